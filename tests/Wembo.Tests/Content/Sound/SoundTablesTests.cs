/*
 * Checks the game's sound tables, first bare and then loaded into a scene through
 * SoundTables.AddTo. The bare checks cover ids, names and loop flags, which matter because sounds
 * are looked up by their place in the table. The scene checks tick the Runtime after AddTo and
 * then ask SoundManager which clips are loaded and which music is playing. The music volume is a
 * static setting, so it is saved for each test and put back afterwards.
 */
using Wembo.Content.Levels;
using Wembo.Content.Sound;
using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.Sound;

[Collection("Runtime")]
public sealed class SoundTablesTests : IDisposable
{
    /// <summary>
    /// Read by the field initializer, which runs before the constructor body sets the volume to 1,
    /// so this holds the value from before the test.
    /// </summary>
    private readonly float musicVolume = ConfigParams.musicVolume;

    public SoundTablesTests()
    {
        Runtime.Start(seed: 3);
        FrameworkOrder.Apply();
        ConfigParams.musicVolume = 1f;
        new SceneObject("Camera") { Tag = Camera.MainCameraTag }.Add<Camera>();
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        ConfigParams.musicVolume = musicVolume;
    }

    /// <summary>Every table the game has, made bare, for checks of the tables alone.</summary>
    public static TheoryData<string> Tables() =>
    [
        nameof(SoundListGlobal), nameof(SoundListCastle), nameof(SoundListCaves), nameof(SoundListRooftop),
        nameof(SoundListChallenge), nameof(SoundListMenu), nameof(SoundListCredits), nameof(SoundListMoreGames),
        nameof(SoundListSelectChallenge),
    ];

    /// <summary>
    /// The last arm takes any name not listed above it. A table added to Tables without an arm here
    /// would be tested as SoundListSelectChallenge.
    /// </summary>
    internal static SoundTable Make(string table) => table switch
    {
        nameof(SoundListGlobal) => new SoundListGlobal(),
        nameof(SoundListCastle) => new SoundListCastle(),
        nameof(SoundListCaves) => new SoundListCaves(),
        nameof(SoundListRooftop) => new SoundListRooftop(),
        nameof(SoundListChallenge) => new SoundListChallenge(),
        nameof(SoundListMenu) => new SoundListMenu(),
        nameof(SoundListCredits) => new SoundListCredits(),
        nameof(SoundListMoreGames) => new SoundListMoreGames(),
        _ => new SoundListSelectChallenge(),
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Each_entry_sits_at_its_own_id_and_is_found_by_its_name_in_any_case(string name)
    {
        var table = Make(name);
        var sounds = table.GetSoundProps();
        Assert.NotEmpty(sounds);
        for (var i = 0; i < sounds.Length; i++)
        {
            // Look-ups go by place, so an entry out of order would play another sound.
            Assert.Equal(table.GetFirstIdNum() + i, sounds[i].id);
            // Where names repeat, the look-up must give the first entry that bears the name, so
            // the expected id is found by name too. Upper case shows that the search ignores case.
            Assert.Equal(sounds[Array.FindIndex(sounds, s => s.name == sounds[i].name)].id, table.GetByName(sounds[i].name!.ToUpperInvariant()));
        }

        Assert.Equal(-1, table.GetByName("NoSuchSound"));
    }

    [Fact]
    public void The_global_table_names_every_sound_id_and_loops_only_what_lasts()
    {
        var sounds = new SoundListGlobal().GetSoundProps();
        Assert.Equal(75, sounds.Length);
        // Ties the enum to the table: SND_JETPACK_ALARM has to be the id of the last entry, 74.
        Assert.Equal((int)SndId.SND_JETPACK_ALARM, sounds.Length - 1);
        Assert.Equal(47, new SoundListGlobal().GetByName("victory"));
        // The ids of the sounds that repeat until stopped. The loop below checks the flag both
        // ways, so a sound missing here must not loop.
        int[] loops = [13, 20, 21, 35, 37, 38, 53, 55, 69, 74];
        foreach (var sound in sounds)
        {
            Assert.Equal(SndType.SND_FX, sound.type);
            Assert.Equal(Array.IndexOf(loops, sound.id) >= 0, sound.loop);
        }

        Assert.Equal(0, sounds[(int)SndId.SND_WIN].priority);
        Assert.Equal(30, sounds[(int)SndId.SND_GLIDE_LOOP].volume);
    }

    /// <summary>
    /// The kind of level can outweigh its setting: a challenge in the caves plays the challenge
    /// music, and a tutorial on the rooftop plays the castle's intro.
    /// </summary>
    [Theory]
    [InlineData(LevelKind.Adventure, Setting.Castle, "Music/Music-QM-4-Intro-Castle", true)]
    [InlineData(LevelKind.Survival, Setting.Caves, "Music/Music-QM-7-Cavern", false)]
    [InlineData(LevelKind.Adventure, Setting.Rooftop, "Music/Music-QM-9-Loop-RoofTop", false)]
    [InlineData(LevelKind.Challenge, Setting.Caves, "Music/Challenge", false)]
    [InlineData(LevelKind.Tutorial, Setting.Rooftop, "Music/Music-QM-4-Intro-Castle", true)]
    public void A_level_hears_the_sounds_of_play_and_starts_its_settings_music_once(LevelKind kind, Setting setting, string first, bool onIntro)
    {
        var sound = SoundTables.AddTo(kind, setting);
        Runtime.Tick();
        Runtime.Tick();

        Assert.Equal("Sounds/Victory", SoundManager.GetSoundProp((int)SndId.SND_WIN)!.audioClip!.Name);
        AssertEverySoundHasItsClip();
        // PlaySound answers with a positive number when the sound starts; the menu test below
        // shows -1 for a sound that is not loaded.
        Assert.True(SoundManager.PlaySound(SndId.SND_JUMP) > 0);
        Assert.Equal(onIntro, SoundManager.playingIntro);
        Assert.Equal(first, Playing(sound)!.Clip!.Name);
        // The looping piece is at 1001 if the music table has a second entry, with the intro
        // before it, and otherwise at 1000.
        var loop = SoundManager.GetSoundProp(1001) ?? SoundManager.GetSoundProp(1000)!;
        Assert.True(loop.loop);
        Assert.NotNull(loop.audioClip);

        // Stopped, it stays stopped: the starter plays once a scene.
        SoundManager.StopMusic();
        Runtime.Tick();
        Assert.Null(Playing(sound));
    }

    /// <summary>
    /// The last value is the clip at id 3. Since each loaded sound is checked to have a clip, null
    /// means that the scene's table has no entry there.
    /// </summary>
    [Theory]
    [InlineData(MenuSounds.MainMenu, "Sounds/CollapseMainMenu")]
    [InlineData(MenuSounds.Credits, null)]
    [InlineData(MenuSounds.MoreGames, null)]
    [InlineData(MenuSounds.SelectChallenge, null)]
    public void A_menu_scene_hears_its_own_table_from_id_0_with_the_click_at_2(MenuSounds scene, string? third)
    {
        var sound = SoundTables.AddTo(scene);
        Runtime.Tick();
        Runtime.Tick();

        Assert.Equal("Sounds/Click", SoundManager.GetSoundProp(2)!.audioClip!.Name);
        AssertEverySoundHasItsClip();
        Assert.Equal(third, SoundManager.GetSoundProp(3)?.audioClip?.Name);
        Assert.Equal(SndType.SND_MUSIC, SoundManager.GetSoundProp(1)!.type);
        // The sounds of play are not loaded in a menu scene, so asking for one of them plays
        // nothing.
        Assert.Equal(-1, SoundManager.PlaySound(SndId.SND_WIN));
        // Of these scenes only SelectChallenge starts music unasked, and it begins with an intro;
        // the others stay silent until told to play.
        Assert.Equal(scene == MenuSounds.SelectChallenge, SoundManager.playingIntro);
        Assert.Equal(scene == MenuSounds.SelectChallenge, Playing(sound) != null);
    }

    private static void AssertEverySoundHasItsClip()
    {
        foreach (var list in SoundManager.GetSoundList()!)
        {
            foreach (var sound in list!.Sounds!)
                Assert.True(sound.audioClip != null, $"{sound.name} has no clip");
        }
    }

    /// <summary>The manager's first two channels hold the music and the intro before it.</summary>
    private static SoundSource? Playing(SceneObject sound)
    {
        var channels = new List<SoundSource>();
        sound.GetComponents(channels);
        // The second channel is asked first and wins if both are playing; null means that both are
        // silent. The sound object must carry at least two sources.
        return channels[1].IsPlaying ? channels[1] : channels[0].IsPlaying ? channels[0] : null;
    }
}
