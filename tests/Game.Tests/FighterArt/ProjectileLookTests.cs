/*
 * Checks that a projectile's look follows from the skill that fires it. One test goes from each
 * expected template to its skill and compares style and kind; the other runs a table of template
 * names against the shape and direction each should give. Both read looks through
 * ProjectileLooks.Find while an ArtWorld is alive.
 */
using Game.Data;
using Game.Fighter.Art;

namespace Game.Tests.FighterArt;

public sealed class ProjectileLookTests : IDisposable
{
    private readonly ArtWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_projectile_template_looks_like_the_style_of_the_skill_that_fires_it()
    {
        foreach (var template in ExpectedAssets.Projectiles)
        {
            var look = ProjectileLooks.Find(template);
            Assert.NotNull(look);
            // Finds the first skill whose prefab is this template. The position found serves as
            // the skill id, both for OfSkill and for indexing the settings, so the order of
            // SkillSettings.Id matters.
            var skill = SkillSettings.Id.FindIndex(s => s.prefab == template);
            Assert.Equal(FighterStyles.OfSkill(skill), look.Style);
            Assert.Equal(SkillSettings.Id[skill].type, look.Kind);
        }
    }

    /// <summary>
    /// Each row holds the template, its shape, then whether it falls and whether it rises. No row
    /// sets both flags. The pair Fire_SwiftArrow and Fire_ArrowRain shows that one shape can come
    /// with different directions.
    /// </summary>
    public static TheoryData<string, ProjectileShape, bool, bool> Shapes => new()
    {
        { "Fire_SwiftArrow", ProjectileShape.Arrow, false, false },
        { "Fire_ArrowRain", ProjectileShape.Arrow, true, false },
        { "Fire_CrescentCut", ProjectileShape.Slash, false, false },
        { "Fire_FrostLance", ProjectileShape.Shard, false, false },
        { "Fire_EmberBolt", ProjectileShape.Flame, false, false },
        { "Fire_ArcaneVolley", ProjectileShape.Orb, false, false },
        { "Fire_ThunderheadJudgement", ProjectileShape.Bolt, true, false },
        { "Fire_HammerHook", ProjectileShape.Fist, false, false },
        { "Fire_HammerOfDawn", ProjectileShape.Hammer, true, false },
        { "Fire_PillarOfSpears", ProjectileShape.Spear, false, true },
        { "Fire_EightfoldStorm", ProjectileShape.Shockwave, false, false },
        { "Fire_RampartCharge", ProjectileShape.Charge, false, false },
        { "Fire_PhantomCyclone", ProjectileShape.Cyclone, false, false },
        { "Fire_SavageBite", ProjectileShape.ClawMarks, false, false },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_skills_name_picks_its_projectiles_shape_and_direction(string template, ProjectileShape shape, bool falling, bool rising)
    {
        var look = ProjectileLooks.Find(template)!;

        Assert.Equal(shape, look.Shape);
        Assert.Equal(falling, look.Falling);
        Assert.Equal(rising, look.Rising);
    }
}
