using System.Globalization;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Takes the player from the menu into the chosen level: sells what the level needs first, asks once whether to
/// play the tutorial, then covers the screen, fades the sound and loads the level's boot scene. A press while a
/// popup shows, or once the start is under way, is ignored.
/// </summary>
public class PlayButton : ButtonHandler
{
    public const string TutorialPopup = "WantToPlayTutorial";
    public const string LaunchCinematic = "LaunchCinematic";
    public const string ReturnMark = ScreenNames.Levels;
    public const string DeclineScreen = ScreenNames.AdventureChapters;

    /// <summary>Seconds over which the sounds fade as the level loads.</summary>
    private const float SoundFade = 1f;

    /// <summary>The next start goes to the tutorial.</summary>
    public bool Tutorial;

    private GUI3DPanel? panel;
    private GUI3DTransition? transition;
    private MandatoryOffer? offer;

    /// <summary>True from the moment the level's load has been started.</summary>
    public bool Started { get; private set; }

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        var popups = GUI3DPopupManager.Instance;
        if (Started || (popups != null && (popups.IsShowingPopup || popups.CurrentPopupName().Length != 0)))
            return;
        panel ??= button.IsLive() ? button!.GetPanel() : GetComponentInParent<GUI3DPanel>();
        if (!panel.IsLive())
            return;
        offer ??= new MandatoryOffer(MissingItem, AskTutorial, Declined, ReturnMark);
        offer.Run();
    }

    private static ItemInfo? MissingItem()
    {
        var account = PlayerAccount.Instance;
        if (account == null || account.CurrentGameMode != PlayerAccount.GameMode.Adventure || account.CurrentChapterInfo == null)
            return null;
        return Store.Instance.GetMandatoryItem(account.CurrentChapterInfo.ScenePrefix, account.CurrentLevelNum);
    }

    private void AskTutorial()
    {
        if (Tutorial)
        {
            PlayerAccount.Instance?.UnselectChallenge();
            Play();
            return;
        }

        Tutorial = PrefsWrapper.GetTutorial();
        if (Tutorial && GUI3DPopupManager.Instance is { } popups)
            popups.ShowPopup(TutorialPopup, OnTutorialPopupClose);
        else
            Play();
    }

    private static void Declined() => GUI3DManager.Instance.Activate(DeclineScreen, disableOthers: true, hideOthers: true);

    public void OnTutorialPopupClose(GUI3DPopupManager.PopupResult result)
    {
        Tutorial = result == GUI3DPopupManager.PopupResult.Yes;
        PrefsWrapper.SetTutorial(Tutorial ? 1 : 0);
        Play();
    }

    public void Play()
    {
        if (Started)
            return;
        Started = true;
        LogStart();
        PlayerAccount.Instance?.UnselectChallenge();
        var fade = CameraFade.Instance;
        var scenes = SceneParamsManager.Instance;
        scenes.GetBool(LaunchCinematic, false, true);
        if (OpensWithIntro())
            scenes.SetBool(LaunchCinematic, true);
        transition ??= panel.IsLive() ? panel!.GetComponent<GUI3DTransition>() : null;
        if (transition.IsLive())
            SoundManager.FadeOutAll(SoundFade, null);
        if (fade == null)
            OnFadeOut();
        else
            fade.FadeOut(OnFadeOut);
    }

    /// <summary>An adventure start of a level whose scene holds the intro: nothing else would ever end it.</summary>
    private static bool OpensWithIntro() =>
        PlayerAccount.Instance is { CurrentGameMode: PlayerAccount.GameMode.Adventure } account
        && Levels.HasIntro(account.CurrentLevel);

    private void OnFadeOut()
    {
        var loader = VantorelLoadLevel.Instance;
        if (Tutorial)
        {
            PrefsWrapper.SetTutorial(1);
            loader?.LoadLevel(VantorelLoadLevel.TutorialLoaderScene);
        }
        else
        {
            loader?.LoadLevel(VantorelLoadLevel.CharCreatorScene);
        }
    }

    private static void LogStart()
    {
        var account = PlayerAccount.Instance;
        if (account == null)
            return;
        if (account.CurrentGameMode == PlayerAccount.GameMode.Challenge)
        {
            StatsManager.Log(StatVar.START_CHALLENGE, account.CurrentChallenge);
            return;
        }

        var survival = account.CurrentGameMode == PlayerAccount.GameMode.Survival;
        StatVar? start = (account.CurrentChapterInfo?.Id, survival) switch
        {
            (1000, false) => StatVar.START_LEVEL_CASTLE,
            (1002, false) => StatVar.START_LEVEL_CAVES,
            (1004, false) => StatVar.START_LEVEL_ROOFTOP,
            (1001, true) => StatVar.START_ENDLESS_CASTLE,
            (1003, true) => StatVar.START_ENDLESS_CAVES,
            (1005, true) => StatVar.START_ENDLESS_ROOFTOP,
            _ => null,
        };
        if (start is { } sv)
            StatsManager.Log(sv, account.CurrentAvatarInfo?.Name, account.CurrentLevelNum.ToString(CultureInfo.InvariantCulture));
    }
}
