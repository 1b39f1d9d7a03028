namespace Wembo.Content.Kit.Animation;

/// <summary>
/// A still of a figure: for some bones a local turn in Euler degrees (z, then x, then y, from the rest pose) and an
/// offset from the rest position, in units. Bones it leaves out stand at rest. Poses never change; each edit gives a
/// new pose, so one can be written as a small change of another.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new([], []);

    private readonly Dictionary<string, Vector3> turns;
    private readonly Dictionary<string, Vector3> offsets;

    private Pose(Dictionary<string, Vector3> turns, Dictionary<string, Vector3> offsets)
    {
        this.turns = turns;
        this.offsets = offsets;
    }

    public IReadOnlyDictionary<string, Vector3> Turns => turns;

    public IReadOnlyDictionary<string, Vector3> Offsets => offsets;

    /// <summary>This pose with a bone turned to (x, y, z) degrees from rest.</summary>
    public Pose Turn(string bone, float x, float y = 0f, float z = 0f)
    {
        var copy = new Dictionary<string, Vector3>(turns) { [bone] = new Vector3(x, y, z) };
        return new Pose(copy, offsets);
    }

    /// <summary>This pose with a bone moved from its rest position, in its parent's units.</summary>
    public Pose Move(string bone, float x, float y, float z)
    {
        var copy = new Dictionary<string, Vector3>(offsets) { [bone] = new Vector3(x, y, z) };
        return new Pose(turns, copy);
    }

    public Vector3 TurnOf(string bone) => turns.GetValueOrDefault(bone);

    public Vector3 OffsetOf(string bone) => offsets.GetValueOrDefault(bone);

    /// <summary>
    /// The same pose seen in a mirror across x = 0: left and right bones swap, and turns about y and z reverse. Run
    /// cycles are written as one step and its mirror.
    /// </summary>
    public Pose Mirrored()
    {
        var mirroredTurns = new Dictionary<string, Vector3>(turns.Count);
        foreach (var (bone, turn) in turns)
            mirroredTurns[Skeleton.MirrorName(bone)] = new Vector3(turn.X, -turn.Y, -turn.Z);
        var mirroredOffsets = new Dictionary<string, Vector3>(offsets.Count);
        foreach (var (bone, offset) in offsets)
            mirroredOffsets[Skeleton.MirrorName(bone)] = offset with { X = -offset.X };
        return new Pose(mirroredTurns, mirroredOffsets);
    }

    /// <summary>True when both poses turn and move the same bones by the same amounts, within a hair.</summary>
    public bool Matches(Pose other, float tolerance = 1e-4f) =>
        Covers(turns, other.turns, tolerance) && Covers(other.turns, turns, tolerance) &&
        Covers(offsets, other.offsets, tolerance) && Covers(other.offsets, offsets, tolerance);

    private static bool Covers(Dictionary<string, Vector3> a, Dictionary<string, Vector3> b, float tolerance)
    {
        foreach (var (bone, value) in a)
        {
            if (Vector3.Distance(value, b.GetValueOrDefault(bone)) > tolerance)
                return false;
        }

        return true;
    }
}
