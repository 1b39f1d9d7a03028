using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui;

/// <summary>
/// One page of the interface (a menu, a selection screen, the HUD, a results screen) with its own orthographic
/// camera and its panels. Each frame it turns the pointer into calls on the panel under it: a press belongs to the
/// panel where it began, and releasing anywhere else is a release outside. The GUI manager shows, hides and
/// switches it on and off by name.
/// </summary>
public class GUI3D : Component
{
    private static readonly Color DebugPanelColor = new(1f, 0.92f, 0.016f, 1f);
    private static readonly Color DebugScreenColor = new(0f, 1f, 0f, 1f);

    /// <summary>The layer every screen's camera and panels are on.</summary>
    public const int GuiLayer = 17;

    /// <summary>Tag of a screen's root object.</summary>
    public const string ScreenTag = "GUI";

    /// <summary>How far a screen's ray reaches, in world units.</summary>
    public const float RayLength = 1000f;

    private static bool isOverGUI;

    public Camera? GUICamera;

    /// <summary>Further cameras tried in order when <see cref="GUICamera"/> finds no panel.</summary>
    public Camera[] GUICameras = [];

    /// <summary>Shown; the authored value decides whether the screen stays shown when it registers.</summary>
    public bool Visible;

    /// <summary>Takes input; mirrors the component's enabled state.</summary>
    public bool CheckEvents = true;

    /// <summary>Not hidden when another screen is activated with hiding.</summary>
    public bool AlwaysVisible;

    public bool AutoAdjustPosition = true;

    public GUI3DAdjustScale AutoAdjustScale = GUI3DAdjustScale.StretchMinToFitAspect;

    public int ReferenceScreenWidth = 1024;

    public int ReferenceScreenHeight = 768;

    protected IGUI3DPanel? currentPanel;
    protected IGUI3DPanel? currentPressedPanel;
    protected GUI3DPanel[] panels = [];

    private readonly Dictionary<string, List<OnEvent>> listeners = new(StringComparer.Ordinal);
    private readonly GUI3DOnActivate onActivate = new();
    private readonly GUI3DOnDeactivate onDeactivate = new();
    private readonly List<IGUI3DInteractiveObject> controls = [];
    private readonly List<(float Distance, GUI3DPanel Panel, Vector3 Point)> hits = [];
    private GUI3DPanel? currentCollider;
    private bool waitForRelease;

    static GUI3D() => GUI3DExecutionOrder.Apply();

    /// <summary>Raised with the screen whenever one of its panels refreshes.</summary>
    public event Action<GUI3D>? OnRefreshEvent;

    /// <summary>The panels found below the screen at creation.</summary>
    public IReadOnlyList<GUI3DPanel> Panels => panels;

    /// <summary>The panel under the pointer at the last hit test.</summary>
    public IGUI3DPanel? CurrentPanel => currentPanel;

    /// <summary>The panel the current press began on.</summary>
    public IGUI3DPanel? CurrentPressedPanel => currentPressedPanel;

    /// <summary>
    /// The localization table of this screen's texts: the current scene's name, "_", the screen's name. The scene
    /// loader's target is the active scene, so a level's HUD reads the table of the scene that loaded it.
    /// </summary>
    public string LocaleXML
    {
        get
        {
            var scene = SceneManager.ActiveScene;
            return scene == null ? Object.Name : scene.Name + "_" + Object.Name;
        }
    }

    protected override void OnCreate()
    {
        isOverGUI = false;
        panels = [.. Object.GetComponentsInChildren<GUI3DPanel>()];
        GUICamera ??= Object.GetComponentInChildren<Camera>(includeInactive: true);
        if (GUICamera == null)
        {
            Log.Error($"The screen {Object.Path} has no camera");
            return;
        }

        GUICamera.Object.Layer = GuiLayer;
        foreach (var panel in panels)
        {
            panel.GUI3D = this;
            Justify(panel);
            panel.OnRefresh += HandleOnRefresh;
        }

        if (AutoAdjustPosition)
        {
            var p = GUICamera.Transform.LocalPosition;
            GUICamera.Transform.LocalPosition = new Vector3(
                p.X / ReferenceScreenWidth * GUI3DScreenScale.Width,
                p.Y / ReferenceScreenHeight * GUI3DScreenScale.Height,
                p.Z);
            GUICamera.OrthographicSize = GUICamera.OrthographicSize / ReferenceScreenHeight * GUI3DScreenScale.Height;
        }
    }

    protected override void OnStart() => GUI3DManager.Instance.AddGUI3D(this);

    protected override void OnEnable() => waitForRelease = GUI3DPointer.Held;

    protected override void OnDisable() => DropPress();

    protected override void OnDestroy()
    {
        foreach (var panel in panels)
        {
            if (panel.IsLive())
                panel.OnRefresh -= HandleOnRefresh;
        }
    }

    protected override void OnFrame()
    {
        if (!CheckEvents)
        {
            currentPressedPanel = null;
            return;
        }

        PointerStep();
    }

    /// <summary>One pass of the pointer loop: Escape to the first shown taker, then hover, press and release.</summary>
    protected void PointerStep()
    {
        if (GUI3DEscape.Available)
        {
            foreach (var panel in panels)
            {
                if (panel.IsLive() && panel.CheckEvents && panel.Object.ActiveInHierarchy && panel.OnEscape())
                    break;
            }
        }

        var held = GUI3DPointer.Held;
        if (waitForRelease)
        {
            // A press that began while this screen was away belongs to no panel of it.
            if (held)
                return;
            waitForRelease = false;
        }

        isOverGUI = CheckForPanel(GUI3DPointer.Position, out var position, out var panelHit);
        if (held || !GUI3DPointer.IsTouchPlatform)
        {
            if (panelHit != null)
            {
                if (panelHit != currentPanel)
                {
                    currentPanel?.OnMouseOut();
                    currentPanel = panelHit;
                }

                if (held && currentPressedPanel == null)
                    currentPressedPanel = panelHit;
                currentPanel.OnMouseIn(position);
            }
            else
            {
                if (currentPressedPanel != null && !held)
                {
                    currentPressedPanel.OnMouseReleaseOutside();
                    currentPressedPanel = null;
                }

                if (currentPanel != null)
                {
                    currentPanel.OnMouseOut();
                    currentPanel = null;
                }
            }
        }

        if (currentPressedPanel != null && !held)
        {
            if (panelHit != null && panelHit == currentPressedPanel)
                currentPressedPanel.OnMouseRelease();
            else
                currentPressedPanel.OnMouseReleaseOutside();
            currentPressedPanel = null;
        }
    }

    /// <summary>Switches input on or off, telling listeners when it changes.</summary>
    public void SetActive(bool active)
    {
        if (active != CheckEvents)
            Dispatch(active ? onActivate : onDeactivate);
        CheckEvents = active;
        IsEnabled = active;
    }

    /// <summary>Shows or hides the screen's object; nothing when it already is so.</summary>
    public void SetVisible(bool visible)
    {
        if (visible == Object.ActiveInHierarchy)
            return;
        if (visible)
        {
            Object.SetActive(true);
            Dispatch(onActivate);
        }
        else
        {
            Dispatch(onDeactivate);
            Object.SetActive(false);
        }

        Visible = visible;
    }

    public void Dispatch(GUI3DEvent evt)
    {
        if (evt.Name == null || !listeners.TryGetValue(evt.Name, out var list))
            return;
        evt.Target = this;
        for (var i = 0; i < list.Count; i++)
            list[i](evt);
    }

    public void AddListener(OnEvent listener, string evt)
    {
        if (!listeners.TryGetValue(evt, out var list))
            listeners[evt] = list = [];
        list.Add(listener);
    }

    public void RemoveListener(OnEvent listener, string evt)
    {
        if (listeners.TryGetValue(evt, out var list))
            list.Remove(listener);
    }

    public void HandleOnRefresh() => OnRefreshEvent?.Invoke(this);

    public void Justify(GUI3DPanel panel) => Justify(panel, panel.justifyHorizontal, panel.justifyVertical);

    /// <summary>Places a panel against the screen's edges by its box; its depth becomes the screen's.</summary>
    public void Justify(GUI3DPanel panel, GUI3DJustifyHorizontal jh, GUI3DJustifyVertical jv)
    {
        if (jh == GUI3DJustifyHorizontal.JustifyNone && jv == GUI3DJustifyVertical.JustifyNone)
            return;
        var size = panel.BoxSize;
        var centre = panel.BoxCenter;
        var k = panel.Transform.LocalScale;
        float w = GUI3DScreenScale.Width, h = GUI3DScreenScale.Height;
        var (baseX, offsetX) = jh switch
        {
            GUI3DJustifyHorizontal.JustifyLeft => (-w / 2f, size.X * k.X / 2f),
            GUI3DJustifyHorizontal.JustifyRight => (w / 2f, -size.X * k.X / 2f),
            _ => (0f, 0f),
        };
        var (baseY, offsetY) = jv switch
        {
            GUI3DJustifyVertical.JustifyTop => (h / 2f, -size.Y * k.Y / 2f),
            GUI3DJustifyVertical.JustifyBottom => (-h / 2f, size.Y * k.Y / 2f),
            _ => (0f, 0f),
        };
        var screen = Transform.Position;
        panel.Transform.Position = new Vector3(
            screen.X + baseX + offsetX - centre.X,
            screen.Y + baseY + offsetY - centre.Y,
            screen.Z - centre.Z);
    }

    /// <summary>The panel under a screen point, through <see cref="GUICamera"/> then each of <see cref="GUICameras"/>.</summary>
    public bool CheckForPanel(Vector2 mousePosition, out Vector3 position, out IGUI3DPanel? panel)
    {
        position = Vector3.Zero;
        panel = null;
        if (GUICamera.IsLive() && CheckForPanel(GUICamera, mousePosition, out position, out panel))
            return true;
        foreach (var camera in GUICameras)
        {
            if (camera.IsLive() && CheckForPanel(camera, mousePosition, out position, out panel))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Casts a plain ray from a camera through a screen point against the boxes of the enabled panels on the
    /// camera's layer, far to near, outside the physics world (so it works while the game is paused). The nearest
    /// box (smallest world z) is chosen; it yields its panel when that panel takes events. The position is the
    /// hit point relative to the panel, in its orientation, with z 0.
    /// </summary>
    public bool CheckForPanel(Camera camera, Vector2 mousePosition, out Vector3 position, out IGUI3DPanel? panel)
    {
        position = Vector3.Zero;
        panel = null;
        currentCollider = null;
        var layer = camera.Object.Layer;
        var ray = camera.ScreenPointToRay(mousePosition);
        hits.Clear();
        var all = GUI3DPanel.AllEnabled;
        for (var i = 0; i < all.Count; i++)
        {
            var candidate = all[i];
            if (candidate.Object.Layer != layer || candidate.Object.Tag != GUI3DPanel.PanelTag)
                continue;
            if (candidate.Raycast(ray, RayLength, out var distance, out var point))
                hits.Add((distance, candidate, point));
        }

        // Far to near; a stable insertion sort keeps equal distances in panel order.
        for (var i = 1; i < hits.Count; i++)
        {
            var item = hits[i];
            var j = i - 1;
            while (j >= 0 && hits[j].Distance < item.Distance)
            {
                hits[j + 1] = hits[j];
                j--;
            }

            hits[j + 1] = item;
        }

        GUI3DPanel? result = null;
        var resultPoint = Vector3.Zero;
        foreach (var (_, candidate, point) in hits)
        {
            var counts = currentCollider == null || currentCollider.Transform.Position.Z > candidate.Transform.Position.Z;
            if (!counts || (candidate == currentCollider && result != null))
                continue;
            currentCollider = candidate;
            if (candidate.CheckEvents)
            {
                result = candidate;
                resultPoint = point;
            }
        }

        if (result == null)
            return false;
        var local = Vector3.Transform(resultPoint - result.Transform.Position, Quaternion.Conjugate(result.Transform.Rotation));
        position = new Vector3(local.X, local.Y, 0f);
        panel = result;
        return true;
    }

    /// <summary>Every control below the screen, inactive ones too, in hierarchy order.</summary>
    public List<IGUI3DInteractiveObject> GetInteractiveControls()
    {
        controls.Clear();
        Object.GetComponentsInChildren(controls, includeInactive: true);
        return controls;
    }

    /// <summary>True when the last hit test of any screen found a panel.</summary>
    public static bool IsOverGUI() => isOverGUI;

    /// <summary>An authoring aid: gathers the active panels below the screen again and hands each the screen's
    /// adaptation, which the panel passes on to what it holds.</summary>
    public void ApplyAll()
    {
        panels = [.. Object.GetComponentsInChildren<GUI3DPanel>()];
        foreach (var panel in panels)
        {
            panel.AutoAdjustPosition = AutoAdjustPosition;
            panel.AutoAdjustScale = AutoAdjustScale;
            panel.ReferenceScreenWidth = ReferenceScreenWidth;
            panel.ReferenceScreenHeight = ReferenceScreenHeight;
            panel.ApplyAll();
        }
    }

    /// <summary>A debugging aid: outlines the panel's pick box in yellow for this tick and, under the editor's
    /// identity, the screen's reference rectangle in green.</summary>
    public void DebugDraw(GUI3DPanel panel)
    {
        if (!panel.IsLive())
            return;
        var half = panel.BoxSize * 0.5f;
        Outline(panel.Transform, panel.BoxCenter - half, panel.BoxCenter + half, DebugPanelColor);
        if (Runtime.Platform == PlatformKind.Editor)
        {
            var reference = new Vector3(ReferenceScreenWidth / 2f, ReferenceScreenHeight / 2f, 0f);
            Outline(Transform, -reference, reference, DebugScreenColor);
        }
    }

    private static void Outline(Transform frame, Vector3 min, Vector3 max, Color color)
    {
        var a = frame.TransformPoint(new Vector3(min.X, min.Y, 0f));
        var b = frame.TransformPoint(new Vector3(max.X, min.Y, 0f));
        var c = frame.TransformPoint(new Vector3(max.X, max.Y, 0f));
        var d = frame.TransformPoint(new Vector3(min.X, max.Y, 0f));
        var lines = DrawList.Current;
        lines.Line(a, b, color, GuiLayer);
        lines.Line(b, c, color, GuiLayer);
        lines.Line(c, d, color, GuiLayer);
        lines.Line(d, a, color, GuiLayer);
    }

    /// <summary>A new object for a page slider's page: named "GUI3DObject", tagged "GUI", on the GUI layer.</summary>
    public static T CreateObject<T>(SceneObject? parent = null) where T : Component, IGUI3DObject, new()
    {
        var made = new SceneObject("GUI3DObject", parent) { Tag = ScreenTag, Layer = GuiLayer };
        return made.Add<T>();
    }

    /// <summary>Forgets a press that began here, without releasing anything: the screen went away mid-press.</summary>
    private void DropPress()
    {
        if (currentPressedPanel is GUI3DPanel pressed && pressed.IsLive())
            pressed.DropPress();
        currentPressedPanel = null;
        currentPanel = null;
    }
}
