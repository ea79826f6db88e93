/*
 * Runs PlayerProfile on the shipped tables, so expected values are worked out from the settings
 * classes instead of being written as numbers. One test carries a small change through save,
 * restart and reload; the other asks for the ratings and texts of each fighter, skill and piece of
 * equipment.
 */
using Engine.Core;
using Game.Data;
using Game.Profile;

namespace Game.Tests;

// Whatever tables ship (or their fallbacks when an asset is missing), the profile must load, save and reload on them.
public sealed class ProfileShippedTablesTests : IDisposable
{
    private readonly ProfileWorld _world = new(shippedTables: true);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheProfileLoadsSavesAndReloadsOnTheShippedTables()
    {
        _world.Load();
        PlayerProfile.AddMoney(Currency.Coin, 10);
        PlayerProfile.PutEquipment(PlayerProfile.FindBlankSlot(), 0);
        PlayerProfile.SavePlayer();
        PlayerProfile.SaveEquipments();

        _world.Restart();
        // Capture starts only now, because the first load resets the empty store and logs the same
        // line.
        using var log = Log.Capture();
        _world.Load();

        Assert.False(log.Contains("DATA : INIT DATA"));
        Assert.Equal(EquipmentSettings.InventorySlot, PlayerProfile.equipmentData.Count);
        Assert.Equal((int)GameSettings.ChracterStart, PlayerProfile.playerCharacter.Value);
        // The shipped start amount may lie within 10 coins of the cap, so the expected sum is
        // capped too.
        Assert.Equal(Math.Min(GameSettings.CoinStart + 10, GameSettings.MaxCoin), PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(EquipmentSettings.InventorySlot - 1, PlayerProfile.CountBlankSlots());
        Assert.True(PlayerProfile.characterData[(int)GameSettings.ChracterStart].isUnlock.Value);
    }

    [Fact]
    public void EveryFighterAndSkillGivesItsNumbersAndTextsOnTheShippedTables()
    {
        // Fixes the culture so that the texts do not depend on the machine's own.
        ProfileWorld.UseCulture("en-US");
        _world.Load();

        for (var n = 0; n < CharacterSettings.IdCount; n++)
        {
            // The lower bound also catches a total that overflowed into a negative number.
            Assert.InRange(PlayerProfile.TotalPowerRating(n), PlayerProfile.PowerRating(n), int.MaxValue);
            Assert.All(Enum.GetValues<StatusIndex>(), s => Assert.DoesNotContain("???", PlayerProfile.StatusText(s, n)));
        }
        for (var k = 0; k < SkillSettings.IdCount; k++)
            Assert.NotEqual("", PlayerProfile.SkillDetailText(k, 1));
        for (var e = 0; e < EquipmentSettings.IdCount; e++)
            Assert.DoesNotContain("???", PlayerProfile.EquipmentStatusText(e, EquipmentSettings.MaxUpgradeLevel));
    }
}
