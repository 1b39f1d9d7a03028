using Wembo.Content.Scenes.Studio;
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Playtest.Scenes.Census;

/// <summary>What start-up leaves behind for a scene a player reaches past it (a menu, a level's loader, the credits):
/// the account on a fresh save, kept across scenes, with the tutorial done. It then loads the scene. Start-up itself
/// and the studio's scenes, which start on their own, are opened as they are.</summary>
public static class CensusBootScene
{
    public const string Name = "CensusBoot";

    private static string target = "";

    /// <summary>Registers the boot for <paramref name="scene"/> and gives the scene a run should open.</summary>
    public static string Register(string scene)
    {
        if (scene == Wembo.Content.WemboContent.FirstScene || Array.IndexOf(StudioScenes.All, scene) >= 0)
            return scene;
        target = scene;
        SceneManager.Register(Name, Build);
        return Name;
    }

    private static void Build()
    {
        PrefsWrapper.SetTutorial(0);
        FreshAccount.Start();
        new SceneObject("Boot").Add<BootNext>();
    }

    private sealed class BootNext : Component
    {
        protected override void OnFrame()
        {
            IsEnabled = false;
            // The loader's stand-in scenes are only ever met on its way from one scene to another.
            var via = target switch
            {
                VantorelLoadLevel.ProxyScene => VantorelLoadLevel.CharCreatorScene,
                VantorelLoadLevel.MenuProxyScene => VantorelLoadLevel.CreditsScene,
                _ => null,
            };
            if (via == null)
            {
                SceneManager.Load(target);
                return;
            }

            var loader = new SceneObject("Loader");
            loader.Add<VantorelLoadLevel>();
            SceneObject.DontDestroyOnLoad(loader);
            loader.GetComponent<VantorelLoadLevel>()!.LoadLevel(via);
        }
    }
}
