/*
 * Checks how poses, skeletons and clips turn into keyframe tracks. A pose holds offsets and turns
 * in degrees by bone name, a skeleton supplies the bone paths and rest positions, and Clip, Key
 * and Build sample the poses into one track per posed bone. The tests share the Legs skeleton and
 * the Stride pose, which bends the two sides differently so that a swapped or missed side shows
 * up. Times and FloatTolerance help to compare key times.
 */
using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;

namespace Wembo.Tests.Content.Kit;

public sealed class AnimationKitTests
{
    /// <summary>
    /// Parents come before their children, an order the constructor insists on. Each position is
    /// relative to the parent, so Shin.L rests 0.4 below Leg.L.
    /// </summary>
    private static readonly Skeleton Legs = new(
        new Bone("Hips", null, new Vector3(0f, 1f, 0f)),
        new Bone("Leg.L", "Hips", new Vector3(-0.2f, 0f, 0f)),
        new Bone("Shin.L", "Leg.L", new Vector3(0f, -0.4f, 0f)),
        new Bone("Leg.R", "Hips", new Vector3(0.2f, 0f, 0f)),
        new Bone("Shin.R", "Leg.R", new Vector3(0f, -0.4f, 0f)));

    private static readonly Pose Stride = Pose.Rest
        .Move("Hips", 0.05f, -0.1f, 0.02f).Turn("Hips", 5f, 10f, -3f)
        .Turn("Leg.L", -40f, 5f, 8f).Turn("Shin.L", 20f)
        .Turn("Leg.R", 30f, -2f, 0f).Turn("Shin.R", 60f, 0f, 4f);

    [Fact]
    public void Mirroring_a_pose_swaps_sides_and_twice_gives_it_back()
    {
        var mirrored = Stride.Mirrored();
        Assert.Equal(new Vector3(-40f, -5f, -8f), mirrored.TurnOf("Leg.R"));
        Assert.Equal(new Vector3(30f, 2f, 0f), mirrored.TurnOf("Leg.L"));
        Assert.Equal(new Vector3(-0.05f, -0.1f, 0.02f), mirrored.OffsetOf("Hips"));
        // Stride is lopsided, so a Mirrored that did nothing would fail here instead of slipping
        // through the double mirroring below.
        Assert.False(mirrored.Matches(Stride));
        Assert.True(mirrored.Mirrored().Matches(Stride));
    }

    [Fact]
    public void Mirrored_turn_is_the_reflected_rotation()
    {
        // Reflect across x = 0: M R M, with M = diag(-1, 1, 1).
        var turn = new Vector3(-40f, 5f, 8f);
        // This matrix is its own inverse, so putting it on both sides of a rotation reflects the
        // rotation. The turn about X survives and the turns about Y and Z change sign.
        var mirror = Matrix4x4.CreateScale(-1f, 1f, 1f);
        var reflected = mirror * Matrix4x4.CreateFromQuaternion(Rotation.Euler(turn)) * mirror;
        // The turn goes in on Leg.L and is read from Leg.R, because mirroring moves it to the
        // other side as well as changing its signs.
        var fromPose = Matrix4x4.CreateFromQuaternion(Rotation.Euler(Pose.Rest.Turn("Leg.L", turn.X, turn.Y, turn.Z).Mirrored().TurnOf("Leg.R")));
        for (var i = 0; i < 16; i++)
            Assert.Equal(reflected[i / 4, i % 4], fromPose[i / 4, i % 4], 1e-5f);
    }

    [Fact]
    public void Clip_writes_a_track_per_posed_bone_with_keys_at_the_given_times()
    {
        var clip = Legs.Clip("Walk", 1f, loop: true).Key(0f, Stride).Key(0.5f, Stride.Mirrored()).Build();

        Assert.Equal(WrapMode.Loop, clip.Wrap);
        Assert.Equal(1f, clip.Length);
        var paths = new List<string>();
        foreach (var track in clip.Tracks)
            paths.Add(track.Path);
        // Paths run from the root bone down, and the tracks follow the order in which the skeleton
        // lists its bones.
        Assert.Equal(["Hips", "Hips/Leg.L", "Hips/Leg.L/Shin.L", "Hips/Leg.R", "Hips/Leg.R/Shin.R"], paths);

        var leg = clip.Track("Hips/Leg.L");
        // Two keys were given; Build adds the one at 1 to close the loop at the clip's length.
        Assert.Equal([0f, 0.5f, 1f], Times(leg.Rotations));
        // Stride turns this leg without moving it, so no position keys are written. Hips has an
        // offset and does get them.
        Assert.Empty(leg.Positions);
        Assert.True(Rotation.Angle(Rotation.Euler(-40f, 5f, 8f), leg.Rotations[0].Value) < 0.01f);
        // At 0.5 the left leg wears the right leg's turn (30, -2, 0), mirrored to (30, 2, 0).
        Assert.True(Rotation.Angle(Rotation.Euler(30f, 2f, 0f), leg.Rotations[1].Value) < 0.01f);

        // Offsets are added to the rest position, and the loop closes on a copy of the first key.
        var hips = clip.Track("Hips");
        // The rest position (0, 1, 0) plus the offset (0.05, -0.1, 0.02) gives this value.
        Assert.Equal(new Vector3(0.05f, 0.9f, 0.02f), hips.Positions[0].Value);
        foreach (var track in clip.Tracks)
        {
            Assert.True(Rotation.Angle(track.Rotations[0].Value, track.Rotations[^1].Value) < 0.01f, track.Path);
            // A quaternion and its negative are the same rotation, so the angle cannot tell them
            // apart. A positive dot product shows that both ends also have matching signs, which
            // keeps blending between them on the short way round.
            Assert.True(Quaternion.Dot(track.Rotations[0].Value, track.Rotations[^1].Value) > 0f, track.Path);
        }

        Assert.Equal(hips.Positions[0].Value, hips.Positions[^1].Value);
    }

    [Fact]
    public void Eased_key_is_written_as_in_between_keys_that_start_slow()
    {
        var bent = Pose.Rest.Turn("Shin.L", 90f);
        var clip = Legs.Clip("Kick", 0.4f).Key(0f, Pose.Rest.Turn("Shin.L", 0f)).Key(0.4f, bent, Ease.In).Build();

        var keys = clip.Track("Hips/Leg.L/Shin.L").Rotations;
        Assert.Equal(WrapMode.Once, clip.Wrap);
        Assert.Equal([0f, 0.1f, 0.2f, 0.3f, 0.4f], Times(keys), new FloatTolerance());
        // Easing in, a quarter of the time covers a sixteenth of the angle.
        Assert.Equal(90f / 16f, Rotation.Angle(Quaternion.Identity, keys[1].Value), 0.01f);
        Assert.Equal(90f, Rotation.Angle(Quaternion.Identity, keys[^1].Value), 0.01f);
    }

    [Fact]
    public void Clip_refuses_unknown_bones_and_keys_outside_its_length()
    {
        var clip = Legs.Clip("Bad", 1f);
        // Key itself throws for a bad bone or time, without waiting for Build.
        Assert.Throws<KeyNotFoundException>(() => clip.Key(0f, Pose.Rest.Turn("Tail", 10f)));
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.Key(1.5f, Stride));
        // Both bones exist and Leg is a proper root; what is refused is a child listed before its
        // parent.
        Assert.Throws<ArgumentException>(() => new Skeleton(new Bone("Shin", "Leg", Vector3.Zero), new Bone("Leg", null, Vector3.Zero)));
    }

    private static float[] Times<T>(Keyframe<T>[] keys) where T : struct
    {
        var times = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            times[i] = keys[i].Time;
        return times;
    }

    private sealed class FloatTolerance : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-5f;

        /// <summary>
        /// Values within the tolerance must share a hash code, and a constant is the simple way to
        /// guarantee that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
