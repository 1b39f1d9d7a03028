namespace Wembo.Game.Online;

/// <summary>An ad network behind the ads manager. A show ends with exactly one result.</summary>
public interface IAdsPlatform
{
    void Initialize(bool testMode);

    void OnPauseChanged(bool isPaused);

    bool IsAdUnitReady(AdUnitType id);

    void ShowAdUnit(AdUnitType id, AdPlacementType placement, Action<ShowResult> cb);

    bool IsShowingAdUnit();

    void RequestAdUnit(AdUnitType id);

    /// <summary>Draws what the network puts on screen itself, in every overlay pass of its component.</summary>
    void DrawGui()
    {
    }

    void Tick()
    {
    }

    bool IsFailing(AdUnitType id);

    string GetPlatformName();
}
