using Game.Battle;
using Game.Fighter;
using Game.Tests.Levels;

namespace Game.Tests.Tutorial;

public sealed class TutorialStepTests
{
    // The line counts the steps at once; the notice and its hint come a second into play; nothing moves on the
    // start dialog; the right action done before the notice is up does not count.
    [Fact]
    public void The_first_step_shows_after_1_s_of_play_and_an_early_action_does_not_count()
    {
        using var world = new TutorialWorld();
        var steps = world.Level.tutorial.Length;
        Assert.Equal($"Tutorial 1 / {steps}", world.Info.mainText!.text);

        LevelWorld.Seconds(2f);
        Assert.Equal(LevelState.Ready, Level.state);
        Assert.False(world.Level.waitingAction);

        world.Start();
        LevelWorld.Seconds(0.5f);
        Level.NotifyPlayerAction(ActionCommand.Forward);
        Assert.Equal(0, world.Level.step);
        Assert.False(world.Notice.isShown);

        LevelWorld.Seconds(0.5f);
        Assert.True(world.Level.waitingAction);
        Assert.True(world.Notice.isShown);
        Assert.Equal("Move", world.Notice.titleText!.text);
        Assert.Equal(world.Level.tutorial[0].text, world.Notice.mainText!.text);
        Assert.True(world.Guide.gameObject.activeSelf);
        Assert.True(world.Guide.dragRightGuide!.activeSelf);

        // Another command changes nothing; the asked one moves on, with the line counting the next step.
        Level.NotifyPlayerAction(ActionCommand.Attack);
        Assert.Equal(0, world.Level.step);
        Level.NotifyPlayerAction(ActionCommand.Forward);
        Assert.Equal(1, world.Level.step);
        Assert.False(world.Level.waitingAction);
        Assert.False(world.Guide.gameObject.activeSelf);
        Assert.Equal($"Tutorial 2 / {steps}", world.Info.mainText.text);
    }

    public static TheoryData<string, ActionCommand> Steps => new()
    {
        { "Move", ActionCommand.Forward },
        { "Move", ActionCommand.Backward },
        { "Dash", ActionCommand.Dash },
        { "Charge", ActionCommand.Charge },
        { "Guard", ActionCommand.Guard },
        { "Attack", ActionCommand.Attack },
        { "Jump", ActionCommand.Jump },
        { "Skill", ActionCommand.Skill1 },
        { "Transform", ActionCommand.TransformMode },
    };

    // A fighter with a second form is taught every step, in this order.
    [Fact]
    public void A_fighter_with_two_forms_is_taught_every_step_in_order()
    {
        using var world = new TutorialWorld(TutorialWorld.TwoFormFighter);
        var expected = Steps.Select(row => ((string)row[0], (ActionCommand)row[1])).ToArray();
        Assert.Equal(expected, world.Level.tutorial.Select(s => (s.title, s.requireAction)).ToArray());
    }

    // Each step is finished by the player's fighter itself: the command reaches the fighter as the HUD sends it,
    // and the fighter reports it to the level. Skills and the change of form report from their own code.
    [Fact]
    public void Every_step_is_finished_by_the_fighter_reporting_its_command()
    {
        using var world = new TutorialWorld(TutorialWorld.TwoFormFighter);
        world.Start();
        foreach (var current in world.Level.tutorial)
        {
            world.WaitForStep();
            var at = world.Level.step;
            Assert.Same(current, world.Level.CurrentStep);
            var command = current.requireAction;
            if (command is ActionCommand.Skill1 or ActionCommand.TransformMode)
                Level.NotifyPlayerAction(command);
            else
                Perform(world.Player, command);
            Assert.True(world.Level.step > at || world.Level.nextSpwanTime > 0f, $"step \"{current.title}\" ({command}) was not finished");
        }
        Assert.True(world.Level.nextSpwanTime > 0f);
    }

    // Sends the command as the HUD does (once, or held for a few frames), then lets go.
    private static void Perform(Character fighter, ActionCommand command)
    {
        for (var i = 0; i < 5 && Level.instance is Level_Tutorial { waitingAction: true }; i++)
        {
            fighter.Action(command);
            LevelWorld.Frames(1);
        }
        fighter.Action(StopCommand.ForwardStop);
        fighter.Action(StopCommand.BackwardStop);
        fighter.Action(StopCommand.ChargeStop);
        fighter.Action(StopCommand.GuardStop);
    }

    // A step whose action needs more SP than the fighter has points at the charge button first.
    [Fact]
    public void A_skill_step_without_the_sp_shows_the_hold_to_charge_hint_until_the_sp_suffices()
    {
        using var world = new TutorialWorld();
        world.Start();
        while (world.Level.tutorial[world.Level.step].requireAction != ActionCommand.Skill1)
        {
            world.WaitForStep();
            Level.NotifyPlayerAction(world.Level.CurrentStep!.requireAction);
        }
        world.WaitForStep();
        Assert.True(world.Level.requireSp > 0);
        world.Player.setSp(world.Level.requireSp - 1);
        LevelWorld.Frames(1);
        Assert.Equal(Level_Tutorial.HoldToCharge, world.Notice.mainText!.text);
        Assert.True(world.Guide.holdGuide!.activeSelf);
        Assert.False(world.Guide.tapGuide!.activeSelf);
        Assert.Equal(Panel.GetChargeControl()!.transform.position, world.Guide.transform.position);

        world.Player.setSp(world.Level.requireSp);
        LevelWorld.Frames(1);
        Assert.Equal(world.Level.CurrentStep!.text, world.Notice.mainText.text);
        Assert.True(world.Guide.tapGuide.activeSelf);
        Assert.False(world.Guide.holdGuide.activeSelf);
        Assert.Equal(Panel.GetSkill1Control()!.transform.position, world.Guide.transform.position);
    }

    // A fighter with one form is never asked to change form: the step is left out, with a line in the log.
    [Fact]
    public void The_transform_step_is_left_out_for_a_fighter_with_one_form()
    {
        using var world = new TutorialWorld(fighter: 0);
        Assert.True(world.Player.isMaxTransform());
        Assert.DoesNotContain(world.Level.tutorial, s => s.requireAction == ActionCommand.TransformMode);
        Assert.Equal($"Tutorial 1 / {Steps.Count - 1}", world.Info.mainText!.text);
        Assert.True(world.Log.Contains("step \"Transform\" left out"));
    }

    // A skill slot naming no skill of the table could never be used: that step is left out too.
    [Fact]
    public void A_skill_step_is_left_out_when_the_slot_names_no_skill()
    {
        using var world = new TutorialWorld(fighter: 0, build: false);
        var template = Engine.Objects.Templates.Get(Game.Data.CharacterSettings.Get(0).prefab!).GetComponent<Character>()!;
        var form = template.setting[0];
        var kept = form.skill1Name;
        form.skill1Name = Game.Data.SkillSettings.IdCount + 5;
        try
        {
            world.Build();
            Assert.DoesNotContain(world.Level.tutorial, s => s.requireAction == ActionCommand.Skill1);
            Assert.True(world.Log.Contains("step \"Skill\" left out"));
        }
        finally
        {
            form.skill1Name = kept;
        }
    }
}
