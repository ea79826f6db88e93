/*
 * Checks how the --battle option turns into a mode, a stage and a level scene to open. The text is
 * parsed first and GameBootstrap.Start then applies it to PlayerProfile and SceneManager, so a
 * stage number can parse well and still be refused at the start.
 */
using Engine.Objects;
using Game.App;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Modes;

public sealed class ModeBattleOptionTests
{
    // --battle names the special stage by its index from 0; the duels take no stage.
    [Theory]
    [InlineData("Special:0", GameMode.SpecialMode, 0, "Level_SpecialMode")]
    [InlineData("special:4", GameMode.SpecialMode, 4, "Level_SpecialMode")]
    [InlineData("DailyBattle", GameMode.DailyBattleMode, 0, "Level_DailyBattleMode")]
    [InlineData("TOURNAMENT", GameMode.TournamentMode, 0, "Level_TournamentMode")]
    public void A_battle_of_the_timed_modes_opens_its_level_scene(string text, GameMode mode, int stage, string scene)
    {
        using var ui = new UiWorld();
        // The mixed-case inputs show that mode names match in any case. The error text is passed
        // on as the failure message.
        Assert.True(GameOptions.TryParse(["--battle", text], out var options, out var error), error);

        Assert.True(GameBootstrap.Start(options, out error), error);

        Assert.Equal(mode, PlayerProfile.gameMode);
        Assert.Equal(stage, (int)PlayerProfile.currentStage);
        // No frame has run since the start, so the scene is still pending and not yet active.
        Assert.Equal(scene, SceneManager.PendingSceneName);
    }

    [Fact]
    public void A_special_stage_past_the_table_is_an_error()
    {
        using var ui = new UiWorld();
        // Parsing accepts 99 because the range is checked only in Start, which must fail and leave
        // no scene pending.
        Assert.True(BattleChoice.TryParse("Special:99", out var battle, out _));

        Assert.False(GameBootstrap.Start(new GameOptions { Battle = battle }, out var error));

        Assert.Contains("the special stages are 0 to", error);
        Assert.Null(SceneManager.PendingSceneName);
    }
}
