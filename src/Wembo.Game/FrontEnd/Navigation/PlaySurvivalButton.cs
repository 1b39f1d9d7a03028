using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Switches to survival, which brings back its saved chapter and difficulty, and opens its chapter screen.</summary>
public sealed class PlaySurvivalButton : PlayAdventureButton
{
    protected override PlayerAccount.GameMode Mode => PlayerAccount.GameMode.Survival;
}
