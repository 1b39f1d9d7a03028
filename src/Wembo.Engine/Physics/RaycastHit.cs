namespace Wembo.Engine.Physics;

/// <summary>Where a ray or a sweep met a collider.</summary>
public struct RaycastHit
{
    /// <summary>The point hit, in world space.</summary>
    public Vector3 Point;

    /// <summary>The surface normal there, facing back along the ray.</summary>
    public Vector3 Normal;

    /// <summary>From the origin, in units along the ray.</summary>
    public float Distance;

    public Collider Collider;

    public readonly Transform Transform => Collider.Transform;

    public readonly Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
