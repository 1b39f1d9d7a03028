using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>Asks the main service for the sibling game's info record, as JSON text.</summary>
public static class CmdGetInfo
{
    public const string RES_BEGIN = "[res]";
    public const string RES_END = "[/res]";

    private static readonly WebCommand command = new(MirethornInfo.Service, "gi", RES_BEGIN, RES_END, decodeBase64: true);

    /// <summary>A request was sent and has not answered yet.</summary>
    public static bool waiting => command.waiting;

    public static void GetInfo(BackendRes cb) => command.Start(new("dt", "zqi.qm." + MirethornInfo.APP_VERSION + "." + WebPlatform.Name), cb);

    /// <summary>Polled by the owner once a frame while it waits.</summary>
    public static void Update() => command.Update();
}
