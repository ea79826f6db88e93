using Engine.Objects;
using Engine.UI;
using Game.Profile;

namespace Game.App;

/// <summary>A counter that always shows how much of one currency the player holds ("1.5k"), refreshed by that currency's event.</summary>
public sealed class MoneyHelper : Component
{
    public Currency moneyType;
    public UIText? moneyText;

    public void RefreshMoney()
    {
        if (moneyText is not null)
            moneyText.text = PlayerProfile.ShortNumber(PlayerProfile.GetMoney(moneyType), true);
    }

    protected override void OnEnable()
    {
        Scene.AddEventListener(Scene.MoneyEvent(moneyType), RefreshMoney);
        RefreshMoney();
    }

    protected override void OnDisable() => Scene.RemoveEventListener(Scene.MoneyEvent(moneyType), RefreshMoney);
}
