using Engine.Core;

namespace Engine.Platform;

/// <summary>The device's own features. A desktop has no vibration motor: <see cref="Vibrate"/> only logs, once a run.</summary>
public static class Device
{
    private static bool _reportedVibrate;

    /// <summary>False on desktop: vibrating does nothing here.</summary>
    public static bool canVibrate => false;

    /// <summary>A short vibration on a phone; on desktop a log line the first time, then nothing.</summary>
    public static void Vibrate()
    {
        if (_reportedVibrate)
            return;
        _reportedVibrate = true;
        Log.Info("Vibration: this desktop build cannot vibrate; the setting is kept for the game's other versions");
    }

    internal static void Reset() => _reportedVibrate = false;
}
