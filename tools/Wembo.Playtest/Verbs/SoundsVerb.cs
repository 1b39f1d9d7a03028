using System.Text.Json.Nodes;
using Wembo.Content.Levels;
using Wembo.Content.Sound;
using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Opens a scene dressed with the sound of each kind of level in each setting and of each menu, the way the game
/// dresses them, and checks what a player would hear: every sound of its tables has its clip and takes a channel,
/// its music starts on the right track, and an intro hands over to its loop. Reports each scene and the longest
/// silence between an intro's end and its loop, in ticks.
/// </summary>
public sealed class SoundsVerb : Verb
{
    private const string Prefix = "SoundCheck-";

    /// <summary>Ticks to let an intro play out: the longest intro lasts under five seconds.</summary>
    private const int IntroTicks = 6 * 60;

    private static readonly (string Name, Func<SceneObject> Dress, string FirstTrack)[] Scenes =
    [
        ("castle", () => SoundTables.AddTo(LevelKind.Adventure, Setting.Castle), "Music-QM-4-Intro-Castle"),
        ("caves", () => SoundTables.AddTo(LevelKind.Adventure, Setting.Caves), "Music-QM-7-Cavern"),
        ("rooftop", () => SoundTables.AddTo(LevelKind.Adventure, Setting.Rooftop), "Music-QM-9-Loop-RoofTop"),
        ("survival", () => SoundTables.AddTo(LevelKind.Survival, Setting.Rooftop), "Music-QM-9-Loop-RoofTop"),
        ("challenge", () => SoundTables.AddTo(LevelKind.Challenge, Setting.Castle), "Challenge"),
        ("tutorial", () => SoundTables.AddTo(LevelKind.Tutorial, Setting.Castle), "Music-QM-4-Intro-Castle"),
        ("menu", () => SoundTables.AddTo(MenuSounds.MainMenu), ""),
        ("credits", () => SoundTables.AddTo(MenuSounds.Credits), ""),
        ("moregames", () => SoundTables.AddTo(MenuSounds.MoreGames), ""),
        ("selectchallenge", () => SoundTables.AddTo(MenuSounds.SelectChallenge), "Music-QM-2-Intro-MainMenu"),
    ];

    public override string Name => "sounds";

    public override string Usage => "sounds                     every scene's sound tables, music starters and intro-to-loop hand-overs";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        foreach (var (name, dress, _) in Scenes)
        {
            SceneManager.Register(Prefix + name, () =>
            {
                new SceneObject("Main camera") { Tag = Camera.MainCameraTag }.Add<Camera>();
                dress();
            });
        }

        using var run = GameRun.Open(options, Prefix + Scenes[0].Name, dataDir);
        var ok = true;
        var scenes = new JsonObject();
        var longestGap = 0;
        for (var i = 0; i < Scenes.Length; i++)
        {
            if (i > 0)
                SceneManager.Load(Prefix + Scenes[i].Name);
            run.Tick(3);
            var (sceneOk, entry, gap) = Check(run, Scenes[i].FirstTrack);
            ok &= sceneOk;
            longestGap = Math.Max(longestGap, gap);
            scenes[Scenes[i].Name] = entry;
        }

        report.Set("scenes", scenes);
        report.Set("longestIntroGapTicks", longestGap);
        return ok;
    }

    private static (bool Ok, JsonObject Entry, int Gap) Check(GameRun run, string firstTrack)
    {
        var missing = new JsonArray();
        int effects = 0, played = 0, music = 0;
        foreach (var list in SoundManager.GetSoundList() ?? [])
        {
            foreach (var sound in list?.Sounds ?? [])
            {
                if (sound.audioClip == null)
                    missing.Add(sound.name);
                if (sound.type == SndType.SND_MUSIC)
                {
                    music++;
                    continue;
                }

                effects++;
                var channel = SoundManager.PlaySound(sound.id);
                if (channel > 0)
                {
                    played++;
                    SoundManager.StopSound(channel);
                }
            }
        }

        var channels = new List<SoundSource>();
        SceneObject.Find("Sound")?.GetComponents(channels);
        var playing = channels.Count < 2 ? null : channels[1].IsPlaying ? channels[1] : channels[0].IsPlaying ? channels[0] : null;
        var track = playing?.Clip?.Name ?? "";
        var slash = track.LastIndexOf('/');
        track = track[(slash + 1)..];

        // An intro: count the ticks from its last sounding tick to the loop's first.
        var gap = 0;
        var handedOver = true;
        if (SoundManager.playingIntro)
        {
            handedOver = false;
            for (var t = 0; t < IntroTicks && !handedOver; t++)
            {
                var introSounding = channels[1].IsPlaying;
                run.Tick();
                if (!introSounding && !channels[0].IsPlaying)
                    gap++;
                handedOver = channels[0].IsPlaying && !SoundManager.playingIntro;
            }
        }

        var ok = missing.Count == 0 && played == effects && track == firstTrack && handedOver;
        var entry = new JsonObject
        {
            ["effects"] = effects,
            ["played"] = played,
            ["music"] = music,
            ["missing"] = missing,
            ["startedOn"] = track,
            ["loopFollowed"] = handedOver,
        };
        return (ok, entry, gap);
    }
}
