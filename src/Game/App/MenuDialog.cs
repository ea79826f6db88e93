namespace Game.App;

/// <summary>
/// The parts of the main menu scene that open and close: the four parts of the main screen, the two panels of the
/// selected fighter, the full-screen pages and the pop-up dialogs.
/// </summary>
public enum MenuDialog
{
    Frame,
    MainMenu,
    SubMenu,
    Popup,
    CharacterSelected,
    CharacterList,
    StageSelect,
    CharacterShop,
    CharacterBase,
    Inventory,
    Shop,
    ActionReward,
    Achievement,
    Setting,
    Credit,
    DailyReward,
    StageInfo,
    CharacterInfo,
    SkillInfo,
    EquipmentInfo,
    ConsumableInfo,
}
