/*
 * Checks the binary clip format by writing clips to memory and reading them back, both intact and
 * damaged. `Sample` supplies the bytes for both tests: one compares the fields that come back, the
 * other spoils a chosen spot and expects a refusal. The damage offsets depend on what `Sample`
 * writes first, so its first clip and the layout must change together with them.
 */
using Wembo.Engine.Animation;

namespace Wembo.Tests.Engine.Animation;

/// <summary>Baked clips read back as written, and a damaged file is refused with a reason.</summary>
public sealed class ClipFileTests
{
    /// <summary>
    /// The values are picked to show loss: negative zero, the smallest positive float, a path
    /// outside ASCII, and a second clip with no length and no tracks.
    /// </summary>
    private static byte[] Sample()
    {
        var wave = new AnimationClip("Wave", 1.25f) { Wrap = WrapMode.PingPong };
        var arm = wave.Track("Armature/arm");
        arm.Positions = [new(0f, new Vector3(1f, -0f, float.Epsilon)), new(1.25f, new Vector3(0.1f, 0.2f, 0.3f))];
        arm.Rotations = [new(0.5f, new Quaternion(0.1f, 0.2f, 0.3f, 0.9f))];
        wave.Track("Armature/é").Scales = [new(0f, Vector3.One)];
        using var stream = new MemoryStream();
        ClipFile.Write(stream, [wave, new AnimationClip("Empty", 0f)]);
        return stream.ToArray();
    }

    [Fact]
    public void Clips_read_back_as_written_to_the_bit()
    {
        var clips = ClipFile.Read(new MemoryStream(Sample()), "sample");

        Assert.Equal(["Wave", "Empty"], clips.Select(c => c.Name));
        var wave = clips[0];
        Assert.Equal((1.25f, WrapMode.PingPong), (wave.Length, wave.Wrap));
        Assert.Equal(["Armature/arm", "Armature/é"], wave.Tracks.Select(t => t.Path));
        var arm = wave.Tracks[0];
        // Negative zero equals zero in an ordinary comparison, so only the bits show that the sign
        // survived.
        Assert.Equal(BitConverter.SingleToInt32Bits(-0f), BitConverter.SingleToInt32Bits(arm.Positions[0].Value.Y));
        Assert.Equal(float.Epsilon, arm.Positions[0].Value.Z);
        Assert.Equal(new Vector3(0.1f, 0.2f, 0.3f), arm.Positions[1].Value);
        Assert.Equal(new Keyframe<Quaternion>(0.5f, new Quaternion(0.1f, 0.2f, 0.3f, 0.9f)), Assert.Single(arm.Rotations));
        Assert.Empty(arm.Scales);
        Assert.Equal(Vector3.One, Assert.Single(wave.Tracks[1].Scales).Value);
        Assert.Empty(clips[1].Tracks);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("foreign")]
    [InlineData("count")]
    [InlineData("wrap")]
    public void A_damaged_file_is_refused_with_a_reason(string damage)
    {
        var bytes = Sample();
        switch (damage)
        {
            case "cut":
                bytes = bytes[..^3];
                break;
            case "foreign":
                bytes[0] = (byte)'X';
                break;
            case "count":
                // The clip count sits right after the eight-byte tag.
                BitConverter.TryWriteBytes(bytes.AsSpan(8), -1);
                break;
            // This is the "wrap" case. The offset comes to 21, and renaming the first clip to
            // another length would move it.
            default:
                // The first clip's wrap follows its tag, count, name ("Wave" with its length byte) and length.
                BitConverter.TryWriteBytes(bytes.AsSpan(8 + 4 + 5 + 4), 99);
                break;
        }

        // `Assert.Throws` wants this exact type, so an `EndOfStreamException` from the cut file
        // would fail the test.
        Assert.Throws<InvalidDataException>(() => ClipFile.Read(new MemoryStream(bytes), "sample"));
    }
}
