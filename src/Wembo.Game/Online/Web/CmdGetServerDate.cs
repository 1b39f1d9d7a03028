using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>Asks the cloud-save service for its date, as eight digits: year, month and day.</summary>
public static class CmdGetServerDate
{
    public const string RES_BEGIN = "[date]";
    public const string RES_END = "[/date]";

    private static readonly WebCommand command = new(ServerDateBackEndInfo.Service, "getDate", RES_BEGIN, RES_END, readsErrors: false);

    /// <summary>A request was sent and has not answered yet.</summary>
    public static bool waiting => command.waiting;

    public static void GetDate(BackendRes cb) => command.Start(null, cb);

    /// <summary>Polled by the owner once a frame while it waits.</summary>
    public static void Update() => command.Update();
}
