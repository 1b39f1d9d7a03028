using Wembo.Content.Levels;
using Wembo.Content.LevelScreens;
using Wembo.Content.Screens;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.PlayerData;
using Wembo.Tests.Game.Play;

namespace Wembo.Tests.Content.LevelScreens;

/// <summary>
/// A level as the game builds one, around the bare hero of <see cref="PlayField"/>: a fresh account in the chosen
/// mode, the boot scene's popups, the level's shell (its managers) and every screen of its kind, loaded beside the
/// hero. Screens and popups are then driven by name, by key or by releasing their buttons.
/// </summary>
public class LevelScreensField : PlayField
{
    public const string Scene = "Level-Under-Test";

    public LevelScreensField(LevelKind kind, PlayerAccount.GameMode mode, bool intro = false, ulong seed = 17, bool store = false) : base(seed)
    {
        // The play button's request for the intro, which the level reads as it is made.
        SceneParamsManager.Instance.SetBool("LaunchCinematic", intro);
        KeyValueStore.Default = new KeyValueStore();
        Clock.TimeScale = 1f;
        var startup = new SceneObject("Startup");
        startup.Add<WebDataStore>();
        startup.Add<SalesManager>();
        Account = startup.Add<PlayerAccount>();
        Account.InitializeData();
        Store.Instance.CheckPurchases();
        Account.PurchaseDefaults();
        Account.currentGameMode = mode;
        var loader = new SceneObject("Loader").Add<VantorelLoadLevel>();
        SceneObject.DontDestroyOnLoad(loader.Object);
        foreach (var name in new[] { VantorelLoadLevel.ProxyScene, VantorelLoadLevel.CharCreatorScene, Wembo.Game.World.Levels.MainMenu })
        {
            if (!SceneManager.IsRegistered(name))
                SceneManager.Register(name, static () => { });
        }

        var plan = new LevelPlan(Scene, kind, Setting.Castle, 1);
        SceneManager.Register(Scene, () =>
        {
            var boot = ScreenKit.Begin(VantorelLoadLevel.CharCreatorScene);
            var popups = boot.Popups();
            LevelPopups.Declare(popups);
            // The boot's store, with the buying popups a level's screens offer.
            if (store)
                Wembo.Content.Shop.StoreScreens.Build(boot, popups, ScreenNames.Hud);
            LevelShell.Dress(plan);
        });
        SceneManager.Load(Scene, additive: true);
        Ticks(4);
        // The boot opens the HUD once the level is in.
        if (kind != LevelKind.Tutorial)
            GUI3DManager.Instance.Activate(ScreenNames.Hud, true, true);
        // Until the corner panels have slid in and take input.
        Ticks(90);
    }

    public PlayerAccount Account { get; }

    public GUI3DPopupManager Popups => GUI3DPopupManager.Instance!;

    public string PopupName => Popups.CurrentPopupName();

    public bool Shown(string screen) => GUI3DManager.Instance.GetGUI3DByName(screen)?.Visible == true;

    public GUI3D Screen(string name) => GUI3DManager.Instance.GetGUI3DByName(name)!;

    /// <summary>Releases a button of a screen or popup, found by the path below it, as a click would.</summary>
    public void Press(string owner, string path)
    {
        var root = owner == "Popup" ? Popups.CurrentPopup!.Transform : Screen(owner).Transform;
        var button = root.FindDeep(path)!.Object.GetComponent<GUI3DButton>()!;
        button.OnRelease();
        Ticks(2);
    }

    public void Tap(Key key)
    {
        Keyboard.Feed(key, true);
        Ticks(1);
        Keyboard.Feed(key, false);
        Ticks(1);
    }

    /// <summary>Ticks until the condition holds; false when it never did within <paramref name="most"/> ticks.</summary>
    public bool Until(Func<bool> done, int most = 600)
    {
        for (var i = 0; i < most; i++)
        {
            if (done())
                return true;
            Ticks(1);
        }

        return done();
    }
}
