namespace Spider.Game.Foundation;

/// <summary>Single bits of a 32-bit integer, bit 0 being the least significant.</summary>
public static class BitUtil
{
    public static bool GetBitValue(int value, ushort index) => (value & Mask(index)) != 0;

    public static int SetBitValue(int value, ushort index, bool bitValue) =>
        bitValue ? value | Mask(index) : value & ~Mask(index);

    private static int Mask(ushort index) =>
        index < 32 ? 1 << index : throw new ArgumentOutOfRangeException(nameof(index), index, "BitUtil: a bit index must be below 32");
}
