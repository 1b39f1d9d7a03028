namespace Wembo.Game.World;

/// <summary>Marks a decoration that moves, hides or has its own material, so it is not merged with the chunk.</summary>
public sealed class LevelDecoration : Component
{
    public bool isStatic = true;
}
