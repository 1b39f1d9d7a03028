/*
 * Checks what a DrawList collects from the scene and in what order it would be drawn. Each test
 * opens a RenderScene, adds cameras and then boxes, calls Build, and reads back Items, Passes,
 * lines or Stats. Sorting goes by render queue, then by depth, then by the order renderers were
 * enabled in, with depth running near to far for opaque items and far to near for blended ones.
 * Other tests cover culling, layers, queued lines and the things that must be left out.
 */
namespace Wembo.Tests.Engine.Rendering;

[Collection("Runtime")]
public sealed class DrawListTests
{
    /// <summary>
    /// DrawnNames reports material names, not object names, so each box that has to be told apart
    /// needs a material named here.
    /// </summary>
    private static Material Named(string name, Shader shader) => new(shader, name);

    [Fact]
    public void Opaque_draw_first_near_to_far_then_blended_far_to_near()
    {
        using var world = new RenderScene();
        RenderScene.AddCamera(Vector3.Zero);
        var glass = Shader.Find(Shader.GuiAlphaName)!;
        // Added in the order 30, 20, 5, 10, so the expected result cannot come from insertion
        // order. Blended surfaces mix with what is already behind them and must go far to near;
        // opaque ones can go near first, so that the depth test rejects hidden pixels.
        RenderScene.AddBox("far glass", new Vector3(0, 0, 30), Named("far glass", glass));
        RenderScene.AddBox("far wall", new Vector3(0, 0, 20), Named("far wall", Shader.Lit));
        RenderScene.AddBox("near glass", new Vector3(0, 0, 5), Named("near glass", glass));
        RenderScene.AddBox("near wall", new Vector3(0, 0, 10), Named("near wall", Shader.Lit));

        var list = new DrawList();
        list.Build();

        Assert.Equal(["near wall", "far wall", "far glass", "near glass"], RenderScene.DrawnNames(list));
    }

    [Fact]
    public void Equal_depths_keep_the_order_renderers_were_enabled_in()
    {
        using var world = new RenderScene();
        RenderScene.AddCamera(Vector3.Zero);
        var glass = Shader.Find(Shader.GuiAlphaName)!;
        // The panes are enabled before the blocks and still come out after them, as blending is
        // settled before enabling order. Within each group the order runs forwards, also for
        // blended items, where only depth is reversed.
        for (var i = 0; i < 6; i++)
            RenderScene.AddBox("pane", new Vector3(0, 0, 10), Named("pane " + i, glass));
        for (var i = 0; i < 6; i++)
            RenderScene.AddBox("block", new Vector3(0, 0, 10), Named("block " + i, Shader.Lit));

        var list = new DrawList();
        list.Build();

        Assert.Equal(["block 0", "block 1", "block 2", "block 3", "block 4", "block 5", "pane 0", "pane 1", "pane 2", "pane 3", "pane 4", "pane 5"],
            RenderScene.DrawnNames(list));
    }

    [Fact]
    public void Render_queue_outranks_distance()
    {
        using var world = new RenderScene();
        RenderScene.AddCamera(Vector3.Zero);
        var late = Named("late", Shader.Lit);
        // By distance alone the box at 3 would be drawn before the one at 50; ten places later in
        // the queue puts it last.
        late.RenderQueue = RenderQueue.Geometry + 10;
        RenderScene.AddBox("late", new Vector3(0, 0, 3), late);
        RenderScene.AddBox("early", new Vector3(0, 0, 50), Named("early", Shader.Lit));

        var list = new DrawList();
        list.Build();

        Assert.Equal(["early", "late"], RenderScene.DrawnNames(list));
    }

    [Fact]
    public void A_crowd_of_queues_and_depths_comes_out_by_queue_then_depth_then_enabling()
    {
        using var world = new RenderScene();
        RenderScene.AddCamera(Vector3.Zero);
        var glass = Shader.Find(Shader.GuiAlphaName)!;
        int[] queues = [RenderQueue.Background, RenderQueue.Geometry, RenderQueue.Geometry + 1, RenderQueue.Transparent, RenderQueue.Overlay];
        // Depths at, about and behind the camera's plane (the boxes there that reach into view are drawn), and ties.
        float[] depths = [-0.25f, 0f, 0.25f, 3f, 3f, 7.5f, 40f];
        // A fixed seed gives the same scene on each run, so a failure can be repeated.
        var random = new Random(7);
        for (var i = 0; i < 120; i++)
        {
            var queue = queues[random.Next(queues.Length)];
            // Queues from Transparent upwards get the blending shader and the rest the opaque one.
            // Two items in the same queue therefore always agree on which way depth runs.
            var material = Named(i.ToString(System.Globalization.CultureInfo.InvariantCulture), queue >= RenderQueue.Transparent ? glass : Shader.Lit);
            material.RenderQueue = queue;
            RenderScene.AddBox("box", new Vector3(0, 0, depths[random.Next(depths.Length)]), material);
        }

        var list = new DrawList();
        list.Build();
        // Built twice on purpose: the second build must replace the first one's items. Leftovers
        // would break the upper limit of 120 below, and the lower limit keeps the loop from
        // passing on a nearly empty list.
        list.Build();

        var items = list.Items;
        Assert.InRange(items.Length, 80, 120);
        for (var i = 1; i < items.Length; i++)
        {
            var (a, b) = (items[i - 1], items[i]);
            // Negative means a belongs first. For blended items at 7.5 and then 3, comparing 3
            // with 7.5 gives a negative result, so far before near passes; equal depths give 0 and
            // fall through to Sequence.
            var byDepth = a.IsBlended ? b.Depth.CompareTo(a.Depth) : a.Depth.CompareTo(b.Depth);
            var inOrder = a.Queue != b.Queue ? a.Queue < b.Queue : byDepth != 0 ? byDepth < 0 : a.Sequence < b.Sequence;
            Assert.True(inOrder, $"{a.Material.Name} (queue {a.Queue}, depth {a.Depth}) before {b.Material.Name} (queue {b.Queue}, depth {b.Depth})");
        }
    }

    [Theory]
    [InlineData(0f, 0f, 10f, true)]     // straight ahead
    [InlineData(0f, 0f, -10f, false)]   // behind
    [InlineData(40f, 0f, 10f, false)]   // far off to the side
    [InlineData(0f, 0f, 2000f, false)]  // past the far plane
    [InlineData(0f, 0f, 0.1f, true)]    // straddling the near plane
    public void Frustum_culls_boxes_out_of_view(float x, float y, float z, bool drawn)
    {
        using var world = new RenderScene();
        RenderScene.AddCamera(Vector3.Zero);
        RenderScene.AddBox("box", new Vector3(x, y, z));

        var list = new DrawList();
        list.Build();

        // There is one camera and one box, so the box is counted exactly once, either as drawn or
        // as culled.
        Assert.Equal(drawn ? 1 : 0, list.Stats.Draws);
        Assert.Equal(drawn ? 0 : 1, list.Stats.Culled);
    }

    [Fact]
    public void Each_camera_draws_only_its_layers_in_order_of_depth()
    {
        using var world = new RenderScene();
        // Added first but given the higher depth, so its pass must come second: depth decides the
        // order, not creation. The mask 1 << 8 sees only layer 8, and the main camera's ~(1 << 8)
        // sees all layers but that one.
        var hud = RenderScene.AddCamera(Vector3.Zero, "Untagged", c => { c.Depth = 5; c.CullingMask = 1 << 8; });
        var main = RenderScene.AddCamera(Vector3.Zero, setup: c => c.CullingMask = ~(1 << 8));
        RenderScene.AddBox("world", new Vector3(0, 0, 10), Named("world", Shader.Lit));
        RenderScene.AddBox("badge", new Vector3(0, 0, 10), Named("badge", Shader.Lit), layer: 8);

        var list = new DrawList();
        list.Build();

        Assert.Equal(2, list.Passes.Count);
        Assert.Equal(main.Projection, list.Passes[0].Projection);
        // Each pass holds a single item, and its material name shows that neither camera picked up
        // the other's box.
        Assert.Equal("world", list.ItemsOf(list.Passes[0])[0].Material.Name);
        Assert.Equal(1, list.Passes[0].Count);
        Assert.Equal("badge", list.ItemsOf(list.Passes[1])[0].Material.Name);
        Assert.Equal(1, list.Passes[1].Count);
        Assert.Same(main, Camera.Main);
        _ = hud;
    }

    [Fact]
    public void A_queued_line_reaches_the_passes_that_see_its_layer_with_its_ends_and_colour_for_one_build()
    {
        using var world = new RenderScene();
        var main = RenderScene.AddCamera(Vector3.Zero, setup: c => c.CullingMask = ~(1 << 8));
        var hud = RenderScene.AddCamera(Vector3.Zero, "Untagged", c => { c.Depth = 5; c.CullingMask = 1 << 8; });
        var list = new DrawList();
        var red = new Color(1f, 0f, 0f);
        var blue = new Color(0f, 0f, 1f, 0.5f);
        // Lines are queued before Build, which hands them out to the passes. Those given no layer
        // go on layer 0, as the expected items show, so the first and third belong to the main
        // camera and the second to the other one.
        list.Line(new Vector3(-1f, 0f, 5f), new Vector3(1f, 2f, 5f), red);
        list.Line(new Vector3(0f, -1f, 3f), new Vector3(0f, 1f, 30f), blue, layer: 8);
        list.Line(new Vector3(4f, 0f, 5f), new Vector3(4f, 0f, 9f), blue);

        list.Build();

        // Compares by value and in order: a pass keeps its lines in the order they were queued,
        // even with one for another pass in between.
        Assert.Equal(
            [new LineItem(new Vector3(-1f, 0f, 5f), new Vector3(1f, 2f, 5f), red, 0), new LineItem(new Vector3(4f, 0f, 5f), new Vector3(4f, 0f, 9f), blue, 0)],
            list.LinesOf(list.Passes[0]).ToArray());
        Assert.Equal([new LineItem(new Vector3(0f, -1f, 3f), new Vector3(0f, 1f, 30f), blue, 8)], list.LinesOf(list.Passes[1]).ToArray());

        // A line lasts one build: whoever wants it kept queues it again.
        list.Build();
        Assert.Equal(0, list.LinesOf(list.Passes[0]).Length);
        Assert.Equal(0, list.LinesOf(list.Passes[1]).Length);
        _ = (main, hud);
    }

    [Fact]
    public void Switched_off_renderers_and_released_or_missing_materials_are_skipped()
    {
        using var world = new RenderScene();
        RenderScene.AddCamera(Vector3.Zero);
        RenderScene.AddBox("off", new Vector3(0, 0, 10)).IsVisible = false;
        var released = new Material(Shader.Lit);
        released.Release();
        RenderScene.AddBox("released", new Vector3(0, 0, 10), released);
        // An empty array leaves the mesh with no material to draw with; the box must be skipped
        // without an error.
        RenderScene.AddBox("bare", new Vector3(0, 0, 10)).SharedMaterials = [];
        var freed = RenderScene.AddBox("freed", new Vector3(0, 0, 10));
        // A mesh of its own, made from the shared box's data, because releasing UnitBox itself
        // would take it away from other boxes.
        var mesh = new Mesh("freed") { Vertices = RenderScene.UnitBox.Vertices, Triangles = RenderScene.UnitBox.Triangles };
        mesh.RecalculateBounds();
        freed.GetComponent<MeshHolder>()!.Mesh = mesh;
        mesh.Release();
        RenderScene.AddBox("kept", new Vector3(0, 0, 10), new Material(Shader.Lit, "kept"));

        var list = new DrawList();
        list.Build();

        Assert.Equal(["kept"], RenderScene.DrawnNames(list));
        // A box has 6 faces of 2 triangles each, so 12 means that only the kept box was counted.
        Assert.Equal(12, list.Stats.Triangles);
    }

    [Fact]
    public void A_mirrored_renderer_is_marked_so_its_winding_flips()
    {
        using var world = new RenderScene();
        RenderScene.AddCamera(Vector3.Zero);
        RenderScene.AddBox("plain", new Vector3(0, 0, 10));
        // A negative scale on one axis turns the triangles' winding round, and two would cancel
        // out. The depths of 10 and 11 settle which item comes first.
        RenderScene.AddBox("mirror", new Vector3(0, 0, 11)).Transform.LocalScale = new Vector3(-1, 1, 1);

        var list = new DrawList();
        list.Build();

        Assert.False(list.Items[0].Mirrored);
        Assert.True(list.Items[1].Mirrored);
    }

    [Fact]
    public void Each_sub_mesh_draws_with_its_own_material()
    {
        using var world = new RenderScene();
        RenderScene.AddCamera(Vector3.Zero);
        var renderer = RenderScene.AddBox("two", new Vector3(0, 0, 10));
        var box = RenderScene.UnitBox.Triangles;
        var mesh = new Mesh("two") { Vertices = RenderScene.UnitBox.Vertices };
        // The box's 36 indices are split in half, giving each sub-mesh 18 / 3 = 6 triangles.
        // Together they still make the 12 counted below.
        mesh.SetSubMeshes(box[..18], box[18..]);
        mesh.RecalculateBounds();
        renderer.GetComponent<MeshHolder>()!.Mesh = mesh;
        // Materials are matched to sub-meshes by position. Both draws come from the same renderer,
        // and they must come out in sub-mesh order.
        renderer.SharedMaterials = [new Material(Shader.Lit, "first"), new Material(Shader.Lit, "second")];

        var list = new DrawList();
        list.Build();

        Assert.Equal(["first", "second"], RenderScene.DrawnNames(list));
        Assert.Equal(12, list.Stats.Triangles);
    }
}
