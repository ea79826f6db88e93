/*
 * Plays the reward preview scene from start to end, one frame at a time, and collects the texts it
 * draws. The log must hold no warning or error, the expected texts must all have been seen, and
 * the profile must hold the results.
 */
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Platform;
using Game.App;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Rewards;

/// <summary>The reward screens in the real main menu, on the reward preview's sandbox profile.</summary>
public sealed class RewardPreviewTests : IDisposable
{
    private readonly UiWorld _world = new();

    public RewardPreviewTests() => MenuDialogs.Clear();

    public void Dispose()
    {
        MenuDialogs.Clear();
        Browser.opener = LogUrlOpener.Instance;
        _world.Dispose();
    }

    [Fact]
    public void The_walk_through_claims_a_gift_an_achievement_a_video_and_a_visit_without_a_warning()
    {
        using var capture = Log.Capture();
        SceneManager.Register(RewardPreview.Name, RewardPreview.Build);
        SceneManager.LoadScene(RewardPreview.Name);
        var canvas = new NullCanvas();
        var texts = new HashSet<string>();
        var frames = RewardPreviewDirector.Steps * RewardPreviewDirector.StepFrames;
        for (var i = 0; i < frames; i++)
        {
            UiWorld.Frames(1);
            // Draws every tenth frame only, so a text shown for fewer than ten frames can be
            // missed.
            if (i % 10 != 0)
                continue;
            canvas.Clear(Color.Black);
            DrawPass.Draw(canvas);
            texts.UnionWith(canvas.Texts);
        }

        Assert.DoesNotContain(capture.Lines, l => l.Contains("[Warning]") || l.Contains("[Error]"));
        string[] seen = ["DAY 3", "CLAIMED", "Kill 250 Times", "Receive 600 Coin", "CHECKING...", "AGAIN IN", "MADE BY"];
        // Except leaves the expected texts that were never drawn, so a failure names the missing
        // ones.
        Assert.Equal([], seen.Except(texts));
        // The visit pays 10 s after it.
        UiWorld.Seconds(10.5f);
        Assert.Equal(3, (int)PlayerProfile.dailyReward);
        Assert.True(PlayerProfile.actionData[2].isComplete);
    }
}
