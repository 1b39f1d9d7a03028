using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>Asks the main service for the house-ad schedule; the answer is its JSON text.</summary>
public static class CmdGetAd
{
    public const string RES_BEGIN = "[res]";
    public const string RES_END = "[/res]";

    private static readonly WebCommand command = new(MirethornInfo.Service, "ga", RES_BEGIN, RES_END, decodeBase64: true);

    /// <summary>A request was sent and has not answered yet.</summary>
    public static bool waiting => command.waiting;

    public static void GetAd(BackendRes cb) => command.Start(new("dt", "qm." + MirethornInfo.APP_VERSION + "." + WebPlatform.Name + "." + WebPlatform.Device), cb);

    /// <summary>Polled by the owner once a frame while it waits.</summary>
    public static void Update() => command.Update();
}
