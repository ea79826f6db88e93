/*
 * Drives the stage panel the way the game does: a test writes story progress, scores or timers
 * into the static PlayerProfile, calls the static StageInfo.ShowStageInfo, and reads the widgets
 * of the panel held in _info. OnStart then acts on the stage shown last, and its effects are read
 * back from the profile and from the scene events recorded by the StageWorld. xUnit creates a new
 * instance of the class for each test case, so the constructor and Dispose bracket each case with
 * its own world. Profile values have to be in place before ShowStageInfo, because the panel is
 * filled during that call.
 */
using Engine.Core;
using Engine.Objects;
using Game.App;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Tests.UI;
using static Game.Tests.Stages.StageWorld;

namespace Game.Tests.Stages;

public sealed class StageInfoTests : IDisposable
{
    private readonly StageWorld _world = new();
    private readonly StageInfo _info;

    /// <summary>
    /// ShowStageInfo takes no panel argument, so the panel built here must be the one the static
    /// call finds; otherwise the assertions would read widgets that were never filled.
    /// </summary>
    public StageInfoTests() => _info = _world.BuildStageInfo();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The counter lives in static profile state and the tests compare it with absolute values such
    /// as 0 and 1, so they depend on a new world starting with no fights counted.
    /// </summary>
    private static int Fights => PlayerProfile.statValue[(int)StatKind.Fight];

    /// <summary>
    /// Sets the furthest story position reached, which is itself playable: after Progress(3, 2),
    /// stage 3-2 can be started.
    /// </summary>
    private static void Progress(int stage, int subStage)
    {
        PlayerProfile.storyStage = stage;
        PlayerProfile.storySubStage = subStage;
    }

    [Fact]
    public void A_story_sub_stage_shows_its_title_time_limit_best_score_mode_and_asks_the_menu_to_open_the_panel()
    {
        // Both score indexes use the numbers shown to the player, so [2][3] belongs to "Stage 2-3"
        // with no offset.
        PlayerProfile.storyScore[2][3] = 4500;

        StageInfo.ShowStageInfo(GameMode.StoryMode, 2, 3);

        Assert.Equal("Stage 2-3", _info.stageText!.text);
        Assert.Equal("Stage 2-3", _info.substageText!.text);
        Assert.Equal("3:00", _info.durationText!.text);
        // The expected number goes through the same ShortNumber call, so this checks the prefix
        // and the score used but leaves the number format itself untested.
        Assert.Equal("Hi-score : " + PlayerProfile.ShortNumber(4500, true), _info.hiscoreText!.text);
        Assert.Equal("StoryMode", _info.modeText!.text);
        Assert.False(Shown(_info.descriptionText));
        // 4500 passes the first two of the shipped thresholds (1000, 4000, 7000).
        Assert.True(Shown(_info.starIcon1) && Shown(_info.starIcon2));
        Assert.False(Shown(_info.starIcon3));
        // Compares the whole list of raised events, so a second or unrelated event fails the test
        // as well as a missing one.
        Assert.Equal([SceneEvent.ShowStageInfo], _world.Raised);
    }

    /// <summary>
    /// 95 seconds is one full minute with 35 left over, hence "1:35". Zero and negative limits both
    /// mean that there is no limit.
    /// </summary>
    [Theory]
    [InlineData(180f, "3:00")]
    [InlineData(95f, "1:35")]
    [InlineData(0f, "Unlimit")]
    [InlineData(-5f, "Unlimit")]
    public void Time_limits_read_as_minutes_and_seconds_or_unlimited(float seconds, string text) =>
        Assert.Equal(text, StageRules.DurationText(seconds));

    /// <summary>
    /// The stage number decides first and the sub-stage only matters within the same stage: with
    /// progress at 4-1, stage 3-4 is open although 4 is greater than 1, while progress at 3-1
    /// leaves 3-2 locked.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3, 2, true)]
    [InlineData(3, 1, 3, 2, false)]
    [InlineData(4, 1, 3, 4, true)]
    [InlineData(3, 1, 2, 4, true)]
    [InlineData(1, 1, 4, 1, false)]
    public void The_start_button_shows_up_to_the_furthest_sub_stage_and_the_lock_after_it(int progressStage, int progressSub, int stage, int sub, bool open)
    {
        Progress(progressStage, progressSub);

        StageInfo.ShowStageInfo(GameMode.StoryMode, stage, sub);

        Assert.Equal(open, Shown(_info.startButton));
        Assert.Equal(!open, Shown(_info.lockIcon));
        // A locked battle still shows what it is.
        Assert.True(Shown(_info.stageStar) && Shown(_info.stageText) && Shown(_info.durationText));
        // Calls the handler directly, even when the button is hidden, so a count of 0 for a locked
        // stage shows that OnStart itself refuses and does not rely on the button being out of
        // reach.
        _info.OnStart();
        Assert.Equal(open ? 1 : 0, Fights);
    }

    [Fact]
    public void An_equipment_first_clear_reward_needs_a_second_blank_slot_and_says_so_until_there_is_one()
    {
        // Story 1-4 gives a piece of equipment on the first win.
        Progress(1, 4);
        FillInventory(blank: 1);
        StageInfo.ShowStageInfo(GameMode.StoryMode, 1, 4);
        // One slot is needed for the stage anyway, and the unclaimed equipment reward adds
        // another; the same stage asks for only 1 once it has been cleared.
        Assert.Equal(2, _info.requiredSlots);

        _info.OnStart();

        Assert.Equal("Require least 2 blank inventory slot to play this stage !!", _world.Notice);
        Assert.Equal(0, Fights);
        Assert.Equal(0, _world.Count(SceneEvent.StageSelect));

        // Emptying slot 0 raises the blank slots from one to two. The panel is not shown again
        // before the next press, so OnStart has to look at the inventory when it is pressed.
        PlayerProfile.RemoveEquipment(0);
        _info.OnStart();

        Assert.Equal(1, Fights);
        Assert.Equal(GameMode.StoryMode, PlayerProfile.gameMode);
        // The slot requirement is handed on in the profile together with the stage and sub-stage,
        // so all three must be written by the time the battle starts.
        Assert.Equal((1, 4, 2), ((int)PlayerProfile.currentStage, (int)PlayerProfile.currentSubStage, (int)PlayerProfile.requiredSlots));
        Assert.Equal(1, _world.Count(SceneEvent.StageSelect));
    }

    [Fact]
    public void Once_cleared_the_first_clear_reward_shows_its_claimed_mark_and_needs_no_slot()
    {
        Progress(1, 4);
        StageInfo.ShowStageInfo(GameMode.StoryMode, 1, 4);
        var icons = Icons(_info.bonusClearPoint!);
        Assert.All(icons, i => Assert.False(Shown(i.claimIcon)));

        // 800 lies below the first star threshold of 1000, so the claimed mark must follow from
        // the recorded score and not from earning a star.
        PlayerProfile.storyScore[1][4] = 800;
        StageInfo.ShowStageInfo(GameMode.StoryMode, 1, 4);

        Assert.Equal(1, _info.requiredSlots);
        Assert.Equal("First clear bonus", _info.bonusClearText!.text);
        // The icons are collected again because the refresh returns the earlier ones to the pool,
        // which makes the old list unreliable.
        icons = Icons(_info.bonusClearPoint!);
        Assert.Equal([ItemType.Coin, ItemType.Diamond, ItemType.Equipment], icons.Select(i => i.itemType));
        Assert.All(icons, i => Assert.True(Shown(i.claimIcon)));
        // Only the equipment icon opens its details.
        Assert.Equal([false, false, true], icons.Select(i => Shown(i.viewButton)));
        Assert.Equal("Drop item chance", _info.bonusStageText!.text);
    }

    [Fact]
    public void A_second_press_on_start_before_the_level_loads_counts_one_fight_and_loads_once()
    {
        var loads = 0;
        // Counts scene loads in place of a real loading scene, so a battle scheduled twice would
        // show up as 2.
        SceneManager.Register("Load", _ => loads++);
        Scene.AddEventListener(SceneEvent.StageSelect, () =>
        {
            // What the main menu does with a started battle.
            _world.Scene.nextScene = "Load";
            _world.Scene.Invoke(nameof(Scene.LoadNextScene), 0.25f);
        });
        Progress(1, 1);
        StageInfo.ShowStageInfo(GameMode.StoryMode, 1, 1);

        _info.OnStart();
        // The listener delays the load by 0.25 seconds, so a second press after 0.1 seconds falls
        // inside the wait. The 0.5 seconds that follow run well past the moment of loading.
        UiWorld.Seconds(0.1f);
        _info.OnStart();
        UiWorld.Seconds(0.5f);

        Assert.Equal(1, Fights);
        Assert.Equal(1, _world.Count(SceneEvent.StageSelect));
        Assert.Equal(1, loads);
    }

    [Fact]
    public void Reward_icons_go_back_to_the_pool_on_every_refresh_so_its_counts_stay_flat()
    {
        Progress(3, 1);
        StageInfo.ShowStageInfo(GameMode.StoryMode, 1, 4);
        var template = _info.itemPrefab!;
        // Pooled plus spawned is the number of icons in existence. It is taken after the first
        // showing, so icons created for that showing are already part of the baseline.
        var total = Pool.CountPooled(template) + Pool.CountSpawned(template);

        for (var i = 0; i < 10; i++)
        {
            // Alternates between 1-4 and 2-4, with the daily battle after each, so that every
            // refresh replaces one set of rewards with another.
            StageInfo.ShowStageInfo(GameMode.StoryMode, 1 + i % 2, 4);
            StageInfo.ShowStageInfo(GameMode.DailyBattleMode, 0, 0);
            UiWorld.Frames(1);
            Assert.Equal(total, Pool.CountPooled(template) + Pool.CountSpawned(template));
        }
        StageInfo.ShowStageInfo(GameMode.StoryMode, 1, 4);
        // Equal counts mean that no spawned icon is left outside the two reward rows. The story
        // stage is shown again first because the loop ends on the daily battle.
        Assert.Equal(Icons(_info.bonusClearPoint!).Count + Icons(_info.bonusStagePoint!).Count, Pool.CountSpawned(template));

        // Closing the dialog fades its icons out; back from the pool they show again.
        foreach (var element in _info.GetComponentsInChildren<Engine.UI.UIElement>(includeInactive: true))
            element.SetAlpha(0f);
        StageInfo.ShowStageInfo(GameMode.StoryMode, 2, 4);
        Assert.All(Icons(_info.bonusClearPoint!), i => Assert.Equal(1f, i.itemIcon!.alpha));
    }

    [Fact]
    public void The_daily_battle_on_cooldown_counts_down_every_second_then_shows_its_start_button()
    {
        var key = LevelSettings.DailyBattleTimerKey;
        PlayerProfile.SetTimer(key, _world.Profile.Now + new TimeSpan(5, 7, 9));

        StageInfo.ShowStageInfo(GameMode.DailyBattleMode, 0, 0);

        Assert.Equal("05:07:09", _info.cooldownText!.text);
        Assert.False(Shown(_info.startButton));
        Assert.False(Shown(_info.lockIcon));
        Assert.Equal("Daily Battle", _info.stageText!.text);
        Assert.Equal(LevelSettings.DailyBattleDescription, _info.descriptionText!.text);
        Assert.Equal("Winner reward", _info.bonusClearText!.text);
        // One second takes 05:07:09 to 05:07:08, and the later step passes exactly that remainder,
        // so the battle must open at the due moment itself and not a second later.
        _world.Pass(TimeSpan.FromSeconds(1));
        Assert.Equal("05:07:08", _info.cooldownText.text);

        _world.Pass(new TimeSpan(5, 7, 8));

        Assert.True(Shown(_info.startButton));
        Assert.False(Shown(_info.cooldownText));
        Assert.False(_info.isTicking);
    }

    [Fact]
    public void The_tournament_on_a_closed_weekday_shows_the_lock_without_a_countdown_and_does_not_start()
    {
        // The shipped tournament opens on Sundays, Wednesdays and Saturdays; the world starts on a Wednesday.
        _world.Profile.Device.Elapse(TimeSpan.FromDays(1));

        StageInfo.ShowStageInfo(GameMode.TournamentMode, 0, 0);

        Assert.True(Shown(_info.lockIcon));
        Assert.False(Shown(_info.cooldownText));
        // A closed weekday gives the panel nothing to count, so no ticking may be left running
        // behind the lock.
        Assert.False(_info.isTicking);
        _info.OnStart();
        Assert.Equal(0, Fights);
        Assert.Equal("Tournament", _info.modeText!.text);
    }

    [Fact]
    public void Special_stages_show_their_name_description_and_rewards_and_start_with_their_index()
    {
        // Uses the last special stage so that, with more than one in the table, a panel that
        // ignored the index and fell back to 0 would fail.
        var last = LevelSettings.SpecialStage.Count - 1;
        var special = LevelSettings.GetSpecialStage(last);
        // A timer set to the current moment is already due, which makes the stage startable
        // without moving the clock.
        PlayerProfile.SetTimer(special.timerKey, _world.Profile.Now);

        StageInfo.ShowStageInfo(GameMode.SpecialMode, last, 0);

        Assert.Equal(special.name, _info.stageText!.text);
        Assert.Equal(special.description, _info.descriptionText!.text);
        Assert.Equal("SpecialMode", _info.modeText!.text);
        Assert.Equal("Stage reward", _info.bonusClearText!.text);

        _info.OnStart();
        Assert.Equal((GameMode.SpecialMode, last, 0), (PlayerProfile.gameMode, (int)PlayerProfile.currentStage, (int)PlayerProfile.currentSubStage));
        Assert.Equal(1, Fights);
    }

    /// <summary>
    /// xUnit reads this static member without an instance of the class, so LevelSettings must be
    /// able to supply its special stages before the constructor has built a world for the case.
    /// </summary>
    public static TheoryData<GameMode, int> TimedBattles()
    {
        var data = new TheoryData<GameMode, int> { { GameMode.DailyBattleMode, 0 }, { GameMode.TournamentMode, 0 } };
        for (var i = 0; i < LevelSettings.SpecialStage.Count; i++)
            data.Add(GameMode.SpecialMode, i);
        return data;
    }

    // The shipped descriptions are whole sentences: each shows in full, at its size, above the first reward row.
    [Theory]
    [MemberData(nameof(TimedBattles))]
    public void A_timed_battles_description_shows_in_full_above_the_rewards(GameMode mode, int stage)
    {
        StageInfo.ShowStageInfo(mode, stage, 0);
        var canvas = new Engine.Graphics.NullCanvas();
        // The text and its drawn size are only known after a draw pass, so this has to come before
        // the checks on canvas.Texts and drawnSize.
        Engine.Graphics.DrawPass.Draw(canvas);

        var text = _info.descriptionText!;
        Assert.True(Shown(text));
        Assert.DoesNotContain(canvas.Texts, t => t.EndsWith("...", StringComparison.Ordinal));
        // A text shrunk to fit would avoid the ellipsis and pass the previous check; comparing the
        // two sizes catches that case.
        Assert.Equal(text.fontSize, text.drawnSize);
        // Y grows downwards, so the lower edge is the position plus the height. The heading's
        // position is treated as its middle, and half its font size is taken off to reach its top.
        var bottom = text.transform.localPosition.Y + text.size.Y;
        Assert.True(bottom < _info.bonusClearText!.transform.localPosition.Y - _info.bonusClearText.fontSize / 2f, $"the description runs to {bottom}");
    }

    [Fact]
    public void Opening_the_panel_before_it_exists_logs_and_does_nothing()
    {
        EngineObject.Destroy(_info.gameObject);
        // Lets a frame pass so that the destroyed panel is gone before the static call looks for
        // it.
        UiWorld.Frames(1);
        using var log = Log.Capture();

        StageInfo.ShowStageInfo(GameMode.StoryMode, 1, 1);

        Assert.True(log.Contains("no stage panel"));
        Assert.Empty(_world.Raised);
    }

    /// <summary>
    /// Returns the active icons in child order, which the comparison of item types relies on.
    /// Inactive children and children without a StageInfoItem are skipped, so only icons in use are
    /// counted.
    /// </summary>
    private static List<StageInfoItem> Icons(Transform point)
    {
        var icons = new List<StageInfoItem>();
        for (var i = 0; i < point.childCount; i++)
        {
            if (point.GetChild(i).gameObject.GetComponent<StageInfoItem>() is { } icon && icon.gameObject.activeSelf)
                icons.Add(icon);
        }
        return icons;
    }
}
