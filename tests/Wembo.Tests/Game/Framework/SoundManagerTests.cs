/*
 * Runs the sound manager on two small sound lists and on clips of known length. BuildManager puts
 * the lists and the manager on one object, and the first tick after that starts them; until then
 * no id can be played. Run turns seconds into ticks, so each wait can be compared with the clip
 * lengths given in the constructor. The music volume is static configuration, so it is set to 1
 * for the test and put back in Dispose.
 */
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.Framework;

[Collection("Runtime")]
public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Both ids must match LevelList's first id: 1000 + 0 is the intro and 1000 + 1 the loop.
    /// </summary>
    private const int Intro = 1000;
    private const int Loop = 1001;
    private const float IntroSeconds = 1f;

    /// <summary>
    /// A field initialiser runs before the constructor body, so this holds the value from before
    /// the constructor changes it.
    /// </summary>
    private readonly float musicVolume = ConfigParams.musicVolume;

    public SoundManagerTests()
    {
        Runtime.Start(seed: 5);
        FrameworkOrder.Apply();
        ConfigParams.musicVolume = 1f;
        // The path is a folder plus the name used in the lists: effects are looked up under Sounds
        // and music under Music.
        Register("Sounds/Jump", 0.5f);
        Register("Sounds/Click", 0.2f);
        Register("Music/LevelIntro", IntroSeconds);
        Register("Music/LevelLoop", 4f);
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        ConfigParams.musicVolume = musicVolume;
    }

    /// <summary>
    /// The values are the ids in GlobalList, which lets an enum member be passed to PlaySound
    /// directly.
    /// </summary>
    private enum GlobalIds
    {
        Jump = 0,
        Click = 1,
    }

    [Fact]
    public void Ids_find_their_list_by_slot_and_their_sound_by_index_once_the_lists_have_started()
    {
        BuildManager();
        Assert.Equal(-1, SoundManager.PlaySound(Vector3.Zero, 1));

        Runtime.Tick();

        Assert.Equal("Click", SoundManager.GetSoundProp(1)!.name);
        Assert.Equal("LevelLoop", SoundManager.GetSoundProp(Loop)!.name);
        Assert.Equal("Music/LevelLoop", SoundManager.GetSoundProp(Loop)!.audioClip!.Name);
        // Three ways to miss: 1002 is past the two sounds of its list, 2000 belongs to no list,
        // and -1 is negative.
        Assert.Null(SoundManager.GetSoundProp(1002));
        Assert.Null(SoundManager.GetSoundProp(2000));
        Assert.Null(SoundManager.GetSoundProp(-1));

        Assert.Equal(1, SoundManager.PlaySound(Vector3.Zero, 1));
        Assert.Equal("Sounds/Click", SoundManager.GetChannelById(1)!.Clip!.Name);
        // Without a position the sound needs the main camera. The call fails until there is one,
        // then takes channel 2, because no tick has passed and channel 1 is still busy with the
        // click.
        Assert.Equal(-1, SoundManager.PlaySound(GlobalIds.Jump));
        new SceneObject("Camera") { Tag = Camera.MainCameraTag }.Add<Camera>();
        Assert.Equal(2, SoundManager.PlaySound(GlobalIds.Jump));
        Assert.True(SoundManager.GetChannelById(2)!.IsPlaying);
        // Music ids are refused here; they go through PlayMusic.
        Assert.Equal(-1, SoundManager.PlaySound(Vector3.Zero, Intro));
    }

    [Fact]
    public void Effects_fill_channels_1_to_15_and_then_take_over_the_first_of_equal_priority()
    {
        BuildManager();
        Runtime.Tick();

        // No tick runs in between, so all fifteen half-second sounds are still playing when the
        // sixteenth is asked for, and it has to take a channel over. Channel 0 belongs to the
        // music and stays silent.
        for (var i = 1; i <= 15; i++)
            Assert.Equal(i, SoundManager.PlaySound(Vector3.Zero, (int)GlobalIds.Jump));
        Assert.Equal(1, SoundManager.PlaySound(Vector3.Zero, (int)GlobalIds.Jump));
        Assert.False(SoundManager.GetChannelById(0)!.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_loop_takes_over_only_when_the_intro_really_ends_also_across_a_pause(bool pauseEverything)
    {
        BuildManager();
        Runtime.Tick();

        SoundManager.PlayMusic(Intro, Loop);
        Run(0.5f);
        Assert.True(SoundManager.playingIntro);
        // Only the loop counts as music playing; during the intro the answer is false.
        Assert.False(SoundManager.IsPlayingMusic());

        Pause(pauseEverything, true);
        // The pause is longer than the half second of intro that is left, so a timer running on
        // through it would start the loop here. After the pause 0.4 s brings the intro to 0.9 of
        // its 1 s, and the next 0.2 s ends it with the loop about 0.1 s in.
        Run(2f);
        Assert.True(SoundManager.playingIntro);
        Assert.False(SoundManager.IsPlayingMusic());

        Pause(pauseEverything, false);
        Run(0.4f);
        Assert.True(SoundManager.playingIntro);
        Assert.False(SoundManager.IsPlayingMusic());

        Run(0.2f);
        Assert.False(SoundManager.playingIntro);
        Assert.True(SoundManager.IsPlayingMusic());
        Assert.InRange(LoopChannel().Time, 0f, 0.15f);
    }

    [Fact]
    public void Stopping_everything_during_an_intro_forgets_it_so_no_loop_starts_later()
    {
        BuildManager();
        Runtime.Tick();
        SoundManager.PlayMusic(Intro, Loop);
        Run(0.25f);

        SoundManager.StopAll();
        Assert.False(SoundManager.playingIntro);

        // The intro had 0.75 s left, so two seconds take the run well past the moment the loop
        // would have started.
        Run(IntroSeconds * 2f);
        Assert.False(SoundManager.IsPlayingMusic());
        Assert.Equal(0f, LoopChannel().Time);
    }

    [Fact]
    public void Fade_out_all_calls_back_once_after_the_last_fade_on_real_time()
    {
        BuildManager();
        Runtime.Tick();
        SoundManager.PlayMusic(Loop);
        SoundManager.PlaySound(Vector3.Zero, (int)GlobalIds.Jump);
        var calls = 0;
        // With scaled time stopped, the fades can finish only if they count real time.
        Clock.TimeScale = 0f;

        SoundManager.FadeOutAll(0.5f, () => calls++);
        // 0.45 s is just short of the fade's 0.5 s and 0.65 s is past it; the last half second
        // would show a repeated call.
        Run(0.45f);
        Assert.Equal(0, calls);
        Run(0.2f);
        Assert.Equal(1, calls);
        Assert.Equal(0f, LoopChannel().Volume);
        Run(0.5f);
        Assert.Equal(1, calls);
    }

    private static void Pause(bool everything, bool pause)
    {
        if (everything)
            SoundManager.PauseAll(pause);
        else
            SoundManager.PauseMusic(pause);
    }

    /// <summary>The manager's first channel is the music channel, which holds the loop.</summary>
    private static SoundSource LoopChannel() => SceneObject.Find("SoundManager")!.GetComponent<SoundSource>()!;

    private static void BuildManager()
    {
        // LoopChannel finds the object by this name, so the two must agree.
        var holder = new SceneObject("SoundManager");
        holder.Add<GlobalList>();
        holder.Add<LevelList>();
        holder.Add<SoundManager>();
    }

    private static void Register(string path, float seconds) => Resources.Register(path, new AudioClip(path, seconds));

    private static void Run(float seconds)
    {
        // Rounding keeps float error from losing a tick: 0.45 s is 27 ticks of a sixtieth, even if
        // the division comes out just under 27.
        var ticks = (int)MathF.Round(seconds / Clock.TickSeconds);
        for (var i = 0; i < ticks; i++)
            Runtime.Tick();
    }

    private sealed class GlobalList : TestList
    {
        public GlobalList()
            : base(0, new SoundProp(0, "Jump", 128), new SoundProp(1, "Click", 128))
        {
        }
    }

    private sealed class LevelList : TestList
    {
        public LevelList()
            : base(
                1000,
                new SoundProp(Intro, "LevelIntro", 1, false, SndType.SND_MUSIC),
                new SoundProp(Loop, "LevelLoop", 1, true, SndType.SND_MUSIC))
        {
        }
    }

    private abstract class TestList(int firstId, params SoundProp[] sounds) : SoundList
    {
        /// <summary>
        /// Hands out the same SoundProp objects on each call, so what the manager stores in them,
        /// such as the clip, is kept.
        /// </summary>
        public override SoundProp[] GetSoundProps() => sounds;

        public override int GetFirstIdNum() => firstId;

        /// <summary>
        /// Returns the sound's id and not its index, ignoring case, or -1 when no name matches.
        /// </summary>
        public override int GetByName(string soundName)
        {
            foreach (var sound in sounds)
            {
                if (string.Equals(sound.name, soundName, StringComparison.OrdinalIgnoreCase))
                    return sound.id;
            }

            return -1;
        }
    }
}
