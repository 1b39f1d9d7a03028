using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Game.Play;

/// <summary>Leaves the level for the main menu (B on a pad).</summary>
public sealed class BackToMenuButton : ButtonBehaviour
{
    protected override bool PadPressed() => Pads.WasPressed(PadButton.B);

    protected override void OnRelease()
    {
        IsEnabled = false;
        SceneExit.Cover(OnCovered);
    }

    private void OnCovered()
    {
        IsEnabled = true;
        PlayerAccount.Instance?.UnselectChallenge();
        SceneExit.Load(Levels.MainMenu);
    }
}
