namespace Game.Fighter.Art;

/// <summary>The body plan: the fighter rig, or one of the summons that are drawn another way.</summary>
public enum CreatureKind
{
    Humanoid,
    Wolf,
    Swarm,
}
