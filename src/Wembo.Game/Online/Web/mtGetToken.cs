namespace Wembo.Game.Online;

/// <summary>The answer of a main-service token request: success, and the token or why there is none.</summary>
public delegate void MirethornRes(bool res, string? str);

/// <summary>Asks the main service for a token.</summary>
public static class mtGetToken
{
    public const string RES_BEGIN = "[res]";
    public const string RES_END = "[/res]";

    private static readonly WebCommand command = new(MirethornInfo.Service, "gt", RES_BEGIN, RES_END,
        timeoutLog: "Mirethorn - Timeout", timeoutText: "Timeout");

    /// <summary>A request was sent and has not answered yet.</summary>
    public static bool waiting => command.waiting;

    public static void GetToken(MirethornRes cb) => command.Start(null, (res, str) => cb(res, str));

    /// <summary>Polled by the owner once a frame while it waits.</summary>
    public static void Update() => command.Update();
}
