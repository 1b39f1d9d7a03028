namespace Wembo.Game.Framework;

/// <summary>Marks an object below a <see cref="WayPath"/> as one of its nodes; the nodes count in hierarchy order.</summary>
public sealed class WayPathNode : Component
{
}
