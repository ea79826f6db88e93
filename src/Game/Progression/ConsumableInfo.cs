using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Data;

namespace Game.Progression;

/// <summary>
/// The consumable information popup, one per menu scene: a consumable's picture, name, type, what it does and how
/// many the player holds of the most allowed. It only informs; a purchase closes it.
/// </summary>
public sealed class ConsumableInfo : Component
{
    /// <summary>The popup's picture of a consumable whose icon is "null".</summary>
    public const string DefaultIcon = "consumable-default";

    public static ConsumableInfo? instance;

    public int consumableId;
    public string names = "???";
    public string description = "???";
    public string? iconName;
    public ConsumableType type;
    public int amount;
    public int maxAmount;

    public UISprite? consumableIcon;
    public UIText? titleText;
    public UIText? descText;
    public UIText? typeText;
    public UIText? amountText;

    /// <summary>The picture's frame, in the colour of the consumable's type (not required).</summary>
    public UISprite? typeBg;

    /// <summary>Closes the popup through the menu, once its animation allows.</summary>
    public readonly PopupHide closer = new(SceneEvent.HideConsumableInfo);

    private static readonly Action HideHandler = Hide;

    private static ConsumableInfo? Live => Alive(instance) && ReferenceEquals(instance!.gameObject.scene, SceneManager.ActiveScene) ? instance : null;

    /// <summary>Fills the popup with a consumable and asks the main menu to show it.</summary>
    public static void ShowInfo(int consumable)
    {
        var popup = Live;
        if (popup is null)
        {
            Log.Debug("ConsumableInfo.ShowInfo: no consumable information popup in this scene");
            return;
        }
        if (consumable < 0 || consumable >= ConsumableSettings.Id.Count)
        {
            Log.Debug($"ConsumableInfo.ShowInfo: no consumable {consumable}");
            return;
        }
        popup.closer.Cancel();
        popup.Refresh(consumable);
        Scene.RaiseEvent(SceneEvent.ShowConsumableInfo);
    }

    /// <summary>Asks the main menu to close the popup (once it has stopped moving).</summary>
    public static void Hide()
    {
        var popup = Live;
        if (popup is null)
        {
            Log.Debug("ConsumableInfo.Hide: no consumable information popup in this scene");
            return;
        }
        popup.closer.Request();
    }

    protected override void Awake() => instance = this;

    protected override void OnEnable() => Scene.AddEventListener(SceneEvent.UpdateConsumable, HideHandler);

    protected override void OnDisable() => Scene.RemoveEventListener(SceneEvent.UpdateConsumable, HideHandler);

    protected override void Update() => closer.Update();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>Shows consumable <paramref name="consumable"/> with the amount held now.</summary>
    public void Refresh(int consumable)
    {
        var item = ConsumableSettings.Get(consumable);
        consumableId = consumable;
        names = item.name;
        description = item.description;
        iconName = item.iconName;
        type = item.type;
        maxAmount = item.maxAmount;
        amount = ConsumableShopItem.Amount(consumable);
        if (titleText is not null)
            titleText.text = names;
        if (descText is not null)
            descText.text = description;
        if (typeText is not null)
            typeText.text = type.ToString().ToUpperInvariant();
        if (amountText is not null)
            amountText.text = amount + "/" + maxAmount;
        if (consumableIcon is not null)
            consumableIcon.spriteName = Sprites.IsNull(iconName) ? DefaultIcon : iconName!;
        if (typeBg is not null)
            typeBg.color = ConsumableView.TypeColor(type);
    }
}
