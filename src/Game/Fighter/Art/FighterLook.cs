using System.Numerics;
using Engine.Graphics;

namespace Game.Fighter.Art;

/// <summary>
/// How one fighter template is drawn: its appearance and its forms. Built once per template by
/// <see cref="FighterLooks"/>; drawn by <see cref="FighterRenderer"/> and <see cref="FighterPortrait"/>.
/// Coordinates are the rig's: feet at the origin, y up, facing +x, one unit one world unit.
/// </summary>
public sealed class FighterLook
{
    private readonly FormLook[] _forms;

    internal FighterLook(string template, string name, LookKind kind, int rosterId, int grade, FighterAppearance appearance, FormLook[] forms)
    {
        Template = template;
        Name = name;
        Kind = kind;
        RosterId = rosterId;
        Grade = grade;
        Appearance = appearance;
        Handling = HandlingOf(appearance.Weapon);
        _forms = forms.Length > 0 ? forms : [new FormLook(appearance.Palette, default, false, default, default, default, default)];
    }

    public string Template { get; }

    /// <summary>The fighter's name as players see it.</summary>
    public string Name { get; }

    public LookKind Kind { get; }

    /// <summary>The roster fighter whose look this is (enemies and bosses borrow one); -1 for summons.</summary>
    public int RosterId { get; }

    /// <summary>Strength grade of an enemy or boss; 0 otherwise.</summary>
    public int Grade { get; }

    public FighterAppearance Appearance { get; }

    public FightingStyle Style => Appearance.Style;

    public Handling Handling { get; }

    public int FormCount => _forms.Length;

    /// <summary>Form <paramref name="form"/>, clamped into the forms there are.</summary>
    public FormLook Form(int form) => _forms[Math.Clamp(form, 0, _forms.Length - 1)];

    /// <summary>Overall scale of the drawing: bosses are larger, the young a little smaller.</summary>
    public float Scale => Appearance.Scale * Appearance.Physique.Height;

    /// <summary>Height of the standing fighter from the feet to the top of the head, in world units.</summary>
    public float Height => FighterRig.StandingHeight * Scale;

    /// <summary>Width of the standing body (without weapon), in world units.</summary>
    public float Width => FighterRig.BodyWidth * Appearance.Scale * Appearance.Physique.Width;

    /// <summary>Where blows and shots leave the fighter, relative to the feet, facing right.</summary>
    public Vector2 AttackPoint => new Vector2(FighterRig.AttackReach, FighterRig.AttackHeight) * Scale;

    /// <summary>The colour of the style's badge.</summary>
    public Color BadgeColor => FighterStyles.ColorOf(Style);

    public override string ToString() => $"{Template} ({Name}, {Style})";

    public static Handling HandlingOf(WeaponKind weapon) => weapon switch
    {
        WeaponKind.Katana or WeaponKind.Rapier or WeaponKind.Longsword or WeaponKind.Scimitar or WeaponKind.Greatsword => Handling.Sword,
        WeaponKind.OrbStaff or WeaponKind.CrystalStaff or WeaponKind.Cane => Handling.Staff,
        WeaponKind.Grimoire or WeaponKind.Flask => Handling.Caster,
        WeaponKind.ShortBow or WeaponKind.LongBow or WeaponKind.RecurveBow => Handling.Bow,
        WeaponKind.TwinDaggers or WeaponKind.TwinSickles => Handling.Daggers,
        WeaponKind.ShieldMace or WeaponKind.ShieldHammer or WeaponKind.TowerShield => Handling.Shield,
        WeaponKind.Beads or WeaponKind.Fan => Handling.Palms,
        WeaponKind.Claws => Handling.Claws,
        WeaponKind.Spear or WeaponKind.Halberd or WeaponKind.Lance or WeaponKind.BannerPike or WeaponKind.Pole or WeaponKind.Glaive => Handling.Polearm,
        WeaponKind.Lantern or WeaponKind.Bell => Handling.Lantern,
        _ => Handling.Fists,
    };
}
