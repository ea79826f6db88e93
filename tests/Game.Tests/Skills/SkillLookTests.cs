/*
 * Checks the shipped skills from two sides. The first theory takes skill ids, reads each row
 * through SkillSettings and looks up its sounds and the template it releases; the second takes
 * fighter templates and walks the four skill slots of each form. The arena is built anew for each
 * case, because xUnit makes a new test object per case, and both theories look up templates while
 * it stands.
 */
using Engine.Objects;
using Game.App.Sounds;
using Game.Data;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Tests.Fighters;

namespace Game.Tests.Skills;

/// <summary>Every skill in the shipped data has what it needs to be seen and heard, on every fighter that carries it.</summary>
public sealed class SkillLookTests : IDisposable
{
    private readonly FighterWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Runs from 0 to the highest id that a form carries, so ids in between that no fighter carries
    /// are checked as well. With a highest id of 41 this gives 42 cases.
    /// </summary>
    public static TheoryData<int> SkillIds => new(Enumerable.Range(0, ExpectedAssets.Fighters.SelectMany(f => f.FormSkills).SelectMany(s => s).Max() + 1));

    [Theory]
    [MemberData(nameof(SkillIds))]
    public void Each_skill_has_its_sounds_and_what_it_releases(int id)
    {
        var skill = SkillSettings.Get(id);
        Assert.Contains(skill.beginSound, GameSounds.Effects);
        Assert.Contains(skill.triggeredSound, GameSounds.Effects);
        switch (skill.type)
        {
            case SkillType.Summon:
                Assert.NotNull(Templates.Get(skill.summonPrefab!).GetComponent<Character>());
                break;
            case SkillType.Buff:
                Assert.True(Enum.IsDefined(skill.buff));
                break;
            // A transformation names no template to release, so its sounds are all there is to
            // check.
            case SkillType.TransformMode:
                break;
            // Every type without a case of its own must name a prefab that carries a Fire.
            default:
                Assert.NotNull(Templates.Get(skill.prefab!).GetComponent<Fire>());
                break;
        }
    }

    public static TheoryData<string> FighterNames => new(FighterTemplates.All.Select(s => s.Template));

    [Theory]
    [MemberData(nameof(FighterNames))]
    public void Every_skill_slot_of_every_form_has_its_pose_and_its_begin_and_triggered_effects(string template)
    {
        var fighter = Templates.Get(template).GetComponent<Character>()!;
        Assert.NotEmpty(fighter.setting);
        foreach (var form in fighter.setting)
        {
            (int Skill, string Clip, object? Begin, object? Triggered)[] slots =
            [
                (form.skill1Name, FighterClips.Skill1, form.skill1BeginEffect, form.skill1TriggeredEffect),
                (form.skill2Name, FighterClips.Skill2, form.skill2BeginEffect, form.skill2TriggeredEffect),
                (form.skill3Name, FighterClips.Skill3, form.skill3BeginEffect, form.skill3TriggeredEffect),
                (form.skillUltimateName, FighterClips.Ultimate, form.skillUltimateBeginEffect, form.skillUltimateTriggeredEffect),
            ];
            foreach (var (skill, clip, begin, triggered) in slots)
            {
                // The id indexes the skill table, so the last one allowed is Count - 1.
                Assert.InRange(skill, 0, SkillSettings.Id.Count - 1);
                Assert.True(form.animLib!.Contains(clip), $"{template}: no {clip} clip");
                Assert.NotNull(begin);
                Assert.NotNull(triggered);
            }
        }
    }
}
