using Engine.Objects;
using Game.Fighter.Art;

namespace Game.Fighter.Effects;

/// <summary>
/// The game's effect templates by name, and <see cref="Register"/>, which adds them to the engine's
/// <see cref="Templates"/>. Get one with <c>Templates.Get(GameEffects.Hit)</c>; the reference object is also the
/// pool's key. <see cref="KindOf"/> tells how each is used (<see cref="EffectKind"/>):
/// bursts and timed effects are spawned from the <see cref="Pool"/> and hand themselves back; loops are spawned
/// as a fighter's child and handed back by the fighter; played effects are built into a fighter template and
/// played and stopped through their own particle system.
/// </summary>
/// <remarks>
/// Attached effects are drawn for a fighter 170 units tall whose origin is between its feet; a negative x scale
/// (a left-facing fighter) mirrors them. Families: "Effect_Aura_{Style}" and "Effect_Aura_{Style}_Awakened" (a
/// base form's and a second form's aura), "Effect_Skill_{Style}_Begin" and "..._Triggered", and the buff
/// effects named in the buff table ("Effect_AegisWard"...).
/// </remarks>
public static class GameEffects
{
    // Hits (bursts with their sounds): told apart by size, colour and shape.
    public const string Hit = "Effect_Hit";
    public const string HitCritical = "Effect_HitCritical";
    public const string HitSuperCritical = "Effect_HitSuperCritical";

    // Fighter reactions.
    public const string BlockSpark = "Effect_BlockSpark";
    public const string DodgeBlur = "Effect_DodgeBlur";
    public const string DeathBurst = "Effect_DeathBurst";
    public const string PickupBurst = "Effect_PickupBurst";
    public const string Blink = "Effect_Blink";

    // Dust at the feet (bursts).
    public const string DustDash = "Effect_Dust_Dash";
    public const string DustJump = "Effect_Dust_Jump";
    public const string DustLand = "Effect_Dust_Land";

    // Played by the fighter (its stunEffect, reviveEffect, knockedbackEffect, transformEffect, transformBackEffect,
    // and each form's chargeEffect, guardEffect, dashEffect, escapeEffect).
    public const string StunStars = "Effect_StunStars";
    public const string ReviveRing = "Effect_ReviveRing";
    public const string KnockbackStreak = "Effect_KnockbackStreak";
    public const string TransformBurst = "Effect_TransformBurst";
    public const string TransformBack = "Effect_TransformBack";
    public const string Charge = "Effect_Charge";
    public const string Guard = "Effect_Guard";
    public const string Dash = "Effect_Dash";
    public const string Escape = "Effect_Escape";

    private static Dictionary<string, (EffectKind Kind, Func<GameObject> Build)>? _book;

    private static Dictionary<string, (EffectKind Kind, Func<GameObject> Build)> Book => _book ??= BuildBook();

    /// <summary>Every effect name, in catalogue order.</summary>
    public static IReadOnlyList<string> All => Book.Keys.ToArray();

    /// <summary>The aura of a style's form: the base form's, or the stronger one of a second form.</summary>
    public static string Aura(FightingStyle style, bool awakened = false) => $"Effect_Aura_{style}{(awakened ? "_Awakened" : "")}";

    /// <summary>Played when a skill of the style starts (a form's skill begin effect).</summary>
    public static string SkillBegin(FightingStyle style) => $"Effect_Skill_{style}_Begin";

    /// <summary>Played when a skill of the style takes effect (a form's skill triggered effect).</summary>
    public static string SkillTriggered(FightingStyle style) => $"Effect_Skill_{style}_Triggered";

    /// <exception cref="KeyNotFoundException">No effect of that name.</exception>
    public static EffectKind KindOf(string name) =>
        Book.TryGetValue(name, out var entry) ? entry.Kind : throw new KeyNotFoundException($"No effect named \"{name}\".");

    /// <summary>Registers every effect template not registered yet (safe to call again, e.g. after an engine reset).</summary>
    public static void Register()
    {
        foreach (var (name, (_, build)) in Book)
        {
            if (!Templates.Contains(name))
                Templates.Register(name, build);
        }
    }

    private static Dictionary<string, (EffectKind, Func<GameObject>)> BuildBook()
    {
        var book = new Dictionary<string, (EffectKind, Func<GameObject>)>(StringComparer.Ordinal);
        void Add(IEnumerable<(string Name, EffectKind Kind, Func<GameObject> Build)> recipes)
        {
            foreach (var (name, kind, build) in recipes)
                book.Add(name, (kind, build));
        }

        Add(CombatEffects.Recipes());
        Add(MovementEffects.Recipes());
        Add(AuraEffects.Recipes());
        Add(BuffEffects.Recipes());
        Add(SkillEffects.Recipes());
        return book;
    }
}
