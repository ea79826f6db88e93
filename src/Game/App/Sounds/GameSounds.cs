using System.Diagnostics;
using Engine.Audio;
using Engine.Core;
using Engine.UI;
using Game.Profile;
using Game.Fighter.Art;

namespace Game.App.Sounds;

/// <summary>
/// The game's sound bank: the name of every sound effect and tune, and <see cref="Register"/>, which synthesizes
/// them into <see cref="AudioClips"/> at start-up. Reference sounds by these names (an <c>AudioSource.clipName</c>,
/// <c>AudioClips.Get</c>, <c>MusicPlayer.Play</c>); the data tables name the skill, buff and stage sounds the same way.
/// </summary>
/// <remarks>
/// <para>Families of names:</para>
/// <list type="bullet">
/// <item>"sfx_{style}_{kind}": each fighting style's own swings, shots and skill sounds, style in lower case
/// ("sfx_storm_cast", "sfx_blade_combo_final"); see <see cref="ForStyle"/> and <see cref="StyleSound"/>.</item>
/// <item>"sfx_buff_{buff}": a buff taking hold ("sfx_buff_aegis_ward").</item>
/// <item>"sfx_{action}": the fighter's own actions and hits (<see cref="Block"/>, <see cref="Hit"/>...).</item>
/// <item>"sfx_item_{kind}": drop items landing and being picked up.</item>
/// <item>"ui_{action}": menus and dialogs; "jingle_{win|loss}": the end of a battle.</item>
/// <item>"bgm_{stage}": looping tunes, one per stage look plus the boss, duel, menu and title themes (<see cref="Music"/>).
/// Tunes are rendered the first time they are played.</item>
/// </list>
/// </remarks>
public static class GameSounds
{
    // The fighter's own sounds.
    public const string Block = "sfx_block";
    public const string Blink = "sfx_blink";
    public const string Charge = "sfx_charge";
    public const string Dash = "sfx_dash";
    public const string Dodge = "sfx_dodge";
    public const string Die = "sfx_die";
    public const string Guard = "sfx_guard";
    public const string Jump = "sfx_jump";
    public const string Revive = "sfx_revive";

    /// <summary>A blow landing.</summary>
    public const string Hit = "sfx_hit";
    public const string HitCritical = "sfx_hit_critical";
    public const string HitSuperCritical = "sfx_hit_super_critical";

    /// <summary>A defeated fighter thrown back.</summary>
    public const string DeathPush = "sfx_death_push";

    // Drop items.
    public const string ItemDrop = "sfx_item_drop";
    public const string PickupCoin = "sfx_item_coin";
    public const string PickupDiamond = "sfx_item_diamond";
    public const string PickupRuby = "sfx_item_ruby";
    public const string PickupEquipment = "sfx_item_equipment";
    public const string PickupConsumable = "sfx_item_consumable";

    /// <summary>A buff pickup appearing.</summary>
    public const string BuffDrop = "sfx_buff_drop";

    // The end of a battle.
    public const string JingleWin = "jingle_win";
    public const string JingleLoss = "jingle_loss";

    // Menus, dialogs and the battle's opening.
    public const string Click = UISounds.Click;

    /// <summary>A switch flipped (sound, music, vibration).</summary>
    public const string Toggle = UISounds.Toggle;
    public const string PopupIn = "ui_popup_in";
    public const string PopupOut = "ui_popup_out";
    public const string Buy = "ui_buy";
    public const string UpgradeSuccess = "ui_upgrade_success";
    public const string UpgradeFail = "ui_upgrade_fail";
    public const string Notice = "ui_notice";
    public const string Claim = "ui_claim";
    public const string CountdownTick = "ui_countdown_tick";
    public const string GetReady = "ui_get_ready";
    public const string Fight = "ui_fight";

    // Tunes besides the stages' own.
    public const string MenuMusic = "bgm_menu";
    public const string TitleMusic = "bgm_title";
    public const string BossMusic = "bgm_boss_battle";
    public const string DuelMusic = "bgm_duel_ring";

    /// <summary>Every sound-effect name, jingles included.</summary>
    public static IReadOnlyList<string> Effects => SoundBook.Effects.Keys.ToArray();

    /// <summary>Every tune name.</summary>
    public static IReadOnlyList<string> Music => Tunes.All.Select(t => t.Name).ToArray();

    /// <summary>The name of a style's sound: <c>ForStyle(FightingStyle.Storm, StyleSound.Cast)</c> is "sfx_storm_cast".</summary>
    public static string ForStyle(FightingStyle style, StyleSound kind) => $"sfx_{style.ToString().ToLowerInvariant()}_{KindName(kind)}";

    private static AudioClip[]? _rendered;

    private static void PlayUi(string name) => AudioSystem.PlayOneShot(AudioClips.Get(name), PlayerProfile.volumeSound);

    // Each recipe is self-contained and deterministic, so they render side by side; registering stays on the caller's thread.
    private static AudioClip[] RenderEffects()
    {
        var recipes = SoundBook.Effects.Values.ToArray();
        var clips = new AudioClip[recipes.Length];
        Parallel.For(0, recipes.Length, i => clips[i] = recipes[i]());
        return clips;
    }

    internal static string KindName(StyleSound kind) => kind switch
    {
        StyleSound.ComboFinal => "combo_final",
        StyleSound.FireSpecial => "fire_special",
        _ => kind.ToString().ToLowerInvariant(),
    };

    /// <summary>
    /// Synthesizes every sound effect into <see cref="AudioClips"/> now, registers every tune to be rendered on
    /// first use, and lets the UI's buttons and panels play from the bank (at the player's sound setting).
    /// Returns the milliseconds it took (also logged).
    /// </summary>
    public static long Register()
    {
        var clock = Stopwatch.StartNew();
        // Clips never change, so a second registration (after an engine reset) reuses the first rendering.
        _rendered ??= RenderEffects();
        foreach (var clip in _rendered)
            AudioClips.Register(clip);
        foreach (var tune in Tunes.All)
            AudioClips.RegisterLazy(tune.Name, () => Composer.Render(tune));
        UISounds.player = PlayUi;
        var took = clock.ElapsedMilliseconds;
        Log.Info($"Sounds: {SoundBook.Effects.Count} effects rendered in {took} ms, {Tunes.All.Count} tunes on first play");
        return took;
    }
}
