namespace Game.Fighter;

/// <summary>A fighter's animation state; each plays one clip of its form's library (see <see cref="Character.chState"/>).</summary>
public enum FighterState
{
    IDLE = 0,
    FALL = 1,
    CHARGE = 2,
    GUARD = 3,
    MOVE = 4,
    DASH = 5,
    BLINK = 6,
    WARP = 7,
    JUMP = 8,
    ATK = 9,
    ATK_COMBO = 10,
    ATK_COMBO_FINAL = 11,
    FIRE = 12,
    STRIKE = 13,
    SKILL1 = 14,
    SKILL2 = 15,
    SKILL3 = 16,
    ULTIMATE = 17,
    TRANSFORM = 18,
    TRANSFORM_BACK = 19,
    BLOCK = 20,
    DODGE = 21,
    DAMAGE = 22,
    DIE = 23,
}
