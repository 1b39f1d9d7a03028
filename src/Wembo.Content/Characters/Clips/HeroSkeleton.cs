using Wembo.Content.Kit.Animation;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// The hero's 18 animated transforms as the hero template lays them out, with Wembo's sizes: the root at his soles,
/// facing +z, "Armature" under it holding torso1, torso2 and both legs. Every bone points along its own -x with his
/// left on its -y: torso1 and the head up, torso2 and the legs down, the arms down along the arm, the feet toward the
/// toe. Clips are written in a friendlier upright frame and turned into these local frames here: see
/// <see cref="Local"/>.
/// </summary>
public static class HeroSkeleton
{
    public const string Armature = "Armature";
    public const string Torso1 = "torso1";
    public const string Torso2 = "torso2";
    public const string Head = "head";
    public const string LeftArm = "leftArm";
    public const string LeftArm1 = "leftArm1";
    public const string LeftHand = "leftHand";
    public const string RightArm = "rightArm";
    public const string RightArm1 = "rightArm1";
    public const string RightHand = "rightHand";
    public const string LeftLeg = "leftLeg";
    public const string LeftLeg1 = "leftLeg1";
    public const string LeftLeg2 = "leftLeg2";
    public const string LeftFoot = "leftFoot";
    public const string RightLeg = "rightLeg";
    public const string RightLeg1 = "rightLeg1";
    public const string RightLeg2 = "rightLeg2";
    public const string RightFoot = "rightFoot";

    /// <summary>Sizes of the body pieces, in units: the ragdoll's colliders are built to these.</summary>
    public const float Height = 2.1f;
    public const float HeadRadius = 0.4f;
    public const float TrunkWidth = 0.5f;
    public const float TrunkDepth = 0.4f;
    public const float UpperArmLength = 0.2f;
    public const float HandLength = 0.38f;
    public const float ThighLength = 0.25f;
    public const float ShinLength = 0.19f;
    public const float FootLength = 0.38f;

    /// <summary>Heights of the joints above the soles at rest, in units, as the template stands.</summary>
    public const float HipHeight = 0.64f;
    public const float ChestHeight = 0.82f;
    public const float NeckHeight = 1.22f;
    public const float ShoulderHeight = 1.12f;
    public const float LegSocketHeight = 0.62f;
    public const float AnkleHeight = LegSocketHeight - ThighLength - ShinLength;

    /// <summary>Shoulder and hip joints, this far to each side of the middle.</summary>
    public const float ShoulderSpan = 0.31f;
    public const float LegSpan = 0.13f;

    /// <summary>How far the arms hang out from straight down at rest, in degrees, so they clear the jumper.</summary>
    public const float ArmSpread = 8f;

    /// <summary>The boot's sole below each ankle, in the foot's upright frame: heel and toe.</summary>
    public static readonly Vector3 Heel = new(0f, -AnkleHeight, -0.08f);
    public static readonly Vector3 Toe = new(0f, -AnkleHeight, FootLength - 0.04f);

    /// <summary>Rest orientations in the hero's space. Trunk and head: -x up, z ahead. Hips and legs: -x down, z
    /// behind. Feet: -x toward the toe, z down. Arms: -x down along the arm, z behind. Left is -y on all.</summary>
    public static readonly Quaternion PointingUp = Basis(-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
    public static readonly Quaternion PointingDown = Basis(Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ);
    public static readonly Quaternion PointingForward = Basis(-Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitY);

    private static readonly (string Name, string? Parent, Vector3 At, Quaternion Frame)[] rest = RestPose();

    public static readonly Skeleton Skeleton = BuildSkeleton();

    private static readonly Quaternion[] frames = Frames();
    private static readonly Quaternion[] restTurns = RestTurns();

    /// <summary>A bone's rest turn in its parent, as the template sets it.</summary>
    public static Quaternion RestTurn(string bone) => restTurns[Skeleton.IndexOf(bone)];

    /// <summary>A bone's rest orientation in the hero's space: where its local axes point when he stands still.</summary>
    public static Quaternion Frame(string bone) => frames[Skeleton.IndexOf(bone)];

    /// <summary>
    /// Turns a pose written in the hero's upright frame into the bones' local frames. In the written pose every bone
    /// starts upright (x to his right, y up, z ahead) and its turn is about those axes, relative to its parent: +x leans
    /// a trunk forward, swings a limb back, bends a knee and points a toe; -x bends an elbow; +y turns to his right; +z
    /// leans a trunk to his left and lifts a right arm out. Moves are in the parent's upright frame too.
    /// </summary>
    public static Pose Local(Pose upright)
    {
        var result = Pose.Rest;
        for (var i = 0; i < Skeleton.Count; i++)
        {
            var bone = Skeleton.Bones[i];
            var parentFrame = bone.Parent == null ? Quaternion.Identity : frames[Skeleton.IndexOf(bone.Parent)];
            var turn = Rotation.Euler(upright.TurnOf(bone.Name));
            var local = Quaternion.Inverse(parentFrame) * turn * frames[i];
            var euler = Rotation.ToEuler(local);
            result = result.Turn(bone.Name, euler.X, euler.Y, euler.Z);
            if (upright.Offsets.TryGetValue(bone.Name, out var offset))
            {
                var moved = Vector3.Transform(offset, Quaternion.Inverse(parentFrame));
                result = result.Move(bone.Name, moved.X, moved.Y, moved.Z);
            }
        }

        return result;
    }

    /// <summary>The upright-frame turn that a local rotation of a bone stands for: the inverse of <see cref="Local"/>.</summary>
    public static Quaternion Upright(string bone, Quaternion local)
    {
        var index = Skeleton.IndexOf(bone);
        var parent = Skeleton.Bones[index].Parent;
        var parentFrame = parent == null ? Quaternion.Identity : frames[Skeleton.IndexOf(parent)];
        return parentFrame * local * Quaternion.Inverse(frames[index]);
    }

    /// <summary>The bone on the other side: "rightLeg1" for "leftLeg1"; a middle bone is its own mirror.</summary>
    public static string MirrorName(string bone) =>
        bone.StartsWith("left", StringComparison.Ordinal) ? string.Concat("right", bone.AsSpan(4))
        : bone.StartsWith("right", StringComparison.Ordinal) ? string.Concat("left", bone.AsSpan(5))
        : bone;

    /// <summary>An upright pose seen in a mirror across x = 0: sides swap, turns about y and z reverse.</summary>
    public static Pose Mirror(Pose upright)
    {
        var result = Pose.Rest;
        foreach (var (bone, turn) in upright.Turns)
            result = result.Turn(MirrorName(bone), turn.X, -turn.Y, -turn.Z);
        foreach (var (bone, offset) in upright.Offsets)
            result = result.Move(MirrorName(bone), -offset.X, offset.Y, offset.Z);
        return result;
    }

    /// <summary>Where every bone sits and how it is turned in the hero's space for an upright pose.</summary>
    public static void Solve(Pose upright, Span<Vector3> positions, Span<Quaternion> turns)
    {
        for (var i = 0; i < Skeleton.Count; i++)
        {
            var bone = Skeleton.Bones[i];
            var turn = Rotation.Euler(upright.TurnOf(bone.Name));
            var offset = upright.OffsetOf(bone.Name);
            if (bone.Parent == null)
            {
                positions[i] = bone.Rest + offset;
                turns[i] = turn;
                continue;
            }

            var parent = Skeleton.IndexOf(bone.Parent);
            var rest = Vector3.Transform(bone.Rest, frames[parent]);
            positions[i] = positions[parent] + Vector3.Transform(rest + offset, turns[parent]);
            turns[i] = turns[parent] * turn;
        }
    }

    private static (string, string?, Vector3, Quaternion)[] RestPose()
    {
        var list = new List<(string, string?, Vector3, Quaternion)>
        {
            (Armature, null, Vector3.Zero, Quaternion.Identity),
            (Torso1, Armature, new Vector3(0f, ChestHeight, 0f), PointingUp),
            (Head, Torso1, new Vector3(0f, NeckHeight, 0f), PointingUp),
        };
        foreach (var (side, prefix) in (ReadOnlySpan<(float, string)>)[(-1f, "left"), (1f, "right")])
        {
            var spread = ArmSpread * Mathx.Deg2Rad;
            var direction = new Vector3(side * MathF.Sin(spread), -MathF.Cos(spread), 0f);
            var x = -direction;
            var z = -Vector3.UnitZ;
            var arm = Basis(x, Vector3.Cross(z, x), z);
            var shoulder = new Vector3(side * ShoulderSpan, ShoulderHeight, 0f);
            list.Add((prefix + "Arm", Torso1, shoulder, arm));
            list.Add((prefix + "Arm1", prefix + "Arm", shoulder, arm));
            list.Add((prefix + "Hand", prefix + "Arm1", shoulder + direction * UpperArmLength, arm));
        }

        list.Add((Torso2, Armature, new Vector3(0f, HipHeight, 0f), PointingDown));
        foreach (var (side, prefix) in (ReadOnlySpan<(float, string)>)[(-1f, "left"), (1f, "right")])
        {
            var socket = new Vector3(side * LegSpan, LegSocketHeight, 0f);
            var knee = socket - new Vector3(0f, ThighLength, 0f);
            var ankle = knee - new Vector3(0f, ShinLength, 0f);
            list.Add((prefix + "Leg", Armature, socket, PointingDown));
            list.Add((prefix + "Leg1", prefix + "Leg", socket, PointingDown));
            list.Add((prefix + "Leg2", prefix + "Leg1", knee, PointingDown));
            list.Add((prefix + "Foot", prefix + "Leg2", ankle, PointingForward));
        }

        return list.ToArray();
    }

    /// <summary>Each bone's rest place in its parent's space, from the rest pose in the hero's space.</summary>
    private static Skeleton BuildSkeleton()
    {
        var bones = new Bone[rest.Length];
        for (var i = 0; i < rest.Length; i++)
        {
            var (name, parent, at, _) = rest[i];
            var local = at;
            if (parent != null)
            {
                var p = Array.FindIndex(rest, r => r.Name == parent);
                local = Vector3.Transform(at - rest[p].At, Quaternion.Inverse(rest[p].Frame));
            }

            bones[i] = new Bone(name, parent, local);
        }

        return new Skeleton(bones);
    }

    private static Quaternion[] Frames()
    {
        var result = new Quaternion[rest.Length];
        for (var i = 0; i < rest.Length; i++)
            result[i] = rest[i].Frame;
        return result;
    }

    private static Quaternion[] RestTurns()
    {
        var result = new Quaternion[rest.Length];
        for (var i = 0; i < rest.Length; i++)
        {
            var parent = rest[i].Parent;
            result[i] = parent == null ? frames[i] : Quaternion.Normalize(Quaternion.Inverse(frames[Skeleton.IndexOf(parent)]) * frames[i]);
        }

        return result;
    }

    /// <summary>The turn that carries the unit axes onto the given ones.</summary>
    private static Quaternion Basis(Vector3 x, Vector3 y, Vector3 z)
    {
        var m = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
