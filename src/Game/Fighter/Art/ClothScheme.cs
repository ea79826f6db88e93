/*
 * Offers a fixed palette of named outfits, each a set of three colours meant to be worn together.
 * A scheme is reached by its position in All, or by name through IndexOf, which returns that
 * position.
 */
using Engine.Graphics;

namespace Game.Fighter.Art;

/// <summary>Three colours that dress a fighter: tunic, trousers and trim.</summary>
internal readonly record struct ClothScheme(string Name, Color Cloth, Color Cloth2, Color Trim)
{
    /// <summary>
    /// The position of a row is the number IndexOf hands out: crimson is 0, ember 1 and olive 23.
    /// Inserting or moving a row shifts the numbers after it, while adding at the end keeps them.
    /// The array is shared, so replacing an element would change it for every reader.
    /// </summary>
    public static readonly ClothScheme[] All =
    [
        new("crimson", new(176, 36, 48), new(46, 38, 56), new(236, 192, 88)),
        new("ember", new(222, 96, 38), new(74, 38, 32), new(255, 206, 110)),
        new("saffron", new(236, 160, 40), new(140, 60, 34), new(252, 236, 180)),
        new("gold", new(226, 186, 78), new(118, 46, 52), new(255, 250, 226)),
        new("jade", new(48, 152, 102), new(32, 62, 54), new(226, 226, 170)),
        new("forest", new(78, 118, 58), new(84, 64, 44), new(206, 176, 104)),
        new("sea", new(42, 98, 168), new(40, 48, 70), new(232, 222, 196)),
        new("sky", new(96, 166, 226), new(232, 236, 242), new(250, 212, 96)),
        new("frost", new(190, 220, 244), new(74, 104, 156), new(255, 255, 255)),
        new("violet", new(124, 62, 176), new(52, 32, 74), new(242, 204, 96)),
        new("indigo", new(54, 50, 98), new(30, 28, 44), new(186, 64, 86)),
        new("night", new(40, 38, 50), new(22, 20, 28), new(150, 128, 226)),
        new("steel", new(128, 138, 156), new(62, 68, 84), new(206, 166, 74)),
        new("sand", new(214, 184, 124), new(146, 92, 62), new(176, 52, 42)),
        new("bone", new(232, 228, 216), new(112, 92, 82), new(184, 44, 54)),
        new("teal", new(32, 142, 144), new(30, 52, 62), new(242, 184, 84)),
        new("rose", new(208, 92, 132), new(64, 42, 62), new(250, 232, 240)),
        new("storm", new(62, 84, 170), new(32, 38, 64), new(250, 232, 92)),
        new("umber", new(132, 84, 52), new(72, 52, 40), new(224, 164, 84)),
        new("ash", new(112, 104, 104), new(52, 46, 48), new(232, 112, 62)),
        new("moon", new(192, 198, 222), new(62, 62, 94), new(204, 224, 255)),
        new("plum", new(118, 42, 84), new(44, 26, 44), new(236, 180, 200)),
        new("regal", new(34, 52, 130), new(20, 24, 50), new(240, 200, 80)),
        new("olive", new(122, 128, 62), new(70, 60, 40), new(214, 190, 120)),
    ];

    /// <summary>
    /// Compares names exactly, case included, and gives the first match: "jade" yields 4, "Jade"
    /// yields -1. Test for -1 before indexing All with the result.
    /// </summary>
    public static int IndexOf(string name) => Array.FindIndex(All, s => s.Name == name);
}
