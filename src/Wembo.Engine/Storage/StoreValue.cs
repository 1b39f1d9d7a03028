namespace Wembo.Engine.Storage;

/// <summary>What kind of value a saved key holds; the numbers are written to the file.</summary>
internal enum StoreKind : byte
{
    Int = 1,
    Float = 2,
    String = 3,
}

/// <summary>
/// One saved value. A float is kept as its bits, so what was saved comes back bit for bit,
/// NaN payloads and negative zero included.
/// </summary>
internal readonly struct StoreValue
{
    public readonly StoreKind Kind;
    public readonly int Bits;
    public readonly string? Text;

    private StoreValue(StoreKind kind, int bits, string? text)
    {
        Kind = kind;
        Bits = bits;
        Text = text;
    }

    public static StoreValue OfInt(int value) => new(StoreKind.Int, value, null);

    public static StoreValue OfFloat(float value) => new(StoreKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static StoreValue OfString(string value) => new(StoreKind.String, 0, value);

    public static StoreValue OfBits(StoreKind kind, int bits) => new(kind, bits, null);

    public float Float => BitConverter.Int32BitsToSingle(Bits);
}
