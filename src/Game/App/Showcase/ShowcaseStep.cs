using Game.Fighter;

namespace Game.App.Showcase;

/// <summary>One step of a showcase script: the move, held for <paramref name="Seconds"/> (a one-shot clip at least until it ends).</summary>
public readonly record struct ShowcaseStep(ShowcaseMove Move, float Seconds, ActionCommand Command = default, StopCommand Stop = default, string Clip = "")
{
    public static ShowcaseStep Do(ActionCommand command, float seconds) => new(ShowcaseMove.Command, seconds, Command: command);

    public static ShowcaseStep Release(StopCommand stop, float seconds) => new(ShowcaseMove.Release, seconds, Stop: stop);

    public static ShowcaseStep Wait(float seconds) => new(ShowcaseMove.Wait, seconds);

    public static ShowcaseStep Play(string clip, float seconds) => new(ShowcaseMove.Clip, seconds, Clip: clip);

    public static ShowcaseStep Transform(float seconds) => new(ShowcaseMove.Transform, seconds);

    public static ShowcaseStep TransformBack(float seconds) => new(ShowcaseMove.TransformBack, seconds);
}
