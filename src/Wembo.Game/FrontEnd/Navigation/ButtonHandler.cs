using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The one way a menu component hears its button: it finds the button on its object (or below) when none was
/// given, and listens to its release only while enabled.
/// </summary>
public abstract class ButtonHandler : Component
{
    public GUI3DButton? button;

    protected override void OnEnable()
    {
        button ??= GetComponentInChildren<GUI3DButton>(includeInactive: true);
        if (button.IsLive())
            button!.ReleaseEvent += OnRelease;
    }

    protected override void OnDisable()
    {
        if (button.IsLive())
            button!.ReleaseEvent -= OnRelease;
    }

    /// <summary>What the release does; also called from code to press the button.</summary>
    public abstract void OnRelease(GUI3DOnReleaseEvent? evt);
}
