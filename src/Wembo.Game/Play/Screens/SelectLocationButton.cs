using Wembo.Game.Framework;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Game.Play;

/// <summary>Back to the main menu's chapter choice of the mode just played (A or B on a pad).</summary>
public sealed class SelectLocationButton : ButtonBehaviour
{
    protected override bool PadPressed() => Pads.WasPressed(PadButton.A) || Pads.WasPressed(PadButton.B);

    protected override void OnRelease()
    {
        if (PlayerAccount.Instance is { currentGameMode: PlayerAccount.GameMode.Challenge } account)
            account.UnselectChallenge();
        IsEnabled = false;
        SceneExit.Cover(OnCovered);
    }

    private void OnCovered()
    {
        IsEnabled = true;
        var adventure = PlayerAccount.Instance?.currentGameMode == PlayerAccount.GameMode.Adventure;
        SceneParamsManager.Instance.Push(adventure ? FrontEnd.ScreenNames.AdventureChapters : FrontEnd.ScreenNames.SurvivalChapters);
        // From a paused menu the loader would never step: the scale goes back to 1 first.
        SceneExit.LoadKeepingSound(Levels.MainMenu);
    }
}
