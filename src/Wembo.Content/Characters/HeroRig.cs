namespace Wembo.Content.Characters;

/// <summary>
/// The skeleton every avatar shares, in its rest pose: seventeen bones under "Armature", each pointing along its own
/// -x with the hero's left on its -y. The root stands at the soles facing +z. Clips turn these bones from this pose;
/// body pieces are modelled in world-aligned space about each bone's rest position, so a piece's stored pose is its
/// pose on a hero standing at the origin.
/// </summary>
public static class HeroRig
{
    public const string Armature = "Armature";

    /// <summary>Heights of the joints above the soles, in units.</summary>
    public const float HipHeight = 0.64f;
    public const float ChestHeight = 0.82f;
    public const float NeckHeight = 1.22f;
    public const float ShoulderHeight = 1.12f;
    public const float LegSocketHeight = 0.62f;

    /// <summary>Joint spans along the limbs.</summary>
    public const float UpperArmLength = 0.2f;
    public const float ForearmLength = 0.38f;
    public const float ThighLength = 0.25f;
    public const float ShinLength = 0.19f;

    public const float ShoulderSpan = 0.31f;
    public const float LegSpan = 0.13f;

    /// <summary>How far the arms hang out from straight down, in degrees, so they clear the jumper.</summary>
    public const float ArmSpread = 8f;

    /// <summary>Trunk and head: -x up, left on -y, z forward.</summary>
    public static readonly Quaternion PointingUp = Basis(-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);

    /// <summary>Hips and legs: -x down, left on -y, z backward.</summary>
    public static readonly Quaternion PointingDown = Basis(Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ);

    /// <summary>Feet: -x toward the toe, left on -y, z down.</summary>
    public static readonly Quaternion PointingForward = Basis(-Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitY);

    /// <summary>The bones, parents first: name, parent (null under "Armature"), rest world position and rotation.</summary>
    public static readonly RigBone[] Bones = BuildBones();

    /// <summary>The way a hanging arm points, out and down; <paramref name="side"/> is -1 for the left.</summary>
    public static Vector3 ArmDirection(float side)
    {
        var spread = ArmSpread * MathF.PI / 180f;
        return new Vector3(side * MathF.Sin(spread), -MathF.Cos(spread), 0f);
    }

    public static RigBone Find(string name)
    {
        foreach (var bone in Bones)
        {
            if (bone.Name == name)
                return bone;
        }

        throw new KeyNotFoundException($"The hero has no bone called {name}.");
    }

    private static RigBone[] BuildBones()
    {
        var list = new List<RigBone>
        {
            new("torso2", null, new Vector3(0f, HipHeight, 0f), PointingDown),
            new("torso1", null, new Vector3(0f, ChestHeight, 0f), PointingUp),
            new("head", "torso1", new Vector3(0f, NeckHeight, 0f), PointingUp),
        };
        foreach (var (side, prefix) in new[] { (-1f, "left"), (1f, "right") })
        {
            var direction = ArmDirection(side);
            // -x along the arm; keep z backward like the hips, so y comes out on the hero's right.
            var x = -direction;
            var z = -Vector3.UnitZ;
            var arm = Basis(x, Vector3.Cross(z, x), z);
            var shoulder = new Vector3(side * ShoulderSpan, ShoulderHeight, 0f);
            list.Add(new(prefix + "Arm", "torso1", shoulder, arm));
            list.Add(new(prefix + "Arm1", prefix + "Arm", shoulder, arm));
            list.Add(new(prefix + "Hand", prefix + "Arm1", shoulder + direction * UpperArmLength, arm));
        }

        foreach (var (side, prefix) in new[] { (-1f, "left"), (1f, "right") })
        {
            var socket = new Vector3(side * LegSpan, LegSocketHeight, 0f);
            var knee = socket - new Vector3(0f, ThighLength, 0f);
            var ankle = knee - new Vector3(0f, ShinLength, 0f);
            list.Add(new(prefix + "Leg", null, socket, PointingDown));
            list.Add(new(prefix + "Leg1", prefix + "Leg", socket, PointingDown));
            list.Add(new(prefix + "Leg2", prefix + "Leg1", knee, PointingDown));
            list.Add(new(prefix + "Foot", prefix + "Leg2", ankle, PointingForward));
        }

        return list.ToArray();
    }

    /// <summary>The turn that carries the unit axes onto the given ones (rows of a rotation matrix).</summary>
    private static Quaternion Basis(Vector3 x, Vector3 y, Vector3 z)
    {
        var m = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}

/// <summary>One bone of the hero's rest pose, in world space for a hero standing at the origin.</summary>
public sealed record RigBone(string Name, string? Parent, Vector3 Position, Quaternion Rotation);
