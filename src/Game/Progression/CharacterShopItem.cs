using Engine.Objects;
using Engine.UI;
using Game.App.Sounds;
using Game.Data;
using Game.Data.Characters;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// One fighter of the fighter shop: its name, description and figure, and one of its states: in use (the
/// highlight), owned (select), locked behind story progress (the lock and the stage to clear), for sale (buy, or the
/// greyed-out button when the player can't pay). A row whose condition is met unlocks its fighter when it is shown.
/// </summary>
public sealed class CharacterShopItem : ShopRow
{
    public const string BoughtNotice = "Buy Complete";
    public const float NoticeSeconds = 1f;

    public int characterId;
    public string names = "???";
    public string description = "???";
    public Character? template;
    public UnlockType unlockType;
    public int stageValue;
    public Currency priceType;
    public int price;

    /// <summary>The row's copy of whether the player owns the fighter.</summary>
    public bool unlocked;

    public Transform? characterPoint;
    public UISprite? moneyIcon;
    public GameObject? buyButton;
    public GameObject? disableButton;
    public GameObject? lockButton;
    public GameObject? selectButton;
    public GameObject? selectedEffect;
    public UIText? titleText;
    public UIText? descText;
    public UIText? priceText;
    public UIText? requireText;

    /// <summary>The card's band, glow and class stars, in the fighter's class colour.</summary>
    public UISprite? bandSprite;
    public UISprite? glow;
    public UITiledSprite? starBar;

    /// <summary>Height of the figure at <see cref="characterPoint"/>.</summary>
    public float figureHeight = 200f;

    /// <summary>Shows fighter <paramref name="fighter"/>: copies its table row, stands its figure up and refreshes.</summary>
    public void Setup(int fighter)
    {
        if (!FighterRoster.Exists(fighter))
        {
            Engine.Core.Log.Warning($"Fighter shop: no fighter {fighter}");
            return;
        }
        characterId = fighter;
        var row = CharacterSettings.Get(fighter);
        names = row.name;
        description = row.description;
        unlockType = row.unlockType;
        stageValue = row.stageValue;
        priceType = row.priceType;
        price = row.priceBuy;
        template = FighterFigures.TemplateOf(fighter);
        unlocked = PlayerProfile.characterData[fighter].isUnlock;
        if (titleText is not null)
            titleText.text = names;
        if (descText is not null)
            descText.text = description;
        var tint = ShopLook.RarityColor(ShopLook.ClassRarity(row.classLevel));
        if (bandSprite is not null)
            bandSprite.color = tint;
        if (glow is not null)
            glow.color = tint with { A = 150 };
        ShopLook.SetStars(starBar, row.classLevel);
        FighterFigures.Clear(characterPoint);
        if (characterPoint is not null && template is not null)
            FighterFigures.Spawn(template, characterPoint, figureHeight, FigureOrder, FigureLayer);
        Ready();
    }

    /// <summary>The figure draws just above the card it stands on.</summary>
    public int FigureOrder => (titleText?.sortingOrder ?? 5) - 1;

    public string FigureLayer => titleText?.sortingLayer ?? UILayers.UI;

    /// <summary>While not owned the row follows its currency; once owned, the fighter in use.</summary>
    protected override void Listen(RowListener events) =>
        events.ListenTo(unlocked ? SceneEvent.UpdatePlayerCharacter : Scene.MoneyEvent(priceType));

    public override void UpdateState()
    {
        if (!isInitialized)
            return;
        HideAll();
        if (characterId == PlayerProfile.playerCharacter)
        {
            selectedEffect?.SetActive(true);
            return;
        }
        if (unlocked)
        {
            selectButton?.SetActive(true);
            return;
        }
        var story = PlayerProfile.storyStage;
        switch (unlockType)
        {
            case UnlockType.None:
                UnlockAndRefresh();
                break;
            case UnlockType.Beat:
                if (story > stageValue)
                    UnlockAndRefresh();
                else
                    ShowLock("Unlock");
                break;
            case UnlockType.Buy:
                ShowSale();
                break;
            case UnlockType.BeatAndBuy:
                if (story <= stageValue)
                    ShowLock("Buy");
                else
                    ShowSale();
                break;
        }
    }

    /// <summary>The fighter can be bought now: not owned, sold, and its story condition (if any) met.</summary>
    public bool IsForSale => !unlocked && unlockType switch
    {
        UnlockType.Buy => true,
        UnlockType.BeatAndBuy => PlayerProfile.storyStage > stageValue,
        _ => false,
    };

    public void ShowMoneyIcon() => PriceTag.ShowMoneyIcon(moneyIcon, priceType);

    /// <summary>The fighter becomes the player's: saved, counted, and the row now follows the fighter in use.</summary>
    public void OnUnlock()
    {
        if (!isInitialized || unlocked)
            return;
        unlocked = true;
        PlayerProfile.UnlockCharacter(characterId);
        PlayerProfile.SaveCharacters();
        var counter = (int)StatKind.UnlockCharacter;
        PlayerProfile.statValue[counter] = PlayerProfile.statValue[counter] + 1;
        PlayerProfile.SaveStats();
        // An enabled row moves its registration now; a disabled one registers the right event when enabled.
        if (listener.isListening)
            Listen(listener);
    }

    /// <summary>
    /// The buy button: pays the price, makes the fighter the player's and the one in use. Only a fighter for sale
    /// that the player can pay for is bought: anything else (owned, still locked, too little money) changes nothing.
    /// </summary>
    public void OnBuy()
    {
        if (!isInitialized || !IsForSale || !PriceTag.CanPay(priceType, price))
            return;
        PlayerProfile.SpendMoney(priceType, price);
        PlayerProfile.SavePlayer();
        PlayerProfile.characterData[characterId].isAlert = true;
        PlayerProfile.SaveCharacters();
        OnUnlock();
        OnSelect();
        UISounds.Play(GameSounds.Buy);
        Scene.PostNotice(BoughtNotice, NoticeSeconds);
        Scene.RaiseEvent(Scene.MoneyEvent(priceType));
    }

    /// <summary>The select button: an owned fighter becomes the one in use.</summary>
    public void OnSelect()
    {
        if (!isInitialized || !unlocked)
            return;
        PlayerProfile.playerCharacter = characterId;
        PlayerProfile.SavePlayer();
        Scene.RaiseEvent(SceneEvent.UpdatePlayerCharacter);
    }

    /// <summary>The view button: the fighter's information.</summary>
    public void OnView()
    {
        if (isInitialized)
            CharacterInfo.Show(characterId);
    }

    private void UnlockAndRefresh()
    {
        OnUnlock();
        if (unlocked)
            UpdateState();
    }

    private void ShowLock(string verb)
    {
        lockButton?.SetActive(true);
        if (requireText is null)
            return;
        requireText.text = "Clear Stage " + stageValue + " to " + verb;
        requireText.gameObject.SetActive(true);
    }

    private void ShowSale()
    {
        var affordable = PriceTag.CanPay(priceType, price);
        (affordable ? buyButton : disableButton)?.SetActive(true);
        ShowMoneyIcon();
        PriceTag.Show(moneyIcon, priceText, priceType, price);
        ShopLook.MarkAffordable(priceText, affordable);
    }

    private void HideAll()
    {
        buyButton?.SetActive(false);
        disableButton?.SetActive(false);
        lockButton?.SetActive(false);
        selectButton?.SetActive(false);
        selectedEffect?.SetActive(false);
        moneyIcon?.gameObject.SetActive(false);
        priceText?.gameObject.SetActive(false);
        requireText?.gameObject.SetActive(false);
    }
}
