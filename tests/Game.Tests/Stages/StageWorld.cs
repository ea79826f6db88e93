using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Profile;
using Game.Progression;
using Game.Tests.UI;

namespace Game.Tests.Stages;

/// <summary>
/// A loaded profile in a menu-like scene: a scene base with its notice banner, every bus event recorded in the
/// order raised, and builders for the stage and equipment screens. The clock moves with <see cref="Pass"/>.
/// </summary>
internal sealed class StageWorld : IDisposable
{
    private readonly UiWorld _ui;

    public StageWorld(bool shippedTables = true, Action<ProfileTables>? tables = null)
    {
        _ui = new UiWorld(shippedTables);
        tables?.Invoke(_ui.Profile.Tables);
        _ui.Profile.Load();
        var go = new GameObject("Scene");
        go.SetActive(false);
        Scene = go.AddComponent<Scene>();
        Scene.noticeBg = UIFactory.Sprite(go.transform, "panel-dark", new Vector2(640f, 600f), new Vector2(600f, 60f));
        Scene.noticeText = UIFactory.Text(go.transform, "", new Vector2(640f, 600f), 24f);
        go.SetActive(true);
        foreach (var e in Enum.GetValues<SceneEvent>())
        {
            var heard = e;
            Scene.AddEventListener(e, () => Raised.Add(heard));
        }
        Center = UIFactory.Anchor(_ui.Camera.transform, UIAnchorPoint.Center).transform;
    }

    public Scene Scene { get; }

    public Transform Center { get; }

    public ProfileWorld Profile => _ui.Profile;

    public UICamera Camera => _ui.Camera;

    /// <summary>Every event raised on the bus since the world was made (or <see cref="Raised"/> was cleared).</summary>
    public List<SceneEvent> Raised { get; } = new();

    /// <summary>The notice banner's text (the last notice posted).</summary>
    public string Notice => Scene.noticeText!.text;

    public int Count(SceneEvent e) => Raised.Count(r => r == e);

    /// <summary>The stage panel in a pop-up frame as the main menu makes it (without the menu).</summary>
    public StageInfo BuildStageInfo() => Fill(StageInfoView.Fill).GetComponent<StageInfo>()!;

    /// <summary>The equipment information in a pop-up frame as the main menu makes it (without the menu).</summary>
    public EquipmentInfo BuildEquipmentInfo() => Fill(EquipmentView.FillInfo).GetComponent<EquipmentInfo>()!;

    /// <summary>A pop-up frame centred on the screen with its heading, content and draw orders, filled by <paramref name="fill"/>.</summary>
    public Transform Fill(Action<MenuDialogFrame> fill)
    {
        var node = UIFactory.Node(Center, "Popup", Vector2.Zero);
        node.SetActive(false);
        var frame = node.AddComponent<MenuDialogFrame>();
        frame.kind = MenuDialogKind.Popup;
        frame.content = UIFactory.Node(node.transform, "Content", new Vector2(-360f, -210f)).transform;
        frame.contentSize = new Vector2(720f, 440f);
        frame.contentLayer = UILayers.Popup;
        frame.contentOrder = 105;
        frame.heading = UIFactory.Text(node.transform, "", new Vector2(0f, -260f), 26f, order: 104, layer: UILayers.Popup, name: "Heading");
        fill(frame);
        node.SetActive(true);
        return frame.content;
    }

    /// <summary>Real time passing: the trusted clock moves on, then one frame runs the timed calls that fell due.</summary>
    public static void Pass(ProfileWorld profile, TimeSpan span)
    {
        profile.Device.Elapse(span);
        UiWorld.Seconds((float)Math.Min(span.TotalSeconds, 2.0));
    }

    public void Pass(TimeSpan span) => Pass(Profile, span);

    /// <summary>Puts a piece into the first blank slot, obtained at <paramref name="obtained"/>; returns the slot.</summary>
    public static int Give(int equipment, DateTime obtained, int level = 0)
    {
        var slot = PlayerProfile.FindBlankSlot();
        PlayerProfile.PutEquipment(slot, equipment);
        PlayerProfile.equipmentData[slot].updateTime = obtained;
        PlayerProfile.equipmentData[slot].upgradeLevel = level;
        return slot;
    }

    /// <summary>Fills the inventory until <paramref name="blank"/> slots are left.</summary>
    public static void FillInventory(int blank)
    {
        while (PlayerProfile.CountBlankSlots() > blank)
            PlayerProfile.PutEquipment(PlayerProfile.FindBlankSlot(), 0);
    }

    public static bool Shown(GameObject? go) => go is not null && go.activeInHierarchy;

    public static bool Shown(Component? c) => c is not null && c.gameObject.activeInHierarchy;

    public void Dispose() => _ui.Dispose();
}
