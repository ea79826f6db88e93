using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Tests.Menu;
using Game.Tests.UI;

namespace Game.Tests.Progression;

/// <summary>Opens the upgrade pages of the menu, taps their buttons as a player would, and records what the bus carries.</summary>
internal static class UpgradeDriver
{
    /// <summary>Opens the main menu, then the page, and waits until it has come in.</summary>
    public static Scene_Main OpenPage(MenuDialog page)
    {
        var menu = MenuWorld.OpenMenu();
        Assert.True(menu.Show(page));
        MenuWorld.Settle(menu);
        return menu;
    }

    /// <summary>
    /// Taps the middle of the object's touch item; fails when the press does not reach it (a button may hide itself
    /// when clicked, so the press is what tells).
    /// </summary>
    public static void Press(GameObject? target)
    {
        Assert.NotNull(target);
        Assert.True(target.activeInHierarchy, $"{target.name} is not shown");
        var item = target.GetComponent<UIItem>() ?? throw new Xunit.Sdk.XunitException($"{target.name} has no touch item");
        var pressed = false;
        void Pressed(UIItem _) => pressed = true;
        item.OnDown += Pressed;
        try
        {
            UiDriver.TapAt(item.ScreenRect.Center);
        }
        finally
        {
            item.OnDown -= Pressed;
        }
        Assert.True(pressed, $"The tap on {target.name} did not reach it");
    }

    /// <summary>Which of the row's three state widgets shows: "upgrade", "disabled", "max" (or a list of them).</summary>
    public static string StateOf(GameObject? upgrade, GameObject? disabled, GameObject? max) =>
        string.Join("+", new[] { (upgrade, "upgrade"), (disabled, "disabled"), (max, "max") }.Where(p => p.Item1 is { activeSelf: true }).Select(p => p.Item2));

    /// <summary>Every event raised on the bus from now on, in order.</summary>
    public static List<SceneEvent> RecordEvents()
    {
        var log = new List<SceneEvent>();
        foreach (var e in Enum.GetValues<SceneEvent>())
        {
            var raised = e;
            Game.Scene.AddEventListener(e, () => log.Add(raised));
        }
        return log;
    }

    /// <summary>The events that tell about money, points, statuses and skills.</summary>
    public static SceneEvent[] Updates(IEnumerable<SceneEvent> log) =>
        log.Where(e => e is SceneEvent.UpdateCoin or SceneEvent.UpdateDiamond or SceneEvent.UpdateRuby or SceneEvent.UpdateMoney
            or SceneEvent.UpdateStatusPoint or SceneEvent.UpdateSkillPoint or SceneEvent.UpdateStatus or SceneEvent.UpdateSkill).ToArray();

    public static string NoticeText(Scene_Main menu) => menu.noticeText?.text ?? "";
}
