namespace Wembo.Game.World;

/// <summary>Which way a re-sloped group may tilt.</summary>
public enum SlopeDir
{
    ANY = 0,
    DOWN = 1,
    UP = 2,
}
