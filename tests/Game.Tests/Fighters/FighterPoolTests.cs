/*
 * Counts spawned and pooled copies per template to check that recycling a fighter ends its delayed
 * calls and sends back the effects attached to it. Each test spawns through the static
 * FighterWorld helpers, acts on the fighter, then compares Pool.CountSpawned with
 * Pool.CountPooled. xUnit builds a new instance of the class for each test, so _world exists
 * before the test body runs and is disposed after it.
 */
using Engine.Objects;
using Game.Fighter;
using Game.Fighter.Effects;

namespace Game.Tests.Fighters;

/// <summary>Fighters through the pool: many lives of one copy, their timed calls, and the effects they wear.</summary>
public sealed class FighterPoolTests : IDisposable
{
    // A boss: its base form wears an aura.
    private const string Boss = "Boss_06_G03";

    private readonly FighterWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AFighterReusedAThousandTimesKeepsThePoolFlatAndNoLifeGetsAnotherLifesCalls()
    {
        var template = Templates.Get(Boss);
        var summoner = FighterWorld.Standing();
        Character? first = null;
        // Even lives leave a pending end behind and odd lives wait for it. At about 0.02 s a step,
        // one step stops short of 0.03 s, while three steps run past it, so a call left over from
        // the life before would show.
        for (var life = 0; life < 1000; life++)
        {
            var f = FighterWorld.Spawn(Boss, x: 300f, control: ControlMode.AI);
            first ??= f;
            Assert.Same(first, f);
            Assert.True(f.isAlive, $"life {life} began dead");
            Assert.Equal(0f, f.aliveTime);
            if (life % 2 == 0)
            {
                // This life schedules its end 0.03 s ahead, then goes back to the pool before it comes.
                f.SetSummon(summoner, CharacterTag.Enemy, 0f, false, 0.03f, 0, 0, 0);
                FighterWorld.Steps(1);
            }
            else
            {
                // A summon for good: the last life's end must not reach it.
                f.SetSummon(summoner, CharacterTag.Enemy, 0f, false, 0f, 0, 0, 0);
                FighterWorld.Steps(3);
                Assert.True(f.isAlive && !f.isLock, $"life {life} was ended by a call of the life before");
            }
            Assert.NotNull(f.formEffect);
            Pool.Recycle(f.gameObject);
            Assert.Null(f.formEffect);
        }

        // One parked copy and none out after 1000 spawns means that no life made a second fighter
        // or a second aura.
        Assert.Equal((1, 0), (Pool.CountPooled(template), Pool.CountSpawned(template)));
        var aura = first!.setting[0].effect!;
        Assert.Equal((1, 0), (Pool.CountPooled(aura), Pool.CountSpawned(aura)));
    }

    [Fact]
    public void EffectsAFighterWearsGoBackToThePoolWithIt()
    {
        var f = FighterWorld.Standing(Boss);
        var aura = f.setting[0].effect!;
        var buff = Templates.Get("Effect_AegisWard");
        var burst = Templates.Get(GameEffects.Hit);
        // Neither pool holds a parked copy yet, so the one counted after the recycle is the copy
        // spawned here.
        Pool.CreatePool(buff, 0);
        Pool.CreatePool(burst, 0);
        // The buff hangs under effectParent and the burst directly under the fighter, so effects
        // at both levels must be found on recycling.
        Pool.Spawn(buff, f.effectParent, f.transform.position, 0f);
        Pool.Spawn(burst, f.transform, f.transform.position, 0f);
        Assert.Equal((1, 1, 1), (Pool.CountSpawned(aura), Pool.CountSpawned(buff), Pool.CountSpawned(burst)));

        Pool.Recycle(f.gameObject);
        Assert.Equal((0, 0, 0), (Pool.CountSpawned(aura), Pool.CountSpawned(buff), Pool.CountSpawned(burst)));
        Assert.Equal((1, 1, 1), (Pool.CountPooled(aura), Pool.CountPooled(buff), Pool.CountPooled(burst)));

        // The next life wears the parked aura again.
        var again = FighterWorld.Standing(Boss);
        Assert.Equal((1, 0), (Pool.CountSpawned(aura), Pool.CountPooled(aura)));
        Assert.True(again.formEffect!.transform.IsChildOf(again.transform));
    }

    [Fact]
    public void AChangeOfFormSwapsTheAuraAndHidingKeepsIt()
    {
        var f = FighterWorld.Standing(FighterWorld.TwoForms);
        Assert.Null(f.setting[0].effect); // a plain base form
        var awakened = f.setting[1].effect!;
        // Repeating the swap exposes a leak: a copy not returned in one round would raise the
        // counts in the next.
        for (var i = 0; i < 5; i++)
        {
            f.switchForm(1);
            Assert.Equal((1, true), (Pool.CountSpawned(awakened), f.formEffect is not null));
            // Hiding only makes the aura inactive. formEffect stays set until the switch back to
            // form 0 parks the copy and clears it.
            f.hideFormEffect();
            Assert.False(f.formEffect!.activeSelf);
            f.showFormEffect();
            Assert.True(f.formEffect.activeSelf);
            f.switchForm(0);
            Assert.Equal((0, 1), (Pool.CountSpawned(awakened), Pool.CountPooled(awakened)));
            Assert.Null(f.formEffect);
        }
    }
}
