namespace Wembo.Game.Online;

/// <summary>
/// The page the portal edition runs in, as the desktop plays it: it fetches the game's data, which the preloader's
/// bar shows, and once the game has announced itself and everything is in, it signs in the machine's local player.
/// </summary>
public sealed class PortalPage : Component
{
    /// <summary>Bytes read a tick, so the bar moves and the tick stays short.</summary>
    public const int BytesPerTick = 4 * 1024 * 1024;

    public const string LocalUser = "1|" + LocalGameServices.LocalUserName + "|";

    private readonly Queue<string> files = new();
    private long total;
    private long read;
    private PlazzoraAPI? bridge;
    private bool signedIn;

    public static PortalPage? Instance { get; private set; }

    /// <summary>The share of the game's data fetched, 0 to 1.</summary>
    public float Progress => total == 0 ? (files.Count == 0 ? 1f : 0f) : (float)Math.Clamp((double)read / total, 0, 1);

    /// <summary>The bridge says the game is up; the page answers once its data is in.</summary>
    public void GameLoaded(PlazzoraAPI api) => bridge = api;

    protected override void OnCreate()
    {
        Instance = this;
        var root = Resources.Root;
        if (!Directory.Exists(root))
            return;
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            files.Enqueue(file);
            total += new FileInfo(file).Length;
        }
    }

    protected override void OnFrame()
    {
        var budget = BytesPerTick;
        while (budget > 0 && files.TryPeek(out var file))
        {
            try
            {
                var bytes = File.ReadAllBytes(file);
                budget -= bytes.Length;
                read += bytes.Length;
            }
            catch (IOException e)
            {
                Log.Warn($"The page could not fetch {Path.GetFileName(file)}: {e.Message}");
            }

            files.Dequeue();
        }

        if (!signedIn && files.Count == 0 && bridge.IsLive())
        {
            signedIn = true;
            bridge!._onPlazzoraAPILoaded(LocalUser);
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
