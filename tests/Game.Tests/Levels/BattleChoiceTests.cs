/*
 * Follows a battle named on the command line from its text to the level it opens.
 * BattleChoice.TryParse turns the text into a mode, stage and sub-stage, GameOptions.TryParse does
 * so among the other flags, and GameBootstrap.Start takes the result. Parsing checks only the form
 * of the text; whether the stage exists in the tables is found out at the start, so a choice can
 * parse and still be refused there.
 */
using Engine.Objects;
using Game.App;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Levels;

public sealed class BattleChoiceTests
{
    /// <summary>
    /// Parts left out get defaults that depend on the mode: story without a stage means 1-1, while
    /// special without one gives stage 0. Special takes a single number, so its sub-stage stays 0,
    /// and the modes without stages keep 0 for both.
    /// </summary>
    [Theory]
    [InlineData("Story:1-1", GameMode.StoryMode, 1, 1)]
    [InlineData("story", GameMode.StoryMode, 1, 1)]
    [InlineData("STORYMODE:3-2", GameMode.StoryMode, 3, 2)]
    [InlineData("ChallengeMode:2-1", GameMode.ChallengeMode, 2, 1)]
    [InlineData("challenge:10-4", GameMode.ChallengeMode, 10, 4)]
    [InlineData("Special:3", GameMode.SpecialMode, 3, 0)]
    [InlineData("specialmode", GameMode.SpecialMode, 0, 0)]
    [InlineData("DailyBattle", GameMode.DailyBattleMode, 0, 0)]
    [InlineData("tournamentMode", GameMode.TournamentMode, 0, 0)]
    [InlineData("Tutorial", GameMode.Tutorial, 0, 0)]
    public void A_battle_is_a_mode_in_any_case_with_its_Mode_suffix_optional_and_a_stage(string text, GameMode mode, int stage, int sub)
    {
        Assert.True(BattleChoice.TryParse(text, out var choice, out var error), error);
        Assert.Equal(new BattleChoice(mode, stage, sub), choice);
    }

    /// <summary>
    /// None is refused although GameMode has a member of that name, and a minus sign does not pass
    /// as part of a stage number.
    /// </summary>
    [Theory]
    [InlineData("Stroy:1-1", "no game mode \"Stroy\"")]
    [InlineData("None", "no game mode")]
    [InlineData("", "no game mode")]
    [InlineData("Story:1", "is not STAGE-SUBSTAGE")]
    [InlineData("Story:a-1", "is not STAGE-SUBSTAGE")]
    [InlineData("Story:-1-1", "is not STAGE-SUBSTAGE")]
    [InlineData("Special:x", "is not a special stage number")]
    [InlineData("DailyBattle:2", "takes no stage")]
    public void A_battle_that_names_none_is_refused_with_the_reason(string text, string reason)
    {
        Assert.False(BattleChoice.TryParse(text, out _, out var error));
        Assert.Contains(reason, error);
    }

    [Fact]
    public void The_flags_are_read_and_a_battle_and_a_scene_together_are_refused()
    {
        Assert.True(GameOptions.TryParse(["--battle", "Story:1-2", "--autoplay"], out var options, out _));
        Assert.Equal(new BattleChoice(GameMode.StoryMode, 1, 2), options.Battle);
        Assert.True(options.Autoplay);

        // A battle and a scene each say where to start, so the two flags exclude each other even
        // when both are well formed.
        Assert.False(GameOptions.TryParse(["--battle", "Story:1-1", "--scene", "Main"], out _, out var error));
        Assert.Contains("give one", error);
    }

    // A stage outside the tables stops the start with a clear error.
    [Theory]
    [InlineData("Story:99-1", "stages are 1 to")]
    [InlineData("Story:1-99", "has sub-stages 1 to")]
    [InlineData("Challenge:0-1", "stages are 1 to")]
    public void Opening_a_battle_that_cannot_be_played_is_an_error(string text, string reason)
    {
        using var ui = new UiWorld();
        // The text has to parse here, so that the refusal below can only come from the start and
        // its look at the tables.
        Assert.True(BattleChoice.TryParse(text, out var battle, out _));

        Assert.False(GameBootstrap.Start(new GameOptions { Battle = battle }, out var error));

        Assert.Contains(reason, error);
        // A refused start must leave no scene load waiting, or the next frame would still carry it
        // out.
        Assert.Null(SceneManager.PendingSceneName);
    }

    [Fact]
    public void Opening_a_battle_loads_the_profile_and_goes_straight_to_the_level_of_that_stage()
    {
        using var ui = new UiWorld();

        // Start sets the mode and stage in the loaded profile and requests the scene; no frame is
        // run here, so the scene is still pending when it is checked.
        Assert.True(GameBootstrap.Start(new GameOptions { Battle = new BattleChoice(GameMode.ChallengeMode, 2, 1) }, out var error), error);

        Assert.True(PlayerProfile.isLoaded);
        Assert.Equal(GameMode.ChallengeMode, PlayerProfile.gameMode);
        Assert.Equal((2, 1), ((int)PlayerProfile.currentStage, (int)PlayerProfile.currentSubStage));
        Assert.Equal("Level_ChallengeMode", SceneManager.PendingSceneName);
    }
}
