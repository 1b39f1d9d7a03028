using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>Asks the main service whether the sibling game is available: "true" when it is.</summary>
public static class CmdStartupQuery
{
    public const string RES_BEGIN = "[res]";
    public const string RES_END = "[/res]";

    private static readonly WebCommand command = new(MirethornInfo.Service, "sq", RES_BEGIN, RES_END, timeoutLog: null, shortParseError: true);

    /// <summary>A request was sent and has not answered yet.</summary>
    public static bool waiting => command.waiting;

    public static void GetInfo(BackendRes cb) => command.Start(null, cb);

    /// <summary>Polled by the owner once a frame while it waits.</summary>
    public static void Update() => command.Update();
}
