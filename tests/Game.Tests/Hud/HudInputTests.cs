/*
 * Feeds touches, keys and the back key into a HudWorld and checks how the fighter and the battle
 * respond. UiWorld.Down, Hold and Up play a finger frame by frame, and UiWorld.Keys takes the keys
 * newly pressed and the keys held in that frame. The HUD carries held flags and hold times from
 * frame to frame, and the tests read them beside the fighter's own flags such as isForward and
 * isGuard. Tests that expect the fighter to react call _world.Player() first, because input
 * reaches it only after it has bound the HUD.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;
using Game.Battle;
using Game.Fighter;
using Game.Tests.UI;

namespace Game.Tests.Hud;

public sealed class HudInputTests : IDisposable
{
    private readonly HudWorld _world = new();

    public void Dispose() => _world.Dispose();

    public static TheoryData<string, int, bool> Holds => new()
    {
        // One frame is 0.02 s: the command needs more than 0.05 s of holding.
        { "Guard", 1, false },
        { "Guard", 2, false },
        { "Guard", 3, true },
        { "Charge", 1, false },
        { "Charge", 2, false },
        { "Charge", 3, true },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void Guard_and_charge_reach_the_fighter_only_when_held_past_the_guard_time(string button, int frames, bool reaches)
    {
        var fighter = _world.Player();
        var control = button == "Guard" ? _world.Hud.guardControl! : _world.Hud.chargeControl!;
        bool Acting() => button == "Guard" ? fighter.isGuard : fighter.isCharge;
        var at = control.uiItem!.ScreenRect.Center;

        // Collects over the frames, because letting go ends the action and a check at the end
        // alone would miss it.
        var reached = false;
        UiWorld.Down(at);
        reached |= Acting();
        // Starts at 1 because Down was the first frame. Three frames make 0.06 s, past the 0.05 s
        // limit; two make 0.04 s and fall short.
        for (var i = 1; i < frames; i++)
        {
            UiWorld.Hold(at);
            reached |= Acting();
        }
        UiWorld.Up(at);

        Assert.Equal(reaches, reached);
        Assert.False(Acting());
        // The hold time goes back to zero on release, so several short presses do not add up to a
        // guard.
        Assert.Equal(0f, button == "Guard" ? _world.Hud.guardHoldTime : _world.Hud.chargeHoldTime);
    }

    [Fact]
    public void Sliding_the_stick_from_left_to_right_stops_the_walk_left_once_then_walks_right()
    {
        var fighter = _world.Player();
        var pad = _world.Hud.vpad!.uiItem!.ScreenRect;
        // 0.4 of the width from the centre stays inside the pad, whose edge is at 0.5.
        var left = pad.Center - new Vector2(pad.Width * 0.4f, 0f);
        var right = pad.Center + new Vector2(pad.Width * 0.4f, 0f);

        UiWorld.Down(left);
        for (var i = 0; i < 10; i++)
            UiWorld.Hold(left);
        Assert.True(fighter.isBackward);
        Assert.True(_world.Hud.leftHeld);
        var x = fighter.transform.position.X;

        // The finger slides without an Up, so the change of side alone has to clear leftHeld and
        // end the walk left.
        for (var i = 0; i < 10; i++)
            UiWorld.Hold(right);
        Assert.False(fighter.isBackward);
        Assert.True(fighter.isForward);
        Assert.False(_world.Hud.leftHeld);
        Assert.True(fighter.transform.position.X > x);

        UiWorld.Up(right);
        UiWorld.Frames(2);
        Assert.False(fighter.isForward);
        Assert.False(_world.Hud.rightHeld);
    }

    [Fact]
    public void Pressing_attack_while_the_stick_is_held_stops_the_walk_and_the_stick_waits_for_a_new_touch()
    {
        var fighter = _world.Player();
        var d = KeySet.Of(Key.D);
        UiWorld.Keys(d, d);
        for (var i = 0; i < 10; i++)
            UiWorld.Keys(default, d);
        Assert.True(fighter.isForward);

        // J joins a D that is still held, so the stick is let go by the attack and not by the key.
        var held = d.With(Key.J);
        UiWorld.Keys(KeySet.Of(Key.J), held);
        Assert.False(_world.Hud.vpad!.isTouching);
        Assert.Equal(Vector2.Zero, _world.Hud.vpad.axis);
        // D stays in the held set but is not newly pressed. Over the next 20 frames a stick that
        // took a held key for a new touch would start the walk again.
        UiWorld.Keys(default, d);
        for (var i = 0; i < 20; i++)
            UiWorld.Keys(default, d);
        Assert.False(fighter.isForward);
        Assert.False(_world.Hud.rightHeld);
        var x = fighter.transform.position.X;
        UiWorld.Frames(5);
        Assert.Equal(x, fighter.transform.position.X, 1);

        // Let go and push again: the stick answers.
        UiWorld.Keys(default, default);
        UiWorld.Keys(d, d);
        for (var i = 0; i < 10; i++)
            UiWorld.Keys(default, d);
        Assert.True(fighter.isForward);
    }

    [Fact]
    public void A_jump_while_walking_keeps_the_walk_but_ends_guard_and_charge()
    {
        var fighter = _world.Player();
        var d = KeySet.Of(Key.D);
        UiWorld.Keys(d, d);
        for (var i = 0; i < 5; i++)
            UiWorld.Keys(default, d);
        // Set directly so that the jump has a guard to end, while the walk next to it must
        // survive.
        _world.Hud.guardHeld = true;

        UiWorld.Keys(KeySet.Of(Key.K), d.With(Key.K));
        UiWorld.Keys(default, d);

        Assert.True(_world.Hud.rightHeld);
        Assert.True(fighter.isForward);
        Assert.False(_world.Hud.guardHeld);
    }

    [Fact]
    public void Pushing_the_stick_to_its_edge_dashes_once_a_touch()
    {
        var fighter = _world.Player();
        // Shift together with a direction key pushes the stick to its edge.
        var push = KeySet.Of(Key.D).With(Key.LeftShift);
        UiWorld.Keys(push, push);
        UiWorld.Keys(default, push);
        UiWorld.Keys(default, push);

        Assert.True(fighter.isDash);
        // The keys are still down, yet the lock is on and IsForceRight reads false, so the same
        // touch does not ask for a second dash.
        Assert.True(_world.Hud.vpad!.isForceLock);
        Assert.False(_world.Hud.vpad.IsForceRight);
    }

    [Fact]
    public void Nothing_reaches_the_fighter_before_it_binds_the_hud()
    {
        // Spawned by hand and made the level's player, but not bound to the HUD as _world.Player()
        // would do.
        var fighter = HudWorld.Spawn("Fighter_00", 0f);
        _world.Level.player = fighter;
        UiWorld.Frames(3);
        Assert.False(Panel.IsInputEnabled());
        _world.Hud.guardHeld = true;

        // Ten frames are 0.2 s, well past the guard time, so a hold time of zero shows that
        // counting does not even start before binding.
        UiWorld.Frames(10);

        Assert.False(fighter.isGuard);
        Assert.Equal(0f, _world.Hud.guardHoldTime);
    }

    [Fact]
    public void The_back_key_pauses_the_battle_and_resumes_it()
    {
        var fighter = _world.Player();

        UiDriver.Back();
        Assert.Equal(LevelState.Paused, Level.state);
        Assert.Equal(0f, Engine.Timing.Time.timeScale);
        Assert.True(fighter.isLock);
        UiWorld.Seconds(0.5f);
        Assert.True(_world.Hud.pauseDialog!.gameObject.activeSelf);
        // Under the pause dialog the attack button takes no touches, though it is still on the
        // screen.
        Assert.False(UiDriver.Tap("Control/Attack"));

        UiDriver.Back();
        Assert.Equal(LevelState.Playing, Level.state);
        Assert.Equal(1f, Engine.Timing.Time.timeScale);
        Assert.False(fighter.isLock);
        // Waits out the delayed hide, so the dialog is gone by the time it is checked.
        UiWorld.Seconds(1f);
        Assert.False(_world.Hud.pauseDialog.gameObject.activeSelf);
        Assert.True(UiDriver.Tap("Control/Attack"));
    }

    [Fact]
    public void The_back_key_does_nothing_until_the_fighter_binds_the_hud()
    {
        // With no fighter bound, back must neither pause nor start the battle, so the state has to
        // stay exactly as set here.
        Level.state = LevelState.Ready;

        UiDriver.Back();

        Assert.Equal(LevelState.Ready, Level.state);
    }

    [Fact]
    public void Walking_when_the_battle_is_paused_does_not_go_on_after_it_resumes()
    {
        var fighter = _world.Player();
        var d = KeySet.Of(Key.D);
        UiWorld.Keys(d, d);
        for (var i = 0; i < 5; i++)
            UiWorld.Keys(default, d);
        Assert.True(fighter.isForward);

        // Escape while walking: the fighter is locked before the stick lets go, so it refuses the stop.
        var escape = KeySet.Of(Key.Escape);
        // D is still held in the frame that pauses, and is let go in the next one, when the
        // fighter is already locked.
        UiWorld.Keys(escape, d.With(Key.Escape), back: true);
        UiWorld.Keys(default, default);
        UiWorld.Seconds(0.5f);
        UiDriver.Back();
        UiWorld.Seconds(1f);

        // The stop was refused during the pause, so the walk has to be ended on resuming. The
        // position is checked half a second later as well, in case the flag clears but the fighter
        // drifts on.
        Assert.False(fighter.isForward);
        var x = fighter.transform.position.X;
        UiWorld.Seconds(0.5f);
        Assert.Equal(x, fighter.transform.position.X, 1);
    }

    public static TheoryData<string, Key> Keys => new()
    {
        { "Attack", Key.J },
        { "Guard", Key.L },
        { "Charge", Key.H },
        { "Skill 1", Key.U },
        { "Skill 2", Key.I },
        { "Skill 3", Key.O },
        { "Ultimate", Key.P },
        { "Transform", Key.T },
        { "Jump", Key.K },
        { "Item", Key.E },
        { "Switch item", Key.Q },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_key_presses_its_button_as_a_touch_does_and_the_button_shows_the_key(string button, Key key)
    {
        // One each of two consumables gives the Item and Switch item buttons something to work
        // with.
        Game.Profile.PlayerProfile.consumableData[0].amount = 1;
        Game.Profile.PlayerProfile.consumableData[1].amount = 1;
        _world.Player();
        var item = UiDriver.Get("Control/" + button).GetComponent<UIItem>()!;
        var presses = new List<string>();
        item.OnDown += _ => presses.Add("down");
        item.OnRelease += _ => presses.Add("up");

        UiDriver.TapAt(item.ScreenRect.Center);
        HudWorld.HoldKey(key, 2);

        // The first pair comes from the tap and the second from the key, so a key that fired twice
        // or never released would break the sequence.
        Assert.Equal(["down", "up", "down", "up"], presses);
        Assert.Equal(UIKeyBinding.KeyName(key), UiDriver.Text("Control/" + button + "/Key"));
    }

    [Fact]
    public void The_direction_keys_push_the_stick_as_a_finger_would()
    {
        _world.Player();
        var a = KeySet.Of(Key.A);
        UiWorld.Keys(a, a);
        UiWorld.Keys(default, a);

        // The key appears as a touch on the stick itself, so rules about touches, such as waiting
        // for a new one after an attack, hold for keys too.
        Assert.True(_world.Hud.vpad!.IsTouching);
        Assert.True(_world.Hud.vpad.IsLeft);
        Assert.True(_world.Hud.leftHeld);
    }
}
