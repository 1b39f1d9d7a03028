/*
 * Runs the challenge side of a level, according to the account's game mode. In adventure, Init
 * draws whether to offer a locked challenge; the offer waits for the congratulations transition to
 * end, and a Yes selects the challenge and loads the character creator. In a challenge run, Init
 * fetches the chosen challenge from the scene parameters and listens for the win or the death. The
 * scene parameters carry the choice and the unlocked flag between scenes, and OnDisable uses that
 * flag to decide whether the account's selection is dropped.
 */
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// Challenge levels: after a won adventure level it may offer one not yet unlocked; in a challenge run it knows
/// the challenge, cheers or groans at the end, unlocks it on a win and shows <see cref="LevelScreenNames.Congratulations"/>.
/// </summary>
public sealed class ChallengesManager : Component
{
    public const string ChallengesList = "Shop/challengeslist";
    public const string ChallengeItemInfoKey = "ChallengeItemInfo";
    public const string ChallengeUnlockedKey = "ChallengeUnlocked";

    /// <summary>Out of 100: an offer is made when a draw from 0 to 99 is at most this.</summary>
    public float Probability = 30f;

    /// <summary>
    /// True when the last draw found a challenge to offer; OnDisable then leaves the account's
    /// selection alone.
    /// </summary>
    public bool OfferChallenge;

    /// <summary>The transition after whose end the offer shows.</summary>
    public GUI3DTransition? CongratsTransition;

    /// <summary>
    /// The challenge drawn for the offer in adventure, or the one being played in a challenge run;
    /// null when there is none.
    /// </summary>
    public ChallengeItemInfo? SelectedChallenge;

    /// <summary>
    /// Keeps the draw and the listeners to one setup, however often Init is called.
    /// </summary>
    private bool init;
    private static ChallengesManager? instance;

    private readonly OnGameEvent onWon;
    private readonly OnGameEvent onLost;
    private readonly GUI3DTransition.OnTransitionEndEvent onCongratsEnd;
    private readonly GUI3DPopupManager.OnCloseCallback onOfferClose;

    public ChallengesManager()
    {
        onWon = OnChallengeWon;
        onLost = OnChallengeLost;
        onCongratsEnd = OnCongratsEnd;
        onOfferClose = OnOfferClose;
    }

    public static ChallengesManager? Instance
    {
        get
        {
            if (instance.IsLive())
                return instance;
            // A caller may ask before OnEnable has run, so the manager is searched for and set up
            // here; the later OnEnable then makes no second draw.
            var found = SceneObject.FindObjectOfType<ChallengesManager>();
            found?.Init();
            return found;
        }
    }

    private static PlayerAccount? Account => PlayerAccount.Available;

    protected override void OnEnable() => Init();

    public void Init()
    {
        // Set ahead of the init test, so that enabling the manager again restores the reference
        // OnDisable cleared.
        instance = this;
        if (init)
            return;
        init = true;
        switch (Account?.currentGameMode)
        {
            case PlayerAccount.GameMode.Adventure:
                DrawOffer(Rng.Shared.Range(0, 100));
                break;
            case PlayerAccount.GameMode.Challenge:
                SelectedChallenge = SceneParamsManager.Instance.GetObject(ChallengeItemInfoKey, null) as ChallengeItemInfo;
                GameEventDispatcher.AddListener(OnLevelComplete.NAME, onWon);
                GameEventDispatcher.AddListener(OnPlayerDead.NAME, onLost);
                break;
        }
    }

    /// <summary>Decides the adventure offer for a draw <paramref name="r"/> of 0 to 99.</summary>
    public void DrawOffer(int r)
    {
        OfferChallenge = false;
        // A draw replaces an earlier one of the same level: one offer at most, and none when this one makes none.
        if (CongratsTransition.IsLive())
            CongratsTransition!.TransitionEndEvent -= onCongratsEnd;
        if (!Store.Instance.HasAllMandatories())
            return;
        // With the default of 30, draws 0 to 30 succeed, which is 31 chances in 100.
        OfferChallenge = Probability >= r;
        if (!OfferChallenge)
            return;
        var open = new List<ChallengeItemInfo>();
        foreach (var challenge in ItemsLoader.Load<ChallengeItemInfo>(ChallengesList) ?? [])
        {
            // Without an account the comparison is null against false, which is not true, so
            // nothing counts as open.
            if (Account?.IsChallengeUnlocked(challenge.Id) == false)
                open.Add(challenge);
        }

        if (open.Count == 0)
        {
            OfferChallenge = false;
            return;
        }

        SelectedChallenge = open[Rng.Shared.Range(0, open.Count)];
        if (CongratsTransition.IsLive())
            CongratsTransition!.TransitionEndEvent += onCongratsEnd;
    }

    private void OnCongratsEnd(GUI3DOnTransitionEndEvent evt)
    {
        // Taken off first, so that the transition ending again cannot show the offer twice.
        if (CongratsTransition.IsLive())
            CongratsTransition!.TransitionEndEvent -= onCongratsEnd;
        // A shop suggestion takes precedence, and the offer is then not shown.
        if (Account?.ShowShopSuggestion() == true)
            return;
        GUI3DPopupManager.Instance?.ShowPopup(LevelScreenNames.ChallengePopup, "Will you take it?", "New Challenge Available!", onOfferClose);
    }

    private void OnOfferClose(GUI3DPopupManager.PopupResult result)
    {
        // Any other answer, or a challenge without a scene, changes nothing.
        if (result != GUI3DPopupManager.PopupResult.Yes || SelectedChallenge?.SceneName is not { } scene)
            return;
        // Cleared before the new run: a true left by an earlier win would make OnDisable keep the
        // selection even after a loss.
        SceneParamsManager.Instance.SetBool(ChallengeUnlockedKey, false);
        // The manager of the challenge run reads this back in Init.
        SceneParamsManager.Instance.SetObject(ChallengeItemInfoKey, SelectedChallenge);
        Account?.SelectChallenge(scene);
        if (CameraFade.Instance is { } fade)
            fade.FadeOut(static () => VantorelLoadLevel.Instance?.LoadLevel(VantorelLoadLevel.CharCreatorScene));
        else
            VantorelLoadLevel.Instance?.LoadLevel(VantorelLoadLevel.CharCreatorScene);
    }

    private void OnChallengeLost(object? sender, GameEvent e) => SoundManager.PlaySound((int)SndId.SND_LOSE);

    private void OnChallengeWon(object? sender, GameEvent e)
    {
        SoundManager.PlaySound((int)SndId.SND_WIN);
        if (SelectedChallenge is { } challenge && Account is { } account)
        {
            // Winning again a challenge already unlocked leaves the flag false, so OnDisable
            // unselects it; the congratulations show either way.
            if (account.IsChallengeUnlocked(challenge.Id))
            {
                Log.Info("Challenge already unlocked...");
            }
            else
            {
                Log.Info("Challenge unlocked...");
                account.UnlockeChallenge(challenge.Id);
                SceneParamsManager.Instance.SetBool(ChallengeUnlockedKey, true);
            }
        }

        GUI3DManager.Instance.Activate(LevelScreenNames.Congratulations, false, false);
    }

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
        // An offer may just have selected a challenge for the next scene, and unselecting here
        // would undo that.
        if (OfferChallenge || Account is not { } account)
            return;
        // In a challenge run the selection survives when this run unlocked the challenge; in the
        // other modes it is dropped.
        if (account.currentGameMode != PlayerAccount.GameMode.Challenge || !SceneParamsManager.Instance.GetBool(ChallengeUnlockedKey, false))
            account.UnselectChallenge();
    }
}
