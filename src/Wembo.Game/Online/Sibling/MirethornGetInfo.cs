using System.Text.Json;
using Wembo.Engine.Services;

namespace Wembo.Game.Online;

/// <summary>
/// The sibling game's info record from the main service, remembered for a day of this run so that a second question
/// is answered at once. A failed answer forgets what was remembered. Each caller gets exactly one answer.
/// </summary>
public sealed class MirethornGetInfo : Component
{
    public const double MemoHours = 24;

    private bool waitingResponse;
    private GlissomInfoRes? cb;
    private DateTime lastQueryGlissomInfoTimeStamp = DateTime.MinValue;
    private GlissomInfo? lastQueryGlissomInfoResponse;

    /// <summary>The enabled info client, or none.</summary>
    public static MirethornGetInfo? Instance { get; private set; }

    public bool IsWaiting => waitingResponse;

    public void GetGlissomInfo(GlissomInfoRes? res)
    {
        if ((Clock.Now - lastQueryGlissomInfoTimeStamp).TotalHours < MemoHours && lastQueryGlissomInfoResponse != null)
        {
            res?.Invoke(true, lastQueryGlissomInfoResponse);
            return;
        }

        // A caller still waiting for the earlier request would otherwise never hear back.
        if (waitingResponse && cb is { } replaced)
            MainThread.Post(() => replaced(false, null));
        waitingResponse = true;
        cb = res;
        CmdGetInfo.GetInfo(onGetInfoRes);
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnStart()
    {
        if (Object.Parent == null)
            SceneObject.DontDestroyOnLoad(Object);
    }

    protected override void OnFrame()
    {
        if (waitingResponse)
            CmdGetInfo.Update();
    }

    private void onGetInfoRes(bool res, string? str)
    {
        waitingResponse = false;
        var answer = cb;
        cb = null;
        GlissomInfo? info = null;
        if (res)
        {
            try
            {
                using var json = JsonDocument.Parse(str ?? "");
                info = GlissomInfo.FromJson(json.RootElement);
                Log.Info($"onGetInfoRes: available: {info.Available}");
            }
            catch (Exception e) when (e is JsonException or FormatException)
            {
                Log.Warn("The sibling game's info cannot be read: " + e.Message);
            }
        }

        if (info == null)
        {
            lastQueryGlissomInfoResponse = null;
            answer?.Invoke(false, null);
            return;
        }

        lastQueryGlissomInfoTimeStamp = Clock.Now;
        lastQueryGlissomInfoResponse = info;
        answer?.Invoke(true, info);
    }
}
