/*
 * Checks the numbers a fighter carries: what it gets at creation, how they change during a life
 * and what recycling resets. Most tests spawn a fighter, write its fields directly and call the
 * method that recalculates from them. The larger tables hold delegates keyed by a case name, and
 * the theories look the case up by that name. Level.direction and PlayerProfile are static, so the
 * direction is put back in Dispose, and the tests that need a profile open a ProfileWorld of their
 * own.
 */
using Engine.Objects;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Tests.Fighters;

/// <summary>The fighter's data at creation and at each life: status arithmetic, HP and SP, facing, roles.</summary>
public sealed class FighterStatusTests : IDisposable
{
    private readonly FighterWorld _world = new();
    /// <summary>
    /// Read when xUnit creates the instance for a test, so it holds the value from before that
    /// test's changes.
    /// </summary>
    private readonly StageDirection _direction = Level.direction;

    public void Dispose()
    {
        Level.direction = _direction;
        _world.Dispose();
    }

    // A fighter whose authored values the case changes before it is created.
    private static Character Authored(Action<Character> author)
    {
        const string name = "Authored fighter";
        // The with expression makes a changed copy, so the spec found for Fighter_00 stays as it
        // was for other tests.
        var spec = FighterTemplates.Find("Fighter_00")! with { Template = name, BaseStatus = FighterWorld.Status() };
        // The author callback runs on the built template, before the spawn, so the fighter's own
        // loading code meets the changed values.
        Templates.Register(name, () =>
        {
            var root = FighterTemplates.Build(spec);
            author(root.GetComponent<Character>()!);
            return root;
        });
        return FighterWorld.Spawn(name);
    }

    public static TheoryData<string> BadAuthoring => new(BadCases.Keys);

    // Authored data a fighter must survive: it loads as blanks, with a log line, and lives.
    private static readonly Dictionary<string, (Action<Character> Author, string Logged, Action<Character> Check)> BadCases = new()
    {
        ["a baseStatus of 10 values is replaced by zeros, not padded"] = (
            c => c.baseStatus = [500, 100, 90, 40, 150, 5, 0, 3, 3, 280],
            "baseStatus has 10 values",
            c => Assert.All(Enum.GetValues<StatusIndex>(), s => Assert.Equal(0, c.getStatus(s)))),
        ["an equipmentStatus of 12 values is replaced by zeros"] = (
            c => c.equipmentStatus = new int[12],
            "equipmentStatus has 12 values",
            c => Assert.Equal(11, c.equipmentStatus.Length)),
        ["a form's bonusStatus of 4 entries is padded with blanks"] = (
            c => c.setting[0].bonusStatus.RemoveRange(4, 7),
            "form 0 has 4 status bonuses",
            c => Assert.Equal((11, 0), (c.setting[0].bonusStatus.Count, c.modeStatus.Sum()))),
        ["an empty form list gets one blank form"] = (
            c => c.setting.Clear(),
            "no forms",
            c => Assert.Equal((1, 1000, FighterState.IDLE), (c.setting.Count, c.maxHp, c.state))),
    };

    [Theory]
    [MemberData(nameof(BadAuthoring))]
    public void BadlyAuthoredFightersLoadAsBlanksWithALogLine(string name)
    {
        var (author, logged, check) = BadCases[name];
        var fighter = Authored(author);
        // Two steps let the fighter live on its replaced data, since loading without an exception
        // would not show that it can run.
        FighterWorld.Steps(2);
        Assert.True(fighter.isAlive);
        Assert.True(_world.Log.Contains(logged), $"no log line with \"{logged}\"");
        check(fighter);
    }

    [Theory]
    [InlineData(BonusType.Percent, 50, 101, 0, 51)] // ceiling of 50.5
    [InlineData(BonusType.Percent, 10, 300, 0, 30)]
    [InlineData(BonusType.Percent, 20, 90, 10, 20)] // of own plus equipment
    [InlineData(BonusType.Unit, 7, 101, 0, 7)]
    public void FormBonusesCountOnOwnPlusEquipment(BonusType type, int bonus, int own, int equipment, int expected)
    {
        // The arrays are written straight into the live fighter, so nothing follows until
        // setModeStatus works out modeStatus again.
        var fighter = FighterWorld.Spawn();
        fighter.baseStatus[(int)StatusIndex.Attack] = own;
        fighter.equipmentStatus[(int)StatusIndex.Attack] = equipment;
        fighter.setting[0].bonusStatus[(int)StatusIndex.Attack] = new BonusStatus { bonusType = type, bonusValue = bonus };
        fighter.setModeStatus();
        Assert.Equal(expected, fighter.modeStatus[(int)StatusIndex.Attack]);
        // The bonus is added on top of its own base. With 90 own, 10 equipment and 20 percent, the
        // bonus is 20 and the status 120.
        Assert.Equal(own + equipment + expected, fighter.getStatus(StatusIndex.Attack));
    }

    public static TheoryData<string> HpCases => new(HpScripts.Keys);

    // (maxHp, hp) to start from, the operations, then (maxHp, hp) expected: hp stays within 0 and maxHp whatever happens.
    private static readonly Dictionary<string, ((int, int) Start, Action<Character> Run, (int, int) End)> HpScripts = new()
    {
        ["setHpRate(100) after maxHp grows sets hp to the new maximum"] = ((1000, 300), c => { c.maxHp = 1500; c.setHpRate(100f); }, (1500, 1500)),
        ["setHpRate rounds up"] = ((999, 0), c => c.setHpRate(10f), (999, 100)),
        ["increaseHp stops at maxHp"] = ((1000, 900), c => c.increaseHp(500), (1000, 1000)),
        ["increaseHp of the largest int does not wrap round"] = ((1000, 900), c => c.increaseHp(int.MaxValue), (1000, 1000)),
        ["increaseHpRate of 20 percent at 900 of 1000 reaches 1000"] = ((1000, 900), c => c.increaseHpRate(20f), (1000, 1000)),
        ["decreaseHp stops at 0"] = ((1000, 100), c => c.decreaseHp(500), (1000, 0)),
        ["decreaseHp of the smallest int does not wrap round"] = ((1000, 100), c => c.decreaseHp(int.MinValue), (1000, 1000)),
        ["setHp is clamped both ways"] = ((1000, 100), c => { c.setHp(-5); Assert.Equal(0, c.hp); c.setHp(5000); }, (1000, 1000)),
        ["a lower maxHp brings hp down with it"] = ((1000, 900), c => c.maxHp = 600, (600, 600)),
        ["setMaxHp without reset keeps hp within a smaller maximum"] = ((1000, 900), c => { c.baseStatus[0] = 400; c.setMaxHp(false, 0f); }, (400, 400)),
        ["a negative maxHp counts as 0"] = ((1000, 900), c => c.maxHp = -20, (0, 0)),
        ["a rate that is not a number gives 0"] = ((1000, 900), c => c.setHpRate(float.NaN), (1000, 0)),
    };

    /// <summary>
    /// Both rounding and overflow are covered. 10 percent of 999 is 99.9, which becomes 100. Taking
    /// int.MinValue from 100 gives 2147483748, one hundred and one above the largest int, so the
    /// sum has to be limited to maxHp and must not turn negative.
    /// </summary>
    [Theory]
    [MemberData(nameof(HpCases))]
    public void HpStaysWithinZeroAndMaxHp(string name)
    {
        var (start, run, end) = HpScripts[name];
        var fighter = FighterWorld.Spawn();
        // The maximum goes first, because hp is held to whatever maximum is in force when it
        // changes.
        fighter.maxHp = start.Item1;
        fighter.hp = start.Item2;
        run(fighter);
        Assert.Equal(end, (fighter.maxHp, fighter.hp));
    }

    [Fact]
    public void SpFollowsTheSameRulesAndALifeStartsWithFullHpAndEmptySp()
    {
        var fighter = FighterWorld.Spawn();
        Assert.Equal((1000, 1000, 100, 0), (fighter.maxHp, fighter.hp, fighter.maxSp, fighter.sp));
        // SP goes from 0 to 250 and is cut to 100, then drops to 70, and the new maximum of 50
        // pulls it down to 50. Last, 33 percent of 50 is 16.5, rounded up to 17.
        fighter.increaseSp(250);
        Assert.Equal(100, fighter.sp);
        fighter.decreaseSp(30);
        fighter.maxSp = 50;
        Assert.Equal(50, fighter.sp);
        fighter.setSpRate(33f);
        Assert.Equal(17, fighter.sp);
    }

    [Fact]
    public void ZeroMaximaGiveZeroRatiosNotNaN()
    {
        var fighter = FighterWorld.Spawn();
        // With a maximum of 0 a plain division would be 0/0, which is NaN for floats, so the ratio
        // has to be answered as 0 without dividing.
        fighter.maxHp = 0;
        fighter.maxSp = 0;
        Assert.Equal((0f, 0f), (fighter.getHpRatio(), fighter.getSpRatio()));
        fighter.maxHp = 400;
        fighter.hp = 100;
        Assert.Equal(0.25f, fighter.getHpRatio());
    }

    [Theory]
    [InlineData(StageDirection.None, 1f, -1f)]
    [InlineData(StageDirection.ToRight, 1f, -1f)]
    [InlineData(StageDirection.ToLeft, -1f, 1f)]
    public void FightersFaceByTheStageDirection(StageDirection direction, float player, float others)
    {
        Level.direction = direction;
        var fighter = FighterWorld.Spawn();
        // A spawned fighter is not the player, so it faces against the player's side. None gives
        // the same result as ToRight.
        Assert.Equal(others, fighter.direction);
        fighter.characterMode = CharacterMode.Player;
        // Zero asks for the default facing, worked out from the role and the stage. A value other
        // than zero, such as the 1 below, is taken as it is, even on a ToLeft stage.
        fighter.setDirection(0f);
        Assert.Equal(player, fighter.direction);
        // The facing is shown by mirroring the animator's transform, so its X scale must follow
        // direction.
        Assert.Equal(player, fighter.animator!.transform.localScale.X);
        fighter.setDirection(1f);
        Assert.Equal(1f, fighter.direction);
    }

    [Fact]
    public void OnlyPlayableTemplatesKeepThePlayerPanel()
    {
        // The callback asks for the player panel on a template that is not playable, and creation
        // must turn that into None.
        var enemy = Authored(c =>
        {
            c.playerMode = false;
            c.panelMode = PanelMode.Player;
        });
        Assert.Equal(PanelMode.None, enemy.panelMode);
        var roster = FighterWorld.Spawn("Fighter_03");
        Assert.Equal((true, PanelMode.Player), (roster.playerMode, roster.panelMode));
        Assert.False(roster.referPlayerStatusLevel || roster.referPlayerEquipment || roster.referPlayerSkillLevel);
    }

    [Theory]
    [InlineData(false, 0, 600)]   // its own MaxHp
    [InlineData(false, 300, 300)] // exactly the given maximum
    [InlineData(true, 300, 1300)] // the summoner's plus the bonus
    public void ASummonTakesItsMaxHpFromItselfOrItsSummoner(bool referUserStatus, int maxhp, int expected)
    {
        // The summoner has 1000 maximum HP. With referUserStatus the 300 is added to that, giving
        // 1300. Without it, 300 replaces the summon's own value, and 0 leaves its own 600 in
        // place.
        var summoner = FighterWorld.Spawn();
        var summon = FighterWorld.Spawn("Summon_CallThePack");
        summon.SetSummon(summoner, CharacterTag.Enemy, 1f, referUserStatus, 0f, maxhp, 5, 7);
        Assert.Equal(CharacterMode.Summon, summon.characterMode);
        Assert.Equal(ControlMode.AI, summon.controlMode);
        Assert.Equal(("Enemy", "Alliance"), (summon.tag, summon.targetTag));
        Assert.Equal(expected, summon.summonStatus[(int)StatusIndex.MaxHp]);
        // The new maximum also fills hp, while sp begins at 0 as in any fresh life.
        Assert.Equal((expected, expected, 0), (summon.maxHp, summon.hp, summon.sp));
        // The attack base follows the same choice: the summoner's 100 or the value from the
        // summon's own template. The 5 passed to SetSummon is added to either, so the first case
        // gives 105.
        var ownAttack = referUserStatus ? 100 : ExpectedAssets.Summons[1].BaseStatus[(int)StatusIndex.Attack];
        Assert.Equal(ownAttack + 5, summon.getStatus(StatusIndex.Attack));
        // Put on the other side, it picks the only living fighter there: its summoner.
        Assert.Same(summoner, summon.target);
    }

    [Fact]
    public void DisableEndsTheLifeButKeepsHpSpDropsAndTarget()
    {
        var fighter = FighterWorld.Spawn("Enemy_03_G01");
        var other = FighterWorld.Spawn();
        fighter.target = other;
        fighter.hp = 123;
        fighter.increaseSp(40);
        // These fields get values unlike those of a fresh life, so a reset can be told from a
        // field that was never touched.
        fighter.isCharge = fighter.isLock = fighter.isProcessed = true;
        fighter.mode = 0;
        fighter.actionDelayTime = fighter.skill2DelayTime = fighter.continuousFireDelayTime = 50f;
        fighter.buffStatus[2] = 9;
        // The steps move aliveTime off zero, so the zero read after the recycle is a real reset.
        FighterWorld.Steps(5);
        Pool.Recycle(fighter.gameObject);

        Assert.False(fighter.isAlive || fighter.isCharge || fighter.isLock || fighter.isProcessed);
        Assert.Equal((0f, 0f, 0f, 0f), (fighter.aliveTime, fighter.actionDelayTime, fighter.skill2DelayTime, fighter.continuousFireDelayTime));
        Assert.Equal(0, fighter.buffStatus[2]);
        // These outlast the recycle, so code that runs after a fighter's end can still read its
        // HP, SP and target.
        Assert.Equal((123, 40, other), (fighter.hp, fighter.sp, fighter.target));
        Assert.Single(fighter.drops);
    }

    [Fact]
    public void TheSkillLevelOfANonPlayerIsTheFormsOwn()
    {
        var enemy = FighterWorld.Spawn("Boss_29_G15");
        Assert.Equal(6, enemy.getSkillLv(SkillSlot.Skill1));
        Assert.Equal(5, enemy.getSkillLv(SkillSlot.Ultimate));
        // A slot outside the enum is answered with level 1 and does not throw.
        Assert.Equal(1, enemy.getSkillLv((SkillSlot)9));
    }

    [Fact]
    public void ThePlayersSkillLevelIsCappedAtTheSkillsMaximum()
    {
        // The using declaration disposes the profile at the end of the method, before Dispose
        // takes down _world.
        using var profile = new ProfileWorld(shippedTables: true);
        profile.Load();
        var fighter = FighterWorld.Spawn("Fighter_00");
        fighter.characterMode = CharacterMode.Player;
        // The level is read from the selected character's entry, so the selection must point to
        // the entry changed below.
        PlayerProfile.playerCharacter = 0;
        var skill = fighter.setting[0].skill1Name;
        PlayerProfile.characterData[0].skillLevel[0] = 7;
        // The limit is read from the settings, so the first assert holds on either side of 7. The
        // second needs a maximum no higher than 12.
        var max = SkillSettings.Get(skill).maxLevel;
        Assert.Equal(Math.Min(7, max), fighter.getSkillLv(SkillSlot.Skill1));
        PlayerProfile.characterData[0].skillLevel[0] = 12;
        Assert.Equal(max, fighter.getSkillLv(SkillSlot.Skill1));
    }

    [Fact]
    public void SetPlayerTakesTheSelectedFightersStatusWithFullHpAndSp()
    {
        using var profile = new ProfileWorld(shippedTables: true);
        profile.Load();
        PlayerProfile.playerCharacter = 2;
        var fighter = FighterWorld.Spawn("Fighter_02");
        fighter.SetPlayer(ControlMode.Manual);
        // Index 0 is the maximum HP, so maxHp must equal this base plus the equipment's share. The
        // profile's status replaces what the template gave.
        var expected = PlayerProfile.BaseStatus(2);
        Assert.Equal(expected, fighter.baseStatus);
        Assert.Equal((CharacterMode.Player, ControlMode.Manual, PanelMode.Player, GameLayers.Player),
            (fighter.characterMode, fighter.controlMode, fighter.panelMode, fighter.gameObject.layer));
        // Unlike a plain spawn, which starts with empty SP, SetPlayer fills both bars.
        Assert.Equal((fighter.maxHp, fighter.maxSp), (fighter.hp, fighter.sp));
        Assert.Equal(expected[0] + PlayerProfile.EquipmentStatus(2)[0], fighter.maxHp);
        // Recycling gives back the role and the layer; otherwise the next life of this copy would
        // begin as the player.
        Pool.Recycle(fighter.gameObject);
        Assert.Equal((CharacterMode.Normal, GameLayers.Characters), (fighter.characterMode, fighter.gameObject.layer));
    }
}
