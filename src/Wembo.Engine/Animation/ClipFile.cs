using System.Text;

namespace Wembo.Engine.Animation;

/// <summary>
/// Clips as the bake leaves them, so that a start reads keys instead of working them out: the tag "WCLIPS", two zero
/// bytes, the number of clips, then each clip's name, length in seconds, wrap and tracks, and each track's path and
/// its position, rotation and scale keys (time in seconds, then the value's floats). Numbers are little-endian,
/// names UTF-8 with their length before them. Floats are kept to the bit.
/// </summary>
public static class ClipFile
{
    public const string Extension = ".clips";

    /// <summary>The most clips, tracks of a clip or keys of a track a file may claim.</summary>
    private const int MostEntries = 1 << 20;

    private static ReadOnlySpan<byte> Tag => "WCLIPS\0\0"u8;

    public static void Write(Stream stream, IEnumerable<AnimationClip> clips)
    {
        var list = new List<AnimationClip>(clips);
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(Tag);
        writer.Write(list.Count);
        foreach (var clip in list)
        {
            writer.Write(clip.Name);
            writer.Write(clip.Length);
            writer.Write((int)clip.Wrap);
            writer.Write(clip.Tracks.Count);
            foreach (var track in clip.Tracks)
            {
                writer.Write(track.Path);
                writer.Write(track.Positions.Length);
                foreach (var key in track.Positions)
                    Write(writer, key.Time, key.Value);
                writer.Write(track.Rotations.Length);
                foreach (var key in track.Rotations)
                {
                    writer.Write(key.Time);
                    writer.Write(key.Value.X);
                    writer.Write(key.Value.Y);
                    writer.Write(key.Value.Z);
                    writer.Write(key.Value.W);
                }

                writer.Write(track.Scales.Length);
                foreach (var key in track.Scales)
                    Write(writer, key.Time, key.Value);
            }
        }
    }

    /// <summary>The clips in <paramref name="stream"/>, in the order written.</summary>
    /// <exception cref="InvalidDataException">The stream is not a clip file, or it is cut short.</exception>
    public static List<AnimationClip> Read(Stream stream, string what)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        try
        {
            Span<byte> tag = stackalloc byte[Tag.Length];
            reader.BaseStream.ReadExactly(tag);
            if (!tag.SequenceEqual(Tag))
                throw new InvalidDataException($"{what} is not a clip file");
            var count = Count(reader, what);
            var clips = new List<AnimationClip>(count);
            for (var i = 0; i < count; i++)
            {
                var clip = new AnimationClip(reader.ReadString(), reader.ReadSingle());
                var wrap = reader.ReadInt32();
                if (!Enum.IsDefined((WrapMode)wrap))
                    throw new InvalidDataException($"{what}: clip {clip.Name} has no wrap mode {wrap}");
                clip.Wrap = (WrapMode)wrap;
                var tracks = Count(reader, what);
                for (var t = 0; t < tracks; t++)
                {
                    var track = new ClipTrack(reader.ReadString());
                    track.Positions = ReadVectors(reader, what);
                    var rotations = new Keyframe<Quaternion>[Count(reader, what)];
                    for (var k = 0; k < rotations.Length; k++)
                        rotations[k] = new(reader.ReadSingle(), new Quaternion(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()));
                    track.Rotations = rotations;
                    track.Scales = ReadVectors(reader, what);
                    clip.Tracks.Add(track);
                }

                clips.Add(clip);
            }

            return clips;
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException($"{what} is cut short");
        }
    }

    private static void Write(BinaryWriter writer, float time, Vector3 value)
    {
        writer.Write(time);
        writer.Write(value.X);
        writer.Write(value.Y);
        writer.Write(value.Z);
    }

    private static Keyframe<Vector3>[] ReadVectors(BinaryReader reader, string what)
    {
        var keys = new Keyframe<Vector3>[Count(reader, what)];
        for (var k = 0; k < keys.Length; k++)
            keys[k] = new(reader.ReadSingle(), new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()));
        return keys;
    }

    private static int Count(BinaryReader reader, string what)
    {
        var count = reader.ReadInt32();
        if (count is < 0 or > MostEntries)
            throw new InvalidDataException($"{what} claims {count} entries");
        return count;
    }
}
