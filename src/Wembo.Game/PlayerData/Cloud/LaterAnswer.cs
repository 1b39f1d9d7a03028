using Wembo.Engine.Services;


namespace Wembo.Game.PlayerData;

/// <summary>Delivers a back end's answer in the next tick, as every outside service answers.</summary>
internal static class LaterAnswer
{
    public static void Send(BackendRes? ber, bool res, string? str)
    {
        if (ber != null)
            MainThread.Post(() => ber(res, str));
    }
}
