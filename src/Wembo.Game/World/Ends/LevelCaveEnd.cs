namespace Wembo.Game.World;

/// <summary>The caves' end: the goal alone, with no door.</summary>
public sealed class LevelCaveEnd : LevelEnd;
