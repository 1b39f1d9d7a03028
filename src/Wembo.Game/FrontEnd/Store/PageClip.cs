using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Keeps a page slider's cards inside their window: while a page turns, the cards leaving and arriving are cut off at
/// the window's edge instead of sliding across the rest of the screen. The cards are drawn by a camera of their own
/// that sees only them, through a viewport the size of the window.
/// </summary>
public sealed class PageClip : Component
{
    /// <summary>The layer clipped cards are drawn on; only the clip cameras see it.</summary>
    public const int ClipLayer = 23;

    /// <summary>The window, in the screen's units, centred where the slider rests.</summary>
    public Vector2 WindowSize;

    public GUI3DPageSlider? Slider;

    private Camera? eye;
    private Camera? screenEye;
    private Vector3 rest;

    protected override void OnCreate()
    {
        Slider ??= GetComponentInChildren<GUI3DPageSlider>(includeInactive: true);
        if (Slider == null)
            return;
        // The slider moves as pages turn; the window stays where it stood at rest, beside it under the same parent.
        rest = Slider.Transform.LocalPosition;
        var o = new SceneObject("Clip camera", Slider.Object.Parent) { Layer = ClipLayer };
        eye = o.Add<Camera>(c =>
        {
            c.Orthographic = true;
            c.CullingMask = 1 << ClipLayer;
            c.NearClip = 1f;
            c.FarClip = 1000f;
            c.ClearMode = CameraClearMode.DepthOnly;
        });
        eye.IsEnabled = false;
    }

    protected override void OnLateFrame()
    {
        if (!Slider.IsLive() || !eye.IsLive())
            return;
        screenEye ??= Slider!.GetGUI()?.GUICamera;
        if (!screenEye.IsLive())
            return;
        Clip(Slider!.Transform);
        Place(eye!, screenEye!);
    }

    /// <summary>Moves the clip camera over the window, cut to the part of it that is on the screen.</summary>
    private void Place(Camera clip, Camera screen)
    {
        clip.Depth = screen.Depth + 0.5f;
        var parent = Slider!.Object.Parent;
        var centre = parent == null ? rest : parent.Transform.TransformPoint(rest);
        // Screen points per world unit of the screen's camera.
        var k = Screen.Height / (2f * screen.OrthographicSize);
        var at = screen.Transform.Position;
        var cx = (Screen.Width / 2f) + ((centre.X - at.X) * k);
        var cy = (Screen.Height / 2f) + ((centre.Y - at.Y) * k);
        var left = MathF.Max(0f, cx - (WindowSize.X * k / 2f));
        var right = MathF.Min(Screen.Width, cx + (WindowSize.X * k / 2f));
        var bottom = MathF.Max(0f, cy - (WindowSize.Y * k / 2f));
        var top = MathF.Min(Screen.Height, cy + (WindowSize.Y * k / 2f));
        if (right - left < 1f || top - bottom < 1f)
        {
            clip.IsEnabled = false;
            return;
        }

        clip.IsEnabled = true;
        clip.Viewport = new Rect(left / Screen.Width, bottom / Screen.Height, (right - left) / Screen.Width, (top - bottom) / Screen.Height);
        clip.OrthographicSize = (top - bottom) / (2f * k);
        clip.Transform.Rotation = screen.Transform.Rotation;
        clip.Transform.Position = new Vector3(
            at.X + ((((left + right) / 2f) - (Screen.Width / 2f)) / k),
            at.Y + ((((bottom + top) / 2f) - (Screen.Height / 2f)) / k),
            at.Z);
    }

    /// <summary>Puts everything under the slider on the clip layer, cards added since included.</summary>
    private static void Clip(Transform t)
    {
        if (t.Object.Layer != ClipLayer)
            t.Object.Layer = ClipLayer;
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
            Clip(children[i]);
    }
}
