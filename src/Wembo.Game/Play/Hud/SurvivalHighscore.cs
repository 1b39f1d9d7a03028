using System.Globalization;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>The survival HUD's best distance on this track and difficulty, read each time it is shown.</summary>
public sealed class SurvivalHighscore : Component
{
    public GUI3DText? text;

    protected override void OnEnable()
    {
        text ??= GetComponent<GUI3DText>();
        if (PlayerAccount.Instance is { currentGameMode: PlayerAccount.GameMode.Survival } account && text.IsLive())
            text.SetDynamicText(account.GetMetersFromCurrentLevel().ToString(CultureInfo.InvariantCulture));
    }
}
