namespace Wembo.Game.Hero;

/// <summary>Shows the hero's current action along the top of the screen.</summary>
[Kept(nameof(CharDebug), "a debug overlay of the hero's action, for any object a developer puts it on")]
public sealed class CharDebug : Component
{
    private const float LabelHeight = 22f;

    private CharStateMachine? sm;
    private ActionCode shown = (ActionCode)(-1);
    private string label = "";

    protected override void OnStart() => sm = CharHelper.GetCharStateMachine();

    protected override void OnOverlay()
    {
        // Laid over a level from a scene that outlives its loads, it may start before the hero exists.
        if (!sm.IsLive())
            sm = CharHelper.GetCharStateMachine();
        var state = sm.IsLive() ? sm!.GetCurrentState() : ActionCode.STOPPED;
        // Built again only when the state changes, not every frame.
        if (state != shown)
        {
            shown = state;
            label = "state: " + state;
        }

        Overlay.Label(new Rect(0f, 0f, Screen.Width, LabelHeight), label);
    }
}
