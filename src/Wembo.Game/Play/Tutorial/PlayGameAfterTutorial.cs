using Wembo.Game.Framework;
using Wembo.Game.Gui;

namespace Wembo.Game.Play;

/// <summary>The tutorial's last button (Start or A on a pad): off to the first real run.</summary>
public sealed class PlayGameAfterTutorial : ButtonBehaviour
{
    protected override bool PadPressed() => Pads.WasPressed(PadButton.Start) || Pads.WasPressed(PadButton.A);

    protected override void OnRelease()
    {
        IsEnabled = false;
        TutorialExit.Cover(button, OnCovered);
    }

    private void OnCovered()
    {
        IsEnabled = true;
        // Pressed from the tutorial's pause menu the game stands still, and the loader would never step.
        SceneExit.LoadKeepingSound(VantorelLoadLevel.CharCreatorScene);
    }
}
