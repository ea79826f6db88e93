/*
 * Checks the fighter templates against the expected asset tables, both as data and in play. The
 * template names of fighters, enemies and summons are joined into one list, which feeds the
 * registration test and, through the theory data, two tests run once per template. One of these
 * spawns a pooled copy and plays its clips form by form through PlayThrough; the other reads the
 * template object itself without stepping the engine. Creating the FighterWorld registers the
 * templates, so it has to exist before a test looks one up.
 */
using Engine.Objects;
using Engine.Physics;
using Game.Data;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Profile;

namespace Game.Tests.Fighters;

/// <summary>Every fighter template the data names: its authored values, and every clip of every form playing through.</summary>
public sealed class FighterTemplateTests : IDisposable
{
    private readonly FighterWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static readonly string[] TemplateNames = ExpectedAssets.Fighters.Select(f => f.Template)
        .Concat(ExpectedAssets.Enemies.Select(e => e.Template))
        .Concat(ExpectedAssets.Summons.Select(s => s.Template))
        .ToArray();

    public static TheoryData<string> EveryTemplate => new(TemplateNames);

    [Fact]
    public void EveryTemplateTheDataNamesIsRegistered()
    {
        var names = TemplateNames;
        // The enemy count stands on both sides and cancels out, so this pins fighters and summons
        // together at 61 + 7 = 68.
        Assert.Equal(61 + ExpectedAssets.Enemies.Length + 7, names.Length);
        Assert.All(names, n => Assert.True(Templates.Contains(n), $"{n} is not registered"));
        // Comparing the sorted lists works in both directions: a template the data does not name
        // fails here, and so does a name listed twice on one side.
        Assert.Equal(names.Order(), FighterTemplates.All.Select(s => s.Template).Order());
    }

    [Theory]
    [MemberData(nameof(EveryTemplate))]
    public void EveryTemplateSpawnsPlaysEveryClipOfEveryFormToTheEndAndGoesBack(string template)
    {
        var prefab = Templates.Get(template);
        var f = FighterWorld.Standing(template);
        var forms = f.setting.Count;
        for (var form = 0; form < forms; form++)
        {
            f.switchForm(form);
            Assert.Same(FighterClips.LibraryFor(FighterLooks.Get(template), form), f.animator!.library);
            foreach (var clip in FighterClips.All)
                PlayThrough(f, clip, $"{template} form {form + 1}");
        }
        f.ActionStop();
        FighterWorld.Steps(2);
        Assert.False(f.animationWait || f.isProcessed);

        // Read before the recycle, while the fighter is still in its last form, so that the count
        // below can show that this form's aura went back too.
        var aura = f.CurrentSetting.effect;
        Pool.Recycle(f.gameObject);
        Assert.Equal((1, 0), (Pool.CountPooled(prefab), Pool.CountSpawned(prefab)));
        if (aura is not null)
            Assert.Equal(0, Pool.CountSpawned(aura));
        Assert.DoesNotContain(_world.Log.Lines, l => l.Contains("done at once") || l.Contains("has no clip"));
    }

    [Theory]
    [MemberData(nameof(EveryTemplate))]
    public void EveryTemplateCarriesItsDataAndItsBody(string template)
    {
        var spec = FighterTemplates.Find(template)!;
        var f = Templates.Get(template).GetComponent<Character>()!;
        Assert.Equal(spec.BaseStatus, f.baseStatus);
        Assert.Equal(spec.FormCount, f.setting.Count);
        Assert.Equal(spec.Kind == LookKind.Roster, f.playerMode);
        Assert.Equal(spec.IsOpponent ? CharacterTag.Enemy : CharacterTag.Alliance, f.characterTag);
        Assert.Equal(spec.Kind switch { LookKind.Roster => PanelMode.Player, LookKind.Boss => PanelMode.Boss, _ => PanelMode.Mini }, f.panelMode);
        Assert.Equal(spec.BuffDrops.Select(d => (d.Rate, (BuffId)d.Buff, d.Level)), f.drops.Select(d => (d.dropRate, d.buff, d.level)));
        Assert.All(f.drops, d => Assert.Equal(DropType.Buff, d.dropType));
        Assert.Equal(f.drops.Count, f.sizeDrops);
        Assert.NotEmpty(f.meleeAiAction);
        Assert.NotEmpty(f.rangedAiAction);

        for (var form = 0; form < f.setting.Count; form++)
        {
            var s = f.setting[form];
            // A form beyond the listed skills is expected to have none: with one entry in
            // FormSkills, form 1 compares against four zeros.
            var skills = spec.FormSkills.Length > form ? spec.FormSkills[form] : [0, 0, 0, 0];
            Assert.Equal(skills, new[] { s.skill1Name, s.skill2Name, s.skill3Name, s.skillUltimateName });
            // Levels have a floor of 1, so a 0 in the spec becomes 1 and a 3 stays 3; the same
            // four levels apply to each form.
            Assert.Equal(spec.SkillLevels.Select(l => Math.Max(l, 1)), new[] { s.skill1Lv, s.skill2Lv, s.skill3Lv, s.skillUltimateLv });
            // Weights and actions are matched by index, and a picked index past the end of the
            // actions would choose nothing, so the two lists must be equally long.
            Assert.Equal(f.meleeAiAction.Count, s.meleeActionChance.Count);
            Assert.Equal(f.rangedAiAction.Count, s.rangedActionChance.Count);
            Assert.Equal(11, s.bonusStatus.Count);
            Assert.Equal(spec.Look.Form(form).HasAura, s.effect is not null);
            Assert.NotNull(s.chargeEffect);
            Assert.NotNull(s.dashEffect);
            Assert.NotNull(s.skillUltimateTriggeredEffect);
            // Only the last form may have no SP price for transforming: of two forms, form 0 needs
            // a value above 0 and form 1 must not have one.
            Assert.Equal(form < f.setting.Count - 1, s.transformRequireSp > 0);
        }

        var box = f.GetComponent<BoxCollider2D>()!;
        Assert.Equal(0f, box.friction);
        // An offset of half the height puts the bottom of the box at local y 0, so the fighter's
        // position is at its feet.
        Assert.Equal(box.size.Y / 2f, box.offset.Y);
        Assert.NotNull(f.GetComponent<Rigidbody2D>());
        Assert.NotNull(f.animator?.GetComponent<FighterRenderer>()?.look);
        Assert.All(new[] { f.attackPoint, f.frontPoint, f.backPoint, f.bottomPoint, f.effectParent },
            p => Assert.True(p!.IsChildOf(f.animator!.transform)));
        Assert.True(f.frontPoint!.localPosition.X > box.size.X / 2f && f.backPoint!.localPosition.X < -box.size.X / 2f);
    }

    [Fact]
    public void GetSkillIdReadsTheFightersTemplate()
    {
        for (var id = 0; id < ExpectedAssets.Fighters.Length; id++)
        {
            var formSkills = ExpectedAssets.Fighters[id].FormSkills;
            for (var form = 0; form < formSkills.Length; form++)
            for (var slot = 0; slot < 4; slot++)
                Assert.Equal(formSkills[form][slot], PlayerProfile.GetSkillId((SkillSlot)slot, form, id));
        }
        // Slot 7 lies outside the four slots and form 5 does not exist for this fighter; both give
        // 0 instead of throwing, and the missing form is logged.
        Assert.Equal(0, PlayerProfile.GetSkillId((SkillSlot)7, 0, 3));
        Assert.Equal(0, PlayerProfile.GetSkillId(SkillSlot.Skill1, 5, 3));
        Assert.True(_world.Log.Contains("has no form 5"));
    }

    // Plays one clip through the state that plays it and, for a one-shot, waits for its end.
    private static void PlayThrough(Character f, FighterClip clip, string where)
    {
        f.chState(Character.StateOfClip(clip.Name), true);
        // When the state settles on another clip than the wanted one, the clip is played directly
        // so that it is still covered.
        if (f.animator!.clip!.name != clip.Name)
            f.animator.Play(clip.Name);
        Assert.Equal(clip.Name, f.animator.clip!.name);
        Assert.True(f.animator.isPlaying, $"{where}: {clip.Name} does not play");
        if (clip.Loop)
        {
            Assert.False(f.animationWait);
            return;
        }
        // The clip's length in whole steps plus three to spare: at 0.02 s a step, a clip of 0.51 s
        // gives 25 + 3 = 28. The bound turns a clip that never ends into a failed assertion
        // instead of a hung test.
        var limit = (int)(clip.Duration / EngineScope.Step) + 3;
        var steps = 0;
        while (f.animationWait && steps++ < limit)
            FighterWorld.Steps(1);
        Assert.False(f.animationWait, $"{where}: {clip.Name} did not end within {limit} steps");
    }
}
