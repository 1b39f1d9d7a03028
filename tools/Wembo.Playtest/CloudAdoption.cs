using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Playtest;

/// <summary>
/// A newer copy of the player's progress taken from the cloud while the main menu is up. The game, started from an
/// empty save against <see cref="CloudSaveServer"/>, waits at the menu; another install's copy, richer by
/// <see cref="CloudSkullies"/>, lands on the service; the game is paused and brought back, which is when it looks
/// for newer data, and the synchronising screen shows at once, then the menu comes back with the cloud's progress.
/// </summary>
public sealed class CloudAdoption(CloudSaveServer server, Action<int> step, Func<string, string?> shot)
{
    /// <summary>The other install's balance; a gain raises the revision by as much, so it is also its revision.</summary>
    public const int CloudSkullies = 2500;

    private const int StartupTicks = 900;

    /// <summary>Ticks for the menu's panels to slide in; and into the fade of 0.35 s that uncovers the synchronising
    /// screen, which gives way to the menu as soon as the fade is over.</summary>
    private const int SettleTicks = 60;

    private const int FadeTicks = 16;

    /// <summary>Every scene loaded from the moment the game is brought back, in order.</summary>
    public List<string> Loaded { get; } = [];

    public List<string> Shots { get; } = [];

    public int SkulliesBefore { get; private set; }

    public int SkulliesAfter { get; private set; }

    /// <summary>The account and the scene loader of start-up, still there once the menu is back.</summary>
    public bool ServicesKept { get; private set; }

    /// <summary>Runs it; false, with <see cref="Stopped"/> saying where, when a step did not come.</summary>
    public bool Go()
    {
        if (!Until(AtMenu, StartupTicks))
            return Stop("the main menu never came up");
        step(SettleTicks);
        Picture("cloud-menu-before");
        var account = PlayerAccount.Instance!;
        SkulliesBefore = account.RetrieveMoney();
        var loader = VantorelLoadLevel.Instance;

        var copy = new GameDataExtended_v2 { PlayerMoney = CloudSkullies, Revision = CloudSkullies };
        server.Put(CloudUserId.Get(), copy.EncodeToBase64()!);
        SceneManager.SceneLoaded += Record;
        Runtime.SetPaused(true);
        step(1);
        Runtime.SetPaused(false);
        var synced = Until(() => SceneManager.ActiveScene?.Name == VantorelLoadLevel.SyncScene, StartupTicks);
        if (synced)
        {
            step(FadeTicks);
            if (SceneManager.ActiveScene?.Name == VantorelLoadLevel.SyncScene)
                Picture("cloud-syncronizing");
        }

        var back = synced && Until(() => Loaded.Count > 1 && AtMenu(), StartupTicks);
        SceneManager.SceneLoaded -= Record;
        if (!back)
            return Stop(synced ? "the main menu did not come back" : "the synchronising scene never showed");
        step(SettleTicks);
        Picture("cloud-menu-after");
        SkulliesAfter = PlayerAccount.Instance?.RetrieveMoney() ?? -1;
        ServicesKept = account.IsLive() && PlayerAccount.Instance == account && loader.IsLive() && VantorelLoadLevel.Instance == loader;
        return ServicesKept && SkulliesAfter == CloudSkullies;
    }

    public string Stopped { get; private set; } = "";

    private static bool AtMenu() =>
        SceneManager.ActiveScene?.Name == Levels.MainMenu && VantorelLoadLevel.Instance?.GetLevel() == Levels.MainMenu
        && GUI3DManager.Instance.GetGUI3DByName(ScreenNames.MainMenu) is { Visible: true } && PlayerAccount.Instance is { IsSyncing: false };

    private bool Until(Func<bool> done, int most)
    {
        for (var i = 0; i < most && !done(); i++)
            step(1);
        return done();
    }

    private void Record(Scene scene) => Loaded.Add(scene.Name);

    private void Picture(string name)
    {
        if (shot(name) is { } path)
            Shots.Add(path);
    }

    private bool Stop(string why)
    {
        Stopped = why;
        return false;
    }
}
