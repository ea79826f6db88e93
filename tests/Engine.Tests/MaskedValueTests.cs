/*
 * Checks that the masked int, float and bool give back the last value assigned while their raw
 * bytes never show it as a plain 32-bit word. Values go in through the property, the constructor
 * or an implicit conversion, and come out through Value or a cast. HoldsPlain does the byte check
 * for the three types by viewing the struct's own memory.
 */
using System.Runtime.InteropServices;
using Engine.Storage;

namespace Engine.Tests;

public sealed class MaskedValueTests
{
    [Fact]
    public void DefaultValuesReadAsZeroAndFalse()
    {
        Assert.Equal(0, default(MaskedInt).Value);
        // Compared as bits because 0 and -0 are equal as floats.
        Assert.Equal(0, BitConverter.SingleToInt32Bits(default(MaskedFloat).Value));
        Assert.False(default(MaskedBool).Value);
        Assert.Equal(0, (int)(new MaskedInt[3])[2]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(1000)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void IntsReadTheLastAssignmentAndAreNotStoredPlain(int value)
    {
        var masked = default(MaskedInt);
        masked.Value = value;
        Assert.Equal(value, masked.Value);
        Assert.False(HoldsPlain(ref masked, value));

        MaskedInt converted = value;
        Assert.Equal(value, (int)converted);
        Assert.False(HoldsPlain(ref converted, value));

        // Stores a different value and then the first one again, so a repeated assignment is
        // covered too. For 0 the value in between is 23130.
        masked.Value = value ^ 0x5A5A;
        masked.Value = value;
        Assert.Equal(value, masked.Value);
    }

    [Theory]
    [InlineData(0x00000000)] // 0
    [InlineData(unchecked((int)0x80000000))] // -0
    [InlineData(0x3F8CCCCD)] // 1.1
    [InlineData(0x00000001)] // subnormal
    [InlineData(0x7F800000)] // +infinity
    [InlineData(unchecked((int)0xFF800000))] // -infinity
    [InlineData(0x7FC00000)] // NaN
    [InlineData(0x7FC00123)] // NaN with a payload
    public void FloatsReadTheLastAssignmentBitForBit(int bits)
    {
        // The cases are given as bit patterns, and compared as such, since float equality cannot
        // tell 0 from -0 or one NaN payload from another.
        var value = BitConverter.Int32BitsToSingle(bits);

        var masked = default(MaskedFloat);
        masked.Value = value;
        MaskedFloat converted = value;

        Assert.Equal(bits, BitConverter.SingleToInt32Bits(masked.Value));
        Assert.Equal(bits, BitConverter.SingleToInt32Bits(converted));
        Assert.False(HoldsPlain(ref masked, bits));
        Assert.False(HoldsPlain(ref converted, bits));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FlagsReadTheLastAssignmentAndAreNotStoredPlain(bool value)
    {
        var masked = default(MaskedBool);
        // Starts from the opposite flag, so the second assignment has to change what is read.
        masked.Value = !value;
        masked.Value = value;
        MaskedBool converted = value;

        Assert.Equal(value, masked.Value);
        Assert.Equal(value, (bool)converted);
        Assert.False(HoldsPlain(ref masked, value ? 1 : 0));
        Assert.False(HoldsPlain(ref converted, value ? 1 : 0));
    }

    [Fact]
    public void EqualityComparesValuesNotMasks()
    {
        Assert.Equal(new MaskedInt(7), new MaskedInt(7));
        Assert.True(new MaskedInt(7) != new MaskedInt(8));
        // Assert.Equal goes through Equals, under which NaN matches NaN; the == operator on plain
        // floats would say false.
        Assert.Equal(new MaskedFloat(float.NaN), new MaskedFloat(float.NaN));
        Assert.Equal(new MaskedFloat(2.5f).GetHashCode(), new MaskedFloat(2.5f).GetHashCode());
        Assert.Equal(new MaskedBool(true), new MaskedBool(true));
        // A struct that was never assigned must equal one that was explicitly given false.
        Assert.Equal(default(MaskedBool), new MaskedBool(false));
    }

    // A memory scanner looks for the plain value in the struct's raw bytes.
    private static bool HoldsPlain<T>(ref T masked, int plain) where T : struct
    {
        // Looks at the caller's struct in place, not at a copy. T must contain no references, or
        // AsBytes throws. The words start at offsets 0, 4, 8 and so on, and a tail shorter than
        // four bytes is dropped.
        var words = MemoryMarshal.Cast<byte, int>(MemoryMarshal.AsBytes(MemoryMarshal.CreateSpan(ref masked, 1)));
        foreach (var word in words)
        {
            if (word == plain)
                return true;
        }
        return false;
    }
}
