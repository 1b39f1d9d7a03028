using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>
/// Boots a level: makes the hero from the chosen avatar's complete template (Wembo Classic when that one is
/// missing), hands him the player's upgrades, loads the level scene beside this one, and once the screen has faded
/// in opens the tutorial, waits for the intro, or opens the HUD. Popups wait in their queue until then. A screen
/// transition beside it paces the boot: the level loads when its intro ends, the fade follows its outro; without
/// one the level follows at once.
/// </summary>
public sealed class CharCreator : Component
{
    public const string CompletePrefabs = "Characters/CompletePrefabs/";
    public const string FallbackHero = "Wembo Classic";

    public string defChar = FallbackHero;
    /// <summary>The level loaded when the account has none; the scene sets the first level.</summary>
    public string defLevel = "Level5";
    public GUI3D? ThisGUI;

    /// <summary>The transition on this object whose ends drive the boot, found at creation.</summary>
    public GUI3DTransition? transition;
    public bool tutorial;
    public bool cinematic;

    private bool propsCopied;
    private bool introDone;
    private OnGameEvent? onCinematicEnds;
    private GUI3DTransition.OnTransitionEndEvent? onEndIn;
    private GUI3DTransition.OnTransitionEndEvent? onEndOut;

    protected override void OnCreate()
    {
        var popups = GUI3DPopupManager.Instance;
        if (popups == null)
        {
            Log.Error("GUI3DPopupManager.Instance is null at this moment");
            IsEnabled = false;
            return;
        }

        popups.Lock(true);
        transition = GetComponent<GUI3DTransition>();
        if (transition != null)
        {
            onEndIn = _ => OnEndTransitionIn();
            transition.TransitionEndEvent += onEndIn;
        }

        var account = PlayerAccount.Instance;
        var avatar = account?.CurrentAvatarInfo?.AvatarPrefab;
        if (!string.IsNullOrEmpty(avatar))
            defChar = avatar;
        if (!SceneObject.FindWithTag(CharHelper.PlayerTag).IsLive())
            SpawnHero();
        cinematic = account != null && account.currentGameMode == PlayerAccount.GameMode.Adventure
            && SceneParamsManager.Instance.GetBool("LaunchCinematic", false);
    }

    private void SpawnHero()
    {
        var template = Templates.Get(CompletePrefabs + defChar);
        if (template == null)
        {
            // A level without a hero cannot be played: take the one every account owns.
            Log.Warn($"The avatar template {defChar} is missing; the level starts with {FallbackHero}.");
            template = Templates.Get(CompletePrefabs + FallbackHero);
        }

        if (template == null)
        {
            Log.Error("Cannot find the hero template " + FallbackHero);
            return;
        }

        var hero = SceneObject.Instantiate(template);
        hero.Name = template.Name;
    }

    protected override void OnFrame()
    {
        if (!propsCopied)
        {
            propsCopied = true;
            if (!tutorial)
                CopyUpgrades();
            return;
        }

        // Without a transition of its own there is no intro to wait for: the level follows at once.
        if (!introDone && transition == null)
        {
            introDone = true;
            OnEndTransitionIn();
        }
    }

    private void CopyUpgrades()
    {
        var account = PlayerAccount.Instance;
        var hero = SceneObject.FindWithTag(CharHelper.PlayerTag);
        var taker = hero.IsLive() ? hero.GetComponent<IRunUpgradesTaker>() : null;
        if (account == null || taker == null)
            return;
        var upgrades = new RunUpgrades(account.MagnetLevel(), account.WallGrip(), account.ChickenFlaps(), account.WallBounce(),
            account.DoubleJump() ? 2 : 1, account.FastRecovery(), account.Lives());
        if (account.UnlockEverything)
            upgrades = upgrades.Maxed();
        if (Play.GiftManager.Instance?.CurrentActiveGift?.Id == Play.GiftManager.ExtraLifeGift)
            upgrades = upgrades with { Lives = upgrades.Lives + 1 };
        if (account.currentGameMode == PlayerAccount.GameMode.Survival)
            upgrades = upgrades with { Lives = 0 };
        taker.TakeRunUpgrades(upgrades);
    }

    public void OnEndTransitionIn()
    {
        if (transition != null)
        {
            transition.TransitionEndEvent -= onEndIn;
            onEndOut = _ => OnEndTransitionOut();
            transition.TransitionEndEvent += onEndOut;
        }

        tutorial = PrefsWrapper.GetTutorial();
        var account = PlayerAccount.Instance;
        var challenge = account != null && account.currentGameMode == PlayerAccount.GameMode.Challenge;
        string level;
        if (tutorial && !challenge)
        {
            level = VantorelLoadLevel.TutorialScene;
        }
        else
        {
            PrefsWrapper.SetTutorial(0);
            level = challenge && !string.IsNullOrEmpty(account!.CurrentChallenge) ? account.CurrentChallenge!
                : !string.IsNullOrEmpty(account?.CurrentLevel) ? account!.CurrentLevel! : defLevel;
        }

        defLevel = level;
        SceneManager.Load(level, additive: true);
        if (transition != null)
            transition.StartTransition();
        else
            OnEndTransitionOut();
    }

    public void OnEndTransitionOut()
    {
        if (transition != null)
            transition.TransitionEndEvent -= onEndOut;
        var fade = CameraFade.Instance;
        if (fade != null)
            fade.FadeIn(OnFadeIn);
        else
            OnFadeIn();
        if (ThisGUI.IsLive())
            ThisGUI.Object.SetActive(false);
    }

    public void OnFadeIn()
    {
        var account = PlayerAccount.Instance;
        var challenge = account != null && account.currentGameMode == PlayerAccount.GameMode.Challenge;
        if (tutorial && !challenge)
        {
            GUI3DManager.Instance.Activate(FrontEnd.ScreenNames.Tutorial, false, false);
        }
        else if (cinematic)
        {
            onCinematicEnds = OnCinematicEnds;
            GameEventDispatcher.AddListener("OnEndCinematic", onCinematicEnds);
        }
        else
        {
            GUI3DManager.Instance.Activate(FrontEnd.ScreenNames.Hud, true, true);
        }

        GUI3DPopupManager.Instance?.Lock(false);
    }

    public void OnCinematicEnds(object? sender, GameEvent e)
    {
        GUI3DManager.Instance.Activate(FrontEnd.ScreenNames.Hud, true, true);
        GUI3DPopupManager.Instance?.Lock(false);
    }
}
