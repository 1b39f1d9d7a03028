namespace Wembo.Game.Hero;

/// <summary>Counts that size the hero's action array and transition table.</summary>
public static class ActionCodes
{
    /// <summary>Every action code, 0 to 46.</summary>
    public const int Count = 47;

    /// <summary>Codes below this have a row in the transition table; the rest (the deaths, the goal run and
    /// standing still) are left only by a forced switch.</summary>
    public const int RowCount = 38;
}
