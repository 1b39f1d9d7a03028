namespace Wembo.Engine.Physics;

/// <summary>A shape that the physics world sees: solid, or a trigger that only reports overlaps.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports enter, stay and exit but blocks nothing.</summary>
    public bool IsTrigger;
}
