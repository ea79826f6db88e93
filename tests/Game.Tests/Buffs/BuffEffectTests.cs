/*
 * Exercises buffs through a fighter's own calls: ActivateBuff starts one, EngineScope.Seconds lets
 * it run, and StopBuff, expiry or death ends it. Results are read from hp, isBarrier, the buffs
 * list and buffStatus, which holds the running bonuses apart from base and equipment values. Each
 * test case gets its own BuffWorld with freshly built rows, so a test may edit a row without
 * affecting the next.
 */
using Engine.Objects;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Progression;
using Game.Tests.Fighting;

namespace Game.Tests.Buffs;

/// <summary>Buffs on the fighter: the instant heal, timed barriers and bonuses, renewal, and what their end gives back.</summary>
public sealed class BuffEffectTests : IDisposable
{
    private readonly BuffWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static int Attack(Character f) => f.getStatus(StatusIndex.Attack);

    /// <summary>
    /// Looks only at damage popups still handed out by the pool, so it has to be called before the
    /// popup goes back.
    /// </summary>
    private static List<Popup> BlockPopups() =>
        Pool.GetSpawned(Templates.Get(PopupTemplates.Damage)).Select(go => go.GetComponent<Popup>()!).Where(p => p.popupText?.text == "BLOCK").ToList();

    /// <summary>
    /// Percent counts on maxHp, not on current hp: from 1 hp, 5 % of 1000 gives 51. Both kinds stop
    /// at maxHp, so 900 + 200 and 990 + 150 end at 1000.
    /// </summary>
    public static TheoryData<int, BonusType, int, int> Heals => new()
    {
        // hp before, how the heal counts, its value → hp after (maxHp 1000)
        { 900, BonusType.Percent, 20, 1000 },
        { 500, BonusType.Percent, 20, 700 },
        { 1, BonusType.Percent, 5, 51 },
        { 500, BonusType.Unit, 150, 650 },
        { 990, BonusType.Unit, 150, 1000 },
    };

    [Theory]
    [MemberData(nameof(Heals))]
    public void A_heal_acts_at_once_within_maxHp_and_leaves_no_record(int before, BonusType kind, int value, int after)
    {
        var entry = BuffWorld.Row(BuffWorld.Mend).level[1];
        entry.bonusType = kind;
        entry.bonusValue = value;
        var f = BuffWorld.Fighter();
        f.hp = before;

        f.ActivateBuff(BuffWorld.Mend, 1);

        Assert.Equal(after, f.hp);
        Assert.Empty(f.buffs);
    }

    [Fact]
    public void A_status_buff_adds_its_bonuses_for_its_duration_and_a_renewal_restarts_it_without_stacking()
    {
        var f = BuffWorld.Fighter();
        f.ActivateBuff(BuffWorld.Might, 1);
        // 100 plus 10 % is 110, and 50 plus 5 units is 55; the same pair after the renewal shows
        // that nothing stacks.
        Assert.Equal((110, 55), (Attack(f), f.getStatus(StatusIndex.Defense)));

        EngineScope.Seconds(6f);
        f.ActivateBuff(BuffWorld.Might, 1);
        Assert.Single(f.buffs);
        Assert.Equal((110, 55), (Attack(f), f.getStatus(StatusIndex.Defense)));

        // The first would have ended at 10 s; the renewed one runs to 16 s.
        EngineScope.Seconds(6f);
        Assert.Equal(110, Attack(f));
        EngineScope.Seconds(4.5f);
        Assert.Equal((100, 50), (Attack(f), f.getStatus(StatusIndex.Defense)));
        Assert.Empty(f.buffs);
        Assert.All(f.buffStatus, v => Assert.Equal(0, v));
    }

    [Fact]
    public void A_barrier_blocks_every_hit_with_BLOCK_until_it_ends()
    {
        var f = BuffWorld.Fighter();
        f.ActivateBuff(BuffWorld.Ward, 1);
        Assert.True(f.isBarrier);

        FightWorld.ShotAt(f, damage: 300);
        // Gives the shot time to land while the 3 s barrier is still up.
        EngineScope.Seconds(0.2f);
        Assert.Equal(1000, f.hp);
        Assert.Single(BlockPopups());

        EngineScope.Seconds(BuffWorld.WardSeconds);
        Assert.False(f.isBarrier);
        FightWorld.ShotAt(f, damage: 300);
        EngineScope.Seconds(0.2f);
        Assert.True(f.hp < 1000);
    }

    [Fact]
    public void Two_barriers_hold_until_the_last_of_them_ends()
    {
        var f = BuffWorld.Fighter();
        f.ActivateBuff(BuffWorld.Ward, 1);
        f.ActivateBuff(BuffWorld.LongWard, 1);

        // At 3.5 s Ward is gone while LongWard runs to 6 s; the second wait ends at 6.5 s. The
        // barrier has to depend on the buffs that remain, not be cleared by the first one to end.
        EngineScope.Seconds(BuffWorld.WardSeconds + 0.5f);
        Assert.Single(f.buffs);
        Assert.True(f.isBarrier);

        EngineScope.Seconds(BuffWorld.LongWardSeconds - BuffWorld.WardSeconds);
        Assert.Empty(f.buffs);
        Assert.False(f.isBarrier);
    }

    [Fact]
    public void Stopping_one_barrier_by_hand_keeps_the_other()
    {
        var f = BuffWorld.Fighter();
        f.ActivateBuff(BuffWorld.LongWard, 1);
        f.ActivateBuff(BuffWorld.Ward, 1);

        f.StopBuff(f.getBuffIndex(BuffWorld.LongWard));

        Assert.True(f.isBarrier);
        // The index is looked up again because removing one entry can move the others.
        f.StopBuff(f.getBuffIndex(BuffWorld.Ward));
        Assert.False(f.isBarrier);
        // Both barriers are gone by now, so these indices are out of range and must be ignored
        // without throwing.
        f.StopBuff(-1);
        f.StopBuff(5);
    }

    public static TheoryData<BuffId, StatusIndex> Changes => new()
    {
        { BuffWorld.Might, StatusIndex.Attack },
        { BuffWorld.Vitality, StatusIndex.Attack },
        { BuffWorld.Vitality, StatusIndex.MaxHp },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_end_of_a_buff_takes_back_exactly_what_it_added_though_the_base_changed_meanwhile(BuffId buff, StatusIndex changed)
    {
        var f = BuffWorld.Fighter();
        f.ActivateBuff(buff, 1);
        // The end must subtract the amount fixed at activation. For Might on Attack that is 10;
        // taking 10 % of the tripled base of 300 instead would remove 30 and leave buffStatus at
        // -20.
        f.baseStatus[(int)changed] *= 3;
        f.equipmentStatus[(int)changed] += 40;

        f.StopBuff(f.getBuffIndex(buff));

        Assert.All(f.buffStatus, v => Assert.Equal(0, v));
        Assert.Equal(f.baseStatus[(int)changed] + 40, f.getStatus(changed));
    }

    [Fact]
    public void A_percentage_counts_on_a_summons_own_values()
    {
        var f = BuffWorld.Fighter();
        f.characterMode = CharacterMode.Summon;
        f.summonStatus[(int)StatusIndex.Attack] = 400;

        f.ActivateBuff(BuffWorld.Might, 1);

        // This is 10 % of the summon's 400, not of the base 100. Applying the row again still
        // gives 40, so it neither adds to the old bonus nor counts the percentage on 440.
        Assert.Equal(40, f.buffStatus[(int)StatusIndex.Attack]);
        f.setBuffStatus(BuffWorld.Row(BuffWorld.Might).level[1].bonusStatus);
        Assert.Equal(40, f.buffStatus[(int)StatusIndex.Attack]);
    }

    [Theory]
    [InlineData(BuffWorld.Vigour, 1500)]
    [InlineData(BuffWorld.Vitality, 1500)]
    public void When_a_maxHp_buff_ends_hp_stays_within_the_lower_maxHp(BuffId buff, int raised)
    {
        var f = BuffWorld.Fighter();
        f.ActivateBuff(buff, 1);
        Assert.Equal(raised, f.maxHp);
        // hp has to rise above 1000 here, or the last check would pass without hp being cut back.
        // Both buffs last VigourSeconds, so one wait serves both cases.
        f.setHpRate(100f);

        EngineScope.Seconds(BuffWorld.VigourSeconds + 0.1f);

        Assert.Equal((1000, 1000), (f.maxHp, f.hp));
    }

    [Fact]
    public void A_dead_or_locked_fighter_gains_nothing()
    {
        var dead = BuffWorld.Fighter();
        var locked = BuffWorld.Fighter(200f);
        dead.Die(0f, false);
        locked.Lock();
        // A heal leaves no record in buffs, so only hp can reveal it: 500 leaves room for Mend,
        // which would make it 700.
        locked.hp = 500;

        foreach (var f in new[] { dead, locked })
        {
            f.ActivateBuff(BuffWorld.Might, 1);
            f.ActivateBuff(BuffWorld.Ward, 1);
            f.ActivateBuff(BuffWorld.Mend, 1);
            Assert.Empty(f.buffs);
            Assert.False(f.isBarrier);
        }
        Assert.Equal(500, locked.hp);
    }

    [Fact]
    public void A_buff_shows_its_effect_on_the_fighter_while_it_lasts_and_death_ends_every_buff()
    {
        var f = BuffWorld.Fighter();
        f.ActivateBuff(BuffWorld.Might, 1);
        f.ActivateBuff(BuffWorld.Ward, 1);
        // Taken before death, because the list is empty afterwards and the reference is needed to
        // ask the pool whether the effect came back. Might was activated first, so it is entry 0.
        var effect = f.buffs[0].effect;
        Assert.NotNull(effect);
        Assert.True(effect!.activeInHierarchy);
        Assert.Same(f.effectParent, effect.transform.parent);

        f.Die(0f, false);

        Assert.Empty(f.buffs);
        Assert.False(f.isBarrier);
        Assert.All(f.buffStatus, v => Assert.Equal(0, v));
        Assert.False(Pool.IsHandedOut(effect));
        Assert.Equal(100, Attack(f));
    }
}
