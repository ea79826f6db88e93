/*
 * Gives buttons, bus events and delayed calls parameterless operations over the menu's dialogs,
 * since such callers need a plain method and not one taking a MenuDialog. The single-dialog
 * methods go through the unforced Show and Hide, which refuse a dialog that is still animating;
 * the group methods force the change so that their parts move together. The open state itself
 * lives in the _open flags that Show and Hide keep, and the properties here only read it. Opening
 * a page and closing the last one call back into HideMainScreen and ShowMainScreen.
 */
namespace Game.App;

// The named open and close operations that buttons and bus events call, and the groups of the main screen.
public sealed partial class Scene_Main
{
    /// <summary>
    /// These flags flip as soon as Show or Hide accepts the call, not when the animation ends: a
    /// dialog sliding out already reads as closed.
    /// </summary>
    public bool isFrameOpen => IsOpen(MenuDialog.Frame);
    public bool isMainMenuOpen => IsOpen(MenuDialog.MainMenu);
    public bool isSubMenuOpen => IsOpen(MenuDialog.SubMenu);
    public bool isPopupOpen => IsOpen(MenuDialog.Popup);
    public bool isCharacterSelectedOpen => IsOpen(MenuDialog.CharacterSelected);
    public bool isCharacterListOpen => IsOpen(MenuDialog.CharacterList);
    public bool isStageSelectOpen => IsOpen(MenuDialog.StageSelect);
    public bool isCharacterShopOpen => IsOpen(MenuDialog.CharacterShop);
    public bool isCharacterBaseOpen => IsOpen(MenuDialog.CharacterBase);
    public bool isInventoryOpen => IsOpen(MenuDialog.Inventory);
    /// <summary>
    /// FollowGuide reads this and isCharacterBaseOpen each frame to choose between pointing at the
    /// button that opens the dialog and at one inside it.
    /// </summary>
    public bool isShopOpen => IsOpen(MenuDialog.Shop);
    public bool isActionRewardOpen => IsOpen(MenuDialog.ActionReward);
    public bool isAchievementOpen => IsOpen(MenuDialog.Achievement);
    public bool isSettingOpen => IsOpen(MenuDialog.Setting);
    public bool isCreditOpen => IsOpen(MenuDialog.Credit);
    public bool isDailyRewardOpen => IsOpen(MenuDialog.DailyReward);
    public bool isStageInfoOpen => IsOpen(MenuDialog.StageInfo);
    public bool isCharacterInfoOpen => IsOpen(MenuDialog.CharacterInfo);
    public bool isSkillInfoOpen => IsOpen(MenuDialog.SkillInfo);
    public bool isEquipmentInfoOpen => IsOpen(MenuDialog.EquipmentInfo);
    public bool isConsumableInfoOpen => IsOpen(MenuDialog.ConsumableInfo);

    /// <summary>
    /// The bool result of Show is dropped here and in the methods below, so a refused call passes
    /// silently and is not queued for later.
    /// </summary>
    public void ShowFramePanel() => Show(MenuDialog.Frame);

    public void HideFramePanel() => Hide(MenuDialog.Frame);

    public void ShowMainMenuPanel() => Show(MenuDialog.MainMenu);

    public void HideMainMenuPanel() => Hide(MenuDialog.MainMenu);

    public void ShowSubMenuPanel() => Show(MenuDialog.SubMenu);

    public void HideSubMenuPanel() => Hide(MenuDialog.SubMenu);

    /// <summary>
    /// MenuDialog.Popup is one dialog, listed in MainScreen; whether a dialog limits touches
    /// depends on MenuDialogs.KindOf, not on this name.
    /// </summary>
    public void ShowPopupPanel() => Show(MenuDialog.Popup);

    public void HidePopupPanel() => Hide(MenuDialog.Popup);

    public void ShowharacterSelected() => Show(MenuDialog.CharacterSelected);

    public void HideCharacterSelected() => Hide(MenuDialog.CharacterSelected);

    public void ShowharacterList() => Show(MenuDialog.CharacterList);

    public void HideCharacterList() => Hide(MenuDialog.CharacterList);

    /// <summary>
    /// Opens on whatever stageSelectMode holds, so ShowStageSelect stores the mode before calling
    /// this.
    /// </summary>
    public void ShowStageSelectDialog() => Show(MenuDialog.StageSelect);

    public void HideStageSelectDialog() => Hide(MenuDialog.StageSelect);

    public void ShowharacterShop() => Show(MenuDialog.CharacterShop);

    public void HideCharacterShop() => Hide(MenuDialog.CharacterShop);

    public void ShowCharacterBase() => Show(MenuDialog.CharacterBase);

    public void HideCharacterBase() => Hide(MenuDialog.CharacterBase);

    public void ShowInventory() => Show(MenuDialog.Inventory);

    public void HideInventory() => Hide(MenuDialog.Inventory);

    public void ShowShop() => Show(MenuDialog.Shop);

    public void HideShop() => Hide(MenuDialog.Shop);

    public void ShowAction() => Show(MenuDialog.ActionReward);

    public void HideAction() => Hide(MenuDialog.ActionReward);

    public void ShowAchievement() => Show(MenuDialog.Achievement);

    public void HideAchievement() => Hide(MenuDialog.Achievement);

    public void ShowSettingDialog() => Show(MenuDialog.Setting);

    public void HideSettingDialog() => Hide(MenuDialog.Setting);

    public void ShowCreditDialog() => Show(MenuDialog.Credit);

    public void HideCreditDialog() => Hide(MenuDialog.Credit);

    /// <summary>
    /// OnSceneStart invokes this by name after a short delay when a reward is due, in place of
    /// ShowMainScreen.
    /// </summary>
    public void ShowDailyReward() => Show(MenuDialog.DailyReward);

    public void HideDailyReward() => Hide(MenuDialog.DailyReward);

    public void ShowStageInfo() => Show(MenuDialog.StageInfo);

    public void HideStageInfo() => Hide(MenuDialog.StageInfo);

    public void ShowCharacterInfo() => Show(MenuDialog.CharacterInfo);

    public void HideCharacterInfo() => Hide(MenuDialog.CharacterInfo);

    public void ShowSkillInfo() => Show(MenuDialog.SkillInfo);

    public void HideSkillInfo() => Hide(MenuDialog.SkillInfo);

    public void ShowEquipmentInfo() => Show(MenuDialog.EquipmentInfo);

    public void HideEquipmentInfo() => Hide(MenuDialog.EquipmentInfo);

    public void ShowConsumableInfo() => Show(MenuDialog.ConsumableInfo);

    public void HideConsumableInfo() => Hide(MenuDialog.ConsumableInfo);

    /// <summary>The whole main screen, then the main title. Parts still moving are turned round, never left behind.</summary>
    public void ShowMainScreen()
    {
        // Force lifts only the animation check: a part already open is still skipped, while one on
        // its way out is brought back in.
        foreach (var part in MainScreen)
            Show(part, force: true);
        // Showing the parts sets no title, so without this the last closed page's title would stay
        // in the header.
        SetTitle(mainTitle);
    }

    /// <summary>The whole main screen away (the title stays).</summary>
    public void HideMainScreen()
    {
        // With a second page opened over the first, the parts are already closed and each call
        // does nothing.
        foreach (var part in MainScreen)
            Hide(part, force: true);
    }

    /// <summary>The selected-fighter panel and the fighter list.</summary>
    public void ShowMainDialog()
    {
        Show(MenuDialog.CharacterSelected, force: true);
        Show(MenuDialog.CharacterList, force: true);
    }

    public void HideMainDialog()
    {
        Hide(MenuDialog.CharacterSelected, force: true);
        Hide(MenuDialog.CharacterList, force: true);
    }

    /// <summary>The main and sub menus.</summary>
    public void ShowMenuPanels()
    {
        // Unforced, one menu could be refused in mid-animation while the other opened, leaving the
        // pair split.
        Show(MenuDialog.MainMenu, force: true);
        Show(MenuDialog.SubMenu, force: true);
    }

    public void HideMenuPanels()
    {
        Hide(MenuDialog.MainMenu, force: true);
        Hide(MenuDialog.SubMenu, force: true);
    }

    /// <summary>
    /// Parts open and close in this order. A page must not be listed: Show marks it open before
    /// calling HideMainScreen, which would close it again at once.
    /// </summary>
    private static readonly MenuDialog[] MainScreen =
    [
        MenuDialog.Frame, MenuDialog.MainMenu, MenuDialog.SubMenu, MenuDialog.Popup, MenuDialog.CharacterSelected, MenuDialog.CharacterList,
    ];
}
