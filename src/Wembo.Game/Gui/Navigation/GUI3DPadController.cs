/*
 * Builds a grid of linked nodes over the selectable controls of the screens in activeGuis, and
 * tracks two things beside it: CurrentNode, the place in the grid, and selectedObj, the control
 * that carries the glow. Control meets in Refresh, which ForceSelect and the handlers for
 * activation, popups and ended transitions call; it makes new nodes each time, so a node held from
 * before is stale afterwards. Opening transitions are counted in transCount, and the last to end
 * runs Refresh again, because places are read from live positions. A popup sets expectingPopup and
 * may switch the controller on, and closing it undoes both.
 */
using Wembo.Game.Framework;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Gui.Navigation;

/// <summary>
/// The pad's way round the menus: it links the selectable controls of the active screens into a grid by their
/// places on screen and keeps one selected with a pulsing glow. Menus take pad and key input themselves, so nothing
/// drives it: it stays inert, and <see cref="CheckPadFire"/> never fires.
/// </summary>
public sealed class GUI3DPadController : SceneSingleton<GUI3DPadController>
{
    /// <summary>Column tolerance of the top-to-bottom order, in screen units.</summary>
    public const float OffsetX = 75f;

    /// <summary>Row tolerance of the reading order, in screen units.</summary>
    public const float OffsetY = 100f;

    public const float COOL_DOWN = 0.5f;

    public const float PAD_FIRE_COOL_DOWN = 0.5f;

    /// <summary>
    /// Stands for the plain end of the pulse, and is also compared against in Glow to tell which
    /// way the next half runs.
    /// </summary>
    private static readonly Color NoGlow = new(0f, 0f, 0f, 1f);

    public enum Direction
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }

    /// <summary>One control in the grid, with its neighbours.</summary>
    public sealed class InteractiveObj(IGUI3DInteractiveObject obj, GUI3D gui)
    {
        public IGUI3DInteractiveObject Obj = obj;
        public GUI3D Gui = gui;
        public InteractiveObj? Up, Down, Left, Right;
    }

    public delegate void OnPadRefreshed();

    private readonly List<InteractiveObj> objects = [];
    /// <summary>
    /// Holds the same node objects as the reading-order list, sorted by column, so Up and Down set
    /// through it show in both lists.
    /// </summary>
    private readonly List<InteractiveObj> objectsSortedY = [];
    private readonly List<GUI3D> activeGuis = [];
    private readonly List<GUI3DTransition> popupTransitions = [];
    /// <summary>
    /// Set only for controls with Glow on; another control still gets OnSelected but is not
    /// remembered here.
    /// </summary>
    private GUI3DInteractiveObject? selectedObj;
    private bool glowing;
    private Color sourceColor, destColor, sourceTintColor, destTintColor;
    private float currentGlowTimer;
    /// <summary>
    /// Transitions still to end, shared by screens and popups; each handler that starts a new count
    /// sets it to zero first.
    /// </summary>
    private int transCount;
    private bool expectingPopup;
    /// <summary>
    /// True only when EnableForPopup switched the controller on, so that closing the popup knows to
    /// switch it off again.
    /// </summary>
    private bool previouslyDisabled;

    /// <summary>
    /// Raised when the last counted transition ends with no popup expected, and whenever a popup
    /// closes.
    /// </summary>
    public event OnPadRefreshed? OnPadRefreshedEvent;

    /// <summary>
    /// Raised by OnShowPopup when no transitions are pending, after the grid is rebuilt and the
    /// controller is on.
    /// </summary>
    public event OnPadRefreshed? OnPadRefreshedPopupEvent;

    /// <summary>
    /// Null when the grid is empty, or when the former control is gone and no control in the grid
    /// takes input.
    /// </summary>
    public InteractiveObj? CurrentNode { get; private set; }

    /// <summary>
    /// The node that was current when Refresh last selected the remembered control again; the next
    /// Refresh unselects it.
    /// </summary>
    public InteractiveObj? LastNode { get; private set; }

    /// <summary>The grid in reading order: rows top to bottom, each left to right.</summary>
    public IReadOnlyList<InteractiveObj> Nodes => objects;

    public bool HasMovedStick() => false;

    /// <summary>Never fires: menus read the pad themselves.</summary>
    public static bool CheckPadFire() => false;

    /// <summary>Selects a control and rebuilds the grid round it.</summary>
    public void ForceSelect(IGUI3DInteractiveObject o)
    {
        // Selecting the glowing control again would restart its pulse and rebuild the grid for
        // nothing.
        if (o == selectedObj)
            return;
        if (selectedObj != null)
            Unselect(selectedObj);
        Select(o);
        Refresh();
    }

    /// <summary>
    /// Unselects the old nodes, gathers and sorts the controls anew, links them into two rings and
    /// selects the remembered control again if it takes input. The old CurrentNode is matched by
    /// its control, since its node is discarded.
    /// </summary>
    private void Refresh()
    {
        objectsSortedY.Clear();
        // Kept in a local because Unselect clears selectedObj when it is given that control; the
        // field is put back once the three calls are done.
        var remembered = selectedObj;
        if (LastNode != null)
            Unselect(LastNode.Obj);
        if (CurrentNode != null)
            Unselect(CurrentNode.Obj);
        if (remembered != null)
            Unselect(remembered);
        selectedObj = remembered;
        var old = CurrentNode;
        CurrentNode = null;
        LastNode = null;
        objects.Clear();
        foreach (var gui in activeGuis)
        {
            if (!gui.IsLive())
                continue;
            foreach (var control in gui.GetInteractiveControls())
            {
                if (control is not GUI3DInteractiveObject { Selectable: true })
                    continue;
                var node = new InteractiveObj(control, gui);
                objects.Add(node);
                objectsSortedY.Add(node);
                if (old != null && control == old.Obj)
                    CurrentNode = node;
            }
        }

        if (objects.Count == 0)
            return;
        objects.Sort(ByReadingOrder);
        objectsSortedY.Sort(ByColumn);
        for (var i = 0; i < objects.Count; i++)
        {
            var node = objects[i];
            // Reached only when the old control was not found, so the first enabled control in
            // reading order becomes current.
            if (CurrentNode == null && node.Obj.IsEnabled())
                CurrentNode = node;
            if (i == 0)
            {
                // A lone control keeps Left and Right null, while the modulo below makes it its
                // own Up and Down; Move stays put in both cases.
                if (objects.Count > 1)
                {
                    node.Left = objects[^1];
                    node.Right = objects[1];
                }
            }
            else
            {
                node.Left = objects[i - 1];
                node.Right = i == objects.Count - 1 ? objects[0] : objects[i + 1];
            }
        }

        // Column order closes into a ring: with three nodes, index 2 has 0 below it, and index 0
        // has (0 - 1 + 3) % 3 = 2 above it.
        for (var i = 0; i < objectsSortedY.Count; i++)
        {
            objectsSortedY[i].Down = objectsSortedY[(i + 1) % objectsSortedY.Count];
            objectsSortedY[i].Up = objectsSortedY[(i - 1 + objectsSortedY.Count) % objectsSortedY.Count];
        }

        if (remembered != null && ((IGUI3DInteractiveObject)remembered).IsEnabled())
        {
            Select(remembered);
            LastNode = CurrentNode;
        }
    }

    /// <summary>Steps to the neighbour in a direction, past controls that take no input, never round more than once.</summary>
    [Kept(nameof(Move), "the pad's step between controls, which no pad input drives")]
    private void Move(Direction dir)
    {
        if (CurrentNode == null)
            return;
        var start = CurrentNode;
        var node = Next(start, dir);
        // Stops at a null link, at an enabled control or back at the start. As each ring passes
        // through all nodes, the walk ends even if every control is disabled, and CurrentNode then
        // stays as it was.
        while (node != null && node != start && !node.Obj.IsEnabled())
            node = Next(node, dir);
        if (node != null)
            CurrentNode = node;
    }

    private static InteractiveObj? Next(InteractiveObj node, Direction dir) => dir switch
    {
        Direction.Left => node.Left,
        Direction.Right => node.Right,
        Direction.Up => node.Up,
        _ => node.Down,
    };

    /// <summary>
    /// Tells the control it is selected, then starts the glow if it has Glow on and a MeshRenderer.
    /// Without a renderer it is still remembered, but does not pulse.
    /// </summary>
    private void Select(IGUI3DInteractiveObject obj)
    {
        obj.OnSelected();
        if (obj is not GUI3DInteractiveObject { Glow: true } control)
            return;
        selectedObj = control;
        if (control.GetComponent<MeshRenderer>() == null)
            return;
        // Comes before the first SetButtonColor, which writes into the renderer's SharedMaterials;
        // Unselect makes the matching RemoveDuplicateMaterials call.
        control.DuplicateCurrentMaterial();
        // Starting at a full period makes the first Glow step swap the ends at once, so the
        // control, already shown at full glow, fades toward plain first.
        currentGlowTimer = control.GlowTimer;
        sourceColor = NoGlow;
        sourceTintColor = Color.White;
        destColor = control.GlowAdditiveColor;
        destTintColor = control.GlowTintColor;
        SetButtonColor(destColor, destTintColor);
        glowing = true;
    }

    /// <summary>
    /// OnUnselected goes to whatever control is passed, but the glow is ended and the field cleared
    /// only for the remembered control with a renderer.
    /// </summary>
    private void Unselect(IGUI3DInteractiveObject obj)
    {
        obj.OnUnselected();
        if (obj != selectedObj || selectedObj.GetComponent<MeshRenderer>() == null)
            return;
        glowing = false;
        selectedObj.RemoveDuplicateMaterials();
        selectedObj = null;
    }

    /// <summary>
    /// Moves the colours from source to destination over GlowTimer, then swaps the ends, so a full
    /// pulse takes two periods. With a GlowTimer of 2, a timer at 0.5 gives t = 0.25, a quarter of
    /// the way.
    /// </summary>
    [Kept(nameof(Glow), "the selected control's pulse step, which nothing runs")]
    private void Glow()
    {
        if (!glowing || !selectedObj.IsLive())
            return;
        currentGlowTimer += GUI3DManager.Instance.DeltaTime;
        var period = selectedObj.GlowTimer;
        if (currentGlowTimer >= period)
        {
            currentGlowTimer = 0f;
            // Lands exactly on the end colour, which the interpolation may not have reached when a
            // frame steps past the period.
            SetButtonColor(destColor, destTintColor);
            var fromPlain = sourceColor == NoGlow;
            (sourceColor, destColor) = fromPlain ? (selectedObj.GlowAdditiveColor, NoGlow) : (NoGlow, selectedObj.GlowAdditiveColor);
            (sourceTintColor, destTintColor) = fromPlain ? (selectedObj.GlowTintColor, Color.White) : (Color.White, selectedObj.GlowTintColor);
            return;
        }

        var t = Mathx.Clamp01(currentGlowTimer / period);
        SetButtonColor(Color.Lerp(sourceColor, destColor, t), Color.Lerp(sourceTintColor, destTintColor, t));
    }

    private void SetButtonColor(Color additiveColor, Color tintColor)
    {
        if (!selectedObj.IsLive() || selectedObj.GetComponent<MeshRenderer>() is not { } renderer)
            return;
        foreach (var material in renderer.SharedMaterials)
        {
            material.SetColor("_Additive", additiveColor);
            material.SetColor(Material.MainColorName, tintColor);
        }
    }

    [Kept(nameof(OnActivate), "a screen-activation handler meant for subscription, which nothing subscribes")]
    private void OnActivate(GUI3DEvent evt)
    {
        if (evt.Target is not GUI3D gui)
            return;
        // A screen already listed is not counted or subscribed again; it only gets a new grid.
        if (!activeGuis.Contains(gui))
        {
            transCount = 0;
            activeGuis.Add(gui);
            foreach (var transition in gui.Object.GetComponentsInChildren<GUI3DTransition>(includeInactive: true))
            {
                // Only transitions that start by themselves are waited for, as the count can reach
                // zero only when each one counted ends.
                if (!transition.Enabled || !transition.StartOnEnable)
                    continue;
                transition.TransitionEndEvent += OnTransitionEnd;
                transCount++;
            }
        }

        Refresh();
    }

    [Kept(nameof(OnDeactivate), "a screen-deactivation handler meant for subscription, which nothing subscribes")]
    private void OnDeactivate(GUI3DEvent evt)
    {
        if (evt.Target is GUI3D gui)
            activeGuis.Remove(gui);
    }

    [Kept(nameof(OnShowPopup), "a popup-shown handler meant for subscription, which nothing subscribes")]
    private void OnShowPopup()
    {
        if (selectedObj != null)
            Unselect(selectedObj);
        var manager = GUI3DPopupManager.Instance;
        manager?.AddClosePopUpCallback(OnClosePopup);
        var popup = manager?.CurrentPopup;
        if (popup.IsLive())
        {
            transCount = 0;
            popup.Object.GetComponents(popupTransitions);
            foreach (var transition in popupTransitions)
            {
                if (!transition.Enabled || !transition.StartOnEnable)
                    continue;
                transition.TransitionEndEvent += OnTransitionEnd;
                transCount++;
            }

            // Chosen before the Refresh below, which remembers a glowing button and selects it
            // again on the new grid.
            if (transCount == 0)
                SelectFirstButton(popup);
        }

        expectingPopup = true;
        if (transCount != 0)
            return;
        Refresh();
        EnableForPopup();
        OnPadRefreshedPopupEvent?.Invoke();
    }

    /// <summary>
    /// Counts down, and does the rest only for the last transition: with three counted, the first
    /// two ends return early.
    /// </summary>
    private void OnTransitionEnd(GUI3DOnTransitionEndEvent evt)
    {
        // Dropping the handler here keeps a later activation from subscribing it twice to the same
        // transition.
        if (evt.Target is GUI3DTransition transition)
            transition.TransitionEndEvent -= OnTransitionEnd;
        // Held at zero because a new count may have reset it while earlier transitions were still
        // subscribed.
        transCount = Math.Max(0, transCount - 1);
        if (transCount > 0)
            return;
        Refresh();
        EnableForPopup();
        if (!expectingPopup)
            OnPadRefreshedEvent?.Invoke();
        if (GUI3DPopupManager.Instance?.CurrentPopup is { } popup && popup.IsLive())
            SelectFirstButton(popup);
    }

    private void OnClosePopup(GUI3DPopupManager.PopupResult positive)
    {
        Refresh();
        OnPadRefreshedEvent?.Invoke();
        expectingPopup = false;
        if (previouslyDisabled)
            IsEnabled = false;
        previouslyDisabled = false;
    }

    [Kept(nameof(HandleOnRefreshEvent), "a rebuild handler meant for subscription, which nothing subscribes")]
    private void HandleOnRefreshEvent(GUI3D g)
    {
        _ = g;
        Refresh();
    }

    private void EnableForPopup()
    {
        // Returning early leaves previouslyDisabled alone, so a second call for the same popup
        // does not lose the state to restore.
        if (IsEnabled)
            return;
        previouslyDisabled = true;
        IsEnabled = true;
    }

    private void SelectFirstButton(GUI3DPopup popup)
    {
        // Falls through from OK to close to cancel, and last to the first button found among the
        // popup's children; with none, nothing is selected.
        GUI3DInteractiveObject? first = popup.OkButton.IsLive() ? popup.OkButton
            : popup.CloseButton.IsLive() ? popup.CloseButton
            : popup.CancelButton.IsLive() ? popup.CancelButton
            : popup.Object.GetComponentInChildren<Controls.GUI3DButton>();
        if (first != null)
            Select(first);
    }

    /// <summary>Reading order: rows about <see cref="OffsetY"/> apart count as one, read left to right from the top.</summary>
    private static int ByReadingOrder(InteractiveObj first, InteractiveObj second)
    {
        Vector3 p = Relative(first), q = Relative(second);
        // Y grows upward here, so the difference is negative when the first is higher. With Y 300
        // against 100 and a width of 1280, a = -200 adds -256000, which outweighs any usual X
        // difference and puts the first ahead; exactly 100 apart is still one row.
        var a = (int)q.Y - (int)p.Y;
        var b = p.X - q.X;
        if (Math.Abs(a) > OffsetY)
            b += a * (int)Screen.Width;
        return b < 0f ? -1 : b > 0f ? 1 : 0;
    }

    /// <summary>Column order: columns about <see cref="OffsetX"/> apart count as one, read top down from the left.</summary>
    private static int ByColumn(InteractiveObj first, InteractiveObj second)
    {
        Vector3 p = Relative(first), q = Relative(second);
        var a = (int)p.X - (int)q.X;
        var b = q.Y - p.Y;
        // The same weighting turned round: beyond the tolerance the column difference times the
        // screen height decides, otherwise the higher control comes first.
        if (Math.Abs(a) > OffsetX)
            b += a * (int)Screen.Height;
        return b < 0f ? -1 : b > 0f ? 1 : 0;
    }

    /// <summary>
    /// Taken from the screen's own position, so controls of screens placed apart in the world
    /// compare by where they sit on their screen.
    /// </summary>
    private static Vector3 Relative(InteractiveObj node) => node.Obj.RealPosition() - node.Gui.Transform.Position;
}
