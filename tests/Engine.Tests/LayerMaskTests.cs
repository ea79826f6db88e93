/*
 * Checks how layer names, indices and bit masks map to one another, and which inputs are refused.
 * Both tests register the names they rely on before looking them up, so neither needs the other to
 * have run. A failed lookup returns -1 or an empty string, whereas building a mask from an unknown
 * name throws.
 */
using Engine.Objects;

namespace Engine.Tests;

public sealed class LayerMaskTests : EngineTest
{
    [Fact]
    public void Named_layers_give_indices_and_masks()
    {
        LayerMask.SetLayerName(8, "Characters");
        LayerMask.SetLayerName(9, "Player");

        Assert.Equal(0, LayerMask.NameToLayer("Default"));
        Assert.Equal(8, LayerMask.NameToLayer("Characters"));
        Assert.Equal(-1, LayerMask.NameToLayer("Item"));
        Assert.Equal("Player", LayerMask.LayerToName(9));
        Assert.Equal(string.Empty, LayerMask.LayerToName(40));

        LayerMask mask = LayerMask.GetMask("Characters", "Player");
        // Bit n stands for layer n, so layers 8 and 9 give 256 + 512 = 768.
        Assert.Equal((1 << 8) | (1 << 9), mask.value);
        Assert.True(mask.Contains(9));
        Assert.False(mask.Contains(0));
    }

    [Fact]
    public void Unknown_names_taken_names_and_out_of_range_layers_are_errors()
    {
        LayerMask.SetLayerName(8, "Characters");
        var go = new GameObject();

        Assert.Throws<ArgumentException>(() => LayerMask.GetMask("Characters", "Charcters"));
        Assert.Throws<ArgumentException>(() => LayerMask.SetLayerName(9, "Characters"));
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.SetLayerName(32, "Far"));
        // The lookup itself returns -1 without throwing; the setter refuses it.
        Assert.Throws<ArgumentOutOfRangeException>(() => go.layer = LayerMask.NameToLayer("Missing"));

        go.layer = LayerMask.NameToLayer("Characters");
        Assert.Equal(8, go.layer);
    }
}
