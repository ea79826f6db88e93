using Engine.Objects;
using Game.App;
using Game.Profile;

namespace Game.Progression;

/// <summary>Walks the fighter screens of the preview, counted in frames, so a screenshot after N frames always shows the same screen.</summary>
public sealed class FighterPreviewDirector : Component
{
    /// <summary>The frames at which each step happens; a screenshot a little before the next step shows the step's screen.</summary>
    public const int CloseFirst = 170, CloseSecond = 250, CloseThird = 330, OpenShop = 370, Buy = 470, OpenInfo = 560, CloseInfo = 680, SelectWorn = 700, OpenStatus = 720;

    /// <summary>The fighter the preview buys in the shop.</summary>
    public const int Bought = 5;

    /// <summary>The fighter that wears the sandbox's piece, shown on the status card.</summary>
    public const int Wearer = 12;

    /// <summary>The fighter whose information it opens.</summary>
    public const int Viewed = 28;

    private int _frames;

    protected override void Update()
    {
        var menu = Scene_Main.Instance;
        if (menu is null)
            return;
        _frames++;
        switch (_frames)
        {
            case CloseFirst:
            case CloseSecond:
            case CloseThird:
                CharacterUnlock.instance?.shown?.OnClose();
                break;
            case OpenShop:
                menu.ShowharacterShop();
                break;
            case Buy:
                var shop = FindObjectOfType<CharacterShop>();
                if (shop is not null && Bought < shop.rows.Count)
                {
                    shop.rows[Bought].OnBuy();
                    if (shop.shopArea is { } area)
                        area.value = shop.ValueOf(Bought);
                }
                break;
            case OpenInfo:
                CharacterInfo.Show(Viewed);
                break;
            case CloseInfo:
                CharacterInfo.Close();
                menu.HideCharacterShop();
                break;
            case SelectWorn:
                // Back to the fighter that wears a piece, as a tap in the strip would.
                FindObjectsOfType<CharacterListItem>().FirstOrDefault(i => i.isInitialized && i.characterId == Wearer)?.OnSelect();
                break;
            case OpenStatus:
                menu.ShowCharacterBase();
                break;
        }
    }
}
