/*
 * Checks how WayPath moves a follower along its nodes and what it draws in the editor, and how
 * Spline answers distances beyond its ends. The path tests create child objects with WayPathNode
 * first and add WayPath to the parent afterwards, then tick the runtime and read positions, the
 * current node or the draw list. The spline test needs no ticks and calls Update by hand.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Framework;

namespace Wembo.Tests.Game.Framework;

[Collection("Runtime")]
public sealed class PathTests : IDisposable
{
    public PathTests() => Runtime.Start(seed: 9);

    public void Dispose()
    {
        // The platform is static and one theory changes it, so it is put back before the next test
        // starts its runtime.
        Runtime.Platform = PlatformKind.Desktop;
        Runtime.Shutdown();
    }

    [Fact]
    public void A_follower_reaches_the_nodes_in_order_and_loops_back_to_node_1()
    {
        var path = new SceneObject("Path");
        for (var i = 0; i < 4; i++)
        {
            var node = new SceneObject("Marker", path);
            node.Transform.Position = new Vector3(3f * i, 1f, 0f);
            node.Add<WayPathNode>();
        }

        var way = path.Add<WayPath>(w =>
        {
            w.behaveAtEnd = WayPath.BehaveAtEnd.Loop;
            w.camLookAt = WayPath.CameraLook.LookAtPath;
        });
        var critter = new SceneObject("Critter");
        critter.Add<CharacterController>();
        // The objects were all created as "Marker", so this shows that the path renames its nodes
        // by index and keeps them in creation order.
        Assert.Equal("node3", way.point[3].Object.Name);

        way.Play(critter, walkToFirstNode: true, spd: 6f);
        var targets = new List<int> { way.currentNode };
        var farthest = 0f;
        // Reaching the eighth target takes 1 unit up to node 0, 9 to node 3, 6 back to node 1 and
        // 6 to node 3 again. That is 22 units, or about 3.7 seconds at speed 6, which the 240
        // ticks must cover.
        for (var tick = 0; tick < 240; tick++)
        {
            Runtime.Tick();
            farthest = MathF.Max(farthest, critter.Transform.Position.X);
            // Only changes are recorded, so the list holds the order of the targets and not one
            // entry per tick.
            if (way.currentNode != targets[^1])
                targets.Add(way.currentNode);
        }

        Assert.Equal([0, 1, 2, 3, 1, 2, 3, 1], targets.GetRange(0, 8));
        // Node 3 is at 9. A node counts as reached slightly before its position, so the follower
        // turns back a little short of it and must not overshoot.
        Assert.InRange(farthest, 8.7f, 9f);
        Assert.Equal(1f, critter.Transform.Position.Y, 1e-3f);
    }

    /// <summary>One frame of the way moves the follower through its controller by the path's speed for that frame,
    /// toward the node it aimed at as the frame began, even when that node is reached in the same frame.</summary>
    [Theory]
    [InlineData(4f, true, 2, 6f)]
    [InlineData(0.29f, true, 3, 6f)]
    [InlineData(4f, false, 2, 0f)]
    public void A_frame_steps_the_follower_at_the_paths_speed_toward_the_node_aimed_at(
        float shortOfNode2, bool hasController, int nextNode, float stepSpeed)
    {
        var path = new SceneObject("Path");
        for (var i = 0; i < 5; i++)
        {
            var node = new SceneObject("Marker", path);
            // Node 3 lies off the line, so a step toward it would show.
            node.Transform.Position = new Vector3(10f * i, 0f, i == 3 ? 8f : 0f);
            node.Add<WayPathNode>();
        }

        var way = path.Add<WayPath>(w => w.moveType = WayPath.TransfInterpType.Relative);
        var critter = new SceneObject("Critter");
        if (hasController)
            critter.Add<CharacterController>();
        // Node 2 is at x = 20, so the follower starts at 16 or at 19.71. From 19.71 the node is
        // close enough to count as reached within the frame, and the target moves on to node 3.
        critter.Transform.Position = new Vector3(20f - shortOfNode2, 0f, 0f);
        way.Play(critter, walkToFirstNode: true, spd: 6f);
        // Set after Play, which would otherwise have the follower walk to node 0 first.
        way.currentNode = 2;

        Runtime.Tick();

        Assert.Equal(nextNode, way.currentNode);
        Assert.Equal(Vector3.UnitX, way.TranslationDir);
        // A zero frame time would make the position check below pass without any movement.
        Assert.InRange(Clock.DeltaTime, 0.001f, 0.1f);
        // Without a controller the expected speed is 0: the target and direction are still worked
        // out, but the object stays where it is.
        Assert.Equal(20f - shortOfNode2 + (stepSpeed * Clock.DeltaTime), critter.Transform.Position.X, 1e-4f);
        Assert.Equal(0f, critter.Transform.Position.Z, 1e-4f);
    }

    /// <summary>In the editor a path draws a line from each node to the next and a cross of three lines through its
    /// origin, each as its flag says, in its own colour on its own layer; a player's game draws none.</summary>
    [Theory]
    [InlineData(PlatformKind.Editor, true, true, 5)]
    [InlineData(PlatformKind.Editor, false, true, 2)]
    [InlineData(PlatformKind.Editor, true, false, 3)]
    [InlineData(PlatformKind.Editor, false, false, 0)]
    [InlineData(PlatformKind.Desktop, true, true, 0)]
    public void A_path_draws_its_chain_and_its_origin_in_the_editor_as_its_flags_say(PlatformKind platform, bool origin, bool chain, int lines)
    {
        Runtime.Platform = platform;
        new SceneObject("Eye").Add<Camera>();
        var path = new SceneObject("Path") { Layer = 9 };
        path.Transform.Position = new Vector3(0f, 0f, 10f);
        // Three nodes make two chain lines, and the origin cross adds three, which gives the
        // counts 5, 2, 3 and 0 in the rows.
        Vector3[] at = [new(0f, 1f, 10f), new(2f, 1f, 14f), new(-2f, 3f, 18f)];
        foreach (var p in at)
        {
            var node = new SceneObject("Marker", path);
            node.Transform.Position = p;
            node.Add<WayPathNode>();
        }

        var green = new Color(0f, 1f, 0f);
        path.Add<WayPath>(w =>
        {
            w.drawOrigin = origin;
            w.drawLines = chain;
            w.lineColor = green;
        });

        Runtime.Tick();

        var drawn = DrawList.Current.LinesOf(DrawList.Current.Passes[0]).ToArray();
        Assert.Equal(lines, drawn.Length);
        Assert.All(drawn, line => Assert.Equal((green, 9), (line.Color, line.Layer)));
        // On the desktop no lines exist even with both flags set, so the indexing below would run
        // past the end.
        if (platform != PlatformKind.Editor)
            return;
        // Chain lines come before the cross, so the cross starts at index 2 when the chain is
        // drawn and at 0 otherwise.
        var next = 0;
        if (chain)
        {
            Assert.Equal((at[0], at[1]), (drawn[0].From, drawn[0].To));
            Assert.Equal((at[1], at[2]), (drawn[1].From, drawn[1].To));
            next = 2;
        }

        if (origin)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                // Each cross line runs equally far to both sides of the origin. Its half-length
                // equalling its component on one axis proves that it lies along that axis, in the
                // order x, y, z.
                var arm = drawn[next + axis].To - path.Transform.Position;
                Assert.Equal(path.Transform.Position - arm, drawn[next + axis].From);
                Assert.Equal(WayPath.OriginArm, arm.Length(), 1e-5f);
                Assert.Equal(WayPath.OriginArm, MathF.Abs(arm[axis]), 1e-5f);
            }
        }
    }

    /// <summary>
    /// The curve through these five points starts at segment 2 and ends with segment 3. The out
    /// value tells where the distance fell: 0 before the start, 1 past the end and -1 inside.
    /// </summary>
    [Fact]
    public void A_spline_gives_its_ends_for_distances_outside_it_and_remeasures_only_its_total_on_a_move()
    {
        var points = new Transform[5];
        for (var i = 0; i < points.Length; i++)
            points[i] = new SceneObject("Point").Transform;
        for (var i = 0; i < points.Length; i++)
            points[i].Position = new Vector3(2f * i, i % 2, 0f);
        var spline = new Spline();
        spline.Update(points);

        Assert.Equal(spline.GetPoint(3, 1f), spline.GetPointAtDistance(spline.lengthTotal + 1f, out var beyond));
        Assert.Equal(1, beyond);
        Assert.Equal(spline.GetPoint(2, 0f), spline.GetPointAtDistance(-1f, out var before));
        Assert.Equal(0, before);
        spline.GetPointAtDistance(spline.length![2] * 0.5f, out var inside);
        Assert.Equal(-1, inside);

        // A copy is needed, because comparing the array with itself would pass even if Update had
        // rewritten it in place.
        var segments = (float[])spline.length.Clone();
        var total = spline.lengthTotal;
        points[4].Position += new Vector3(10f, 0f, 0f);
        // The second Update refreshes lengthTotal, while the per-segment lengths keep the values
        // first measured.
        spline.Update(points);
        Assert.Equal(segments, spline.length);
        Assert.True(spline.lengthTotal > total + 0.5f);
    }
}
