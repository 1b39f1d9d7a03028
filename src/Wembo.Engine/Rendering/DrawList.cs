namespace Wembo.Engine.Rendering;

/// <summary>
/// The frame's drawing, decided on the CPU so that it is the same with or without a window: for each camera by
/// depth, the renderers on its layers inside its view, opaque ones first (by queue, then near to far), blended
/// ones after (by queue, then far to near), ties kept in the order the renderers were enabled, and the lines queued
/// since the last build on the layers it sees. Building it also tells objects when cameras start or stop seeing them.
/// </summary>
public sealed class DrawList
{
    // Sorting spans with cached delegates, since sorting through a comparer object makes a delegate every call.
    private static readonly Comparison<Camera> cameraOrder = new CameraOrder().Compare;

    private readonly List<CameraPass> passes = [];
    private readonly List<Camera> cameras = [];
    private readonly List<MeshRenderer> changed = [];
    private readonly List<Component> listeners = [];
    private DrawItem[] items = new DrawItem[256];
    private int count;

    // A pass is sorted by one number an item, its place in the drawing order, with the item's index beside it.
    private UInt128[] keys = new UInt128[256];
    private int[] order = new int[256];
    private DrawItem[] sorted = new DrawItem[256];
    private LineItem[] queuedLines = new LineItem[64];
    private int queuedLineCount;
    private LineItem[] lines = new LineItem[64];
    private int lineCount;
    private int frame;

    /// <summary>The list the latest tick built, which the window draws.</summary>
    public static DrawList Current { get; } = new();

    public Scenes.ListView<CameraPass> Passes => new(passes);

    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, count);

    public RenderStats Stats { get; private set; }

    /// <summary>The items of one camera's pass, in drawing order.</summary>
    public ReadOnlySpan<DrawItem> ItemsOf(CameraPass pass) => items.AsSpan(pass.First, pass.Count);

    /// <summary>The lines one camera's pass draws over its items, in the order they were queued.</summary>
    public ReadOnlySpan<LineItem> LinesOf(CameraPass pass) => lines.AsSpan(pass.FirstLine, pass.LineCount);

    /// <summary>
    /// Queues a line from <paramref name="from"/> to <paramref name="to"/> (world units) for the next build, which
    /// hands it to every camera that sees <paramref name="layer"/>; queue it again each tick to keep it on screen.
    /// It is a pixel wide, hidden behind what stands in front of it.
    /// </summary>
    public void Line(Vector3 from, Vector3 to, Color color, int layer = 0)
    {
        if (queuedLineCount == queuedLines.Length)
            Array.Resize(ref queuedLines, queuedLines.Length * 2);
        queuedLines[queuedLineCount++] = new LineItem(from, to, color, layer);
    }

    /// <summary>Builds the frame from every enabled camera and renderer.</summary>
    public void Build() => Build(Camera.AllEnabled, MeshRenderer.AllEnabled);

    public void Build(IReadOnlyList<Camera> allCameras, IReadOnlyList<MeshRenderer> renderers)
    {
        frame++;
        passes.Clear();
        count = 0;
        lineCount = 0;
        var triangles = 0;
        var culled = 0;

        cameras.Clear();
        for (var i = 0; i < allCameras.Count; i++)
        {
            var camera = allCameras[i];
            if (camera.IsActiveAndEnabled && camera.ScreenRect.Width > 0f && camera.ScreenRect.Height > 0f)
                cameras.Add(camera);
        }

        // Stable by depth: equal depths keep the order the cameras were enabled in.
        for (var i = 0; i < cameras.Count; i++)
            cameras[i].BuildOrder = i;
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(cameras).Sort(cameraOrder);

        foreach (var camera in cameras)
        {
            var pass = CameraPass.Of(camera, count);
            var frustum = new Frustum(pass.WorldToCamera * pass.Projection);
            for (var r = 0; r < renderers.Count; r++)
            {
                var renderer = renderers[r];
                if (!renderer.IsVisible || !camera.SeesLayer(renderer.Object.Layer))
                    continue;
                var mesh = renderer.Mesh;
                if (mesh == null || mesh.IsReleased || mesh.SubMeshCount == 0)
                    continue;
                var world = renderer.Transform.LocalToWorld;
                var box = mesh.Bounds.Transformed(world);
                if (!frustum.Intersects(box))
                {
                    culled++;
                    continue;
                }

                renderer.SeenFrame = frame;
                var depth = Vector3.Transform(box.Center, pass.WorldToCamera).Z;
                var mirrored = world.GetDeterminant() < 0f;
                for (var s = 0; s < mesh.SubMeshCount; s++)
                {
                    var material = renderer.MaterialFor(s);
                    if (material == null || material.IsReleased || mesh.SubMeshes[s].Length < 3)
                        continue;
                    Add(new DrawItem(mesh, s, material, world, mirrored, material.RenderQueue, depth, count));
                    triangles += mesh.SubMeshes[s].Length / 3;
                }
            }

            Sort(pass.First, count - pass.First);
            var firstLine = lineCount;
            for (var l = 0; l < queuedLineCount; l++)
            {
                if (camera.SeesLayer(queuedLines[l].Layer))
                    AddLine(queuedLines[l]);
            }

            passes.Add(pass with { Count = count - pass.First, FirstLine = firstLine, LineCount = lineCount - firstLine });
        }

        queuedLineCount = 0;

        Stats = new RenderStats(passes.Count, count, triangles, culled);
        TellVisibility(renderers);
    }

    /// <summary>Puts a pass's items in drawing order. Every item has its own sequence, so the order is the same
    /// however it is reached: comparing packed numbers is only the quick way there.</summary>
    private void Sort(int first, int length)
    {
        if (keys.Length < length)
        {
            keys = new UInt128[items.Length];
            order = new int[items.Length];
            sorted = new DrawItem[items.Length];
        }

        var pass = items.AsSpan(first, length);
        for (var i = 0; i < length; i++)
        {
            keys[i] = DrawOrder.Key(pass[i]);
            order[i] = i;
        }

        keys.AsSpan(0, length).Sort(order.AsSpan(0, length));
        for (var i = 0; i < length; i++)
            sorted[i] = pass[order[i]];
        sorted.AsSpan(0, length).CopyTo(pass);
    }

    private void Add(in DrawItem item)
    {
        if (count == items.Length)
            Array.Resize(ref items, items.Length * 2);
        items[count++] = item;
    }

    private void AddLine(in LineItem line)
    {
        if (lineCount == lines.Length)
            Array.Resize(ref lines, lines.Length * 2);
        lines[lineCount++] = line;
    }

    /// <summary>Sends became-visible and became-invisible to the objects whose renderers changed.</summary>
    private void TellVisibility(IReadOnlyList<MeshRenderer> renderers)
    {
        changed.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if ((renderer.SeenFrame == frame) != renderer.IsSeen)
                changed.Add(renderer);
        }

        var leaving = MeshRenderer.Leaving;
        for (var i = 0; i < leaving.Count; i++)
        {
            if (leaving[i].IsSeen)
                changed.Add(leaving[i]);
        }

        leaving.Clear();

        // The hooks may switch renderers on and off, so the changes are gathered before any is told.
        foreach (var renderer in changed)
        {
            var seen = renderer.IsActiveAndEnabled && renderer.SeenFrame == frame;
            if (seen == renderer.IsSeen)
                continue;
            renderer.IsSeen = seen;
            if (renderer.Object.IsDestroyed)
                continue;
            listeners.Clear();
            listeners.AddRange(renderer.Object.Components);
            foreach (var listener in listeners)
            {
                if (listener.IsDestroyed)
                    continue;
                if (seen)
                    HookRunner.Call(listener, "OnBecameVisible", static c => c.OnBecameVisible());
                else
                    HookRunner.Call(listener, "OnBecameInvisible", static c => c.OnBecameInvisible());
            }
        }

        changed.Clear();
        listeners.Clear();
    }


    private sealed class CameraOrder : IComparer<Camera>
    {
        public int Compare(Camera? a, Camera? b)
        {
            var byDepth = a!.Depth.CompareTo(b!.Depth);
            return byDepth != 0 ? byDepth : a.BuildOrder.CompareTo(b.BuildOrder);
        }
    }
}
