using Wembo.Engine.Services;

namespace Wembo.Game.Online;

/// <summary>The answer of a server-date request: the date, or the earliest date when it could not be had.</summary>
public delegate void ServerDateBackEndRes(DateTime date);

/// <summary>The cloud-save service's date, for checks that must not trust the device's clock. Each caller gets
/// exactly one answer.</summary>
public sealed class ServerDateBackEnd : Component
{
    private ServerDateBackEndRes? cb;
    private bool waitingServerDate;

    /// <summary>The enabled date client, or none.</summary>
    public static ServerDateBackEnd? Instance { get; private set; }

    public bool IsWaiting => waitingServerDate;

    public void GetServerDate(ServerDateBackEndRes? res)
    {
        if (waitingServerDate && cb is { } replaced)
            MainThread.Post(() => replaced(DateTime.MinValue));
        cb = res;
        waitingServerDate = true;
        CmdGetServerDate.GetDate(onGetDateRes);
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFrame()
    {
        if (waitingServerDate)
            CmdGetServerDate.Update();
    }

    private void onGetDateRes(bool res, string? str)
    {
        waitingServerDate = false;
        var answer = cb;
        cb = null;
        answer?.Invoke(res && DailyOfferBackEnd.ParseDate(str) is { } date ? date : DateTime.MinValue);
    }
}
