/*
 * Builds a grid of six portrait slots inside a menu dialog and keeps it in step with the player
 * profile. Build creates the sprites and texts once and stores them in the component; Refresh then
 * only rewrites sprite names, sizes, colours and the count. While the component is enabled, a
 * scene event for a changed player character triggers Refresh again.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Fighter.Art;
using Game.Profile;

namespace Game.App;

/// <summary>The main screen's fighter list: portraits of the unlocked fighters (the selected one framed), how many are unlocked, and the way to the roster.</summary>
public sealed class FighterListPanel : Component
{
    private const int Slots = 6;

    public readonly UISprite[] portraits = new UISprite[Slots];
    public readonly UISprite[] frames = new UISprite[Slots];
    public UIText? countText;

    public static void Build(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        var list = frame.content.gameObject.AddComponent<FighterListPanel>();
        var size = frame.contentSize;
        var order = frame.contentOrder;
        MenuStyle.Panel(frame.content, Vector2.Zero, size, order, frame.contentLayer, name: "Fighters panel");
        MenuStyle.Text(frame.content, "FIGHTERS", new Vector2(20f, 28f), 24f, MenuStyle.TitleColor, TextAnchor.MiddleLeft, order: order + 1, layer: frame.contentLayer);
        list.countText = MenuStyle.Text(frame.content, "", new Vector2(size.X - 20f, 28f), MenuStyle.SmallSize, MenuStyle.DimColor, TextAnchor.MiddleRight,
            order: order + 1, layer: frame.contentLayer, name: "Count");
        const float cell = 84f;
        var left = (size.X - 3f * cell) / 2f + cell / 2f;
        for (var i = 0; i < Slots; i++)
        {
            // Integer division gives the row and the remainder the column, three to a row: slot
            // index 4 lands in column 1, row 1, at y = 98 + 84 = 182.
            var at = new Vector2(left + i % 3 * cell, 98f + i / 3 * cell);
            list.frames[i] = UIFactory.Sprite(frame.content, "slot", at, new Vector2(76f, 76f), order: order + 1, layer: frame.contentLayer, name: "Slot " + (i + 1));
            list.portraits[i] = UIFactory.Sprite(frame.content, "", at, new Vector2(66f, 66f), order: order + 2, layer: frame.contentLayer, name: "Portrait " + (i + 1));
        }
        var menu = frame.menu;
        MenuStyle.Button(frame.content, "purple", new Vector2(size.X / 2f, size.Y - 44f), new Vector2(size.X - 60f, 54f), "ROSTER",
            _ => menu?.ShowharacterShop(), 22f, order + 2, frame.contentLayer);
        // Comes after the loop because Refresh writes to all six slots and needs both arrays
        // filled.
        list.Refresh();
    }

    /// <summary>The selected fighter first, then the other unlocked ones in roster order.</summary>
    public void Refresh()
    {
        var shown = 0;
        var unlocked = 0;
        var selected = PlayerProfile.playerCharacter;
        for (var id = 0; id < PlayerProfile.characterData.Count; id++)
        {
            if (PlayerProfile.characterData[id].isUnlock)
                unlocked++;
        }
        // An empty profile list still counts one fighter, matching the selected one that is shown
        // regardless.
        if (PlayerProfile.characterData.Count == 0)
            unlocked = 1;
        // The selected fighter takes slot 0 without an unlock check, and the loop below skips its
        // id so it can't appear twice. With 4 selected and 0, 2 and 4 unlocked, the slots show 4,
        // 0, 2 and then three locks.
        Put(ref shown, selected, true);
        for (var id = 0; id < PlayerProfile.characterData.Count && shown < Slots; id++)
        {
            if (id != selected && PlayerProfile.characterData[id].isUnlock)
                Put(ref shown, id, false);
        }
        for (var i = shown; i < Slots; i++)
        {
            portraits[i].spriteName = "lock";
            portraits[i].size = new Vector2(34f, 34f);
            portraits[i].color = new Color(255, 255, 255, 110);
            frames[i].color = new Color(150, 150, 170);
        }
        // The count covers all unlocked fighters, so it can exceed the six shown.
        if (countText is not null)
            countText.text = string.Create(CultureInfo.InvariantCulture, $"{unlocked} / {CharacterSettings.IdCount}");
    }

    protected override void OnEnable()
    {
        Scene.AddEventListener(SceneEvent.UpdatePlayerCharacter, Refresh);
        // Catches up on changes made while the panel was disabled and not listening.
        Refresh();
    }

    protected override void OnDisable() => Scene.RemoveEventListener(SceneEvent.UpdatePlayerCharacter, Refresh);

    private void Put(ref int shown, int id, bool isSelected)
    {
        if (shown >= Slots)
            return;
        // Size and colour are set again too, since the slot may have held the smaller, faded lock.
        portraits[shown].spriteName = FighterPortrait.SpriteName(id);
        portraits[shown].size = new Vector2(66f, 66f);
        portraits[shown].color = Color.White;
        frames[shown].color = isSelected ? new Color(255, 214, 110) : Color.White;
        shown++;
    }
}
