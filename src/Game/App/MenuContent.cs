using Game.Profile;

namespace Game.App;

/// <summary>
/// The one list of what fills the main menu's dialogs. Each screen adds its line here; dialogs left out show
/// <see cref="MenuPlaceholder"/>. A builder registered before the menu is built (a test's probe) is kept.
/// </summary>
public static class MenuContent
{
    public static void Register()
    {
        Fill(MenuDialog.CharacterSelected, Progression.FighterPanelsView.FillSelected);
        Fill(MenuDialog.CharacterList, Progression.FighterPanelsView.FillList);
        Fill(MenuDialog.CharacterShop, Progression.FighterShopView.FillShop);
        Fill(MenuDialog.CharacterInfo, Progression.FighterStatusView.FillInfo);
        Fill(MenuDialog.Setting, SettingPanel.Build);
        Fill(MenuDialog.Credit, CreditPanel.Build);
        Fill(MenuDialog.StageSelect, StagePadView.FillStageSelect);
        Fill(MenuDialog.StageInfo, StageInfoView.Fill);
        Fill(MenuDialog.Inventory, Progression.EquipmentView.FillInventory);
        Fill(MenuDialog.EquipmentInfo, Progression.EquipmentView.FillInfo);
        Fill(MenuDialog.ConsumableInfo, Progression.ConsumableView.FillInfo);
        Fill(MenuDialog.CharacterBase, Progression.CharacterBasePage.Build);
        Fill(MenuDialog.Shop, Progression.ShopPage.Build);
        Fill(MenuDialog.SkillInfo, Progression.SkillInfo.Build);
        MenuDialogs.RegisterModeButton(GameMode.DailyBattleMode, StagePadView.SetupModeButton);
        MenuDialogs.RegisterModeButton(GameMode.TournamentMode, StagePadView.SetupModeButton);
        MenuDialogs.RegisterModeButton(GameMode.SpecialMode, StagePadView.SetupModeButton);
    }

    private static void Fill(MenuDialog dialog, Action<MenuDialogFrame> build)
    {
        if (!MenuDialogs.IsRegistered(dialog))
            MenuDialogs.Register(dialog, build);
    }
}
