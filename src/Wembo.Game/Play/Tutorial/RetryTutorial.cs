using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>Runs the tutorial again from its first dialog (Start or A on a pad, outside the pause menu).</summary>
public sealed class RetryTutorial : ButtonBehaviour
{
    public bool IsInGameMenu;

    protected override bool PadPressed() => !IsInGameMenu && (Pads.WasPressed(PadButton.Start) || Pads.WasPressed(PadButton.A));

    protected override void OnRelease() => TutorialExit.Cover(button, OnCovered);

    private static void OnCovered()
    {
        CharHelper.GetCharStateMachine()?.SwitchTo(ActionCode.RUNNING);
        PrefsWrapper.SetTutorial(1);
        SceneExit.Load(VantorelLoadLevel.TutorialLoaderScene);
    }
}
