/*
 * Refuses reads, writes and removes through LaterAnswer without logging, and separately keeps a
 * waiting flag that lapses with time. SetWaitingForResponse starts the wait, and
 * ClearWaitingForResponse or OnEnable ends it early. Update does nothing, so the time limit is
 * applied when IsWaitingForResponse is asked.
 */
using Wembo.Game.Online;

namespace Wembo.Game.PlayerData;

/// <summary>A tablet platform's cloud store, which this edition lacks: every operation fails.</summary>
public sealed class WhispersyncBackEnd : iBackEnd
{
    private const float ResponseSeconds = 10f;
    private const string NotSupported = "Whispersync is not supported in this platform.";

    private bool isWaitingForResponse;
    private DateTime waitingForResponseTimeStamp;

    public void OnEnable() => isWaitingForResponse = false;

    public void OnDisable()
    {
    }

    public void Update()
    {
    }

    public void ReadData(BackendRes? ber) => LaterAnswer.Send(ber, false, NotSupported);

    public void WriteData(string data, BackendRes? ber) => LaterAnswer.Send(ber, false, NotSupported);

    public void RemoveData(BackendRes? ber) => LaterAnswer.Send(ber, false, NotSupported);

    public bool IsAvailable() => Network.IsReachable;

    /// <summary>Nobody signs in to this platform's services here.</summary>
    public bool IsUserAuthenticated() => false;

    public void SetTestUserName(string un)
    {
    }

    public void SetWaitingForResponse()
    {
        // Calling this during a wait restarts the ten seconds from now.
        isWaitingForResponse = true;
        waitingForResponseTimeStamp = Clock.UtcNow;
    }

    public void ClearWaitingForResponse() => isWaitingForResponse = false;

    public bool IsWaitingForResponse()
    {
        // The comparison is strict: at exactly 10 s the wait still holds, at 10.1 s this call
        // clears the flag, and it stays false until SetWaitingForResponse.
        if (isWaitingForResponse && (Clock.UtcNow - waitingForResponseTimeStamp).TotalSeconds > ResponseSeconds)
            isWaitingForResponse = false;
        return isWaitingForResponse;
    }
}
