using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Fighter;
using Game.Profile;
using Game.Progression;
using Game.Tests.UI;

namespace Game.Tests.Progression;

/// <summary>
/// The fighter screens on their own: a fresh engine with the shipped tables and fighter templates, a loaded profile
/// on a store of its own, a scene base with a notice banner (its bus) and a screen to put the screens on.
/// </summary>
internal sealed class FighterScreens : IDisposable
{
    private readonly UiWorld _world = new();

    public FighterScreens()
    {
        PlayerProfile.Load();
        FighterTemplates.Register();
        Screen = UIFactory.Anchor(_world.Camera.transform, UIAnchorPoint.TopLeft, name: "Screen").transform;
        var go = new GameObject("Scene");
        go.SetActive(false);
        SceneBase = go.AddComponent<Scene>();
        SceneKit.Notice(SceneBase, Screen);
        go.SetActive(true);
    }

    public Scene SceneBase { get; }

    public Transform Screen { get; }

    public List<string> Sounds => _world.Sounds;

    /// <summary>The notice banner's text (the last notice posted).</summary>
    public string Notice => SceneBase.noticeText!.text;

    /// <summary>Events raised from now on, in order.</summary>
    public List<SceneEvent> Heard(params SceneEvent[] events)
    {
        var heard = new List<SceneEvent>();
        foreach (var e in events)
            Scene.AddEventListener(e, () => heard.Add(e));
        return heard;
    }

    /// <summary>A fighter card from the shop's template, set up for <paramref name="fighter"/>.</summary>
    public CharacterShopItem ShopRow(int fighter)
    {
        var content = UIFactory.Node(Screen, "Content " + fighter, Vector2.Zero).transform;
        var row = new RowLayout(ScrollAxis.XAxis, FighterShopView.CardSize).Spawn(FighterShopView.RowPrefab, content);
        row.Setup(fighter);
        return row;
    }

    /// <summary>A dialog frame of the menu's kind, its content at the screen's corner, for a screen's builder to fill.</summary>
    public MenuDialogFrame Frame(MenuDialog dialog, Vector2 size, int order = 100)
    {
        var node = UIFactory.Node(Screen, dialog.ToString(), Vector2.Zero);
        node.SetActive(false);
        var frame = node.AddComponent<MenuDialogFrame>();
        frame.dialog = dialog;
        frame.kind = MenuDialogs.KindOf(dialog);
        frame.content = UIFactory.Node(node.transform, "Content", Vector2.Zero).transform;
        frame.contentSize = size;
        frame.contentOrder = order;
        frame.contentLayer = frame.kind == MenuDialogKind.Popup ? UILayers.Popup : UILayers.UI;
        return frame;
    }

    /// <summary>Builds the dialog's content and shows it.</summary>
    public MenuDialogFrame Fill(MenuDialog dialog, Vector2 size, Action<MenuDialogFrame> build)
    {
        var frame = Frame(dialog, size);
        build(frame);
        frame.gameObject.SetActive(true);
        return frame;
    }

    public static void Own(params int[] fighters)
    {
        foreach (var id in fighters)
        {
            PlayerProfile.characterData[id].isUnlock = true;
            PlayerProfile.characterData[id].isAlert = true;
        }
    }

    public void Dispose() => _world.Dispose();
}
