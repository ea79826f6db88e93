/*
 * Pins down the rules of the static event bus on Scene: call order, duplicates, changes made
 * during a raise, destroyed listeners, exceptions and nested events. Each test creates a live
 * Scene, registers Listener components that write their names into one shared list, raises an
 * event and compares the list. The Scene has to exist before a handler is added, because handlers
 * added without one are dropped and a new Scene starts with none. The last two tests cover the
 * mapping from money type to event and the audio volumes.
 */
using Engine.Objects;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Menu;

public sealed class SceneBusTests : IDisposable
{
    private readonly UiWorld _world = new();
    /// <summary>
    /// Shared by all listeners of a test, so it shows the order of calls across them and not just
    /// how often each ran.
    /// </summary>
    private readonly List<string> _calls = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Callers mostly ignore the result: the bus methods are static and only need a live Scene to
    /// exist.
    /// </summary>
    private static Scene NewScene() => new GameObject("Scene").AddComponent<Scene>();

    /// <summary>
    /// Replaces the listener's own list with the shared one; the object's name becomes its entry
    /// there.
    /// </summary>
    private Listener NewListener(string name)
    {
        var listener = new GameObject(name).AddComponent<Listener>();
        listener.calls = _calls;
        return listener;
    }

    [Fact]
    public void A_handler_added_twice_is_called_twice_and_one_removal_takes_out_both()
    {
        NewScene();
        var a = NewListener("a");
        var b = NewListener("b");
        Scene.AddEventListener(SceneEvent.UpdateCoin, a.Heard);
        Scene.AddEventListener(SceneEvent.UpdateCoin, b.Heard);
        Scene.AddEventListener(SceneEvent.UpdateCoin, a.Heard);

        Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Assert.Equal(["a", "b", "a"], _calls);

        _calls.Clear();
        // One removal takes out both entries of a, so only b answers. The UpdateDiamond raise adds
        // nothing, as no handler is registered for it.
        Scene.RemoveEventListener(SceneEvent.UpdateCoin, a.Heard);
        Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Scene.RaiseEvent(SceneEvent.UpdateDiamond);
        Assert.Equal(["b"], _calls);
    }

    [Fact]
    public void A_handler_added_during_a_raise_waits_for_the_next_one()
    {
        NewScene();
        var late = NewListener("late");
        var first = NewListener("first");
        first.onHeard = () => Scene.AddEventListener(SceneEvent.UpdateRuby, late.Heard);
        Scene.AddEventListener(SceneEvent.UpdateRuby, first.Heard);

        Scene.RaiseEvent(SceneEvent.UpdateRuby);
        Assert.Equal(["first"], _calls);

        _calls.Clear();
        // Stops the first listener from adding "late" again, which would register it twice, since
        // the bus keeps duplicates.
        first.onHeard = null;
        Scene.RaiseEvent(SceneEvent.UpdateRuby);
        Assert.Equal(["first", "late"], _calls);
    }

    [Fact]
    public void A_handler_removed_during_a_raise_still_runs_in_it_when_alive_but_never_on_a_destroyed_object()
    {
        NewScene();
        var remover = NewListener("remover");
        var alive = NewListener("alive");
        var doomed = NewListener("doomed");
        // Runs as the first handler, while the other two are still waiting for their turn in the
        // same raise. The raise keeps to the handlers it began with, so "alive" is still called,
        // but a destroyed target is skipped when its turn comes.
        remover.onHeard = () =>
        {
            Scene.RemoveEventListener(SceneEvent.UpdateEquipment, alive.Heard);
            // The usual pattern: a destroyed screen takes its handler off as it goes.
            EngineObject.Destroy(doomed.gameObject);
            Scene.RemoveEventListener(SceneEvent.UpdateEquipment, doomed.Heard);
        };
        Scene.AddEventListener(SceneEvent.UpdateEquipment, remover.Heard);
        Scene.AddEventListener(SceneEvent.UpdateEquipment, alive.Heard);
        Scene.AddEventListener(SceneEvent.UpdateEquipment, doomed.Heard);

        Scene.RaiseEvent(SceneEvent.UpdateEquipment);
        Assert.Equal(["remover", "alive"], _calls);
        Assert.Equal(0, doomed.heard);

        // The second raise shows that the removals did take effect: only the remover is still
        // registered.
        _calls.Clear();
        remover.onHeard = null;
        Scene.RaiseEvent(SceneEvent.UpdateEquipment);
        Assert.Equal(["remover"], _calls);
    }

    [Fact]
    public void A_destroyed_object_left_registered_is_skipped_and_a_throwing_handler_does_not_stop_the_rest()
    {
        NewScene();
        var thrower = NewListener("thrower");
        thrower.onHeard = () => throw new InvalidOperationException("boom");
        var gone = NewListener("gone");
        var after = NewListener("after");
        Scene.AddEventListener(SceneEvent.UpdateSkill, thrower.Heard);
        Scene.AddEventListener(SceneEvent.UpdateSkill, gone.Heard);
        Scene.AddEventListener(SceneEvent.UpdateSkill, after.Heard);
        // Destroyed without taking its handler off, so the bus itself has to notice the dead
        // target.
        EngineObject.Destroy(gone.gameObject);

        using var capture = Engine.Core.Log.Capture();
        Scene.RaiseEvent(SceneEvent.UpdateSkill);

        // "thrower" is in the list because Heard records the name before it runs the action that
        // throws. The exception ends up in the log and "after" still gets its call.
        Assert.Equal(["thrower", "after"], _calls);
        Assert.Contains(capture.Lines, l => l.Contains("boom"));
    }

    [Fact]
    public void A_handler_may_raise_another_event_which_runs_at_once_inside_the_first()
    {
        NewScene();
        var outer = NewListener("outer");
        var inner = NewListener("inner");
        var last = NewListener("last");
        outer.onHeard = () => Scene.RaiseEvent(SceneEvent.UpdateCharacter);
        Scene.AddEventListener(SceneEvent.UpdatePlayerCharacter, outer.Heard);
        Scene.AddEventListener(SceneEvent.UpdatePlayerCharacter, last.Heard);
        Scene.AddEventListener(SceneEvent.UpdateCharacter, inner.Heard);

        Scene.RaiseEvent(SceneEvent.UpdatePlayerCharacter);

        // The nested raise finishes before the outer one moves on, so "inner" comes before "last".
        Assert.Equal(["outer", "inner", "last"], _calls);
    }

    [Fact]
    public void Without_a_live_scene_base_the_bus_is_silent_and_each_new_scene_starts_empty()
    {
        // There is no Scene yet, so this registration is lost and both the raise and the notice do
        // nothing.
        var listener = NewListener("early");
        Scene.AddEventListener(SceneEvent.UpdateCoin, listener.Heard);
        Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Scene.PostNotice("nobody", 1f);
        Assert.Empty(_calls);
        Assert.Null(Scene.Instance);

        var first = NewScene();
        Scene.AddEventListener(SceneEvent.UpdateCoin, listener.Heard);
        // Destroying the Scene silences the bus even though a handler was registered with it. The
        // next Scene does not inherit that handler either, so the list stays empty to the end.
        EngineObject.Destroy(first.gameObject);
        Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Assert.Empty(_calls);

        NewScene();
        Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Assert.Empty(_calls);
    }

    /// <summary>
    /// Types 0 to 2 have events of their own; everything else, including the out-of-range -1, falls
    /// back to UpdateMoney. The ItemType overload must agree for 0 to 4.
    /// </summary>
    [Theory]
    [InlineData(0, SceneEvent.UpdateCoin)]
    [InlineData(1, SceneEvent.UpdateDiamond)]
    [InlineData(2, SceneEvent.UpdateRuby)]
    [InlineData(3, SceneEvent.UpdateMoney)]
    [InlineData(4, SceneEvent.UpdateMoney)]
    [InlineData(-1, SceneEvent.UpdateMoney)]
    public void The_money_event_of_a_type(int type, SceneEvent expected)
    {
        Assert.Equal(expected, Scene.MoneyEvent(type));
        if (type is >= 0 and <= 4)
            Assert.Equal(expected, Scene.MoneyEvent((ItemType)type));
    }

    [Fact]
    public void The_scene_sources_follow_the_saved_volumes_on_UpdateAudio()
    {
        var go = new GameObject("Scene");
        // Kept inactive until the audio sources and the music volume are set, so that the scene
        // finds them when it is activated.
        go.SetActive(false);
        var scene = go.AddComponent<Scene>();
        scene.music = new GameObject("Music").AddComponent<Engine.Audio.AudioSource>();
        scene.sound = new GameObject("Sound").AddComponent<Engine.Audio.AudioSource>();
        PlayerProfile.volumeMusic = 0f;
        go.SetActive(true);
        UiWorld.Frames(1);
        Assert.Equal(0f, scene.music.volume);
        // The sound volume was not set here, so 1 is what the fresh profile starts with.
        Assert.Equal(1f, scene.sound.volume);

        // Both volumes are flipped, so neither source can pass by keeping its old value.
        PlayerProfile.volumeMusic = 1f;
        PlayerProfile.volumeSound = 0f;
        Scene.RaiseEvent(SceneEvent.UpdateAudio);

        Assert.Equal(1f, scene.music.volume);
        Assert.Equal(0f, scene.sound.volume);
    }

    private sealed class Listener : Component
    {
        public List<string> calls = new();
        public Action? onHeard;
        public int heard;

        /// <summary>
        /// Counts and records before running the action, so a listener that throws or raises
        /// another event is already in the list.
        /// </summary>
        public void Heard()
        {
            heard++;
            calls.Add(name);
            onHeard?.Invoke();
        }
    }
}
