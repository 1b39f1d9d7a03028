using Wembo.Game.Framework;
using Wembo.Game.Hero;

namespace Wembo.Game.Play;

/// <summary>The in-game menu's resume button (Escape, or Start or A on a pad): the game runs on where it stopped.</summary>
public sealed class ResumeGame : ButtonBehaviour
{
    private readonly OnPauseEvent onPauseEvent = new() { Paused = false };

    protected override bool PadPressed() => Pads.WasPressed(PadButton.Start) || Pads.WasPressed(PadButton.A);

    protected override void OnRelease() => Resume(this, onPauseEvent);

    public static void Resume(object sender, OnPauseEvent evt)
    {
        // A shake begun before the pause must not fire a sprint after it.
        InputManager.ResetSuperSprintTimer();
        Clock.TimeScale = 1f;
        evt.Paused = false;
        GameEventDispatcher.Dispatch(sender, evt);
    }
}
