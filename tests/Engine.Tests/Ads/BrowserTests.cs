using Engine.Core;
using Engine.Platform;

namespace Engine.Tests.Ads;

public sealed class BrowserTests : EngineTest
{
    private sealed class RecordingOpener : IUrlOpener
    {
        public List<string> Opened { get; } = new();

        public bool Open(Uri address)
        {
            Opened.Add(address.AbsoluteUri);
            return true;
        }
    }

    [Theory]
    [InlineData("https://store.quelbran.example/app/com.quelbran.game", true)]
    [InlineData("http://social.example/page?x=1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("ftp://files.example/x", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("C:\\Windows\\System32\\calc.exe", false)]
    [InlineData("https://user:secret@example.com/", false)]
    [InlineData(" https://example.com", false)]
    [InlineData("https://example.com/\n--flag", false)]
    [InlineData("not an address", false)]
    [InlineData("", false)]
    public void Only_web_addresses_reach_the_opener_and_the_rest_are_refused_with_a_log_line(string address, bool opened)
    {
        var opener = new RecordingOpener();
        Browser.opener = opener;
        using var capture = Log.Capture();

        Assert.Equal(opened, Browser.Open(address));

        Assert.Equal(opened ? [address] : [], opener.Opened);
        Assert.Equal(!opened, capture.Lines.Any(l => l.Contains("refused")));
    }

    [Fact]
    public void Runs_open_nothing_until_the_host_installs_the_system_opener_and_vibration_only_logs_once()
    {
        using var capture = Log.Capture();
        Assert.Same(LogUrlOpener.Instance, Browser.opener);
        Assert.True(Browser.Open("https://example.com/"));

        Device.Vibrate();
        Device.Vibrate();

        Assert.Single(capture.Lines, l => l.Contains("would open https://example.com/"));
        Assert.Single(capture.Lines, l => l.Contains("cannot vibrate"));
        Assert.False(Device.canVibrate);
    }
}
