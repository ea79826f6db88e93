using System.Numerics;
using Engine.Objects;
using Engine.Tweening;
using Engine.UI;
using Game.Data;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// A row that sells the next level of something of the fighter in use (a status, a skill slot) for money or for one
/// of the fighter's points: the level and what it does, then the upgrade button with the price, the greyed-out
/// button when the money or the point is missing, or "MAX" at the top level. It refreshes on the fighter in use and
/// on its currency, or on its points.
/// </summary>
public abstract class UpgradeRow : ShopRow
{
    public const string UpgradeNotice = "Upgrade Complete";
    public const float NoticeSeconds = 1f;

    public string names = "???";
    public string? iconName;
    public int level;
    public int maxLevel;
    public UpgradeType upgradeType;
    public Currency priceType;
    public int price;

    public UISprite? moneyIcon;
    public GameObject? upgradeButton;
    public GameObject? disableButton;
    public GameObject? maxLevelButton;
    public UIText? titleText;
    public UIText? descText;
    public UIText? levelText;
    public UIText? priceText;

    /// <summary>How far the level is towards the top (not required).</summary>
    public UIProgressBar? levelBar;

    private Action<float>? _pop;
    private TweenHandle _popTween;

    /// <summary>The event that tells about the points this row is paid with.</summary>
    protected abstract SceneEvent PointEvent { get; }

    /// <summary>The level as the profile has it now (the shown one may be older).</summary>
    protected abstract int SavedLevel { get; }

    /// <summary>The fighter in use's points for this row.</summary>
    protected abstract int Points { get; }

    protected override void Listen(RowListener events) =>
        events.ListenTo(upgradeType == UpgradeType.Point ? PointEvent : Scene.MoneyEvent(priceType), SceneEvent.UpdatePlayerCharacter);

    /// <summary>
    /// Shows the level read into <see cref="level"/>, <see cref="maxLevel"/> and <see cref="price"/>: the texts, then
    /// "MAX" at the top, else the upgrade or greyed-out button (with the price for money).
    /// </summary>
    protected void ShowState(string description)
    {
        upgradeButton?.SetActive(false);
        disableButton?.SetActive(false);
        maxLevelButton?.SetActive(false);
        PriceTag.Hide(moneyIcon, priceText);

        if (titleText is not null)
            titleText.text = names;
        if (levelText is not null)
            levelText.text = "Lv." + level;
        if (descText is not null)
            descText.text = description;
        if (levelBar is not null)
            levelBar.value = maxLevel > 0 ? level / (float)maxLevel : 1f;

        if (level >= maxLevel)
        {
            maxLevelButton?.SetActive(true);
            return;
        }
        if (upgradeType == UpgradeType.Point)
        {
            (Points < 1 ? disableButton : upgradeButton)?.SetActive(true);
            return;
        }
        var affordable = PriceTag.CanPay(priceType, price);
        (affordable ? upgradeButton : disableButton)?.SetActive(true);
        ShowMoneyIcon();
        if (priceText is not null)
        {
            priceText.text = PriceTag.Text(price);
            priceText.gameObject.SetActive(true);
        }
        ShopLook.MarkAffordable(priceText, affordable);
    }

    public void ShowMoneyIcon() => PriceTag.ShowMoneyIcon(moneyIcon, priceType);

    /// <summary>The upgrade button: the next level, paid as the row says, unless it is at its top.</summary>
    public void OnUpgrade()
    {
        if (!isInitialized || SavedLevel >= maxLevel)
            return;
        if (upgradeType == UpgradeType.Point)
            OnUpgradeByPoint();
        else
            OnUpgradeByMoney();
    }

    /// <summary>Pays the price shown and raises the level; with too little money nothing happens at all.</summary>
    public void OnUpgradeByMoney()
    {
        if (!isInitialized || !PriceTag.CanPay(priceType, price))
            return;
        PlayerProfile.SpendMoney(priceType, price);
        PlayerProfile.SavePlayer();
        Raise();
        PlayerProfile.SaveCharacters();
        Upgraded(Scene.MoneyEvent(priceType));
    }

    /// <summary>Spends one point and raises the level; without a point nothing happens at all.</summary>
    public void OnUpgradeByPoint()
    {
        if (!isInitialized || Points < 1)
            return;
        SpendPoint();
        Raise();
        PlayerProfile.SaveCharacters();
        Upgraded(PointEvent);
    }

    /// <summary>One level more in the profile.</summary>
    protected abstract void Raise();

    protected abstract void SpendPoint();

    /// <summary>After the level was raised and saved: the upgrade's sound and notice, then what changed (<paramref name="paid"/> first).</summary>
    protected virtual void Upgraded(SceneEvent paid)
    {
        UISounds.Play(App.Sounds.GameSounds.UpgradeSuccess);
        PopLevel();
        Scene.PostNotice(UpgradeNotice, NoticeSeconds);
        Scene.RaiseEvent(paid);
    }

    // The new level swells and settles, so the eye finds what changed.
    private void PopLevel()
    {
        if (levelText is null)
            return;
        var label = levelText.transform;
        _pop ??= scale => label.localScale = new Vector2(scale, scale);
        Tweens.Cancel(_popTween);
        _popTween = Tweens.Value(this, 1.45f, 1f, 0.4f, _pop, ease: Ease.OutBack);
    }

    protected static CharacterData FighterInUse => PlayerProfile.characterData[PlayerProfile.playerCharacter];

    protected static int ClassOfFighterInUse => CharacterSettings.Get(PlayerProfile.playerCharacter).classLevel;
}
