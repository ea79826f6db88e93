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
        MenuDialogs.Register(MenuDialog.CharacterBase, Progression.CharacterBasePage.Build);
        MenuDialogs.Register(MenuDialog.Shop, Progression.ShopPage.Build);
        MenuDialogs.Register(MenuDialog.SkillInfo, Progression.SkillInfo.Build);
    }
}
