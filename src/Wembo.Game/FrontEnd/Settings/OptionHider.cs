using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Hides an option the device or the build does not offer when its screen opens: the picture goes, its label is
/// blanked (or switched off, when it is an object of its own) and a hidden control no longer takes clicks. An option on offer is drawn again; its input is left as the
/// screen set it.
/// </summary>
public abstract class OptionHider : Component
{
    public GUI3DObject? guiObject;
    public GUI3DText? gui3DText;

    /// <summary>True when the option is not on offer here.</summary>
    protected abstract bool Hidden { get; }

    protected override void OnEnable()
    {
        guiObject ??= GetComponent<GUI3DObject>();
        gui3DText ??= GetComponent<GUI3DText>();
        var hidden = Hidden;
        if (guiObject.IsLive())
        {
            guiObject!.CreateOwnMesh = !hidden;
            if (guiObject.GetComponent<MeshRenderer>() is { } renderer)
                renderer.IsEnabled = !hidden;
            // An invisible box that still ticks on a click would change a setting the player cannot see.
            if (hidden && guiObject is GUI3DInteractiveObject control)
                control.CheckEvents = false;
        }

        if (!hidden || !gui3DText.IsLive())
            return;
        // A label beside the control is a plain text of its own, which a blank value would not clear.
        if (gui3DText!.Object == Object)
            gui3DText.SetDynamicText("");
        else
            gui3DText.Object.SetActive(false);
    }
}
