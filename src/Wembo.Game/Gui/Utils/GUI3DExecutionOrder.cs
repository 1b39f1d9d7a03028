namespace Wembo.Game.Gui.Utils;

/// <summary>
/// The order the toolkit's components get their hooks: panels (popups among them) before screens, the popup
/// manager first among screens so a popup on top hears the pointer and Escape first, controls after, the GUI
/// manager last of the toolkit and before game components.
/// </summary>
public static class GUI3DExecutionOrder
{
    public const int Panels = -500;
    public const int PopupManager = -410;
    public const int Screens = -400;
    public const int Transitions = -300;
    public const int Controls = -200;

    /// <summary>Option groups after controls, so their checkboxes exist, ticked or not, when a group sorts them.</summary>
    public const int Options = -190;
    public const int Manager = -100;

    private static bool applied;

    /// <summary>Writes the toolkit's rows into the engine's table, once.</summary>
    public static void Apply()
    {
        if (applied)
            return;
        applied = true;
        ExecutionOrder.Set<GUI3DPanel>(Panels);
        ExecutionOrder.Set<GUI3DPopupManager>(PopupManager);
        ExecutionOrder.Set<GUI3D>(Screens);
        ExecutionOrder.Set<GUI3DObject>(Controls);
        ExecutionOrder.Set<Transitions.GUI3DTransition>(Transitions);
        ExecutionOrder.Set<Controls.GUI3DOption>(Options);
        ExecutionOrder.Set<Controls.GUI3DProgressBar>(Controls);
        ExecutionOrder.Set<Frames.GUI3DFrame>(Controls);
        ExecutionOrder.Set<Navigation.GUI3DPadController>(Controls);
        ExecutionOrder.Set<Text.GUI3DText>(Controls);
        ExecutionOrder.Set<GUI3DManager>(Manager);
    }
}
