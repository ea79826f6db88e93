namespace Game.Fighter.Art;

/// <summary>A pose at a moment of a motion, and how the motion leaves it.</summary>
public readonly record struct PoseKey(float At, Pose Pose, Ease Ease = Ease.InOut);
