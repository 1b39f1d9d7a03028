using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>
/// Asks the main service at most once a day, across runs, whether the sibling game is out, and keeps the answer in
/// the settings. The day's check counts even when the service did not answer; the checker then removes itself.
/// With no main service set there is nobody to ask: it removes itself at once and the setting stays as it was.
/// </summary>
public sealed class GlissomAvailablityChecker : Component
{
    public const string DateKey = "GlissomAvailablityCheckerDate";

    private DateTime lastTimeCheck;
    private bool waitingForResponse;

    public bool IsWaiting => waitingForResponse;

    protected override void OnStart()
    {
        if (MirethornInfo.BASE_BACKEND_URL.Length == 0)
        {
            Object.Destroy();
            return;
        }

        var seconds = KeyValueStore.Default.GetInt(DateKey, 0);
        lastTimeCheck = seconds != 0 ? DateUtil.ConvertToDateTime(seconds) : DateTime.MinValue;
        if ((Clock.Now - lastTimeCheck).TotalHours <= 24)
            return;
        if (Object.Parent == null)
            SceneObject.DontDestroyOnLoad(Object);
        waitingForResponse = true;
        CmdStartupQuery.GetInfo(onStartupQueryRes);
    }

    protected override void OnFrame()
    {
        if (waitingForResponse)
            CmdStartupQuery.Update();
    }

    private void onStartupQueryRes(bool res, string? str)
    {
        waitingForResponse = false;
        if (res)
        {
            ConfigParams.glissomIsAvailable = str == "true";
            PrefsWrapper.SetGlissomAvailable(ConfigParams.glissomIsAvailable);
        }

        lastTimeCheck = Clock.Now;
        KeyValueStore.Default.SetInt(DateKey, DateUtil.ConvertToInt32(lastTimeCheck));
        Object.Destroy();
    }
}
