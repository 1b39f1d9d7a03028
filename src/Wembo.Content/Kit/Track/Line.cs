namespace Wembo.Content.Kit.Track;

/// <summary>How a row of coins follows the route: along it, to one side, or in an arc over a jump.</summary>
public enum Line
{
    Centre,
    Left,
    Right,
    Arc,
}
