using Wembo.Content.Characters;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Scenes.Studio;

/// <summary>
/// How a studio scene plays a level: the player's account comes up as at start-up, with the level as its current
/// one, and the level is booted through <see cref="Characters.CharCreatorScene"/> as the menu does. Whatever the scene adds beside it is kept
/// through the loads.
/// </summary>
public static class StudioLevelBoot
{
    public const string Level = Levels.Castle.CastleLevel1.Scene;

    /// <summary>Brings up the account and boots <paramref name="level"/> (by default <see cref="Level"/>) in
    /// <paramref name="mode"/> once the scene is up; a survival track runs at its first difficulty.</summary>
    public static void Build(SceneObject kept, string level = Level, PlayerAccount.GameMode mode = PlayerAccount.GameMode.Adventure)
    {
        var account = FreshAccount.Start();
        account.CurrentGameMode = mode;
        account.CurrentLevel = level;
        account.CurrentLevelNum = 1;
        PrefsWrapper.SetTutorial(0);
        SceneObject.DontDestroyOnLoad(kept);
        new SceneObject("Boot").Add<BootLevel>();
    }

    /// <summary>Leaves for the level once this scene is up.</summary>
    private sealed class BootLevel : Component
    {
        protected override void OnFrame()
        {
            IsEnabled = false;
            SceneManager.Load(CharCreatorScene.Name);
        }
    }
}
