using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Engine.UI;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Hud;

/// <summary>
/// The battle HUD in a fresh engine with the shipped tables and a loaded profile: the fighter templates, a pool, a
/// floor with its top at y 0, the HUD built by <see cref="BattleHud.Build"/>, and a sleeping level whose player is
/// set by <see cref="Player"/> (it runs no battle of its own; its state button works). Logs are captured. Frames run through
/// <see cref="UiWorld"/>, one physics step each.
/// </summary>
internal sealed class HudWorld : IDisposable
{
    private readonly UiWorld _ui = new();
    private readonly int _availableSlot = Panel.ConsumableAvailableSlot;
    private readonly int _selectedId = Panel.ConsumableSelectedId;

    public HudWorld()
    {
        Log = Engine.Core.Log.Capture();
        PlayerProfile.Load();
        GameLayers.Register();
        FighterTemplates.Register();
        Pool.GetInstance();
        var floor = new GameObject("Floor") { layer = GameLayers.Ground };
        floor.transform.position = new Vector2(0f, -200f);
        floor.AddComponent<BoxCollider2D>().size = new Vector2(4000f, 400f);
        Panel.ConsumableAvailableSlot = 0;
        Panel.ConsumableSelectedId = 0;
        Hud = BattleHud.Build(_ui.Camera);
        var levelObject = new GameObject("Level");
        levelObject.SetActive(false);
        Level = levelObject.AddComponent<HudLevel>();
        Game.Battle.Level.instance = Level;
    }

    public LogCapture Log { get; }

    public Panel Hud { get; }

    public HudLevel Level { get; }

    public List<string> Sounds => _ui.Sounds;

    /// <summary>The selected fighter, spawned standing on the floor, made the player's (it binds the HUD) and brought in with the controls.</summary>
    public Character Player()
    {
        var fighter = Spawn(CharacterSettings.Get(PlayerProfile.playerCharacter).prefab!, 0f);
        Level.player = fighter;
        fighter.SetPlayer(ControlMode.Manual);
        Game.Battle.Level.state = LevelState.Playing;
        Panel.ShowControlAndDisplay();
        UiWorld.Seconds(1f);
        return fighter;
    }

    /// <summary>A copy of the template from the pool at <paramref name="x"/> on the floor, under manual control.</summary>
    public static Character Spawn(string template, float x)
    {
        var prefab = Templates.Get(template);
        Pool.CreatePool(prefab, 0);
        var fighter = Pool.Spawn(prefab, null, new Vector2(x, 0f), 0f).GetComponent<Character>()!;
        fighter.SwitchControlMode(ControlMode.Manual);
        return fighter;
    }

    /// <summary>Holds the pointer down on the element's centre for <paramref name="frames"/> frames, then lets go.</summary>
    public static void Hold(Component element, int frames)
    {
        var at = ((UIElement?)element.GetComponent<UIItem>() ?? element.GetComponent<UIElement>())!.ScreenRect.Center;
        UiWorld.Down(at);
        for (var i = 1; i < frames; i++)
            UiWorld.Hold(at);
        UiWorld.Up(at);
    }

    /// <summary>Holds a key down for <paramref name="frames"/> frames, then lets go.</summary>
    public static void HoldKey(Key key, int frames)
    {
        var keys = KeySet.Of(key);
        UiWorld.Keys(keys, keys);
        for (var i = 1; i < frames; i++)
            UiWorld.Keys(default, keys);
        UiWorld.Keys(default, default);
    }

    /// <summary>A level that only counts the revives it is told of.</summary>
    internal sealed class HudLevel : Level
    {
        public int reborn;

        public override void OnReborn() => reborn++;
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        Panel.ConsumableAvailableSlot = _availableSlot;
        Panel.ConsumableSelectedId = _selectedId;
        Panel.instance = null;
        Game.Battle.Level.instance = null;
        Item.refreshHud = null;
        Log.Dispose();
        _ui.Dispose();
    }
}
