using Engine.Graphics;
using Engine.Objects;
using EngineScene = Engine.Objects.Scene;

namespace Game.Fighter.Art;

/// <summary>
/// A scene for looking at the fighter art: pages of the roster, the enemy and boss variants, the summons and the
/// second forms, each fighter stepping through its clips, then one page per style with all 30 clips side by side.
/// </summary>
public static class FighterArtScene
{
    public const string Name = "FighterArt";

    public static void Build(EngineScene scene) => Build(scene, 0);

    /// <summary>Builds the preview opened at page <paramref name="firstPage"/>.</summary>
    public static void Build(EngineScene scene, int firstPage)
    {
        var pages = Pages();
        var controller = new GameObject("Fighter art preview").AddComponent<FighterArtPreview>();

        // The hall behind the fighters is part of the world; the captions sit on the screen above it.
        var backdrop = new GameObject("Backdrop").AddComponent<CanvasRenderer>();
        backdrop.sortingLayer = "Background";
        backdrop.draw = controller.DrawBackdrop;

        var stage = new GameObject("Stage");

        var overlay = new GameObject("Captions").AddComponent<CanvasRenderer>();
        overlay.space = RenderSpace.Screen;
        overlay.sortingLayer = "UI";
        overlay.draw = controller.DrawOverlay;

        controller.Setup(pages, stage.transform, firstPage);
    }

    internal static FighterArtPage[] Pages()
    {
        var pages = new List<FighterArtPage>();
        var roster = FighterLooks.Roster;
        // Pages of up to 14, spread evenly so the last one is not nearly empty.
        var rosterPages = (roster.Count + 13) / 14;
        var perPage = (roster.Count + rosterPages - 1) / rosterPages;
        for (var i = 0; i < roster.Count; i += perPage)
        {
            var cells = roster.Skip(i).Take(perPage).Select(l => (l, 0)).ToArray();
            pages.Add(new FighterArtPage($"Roster {i + 1}-{i + cells.Length} of {roster.Count}", cells, (perPage + 1) / 2, 0.95f, 4f));
        }
        var variants = FighterLooks.All.Where(l => l.Kind is LookKind.Enemy or LookKind.Boss).ToArray();
        for (var i = 0; i < variants.Length; i += 16)
        {
            var cells = variants.Skip(i).Take(16).Select(l => (l, 0)).ToArray();
            pages.Add(new FighterArtPage($"Enemies and bosses {i + 1}-{i + cells.Length} of {variants.Length}", cells, 8, 0.72f, 3f));
        }
        var summons = FighterLooks.All.Where(l => l.Kind == LookKind.Summon).Select(l => (l, 0)).ToArray();
        pages.Add(new FighterArtPage("Summons", summons, 4, 0.95f, 5f));
        var transforming = roster.Where(l => l.FormCount > 1).ToArray();
        for (var i = 0; i < transforming.Length; i += 6)
        {
            var group = transforming.Skip(i).Take(6).ToArray();
            var cells = group.Select(l => (l, 0)).Concat(group.Select(l => (l, 1))).ToArray();
            pages.Add(new FighterArtPage("Forms: base (top) and transformed (bottom)", cells, group.Length, 0.95f, 4f));
        }
        foreach (var style in Enum.GetValues<FightingStyle>())
        {
            var look = roster.First(l => l.Style == style);
            var cells = FighterClips.All.Select(_ => (look, 0)).ToArray();
            pages.Add(new FighterArtPage($"All clips: {look.Name} ({style})", cells, 10, 0.55f, 6f, ClipSheet: true));
        }
        return pages.ToArray();
    }
}
