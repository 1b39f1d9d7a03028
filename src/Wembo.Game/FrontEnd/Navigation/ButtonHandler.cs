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
        button ??= FindButton();
        if (button.IsLive())
            button!.ReleaseEvent += OnRelease;
    }

    protected override void OnDisable()
    {
        if (button.IsLive())
            button!.ReleaseEvent -= OnRelease;
    }

    /// <summary>Where the button is looked for when none was given: on this object or below it. A handler that
    /// belongs to its own object's button alone looks there only.</summary>
    protected virtual GUI3DButton? FindButton() => GetComponentInChildren<GUI3DButton>(includeInactive: true);

    /// <summary>What the release does; also called from code to press the button.</summary>
    public abstract void OnRelease(GUI3DOnReleaseEvent? evt);
}
