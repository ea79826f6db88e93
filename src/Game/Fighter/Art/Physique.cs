namespace Game.Fighter.Art;

/// <summary>Body proportions, as factors of the common rig (1 = the standard fighter).</summary>
/// <param name="Height">Vertical scale of the whole body.</param>
/// <param name="Width">Width of chest and hips.</param>
/// <param name="Bulk">Thickness of arms and legs.</param>
/// <param name="Head">Size of the head.</param>
public readonly record struct Physique(float Height, float Width, float Bulk, float Head)
{
    public static readonly Physique Standard = new(1f, 1f, 1f, 1f);
}
