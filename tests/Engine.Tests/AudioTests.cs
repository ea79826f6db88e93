using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests;

public sealed class AudioTests : EngineTest
{
    private static AudioClip Clip(string name, float seconds) =>
        new(name, new float[(int)(seconds * Synth.DefaultSampleRate)], Synth.DefaultSampleRate);

    private static AudioSource MakeSource(AudioClip? clip = null)
    {
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.clip = clip;
        return source;
    }

    [Fact]
    public void On_the_silent_backend_a_clip_plays_for_its_length_and_a_loop_until_stopped()
    {
        var once = MakeSource(Clip("hit", 0.5f));
        var looping = MakeSource(Clip("charge", 0.3f));
        looping.loop = true;

        once.Play();
        looping.Play();
        Frames(24);   // 0.48 s
        Assert.True(once.isPlaying);
        Frames(2);
        Assert.False(once.isPlaying);

        Frames(100);
        Assert.True(looping.isPlaying);
        looping.Stop();
        Assert.False(looping.isPlaying);
    }

    [Fact]
    public void Sound_keeps_real_time_while_the_game_is_paused()
    {
        var source = MakeSource(Clip("hit", 0.5f));
        source.Play();
        Time.timeScale = 0f;

        Frames(30);

        Assert.False(source.isPlaying);
    }

    [Fact]
    public void One_shots_overlap_and_leave_the_source_clip_alone()
    {
        var backend = new NullAudioBackend();
        AudioSystem.Use(backend);
        var shot = Clip("shot", 0.2f);
        var source = MakeSource(Clip("theme", 1f));

        source.PlayOneShot(shot);
        source.PlayOneShot(shot);
        source.PlayOneShot(shot);

        Assert.False(source.isPlaying);
        Assert.Equal(3, backend.VoiceCount);
        source.Play();
        Assert.True(source.isPlaying);
        Frames(11);
        Assert.Equal(1, backend.VoiceCount);
    }

    [Fact]
    public void Volumes_multiply_by_the_master_volume_of_their_kind_and_follow_changes_while_playing()
    {
        var backend = new RecordingAudioBackend();
        AudioSystem.Use(backend);
        AudioSystem.soundVolume = 0.5f;
        AudioSystem.musicVolume = 0.8f;
        var source = MakeSource(Clip("charge", 1f));
        source.volume = 0.6f;

        source.Play();
        MusicPlayer.Play(Clip("theme", 2f));
        Assert.Equal(0.3f, backend.Voice("charge").Volume, 4);
        Assert.Equal(0.8f, backend.Voice("theme").Volume, 4);

        // A fade lowers the source step by step while it plays.
        source.volume = 0.2f;
        Assert.Equal(0.1f, backend.Voice("charge").Volume, 4);

        AudioSystem.soundVolume = 0f;
        MusicPlayer.volume = 0.5f;
        Assert.Equal(0f, backend.Voice("charge").Volume);
        Assert.Equal(0.4f, backend.Voice("theme").Volume, 4);
        Assert.True(backend.Voice("theme").Loop);
    }

    [Fact]
    public void Steady_playing_allocates_nothing()
    {
        var hum = MakeSource(Clip("hum", 0.5f));
        hum.loop = true;
        hum.Play();
        var shots = MakeSource(Clip("shot", 0.05f));
        void Frame()
        {
            shots.PlayOneShot(shots.clip);
            hum.volume = hum.isPlaying ? 0.5f : 1f;
            EngineLoop.Tick(1f / 60f);
        }
        for (var i = 0; i < 120; i++)
            Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Disabling_or_destroying_the_object_stops_its_clip_and_a_disabled_source_plays_nothing()
    {
        var backend = new RecordingAudioBackend();
        AudioSystem.Use(backend);
        var source = MakeSource(Clip("charge", 1f));
        source.loop = true;
        source.Play();

        source.gameObject.SetActive(false);
        Assert.Empty(backend.Playing);
        source.Play();
        source.PlayOneShot(Clip("shot", 0.1f));
        Assert.Empty(backend.Playing);

        source.gameObject.SetActive(true);
        source.Play();
        EngineObject.Destroy(source.gameObject);
        Assert.Empty(backend.Playing);
    }

    [Fact]
    public void A_source_set_to_play_on_enable_starts_each_time_it_is_enabled()
    {
        var go = new GameObject("scene music");
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = Clip("theme", 1f);
        source.playOnEnable = true;

        go.SetActive(true);

        Assert.True(source.isPlaying);
    }

    [Fact]
    public void Clips_are_found_by_name_and_a_missing_one_is_logged_once_and_skipped()
    {
        AudioClips.Register(Clip("coin", 0.1f));
        var source = MakeSource();
        using var log = Log.Capture();

        source.clipName = "coin";
        Assert.Equal("coin", source.clip?.name);
        source.clipName = "c0in";
        source.clipName = "c0in";
        source.Play();

        Assert.Null(source.clip);
        Assert.False(source.isPlaying);
        Assert.Single(log.Lines, l => l.Contains("No sound named \"c0in\""));
    }

    [Fact]
    public void A_lazily_registered_clip_counts_as_registered_and_is_rendered_once_on_first_use()
    {
        var renders = 0;
        AudioClips.RegisterLazy("theme", () =>
        {
            renders++;
            return Clip("theme", 1f);
        });

        Assert.True(AudioClips.Contains("theme"));
        Assert.Contains("theme", AudioClips.Names);
        Assert.False(AudioClips.IsRendered("theme"));
        Assert.Equal(0, renders);

        Assert.True(MusicPlayer.Play("theme"));
        Assert.Same(MusicPlayer.current, AudioClips.Get("theme"));
        Assert.True(AudioClips.IsRendered("theme"));
        Assert.Equal((1, 1), (renders, AudioClips.Count));

        AudioClips.RegisterLazy("misnamed", () => Clip("other", 0.1f));
        Assert.Throws<InvalidOperationException>(() => AudioClips.Get("misnamed"));
    }

    [Fact]
    public void The_music_player_keeps_one_tune_looping_and_does_not_restart_the_one_playing()
    {
        var backend = new RecordingAudioBackend();
        AudioSystem.Use(backend);
        var menu = Clip("menu", 1f);
        var battle = Clip("battle", 1f);

        MusicPlayer.Play(menu);
        var first = backend.Playing.Keys.Single();
        MusicPlayer.Play(menu);
        Assert.Equal(first, backend.Playing.Keys.Single());

        MusicPlayer.Play(battle);
        Assert.Same(battle, backend.Playing.Values.Single().Clip);
        Assert.Same(battle, MusicPlayer.current);

        MusicPlayer.Play((AudioClip?)null);
        Assert.Empty(backend.Playing);
        Assert.False(MusicPlayer.isPlaying);
    }

    [Fact]
    public void A_new_backend_takes_over_the_music_and_old_voices_end()
    {
        var first = new RecordingAudioBackend();
        AudioSystem.Use(first);
        var source = MakeSource(Clip("charge", 1f));
        source.loop = true;
        source.Play();
        MusicPlayer.Play(Clip("theme", 1f));

        var second = new RecordingAudioBackend();
        AudioSystem.Use(second);

        Assert.True(first.Disposed);
        Assert.False(source.isPlaying);
        Assert.Equal("theme", second.Playing.Values.Single().Clip.name);
        Assert.True(MusicPlayer.isPlaying);
    }

    [Fact]
    public void A_backend_that_fails_to_play_is_logged_and_the_game_goes_on()
    {
        AudioSystem.Use(new RecordingAudioBackend { Throws = true });
        var source = MakeSource(Clip("hit", 0.2f));
        using var log = Log.Capture();

        source.Play();
        source.PlayOneShot(source.clip);
        Frames(2);

        Assert.False(source.isPlaying);
        Assert.True(log.Contains("Sound \"hit\" not played: device lost"));
    }

    [Fact]
    public void A_sound_device_that_fails_to_start_gives_silence_with_one_log_line()
    {
        using var log = Log.Capture();

        var backend = RaylibAudioBackend.Open(deviceLikely: () => true, startDevice: () => false);
        AudioSystem.Use(backend);
        var source = MakeSource(Clip("hit", 0.2f));
        source.Play();
        Frames(5);

        Assert.IsType<NullAudioBackend>(backend);
        Assert.False(AudioSystem.hasDevice);
        Assert.True(source.isPlaying);
        Assert.Equal(["The sound device could not be started: the game runs without sound"], log.Lines);
    }

    public static TheoryData<bool, Func<bool>, string> MissingDevices => new()
    {
        // No device in sight: the sound library is not even asked.
        { false, () => throw new InvalidOperationException("must not be asked"), "No sound device found" },
        // A device, but no sound library to reach it.
        { true, () => throw new DllNotFoundException("libraylib"), "Sound is not available (libraylib)" },
    };

    [Theory]
    [MemberData(nameof(MissingDevices))]
    public void No_device_or_no_sound_library_never_crashes(bool deviceLikely, Func<bool> start, string logged)
    {
        using var log = Log.Capture();

        var backend = RaylibAudioBackend.Open(() => deviceLikely, start);

        Assert.IsType<NullAudioBackend>(backend);
        Assert.Single(log.Lines);
        Assert.Contains(logged, log.Lines[0]);
    }

    [Fact]
    public void A_headless_host_run_is_silent_says_so_once_and_closes_its_audio()
    {
        using var log = Log.Capture();

        var code = GameHost.Run(new HostOptions { Headless = true, Frames = 3 }, "test");

        Assert.Equal(0, code);
        Assert.Single(log.Lines, l => l.Contains("No sound in a headless run"));
        Assert.IsType<NullAudioBackend>(AudioSystem.backend);
    }
}
