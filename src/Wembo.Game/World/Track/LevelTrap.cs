namespace Wembo.Game.World;

/// <summary>Marks a trap as level data; the track reads nothing of it.</summary>
public sealed class LevelTrap : Component
{
    public bool isStatic = true;
}
