/*
 * Fills a menu frame with two panels: saved switches on the left, action buttons on the right.
 * Build draws each switch from its current setting, then connects it either to a helper component
 * called by method name or, for the adverts, to a change callback. The buttons pass their clicks
 * to the frame's menu, and the tutorial one first checks that its level exists.
 */
using System.Numerics;
using Engine.Ads;
using Engine.Objects;
using Engine.UI;
using Game.Profile;

namespace Game.App;

/// <summary>The setting page: sound, music, vibration and the advert stand-ins, and the tutorial, rating and credit buttons.</summary>
public static class SettingPanel
{
    /// <summary>
    /// Does nothing when the frame has no content. The menu may be null: the page is still drawn,
    /// but the rating and credit buttons then have no effect.
    /// </summary>
    public static void Build(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        var content = frame.content;
        var order = frame.contentOrder;
        var layer = frame.contentLayer;
        var menu = frame.menu;
        var size = frame.contentSize;

        var left = MenuStyle.Panel(content, new Vector2(20f, 10f), new Vector2(640f, 540f), order, layer, name: "Switches");
        MenuStyle.Text(left.transform, "SOUND & DISPLAY", new Vector2(30f, 36f), 24f, MenuStyle.TitleColor, TextAnchor.MiddleLeft, order: order + 1, layer: layer);
        // There is no separate on/off flag here: a volume above 0 shows as on, exactly 0 as off.
        // Music follows the same rule.
        var sound = Switch(left.transform, 0, "Sound effects", "Clicks, hits and jingles", PlayerProfile.volumeSound > 0f, order, layer);
        var soundButton = sound.gameObject.AddComponent<SoundButton>();
        soundButton.toggle = sound;
        // The method is bound by name, so nameof keeps the binding valid if the operation is
        // renamed.
        Bind(sound, soundButton, nameof(SoundButton.SetSound));
        var music = Switch(left.transform, 1, "Music", "The menu and battle tunes", PlayerProfile.volumeMusic > 0f, order, layer);
        var musicButton = music.gameObject.AddComponent<MusicButton>();
        musicButton.toggle = music;
        Bind(music, musicButton, nameof(MusicButton.SetBGM));
        var vibrate = Switch(left.transform, 2, "Vibration", "Not on desktop: saved for phones", PlayerProfile.vibrateEnabled, order, layer);
        var vibrateButton = vibrate.gameObject.AddComponent<VibrateButton>();
        vibrateButton.toggle = vibrate;
        Bind(vibrate, vibrateButton, nameof(VibrateButton.SetVibrate));
        var ads = Switch(left.transform, 3, "Advert stand-ins", "Placeholder banners and videos", AdSettings.enabled, order, layer);
        // This switch has no helper component; its new state goes straight to the save call.
        ads.changed += t => AdStandInSetting.Save(t.isOn);

        // The left panel ends at x 660, so this one starts 20 further on. Its width of size.X -
        // 700 leaves another 20 at the right edge.
        var right = MenuStyle.Panel(content, new Vector2(680f, 10f), new Vector2(size.X - 700f, 540f), order, layer, name: "More");
        var w = size.X - 700f;
        MenuStyle.Text(right.transform, "MORE", new Vector2(30f, 36f), 24f, MenuStyle.TitleColor, TextAnchor.MiddleLeft, order: order + 1, layer: layer);
        MenuStyle.Button(right.transform, "blue", new Vector2(w / 2f, 130f), new Vector2(w - 80f, 64f), "Replay tutorial", _ => ReplayTutorial(menu), 24f, order + 2, layer);
        MenuStyle.Button(right.transform, "gold", new Vector2(w / 2f, 220f), new Vector2(w - 80f, 64f), "Rate the game", _ => menu?.OnRateApp(), 24f, order + 2, layer);
        MenuStyle.Button(right.transform, "purple", new Vector2(w / 2f, 310f), new Vector2(w - 80f, 64f), "Credits", _ => menu?.ShowCreditDialog(), 24f, order + 2, layer);
        MenuStyle.Text(right.transform, "Quelbran " + StartupScenes.Version, new Vector2(w / 2f, 480f), MenuStyle.SmallSize, MenuStyle.DimColor, order: order + 1, layer: layer);
    }

    // One row: the name, a line under it, the switch at the right.
    private static UIToggle Switch(Transform panel, int row, string name, string note, bool on, int order, string layer)
    {
        // Rows are 104 apart and 88 high, leaving gaps of 16. Row 3 is centred at y 422 and ends
        // at 466, inside the 540 high panel; a fifth row would end at 570 and overflow it.
        var y = 110f + row * 104f;
        UIFactory.Sprite(panel, "panel-row", new Vector2(320f, y), new Vector2(590f, 88f), order: order + 1, layer: layer, name: name + " row");
        MenuStyle.Text(panel, name, new Vector2(50f, y - 14f), 24f, MenuStyle.BodyColor, TextAnchor.MiddleLeft, order: order + 2, layer: layer, name: name);
        MenuStyle.Text(panel, note, new Vector2(50f, y + 18f), 17f, MenuStyle.DimColor, TextAnchor.MiddleLeft, 400f, order + 2, layer, name + " note");
        return UIFactory.Toggle(panel, "toggle-on", "toggle-off", new Vector2(540f, y), new Vector2(88f, 44f), on, order + 2, layer, name + " switch");
    }

    // The switch's change calls its helper's operation by name, as the scene wires it.
    private static void Bind(UIToggle toggle, Component helper, string method)
    {
        toggle.handler.target = helper;
        toggle.handler.method = method;
    }

    /// <summary>
    /// Without a tutorial level the player gets a notice and the menu is not called, so no missing
    /// level is opened.
    /// </summary>
    private static void ReplayTutorial(Scene_Main? menu)
    {
        if (!GameScenes.HasLevel(GameMode.Tutorial))
        {
            Scene.PostNotice("The tutorial arrives in a coming update", 1f);
            return;
        }
        menu?.OnTutorial();
    }
}
