using System.Globalization;
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Timing;
using Game.App.Sounds;
using Game.Battle.Scenery;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Battle;

/// <summary>
/// The tutorial: it walks the player through its steps, each asking for one command and pointing at the control
/// that gives it, then lets the player fight one opponent. It has no clock, pays no stage rewards, records no score
/// and counts no statistics; a win scores 10000. The first time the tutorial ends (the fight won or lost) it is
/// marked done and the starting equipment goes into the inventory. A fall before the fight starts the step again.
/// </summary>
public sealed class Level_Tutorial : Level
{
    public const string Title = "Tutorial";
    public const int WinScore = 10000;

    /// <summary>Seconds from a step's "Tutorial r / N" line to its notice.</summary>
    public const float StepDelay = 1f;

    /// <summary>Seconds from the last step to the opponent's entry.</summary>
    public const float SpawnCountdown = 3f;

    /// <summary>The opponent enters this far inside the right wall, this high, and falls to the floor.</summary>
    public const float SpawnInset = 100f;

    public const float SpawnHeight = 100f;

    /// <summary>Under --autoplay each step passes by itself after this long on screen.</summary>
    public const float AutoplayStepPause = 1f;

    public const string HoldToCharge = "Hold to charge enegry.";
    public const string BattleInfo = "Try to beat enemy";
    public const string BattleNotice = "Ready to Battle !!";
    public const string CountdownText = "Start in {0:D2}";

    /// <summary>The steps, in order; the set-up leaves out those the selected fighter cannot do.</summary>
    public Tutorials[] tutorial = TutorialSteps.Create();

    /// <summary>The fighter template of the final fight's opponent.</summary>
    public string? tutorialEnemy = TutorialSteps.Enemy;

    /// <summary>Index of the current step; -1 before the first.</summary>
    public int step = -1;

    /// <summary>The SP the required action needs; 0 when it needs none.</summary>
    public int requireSp;

    /// <summary>Seconds until the current step's notice shows; not counting when 0 or less.</summary>
    public float nextStepTime;

    /// <summary>Seconds until the opponent enters; not counting when 0 or less.</summary>
    public float nextSpwanTime;

    /// <summary>The final fight is on.</summary>
    public bool battleActive;

    /// <summary>The current step waits for its required action.</summary>
    public bool waitingAction;

    /// <summary>The final fight has ended, won or lost: the tutorial is done.</summary>
    public bool fightOver;

    /// <summary>The opponent of the final fight, once it entered.</summary>
    public Character? enemy;

    // The countdown text is rewritten only when its whole seconds change; the autoplay's time left on a step.
    private int _shownSeconds = -1;
    private float _autoplayLeft;

    /// <summary>The step being taught, or none.</summary>
    public Tutorials? CurrentStep => step >= 0 && step < tutorial.Length ? tutorial[step] : null;

    public override void SetupLevel()
    {
        base.SetupLevel();
        levelTitle = Title;
        allowReborn = false;
        direction = StageDirection.None;
        duration = 0f;
        levelMusic = TutorialSteps.Music;
        battleActive = false;
        fightOver = false;
        SetTheme(SceneryTheme.ProvingGrounds);
        if (parallax is not null)
            LevelArena.SpawnScenery(parallax, [SceneryTemplates.FarName(SceneryTheme.ProvingGrounds), SceneryTemplates.NearName(SceneryTheme.ProvingGrounds)], Title);
        tutorial = PlayableSteps(tutorial);
        step = -1;
        if (tutorial.Length == 0)
            StartTutorialBattle();
        else
            NextStep();
        SnapCamera();
    }

    /// <summary>On to the next step: its "Tutorial r / N" line now, its notice a second later.</summary>
    public void NextStep()
    {
        step += 1;
        var info = Panel.GetInfoPanel();
        info?.SetText(string.Create(CultureInfo.InvariantCulture, $"Tutorial {step + 1} / {tutorial.Length}"));
        info?.Show(false);
        nextStepTime = StepDelay;
    }

    public override void UpdateLevel()
    {
        base.UpdateLevel();
        var dt = Time.deltaTime;
        if (nextStepTime > 0f)
        {
            nextStepTime -= dt;
            if (nextStepTime <= 0f)
                ShowStep();
        }
        if (nextSpwanTime > 0f)
        {
            nextSpwanTime -= dt;
            ShowCountdown();
            if (nextSpwanTime <= 0f)
                SpawnTutorialEnemy();
        }
        if (waitingAction && CurrentStep is { } current)
        {
            var notice = Panel.GetNoticePanel();
            var guide = Panel.GetTutorial();
            if (player is not null && player.getSp() < requireSp)
            {
                notice?.SetText(HoldToCharge);
                guide?.ShowGuide(ControlGesture.Hold, ActionCommand.Charge);
            }
            else
            {
                notice?.SetText(current.text);
                guide?.ShowGuide(current.controlAction, current.requireAction);
            }
            if (autoplay)
                PassUnderAutoplay(dt);
        }
    }

    /// <summary>The step's notice and its gesture hint; from now on the step waits for its action.</summary>
    public void ShowStep()
    {
        if (CurrentStep is not { } current)
            return;
        if (current.requireAction == ActionCommand.TransformMode && player is not null && player.isMaxTransform())
        {
            // Changed form already (the button was there before the step): the step is done.
            Log.Info($"Tutorial: step {step + 1} \"{current.title}\" is done already (the fighter is in its last form)");
            CompleteStep();
            return;
        }
        var notice = Panel.GetNoticePanel();
        notice?.SetTitle(current.title);
        notice?.SetText(current.text);
        notice?.Show(false);
        Panel.GetTutorial()?.ShowGuide(current.controlAction, current.requireAction);
        requireSp = RequiredSp(current.requireAction);
        waitingAction = true;
        _autoplayLeft = AutoplayStepPause;
    }

    public override void OnPlayerAction(ActionCommand command)
    {
        if (waitingAction && CurrentStep is { } current && current.requireAction == command)
            CompleteStep();
    }

    /// <summary>The step is done: its hint and notice go, then the next step or the final fight.</summary>
    public void CompleteStep()
    {
        waitingAction = false;
        Panel.GetTutorial()?.HideGuide();
        Panel.GetNoticePanel()?.Hide();
        PlaySound(GameSounds.Claim);
        if (step + 1 < tutorial.Length)
            NextStep();
        else
            StartTutorialBattle();
    }

    /// <summary>The steps are over: "Try to beat enemy", "Ready to Battle !!" and the opponent 3 s later.</summary>
    public void StartTutorialBattle()
    {
        Panel.GetInfoPanel()?.SetText(BattleInfo);
        Panel.GetInfoPanel()?.Show(false);
        Panel.GetNavigator()?.ShowDirection(direction, 2.5f);
        var notice = Panel.GetNoticePanel();
        notice?.SetTitle(BattleNotice);
        nextSpwanTime = SpawnCountdown;
        _shownSeconds = -1;
        ShowCountdown();
        notice?.Show(false);
        PlaySound(GameSounds.GetReady);
    }

    /// <summary>The opponent enters at the right wall; the fight is on.</summary>
    public void SpawnTutorialEnemy()
    {
        nextSpwanTime = 0f;
        Panel.GetNoticePanel()?.Hide();
        enemy = NamedSpawn.Spawn<Character>(tutorialEnemy, enemyParent, new Vector2(rightBound - SpawnInset, SpawnHeight), 0f, "the tutorial's opponent");
        if (enemy is null)
        {
            LeaveOnBadData();
            return;
        }
        battleActive = true;
        PlaySound(GameSounds.Fight);
    }

    public override void OnEnemyDefeated()
    {
        if (!battleActive)
            return;
        battleActive = false;
        StopMusic();
        score = WinScore;
        FinishTutorial();
        Invoke(nameof(LevelWon), completeDelay);
    }

    public override void OnPlayerDefeated()
    {
        if (battleActive)
        {
            battleActive = false;
            HoldPlayer();
            StopMusic();
            FinishTutorial();
            Invoke(nameof(LevelLost), failDelay);
            return;
        }
        if (!fightOver)
            RestartAfterFall();
    }

    /// <summary>
    /// The tutorial is over (the fight won or lost): the first time, it is marked done and the starting equipment
    /// goes into a blank inventory slot (none when the inventory is full), both saved at once.
    /// </summary>
    public void FinishTutorial()
    {
        fightOver = true;
        if (PlayerProfile.tutorial)
            return;
        PlayerProfile.tutorial = true;
        var slot = PlayerProfile.FindBlankSlot();
        if (slot >= 0)
            PlayerProfile.PutEquipment(slot, (int)GameSettings.EquipmentStart);
        else
            Log.Info("Tutorial: the inventory is full; the starting equipment is not given");
        PlayerProfile.SavePlayer();
        PlayerProfile.SaveEquipments();
    }

    /// <summary>What the required action needs of SP: a skill's own, the transformation's, a guard some; else none.</summary>
    public int RequiredSp(ActionCommand action)
    {
        if (player is null)
            return 0;
        switch (action)
        {
            case ActionCommand.Skill1 or ActionCommand.Skill2 or ActionCommand.Skill3 or ActionCommand.Ultimate:
                return SkillSettings.Get(PlayerProfile.GetSkillId(SlotOf(action), player.getMode())).requireSp;
            case ActionCommand.TransformMode:
                return player.CurrentSetting.transformRequireSp;
            case ActionCommand.Guard:
                // The player's guard gives way at once without SP.
                return player.ignoreSp ? 0 : 1;
            default:
                return 0;
        }
    }

    // The steps the selected fighter can do; each one left out is logged.
    private Tutorials[] PlayableSteps(Tutorials[] steps)
    {
        var playable = new List<Tutorials>(steps.Length);
        foreach (var candidate in steps)
        {
            if (candidate is null)
                continue;
            if (WhyUnplayable(candidate.requireAction) is { } reason)
                Log.Info($"Tutorial: step \"{candidate.title}\" left out: {reason}");
            else
                playable.Add(candidate);
        }
        return playable.ToArray();
    }

    // Why the player's fighter could never report the action, or null when it can.
    private string? WhyUnplayable(ActionCommand action)
    {
        if (player is null)
            return "there is no player's fighter";
        switch (action)
        {
            case ActionCommand.Skill1 or ActionCommand.Skill2 or ActionCommand.Skill3 or ActionCommand.Ultimate:
                var id = PlayerProfile.GetSkillId(SlotOf(action), player.getMode());
                if (id < 0 || id >= SkillSettings.Id.Count)
                    return $"the fighter has no {action} skill";
                if (SkillSettings.Id[id].type == SkillType.TransformMode && player.isMaxTransform())
                    return $"the fighter's {action} changes form, and it has no other form";
                return null;
            case ActionCommand.TransformMode:
                return player.isMaxTransform() ? "the fighter has no second form" : null;
            default:
                return Character.HasOperation(action) ? null : $"the fighter has no {action} command";
        }
    }

    private static SkillSlot SlotOf(ActionCommand action) => action switch
    {
        ActionCommand.Skill2 => SkillSlot.Skill2,
        ActionCommand.Skill3 => SkillSlot.Skill3,
        ActionCommand.Ultimate => SkillSlot.Ultimate,
        _ => SkillSlot.Skill1,
    };

    // "Start in 02": the whole seconds left, written when they change.
    private void ShowCountdown()
    {
        var whole = nextSpwanTime > 0f ? (int)nextSpwanTime % 60 : 0;
        if (whole == _shownSeconds)
            return;
        if (_shownSeconds >= 0)
            PlaySound(GameSounds.CountdownTick);
        _shownSeconds = whole;
        Panel.GetNoticePanel()?.SetText(string.Format(CultureInfo.InvariantCulture, CountdownText, whole));
    }

    // The player's fighter fell before the final fight: it stands up again and the step (or the countdown) starts over.
    private void RestartAfterFall()
    {
        Log.Info("Tutorial: the player's fighter fell before the final fight; the step starts again");
        waitingAction = false;
        Panel.GetTutorial()?.HideGuide();
        Panel.GetNoticePanel()?.Hide();
        player?.Reborn();
        Invoke(nameof(ResumeAfterReborn), rebornDelay);
        if (nextSpwanTime > 0f)
        {
            StartTutorialBattle();
            return;
        }
        step -= 1;
        NextStep();
        // The step's notice comes once the fighter can act again.
        nextStepTime = rebornDelay;
    }

    // Under --autoplay the AI plays: each step passes by itself after a moment on screen.
    private void PassUnderAutoplay(float dt)
    {
        _autoplayLeft -= dt;
        if (_autoplayLeft > 0f)
            return;
        Log.Info($"Tutorial: autoplay passes step {step + 1} \"{CurrentStep?.title}\"");
        CompleteStep();
    }

    private void PlaySound(string name)
    {
        if (sound is not null && AudioClips.Contains(name))
            sound.PlayOneShot(AudioClips.Get(name));
    }
}
