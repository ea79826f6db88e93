using Game.Profile;

namespace Game.App;

/// <summary>
/// The one list of what fills the main menu's dialogs. Each screen adds its line here; dialogs left out show
/// <see cref="MenuPlaceholder"/>.
/// </summary>
public static class MenuContent
{
    public static void Register()
    {
        MenuDialogs.Register(MenuDialog.CharacterSelected, SelectedFighterPanel.Build);
        MenuDialogs.Register(MenuDialog.CharacterList, FighterListPanel.Build);
        MenuDialogs.Register(MenuDialog.Setting, SettingPanel.Build);
        MenuDialogs.Register(MenuDialog.Credit, CreditPanel.Build);
        MenuDialogs.Register(MenuDialog.StageSelect, StagePadView.FillStageSelect);
        MenuDialogs.Register(MenuDialog.StageInfo, StageInfoView.Fill);
        MenuDialogs.Register(MenuDialog.Inventory, Progression.EquipmentView.FillInventory);
        MenuDialogs.Register(MenuDialog.EquipmentInfo, Progression.EquipmentView.FillInfo);
        MenuDialogs.RegisterModeButton(GameMode.DailyBattleMode, StagePadView.SetupModeButton);
        MenuDialogs.RegisterModeButton(GameMode.TournamentMode, StagePadView.SetupModeButton);
        MenuDialogs.RegisterModeButton(GameMode.SpecialMode, StagePadView.SetupModeButton);
    }
}
