using Wembo.Engine.Animation;

namespace Wembo.Playtest.Scenes.Gallery;

/// <summary>
/// One page of the gallery: up to twelve cells, each a thing made by its own recipe, seen by its own camera in
/// its own corner of the screen, with a label.
/// </summary>
public sealed class ContactSheet : IGalleryPage
{
    public const int Columns = 4;
    public const int Rows = 3;
    public const int Capacity = Columns * Rows;

    /// <summary>How far apart cells stand in the world, so no camera sees a neighbour.</summary>
    private const float Spacing = 100f;

    private const float FieldOfView = 28f;

    private static readonly Color Backdrop = Color.Hex("#2A1B3D");

    public ContactSheet(string title) => Title = title;

    public string Title { get; }

    public List<Cell> Cells { get; } = [];

    /// <summary>One picture on the sheet: a thing, its turn about the vertical, and for a clip the moment shown.</summary>
    public sealed record Cell(string Label, Func<SceneObject> Build, float Yaw, string? Clip = null, float Time = 0f);

    /// <summary>Makes every cell's object and camera; the scene recipe of the sheet.</summary>
    public void Build()
    {
        for (var i = 0; i < Cells.Count; i++)
        {
            var cell = Cells[i];
            var thing = cell.Build();
            thing.Transform.Position = new Vector3(i * Spacing, 0f, 0f);
            thing.Transform.Rotation = Rotation.Euler(0f, cell.Yaw, 0f);
            if (cell.Clip != null && thing.GetComponent<ClipPlayer>() is { } clips && clips.Play(cell.Clip))
            {
                var state = clips[cell.Clip]!;
                state.Speed = 0f;
                state.Time = cell.Time;
            }

            Frame(i, Bounds(thing));
        }

        new SceneObject("Labels").Add<SheetLabels>(l => l.Sheet = this);
        // Behind the cells, so the unused part of the page is the same colour.
        new SceneObject("Backdrop").Add<Camera>(c =>
        {
            c.Depth = -10f;
            c.CullingMask = 0;
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = Backdrop;
        });
    }

    /// <summary>The cell's rectangle in the logical screen, from the top left.</summary>
    public static Rect CellRect(int index)
    {
        var width = Screen.Width / (float)Columns;
        var height = Screen.Height / (float)Rows;
        return new Rect(index % Columns * width, index / Columns * height, width, height);
    }

    private static void Frame(int index, Bounds bounds)
    {
        var rect = CellRect(index);
        var eye = new SceneObject($"Camera {index}");
        var radius = MathF.Max(0.3f, bounds.Extents.Length());
        var distance = radius / MathF.Tan(FieldOfView * 0.5f * Mathx.Deg2Rad) * 0.9f;
        var target = bounds.Center;
        eye.Transform.Position = target + new Vector3(0f, radius * 0.25f, -distance);
        eye.Transform.LookAt(target);
        eye.Add<Camera>(c =>
        {
            c.FieldOfView = FieldOfView;
            c.FarClip = distance + radius * 4f;
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = Backdrop;
            c.Viewport = new Rect(rect.X / Screen.Width, 1f - (rect.Y + rect.Height) / Screen.Height,
                rect.Width / Screen.Width, rect.Height / Screen.Height);
        });
    }

    /// <summary>The box round every mesh in the thing, in world space.</summary>
    private static Bounds Bounds(SceneObject thing)
    {
        var holders = thing.GetComponentsInChildren<MeshHolder>();
        Bounds? bounds = null;
        foreach (var holder in holders)
        {
            if (holder.Mesh == null)
                continue;
            var box = holder.Mesh.Bounds.Transformed(holder.Transform.LocalToWorld);
            bounds = bounds?.Encapsulate(box) ?? box;
        }

        return bounds ?? new Bounds(thing.Transform.Position, Vector3.One);
    }

    /// <summary>Writes each cell's label in its top-left corner and the sheet's title in the last cell's bottom corner.</summary>
    private sealed class SheetLabels : Component
    {
        private const float LabelSize = 22f;
        private const float SmallestLabel = 18f;

        private static readonly Color Ink = Color.Hex("#F5E6C8");
        private static readonly Color Edge = Color.Hex("#140C1F");

        public ContactSheet Sheet = null!;

        protected override void OnOverlay()
        {
            for (var i = 0; i < Sheet.Cells.Count; i++)
            {
                var rect = CellRect(i);
                Overlay.Box(new Rect(rect.X, rect.Y, rect.Width, 2f), Edge);
                Overlay.Box(new Rect(rect.X, rect.Y, 2f, rect.Height), Edge);
                var box = new Rect(rect.X + 12f, rect.Y + 8f, rect.Width - 24f, 32f);
                var (label, size) = Fit(Sheet.Cells[i].Label, box.Width);
                Overlay.Label(box, label, Ink, size);
            }

            Overlay.Label(new Rect(16f, Screen.Height - 40f, Screen.Width - 32f, 32f), Sheet.Title, Ink, 22f, TextAnchor.LowerRight);
        }

        /// <summary>A label that fits its cell: smaller type first, then cut short with three dots.</summary>
        private static (string Text, float Size) Fit(string label, float width)
        {
            for (var size = LabelSize; size >= SmallestLabel; size -= 1f)
            {
                if (Overlay.MeasureText(label, size).X <= width)
                    return (label, size);
            }

            var cut = label;
            while (cut.Length > 1 && Overlay.MeasureText(cut + "...", SmallestLabel).X > width)
                cut = cut[..^1];
            return (cut.TrimEnd() + "...", SmallestLabel);
        }
    }
}
