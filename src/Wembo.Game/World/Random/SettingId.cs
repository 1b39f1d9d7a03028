namespace Wembo.Game.World;

/// <summary>The three settings of the random track, each with its own table of units.</summary>
public enum SettingId
{
    ROOFTOP = 0,
    CASTLE = 1,
    CAVE = 2,
}
