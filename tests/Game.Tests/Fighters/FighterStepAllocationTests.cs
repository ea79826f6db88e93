/*
 * Checks that a physics step allocates nothing on the managed heap while five fighters keep
 * acting. The one test sets the fighters up, warms up with a local round function, then runs the
 * same function between two readings of the thread's allocation counter. Its last assertion
 * confirms that the charge and the guard held to the end.
 */
using Engine.Timing;
using Game.Fighter;

namespace Game.Tests.Fighters;

public sealed class FighterStepAllocationTests : IDisposable
{
    private readonly FighterWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void FightersWalkingDashingChargingAndGuardingAllocateNothingAStep()
    {
        var walker = FighterWorld.Standing(x: -600f);
        var dasher = FighterWorld.Standing(x: -200f);
        var charger = FighterWorld.Standing("Fighter_09", x: 200f);
        var guard = FighterWorld.Standing("Boss_06_G03", x: 500f);
        var retreat = FighterWorld.Standing(x: 700f, control: ControlMode.AI);
        guard.ignoreSp = true;
        retreat.target = guard;
        charger.Action(ActionCommand.Charge);
        guard.Action(ActionCommand.Guard);

        // Turns and dashes, and the clips one-shot states play, keep changing through the measured frames.
        void Round(int i)
        {
            if (i % 40 == 0)
                walker.Action(i % 80 == 0 ? ActionCommand.Forward : ActionCommand.Backward);
            if (i % 40 == 20)
                walker.Action(i % 80 == 20 ? StopCommand.ForwardStop : StopCommand.BackwardStop);
            if (i % 60 == 0)
            {
                dasher.Action(i % 120 == 0 ? ActionCommand.Forward : ActionCommand.Backward);
                dasher.Action(ActionCommand.Dash);
            }
            if (i % 50 == 10)
                charger.chState(FighterState.DODGE, true);
            if (!retreat.isBackward)
                retreat.Backward();
            retreat.Backward();
            EngineLoop.Tick(EngineScope.Step);
        }

        // One-time allocations fall in this warm-up, before the first reading. Its 240 rounds are
        // whole cycles of 80 and of 120, so the walker and the dasher stay in phase when i starts
        // again at 0.
        for (var i = 0; i < 240; i++)
            Round(i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 480; i++)
            Round(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Fighters that had dropped out of their states would make a zero worth little.
        Assert.True(charger.isCharge && guard.isGuard);
    }
}
