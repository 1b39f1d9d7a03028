/*
 * Checks two properties of the whole simulation: that a run repeats exactly, and that a steady
 * tick allocates no managed memory. Part and Ragdoll build a jointed figure, which is dropped
 * twice in fresh worlds and compared without tolerance. Pacer and Tally are the moving load of the
 * allocation test: one walks a character through coins and casts a ray each fixed step, the other
 * counts the trigger calls that result. Both run inside the measured ticks, so they must not
 * allocate either.
 */
using Wembo.Engine.Physics;
using Xunit.Abstractions;
using static Wembo.Tests.Engine.Physics.PhysicsWorld;

namespace Wembo.Tests.Engine.Physics;

using Physics = Wembo.Engine.Physics.Physics;

[Collection("Runtime")]
public sealed class PhysicsCostTests(ITestOutputHelper output)
{
    /// <summary>Walks the hero back and forth on the floor, falling as the game does, and looks ahead with a ray.</summary>
    private sealed class Pacer : Component
    {
        private float fall;
        private int tick;

        public CharacterController Controller = null!;
        public int RayHits;

        protected override void OnFixedStep()
        {
            tick++;
            // Ground state comes from the previous move; the small downward push keeps the
            // character in contact with the floor.
            fall = Controller.IsGrounded ? 1f : fall + 8.8f / 60f;
            // Integer division flips the direction every 90 ticks. At 6 units a second each leg is
            // about 9 units, and there and back takes 180 ticks.
            var side = tick / 90 % 2 == 0 ? 6f : -6f;
            Controller.Move(new Vector3(side, -fall, 0f) / 60f);
            if (Physics.Raycast(Transform.Position + Vector3.UnitY, Vector3.UnitX, out _, 50f))
                RayHits++;
        }
    }

    /// <summary>Counts trigger reports without allocating, as game code must.</summary>
    private sealed class Tally : Component
    {
        public int Reports;

        protected override void OnTriggerEnter(Collider other) => Reports++;

        protected override void OnTriggerStay(Collider other) => Reports++;

        protected override void OnTriggerExit(Collider other) => Reports++;
    }

    /// <summary>
    /// Makes one body of the figure and hangs it from the parent's body. A null parent gives a root
    /// with no joint; any other parent must already carry a Rigidbody.
    /// </summary>
    private static Rigidbody Part(string name, Vector3 position, SceneObject? parent, bool capsule)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        if (capsule)
        {
            o.Add<CapsuleCollider>(c =>
            {
                c.Radius = 0.12f;
                c.Height = 0.5f;
            });
        }
        else
        {
            o.Add<SphereCollider>(c => c.Radius = 0.15f);
        }

        var body = Body(o, mass: 2f);
        if (parent != null)
        {
            o.Add<BallJoint>(j =>
            {
                j.ConnectedBody = parent.GetComponent<Rigidbody>();
                // The pivot lies 0.25 above the part's centre, which for a capsule of height 0.5
                // is its top end.
                j.Anchor = new Vector3(0f, 0.25f, 0f);
                j.SwingLimit = 60f;
                j.TwistMin = -30f;
                j.TwistMax = 30f;
            });
        }

        return body;
    }

    /// <summary>
    /// Builds the floor and a figure of 17 parts: the pelvis, 3 spine parts, a head, and 2 sides
    /// with 3 arm and 3 leg parts each. Returns the pelvis, the root to which the others are
    /// linked.
    /// </summary>
    private static SceneObject Ragdoll()
    {
        Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        var pelvis = Part("Pelvis", new Vector3(0f, 3f, 0f), null, false).Object;
        var parts = 1;
        var spine = pelvis;
        for (var i = 0; i < 3; i++, parts++)
            spine = Part("Spine" + i, new Vector3(0f, 3.3f + 0.3f * i, 0f), spine, true).Object;
        Part("Head", new Vector3(0f, 4.4f, 0f), spine, false);
        parts++;
        foreach (var side in new[] { -1f, 1f })
        {
            // After the loop above, spine is the topmost spine part, so the arms hang from there
            // while the legs start again from the pelvis.
            var limb = spine;
            for (var i = 0; i < 3; i++, parts++)
                limb = Part("Arm", new Vector3(side * (0.35f + 0.3f * i), 4f, 0f), limb, true).Object;
            limb = pelvis;
            for (var i = 0; i < 3; i++, parts++)
                limb = Part("Leg", new Vector3(side * 0.2f, 2.6f - 0.4f * i, 0f), limb, true).Object;
        }

        Assert.Equal(17, parts);
        return pelvis;
    }

    [Fact]
    public void A_ragdoll_falls_exactly_the_same_way_every_run()
    {
        var poses = new Vector3[2];
        for (var run = 0; run < 2; run++)
        {
            // Disposed at the end of each pass, so the second run starts in a world of its own.
            using var world = new PhysicsWorld();
            var pelvis = Ragdoll();
            // The twist makes the figure tumble, so that many contacts and joint limits feed into
            // the final pose.
            pelvis.GetComponent<Rigidbody>()!.AddTorque(new Vector3(3f, 1f, 2f), ForceMode.VelocityChange);
            Ticks(240);
            poses[run] = pelvis.Transform.Position;
        }

        // Exact equality: a last-bit difference in one step would be a failure.
        Assert.Equal(poses[0], poses[1]);
    }

    [Fact]
    public void A_steady_tick_of_colliders_triggers_and_a_walking_hero_allocates_nothing()
    {
        using var world = new PhysicsWorld();
        Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(80f, 1f, 80f));
        for (var i = 0; i < 20; i++)
            Box("Crate", new Vector3(-20f + 2f * i, 0.5f, 6f), Vector3.One);
        // The coins lie from x = -4 to 5 on the line the hero paces, so it keeps entering and
        // leaving them.
        for (var i = 0; i < 10; i++)
            Box("Coin", new Vector3(-4f + i, 1f, 0f), new Vector3(0.3f, 0.3f, 0.3f), trigger: true).Add<Tally>();
        var mesh = new SceneObject("Ramp");
        mesh.Add<MeshCollider>(c => c.Mesh = Floor(3f));
        mesh.Transform.Position = new Vector3(0f, 0.01f, -8f);

        var hero = new SceneObject("Hero");
        var controller = hero.Add<CharacterController>(c =>
        {
            c.Radius = 0.4f;
            c.Height = 1.8f;
            c.Center = new Vector3(0f, 0.9f, 0f);
        });
        var pacer = hero.Add<Pacer>(p => p.Controller = controller);
        var tallies = new List<Tally>();
        // The list is filled before measuring starts, so its growth is not counted.
        SceneObject.FindObjectsOfType(tallies);
        for (var i = 0; i < 13; i++)
        {
            var bone = new SceneObject("Bone" + i, hero);
            bone.Transform.LocalPosition = new Vector3(0f, 0.2f + 0.12f * i, 0f);
            bone.Add<SphereCollider>(c =>
            {
                c.Radius = 0.1f;
                c.IsTrigger = true;
            });
            Body(bone, kinematic: true);
            // The bones sit inside the hero's own capsule, so each pair is ignored to keep them
            // from meeting the controller that carries them.
            Physics.IgnoreCollision(bone.GetComponent<SphereCollider>()!, controller);
        }

        // Warm-up for more than one full 180-tick round, so that first-time work such as compiling
        // methods and growing buffers is over.
        Ticks(200);
        // The counter covers this thread alone; allocations on other threads do not show in it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Two full rounds, so each kind of enter, stay and exit comes up while measuring.
        Ticks(360);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        output.WriteLine($"steady ticks allocated {allocated} bytes over 360 ticks; {pacer.RayHits} ray hits");
        Assert.Equal(0, allocated);
        var reports = 0;
        foreach (var tally in tallies)
            reports += tally.Reports;
        // Zero bytes would prove little if no trigger had reported, so the coins must have been
        // met.
        Assert.True(reports > 0, "the hero ran through the coins");
    }
}
