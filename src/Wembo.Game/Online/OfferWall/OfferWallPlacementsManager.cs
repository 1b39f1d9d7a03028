/*
 * Reports from a placement take one of two routes. The video and wall-close callbacks go through
 * ProcessingEnded, which raises the two static events and touches neither popup nor account
 * itself. The currency callbacks work on the popup directly, and a successful spend also credits
 * PlayerAccount through SaveMoney. Because the events are static, a subscriber stays referenced
 * until it unsubscribes.
 */
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>
/// The hooks an offer-wall or video-placement service would call to pay skullies: a "Processing" popup while a
/// placement runs, two events for the end of processing and for points earned, and the credit of earned skullies
/// with the offer wall as their source. No such service is connected, so a placement only says it was passed by.
/// </summary>
public static class OfferWallPlacementsManager
{
    public const string ProcessingPopup = FrontEnd.FreeSkullies.ProcessingPopup;
    public const string FirstPlacement = "app_launch_2";
    public const int RewardedVideoPoints = 500;

    /// <summary>
    /// Cleared by the first OnConnected and held for the whole process, so later calls return early
    /// unless outside code sets it again.
    /// </summary>
    public static bool IsFirstTime = true;

    // What a connected service would have paid since the last spend; none is connected.
    private const int lastOfferWallMoney = 0;

    public static event Action? callbackOnDeactiveProcessing;

    public static event Action<int>? callbackOnEarnings;

    public static void init() => OnConnected();

    public static void OnConnected()
    {
        if (!IsFirstTime)
            return;
        // Cleared before the placement runs, so a nested OnConnected call would already find it
        // false.
        IsFirstTime = false;
        PlacementLoadAndShow(FirstPlacement, false);
    }

    [Kept(nameof(placementName), "the offer wall's placements are bypassed on this edition")]
    [Kept(nameof(popupProcessingEnable), "the offer wall's placements are bypassed on this edition")]
    public static void PlacementLoadAndShow(string placementName, bool popupProcessingEnable)
    {
        _ = placementName;
        _ = popupProcessingEnable;
        Log.Info("PlacementLoadAndShow bypassed");
    }

    public static void ActivateProcessing(bool popupProcessingEnable)
    {
        if (popupProcessingEnable && GUI3DPopupManager.Instance is { } popups)
            popups.ShowPopup(ProcessingPopup);
    }

    public static void DeactivateProcessing()
    {
        // The name check keeps a late callback from closing some other popup that has since become
        // the current one.
        if (GUI3DPopupManager.Instance is { } popups && popups.CurrentPopupName() == ProcessingPopup)
            popups.CloseCurrentPopup(GUI3DPopupManager.PopupResult.No);
    }

    public static void Cancel() => DeactivateProcessing();

    [Kept(nameof(shown), "the video's points are paid whether it showed or not")]
    public static void OnShowRewardedVideo(bool shown)
    {
        _ = shown;
        // Listeners are told of 500 points; nothing is credited here.
        ProcessingEnded(RewardedVideoPoints);
    }

    public static void OnShowVideo(bool shown)
    {
        Log.Info("OnShowVideo: " + shown);
        // Zero points still raise both events, so listeners waiting for the end of processing hear
        // of it.
        ProcessingEnded(0);
    }

    [Kept(nameof(res), "the wall's close code; its waiting reward is what is paid")]
    public static void OnCloseCallback(int res)
    {
        _ = res;
        ProcessingEnded(lastOfferWallMoney);
    }

    public static void OnGetCurrencyBalanceResponse(int points) => SpendCurrency(points);

    public static void SpendCurrency(int points)
    {
        if (points == 0)
            DeactivateProcessing();
    }

    [Kept(nameof(balance), "the wall's balance; its waiting reward is what is paid")]
    public static void OnSpendSuccess(int balance)
    {
        _ = balance;
        SaveMoney(lastOfferWallMoney);
    }

    public static void SaveMoney(int money)
    {
        // Closed before the account check, so the popup goes away even when there is no account to
        // credit.
        DeactivateProcessing();
        if (PlayerAccount.IsAvailable())
            PlayerAccount.Instance?.OnEarnings(money, EarnSkulliesSource.OfferWall);
    }

    public static void OnSpendError() => DeactivateProcessing();

    public static void OnGetCurrencyBalanceResponseFailure() => DeactivateProcessing();

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so repeated calls are harmless.
    /// </summary>
    public static void OnSoundInit() => SoundManager.callbackOnInitialized -= OnSoundInit;

    public static void ShowOffers()
    {
    }

    public static void FetchOfferWall()
    {
    }

    public static void CheckForVirtualCurrencyReward()
    {
    }

    [Kept(nameof(res), "no full-screen ad of the wall closes on this edition")]
    public static void OnCloseFullscreenAd(int res)
    {
        _ = res;
    }

    private static void ProcessingEnded(int points)
    {
        // End-of-processing listeners run before the points are announced; an exception from one
        // of them would keep callbackOnEarnings from being raised.
        callbackOnDeactiveProcessing?.Invoke();
        callbackOnEarnings?.Invoke(points);
    }
}
