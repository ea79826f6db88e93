/*
 * Drives a change of form in a HudWorld and reads the outcome off the panel's controls: the
 * transform button's state and cooldown flag, and the sprite names on the skill buttons. Each test
 * begins with Player, which picks the two-form fighter in the profile, then lets simulated time
 * pass through UiWorld.Seconds. Expected icons are looked up per slot and form from the skill
 * settings, so the tests hold no icon names of their own.
 */
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Tests.Fighters;
using Game.Tests.Hud;
using Game.Tests.UI;

namespace Game.Tests.Transformation;

/// <summary>The HUD during the player's change of form: the transform button's look and cooldown, and the skill icons of the form.</summary>
public sealed class TransformHudTests : IDisposable
{
    private readonly HudWorld _world = new();

    public void Dispose() => _world.Dispose();

    // The player's fighter in a two-form look ("Fighter_05"), with SP to transform.
    private Character Player()
    {
        // The choice goes into the profile before the world is asked for its player. FindIndex
        // gives -1 if no roster entry has this template.
        PlayerProfile.playerCharacter = Array.FindIndex(ExpectedAssets.Fighters, f => f.Template == FighterWorld.TwoForms);
        var f = _world.Player();
        f.sp = f.maxSp;
        return f;
    }

    private static string Icon(Controller button) => button.controllerSprite!.spriteName;

    private static string IconOf(SkillSlot slot, int form) => SkillSettings.Get(PlayerProfile.GetSkillId(slot, form)).iconName!;

    [Fact]
    public void The_transform_button_shows_the_transformation_then_the_forms_cooldown_and_the_skill_icons_switch()
    {
        var f = Player();
        // The cooldown length is read from the form being left, so it is set on form 0.
        f.setting[0].transformDelay = 30f;
        var button = Panel.GetTransformControl()!;
        Assert.Equal(IconOf(SkillSlot.Skill1, 0), Icon(Panel.GetSkill1Control()!));

        f.Action(ActionCommand.TransformMode);
        Assert.Equal(ControllerState.Processed, button.state);

        UiWorld.Seconds(1.2f);
        Assert.Equal(1, f.mode);
        Assert.Equal((ControllerState.Reload, true), (button.state, button.isCoolingDown));
        Assert.Equal(IconOf(SkillSlot.Skill1, 1), Icon(Panel.GetSkill1Control()!));
        Assert.Equal(IconOf(SkillSlot.Ultimate, 1), Icon(Panel.GetUltimateControl()!));

        // The cooldown started as the clip ended, about 0.2 s ago.
        UiWorld.Seconds(29.5f);
        // About 0.2 + 29.5 = 29.7 s into the 30 s cooldown; the next 0.6 s takes it to about 30.3
        // s.
        Assert.True(button.isCoolingDown);
        UiWorld.Seconds(0.6f);
        Assert.False(button.isCoolingDown);
    }

    [Fact]
    public void Falling_back_shows_the_base_forms_skill_icons_again()
    {
        var f = Player();
        f.setting[1].duration = 5f;
        f.TransformMode(true);
        UiWorld.Seconds(1.2f);
        Assert.Equal(IconOf(SkillSlot.Skill2, 1), Icon(Panel.GetSkill2Control()!));

        // The clip ended about 0.2 s ago, so this reaches about 5.2 s of the form's 5 s.
        UiWorld.Seconds(5f);

        Assert.Equal(0, f.mode);
        Assert.Equal(IconOf(SkillSlot.Skill2, 0), Icon(Panel.GetSkill2Control()!));
    }

    [Fact]
    public void A_roster_fighter_that_is_not_the_players_leaves_the_HUD_alone_when_it_transforms()
    {
        Player();
        var button = Panel.GetTransformControl()!;
        var before = (button.state, Icon(Panel.GetSkill1Control()!));
        var opponent = HudWorld.Spawn(FighterWorld.TwoForms, 400f);
        // The opponent has the Player panel mode too, so that mode alone must not be enough to let
        // a fighter change the HUD.
        Assert.Equal(PanelMode.Player, opponent.panelMode);

        opponent.TransformMode(true);
        UiWorld.Seconds(1.2f);

        Assert.Equal(1, opponent.mode);
        Assert.Equal(before, (button.state, Icon(Panel.GetSkill1Control()!)));
        Assert.False(button.isCoolingDown);
    }
}
