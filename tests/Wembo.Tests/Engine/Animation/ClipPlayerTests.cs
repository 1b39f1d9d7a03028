/*
 * Drives a `ClipPlayer` through whole runtime ticks and checks the pose it writes to an arm two
 * levels below it. The constructor starts the runtime and builds the hierarchy and two clips for
 * each test, and `Dispose` shuts the runtime down. Tests set up playback, call `Run` to let time
 * pass, then read clip states and the arm's transform. The runtime and clock are static, so the
 * class shares a collection with the other runtime tests and does not run in parallel with them.
 */
using Wembo.Engine.Animation;

namespace Wembo.Tests.Engine.Animation;

[Collection("Runtime")]
public sealed class ClipPlayerTests : IDisposable
{
    private const float Tolerance = 1e-3f;

    private readonly SceneObject root;
    private readonly Transform arm;
    private readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        Runtime.Start();
        root = new SceneObject("Hero");
        arm = new SceneObject("Arm", new SceneObject("Body", root)).Transform;
        // This rest pose differs from the poses in both clips, so its share shows up when a blend
        // leaves weight over.
        arm.LocalPosition = new Vector3(0f, 5f, 0f);
        player = root.Add<ClipPlayer>();
        player.AddClip(Slide("slide", 1f, new Vector3(0, 0, 0), new Vector3(1, 0, 0)));
        // Both ends are the same, so "rise" adds a constant position to a blend whatever its time.
        player.AddClip(Slide("rise", 1f, new Vector3(0, 1, 0), new Vector3(0, 1, 0)));
    }

    public void Dispose() => Runtime.Shutdown();

    /// <summary>A clip that moves the arm in a straight line over its length and turns it a quarter about y.</summary>
    private static AnimationClip Slide(string name, float length, Vector3 from, Vector3 to)
    {
        var clip = new AnimationClip(name, length);
        // The path is relative to the object that carries the player, so the root's own name is
        // not in it.
        var track = clip.Track("Body/Arm");
        track.Positions = [new(0f, from), new(length, to)];
        track.Rotations = [new(0f, Quaternion.Identity), new(length, Rotation.Euler(0, 90, 0))];
        return clip;
    }

    private static void Run(float seconds)
    {
        // Rounding matters because the float quotient may land just under a whole number, and a
        // plain cast would then lose a tick. A quarter second is 15 ticks.
        var ticks = (int)MathF.Round(seconds / Clock.TickSeconds);
        for (var i = 0; i < ticks; i++)
            Runtime.Tick();
    }

    /// <summary>
    /// After 1.5 s of a 1 s clip, Once has ended on its last pose, Loop is 0.5 into its second
    /// pass, PingPong is on its way back from 1 to 0.5, and ClampForever holds 1 while still
    /// counting as playing.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, false, 1f)]
    [InlineData(WrapMode.Loop, true, 0.5f)]
    [InlineData(WrapMode.PingPong, true, 0.5f)]
    [InlineData(WrapMode.ClampForever, true, 1f)]
    public void At_one_and_a_half_lengths_each_wrap_mode_has_its_pose(WrapMode wrap, bool playing, float x)
    {
        player["slide"]!.Wrap = wrap;
        player.Play("slide");
        Run(1.5f);

        Assert.Equal(playing, player.IsPlaying("slide"));
        Assert.Equal(x, arm.LocalPosition.X, Tolerance);
        // Ending rewinds the clip's time but leaves the arm at the last pose, so x is 1 while time
        // is 0.
        if (!playing)
            Assert.Equal(0f, player["slide"]!.Time);
    }

    [Fact]
    public void Samples_in_between_keys_linearly_and_by_slerp()
    {
        player.Play("slide");
        Run(0.25f);

        Assert.Equal(0.25f, player["slide"]!.NormalizedTime, Tolerance);
        Assert.Equal(0.25f, arm.LocalPosition.X, Tolerance);
        // A quarter of the 90 degree turn is 22.5 degrees.
        Assert.Equal(22.5f, arm.LocalEulerAngles.Y, 0.05f);
    }

    [Fact]
    public void Cross_fade_shares_the_weight_over_its_time_then_stops_the_old_clip()
    {
        // Held at its end, "slide" is still playing after its full second. With the default wrap
        // it would have stopped, leaving nothing to fade from.
        player["slide"]!.Wrap = WrapMode.ClampForever;
        player.Play("slide");
        Run(1f);
        player.CrossFade("rise", 0.5f);
        Run(0.25f);

        // 0.25 s of a 0.5 s fade moves half the weight across.
        Assert.Equal(0.5f, player["slide"]!.Weight, Tolerance);
        Assert.Equal(0.5f, player["rise"]!.Weight, Tolerance);
        // Halfway between the held end of "slide" (1, 0, 0) and "rise" (0, 1, 0).
        Assert.Equal(0.5f, arm.LocalPosition.X, Tolerance);
        Assert.Equal(0.5f, arm.LocalPosition.Y, Tolerance);

        Run(0.25f);
        Assert.False(player.IsPlaying("slide"));
        Assert.Equal(1f, player["rise"]!.Weight, Tolerance);
        // The comparison is exact: once the fade is over, nothing of "slide" may remain in the
        // pose.
        Assert.Equal(new Vector3(0, 1, 0), arm.LocalPosition);
    }

    [Fact]
    public void Blend_asked_every_step_arrives_in_its_time_with_the_rest_pose_filling_the_remainder()
    {
        player["rise"]!.Wrap = WrapMode.Loop;
        // Thirty ticks make up the 0.5 s fade. Repeating the request must not restart it: covering
        // 1/30 of the remaining way each tick would reach only about 0.32. The clip's time must
        // not be restarted either.
        for (var i = 0; i < 30; i++)
        {
            player.Blend("rise", 0.5f, 0.5f);
            Runtime.Tick();
        }

        Assert.Equal(0.5f, player["rise"]!.Weight, Tolerance);
        Assert.Equal(0.5f, player["rise"]!.Time, Tolerance);
        // Half of "rise" (0, 1, 0) and half of the rest pose (0, 5, 0).
        Assert.Equal(3f, arm.LocalPosition.Y, Tolerance);
    }

    [Theory]
    [InlineData(7f, 1f)]
    [InlineData(-3f, 0f)]
    public void Blend_targets_outside_the_unit_range_are_clamped_and_a_blend_to_zero_keeps_playing(float target, float weight)
    {
        player.Blend("rise", 0.5f, 0f);
        player.Blend("rise", target, 0.2f);
        // This outlasts the 0.2 s fade but not the 1 s clip, so the clip cannot have ended by
        // itself when `IsPlaying` is checked. Reaching zero weight through `Blend` does not stop a
        // clip, whereas a cross fade stops the old one.
        Run(0.5f);

        Assert.Equal(weight, player["rise"]!.Weight, Tolerance);
        Assert.True(player.IsPlaying("rise"));
    }

    [Fact]
    public void A_queued_clip_starts_from_its_beginning_when_the_current_one_ends()
    {
        // Shortening the clip after it was added still counts, so it ends after 30 ticks although
        // its last key lies at 1 s.
        player["slide"]!.Clip.Length = 0.5f;
        player.Play("slide");
        player.PlayQueued("rise");
        Run(0.25f);
        Assert.False(player.IsPlaying("rise"));

        Run(0.25f);
        Assert.False(player.IsPlaying("slide"));
        Assert.True(player.IsPlaying("rise"));
        // The tick that ends "slide" also starts "rise", at exactly zero with no leftover time
        // added. The pose is checked one tick later.
        Assert.Equal(0f, player["rise"]!.Time);

        Runtime.Tick();
        Assert.Equal(new Vector3(0, 1, 0), arm.LocalPosition);
    }

    [Fact]
    public void A_clip_queued_behind_a_loop_waits_for_the_end_of_its_current_pass()
    {
        player["slide"]!.Wrap = WrapMode.Loop;
        player.Play("slide");
        // The clip is queued at 1.25 s. At 1.75 s the second pass is still running, and the switch
        // comes at 2 s, when that pass ends.
        Run(1.25f);
        player.PlayQueued("rise");
        Run(0.5f);
        Assert.True(player.IsPlaying("slide"));
        Assert.False(player.IsPlaying("rise"));

        Run(0.25f);
        Assert.False(player.IsPlaying("slide"));
        Assert.True(player.IsPlaying("rise"));
    }

    [Fact]
    public void Time_scale_zero_freezes_the_clip_and_speed_scales_it()
    {
        player["slide"]!.Speed = 2f;
        player.Play("slide");
        // A quarter second at double speed brings the clip to 0.5. The 60 ticks at time scale zero
        // that follow must add nothing.
        Run(0.25f);
        Clock.TimeScale = 0f;
        Run(1f);

        Assert.True(player.IsPlaying("slide"));
        Assert.Equal(0.5f, player["slide"]!.Time, Tolerance);
        Assert.Equal(0.5f, arm.LocalPosition.X, Tolerance);
    }

    [Fact]
    public void Stopping_leaves_the_pose_and_with_nothing_playing_nothing_is_written()
    {
        player.Play("slide");
        Run(0.5f);
        player.Stop();
        Runtime.Tick();
        Assert.Equal(0.5f, arm.LocalPosition.X, Tolerance);

        arm.LocalPosition = new Vector3(9, 9, 9);
        // The version shows whether the transform was written to, which comparing positions would
        // miss if the same value were written again.
        var version = arm.Version;
        Run(0.5f);
        Assert.Equal(new Vector3(9, 9, 9), arm.LocalPosition);
        Assert.Equal(version, arm.Version);
    }

    /// <summary>
    /// Here the arm slides from x = 0 to x = 1 in one second, so its x equals the clip's time.
    /// </summary>
    private static SceneObject SlidingTemplate() => Templates.Build(() =>
    {
        var hero = new SceneObject("Hero");
        _ = new SceneObject("Arm", new SceneObject("Body", hero));
        hero.Add<ClipPlayer>().AddClip(Slide("slide", 1f, Vector3.Zero, Vector3.UnitX));
        return hero;
    });

    [Fact]
    public void A_clone_plays_its_own_copy_of_the_template_clips()
    {
        // Only the first clone plays. The second clone and the template must stay at zero, which
        // shows that play state and target transforms belong to each clone.
        var template = SlidingTemplate();
        var first = SceneObject.Instantiate(template);
        var second = SceneObject.Instantiate(template);
        first.GetComponent<ClipPlayer>()!.Play("slide");
        Run(0.5f);

        Assert.Equal(0.5f, first.Transform.Find("Body/Arm")!.LocalPosition.X, Tolerance);
        Assert.Equal(0f, second.Transform.Find("Body/Arm")!.LocalPosition.X);
        Assert.False(second.GetComponent<ClipPlayer>()!.IsPlaying("slide"));
        Assert.Equal(0f, template.Transform.Find("Body/Arm")!.LocalPosition.X);
    }

    [Fact]
    public void Clones_posed_while_their_scene_is_built_each_keep_their_own_time()
    {
        var template = SlidingTemplate();
        var clones = new List<SceneObject>();
        SceneManager.Register("Posed clones", () =>
        {
            foreach (var time in (ReadOnlySpan<float>)[0.25f, 0.75f])
            {
                var clone = SceneObject.Instantiate(template);
                var clips = clone.GetComponent<ClipPlayer>()!;
                clips.Play("slide");
                // Speed zero freezes the clip at the time set next, while the player still writes
                // that pose on each tick. Playing inside the scene builder must reach the clone
                // and not its template.
                clips["slide"]!.Speed = 0f;
                clips["slide"]!.Time = time;
                clones.Add(clone);
            }
        });
        SceneManager.Load("Posed clones");
        Run(0.1f);

        Assert.Equal(0.25f, clones[0].Transform.Find("Body/Arm")!.LocalPosition.X, Tolerance);
        Assert.Equal(0.75f, clones[1].Transform.Find("Body/Arm")!.LocalPosition.X, Tolerance);
        Assert.False(template.GetComponent<ClipPlayer>()!.IsPlaying("slide"));
    }

    [Fact]
    public void A_steady_tick_with_a_playing_clip_a_looping_sound_and_a_held_key_allocates_nothing()
    {
        player["slide"]!.Wrap = WrapMode.Loop;
        player.Play("slide");
        player.Blend("rise", 0.3f, 0.2f);
        var hum = root.Add<SoundSource>();
        hum.Clip = new AudioClip("hum", 0.4f);
        hum.Loop = true;
        hum.SpatialBlend = 1f;
        hum.Play();
        new SceneObject("Ears").Add<AudioListener>();
        Keyboard.Feed(Key.Space, true);
        // Warming up lets the 0.2 s blend finish and leaves one-time allocations outside the
        // measurement.
        Run(0.5f);

        // The counter covers this thread alone, so work on other threads does not disturb it. The
        // 100 ticks last about 1.67 s, long enough for both the looping clip and the 0.4 s sound
        // to wrap round.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Runtime.Tick();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // This guards against a hollow pass, since ticks with nothing active might allocate
        // nothing anyway.
        Assert.True(hum.IsPlaying && Keyboard.IsDown(Key.Space));
        Assert.Equal(0, allocated);
    }
}
