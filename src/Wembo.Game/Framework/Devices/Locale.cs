namespace Wembo.Game.Framework;

/// <summary>Asks the device for its digit-group separator. Only one phone platform can answer, and it answers the
/// account later through its own call, so elsewhere this only checks where it runs.</summary>
public static class Locale
{
    public static void GetDecimalSeparator() => _ = Runtime.Platform;
}
