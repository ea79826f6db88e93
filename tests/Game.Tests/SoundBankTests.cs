/*
 * Tests the synthesized sound bank in two ways. One test registers the bank in an engine and
 * compares the names and the rendered state with what data and catalogue ask for. The others
 * inspect clips that the fixture rendered straight from SoundBook and Composer, without an engine.
 * xUnit builds that fixture once and hands it to each test object, so the tests must only read its
 * clips. The repeat tests render a sound afresh and compare it with the fixture's copy.
 */
using System.Reflection;
using Engine.Audio;
using Engine.UI;
using Game.App.Sounds;
using Game.Data;
using Game.Fighter.Art;

namespace Game.Tests;

/// <summary>Every effect and tune rendered once for the whole class (tunes take a while).</summary>
public sealed class SoundBankFixture
{
    public SoundBankFixture()
    {
        var effects = SoundBook.Effects.ToArray();
        var clips = new AudioClip[effects.Length];
        // Each index writes only its own array element, so the parallel loop needs no lock. The
        // renderers do run side by side, so they must not share changing state.
        Parallel.For(0, effects.Length, i => clips[i] = effects[i].Value());
        // Keyed by the name the clip itself bears, not by its key in the book; two clips of one
        // name make ToDictionary throw.
        Effects = clips.ToDictionary(c => c.name);
        var tunes = new AudioClip[Tunes.All.Count];
        Parallel.For(0, tunes.Length, i => tunes[i] = Composer.Render(Tunes.All[i]));
        Music = tunes.ToDictionary(c => c.name);
    }

    public IReadOnlyDictionary<string, AudioClip> Effects { get; }

    public IReadOnlyDictionary<string, AudioClip> Music { get; }
}

public sealed class SoundBankTests : IClassFixture<SoundBankFixture>
{
    private readonly SoundBankFixture _bank;

    public SoundBankTests(SoundBankFixture bank) => _bank = bank;

    /// <summary>
    /// Reads the public string constants by reflection, so a constant added to GameSounds is
    /// covered without a change here. Static readonly fields are not literals and are left out.
    /// </summary>
    private static IEnumerable<string> CatalogueNames() =>
        typeof(GameSounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);

    [Fact]
    public void Registering_the_bank_covers_every_sound_the_data_and_the_catalogue_name()
    {
        using var engine = new EngineScope();

        GameSounds.Register();

        // Four sources are joined: data sounds, data music, the constants, and every pairing of a
        // fighting style with a style sound.
        var wanted = ExpectedAssets.Sounds.Concat(ExpectedAssets.Music).Concat(CatalogueNames())
            .Concat(Enum.GetValues<FightingStyle>().SelectMany(style => Enum.GetValues<StyleSound>().Select(kind => GameSounds.ForStyle(style, kind))));
        var missing = wanted.Where(name => !AudioClips.Contains(name)).ToArray();
        Assert.Empty(missing);
        // The check above finds missing names; this sum finds surplus ones, registered but in
        // neither list.
        Assert.Equal(GameSounds.Effects.Count + GameSounds.Music.Count, AudioClips.Count);
        // Tunes wait for their first play.
        Assert.All(GameSounds.Music, name => Assert.False(AudioClips.IsRendered(name)));
        Assert.All(GameSounds.Effects, name => Assert.True(AudioClips.IsRendered(name)));
        Assert.Contains(UISounds.Toggle, GameSounds.Effects);
        Assert.NotNull(UISounds.player);
    }

    [Fact]
    public void Every_clip_is_heard_and_none_clips_or_blares()
    {
        var all = _bank.Effects.Values.Concat(_bank.Music.Values).ToArray();
        // Loudness is checked from both sides, with a floor of 0.06 here and a ceiling just above
        // SoundKit.Loud below; the small margins there leave room for float rounding.
        var silent = all.Where(c => SoundKit.Loudness(c.samples) < 0.06f).Select(c => c.name);
        var tooLoud = all.Where(c => SoundKit.Peak(c.samples) > SoundKit.PeakLimit + 1e-4f || SoundKit.Loudness(c.samples) > SoundKit.Loud + 0.01f).Select(c => c.name);

        Assert.Empty(silent);
        Assert.Empty(tooLoud);
        Assert.All(all, c => Assert.InRange(c.length, 0.05f, 40f));
    }

    [Fact]
    public void Every_data_sound_and_tune_has_its_own_clip()
    {
        foreach (var name in ExpectedAssets.Sounds)
            Assert.True(_bank.Effects.ContainsKey(name), name);
        foreach (var name in ExpectedAssets.Music)
            Assert.True(_bank.Music.ContainsKey(name), name);

        // No two sounds are the same clip under two names.
        var fingerprints = _bank.Effects.Values.Concat(_bank.Music.Values)
            .GroupBy(c => Fingerprint(c.samples))
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(" = ", g.Select(c => c.name)));
        Assert.Empty(fingerprints);
    }

    /// <summary>
    /// A weighted sum, so that order counts as well as content: samples 0.5, 0 give 0.5 * 1 = 0.5,
    /// while 0, 0.5 give 0.5 * 2 = 1. The weights run from 1 to 997 and start over. Rounding to
    /// three decimals turns the sum into a grouping key.
    /// </summary>
    private static double Fingerprint(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        for (var i = 0; i < samples.Length; i++)
            sum += samples[i] * (i % 997 + 1);
        return Math.Round(sum, 3);
    }

    [Theory]
    [InlineData("sfx_storm_cast")]
    [InlineData("sfx_blade_strike")]
    [InlineData(GameSounds.HitSuperCritical)]
    [InlineData(GameSounds.JingleWin)]
    [InlineData("sfx_buff_aegis_ward")]
    public void A_sound_renders_the_same_samples_every_time(string name)
    {
        var again = SoundBook.Effects[name]();

        Assert.True(again.samples.SequenceEqual(_bank.Effects[name].samples));
    }

    [Fact]
    public void A_tune_renders_the_same_samples_every_time()
    {
        var tune = Tunes.All.First(t => t.Name == GameSounds.BossMusic);

        Assert.True(Composer.Render(tune).samples.SequenceEqual(_bank.Music[tune.Name].samples));
    }

    [Fact]
    public void Every_tune_loops_on_whole_bars_with_its_own_key_tempo_and_band()
    {
        foreach (var tune in Tunes.All)
        {
            var clip = _bank.Music[tune.Name];
            Assert.InRange(tune.Bars, 8, 16);
            // Samples in one bar: 4 beats at tempo 120 last 2 s, which at 44100 samples a second
            // makes 88200. A bar need not be a whole number of samples, hence the floor and
            // ceiling around the full length.
            var barSamples = tune.BeatsPerBar * 60.0 / tune.Tempo * clip.sampleRate;
            Assert.InRange(clip.sampleCount, Math.Floor(barSamples * tune.Bars), Math.Ceiling(barSamples * tune.Bars));
        }
        // As many distinct values as tunes means that no two tunes share one.
        Assert.Equal(Tunes.All.Count, Tunes.All.Select(t => t.Key).Distinct().Count());
        Assert.Equal(Tunes.All.Count, Tunes.All.Select(t => t.Tempo).Distinct().Count());
        Assert.Equal(Tunes.All.Count, Tunes.All.Select(t => (t.Lead, t.Harmony, t.BassVoice)).Distinct().Count());
    }

    [Fact]
    public void Style_sound_names_follow_the_style_and_kind()
    {
        Assert.Equal("sfx_storm_cast", GameSounds.ForStyle(FightingStyle.Storm, StyleSound.Cast));
        Assert.Equal("sfx_blade_combo_final", GameSounds.ForStyle(FightingStyle.Blade, StyleSound.ComboFinal));
        Assert.Equal("sfx_bow_fire_special", GameSounds.ForStyle(FightingStyle.Bow, StyleSound.FireSpecial));
    }
}
