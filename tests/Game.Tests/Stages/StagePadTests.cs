/*
 * Checks the two ways into a battle: the story pager, with one page of sub-stage buttons per
 * stage, and the single pads for timed events. StagePadView builds either one from the current
 * PlayerProfile and LevelSettings, so progress and timers are set before the build. Time moves
 * only when a test passes it through the StageWorld, which lets countdown texts be compared
 * exactly. Tests that press a pad and expect the panel build the panel first, because the press
 * ends in StageInfo.
 */
using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;
using Game.Profile;
using Game.Tests.UI;
using static Game.Tests.Stages.StageWorld;

namespace Game.Tests.Stages;

public sealed class StagePadTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test swaps in a world with its own tables; Dispose then releases
    /// whichever world is current.
    /// </summary>
    private StageWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Leaves out empty slots, so list positions start at the first sub-stage: on page 1, index 0
    /// is 1-1 and index 2 is 1-3. The page must exist and carry a StagePad.
    /// </summary>
    private static List<StagePadItem> Buttons(GameObject page) =>
        page.GetComponent<StagePad>()!.stagePadItem.Where(i => i is not null).Select(i => i!).ToList();

    [Fact]
    public void A_fresh_profile_opens_the_story_on_page_1_with_1_1_highlighted_and_the_rest_locked()
    {
        var pager = StagePadView.BuildPager(_world.Center, GameMode.StoryMode, 10, UILayers.UI);

        // Pages count from 0 and stages from 1, so stage 1 is page 0 and stage 9 is page 8.
        Assert.Equal(0, pager.selectedIndex);
        Assert.Equal(LevelSettings.MaxStoryStage, pager.stagePad.Count);
        Assert.True(Shown(pager.stagePad[0]));
        Assert.All(pager.stagePad.Skip(1), p => Assert.False(Shown(p)));
        Assert.False(Shown(pager.previousButton));
        Assert.True(Shown(pager.nextButton));

        var buttons = Buttons(pager.stagePad[0]!);
        Assert.Equal("1-1", buttons[0].stageText!.text);
        Assert.True(Shown(buttons[0].stageEffect) && Shown(buttons[0].stageText));
        Assert.False(Shown(buttons[0].lockIcon));
        // A locked sub-stage loses its number and glow but keeps its button and star frame,
        // because it can still be pressed to open the panel.
        Assert.All(buttons.Skip(1), b => Assert.True(Shown(b.lockIcon) && !Shown(b.stageEffect) && !Shown(b.stageText)));
        Assert.All(buttons, b => Assert.True(Shown(b.stageButton) && Shown(b.stageStar) && !Shown(b.starIcon1)));
    }

    [Fact]
    public void Progress_at_stage_9_opens_page_9_and_the_pager_stops_at_both_ends()
    {
        PlayerProfile.storyStage = 9;
        PlayerProfile.storySubStage = 2;
        // A score exactly on the threshold must already earn the third star. With progress at 9-2,
        // the page then shows a cleared, a current and a locked sub-stage side by side.
        PlayerProfile.storyScore[9][1] = GameSettings.Star3score;

        var pager = StagePadView.BuildPager(_world.Center, GameMode.StoryMode, 10, UILayers.UI);

        Assert.Equal(8, pager.selectedIndex);
        var page = Buttons(pager.stagePad[8]!);
        Assert.True(Shown(page[0].stageText) && Shown(page[0].starIcon3));
        Assert.True(Shown(page[1].stageEffect));
        Assert.True(Shown(page[2].lockIcon));
        // Presses on past the last page, so the index has to stop at MaxStoryStage - 1 instead of
        // wrapping or overrunning. This needs no more than 30 pages after page index 8.
        for (var i = 0; i < 30; i++)
            pager.OnNext();
        Assert.Equal(LevelSettings.MaxStoryStage - 1, pager.selectedIndex);
        Assert.False(Shown(pager.nextButton));
        // Exactly one page may be visible, which also proves that the pages passed on the way were
        // hidden again.
        Assert.Single(pager.stagePad, Shown);
        for (var i = 0; i < 30; i++)
            pager.OnPrevious();
        Assert.Equal(0, pager.selectedIndex);
        Assert.False(Shown(pager.previousButton));
        Assert.Single(pager.stagePad, Shown);
    }

    [Fact]
    public void With_only_6_story_pages_progress_at_stage_9_opens_the_last_and_a_page_without_template_stays_empty()
    {
        // The world built with the test instance is released before its replacement is created, so
        // the two never exist together.
        _world.Dispose();
        _world = new StageWorld(shippedTables: false, tables: t =>
        {
            // The table has seven entries for six stages because entry 0 is a placeholder and
            // stage numbers index the list directly.
            t.Level.maxStoryStage = 6;
            t.Level.sizeStoryStage = 7;
            t.Level.storyStage = Enumerable.Range(0, 7).Select(i => new MainStage
            {
                padPrefab = i is 0 or 4 ? null : $"StagePad_Story_{i:00}",
                maxSubStage = 2,
                sizeSubStage = 3,
                subStage = [new SubStage(), new SubStage(), new SubStage()],
            }).ToList();
        });
        // Stage 9 does not exist in this table, so the pager has to clamp to stage 6, which is
        // page index 5.
        PlayerProfile.storyStage = 9;

        var pager = StagePadView.BuildPager(_world.Center, GameMode.StoryMode, 10, UILayers.UI);

        Assert.Equal(5, pager.selectedIndex);
        Assert.True(Shown(pager.stagePad[5]));
        // Stage 4 has no template, and its page is index 3. The entry stays in the list as null,
        // which keeps the later pages at their own indexes.
        Assert.Null(pager.stagePad[3]);
        pager.OnPrevious();
        pager.OnPrevious();
        Assert.Equal(3, pager.selectedIndex);
        // The list contains a null page here, so Shown has to answer false for null instead of
        // throwing.
        Assert.DoesNotContain(pager.stagePad, Shown);
        Assert.True(Shown(pager.previousButton) && Shown(pager.nextButton));
    }

    [Fact]
    public void Pressing_a_locked_sub_stage_opens_the_panel_which_shows_the_lock()
    {
        // The panel must exist before the press, since OnSelect shows its stage through the panel.
        var info = _world.BuildStageInfo();
        var pager = StagePadView.BuildPager(_world.Center, GameMode.StoryMode, 10, UILayers.UI);
        var locked = Buttons(pager.stagePad[0]!)[2];

        locked.OnSelect();

        Assert.Equal((GameMode.StoryMode, 1, 3), (info.gameMode, info.stage, info.subStage));
        Assert.True(Shown(info.lockIcon));
        Assert.Contains(SceneEvent.ShowStageInfo, _world.Raised);
    }

    [Fact]
    public void The_daily_battle_pad_counts_down_while_closed_and_glows_once_it_opens()
    {
        // 100 hours is more than four days, and the text must keep counting in hours instead of
        // rolling over into days.
        PlayerProfile.SetTimer(LevelSettings.DailyBattleTimerKey, _world.Profile.Now + new TimeSpan(100, 0, 0));
        var pad = StagePadView.BuildEventPad(_world.Center, GameMode.DailyBattleMode, 0, Vector2.Zero, 10, UILayers.UI);

        Assert.Equal("100:00:00", pad.cooldownText!.text);
        Assert.True(Shown(pad.stageButton) && Shown(pad.cooldownText));
        Assert.False(Shown(pad.stageEffect));
        _world.Pass(TimeSpan.FromSeconds(1));
        Assert.Equal("99:59:59", pad.cooldownText.text);

        // One second has already gone by, so this ends one second after the timer is due.
        _world.Pass(TimeSpan.FromHours(100));

        Assert.True(Shown(pad.stageEffect));
        Assert.False(Shown(pad.cooldownText));
        Assert.False(pad.isTicking);
    }

    [Fact]
    public void A_closed_weekday_whose_timer_is_due_shows_the_lock_and_counts_down_to_the_next_open_day_without_refreshing_each_tick()
    {
        // Thursday: the shipped tournament (Sun, Wed, Sat) is closed, its timer (Wednesday midnight) long due.
        _world.Profile.Device.Elapse(TimeSpan.FromDays(1));
        using var log = Log.Capture();
        var pad = StagePadView.BuildEventPad(_world.Center, GameMode.TournamentMode, 0, Vector2.Zero, 10, UILayers.UI);
        // Two days after Thursday's date is Saturday at midnight, the moment the tournament opens
        // again. The stored timer is already past and cannot supply the countdown target.
        var saturday = _world.Profile.Now.Date.AddDays(2);

        Assert.True(Shown(pad.lockIcon));
        // Unlike the panel, which shows only the lock on a closed weekday, the pad ticks behind
        // its lock.
        Assert.True(pad.isTicking);
        Assert.Equal(CooldownHelper.FormatRemaining(saturday - _world.Profile.Now), pad.cooldownText!.text);
        var before = pad.cooldownText.text;
        _world.Pass(TimeSpan.FromSeconds(1));
        Assert.NotEqual(before, pad.cooldownText.text);
        Assert.True(Shown(pad.lockIcon));

        // Advances to exactly midnight, so the lock must go at the first moment of the open day.
        _world.Pass(saturday - _world.Profile.Now);

        Assert.False(Shown(pad.lockIcon));
        Assert.True(Shown(pad.stageEffect));
        Assert.False(pad.isTicking);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void On_an_open_weekday_a_running_timer_counts_down_without_the_lock_and_the_pad_still_opens_the_panel()
    {
        var info = _world.BuildStageInfo();
        var key = LevelSettings.TournamentTimerKey;
        // The world starts on a Wednesday, which is an open day, so the two-hour timer is the only
        // thing holding the tournament back.
        PlayerProfile.SetTimer(key, _world.Profile.Now + TimeSpan.FromHours(2));
        var pad = StagePadView.BuildEventPad(_world.Center, GameMode.TournamentMode, 0, Vector2.Zero, 10, UILayers.UI);

        Assert.Equal("02:00:00", pad.cooldownText!.text);
        Assert.False(Shown(pad.lockIcon));

        // A running cooldown must not block the press; the panel opens and shows the wait itself.
        pad.OnSelect();
        Assert.Equal(GameMode.TournamentMode, info.gameMode);
        Assert.Contains(SceneEvent.ShowStageInfo, _world.Raised);
    }

    [Fact]
    public void A_hidden_pad_stops_its_countdown_and_picks_it_up_again_when_shown()
    {
        PlayerProfile.SetTimer(LevelSettings.DailyBattleTimerKey, _world.Profile.Now + TimeSpan.FromMinutes(1));
        var pad = StagePadView.BuildEventPad(_world.Center, GameMode.DailyBattleMode, 0, Vector2.Zero, 10, UILayers.UI);

        pad.gameObject.SetActive(false);
        Assert.False(pad.IsInvoking(nameof(StagePadItem.UpdateCooldown)));
        _world.Pass(TimeSpan.FromSeconds(10));
        // 60 seconds less the 10 spent hidden gives 00:00:50, although no tick ran in between. The
        // remainder therefore has to come from the stored due time and not from a count of ticks.
        pad.gameObject.SetActive(true);

        Assert.Equal("00:00:50", pad.cooldownText!.text);
        Assert.True(pad.IsInvoking(nameof(StagePadItem.UpdateCooldown)));
    }
}
