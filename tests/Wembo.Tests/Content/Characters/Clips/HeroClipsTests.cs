/*
 * Holds the hero's baked animation clips to what the game and the skeleton need of them.
 * Table-driven tests check names, wrap modes and lengths; others look at the keys themselves for
 * closed loops, mirrored pairs, joint limits, floor contact and a shared running beat. Tracks
 * store turns in each bone's own frame, so PoseAt first turns a key back into an upright Pose,
 * which HeroPoses and Solve can then measure. The last test compares the baked sets with the clips
 * their pose sources give, without tolerance.
 */
using Wembo.Content.Characters.Clips;
using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;
using static Wembo.Content.Characters.Clips.HeroSkeleton;

namespace Wembo.Tests.Content.Characters.Clips;

public sealed class HeroClipsTests
{
    /// <summary>Every body clip the actions play, whether it loops, and the length the actions time themselves by (0: free).</summary>
    public static readonly TheoryData<string, bool, float> BodyClips = new()
    {
        { "Run", true, 0.4f }, { "Sprint", true, 0.4f }, { "Sprint2", true, 0f }, { "SuperSprint", true, 0f },
        { "DramaticJump1", true, 0f }, { "DramaticJump2", true, 0f }, { "DramaticFalling", true, 0f }, { "DiveLoop", true, 0f },
        { "GlideLoop", true, 0f }, { "WallRunLeft", true, 0.4f }, { "WallRunRight", true, 0.4f }, { "Climb", true, 0f },
        { "Crawl", true, 0.5f }, { "Balance", true, 0f }, { "BalanceLeft", true, 0f }, { "BalanceRight", true, 0f },
        { "Surf", true, 0f }, { "BellyDrag", true, 0f }, { "Burnt", true, 0f }, { "HurtFootLeft", true, 0f },
        { "HurtFootRight", true, 0f }, { "JetPack", true, 0f }, { "JetPackSprint", true, 0f }, { "SurfLeft", true, 0f },
        { "SurfRight", true, 0f }, { "FlyBoostLoop", true, 0f },
        { "RunPose", false, 0f }, { "Jump", false, 0f }, { "DoubleJump", false, 0.4f }, { "Flap", false, 0f },
        { "SpinLeft", false, 0.4f }, { "SpinRight", false, 0.4f }, { "WallBounceLeft", false, 0f }, { "WallBounceRight", false, 0f },
        { "WallGrab", false, 0.2f }, { "WallGrabLeft", false, 0f }, { "WallGrabRight", false, 0f }, { "ClimbEnd", false, 0.8f },
        { "Roll", false, 0.7f }, { "Bounce", false, 0f }, { "BounceEnd", false, 1f }, { "BounceEndFast", false, 0.5f },
        { "TripStart", false, 0f }, { "TripEnd", false, 0.9f }, { "Dive", false, 0.15f }, { "DramaticFallingStart", false, 0.5f },
        { "FlyBoost", false, 0f }, { "BurnEnd", false, 0.7f }, { "Freeze", false, 0.8f }, { "Respawn", false, 0.5f },
        { "TripEnd2", false, 0.9f },
    };

    /// <summary>
    /// The left clip comes first and is the one reflected; the right one is compared with the
    /// result.
    /// </summary>
    public static readonly TheoryData<string, string> MirroredPairs = new()
    {
        { "WallRunLeft", "WallRunRight" }, { "WallBounceLeft", "WallBounceRight" }, { "WallGrabLeft", "WallGrabRight" },
        { "BalanceLeft", "BalanceRight" }, { "HurtFootLeft", "HurtFootRight" }, { "SpinLeft", "SpinRight" },
        { "SurfLeft", "SurfRight" },
    };

    /// <summary>
    /// Names come from the baked set itself, so a clip added there is put through the loop, joint
    /// and floor tests without being listed here.
    /// </summary>
    public static TheoryData<string> AllBodyNames()
    {
        var names = new TheoryData<string>();
        foreach (var name in HeroClips.Body.Keys)
            names.Add(name);
        return names;
    }

    [Theory]
    [MemberData(nameof(BodyClips))]
    public void Each_clip_the_actions_play_exists_with_its_wrap_and_length(string name, bool loops, float length)
    {
        var clip = HeroClips.Get(name);
        Assert.NotNull(clip);
        // The lookup by name and the clip's own wrap mode are two answers to one question and have
        // to agree.
        Assert.Equal(loops, HeroClips.Loops(name));
        Assert.Equal(loops ? WrapMode.Loop : WrapMode.Once, clip.Wrap);
        // A length of 0 in the table means that no action depends on it, so it is not compared.
        if (length > 0f)
            Assert.Equal(length, clip.Length, 1e-5f);
    }

    [Fact]
    public void The_body_has_exactly_the_listed_clips_and_the_second_trip_end_copies_the_first()
    {
        // Catches a clip added to the body without a row in BodyClips; the test above catches a
        // row without a clip.
        Assert.Equal(BodyClips.Count, HeroClips.Body.Count);
        var first = HeroClips.Get("TripEnd")!;
        var second = HeroClips.Get("TripEnd2")!;
        Assert.Equal(first.Length, second.Length);
        Assert.Equal(first.Tracks.Count, second.Tracks.Count);
        for (var t = 0; t < first.Tracks.Count; t++)
            Assert.Equal(first.Tracks[t].Rotations, second.Tracks[t].Rotations);
    }

    [Fact]
    public void Wings_and_portrait_carry_the_clips_their_components_ask_for()
    {
        foreach (var name in (string[])["UnFolding", "Folding", "Unfolded", "Folded", "Gliding", "Boost"])
            Assert.True(HeroClips.Wings.ContainsKey(name), name);
        Assert.Equal(WrapMode.Loop, HeroClips.Wings["Gliding"].Wrap);
        foreach (var list in (string[][])[PortraitClips.Fear, PortraitClips.Terror, PortraitClips.Pain])
        {
            // Without this an empty list would pass the loop below unchecked.
            Assert.NotEmpty(list);
            foreach (var name in list)
                Assert.True(HeroClips.Portrait.ContainsKey(name), name);
        }

        Assert.True(HeroClips.Portrait.ContainsKey(PortraitClips.Dying));
        Assert.True(HeroClips.Portrait.ContainsKey(PortraitClips.Dead));
        Assert.Equal(WrapMode.Once, HeroClips.Portrait[PortraitClips.Dying].Wrap);
    }

    [Fact]
    public void Tracks_name_the_template_paths_from_the_root()
    {
        var run = HeroClips.Get("Run")!;
        // A set, so that the final count compares distinct paths with the number of bones: a track
        // given twice cannot hide a bone left out.
        var paths = new HashSet<string>();
        foreach (var track in run.Tracks)
            paths.Add(track.Path);
        Assert.Contains("Armature/torso1/head", paths);
        Assert.Contains("Armature/torso1/leftArm/leftArm1/leftHand", paths);
        Assert.Contains("Armature/rightLeg/rightLeg1/rightLeg2/rightFoot", paths);
        Assert.Equal(HeroSkeleton.Skeleton.Count, paths.Count);
    }

    [Fact]
    public void The_rest_pose_stands_on_the_floor_at_full_height_with_limbs_along_their_minus_x()
    {
        Span<Vector3> at = stackalloc Vector3[HeroSkeleton.Skeleton.Count];
        Span<Quaternion> turns = stackalloc Quaternion[HeroSkeleton.Skeleton.Count];
        // Fills both spans in the skeleton's bone order, which is why a bone's place is looked up
        // with IndexOf.
        Solve(Pose.Rest, at, turns);
        Assert.Equal(0f, HeroPoses.Lowest(Pose.Rest), 1e-4f);
        // The crown of the head, under the tuft that makes up his full height.
        var crown = at[HeroSkeleton.Skeleton.IndexOf(Head)].Y + 2f * HeadRadius;
        // The crown is taken as two head radii above the head joint; the tuft may add up to 0.12
        // over it.
        Assert.InRange(crown, Height - 0.12f, Height);
        // Bones point along their local -x: torso1 up, torso2 and every limb down; the left arm lies at -x.
        Assert.Equal(Vector3.UnitY, Vector3.Transform(-Vector3.UnitX, Frame(Torso1)), new VectorComparer());
        Assert.Equal(-Vector3.UnitY, Vector3.Transform(-Vector3.UnitX, Frame(Torso2)), new VectorComparer());
        Assert.Equal(-Vector3.UnitY, Vector3.Transform(-Vector3.UnitX, Frame(LeftLeg2)), new VectorComparer());
        Assert.Equal(Vector3.UnitZ, Vector3.Transform(-Vector3.UnitX, Frame(RightFoot)), new VectorComparer());
        // The arm may hang a little off the vertical: a Y of -0.95 is about 18 degrees from
        // straight down.
        Assert.True(Vector3.Transform(-Vector3.UnitX, Frame(LeftHand)).Y < -0.95f);
        // The bone's direction leaves its roll open, so the local -y axis of both torso bones is
        // pinned too, to the hero's left.
        Assert.Equal(-Vector3.UnitX, Vector3.Transform(-Vector3.UnitY, Frame(Torso1)), new VectorComparer());
        Assert.Equal(-Vector3.UnitX, Vector3.Transform(-Vector3.UnitY, Frame(Torso2)), new VectorComparer());
        Assert.True(at[HeroSkeleton.Skeleton.IndexOf(LeftArm)].X < 0f && at[HeroSkeleton.Skeleton.IndexOf(LeftFoot)].X < 0f);
        // An empty upright pose writes exactly the template's rest turns.
        var local = Local(Pose.Rest);
        // A quaternion and its negative are the same turn, hence the absolute value here and in
        // the tests below. A dot product of 0.9999 allows 2 * acos(0.9999), about 1.6 degrees
        // between the turns.
        foreach (var bone in HeroSkeleton.Skeleton.Bones)
            Assert.True(MathF.Abs(Quaternion.Dot(Rotation.Euler(local.TurnOf(bone.Name)), RestTurn(bone.Name))) > 0.9999f, bone.Name);
    }

    [Theory]
    [MemberData(nameof(AllBodyNames))]
    public void Looping_clips_end_where_they_begin(string name)
    {
        var clip = HeroClips.Get(name)!;
        // Clips that play once may end in another pose, so for them there is nothing to check.
        if (clip.Wrap != WrapMode.Loop)
            return;
        foreach (var track in clip.Tracks)
        {
            // The last key has to sit on the clip's very end: playback jumps from there to time 0,
            // and the two keys must hold the same pose for the jump not to show.
            Assert.Equal(clip.Length, track.Rotations[^1].Time, 1e-5f);
            Assert.True(MathF.Abs(Quaternion.Dot(track.Rotations[0].Value, track.Rotations[^1].Value)) > 0.9999f, track.Path);
            if (track.Positions.Length > 0)
                Assert.True(Vector3.Distance(track.Positions[0].Value, track.Positions[^1].Value) < 1e-4f, track.Path);
        }
    }

    [Theory]
    [MemberData(nameof(MirroredPairs))]
    public void Right_hand_clips_are_their_left_hand_ones_in_a_mirror(string left, string right)
    {
        var a = HeroClips.Get(left)!;
        var b = HeroClips.Get(right)!;
        // Equal lengths and wraps come first; the keys are then compared by index.
        Assert.Equal(a.Length, b.Length);
        Assert.Equal(a.Wrap, b.Wrap);
        for (var k = 0; k < KeyCount(a); k++)
        {
            var pose = PoseAt(a, k);
            var mirror = PoseAt(b, k);
            foreach (var bone in HeroSkeleton.Skeleton.Bones)
            {
                var turn = Rotation.Euler(pose.TurnOf(bone.Name));
                // Reflecting in the plane X = 0 keeps a turn about X and reverses turns about Y
                // and Z. A 30 degree swing about X stays 30, while a 30 degree lean about Z
                // becomes -30.
                var reflected = new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W);
                var other = Rotation.Euler(mirror.TurnOf(MirrorName(bone.Name)));
                Assert.True(MathF.Abs(Quaternion.Dot(reflected, other)) > 0.9999f, $"{right} {bone.Name} key {k}");
            }

            // Movement of the whole body is mirrored by changing the sign of X alone; height and
            // forward travel stay as they are.
            var offset = pose.OffsetOf(Armature);
            Assert.True(Vector3.Distance(offset with { X = -offset.X }, mirror.OffsetOf(Armature)) < 1e-4f, $"{right} key {k}");
        }
    }

    [Theory]
    [MemberData(nameof(AllBodyNames))]
    public void No_key_bends_a_knee_or_elbow_the_wrong_way_or_sinks_below_the_floor(string name)
    {
        var clip = HeroClips.Get(name)!;
        // A knee folds the shin back, an elbow the forearm forward; neither bends sideways. Limits in degrees.
        (string Bone, float Sign)[] hinges = [(LeftLeg2, -1f), (RightLeg2, -1f), (LeftHand, 1f), (RightHand, 1f)];
        // The lower limb's direction has length 1, so its parts compare directly with sines and
        // cosines: about 0.087 for 5 degrees the wrong way, 0.174 for 10 degrees sideways and
        // -0.966 for a fold of 165 degrees.
        var wrongWay = MathF.Sin(5f * Mathx.Deg2Rad);
        var sideways = MathF.Sin(10f * Mathx.Deg2Rad);
        var tooFar = MathF.Cos(165f * Mathx.Deg2Rad);
        for (var k = 0; k < KeyCount(clip); k++)
        {
            var pose = PoseAt(clip, k);
            foreach (var (bone, sign) in hinges)
            {
                // Where the lower limb points in its upper limb's upright frame.
                var along = Vector3.Transform(-Vector3.UnitY, Rotation.Euler(pose.TurnOf(bone)));
                // Forward is +Z, and the sign makes the allowed side positive. A knee folded back
                // 90 degrees has Z = -1 and gives 1, which passes; one bent 10 degrees forward
                // gives about -0.174 and fails.
                Assert.True(sign * along.Z > -wrongWay, $"{name}: {bone} bends the wrong way at key {k}");
                Assert.True(MathF.Abs(along.X) < sideways, $"{name}: {bone} bends sideways at key {k}");
                // A straight limb gives 1, a right angle 0 and a fold of 165 degrees about -0.966,
                // so falling to that value means the fold has gone too far.
                Assert.True(-along.Y > tooFar, $"{name}: {bone} folds past its stop at key {k}");
            }

            // Keys are lifted clear of the floor; halfway to the next one a swinging leg must not dip far through it.
            var next = k + 1 < KeyCount(clip) ? PoseAt(clip, k + 1) : pose;
            Assert.True(HeroPoses.Lowest(pose, body: true) > -1e-3f, $"{name} sinks into the floor at key {k}");
            // The limit is looser than at a key, 0.03 against 0.001, because the pose in between
            // is blended and not lifted by itself. The last key has no successor and is paired
            // with itself.
            Assert.True(HeroPoses.Lowest(HeroPoses.Between(pose, next, 0.5f), body: true) > -0.03f, $"{name} dips into the floor after key {k}");
        }
    }

    [Fact]
    public void Run_and_sprint_share_length_and_beat_so_they_blend_step_for_step()
    {
        var run = HeroClips.Get("Run")!;
        var sprint = HeroClips.Get("Sprint")!;
        Assert.Equal(run.Length, sprint.Length);
        // Equal counts let one index walk both clips, and the loop then checks that the keys also
        // fall at the same times.
        Assert.Equal(KeyCount(run), KeyCount(sprint));
        var strides = 0;
        for (var k = 0; k < KeyCount(run); k++)
        {
            Assert.Equal(KeyTime(run, k), KeyTime(sprint, k), 1e-5f);
            var runFoot = LowerFoot(PoseAt(run, k));
            var sprintFoot = LowerFoot(PoseAt(sprint, k));
            // When the feet are nearly level, which one is lower says little, so only keys with a
            // clear gap in both clips are compared.
            if (runFoot.Gap > 0.05f && sprintFoot.Gap > 0.05f)
            {
                Assert.Equal(runFoot.Left, sprintFoot.Left);
                strides++;
            }
        }

        // Makes sure the comparison above really took place at enough keys and did not skip them
        // as level.
        Assert.True(strides >= 4);
        // The right foot strikes at the start, the left half a cycle later.
        Assert.False(LowerFoot(PoseAt(run, 0)).Left);
    }

    /// <summary>
    /// Tells which sole is lower and by how much. Level feet count as right with a gap of 0, so
    /// callers should look at the gap before they trust the side.
    /// </summary>
    private static (bool Left, float Gap) LowerFoot(Pose pose)
    {
        var left = Sole(pose, LeftFoot);
        var right = Sole(pose, RightFoot);
        return (left < right, MathF.Abs(left - right));
    }

    /// <summary>
    /// Height of the lower of heel and toe, so a foot pitched either way is measured at the end
    /// that would touch first. Both points are offsets in the foot's frame, turned and then added
    /// to the solved joint.
    /// </summary>
    private static float Sole(Pose pose, string foot)
    {
        Span<Vector3> at = stackalloc Vector3[HeroSkeleton.Skeleton.Count];
        Span<Quaternion> turns = stackalloc Quaternion[HeroSkeleton.Skeleton.Count];
        Solve(pose, at, turns);
        var i = HeroSkeleton.Skeleton.IndexOf(foot);
        return MathF.Min((at[i] + Vector3.Transform(Heel, turns[i])).Y, (at[i] + Vector3.Transform(Toe, turns[i])).Y);
    }

    /// <summary>
    /// Finds a bone's track by its full path and throws when there is none, so a missing track
    /// fails the test instead of reading as a bone at rest.
    /// </summary>
    private static ClipTrack TrackOf(AnimationClip clip, string bone)
    {
        var path = HeroSkeleton.Skeleton.PathOf(bone);
        foreach (var track in clip.Tracks)
        {
            if (track.Path == path)
                return track;
        }

        throw new KeyNotFoundException(path);
    }

    /// <summary>
    /// The Armature track stands for the whole clip here; PoseAt asserts that the other bones have
    /// as many rotation keys.
    /// </summary>
    private static int KeyCount(AnimationClip clip) => TrackOf(clip, Armature).Rotations.Length;

    private static float KeyTime(AnimationClip clip, int key) => TrackOf(clip, Armature).Rotations[key].Time;

    /// <summary>The upright pose a clip holds at one of its keys: every bone turns at every key.</summary>
    private static Pose PoseAt(AnimationClip clip, int key)
    {
        var pose = Pose.Rest;
        foreach (var bone in HeroSkeleton.Skeleton.Bones)
        {
            var track = TrackOf(clip, bone.Name);
            // Keys are read by index across bones, which makes sense only when the tracks have the
            // same number of them.
            Assert.Equal(KeyCount(clip), track.Rotations.Length);
            var turn = Rotation.ToEuler(Upright(bone.Name, track.Rotations[key].Value));
            pose = pose.Turn(bone.Name, turn.X, turn.Y, turn.Z);
            // Tracks without position keys leave the bone at its rest offset.
            if (track.Positions.Length > 0)
            {
                // The key holds a place in the parent's own axes. Taking off the rest offset
                // leaves the movement, and the parent's frame turns it upright: under Torso1,
                // whose local -x points up, (-0.1, 0, 0) becomes (0, 0.1, 0). A root bone has no
                // parent and needs no turn.
                var parent = bone.Parent == null ? Quaternion.Identity : Frame(bone.Parent);
                var offset = Vector3.Transform(track.Positions[key].Value - bone.Rest, parent);
                pose = pose.Move(bone.Name, offset.X, offset.Y, offset.Z);
            }
        }

        return pose;
    }

    /// <summary>
    /// Compares vectors within 1e-4 so that rounding in the turns does not fail an axis check.
    /// </summary>
    private sealed class VectorComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and with a tolerance only a constant
        /// can promise that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    [Fact]
    public void The_baked_clips_are_the_ones_the_poses_give_to_the_bit()
    {
        // The order must be that of HeroClipSources.All(), because sets are paired with sources by
        // position and not by path.
        var baked = new[] { HeroClips.Body, HeroClips.Wings, HeroClips.Portrait };
        var i = 0;
        foreach (var (path, clips) in HeroClipSources.All())
        {
            var set = baked[i++];
            var count = 0;
            foreach (var source in clips)
            {
                count++;
                Assert.True(set.TryGetValue(source.Name, out var clip), $"{path} lacks {source.Name}");
                // Lengths are compared exactly, as are the keys below, so after a change to a pose
                // the clips have to be baked again for this test to pass.
                Assert.Equal((source.Length, source.Wrap, source.Tracks.Count), (clip.Length, clip.Wrap, clip.Tracks.Count));
                for (var t = 0; t < source.Tracks.Count; t++)
                {
                    // Tracks are paired by index, so their order has to match as well as their
                    // content.
                    var (a, b) = (source.Tracks[t], clip.Tracks[t]);
                    Assert.Equal(a.Path, b.Path);
                    Assert.Equal(a.Positions, b.Positions);
                    Assert.Equal(a.Rotations, b.Rotations);
                    Assert.Equal(a.Scales, b.Scales);
                }
            }

            // The loop finds clips that were not baked; the count finds baked clips that no longer
            // have a source.
            Assert.Equal(count, set.Count);
        }
    }
}
