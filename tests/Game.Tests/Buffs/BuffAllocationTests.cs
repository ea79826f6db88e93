/*
 * Proves that a steady cycle of buffs and form changes allocates no managed memory on the test's
 * thread. Round is called once per engine step; two cycles warm up, then four are measured.
 */
using Engine.Timing;
using Game.Fighter;
using Game.Tests.Fighters;
using Game.Tests.Fighting;

namespace Game.Tests.Buffs;

public sealed class BuffAllocationTests : IDisposable
{
    private readonly BuffWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Buffs_renewed_and_ended_and_forms_changed_and_fallen_back_allocate_nothing_once_warmed_up()
    {
        var buffed = BuffWorld.Fighter(-300f);
        var changer = FightWorld.Standing(FighterWorld.TwoForms, 300f, CharacterTag.Alliance);
        changer.setting[1].duration = 1.5f;

        // A barrier, a renewed status buff, a heal and a change of form with its fall-back, in one round of 4 s.
        void Round(int i)
        {
            // A round is 200 steps of 0.02 s. Ward runs out by itself after 3 s, while Might and
            // LongWard are still running when step 199 stops them, so both ways of ending are
            // measured.
            switch (i % 200)
            {
                case 0:
                    buffed.ActivateBuff(BuffWorld.Ward, 1);
                    buffed.ActivateBuff(BuffWorld.Might, 1);
                    changer.TransformMode(true);
                    break;
                case 60:
                    buffed.ActivateBuff(BuffWorld.Might, 1);
                    buffed.ActivateBuff(BuffWorld.LongWard, 1);
                    break;
                case 100:
                    // Each round takes 300 hp and heals 20 % of 1000, a net loss of 100; six
                    // rounds leave 400, so the fighter stays alive throughout.
                    buffed.hp -= 300;
                    buffed.ActivateBuff(BuffWorld.Mend, 1);
                    break;
                case 199:
                    buffed.StopAllBuff();
                    break;
            }
            EngineLoop.Tick(EngineScope.Step);
        }

        for (var i = 0; i < 400; i++)
            Round(i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 800; i++)
            Round(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The form lasts 1.5 s of the 4 s round, so the changer must be back in its first form by
        // the end.
        Assert.Equal(0, changer.mode);
    }
}
