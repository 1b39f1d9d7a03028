using Wembo.Content.Kit.Animation;
using static Wembo.Content.Characters.Clips.HeroSkeleton;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// Short words for writing the hero's poses in his upright frame, in degrees. Arms and legs take the same numbers on
/// either side: swing +back/-forward, spread +out, twist +outward; knees bend with +, elbows with +, ankles point the
/// toe with +. <see cref="Grounded"/> then sets the body's height so that the lowest sole stands on the floor.
/// </summary>
public static class HeroPoses
{
    /// <summary>Points that can touch the floor: heel and toe of each boot, and for a body on the ground also knees,
    /// elbows, hands, hips, shoulders and the bottom of the head.</summary>
    private static readonly string[] Soles = [LeftFoot, RightFoot];

    public static Pose Arm(this Pose pose, bool left, float swing, float spread = 10f, float elbow = 20f, float twist = 0f)
    {
        var side = left ? -1f : 1f;
        return pose.Turn(left ? LeftArm1 : RightArm1, swing, side * twist, side * spread)
            .Turn(left ? LeftHand : RightHand, -elbow);
    }

    public static Pose Leg(this Pose pose, bool left, float swing, float knee = 5f, float ankle = 0f, float spread = 0f)
    {
        var side = left ? -1f : 1f;
        return pose.Turn(left ? LeftLeg1 : RightLeg1, swing, 0f, side * spread)
            .Turn(left ? LeftLeg2 : RightLeg2, knee)
            .Turn(left ? LeftFoot : RightFoot, ankle);
    }

    /// <summary>Chest lean (+forward), twist (+to his right) and tilt (+to his left).</summary>
    public static Pose Chest(this Pose pose, float lean, float twist = 0f, float tilt = 0f) => pose.Turn(Torso1, lean, twist, tilt);

    public static Pose Hips(this Pose pose, float lean, float twist = 0f, float tilt = 0f) => pose.Turn(Torso2, lean, twist, tilt);

    /// <summary>Head nod (+down), turn (+to his right) and tilt (+to his left), relative to the chest.</summary>
    public static Pose Look(this Pose pose, float nod, float turn = 0f, float tilt = 0f) => pose.Turn(Head, nod, turn, tilt);

    /// <summary>The whole body moved from its place, in units.</summary>
    public static Pose Shift(this Pose pose, float x, float y, float z)
    {
        var at = pose.OffsetOf(Armature);
        return pose.Move(Armature, at.X + x, at.Y + y, at.Z + z);
    }

    /// <summary>The whole body turned by (x, y, z) degrees about a point of his space, such as the middle of a ball.</summary>
    public static Pose Tumble(this Pose pose, float x, float y, float z, Vector3 pivot)
    {
        var turn = Rotation.Euler(x, y, z);
        var at = pose.OffsetOf(Armature) + pivot - Vector3.Transform(pivot, turn);
        return pose.Turn(Armature, x, y, z).Move(Armature, at.X, at.Y, at.Z);
    }

    /// <summary>The pose raised or lowered so its lowest sole is <paramref name="height"/> above the floor; with
    /// <paramref name="body"/>, knees, hands, head and trunk count as well, for poses on hands, knees or belly.</summary>
    public static Pose Grounded(this Pose pose, float height = 0f, bool body = false)
    {
        var lowest = Lowest(pose, body);
        return pose.Shift(0f, height - lowest, 0f);
    }

    /// <summary>The pose <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>, each bone turning the short way.</summary>
    public static Pose Between(Pose a, Pose b, float t)
    {
        var result = Pose.Rest;
        foreach (var bone in HeroSkeleton.Skeleton.Bones)
        {
            var turn = Rotation.ToEuler(Rotation.Slerp(Rotation.Euler(a.TurnOf(bone.Name)), Rotation.Euler(b.TurnOf(bone.Name)), t));
            result = result.Turn(bone.Name, turn.X, turn.Y, turn.Z);
            if (a.Offsets.ContainsKey(bone.Name) || b.Offsets.ContainsKey(bone.Name))
            {
                var offset = Vector3.Lerp(a.OffsetOf(bone.Name), b.OffsetOf(bone.Name), t);
                result = result.Move(bone.Name, offset.X, offset.Y, offset.Z);
            }
        }

        return result;
    }

    /// <summary>The height of the lowest point of the pose that could touch the floor.</summary>
    public static float Lowest(Pose pose, bool body = false)
    {
        Span<Vector3> positions = stackalloc Vector3[HeroSkeleton.Skeleton.Count];
        Span<Quaternion> turns = stackalloc Quaternion[HeroSkeleton.Skeleton.Count];
        Solve(pose, positions, turns);
        var lowest = float.MaxValue;
        foreach (var foot in Soles)
        {
            var i = HeroSkeleton.Skeleton.IndexOf(foot);
            lowest = MathF.Min(lowest, (positions[i] + Vector3.Transform(Heel, turns[i])).Y);
            lowest = MathF.Min(lowest, (positions[i] + Vector3.Transform(Toe, turns[i])).Y);
        }

        if (!body)
            return lowest;
        for (var i = 0; i < HeroSkeleton.Skeleton.Count; i++)
        {
            var name = HeroSkeleton.Skeleton.Bones[i].Name;
            if (name == Armature)
                continue;
            var reach = name switch
            {
                Head => HeadRadius,
                Torso1 or Torso2 => TrunkDepth * 0.5f,
                _ => 0.08f,
            };
            var centre = name == Head ? positions[i] + Vector3.Transform(new Vector3(0f, HeadRadius, 0f), turns[i]) : positions[i];
            lowest = MathF.Min(lowest, centre.Y - reach);
            if (name is LeftHand or RightHand)
                lowest = MathF.Min(lowest, (positions[i] + Vector3.Transform(new Vector3(0f, -HandLength, 0f), turns[i])).Y);
        }

        return lowest;
    }
}
