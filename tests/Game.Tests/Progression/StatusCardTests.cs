/*
 * Checks the two views that show a fighter's values: the card, which follows the fighter in use,
 * and the information dialog, which shows the fighter passed to CharacterInfo.Show. A test builds
 * a view through FighterScreens, changes the static PlayerProfile, then raises a scene event or
 * calls Show, and reads the view's texts and child objects afterwards. Raising the event is part
 * of the sequence, because the tests change the profile directly. Most expected numbers are
 * computed from PlayerProfile and the settings tables, so they move with the table data.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Progression;

namespace Game.Tests.Progression;

/// <summary>
/// xUnit creates a new instance for each test, so each one gets its own FighterScreens and releases
/// it in Dispose.
/// </summary>
public sealed class StatusCardTests : IDisposable
{
    private readonly FighterScreens _screens = new();

    /// <summary>
    /// The expected strings use ToString("n0"), which follows the current culture; under en-US 1234
    /// reads "1,234".
    /// </summary>
    public StatusCardTests() => ProfileWorld.UseCulture("en-US");

    public void Dispose() => _screens.Dispose();

    private CharacterBase Card() =>
        FighterStatusView.BuildCard(_screens.Screen, Vector2.Zero, new Vector2(400f, 564f), 100, UILayers.UI);

    /// <summary>
    /// The null-forgiving mark checks nothing at run time, so a dialog without the component fails
    /// at the caller's first use of it.
    /// </summary>
    private CharacterInfo Info() =>
        _screens.Fill(MenuDialog.CharacterInfo, new Vector2(720f, 440f), FighterStatusView.FillInfo).GetComponentInChildren<CharacterInfo>()!;

    /// <summary>
    /// PlainText leaves out the colour codes that the raw text carries, so a line can be compared
    /// as "value +plus".
    /// </summary>
    private static string Line(UIText? text) => text!.PlainText;

    /// <summary>
    /// Puts a piece in a blank inventory slot, sets its level, then wears it in a free position
    /// that suits its type. Slot and position are different indexes: the first is what an item
    /// reports as inventoryId, the second picks the entry in equipmentSlotPoint. No event is raised
    /// here, so the caller must raise one before reading the card.
    /// </summary>
    private static (int Slot, int Position) WearPiece(int equipment, int level = 0)
    {
        var slot = PlayerProfile.FindBlankSlot();
        PlayerProfile.PutEquipment(slot, equipment);
        PlayerProfile.equipmentData[slot].upgradeLevel = level;
        var position = PlayerProfile.FreePositionOfType(EquipmentSettings.Get(equipment).type);
        PlayerProfile.EquipToSlot(position, slot);
        return (slot, position);
    }

    [Fact]
    public void The_colour_code_of_opaque_orange_is_caret_C_and_its_bytes_in_capitals()
    {
        // Each byte becomes two hexadecimal digits in the order red, green, blue, alpha: 255 is
        // FF, 128 is 80, 0 is 00.
        var orange = new Color(255, 128, 0, 255);
        Assert.Equal("^CFF8000FF", CharacterBase.ColorCode(orange));
        Assert.Equal("^CFF8000FF", CharacterInfo.ColorCode(orange));
    }

    [Fact]
    public void A_fighter_wearing_nothing_shows_each_value_then_plus_0_in_the_equipment_colour()
    {
        var card = Card();
        var values = PlayerProfile.BaseStatus();

        Assert.Equal(values[(int)StatusIndex.MaxHp].ToString("n0") + " +0", Line(card.maxHpText));
        Assert.Equal(values[(int)StatusIndex.CriticalRate] + "% +0", Line(card.criticalRateText));
        // The raw text is compared here to pin where the colours change: the second code comes
        // before the space, so " +0" as a whole takes the equipment colour.
        Assert.Equal(CharacterBase.ColorCode(card.baseStatusColor) + values[(int)StatusIndex.Attack] + CharacterBase.ColorCode(card.equipmentStatusColor) + " +0",
            card.attackText!.text);
        Assert.All(card.equipmentSlotPoint, p => Assert.Equal(0, p.childCount));
        Assert.Equal(PlayerProfile.TotalPowerRating().ToString("n0"), card.powerLevelText!.text);
    }

    [Fact]
    public void A_worn_piece_shows_in_its_position_adds_a_plain_number_to_its_status_and_counts_in_the_rating()
    {
        var card = Card();
        var without = PlayerProfile.TotalPowerRating();
        // Archer's Bracers, on the hands: attack.
        var (slot, position) = WearPiece(52, 3);
        Scene.RaiseEvent(SceneEvent.UpdateCharacter);

        var plus = PlayerProfile.EquipmentStatus()[(int)StatusIndex.Attack];
        // Without this check a piece that adds nothing would still satisfy the next comparison
        // with "+0".
        Assert.True(plus > 0);
        Assert.Equal(PlayerProfile.BaseStatus()[(int)StatusIndex.Attack].ToString("n0") + " +" + plus.ToString("n0"), Line(card.attackText));
        var worn = Assert.Single(card.equipmentSlotPoint[position].GetComponentsInChildren<EquipmentInventoryItem>());
        Assert.Equal(slot, worn.inventoryId);
        Assert.True(PlayerProfile.TotalPowerRating() > without);
        Assert.Equal(PlayerProfile.TotalPowerRating().ToString("n0"), card.powerLevelText!.text);

        // Taking it off hands the piece's icon back to the pool.
        PlayerProfile.UnequipPosition(position);
        Scene.RaiseEvent(SceneEvent.UpdateCharacter);
        Assert.Equal(0, card.equipmentSlotPoint[position].childCount);
        // One piece was worn, so exactly one icon is expected back in the pool.
        Assert.Equal(1, Pool.CountPooled(FighterStatusView.EquipmentSlotPrefab));
    }

    [Fact]
    public void The_card_follows_the_fighter_in_use_and_its_upgrades_and_a_line_left_out_is_skipped()
    {
        var card = Card();
        // The line is removed before both events, so each redraw has to get past the missing text.
        card.defenseText = null;
        FighterScreens.Own(30);

        PlayerProfile.playerCharacter = 30;
        Scene.RaiseEvent(SceneEvent.UpdatePlayerCharacter);
        Assert.Equal(CharacterSettings.Get(30).name, card.nameText!.text);
        Assert.Equal("Fighter_30", card.characterPoint!.GetComponentInChildren<FighterFigure>()!.look!.Template);

        PlayerProfile.UpgradeStatus(StatusIndex.MaxHp);
        Scene.RaiseEvent(SceneEvent.UpdateStatus);
        // The space after the number ends the match there, so "1,20" cannot pass for "1,200"; the
        // equipment part is left unchecked.
        Assert.StartsWith(PlayerProfile.BaseStatus()[(int)StatusIndex.MaxHp].ToString("n0") + " ", Line(card.maxHpText));
    }

    [Fact]
    public void The_information_shows_level_1_values_beside_a_rating_that_counts_the_players_upgrades()
    {
        const int fighter = 12;
        // Levels above 1 are needed to tell the two rules apart: the shown values must ignore them
        // while the rating counts them.
        var levels = PlayerProfile.characterData[fighter].statusLevel;
        levels[(int)StatusIndex.MaxHp] = 6;
        levels[(int)StatusIndex.Attack] = 4;
        var info = Info();
        // Recording starts after the dialog is built, so the list holds only what Show causes.
        var heard = _screens.Heard(SceneEvent.ShowCharacterInfo);

        CharacterInfo.Show(fighter);

        var row = CharacterSettings.Get(fighter);
        // Recomputes the value with level 1 in place of the stored 6, keeping the fighter's own
        // base value and class level.
        var levelOne = PlayerProfile.StatusValue(StatusIndex.MaxHp, row.baseStatus[(int)StatusIndex.MaxHp], 1, row.classLevel);
        Assert.Equal(levelOne.ToString("n0"), Line(info.maxHpText));
        Assert.NotEqual(PlayerProfile.BaseStatus(fighter)[(int)StatusIndex.MaxHp].ToString("n0"), Line(info.maxHpText));
        Assert.Equal(PlayerProfile.PowerRating(fighter).ToString("n0"), info.powerLevelText!.text);
        Assert.Equal(CharacterInfo.ColorCode(info.baseStatusColor) + PlayerProfile.ValueText(levelOne, StatusIndex.MaxHp), info.maxHpText!.text);
        Assert.Equal(row.name, info.titleText!.text);
        Assert.Equal([SceneEvent.ShowCharacterInfo], heard);
    }

    [Fact]
    public void The_information_lists_a_skill_icon_per_slot_that_opens_the_skills_details()
    {
        const int fighter = 28;
        PlayerProfile.characterData[fighter].skillLevel[(int)SkillSlot.Skill2] = 3;
        var info = Info();
        CharacterInfo.Show(fighter);
        var heard = _screens.Heard(SceneEvent.ShowSkillInfo);

        // Sorting by horizontal position gives the icons in the order the player sees, whatever
        // order the component search returns.
        var icons = info.skillArea!.content!.GetComponentsInChildren<CharacterInfoSkillItem>().OrderBy(i => i.transform.localPosition.X).ToArray();

        Assert.Equal(Enum.GetValues<SkillSlot>().Select(s => PlayerProfile.GetSkillId(s, 0, fighter)), icons.Select(i => i.skillId));
        Assert.Equal(3, icons[1].level);
        icons[1].OnView();
        Assert.Equal([SceneEvent.ShowSkillInfo], heard);

        // Shown again, the same icons come back from the pool.
        CharacterInfo.Show(fighter);
        // Four slots give four live icons after both calls; a second set would make eight, and
        // unused copies would show in the pooled count.
        Assert.Equal((4, 0), (Pool.CountSpawned(FighterStatusView.SkillItemPrefab), Pool.CountPooled(FighterStatusView.SkillItemPrefab)));
    }

    [Fact]
    public void A_skill_whose_icon_is_null_keeps_the_icon_as_authored_even_on_a_copy_that_showed_another()
    {
        const int fighter = 28;
        var info = Info();
        CharacterInfo.Show(fighter);
        var authored = FighterStatusView.SkillItemPrefab.skillIcon!.spriteName;
        // The first Show has already put a real icon on the copy. Changing the row now makes the
        // second Show deal with a used copy, which must return to the prefab's sprite rather than
        // keep the earlier one.
        SkillSettings.Get(PlayerProfile.GetSkillId(SkillSlot.Skill1, 0, fighter)).iconName = CharacterInfoSkillItem.NoIcon;

        CharacterInfo.Show(fighter);

        var first = info.skillArea!.content!.GetComponentsInChildren<CharacterInfoSkillItem>().First(i => i.slotId == 0);
        Assert.Equal(authored, first.skillIcon!.spriteName);
    }

    [Fact]
    public void Selecting_or_buying_a_fighter_closes_the_information()
    {
        // The returned component is not needed; building the dialog is enough for it to answer the
        // event.
        Info();
        var heard = _screens.Heard(SceneEvent.HideCharacterInfo);

        Scene.RaiseEvent(SceneEvent.UpdatePlayerCharacter);

        Assert.Equal([SceneEvent.HideCharacterInfo], heard);
    }

    [Fact]
    public void The_transform_text_lists_the_last_forms_bonuses_of_1_and_more()
    {
        var go = new GameObject("Template");
        var fighter = go.AddComponent<Character>();
        fighter.setting.Add(Character.NewBlankSetting());
        var last = Character.NewBlankSetting();
        fighter.setting.Add(last);
        // Blank settings hold no bonus of 1 or more, so nothing is listed.
        Assert.Equal("", CharacterInfo.TransformText(fighter));

        last.bonusStatus[(int)StatusIndex.MaxHp] = new BonusStatus { bonusType = BonusType.Percent, bonusValue = 20 };
        last.bonusStatus[(int)StatusIndex.Attack] = new BonusStatus { bonusType = BonusType.Unit, bonusValue = 15 };
        // This bonus sits on the first form, and its absence from the text below shows that only
        // the last form is read.
        fighter.setting[0].bonusStatus[(int)StatusIndex.Defense] = new BonusStatus { bonusValue = 99 };

        // A Percent bonus of 20 gives "+20%" and a Unit bonus of 15 gives "+15"; the space at the
        // end belongs to the expected text.
        Assert.Equal("HP +20% / ATK +15 ", CharacterInfo.TransformText(fighter));
        Assert.Equal("", CharacterInfo.TransformText(null));
    }
}
