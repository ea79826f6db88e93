/*
 * Turns a dictionary of preference values into one byte array and back. Encode measures the
 * entries first, then fills an array of exactly that size; Decode walks the bytes in the same
 * order and gives up with null at the first thing that doesn't fit. The helpers share an offset
 * passed by reference and move it past what they handled, so reads must follow the order of the
 * writes.
 */
using System.Buffers.Binary;

namespace Engine.Storage;

/// <summary>
/// The preferences' plain payload: count, then per entry key, type tag and value.
/// Floats are kept as their raw 32 bits and text as raw UTF-16 code units, so every value
/// comes back exactly as it was set. All numbers little-endian.
/// </summary>
internal static class PreferenceCodec
{
    /// <summary>
    /// The tags are part of the saved format: renumbering them would make existing files decode
    /// wrongly or not at all.
    /// </summary>
    private const byte IntTag = 1;
    private const byte FloatTag = 2;
    private const byte TextTag = 3;

    public static byte[] Encode(IReadOnlyDictionary<string, object> values)
    {
        var size = 4;
        // Must match what the loop below writes. One entry "hp" = 7 takes 4 for the count, 8 for
        // the key, 1 for the tag and 4 for the value: 17 bytes.
        foreach (var (key, value) in values)
            size += TextSize(key) + 1 + (value is string text ? TextSize(text) : 4);

        var bytes = new byte[size];
        var offset = 0;
        WriteInt(bytes, ref offset, values.Count);
        foreach (var (key, value) in values)
        {
            WriteText(bytes, ref offset, key);
            switch (value)
            {
                case int i:
                    bytes[offset++] = IntTag;
                    WriteInt(bytes, ref offset, i);
                    break;
                case float f:
                    bytes[offset++] = FloatTag;
                    WriteInt(bytes, ref offset, BitConverter.SingleToInt32Bits(f));
                    break;
                case string s:
                    bytes[offset++] = TextTag;
                    WriteText(bytes, ref offset, s);
                    break;
                default:
                    throw new InvalidOperationException($"Preference \"{key}\" holds a {value.GetType().Name}.");
            }
        }
        return bytes;
    }

    /// <summary>The values, or null when the payload is not one that <see cref="Encode"/> wrote.</summary>
    public static Dictionary<string, object>? Decode(ReadOnlySpan<byte> bytes)
    {
        var offset = 0;
        if (!TryReadInt(bytes, ref offset, out var count) || count < 0)
            return null;

        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        for (var n = 0; n < count; n++)
        {
            // The offset check makes sure a tag byte is left to read after the key.
            if (!TryReadText(bytes, ref offset, out var key) || offset >= bytes.Length)
                return null;
            object value;
            switch (bytes[offset++])
            {
                case IntTag when TryReadInt(bytes, ref offset, out var i):
                    value = i;
                    break;
                case FloatTag when TryReadInt(bytes, ref offset, out var bits):
                    value = BitConverter.Int32BitsToSingle(bits);
                    break;
                case TextTag when TryReadText(bytes, ref offset, out var text):
                    value = text;
                    break;
                // Reached by an unknown tag, and also by a known tag whose value is cut short,
                // because its when clause fails.
                default:
                    return null;
            }
            // Encode writes each key once, so a repeated key marks a bad payload.
            if (!values.TryAdd(key, value))
                return null;
        }
        // Bytes left over after the last entry also make the payload invalid.
        return offset == bytes.Length ? values : null;
    }

    private static int TextSize(string text) => 4 + 2 * text.Length;

    private static void WriteInt(byte[] bytes, ref int offset, int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(offset), value);
        offset += 4;
    }

    private static void WriteText(byte[] bytes, ref int offset, string text)
    {
        WriteInt(bytes, ref offset, text.Length);
        foreach (var c in text)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(offset), c);
            offset += 2;
        }
    }

    private static bool TryReadInt(ReadOnlySpan<byte> bytes, ref int offset, out int value)
    {
        value = 0;
        if (bytes.Length - offset < 4)
            return false;
        value = BinaryPrimitives.ReadInt32LittleEndian(bytes[offset..]);
        offset += 4;
        return true;
    }

    private static bool TryReadText(ReadOnlySpan<byte> bytes, ref int offset, out string text)
    {
        text = "";
        // Checked before the array is allocated, so a corrupt length can't ask for more than the
        // payload holds. Halving the remaining bytes avoids the int overflow that doubling a huge
        // length would cause; with 5 bytes left, at most 2 characters fit.
        if (!TryReadInt(bytes, ref offset, out var length) || length < 0 || (bytes.Length - offset) / 2 < length)
            return false;
        var chars = new char[length];
        for (var n = 0; n < length; n++)
        {
            chars[n] = (char)BinaryPrimitives.ReadUInt16LittleEndian(bytes[offset..]);
            offset += 2;
        }
        text = new string(chars);
        return true;
    }
}
