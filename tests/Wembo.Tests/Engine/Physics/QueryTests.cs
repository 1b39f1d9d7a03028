/*
 * Checks what ray, sweep, overlap and layer queries report against small scenes whose distances
 * can be worked out by hand. Each test opens its own PhysicsWorld, builds boxes and balls with
 * that class's static helpers, and asks the static Physics class directly. Most queries run
 * without any tick since the last change to the scene, so they also depend on the physics side
 * picking up pending changes by itself. Vector3Tolerance lets xUnit compare points and normals
 * that carry rounding error.
 */
using Wembo.Engine.Physics;
using static Wembo.Tests.Engine.Physics.PhysicsWorld;

namespace Wembo.Tests.Engine.Physics;

using Physics = Wembo.Engine.Physics.Physics;

/// <summary>
/// The runtime is static, so two worlds cannot exist side by side. xUnit runs classes that share a
/// collection one after another, which keeps one class from shutting the runtime down under
/// another.
/// </summary>
[Collection("Runtime")]
public sealed class QueryTests
{
    /// <summary>
    /// The wall is 1 unit thick around x = 5.5, so its face is at 5.5 - 0.5 = 5. A length of
    /// exactly 5 must count as a hit, 4.995 must fall short, and infinity must be accepted as a
    /// length.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(5.0005f, true)]
    [InlineData(4.995f, false)]
    [InlineData(float.PositiveInfinity, true)]
    public void A_ray_reaches_exactly_its_length(float length, bool hits)
    {
        using var world = new PhysicsWorld();
        // The near face is 5 units from the origin.
        Box("Wall", new Vector3(5.5f, 0f, 0f), Vector3.One);
        Assert.Equal(hits, Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit, length));
        // On a miss there is no collider to read, so the hit is only inspected when one is
        // expected.
        if (hits)
        {
            Assert.InRange(hit.Distance, 4.999f, 5.001f);
            Assert.Equal(new Vector3(5f, 0f, 0f), hit.Point, new Vector3Tolerance(1e-3f));
            Assert.Equal(-Vector3.UnitX, hit.Normal, new Vector3Tolerance(1e-3f));
            Assert.Equal("Wall", hit.Collider.Name);
        }
    }

    [Fact]
    public void A_ray_obeys_its_layer_mask_and_hits_triggers()
    {
        using var world = new PhysicsWorld();
        var near = Box("Near", new Vector3(2f, 0f, 0f), Vector3.One, trigger: true);
        near.Layer = 3;
        Box("Far", new Vector3(6f, 0f, 0f), Vector3.One);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Equal("Near", hit.Collider.Name);
        // The mask has a bit for each layer that may be hit: ~(1 << 3) clears only Near's bit and
        // lets the ray through to Far, while 1 << 5 matches neither box.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out hit, layerMask: ~(1 << 3)));
        Assert.Equal("Far", hit.Collider.Name);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _, layerMask: 1 << 5));

        var all = new List<RaycastHit>();
        // The return value is the number of hits, and the list is expected nearest first.
        Assert.Equal(2, Physics.RaycastAll(Vector3.Zero, Vector3.UnitX, all));
        Assert.Equal("Near", all[0].Collider.Name);
        Assert.Equal("Far", all[1].Collider.Name);
    }

    [Fact]
    public void A_ray_skips_the_collider_it_starts_inside()
    {
        using var world = new PhysicsWorld();
        // This box spans -1 to 1 on each axis, so the ray begins inside it and would leave through
        // the face at x = 1. That exit must not be reported; the answer is the box whose near face
        // is at x = 4.5.
        Box("Around", Vector3.Zero, new Vector3(2f, 2f, 2f));
        Box("Beyond", new Vector3(5f, 0f, 0f), Vector3.One);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Equal("Beyond", hit.Collider.Name);
    }

    [Fact]
    public void Queries_see_moves_and_activations_made_earlier_in_the_same_call()
    {
        using var world = new PhysicsWorld();
        var box = Box("Box", new Vector3(0f, 0f, 5f), Vector3.One);
        // The tick lets physics take the box in at its first place. There is no further tick, so
        // each query below has to notice the latest move or activation on its own.
        Runtime.Tick();
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));

        box.Transform.Position = new Vector3(0f, 10f, 5f);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        box.Transform.Position = new Vector3(0f, 0f, 5f);
        box.SetActive(false);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        box.SetActive(true);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));

        Box("Fresh", new Vector3(0f, 0f, 2f), Vector3.One);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("Fresh", hit.Collider.Name);
        // Fresh ends at z = 2.5 and the sphere reaches back to 2.9 - 0.5 = 2.4, so they overlap by
        // 0.1. Box starts at 4.5, beyond the sphere's far side at 3.4, and cannot be what is
        // found.
        Assert.True(Physics.CheckSphere(new Vector3(0f, 0f, 2.9f), 0.5f));
    }

    [Fact]
    public void A_query_after_one_that_found_the_world_still_sees_a_parent_moved_a_body_carried_or_a_mesh_rewritten()
    {
        using var world = new PhysicsWorld();
        var rack = new SceneObject("Rack");
        // Only the rack is moved later. The shelf's own transform is not written to, so its
        // collider has to follow a change made on its parent.
        Box("Shelf", new Vector3(0f, 0f, 5f), Vector3.One, parent: rack);
        // At x = 3 the crate spans 2.5 to 3.5, clear of the ray along z, so the first hit can only
        // be the shelf.
        var crate = Box("Crate", new Vector3(3f, 0f, 5f), Vector3.One);
        Body(crate, kinematic: true);
        var ground = new SceneObject("Ground");
        ground.Transform.Position = new Vector3(20f, 0f, 0f);
        var floor = Floor(1f);
        ground.Add<MeshCollider>(c => c.Mesh = floor);
        Runtime.Tick();
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        // The ray comes down 0.3 and -0.6 from the floor's centre, inside its 1 unit half size and
        // away from the diagonal shared by the two triangles, so it meets the inside of one
        // triangle.
        Assert.True(Physics.Raycast(new Vector3(20.3f, 1f, -0.6f), -Vector3.UnitY, out var hit));
        Assert.Equal("Ground", hit.Collider.Name);

        // Each is asked twice: the second query finds nothing new to bring over and must still be right.
        rack.Transform.Position = new Vector3(0f, 10f, 0f);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        crate.Transform.Position = new Vector3(0f, 0f, 5f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal("Crate", hit.Collider.Name);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal("Crate", hit.Collider.Name);

        // The vertices are changed in place, with no new array or mesh assigned to the collider,
        // so MarkChanged is what announces the edit. The floor moves from x = 19..21 to 29..31
        // while its object stays at 20.
        for (var i = 0; i < floor.Vertices.Length; i++)
            floor.Vertices[i] += new Vector3(10f, 0f, 0f);
        floor.MarkChanged();
        Assert.False(Physics.Raycast(new Vector3(20.3f, 1f, -0.6f), -Vector3.UnitY, out _));
        Assert.False(Physics.Raycast(new Vector3(20.3f, 1f, -0.6f), -Vector3.UnitY, out _));
        Assert.True(Physics.Raycast(new Vector3(30.3f, 1f, -0.6f), -Vector3.UnitY, out hit));
        Assert.Equal("Ground", hit.Collider.Name);
    }

    [Fact]
    public void Sweeps_and_overlaps_find_what_they_should()
    {
        using var world = new PhysicsWorld();
        Box("Wall", new Vector3(5.5f, 0f, 0f), Vector3.One);
        Ball("Coin", new Vector3(0f, 3f, 0f), 0.5f, trigger: true);

        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitX, out var hit));
        // The sphere's centre stops one radius short of the face at x = 5, so it travels 5 - 0.5 =
        // 4.5. The capsule below has radius 0.25 and travels 4.75.
        Assert.InRange(hit.Distance, 4.49f, 4.51f);
        Assert.Equal(-Vector3.UnitX, hit.Normal, new Vector3Tolerance(1e-2f));
        Assert.True(Physics.CapsuleCast(new Vector3(0f, -0.5f, 0f), new Vector3(0f, 0.5f, 0f), 0.25f, Vector3.UnitX, out hit));
        Assert.InRange(hit.Distance, 4.74f, 4.76f);

        var found = new List<Collider>();
        // The centres are 1 apart and the radii add up to 0.5 + 0.6 = 1.1, so they overlap even
        // though the coin is a trigger. In the last check they are 2 apart with radii adding up to
        // 0.9.
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(0f, 2f, 0f), 0.6f, found));
        Assert.Equal("Coin", found[0].Name);
        Assert.False(Physics.CheckSphere(new Vector3(0f, 1f, 0f), 0.4f));
    }

    [Fact]
    public void Layers_that_do_not_meet_neither_touch_nor_trigger()
    {
        using var world = new PhysicsWorld();
        // Set as (4, 5) but read back below as (5, 4), because the rule holds for the pair in
        // either order. Layer 5 must still collide with itself.
        Physics.SetLayersCollide(4, 5, false);
        var floor = Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        floor.Layer = 4;
        var zone = Box("Zone", new Vector3(0f, -2f, 0f), new Vector3(2f, 1f, 2f), trigger: true);
        zone.Layer = 4;
        var zoneLog = zone.Add<Recorder>();
        var ball = Ball("Ball", new Vector3(0f, 1f, 0f), 0.5f);
        ball.Layer = 5;
        Body(ball);
        Ticks(60);
        // The floor's top is at y = 0 and the zone spans -2.5 to -1.5. A ball below -3 has
        // therefore passed through both, which a solid floor would have prevented by holding it
        // near 0.5.
        Assert.True(ball.Transform.Position.Y < -3f);
        Assert.Empty(zoneLog.Lines);
        Assert.False(Physics.GetLayersCollide(5, 4));
        Assert.True(Physics.GetLayersCollide(5, 5));
    }
}

/// <summary>
/// Counts vectors as equal when the straight-line distance between them is at most the tolerance,
/// rather than comparing each axis separately.
/// </summary>
public sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Equal values must share a hash code, and closeness does not split vectors into groups: with
    /// a tolerance of 1, 0 is close to 0.9 and 0.9 to 1.8, but 0 is not close to 1.8. One constant
    /// for all keeps the contract.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
