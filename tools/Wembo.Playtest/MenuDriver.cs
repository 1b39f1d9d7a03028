using Wembo.Game.Gui;
using Wembo.Game.Gui.Transitions;
using Wembo.Playtest.Input;

namespace Wembo.Playtest;

/// <summary>Plays the menus with the mouse and keys as a person would: finds a control by name on the screen that
/// shows it, waits until it takes input (its panel still, its popup fully in), moves there, presses, holds and lets
/// go. Waiting on the screen rather than on a count of ticks keeps a click from landing on a panel that still moves,
/// however fast or slow the window draws.</summary>
public sealed class MenuDriver
{
    /// <summary>The longest wait for a control to take input, in ticks; a control still deaf after it is clicked
    /// anyway, and whatever should have followed the click is then found missing.</summary>
    public const int ReadyTicks = 360;

    private readonly GameRun run;

    public MenuDriver(GameRun run) => this.run = run;

    public GameRun Run => run;

    /// <summary>Runs ticks one at a time until <paramref name="done"/> holds; false if it never did.</summary>
    public bool Until(Func<bool> done, int most) => run.StepUntil(done, most);

    public void Wait(int ticks) => run.Step(ticks);

    /// <summary>Clicks the live control named <paramref name="name"/> under the screen or popup named
    /// <paramref name="screen"/> once it takes input; false when there is none to click.</summary>
    public bool Click(string screen, string name)
    {
        var control = Find(screen, name);
        if (control == null)
            return false;
        Click(control);
        return true;
    }

    /// <summary>Clicks a control found by other means, once it takes input.</summary>
    public void Click(GUI3DInteractiveObject control)
    {
        if (!Until(() => TakesInput(control), ReadyTicks))
            Console.Error.WriteLine($"clicked while deaf to input: {control.Object.Name}");
        ClickAt(LogicalOf(control));
    }

    /// <summary>True when a press on the control would reach it: the control, its panel and its screen listen, and
    /// nothing it stands in is moving in or out.</summary>
    public static bool TakesInput(GUI3DInteractiveObject control)
    {
        if (!control.IsLive() || !control.CheckEventsEnabled())
            return false;
        if (control.GetPanel() is not { } panel || !panel.IsLive() || !panel.CheckEvents || !panel.Object.ActiveInHierarchy)
            return false;
        if (control.GetGUI() is not { } gui || !gui.IsLive() || !gui.CheckEvents)
            return false;
        var around = new List<GUI3DTransition>();
        control.Object.GetComponentsInParent(around);
        foreach (var transition in around)
        {
            if (transition.IsMoving)
                return false;
        }

        return true;
    }

    /// <summary>True when nothing under <paramref name="root"/> is moving in, out or folding.</summary>
    public static bool Settled(Component root)
    {
        if (!root.IsLive())
            return false;
        foreach (var transition in root.Object.GetComponentsInChildren<GUI3DTransition>())
        {
            if (transition.IsMoving)
                return false;
        }

        return true;
    }

    public static GUI3DInteractiveObject? Find(string screen, string name)
    {
        if (!GUI3DManager.Exists)
            return null;
        var gui = GUI3DManager.Instance.GetGUI3DByName(screen);
        Component? root = gui;
        if (gui == null)
            root = PopupNamed(screen);
        if (!root.IsLive())
            return null;
        foreach (var control in root!.Object.GetComponentsInChildren<GUI3DInteractiveObject>())
        {
            if (control.Object.Name == name)
                return control;
        }

        return null;
    }

    /// <summary>The popup of that name under the popup manager. The manager's own look-up marks a popup as showing,
    /// which would hold every later popup back, so the driver only reads the tree.</summary>
    private static GUI3DPopup? PopupNamed(string name)
    {
        if (GUI3DPopupManager.Instance is not { } manager || !manager.IsLive())
            return null;
        foreach (var popup in manager.Object.GetComponentsInChildren<GUI3DPopup>(includeInactive: true))
        {
            if (popup.Object.Name == name)
                return popup;
        }

        return null;
    }

    /// <summary>Moves in, hovers, presses for a few ticks, and lets go.</summary>
    public void ClickAt(Vector2 at)
    {
        Hand.Point(at);
        Hand.Button(MouseButton.Left, false);
        Wait(4);
        Hand.Button(MouseButton.Left, true);
        Wait(6);
        Hand.Button(MouseButton.Left, false);
        Wait(3);
    }

    /// <summary>Moves in, hovers, presses briefly, drags by <paramref name="drag"/> points in ten steps if asked, and
    /// lets go: the quick tap of a finger or a mouse, for controls that answer on release.</summary>
    public static void Press(GameRun run, Vector2 at, Vector2 drag = default)
    {
        Hand.Point(at);
        Hand.Button(MouseButton.Left, false);
        run.Step(4);
        Hand.Button(MouseButton.Left, true);
        run.Step(2);
        for (var step = 1; drag != Vector2.Zero && step <= 10; step++)
        {
            Hand.Point(at + (drag * (step / 10f)));
            run.Step(1);
        }

        Hand.Button(MouseButton.Left, false);
        run.Step(3);
    }

    /// <summary>Presses and releases a key over a few ticks.</summary>
    public void Key(Key key)
    {
        Hand.Key(key, true);
        Wait(4);
        Hand.Key(key, false);
        Wait(3);
    }

    /// <summary>Where a control's centre is on the logical screen: its screen's camera maps one unit to one point.</summary>
    public static Vector2 LogicalOf(Component control)
    {
        var screen = control.Object.GetComponentInParent<GUI3D>()!;
        var eye = screen.GUICamera;
        // Screen points per world unit: one on most screens, two where a screen's camera sees half as far.
        var k = eye.IsLive() ? 384f / eye!.OrthographicSize : 1f;
        var centre = eye.IsLive() ? eye!.Transform.Position : screen.Transform.Position;
        var offset = control.Transform.Position - centre;
        return new Vector2(683f + (offset.X * k), 384f + (offset.Y * k));
    }
}
