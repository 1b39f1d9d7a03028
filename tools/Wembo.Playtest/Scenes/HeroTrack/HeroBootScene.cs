using Wembo.Content.Characters;
using Wembo.Content.Scenes.Studio;
using Wembo.Game.PlayerData;

namespace Wembo.Playtest.Scenes.HeroTrack;

/// <summary>
/// What the title screens leave behind for a level: the designer's account (every upgrade at its best) on a fresh
/// save, kept across scenes, with the track as its level and the tutorial done. It then boots the level through the CharCreator scene.
/// </summary>
public static class HeroBootScene
{
    public const string Name = "HeroBoot";

    /// <summary>The level the boot loads; the flat track unless a verb chooses another.</summary>
    public static string Level = HeroTrackScene.LevelName;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        PrefsWrapper.SetTutorial(0);
        var account = FreshAccount.Start();
        account.CurrentLevel = Level;
        // The designer's account: every upgrade at its best, so the double jump is his from the start.
        account.UnlockEverything = true;
        new SceneObject("Boot").Add<BootNext>();
    }

    /// <summary>Loads the boot scene once this one is up.</summary>
    private sealed class BootNext : Component
    {
        protected override void OnFrame()
        {
            IsEnabled = false;
            SceneManager.Load(CharCreatorScene.Name);
        }
    }
}
