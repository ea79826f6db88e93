using Engine.Graphics;
using Game.Data;

namespace Game.Fighter.Art;

/// <summary>
/// How one projectile or hitbox template is drawn: its shape, colours and size, from its skill's style and kind.
/// Drawn along its local +x (mirrored with its object), centred on its position.
/// </summary>
/// <param name="Falling">Drawn pointing down: shots that rain on the target from above.</param>
/// <param name="Rising">Drawn pointing up: blows that burst out of the ground.</param>
public sealed record ProjectileLook(string Template, FightingStyle Style, SkillType Kind, ProjectileShape Shape, Color Color, Color Core, float Size, bool Falling, bool Rising);
