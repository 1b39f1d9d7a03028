using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>Keeps a control of a challenge's screens only for a challenge offered after an adventure level (one the
/// player has neither won nor bought), or, turned the other way, only for the others. Screens stand active while
/// their scene is built, before the challenge is known, so that enable decides nothing.</summary>
public sealed class EnableIfChallengeFromAventure : Component
{
    public bool inversely;

    private bool sceneBuilt;

    protected override void OnEnable()
    {
        if (sceneBuilt && IsChallengeOnOffer() == inversely)
            Object.SetActive(false);
    }

    protected override void OnSceneLoaded(Scene scene) => sceneBuilt = true;

    protected override void OnStart() => sceneBuilt = true;

    /// <summary>A challenge is being played that was only offered: neither won before nor bought.</summary>
    public static bool IsChallengeOnOffer()
    {
        var account = PlayerAccount.Instance;
        if (account == null || account.currentGameMode != PlayerAccount.GameMode.Challenge)
            return false;
        var challenge = ChallengesManager.Instance?.SelectedChallenge;
        return challenge != null && !account.IsChallengeUnlocked(challenge.Id) && !(Store.Instance.GetItem(challenge.Id)?.Purchased ?? false);
    }
}
