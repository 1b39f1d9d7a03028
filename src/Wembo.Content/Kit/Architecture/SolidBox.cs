namespace Wembo.Content.Kit.Architecture;

/// <summary>A box the hero can stand on or bump into, matching a piece of drawn architecture: centre and size in units, and a turn.</summary>
public readonly record struct SolidBox(Vector3 Center, Vector3 Size, Quaternion Turn);
