/*
 * Checks the rules for changing form on a Character in a FightWorld. TwoForms and ThreeForms build
 * a standing fighter with full SP, and a test adjusts its settings before starting a change by
 * command, by force or by skill. Complete then steps the world until the clip is over, because the
 * new form, the cooldowns and the fall-back clocks all count from that moment. Longer waits use
 * EngineScope.Seconds, with times picked just before and just after a limit.
 */
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Profile;
using Game.Tests.Fighters;
using Game.Tests.Fighting;

namespace Game.Tests.Transformation;

/// <summary>Changes of form: the gates of the command and of the forced and skill transformations, and the timed fall-backs.</summary>
public sealed class TransformTests : IDisposable
{
    private readonly FightWorld _world = new();

    /// <summary>
    /// xUnit creates a new instance for each test case, so each one starts with its own world and
    /// with the static level state at Playing, whatever ran before.
    /// </summary>
    public TransformTests() => Level.state = LevelState.Playing;

    public void Dispose() => _world.Dispose();

    // "Fighter_05" standing with full SP; its second form (its last) has an aura and no duration unless a test gives one.
    private static Character TwoForms(ControlMode control = ControlMode.Manual)
    {
        var f = FightWorld.Standing(FighterWorld.TwoForms, 0f, CharacterTag.Alliance, control);
        f.setting[1].duration = 0f;
        f.sp = f.maxSp;
        return f;
    }

    // TwoForms with a third form like its second: form 1 transforms on for no SP.
    private static Character ThreeForms()
    {
        var f = TwoForms();
        var third = Character.NewBlankSetting();
        third.animLib = f.setting[1].animLib;
        third.effect = f.setting[1].effect;
        f.setting.Add(third);
        // The price is read from the form being left, so entry 1 holds the cost of going from form
        // 1 to form 2.
        f.setting[1].transformRequireSp = 0;
        return f;
    }

    // Lets the transformation clip play out.
    private static void Complete(Character f)
    {
        // The limit of 200 steps turns a transformation that hangs into a failed assertion instead
        // of an endless loop. If none is running, the loop is skipped and the assertion passes, so
        // a caller has to check f.mode to know that the form changed.
        for (var i = 0; i < 200 && f.isTransform; i++)
            FighterWorld.Steps(1);
        Assert.False(f.isTransform, "the transformation never ended");
    }

    /// <summary>
    /// Reads the form from the animator's library, independently of f.mode. A library that belongs
    /// to no form gives -1, which matches no form index.
    /// </summary>
    private static int FormDrawn(Character f) => FighterClips.FormOf(f.animator!.library) ?? -1;

    [Theory]
    [InlineData("command")]
    [InlineData("forced")]
    [InlineData("skill")]
    public void A_fighter_with_a_single_form_never_transforms(string how)
    {
        var f = FightWorld.Standing(FighterWorld.TestFighter, 0f, CharacterTag.Alliance);
        // Full SP rules out a lack of SP as the reason for the refusal, and lets the check below
        // show that a refused attempt costs nothing.
        f.sp = f.maxSp;
        switch (how)
        {
            case "command": f.Action(ActionCommand.TransformMode); break;
            case "forced": f.TransformMode(true); break;
            default: f.Skill_TransformMode(); break;
        }
        FighterWorld.Steps(60);

        Assert.Equal((0, false, false, f.maxSp), (f.mode, f.isTransform, f.isProcessed, f.sp));
        Assert.Equal(FighterState.IDLE, f.state);
    }

    [Fact]
    public void A_forced_transformation_runs_with_no_SP_changes_the_look_and_is_refused_in_the_last_form()
    {
        var f = TwoForms();
        f.sp = 0;
        var baseAura = f.formEffect;

        f.TransformMode(true);
        Assert.Equal((true, true, FighterState.TRANSFORM), (f.isTransform, f.isProcessed, f.state));
        // 90 SP would cover the price of 80, so finding it untouched shows that a second call
        // during the clip is refused before anything is paid.
        f.sp = 90;
        f.TransformMode(true);
        Assert.Equal(90, f.sp);
        Complete(f);

        Assert.Equal((1, false, false), (f.mode, f.isTransform, f.isProcessed));
        Assert.Equal(1, FormDrawn(f));
        Assert.NotNull(f.formEffect);
        Assert.NotSame(baseAura, f.formEffect);
        Assert.Equal(f.getStatus(StatusIndex.MaxHp), f.maxHp);

        // Form 1 is the last of two, so even a forced call has no form to go to.
        f.TransformMode(true);
        Assert.False(f.isTransform);
        FighterWorld.Steps(60);
        Assert.Equal(1, f.mode);
    }

    [Theory]
    // SP held, SP ignored → transforms, SP left
    [InlineData(79, false, false, 79)]
    [InlineData(80, false, true, 0)]
    [InlineData(100, false, true, 20)]
    [InlineData(0, true, true, 0)]
    public void The_command_needs_the_forms_SP_and_pays_it(int sp, bool ignoreSp, bool transforms, int left)
    {
        var f = TwoForms();
        // The rows assume a price of 80: 79 is refused and kept, 80 leaves 0, and 100 leaves 20.
        // With ignoreSp, 0 SP is enough and stays at 0.
        Assert.Equal(FighterTemplates.TransformSp, f.setting[0].transformRequireSp);
        f.sp = sp;
        f.ignoreSp = ignoreSp;

        f.Action(ActionCommand.TransformMode);

        // No step runs between the command and these checks: the transformation starts, and the SP
        // is paid, within the call itself.
        Assert.Equal(transforms, f.isTransform);
        Assert.Equal(left, f.sp);
    }

    [Fact]
    public void After_a_command_transformation_with_transformDelay_30_the_command_is_refused_for_30_seconds()
    {
        var f = ThreeForms();
        f.setting[0].transformDelay = 30f;
        f.setting[0].transformActionDelay = 1f;
        f.Action(ActionCommand.TransformMode);
        Complete(f);
        var done = f.aliveTime;
        // Both delays are stored as points on the fighter's aliveTime clock, not as remaining
        // seconds: a clip ending at 1 s would give 31 s here and 2 s below.
        Assert.Equal(done + 30f, f.transformModeDelayTime, 0.01f);
        Assert.Equal(done + 1f, f.actionDelayTime, 0.01f);

        EngineScope.Seconds(29f);
        // Without the true argument the call respects the cooldown. At 29 s it is refused; at 29 +
        // 1.5 = 30.5 s it passes, and form 1 asks no SP.
        f.TransformMode();
        Assert.False(f.isTransform);

        EngineScope.Seconds(1.5f);
        f.TransformMode();
        Assert.True(f.isTransform);
        Complete(f);
        Assert.Equal(2, f.mode);
    }

    [Fact]
    public void A_form_with_duration_20_falls_back_20_seconds_after_its_clip_ended_and_a_new_transformation_restarts_the_clock()
    {
        var f = ThreeForms();
        var baseMaxHp = f.maxHp;
        f.setting[1].duration = 20f;
        f.setting[1].bonusStatus[(int)StatusIndex.MaxHp] = new BonusStatus { bonusType = BonusType.Unit, bonusValue = 300 };
        f.TransformMode(true);
        Complete(f);
        Assert.Equal(baseMaxHp + 300, f.maxHp);

        // 19.5 s is just short of the 20 s duration; one more second makes 20.5 s and the form has
        // gone, along with its 300 bonus HP.
        EngineScope.Seconds(19.5f);
        Assert.Equal(1, f.mode);
        EngineScope.Seconds(1f);
        Assert.Equal((0, baseMaxHp, 0), (f.mode, f.maxHp, FormDrawn(f)));

        // Up again, then on to form 2 (no duration) before form 1's time is out: no fall-back comes.
        f.TransformMode(true);
        Complete(f);
        EngineScope.Seconds(10f);
        f.TransformMode(true);
        Complete(f);
        // By now more than 10 + 15 = 25 s have passed since form 1's clip ended. A 20 s clock left
        // running would have fired, so moving on must cancel it.
        EngineScope.Seconds(15f);
        Assert.Equal(2, f.mode);
    }

    [Fact]
    public void From_the_third_form_each_form_falls_back_after_its_own_duration()
    {
        var f = ThreeForms();
        f.setting[1].duration = 5f;
        f.setting[2].duration = 3f;
        f.TransformMode(true);
        Complete(f);
        f.TransformMode(true);
        Complete(f);
        Assert.Equal(2, f.mode);

        // Form 2 ends at 3 s, and form 1's 5 s start only then, so it is due at 8 s. The checks
        // fall at 3.2 s, 3.2 + 4.6 = 7.8 s and 8.4 s.
        EngineScope.Seconds(3.2f);
        Assert.Equal(1, f.mode);
        EngineScope.Seconds(4.6f);
        Assert.Equal(1, f.mode);
        EngineScope.Seconds(0.6f);
        Assert.Equal(0, f.mode);
    }

    [Fact]
    public void Falling_back_to_a_form_of_lower_maxHp_keeps_hp_within_it()
    {
        var f = TwoForms();
        var baseMaxHp = f.maxHp;
        f.setting[1].bonusStatus[(int)StatusIndex.MaxHp] = new BonusStatus { bonusType = BonusType.Percent, bonusValue = 50 };
        f.TransformMode(true);
        Complete(f);
        // Fills hp to the raised maximum. The next check makes sure it exceeds the base maximum,
        // or the fall-back would have nothing to cut.
        f.setHpRate(100f);
        Assert.True(f.hp > baseMaxHp);

        f.TransformBack();

        Assert.Equal((0, baseMaxHp, baseMaxHp), (f.mode, f.maxHp, f.hp));
        // In the base form a further fall-back does nothing; mode does not drop below 0.
        f.TransformBack();
        Assert.Equal(0, f.mode);
    }

    [Theory]
    // the skill level's transformDuration → still transformed after 10 s
    [InlineData(7f, false)]
    [InlineData(0f, true)]
    public void The_transform_skill_falls_back_after_its_levels_transformDuration_not_the_forms_duration(float transformDuration, bool stays)
    {
        var f = TwoForms();
        f.setting[1].duration = 20f;
        var skill = SkillSettings.Get(f.setting[0].skill1Name);
        var level = skill.GetLevel(1);
        // The level belongs to the static skill settings, which outlive this test, so the value is
        // put back in the finally block even when an assertion fails.
        var shipped = level.transformDuration;
        level.transformDuration = transformDuration;
        try
        {
            // As the skill dispatcher leaves it: SP paid, the slot's skill running.
            f.isProcessed = true;
            f.skillState = FighterState.SKILL1;
            f.skillId = f.setting[0].skill1Name;
            f.skillLv = 1;

            f.Skill_TransformMode();
            Assert.Equal((true, FighterState.TRANSFORM), (f.isTransform, f.state));
            Complete(f);

            Assert.Equal((1, false, false, FighterState.IDLE), (f.mode, f.isProcessed, f.isTransform, f.skillState));
            // The command's own cooldown is not touched by the skill.
            Assert.Equal(0f, f.transformModeDelayTime);
            // 10 s lies past the skill's 7 s but short of the form's 20 s, so a fall-back by now
            // can only come from the skill level.
            EngineScope.Seconds(10f);
            Assert.Equal(stays ? 1 : 0, f.mode);
        }
        finally
        {
            level.transformDuration = shipped;
        }
    }

    [Fact]
    public void A_transform_skill_started_without_a_running_slot_still_frees_the_fighter()
    {
        var f = TwoForms();

        f.Skill_TransformMode();
        Complete(f);
        // The jump is taken up straight after the clip only if the fighter was really released,
        // although no skill state was set beforehand.
        f.Action(ActionCommand.Jump);

        Assert.Equal((1, false), (f.mode, f.isProcessed));
        Assert.Equal(FighterState.JUMP, f.state);
        FighterWorld.Steps(100);
        Assert.False(f.animationWait);
    }

    [Fact]
    public void Hurt_below_its_threshold_an_AI_fighter_transforms_by_itself_without_SP()
    {
        var f = TwoForms(ControlMode.AI);
        var target = FightWorld.Standing(FighterWorld.TestFighter, 600f, CharacterTag.Enemy);
        f.target = target;
        f.sp = 0;
        f.setting[0].autoTransform = true;
        f.setting[0].autoTransformHpRate = 25f;
        // A fifth of maxHp is 20 percent, under the 25 percent threshold.
        f.hp = f.maxHp / 5;
        // Zeroed timers let the AI decide at once, within the two steps below.
        f.nextActionTime = 0f;
        f.actionDelayTime = 0f;

        FighterWorld.Steps(2);
        Assert.True(f.isTransform);
        Complete(f);

        Assert.Equal(1, f.mode);
        // In its last form its own low-HP rule no longer takes its decisions.
        Assert.False(f.isAutoTransform());
    }

    [Fact]
    public void The_players_transformation_is_reported_to_the_level_and_nobody_elses()
    {
        var level = new Engine.Objects.GameObject("Recording level").AddComponent<RecordingLevel>();
        Level.instance = level;
        var other = TwoForms();
        other.TransformMode(true);
        var player = FightWorld.Standing(FighterWorld.TwoForms, 300f, CharacterTag.Alliance);
        player.characterMode = CharacterMode.Player;
        player.TransformMode(true);

        // Exactly one entry is expected: a forced change is reported too, but only for the fighter
        // in Player mode.
        Assert.Equal([ActionCommand.TransformMode], level.actions);
    }

    private sealed class RecordingLevel : Game.App.Sparring.SparringLevel
    {
        public readonly List<ActionCommand> actions = new();

        /// <summary>
        /// Only records the command; the base method is not called, so no level logic reacts to it.
        /// </summary>
        public override void OnPlayerAction(ActionCommand command) => actions.Add(command);
    }
}
