/*
 * Checks the fighter's value bars: the plain one with a main bar and a trailing sub bar, and the
 * layered one that spreads a value over several such pairs. Bar and LayerBar assemble a panel, a
 * test sets values on it, and UiWorld lets time pass so that the trail can be sampled on its way.
 * The timing tests share one pace, a pause of 0.5 s followed by 0.25 of the bar per second, and
 * their waits are worked out from it.
 */
using System.Numerics;
using Engine.UI;
using Game.Fighter;

namespace Game.Tests.UI;

public sealed class FighterBarTests : IDisposable
{
    private readonly UiWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Both bars are made with value 0, yet the first test reads a full bar before setting
    /// anything: the panel fills them itself once it is switched on.
    /// </summary>
    private static AutoBarPanel Bar()
    {
        var root = UIFactory.Node(null, "bar", Vector2.Zero);
        root.SetActive(false);
        var bar = root.AddComponent<AutoBarPanel>();
        bar.mainBar = UIFactory.Bar(root.transform, Vector2.Zero, new Vector2(100f, 10f), "", "", Engine.Graphics.Color.White, value: 0f);
        bar.subBar = UIFactory.Bar(root.transform, Vector2.Zero, new Vector2(100f, 10f), "", "", Engine.Graphics.Color.White, value: 0f);
        root.SetActive(true);
        return bar;
    }

    private static AutoLayerBarPanel LayerBar(int layers)
    {
        var root = UIFactory.Node(null, "boss", Vector2.Zero);
        root.SetActive(false);
        var bar = root.AddComponent<AutoLayerBarPanel>();
        bar.layerSize = layers;
        // Fills each slot the panel has, not just the first few asked for, because SetLayers can
        // later change the count and slots beyond it are still written to.
        foreach (var layer in bar.layerBar)
        {
            layer.mainBar = UIFactory.Bar(root.transform, Vector2.Zero, new Vector2(100f, 10f), "", "", Engine.Graphics.Color.White);
            layer.subBar = UIFactory.Bar(root.transform, Vector2.Zero, new Vector2(100f, 10f), "", "", Engine.Graphics.Color.White);
        }
        root.SetActive(true);
        return bar;
    }

    /// <summary>
    /// From 1 to 0.6 the trail needs 0.5 s of pause and 0.4 / 0.25 = 1.6 s of travel, 2.1 s in all.
    /// After 1.52 s it stands near 1 - 0.25 * 1.02 = 0.745, after 2.06 s near 0.61, and by 2.16 s
    /// it must rest on 0.6 exactly without overshooting.
    /// </summary>
    [Fact]
    public void A_loss_drops_the_main_bar_at_once_and_the_trail_follows_after_half_a_second_at_a_quarter_bar_a_second()
    {
        var bar = Bar();
        Assert.Equal(1f, bar.mainBar!.value);

        bar.SetValue(0.6f, immediate: false);
        Assert.Equal(0.6f, bar.mainBar.value);
        UiWorld.Seconds(0.48f);
        Assert.Equal(1f, bar.subBar!.value);
        UiWorld.Seconds(0.04f);
        Assert.True(bar.subBar.value < 1f);
        UiWorld.Seconds(1.0f);
        Assert.InRange(bar.subBar.value, 0.72f, 0.77f);
        UiWorld.Seconds(0.54f);
        Assert.True(bar.subBar.value > 0.6f);
        UiWorld.Seconds(0.1f);

        Assert.Equal(0.6f, bar.subBar.value);
        Assert.False(bar.IsMoving);
    }

    /// <summary>
    /// After 0.8 s the falling trail is near 0.925. The gain puts it on the new value 0.5 at once,
    /// while the main bar waits 0.5 s at 0.2 and then climbs 0.3 in 1.2 s, done 1.7 s after the
    /// gain.
    /// </summary>
    [Fact]
    public void A_gain_during_a_fall_stops_it_moves_the_trail_at_once_and_fills_the_main_bar_after_the_pause()
    {
        var bar = Bar();
        bar.SetValue(0.2f, immediate: false);
        UiWorld.Seconds(0.8f);
        var trail = bar.subBar!.value;
        Assert.InRange(trail, 0.9f, 0.99f);

        bar.SetValue(0.5f, immediate: false);
        Assert.Equal(0.5f, bar.subBar.value);
        UiWorld.Seconds(0.48f);
        Assert.Equal(0.2f, bar.mainBar!.value);
        UiWorld.Seconds(1.3f);

        Assert.Equal(0.5f, bar.mainBar.value);
        Assert.Equal(0.5f, bar.subBar.value);
    }

    [Fact]
    public void The_same_value_again_starts_nothing_and_leaves_the_running_trail_alone()
    {
        var bar = Bar();
        bar.SetValue(0.6f, immediate: false);
        UiWorld.Seconds(0.7f);
        var before = bar.subBar!.value;

        // If this call restarted the pause, the trail would stand still for the next 0.5 s and the
        // check 0.2 s later would fail.
        bar.SetValue(0.6f, immediate: false);
        UiWorld.Seconds(0.2f);

        Assert.True(bar.subBar.value < before);
    }

    [Fact]
    public void Setting_a_value_at_once_ends_a_running_trail()
    {
        var bar = Bar();
        bar.SetValue(0f, immediate: false);
        UiWorld.Seconds(0.6f);

        bar.SetValue(1f, immediate: true);
        // Long enough for a trail that was still running to reach 0, which would take it about 3.9
        // s more.
        UiWorld.Seconds(5f);

        Assert.Equal(1f, bar.mainBar!.value);
        Assert.Equal(1f, bar.subBar!.value);
    }

    /// <summary>
    /// The value times the layer count is poured in from the bottom: 0.9 * 3 = 2.7 fills two layers
    /// and leaves 0.7 for the third.
    /// </summary>
    public static TheoryData<float, float[]> LayerValues => new()
    {
        { 0.5f, [1f, 0.5f, 0f] },
        { 1f, [1f, 1f, 1f] },
        { 0f, [0f, 0f, 0f] },
        { 0.9f, [1f, 1f, 0.7f] },
    };

    [Theory]
    [MemberData(nameof(LayerValues))]
    public void Three_layers_share_the_value_bottom_layer_first(float value, float[] expected)
    {
        var bar = LayerBar(3);
        bar.SetValue(value, immediate: true);

        var mains = bar.layerBar.Take(3).Select(l => l.mainBar!.value).ToArray();
        var subs = bar.layerBar.Take(3).Select(l => l.subBar!.value).ToArray();
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(expected[i], mains[i], 4);
            Assert.Equal(expected[i], subs[i], 4);
        }
    }

    [Fact]
    public void Layers_beyond_the_count_show_empty_and_stay_empty()
    {
        var bar = LayerBar(5);
        bar.SetLayers(2);
        bar.SetMainValue(1f);
        bar.SetSubValue(1f);

        Assert.Equal([1f, 1f, 0f, 0f, 0f], bar.layerBar.Select(l => l.mainBar!.value));
        Assert.Equal(0.5f, bar.layerFraction);
    }

    /// <summary>
    /// Counts are clamped to 1 through 5, the number of slots. One layer's share is 1 divided by
    /// the count, so a count of 0 would put values that are not finite into the bars.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(9, 5)]
    public void A_layer_count_outside_the_bar_is_brought_into_range(int asked, int used)
    {
        var bar = LayerBar(3);
        bar.SetLayers(asked);
        bar.SetValue(0.3f, immediate: true);
        bar.SetValue(0.1f, immediate: false);
        UiWorld.Seconds(1.5f);

        Assert.Equal(used, bar.layerSize);
        Assert.All(bar.layerBar, l => Assert.True(float.IsFinite(l.mainBar!.value) && float.IsFinite(l.subBar!.value)));
        Assert.Equal(0.1f, bar.subValue, 4);
    }

    [Fact]
    public void Show_and_hide_follow_the_shown_flag()
    {
        var bar = Bar();
        var anim = bar.gameObject.AddComponent<Game.App.GEAnim>();
        anim.m_FadeIn.Enable = true;
        anim.m_FadeOut.Enable = true;
        bar.animation = anim;

        // Hiding a bar that was not shown starts nothing, although the fade-out is enabled and
        // could have run.
        bar.Hide();
        Assert.False(anim.IsAnimating);
        bar.Show(false);
        Assert.True(bar.isShown);
        Assert.True(anim.m_FadeIn.Began);
    }
}
