using Engine.Audio;
using Engine.Objects;
using Engine.Timing;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Battle;

/// <summary>
/// The component of a level scene that runs one battle: the battle's states driven by the HUD's state button, the
/// arena bounds and the camera that follows the player's fighter, the player's fighter, the level clock, the music,
/// the score and the stage rewards, and the delayed steps that end or resume a battle. Each game mode derives from
/// it and fills in the arena, the opponents and the win and loss rules through the virtual operations. Fighters,
/// projectiles, drop items and the HUD reach the live level through the statics.
/// </summary>
/// <remarks>
/// The level's objects (walls, scroll, scenery parent, spawn parents, audio sources, camera) are set before the
/// component first wakes: <see cref="SetupLevel"/> runs when it wakes, the start (the start dialog) when it starts.
/// </remarks>
public partial class Level : Component
{
    /// <summary>The current battle state (process-wide; <see cref="LevelState.None"/> once a level is left).</summary>
    public static LevelState state;

    /// <summary>The state button may restart a failed level (false in special stages and the tournament).</summary>
    public static bool allowRetry = true;

    /// <summary>The fail dialog may offer one revive.</summary>
    public static bool allowReborn;

    /// <summary>The clear rewards were granted in this battle.</summary>
    public static bool bonusClear;

    /// <summary>The battle's time limit in seconds; 0 = none.</summary>
    public static float duration;

    /// <summary>The score of this battle, 1000 to 10000 once won.</summary>
    public static int score;

    /// <summary>Seconds of play in this battle.</summary>
    public static float levelTime;

    /// <summary>The player's fighter is put under the AI when the battle starts, the start dialog is passed by itself and the run ends after the result (--autoplay).</summary>
    public static bool autoplay;

    /// <summary>Title of the start dialog; each mode sets its own.</summary>
    public string levelTitle = "Level ??";

    /// <summary>The player's fighter, spawned (inactive) by the set-up.</summary>
    public Character? player;

    /// <summary>The arena walls; their x is the arena edge.</summary>
    public Transform? leftWall;

    /// <inheritdoc cref="leftWall"/>
    public Transform? rightWall;

    /// <summary>Follows the camera; the scenery parent hangs under it.</summary>
    public Transform? scroll;

    /// <summary>The world camera the level moves.</summary>
    public Engine.Graphics.WorldCamera? mainCamera;

    /// <summary>Music and sound-effect sources of the level (volumes follow the player's settings).</summary>
    public AudioSource? music;

    /// <inheritdoc cref="music"/>
    public AudioSource? sound;

    /// <summary>Battle music (the mode puts the stage's tune here), win jingle, loss jingle: clip names.</summary>
    public string? levelMusic;

    /// <inheritdoc cref="levelMusic"/>
    public string? completeMusic = Game.App.Sounds.GameSounds.JingleWin;

    /// <inheritdoc cref="levelMusic"/>
    public string? failMusic = Game.App.Sounds.GameSounds.JingleLoss;

    /// <summary>Seconds from a revive to the resumption of play.</summary>
    public float rebornDelay = 2.5f;

    /// <summary>Seconds from a win to the complete dialog.</summary>
    public float completeDelay = 5f;

    /// <summary>Seconds from a loss to the fail dialog.</summary>
    public float failDelay = 2.5f;

    /// <summary>The set-up found no playable battle in the tables: the level leaves instead of starting.</summary>
    public bool setupFailed;

    /// <summary>The level has stopped the player's fighter for the end of the battle (time up, defeat, result): resuming from a pause leaves it stopped.</summary>
    public bool playerHeld;

    /// <summary>
    /// A plain level, of no mode (previews, tests, the benchmark), only offers its services to the fighters, shots and
    /// items around it: it sets up no battle and shows no start dialog.
    /// </summary>
    public bool IsServicesOnly => GetType() == typeof(Level);

    // Engine callbacks: set-up when the component wakes, the start dialog when it starts.
    protected override void Awake()
    {
        if (IsServicesOnly)
            instance = this;
        else
            SetupLevel();
    }

    protected override void Start()
    {
        if (IsServicesOnly)
            return;
        if (setupFailed)
        {
            LeaveOnBadData();
            return;
        }
        ShowStart();
    }

    protected override void FixedUpdate()
    {
        if (state != LevelState.Playing || !ReferenceEquals(instance, this))
            return;
        UpdateLevel();
        UpdateLevelTime();
    }

    protected override void Update()
    {
        if (music is not null)
            music.volume = PlayerProfile.volumeMusic;
        if (sound is not null)
            sound.volume = PlayerProfile.volumeSound;
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(instance, this))
            return;
        // A level scene left by any path leaves no battle running and no time stopped behind it.
        instance = null;
        state = LevelState.None;
        Time.timeScale = 1f;
    }

    // Virtual operations the modes fill in, in slot order.

    /// <summary>After the rewarded video of a revive finished.</summary>
    public virtual void OnReborn()
    {
    }

    /// <summary>A fighter of the enemy side died.</summary>
    public virtual void OnEnemyDefeated()
    {
    }

    /// <summary>The player's fighter died.</summary>
    public virtual void OnPlayerDefeated()
    {
    }

    /// <summary>The player's fighter started an action.</summary>
    public virtual void OnPlayerAction(ActionCommand command)
    {
    }

    /// <summary>Each physics step while <see cref="LevelState.Playing"/>: the camera follow; modes call it first.</summary>
    public virtual void UpdateLevel() => FollowPlayer(Time.deltaTime);

    /// <summary>Once, when the level wakes: the shared set-up; modes call it first, then read their stage.</summary>
    public virtual void SetupLevel() => SetupBase();

    /// <summary>Each physics step while <see cref="LevelState.Playing"/>, after <see cref="UpdateLevel"/>: the level clock.</summary>
    public virtual void UpdateLevelTime() => levelTime += Time.deltaTime;

    /// <summary>A fighter of the player's side other than the player's own died.</summary>
    public virtual void OnAllyDefeated()
    {
    }

    // Queries of the live level.

    /// <summary>True while a battle runs.</summary>
    public static bool IsPlaying() => state == LevelState.Playing;

    public static bool IsComplete() => state == LevelState.Complete;

    public static bool IsFailed() => state == LevelState.Failed;

    /// <summary>The player's fighter of the live level, or none.</summary>
    public static Character? GetPlayer() => Live?.player;

    /// <summary>The left wall's x (blinks and teleports land inside the walls); without a live level there is no wall.</summary>
    public static float GetLeftBound() => Live?.leftBound ?? float.NegativeInfinity;

    /// <summary>The right wall's x; without a live level there is no wall.</summary>
    public static float GetRightBound() => Live?.rightBound ?? float.PositiveInfinity;

    /// <summary>
    /// The shared set-up: the statics of a new battle, the camera range from the walls, the player's fighter
    /// (inactive until the battle starts), the banner hidden.
    /// </summary>
    private void SetupBase()
    {
        instance = this;
        allowRetry = true;
        allowReborn = false;
        bonusClear = false;
        direction = StageDirection.None;
        duration = 0f;
        coin = diamond = ruby = 0;
        score = 0;
        levelTime = 0f;
        setupFailed = false;
        playerHeld = false;

        viewWidth = mainCamera is not null ? mainCamera.viewWidth : Engine.Graphics.VirtualScreen.Width;
        SetBounds(leftWall?.localPosition.X ?? 0f, rightWall?.localPosition.X ?? 0f);
        CheckConsumableSelection();
        SpawnPlayer();
        Engine.Ads.BannerAds.HideBanner(PlayerProfile.bannerId);
    }

    // The HUD's selected consumable survives from level to level; one outside the stock would show nothing real.
    private static void CheckConsumableSelection()
    {
        var stock = PlayerProfile.consumableData.Count;
        if (stock == 0 || (uint)Panel.ConsumableSelectedId < (uint)stock)
            return;
        Engine.Core.Log.Debug($"Level: selected consumable {Panel.ConsumableSelectedId} is not in the stock of {stock}; the first is selected");
        Panel.ConsumableSelectedId = 0;
    }

    private void SpawnPlayer()
    {
        int fighter = PlayerProfile.playerCharacter;
        var template = CharacterSettings.Get(fighter).prefab;
        player = NamedSpawn.Spawn<Character>(template, transform, new System.Numerics.Vector2(0f, 100f), 0f, $"the player's fighter {fighter}");
        player?.gameObject.SetActive(false);
    }
}
