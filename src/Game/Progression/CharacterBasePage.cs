using System.Numerics;
using Engine.UI;
using Game.App;

namespace Game.Progression;

/// <summary>
/// The fighter-base page of the main menu: the status card of the fighter in use on the left, its status shop on the right.
/// </summary>
public static class CharacterBasePage
{
    public const float CardWidth = 400f;
    public const float Gap = 24f;

    public static void Build(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        var root = frame.content;
        var size = frame.contentSize;
        var order = frame.contentOrder;
        var layer = frame.contentLayer;
        FighterStatusView.BuildCard(root, Vector2.Zero, new Vector2(CardWidth, size.Y), order, layer);

        var shopX = CardWidth + Gap;
        var shopWidth = size.X - shopX - 14f;
        MenuStyle.Text(root, "UPGRADE STATUS", new Vector2(shopX + 8f, 22f), 26f, MenuStyle.TitleColor, TextAnchor.MiddleLeft, shopWidth, order + 1, layer, "Heading")
            .outlineColor = GameSprites.Ink;
        var shop = StatusShop.Build(root, new Vector2(shopX, 48f), new Vector2(shopWidth, size.Y - 48f), order + 1, layer);
        // The guide's hand points at the first status the player can raise.
        frame.opened += () => frame.menu?.SetGuideTargets(GuideAction.UpgardeStatus, shop.FirstUpgradeButton());
    }
}
