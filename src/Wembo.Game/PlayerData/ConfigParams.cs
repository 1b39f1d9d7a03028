namespace Wembo.Game.PlayerData;

/// <summary>The settings the whole game treats as global, for the whole process.</summary>
public static class ConfigParams
{
    /// <summary>The digit-group separator of number texts: 12,345.</summary>
    public static string decSep = ",";
}
