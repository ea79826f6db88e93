/*
 * Holds the fighter looks against the tables they are derived from: the expected assets, the
 * roster rows and the skill settings. The tests find a look by template name or fighter id, then
 * compare its kind, style, appearance and forms with the source row. Looks and data tables are
 * cached in static state, which one test drops on purpose to prove that a rebuild gives equal
 * results. ArtWorld is created for each test and disposed after it.
 */
using DataGen;
using Engine.Core;
using Game.Data;
using Game.Fighter.Art;

namespace Game.Tests.FighterArt;

public sealed class FighterLookTests : IDisposable
{
    private readonly ArtWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Joins the three template lists lazily, so a template added to the expected assets is covered
    /// without a change here.
    /// </summary>
    private static IEnumerable<string> FighterTemplates() =>
        ExpectedAssets.Fighters.Select(f => f.Template)
            .Concat(ExpectedAssets.Enemies.Select(e => e.Template))
            .Concat(ExpectedAssets.Summons.Select(s => s.Template));

    [Fact]
    public void Every_fighter_template_the_data_names_has_a_look_of_its_family()
    {
        // Collecting the missing names first makes a failure list them all, and it keeps the
        // null-forgiving lookups below from failing with a bare null reference.
        var missing = FighterTemplates().Where(t => FighterLooks.Find(t) is null).ToList();

        Assert.Empty(missing);
        Assert.All(ExpectedAssets.Fighters, f => Assert.Equal(LookKind.Roster, FighterLooks.Find(f.Template)!.Kind));
        Assert.All(ExpectedAssets.Summons, s => Assert.Equal(LookKind.Summon, FighterLooks.Find(s.Template)!.Kind));
        Assert.All(ExpectedAssets.Enemies, e =>
        {
            var look = FighterLooks.Find(e.Template)!;
            Assert.Equal(e.Boss ? LookKind.Boss : LookKind.Enemy, look.Kind);
            // An enemy's Look is the id of the roster fighter it is modelled on, the same id that
            // FighterLooks.OfFighter takes.
            Assert.Equal(e.Look, look.RosterId);
            Assert.Equal(e.Grade, look.Grade);
        });
    }

    [Fact]
    public void A_roster_fighters_style_is_the_one_the_generator_gave_it()
    {
        // The row index doubles as the fighter id, so the order of Roster.Rows matters here.
        for (var id = 0; id < Roster.Rows.Length; id++)
            Assert.Equal(Roster.Rows[id].Style, FighterLooks.OfFighter(id).Style);
    }

    [Fact]
    public void No_two_roster_fighters_look_alike()
    {
        var roster = FighterLooks.Roster;
        for (var a = 0; a < roster.Count; a++)
        {
            // Starting at a + 1 visits each pair once and never compares a look with itself; four
            // fighters would give 6 pairs.
            for (var b = a + 1; b < roster.Count; b++)
            {
                Assert.NotEqual(roster[a].Appearance, roster[b].Appearance);
                // Side by side in one style, at least two of headgear, hair, back piece, weapon and cloth differ.
                if (roster[a].Style == roster[b].Style)
                    Assert.True(RosterLookBuilder.Differences(roster[a].Appearance, roster[b].Appearance) >= 2, $"{roster[a]} and {roster[b]} are too alike");
            }
        }
    }

    [Fact]
    public void Looks_come_out_the_same_every_time_they_are_built()
    {
        // ToList matters: it stores the values before the reset. A lazy query would run only at
        // the comparison and would set the rebuilt looks against themselves.
        var first = FighterLooks.All.Select(l => (l.Template, l.Appearance, l.FormCount)).ToList();
        var firstForms = FighterLooks.All.SelectMany(l => Enumerable.Range(0, l.FormCount).Select(l.Form)).ToList();

        // Both layers have to go, the looks and the data tables, so that the queries below start
        // again from nothing.
        FighterLooks.Reset();
        foreach (var table in TableKind.All)
            table.Reset();

        Assert.Equal(first, FighterLooks.All.Select(l => (l.Template, l.Appearance, l.FormCount)));
        Assert.Equal(firstForms, FighterLooks.All.SelectMany(l => Enumerable.Range(0, l.FormCount).Select(l.Form)));
    }

    [Fact]
    public void A_fighter_has_one_form_per_skill_set_and_the_second_one_glows_in_other_colours()
    {
        foreach (var (template, formSkills) in ExpectedAssets.Fighters)
        {
            var look = FighterLooks.Find(template)!;
            // The outer length of formSkills is the number of forms, and each inner array holds
            // the skill ids of one form by slot.
            Assert.Equal(formSkills.Length, look.FormCount);
            Assert.False(look.Form(0).HasAura);
            for (var f = 0; f < formSkills.Length; f++)
            {
                for (var slot = 0; slot < 4; slot++)
                    Assert.Equal(SkillSettings.Get(formSkills[f][slot]).type, look.Form(f).SlotKind(slot));
            }
            if (look.FormCount > 1)
            {
                Assert.True(look.Form(1).HasAura);
                // A plain inequality would pass for a shade nobody can see, so the cloth colours
                // must lie more than 60 apart by ArtColor.Distance. For the trim any difference
                // will do.
                Assert.True(ArtColor.Distance(look.Form(0).Palette.Cloth, look.Form(1).Palette.Cloth) > 60f, $"{look}: the second form's cloth barely changes");
                Assert.NotEqual(look.Form(0).Palette.Trim, look.Form(1).Palette.Trim);
            }
        }
    }

    [Fact]
    public void Enemies_and_bosses_keep_their_fighters_style_and_weapon_and_bosses_stand_taller()
    {
        foreach (var e in ExpectedAssets.Enemies)
        {
            var look = FighterLooks.Find(e.Template)!;
            var fighter = FighterLooks.OfFighter(e.Look);
            Assert.Equal(fighter.Style, look.Style);
            Assert.Equal(fighter.Appearance.Weapon, look.Appearance.Weapon);
            // The palette is what must set an enemy apart, as style and weapon are the same as its
            // fighter's.
            Assert.NotEqual(fighter.Appearance.Palette, look.Appearance.Palette);
            if (e.Boss)
            {
                // A boss modelled on a fighter 100 high must be over 115 high.
                Assert.True(look.Height > fighter.Height * 1.15f, $"{e.Template} is not much larger than {fighter.Template}");
                Assert.All(Enumerable.Range(0, look.FormCount), f => Assert.True(look.Form(f).HasAura));
            }
        }
    }

    [Fact]
    public void An_unknown_template_is_drawn_as_a_roster_fighter_with_a_log_line()
    {
        // The capture has to start before the lookup, since the log line is written during Get.
        using var log = Log.Capture();

        var look = FighterLooks.Get("Fighter_Missing");

        // Get falls back to the look of fighter 0, the very same instance, whereas Find gives null
        // for a name it doesn't know.
        Assert.Same(FighterLooks.OfFighter(0), look);
        Assert.Contains(log.Lines, l => l.Contains("Fighter_Missing", StringComparison.Ordinal));
    }
}
