namespace Wembo.Engine.Rendering;

/// <summary>
/// Where an item comes in a camera's drawing: by queue, opaque near to far and blended far to near, then in the
/// order of enabling. Packed into one number whose order is exactly that one, so a pass sorts by plain comparisons.
/// </summary>
internal static class DrawOrder
{
    public static UInt128 Key(in DrawItem item)
    {
        // Signed integers and floats reordered as unsigned ones; a blended item's depth counts down.
        var queue = (uint)(item.Queue ^ int.MinValue);
        var depth = Ascending(item.Depth);
        if (item.IsBlended)
            depth = ~depth;
        return new UInt128(((ulong)queue << 32) | depth, (ulong)(uint)(item.Sequence ^ int.MinValue));
    }

    /// <summary>A float as an unsigned number in the same order, ties as floats tie: both zeros alike, and NaN
    /// below everything as float comparisons put it.</summary>
    private static uint Ascending(float value)
    {
        if (float.IsNaN(value))
            return 0;
        var bits = BitConverter.SingleToUInt32Bits(value == 0f ? 0f : value);
        return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
    }
}
