namespace Wembo.Game.Online;

/// <summary>Whether the device has a network connection. A desktop always reports one; with no host set, requests
/// still fail in the next tick without opening a socket.</summary>
public static class Network
{
    public static bool IsReachable { get; set; } = true;
}
