/*
 * Builds the icons for skills, equipment, consumables, statuses, achievements, actions and battle
 * buttons from painter shapes. RegisterHud adds the names known in advance, while ResolveTableIcon
 * picks a drawing for a table's icon name by its prefix. Both routes lead to the shared Draw
 * methods, which get a painter and the kind to show. Later shapes cover earlier ones, so symbols
 * usually start with a larger Ink shape and put the coloured one on top; changing that order would
 * hide the fill.
 */
using Engine.Graphics;
using Game.Data;
using Game.Profile;
using Game.Progression;

namespace Game.App;

public static partial class GameSprites
{
    private const float IconSize = 96f;

    // Tile colours of the skill kinds, in SkillType order.
    private static readonly Color[] SkillColors =
    [
        new(212, 72, 56),
        new(140, 86, 220),
        new(232, 140, 40),
        new(196, 44, 84),
        new(36, 170, 170),
        new(70, 170, 80),
        new(226, 180, 40),
        new(86, 110, 220),
        new(214, 70, 180),
    ];

    /// <summary>The sprite name of a skill kind's icon ("skill-NormalAttack", ...), for screens that show kinds.</summary>
    public static string SkillIconName(SkillType type) => "skill-" + type;

    /// <summary>The sprite name of an equipment type at a rarity ("equipment-Armor-Rare", ...).</summary>
    public static string EquipmentIconName(EquipmentType type, Rarity rarity) => $"equipment-{type}-{rarity}";

    private static void RegisterHud()
    {
        foreach (var type in Enum.GetValues<SkillType>())
        {
            // The delegate runs when the sprite is drawn, after this loop has moved on, so it
            // captures a value belonging to this pass.
            var kind = type;
            Add(SkillIconName(kind), IconSize, IconSize, (c, r, t) => DrawSkill(new SpritePainter(c, r, t), kind));
        }
        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            foreach (var rarity in Enum.GetValues<Rarity>())
            {
                var (kind, grade) = (type, rarity);
                Add(EquipmentIconName(kind, grade), IconSize, IconSize, (c, r, t) => DrawEquipment(new SpritePainter(c, r, t), kind, grade));
            }
            // Drops have one picture per type, with the rarity fixed at Rare; armour becomes
            // "drop_armor".
            var dropKind = type;
            Add("drop_" + type.ToString().ToLowerInvariant(), 64f, 64f, (c, r, t) => DrawEquipment(new SpritePainter(c, r, t), dropKind, Rarity.Rare));
        }
        Add("equipment-default", IconSize, IconSize, (c, r, t) => DrawEquipment(new SpritePainter(c, r, t), EquipmentType.Armor, Rarity.Common));
        Add("consumable-default", IconSize, IconSize, (c, r, t) => DrawPotion(new SpritePainter(c, r, t), new Color(220, 60, 70)));
        Add("drop_support", 64f, 64f, (c, r, t) => DrawPotion(new SpritePainter(c, r, t), new Color(220, 60, 70)));
        Add("drop_bullet", 64f, 64f, (c, r, t) => DrawBomb(new SpritePainter(c, r, t)));
        AddHud("hud_attack", new Color(196, 56, 60), HudSword);
        AddHud("hud_jump", new Color(56, 128, 230), HudJump);
        AddHud("hud_guard", new Color(60, 66, 120), p => Shield(p, Steel, new Color(70, 120, 220)));
        AddHud("hud_charge", new Color(40, 140, 170), HudCharge);
        AddHud("hud_transform", new Color(170, 60, 150), Transform);
        AddHud("hud_switch", new Color(60, 66, 120), HudSwitch);
        Add("ring", 100f, 100f, (c, r, t) => new SpritePainter(c, r, t).Ring(50f, 50f, 45f, 7f, White));
    }

    // A round battle button with its symbol a little smaller on top.
    private static void AddHud(string name, Color face, Action<SpritePainter> symbol) =>
        Add(name, IconSize, IconSize, (c, r, t) =>
        {
            // The button fills the whole rectangle, while the symbol gets one inset by 16% of the
            // shorter side, which is 15.36 for a 96 by 96 sprite.
            RoundButton(c, r, t, face);
            symbol(new SpritePainter(c, Inset(r, MathF.Min(r.Width, r.Height) * 0.16f), t));
        });

    // Names the tables give their rows' icons: made on first use from the row's kind.
    private static Sprite? ResolveTableIcon(string name)
    {
        // Stays null when no branch finds a drawing, and the method then returns null. Equipment
        // names share only the plain "icon_" prefix, so that branch also needs a table match;
        // without one, names such as "icon_item_..." go on to the later tests.
        SpriteDraw? draw = null;
        if (name.StartsWith("icon_skill_", StringComparison.Ordinal))
        {
            // The first row with this icon name decides the kind. A skill name found in no row
            // ends here without a drawing, as the other branches are no longer tried.
            foreach (var skill in SkillSettings.Id)
            {
                if (skill.iconName == name)
                {
                    var kind = skill.type;
                    draw = (c, r, t) => DrawSkill(new SpritePainter(c, r, t), kind);
                    break;
                }
            }
        }
        else if (name.StartsWith("icon_", StringComparison.Ordinal) && TryEquipment(name, out var type, out var rarity))
            draw = (c, r, t) => DrawEquipment(new SpritePainter(c, r, t), type, rarity);
        else if (name.StartsWith("icon_item_", StringComparison.Ordinal))
        {
            // Cuts off the prefix, so "icon_item_phoenix_salve" becomes "phoenix_salve". No table
            // check is needed, because DrawConsumable has a picture for unknown items too.
            var item = name["icon_item_".Length..];
            draw = (c, r, t) => DrawConsumable(new SpritePainter(c, r, t), item);
        }
        else if (name.StartsWith("hud_item_", StringComparison.Ordinal))
        {
            var item = name["hud_item_".Length..];
            draw = (c, r, t) =>
            {
                // The round button lies behind, and the consumable with its own tile is drawn
                // smaller on top.
                RoundButton(c, r, t, new Color(60, 66, 120));
                DrawConsumable(new SpritePainter(c, Inset(r, MathF.Min(r.Width, r.Height) * 0.16f), t), item);
            };
        }
        else if (name.StartsWith("icon_status_", StringComparison.Ordinal))
        {
            var index = StatusSettings.Id.FindIndex(s => s.iconName == name);
            if (index >= 0)
            {
                // The row's position is cast straight to the enum, so the rows of
                // StatusSettings.Id must keep the order of the StatusIndex values; moving a row
                // would change its picture.
                var status = (StatusIndex)index;
                draw = (c, r, t) => DrawStatus(new SpritePainter(c, r, t), status);
            }
        }
        else if (name.StartsWith("icon_achievement_", StringComparison.Ordinal))
        {
            // Only the row's position is used, to choose the trophy's metal. FindIndex gives -1
            // for an unknown name, which leaves the result null.
            var row = AchievementSettings.Id.FindIndex(a => a.iconName == name);
            if (row >= 0)
            {
                var at = row;
                draw = (c, r, t) => DrawTrophy(new SpritePainter(c, r, t), at);
            }
        }
        else if (name.StartsWith("icon_action_", StringComparison.Ordinal))
        {
            // Any suffix is accepted, since DrawAction falls back to a default tile and symbol.
            var kind = name["icon_action_".Length..];
            draw = (c, r, t) => DrawAction(new SpritePainter(c, r, t), kind);
        }
        return draw is null ? null : new Sprite(name, new System.Numerics.Vector2(IconSize, IconSize), draw);
    }

    private static bool TryEquipment(string name, out EquipmentType type, out Rarity rarity)
    {
        // Placeholders that satisfy the out parameters; they mean nothing when the method returns
        // false.
        type = EquipmentType.Armor;
        rarity = Rarity.Common;
        foreach (var piece in EquipmentSettings.Id)
        {
            if (piece.iconName != name)
                continue;
            type = piece.type;
            rarity = piece.rarity;
            return true;
        }
        return false;
    }

    // A rounded tile in the kind's colour with a white symbol on it.
    private static void Tile(SpritePainter p, Color color)
    {
        p.Round(2f, 2f, 96f, 96f, 18f, Ink);
        // The dark layer is 88 high and the face over it 80 from the same top, so 8 units of shade
        // remain as a lower edge.
        p.Round(6f, 6f, 88f, 88f, 15f, Shade(color, 0.55f));
        p.Round(6f, 6f, 88f, 80f, 15f, color);
        p.Round(10f, 9f, 80f, 34f, 12f, new Color(255, 255, 255, 45));
    }

    private static void DrawSkill(SpritePainter p, SkillType kind)
    {
        var index = (int)kind;
        // A kind outside the colour list takes the first colour instead of reading past the array.
        Tile(p, index >= 0 && index < SkillColors.Length ? SkillColors[index] : SkillColors[0]);
        var ink = new Color(20, 16, 34, 200);
        switch (kind)
        {
            case SkillType.BlinkAttack:
                // The bolt is two opposed triangles, inked slightly larger first; the white box at
                // the end closes the seam between them.
                p.Poly([58f, 14f, 30f, 54f, 48f, 54f], ink);
                p.Poly([40f, 86f, 70f, 44f, 50f, 44f], ink);
                p.Poly([56f, 18f, 32f, 52f, 50f, 52f], White);
                p.Poly([42f, 82f, 68f, 46f, 48f, 46f], White);
                p.Box(36f, 46f, 30f, 8f, White);
                break;
            case SkillType.ClashAttack:
                Sword(p, 22f, 78f, 76f, 22f);
                Sword(p, 78f, 78f, 24f, 22f);
                // Sits over the point where the two blades cross, near (50, 49), and so has to
                // come after both swords.
                p.Burst(50f, 48f, 14f, 6f, 8, 0f, GoldLight);
                break;
            case SkillType.ContinuousAttack:
                for (var i = 0; i < 3; i++)
                {
                    // Moves each slash 16 to the right, so they start at x 24, 40 and 56.
                    var o = i * 16f;
                    p.Stroke(24f + o, 72f, 52f + o, 22f, 10f, ink);
                    p.Stroke(24f + o, 72f, 52f + o, 22f, 5f, White);
                }
                break;
            case SkillType.DashAttack:
                p.Poly([44f, 30f, 80f, 50f, 44f, 70f], ink);
                p.Poly([48f, 36f, 74f, 50f, 48f, 64f], White);
                // Speed lines with a common right end at 38; their left ends at 16, 20 and 24 make
                // them shorter towards the bottom.
                for (var i = 0; i < 3; i++)
                    p.Stroke(16f + i * 4f, 38f + i * 12f, 38f, 38f + i * 12f, 5f, White);
                break;
            case SkillType.FocusAttack:
                p.Ring(50f, 50f, 28f, 7f, ink);
                p.Ring(50f, 50f, 28f, 4f, White);
                p.Circle(50f, 50f, 7f, White);
                // The four ticks run from 38 to 22 units from the centre, so they cross the ring
                // at radius 28.
                p.Stroke(50f, 12f, 50f, 28f, 5f, White);
                p.Stroke(50f, 72f, 50f, 88f, 5f, White);
                p.Stroke(12f, 50f, 28f, 50f, 5f, White);
                p.Stroke(72f, 50f, 88f, 50f, 5f, White);
                break;
            case SkillType.Buff:
                // The shield's face reuses the tile colour a little darker, and the white triangle
                // and box form an upward arrow on it.
                Shield(p, new Color(255, 255, 255, 230), Shade(SkillColors[index], 0.8f));
                p.Poly([50f, 30f, 66f, 50f, 34f, 50f], White);
                p.Box(44f, 48f, 12f, 18f, White);
                break;
            case SkillType.Summon:
                p.Circle(50f, 42f, 22f, White);
                p.Box(28f, 42f, 44f, 26f, White);
                // Four teeth, each 11 wide, fill the 44 units under the box exactly, from x 28 to
                // 72.
                for (var i = 0; i < 4; i++)
                    p.Tri(28f + i * 11f, 66f, 39f + i * 11f, 66f, 33.5f + i * 11f, 80f, White);
                // The eyes use a dark shade of the tile's own colour, so they look like holes in
                // the white shape.
                p.Circle(42f, 42f, 5f, Shade(SkillColors[index], 0.6f));
                p.Circle(58f, 42f, 5f, Shade(SkillColors[index], 0.6f));
                break;
            case SkillType.TransformMode:
                Transform(p);
                break;
            // Kinds without a picture of their own, NormalAttack among them, get a plain sword.
            default:
                Sword(p, 24f, 78f, 78f, 22f);
                break;
        }
    }

    // A sword from its pommel end (x0, y0) to the blade's tip (x1, y1).
    private static void Sword(SpritePainter p, float x0, float y0, float x1, float y1)
    {
        // The two ends must differ, because the direction below is divided by the distance between
        // them.
        var dx = x1 - x0;
        var dy = y1 - y0;
        var length = MathF.Sqrt(dx * dx + dy * dy);
        var ux = dx / length;
        var uy = dy / length;
        // X and Y turn sword coordinates into painter ones: along runs from the pommel to the tip,
        // side runs across. From (26, 76) to (80, 22) the direction is about (0.71, -0.71), so
        // along 0, side 10 lands at about (33, 83).
        float X(float along, float side) => x0 + ux * along - uy * side;
        float Y(float along, float side) => y0 + uy * along + ux * side;
        // Blade with its outline: it starts 18 along and narrows over the last 10. Guard and grip
        // have fixed sizes, so only the blade grows with the length, which should be above 28 to
        // keep the outline from folding back.
        p.Poly([X(18f, -7f), Y(18f, -7f), X(length - 10f, -7f), Y(length - 10f, -7f), X(length, 0f), Y(length, 0f), X(length - 10f, 7f), Y(length - 10f, 7f), X(18f, 7f), Y(18f, 7f)], Ink);
        p.Poly([X(20f, -4f), Y(20f, -4f), X(length - 11f, -4f), Y(length - 11f, -4f), X(length - 3f, 0f), Y(length - 3f, 0f), X(length - 11f, 4f), Y(length - 11f, 4f), X(20f, 4f), Y(20f, 4f)], new Color(236, 240, 250));
        // The guard lies across the sword at 16 along and covers the start of the blade.
        p.Stroke(X(16f, -14f), Y(16f, -14f), X(16f, 14f), Y(16f, 14f), 8f, Ink);
        p.Stroke(X(16f, -12f), Y(16f, -12f), X(16f, 12f), Y(16f, 12f), 4f, Gold);
        p.Stroke(X(2f, 0f), Y(2f, 0f), X(14f, 0f), Y(14f, 0f), 8f, Ink);
        p.Stroke(X(2f, 0f), Y(2f, 0f), X(14f, 0f), Y(14f, 0f), 4f, new Color(140, 80, 40));
    }

    private static void Shield(SpritePainter p, Color rim, Color face)
    {
        p.Poly([20f, 16f, 80f, 16f, 80f, 52f, 50f, 90f, 20f, 52f], Ink);
        p.Poly([25f, 21f, 75f, 21f, 75f, 51f, 50f, 83f, 25f, 51f], rim);
        p.Poly([31f, 27f, 69f, 27f, 69f, 50f, 50f, 75f, 31f, 50f], face);
        // Lightens the left half with translucent white, whatever face colour the caller chose.
        p.Poly([31f, 27f, 50f, 27f, 50f, 75f, 31f, 50f], new Color(255, 255, 255, 40));
    }

    private static void Transform(SpritePainter p)
    {
        p.Burst(50f, 50f, 44f, 24f, 8, -MathF.PI / 2f, Ink);
        p.Burst(50f, 50f, 38f, 20f, 8, -MathF.PI / 2f, GoldLight);
        // Turned by half the step between neighbouring points (π/4 for eight), so its points fall
        // between those of the larger bursts.
        p.Burst(50f, 50f, 24f, 13f, 8, -MathF.PI / 2f + MathF.PI / 8f, new Color(255, 140, 60));
        p.Circle(50f, 50f, 8f, White);
    }

    private static void HudSword(SpritePainter p) => Sword(p, 26f, 76f, 80f, 22f);

    private static void HudJump(SpritePainter p)
    {
        for (var i = 0; i < 2; i++)
        {
            // Base height of the chevron: 44, then 66, which puts the peaks at 30 and 52.
            var y = 44f + i * 22f;
            // Both arms are inked before either is filled, so the second arm's ink can't cut
            // through the white at the peak.
            p.Stroke(26f, y + 10f, 50f, y - 14f, 14f, Ink);
            p.Stroke(50f, y - 14f, 74f, y + 10f, 14f, Ink);
            p.Stroke(26f, y + 10f, 50f, y - 14f, 7f, White);
            p.Stroke(50f, y - 14f, 74f, y + 10f, 7f, White);
        }
    }

    private static void HudCharge(SpritePainter p)
    {
        p.Circle(50f, 50f, 34f, new Color(120, 200, 255, 60));
        p.Circle(50f, 50f, 24f, Ink);
        p.Circle(50f, 50f, 20f, new Color(110, 200, 255));
        p.Circle(46f, 45f, 8f, White);
        for (var i = 0; i < 4; i++)
        {
            // Starts at 45 degrees and goes on by quarter turns, which places the sparks on the
            // diagonals. The first runs from about (71, 71) to (80, 80).
            var a = i * MathF.PI / 2f + MathF.PI / 4f;
            p.Stroke(50f + MathF.Cos(a) * 30f, 50f + MathF.Sin(a) * 30f, 50f + MathF.Cos(a) * 42f, 50f + MathF.Sin(a) * 42f, 5f, White);
        }
    }

    private static void HudSwitch(SpritePainter p)
    {
        // Two arcs of 0.8π each leave gaps of 0.2π at the right and left for the arrowheads. Both
        // ink arcs come first so that neither covers a white one.
        p.Arc(50f, 50f, 26f, MathF.PI * 1.1f, MathF.PI * 1.9f, 12f, Ink);
        p.Arc(50f, 50f, 26f, MathF.PI * 0.1f, MathF.PI * 0.9f, 12f, Ink);
        p.Arc(50f, 50f, 26f, MathF.PI * 1.1f, MathF.PI * 1.9f, 6f, White);
        p.Arc(50f, 50f, 26f, MathF.PI * 0.1f, MathF.PI * 0.9f, 6f, White);
        p.Tri(66f, 22f, 84f, 36f, 64f, 44f, White);
        p.Tri(34f, 78f, 16f, 64f, 36f, 56f, White);
    }

    private static void DrawPotion(SpritePainter p, Color liquid)
    {
        // Belly and neck are inked together and then filled together, so no outline remains where
        // they meet. Only the liquid's colour differs between callers.
        p.Circle(50f, 62f, 32f, Ink);
        p.Round(38f, 14f, 24f, 30f, 5f, Ink);
        p.Circle(50f, 62f, 27f, new Color(220, 236, 255));
        p.Round(42f, 18f, 16f, 26f, 3f, new Color(220, 236, 255));
        p.Circle(50f, 66f, 22f, liquid);
        p.Box(30f, 56f, 40f, 8f, liquid);
        p.Round(40f, 8f, 20f, 12f, 3f, new Color(150, 96, 52));
        p.Ellipse(40f, 60f, 6f, 10f, new Color(255, 255, 255, 140));
    }

    private static void DrawBomb(SpritePainter p)
    {
        p.Circle(46f, 58f, 34f, Ink);
        p.Circle(46f, 58f, 29f, new Color(58, 60, 84));
        p.Circle(38f, 50f, 9f, new Color(130, 134, 170));
        p.Round(54f, 20f, 16f, 16f, 3f, Ink);
        p.Stroke(62f, 22f, 74f, 12f, 4f, new Color(150, 96, 52));
        // Drawn last to cover the end of the fuse at (74, 12).
        p.Burst(78f, 10f, 10f, 4f, 6, 0f, new Color(255, 200, 60));
    }

    // Each shipped consumable has its own picture on a tile of its type; any other item shows a red potion.
    private static void DrawConsumable(SpritePainter outer, string item)
    {
        // Used when no row matches, giving the green tile. The loop doesn't stop at a match, so
        // the last of several matching rows would decide the type.
        var type = ConsumableType.Support;
        foreach (var row in ConsumableSettings.Id)
        {
            if (row.iconName == "icon_item_" + item)
                type = row.type;
        }
        Tile(outer, type == ConsumableType.Bullet ? new Color(226, 120, 44) : new Color(52, 150, 120));
        // The picture is drawn through an inset painter, with coordinates relative to the smaller
        // area, so the tile stays visible around it.
        var p = outer.Inner(0.12f);
        switch (item)
        {
            case "herbal_poultice":
                p.Ellipse(50f, 54f, 38f, 30f, Ink);
                p.Ellipse(50f, 54f, 33f, 25f, new Color(230, 214, 170));
                p.Poly([50f, 30f, 70f, 46f, 50f, 76f, 30f, 46f], new Color(72, 170, 70));
                p.Stroke(50f, 36f, 50f, 70f, 3f, new Color(40, 110, 40));
                break;
            case "healers_satchel":
                p.Round(18f, 34f, 64f, 52f, 12f, Ink);
                p.Round(23f, 39f, 54f, 42f, 9f, new Color(170, 110, 60));
                p.Arc(50f, 36f, 16f, MathF.PI, MathF.Tau, 6f, Ink);
                // A white cross with a red one 2 units smaller on every side, which leaves a white
                // border.
                p.Box(44f, 48f, 12f, 28f, White);
                p.Box(36f, 56f, 28f, 12f, White);
                p.Box(46f, 50f, 8f, 24f, new Color(220, 50, 60));
                p.Box(38f, 58f, 24f, 8f, new Color(220, 50, 60));
                break;
            case "phoenix_salve":
                DrawPotion(p, new Color(255, 120, 40));
                // Centred on the liquid that DrawPotion has just painted, so it has to follow that
                // call.
                p.Burst(50f, 66f, 12f, 5f, 6, -MathF.PI / 2f, GoldLight);
                break;
            case "featherdraught":
                DrawPotion(p, new Color(90, 190, 240));
                p.Stroke(60f, 78f, 80f, 30f, 5f, White);
                p.Poly([80f, 30f, 86f, 40f, 70f, 64f, 66f, 58f], new Color(255, 255, 255, 220));
                break;
            default:
                DrawPotion(p, new Color(220, 60, 70));
                break;
        }
    }

    // The rarity colours come from the equipment table; the metal follows the rarity too.
    private static void DrawEquipment(SpritePainter p, EquipmentType type, Rarity rarity)
    {
        // The tint colours the background only; the piece itself is drawn in a metal chosen
        // separately below, with Gold for rarities that have no entry.
        var tint = RarityColor(rarity);
        p.Round(2f, 2f, 96f, 96f, 18f, Ink);
        p.Round(6f, 6f, 88f, 88f, 15f, Shade(tint, 0.45f));
        p.Round(10f, 10f, 80f, 80f, 12f, Shade(tint, 0.3f));
        p.Round(10f, 10f, 80f, 30f, 12f, new Color(255, 255, 255, 30));
        var metal = rarity switch
        {
            Rarity.Common => Steel,
            Rarity.Uncommon => new Color(170, 214, 170),
            Rarity.Rare => new Color(150, 190, 250),
            Rarity.Epic => new Color(204, 160, 246),
            _ => Gold,
        };
        var dark = Shade(metal, 0.6f);
        switch (type)
        {
            case EquipmentType.Armor:
                // Convex parts: the torso and two shoulder plates, each inked a little larger first.
                for (var pass = 0; pass < 2; pass++)
                {
                    // The first pass moves outer edges by 4, so the torso's top goes from 32..68
                    // to 28..72. All parts are inked in that pass before any metal goes on, which
                    // keeps ink out of the seams between them.
                    var g = pass == 0 ? 4f : 0f;
                    var color = pass == 0 ? Ink : metal;
                    p.Poly([32f - g, 28f - g, 68f + g, 28f - g, 70f + g, 80f + g, 30f - g, 80f + g], color);
                    p.Poly([30f - g, 22f - g, 46f + g, 22f - g, 36f, 48f + g, 16f - g, 40f + g * 0.5f], pass == 0 ? Ink : dark);
                    p.Poly([54f - g, 22f - g, 70f + g, 22f - g, 84f + g, 40f + g * 0.5f, 64f, 48f + g], pass == 0 ? Ink : dark);
                }
                p.Tri(42f, 28f, 58f, 28f, 50f, 40f, Ink);
                p.Box(34f, 56f, 32f, 5f, dark);
                p.Box(48f, 40f, 4f, 36f, dark);
                break;
            case EquipmentType.Glove:
                p.Round(26f, 30f, 48f, 48f, 14f, Ink);
                p.Round(30f, 34f, 40f, 40f, 11f, metal);
                // Four fingers of 10 span the 40 units of the palm exactly, in alternating shades
                // that tell them apart.
                for (var i = 0; i < 4; i++)
                    p.Round(30f + i * 10f, 22f, 10f, 18f, 4f, i % 2 == 0 ? metal : dark);
                p.Round(22f, 44f, 14f, 22f, 6f, dark);
                p.Round(30f, 70f, 40f, 12f, 4f, dark);
                break;
            case EquipmentType.Shoes:
                // Leg and foot are both inked before either is filled, so no dark line is left
                // across the ankle.
                p.Poly([34f, 18f, 58f, 18f, 58f, 58f, 34f, 64f], Ink);
                p.Poly([22f, 62f, 58f, 54f, 84f, 64f, 84f, 82f, 22f, 82f], Ink);
                p.Poly([38f, 22f, 54f, 22f, 54f, 60f, 38f, 64f], metal);
                p.Poly([26f, 66f, 56f, 58f, 80f, 66f, 80f, 78f, 26f, 78f], metal);
                p.Box(26f, 74f, 54f, 4f, dark);
                p.Box(38f, 30f, 16f, 4f, dark);
                break;
            // Types without a case of their own show a ring whose gem takes the rarity's tint.
            default:
                p.Ring(50f, 58f, 22f, 11f, Ink);
                p.Ring(50f, 58f, 22f, 6f, metal);
                p.Poly([40f, 22f, 60f, 22f, 68f, 32f, 50f, 48f, 32f, 32f], Ink);
                p.Poly([42f, 26f, 58f, 26f, 63f, 32f, 50f, 43f, 37f, 32f], Shade(tint, 1f));
                p.Tri(44f, 28f, 50f, 28f, 46f, 33f, White);
                break;
        }
        // Draws one pip more than the rarity's number, five at most: value 2 gives three, at x 20,
        // 28 and 36.
        for (var i = 0; i <= (int)rarity && i < 5; i++)
            p.Circle(20f + i * 8f, 86f, 2.6f, GoldLight);
    }

    /// <summary>The rarity's colour from the equipment table, opaque (frames, backgrounds and names of that rarity).</summary>
    public static Color RarityColor(Rarity rarity) => ColorOf(EquipmentSettings.RarityColor(rarity)) with { A = 255 };

    /// <summary>
    /// Clamps before scaling, so the cast can't overflow: 0.5 becomes 128, and 1.7 ends at 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    private static void DrawStatus(SpritePainter p, StatusIndex status)
    {
        // The round badge shared by the status icons; the switch only adds the symbol.
        p.Circle(50f, 50f, 48f, Ink);
        p.Circle(50f, 50f, 44f, PanelLight);
        p.Ellipse(50f, 30f, 30f, 14f, new Color(255, 255, 255, 30));
        switch (status)
        {
            case StatusIndex.MaxHp:
                Heart(p, new Color(232, 54, 74));
                break;
            case StatusIndex.MaxSp:
                p.Poly([50f, 14f, 74f, 54f, 62f, 80f, 38f, 80f, 26f, 54f], Ink);
                p.Poly([50f, 22f, 68f, 54f, 58f, 74f, 42f, 74f, 32f, 54f], new Color(80, 170, 250));
                p.Circle(44f, 58f, 5f, White);
                break;
            case StatusIndex.Attack:
                Sword(p, 26f, 76f, 78f, 24f);
                break;
            case StatusIndex.Defense:
                Shield(p, Steel, new Color(70, 120, 220));
                break;
            case StatusIndex.CriticalDamage:
                // Three slanted cuts 14 apart, with their lower ends 8 further left than the upper
                // ones.
                for (var i = 0; i < 3; i++)
                {
                    p.Stroke(30f + i * 14f, 24f, 22f + i * 14f, 76f, 10f, Ink);
                    p.Stroke(30f + i * 14f, 24f, 22f + i * 14f, 76f, 5f, new Color(250, 90, 70));
                }
                break;
            case StatusIndex.CriticalRate:
                p.Ring(50f, 50f, 26f, 8f, Ink);
                p.Ring(50f, 50f, 26f, 4f, new Color(250, 200, 70));
                p.Circle(50f, 50f, 7f, new Color(250, 90, 70));
                break;
            case StatusIndex.SuperCriticalRate:
                p.Burst(50f, 50f, 40f, 20f, 10, 0f, Ink);
                p.Burst(50f, 50f, 34f, 16f, 10, 0f, new Color(255, 150, 50));
                // Turned by 0.3 radians against the two larger bursts, so that its points don't
                // line up with theirs.
                p.Burst(50f, 50f, 18f, 9f, 10, 0.3f, GoldLight);
                break;
            case StatusIndex.BlockRate:
                Shield(p, Gold, new Color(196, 52, 56));
                break;
            case StatusIndex.DodgeRate:
                for (var i = 0; i < 3; i++)
                {
                    // Each arc sits 6 lower with a radius 6 smaller, so the tops come 12 apart, at
                    // 28, 40 and 52.
                    p.Arc(50f, 54f + i * 6f, 26f - i * 6f, MathF.PI * 1.1f, MathF.PI * 1.9f, 8f, Ink);
                    p.Arc(50f, 54f + i * 6f, 26f - i * 6f, MathF.PI * 1.1f, MathF.PI * 1.9f, 4f, new Color(170, 230, 250));
                }
                break;
            case StatusIndex.MoveSpeed:
                DrawWingedBoot(p);
                break;
            // Remaining statuses show a bow: an arc for the wood, a line for the string and an
            // arrow across both.
            default:
                p.Arc(46f, 50f, 28f, -MathF.PI / 2f, MathF.PI / 2f, 9f, Ink);
                p.Arc(46f, 50f, 28f, -MathF.PI / 2f, MathF.PI / 2f, 5f, new Color(190, 130, 70));
                p.Stroke(46f, 22f, 46f, 78f, 3f, White);
                p.Stroke(28f, 50f, 80f, 50f, 5f, Ink);
                p.Tri(84f, 50f, 72f, 42f, 72f, 58f, White);
                break;
        }
    }

    // Speed: a winged boot.
    private static void DrawWingedBoot(SpritePainter p)
    {
        p.Poly([40f, 24f, 58f, 24f, 58f, 60f, 40f, 64f], Ink);
        p.Poly([28f, 64f, 58f, 56f, 80f, 66f, 80f, 80f, 28f, 80f], Ink);
        p.Poly([44f, 28f, 54f, 28f, 54f, 60f, 44f, 62f], new Color(250, 200, 70));
        p.Poly([32f, 66f, 56f, 60f, 76f, 68f, 76f, 76f, 32f, 76f], new Color(250, 200, 70));
        // The wing goes on last and without an outline, so it overlaps the edge of the boot's leg.
        p.Poly([22f, 30f, 40f, 34f, 40f, 48f, 16f, 42f], White);
    }

    private static void DrawTrophy(SpritePainter p, int row)
    {
        // Wraps round the six colours, so any number of rows works: row 7 uses index 1. The row
        // must not be negative, which the caller has checked.
        var metal = TrophyColors[row % TrophyColors.Length];
        p.Circle(50f, 50f, 48f, Ink);
        p.Circle(50f, 50f, 44f, PanelLight);
        // The handles are a left and a right half circle, laid down before the cup so that the cup
        // overlaps them.
        p.Arc(30f, 36f, 12f, MathF.PI * 0.5f, MathF.PI * 1.5f, 6f, Ink);
        p.Arc(70f, 36f, 12f, -MathF.PI * 0.5f, MathF.PI * 0.5f, 6f, Ink);
        p.Poly([28f, 20f, 72f, 20f, 66f, 52f, 50f, 60f, 34f, 52f], Ink);
        p.Poly([32f, 24f, 68f, 24f, 63f, 50f, 50f, 56f, 37f, 50f], metal);
        p.Box(45f, 56f, 10f, 12f, Shade(metal, 0.7f));
        p.Round(34f, 66f, 32f, 12f, 3f, Ink);
        p.Round(37f, 68f, 26f, 8f, 2f, Shade(metal, 0.8f));
        p.Star(50f, 36f, 10f, 4.5f, White);
    }

    /// <summary>
    /// The order decides which row gets which metal; adding a colour also shifts the rows after the
    /// first round.
    /// </summary>
    private static readonly Color[] TrophyColors =
    [
        new(250, 200, 70), new(176, 184, 204), new(214, 140, 80), new(120, 200, 255), new(220, 120, 230), new(120, 220, 120),
    ];

    private static void DrawAction(SpritePainter p, string kind)
    {
        // Tile colour and symbol are chosen by two separate switches on the same names, so a new
        // kind needs an entry in both or it gets part of the default look.
        Tile(p, kind switch
        {
            "watch_video" => new Color(214, 62, 58),
            "rate_app" => new Color(240, 176, 40),
            "social_page" => new Color(56, 100, 200),
            _ => new Color(40, 160, 220),
        });
        switch (kind)
        {
            case "watch_video":
                p.Round(20f, 26f, 60f, 44f, 8f, White);
                // Uses the tile's own red, so the play triangle looks cut out of the white screen.
                p.Tri(42f, 36f, 42f, 60f, 62f, 48f, new Color(214, 62, 58));
                break;
            case "rate_app":
                p.Star(50f, 52f, 34f, 15f, White);
                break;
            case "social_page":
                p.Round(22f, 44f, 14f, 32f, 3f, White);
                p.Round(40f, 40f, 38f, 36f, 8f, White);
                p.Round(46f, 20f, 14f, 28f, 6f, White);
                break;
            default:
                p.Ellipse(50f, 46f, 30f, 22f, White);
                // The tail's upper corners lie inside the ellipse, so the two shapes merge into
                // one speech bubble.
                p.Tri(34f, 60f, 30f, 80f, 50f, 64f, White);
                break;
        }
    }
}
