namespace Wembo.Game.World;

/// <summary>The rooftops' end: the goal alone, with no door.</summary>
public sealed class LevelRooftopEnd : LevelEnd;
