/*
 * Checks two main-screen panels, the strip of owned fighters and the panel of the fighter in use,
 * each built alone in a dialog frame on the world of FighterScreens. Tests set ownership, the
 * fighter in use or the class setting in the profile and settings first, then build the panel that
 * reads them. After that they click, page, refresh or raise scene events, and compare the widgets
 * with the profile. Strip expectations rest on one rule: the fighter in use is left out and the
 * rest run from the highest identifier down.
 */
using System.Numerics;
using Engine.Storage;
using Game.App;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Progression;
using Game.Tests.UI;

namespace Game.Tests.Progression;

public sealed class FighterPanelTests : IDisposable
{
    private readonly FighterScreens _screens = new();

    public void Dispose() => _screens.Dispose();

    /// <summary>
    /// Returns a strip that is already filled: the extra 0.04 s carries the clock just past the
    /// refresh delay. Call it after setting ownership, or the strip is built from the earlier
    /// state.
    /// </summary>
    private CharacterList List()
    {
        var frame = _screens.Fill(MenuDialog.CharacterList, new Vector2(270f, 330f), FighterPanelsView.FillList);
        var list = frame.GetComponentInChildren<CharacterList>()!;
        UiWorld.Seconds(CharacterList.RefreshDelay + 0.04f);
        return list;
    }

    /// <summary>
    /// Needs no wait, unlike the strip: the panel has its name, stars and rating as soon as its
    /// frame is shown.
    /// </summary>
    private CharacterSelected Selected() =>
        _screens.Fill(MenuDialog.CharacterSelected, new Vector2(440f, 460f), FighterPanelsView.FillSelected).GetComponentInChildren<CharacterSelected>()!;

    private static int[] Shown(CharacterList list) => list.items.Select(i => i.characterId).ToArray();

    [Fact]
    public void The_strip_shows_the_other_owned_fighters_highest_first_a_second_after_it_opens()
    {
        FighterScreens.Own(7, 3, 12);
        var frame = _screens.Fill(MenuDialog.CharacterList, new Vector2(270f, 330f), FighterPanelsView.FillList);
        var list = frame.GetComponentInChildren<CharacterList>()!;
        // The two waits straddle one second: 0.96 s is too early, and 0.96 + 0.06 = 1.02 s is just
        // past it.
        UiWorld.Seconds(0.96f);
        Assert.Empty(list.items);

        UiWorld.Seconds(0.06f);
        Assert.Equal([12, 7, 3], Shown(list));
        // Sorting the entries by X checks that their places on screen match the order of the items
        // list.
        Assert.Equal([12, 7, 3], list.listArea!.content!.GetComponentsInChildren<CharacterListItem>().OrderBy(i => i.transform.localPosition.X).Select(i => i.characterId));
        // The 4 counts the three fighters owned here plus fighter 0, which is in use and so
        // missing from the strip.
        Assert.Equal("4 / 61", list.countText!.text);
    }

    [Fact]
    public void With_only_the_first_fighter_the_strip_is_empty_one_gap_long_and_has_no_paging()
    {
        var list = List();

        Assert.Empty(list.items);
        Assert.Equal(list.displayItemSpace, list.listArea!.contentLength);
        Assert.False(list.previousButton!.activeSelf);
        Assert.False(list.nextButton!.activeSelf);
        Assert.True(list.emptyHint!.activeSelf);
    }

    [Fact]
    public void Selecting_a_fighter_in_the_strip_puts_it_in_use_and_the_one_before_takes_its_place()
    {
        FighterScreens.Own(7, 3, 12);
        var list = List();

        list.items.Single(i => i.characterId == 7).selectButton!.GetComponent<Engine.UI.UIButton>()!.Click();

        Assert.Equal(7, (int)PlayerProfile.playerCharacter);
        // The default of -1 tells a choice that was never saved from a saved one.
        Assert.Equal(7, Preferences.GetInt(ProfileKeys.PlayerCharacter, -1));
        // Fighter 7 leaves the strip and fighter 0 joins it at the low end, with no refresh delay
        // this time.
        Assert.Equal([12, 3, 0], Shown(list));
    }

    [Fact]
    public void Paging_moves_the_strip_by_one_entry_and_clamps_at_either_end()
    {
        // Eight entries make the strip longer than its view, without which there would be nothing
        // to page.
        FighterScreens.Own(1, 2, 3, 4, 5, 6, 7, 8);
        var list = List();
        var content = list.listArea!.content!;
        var start = content.localPosition.X;
        Assert.False(list.previousButton!.activeSelf);
        Assert.True(list.nextButton!.activeSelf);

        list.OnNext();
        // Paging forward moves the content left, hence the minus sign; three decimals absorb float
        // rounding.
        Assert.Equal(-list.pageStep, content.localPosition.X - start, 3);
        Assert.Equal(list.displayItemWidth + list.displayItemSpace, list.pageStep);
        Assert.True(list.previousButton.activeSelf);

        // Ten more steps are more than eight entries can need, so the value must stop at 1 instead
        // of running past it.
        for (var i = 0; i < 10; i++)
            list.OnNext();
        Assert.Equal(1f, list.listArea.value);
        Assert.False(list.nextButton.activeSelf);

        // From 0.1, a step back larger than 0.1 stops at the start.
        list.listArea.SetValue(0.1f, notify: false);
        list.OnPrevious();
        Assert.Equal(0f, list.listArea.value);
        Assert.False(list.previousButton.activeSelf);
        Assert.True(list.nextButton.activeSelf);
    }

    [Fact]
    public void Rebuilding_the_strip_recycles_its_entries_and_their_figures()
    {
        FighterScreens.Own(7, 3, 12);
        var list = List();
        var entries = FighterPanelsView.ListItemPrefab;
        // Spawned plus pooled is the number of copies in existence; if it is unchanged after five
        // rebuilds, no new entry was created.
        var copies = Pool.CountSpawned(entries) + Pool.CountPooled(entries);

        for (var i = 0; i < 5; i++)
            list.Refresh();

        Assert.Equal(3, Pool.CountSpawned(entries));
        Assert.Equal(copies, Pool.CountSpawned(entries) + Pool.CountPooled(entries));
        var figure = FighterFigures.FigureTemplate(FighterFigures.TemplateOf(12));
        // One figure of fighter 12 is out and none is pooled, so the rebuilds kept handing out the
        // same copy.
        Assert.Equal((1, 0), (Pool.CountSpawned(figure), Pool.CountPooled(figure)));
        Assert.Equal(new Vector2(CharacterListItem.FigureScale, CharacterListItem.FigureScale), list.items[0].characterPoint!.GetChild(0).localScale);
    }

    /// <summary>
    /// The bar's width is the star count times one star's width, so fighter 30 gets three widths
    /// and fighter 0 one. With classes off the bar is hidden and the star count is not checked.
    /// </summary>
    [Theory]
    [InlineData(false, 30, false, 0f)]
    [InlineData(true, 30, true, 3f)]
    [InlineData(true, 0, true, 1f)]
    public void The_star_bar_shows_the_class_of_the_fighter_in_use_when_classes_are_on(bool classes, int fighter, bool shown, float stars)
    {
        CharacterSettings.Instance.classModeEnable = classes;
        PlayerProfile.playerCharacter = fighter;

        var panel = Selected();

        Assert.Equal(shown, panel.starBar!.gameObject.activeSelf);
        if (shown)
            Assert.Equal(new Vector2(panel.oneStarSize.X * stars, panel.oneStarSize.Y), panel.starBar.dimensions);
        Assert.Equal(CharacterSettings.Get(fighter).name, panel.nameText!.text);
    }

    [Fact]
    public void The_panel_rating_follows_status_upgrades_and_fighter_changes_but_not_equipment_until_then()
    {
        // The "n0" format groups digits by the current culture, so the culture is pinned before
        // the panel writes its text.
        ProfileWorld.UseCulture("en-US");
        var panel = Selected();
        Assert.Equal(PlayerProfile.TotalPowerRating().ToString("n0"), panel.powerLevelText!.text);
        var before = panel.powerLevelText.text;

        // A worn piece raises the rating, but the panel does not listen to equipment changes.
        var slot = PlayerProfile.FindBlankSlot();
        PlayerProfile.PutEquipment(slot, 52);
        PlayerProfile.EquipToSlot(PlayerProfile.FreePositionOfType(EquipmentSettings.Get(52).type), slot);
        Scene.RaiseEvent(SceneEvent.UpdateCharacter);
        Assert.Equal(before, panel.powerLevelText.text);

        Scene.RaiseEvent(SceneEvent.UpdateStatus);
        Assert.Equal(PlayerProfile.TotalPowerRating().ToString("n0"), panel.powerLevelText.text);
        // Proves that the worn piece did change the rating, so the unchanged text after
        // UpdateCharacter was a stale figure and not an equal one.
        Assert.NotEqual(before, panel.powerLevelText.text);
    }
}
