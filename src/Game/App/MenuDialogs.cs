using Engine.Core;
using Game.Profile;

namespace Game.App;

/// <summary>
/// What fills the main menu's dialogs, registered by the screens that own them before the menu scene is built
/// (<see cref="MenuContent.Register"/> lists them all). A dialog nobody fills shows a tidy placeholder. The same goes
/// for the main screen's battle-mode buttons.
/// </summary>
public static class MenuDialogs
{
    private static readonly Dictionary<MenuDialog, Action<MenuDialogFrame>> Builders = new();
    private static readonly Dictionary<GameMode, Action<MenuModeButton>> ModeButtons = new();

    /// <summary>
    /// Fills a dialog: <paramref name="build"/> gets the dialog's frame when the menu is built and puts its content
    /// under <see cref="MenuDialogFrame.content"/>. Registering a dialog again replaces its builder.
    /// </summary>
    public static void Register(MenuDialog dialog, Action<MenuDialogFrame> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (KindOf(dialog) == MenuDialogKind.ScreenPart && dialog is not (MenuDialog.CharacterSelected or MenuDialog.CharacterList))
        {
            Log.Warning($"Menu: {dialog} is part of the main screen and takes no content");
            return;
        }
        Builders[dialog] = build;
    }

    /// <summary>Sets up a battle-mode button of the main screen (its look and what a press does) when the menu is built.</summary>
    public static void RegisterModeButton(GameMode mode, Action<MenuModeButton> setup)
    {
        ArgumentNullException.ThrowIfNull(setup);
        ModeButtons[mode] = setup;
    }

    public static bool IsRegistered(MenuDialog dialog) => Builders.ContainsKey(dialog);

    internal static Action<MenuDialogFrame>? BuilderOf(MenuDialog dialog) => Builders.GetValueOrDefault(dialog);

    internal static Action<MenuModeButton>? ModeButtonOf(GameMode mode) => ModeButtons.GetValueOrDefault(mode);

    /// <summary>Forgets every registration (tests build menus with and without content).</summary>
    public static void Clear()
    {
        Builders.Clear();
        ModeButtons.Clear();
    }

    public static MenuDialogKind KindOf(MenuDialog dialog) => dialog switch
    {
        MenuDialog.Frame or MenuDialog.MainMenu or MenuDialog.SubMenu or MenuDialog.Popup
            or MenuDialog.CharacterSelected or MenuDialog.CharacterList => MenuDialogKind.ScreenPart,
        MenuDialog.StageInfo or MenuDialog.CharacterInfo or MenuDialog.SkillInfo
            or MenuDialog.EquipmentInfo or MenuDialog.ConsumableInfo => MenuDialogKind.Popup,
        _ => MenuDialogKind.Page,
    };

    /// <summary>What an animation request of the dialog covers.</summary>
    public static AnimTarget TargetOf(MenuDialog dialog) => dialog switch
    {
        MenuDialog.Frame => AnimTarget.Children,
        MenuDialog.DailyReward => AnimTarget.Self,
        _ when KindOf(dialog) == MenuDialogKind.Popup => AnimTarget.Self,
        _ => AnimTarget.SelfAndChildren,
    };

    /// <summary>The header title of a page ("STAGE SELECT"), or the heading of a pop-up.</summary>
    public static string TitleOf(MenuDialog dialog) => dialog switch
    {
        MenuDialog.StageSelect => "STAGE SELECT",
        MenuDialog.CharacterShop => "CHARACTER SHOP",
        MenuDialog.CharacterBase => "CHARACTER INFO",
        MenuDialog.Inventory => "INVENTORY",
        MenuDialog.Shop => "SHOP",
        MenuDialog.ActionReward => "FREE COIN",
        MenuDialog.Achievement => "ACHIEVEMENT",
        MenuDialog.Setting => "SETTING",
        MenuDialog.Credit => "CREDIT",
        MenuDialog.DailyReward => "DAILY REWARD",
        MenuDialog.StageInfo => "STAGE INFO",
        MenuDialog.CharacterInfo => "CHARACTER",
        MenuDialog.SkillInfo => "SKILL",
        MenuDialog.EquipmentInfo => "EQUIPMENT",
        MenuDialog.ConsumableInfo => "ITEM",
        _ => "",
    };
}
