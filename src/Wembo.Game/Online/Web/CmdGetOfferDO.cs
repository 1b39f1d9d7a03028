using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>Asks the daily-offer service for today's sale with a token it gave: "date;discount;item".</summary>
public static class CmdGetOfferDO
{
    public const string RES_BEGIN = "[do]";
    public const string RES_END = "[/do]";

    private static readonly WebCommand command = new(DailyOfferBackendInfo.Service, "do", RES_BEGIN, RES_END, decodeBase64: true);

    /// <summary>A request was sent and has not answered yet.</summary>
    public static bool waiting => command.waiting;

    public static void GetOffer(string token, BackendRes cb) => command.Start(new("tk", token), cb);

    /// <summary>Polled by the owner once a frame while it waits.</summary>
    public static void Update() => command.Update();
}
