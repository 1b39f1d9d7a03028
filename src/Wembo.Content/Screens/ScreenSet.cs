using Wembo.Game.Gui;

namespace Wembo.Content.Screens;

/// <summary>The screens of one scene, declared in turn under its GUI manager; each gets its own slot far from the others.</summary>
public sealed class ScreenSet
{
    /// <summary>The popup manager's camera depth, above every screen's.</summary>
    public const float PopupsDepth = 100f;

    private int slots;

    internal ScreenSet(string scene, GUI3DManager manager)
    {
        SceneName = scene;
        Manager = manager;
    }

    public string SceneName { get; }

    public GUI3DManager Manager { get; }

    /// <summary>The camera depth of a screen that opens over whatever else the scene shows, under the popups.</summary>
    public const float OverScreensDepth = PopupsDepth - 1f;

    /// <summary>The camera depth of a screen over the popups as well.</summary>
    public const float OverPopupsDepth = PopupsDepth + 1f;

    /// <summary>Declares a screen; <paramref name="visible"/> says whether it shows when the scene opens, and
    /// <paramref name="overOthers"/> that it stands over every other screen of the scene, as a pause menu does over
    /// whatever it pauses.</summary>
    public ScreenBuilder Screen(string name, bool visible = true, bool overOthers = false) =>
        new(this, Make<GUI3D>(name, visible, overOthers ? OverScreensDepth : null));

    /// <summary>Declares a screen that stands over the popups too, as the tutorial's menu does over the lesson that
    /// stays open under it.</summary>
    public ScreenBuilder ScreenOverPopups(string name, bool visible = true) => new(this, Make<GUI3D>(name, visible, OverPopupsDepth));

    /// <summary>Declares the scene's popup manager: its screen is drawn over all others, and unless
    /// <paramref name="veil"/> is off, a popup that holds the screens still sets them back under dark glass.</summary>
    public PopupSet Popups(string name = "PopupManager", bool veil = true)
    {
        var manager = Make<GUI3DPopupManager>(name, visible: true, PopupsDepth);
        if (veil)
            manager.Veil = Veil(manager.Object, ScreenKit.PopupDepth / 4f);
        return new(this, manager);
    }

    /// <summary>Dark glass wider and taller than any screen, at depth <paramref name="z"/> on its screen: behind every
    /// popup of the popup manager, or behind the panels of a screen that opens over others that stay in view.</summary>
    internal static SceneObject Veil(SceneObject screen, float z)
    {
        var veil = new SceneObject("Veil", screen) { Layer = GUI3D.GuiLayer };
        veil.Transform.LocalPosition = new Vector3(0f, 0f, z);
        veil.Add<GUI3DObject>(p =>
        {
            p.CreateOwnMesh = true;
            p.TextureName = "veil";
            p.ObjectSize = new Vector2(ScreenKit.Width + ScreenKit.Margin, ScreenKit.Height + ScreenKit.Margin);
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
        });
        return veil;
    }

    /// <summary>A screen with its own camera, at <paramref name="depth"/> or, unset, stacked by its slot.</summary>
    private T Make<T>(string name, bool visible, float? depth) where T : GUI3D, new()
    {
        var root = new SceneObject(name, Manager.Object) { Tag = GUI3D.ScreenTag, Layer = GUI3D.GuiLayer };
        root.Transform.LocalPosition = new Vector3(slots++ * ScreenKit.ScreenSpacing, 0f, 0f);
        var screen = root.Add<T>(s =>
        {
            s.Visible = visible;
            s.ReferenceScreenWidth = ScreenKit.Width;
            s.ReferenceScreenHeight = ScreenKit.Height;
        });
        var eye = new SceneObject("Camera", root) { Layer = GUI3D.GuiLayer };
        eye.Transform.LocalPosition = new Vector3(0f, 0f, -100f);
        eye.Add<Camera>(c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = ScreenKit.CameraSize;
            c.CullingMask = 1 << GUI3D.GuiLayer;
            c.NearClip = 1f;
            c.FarClip = 1000f;
            c.ClearMode = CameraClearMode.DepthOnly;
            // Screens stack from 10 by their slot; the popups lie over however many a scene declares.
            c.Depth = depth ?? 10f + slots;
        });
        return screen;
    }
}
