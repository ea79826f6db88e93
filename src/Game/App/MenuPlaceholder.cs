/*
 * Fills a menu dialog's frame with one card that holds a picture, a heading, a message, a note and
 * a closing button. Build takes the card's size and the button's caption from the frame's kind,
 * and gets the picture and message for its dialog from the two switches, IconOf and WhatOf. The
 * parts are children of the card, placed from its centre with y growing downwards. No state is
 * kept here; the button's callback holds the frame and closes it.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;

namespace Game.App;

/// <summary>
/// What a dialog shows until its screen is built: its picture, its name and one line on what it will hold, in the
/// menus' look, with a button back. Clearly a screen to come, never a broken one.
/// </summary>
public static class MenuPlaceholder
{
    public const string Heading = "Coming soon";

    /// <summary>
    /// Only adds children and clears nothing first, so a second call on the same frame would put a
    /// second card over the first.
    /// </summary>
    public static void Build(MenuDialogFrame frame)
    {
        // Without a content node there is no parent for the card, so the frame is left as it is.
        if (frame.content is null)
            return;
        var popup = frame.kind == MenuDialogKind.Popup;
        var size = frame.contentSize;
        var order = frame.contentOrder;
        var layer = frame.contentLayer;
        var center = size / 2f;
        // A popup's card follows its content size, less 20 units on each side; other dialogs get a
        // fixed card in the middle.
        var cardSize = popup ? new Vector2(size.X - 40f, size.Y - 40f) : new Vector2(640f, 380f);
        var card = UIFactory.Sprite(frame.content, "panel-dark", center, cardSize, order: order, layer: layer, name: "Placeholder");
        // Draw orders climb from the card's own: glow +1, icon and texts +2, button +3. A part at
        // the card's order could end up hidden behind it.
        UIFactory.Sprite(card.transform, "glow", new Vector2(0f, -cardSize.Y / 2f + 100f), new Vector2(200f, 200f), new Color(255, 214, 110, 90), order: order + 1, layer: layer);
        UIFactory.Sprite(card.transform, IconOf(frame.dialog), new Vector2(0f, -cardSize.Y / 2f + 100f), new Vector2(112f, 112f), order: order + 2, layer: layer, name: "Icon");
        // Texts are measured from the card's top edge and the button from its bottom edge, so a
        // shorter card brings them together. At a height of 380 the note sits at y 86 and the
        // button starts at 112.
        MenuStyle.Text(card.transform, Heading, new Vector2(0f, -cardSize.Y / 2f + 190f), MenuStyle.HeadingSize, MenuStyle.TitleColor, order: order + 2, layer: layer, name: "Heading");
        var line = MenuStyle.Text(card.transform, WhatOf(frame.dialog), new Vector2(0f, -cardSize.Y / 2f + 236f), MenuStyle.BodySize, MenuStyle.BodyColor,
            maxWidth: cardSize.X - 60f, order: order + 2, layer: layer, name: "Message");
        line.lineSpacing = 1.25f;
        MenuStyle.Text(card.transform, "This screen opens in a coming update.", new Vector2(0f, -cardSize.Y / 2f + 276f), MenuStyle.SmallSize, MenuStyle.DimColor,
            maxWidth: cardSize.X - 60f, order: order + 2, layer: layer, name: "Note");
        MenuStyle.Button(card.transform, "blue", new Vector2(0f, cardSize.Y / 2f - 50f), new Vector2(180f, 56f), popup ? "OK" : "BACK", _ => frame.Close(),
            order: order + 3, layer: layer);
    }

    /// <summary>
    /// A dialog with no arm of its own falls back to the crest. Only the dialog's type is known
    /// here, not which skill or item it is about, so the info dialogs use a generic icon.
    /// </summary>
    public static string IconOf(MenuDialog dialog) => dialog switch
    {
        MenuDialog.StageSelect or MenuDialog.StageInfo => GameSprites.ModeStory,
        MenuDialog.CharacterShop or MenuDialog.CharacterBase or MenuDialog.CharacterInfo => GameSprites.MenuFighter,
        MenuDialog.Inventory => GameSprites.MenuInventory,
        MenuDialog.Shop => GameSprites.MenuShop,
        MenuDialog.ActionReward => GameSprites.MenuFreeCoin,
        MenuDialog.Achievement => GameSprites.MenuAchievement,
        MenuDialog.DailyReward => GameSprites.MenuDailyReward,
        MenuDialog.Setting => GameSprites.MenuSetting,
        MenuDialog.Credit => GameSprites.MenuCredit,
        MenuDialog.SkillInfo => GameSprites.SkillIconName(Data.SkillType.NormalAttack),
        MenuDialog.EquipmentInfo => "equipment-default",
        MenuDialog.ConsumableInfo => "consumable-default",
        _ => GameSprites.Crest,
    };

    private static string WhatOf(MenuDialog dialog) => dialog switch
    {
        MenuDialog.StageSelect => "Story and challenge stages, page by page, with their stars and locks.",
        MenuDialog.CharacterShop => "Every fighter of the roster, and what it takes to unlock each one.",
        MenuDialog.CharacterBase => "Your fighter's status, skills and equipment, and their upgrades.",
        MenuDialog.Inventory => "The equipment and items you carry, ready to equip or sell.",
        MenuDialog.Shop => "Equipment and items for coins, diamonds and rubies.",
        MenuDialog.ActionReward => "Free coins for watching a video or visiting our pages.",
        MenuDialog.Achievement => "Goals across your battles, each with a reward to claim.",
        MenuDialog.DailyReward => "A gift for every day you come back.",
        MenuDialog.StageInfo => "The stage's rewards, its time limit and the start button.",
        MenuDialog.CharacterInfo => "A fighter's story, status and skills.",
        MenuDialog.SkillInfo => "What a skill does at each level.",
        MenuDialog.EquipmentInfo => "A piece of equipment: its bonuses, upgrades and price.",
        MenuDialog.ConsumableInfo => "An item: what it does in battle and how many you hold.",
        _ => "",
    };
}
