using Wembo.Content.Kit.Animation;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// The hero's 18 animated transforms as the hero template lays them out, with Wembo's sizes: 2.1 tall, the root at his
/// soles, facing +z. Every bone points along its own -x. Both torsos sit at the waist with their left on -y: torso1's
/// -x runs up to the neck, torso2's down to the hips; arms and legs hang in torso2's frame (+x up, +y to his right,
/// +z behind him). Clips are written in a friendlier frame and turned into these local frames here: see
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

    /// <summary>Height of the waist, where both torsos start, above the soles.</summary>
    public const float WaistHeight = 1.0f;

    /// <summary>torso2's length: waist down to the hip joints.</summary>
    public const float HipsLength = WaistHeight - ThighLength - ShinLength - FootLength;

    /// <summary>torso1's length: waist up to the neck, where the head's sphere sits.</summary>
    public const float ChestLength = Height - 2f * HeadRadius - WaistHeight;

    /// <summary>Shoulder joints: this far up torso1 and this far to each side.</summary>
    public const float ShoulderRise = 0.24f;
    public const float ShoulderOut = 0.3f;

    /// <summary>Hip joints: this far to each side of the middle.</summary>
    public const float HipOut = 0.13f;

    /// <summary>The boot below each ankle, in the foot's upright frame: heel and toe of the sole.</summary>
    public static readonly Vector3 Heel = new(0f, -FootLength, -0.1f);
    public static readonly Vector3 Toe = new(0f, -FootLength, 0.24f);

    /// <summary>Rest turns of the bones that do not simply carry their parent's frame on, in Euler degrees.</summary>
    public static readonly Vector3 Torso1RestTurn = new(0f, 0f, 270f);
    public static readonly Vector3 Torso2RestTurn = new(0f, 180f, 90f);
    public static readonly Vector3 ArmRestTurn = new(0f, 180f, 0f);

    public static readonly Skeleton Skeleton = new(
        new Bone(Armature, null, Vector3.Zero),
        new Bone(Torso1, Armature, new Vector3(0f, WaistHeight, 0f)),
        new Bone(Head, Torso1, new Vector3(-ChestLength, 0f, 0f)),
        new Bone(LeftArm, Torso1, new Vector3(-ShoulderRise, -ShoulderOut, 0f)),
        new Bone(LeftArm1, LeftArm, Vector3.Zero),
        new Bone(LeftHand, LeftArm1, new Vector3(-UpperArmLength, 0f, 0f)),
        new Bone(RightArm, Torso1, new Vector3(-ShoulderRise, ShoulderOut, 0f)),
        new Bone(RightArm1, RightArm, Vector3.Zero),
        new Bone(RightHand, RightArm1, new Vector3(-UpperArmLength, 0f, 0f)),
        new Bone(Torso2, Armature, new Vector3(0f, WaistHeight, 0f)),
        new Bone(LeftLeg, Torso2, new Vector3(-HipsLength, -HipOut, 0f)),
        new Bone(LeftLeg1, LeftLeg, Vector3.Zero),
        new Bone(LeftLeg2, LeftLeg1, new Vector3(-ThighLength, 0f, 0f)),
        new Bone(LeftFoot, LeftLeg2, new Vector3(-ShinLength, 0f, 0f)),
        new Bone(RightLeg, Torso2, new Vector3(-HipsLength, HipOut, 0f)),
        new Bone(RightLeg1, RightLeg, Vector3.Zero),
        new Bone(RightLeg2, RightLeg1, new Vector3(-ThighLength, 0f, 0f)),
        new Bone(RightFoot, RightLeg2, new Vector3(-ShinLength, 0f, 0f)));

    private static readonly Quaternion[] restTurns = RestTurns();
    private static readonly Quaternion[] frames = Frames();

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

    private static Quaternion[] RestTurns()
    {
        var result = new Quaternion[Skeleton.Count];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = Skeleton.Bones[i].Name switch
            {
                Torso1 => Rotation.Euler(Torso1RestTurn),
                Torso2 => Rotation.Euler(Torso2RestTurn),
                LeftArm or RightArm => Rotation.Euler(ArmRestTurn),
                _ => Quaternion.Identity,
            };
        }

        return result;
    }

    private static Quaternion[] Frames()
    {
        var result = new Quaternion[Skeleton.Count];
        for (var i = 0; i < result.Length; i++)
        {
            var parent = Skeleton.Bones[i].Parent;
            result[i] = parent == null ? restTurns[i] : result[Skeleton.IndexOf(parent)] * restTurns[i];
        }

        return result;
    }
}
