namespace Wembo.Game.World;

/// <summary>A chunk's side wall. Inner walls stand on the chunk's edge and are merged with its geometry; a wall that
/// is not <see cref="visible"/> stays off at play time.</summary>
public sealed class LevelWall : Component
{
    public bool visible = true;
    public bool isInner;
}
