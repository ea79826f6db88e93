/*
 * Follows pickups from the pool through Setup to their collection. Setup gives a pickup its buff,
 * its level and the flags of the buff's row, so tests change those flags before calling it. The
 * collider comes on after ReadyDelay, and then a touch or a flight to the arena's player delivers
 * the buff. Collection is seen from outside: the pool no longer counts the pickup as handed out,
 * and the fighter's hp or barrier has changed.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Tests.Fighters;
using Game.Tests.Fighting;
using Pickup = Game.Fighter.Buff;

namespace Game.Tests.Buffs;

/// <summary>Buff pickups: set-up, the half second before they can be touched, who collects them, and the flight to the player.</summary>
public sealed class BuffPickupTests : IDisposable
{
    private readonly BuffWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static bool Collider(Pickup p) => p.GetComponent<Collider2D>()!.enabled;

    private static bool Out(Pickup p) => Pool.IsHandedOut(p.gameObject);

    [Fact]
    public void A_dropped_pickup_can_be_touched_only_half_a_second_after_its_set_up_and_heals_who_touches_it()
    {
        var f = _world.Player();
        f.hp = 900;
        // The pickup lies right on the fighter, so an unchanged 900 hp shows that it can't be
        // touched, not that the two are apart.
        var p = BuffWorld.Pickup(f.transform.position);
        EngineScope.Seconds(1f);
        // Auto: nothing until its set-up.
        Assert.Equal((false, false, 900), (p.isReady, Collider(p), f.hp));

        p.Setup(BuffWorld.Mend, 1);
        EngineScope.Seconds(0.4f);
        // isReady turns true with Setup itself, while the collider still waits for the rest of the
        // half second.
        Assert.Equal((true, false, 900), (p.isReady, Collider(p), f.hp));

        EngineScope.Seconds(0.2f);
        // At 0.6 s the collider is on and the touch has happened; 900 plus 200 is capped at maxHp
        // 1000.
        Assert.Equal(1000, f.hp);
        Assert.False(Out(p));
    }

    public static TheoryData<string, bool, bool> Touchers => new()
    {
        // who touches it, playerOnly → collected
        { "player", true, true },
        { "player", false, true },
        { "enemy", false, true },
        { "enemy", true, false },
        { "dead player", false, false },
        { "locked player", false, true },
    };

    [Theory]
    [MemberData(nameof(Touchers))]
    public void Who_collects_a_pickup(string who, bool playerOnly, bool collected)
    {
        BuffWorld.Row(BuffWorld.Mend).playerOnly = playerOnly;
        // With autoCollect on, the pickup would fly to the player at -600 instead of waiting for
        // the enemy it is placed on.
        BuffWorld.Row(BuffWorld.Mend).autoCollect = false;
        var player = _world.Player(-600f);
        var f = who == "enemy" ? BuffWorld.Fighter(0f, CharacterTag.Enemy) : player;
        if (who == "enemy")
            player.transform.position = new Vector2(-600f, 0f);
        f.hp = 500;
        if (who == "dead player")
            f.Die(0f, false);
        if (who == "locked player")
            f.Lock();
        var p = BuffWorld.Pickup(f.transform.position);

        p.Setup(BuffWorld.Mend, 1);
        EngineScope.Seconds(1f);

        Assert.Equal(!collected, Out(p));
        // A locked fighter takes the pickup but gains nothing from it.
        var healed = collected && who != "locked player";
        Assert.Equal(healed ? 700 : who == "dead player" ? f.hp : 500, f.hp);
    }

    [Fact]
    public void A_pickup_that_collects_itself_flies_to_the_player_and_reaches_it_within_its_flight()
    {
        BuffWorld.Row(BuffWorld.Mend).autoCollect = true;
        var f = _world.Player(600f);
        f.hp = 500;
        var p = BuffWorld.Pickup(new Vector2(-400f, 0f));
        p.Setup(BuffWorld.Mend, 1);

        // 0.45 s is still inside the ready delay, so the pickup hasn't moved; at 0.75 s it must be
        // on its way.
        EngineScope.Seconds(0.45f);
        Assert.Equal(-400f, p.transform.position.X, 1f);
        EngineScope.Seconds(0.3f);
        Assert.True(p.transform.position.X > -400f);

        // The total is 0.75 s + MaxFlight, a quarter of a second more than the delay and the
        // longest flight together.
        EngineScope.Seconds(Pickup.MaxFlight);
        Assert.False(Out(p));
        Assert.Equal(700, f.hp);
    }

    [Fact]
    public void Without_a_player_a_pickup_that_collects_itself_waits_where_it_fell()
    {
        BuffWorld.Row(BuffWorld.Mend).autoCollect = true;
        // No player was made for this arena, so there is nothing to fly to, and the pickup stays
        // out and touchable.
        var p = BuffWorld.Pickup(new Vector2(-400f, 0f));
        p.Setup(BuffWorld.Mend, 1);

        EngineScope.Seconds(2f);

        Assert.True(Out(p));
        Assert.True(Collider(p));
        Assert.Equal(new Vector2(-400f, 0f), p.transform.position);
    }

    [Fact]
    public void A_manual_pickup_is_live_when_enabled_ignores_set_up_and_a_recycled_one_forgets_its_last_drop()
    {
        BuffWorld.Row(BuffWorld.Might).autoCollect = true;
        BuffWorld.Row(BuffWorld.Might).playerOnly = true;
        var p = BuffWorld.Pickup(new Vector2(300f, 0f), "Buff_TigerSpirit");
        // Read before Setup overwrites them: these are the values that recycling has to bring
        // back.
        var authored = (p.buff, p.level, p.autoCollect, p.playerOnly);
        // Might's row has only levels 0 and 1, yet 3 is kept as given: Setup doesn't limit the
        // level to the row's entries.
        p.Setup(BuffWorld.Might, 3);
        Assert.Equal((BuffWorld.Might, 3, true, true), (p.buff, p.level, p.autoCollect, p.playerOnly));

        Pool.Recycle(p.gameObject);
        Assert.Equal(authored, (p.buff, p.level, p.autoCollect, p.playerOnly));
        Assert.False(p.isReady);

        var manual = BuffWorld.Pickup(new Vector2(300f, 0f), "Buff_TigerSpirit");
        manual.mode = BuffMode.Manual;
        // The mode counts when the pickup is enabled, so the object is switched off and on again
        // after the change.
        manual.gameObject.SetActive(false);
        manual.gameObject.SetActive(true);
        Assert.True(manual.isReady);
        manual.Setup(BuffWorld.Ward, 2);
        Assert.Equal(authored.buff, manual.buff);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void The_pickup_plays_its_chime_at_its_own_volume_or_silent_when_the_sound_is_off(float setting, bool heard)
    {
        // The setting has to be in place before the pickup is spawned and set up, since no frame
        // runs before the volume is read.
        PlayerProfile.volumeSound = setting;
        var p = BuffWorld.Pickup(new Vector2(300f, 0f));
        var source = p.GetComponent<Engine.Audio.AudioSource>()!;

        p.Setup(BuffWorld.Mend, 1);

        Assert.Equal(heard ? p.baseVolume : 0f, source.volume);
    }

    [Fact]
    public void A_defeated_enemy_drops_its_buff_pickup_set_up_for_that_buff_and_it_flies_to_the_player()
    {
        BuffWorld.Row(BuffWorld.Ward).autoCollect = true;
        BuffWorld.Row(BuffWorld.Ward).playerOnly = true;
        var player = _world.Player(-500f);
        var enemy = BuffWorld.Fighter(400f, CharacterTag.Enemy);
        // With its own drops removed and a rate of 100, the enemy leaves just this one pickup,
        // which Single below relies on.
        enemy.drops.Clear();
        enemy.drops.Add(new Character.Drop { dropType = DropType.Buff, dropRate = 100f, buff = BuffWorld.Ward, level = 1 });

        enemy.Die(0f, false);
        var dropped = Pool.GetSpawned(Templates.Get("Buff_AegisWard")).Single().GetComponent<Pickup>()!;
        Assert.Equal((BuffWorld.Ward, 1, true), (dropped.buff, dropped.level, dropped.isReady));

        // Covers the delay and the longest flight. Ward lasts 3 s from its collection, so a
        // MaxFlight near 3 s could let the barrier end before it is checked.
        EngineScope.Seconds(Pickup.ReadyDelay + Pickup.MaxFlight + 0.1f);
        Assert.True(player.isBarrier);
        Assert.False(Pool.IsHandedOut(dropped.gameObject));
    }

    [Fact]
    public void Every_pickup_the_shipped_buffs_name_is_a_template_with_its_pickup()
    {
        // BuffWorld has replaced the buff table, so the shipped names come from a separate list.
        // The name is also the failure message, to show which template is missing.
        foreach (var name in ExpectedAssets.BuffPickups)
        {
            Assert.True(Templates.TryGet(name, out var template), name);
            Assert.NotNull(template.GetComponent<Pickup>());
            Assert.Equal(GameLayers.Buff, template.layer);
        }
    }
}
