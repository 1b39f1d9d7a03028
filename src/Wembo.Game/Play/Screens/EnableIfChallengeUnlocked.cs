using Wembo.Game.Framework;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>A line of a challenge's end screen that reads only for the result it is written for (won or not);
/// outside challenges it stays, or with <see cref="OnlyChallenge"/> goes blank.</summary>
public sealed class EnableIfChallengeUnlocked : Component
{
    public bool OnlyChallenge;

    /// <summary>The result this line is for: true for a challenge just won.</summary>
    public bool ChallengeUnlocked;

    private GUI3DText? text;

    protected override void OnEnable()
    {
        text ??= GetComponent<GUI3DText>();
        if (!text.IsLive())
            return;
        if (PlayerAccount.Instance?.currentGameMode != PlayerAccount.GameMode.Challenge)
        {
            if (OnlyChallenge)
                text.SetDynamicText("");
            return;
        }

        var won = SceneParamsManager.Instance.GetBool(ChallengesManager.ChallengeUnlockedKey, false);
        if (won != ChallengeUnlocked)
            text.SetDynamicText("");
    }
}
