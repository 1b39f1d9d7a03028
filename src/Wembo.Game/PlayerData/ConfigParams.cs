namespace Wembo.Game.PlayerData;

/// <summary>The settings the whole game treats as global, for the whole process.</summary>
public static class ConfigParams
{
    /// <summary>The digit-group separator of number texts: 12,345.</summary>
    public static string decSep = ",";

    /// <summary>The game's own music and background loops play only while this is set.</summary>
    public static bool useGameMusic = true;

    /// <summary>Factor of every volume, 0..1.</summary>
    public static float masterVolume = 1f;

    /// <summary>Background loops, 0..1.</summary>
    public static float backgroundVolume = 1f;

    /// <summary>Music, 0..1; silent until the stored settings are loaded.</summary>
    public static float musicVolume;

    /// <summary>Effects, 0..1.</summary>
    public static float fxVolume = 1f;
}
