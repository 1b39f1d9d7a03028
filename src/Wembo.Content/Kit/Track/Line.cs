namespace Wembo.Content.Kit.Track;

/// <summary>How a row of coins follows the route: along it, or in an arc with the hero's flight over a jump.</summary>
public enum Line
{
    Centre,
    Arc,
}
