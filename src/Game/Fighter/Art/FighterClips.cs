using Engine.Animation;

namespace Game.Fighter.Art;

/// <summary>
/// The 30 clips every fighter form plays, with their timing: the one table the animation libraries are built from.
/// Attacks last 0.35-0.5 s, skills 0.7-1 s; the event frame is where the motion lands its blow.
/// </summary>
public static class FighterClips
{
    public const string Idle = "idle";
    public const string Fall = "fall";
    public const string Charge = "charge";
    public const string Guard = "guard";
    public const string Move = "move";
    public const string MoveBack = "move_back";
    public const string Dash = "dash";
    public const string Blink = "blink";
    public const string Warp = "warp";
    public const string Jump = "jump";
    public const string Attack1 = "atk1";
    public const string Attack2 = "atk2";
    public const string Attack3 = "atk3";
    public const string Attack4 = "atk4";
    public const string Attack5 = "atk5";
    public const string Attack6 = "atk6";
    public const string Attack7 = "atk7";
    public const string AttackCombo = "atk_combo";
    public const string AttackComboFinal = "atk_combo_final";
    public const string Fire = "fire";
    public const string Strike = "strike";
    public const string Skill1 = "skill1";
    public const string Skill2 = "skill2";
    public const string Skill3 = "skill3";
    public const string Ultimate = "ultimate";
    public const string Transform = "transform";
    public const string Block = "block";
    public const string Dodge = "dodge";
    public const string Damage = "damage";
    public const string Die = "die";

    /// <summary>Every clip, looping ones first; <see cref="IndexOf"/> gives a clip's place here.</summary>
    public static readonly IReadOnlyList<FighterClip> All =
    [
        new(Idle, 24, 12f, true, -1),
        new(Fall, 8, 12f, true, -1),
        new(Charge, 12, 15f, true, -1),
        new(Guard, 12, 12f, true, -1),
        new(Move, 10, 16f, true, -1),
        new(MoveBack, 12, 15f, true, -1),
        new(Dash, 6, 15f, true, -1),
        new(Blink, 8, 20f, false, 4),
        new(Warp, 10, 20f, false, 5),
        new(Jump, 9, 18f, false, 2),
        new(Attack1, 8, 20f, false, 3),
        new(Attack2, 9, 20f, false, 4),
        new(Attack3, 7, 20f, false, 3),
        new(Attack4, 8, 20f, false, 3),
        new(Attack5, 10, 20f, false, 5),
        new(Attack6, 8, 20f, false, 3),
        new(Attack7, 10, 20f, false, 5),
        new(AttackCombo, 8, 20f, false, 3),
        new(AttackComboFinal, 10, 20f, false, 5),
        new(Fire, 8, 20f, false, 3),
        new(Strike, 8, 20f, false, 4),
        new(Skill1, 14, 20f, false, 5),
        new(Skill2, 14, 20f, false, 5),
        new(Skill3, 16, 20f, false, 6),
        new(Ultimate, 20, 20f, false, 9),
        new(Transform, 20, 20f, false, 12),
        new(Block, 6, 20f, false, 1),
        new(Dodge, 8, 20f, false, 2),
        new(Damage, 6, 20f, false, 1),
        new(Die, 20, 20f, false, 8),
    ];

    private static readonly Dictionary<string, int> Index = BuildIndex();

    // One immutable engine clip per table row, shared by every library.
    private static readonly AnimationClip[] EngineClips = All.Select(c => c.Loop
        ? new AnimationClip(c.Name, c.Frames, c.Fps, loop: true)
        : new AnimationClip(c.Name, c.Frames, c.Fps, false, c.EventFrame)).ToArray();

    private static readonly Dictionary<(string Template, int Form), AnimationLibrary> Libraries = new();
    private static readonly Dictionary<AnimationLibrary, int> FormOfLibrary = new(ReferenceEqualityComparer.Instance);
    private static readonly object Gate = new();

    /// <summary>
    /// The animation library of one form of a fighter: all 30 clips, named "Template/form N". Built once per
    /// template and form, so an animator switched between forms can tell the renderer which form it plays.
    /// </summary>
    public static AnimationLibrary LibraryFor(FighterLook look, int form)
    {
        form = Math.Clamp(form, 0, look.FormCount - 1);
        lock (Gate)
        {
            if (Libraries.TryGetValue((look.Template, form), out var library))
                return library;
            library = new AnimationLibrary($"{look.Template}/form {form + 1}", EngineClips);
            Libraries[(look.Template, form)] = library;
            FormOfLibrary[library] = form;
            return library;
        }
    }

    /// <summary>The form a library from <see cref="LibraryFor"/> belongs to; null for any other library.</summary>
    public static int? FormOf(AnimationLibrary? library)
    {
        if (library is null)
            return null;
        lock (Gate)
            return FormOfLibrary.TryGetValue(library, out var form) ? form : null;
    }

    /// <summary>The place of a clip in <see cref="All"/>, or -1 for a name that is not a fighter clip.</summary>
    public static int IndexOf(string? name) => name is not null && Index.TryGetValue(name, out var i) ? i : -1;

    /// <summary>The clip of that name, or null.</summary>
    public static FighterClip? Find(string? name)
    {
        var i = IndexOf(name);
        return i < 0 ? null : All[i];
    }

    private static Dictionary<string, int> BuildIndex()
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < All.Count; i++)
            map[All[i].Name] = i;
        return map;
    }
}
