/*
 * Checks what the skill popup writes for different kinds of skill and level. Rig rewrites one row
 * of the skill table with levels that follow simple formulas, Open then shows the popup for that
 * row at a given level, and Current, Next and Arrows read its lines back for comparison. Rigging
 * must come before opening, because the popup fills its texts from the table when it is shown.
 */
using Game.App;
using Game.Data;
using Game.Fighter;
using Game.Progression;
using Game.Tests.Menu;

namespace Game.Tests.Progression;

public sealed class SkillInfoTests : IDisposable
{
    /// <summary>
    /// Id of the table row that Rig overwrites and Open shows; the two have to agree.
    /// </summary>
    private const int Skill = 0;

    private readonly MenuWorld _world = new();

    public SkillInfoTests() => ProfileWorld.UseCulture("en-US");

    public void Dispose() => _world.Dispose();

    // A skill of the kind with maxLevel 5 whose level n hits 3 times at 100 + 10 n percent, with a delay of 6 - n / 2 s.
    private static SkillDic Rig(SkillType type, int maxLevel = 5, int levels = 6)
    {
        // This is the table's own row, changed in place, so the popup sees the changes and a test
        // can adjust the returned row further.
        var row = SkillSettings.Id[Skill];
        row.type = type;
        row.maxLevel = maxLevel;
        row.name = "Test Skill";
        // The list index is the level, starting with an entry for level 0: six entries cover
        // levels 0 to 5, which matches the default maxLevel.
        row.level = Enumerable.Range(0, levels).Select(n => new SkillLevel
        {
            damageRate = 100 + 10 * n,
            damageHit = 3,
            skillDelay = 6f - n / 2f,
            summonMaxHp = 1000 * n,
            summonDuration = 10 + n,
            summonAmount = n,
            transformDuration = 12 + n,
            buffLevel = n,
        }).ToList();
        return row;
    }

    private static SkillInfo Open(int level)
    {
        var menu = MenuWorld.OpenMenu();
        SkillInfo.Show(Skill, level);
        // The popup is animated, so it is settled before anything is read from it.
        MenuWorld.Settle(menu);
        Assert.True(menu.isSkillInfoOpen);
        return SkillInfo.instance!;
    }

    /// <summary>
    /// Reads all the lines, also the ones a skill doesn't use; those are expected as empty strings.
    /// </summary>
    private static string[] Current(SkillInfo info) => Enumerable.Range(0, SkillInfo.LineCount).Select(i => info.CurrentAt(i)!.text).ToArray();

    private static string[] Next(SkillInfo info) => Enumerable.Range(0, SkillInfo.LineCount).Select(i => info.NextAt(i)!.text).ToArray();

    private static int Arrows(SkillInfo info) => Enumerable.Range(0, SkillInfo.LineCount).Count(i => info.ArrowAt(i)!.activeSelf);

    [Fact]
    public void An_attack_below_its_top_level_shows_this_level_beside_the_next()
    {
        Rig(SkillType.NormalAttack);
        // Takes level 3 off the formula, which would give 130. Damage is rate times hits, so this
        // level shows 120 * 3 = 360% and the next 140 * 3 = 420%.
        SkillSettings.Id[Skill].level[3].damageRate = 120;

        var info = Open(3);

        Assert.Equal("Lv.3", info.levelText!.text);
        Assert.Equal("Lv. 3", info.currentLevelText!.text);
        Assert.Equal("Lv. 4", info.nextLevelText!.text);
        Assert.Equal(["Dmg : 360%", "Dmg Hit : 3", "Times : 1", "Effect : None", "Delay : 4.5 sec"], Current(info));
        Assert.Equal(["420%", "3", "1", "None", "4 sec"], Next(info));
        Assert.Equal(5, Arrows(info));
        Assert.Equal("Test Skill", info.titleText!.text);
    }

    [Fact]
    public void At_the_top_level_the_right_column_is_headed_Max_and_repeats_the_level()
    {
        Rig(SkillType.FocusAttack).focusAttackHit = 4;
        // Only level 5 gets a stun, so the text can come from no other level. Its damage is 150 *
        // 3 = 450% and its delay 6 - 2.5 = 3.5 s.
        SkillSettings.Id[Skill].level[5].stunDuration = 2.5f;

        var info = Open(5);

        Assert.Equal(SkillInfo.MaxHeader, info.nextLevelText!.text);
        Assert.Equal(["Dmg : 450%", "Dmg Hit : 3", "Times : 4", "Effect : Stun 2.5 sec", "Delay : 3.5 sec"], Current(info));
        Assert.Equal(["450%", "3", "4", "Stun 2.5 sec", "3.5 sec"], Next(info));
    }

    /// <summary>
    /// Level 2 beside level 3. A summon has 1000 * 2 = 2,000 hp for 10 + 2 = 12 s, and a
    /// transformation lasts 12 + 2 = 14 s. Buffs take their figures from the buff's own levels: 5.5
    /// + 2 = 7.5 s, or 30 + 20 = 50 hp, with a percent sign when the bonus is a percentage. Arrows
    /// appear only on lines that are filled.
    /// </summary>
    public static TheoryData<SkillType, BuffType, BonusType, string[], string[], int> KindCases => new()
    {
        { SkillType.Summon, BuffType.Barrier, BonusType.Unit, ["MaxHp : 2,000", "Duration : 12 sec", "Amount : 2", "Delay : 5 sec", ""], ["3,000", "13 sec", "3", "4.5 sec", ""], 4 },
        { SkillType.TransformMode, BuffType.Barrier, BonusType.Unit, ["Duration : 14 sec", "Delay : 5 sec", "", "", ""], ["15 sec", "4.5 sec", "", "", ""], 2 },
        { SkillType.Buff, BuffType.Barrier, BonusType.Unit, ["Duration : 7.5 sec", "Delay : 5 sec", "", "", ""], ["8.5 sec", "4.5 sec", "", "", ""], 2 },
        { SkillType.Buff, BuffType.BonusStatus, BonusType.Unit, ["Duration : 7.5 sec", "Delay : 5 sec", "", "", ""], ["8.5 sec", "4.5 sec", "", "", ""], 2 },
        { SkillType.Buff, BuffType.Heal, BonusType.Unit, ["Restores Hp : 50", "Delay : 5 sec", "", "", ""], ["60", "4.5 sec", "", "", ""], 2 },
        { SkillType.Buff, BuffType.Heal, BonusType.Percent, ["Restores Hp : 50%", "Delay : 5 sec", "", "", ""], ["60%", "4.5 sec", "", "", ""], 2 },
    };

    [Theory]
    [MemberData(nameof(KindCases))]
    public void Each_kind_of_skill_fills_its_own_lines_and_arrows(SkillType type, BuffType buffType, BonusType bonus, string[] current, string[] next, int arrows)
    {
        var row = Rig(type);
        row.buff = BuffId.Buff02;
        var buff = BuffSettings.Get(BuffId.Buff02);
        buff.type = buffType;
        // Rig sets buffLevel to the skill level, so level n of the skill reads entry n here.
        buff.level = Enumerable.Range(0, 6).Select(n => new BuffLevel { bonusDuration = 5.5f + n, bonusType = bonus, bonusValue = 30 + 10 * n }).ToList();

        var info = Open(2);

        Assert.Equal(current, Current(info));
        Assert.Equal(next, Next(info));
        Assert.Equal(arrows, Arrows(info));
    }

    [Fact]
    public void A_level_list_shorter_than_the_levels_shows_its_last_level()
    {
        // Three entries end at level 2. Levels 4 and 5 both fall back to that entry, 120 * 3 =
        // 360%, while the headings still name the real levels.
        Rig(SkillType.NormalAttack, maxLevel: 5, levels: 3);

        var info = Open(4);

        Assert.Equal("Lv. 4", info.currentLevelText!.text);
        Assert.Equal("Lv. 5", info.nextLevelText!.text);
        Assert.Equal("Dmg : 360%", Current(info)[0]);
        Assert.Equal("360%", Next(info)[0]);
    }

    [Fact]
    public void A_saved_level_above_the_top_shows_the_top_level_under_Max()
    {
        // The list does have an entry for level 7, which would give 170 * 3 = 510%. The expected
        // 450% shows that maxLevel caps the level, not the length of the list.
        Rig(SkillType.NormalAttack, maxLevel: 5, levels: 8);

        var info = Open(7);

        Assert.Equal(SkillInfo.MaxHeader, info.nextLevelText!.text);
        Assert.Equal("Dmg : 450%", Current(info)[0]);
        Assert.Equal("450%", Next(info)[0]);
    }

    [Fact]
    public void Any_skill_upgrade_closes_the_popup()
    {
        Rig(SkillType.NormalAttack);
        Open(1);
        var menu = Scene_Main.Instance!;

        // The event names no skill, so the popup closes whichever skill was upgraded.
        Game.Scene.RaiseEvent(SceneEvent.UpdateSkill);
        MenuWorld.Settle(menu);

        Assert.False(menu.isSkillInfoOpen);
    }
}
