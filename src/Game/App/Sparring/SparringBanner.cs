/*
 * Each frame this paints the round and score on a plate at the top of the screen and, between
 * rounds, the last result in the middle. Draw first calls Refresh, which rebuilds the two cached
 * strings if the director's round counters have moved, then measures them to size the plates
 * behind. It only reads the director, so nothing is drawn until one is assigned.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Game.Fighter;

namespace Game.App.Sparring;

/// <summary>The sparring scene's screen text: the round and the tally at the top, the result of a round across the middle during the pause.</summary>
public sealed class SparringBanner : Renderer
{
    private static readonly Color Shade = new(10, 8, 16, 170);
    private static readonly Color Ink = new(250, 244, 226);
    private static readonly Color Gold = new(255, 214, 90);

    public SparringDirector? director;

    // Texts change only when a round starts or ends: built then, not every frame.
    private int _shownRound = -1;
    private int _shownFinished = -1;
    private string _top = "";
    private string _result = "";

    public SparringBanner()
    {
        space = RenderSpace.Screen;
        sortingLayer = "UI";
        sortingOrder = 10;
    }

    public override void Draw(ICanvas canvas)
    {
        if (director is null)
            return;
        Refresh(director);
        const float size = 26f;
        var width = canvas.MeasureText(_top, size).X;
        // Padding is 22 a side around x = 640: a text 300 wide gets a plate from 468 to 812.
        canvas.FillRoundedRect(new Rect(640f - width / 2f - 22f, 12f, width + 44f, 42f), 12f, Shade);
        canvas.DrawText(_top, new Vector2(640f, 19f), size, Ink, TextAlign.Center);
        // Before the first round there is no winner either, which would otherwise read as a draw.
        if (director.isFighting || director.round == 0)
            return;
        const float big = 56f;
        var resultWidth = canvas.MeasureText(_result, big).X;
        canvas.FillRoundedRect(new Rect(640f - resultWidth / 2f - 40f, 250f, resultWidth + 80f, 86f), 18f, Shade);
        var color = director.lastWinner switch
        {
            CharacterTag.Alliance => SparringLabels.Blue,
            CharacterTag.Enemy => SparringLabels.Red,
            _ => Gold,
        };
        canvas.DrawTextGradient(_result, new Vector2(640f, 262f), big, Ink, color, TextAlign.Center);
    }

    private void Refresh(SparringDirector d)
    {
        // StartRound raises one counter and EndRound the other, so a win count changed without
        // them would not show.
        if (d.round == _shownRound && d.finishedRounds == _shownFinished)
            return;
        _shownRound = d.round;
        _shownFinished = d.finishedRounds;
        var culture = CultureInfo.CurrentCulture;
        _top = string.Format(culture, "Sparring   Round {0}   Blue {1} : {2} Red", d.round, d.blueWins, d.redWins);
        _result = d.lastWinner switch
        {
            CharacterTag.Alliance => "Blue team wins!",
            CharacterTag.Enemy => "Red team wins!",
            _ => "Time up: a draw",
        };
    }
}
