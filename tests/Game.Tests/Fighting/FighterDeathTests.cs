/*
 * Follows a fighter from Die to what comes after: the push, the call to the level, the return to
 * the pool, the revival or the drops. CountingLevel stands in as the level and counts the defeats
 * reported by role. Time moves only through FighterWorld.Steps and EngineScope.Seconds, so each
 * test brackets a moment by checking before and after it. Drop tests clear the authored drops and
 * then count what the pool has spawned from the item templates.
 */
using System.Numerics;
using Engine.Objects;
using Game.App.Sparring;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Tests.Fighters;

namespace Game.Tests.Fighting;

/// <summary>Death and what the level hears of it, summons vanishing, the player's revival, and what the fallen drop.</summary>
public sealed class FighterDeathTests : IDisposable
{
    private const string Enemy = "Enemy_11_G03";

    private readonly FightWorld _world = new();
    private readonly CountingLevel _level;

    public FighterDeathTests()
    {
        // The world field is initialised before this body runs, so the level is added to a world
        // that already exists. Its bounds are the two walls.
        _level = new GameObject("Counting level").AddComponent<CountingLevel>();
        _level.SetBounds(-FighterWorld.WallX, FighterWorld.WallX);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_defeated_enemy_is_thrown_plays_its_death_tells_the_level_and_goes_back_to_the_pool_when_the_clip_ends()
    {
        var enemy = FightWorld.Standing(Enemy, 0f, CharacterTag.Enemy);
        // With no drops left, nothing random is spawned by this death.
        enemy.drops.Clear();
        // Turned to face left, so the push throws it backwards, towards positive X.
        enemy.flip(-1f);

        enemy.Die(1f, false);

        Assert.False(enemy.isAlive);
        Assert.True(enemy.isLock);
        Assert.Equal(FighterState.DIE, enemy.state);
        Assert.Equal(Character.DeathPushSpeed, enemy.body!.velocity.X, 1f);
        Assert.Equal(1, _level.enemies);
        FighterWorld.Steps(10);
        Assert.True(enemy.transform.position.Y > 20f, "the death push lifts the body");
        Assert.True(Pool.IsHandedOut(enemy.gameObject));
        EngineScope.Seconds(0.8f);
        // It lands and slides to a stop, well short of the far wall.
        Assert.InRange(FighterWorld.X(enemy), 150f, 500f);
        // Steps are 0.02 s long, so 0.2 + 0.8 + 0.3 = 1.3 s have passed since the death. The
        // object was still handed out at 0.2 s.
        EngineScope.Seconds(0.3f);
        Assert.False(Pool.IsHandedOut(enemy.gameObject));
        Assert.False(enemy.gameObject.activeSelf);
    }

    /// <summary>
    /// The mode is looked at before the side: a Player on the Alliance side counts as a player and
    /// not also as an ally, and a Summon is not reported at all.
    /// </summary>
    [Theory]
    [InlineData(CharacterMode.Player, CharacterTag.Alliance, 1, 0, 0)]
    [InlineData(CharacterMode.Normal, CharacterTag.Alliance, 0, 1, 0)]
    [InlineData(CharacterMode.Normal, CharacterTag.Enemy, 0, 0, 1)]
    [InlineData(CharacterMode.Summon, CharacterTag.Alliance, 0, 0, 0)]
    public void The_level_hears_of_each_death_by_role_and_side(CharacterMode mode, CharacterTag side, int players, int allies, int enemies)
    {
        var f = FightWorld.Standing(FighterWorld.TestFighter, 0f, side);
        f.characterMode = mode;
        f.Die(0f, false);
        // The second call hits a fighter already dead and must not be reported again, so the
        // expected counts stay at 1.
        f.Die(0f, false);
        Assert.Equal((players, allies, enemies), (_level.players, _level.allies, _level.enemies));
    }

    [Fact]
    public void A_summon_whose_time_is_up_warps_away_without_drops_shake_or_push_and_its_summoner_takes_its_summons_along()
    {
        var summoner = FightWorld.Standing(FighterWorld.TestFighter, -300f, CharacterTag.Alliance);
        var summon = FightWorld.Standing(Enemy, 0f, CharacterTag.Alliance);
        summon.SetSummon(summoner, CharacterTag.Alliance, 1f, false, 0.5f, 0, 0, 0);
        summon.drops.Clear();
        // A coin at 100 percent would drop for certain in an ordinary death, so a count of 0 shows
        // that the warp skips drops.
        summon.drops.Add(new Character.Drop { dropRate = 100f, itemType = ItemType.Coin, itemValue = 5 });
        summoner.summoned.Add(summon);
        var other = FightWorld.Standing(Enemy, 300f, CharacterTag.Alliance);
        other.SetSummon(summoner, CharacterTag.Alliance, 1f, false, 0f, 0, 0, 0);
        summoner.summoned.Add(other);

        // The summon was given 0.5 s to live; this waits that long plus one step of 0.02 s.
        EngineScope.Seconds(0.52f);
        Assert.False(summon.isAlive);
        Assert.Equal(FighterState.WARP, summon.state);
        Assert.Equal(0f, summon.body!.velocity.X, 0.01f);
        Assert.Equal(0, Pool.CountSpawned(Templates.Get(ItemTemplates.Coin)));
        // The counters only go up, so a sum of 0 means that each of them is 0.
        Assert.Equal(0, _level.allies + _level.enemies + _level.players);

        summoner.Die(1f, false);
        Assert.False(other.isAlive);
        Assert.Equal(FighterState.WARP, other.state);
    }

    [Fact]
    public void The_revived_player_lives_again_a_second_later_with_full_hp_empty_sp_in_its_base_form_and_still_locked()
    {
        var player = FightWorld.Standing(FighterWorld.TwoForms, 0f, CharacterTag.Alliance);
        player.characterMode = CharacterMode.Player;
        player.switchForm(1);
        // The second form and 60 sp differ from what a revival leaves, so the zeros expected below
        // show a real reset.
        player.sp = 60;
        player.Die(-1f, false);
        // Longer than the 1.3 s within which a defeated enemy has gone back to the pool.
        EngineScope.Seconds(1.5f);
        Assert.True(Pool.IsHandedOut(player.gameObject), "the player's fighter stays where it fell");

        player.Reborn();
        EngineScope.Seconds(0.9f);
        Assert.False(player.isAlive);
        // Dead at 0.9 s and alive at 1.04 s puts the revival at about one second after Reborn.
        EngineScope.Seconds(0.14f);

        Assert.True(player.isAlive);
        Assert.Equal((player.maxHp, 0, 0), (player.hp, player.sp, player.mode));
        Assert.True(player.isLock);
        Assert.Equal(FighterState.IDLE, player.state);
        // Reborn leaves the lock on, so the caller has to unlock the fighter before it takes a
        // command.
        player.Unlock();
        player.Action(ActionCommand.Forward);
        Assert.True(player.isForward);
    }

    [Fact]
    public void Reborn_does_nothing_for_the_living()
    {
        var f = FightWorld.Standing(FighterWorld.TestFighter, 0f, CharacterTag.Alliance);
        // Well below the maximum, so a revival that ran would show as refilled hp. The 1.2 s wait
        // outlasts the second a revival takes.
        f.hp = 10;
        f.Reborn();
        EngineScope.Seconds(1.2f);
        Assert.Equal(10, f.hp);
    }

    /// <summary>
    /// Both ends of the range are exact: 300 rolls at 100 percent give 300 coins, and 300 at 0
    /// percent give none. A comparison wrong at an end might miss only now and then, hence the many
    /// rolls.
    /// </summary>
    [Theory]
    [InlineData(100f, 300)]
    [InlineData(0f, 0)]
    public void A_drop_of_a_hundred_percent_always_drops_and_one_of_none_never_does(float rate, int expected)
    {
        var f = FightWorld.Standing(Enemy, 0f, CharacterTag.Enemy);
        f.drops.Clear();
        f.drops.Add(new Character.Drop { dropRate = rate, itemType = ItemType.Coin, itemValue = 5 });

        for (var i = 0; i < 300; i++)
            f.Drops();

        Assert.Equal(expected, Pool.CountSpawned(Templates.Get(ItemTemplates.Coin)));
    }

    [Fact]
    public void Each_drop_rolls_for_itself_and_a_buff_without_a_pickup_template_drops_nothing_with_a_line()
    {
        var f = FightWorld.Standing(Enemy, 0f, CharacterTag.Enemy);
        f.drops.Clear();
        f.drops.Add(new Character.Drop { dropRate = 50f, itemType = ItemType.Coin, itemValue = 5 });
        f.drops.Add(new Character.Drop { dropRate = 50f, itemType = ItemType.Consumable, itemValue = 1, consumable = (ConsumableId)1 });
        var pickup = BuffSettings.Get((BuffId)0).prefab!;
        // Taking the template away makes the sure buff drop below fail on each call, while the
        // coin and the consumable must go on dropping.
        Templates.Unregister(pickup);
        f.drops.Add(new Character.Drop { dropType = DropType.Buff, dropRate = 100f, buff = 0, level = 1 });

        var outcomes = new HashSet<(int, int)>();
        for (var i = 0; i < 200; i++)
        {
            // Items from earlier calls are still spawned, so the counts are taken before each call
            // and only the difference belongs to it.
            var coins = Pool.CountSpawned(Templates.Get(ItemTemplates.Coin));
            var potions = Pool.CountSpawned(Templates.Get(ItemTemplates.Consumable));
            f.Drops();
            outcomes.Add((Pool.CountSpawned(Templates.Get(ItemTemplates.Coin)) - coins, Pool.CountSpawned(Templates.Get(ItemTemplates.Consumable)) - potions));
        }

        // Two separate rolls give (0,0), (1,0), (0,1) and (1,1); one shared roll would give only
        // two of these. At 50 percent each, the chance of missing a given pair in 200 calls is
        // 0.75 to the 200th, practically nothing.
        Assert.Equal(4, outcomes.Count);
        Assert.True(_world.Log.Contains($"No template named \"{pickup}\" for drops of {f.name}"));
    }

    [Fact]
    public void A_dropped_item_holds_what_the_drop_says()
    {
        var f = FightWorld.Standing(Enemy, 0f, CharacterTag.Enemy);
        f.drops.Clear();
        f.drops.Add(new Character.Drop { dropRate = 100f, itemType = ItemType.Equipment, itemValue = 9, equipment = (EquipmentId)3 });
        f.drops.Add(new Character.Drop { dropRate = 100f, itemType = ItemType.Diamond, itemValue = 4 });
        f.Drops();

        // Single also fails the test if a drop spawned more than one item.
        var piece = Pool.GetSpawned(Templates.Get(ItemTemplates.Equipment)).Single().GetComponent<Item>()!;
        var gems = Pool.GetSpawned(Templates.Get(ItemTemplates.Diamond)).Single().GetComponent<Item>()!;
        // The drop's value of 9 is not carried over to a piece of equipment, which ends with 0;
        // the diamonds keep their 4.
        Assert.Equal((ItemType.Equipment, 0, (EquipmentId)3), (piece.itemType, piece.itemValue, piece.equipment));
        Assert.Equal((ItemType.Diamond, 4), (gems.itemType, gems.itemValue));
        Assert.True(piece.isCollectable && gems.isCollectable);
    }

    [Fact]
    public void Bonus_drops_are_added_once_to_a_fighter_object_even_when_the_pool_hands_it_out_again()
    {
        var prefab = Templates.Get(Enemy);
        var bonus = new List<Bonus> { new() { dropRate = 30f, itemType = ItemType.Ruby, itemValue = 2 }, new() { dropRate = 5f, itemType = ItemType.Equipment, equipment = (EquipmentId)2 } };
        var f = FightWorld.Standing(Enemy, 0f, CharacterTag.Enemy);
        // Taken before the first AddBonusDrops, as the list stays with the object through the
        // pool. Two calls must add 2 entries in all, not 4.
        var authored = f.drops.Count;

        f.AddBonusDrops(bonus);
        Pool.Recycle(f.gameObject);
        var again = FighterWorld.Spawn(Enemy, 0f);
        again.AddBonusDrops(bonus);

        Assert.Same(f, again);
        Assert.Equal(authored + 2, again.drops.Count);
        Assert.Equal(again.drops.Count, again.sizeDrops);
        // Counted from the end, the second to last entry is the first bonus, because bonuses are
        // appended in their order.
        Assert.Equal((DropType.Item, 30f, ItemType.Ruby, 2), (again.drops[^2].dropType, again.drops[^2].dropRate, again.drops[^2].itemType, again.drops[^2].itemValue));
        Assert.NotNull(prefab);
    }

    /// <summary>
    /// Counts the reports and does not call the base methods, so a defeat has no further effect
    /// through these three.
    /// </summary>
    private sealed class CountingLevel : SparringLevel
    {
        public int players;
        public int allies;
        public int enemies;

        public override void OnPlayerDefeated() => players++;

        public override void OnAllyDefeated() => allies++;

        public override void OnEnemyDefeated() => enemies++;
    }
}
