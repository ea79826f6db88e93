using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Game.Battle.Scenery;
using Game.Fighter;
using Game.Fighter.Art;
using EngineScene = Engine.Objects.Scene;

namespace Game.App.Showcase;

/// <summary>
/// The fighters at work: an arena with a floor and walls, and a dozen fighters of different styles spawned from
/// the pool, each following a looping script of commands (no AI): walking, dashing, jumping, charging, guarding,
/// one changing form, three touring every clip; names over their heads and the clip each plays beneath.
/// </summary>
public static class FighterShowcase
{
    public const string Name = "Showcase";

    /// <summary>Walls at -HalfWidth and +HalfWidth.</summary>
    public const float HalfWidth = 820f;

    /// <summary>World units across the screen: the whole arena in view.</summary>
    public const float ViewWidth = 1740f;

    public const SceneryTheme Theme = SceneryTheme.ProvingGrounds;

    // Neighbours' labels alternate between two heights, so a crowd stays readable.
    private const float LabelRowHeight = 64f;

    // Who stands where and what each does: every style once, one boss, one form change, three clip tours.
    private static readonly (string Template, float X, ShowcaseStep[] Script)[] Cast =
    [
        ("Fighter_01", -740f, ShowcaseScripts.ClipTour(0)),
        ("Fighter_10", -600f, ShowcaseScripts.ClipTour(10)),
        ("Fighter_00", -430f, ShowcaseScripts.Walk),
        ("Fighter_02", -290f, ShowcaseScripts.Hop),
        ("Fighter_04", -150f, ShowcaseScripts.DashAbout),
        ("Fighter_03", -10f, ShowcaseScripts.ChargeAndGuard),
        ("Fighter_05", 130f, ShowcaseScripts.FormChange),
        ("Fighter_06", 270f, ShowcaseScripts.ChargeAndWalk),
        ("Fighter_08", 410f, ShowcaseScripts.DashAbout),
        ("Fighter_09", 560f, ShowcaseScripts.Walk),
        ("Boss_06_G03", 640f, ShowcaseScripts.Hop),
        ("Fighter_07", 740f, ShowcaseScripts.ClipTour(20)),
    ];

    public static void Build(EngineScene scene)
    {
        FighterTemplates.Register();
        Pool.GetInstance();

        // The floor's top is world y 0; the walls stand just outside the bounds.
        PreviewArena.Build(Theme, ViewWidth, HalfWidth);

        var stage = new GameObject("Fighters");
        var order = 0;
        foreach (var (template, x, script) in Cast)
        {
            var prefab = Templates.Get(template);
            Pool.CreatePool(prefab, 0);
            var fighter = Pool.Spawn(prefab, stage.transform, new Vector2(x, 0f), 0f).GetComponent<Character>()!;
            fighter.SwitchControlMode(ControlMode.Manual);
            fighter.flip(x < 0f ? 1f : -1f);
            var actor = fighter.gameObject.AddComponent<ShowcaseActor>();
            actor.fighter = fighter;
            actor.script = script;
            // Fighters side by side overlap: later ones draw in front.
            if (fighter.animator?.GetComponent<FighterRenderer>() is { } renderer)
                renderer.sortingOrder = order++;
            PreviewLabels.Over(fighter, () => actor.Doing, order % 2 * LabelRowHeight);
        }

        var caption = new GameObject("Caption").AddComponent<CanvasRenderer>();
        caption.space = RenderSpace.Screen;
        caption.sortingLayer = "UI";
        caption.draw = static c =>
        {
            const string text = "Fighter showcase: scripted commands, no AI";
            var width = c.MeasureText(text, 24f).X;
            c.FillRoundedRect(new Rect(16f, 14f, width + 26f, 38f), 10f, PreviewLabels.Shade);
            c.DrawText(text, new Vector2(29f, 21f), 24f, PreviewLabels.NameColor);
        };
    }
}
