/*
 * Maps each sound name to a function that renders its clip, building the table on the first read
 * of Effects and keeping it for later reads. A style's clip is mixed only when its function is
 * called, not while the table is built.
 */
using Engine.Audio;
using Game.Fighter.Art;

namespace Game.App.Sounds;

/// <summary>Every sound effect's recipe by name: each style's full set, the fighters' shared sounds, items, menus and jingles.</summary>
internal static class SoundBook
{
    private static Dictionary<string, Func<AudioClip>>? _effects;

    public static IReadOnlyDictionary<string, Func<AudioClip>> Effects => _effects ??= Build();

    private static Dictionary<string, Func<AudioClip>> Build()
    {
        var book = new Dictionary<string, Func<AudioClip>>(StringComparer.Ordinal);
        foreach (var style in Enum.GetValues<FightingStyle>())
        {
            foreach (var kind in Enum.GetValues<StyleSound>())
            {
                var name = GameSounds.ForStyle(style, kind);
                // Add throws on a repeated name, so names from all three sources must differ.
                book.Add(name, () => StyleSounds.Render(style, kind, name));
            }
        }
        foreach (var (name, render) in FighterSounds.Recipes())
            book.Add(name, render);
        foreach (var (name, render) in UiSounds.Recipes())
            book.Add(name, render);
        return book;
    }
}
