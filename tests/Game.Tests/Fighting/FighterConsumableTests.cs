/*
 * Drives UseConsumable on a player's fighter and checks its return value, the amount held and the
 * effect on the fighter. Each test starts from Player(), which prepares one bullet and one support
 * consumable, stores three of each and steps until the fighter can act. The successful uses
 * compare the amount in memory, and for the bullet the stored one too. The refusals change one
 * condition on that same ready fighter.
 */
using Engine.Storage;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Tests.Fighters;

namespace Game.Tests.Fighting;

/// <summary>Consumables used from the HUD: refusals, the bullet that becomes the next special shot, support buffs, and what is saved.</summary>
public sealed class FighterConsumableTests : IDisposable
{
    private readonly ProfileWorld _profile = new(shippedTables: true);
    private readonly FightWorld _world;

    public FighterConsumableTests()
    {
        // The profile is loaded before the fight world is made, and Dispose releases the two in
        // reverse order.
        _profile.Load();
        _world = new FightWorld();
    }

    public void Dispose()
    {
        _world.Dispose();
        _profile.Dispose();
    }

    /// <summary>
    /// The ids are plain ints because they index consumableData; the calls cast them to
    /// ConsumableId.
    /// </summary>
    private const int Bullet = 0;
    private const int Support = 1;

    // The player's fighter under the player's hands, holding 3 of each of the two consumables (saved so), ready to act.
    private static Character Player()
    {
        var bullet = ConsumableSettings.Get(Bullet);
        bullet.type = ConsumableType.Bullet;
        bullet.bulletPrefab = "Fire_FrostLance";
        var support = ConsumableSettings.Get(Support);
        support.type = ConsumableType.Support;
        PlayerProfile.consumableData[Bullet].amount = 3;
        PlayerProfile.consumableData[Support].amount = 3;
        // Stored as 3 here, so a later 2 in memory beside 3 in Preferences shows that a use does
        // not write.
        PlayerProfile.SaveConsumables();

        var f = FightWorld.Standing(FighterWorld.TestFighter, 0f, CharacterTag.Alliance);
        f.characterMode = CharacterMode.Player;
        FighterWorld.Steps(2);
        return f;
    }

    private static int Held(int id) => PlayerProfile.consumableData[id].amount;

    [Fact]
    public void A_bullet_becomes_the_players_next_special_shot_and_the_amount_drops_in_memory_only()
    {
        var f = Player();

        Assert.True(f.UseConsumable((ConsumableId)Bullet));

        Assert.Equal(2, Held(Bullet));
        Assert.Equal(FighterState.FIRE, f.state);
        Assert.Equal("Fire_FrostLance", f.bulletPrefab);
        // Saving is the level's, at the end of the battle: a battle left early keeps its consumables.
        Assert.Equal(3, Preferences.GetInt(ProfileKeys.ConsumableAmount(Bullet), 0));
        Assert.Equal(f.aliveTime + Character.ConsumableLock, f.consumableActionTime, 0.001f);
    }

    [Fact]
    public void A_support_consumable_applies_its_buff_and_costs_one()
    {
        var f = Player();
        var support = ConsumableSettings.Get(Support);
        support.buff = BuffId.Buff00;
        support.level = 1;
        // Checks the table first: isBarrier below proves the buff was applied only if Buff00 is a
        // barrier.
        Assert.Equal(BuffType.Barrier, BuffSettings.Get(BuffId.Buff00).type);

        Assert.True(f.UseConsumable((ConsumableId)Support));

        Assert.Equal(2, Held(Support));
        Assert.True(f.isBarrier);
        Assert.Equal(0, f.getBuffIndex(BuffId.Buff00));
    }

    /// <summary>
    /// Each name needs a case in the switch below. Without one the fighter stays ready, the use
    /// succeeds and Assert.False fails.
    /// </summary>
    public static TheoryData<string> Refusals => new() { "dead", "locked", "stunned", "one-shot clip", "processing", "action delay", "reuse lock", "none held", "ai control", "not the player" };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_use_returns_false_and_keeps_the_amount(string condition)
    {
        var f = Player();
        switch (condition)
        {
            case "dead": f.Die(1f, false); break;
            case "locked": f.Lock(); break;
            case "stunned": f.isStun = true; break;
            case "one-shot clip": f.chState(FighterState.DODGE, true); break;
            case "processing": f.isProcessed = true; break;
            // This and the reuse lock are end times on the fighter's own aliveTime clock, so both
            // are set one second ahead of it.
            case "action delay": f.actionDelayTime = f.aliveTime + 1f; break;
            case "reuse lock": f.consumableActionTime = f.aliveTime + 1f; break;
            case "none held": PlayerProfile.consumableData[Bullet].amount = 0; break;
            case "ai control": f.SwitchControlMode(ControlMode.AI); break;
            case "not the player": f.characterMode = CharacterMode.Normal; break;
        }
        // Read after the switch, since "none held" itself sets the amount to 0; the other cases
        // expect 3.
        var held = Held(Bullet);

        Assert.False(f.UseConsumable((ConsumableId)Bullet));
        Assert.Equal(held, Held(Bullet));
        Assert.Null(f.bulletPrefab);
    }
}
