using Wembo.Game.Gui.Events;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Leaderboards and achievements of the platform's game services on or off.</summary>
public sealed class GameCenterCheckbox : SettingCheckbox
{
    protected override bool Stored => ConfigParams.useLeaderboardAndAchievements;

    public override void OnChange(GUI3DOnCheckboxChangeEvent evt)
    {
        ConfigParams.useLeaderboardAndAchievements = evt.Checked;
        Orvane.Enable = evt.Checked;
    }
}
