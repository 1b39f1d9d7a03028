namespace Wembo.Game.Hero;

/// <summary>How one moving bone of the hero falls: its mass, its collider in the bone's frame (capsules along x),
/// the bone its joint holds it to, and the joint's twist axis and limits in degrees.</summary>
public sealed record RagdollPart(
    string Bone,
    float Mass,
    RagdollShape Shape,
    Vector3 Center,
    Vector3 Size,
    string? JoinedTo,
    Vector3 Axis,
    float LowTwist,
    float HighTwist,
    float Swing);

/// <summary>The collider a ragdoll bone gets; a sphere reads its radius from x, a capsule radius and height from x and y.</summary>
public enum RagdollShape
{
    Box,
    Sphere,
    Capsule,
}
