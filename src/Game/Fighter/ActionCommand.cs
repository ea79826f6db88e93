namespace Game.Fighter;

/// <summary>
/// A fighter command from the HUD or the AI. Each value's name is also the name of the <see cref="Character"/>
/// operation that carries it out (see <see cref="Character.Action(ActionCommand)"/>).
/// </summary>
public enum ActionCommand
{
    Idle = 0,
    Charge = 1,
    Guard = 2,
    Forward = 3,
    Backward = 4,
    Dash = 5,
    Escape = 6,
    Blink = 7,
    Teleported = 8,
    Jump = 9,
    Attack = 10,
    ContinuousAttack = 11,
    Fire = 12,
    ContinuousFire = 13,
    FireSpecial = 14,
    Skill1 = 15,
    Skill2 = 16,
    Skill3 = 17,
    Ultimate = 18,
    TransformMode = 19,
}
