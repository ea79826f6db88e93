/*
 * Checks that the registered scenery templates match the names the stages use and that names and
 * themes map onto each other. The constructor resets the static engine and registers the
 * templates, so every test starts from a fresh set; Dispose resets it again.
 * ExpectedAssets.Scenery is the list of names measured against, both for the templates' layers and
 * for the set of themes.
 */
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Game.App;
using Game.Battle.Scenery;
using Game.Data;

namespace Game.Tests;

public sealed class SceneryTemplatesTests : IDisposable
{
    public SceneryTemplatesTests()
    {
        EngineLoop.Reset();
        SceneryTemplates.Register();
    }

    public void Dispose() => EngineLoop.Reset();

    public static TheoryData<string> SceneryNames => new(ExpectedAssets.Scenery);

    [Theory]
    [MemberData(nameof(SceneryNames))]
    public void Every_scenery_name_the_stages_use_builds_a_world_layer_that_follows_the_camera(string name)
    {
        Assert.True(Templates.Contains(name));
        var template = Templates.Get(name);

        var parallax = template.GetComponent<Parallax>();
        var layer = template.GetComponent<SceneryLayer>();
        Assert.NotNull(parallax);
        Assert.NotNull(layer);
        Assert.Equal(RenderSpace.World, layer.space);
        Assert.Equal("Background", layer.sortingLayer);
        Assert.NotNull(layer.picture);
        // The wrap only hides itself when the picture repeats exactly as often as the layer wraps.
        Assert.Equal(parallax.parallaxLength, layer.picture!.Period);
        Assert.InRange(parallax.parallaxSpeedX, 0.01f, 0.99f);
        Assert.InRange(parallax.parallaxSpeedY, 0.01f, 1f);

        // Spawning must give a separate object that still carries its components, so that the
        // shared template is not the one that moves.
        var copy = EngineObject.Instantiate(template);
        Assert.NotSame(template, copy);
        Assert.NotNull(copy.GetComponent<Parallax>());
    }

    [Fact]
    public void The_themes_are_exactly_the_stages_themes_and_near_layers_draw_over_far_ones_slower_than_the_floor()
    {
        // An unknown name becomes null instead of the default theme, which would pass for a real
        // one in the comparison below.
        var named = ExpectedAssets.Scenery.Select(n => SceneryTemplates.TryGetTheme(n, out var t) ? t : (SceneryTheme?)null).ToList();
        Assert.DoesNotContain(null, named);
        // Both sides are sorted and compared whole, so a theme no stage uses fails just as a
        // missing theme does.
        Assert.Equal(Enum.GetValues<SceneryTheme>().OrderBy(t => t), named.Distinct().Cast<SceneryTheme>().OrderBy(t => t));

        foreach (var theme in Enum.GetValues<SceneryTheme>())
        {
            var far = Templates.Get(SceneryTemplates.FarName(theme));
            var near = Templates.Get(SceneryTemplates.NearName(theme));
            Assert.True(far.GetComponent<SceneryLayer>()!.sortingOrder < near.GetComponent<SceneryLayer>()!.sortingOrder);
            Assert.True(far.GetComponent<Parallax>()!.parallaxSpeedX < near.GetComponent<Parallax>()!.parallaxSpeedX);
            Assert.True(near.GetComponent<SceneryLayer>()!.sortingOrder < new GameObject("f").AddComponent<ArenaFloor>().sortingOrder);
        }
    }

    /// <summary>
    /// Rejected names must also leave the theme at its default. The row with 3 matters because enum
    /// parsing accepts numbers, so a plain parse would take that name for a theme.
    /// </summary>
    [Theory]
    [InlineData("Parallax_BambooVale_Far", true, SceneryTheme.BambooVale)]
    [InlineData("Parallax_SkyCitadel_Near", true, SceneryTheme.SkyCitadel)]
    [InlineData("Parallax_Nowhere_Far", false, default(SceneryTheme))]
    [InlineData("Parallax_3_Far", false, default(SceneryTheme))]
    [InlineData("Fighter_00", false, default(SceneryTheme))]
    [InlineData("", false, default(SceneryTheme))]
    [InlineData(null, false, default(SceneryTheme))]
    public void A_template_name_tells_its_theme(string? name, bool known, SceneryTheme theme)
    {
        Assert.Equal(known, SceneryTemplates.TryGetTheme(name, out var found));
        Assert.Equal(theme, found);
    }

    [Fact]
    public void A_stage_gets_the_theme_of_its_first_known_scenery_name_or_the_fallback()
    {
        // The first name fits the pattern but names no theme, so the search has to go on to the
        // second.
        Assert.Equal(SceneryTheme.SaltmarshDocks, SceneryTemplates.ThemeOf(["Parallax_Gone_Far", "Parallax_SaltmarshDocks_Near"]));
        Assert.Equal(SceneryTheme.EmberSanctum, SceneryTemplates.ThemeOf([], SceneryTheme.EmberSanctum));
        // A null list is allowed and, with no fallback passed, yields ProvingGrounds.
        Assert.Equal(SceneryTheme.ProvingGrounds, SceneryTemplates.ThemeOf(null));
    }

    [Fact]
    public void Registering_again_keeps_the_templates_and_the_game_start_registers_them()
    {
        // The constructor has registered once already, so this second call must accept names that
        // are present.
        SceneryTemplates.Register();
        Assert.True(Templates.Contains(SceneryTemplates.FarName(SceneryTheme.BambooVale)));

        // After this reset the test does not call Register itself; GameBootstrap.Start has to
        // leave every expected name in place.
        EngineLoop.Reset();
        Assert.True(GameBootstrap.Start(new GameOptions { Scene = ScenePreview.Name }, out var error), error);
        Assert.All(ExpectedAssets.Scenery, name => Assert.True(Templates.Contains(name)));
    }
}
