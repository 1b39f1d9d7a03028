namespace Wembo.Game.Framework;

/// <summary>The account the device is signed in with, as the phone's market knows it. On a computer that is the
/// person signed in to it.</summary>
public sealed class AndroidMarketAccount : IDisposable
{
    private bool disposed;

    /// <summary>Opens the bridge and reads the account's user name; a failure of the device passes to the caller.</summary>
    public static string GetUserName()
    {
        using var bridge = new AndroidMarketAccount();
        return bridge.ReadUserName();
    }

    public void Dispose() => disposed = true;

    private string ReadUserName()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        return Environment.UserName;
    }
}
