using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>Asks the main service whether house ads are switched on.</summary>
public static class CmdGetUseAdSwitch
{
    public const string RES_BEGIN = "[res]";
    public const string RES_END = "[/res]";

    private static readonly WebCommand command = new(MirethornInfo.Service, "uhz", RES_BEGIN, RES_END);

    /// <summary>A request was sent and has not answered yet.</summary>
    public static bool waiting => command.waiting;

    public static void GetInfo(BackendRes cb) => command.Start(null, cb);

    /// <summary>Polled by the owner once a frame while it waits.</summary>
    public static void Update() => command.Update();
}
