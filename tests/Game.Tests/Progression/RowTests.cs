/*
 * Checks how shop rows are placed, pooled and kept up to date, with a new UiWorld for each test
 * that Dispose tears down. The constructor registers two row templates, one active and one
 * inactive, which the tests fetch by name through Templates.Get. RowLayout hands out positions and
 * spawns rows, events raised on Scene reach a row through its RowListener, and the nested
 * CountingRow counts the refreshes that result. The price test stands apart and looks at what
 * PriceTag.Show writes into a sprite and a text.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Progression;
using Game.Tests.UI;

namespace Game.Tests.Progression;

public sealed class RowTests : IDisposable
{
    private const string ActiveRow = "RowTests_ActiveRow";
    private const string InactiveRow = "RowTests_InactiveRow";

    private readonly UiWorld _world = new();

    public RowTests()
    {
        new GameObject("Scene").AddComponent<Scene>();
        Templates.Register(ActiveRow, () => new GameObject("row").AddComponent<CountingRow>().gameObject);
        Templates.Register(InactiveRow, () =>
        {
            // The component is added while the object is still active and the object is switched
            // off afterwards, so a row spawned from this template starts from an inactive
            // original.
            var row = new GameObject("row");
            row.AddComponent<CountingRow>();
            row.SetActive(false);
            return row;
        });
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Positions are row centres: the first is at 10 + 100 / 2 = 60 and 10 + 50 / 2 = 35, and the
    /// next one down is 50 + 10 further, at 95. With two columns a vertical list fills across first
    /// and a horizontal one fills down first, so three rows take two lines: 10 + 2 * 60 = 130, or
    /// 10 + 2 * 110 = 230. With no rows only the leading gap of 10 is left.
    /// </summary>
    public static TheoryData<ScrollAxis, int, int, Vector2[], float> Layouts => new()
    {
        // Rows of 100 x 50 with 10 between them and before the first.
        { ScrollAxis.YAxis, 1, 3, [new(60f, 35f), new(60f, 95f), new(60f, 155f)], 190f },
        { ScrollAxis.XAxis, 1, 3, [new(60f, 35f), new(170f, 35f), new(280f, 35f)], 340f },
        { ScrollAxis.YAxis, 2, 3, [new(60f, 35f), new(170f, 35f), new(60f, 95f)], 130f },
        { ScrollAxis.XAxis, 2, 3, [new(60f, 35f), new(60f, 95f), new(170f, 35f)], 230f },
        { ScrollAxis.XAxis, 1, 0, [], 10f },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Rows_follow_each_other_along_the_axis_or_fill_a_grid_and_the_content_is_as_long_as_they_are(
        ScrollAxis axis, int columns, int rows, Vector2[] expected, float length)
    {
        var layout = new RowLayout(axis, new Vector2(100f, 50f), 10f, columns);
        var placed = Enumerable.Range(0, rows).Select(_ => layout.Next()).ToArray();

        Assert.Equal(expected, placed);
        Assert.Equal(length, layout.contentLength);

        // The area starts out vertical, so the horizontal cases pass only if ApplyTo overwrites
        // the axis as well as the lengths.
        var area = UIFactory.ScrollArea(null, Vector2.Zero, new Vector2(200f, 200f), ScrollAxis.YAxis);
        layout.ApplyTo(area, 150f);
        Assert.Equal((axis, length, 150f), (area.scrollAxis, area.contentLength, area.visibleLength));
    }

    [Fact]
    public void Rebuilding_a_list_recycles_its_rows_through_the_pool_and_keeps_its_decorations()
    {
        var template = Templates.Get(ActiveRow).GetComponent<CountingRow>()!;
        var area = UIFactory.ScrollArea(null, Vector2.Zero, new Vector2(300f, 300f), ScrollAxis.YAxis);
        var content = area.content!;
        // The FixTag is what makes RecycleRows leave this child in place while it clears the rows
        // around it.
        var decoration = new GameObject("Heading") { tag = RowLayout.FixTag };
        decoration.transform.SetParent(content, worldPositionStays: false);
        var layout = new RowLayout(ScrollAxis.YAxis, new Vector2(280f, 60f));
        var seen = new HashSet<GameObject>();

        for (var build = 0; build < 4; build++)
        {
            RowLayout.RecycleRows(content);
            // Begin puts the layout back at its first position; without it each build would carry
            // on below the previous one.
            layout.Begin();
            for (var i = 0; i < 5; i++)
                seen.Add(layout.Spawn(template, content).gameObject);
            UiWorld.Frames(1);
        }

        // Four builds spawn 20 rows in all, yet only five distinct objects turn up, because each
        // build gets back the rows just recycled.
        Assert.Equal(5, seen.Count);
        Assert.Equal((5, 0), (Pool.CountSpawned(template), Pool.CountPooled(template)));
        Assert.Equal(6, content.childCount);
        Assert.True(decoration.IsAlive);
        // Child 0 is the heading, so child 1 is the first row: 10 + 280 / 2 = 150 and 10 + 60 / 2
        // = 40, which shows a gap of 10 when the constructor is given none.
        Assert.Equal(new Vector2(150f, 40f), content.GetChild(1).localPosition);
    }

    [Theory]
    [InlineData(ActiveRow)]
    [InlineData(InactiveRow)]
    public void A_row_registers_once_whether_its_template_is_authored_active_or_inactive(string templateName)
    {
        var template = Templates.Get(templateName).GetComponent<CountingRow>()!;
        var content = new GameObject("Content").transform;
        var row = new RowLayout(ScrollAxis.YAxis, new Vector2(100f, 50f)).Spawn(template, content);
        row.Setup();
        row.gameObject.SetActive(true);
        // Setting up and activating may refresh the row by themselves, so the count starts again
        // here and only the raised event is measured.
        row.refreshes = 0;

        Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Assert.Equal(1, row.refreshes);

        row.gameObject.SetActive(false);
        Scene.RaiseEvent(SceneEvent.UpdateCoin);
        row.gameObject.SetActive(true);
        // Activating a row that is already active must not register it a second time, or the next
        // event would count twice.
        row.gameObject.SetActive(true);
        row.refreshes = 0;
        Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Assert.Equal(1, row.refreshes);
    }

    [Fact]
    public void A_listener_moves_its_registration_and_never_doubles_one()
    {
        var row = new GameObject("row").AddComponent<CountingRow>();
        var listener = new RowListener(row.UpdateState);
        listener.ListenTo(SceneEvent.UpdateCoin);
        listener.ListenTo(SceneEvent.UpdateCoin);
        // Add keeps the coin registration and puts a second event beside it, so the two events
        // raised below give one refresh each.
        listener.Add(SceneEvent.UpdatePlayerCharacter);
        Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Scene.RaiseEvent(SceneEvent.UpdatePlayerCharacter);
        Assert.Equal(2, row.refreshes);

        // ListenTo replaces everything registered before, including what Add brought in. Of the
        // three events below only the diamond one arrives, which takes the count from 2 to 3.
        listener.ListenTo(SceneEvent.UpdateDiamond);
        Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Scene.RaiseEvent(SceneEvent.UpdatePlayerCharacter);
        Scene.RaiseEvent(SceneEvent.UpdateDiamond);
        Assert.Equal(3, row.refreshes);
        Assert.Equal([SceneEvent.UpdateDiamond], listener.events);

        listener.Clear();
        Scene.RaiseEvent(SceneEvent.UpdateDiamond);
        Assert.Equal(3, row.refreshes);
    }

    /// <summary>
    /// The value 7 is a currency with no icon of its own, and the sprite then keeps the name it was
    /// built with.
    /// </summary>
    [Theory]
    [InlineData(Currency.Coin, "mini_coin")]
    [InlineData(Currency.Diamond, "mini_diamond")]
    [InlineData(Currency.Ruby, "mini_ruby")]
    [InlineData((Currency)7, "authored")]
    public void A_price_shows_its_currency_icon_and_its_short_amount(Currency currency, string icon)
    {
        ProfileWorld.UseCulture("en-US");
        var sprite = UIFactory.Sprite(null, "authored", Vector2.Zero, new Vector2(20f, 20f));
        var text = UIFactory.Text(null, "", Vector2.Zero, 20f);
        // Hidden beforehand, so the final check proves that Show also switches the icon on.
        sprite.gameObject.SetActive(false);

        PriceTag.Show(sprite, text, currency, 12_500);

        Assert.Equal((icon, "12.5k", true), (sprite.spriteName, text.text, sprite.gameObject.activeSelf));
    }

    private sealed class CountingRow : ShopRow
    {
        public int refreshes;

        public void Setup() => Ready();

        public override void UpdateState() => refreshes++;

        protected override void Listen(RowListener events) => events.ListenTo(SceneEvent.UpdateCoin);
    }
}
