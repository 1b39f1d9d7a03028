namespace Wembo.Playtest.Scenes.Portraits;

/// <summary>
/// A page of store portraits: each avatar's real model, built from his template, standing in a square of the
/// screen before a plum backdrop, seen from the front and a little to his right, framed from the knees up.
/// </summary>
public sealed class PortraitSheet
{
    public const int Columns = 5;
    public const int Rows = 3;
    public const int Capacity = Columns * Rows;

    /// <summary>A portrait's side on the logical screen: one pixel a unit, twice the icon's layout size.</summary>
    public const float Side = 256f;

    /// <summary>How far apart the models stand in the world, so no camera sees a neighbour.</summary>
    private const float Spacing = 100f;

    private const float FieldOfView = 24f;

    /// <summary>His turn about the vertical: his face toward the camera, turned a little to show his back gear.</summary>
    private const float Yaw = 152f;

    /// <summary>How much of him the picture holds, downward from the top of his outline, in units.</summary>
    private const float Reach = 1.7f;

    private static readonly Color Backdrop = Color.Hex("#3A2756");

    public List<(string Picture, Func<SceneObject> Build)> Cells { get; } = [];

    /// <summary>The cell's square on the logical screen, from the top left.</summary>
    public static Rect CellRect(int index) => new(index % Columns * Side, index / Columns * Side, Side, Side);

    /// <summary>Makes every model and its camera; the scene recipe of the page.</summary>
    public void Build()
    {
        for (var i = 0; i < Cells.Count; i++)
        {
            var model = Cells[i].Build();
            model.Transform.Position = new Vector3(i * Spacing, 0f, 0f);
            model.Transform.Rotation = Rotation.Euler(0f, Yaw, 0f);
            Frame(i, model);
        }

        new SceneObject("Backdrop").Add<Camera>(c =>
        {
            c.Depth = -10f;
            c.CullingMask = 0;
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = Backdrop;
        });
    }

    private static void Frame(int index, SceneObject model)
    {
        var top = Top(model);
        var rect = CellRect(index);
        var target = new Vector3(model.Transform.Position.X, top - Reach * 0.5f, 0f);
        var distance = Reach * 0.5f / MathF.Tan(FieldOfView * 0.5f * Mathx.Deg2Rad) * 1.08f;
        var eye = new SceneObject($"Camera {index}");
        eye.Transform.Position = target + new Vector3(0f, 0.35f, -distance);
        eye.Transform.LookAt(target);
        eye.Add<Camera>(c =>
        {
            c.FieldOfView = FieldOfView;
            c.FarClip = distance * 3f;
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = Backdrop;
            c.Viewport = new Rect(rect.X / Screen.Width, 1f - (rect.Y + rect.Height) / Screen.Height,
                rect.Width / Screen.Width, rect.Height / Screen.Height);
        });
    }

    /// <summary>The highest point of every mesh he shows, in world space.</summary>
    private static float Top(SceneObject model)
    {
        var top = 2.1f;
        foreach (var holder in model.GetComponentsInChildren<MeshHolder>())
        {
            if (holder.Mesh != null)
                top = MathF.Max(top, holder.Mesh.Bounds.Transformed(holder.Transform.LocalToWorld).Max.Y);
        }

        return MathF.Min(top + 0.05f, 3.2f);
    }
}
