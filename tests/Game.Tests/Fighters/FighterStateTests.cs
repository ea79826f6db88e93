/*
 * Drives Character.chState and reads back the state, the clip name and animationWait, the flag
 * that holds while a one-shot clip plays. Time moves only through FighterWorld.Steps, so a clip's
 * event and end arrive in a later step and not inside the call that started it. The failure cases
 * swap or switch off parts of the animator first, using libraries rebuilt by the helpers at the
 * bottom of the class. The test is then that the fighter is released all the same.
 */
using Engine.Animation;
using Game.Fighter;
using Game.Fighter.Art;

namespace Game.Tests.Fighters;

/// <summary>chState: the clip of each state, the one-shot lock, forced and unforced changes, and clips that cannot play.</summary>
public sealed class FighterStateTests : IDisposable
{
    private readonly FighterWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static string Clip(Character f) => f.animator!.clip!.name;

    [Fact]
    public void AnUnforcedChangeWaitsForAOneShotClipAndAForcedOneInterruptsIt()
    {
        var f = FighterWorld.Standing();
        f.chState(FighterState.ATK, true);
        // Entering ATK draws a random swing, so one is played by name to give the asserts below a
        // known clip.
        f.animator!.Play(FighterClips.Attack3);
        FighterWorld.Steps(2);

        f.chState(FighterState.DAMAGE, false);
        Assert.Equal((FighterState.ATK, FighterClips.Attack3, true), (f.state, Clip(f), f.animationWait));

        f.chState(FighterState.DAMAGE, true);
        Assert.Equal((FighterState.DAMAGE, FighterClips.Damage, true), (f.state, Clip(f), f.animationWait));
        // Twenty steps, about 0.4 s, outlast the damage clip. Its end clears the wait and brings
        // the fighter back to IDLE.
        FighterWorld.Steps(20);
        Assert.False(f.animationWait);
        Assert.Equal(FighterState.IDLE, f.state);
    }

    [Fact]
    public void AnUnforcedChangeToTheCurrentStateNeverRestartsItsClip()
    {
        var f = FighterWorld.Standing();
        f.Action(ActionCommand.Charge);
        FighterWorld.Steps(10);
        // Each step of the charge asks for CHARGE again; the clip runs on.
        Assert.Equal(FighterState.CHARGE, f.state);
        // Ten steps of about 0.02 s give 0.2 s, with a tolerance of roughly one step. Had each
        // request restarted the clip, the time would have stayed near zero.
        Assert.Equal(0.2f, f.animator!.time, 0.021f);
    }

    [Fact]
    public void AForcedChangeIntoTheCurrentStateStartsItsClipAgainAndItsEndStillComes()
    {
        var f = FighterWorld.Standing();
        f.Teleported();
        FighterWorld.Steps(4);
        Assert.Equal((FighterState.BLINK, true), (f.state, f.animationWait));
        Assert.True(f.animator!.time > 0.05f);

        // A second teleport while the first blink plays: the blink starts over, and its end is reported once.
        f.Teleported();
        Assert.Equal(0f, f.animator.time);
        var blink = FighterClips.Find(FighterClips.Blink)!;
        // The cast drops a part step, so two more steps make sure that the end has come.
        FighterWorld.Steps((int)(blink.Duration / EngineScope.Step) + 2);
        Assert.False(f.animationWait || f.isProcessed);
        // The end sets moveDelayTime to the current aliveTime plus the delay, so taking the delay
        // off gives the moment of the end. An end timed from the first blink would lie four steps
        // earlier, about 0.08 s, and miss the 0.05 tolerance.
        Assert.Equal(f.aliveTime, f.moveDelayTime - f.CurrentSetting.teleportedMoveDelay, 0.05f);
        Assert.Null(f.animator.frameEvent);
    }

    public static TheoryData<string> Unplayable => new(UnplayableCases.Keys);

    // Ways a one-shot clip can fail to end, each followed by the state that hits it.
    private static readonly Dictionary<string, (Action<Character> Break, FighterState State, string Logged)> UnplayableCases = new()
    {
        ["a library without the clip"] = (f => f.animator!.library = Without(FighterClips.Block), FighterState.BLOCK, "can't play"),
        ["a one-shot state whose clip loops"] = (f => f.animator!.library = Looping(FighterClips.Damage), FighterState.DAMAGE, "can't end"),
        ["an animator that is switched off"] = (f => f.animator!.enabled = false, FighterState.DODGE, "can't end"),
        ["no library at all"] = (f => f.animator!.library = null, FighterState.STRIKE, "can't play"),
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void AOneShotClipThatCannotEndIsDoneAtOnceWithItsEventAndEnd(string name)
    {
        // The theory passes only the case name. The delegates are looked up here, which keeps the
        // test data to plain strings.
        var (breakIt, state, logged) = UnplayableCases[name];
        var f = FighterWorld.Standing();
        breakIt(f);
        var events = 0;
        var ends = 0;
        // The counters must read exactly one each: zero would leave an action hanging, and two
        // would complete it twice.
        f.animator!.frameEvent = (_, _, _) => events++;
        f.animator.clipCompleted = (_, _) => ends++;

        f.chState(state, true);
        // chState itself still reports a wait. The release comes with the next step.
        Assert.True(f.animationWait);
        FighterWorld.Steps(1);
        Assert.False(f.animationWait);
        Assert.Equal((1, 1), (events, ends));
        Assert.True(_world.Log.Contains(logged), $"no \"{logged}\" line");

        // The fighter is free to act again.
        f.animationReset();
        f.Action(ActionCommand.Charge);
        Assert.True(f.isCharge);
    }

    [Fact]
    public void AnActionWhoseClipCannotPlayStillCompletes()
    {
        var f = FighterWorld.Standing();
        f.animator!.library = Without(FighterClips.Blink);
        f.Teleported();
        FighterWorld.Steps(1);
        Assert.False(f.animationWait);
        // The delay is set by the teleport's end handler, so a value ahead of aliveTime proves
        // that the handler ran without a playable clip.
        Assert.True(f.moveDelayTime > f.aliveTime, "the teleport's end set its movement delay");
        Assert.Null(f.animator.frameEvent);
    }

    [Fact]
    public void AStateOutsideTheTableChangesNothing()
    {
        var f = FighterWorld.Standing();
        // The change is forced, so a refusal can't be put down to the one-shot lock.
        f.chState((FighterState)40, true);
        Assert.Equal((FighterState.IDLE, FighterClips.Idle), (f.state, Clip(f)));
    }

    [Fact]
    public void StatesPlayTheirClips()
    {
        var f = FighterWorld.Standing();
        foreach (var state in Enum.GetValues<FighterState>())
        {
            f.chState(state, true);
            // ATK has no fixed clip, so here it is only compared with itself; the check after the
            // loop tests that the swing is one of AttackClips. TRANSFORM_BACK is expected to show
            // the idle clip.
            var expected = state switch
            {
                FighterState.ATK => Clip(f),
                FighterState.TRANSFORM_BACK => FighterClips.Idle,
                _ => f.ClipOf(state),
            };
            Assert.Equal(expected, Clip(f));
            Assert.Equal(Character.IsOneShot(state), f.animationWait);
            // The state table and the clip table must agree: a one-shot state waits for an end
            // that a looping clip never gives.
            Assert.Equal(!FighterClips.Find(Clip(f))!.Loop, Character.IsOneShot(state));
        }
        Assert.Contains(Clip(WithAttack(f)), Character.AttackClips);
    }

    [Fact]
    public void TheSevenSwingsAreDrawnAtRandom()
    {
        var f = FighterWorld.Standing();
        var seen = new HashSet<string>();
        // The loop stops once seven are seen. If the swings are equally likely, a given one is
        // missed in 200 draws with a chance of (6/7)^200, about 4 in 10^14.
        for (var i = 0; i < 200 && seen.Count < 7; i++)
            seen.Add(Clip(WithAttack(f)));
        Assert.Equal(Character.AttackClips.Order(), seen.Order());
    }

    [Fact]
    public void OnlyAnAIRetreatPlaysTheBackwardWalk()
    {
        var f = FighterWorld.Standing();
        f.isBackward = true;
        // The flag alone is not enough: the backward walk needs both isBackward and AI control.
        Assert.Equal(FighterClips.Move, f.ClipOf(FighterState.MOVE));
        f.SwitchControlMode(ControlMode.AI);
        Assert.Equal(FighterClips.MoveBack, f.ClipOf(FighterState.MOVE));
        f.isBackward = false;
        Assert.Equal(FighterClips.Move, f.ClipOf(FighterState.MOVE));
    }

    private static Character WithAttack(Character f)
    {
        // Going through IDLE makes the ATK request a change of state each time, and forcing both
        // gets past a swing that is still playing.
        f.chState(FighterState.IDLE, true);
        f.chState(FighterState.ATK, true);
        return f;
    }

    private static AnimationLibrary Without(string clip) =>
        new("Test without " + clip, FighterClips.All.Where(c => c.Name != clip).Select(Engine).ToArray());

    /// <summary>
    /// Only the named clip is rebuilt as a loop with the same frames and rate; the others keep
    /// their own settings.
    /// </summary>
    private static AnimationLibrary Looping(string clip) =>
        new("Test looping " + clip, FighterClips.All.Select(c => c.Name == clip ? new AnimationClip(c.Name, c.Frames, c.Fps, loop: true) : Engine(c)).ToArray());

    /// <summary>
    /// Builds the engine's clip from the game's own. The event frame is handed over only for
    /// one-shot clips.
    /// </summary>
    private static AnimationClip Engine(FighterClip c) => c.Loop
        ? new AnimationClip(c.Name, c.Frames, c.Fps, loop: true)
        : new AnimationClip(c.Name, c.Frames, c.Fps, false, c.EventFrame);
}
