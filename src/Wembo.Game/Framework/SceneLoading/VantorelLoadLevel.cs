using Wembo.Game.Gui.Atlas;
using Wembo.Game.World;

namespace Wembo.Game.Framework;

/// <summary>
/// Carries out every scene change: the old scenes give way to a small proxy scene (the loading backdrop), which a
/// short fade reveals; the target then loads on top of it, a second fade reveals the target, and the target becomes
/// the active scene. Before each change the GUI's scene-bound pictures and every event subscription are dropped, so
/// nothing of the old scene is called once it has gone. Its object must be kept through scene loads.
/// </summary>
/// <remarks>The sequence moves on in fixed steps, so a change asked for at time scale 0 waits until the game runs
/// again; the fades themselves run on the wall clock.</remarks>
public sealed class VantorelLoadLevel : SceneSingleton<VantorelLoadLevel>
{
    /// <summary>Length of each of the two reveals, in seconds.</summary>
    private const float FadeSeconds = 0.35f;

    public const string ProxyScene = "EmptyProxyScene";
    public const string MenuProxyScene = "EmptyProxySceneForMenu";
    public const string CreditsScene = "Credits";
    public const string SyncScene = "Syncronizing";
    public const string CharCreatorScene = "CharCreator";
    public const string TutorialLoaderScene = "TutorialLoader";
    public const string TutorialScene = "Tutorial";

    /// <summary>The target of the current or last change.</summary>
    public string load = "";

    /// <summary>The proxy while it is up, then the target.</summary>
    private string scene = "";

    private bool loading;

    /// <summary>Fixed steps waited since the proxy was asked for.</summary>
    private int count;

    /// <summary>The target's load, once started.</summary>
    private SceneLoad? oper;

    /// <summary>The reveal of the proxy has been started.</summary>
    private bool fading;

    /// <summary>The target of the current or last change; the tutorial is running when it is "TutorialLoader".</summary>
    public string GetLevel() => load;

    /// <summary>The scene last loaded or being loaded: the proxy while it is up, then the target.</summary>
    public string GetCurrentScene() => scene;

    /// <summary>Starts a change to <paramref name="level"/>. A name that no scene carries is logged as an error and
    /// the player is taken to the main menu instead, rather than left on the loading backdrop.</summary>
    public void LoadLevel(string level)
    {
        if (!SceneManager.IsRegistered(level))
        {
            if (level == Levels.MainMenu || !SceneManager.IsRegistered(Levels.MainMenu))
            {
                Log.Error($"No scene \"{level}\" to load, and no main menu to fall back on.");
                return;
            }

            Log.Error($"No scene \"{level}\" to load; going to the main menu.");
            level = Levels.MainMenu;
        }

        load = level;
        loading = true;
        GUI3DGlobalParameters.Instance.ClearTextures();
        GameEventDispatcher.ClearSceneListeners();
        var proxy = level == Levels.MainMenu || level == CreditsScene ? MenuProxyScene : ProxyScene;
        SceneManager.Load(proxy);
        Restart(proxy);
        count = 0;
    }

    /// <summary>Shows the synchronising scene at once, then goes on to the main menu; for when a cloud copy has
    /// replaced the local progress. The GUI's pictures and the event subscriptions are left alone.</summary>
    public void LoadSync()
    {
        Log.Info("--- VantorelLoadLevel.LoadSync");
        load = Levels.MainMenu;
        loading = true;
        SceneManager.Load(SyncScene);
        // The step count is kept: after an earlier change it is 1, so the reveal starts at the next step.
        Restart(SyncScene);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;
        scene = SceneManager.ActiveScene?.Name ?? "";
    }

    protected override void OnFixedStep()
    {
        if (!loading)
            return;
        if (oper == null)
        {
            if (fading)
                return;
            if (count >= 1)
            {
                CameraFade.Instance?.FadeIn(FadeSeconds, OnFadeDone);
                fading = true;
                count = 1;
            }
            else
            {
                count++;
            }

            return;
        }

        if (!oper.IsDone)
            return;
        if (oper.Scene == null)
        {
            // The scene was there when the change began but would not build: the engine has said why.
            oper = null;
            loading = false;
            IsEnabled = false;
            if (load != Levels.MainMenu)
                LoadLevel(Levels.MainMenu);
            return;
        }

        // The level boot scenes reveal themselves once the hero is built.
        if (load != CharCreatorScene && load != TutorialLoaderScene)
            CameraFade.Instance?.FadeIn(FadeSeconds);
        loading = false;
        IsEnabled = false;
        SceneManager.SetActiveScene(oper.Scene);
        if (SceneManager.ActiveScene?.Name == Levels.MainMenu && SceneManager.GetScene(MenuProxyScene) != null)
            SceneManager.Unload(MenuProxyScene);
    }

    /// <summary>The proxy is fully revealed: load the target over it, or in place of the synchronising scene.</summary>
    private void OnFadeDone()
    {
        scene = load;
        var replacing = string.Equals(SceneManager.ActiveScene?.Name, SyncScene, StringComparison.OrdinalIgnoreCase);
        oper = SceneManager.LoadAsync(load, additive: !replacing);
    }

    private void Restart(string shown)
    {
        scene = shown;
        oper = null;
        IsEnabled = true;
        fading = false;
    }
}
