namespace Wembo.Content.Kit.Animation;

/// <summary>One joint of a skeleton: its name, its parent's name (null at the top) and where it sits in the parent, in units.</summary>
public sealed record Bone(string Name, string? Parent, Vector3 Rest);
