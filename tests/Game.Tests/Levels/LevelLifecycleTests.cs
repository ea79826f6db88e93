/*
 * Drives a level through its states, from Ready through play and pause to a result and out to the
 * loading scene, and checks the arena, the camera and the handling of bad tables on the way.
 * LevelWorld builds the level from a story stage that a test can reshape first; its Seconds and
 * Frames then move the game on. Level.OnStateControl is the one button for the states, and its
 * effect depends on the state it finds. The end of the fighting and the result are separate
 * moments: the state stays Playing for a delay in between.
 */
using Engine.Objects;
using Engine.Timing;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Tests.Levels;

public sealed class LevelLifecycleTests
{
    [Fact]
    public void The_state_button_starts_pauses_and_resumes_and_the_clock_and_spawns_wait_for_the_start()
    {
        using var world = new LevelWorld();
        Assert.Equal(LevelState.Ready, Level.state);
        Assert.False(world.Player.gameObject.activeSelf);
        LevelWorld.Seconds(3f);
        Assert.Empty(world.Enemies());
        // Three seconds in Ready take nothing off the battle time; it runs only from the start.
        Assert.Equal(180f, world.Waves.battleTime);

        world.Start();
        Assert.Equal(LevelState.Playing, Level.state);
        Assert.True(world.Player.isAlive);
        Assert.Equal(CharacterMode.Player, world.Player.characterMode);
        Assert.Equal(ControlMode.Manual, world.Player.controlMode);
        LevelWorld.Seconds(WaveLevel.FirstSpawnDelay + 0.1f);
        Assert.Single(world.Enemies());
        // The battle lasts 180 seconds, or 03:00, so the label shows three of them gone.
        Assert.Equal("02:57", Panel.GetTimePanel()!.mainText!.text);

        Level.OnStateControl();
        Assert.Equal(LevelState.Paused, Level.state);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(world.Player.isLock);
        var clock = Level.levelTime;
        LevelWorld.Seconds(1f);
        // A pause sets the time scale to 0, so a second of frames adds nothing to the level time.
        Assert.Equal(clock, Level.levelTime);

        Level.OnStateControl();
        Assert.Equal(LevelState.Playing, Level.state);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(world.Player.isLock);
    }

    // Pausing in the win delay and resuming leaves a frame hide waiting when the complete dialog comes: it must stay.
    [Fact]
    public void A_pause_and_resume_in_the_win_delay_leaves_the_complete_dialog_up()
    {
        using var world = new LevelWorld();
        world.StartAndSpawn();
        world.KillEnemies();
        // The complete dialog is up by 5.2 seconds after the last kill, as another test here
        // relies on; 4.6 seconds falls shortly before it, while the state can still be paused.
        LevelWorld.Seconds(4.6f);
        Level.OnStateControl();
        LevelWorld.Frames(2);
        Level.OnStateControl();

        LevelWorld.Seconds(2f);

        Assert.Equal(LevelState.Complete, Level.state);
        Assert.True(Panel.instance!.completeDialog!.gameObject.activeSelf);
        Assert.True(Panel.instance.frame!.gameObject.activeSelf);
        Assert.False(Panel.instance.isHidingFrame);
    }

    /// <summary>
    /// What has happened to the battle before the pause.
    /// </summary>
    public enum Stop
    {
        None,
        Won,
        TimeUp,
        Defeated,
    }

    // A resume frees the player's fighter only when it lives and the level has not stopped it for the battle's end.
    [Theory]
    [InlineData(Stop.None, false)]
    [InlineData(Stop.Won, false)]
    [InlineData(Stop.TimeUp, true)]
    [InlineData(Stop.Defeated, true)]
    public void Resuming_from_a_pause_frees_only_a_living_fighter_the_level_has_not_stopped(Stop stop, bool locked)
    {
        // A battle of 10 seconds lets the time-up case run out its clock with a short wait after
        // the first spawn.
        using var world = new LevelWorld(shape: s => s.duration = 10f);
        world.StartAndSpawn();
        switch (stop)
        {
            case Stop.Won:
                world.KillEnemies();
                break;
            case Stop.TimeUp:
                LevelWorld.Seconds(7f);
                break;
            case Stop.Defeated:
                world.Player.Die(1f, false);
                break;
        }
        // Half a second is enough for the level to react but too short for a result, so the state
        // is still Playing and the button pauses.
        LevelWorld.Seconds(0.5f);
        Assert.Equal(LevelState.Playing, Level.state);

        // The first call pauses and the second resumes, with no frame in between.
        Level.OnStateControl();
        Level.OnStateControl();

        Assert.Equal(locked, world.Player.isLock);
        Assert.Equal(locked, world.Player.isStop);
    }

    [Fact]
    public void On_the_complete_dialog_the_state_button_leaves_to_the_menu()
    {
        using var world = new LevelWorld();
        world.StartAndSpawn();
        world.KillEnemies();
        LevelWorld.Seconds(5.2f);

        Level.OnStateControl();

        // Leaving clears the mode, while playing again keeps it; that is how the two ways through
        // the same loading scene are told apart.
        Assert.Equal(GameMode.None, PlayerProfile.gameMode);
        Assert.Equal(Level.LoadingScene, SceneManager.PendingSceneName);
        Assert.True(Panel.instance!.blackScreen!.gameObject.activeSelf);
        // The load is carried out by the next frame, and with it the old level clears its state
        // and instance.
        LevelWorld.Frames(1);
        Assert.Equal(Level.LoadingScene, SceneManager.ActiveSceneName);
        Assert.Equal(LevelState.None, Level.state);
        Assert.Null(Level.instance);
    }

    [Fact]
    public void On_the_fail_dialog_the_state_button_plays_the_level_again()
    {
        using var world = new LevelWorld();
        world.StartAndSpawn();
        world.Player.Die(1f, false);
        // The fail dialog follows the death after a delay; before that the button would pause
        // instead of restarting.
        LevelWorld.Seconds(2.6f);

        Level.OnStateControl();

        Assert.Equal(GameMode.StoryMode, PlayerProfile.gameMode);
        Assert.Equal(Level.LoadingScene, SceneManager.PendingSceneName);
    }

    [Fact]
    public void Exit_and_restart_do_nothing_while_the_battle_is_played()
    {
        using var world = new LevelWorld();
        world.Start();

        Level.RequestExit();
        Level.RequestRestart();

        // Both requests are ignored in the Playing state: no load is pending and the mode is kept.
        Assert.Null(SceneManager.PendingSceneName);
        Assert.Equal(GameMode.StoryMode, PlayerProfile.gameMode);
    }

    [Fact]
    public void Each_wave_grows_the_arena_its_way_and_its_enemies_enter_at_the_growing_edge()
    {
        using var world = new LevelWorld(shape: s =>
        {
            s.width = 1500f;
            s.direction = StageDirection.ToRight;
            // Waves count from 1, so entry 0 is only a filler. Each width is added to the arena
            // when its wave begins.
            s.wave = [new Wave(), Wave(920f, 1), Wave(600f, 2)];
        });
        var level = world.Level;
        // A width of 1500 centred on 0 gives -750 to 750, and wave 1 adds 920 on the right: 1670.
        // The camera stays half a view, 640, inside the walls: -750 + 640 = -110 and 1670 - 640 =
        // 1030.
        Assert.Equal((-750f, 1670f), (level.leftBound, level.rightBound));
        Assert.Equal(1670f, level.rightWall!.position.X);
        Assert.Equal((-110f, 1030f), (level.cameraMinX, level.cameraMaxX));

        world.Start();
        LevelWorld.Seconds(WaveLevel.FirstSpawnDelay);
        // The enemy enters 100 inside the right wall, at 1670 - 100, give or take 5 for its first
        // steps.
        Assert.Equal(1570f, Assert.Single(world.Enemies()).transform.position.X, 5f);
        world.KillEnemies();
        Assert.Equal(2, world.Waves.wave);
        // Killing the only enemy of wave 1 starts wave 2 at once, and its 600 moves the wall from
        // 1670 to 2270 and the camera limit to 2270 - 640 = 1630.
        Assert.Equal(2270f, level.rightBound);
        Assert.Equal(2270f, level.rightWall!.position.X);
        Assert.Equal(1630f, level.cameraMaxX);

        // The second enemy comes 0.5 seconds after the first, so 0.6 beyond the first delay sees
        // both.
        LevelWorld.Seconds(WaveLevel.FirstSpawnDelay + 0.6f);
        Assert.Equal(2, world.Enemies().Count);
        Assert.Equal(LevelState.Playing, Level.state);
        world.KillEnemies();
        Assert.False(world.Waves.battleActive);
        // One kill in the first wave and two in the second.
        Assert.Equal(3, (int)PlayerProfile.statValue[(int)StatKind.Kill]);
    }

    [Fact]
    public void An_arena_narrower_than_the_view_keeps_the_camera_on_its_middle()
    {
        using var world = new LevelWorld(shape: s =>
        {
            s.width = 600f;
            s.direction = StageDirection.None;
            s.wave = [new Wave(), Wave(0f, 1)];
        });
        var level = world.Level;
        // The walls stand at -300 and 300, and half a view inside them the limits would cross, at
        // 340 and -340; both are set to the middle instead.
        Assert.Equal(0f, level.cameraMinX);
        Assert.Equal(0f, level.cameraMaxX);
        world.Start();
        world.Player.transform.position = new System.Numerics.Vector2(250f, 0f);

        LevelWorld.Seconds(2f);

        Assert.Equal(0f, level.mainCamera!.transform.position.X, 0.01f);
        Assert.Equal(level.mainCamera.transform.position, level.scroll!.position);
    }

    [Fact]
    public void The_camera_follows_the_fighter_inside_the_walls_looking_above_its_feet()
    {
        using var world = new LevelWorld(shape: s =>
        {
            s.width = 3000f;
            s.wave = [new Wave(), Wave(0f, 1)];
        });
        var camera = world.Level.mainCamera!.transform;
        world.Start();
        world.Player.transform.position = new System.Numerics.Vector2(400f, 0f);
        LevelWorld.Seconds(2f);
        // At 400 the fighter is far enough from the walls at -1500 and 1500 for the camera to
        // centre on it.
        Assert.Equal(400f, camera.position.X, 1f);
        Assert.Equal(Level.LookHeight, camera.position.Y, 3f);

        world.Player.transform.position = new System.Numerics.Vector2(1400f, 0f);
        LevelWorld.Seconds(2f);
        // At 1400 the fighter is nearer the wall than half a view, so the camera stops at 1500 -
        // 640 = 860.
        Assert.Equal(1500f - 640f, camera.position.X, 1f);
    }

    [Fact]
    public void Time_up_stops_the_fighter_and_fails_the_level_without_a_revive()
    {
        // With 4 seconds in all, the wait for the first spawn uses up most of the clock and the
        // next 1.2 seconds end it.
        using var world = new LevelWorld(shape: s => s.duration = 4f);
        world.StartAndSpawn();
        LevelWorld.Seconds(1.2f);
        Assert.False(world.Waves.battleActive);
        Assert.False(Level.allowReborn);
        Assert.True(world.Player.isLock);
        Assert.Equal("00:00", Panel.GetTimePanel()!.mainText!.text);

        // The fighter is stopped as soon as time is up, but the Failed state and its dialog come
        // after a further delay.
        LevelWorld.Seconds(2.6f);

        Assert.Equal(LevelState.Failed, Level.state);
        Assert.False(Panel.instance!.failDialog!.GetComponent<LevelFailDialog>()!.rebornButton!.activeSelf);
    }

    /// <summary>
    /// Each row holds a name for the failure message, the change that spoils the stage, and the
    /// text the log must contain. The first four rows point the profile at a stage or sub-stage
    /// that is not there; the others empty or corrupt the waves of the sub-stage they are given.
    /// </summary>
    public static TheoryData<string, Action<SubStage?>, string> BadStages => new()
    {
        { "stage 0", _ => PlayerProfile.currentStage = 0, "No Stage data !!" },
        { "a stage past the table", _ => PlayerProfile.currentStage = 999, "No Stage data !!" },
        { "sub-stage 0", _ => PlayerProfile.currentSubStage = 0, "No SubStage data !!" },
        { "a sub-stage past the table", _ => PlayerProfile.currentSubStage = 77, "No SubStage data !!" },
        { "no waves", s => s!.wave = [new Wave()], "No wave data !!" },
        { "an empty wave list", s => s!.wave = [], "No wave data !!" },
        { "a wave without enemies", s => s!.wave = [new Wave(), new Wave { enemy = [] }], "No enemy data !!" },
        { "an unknown enemy", s => s!.wave = [new Wave(), new Wave { enemy = ["Nobody_00"] }], "Nobody_00" },
    };

    // Tables that hold no playable battle log what is missing and send the player back to the menu.
    [Theory]
    [MemberData(nameof(BadStages))]
    public void A_stage_the_tables_cannot_play_is_logged_and_left(string what, Action<SubStage?> spoil, string logged)
    {
        using var world = new LevelWorld(build: false);
        // The change has to come before Build, which reads the profile and the tables.
        spoil(LevelWorld.SubStageOf(GameMode.StoryMode, 1, 1));

        world.Build();
        // A level that still reaches Ready has to be started before its fault can show.
        if (Level.state == LevelState.Ready)
            world.Start();
        LevelWorld.Seconds(3f);

        Assert.True(world.Log.Contains(logged), what);
        Assert.Equal(Level.LoadingScene, SceneManager.ActiveSceneName);
        Assert.Equal(GameMode.None, PlayerProfile.gameMode);
    }

    [Fact]
    public void A_stale_selected_consumable_is_logged_and_the_first_is_selected()
    {
        using var world = new LevelWorld(build: false);
        // Set before Build, because building the level is what checks the selection.
        Panel.ConsumableSelectedId = 999;

        world.Build();

        Assert.Equal(0, Panel.ConsumableSelectedId);
        Assert.True(world.Log.Contains("selected consumable 999"));
    }

    /// <summary>
    /// A wave of the given number of equal enemies. The shortest and longest spawn times are the
    /// same, so the gap is exactly 0.5 seconds and the tests can count on it.
    /// </summary>
    private static Wave Wave(float width, int enemies) => new()
    {
        width = width,
        minNextSpawnTime = 0.5f,
        maxNextSpwanTime = 0.5f,
        enemy = Enumerable.Repeat(LevelWorld.EnemyTemplate, enemies).ToArray(),
    };
}
