using Engine.Audio;

namespace Game.App.Sounds;

/// <summary>
/// How one fighting style sounds: its motion through the air, its impact, the texture of its power (sparks,
/// growls, wind...), its shot, and the pitch and timbre of its tonal parts. Every style sound is mixed from these.
/// </summary>
/// <param name="Root">The style's home pitch in Hz (chimes and rises are built on it).</param>
/// <param name="Tone">The oscillator of its tonal parts.</param>
/// <param name="ToneLowPass">Softening of those parts in Hz (0: none).</param>
internal sealed record StyleVoice(float Root, Waveform Tone, float ToneLowPass, SoundLayer Swing, SoundLayer Impact, SoundLayer Texture, SoundLayer Shot);
