/*
 * Covers how a Character walks, dashes, charges, guards, retreats and escapes, and how it senses
 * and faces others. A manual fighter gets a command once and keeps it up until a stop or a limit
 * ends it, while several AI tests call the action again before each step, as the AI would. Actions
 * set flags, speed and limits such as moveRange and moveTime; positions and sensors change only
 * when FighterWorld.Steps runs the simulation. That lag explains the extra steps and the
 * tolerances of a step or two.
 */
using System.Numerics;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Profile;

namespace Game.Tests.Fighters;

/// <summary>The movement actions, their stops, the sensors and the facing.</summary>
public sealed class FighterMovementTests : IDisposable
{
    /// <summary>
    /// Distance walked in one step. Moves end on whole steps, so this is the unit for how far one
    /// may overshoot.
    /// </summary>
    private const float StepTravel = FighterWorld.MoveSpeed * EngineScope.Step;

    private readonly FighterWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// At 5 SP a step, 50 steps give 250 and 1 gives 5. With a maximum of 100 the charge is full
    /// after 20 steps and the other 30 add nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 50, 250)]
    [InlineData(100, 50, 100)] // capped at maxSp
    [InlineData(1000, 1, 5)]
    public void ChargingGivesFiveSpAStep(int maxSp, int steps, int gained)
    {
        var f = FighterWorld.Standing();
        f.baseStatus[(int)StatusIndex.MaxSp] = maxSp;
        f.setMaxSp(true, 0f);
        f.Action(ActionCommand.Charge);
        // The command only starts the charge; SP comes with the steps.
        Assert.Equal(0, f.sp);
        FighterWorld.Steps(steps);
        Assert.Equal(gained, f.sp);
        Assert.Equal(FighterState.CHARGE, f.state);
        f.Action(StopCommand.ChargeStop);
        FighterWorld.Steps(2);
        Assert.Equal((false, FighterState.IDLE), (f.isCharge, f.state));
    }

    [Theory]
    [InlineData(ActionCommand.Charge)]
    [InlineData(ActionCommand.Guard)]
    public void AnAIChargeOrGuardEndsAfterTheFormsDuration(ActionCommand action)
    {
        // The AI's step keeps a running action going; this loop does it for it.
        var f = FighterWorld.Standing(control: ControlMode.AI);
        // Gives the guard SP to start with, so that its duration ends it and not an empty gauge.
        f.increaseSp(100);
        System.Action run = action == ActionCommand.Charge ? f.Charge : f.Guard;
        Func<bool> running = action == ActionCommand.Charge ? () => f.isCharge : () => f.isGuard;
        run();
        var steps = 0;
        // The cap of 200 steps, or 4 s, turns an action that never ends into a failed assertion
        // instead of a hang.
        while (running() && steps < 200)
        {
            run();
            FighterWorld.Steps(1);
            steps++;
        }
        var duration = action == ActionCommand.Charge ? f.CurrentSetting.chargeDuration : f.CurrentSetting.guardDuration;
        // Turns the duration into steps: 1 s would be 50, give or take one for the step on which
        // the end is noticed.
        Assert.Equal(duration / EngineScope.Step, steps, 1f);
    }

    [Fact]
    public void AManualGuardSpendsOneSpAStepAndEndsWhenItRunsOut()
    {
        var f = FighterWorld.Standing();
        // Three SP pay for three steps: after two the guard still holds with 1 left, and the third
        // takes the last one and ends it.
        f.increaseSp(3);
        f.Action(ActionCommand.Guard);
        Assert.True(f.isGuard);
        FighterWorld.Steps(2);
        Assert.Equal((true, 1), (f.isGuard, f.sp));
        FighterWorld.Steps(1);
        Assert.Equal((false, 0), (f.isGuard, f.sp));

        // With no SP left a guard doesn't start.
        f.Action(ActionCommand.Guard);
        Assert.False(f.isGuard);
    }

    [Fact]
    public void AGuardThatIgnoresSpLastsUntilReleased()
    {
        var f = FighterWorld.Standing();
        // The fighter has 0 SP here, so the flag lifts both the SP needed to start and the cost
        // per step. 150 steps are 3 s.
        f.ignoreSp = true;
        f.Action(ActionCommand.Guard);
        FighterWorld.Steps(150);
        Assert.Equal((true, FighterState.GUARD, 0), (f.isGuard, f.state, f.sp));
        f.Action(StopCommand.GuardStop);
        Assert.False(f.isGuard);
    }

    [Theory]
    [InlineData(ActionCommand.Forward, 1f)]
    [InlineData(ActionCommand.Backward, -1f)]
    public void TheManualWalkFacesAndGoesItsWayAtMoveSpeed(ActionCommand walk, float way)
    {
        var f = FighterWorld.Standing();
        var x = FighterWorld.X(f);
        f.Action(walk);
        Assert.Equal(way, f.direction);
        // The walk starts on the first step and each speed applies at the step after it was asked for.
        FighterWorld.Steps(52);
        Assert.Equal(x + way * FighterWorld.MoveSpeed, FighterWorld.X(f), 0.5f);
        Assert.Equal(FighterState.MOVE, f.state);

        f.Action(walk == ActionCommand.Forward ? StopCommand.ForwardStop : StopCommand.BackwardStop);
        // The last speed asked for still applies on the next step, so the resting position is read
        // only after two steps.
        FighterWorld.Steps(2);
        var stopped = FighterWorld.X(f);
        FighterWorld.Steps(10);
        Assert.Equal(stopped, FighterWorld.X(f), 0.5f);
        Assert.Equal(FighterState.IDLE, f.state);
    }

    [Theory]
    [InlineData(300)] // fast: the 750 units end it
    [InlineData(100)] // slow: the 2.5 s do
    public void AManualDashGoesSevenHundredFiftyUnitsOrTwoAndAHalfSeconds(int moveSpeed)
    {
        // Starting far to the left leaves room for the whole dash: 750 units from -900 end at
        // -150.
        var f = FighterWorld.Spawn(x: -900f);
        f.baseStatus[(int)StatusIndex.MoveSpeed] = moveSpeed;
        FighterWorld.Steps(3);
        // Forward followed at once by its stop only turns the fighter to the right, so that the
        // distance measured below is positive.
        f.Action(ActionCommand.Forward);
        f.Action(StopCommand.ForwardStop);
        var x = FighterWorld.X(f);
        f.Action(ActionCommand.Dash);
        Assert.True(f.isDash);
        var steps = 0;
        while (f.isDash && steps < 400)
        {
            FighterWorld.Steps(1);
            steps++;
            if (f.isDash)
                Assert.Equal(FighterState.DASH, f.state);
        }
        var speed = moveSpeed * f.CurrentSetting.dashSpeedMultiple;
        var travel = speed * EngineScope.Step;
        // Whichever limit is reached first ends the dash. 750 units in 2.5 s is 300 units a
        // second: a faster dash ends by range, a slower one by time.
        var distance = Math.Min(Character.ManualDashRange, speed * Character.DashDuration);
        // The dash ends on a whole step, so it may miss the exact distance by up to one and a half
        // steps of travel.
        Assert.Equal(distance, FighterWorld.X(f) - x, travel * 1.5f);
        Assert.Equal(distance / speed, steps * EngineScope.Step, 0.05f);
        // A finished dash locks movement until a moment on the aliveTime clock, dashMoveDelay
        // after its end.
        Assert.Equal(f.aliveTime + f.CurrentSetting.dashMoveDelay, f.moveDelayTime, 0.03f);
    }

    [Fact]
    public void AManualDashThatTurnsStartsAgainFromWhereItTurned()
    {
        var f = FighterWorld.Standing(x: -300f);
        f.Action(ActionCommand.Forward);
        f.Action(StopCommand.ForwardStop);
        f.Action(ActionCommand.Dash);
        FighterWorld.Steps(26); // about 340 units to the right
        Assert.True(f.isDash);
        f.Action(ActionCommand.Backward);
        FighterWorld.Steps(1);
        // The dash measures its range from oldPosition, which the turn sets anew.
        var turnedAt = f.oldPosition.X;
        Assert.Equal((-1f, 750f), (f.oldDirection, f.moveRange));
        Assert.True(turnedAt > -100f);
        // The timer went back to the full 2.5 s at the turn and one step has been taken off it,
        // which leaves 2.48.
        Assert.Equal(Character.DashDuration - EngineScope.Step, f.moveTime, 0.001f);
        while (f.isDash)
            FighterWorld.Steps(1);
        // The whole 750 units count from the turning point; what was covered before the turn is
        // not deducted.
        Assert.Equal(turnedAt - 750f, FighterWorld.X(f), 30f);
    }

    [Theory]
    [InlineData(ActionCommand.Forward)]
    [InlineData(ActionCommand.Dash)]
    public void AWallInFrontStopsTheWalkAndTheDash(ActionCommand run)
    {
        var f = FighterWorld.Standing(x: FighterWorld.WallX - 200f);
        f.Action(ActionCommand.Forward);
        // In the Forward row this repeats the command above, while in the Dash row the fighter
        // dashes with the walk still on.
        f.Action(run);
        FighterWorld.Steps(80);
        Assert.True(f.isWallFront);
        Assert.False(f.isDash);
        // Position is the collider's centre, so the furthest it can get is half its width short of
        // the wall's face.
        var edge = FighterWorld.WallX - f.GetComponent<Engine.Physics.BoxCollider2D>()!.size.X / 2f;
        Assert.True(FighterWorld.X(f) <= edge + 0.5f, $"at {FighterWorld.X(f)}, past the wall's face {edge}");
        var x = FighterWorld.X(f);
        // A new dash against the wall must not push the fighter any further.
        f.Action(ActionCommand.Dash);
        FighterWorld.Steps(20);
        Assert.True(FighterWorld.X(f) <= x + 0.5f);
    }

    [Fact]
    public void AnAIRetreatFromATargetFortyUnitsAwayEndsPastFifty()
    {
        var target = FighterWorld.Standing(x: 40f);
        var f = FighterWorld.Standing(x: 0f, control: ControlMode.AI);
        f.target = target;
        f.Backward();
        Assert.Equal(Character.CloseRange, f.moveRange);
        var steps = 0;
        while (f.isBackward && steps < 100)
        {
            f.Backward();
            // An AI retreat walks backwards: the fighter keeps facing the target on its right and
            // plays MoveBack while its x falls.
            if (f.isBackward)
                Assert.Equal((FighterClips.MoveBack, 1f), (f.animator!.clip!.name, f.direction));
            FighterWorld.Steps(1);
            steps++;
        }
        var gap = FighterWorld.X(target) - FighterWorld.X(f);
        // The retreat ends on the first step that finds the gap wide enough, and the speed already
        // set carries it on, hence up to two steps of slack.
        Assert.InRange(gap, 50f, 50f + 2f * StepTravel);
    }

    [Fact]
    public void AnAIAdvanceEndsWithinReachAndDoesNotStartWhileTouching()
    {
        var target = FighterWorld.Standing(x: 600f);
        var f = FighterWorld.Standing(x: 0f, control: ControlMode.AI);
        f.target = target;
        // Started here; the AI's own step keeps it going (no decisions while no battle runs).
        f.Forward();
        while (f.isForward)
            FighterWorld.Steps(1);
        var gap = FighterWorld.X(target) - FighterWorld.X(f);
        // The advance stops once the target is within AttackRange, and may go at most two steps of
        // travel deeper.
        Assert.InRange(gap, FighterWorld.AttackRange - 2f * StepTravel, FighterWorld.AttackRange);

        // Another fighter right in front: no advance.
        var blocker = FighterWorld.Standing(x: FighterWorld.X(f) + 25f);
        // Sensors are refreshed by a step, so isTouched shows the new neighbour only after one.
        FighterWorld.Steps(1);
        Assert.True(f.isTouched);
        f.Forward();
        Assert.False(f.isForward);
        Assert.NotNull(blocker);
    }

    [Fact]
    public void AnAIDashEndsWithinOneAndAHalfTimesItsReach()
    {
        var target = FighterWorld.Standing(x: 800f);
        var f = FighterWorld.Standing(x: -200f, control: ControlMode.AI);
        f.target = target;
        f.Dash();
        while (f.isDash)
        {
            f.Dash();
            FighterWorld.Steps(1);
        }
        // The dash sets off from a gap of 1000 and ends at one and a half times the attack range,
        // with 1 unit for rounding. The lower bound of 100 catches a dash that runs on into the
        // target.
        Assert.InRange(FighterWorld.X(target) - FighterWorld.X(f), 100f, FighterWorld.AttackRange * 1.5f + 1f);
    }

    [Fact]
    public void AnEscapeWithoutATargetEndsAtOnceAndWithOneRunsOutOfRange()
    {
        // Escapes are the AI's: its step runs them, as this loop does.
        var alone = FighterWorld.Standing(control: ControlMode.AI);
        alone.Escape();
        Assert.True(alone.isEscape);
        // The first call only starts the escape; it is the second, the running part, that finds no
        // target and ends it.
        alone.Escape();
        Assert.False(alone.isEscape);

        var target = FighterWorld.Standing(x: 100f);
        var f = FighterWorld.Standing(x: 0f, control: ControlMode.AI);
        f.target = target;
        // Faces the target first, so that the -1 checked below can only come from the escape
        // turning round.
        f.flip(1f);
        f.Escape();
        Assert.Equal(-1f, f.direction); // turned round, away from the target
        // The distance is chosen when the escape starts, between the form's two limits, so it is
        // read here before the run goes on.
        var range = f.moveRange;
        Assert.InRange(range, f.CurrentSetting.escapeMinRange, f.CurrentSetting.escapeMaxRange);
        while (f.isEscape)
        {
            f.Escape();
            FighterWorld.Steps(1);
        }
        var gap = FighterWorld.X(target) - FighterWorld.X(f);
        // Either the distance or the timer may end an escape, and both count as a proper end.
        Assert.True(gap > range - 30f || f.moveTime <= 0f, $"escaped to {gap} of {range}");
        Assert.True(f.moveDelayTime > f.aliveTime);
    }

    [Fact]
    public void ALockedMoveDoesNothing()
    {
        var f = FighterWorld.Standing();
        // moveDelayTime is compared with aliveTime, so this locks movement for the coming second,
        // and no step is run in between.
        f.moveDelayTime = f.aliveTime + 1f;
        f.Action(ActionCommand.Forward);
        f.Action(ActionCommand.Dash);
        f.Action(ActionCommand.Teleported);
        Assert.False(f.isForward || f.isDash || f.animationWait);
    }

    [Fact]
    public void MoveSetsTheNextStepsSpeedAndState()
    {
        var f = FighterWorld.Standing();
        f.move(200f, -1f);
        // speedVX is the speed times the direction, 200 * -1 = -200, and the state changes within
        // the call.
        Assert.Equal((-200f, FighterState.MOVE), (f.speedVX, f.state));
        // The dash flag alone decides whether a moving fighter is in DASH or MOVE.
        f.isDash = true;
        f.move(200f, 1f);
        Assert.Equal((200f, FighterState.DASH), (f.speedVX, f.state));
        f.isDash = false;
        f.move(0f, 1f);
        Assert.Equal((0f, FighterState.IDLE), (f.speedVX, f.state));
        // Knockback overrides the speed asked for: 200 goes in and 0 is set.
        f.isKnockedBack = true;
        f.move(200f, 1f);
        Assert.Equal(0f, f.speedVX);
    }

    [Fact]
    public void FlipTurnsRoundAndFacesTargets()
    {
        var f = FighterWorld.Standing();
        f.flip(1f);
        // Zero means turn round, here from 1 to -1. Any other value gives its sign, so 0.5 faces
        // right at full scale.
        f.flip(0f);
        Assert.Equal((-1f, -1f), (f.direction, f.animator!.transform.localScale.X));
        f.flip(0.5f);
        Assert.Equal(1f, f.direction);

        var left = FighterWorld.Standing(x: -300f);
        f.target = left;
        f.pointTarget();
        Assert.Equal(-1f, f.direction);
        // The sensor flags are set by hand and no step follows that would refresh them. With
        // somebody behind and nobody in front, autoFlip turns the fighter round.
        f.isCharFront = false;
        f.isCharBack = true;
        f.autoFlip();
        Assert.Equal(1f, f.direction);
    }

    [Fact]
    public void SensorsFindTheFloorWallsAndOtherFightersButNotTheFighterItself()
    {
        var f = FighterWorld.Standing();
        Assert.True(f.isGrounded);
        Assert.False(f.isTouched || f.isCharFront || f.isCharBack || f.isWallFront || f.isWallBack);

        var other = FighterWorld.Standing(x: -80f);
        FighterWorld.Steps(1);
        // Facing right puts the neighbour at -80 behind. Front and back depend on the direction,
        // so another step is needed before the flags are read.
        f.flip(1f);
        FighterWorld.Steps(1);
        Assert.True(f.isCharBack);
        Assert.False(f.isCharFront);

        f.body!.position = new Vector2(0f, 400f);
        FighterWorld.Steps(1);
        Assert.False(f.isGrounded);
        // The first step clears isGrounded, and the state is expected to follow only after this
        // second one.
        FighterWorld.Steps(1);
        Assert.Equal(FighterState.FALL, f.state);
        FighterWorld.Steps(40);
        Assert.True(f.isGrounded);
        Assert.Equal(0f, f.transform.position.Y, 2f); // the solver keeps a hair of skin between the shapes
        Assert.NotNull(other);
    }
}
