namespace Engine.Objects;

/// <summary>
/// A set of layers as a bit mask, and the table of layer names (0..31; layer 0 is "Default").
/// The game names its layers once at start-up with <see cref="SetLayerName"/>.
/// </summary>
public readonly struct LayerMask : IEquatable<LayerMask>
{
    public const int LayerCount = 32;
    public const string DefaultLayerName = "Default";

    private static readonly string[] Names = NewTable();

    public LayerMask(int value) => this.value = value;

    public int value { get; }

    public static implicit operator int(LayerMask mask) => mask.value;

    public static implicit operator LayerMask(int value) => new(value);

    public bool Contains(int layer) => layer is >= 0 and < LayerCount && (value & (1 << layer)) != 0;

    /// <summary>The index of a named layer, or -1.</summary>
    public static int NameToLayer(string layerName)
    {
        if (string.IsNullOrEmpty(layerName))
            return -1;
        return Array.IndexOf(Names, layerName);
    }

    /// <summary>The name of a layer, or an empty string when it has none.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < LayerCount ? Names[layer] : string.Empty;

    /// <summary>The mask of the named layers.</summary>
    /// <exception cref="ArgumentException">A name is not a layer.</exception>
    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var layerName in layerNames)
        {
            var layer = NameToLayer(layerName);
            if (layer < 0)
                throw new ArgumentException($"No layer is named \"{layerName}\".", nameof(layerNames));
            mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>Names a layer; the name must not be used by another layer.</summary>
    public static void SetLayerName(int layer, string layerName)
    {
        if (layer is < 0 or >= LayerCount)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, $"Layers are 0 to {LayerCount - 1}.");
        ArgumentException.ThrowIfNullOrEmpty(layerName);
        var existing = NameToLayer(layerName);
        if (existing >= 0 && existing != layer)
            throw new ArgumentException($"The name \"{layerName}\" is already layer {existing}.", nameof(layerName));
        Names[layer] = layerName;
    }

    /// <summary>Back to "Default" alone (tests).</summary>
    public static void ResetNames() => NewTable().CopyTo(Names, 0);

    public bool Equals(LayerMask other) => value == other.value;

    public override bool Equals(object? obj) => obj is LayerMask other && Equals(other);

    public override int GetHashCode() => value;

    public static bool operator ==(LayerMask a, LayerMask b) => a.value == b.value;

    public static bool operator !=(LayerMask a, LayerMask b) => a.value != b.value;

    public override string ToString() => $"LayerMask(0x{value:X8})";

    private static string[] NewTable()
    {
        var table = new string[LayerCount];
        Array.Fill(table, string.Empty);
        table[0] = DefaultLayerName;
        return table;
    }
}
