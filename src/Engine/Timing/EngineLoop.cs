using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Timing;

/// <summary>The frame driver: the desktop host calls <see cref="Tick"/> once per rendered frame, tests call it directly.</summary>
public static class EngineLoop
{
    private static readonly List<IEngineSystem> Systems = new();
    private static IEngineSystem[] _systemSnapshot = Array.Empty<IEngineSystem>();
    private static bool _systemsChanged;
    private static bool _ticking;

    /// <summary>Adds a service called every physics step and frame (once, however often it is added).</summary>
    public static void AddSystem(IEngineSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        if (Systems.Contains(system))
            return;
        Systems.Add(system);
        _systemsChanged = true;
    }

    public static void RemoveSystem(IEngineSystem system)
    {
        if (Systems.Remove(system))
            _systemsChanged = true;
    }

    /// <summary>
    /// Runs one frame of <paramref name="realDeltaSeconds"/> real seconds, in this order:
    /// advance the clocks and put bodies back at their simulated poses; systems' EarlyFrame (the UI reads input there);
    /// for each physics step the accumulator holds (Start of newly enabled components, FixedUpdate, systems' FixedStep,
    /// the physics step with its contact reports, routines waiting for a step); Start of newly enabled components;
    /// Update; systems' Frame; due timed calls; due routines; due delayed destroys; drawn body positions smoothed
    /// between the last two steps; LateUpdate; frees of destroyed objects (their OnDestroy); then a requested scene
    /// switch. src/Engine/README.md says the same.
    /// </summary>
    public static void Tick(float realDeltaSeconds)
    {
        if (_ticking)
            throw new InvalidOperationException("EngineLoop.Tick was called from inside a frame.");
        _ticking = true;
        try
        {
            Time.BeginFrame(realDeltaSeconds);
            PhysicsWorld.RestoreSimulatedPoses();
            var systems = SystemSnapshot();
            foreach (var system in systems)
                RunEarly(system);

            var steps = Time.TakeFixedSteps();
            for (var i = 0; i < steps; i++)
            {
                Time.BeginFixedStep();
                try
                {
                    Lifecycle.RunPendingStarts();
                    Lifecycle.RunFixedUpdate();
                    foreach (var system in systems)
                        Run(system, fixedStep: true);
                    PhysicsWorld.Step(Time.fixedDeltaTime);
                    CoroutineScheduler.RunFixedStep();
                }
                finally
                {
                    Time.EndFixedStep();
                }
            }

            Lifecycle.RunPendingStarts();
            Lifecycle.RunUpdate();
            foreach (var system in systems)
                Run(system, fixedStep: false);
            InvokeScheduler.RunDue();
            CoroutineScheduler.RunFrame();
            Lifecycle.RunDelayedDestroys();
            PhysicsWorld.Interpolate();
            Lifecycle.RunLateUpdate();
            Lifecycle.FreePending();
            SceneManager.SwitchIfPending();
            Lifecycle.FreePending();
        }
        finally
        {
            _ticking = false;
        }
    }

    /// <summary>Forgets every scene, object, template, timed call, routine, tween, UI press, system, sound, layer name, advert and platform stand-in and resets the clocks (tests).</summary>
    public static void Reset()
    {
        if (_ticking)
            throw new InvalidOperationException("EngineLoop.Reset was called from inside a frame.");
        Systems.Clear();
        _systemSnapshot = Array.Empty<IEngineSystem>();
        _systemsChanged = false;
        InvokeScheduler.Reset();
        CoroutineScheduler.Reset();
        Lifecycle.Reset();
        SceneManager.Reset();
        Templates.Clear();
        WorldCamera.Forget();
        AudioSystem.Reset();
        PhysicsWorld.Reset();
        Tweening.Tweens.Reset();
        UI.UIInput.Reset();
        Ads.RewardedVideo.Reset();
        Ads.BannerAds.Reset();
        Ads.AdSettings.Reset();
        Platform.Browser.Reset();
        Platform.Device.Reset();
        Hosting.Application.Reset();
        LayerMask.ResetNames();
        Time.Reset();
    }

    private static IEngineSystem[] SystemSnapshot()
    {
        if (_systemsChanged)
        {
            _systemSnapshot = Systems.ToArray();
            _systemsChanged = false;
        }
        return _systemSnapshot;
    }

    private static void RunEarly(IEngineSystem system)
    {
        try
        {
            system.EarlyFrame(Time.unscaledDeltaTime);
        }
        catch (Exception ex)
        {
            Log.Error($"{system.GetType().Name}.EarlyFrame failed: {ex}");
        }
    }

    private static void Run(IEngineSystem system, bool fixedStep)
    {
        try
        {
            if (fixedStep)
                system.FixedStep(Time.fixedDeltaTime);
            else
                system.Frame(Time.deltaTime);
        }
        catch (Exception ex)
        {
            Log.Error($"{system.GetType().Name}.{(fixedStep ? "FixedStep" : "Frame")} failed: {ex}");
        }
    }
}
