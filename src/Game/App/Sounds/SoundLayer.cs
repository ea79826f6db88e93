using Engine.Audio;

namespace Game.App.Sounds;

/// <summary>One part of a sound, mixed in at <paramref name="at"/> seconds for about <paramref name="length"/> seconds.</summary>
internal delegate void SoundLayer(Synth s, float at, float length, float velocity);
