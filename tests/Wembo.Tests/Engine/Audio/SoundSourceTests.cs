/*
 * Checks the play state of sound sources as ticks pass, and what an attached output is told about
 * them. Each test gets a fresh runtime and a source holding a one-second clip, and `Run` turns
 * seconds into ticks. Most tests attach no output, because play state is kept without one; two
 * attach a `RecordingOutput` to inspect calls or volume.
 */
namespace Wembo.Tests.Engine.Audio;

[Collection("Runtime")]
public sealed class SoundSourceTests : IDisposable
{
    private const float Tolerance = 1e-3f;

    private readonly AudioClip oneSecond = new("beep", 1f);
    private readonly SoundSource source;

    public SoundSourceTests()
    {
        Runtime.Start();
        source = new SceneObject("Speaker").Add<SoundSource>();
        source.Clip = oneSecond;
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        // Output and master volume are static, so they are put back here lest one test's settings
        // reach the next.
        AudioSystem.Output = null;
        AudioSystem.MasterVolume = 1f;
    }

    private static void Run(float seconds)
    {
        var ticks = (int)MathF.Round(seconds / Clock.TickSeconds);
        for (var i = 0; i < ticks; i++)
            Runtime.Tick();
    }

    [Fact]
    public void Play_pause_resume_stop_and_the_clip_end_keep_the_position()
    {
        source.Play();
        Run(0.25f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, Tolerance);

        source.Pause();
        Run(0.5f);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        Assert.Equal(0.25f, source.Time, Tolerance);

        // Playing after a pause carries on from 0.25, so another quarter second gives 0.5.
        source.Play();
        Run(0.25f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, Tolerance);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);

        // After a stop the clip begins again from zero. Half a second later it is at 0.5, and the
        // next half reaches the end, which stops and rewinds it.
        source.Play();
        Run(0.5f);
        Assert.Equal(0.5f, source.Time, Tolerance);
        Run(0.5f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void A_looping_source_goes_round_until_stopped()
    {
        source.Loop = true;
        source.Play();
        Run(2.25f);

        Assert.True(source.IsPlaying);
        // 2.25 s is two full passes and a quarter of the third.
        Assert.Equal(0.25f, source.Time, Tolerance);
    }

    /// <summary>
    /// The count is 60 ticks divided by the pitch. The clip must still sound one tick before that
    /// and be over on the tick itself.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(2f, 30)]
    [InlineData(0.5f, 120)]
    public void Pitch_scales_how_long_the_clip_sounds(float pitch, int ticks)
    {
        source.Pitch = pitch;
        source.Play();
        for (var i = 0; i < ticks - 1; i++)
            Runtime.Tick();
        Assert.True(source.IsPlaying);

        Runtime.Tick();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Sound_ignores_the_time_scale()
    {
        Clock.TimeScale = 0f;
        source.Play();
        Run(0.5f);
        Assert.Equal(0.5f, source.Time, Tolerance);

        // Thirty ticks at scale zero have played half the clip. Thirty more at a quarter speed
        // finish it, where scaled time would have reached only 0.625.
        Clock.TimeScale = 0.25f;
        Run(0.5f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_sound_alongside_the_main_clip_and_one_clip_sounds_on_many_sources()
    {
        var other = new SceneObject("Other").Add<SoundSource>();
        other.Clip = oneSecond;
        var blip = new AudioClip("blip", 0.5f);

        other.Play();
        source.PlayOneShot(blip, 0.5f);
        Run(0.25f);
        Assert.True(source.IsPlaying);
        // The one-shot makes the source count as playing, but `Time` follows the main clip, which
        // was never started here.
        Assert.Equal(0f, source.Time);
        Assert.Equal(0.25f, other.Time, Tolerance);

        // The 0.5 s one-shot is now over, while the other source is halfway through its clip.
        Run(0.25f);
        Assert.False(source.IsPlaying);
        Assert.True(other.IsPlaying);
    }

    [Fact]
    public void Play_state_is_the_same_with_or_without_a_back_end_which_hears_starts_pauses_and_stops()
    {
        var output = new RecordingOutput();
        AudioSystem.Output = output;
        source.Play();
        Runtime.Tick();
        source.Pause();
        Runtime.Tick();
        source.UnPause();
        Run(1f);

        Assert.False(source.IsPlaying);
        // Volume, pitch and pan stay the same, so no update is sent between these calls. The
        // clip's natural end reaches the output as a stop.
        Assert.Equal(["start 0 beep", "pause 0", "resume 0", "stop 0"], output.Calls);
    }

    [Fact]
    public void Volume_fades_with_distance_from_the_listener_by_the_spatial_blend()
    {
        var output = new RecordingOutput();
        AudioSystem.Output = output;
        AudioSystem.MasterVolume = 0.5f;
        new SceneObject("Ears").Add<AudioListener>();
        // The fall-off is linear: (101 - 51) / (101 - 1) = 0.5, and the master volume of 0.5
        // brings it to 0.25. With a spatial blend of zero, distance drops out and the master
        // volume alone remains.
        source.Transform.Position = new Vector3(0, 0, 51f);
        source.MinDistance = 1f;
        source.MaxDistance = 101f;
        source.SpatialBlend = 1f;
        source.Play();
        Runtime.Tick();
        Assert.Equal(0.25f, output.LastVolume, Tolerance);

        source.SpatialBlend = 0f;
        Runtime.Tick();
        Assert.Equal(0.5f, output.LastVolume, Tolerance);
    }

    [Fact]
    public void Disabling_a_source_stops_it_and_a_disabled_source_does_not_start()
    {
        source.Play();
        Runtime.Tick();
        // The stop shows at once, before another tick.
        source.IsEnabled = false;
        Assert.False(source.IsPlaying);

        source.Play();
        Runtime.Tick();
        Assert.False(source.IsPlaying);
    }
}
