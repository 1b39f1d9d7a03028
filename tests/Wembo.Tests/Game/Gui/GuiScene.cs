using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;

namespace Wembo.Tests.Game.Gui;

/// <summary>Screens built the way the game authors them: under the manager, far apart, each with its camera.</summary>
internal static class GuiScene
{
    public const float CentreX = 683f;
    public const float CentreY = 384f;

    public static GUI3DManager Manager() => new SceneObject("GUI3DManager").Add<GUI3DManager>();

    /// <summary>A screen at (x, 0, 0) whose camera maps the pointer's logical point p to world (x + p.x - 683, p.y - 384).</summary>
    public static T Screen<T>(SceneObject parent, string name, float x, bool visible = true) where T : GUI3D, new()
    {
        var root = new SceneObject(name, parent) { Tag = GUI3D.ScreenTag, Layer = GUI3D.GuiLayer };
        root.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        var screen = root.Add<T>(s =>
        {
            s.Visible = visible;
            s.ReferenceScreenWidth = 1366;
            s.ReferenceScreenHeight = 768;
        });
        var eye = new SceneObject("Camera", root) { Layer = GUI3D.GuiLayer };
        eye.Transform.LocalPosition = new Vector3(0f, 0f, -100f);
        eye.Add<Camera>(c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = 384f;
            c.CullingMask = 1 << GUI3D.GuiLayer;
        });
        return screen;
    }

    public static T Panel<T>(SceneObject parent, string name, Vector3 local, Vector2 size) where T : GUI3DPanel, new()
    {
        var o = new SceneObject(name, parent) { Layer = GUI3D.GuiLayer };
        o.Transform.LocalPosition = local;
        return o.Add<T>(p =>
        {
            p.BoxSize = new Vector3(size, 10f);
            p.ReferenceScreenWidth = 1366;
            p.ReferenceScreenHeight = 768;
        });
    }

    public static T Control<T>(SceneObject parent, string name, Vector3 local, Vector2 size) where T : GUI3DInteractiveObject, new()
    {
        var o = new SceneObject(name, parent) { Layer = GUI3D.GuiLayer };
        o.Transform.LocalPosition = local;
        return o.Add<T>(c =>
        {
            c.ObjectSize = size;
            c.ReferenceScreenWidth = 1366;
            c.ReferenceScreenHeight = 768;
        });
    }

    /// <summary>Loads a registered scene and ticks until its screens have started and registered.</summary>
    public static void Load(string scene)
    {
        SceneManager.Load(scene);
        Runtime.Tick();
        Runtime.Tick();
    }

    /// <summary>Moves the pointer to a logical point with the button held or not, then ticks.</summary>
    public static void Point(Vector2 logical, bool down)
    {
        Mouse.FeedPosition(logical);
        Mouse.Feed(MouseButton.Left, down);
        Runtime.Tick();
    }

    /// <summary>A full click at a logical point: press on one tick, release on the next.</summary>
    public static void Click(Vector2 logical)
    {
        Point(logical, true);
        Point(logical, false);
    }

    /// <summary>Escape pressed and released; the release lands on the second tick.</summary>
    public static void Escape()
    {
        Keyboard.Tap(Key.Escape);
        Runtime.Tick();
        Runtime.Tick();
    }
}

/// <summary>A control that counts what it hears and, like a button, shrinks while pressed.</summary>
internal sealed class Probe : GUI3DInteractiveObject
{
    public int Clicks;
    public int Releases;
    public int Presses;
    public bool Back;
    public bool Shrinks;

    /// <summary>The click switches its screen's input off, as a click that opens a popup does.</summary>
    public bool LetsGo;

    public override bool AnswersEscape => Back;

    public override void OnPress(Vector3 position)
    {
        Presses++;
        if (Shrinks)
            Transform.LocalScale = new Vector3(0.8f);
        base.OnPress(position);
    }

    public override void OnClick(Vector3 position)
    {
        Clicks++;
        if (LetsGo)
            Object.GetComponentInParent<GUI3D>()?.SetActive(false);
        base.OnClick(position);
    }

    public override void OnRelease()
    {
        Releases++;
        Transform.LocalScale = Vector3.One;
        base.OnRelease();
    }
}
