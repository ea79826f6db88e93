namespace Game.Fighter.Art;

/// <summary>
/// One fighter clip: frame count, frames per second, whether it loops, and the frame of its moment (the hit,
/// the shot, the blink's move, the skill's trigger); -1 for looping clips, which have none.
/// </summary>
public sealed record FighterClip(string Name, int Frames, float Fps, bool Loop, int EventFrame)
{
    public float Duration => Frames / Fps;

    /// <summary>Seconds into the clip at which the event frame starts; -1 when there is none.</summary>
    public float EventTime => EventFrame < 0 ? -1f : EventFrame / Fps;

    /// <summary>The event's place in the clip, 0 to 1 (0 when there is none).</summary>
    public float EventPhase => EventFrame < 0 ? 0f : (float)EventFrame / Frames;
}
