/*
 * Brings a level to a result in a LevelWorld and checks what the win and loss dialogs show: stars,
 * score, play time, rewards and pick-up counts. Each test builds its own world and writes the
 * static Level, GameSettings or PlayerProfile values it depends on. It then kills the enemies or
 * the player, or opens a dialog directly, and steps simulated seconds until the result is up. The
 * dialogs are reached through Panel.instance, so the two accessors work only once a world has
 * built its level.
 */
using Engine.UI;
using Game.Battle;
using Game.Data;
using Game.Profile;

namespace Game.Tests.Levels;

public sealed class LevelResultDialogTests
{
    private static LevelCompleteDialog Complete => Panel.instance!.completeDialog!.GetComponent<LevelCompleteDialog>()!;

    private static LevelFailDialog Fail => Panel.instance!.failDialog!.GetComponent<LevelFailDialog>()!;

    // With the thresholds 1, 2500 and 7500.
    [Theory]
    [InlineData(2499, 1)]
    [InlineData(2500, 2)]
    [InlineData(7499, 2)]
    [InlineData(7500, 3)]
    [InlineData(10000, 3)]
    public void The_stars_light_by_the_score(int score, int stars)
    {
        using var world = new LevelWorld();
        // Fixed here so that the cases hold whatever the shipped settings say. A threshold is
        // reached at equality: 2499 lights one star, 2500 lights two.
        GameSettings.Instance.star1score = 1;
        GameSettings.Instance.star2score = 2500;
        GameSettings.Instance.star3score = 7500;
        world.Start();
        LevelWorld.Seconds(1f);
        // State and score are written straight into the level, which lets a case use any score
        // without playing for it. Both must stand before the dialog is opened.
        Level.state = LevelState.Complete;
        Level.score = score;

        Panel.ShowCompleteDialog();
        // Time for the lit stars to reach their full scale, which is checked below to within 0.01.
        LevelWorld.Seconds(1.5f);

        var lit = new[] { Complete.starIcon1!, Complete.starIcon2!, Complete.starIcon3! };
        // activeInHierarchy also requires the dialog itself to be shown; a star switched on inside
        // a hidden dialog would not count.
        Assert.Equal(stars, lit.Count(s => s.activeInHierarchy));
        Assert.All(lit.Where(s => s.activeSelf), s => Assert.Equal(1f, s.transform.localScale.X, 0.01f));
        Assert.Equal(PlayerProfile.ShortNumber(score, true), Complete.scoreText!.text);
    }

    [Fact]
    public void The_complete_dialog_comes_5_s_after_the_last_kill_and_its_time_leaves_the_delay_out()
    {
        using var world = new LevelWorld();
        world.StartAndSpawn();
        // The fraction is cut, not rounded: 65.9 s reads 1:05. If the 5 s delay were counted, 70.9
        // s would read 1:10.
        Level.levelTime = 65.9f;
        world.KillEnemies();

        // The two waits bracket the 5 s mark: still playing at 4.9 s, complete at 5.1 s.
        LevelWorld.Seconds(4.9f);
        Assert.Equal(LevelState.Playing, Level.state);
        Assert.False(Panel.instance!.completeDialog!.gameObject.activeSelf);

        LevelWorld.Seconds(0.2f);
        Assert.Equal(LevelState.Complete, Level.state);
        Assert.True(Complete.gameObject.activeInHierarchy);
        Assert.Equal("1:05", Complete.timeText!.text);
        Assert.Equal(GameMode.StoryMode.ToString(), Complete.modeText!.text);
        Assert.True(world.Log.Contains("Level Complete - Time : 1:05"));
        // The first clear pays the sub-stage's rewards and shows them.
        Assert.True(Level.bonusClear);
        Assert.True(Complete.bonusClaer!.activeSelf);
        // One child per entry of the sub-stage's clear rewards, so the expected count follows the
        // table and is not fixed here.
        Assert.Equal(LevelWorld.SubStageOf(GameMode.StoryMode, 1, 1)!.bonusClear.Count, Complete.bonusClearPoint!.childCount);
        Assert.Equal("First clear bonus", Complete.bonusClearText!.text);
        // The profile is fresh, so the best score of stage 1-1 is the one this win has just
        // stored.
        Assert.Equal(PlayerProfile.ShortNumber(PlayerProfile.storyScore[1][1], true), Complete.hightScoreText!.text);
    }

    [Fact]
    public void The_fail_dialog_comes_2_5_s_after_the_players_death_with_score_0()
    {
        using var world = new LevelWorld();
        world.StartAndSpawn();
        // Chosen so that a counted delay would show: 30.4 s plus 2.5 s would read 0:32 instead of
        // 0:30.
        Level.levelTime = 30.4f;
        world.Player.Die(1f, false);

        // Again two waits around the mark: 2.4 s is too early for the loss, 2.6 s is past it.
        LevelWorld.Seconds(2.4f);
        Assert.Equal(LevelState.Playing, Level.state);

        LevelWorld.Seconds(0.2f);
        Assert.Equal(LevelState.Failed, Level.state);
        Assert.True(Fail.gameObject.activeInHierarchy);
        Assert.Equal("0", Fail.scoreText!.text);
        Assert.Equal("0:30", Fail.timeText!.text);
        Assert.Equal("Retry", Fail.stateCaption!.text);
        Assert.True(world.Log.Contains("Level Fail - Time : 0:30"));
    }

    [Fact]
    public void A_second_win_of_a_sub_stage_shows_no_rewards_but_its_best_score()
    {
        using var world = new LevelWorld();
        // A stored score marks the sub-stage as already won. It is also too high to beat here:
        // with half a second gone from the 180 s clock a win scores 9975, so 9999 has to remain
        // the best.
        PlayerProfile.storyScore[1][1] = 9999;
        world.StartAndSpawn();
        world.KillEnemies();
        LevelWorld.Seconds(5.2f);

        Assert.Equal(LevelState.Complete, Level.state);
        Assert.False(Level.bonusClear);
        Assert.False(Complete.bonusClaer!.activeSelf);
        Assert.Equal(PlayerProfile.ShortNumber(9999, true), Complete.hightScoreText!.text);
    }

    [Fact]
    public void Pick_ups_of_the_battle_show_on_the_dialog()
    {
        using var world = new LevelWorld();
        world.StartAndSpawn();
        // Written after the start and before the last kill. The diamonds are left untouched to
        // show that a zero count still reads x0.
        Level.coin = 1234;
        Level.ruby = 3;
        world.KillEnemies();
        LevelWorld.Seconds(5.2f);

        Assert.Equal("x" + PlayerProfile.ShortNumber(1234, true), Complete.coinText!.text);
        Assert.Equal("x0", Complete.diamondText!.text);
        Assert.Equal("x3", Complete.rubyText!.text);
    }

    // The widest counts a battle shows: each stays clear of the next icon and inside the dialog's content.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Large_pick_up_counts_stay_clear_of_the_next_icon_and_inside_the_dialog(bool complete)
    {
        using var world = new LevelWorld();
        // The level is built but not started; the layout can be measured on a dialog that has not
        // been opened.
        LevelResultDialog dialog = complete ? Complete : Fail;
        var frame = dialog.GetComponent<BattleDialogFrame>()!;
        var canvas = new Engine.Graphics.NullCanvas();
        // Written in the form the dialog itself uses, an x and the shortened number, so the
        // measured widths match those of a battle.
        dialog.coinText!.text = "x" + PlayerProfile.ShortNumber(1250, true);
        dialog.diamondText!.text = "x" + PlayerProfile.ShortNumber(999, true);
        dialog.rubyText!.text = "x" + PlayerProfile.ShortNumber(999, true);

        // In the content's own units: the dialog may be scaled by its pop-in.
        float End(UIText text) => text.transform.localPosition.X + canvas.MeasureText(text.PlainText, text.fontSize).X;
        // A sprite's position is its centre, so half its width is taken off to get the left edge:
        // a centre at 100 and a width of 40 give 80. End, by contrast, takes a text's position as
        // its left edge and adds the measured width.
        float IconLeft(string icon)
        {
            var sprite = frame.content!.GetComponentsInChildren<UISprite>().First(s => s.gameObject.name == icon);
            return sprite.transform.localPosition.X - sprite.size.X / 2f;
        }
        Assert.True(End(dialog.coinText) < IconLeft(Game.App.GameSprites.Diamond), "coins run into the diamond");
        Assert.True(End(dialog.diamondText) < IconLeft(Game.App.GameSprites.Ruby), "diamonds run into the ruby");
        Assert.True(End(dialog.rubyText) <= frame.contentSize.X, "rubies run out of the dialog");
    }
}
