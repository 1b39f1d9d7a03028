using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>Asks the daily-offer service for the token the offer request needs.</summary>
public static class CmdGetTokenDO
{
    public const string RES_BEGIN = "[tk]";
    public const string RES_END = "[/tk]";

    private static readonly WebCommand command = new(DailyOfferBackendInfo.Service, "gt", RES_BEGIN, RES_END);

    /// <summary>A request was sent and has not answered yet.</summary>
    public static bool waiting => command.waiting;

    public static void GetToken(BackendRes cb) => command.Start(null, cb);

    /// <summary>Polled by the owner once a frame while it waits.</summary>
    public static void Update() => command.Update();
}
