using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Game.Play;

/// <summary>
/// The course of one level: it starts the run, hears the hero die, and then puts him back at the last checkpoint
/// with a life less, offers a resurrection, or ends the run; it sells and applies resurrections, restarts or
/// resurrects a survival run in place, and pauses every sound while the game is paused. Everything else in the
/// level follows the events it raises.
/// </summary>
public static class GameManager
{
    /// <summary>Seconds after a death at which the screen starts to darken (with a life left).</summary>
    private const float FadeOutAt = 0.5f;

    /// <summary>Seconds after a death at which the hero is put back, or the run ends.</summary>
    private const float RespawnAt = 1.5f;

    private const float FadeOutSeconds = 0.5f;
    private const float FadeInSeconds = 1f;

    /// <summary>The store page that sells skullies.</summary>
    public const string StoreTab = FrontEnd.StoreNavigation.CurrencyTab;

    public const string ResurrectOfferPopup = "ConsumingItemPopupResurrect";
    public const string BuyResurrectsPopup = "ShopItemBuyResurrects";
    public const string NotEnoughMoneyPopup = FrontEnd.BuyPrompt.NotEnoughMoneyPopup;
    public const string ResurrectPostVideoPopup = "ResurrectPostVideo";

    /// <summary>The mark the store's back button pops to come back to the offer.</summary>
    public const string ResurrectMark = "resurrect";

    /// <summary>The hero died in this life; set by the first death event, cleared at level start, respawn and
    /// resurrection. Only the game flow writes it.</summary>
    public static bool wemboIsDead;

    /// <summary>The death timer runs.</summary>
    public static bool checkDeadEvents;

    /// <summary>Seconds since the death timer started.</summary>
    public static float accumTime;

    /// <summary>The screen has started to darken for this death.</summary>
    public static bool fading;

    /// <summary>The resurrection offer is open; the store detour consumes it.</summary>
    public static bool resurrectDialog;

    private static readonly string[] DeathEvents =
    [
        PlayerDieFalling.NAME, PlayerHittedByArrow.NAME, PlayerDieOnImpact.NAME, PlayerExploted.NAME,
        PlayerFrozen.NAME, PlayerWasBurnt.NAME, PlayerWasCrushed.NAME, PlayerWasPierced.NAME,
    ];

    private static readonly OnGameEvent onDeath = OnPlayerDeath;
    private static readonly OnGameEvent onRespawnNow = OnPlayerRespawnNow;
    private static readonly OnGameEvent onPause = OnPauseAndResume;
    private static readonly GUI3DPopupManager.OnCloseCallback onResurrectClose = onResurrectPopupClose;
    private static readonly GUI3DPopupManager.OnCloseCallback onBuyClose = onResurrectBuy;
    private static readonly GUI3DPopupManager.OnCloseCallback onNotEnoughMoneyClose = OnCloseNotEnoughMoney;
    private static readonly GUI3DPopupManager.OnCloseCallback onPostVideoClose = resurrectByVideoContinue;

    public static bool IsWemboDead() => wemboIsDead;

    /// <summary>Forgets any death in progress, so nothing of the last level's run reaches the next one.</summary>
    public static void ResetStatics()
    {
        wemboIsDead = checkDeadEvents = fading = resurrectDialog = false;
        accumTime = 0f;
        World.Traps.FallTrigger.Release();
    }

    /// <summary>The level starts: called by the level's <see cref="OnLevelStart"/> on its second frame, once the
    /// hero is built.</summary>
    public static void OnLevelStart()
    {
        Profile.CheckPerformance();
        // A level left while the death timer ran must not carry it into this one.
        ResetStatics();
        GameEventDispatcher.Dispatch(null, new OnLevelLoaded());
        CharHelper.GetCharStateMachine()?.LoadAndAttachExtras();
        foreach (var name in DeathEvents)
            GameEventDispatcher.AddListener(name, onDeath);
        GameEventDispatcher.AddListener(OnPlayerRespawningNow.NAME, onRespawnNow);
        GameEventDispatcher.AddListener(OnPauseEvent.NAME, onPause);
        wemboIsDead = false;
    }

    /// <summary>The death timer, run every frame by the level.</summary>
    public static void OnGameUpdate()
    {
        if (!checkDeadEvents)
            return;
        accumTime += Clock.DeltaTime;
        var props = CharHelper.GetProps();
        var lives = props.IsLive() ? props.Lives : 0;
        var survival = Mode == PlayerAccount.GameMode.Survival;
        if (accumTime >= FadeOutAt && accumTime < RespawnAt)
        {
            if (lives > 0 && !survival && !fading)
            {
                CameraFade.Instance?.FadeOut(FadeOutSeconds);
                fading = true;
            }
        }
        else if (accumTime > RespawnAt)
        {
            checkDeadEvents = false;
            if (lives <= 0 || survival)
            {
                GameEventDispatcher.Dispatch(null, new OnPlayerDead());
                return;
            }

            props!.Lives -= 1;
            CheckPointManager.RespawnOnLastCheckPoint();
            CameraFade.Instance?.FadeIn(FadeInSeconds);
            InputManager.ResetSuperSprintTimer();
            GameEventDispatcher.Dispatch(null, new OnPlayerRespawningNow());
            // The screen is dark, so this is the moment to ask for a full collection; the collector makes one only
            // when there is enough garbage to be worth the pause, and a run that makes next to none gets none.
            GC.Collect(2, GCCollectionMode.Optimized, blocking: true);
            fading = false;
            wemboIsDead = false;
        }
    }

    /// <summary>The level scene is going away.</summary>
    public static void OnLevelUnLoad() => GameEventDispatcher.Dispatch(null, new OnLevelUnLoad());

    private static PlayerAccount.GameMode Mode =>
        PlayerAccount.Available is { } account
            ? account.currentGameMode
            : PlayerAccount.GameMode.Adventure;

    private static void OnPlayerDeath(object? sender, GameEvent e)
    {
        if (!wemboIsDead)
            onPlayerDie();
    }

    private static void onPlayerDie()
    {
        wemboIsDead = true;
        JetpackMeter.Instance?.StopSound();
        var mode = Mode;
        var props = CharHelper.GetProps();
        if (mode != PlayerAccount.GameMode.Survival && props.IsLive() && props.Lives > 0)
        {
            accumTime = 0f;
            checkDeadEvents = true;
            GameEventDispatcher.Dispatch(null, new OnHideGUIEvent());
            ChunkRelocator.SetChangeVisibility(false);
            GameEventDispatcher.Dispatch(null, new OnPlayerWillRespawn());
            return;
        }

        if (mode == PlayerAccount.GameMode.Challenge && IsListedChallenge(PlayerAccount.Instance?.CurrentChallenge))
        {
            ChunkRelocator.SetChangeVisibility(false);
            GameEventDispatcher.Dispatch(null, new OnPlayerDead());
            return;
        }

        resurrectDialog = true;
        ShowOffer();
    }

    private static bool IsListedChallenge(string? scene)
    {
        var challenges = ItemsLoader.Load<ChallengeItemInfo>("Shop/challengeslist");
        if (challenges == null || scene == null)
            return false;
        foreach (var challenge in challenges)
        {
            if (string.Equals(challenge.SceneName, scene, StringComparison.Ordinal))
                return true;
        }

        return false;
    }

    private static void ShowOffer() => GUI3DPopupManager.Instance?.ShowPopup(ResurrectOfferPopup, onResurrectClose);

    /// <summary>The resurrection offer closed: a refusal ends the run 1.5 s later; a yes resurrects, for free after
    /// a video, with an item held, or after buying one.</summary>
    public static void onResurrectPopupClose(GUI3DPopupManager.PopupResult popupRes)
    {
        var props = CharHelper.GetProps();
        if (popupRes is GUI3DPopupManager.PopupResult.No or GUI3DPopupManager.PopupResult.Cancel)
        {
            wemboIsDead = true;
            checkDeadEvents = true;
            accumTime = 0f;
            if (props.IsLive())
                props.freeResurectByVideo = ResurrectStatus.READY;
            GameEventDispatcher.Dispatch(null, new OnHideGUIEvent());
            ChunkRelocator.SetChangeVisibility(false);
            return;
        }

        var item = Store.Instance.GetItem((int)ShopItemId.Resurrect);
        var survival = Mode == PlayerAccount.GameMode.Survival;
        if (props.IsLive() && props.freeResurectByVideo == ResurrectStatus.ACTIVATED)
        {
            if (survival)
                ResetGameForEndless(false);
            else
            {
                ResurrectAtCheckpoint();
                props.Lives = 0;
            }

            props.freeResurectByVideo = ResurrectStatus.READY;
            return;
        }

        if (item != null && item.Count != 0)
        {
            Store.Instance.ConsumeItem(item.Id);
            if (survival)
            {
                ResetGameForEndless(false);
                return;
            }

            ResurrectAtCheckpoint();
            if (Store.Instance.GetItem((int)ShopItemId.Life_Slot) is { Upgrades: > 0 })
                GameEventDispatcher.Dispatch(null, new OnAdventureResurrect());
            else if (props.IsLive())
                props.Lives = 0;
            return;
        }

        OfferPurchase(item);
    }

    private static void OfferPurchase(ItemInfo? item)
    {
        if (GUI3DPopupManager.Instance is not { } popups)
            return;
        var price = item == null ? "" : item.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        popups.ShowPopup(BuyResurrectsPopup, item?.Description, item?.Name, item?.Picture, price, onBuyClose);
        if (popups.CurrentPopup is not { } shown || shown.Object.Name != BuyResurrectsPopup)
            return;
        var money = PlayerAccount.Instance?.RetrieveMoney() ?? 0;
        FindText(shown, "YourSkullies")?.SetDynamicText(StringUtil.FormatNumbers(money));
        shown.SetOkText(GUI3DLocalization.Instance.GetText(ScreenText.Table, "GetItNow", "!BAD_TEXT!"));
    }

    private static GUI3DText? FindText(GUI3DPopup popup, string name)
    {
        var texts = popup.Object.GetComponentsInChildren<GUI3DText>(true);
        foreach (var text in texts)
        {
            if (text.Name == name)
                return text;
        }

        return null;
    }

    /// <summary>The buy popup closed: a purchase brings the offer back, which now spends the item bought.</summary>
    public static void onResurrectBuy(GUI3DPopupManager.PopupResult result)
    {
        if (CharHelper.GetProps() is { } props && props.IsLive() && props.freeResurectByVideo == ResurrectStatus.ACTIVATED)
            return;
        if (result is GUI3DPopupManager.PopupResult.No or GUI3DPopupManager.PopupResult.Cancel)
        {
            ShowOffer();
            return;
        }

        if (Store.Instance.CheckMoney((int)ShopItemId.Resurrect))
        {
            Store.Instance.Purchase((int)ShopItemId.Resurrect);
            ShowOffer();
            return;
        }

        ChunkRelocator.SetChangeVisibility(false);
        GUI3DPopupManager.Instance?.ShowPopup(NotEnoughMoneyPopup, onNotEnoughMoneyClose);
    }

    /// <summary>"Not enough money" closed: a refusal ends the run at once; a yes opens the store on its
    /// skullies page, to come back to the offer from there.</summary>
    public static void OnCloseNotEnoughMoney(GUI3DPopupManager.PopupResult result)
    {
        if (result is GUI3DPopupManager.PopupResult.No or GUI3DPopupManager.PopupResult.Cancel)
        {
            GameEventDispatcher.Dispatch(null, new OnPlayerDead());
            return;
        }

        var screens = GUI3DManager.Instance;
        if (resurrectDialog)
        {
            resurrectDialog = false;
            SceneParamsManager.Instance.Push(ResurrectMark);
        }
        else if (!screens.IsActive(StoreScreen.Name))
        {
            SceneParamsManager.Instance.Push(Mode == PlayerAccount.GameMode.Adventure ? FrontEnd.ScreenNames.AdventureChapters : FrontEnd.ScreenNames.SurvivalChapters);
        }

        var store = screens.Activate(StoreScreen.Name, true, true);
        if (store?.Object.GetComponentInChildren<GUI3DTabControl>(true) is { } tabs)
            tabs.SwitchToTab(StoreTab);
        else
            Log.Info("Can't find TabControl");
    }

    /// <summary>The store's back button came back to the offer: with enough money now, buy and resurrect; else
    /// the run ends.</summary>
    public static void BackToResurrectDialog()
    {
        if (!Store.Instance.CheckMoney((int)ShopItemId.Resurrect))
        {
            GameEventDispatcher.Dispatch(null, new OnPlayerDead());
            return;
        }

        Store.Instance.Purchase((int)ShopItemId.Resurrect);
        GUI3DManager.Instance.Activate(FrontEnd.ScreenNames.Hud, true, true);
        onResurrectPopupClose(GUI3DPopupManager.PopupResult.Yes);
    }

    /// <summary>A rewarded video for a free resurrection finished.</summary>
    public static void openResurrectPostVideoPopup() =>
        GUI3DPopupManager.Instance?.ShowPopup(ResurrectPostVideoPopup, onPostVideoClose);

    public static void resurrectByVideo() => onResurrectPopupClose(GUI3DPopupManager.PopupResult.Yes);

    public static void resurrectByVideoContinue(GUI3DPopupManager.PopupResult result) => resurrectByVideo();

    private static void ResurrectAtCheckpoint()
    {
        CheckPointManager.RespawnOnLastCheckPoint();
        CameraFade.Instance?.FadeIn(FadeInSeconds);
        GameEventDispatcher.Dispatch(null, new OnPlayerRespawningNow());
        fading = false;
        wemboIsDead = false;
    }

    /// <summary>Survival starts again (<paramref name="resetDistance"/>) or goes on after a resurrection, in
    /// place, without loading the level again.</summary>
    public static void ResetGameForEndless(bool resetDistance)
    {
        if (SceneObject.FindWithTag("LevelRoot")?.GetComponent<LevelRandomManager>() is { } random)
            random.ResetLevel();
        InputManager.ResetSuperSprintTimer();
        ExplosionManager.ResetExplosions();
        ChunkRelocator.SetChangeVisibility(true);
        CharHelper.GetCharStateMachine()?.RemoveWings(true, true);
        CheckPointManager.RespawnForEndless();
        if (resetDistance)
        {
            SoundManager.PlaySound((int)SndId.SND_TELEPORTER);
            GameEventDispatcher.Dispatch(null, new OnEndLessReset());
        }
        else
        {
            SoundManager.PlaySound((int)SndId.SND_RESURRECT_FX);
            GameEventDispatcher.Dispatch(null, new OnEndLessResurrect());
        }

        // The death of the run just ended must not start the new one's timer.
        ResetStatics();
    }

    private static void OnPlayerRespawnNow(object? sender, GameEvent e) => ChunkRelocator.SetChangeVisibility(true);

    private static void OnPauseAndResume(object? sender, GameEvent e)
    {
        if (e is OnPauseEvent pause)
            SoundManager.PauseAll(pause.Paused);
    }
}
