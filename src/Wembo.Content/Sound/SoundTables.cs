using Wembo.Content.Levels;
using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Content.Sound;

/// <summary>
/// Gives a scene its sound: one call puts the sound manager on an object together with the tables its scene
/// plays from and, in a level, the component that starts its music. A level hears the sounds of play and its
/// setting's music; a menu-type scene hears its own table alone.
/// </summary>
public static class SoundTables
{
    /// <summary>Makes the object "Sound" in the level being built and gives it the sound of its kind and setting.</summary>
    public static SceneObject AddTo(LevelPlan level) => AddTo(level.Kind, level.Setting);

    /// <summary>Makes the object "Sound" in the scene being built and gives it a level's sound.</summary>
    public static SceneObject AddTo(LevelKind kind, Setting setting) => AddTo(new SceneObject("Sound"), kind, setting);

    /// <summary>The sound of a level of <paramref name="kind"/> in <paramref name="setting"/>: the global sounds,
    /// the setting's music (a challenge has its own; the tutorial is set in the castle) and its starter.</summary>
    public static SceneObject AddTo(SceneObject soundManager, LevelKind kind, Setting setting)
    {
        // The tables go on first, so that a manager made at run time finds them when it is created.
        soundManager.Add<SoundListGlobal>();
        if (kind == LevelKind.Challenge)
        {
            soundManager.Add<SoundListChallenge>();
            return WithManager<MusicStarterChallenge>(soundManager);
        }

        switch (kind == LevelKind.Tutorial ? Setting.Castle : setting)
        {
            case Setting.Caves:
                soundManager.Add<SoundListCaves>();
                return WithManager<MusicStarterCaves>(soundManager);
            case Setting.Rooftop:
                soundManager.Add<SoundListRooftop>();
                return WithManager<MusicStarterRooftop>(soundManager);
            default:
                soundManager.Add<SoundListCastle>();
                return WithManager<MusicStarterCastle>(soundManager);
        }
    }

    /// <summary>Makes the object "Sound" in the scene being built and gives it a menu-type scene's sound.</summary>
    public static SceneObject AddTo(MenuSounds scene) => AddTo(new SceneObject("Sound"), scene);

    /// <summary>The sound of a menu-type scene: its own table, whose ids from 0 stand where the global sounds stand
    /// in a level. The menus start their own music, except the challenge selection, whose starter comes here.</summary>
    public static SceneObject AddTo(SceneObject soundManager, MenuSounds scene)
    {
        switch (scene)
        {
            case MenuSounds.Credits:
                soundManager.Add<SoundListCredits>();
                break;
            case MenuSounds.MoreGames:
                soundManager.Add<SoundListMoreGames>();
                break;
            case MenuSounds.SelectChallenge:
                soundManager.Add<SoundListSelectChallenge>();
                return WithManager<MusicStarterSelectChallenge>(soundManager);
            default:
                soundManager.Add<SoundListMenu>();
                break;
        }

        soundManager.Add<SoundManager>();
        return soundManager;
    }

    private static SceneObject WithManager<TStarter>(SceneObject soundManager) where TStarter : MusicStarter, new()
    {
        soundManager.Add<SoundManager>();
        soundManager.Add<TStarter>();
        return soundManager;
    }
}
