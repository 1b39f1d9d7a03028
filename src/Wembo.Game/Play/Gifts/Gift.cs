namespace Wembo.Game.Play;

/// <summary>Marks a spot where the level's mystery box may appear; the placer reads and clears it.</summary>
public sealed class Gift : Component
{
}
