using System.Numerics;
using Engine.Audio;
using Engine.Graphics;
using Engine.Objects;
using Engine.Physics;
using Game.App.Sounds;
using Game.Data;
using Game.Fighter.Effects;

namespace Game.Fighter;

/// <summary>
/// The buff pickup templates the buff table names ("Buff_AegisWard"...; <see cref="ExpectedAssets.BuffPickups"/>):
/// Auto <see cref="Buff"/>s, set up by the fighter that drops them. Each has a dynamic body without gravity, a
/// trigger circle round its orb, an audio source with the pickup's chime, and its look
/// (<see cref="BuffPickupRenderer"/>) in the buff's colour, drawn behind the fighters. <see cref="Register"/> adds
/// them to the engine's <see cref="Templates"/> with the burst they show when collected.
/// </summary>
public static class BuffTemplates
{
    // Each pickup's colour, matching the effect its buff shows on the fighter.
    private static readonly (string Name, Color Color)[] Looks =
    [
        ("Buff_AegisWard", new Color(255, 214, 100)),
        ("Buff_BattleTrance", new Color(255, 80, 50)),
        ("Buff_GaleStep", new Color(110, 230, 180)),
        ("Buff_HawkFocus", new Color(250, 200, 50)),
        ("Buff_LifebloodSurge", new Color(230, 45, 80)),
        ("Buff_MountainStance", new Color(190, 150, 95)),
        ("Buff_TigerSpirit", new Color(255, 145, 30)),
        ("Buff_VerdantMend", new Color(90, 220, 105)),
    ];

    private static readonly Color Fallback = new(200, 200, 255);

    /// <summary>Registers every pickup template the data names, not registered yet (safe to call again).</summary>
    public static void Register()
    {
        GameEffects.Register();
        foreach (var name in ExpectedAssets.BuffPickups)
        {
            if (!Templates.Contains(name))
                Templates.Register(name, () => Build(name));
        }
    }

    /// <summary>The colour of a pickup template.</summary>
    public static Color ColorOf(string template)
    {
        foreach (var (name, color) in Looks)
        {
            if (name == template)
                return color;
        }
        return Fallback;
    }

    private static GameObject Build(string name)
    {
        var root = new GameObject(name) { layer = GameLayers.Buff };
        var body = root.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        var circle = root.AddComponent<CircleCollider2D>();
        circle.isTrigger = true;
        circle.radius = BuffPickupRenderer.Radius + 8f;
        circle.offset = new Vector2(0f, BuffPickupRenderer.Hover);
        var source = root.AddComponent<AudioSource>();
        source.volume = 0.5f;
        source.clip = AudioClips.Contains(GameSounds.BuffDrop) ? AudioClips.Get(GameSounds.BuffDrop) : null;

        var pickup = root.AddComponent<Buff>();
        pickup.mode = BuffMode.Auto;
        pickup.buff = BuffOf(name);
        pickup.level = 1;
        pickup.hitExp = Templates.TryGet(GameEffects.PickupBurst, out var burst) ? burst.GetComponent<Exp>() : null;

        var look = root.AddComponent<BuffPickupRenderer>();
        look.color = ColorOf(name);
        look.pickup = pickup;
        look.sortingLayer = "Characters";
        look.sortingOrder = -20;
        return root;
    }

    // The buff whose table row names this pickup (the first buff when none does).
    private static BuffId BuffOf(string template)
    {
        var rows = BuffSettings.Id;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i]?.prefab == template)
                return (BuffId)i;
        }
        return BuffId.Buff00;
    }
}
