using Engine.Ads;
using Engine.Core;
using Engine.Hosting;
using Engine.Objects;
using Engine.Timing;
using Game.Fighter;
using Game.Profile;

namespace Game.Battle;

// The battle's life: the start dialog, the state button, pause and resume, leaving, and the delayed result steps.
public partial class Level
{
    /// <summary>The scene a level leaves through; it opens the level again or the main menu.</summary>
    public const string LoadingScene = "Load";

    /// <summary>With --autoplay: the start dialog is passed after this long, and the run ends this long after the result.</summary>
    public const float AutoplayPause = 2f;

    /// <summary>When the level starts: the start dialog with the title and the battle's counters, and the level music.</summary>
    public void ShowStart()
    {
        state = LevelState.Ready;
        Panel.GetTitlePanel()?.SetTitle(levelTitle);
        Panel.UpdateCoinText();
        Panel.UpdateDiamondText();
        Panel.UpdateRubyText();
        Panel.ShowStartDialog();
        PlayMusic(null);
        if (autoplay)
            Invoke(nameof(AutoStart), AutoplayPause);
    }

    /// <summary>The HUD's state button and the back key: start, pause, resume, or after the end leave or retry.</summary>
    public static void OnStateControl()
    {
        var level = Live;
        if (level is null)
            return;
        switch (state)
        {
            case LevelState.Ready:
                level.StartBattle();
                break;
            case LevelState.Playing:
                level.PauseLevel();
                break;
            case LevelState.Paused:
                level.ResumeLevel();
                break;
            case LevelState.Complete:
                level.ExitLevel();
                break;
            case LevelState.Failed:
                if (allowRetry)
                    level.RestartLevel();
                else
                    level.ExitLevel();
                break;
        }
    }

    /// <summary>The HUD's exit button: leaves to the main menu, unless the battle is being played.</summary>
    public static void RequestExit()
    {
        if (state != LevelState.Playing)
            Live?.ExitLevel();
    }

    /// <summary>The HUD's restart button: plays the level again, unless the battle is being played.</summary>
    public static void RequestRestart()
    {
        if (state != LevelState.Playing)
            Live?.RestartLevel();
    }

    public void StartBattle()
    {
        state = LevelState.Playing;
        if (player is not null)
        {
            player.gameObject.SetActive(true);
            player.SetPlayer(autoplay ? ControlMode.AI : ControlMode.Manual);
        }
        Panel.HideStartDialog();
        Panel.GetNavigator()?.ShowDirection(direction, 2.5f);
        Panel.ShowControlAndDisplay();
    }

    public void PauseLevel()
    {
        state = LevelState.Paused;
        Time.timeScale = 0f;
        player?.Lock();
        Panel.HideControlAndDisplay();
        Panel.ShowPauseDialog();
    }

    /// <summary>Back to play; the player's fighter is freed only when it lives and the level has not stopped it for the end of the battle.</summary>
    public void ResumeLevel()
    {
        state = LevelState.Playing;
        Time.timeScale = 1f;
        if (player is not null && player.isAlive && !playerHeld)
            player.Unlock();
        Panel.HidePauseDialog();
        Panel.ShowControlAndDisplay();
    }

    public void RestartLevel()
    {
        state = LevelState.None;
        Time.timeScale = 1f;
        Panel.ShowBlackScreen();
        LoadLoadingScene();
    }

    public void ExitLevel()
    {
        PlayerProfile.gameMode = GameMode.None;
        RestartLevel();
    }

    public void LoadLoadingScene()
    {
        BannerAds.HideBanner(PlayerProfile.bannerId);
        BannerAds.ShowInterstitial();
        SceneManager.LoadScene(LoadingScene);
    }

    /// <summary>The win, <see cref="completeDelay"/> after the mode's win step: the complete dialog.</summary>
    public void LevelWon()
    {
        EndBattle(LevelState.Complete, completeDelay, completeMusic);
        SaveResults(scores: true);
        Panel.HideControlAndDisplay();
        Panel.ShowCompleteDialog();
        Log.Debug("Level Complete - Time : " + TimeText(levelTime));
        if (autoplay)
            Invoke(nameof(AutoQuit), AutoplayPause);
    }

    /// <summary>The loss, <see cref="failDelay"/> after the mode's loss step: the fail dialog.</summary>
    public void LevelLost()
    {
        EndBattle(LevelState.Failed, failDelay, failMusic);
        SaveResults(scores: false);
        Panel.HideControlAndDisplay();
        Panel.ShowFailDialog();
        Log.Debug("Level Fail - Time : " + TimeText(levelTime));
        if (autoplay)
            Invoke(nameof(AutoQuit), AutoplayPause);
    }

    /// <summary><see cref="rebornDelay"/> after a revive: play goes on.</summary>
    public void ResumeAfterReborn()
    {
        state = LevelState.Playing;
        ReleasePlayer();
        Panel.ShowControlAndDisplay();
    }

    /// <summary>Locks and stops the player's fighter for the end of the battle; a resume from a pause leaves it so.</summary>
    public void HoldPlayer()
    {
        playerHeld = true;
        if (player is null)
            return;
        player.Lock();
        player.Stop();
    }

    /// <summary>Frees the player's fighter again (after a revive).</summary>
    public void ReleasePlayer()
    {
        playerHeld = false;
        if (player is null)
            return;
        player.Unlock();
        player.Run();
    }

    /// <summary>
    /// Saves what the battle put into the profile: the player's money and progress, consumables, equipment, the
    /// statistics and, for a win, the best scores. The win step saves at once, so no way out of the level loses it.
    /// </summary>
    public static void SaveResults(bool scores)
    {
        PlayerProfile.SavePlayer();
        PlayerProfile.SaveConsumables();
        PlayerProfile.SaveEquipments();
        if (scores)
            PlayerProfile.SaveScores();
        PlayerProfile.SaveStats();
    }

    /// <summary>The stage tables hold no playable battle for the chosen stage: back to the scene the player came from.</summary>
    public void LeaveOnBadData()
    {
        Log.Warning($"Level \"{levelTitle}\": no playable battle in the stage data; back to the menu");
        ExitLevel();
    }

    /// <summary>"{minutes}:{seconds:00}" of the whole seconds of <paramref name="seconds"/> (65.9 reads 1:05).</summary>
    public static string TimeText(float seconds)
    {
        var whole = seconds > 0f ? (long)seconds : 0L;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}");
    }

    private void EndBattle(LevelState result, float delay, string? jingle)
    {
        // A delayed step that falls due in the frame the player pauses finds the pause dialog up: close it first.
        if (state == LevelState.Paused)
        {
            Time.timeScale = 1f;
            Panel.HidePauseDialog();
        }
        state = result;
        levelTime -= delay;
        HoldPlayer();
        PlayMusic(jingle);
    }

    private void AutoStart()
    {
        if (state == LevelState.Ready)
            OnStateControl();
    }

    private void AutoQuit() => Application.Quit();
}
