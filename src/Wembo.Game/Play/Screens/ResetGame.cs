/*
 * Handles a restart press along two paths. Survival resets inside the running scene and returns at
 * once, with no fade. Any other mode, or no account, disables the button, covers the screen and
 * finishes in OnCovered, which gives up an offered challenge before it loads a scene. The restart
 * is logged first on both paths, while the account still describes the run being left.
 */
using Wembo.Game.Framework;
using Wembo.Game.Gui.Text;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// Starts the run over: in survival on the spot, on the same track; otherwise by booting the level again behind a
/// fade. A locked challenge that was only offered reads "Forfeit" here and is given up.
/// </summary>
public sealed class ResetGame : ButtonBehaviour
{
    public bool IsInGameMenu;
    public bool DisableInChallenge;

    private readonly OnPauseEvent onResume = new() { Paused = false };

    /// <summary>
    /// In the in-game menu the pad is ignored here, as ResumeGame answers the same Start and A.
    /// </summary>
    protected override bool PadPressed() => !IsInGameMenu && (Pads.WasPressed(PadButton.Start) || Pads.WasPressed(PadButton.A));

    protected override void OnEnable()
    {
        base.OnEnable();
        if (DisableInChallenge && EnableIfChallengeFromAventure.IsChallengeOnOffer())
            Object.GetComponentInChildren<GUI3DText>()?.SetDynamicText(ScreenText.Get("Forfeit"));
    }

    protected override void OnRelease()
    {
        LogRestart();
        var account = PlayerAccount.Instance;
        if (account != null && account.currentGameMode == PlayerAccount.GameMode.Survival)
        {
            // This path skips SceneExit.Load, which would restore the time scale, so it is done
            // here before the reset.
            Clock.TimeScale = 1f;
            GameEventDispatcher.Dispatch(this, onResume);
            GameManager.ResetGameForEndless(true);
            return;
        }

        IsEnabled = false;
        SceneExit.Cover(OnCovered);
    }

    private void OnCovered()
    {
        IsEnabled = true;
        // The same test as in OnEnable, which puts "Forfeit" on the button.
        if (DisableInChallenge && EnableIfChallengeFromAventure.IsChallengeOnOffer())
            PlayerAccount.Instance?.UnselectChallenge();
        var scene = SceneManager.ActiveScene?.Name == VantorelLoadLevel.TutorialLoaderScene
            ? VantorelLoadLevel.TutorialLoaderScene
            : VantorelLoadLevel.CharCreatorScene;
        SceneExit.Load(scene);
    }

    private static void LogRestart()
    {
        var account = PlayerAccount.Instance;
        if (account == null || account.currentGameMode == PlayerAccount.GameMode.Challenge)
            return;
        // Mode and chapter must match as a pair: Adventure with 1002 logs START_LEVEL_CAVES, while
        // Survival with 1002, or no chapter, gives null and logs nothing.
        StatVar? stat = (account.currentGameMode, account.CurrentChapterInfo?.Id) switch
        {
            (PlayerAccount.GameMode.Adventure, 1000) => StatVar.START_LEVEL_CASTLE,
            (PlayerAccount.GameMode.Adventure, 1002) => StatVar.START_LEVEL_CAVES,
            (PlayerAccount.GameMode.Adventure, 1004) => StatVar.START_LEVEL_ROOFTOP,
            (PlayerAccount.GameMode.Survival, 1001) => StatVar.START_ENDLESS_CASTLE,
            (PlayerAccount.GameMode.Survival, 1003) => StatVar.START_ENDLESS_CAVES,
            (PlayerAccount.GameMode.Survival, 1005) => StatVar.START_ENDLESS_ROOFTOP,
            _ => null,
        };
        if (stat is { } s)
            StatsManager.Log(s, account.CurrentAvatarInfo?.Name, account.CurrentLevelNum.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
