/*
 * Covers how a Character takes or refuses commands. Start and stop commands go through the Action
 * overloads, and each has its own gates, which the theories probe by putting a standing fighter in
 * a named condition and looking at isCharge. Time passes only through FighterWorld.Steps, at 0.02
 * s a step, so a condition set just before a command still holds when the command arrives. The
 * remaining tests cover the delay after a dash, Stop and Run, undefined values and ActionStop.
 */
using Game.Fighter;
using Game.Fighter.Art;
using Game.Profile;

namespace Game.Tests.Fighters;

/// <summary>The command dispatch and its gates.</summary>
public sealed class FighterCommandTests : IDisposable
{
    private readonly FighterWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryCommandValueNamesAnOperation()
    {
        // Walks the enum itself, so a new command value without an operation fails here with its
        // name.
        Assert.All(Enum.GetValues<ActionCommand>(), c => Assert.True(Character.HasOperation(c), $"{c} has no operation"));
        Assert.All(Enum.GetValues<StopCommand>(), c => Assert.True(Character.HasOperation(c), $"{c} has no operation"));
    }

    public static TheoryData<string, bool> CommandGates => new()
    {
        { "alive and free", true },
        { "not alive", false },
        { "locked", false },
        { "stunned", false },
        { "in a one-shot clip", false },
        { "carrying out an action", false },
        { "inside its action delay", false },
        { "stopped in place", true },
    };

    [Theory]
    [MemberData(nameof(CommandGates))]
    public void ACommandRunsOnlyWhenTheFighterIsFreeToAct(string condition, bool runs)
    {
        var f = FighterWorld.Standing();
        Put(f, condition);
        // Charge serves as the probe because isCharge is set within the call, without a step.
        f.Action(ActionCommand.Charge);
        Assert.Equal(runs, f.isCharge);
    }

    /// <summary>
    /// Stops have fewer gates than starts: a stun, a one-shot clip or an action delay blocks a
    /// start but lets a stop through.
    /// </summary>
    public static TheoryData<string, bool> StopGates => new()
    {
        { "alive and free", true },
        { "not alive", false },
        { "locked", false },
        { "carrying out an action", false },
        { "stunned", true },
        { "in a one-shot clip", true },
        { "inside its action delay", true },
    };

    [Theory]
    [MemberData(nameof(StopGates))]
    public void AStopRunsUnlessTheFighterIsDeadLockedOrBusy(string condition, bool runs)
    {
        var f = FighterWorld.Standing();
        // The charge must start before the condition is applied, since most of the blocking
        // conditions would refuse it and leave nothing to stop.
        f.Action(ActionCommand.Charge);
        Put(f, condition);
        f.Action(StopCommand.ChargeStop);
        Assert.Equal(runs, !f.isCharge);
    }

    [Fact]
    public void AnAttackRightAfterADashWaitsForTheDashsActionDelay()
    {
        var f = FighterWorld.Standing();
        f.Action(ActionCommand.Dash);
        FighterWorld.Steps(5);
        f.Action(StopCommand.DashStop);
        // actionDelayTime is a moment on the fighter's aliveTime clock, not a remaining duration.
        Assert.Equal(f.aliveTime + f.CurrentSetting.dashActionDelay, f.actionDelayTime, 0.001f);

        FighterWorld.Steps(2); // 0.04 s later
        f.Action(ActionCommand.Attack);
        Assert.False(f.animationWait, "the attack ran inside the dash's action delay");
        // With the two steps before, six have passed. The delay must therefore end later than 0.04
        // s and no later than 0.12 s after the stop for both checks to hold.
        FighterWorld.Steps(4); // 0.12 s after the dash
        f.Action(ActionCommand.Attack);
        Assert.True(f.animationWait);
        Assert.Equal(1, f.attackCombo);
    }

    [Fact]
    public void AStoppedFighterTakesCommandsButStaysInPlace()
    {
        var f = FighterWorld.Standing();
        var x = FighterWorld.X(f);
        f.Stop();
        // The command is accepted and isForward stays set while the fighter stands. Run then lets
        // the walk go ahead without a second command.
        f.Action(ActionCommand.Forward);
        FighterWorld.Steps(30);
        Assert.True(f.isForward);
        Assert.Equal(x, FighterWorld.X(f), 0.5f);
        Assert.Equal(FighterState.IDLE, f.state);

        f.Run();
        FighterWorld.Steps(30);
        Assert.True(FighterWorld.X(f) > x + 100f);
        Assert.Equal(FighterState.MOVE, f.state);
    }

    [Fact]
    public void ACommandOutsideTheEnumerationDoesNothing()
    {
        var f = FighterWorld.Standing();
        // C# lets any integer be cast to an enum, so the dispatch has to cope with values that
        // have no name.
        f.Action((ActionCommand)99);
        f.Action((StopCommand)99);
        Assert.Equal(FighterState.IDLE, f.state);
    }

    [Fact]
    public void ActionStopEndsEverything()
    {
        var f = FighterWorld.Standing();
        // A manual guard needs SP to start; without this isGuard would be false from the outset
        // and prove nothing.
        f.increaseSp(50);
        f.Action(ActionCommand.Guard);
        // The flags are set directly so that ActionStop finds all of them raised at once.
        f.isCharge = f.isDash = f.isForward = f.isDamage = true;
        f.attackCombo = 2;
        // A handler is put in place so that the null check at the end shows ActionStop removed it.
        f.animator!.frameEvent = (_, _, _) => { };
        f.chState(FighterState.STRIKE, true);

        f.ActionStop();
        Assert.False(f.isGuard || f.isCharge || f.isDash || f.isForward || f.isDamage || f.isProcessed || f.animationWait);
        Assert.Equal((0, FighterState.IDLE, FighterClips.Idle), (f.attackCombo, f.state, f.animator.clip!.name));
        Assert.Null(f.animator.frameEvent);
    }

    /// <summary>
    /// Brings the fighter into the named condition. The string must match a case exactly: any
    /// other, such as "alive and free", falls through the switch and leaves the fighter as it was.
    /// </summary>
    private static void Put(Character f, string condition)
    {
        switch (condition)
        {
            case "not alive":
                f.isAlive = false;
                break;
            case "locked":
                f.Lock();
                break;
            case "stunned":
                f.isStun = true;
                break;
            case "in a one-shot clip":
                f.chState(FighterState.STRIKE, true);
                break;
            case "carrying out an action":
                f.isProcessed = true;
                break;
            case "inside its action delay":
                // 0.05 s is two and a half steps ahead, so the command must follow before the
                // third step.
                f.actionDelayTime = f.aliveTime + 0.05f;
                break;
            case "stopped in place":
                f.Stop();
                break;
        }
    }
}
