namespace Wembo.Engine.Animation;

/// <summary>How a clip behaves past its end.</summary>
public enum WrapMode
{
    /// <summary>Plays once and stops; the transforms keep the last sampled pose.</summary>
    Once,

    /// <summary>Starts again from the beginning.</summary>
    Loop,

    /// <summary>Plays forward then backward.</summary>
    PingPong,

    /// <summary>Plays once and then holds its last frame while it stays playing.</summary>
    ClampForever,
}

/// <summary>A timed value on a track.</summary>
public readonly record struct Keyframe<T>(float Time, T Value) where T : struct;

/// <summary>The keyframes of one named transform, found by its path below the animated root ("Hips/Spine").</summary>
public sealed class ClipTrack(string path)
{
    public string Path { get; } = path;

    public Keyframe<Vector3>[] Positions { get; set; } = [];

    public Keyframe<Quaternion>[] Rotations { get; set; } = [];

    public Keyframe<Vector3>[] Scales { get; set; } = [];
}

/// <summary>An animation: named transforms keyed over time, written in code as poses at times.</summary>
public sealed class AnimationClip(string name, float length)
{
    public string Name { get; } = name;

    /// <summary>Length in seconds.</summary>
    public float Length { get; set; } = length;

    public WrapMode Wrap { get; set; } = WrapMode.Once;

    public List<ClipTrack> Tracks { get; } = [];

    public ClipTrack Track(string path)
    {
        foreach (var track in Tracks)
        {
            if (track.Path == path)
                return track;
        }

        var added = new ClipTrack(path);
        Tracks.Add(added);
        return added;
    }

    public override string ToString() => $"{Name} ({Length:0.00} s, {Tracks.Count} tracks)";
}
