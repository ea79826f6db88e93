using Game.Fighter;
using Game.Fighter.Art;
using static Game.App.Showcase.ShowcaseStep;
using static Game.Fighter.ActionCommand;
using static Game.Fighter.StopCommand;

namespace Game.App.Showcase;

/// <summary>The looping scripts the showcase fighters follow: walking, dashing, jumping, guarding, charging, a form change and a tour of every clip.</summary>
public static class ShowcaseScripts
{
    public static readonly ShowcaseStep[] Walk =
    [
        Do(Forward, 1.8f), Release(ForwardStop, 0.6f), Do(Backward, 1.8f), Release(BackwardStop, 0.6f),
    ];

    public static readonly ShowcaseStep[] DashAbout =
    [
        Do(Forward, 0.4f), Release(ForwardStop, 0.2f), Do(Dash, 1.8f), Wait(0.6f),
        Do(Backward, 0.4f), Release(BackwardStop, 0.2f), Do(Dash, 1.8f), Wait(0.6f),
    ];

    public static readonly ShowcaseStep[] Hop =
    [
        Do(Forward, 0.4f), Do(Jump, 0.9f), Release(ForwardStop, 0.5f),
        Do(Backward, 0.4f), Do(Jump, 0.9f), Release(BackwardStop, 0.5f),
        Do(Jump, 1.2f),
    ];

    // Charging fills the SP that guarding spends: the guard lasts until it runs out.
    public static readonly ShowcaseStep[] ChargeAndGuard =
    [
        Do(Charge, 1.4f), Release(ChargeStop, 0.6f), Do(Guard, 2.6f), Release(GuardStop, 0.8f),
    ];

    public static readonly ShowcaseStep[] ChargeAndWalk =
    [
        Do(Charge, 2f), Release(ChargeStop, 0.6f), Do(Backward, 1.2f), Release(BackwardStop, 0.3f),
        Do(Forward, 1.2f), Release(ForwardStop, 0.6f),
    ];

    // Charges, changes form, walks and dashes in the new form, then falls back and walks home.
    public static readonly ShowcaseStep[] FormChange =
    [
        Do(Charge, 1.2f), Release(ChargeStop, 0.4f), Transform(0.8f),
        Do(Backward, 1.2f), Release(BackwardStop, 0.3f), Do(Forward, 0.3f), Release(ForwardStop, 0.1f), Do(Dash, 1.6f), Wait(0.8f),
        TransformBack(1.2f), Do(Backward, 2.2f), Release(BackwardStop, 1f),
    ];

    /// <summary>Every clip of the fighter's form, one after another, starting at clip <paramref name="first"/> (so tours side by side differ).</summary>
    public static ShowcaseStep[] ClipTour(int first)
    {
        var steps = new List<ShowcaseStep>();
        var clips = FighterClips.All;
        for (var i = 0; i < clips.Count; i++)
        {
            var clip = clips[(first + i) % clips.Count];
            steps.Add(Play(clip.Name, clip.Loop ? 1.4f : 0.35f));
        }
        steps.Add(Play(FighterClips.Idle, 1f));
        return steps.ToArray();
    }
}
