using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui;

/// <summary>
/// A group of controls on a screen with a box as its hit area. The screen finds the panel under the pointer; the
/// panel then decides which control is rolled over, pressed, clicked, released or dragged. At creation it places
/// itself against the screen's edges or scales itself to the screen, and it hands Escape to its back button.
/// </summary>
public class GUI3DPanel : Component, IGUI3DPanel
{
    /// <summary>Tag of every panel's box.</summary>
    public const string PanelTag = "GUI3DPanel";

    private static readonly List<GUI3DPanel> enabled = [];

    /// <summary>Pointer movement in one sample, in world units of the screen's camera, past which a press on a
    /// draggable control turns into a drag. A control that needs a lighter touch has its own
    /// <see cref="GUI3DInteractiveObject.MinDistanceForDrag"/>, which leaves its neighbours at this one.</summary>
    public int MIN_DISTANCE_FOR_DRAG = 10;

    public bool AutoAdjustPosition = true;

    public GUI3DAdjustScale AutoAdjustScale = GUI3DAdjustScale.StretchMinToFitAspect;

    public int ReferenceScreenWidth = 1024;

    public int ReferenceScreenHeight = 768;

    /// <summary>Centre of the hit box, in the panel's local units.</summary>
    public Vector3 BoxCenter;

    /// <summary>Size of the hit box, in the panel's local units.</summary>
    public Vector3 BoxSize = new(100f, 100f, 1f);

    public bool justifyOnStart;

    /// <summary>Takes part in hit tests and Escape; transitions switch it off while they move.</summary>
    public bool CheckEvents = true;

    /// <summary>The panel's screen; set by the screen at creation, else searched for.</summary>
    public GUI3D? GUI3D;

    public GUI3DJustifyHorizontal justifyHorizontal;

    public GUI3DJustifyVertical justifyVertical;

    protected bool visible = true;
    protected List<IGUI3DInteractiveObject> controls = [];
    protected IGUI3DInteractiveObject? draggingControl;
    protected IGUI3DInteractiveObject? currentControl;
    protected IGUI3DInteractiveObject? mouseOverControl;
    protected Vector3 lastPosition;
    protected bool isDragging;
    protected Vector3 origPosition;
    protected bool lastButtonState;
    private bool changedJustify = true;

    static GUI3DPanel() => GUI3DExecutionOrder.Apply();

    /// <summary>Raised by <see cref="ForceRefresh"/>; the screen forwards it.</summary>
    public event Action? OnRefresh;

    /// <summary>Enabled panels on active objects, for the screens' ray.</summary>
    public static IReadOnlyList<GUI3DPanel> AllEnabled => enabled;

    /// <summary>The panel's controls in hit-test order, nearest first.</summary>
    public IReadOnlyList<IGUI3DInteractiveObject> Controls => controls;

    /// <summary>The control that took the current press, if any.</summary>
    public IGUI3DInteractiveObject? PressedControl => currentControl;

    public bool IsDragging => isDragging;

    public GUI3DJustifyHorizontal JustifyHorizontal
    {
        get
        {
            changedJustify = false;
            return justifyHorizontal;
        }
        set
        {
            justifyHorizontal = value;
            changedJustify = true;
        }
    }

    public GUI3DJustifyVertical JustifyVertical
    {
        get
        {
            changedJustify = false;
            return justifyVertical;
        }
        set
        {
            justifyVertical = value;
            changedJustify = true;
        }
    }

    public bool ChangedJustify => changedJustify;

    /// <summary>Shown or hidden; showing activates the panel's object.</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            if (value != visible || value != Object.ActiveInHierarchy)
                Object.SetActive(value);
            visible = value;
        }
    }

    protected override void OnCreate()
    {
        Object.Tag = PanelTag;
        var below = Object.GetComponentsInChildren<Component>(includeInactive: true);
        RefreshInteractiveObjects();
        if (justifyOnStart)
            Justify();
        else if (AutoAdjustPosition)
        {
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(
                p.X / ReferenceScreenWidth * GUI3DScreenScale.Width,
                p.Y / ReferenceScreenHeight * GUI3DScreenScale.Height,
                p.Z);
        }

        if (AutoAdjustScale != GUI3DAdjustScale.None && GUI3DScreenScale.Differs(ReferenceScreenWidth, ReferenceScreenHeight))
            ScaleToScreen(below);
    }

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable()
    {
        enabled.Remove(this);
        DropPress();
    }

    /// <summary>
    /// Intersects a ray with the panel's box, in the box's own frame. True with the distance along the ray and the
    /// world point where it enters (or, starting inside, where it starts).
    /// </summary>
    public bool Raycast(Ray ray, float maxDistance, out float distance, out Vector3 point)
    {
        distance = 0f;
        point = Vector3.Zero;
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return false;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = BoxSize * 0.5f;
        var min = BoxCenter - half;
        var max = BoxCenter + half;
        var near = 0f;
        var far = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < min[axis] || o > max[axis])
                    return false;
                continue;
            }

            var t0 = (min[axis] - o) / d;
            var t1 = (max[axis] - o) / d;
            if (t0 > t1)
                (t0, t1) = (t1, t0);
            near = MathF.Max(near, t0);
            far = MathF.Min(far, t1);
            if (near > far)
                return false;
        }

        // Distances in the box's frame differ from the world's by scale: measure the world point.
        point = Vector3.Transform(origin + direction * near, Transform.LocalToWorld);
        distance = Vector3.Dot(point - ray.Origin, ray.Direction);
        return distance <= maxDistance;
    }

    /// <summary>Collects every control below the panel, inactive ones too, and sorts them nearest first.</summary>
    public void RefreshInteractiveObjects()
    {
        controls = Object.GetComponentsInChildren<IGUI3DInteractiveObject>(includeInactive: true);
        foreach (var control in controls)
        {
            if (control is IGUI3DObject placed)
                placed.SetPanel(this);
        }

        foreach (var text in Object.GetComponentsInChildren<GUI3DText>(includeInactive: true))
            text.SetPanel(this);
        OrderObjects();
    }

    /// <summary>Sorts the controls by world depth, nearest (smallest z) first.</summary>
    public void OrderObjects()
    {
        var array = controls.ToArray();
        OrderByZ(array);
        controls = [.. array];
    }

    public static void OrderByZ(IGUI3DInteractiveObject[]? objects)
    {
        if (objects == null || objects.Length == 0)
            return;
        OrderByZ(objects, 0, objects.Length - 1);
    }

    /// <summary>In-place quicksort by the z of <see cref="IGUI3DInteractiveObject.RealPosition"/>, ascending.</summary>
    public static void OrderByZ(IGUI3DInteractiveObject[] objects, int lo, int hi)
    {
        while (lo < hi)
        {
            var i = lo;
            var j = hi;
            var pivot = objects[(lo + hi) / 2].RealPosition().Z;
            while (i <= j)
            {
                while (objects[i].RealPosition().Z < pivot)
                    i++;
                while (objects[j].RealPosition().Z > pivot)
                    j--;
                if (i <= j)
                {
                    (objects[i], objects[j]) = (objects[j], objects[i]);
                    i++;
                    j--;
                }
            }

            if (lo < j)
                OrderByZ(objects, lo, j);
            lo = i;
        }
    }

    /// <summary>Takes in an object added at run time and every control of its subtree, each in front of the first
    /// listed control that lies nearer.</summary>
    public void AddGUI3DObject(IGUI3DObject added)
    {
        added.SetPanel(this);
        if (added is not Component component)
            return;
        foreach (var control in component.Object.GetComponentsInChildren<IGUI3DInteractiveObject>(includeInactive: true))
        {
            if (controls.Contains(control))
                continue;
            var z = control.RealPosition().Z;
            var at = controls.Count;
            for (var i = 0; i < controls.Count; i++)
            {
                if (controls[i].RealPosition().Z < z)
                {
                    at = i;
                    break;
                }
            }

            controls.Insert(at, control);
            if (control is IGUI3DObject placed)
                placed.SetPanel(this);
        }
    }

    public void AddGUI3DObject(IGUI3DInteractiveObject added)
    {
        if (added is IGUI3DObject placed)
            AddGUI3DObject(placed);
    }

    /// <summary>Lets go of an object and the active controls of its subtree.</summary>
    public void RemoveGUI3DObject(IGUI3DObject removed)
    {
        if (removed is IGUI3DInteractiveObject interactive)
            controls.Remove(interactive);
        if (removed is not Component component)
            return;
        foreach (var control in component.Object.GetComponentsInChildren<IGUI3DInteractiveObject>())
        {
            controls.Remove(control);
            (control as IGUI3DObject)?.SetPanel(null);
        }
    }

    public void RemoveGUI3DObject(IGUI3DInteractiveObject removed)
    {
        if (removed is IGUI3DObject placed)
            RemoveGUI3DObject(placed);
    }

    /// <summary>The first shown control of the panel that answers Escape, or null.</summary>
    public GUI3DInteractiveObject? FindBackButton()
    {
        foreach (var control in controls)
        {
            if (control is GUI3DInteractiveObject { AnswersEscape: true } button && button.IsLive() && button.Object.ActiveInHierarchy)
                return button;
        }

        return null;
    }

    /// <summary>Releases the panel's first shown back button when Escape is still free. True when it took Escape.</summary>
    public bool OnEscape()
    {
        var button = FindBackButton();
        if (button == null || !GUI3DEscape.Take())
            return false;
        button.OnRelease();
        return true;
    }

    public void Justify()
    {
        if (!GUI3D.IsLive())
            FindGUI3D();
        GUI3D?.Justify(this);
    }

    public void Justify(GUI3DJustifyHorizontal jh, GUI3DJustifyVertical jv)
    {
        if (!GUI3D.IsLive())
            FindGUI3D();
        GUI3D?.Justify(this, jh, jv);
    }

    /// <summary>The first screen above the panel, starting with its parent.</summary>
    public void FindGUI3D() => GUI3D = Object.Parent?.GetComponentInParent<GUI3D>(includeInactive: true);

    public void ForceRefresh() => OnRefresh?.Invoke();

    /// <summary>An authoring aid: hands the panel's screen adaptation to every active picture, bar and text on it,
    /// so a panel moved to another screen size adapts as one.</summary>
    public void ApplyAll()
    {
        foreach (var component in Object.GetComponentsInChildren<Component>())
        {
            switch (component)
            {
                case GUI3DObject picture:
                    Adapt(ref picture.AutoAdjustPosition, ref picture.AutoAdjustScale);
                    Adapt(ref picture.ReferenceScreenWidth, ref picture.ReferenceScreenHeight);
                    break;
                case GUI3DProgressBar bar:
                    Adapt(ref bar.AutoAdjustPosition, ref bar.AutoAdjustScale);
                    Adapt(ref bar.ReferenceScreenWidth, ref bar.ReferenceScreenHeight);
                    break;
                case GUI3DText text:
                    Adapt(ref text.AutoAdjustPosition, ref text.AutoAdjustScale);
                    break;
            }
        }
    }

    private void Adapt(ref bool position, ref GUI3DAdjustScale scale)
    {
        position = AutoAdjustPosition;
        scale = AutoAdjustScale;
    }

    private void Adapt(ref int width, ref int height)
    {
        width = ReferenceScreenWidth;
        height = ReferenceScreenHeight;
    }

    /// <summary>An authoring aid: fits the panel's pick box around the toolkit objects it holds, each its local
    /// position give or take half its authored size. A panel that holds none keeps its box.</summary>
    public void Autosize()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var any = false;
        foreach (var component in Object.GetComponentsInChildren<Component>())
        {
            if (component is not IGUI3DObject piece || component.Object == Object)
                continue;
            var at = Transform.InverseTransformPoint(component.Transform.Position);
            var half = piece.GetObjectSize() * 0.5f;
            min = Vector3.Min(min, at - half);
            max = Vector3.Max(max, at + half);
            any = true;
        }

        if (!any)
            return;
        BoxCenter = (min + max) * 0.5f;
        BoxSize = new Vector3(max.X - min.X, max.Y - min.Y, MathF.Max(BoxSize.Z, max.Z - min.Z));
    }

    /// <summary>Forgets a press without releasing anything: the screen went away while it was held.</summary>
    public void DropPress()
    {
        currentControl = null;
        draggingControl = null;
        isDragging = false;
        lastButtonState = false;
    }

    public void OnMouseIn(Vector3 position)
    {
        if (controls.Count == 0)
            return;
        var held = GUI3DPointer.Held;
        if (held && !lastButtonState && !isDragging)
        {
            lastPosition = position;
            lastButtonState = true;
        }

        if (isDragging && held)
        {
            draggingControl?.OnDrag(InScreenUnits(position - lastPosition), position);
        }
        else
        {
            var panelPosition = Transform.Position;
            var outer = OuterScale;
            for (var i = 0; i < controls.Count; i++)
            {
                var control = controls[i];
                if (!Hits(control, position, panelPosition, outer))
                {
                    if (control.IsRolledOver() || control == currentControl)
                    {
                        if (control == currentControl)
                            currentControl = null;
                        control.OnMouseOut();
                        if (control == mouseOverControl)
                            mouseOverControl = null;
                    }

                    continue;
                }

                if (held)
                {
                    var d2 = Vector3.DistanceSquared(lastPosition, position);
                    var min = (control as GUI3DInteractiveObject)?.MinDistanceForDrag ?? MIN_DISTANCE_FOR_DRAG;
                    if (d2 >= 1e-10f && control.IsDraggeable() && d2 > min * min)
                    {
                        origPosition = control is Component c ? c.Transform.LocalPosition : Vector3.Zero;
                        draggingControl = control;
                        isDragging = true;
                        break;
                    }

                    if (currentControl == null && control is not GUI3DInteractiveObject { HoldsPress: false })
                        currentControl = control;
                    control.OnPress(position);
                }
                else
                {
                    control.OnMouseOver();
                    mouseOverControl = control;
                }
            }
        }

        lastPosition = position;
    }

    public void OnMouseRelease()
    {
        var pressed = currentControl;
        if (pressed != null)
        {
            if (!isDragging)
                pressed.OnClick(lastPosition);
            // A click that opens a popup switches this panel's screen off, which forgets the press; the control
            // still hears its release, so it comes back to rest behind the popup.
            pressed.OnRelease();
        }

        if (draggingControl != null)
        {
            draggingControl.OnRelease();
            draggingControl = null;
        }

        isDragging = false;
        currentControl = null;
        lastButtonState = false;
    }

    public void OnMouseReleaseOutside()
    {
        if (currentControl != null)
        {
            currentControl.OnRelease();
            currentControl = null;
        }

        if (isDragging)
        {
            lastPosition = origPosition;
            if (draggingControl != null)
            {
                if (draggingControl is Component c)
                    c.Transform.LocalPosition = origPosition;
                draggingControl.OnCancelDrag();
                draggingControl = null;
            }
        }

        isDragging = false;
    }

    public void OnMouseOut()
    {
        if (mouseOverControl != null)
        {
            if (!GUI3DPointer.Held)
                mouseOverControl.OnMouseOut();
            mouseOverControl = null;
        }

        if (!isDragging)
            currentControl = null;
    }

    /// <summary>The scale of everything above the panel: a screen authored in smaller units is scaled up to the
    /// world, and so are its controls' sizes and drags.</summary>
    private Vector3 OuterScale => Object.Parent?.Transform.LossyScale ?? Vector3.One;

    /// <summary>A pointer movement in the world turned into the units the screen's controls are laid out in.</summary>
    private Vector3 InScreenUnits(Vector3 world) => Object.Parent?.Transform.InverseTransformVector(world) ?? world;

    private static bool Hits(IGUI3DInteractiveObject control, Vector3 position, Vector3 panelPosition, Vector3 outer)
    {
        if (!control.CheckEventsEnabled())
            return false;
        var at = control.RealPosition() - panelPosition;
        var size = Vectors.Scale(control.Size(), outer);
        return MathF.Abs(position.X - at.X) <= size.X / 2f && MathF.Abs(position.Y - at.Y) <= size.Y / 2f;
    }

    private void ScaleToScreen(List<Component> below)
    {
        var f = GUI3DScreenScale.Factors(AutoAdjustScale, ReferenceScreenWidth, ReferenceScreenHeight);
        var s = Transform.LocalScale;
        s = AutoAdjustScale switch
        {
            GUI3DAdjustScale.Stretch => new Vector3(s.X * f.X, s.Y * f.Y, s.Z),
            GUI3DAdjustScale.StretchHorizontal => new Vector3(s.X * f.X, s.Y, s.Z),
            GUI3DAdjustScale.StretchVertical => new Vector3(s.X, s.Y * f.Y, s.Z),
            _ => s * f.X,
        };
        Transform.LocalScale = s;
        foreach (var component in below)
        {
            var mode = component switch
            {
                GUI3DObject o => o.AutoAdjustScale,
                GUI3DText t => t.AutoAdjustScale,
                GUI3DProgressBar b => b.AutoAdjustScale,
                _ => GUI3DAdjustScale.Stretch,
            };
            if (mode != GUI3DAdjustScale.None)
                continue;
            var own = component.Transform.LocalScale;
            component.Transform.LocalScale = new Vector3(own.X / s.X, own.Y / s.Y, own.Z);
            if (component is GUI3DObject placed)
                placed.RestScale = component.Transform.LocalScale;
        }
    }
}
