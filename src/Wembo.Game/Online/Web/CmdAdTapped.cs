using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>Tells the main service that a house ad was tapped.</summary>
public static class CmdAdTapped
{
    public const string RES_BEGIN = "[res]";
    public const string RES_END = "[/res]";

    private static readonly WebCommand command = new(MirethornInfo.Service, "awt", RES_BEGIN, RES_END);

    /// <summary>A request was sent and has not answered yet.</summary>
    public static bool waiting => command.waiting;

    public static void AdWasTapped(int adId, BackendRes cb) => command.Start(new("dt", adId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "." + WebPlatform.Device), cb);

    /// <summary>Polled by the owner once a frame while it waits.</summary>
    public static void Update() => command.Update();
}
