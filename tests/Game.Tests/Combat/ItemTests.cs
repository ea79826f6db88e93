/*
 * Takes drop items through spawning, contact, collection and return to the pool, and checks the
 * effect on the profile, the level's counters, the popups and the HUD hook. The constructor loads
 * a profile, builds a combat world over it and points the static refresh hook at a list the tests
 * read. Most tests get an item from Ready, which drops it and runs frames past its delay, then
 * pass a collider from Fighter straight to OnCollisionEnter2D, so they don't depend on physics for
 * the contact. The landing tests let the engine's steps move the item instead.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Tests.Combat;

/// <summary>Drop items: the drop, pick-up into the level's counters and the profile, full inventories, and their timing.</summary>
public sealed class ItemTests : IDisposable
{
    /// <summary>
    /// Built by its initializer, so it exists before the constructor body runs and can be loaded
    /// ahead of the combat world.
    /// </summary>
    private readonly ProfileWorld _profile = new();
    private readonly CombatWorld _world;
    /// <summary>
    /// Collects the type given to each HUD refresh, in order, so a test can tell one refresh from
    /// none or from two.
    /// </summary>
    private readonly List<ItemType> _refreshed = new();

    public ItemTests()
    {
        // The profile is loaded before the combat world is built, and Dispose undoes the two in
        // reverse order.
        _profile.Load();
        _world = new CombatWorld();
        // The hook is static, so this assignment replaces whatever was attached before and ties it
        // to this test's own list.
        Item.refreshHud = _refreshed.Add;
    }

    public void Dispose()
    {
        _world.Dispose();
        _profile.Dispose();
    }

    /// <summary>A fighter to touch items with: the player's, or another one.</summary>
    private static (Character Fighter, Collider2D Collider) Fighter(CharacterMode mode = CharacterMode.Player, CharacterTag side = CharacterTag.Alliance,
        float width = 60f, bool body = false)
    {
        var go = new GameObject($"{mode} {side}");
        if (body)
            go.AddComponent<Rigidbody2D>();
        var box = go.AddComponent<BoxCollider2D>();
        // Height 160 with the centre lifted by 80 puts the box's lower edge at 80 - 160 / 2 = 0,
        // so the object's position is where the fighter's feet are.
        box.size = new Vector2(width, 160f);
        box.offset = new Vector2(0f, 80f);
        var fighter = go.AddComponent<Character>();
        fighter.characterTag = side;
        fighter.setTag();
        fighter.controlMode = ControlMode.Manual;
        fighter.characterMode = mode;
        // As the level makes its fighter the player's: on the player's layer.
        go.layer = mode == CharacterMode.Player ? GameLayers.Player : GameLayers.Characters;
        return (fighter, box);
    }

    /// <summary>An item of that template dropped and set up, then left the half second until it can be picked up.</summary>
    private static Item Ready(string template, ItemType type, int value, int identifier = 0)
    {
        var item = NamedSpawn.Spawn<Item>(template, null, new Vector2(0f, 300f), 0f, "a test drop")!;
        item.Setup(type, value, identifier);
        // The extra 0.04 is two steps of 0.02, so rounding to whole frames can't leave the item
        // just short of its delay.
        EngineScope.Seconds(Item.ReadyDelay + 0.04f);
        return item;
    }

    /// <summary>
    /// Takes the last entry of the spawned info popups as the newest. Null means that no popup is
    /// showing, which tests use to check that a pick-up was silent.
    /// </summary>
    private static string? LastPopupText()
    {
        var popups = Pool.GetSpawned(Templates.Get(PopupTemplates.Info).GetComponent<Popup>());
        return popups.Count == 0 ? null : popups[^1].popupText!.text;
    }

    // The floor's top at y 0 (centred on its object: a box whose edge runs through its object's origin can let
    // bodies landing on that point through).
    private static void Floor()
    {
        var floor = new GameObject("Floor") { layer = GameLayers.Ground };
        // The centre at -50 plus half the height of 100 gives the surface at 0. The width of 2000
        // reaches from x -1000 to 1000, so a drop that flies sideways still has ground under it.
        floor.transform.position = new Vector2(0f, -50f);
        floor.AddComponent<BoxCollider2D>().size = new Vector2(2000f, 100f);
    }

    private static bool ColliderOn(Item item) => item.GetComponent<BoxCollider2D>()!.enabled;

    /// <summary>
    /// Columns are template, type, multiplier, value, expected amount and popup text. The coin row
    /// fixes the rounding: 3 * 1.5 = 4.5 must give 5, where rounding down or to the even neighbour
    /// would give 4.
    /// </summary>
    public static TheoryData<string, ItemType, float, int, int, string> Money => new()
    {
        { ItemTemplates.Coin, ItemType.Coin, 1.5f, 3, 5, "Coin +5" },
        { ItemTemplates.Diamond, ItemType.Diamond, 2f, 4, 8, "Diamond +8" },
        { ItemTemplates.Ruby, ItemType.Ruby, 1f, 7, 7, "Ruby +7" },
    };

    [Theory]
    [MemberData(nameof(Money))]
    public void Currency_goes_to_the_level_and_the_profile_at_once_with_its_multiplier(string template, ItemType type, float multiple, int value, int amount, string text)
    {
        var settings = GameSettings.Instance;
        // The three multipliers get the same number, so the test needs no branch to pick the
        // setting that belongs to the type.
        settings.coinMultiple = settings.diamondMultiple = settings.rubyMultiple = multiple;
        // The cast relies on Currency and ItemType giving coin, diamond and ruby the same numbers.
        // Renumbering one of the enums alone would make the test read another balance.
        var currency = (Currency)(int)type;
        // The profile may already hold money, so its balance is compared as a difference, while
        // the level's counter is compared with the bare amount.
        var before = PlayerProfile.GetMoney(currency);
        var item = Ready(template, type, value);

        item.OnCollisionEnter2D(Fighter().Collider);

        var counter = type switch { ItemType.Coin => Level.coin, ItemType.Diamond => Level.diamond, _ => Level.ruby };
        Assert.Equal(amount, counter);
        Assert.Equal(before + amount, PlayerProfile.GetMoney(currency));
        Assert.Equal(text, LastPopupText());
        Assert.Equal([type], _refreshed);
        Assert.True(item.isCollected);
    }

    /// <summary>
    /// The rows show two conditions: at least one blank slot, and no fewer blanks than the stage
    /// requires. Three blanks with three required is accepted even though two remain afterwards,
    /// and zero with zero is refused because there is nowhere to put the piece.
    /// </summary>
    public static TheoryData<int, int, bool> Slots => new()
    {
        // blank slots, slots the stage keeps free, collected
        { 3, 3, true },
        { 2, 3, false },
        { 0, 0, false },
        { 1, 0, true },
    };

    [Theory]
    [MemberData(nameof(Slots))]
    public void Equipment_needs_a_blank_slot_beyond_the_ones_the_stage_keeps(int blank, int required, bool collected)
    {
        // Fills one blank slot per pass. The loop can only lower the count, so the assertion after
        // it catches a profile that started with fewer blanks than the case needs.
        while (PlayerProfile.CountBlankSlots() > blank)
            PlayerProfile.PutEquipment(PlayerProfile.FindBlankSlot(), 0);
        Assert.Equal(blank, PlayerProfile.CountBlankSlots());
        PlayerProfile.requiredSlots = required;
        var item = Ready(ItemTemplates.Equipment, ItemType.Equipment, 0, (int)EquipmentId.Equipment007);
        // Looked up before the pick-up, because this is the slot the piece should land in;
        // afterwards it is no longer blank. It is not used when the item is refused.
        var slot = PlayerProfile.FindBlankSlot();

        item.OnCollisionEnter2D(Fighter().Collider);

        Assert.Equal(collected, item.isCollected);
        Assert.Equal(collected ? blank - 1 : blank, PlayerProfile.CountBlankSlots());
        if (collected)
            Assert.Equal((int)EquipmentId.Equipment007, (int)PlayerProfile.equipmentData[slot].equipmentId);
        // Storing equipment shows no popup, so null is expected on success and the inventory text
        // on refusal.
        Assert.Equal(collected ? null : Item.InventoryFullText, LastPopupText());
        // A full inventory makes it hop: the collider is off for a moment.
        Assert.False(ColliderOn(item));
        // Holds in both outcomes, so isCollectable does not say whether the item was taken;
        // isCollected does.
        Assert.True(item.isCollectable);
    }

    /// <summary>
    /// The popup names the value picked up, not the amount that fitted: 4 held plus 3 is cut to the
    /// maximum of 5, yet the text says +3. With 5 of 5 held the item is refused and the stock stays
    /// as it is.
    /// </summary>
    public static TheoryData<int, int, int, int, string> Stocks => new()
    {
        // held, maximum, picked up, held after, popup
        { 4, 5, 3, 5, "Mini Kit +3" },
        { 0, 10, 2, 2, "Mini Kit +2" },
        { 5, 5, 1, 5, Item.InventoryFullText },
    };

    [Theory]
    [MemberData(nameof(Stocks))]
    public void Consumables_fill_the_stock_up_to_its_maximum(int held, int maximum, int value, int after, string text)
    {
        // The row is overwritten with the case's maximum and a fixed name, so the expected popup
        // text does not depend on the shipped table.
        var row = ConsumableSettings.Get(0);
        row.maxAmount = maximum;
        row.name = "Mini Kit";
        PlayerProfile.consumableData[0].amount = held;
        var item = Ready(ItemTemplates.Consumable, ItemType.Consumable, value, 0);

        item.OnCollisionEnter2D(Fighter().Collider);

        Assert.Equal(after, (int)PlayerProfile.consumableData[0].amount);
        Assert.Equal(text, LastPopupText());
        Assert.Equal(held < maximum, item.isCollected);
        Assert.Equal(held < maximum ? [ItemType.Consumable] : [], _refreshed);
    }

    [Fact]
    public void An_item_that_hopped_is_picked_up_once_there_is_room()
    {
        ConsumableSettings.Get(1).maxAmount = 3;
        PlayerProfile.consumableData[1].amount = 3;
        // One unit of the consumable with identifier 1, whose stock was just set to its maximum of
        // 3, so the first touch must be refused.
        var item = Ready(ItemTemplates.Consumable, ItemType.Consumable, 1, 1);
        var player = Fighter().Collider;

        item.OnCollisionEnter2D(player);
        Assert.False(item.isCollected);
        // Touched again while it hops: nothing.
        item.OnCollisionEnter2D(player);
        Assert.Equal(3, (int)PlayerProfile.consumableData[1].amount);

        // Two steps beyond the hop, after which the collider is back on. The stock is then lowered
        // to 1 of 3, so the next touch adds one and leaves 2.
        EngineScope.Seconds(Item.HopSeconds + 0.04f);
        Assert.True(ColliderOn(item));
        PlayerProfile.consumableData[1].amount = 1;
        item.OnCollisionEnter2D(player);

        Assert.True(item.isCollected);
        Assert.Equal(2, (int)PlayerProfile.consumableData[1].amount);
    }

    /// <summary>
    /// A summon and an ordinary fighter on the player's own side are listed beside an enemy, so
    /// being allied is not enough. Fighter also puts these modes on the characters' layer instead
    /// of the player's.
    /// </summary>
    public static TheoryData<CharacterMode, CharacterTag> Others => new()
    {
        { CharacterMode.Normal, CharacterTag.Enemy },
        { CharacterMode.Summon, CharacterTag.Alliance },
        { CharacterMode.Normal, CharacterTag.Alliance },
    };

    [Theory]
    [MemberData(nameof(Others))]
    public void Only_the_players_fighter_picks_items_up(CharacterMode mode, CharacterTag side)
    {
        var item = Ready(ItemTemplates.Coin, ItemType.Coin, 10);

        item.OnCollisionEnter2D(Fighter(mode, side).Collider);

        Assert.False(item.isCollected);
        Assert.Equal(0, Level.coin);
        // The collider stays on, so a touch by another fighter does not start the hop that a full
        // inventory causes.
        Assert.True(ColliderOn(item));
    }

    [Fact]
    public void An_item_is_collected_once_even_when_two_contacts_arrive_in_one_step()
    {
        var before = PlayerProfile.GetMoney(Currency.Coin);
        var item = Ready(ItemTemplates.Coin, ItemType.Coin, 10);
        var (player, body) = Fighter();
        // A second collider on the same fighter makes both contacts acceptable on their own. No
        // frame runs between the two calls, so the item itself has to reject the second.
        var hand = player.gameObject.AddComponent<CircleCollider2D>();

        item.OnCollisionEnter2D(body);
        item.OnCollisionEnter2D(hand);

        Assert.Equal(10, Level.coin);
        Assert.Equal(before + 10, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Single(_refreshed);
    }

    [Fact]
    public void A_picked_up_item_rises_hides_after_half_a_second_and_is_back_in_the_pool_after_one()
    {
        var item = Ready(ItemTemplates.Coin, ItemType.Coin, 1);
        var start = item.transform.position.Y;

        item.OnCollisionEnter2D(Fighter().Collider);
        Assert.False(ColliderOn(item));

        // The waits add up to 0.3, 0.52 and 1.02 seconds after the pick-up: still visible while
        // rising, then hidden but active, then inactive and counted in the pool.
        EngineScope.Seconds(0.3f);
        Assert.True(item.transform.position.Y > start + 20f);
        Assert.True(item.itemIcon!.enabled);
        EngineScope.Seconds(0.22f);
        Assert.False(item.itemIcon.enabled);
        Assert.True(item.gameObject.activeSelf);
        EngineScope.Seconds(0.5f);
        Assert.False(item.gameObject.activeSelf);
        Assert.Equal(1, Pool.CountPooled(Templates.Get(ItemTemplates.Coin)));
    }

    [Fact]
    public void A_drop_jumps_out_and_can_be_picked_up_half_a_second_later()
    {
        // Spawned directly instead of through Ready, because the state before Setup and during the
        // delay is what is checked here.
        var item = NamedSpawn.Spawn<Item>(ItemTemplates.Ruby, null, new Vector2(0f, 300f), 0f, "a test drop")!;
        Assert.False(item.isCollectable);
        Assert.False(item.itemIcon!.enabled);

        item.Setup(ItemType.Ruby, 2, 0);
        Assert.True(item.isCollectable);
        Assert.True(item.itemIcon.enabled);
        // The drop's push takes effect in a physics step, so frames must run before the velocity
        // can be read.
        EngineScope.Frames(2);
        Assert.True(item.GetComponent<Rigidbody2D>()!.velocity.Y > 0f);
        Assert.False(ColliderOn(item));

        // Physics sends no contact while the collider is off, so this one is delivered by hand.
        // The item must refuse it although isCollectable is already true.
        item.OnCollisionEnter2D(Fighter().Collider);
        Assert.False(item.isCollected);

        EngineScope.Seconds(Item.ReadyDelay);
        Assert.True(ColliderOn(item));
    }

    [Fact]
    public void A_drop_lands_on_the_player_and_is_picked_up_by_the_contact()
    {
        Floor();
        // A broad player, so the drop comes down on it whichever way it flies.
        Fighter(width: 500f, body: true);
        // Starts at 250, above the player's height of 160, so it can come down on top. The 1.5
        // seconds that follow cover both the delay and the fall, and no contact is passed by hand.
        var item = NamedSpawn.Spawn<Item>(ItemTemplates.Coin, null, new Vector2(0f, 250f), 0f, "a test drop")!;
        item.Setup(ItemType.Coin, 4, 0);

        EngineScope.Seconds(1.5f);

        Assert.True(item.isCollected);
        Assert.Equal(4, Level.coin);
    }

    /// <summary>
    /// Tries the lower bound of the lift and one less than the upper bound. The weakest lift is the
    /// critical one, since it brings the item back to the floor soonest.
    /// </summary>
    [Theory]
    [InlineData(Item.DropMinLift)]
    [InlineData(Item.DropMaxLift - 1)]
    public void A_drop_from_the_floor_is_still_in_the_air_when_its_collider_comes_on(int lift)
    {
        Floor();
        var item = NamedSpawn.Spawn<Item>(ItemTemplates.Diamond, null, Vector2.Zero, 0f, "a test drop")!;
        item.Setup(ItemType.Diamond, 1, 0);
        // The drop's own push is applied in the first step; then the lift under test takes its place.
        EngineScope.Frames(1);
        // Multiplying by the step length turns the lift into a speed: a lift of 10000 would give
        // 10000 * 0.02 = 200 units per second. Set before the first step, the drop's own push
        // would still be added to it.
        item.GetComponent<Rigidbody2D>()!.velocity = new Vector2(0f, lift * EngineScope.Step);

        EngineScope.Seconds(Item.ReadyDelay);
        Assert.True(item.transform.position.Y > 0f);
        // Besides printing the path, these 75 frames are the 1.5 seconds in which the item lands.
        // Without them the range check below would look at an item still in flight.
        for (int i = 0; i < 75; i++) { EngineScope.Frames(1); Console.WriteLine($"{i} {item.transform.position} {item.GetComponent<BoxCollider2D>()!.enabled} {item.GetComponent<Rigidbody2D>()!.velocity}"); }

        // Landed and resting on the floor, not fallen through it.
        Assert.InRange(item.transform.position.Y, -2f, 3f);
    }

    [Fact]
    public void A_manual_item_ignores_set_up_and_drops_from_where_it_stands_each_time_it_is_enabled()
    {
        var go = new GameObject("Arena coin") { layer = GameLayers.Item };
        // Kept inactive while components are added and fields set, so the item is first enabled
        // with its manual mode, type and value in place.
        go.SetActive(false);
        go.AddComponent<Rigidbody2D>().gravityScale = 0f;
        go.AddComponent<BoxCollider2D>();
        var item = go.AddComponent<Item>();
        item.mode = BuffMode.Manual;
        item.itemType = ItemType.Diamond;
        item.itemValue = 2;

        go.SetActive(true);
        Assert.True(item.isCollectable);
        item.Setup(ItemType.Coin, 99, 0);
        Assert.Equal(ItemType.Diamond, item.itemType);

        go.SetActive(false);
        Assert.False(item.isCollectable);
        // Moved while disabled, so the second enabling starts from a new place. The value must
        // still be 2, neither lost nor replaced by the 99 from the ignored Setup.
        go.transform.position = new Vector2(500f, 0f);
        go.SetActive(true);
        Assert.True(item.isCollectable);
        Assert.Equal(2, item.itemValue);
    }

    [Fact]
    public void A_pooled_item_starts_every_use_as_its_template()
    {
        var item = Ready(ItemTemplates.Equipment, ItemType.Equipment, 0, (int)EquipmentId.Equipment012);
        Assert.True(item.itemText!.enabled);
        Assert.Equal(EquipmentSettings.Get(12).name, item.itemText.text);
        Pool.Recycle(item.gameObject);

        var again = NamedSpawn.Spawn<Item>(ItemTemplates.Equipment, null, Vector2.Zero, 0f, "a test drop")!;

        // Getting the same object back shows that the blank fields below come from a reset and not
        // from a fresh copy.
        Assert.Same(item, again);
        Assert.Equal(EquipmentId.Equipment000, again.equipment);
        Assert.Equal("", again.itemText!.text);
        Assert.False(again.isCollectable);
        Assert.False(again.itemIcon!.enabled);
        Assert.False(ColliderOn(again));
    }

    [Fact]
    public void An_equipment_drop_shows_its_own_sprite_and_its_name_in_its_rarity_colour()
    {
        var piece = EquipmentSettings.Get(20);
        // The table row is edited before the drop, so the item finds the test's icon name and
        // rarity when it is set up.
        piece.dropIconName = "drop_test_piece";
        piece.rarity = Rarity.Epic;
        var colour = EquipmentSettings.RarityColor(Rarity.Epic);

        var item = Ready(ItemTemplates.Equipment, ItemType.Equipment, 0, 20);

        Assert.Equal("drop_test_piece", item.itemIcon!.spriteName);
        Assert.Equal(piece.name, item.itemText!.text);
        // The rarity colour has components from 0 to 1 and the text colour has bytes, so 0.5
        // becomes 127.5 and rounds to 128. The red component stands for the whole colour here.
        Assert.Equal((byte)MathF.Round(colour.r * 255f), item.itemText.color.R);
    }
}
