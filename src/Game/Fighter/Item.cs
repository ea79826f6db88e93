using System.Globalization;
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Physics;
using Engine.UI;
using Game.Battle;
using Game.Data;
using Game.Profile;

namespace Game.Fighter;

/// <summary>
/// A drop item: coins, diamonds, rubies, a piece of equipment or a consumable that pops out of a defeated fighter
/// (or stands ready in an arena), becomes collectable half a second later and is picked up when the player's
/// fighter touches it. Currency goes at once to the battle's counters (<see cref="Level.coin"/>...) and to the
/// profile, with the game settings' multipliers; equipment into a blank inventory slot, consumables into the
/// stock. When the inventory or the stock is full the item hops and says so, and stays to be tried again.
/// </summary>
/// <remarks>
/// A pick-up is a collision contact, so the item has a solid collider and a dynamic body; it is on the "Item"
/// layer, which touches only the floor, the walls and the player (<see cref="GameLayers.SetCollisions"/>).
/// Amounts reach the profile at once; saving is the level's, at the end of the battle.
/// </remarks>
public sealed class Item : Component, ICollisionEnter2D
{
    public const string InventoryFullText = "Inventory full";

    /// <summary>Sideways push of a drop: a whole number from -10000 to 9999.</summary>
    public const int DropSidePush = 10000;

    /// <summary>Upward push of a drop: a whole number from 15000 to 24999.</summary>
    public const int DropMinLift = 15000;
    public const int DropMaxLift = 25000;

    public const float ReadyDelay = 0.5f;
    public const float HopLift = 15000f;
    public const float HopSeconds = 0.25f;
    public const float CollectLift = 25000f;

    /// <summary>Seconds from a pick-up until the icon goes, and until the item is back in the pool.</summary>
    public const float HideDelay = 0.5f;
    public const float RecycleDelay = 1f;

    /// <summary>Pick-up texts rise from this high over the item.</summary>
    public const float PopupHeight = 25f;

    /// <summary>
    /// Set by the battle HUD: refreshes the counter or slot a pick-up changed (the coin, diamond and ruby texts,
    /// the consumable slots). Unset, pick-ups refresh nothing.
    /// </summary>
    public static Action<ItemType>? refreshHud;

    /// <summary>Manual: dresses and drops itself from its own fields each time it is enabled; Auto: waits for <see cref="Setup"/>.</summary>
    public BuffMode mode;

    public ItemType itemType;

    /// <summary>Coins, diamonds, rubies or consumables it holds.</summary>
    public int itemValue;

    public ConsumableId consumable;
    public EquipmentId equipment;

    /// <summary>The item's picture, and the label that shows an equipment piece's name.</summary>
    public UISprite? itemIcon;

    /// <inheritdoc cref="itemIcon"/>
    public UIText? itemText;

    /// <summary>The floating text shown on a pick-up.</summary>
    public Popup? infoPopup;

    /// <summary>The burst shown where it is picked up, or none.</summary>
    public Exp? collectExp;

    /// <summary>Played when it drops and when it is picked up (each may be none).</summary>
    public AudioClip? dropSound;

    /// <inheritdoc cref="dropSound"/>
    public AudioClip? collectSound;

    /// <summary>The audio source's volume when the component was created.</summary>
    public float baseVolume;

    /// <summary>Dressed and dropped: a player touching it (once the collider is on) picks it up.</summary>
    public bool isCollectable { get; private set; }

    /// <summary>Picked up in this life: nothing more happens until it is back in the pool.</summary>
    public bool isCollected { get; private set; }

    private Collider2D? _collider;
    private Rigidbody2D? _body;
    private AudioSource? _source;
    private ItemType _templateType;
    private int _templateValue;
    private ConsumableId _templateConsumable;
    private EquipmentId _templateEquipment;
    private string _templateSprite = "";

    protected override void Awake()
    {
        gameObject.layer = GameLayers.Item;
        _collider = GetComponent<Collider2D>();
        _body = GetComponent<Rigidbody2D>();
        _source = GetComponent<AudioSource>();
        baseVolume = _source?.volume ?? 0f;
        _templateType = itemType;
        _templateValue = itemValue;
        _templateConsumable = consumable;
        _templateEquipment = equipment;
        _templateSprite = itemIcon?.spriteName ?? "";
        ResetLook();
    }

    protected override void OnEnable()
    {
        if (mode == BuffMode.Manual)
            DressAndDrop();
    }

    protected override void OnDisable()
    {
        // Timed steps of this life (ready, hop, hide, recycle) must not reach the next one.
        CancelInvoke();
        itemType = _templateType;
        itemValue = _templateValue;
        consumable = _templateConsumable;
        equipment = _templateEquipment;
        if (itemIcon is not null)
            itemIcon.spriteName = _templateSprite;
        ResetLook();
    }

    private void ResetLook()
    {
        isCollectable = false;
        isCollected = false;
        if (itemText is not null)
        {
            itemText.color = Color.White;
            itemText.text = "";
        }
        ShowIcon(false);
        SetCollider(false);
    }

    /// <summary>
    /// For an Auto item (a Manual one ignores it): what it holds, then dress and drop it. The identifier is the
    /// equipment piece of an Equipment item or the consumable of a Consumable item.
    /// </summary>
    public void Setup(ItemType type, int value, int identifier)
    {
        if (mode != BuffMode.Auto)
            return;
        itemType = type;
        itemValue = value;
        if (type == ItemType.Equipment)
            equipment = (EquipmentId)identifier;
        else if (type == ItemType.Consumable)
            consumable = (ConsumableId)identifier;
        DressAndDrop();
    }

    private void DressAndDrop()
    {
        Dress();
        isCollectable = true;
        ShowIcon(true);
        _body?.AddForce(new Vector2(Rng.Range(-DropSidePush, DropSidePush), Rng.Range(DropMinLift, DropMaxLift)));
        PlaySound(dropSound);
        Invoke(nameof(BecomeReady), ReadyDelay);
    }

    /// <summary>The icon and label of what it holds (see the game settings' and the tables' drop icon names).</summary>
    private void Dress()
    {
        ShowLabel(false);
        switch (itemType)
        {
            case ItemType.Coin:
                if (GameSettings.CoinMiniIconName != Sprites.NullName)
                    itemIcon?.SetSprite(GameSettings.CoinDropIconName);
                break;
            case ItemType.Diamond:
                if (GameSettings.DiamondMiniIconName != Sprites.NullName)
                    itemIcon?.SetSprite(GameSettings.DiamondDropIconName);
                break;
            case ItemType.Ruby:
                if (GameSettings.RubyMiniIconName != Sprites.NullName)
                    itemIcon?.SetSprite(GameSettings.RubyDropIconName);
                break;
            case ItemType.Equipment:
            {
                var piece = EquipmentSettings.Get((int)equipment);
                itemIcon?.SetSprite(EquipmentSettings.DropIconName(piece));
                if (itemText is not null)
                {
                    itemText.text = piece.name;
                    itemText.color = ColorOf(EquipmentSettings.RarityColor(piece.rarity));
                }
                ShowLabel(true);
                break;
            }
            case ItemType.Consumable:
                itemIcon?.SetSprite(ConsumableSettings.DropIconName(ConsumableSettings.Get((int)consumable)));
                break;
        }
    }

    /// <summary>Half a second after the drop: touchable.</summary>
    public void BecomeReady()
    {
        if (!isCollected)
            SetCollider(true);
    }

    /// <summary>The player's fighter picks it up; anyone else touching it changes nothing.</summary>
    public void OnCollisionEnter2D(Collider2D other)
    {
        // Once per life, and not while it hops: a second contact in the same step finds the collider off.
        if (!isCollectable || isCollected || _collider is null || !_collider.enabled)
            return;
        var fighter = FighterOf(other);
        if (fighter is null || !fighter.isPlayer())
            return;
        switch (itemType)
        {
            case ItemType.Coin:
                CollectMoney(Currency.Coin, GameSettings.CoinMultiple, ref Level.coin, "Coin +");
                break;
            case ItemType.Diamond:
                CollectMoney(Currency.Diamond, GameSettings.DiamondMultiple, ref Level.diamond, "Diamond +");
                break;
            case ItemType.Ruby:
                CollectMoney(Currency.Ruby, GameSettings.RubyMultiple, ref Level.ruby, "Ruby +");
                break;
            case ItemType.Equipment:
                CollectEquipment();
                break;
            case ItemType.Consumable:
                CollectConsumable();
                break;
        }
    }

    /// <summary>The fighter (of either side) that a collider belongs to, or none.</summary>
    internal static Character? FighterOf(Collider2D other)
    {
        var go = other.attachedRigidbody?.gameObject ?? other.gameObject;
        if (!go.CompareTag(nameof(CharacterTag.Alliance)) && !go.CompareTag(nameof(CharacterTag.Enemy)))
            return null;
        return go.GetComponent<Character>();
    }

    private void CollectMoney(Currency currency, float multiple, ref int counter, string text)
    {
        var amount = (int)Math.Min(Math.Ceiling((double)itemValue * multiple), int.MaxValue);
        counter += amount;
        PlayerProfile.AddMoney(currency, amount);
        Collect();
        ShowPopup(text + PlayerProfile.ShortNumber(amount, true));
        PlaySound(collectSound);
        refreshHud?.Invoke(itemType);
    }

    private void CollectEquipment()
    {
        var slot = PlayerProfile.FindBlankSlot();
        if (slot < 0 || PlayerProfile.CountBlankSlots() < PlayerProfile.requiredSlots)
        {
            Hop();
            return;
        }
        PlayerProfile.PutEquipment(slot, (int)equipment);
        Collect();
        PlaySound(collectSound);
    }

    private void CollectConsumable()
    {
        var id = (int)consumable;
        if (id < 0 || id >= PlayerProfile.consumableData.Count)
        {
            Log.Warning($"Item {name}: no consumable stock for {consumable}; not picked up");
            return;
        }
        var stock = PlayerProfile.consumableData[id];
        var row = ConsumableSettings.Get(id);
        if (stock.amount >= row.maxAmount)
        {
            Hop();
            return;
        }
        stock.amount = Math.Min(stock.amount + itemValue, row.maxAmount);
        Collect();
        ShowPopup(row.name + " +" + itemValue.ToString(CultureInfo.CurrentCulture));
        PlaySound(collectSound);
        refreshHud?.Invoke(itemType);
    }

    /// <summary>Full inventory or stock: a hop with the collider off for a moment, and a notice. It stays collectable.</summary>
    private void Hop()
    {
        SetCollider(false);
        _body?.AddForce(new Vector2(0f, HopLift));
        Invoke(nameof(EndHop), HopSeconds);
        ShowPopup(InventoryFullText);
    }

    /// <summary>The end of a hop: touchable again.</summary>
    public void EndHop()
    {
        if (!isCollected)
            SetCollider(true);
    }

    private void Collect()
    {
        isCollected = true;
        SetCollider(false);
        if (collectExp is not null)
            NamedSpawn.Pooled(collectExp, Level.GetEffectParent(), transform.position + new Vector2(0f, ItemTemplates.IconSize / 2f), 0f);
        if (_body is not null)
        {
            _body.velocity = Vector2.Zero;
            _body.AddForce(new Vector2(0f, CollectLift));
        }
        CancelInvoke(nameof(BecomeReady));
        CancelInvoke(nameof(EndHop));
        Invoke(nameof(HideIcon), HideDelay);
        Invoke(nameof(ReturnToPool), RecycleDelay);
    }

    /// <summary>Half a second into a pick-up: the icon goes.</summary>
    public void HideIcon() => ShowIcon(false);

    /// <summary>A second after a pick-up: back to the pool.</summary>
    public void ReturnToPool()
    {
        if (isCollected)
            Pool.Recycle(gameObject);
    }

    private void ShowPopup(string text)
    {
        if (infoPopup is null)
            return;
        var popup = NamedSpawn.Pooled(infoPopup, Level.GetEffectParent(), transform.position + new Vector2(0f, PopupHeight), transform.rotation);
        popup.ShowText(text);
    }

    /// <summary>Plays a clip once at the item's volume (silent while the sound setting is off); nothing for none.</summary>
    public void PlaySound(AudioClip? clip)
    {
        if (clip is null || _source is null)
            return;
        _source.volume = PlayerProfile.volumeSound > 0f ? baseVolume : 0f;
        _source.PlayOneShot(clip);
    }

    private void ShowIcon(bool show)
    {
        if (itemIcon is not null)
            itemIcon.enabled = show;
    }

    private void ShowLabel(bool show)
    {
        if (itemText is not null)
            itemText.enabled = show;
    }

    private void SetCollider(bool on)
    {
        if (_collider is not null)
            _collider.enabled = on;
    }

    private static Color ColorOf(Rgba c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    private static byte ToByte(float unit) => (byte)MathF.Round(Math.Clamp(float.IsFinite(unit) ? unit : 0f, 0f, 1f) * 255f);
}
