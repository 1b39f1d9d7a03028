/*
 * Registers the rolling, falling and breakable obstacles of the track under string keys and holds
 * the methods that build them. Register ties each key to a factory, and the factory returns a root
 * carrying meshes, colliders and a game component with its settings filled in. The tripwire
 * builders reuse the single-obstacle builders: they make barrels, a boulder or stalactites further
 * along the track, parent them to the wire's root and hand them both to a trigger component and to
 * a TrapActivator. Geometry is written in units with the floor at y = 0, and several numbers are
 * repeated between mesh, collider and child offsets, so they have to be changed together.
 */
using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Engine.Physics;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;
using static Wembo.Content.Traps.DeviceKit;
using static Wembo.Content.Traps.TrapKit;

namespace Wembo.Content.Traps;

/// <summary>
/// The things that roll, drop and break on the track: red powder barrels banded in steel with a lit fuse, their
/// staves and blast; a great boulder; tripwires that set barrels, boulders and stalactites off; a hanging stalactite
/// with its red mark on the floor; a hay cart; condemned boards with a red cross; and an iron portcullis.
/// </summary>
public static class ObstacleTemplates
{
    /// <summary>
    /// These strings are the keys that Register files the factories under. Inside this class, in an
    /// expression, a name such as Barrel means the string, which is why the component types and
    /// their enums are written below with their full Game.World.Traps names.
    /// </summary>
    public const string Barrel = "Traps/Barrel";
    public const string BarrelExplosion = "Traps/BarrelExplosion";
    public const string BarrelPiece1 = "Traps/BarrelPiece1";
    public const string BarrelPiece2 = "Traps/BarrelPiece2";
    public const string BarrelTrigger = "Traps/BarrelTrigger";
    public const string Rock = "Traps/Rock";
    public const string RockTrigger = "Traps/RockTrigger";
    public const string Stalactite = "Traps/Stalactite";
    public const string StalactiteTrigger = "Traps/StalactiteTrigger";
    public const string HayCart = "Traps/HayCart";
    public const string CondemnedBoards = "Traps/CondemnedBoards";
    public const string IronGate = "Traps/IronGate";

    /// <summary>
    /// Shared by the barrel's mesh position, its capsule and its trigger. The mesh outline and
    /// hoops hold literal numbers that match them (half length 0.75, hoops near the surface), so a
    /// new size has to be carried over there by hand.
    /// </summary>
    private const float BarrelRadius = 0.7f;
    private const float BarrelLength = 1.5f;

    /// <summary>Sideways spacing of a tripwire's three barrels, in units: they fill the middle of the hall and leave
    /// 3 clear along each wall, room for a runner whose hand is a little late on the key.</summary>
    private const float BarrelLanes = 3f;

    /// <summary>
    /// Has to run before a barrel is built, because MakeBarrel looks the explosion up by its key.
    /// </summary>
    public static void Register()
    {
        // Registered ahead of the barrels that ask for it, so the lookup succeeds whether a
        // barrel's factory is run here or later.
        Templates.Register(BarrelExplosion, Explosion);
        Templates.Register(BarrelPiece1, () => Stave("BarrelPiece1", 0.9f));
        Templates.Register(BarrelPiece2, () => Stave("BarrelPiece2", 0.6f));
        // The lone barrel is in NORMAL mode; those behind a tripwire are built by the same method
        // in TRIGGERED_MOVEMENT mode.
        Template(Barrel, "Barrel", () => MakeBarrel(Game.World.Traps.Barrel.Mode.NORMAL, rolling: true), 30f, 120f);
        Template(BarrelTrigger, "Barrel tripwire", BarrelRun, 30f);
        Template(Rock, "Boulder", () => MakeRock(Game.World.Traps.Rock.Mode.NORMAL), 30f, 120f);
        Template(RockTrigger, "Boulder tripwire", BoulderRun, 30f);
        // The height passed here is how far above the floor the rock hangs. The row below uses 7
        // instead of 6.
        Template(Stalactite, "Stalactite", () => MakeStalactite(6f), 30f);
        Template(StalactiteTrigger, "Stalactite row", StalactiteRow, 40f);
        Template(HayCart, "Hay cart", MakeHayCart, 30f, 150f);
        Template(CondemnedBoards, "Condemned boards", MakeBoards, 20f, 160f);
        Template(IronGate, "Iron gate", MakeGate, 20f);
    }

    /// <summary>
    /// Makes one barrel lying on its side across the track, its underside at the root's origin, so
    /// it can be set down at floor height. The caller chooses the mode and whether it rolls;
    /// everything else is the same for a lone barrel and for one behind a wire.
    /// </summary>
    private static SceneObject MakeBarrel(Game.World.Traps.Barrel.Mode mode, bool rolling)
    {
        var root = Root("Barrel");
        // The barrel is drawn upright about its own middle, then the group turns it onto its side
        // and lifts it by its radius. The fuse comes after the group, so its coordinates are those
        // of the finished barrel: it starts at 1.35, just under the top at 1.4. The hoops sit on
        // the staves: at 0.55 along, the outline is about 0.62 wide.
        var mesh = Model("Barrel")
            .Group(Place.At(0f, BarrelRadius, 0f).Turned(0f, 0f, 90f), b => b
                .Paint(Danger, CastleAtlas.Planks).Tiling(1f)
                .Lathe([new(0.55f, -0.75f), new(0.66f, -0.45f), new(BarrelRadius, 0f), new(0.66f, 0.45f), new(0.55f, 0.75f)], segments: 12)
                .Paint(Steel, CastleAtlas.Trim)
                .Ring(0.62f, 0.05f, Place.At(0f, -0.55f, 0f), segments: 14)
                .Ring(0.62f, 0.05f, Place.At(0f, 0.55f, 0f), segments: 14)
                .Paint(Color.Hex("#FFC933"))
                .Ring(0.71f, 0.045f, Place.At(0f, 0f, 0f), segments: 14)
                .Paint(DarkWood).Cylinder(0.5f, 0.04f, Place.At(0f, 0.76f, 0f), segments: 12)
                .Cylinder(0.5f, 0.04f, Place.At(0f, -0.76f, 0f), segments: 12)
                // A white skull badge on each end: powder.
                .Paint(Bone).Sphere(new Vector3(0.2f, 0.05f, 0.18f), Place.At(0f, 0.79f, 0.02f), segments: 8, rings: 4)
                .Sphere(new Vector3(0.2f, 0.05f, 0.18f), Place.At(0f, -0.79f, 0.02f), segments: 8, rings: 4))
            // The fuse, a bright spark on its tip.
            .Paint(DarkWood).Limb(new Vector3(0f, 1.35f, 0f), new Vector3(0.1f, 1.7f, -0.1f), 0.05f, 0.035f)
            .Paint(FireCore).Sphere(0.09f, Place.At(0.1f, 1.72f, -0.1f), segments: 6, rings: 4)
            .AddGlow(new Vector3(0.1f, 1.72f, -0.1f), 0.5f, FireCore)
            .Build();
        root.Add<MeshHolder>(h => h.Mesh = mesh);
        root.Add<MeshRenderer>(r => r.SharedMaterial = Lit);
        // The trigger is 0.1 larger than the barrel on every side (1.7 by 1.6 by 1.6), so a body
        // touches it before the solid capsule stops it.
        Trigger(root, new Vector3(BarrelLength + 0.2f, BarrelRadius * 2f + 0.2f, BarrelRadius * 2f + 0.2f), new Vector3(0f, BarrelRadius, 0f));
        root.Add<CapsuleCollider>(c =>
        {
            c.Center = new Vector3(0f, BarrelRadius, 0f);
            c.Radius = BarrelRadius;
            c.Height = BarrelLength;
            // Axis 0 is x, the way the barrel lies after its turn, so the capsule rolls along the
            // track.
            c.Direction = 0;
        });
        root.Add<Rigidbody>(r =>
        {
            r.Mass = 2f;
            // Asks for continuous detection, so that a fast barrel does not step through thin
            // colliders between two physics steps.
            r.ContinuousDetection = true;
        });
        Voice(root, SndId.SND_EXPLOSION);
        // The sparks start at 1.75, just over the glowing tip of the fuse at 1.72. The with
        // expression makes a copy of the colour with zero alpha and leaves the shared Fire colour
        // as it was.
        Puffs(root, "Fuse sparks", FireCore, Fire with { A = 0f }, new Vector3(0f, 1.2f, 0f), new Vector3(0.8f, 0.5f, 0.8f), 0.14f, 0.35f, 5,
            at: new Vector3(0.1f, 1.75f, -0.1f));
        root.Add<Game.World.Traps.Barrel>(b =>
        {
            b.mode = mode;
            b.isRolling = rolling;
            b.relocateOnPlayerRespawn = true;
            // The barrel holds the explosion's template, fetched by key, and not an explosion
            // built for it alone.
            b.explosion = Templates.Get(BarrelExplosion);
            b.explodeInTime = 3f;
        });
        return root;
    }

    /// <summary>The blast: a flash of fire, a ball of smoke and flying embers, few and large, since every puff is a
    /// draw and barrels go off three at a time.</summary>
    private static SceneObject Explosion()
    {
        var root = new SceneObject("Barrel Explosion");
        Puffs(root, "Flash", FireCore, Fire with { A = 0f }, new Vector3(0f, 3f, 0f), new Vector3(6f, 4f, 6f), 2.2f, 0.5f, 5, oneShot: true);
        Puffs(root, "Smoke", Color.Hex("#5A5060"), Color.Hex("#2B2150") with { A = 0f }, new Vector3(0f, 2f, 0f), new Vector3(2.5f, 1.5f, 2.5f), 2.4f,
            1.6f, 6, oneShot: true);
        // Of the three bursts, only the embers are given a downward force, so they arc back to the
        // ground while the flash and smoke go on rising.
        Puffs(root, "Embers", Fire, DangerBright with { A = 0f }, new Vector3(0f, 6f, 0f), new Vector3(7f, 3f, 7f), 0.3f, 1f, 6,
            force: new Vector3(0f, -8.8f, 0f), oneShot: true);
        return root;
    }

    /// <summary>A red stave with its steel band: what a barrel flies apart into.</summary>
    private static SceneObject Stave(string name, float length)
    {
        // On the decorations layer, unlike the parts in this trap set that are meant to hurt.
        var piece = new SceneObject(name) { Layer = Layer.DecorationsNum };
        // The jitter seed is the length of the name, 12 for both BarrelPiece1 and BarrelPiece2, so
        // the same piece comes out alike each time. The band sits three tenths of the length above
        // the middle: 0.27 up on the 0.9 stave, 0.18 on the 0.6 one.
        var mesh = Model(name)
            .Paint(Danger, CastleAtlas.Planks).Box(new Vector3(0.32f, length, 0.09f), bevel: 0.03f, taper: 0.1f, jitter: 0.02f, seed: name.Length)
            .Paint(Steel, CastleAtlas.Trim).Box(new Vector3(0.34f, 0.08f, 0.11f), Place.At(0f, length * 0.3f, 0f), bevel: 0.02f)
            .Build();
        piece.Add<MeshHolder>(h => h.Mesh = mesh);
        piece.Add<MeshRenderer>(r => r.SharedMaterial = Lit);
        piece.Add<BoxCollider>(c => c.Size = new Vector3(0.32f, length, 0.09f));
        piece.Add<Rigidbody>(r => r.Mass = 0.2f);
        return piece;
    }

    /// <summary>A tripwire across the track with three barrels waiting beyond it, which it sets rolling.</summary>
    private static SceneObject BarrelRun()
    {
        var root = Root("Barrel tripwire");
        Part("Wire", root, Tripwire("Barrel tripwire"));
        // Filled once and then shared: the trigger gets the components, the activator the objects
        // they belong to. The entries are nullable because GetComponent can return null.
        var barrels = new Game.World.Traps.Barrel?[3];
        for (var i = 0; i < barrels.Length; i++)
        {
            var barrel = MakeBarrel(Game.World.Traps.Barrel.Mode.TRIGGERED_MOVEMENT, rolling: true);
            // Parented without keeping the world pose, then placed in the wire's own space, so the
            // barrels keep their distance from the wire wherever the whole run is put down.
            barrel.Transform.SetParent(root.Transform, keepWorldPose: false);
            // Gives (-3, 30), (0, 33) and (3, 36) for x and z: a slanting line, so the barrels
            // reach the hero one after another and not as a wall.
            barrel.Transform.LocalPosition = new Vector3(-BarrelLanes + BarrelLanes * i, 0f, 30f + 3f * i);
            barrels[i] = barrel.GetComponent<Game.World.Traps.Barrel>();
        }

        // Runs 8 to either side, past the posts at 7.6, and 4 high, so stepping over the cord at
        // 0.5 still sets the run off.
        Trigger(root, new Vector3(16f, 4f, 1f), new Vector3(0f, 2f, 0f));
        root.Add<Game.World.Traps.BarrelTrigger>(t =>
        {
            t.barrels = barrels;
            t.triggerType = Game.World.Traps.BarrelTrigger.TriggerType.MOVEMENT;
        });
        // The barrels wait 30 on and more, over the chunks after the wire's: they come on with it.
        root.Add<Game.World.TrapActivator>(a => a.gosToEnable = Array.ConvertAll(barrels, b => b?.Object));
        return root;
    }

    /// <summary>Two short posts with a taut red cord between them, low across the track.</summary>
    private static Mesh Tripwire(string name) => Model(name)
        .Paint(DarkWood, CastleAtlas.Planks).Box(new Vector3(0.25f, 0.7f, 0.25f), Place.At(-7.6f, 0.35f, 0f), bevel: 0.05f, taper: 0.2f)
        .Box(new Vector3(0.25f, 0.7f, 0.25f), Place.At(7.6f, 0.35f, 0f), bevel: 0.05f, taper: 0.2f)
        .Paint(DangerBright).Limb(new Vector3(-7.5f, 0.5f, 0f), new Vector3(7.5f, 0.48f, 0f), 0.04f, 0.04f)
        .Paint(Steel).Sphere(0.09f, Place.At(-7.6f, 0.72f, 0f), segments: 6, rings: 4).Sphere(0.09f, Place.At(7.6f, 0.72f, 0f), segments: 6, rings: 4)
        .Build();

    /// <summary>
    /// Makes a boulder whose origin is its centre, not its underside, unlike the barrel; whoever
    /// places it has to lift it by at least its radius to keep it out of the floor.
    /// </summary>
    private static SceneObject MakeRock(Game.World.Traps.Rock.Mode mode)
    {
        var root = Root("Boulder");
        root.Transform.Position = Vector3.Zero;
        var mesh = Model("Boulder")
            .Paint(RockGrey, CastleAtlas.Wall).Tiling(2f)
            .Sphere(new Vector3(1.75f, 1.6f, 1.7f), Place.At(0f, 0f, 0f).Turned(8f, 20f, 0f), segments: 11, rings: 8)
            .Paint(Color.Hex("#8E817A")).Sphere(new Vector3(0.9f, 0.7f, 0.8f), Place.At(0.9f, 0.8f, 0.6f).Turned(20f, 0f, 10f), segments: 8, rings: 5)
            .Sphere(new Vector3(0.8f, 0.6f, 0.9f), Place.At(-1f, -0.5f, -0.7f), segments: 8, rings: 5)
            // Red scratches where it has already ground something: it hurts.
            .Paint(Danger).Box(new Vector3(0.15f, 1.2f, 0.06f), Place.At(0.3f, 0.2f, -1.68f).Turned(0f, 0f, 25f), bevel: 0.02f)
            .Box(new Vector3(0.15f, 0.9f, 0.06f), Place.At(-0.3f, 0.1f, -1.66f).Turned(0f, 0f, -20f), bevel: 0.02f)
            .Build();
        // The look is a child pinned to the root's centre, so the lumpy mesh turns about the same
        // point as the round colliders.
        var body = Part("Boulder look", root, mesh);
        body.Transform.LocalPosition = Vector3.Zero;
        // Two spheres on one body: the smaller one is solid and makes the boulder roll evenly in
        // spite of its uneven mesh; the larger is a trigger reaching 0.2 further, so contact is
        // noticed before the solid stone pushes the other body away.
        root.Add<SphereCollider>(c => c.Radius = 1.65f);
        root.Add<SphereCollider>(c =>
        {
            c.Radius = 1.85f;
            c.IsTrigger = true;
        });
        root.Add<Rigidbody>(r =>
        {
            r.Mass = 10f;
            r.ContinuousDetection = true;
        });
        root.Add<Game.World.Traps.Rock>(r =>
        {
            r.mode = mode;
            r.relocateOnPlayerRespawn = true;
            r.rollingDirection = Game.World.Traps.Rock.Direction.Back;
            // Enough torque that it comes at the hero at running pace within a second.
            r.rollingSpeed = 150f;
        });
        return root;
    }

    /// <summary>
    /// The boulder's counterpart of BarrelRun: the same wire and zone, but one stone, built in
    /// TRIGGERED_MOVEMENT mode.
    /// </summary>
    private static SceneObject BoulderRun()
    {
        var root = Root("Boulder tripwire");
        Part("Wire", root, Tripwire("Boulder tripwire"));
        var rock = MakeRock(Game.World.Traps.Rock.Mode.TRIGGERED_MOVEMENT);
        rock.Transform.SetParent(root.Transform, keepWorldPose: false);
        // Centre 6 up and 40 on. With a solid radius of 1.65 its underside starts 4.35 above the
        // floor.
        rock.Transform.LocalPosition = new Vector3(0f, 6f, 40f);
        Trigger(root, new Vector3(16f, 4f, 1f), new Vector3(0f, 2f, 0f));
        // The trigger wants the Rock component, while the activator below takes the scene object
        // itself.
        var rocks = new[] { rock.GetComponent<Game.World.Traps.Rock>() };
        root.Add<Game.World.Traps.RockTrigger>(t => t.rocks = rocks);
        // The boulder waits 40 on, up the tunnel: it comes on with the wire that sets it rolling.
        root.Add<Game.World.TrapActivator>(a => a.gosToEnable = [rock]);
        return root;
    }

    /// <summary>
    /// Builds a stalactite around its hanging point: the rock goes down from y = 0 to about -3, and
    /// whatever belongs on the floor is placed by subtracting the height. The height given must
    /// therefore equal the y at which the root ends up.
    /// </summary>
    private static SceneObject MakeStalactite(float height)
    {
        var root = Root("Stalactite");
        root.Transform.Position = new Vector3(0f, height, 0f);
        var mesh = Model("Stalactite")
            .Paint(Color.Hex("#8C8298"), CastleAtlas.Wall).Tiling(1.5f)
            .Lathe([new(0.9f, 0f), new(0.75f, -0.6f), new(0.5f, -1.5f), new(0.25f, -2.4f), new(0.04f, -3.1f)], segments: 9, smooth: false)
            .Paint(Color.Hex("#A79DB3")).Cone(0.35f, 1.2f, Place.At(0.6f, -0.5f, 0.2f).Turned(180f, 0f, 8f), segments: 6)
            .Cone(0.3f, 1f, Place.At(-0.55f, -0.4f, -0.3f).Turned(180f, 0f, -10f), segments: 6)
            // The point is stained red and catches the light: it is what kills.
            .Paint(DangerBright).Cone(0.2f, 0.8f, Place.At(0f, -2.75f, 0f).Turned(180f, 0f, 0f), segments: 8)
            .Paint(RockGrey).Cylinder(1.1f, 0.4f, Place.At(0f, 0.15f, 0f), segments: 9, bevel: 0.1f)
            .Build();
        Part("Stalactite look", root, mesh);
        // Reaches from 0.1 above the hanging point to -3.1, and is 0.1 larger all round than the
        // solid box below, so a touch is reported before the solid meets the hero.
        Trigger(root, new Vector3(1.2f, 3.2f, 1.2f), new Vector3(0f, -1.5f, 0f));
        // Landed, it is a rock in the way: solid, and the hero trips or bounces off it as off any wall.
        Solid(root, new Vector3(1f, 3f, 1f), new Vector3(0f, -1.5f, 0f));
        root.Add<ObstacleFallBack>();
        // A kinematic body is not moved by gravity, so the rock hangs where it is put; this method
        // does nothing to let it go.
        root.Add<Rigidbody>(r => r.IsKinematic = true);
        Voice(root, SndId.SND_LOG_IMPACT);

        // The mark is lifted 0.1 off the floor so that the floor does not cover it. For a height
        // of 7 its offset is -6.9, which comes to 0.1 in the world.
        var warning = Part("Warning", root, Model("Stalactite warning")
            .Paint(DangerBright).Ring(1.1f, 0.08f, segments: 16).Ring(0.5f, 0.06f, segments: 12)
            .Paint(Danger).Cylinder(0.12f, 0.02f, segments: 8)
            .Build(), new Vector3(0f, -height + 0.1f, 0f));
        // Lies exactly at floor level, with its slabs modelled just above zero. Like the mark, it
        // is handed to the Stalactite component below.
        var broken = Part("Broken floor", root, Model("Broken floor")
            .Paint(Color.Hex("#3A3340"), CastleAtlas.Floor)
            .Box(new Vector3(1.3f, 0.08f, 0.5f), Place.At(0.2f, 0.04f, 0f).Turned(0f, 30f, 0f), bevel: 0.02f, jitter: 0.05f, seed: 2)
            .Box(new Vector3(1.1f, 0.08f, 0.45f), Place.At(-0.3f, 0.04f, 0.3f).Turned(0f, -50f, 0f), bevel: 0.02f, jitter: 0.05f, seed: 5)
            .Paint(Color.Hex("#8C8298")).Box(new Vector3(0.5f, 0.35f, 0.4f), Place.At(0.6f, 0.15f, -0.5f).Turned(10f, 20f, 30f), bevel: 0.06f)
            .Box(new Vector3(0.4f, 0.3f, 0.35f), Place.At(-0.7f, 0.12f, -0.2f).Turned(-20f, 40f, 10f), bevel: 0.06f)
            .Build(), new Vector3(0f, -height, 0f));
        // A one-shot burst placed 0.3 over the floor, at the point of impact and not up where the
        // rock hangs.
        var dust = Puffs(root, "Dust", Color.Hex("#C9B79C"), Color.Hex("#8A8496") with { A = 0f }, new Vector3(0f, 1.5f, 0f),
            new Vector3(4f, 1f, 4f), 0.9f, 1.1f, 18, oneShot: true, at: new Vector3(0f, -height + 0.3f, 0f));
        root.Add<Game.World.Traps.Stalactite>(s =>
        {
            s.ps = [dust];
            s.warningPoint = warning;
            s.brokenFloor = broken;
        });
        return root;
    }

    /// <summary>Three stalactites along the track and the spot that brings them down half a second apart.</summary>
    private static SceneObject StalactiteRow()
    {
        var root = Root("Stalactite row");
        var stalactites = new SceneObject?[3];
        for (var i = 0; i < stalactites.Length; i++)
        {
            // The 7 passed here and the y of 7 two lines down are the same height. If only one is
            // changed, the marks and broken floor leave the ground.
            var one = MakeStalactite(7f);
            one.Transform.SetParent(root.Transform, keepWorldPose: false);
            // Steps across and along together: x and z are (-3, 22), (0, 28) and (3, 34), one rock
            // for each part of the track's width.
            one.Transform.LocalPosition = new Vector3(-3f + 3f * i, 7f, 22f + 6f * i);
            stalactites[i] = one;
        }

        // Two deep where the barrel and boulder wires are one, and 6 high; no cord is drawn here,
        // so the zone alone starts the fall.
        Trigger(root, new Vector3(16f, 6f, 2f), new Vector3(0f, 3f, 0f));
        root.Add<Game.World.Traps.StalactiteTrigger>(t =>
        {
            t.stalactites = stalactites;
            t.triggerTimeDif = 0.5f;
        });
        // The rock hangs up to 34 on, over chunks of its own: it comes on with the wire that drops it.
        root.Add<Game.World.TrapActivator>(a => a.gosToEnable = stalactites);
        return root;
    }

    /// <summary>
    /// The cart is made of two meshes because the planks use the default material and the hay the
    /// Plain one.
    /// </summary>
    private static SceneObject MakeHayCart()
    {
        var root = Root("Hay cart");
        // The builder is kept in a variable and not built at once, so the loop below can add the
        // wheels to the same mesh.
        var b = Model("Hay cart")
            .Paint(Wood, CastleAtlas.Planks).Tiling(2f, 1)
            .Box(new Vector3(3f, 0.25f, 4f), Place.At(0f, 0.9f, 0f), bevel: 0.06f)
            .Box(new Vector3(0.2f, 0.8f, 4f), Place.At(-1.45f, 1.4f, 0f), bevel: 0.05f, jitter: 0.03f, seed: 1)
            .Box(new Vector3(0.2f, 0.8f, 4f), Place.At(1.45f, 1.4f, 0f), bevel: 0.05f, jitter: 0.03f, seed: 2)
            .Box(new Vector3(3f, 0.8f, 0.2f), Place.At(0f, 1.4f, -1.95f), bevel: 0.05f)
            .Box(new Vector3(3f, 0.8f, 0.2f), Place.At(0f, 1.4f, 1.95f), bevel: 0.05f)
            // Green rails along the top: it is a friend.
            .Paint(Help).Box(new Vector3(0.26f, 0.14f, 4.1f), Place.At(-1.45f, 1.85f, 0f), bevel: 0.04f)
            .Box(new Vector3(0.26f, 0.14f, 4.1f), Place.At(1.45f, 1.85f, 0f), bevel: 0.04f)
            .Paint(DarkWood).Limb(new Vector3(0f, 1f, 2f), new Vector3(0f, 0.4f, 3.6f), 0.09f, 0.07f)
            .Limb(new Vector3(-0.6f, 0.4f, 3.6f), new Vector3(0.6f, 0.4f, 3.6f), 0.07f, 0.07f);
        foreach (var (x, z) in new[] { (-1.6f, -1.3f), (1.6f, -1.3f), (-1.6f, 1.3f), (1.6f, 1.3f) })
        {
            // Centre height and radius are both 0.55, so the wheel just touches the floor; the
            // quarter turn about z lays its axle across the cart.
            b.Paint(DarkWood).Cylinder(0.55f, 0.16f, Place.At(x, 0.55f, z).Turned(0f, 0f, 90f), segments: 10, bevel: 0.04f)
                .Paint(DarkSteel).Ring(0.55f, 0.05f, Place.At(x, 0.55f, z).Turned(0f, 0f, 90f), segments: 12);
        }

        Part("Hay cart look", root, b.Build());
        var hay = Color.Hex("#E8C25A");
        var heap = Model("Hay").Paint(hay)
            .Sphere(new Vector3(1.45f, 0.75f, 1.9f), Place.At(0f, 1.75f, 0f), segments: 10, rings: 6)
            .Paint(Color.Hex("#F2D77A")).Sphere(new Vector3(0.8f, 0.45f, 0.9f), Place.At(0.3f, 2.3f, -0.5f), segments: 8, rings: 5)
            .Sphere(new Vector3(0.7f, 0.4f, 0.8f), Place.At(-0.4f, 2.25f, 0.8f), segments: 8, rings: 5)
            .Paint(Color.Hex("#C99A3A"));
        // Loose stalks poking out of the heap.
        for (var i = 0; i < 9; i++)
        {
            // Steps of 0.7 radians take nine stalks from 0 to 5.6, short of a full turn at 6.28,
            // so none falls on another.
            var a = i * 0.7f;
            // The foot lies on an oval inside the heap, at one of three heights. For i = 1 it is
            // about (0.84, 2.1, 0.9), within the hay, and the stalk then leans out and up through
            // the surface.
            var from = new Vector3(1.1f * MathF.Cos(a), 2f + 0.1f * (i % 3), 1.4f * MathF.Sin(a));
            heap.Limb(from, from + new Vector3(0.35f * MathF.Cos(a), 0.45f, 0.35f * MathF.Sin(a)), 0.03f, 0.015f, sides: 4);
        }

        Part("Hay", root, heap.Build(), material: Plain);
        // Spans 1.8 to 2.6 in height, starting where the side planks end, so it is the hay on top
        // that is sensed and not the bed or wheels.
        Trigger(root, new Vector3(3f, 0.8f, 4f), new Vector3(0f, 2.2f, 0f));
        // The burst gets a parent of its own so that the HayCart component can be given a single
        // object for it.
        var straw = new SceneObject("Straw", root);
        Puffs(straw, "Straw burst", Color.Hex("#F2D77A"), hay with { A = 0f }, new Vector3(0f, 5f, 0f), new Vector3(3f, 2f, 3f), 0.25f, 1.2f, 24,
            force: new Vector3(0f, -6f, 0f), oneShot: true, at: new Vector3(0f, 2.4f, 0f));
        root.Add<Game.World.Traps.HayCart>(h => h.hayCartPS = straw);
        return root;
    }

    /// <summary>
    /// The barrier exists in two forms side by side: one mesh of whole boards on the root, and six
    /// loose pieces as children, which the CondemnedBoards component receives together with the
    /// splinters.
    /// </summary>
    private static SceneObject MakeBoards()
    {
        var root = Root("Condemned boards");
        // The cross lies at z -0.13 and is 0.08 thick, so its back is 0.01 clear of the boards'
        // front face at -0.08, on the side the hero comes from.
        var mesh = Model("Condemned boards")
            .Paint(DarkWood, CastleAtlas.Planks).Tiling(3f, 1)
            .Box(new Vector3(0.45f, 4.2f, 0.45f), Place.At(-7.6f, 2.1f, 0f), bevel: 0.06f, taper: 0.05f)
            .Box(new Vector3(0.45f, 4.2f, 0.45f), Place.At(7.6f, 2.1f, 0f), bevel: 0.06f, taper: 0.05f)
            .Paint(Wood)
            .Box(new Vector3(15.6f, 0.55f, 0.16f), Place.At(0f, 0.9f, 0f).Turned(0f, 0f, 2f), bevel: 0.04f, jitter: 0.05f, seed: 1)
            .Box(new Vector3(15.6f, 0.55f, 0.16f), Place.At(0f, 1.9f, 0f).Turned(0f, 0f, -1.5f), bevel: 0.04f, jitter: 0.05f, seed: 2)
            .Box(new Vector3(15.6f, 0.55f, 0.16f), Place.At(0f, 2.9f, 0f).Turned(0f, 0f, 1f), bevel: 0.04f, jitter: 0.05f, seed: 3)
            // A big red cross painted across them: condemned.
            .Paint(Danger)
            .Box(new Vector3(5f, 0.45f, 0.08f), Place.At(0f, 1.9f, -0.13f).Turned(0f, 0f, 28f), bevel: 0.02f)
            .Box(new Vector3(5f, 0.45f, 0.08f), Place.At(0f, 1.9f, -0.13f).Turned(0f, 0f, -28f), bevel: 0.02f)
            .Paint(Steel)
            .Sphere(0.07f, Place.At(-7.5f, 0.9f, -0.12f), segments: 5, rings: 3).Sphere(0.07f, Place.At(7.5f, 1.9f, -0.12f), segments: 5, rings: 3)
            .Build();
        root.Add<MeshHolder>(h => h.Mesh = mesh);
        root.Add<MeshRenderer>(r => r.SharedMaterial = Lit);
        Trigger(root, new Vector3(15f, 3.6f, 0.8f), new Vector3(0f, 1.8f, 0f));
        var parts = new SceneObject?[6];
        for (var i = 0; i < parts.Length; i++)
        {
            // Pieces stand at x -5, -3 and on to 5, at heights 1, 2, 3, 1, 2, 3. They are 2.4 wide
            // but only 2 apart; the changing height keeps neighbours from overlapping, which would
            // make their solid boxes shove each other. The index also serves as seed, so each has
            // its own ragged shape.
            var piece = Part("Board piece", root, Model("Board piece " + i)
                .Paint(i % 2 == 0 ? Wood : Danger, CastleAtlas.Planks)
                .Box(new Vector3(2.4f, 0.5f, 0.16f), bevel: 0.04f, taper: 0.2f, jitter: 0.08f, seed: i)
                .Build(), new Vector3(-5f + 2f * i, 1f + (i % 3), 0f));
            piece.Layer = Layer.DecorationsNum;
            piece.Add<BoxCollider>(c => c.Size = new Vector3(2.4f, 0.5f, 0.16f));
            piece.Add<Rigidbody>(r => r.Mass = 0.4f);
            parts[i] = piece;
        }

        var splinters = new SceneObject("Splinters", root);
        // Spawned over an area 6 wide and thrown mostly towards +z, the way the hero is running,
        // so the wood flies ahead of him.
        Puffs(splinters, "Splinter burst", Wood, DarkWood with { A = 0f }, new Vector3(0f, 3f, 6f), new Vector3(5f, 2f, 3f), 0.3f, 0.9f, 24,
            area: new Vector3(6f, 1.5f, 0.2f), force: new Vector3(0f, -8.8f, 0f), oneShot: true, at: new Vector3(0f, 1.9f, 0f));
        root.Add<Game.World.Traps.CondemnedBoards>(c =>
        {
            c.brokenParts = parts;
            c.boardPS = splinters;
            c.skulliesToThrow = 3;
        });
        return root;
    }

    /// <summary>
    /// Arch and door are separate parts: the arch stays, while the door, with its collider on it,
    /// can be moved as one by the IronGate component.
    /// </summary>
    private static SceneObject MakeGate()
    {
        var root = Root("Iron gate");
        Part("Arch", root, Model("Iron gate arch")
            .Shade(AmbientShade.Standing)
            .Paint(CastleAtlas.TrimStone, CastleAtlas.Wall).Tiling(3f, 1)
            .Box(new Vector3(1.6f, 9f, 1.6f), Place.At(-8.2f, 4.5f, 0f), bevel: 0.12f, jitter: 0.05f, seed: 4)
            .Box(new Vector3(1.6f, 9f, 1.6f), Place.At(8.2f, 4.5f, 0f), bevel: 0.12f, jitter: 0.05f, seed: 6)
            .Box(new Vector3(18f, 1.6f, 1.8f), Place.At(0f, 9.6f, 0f), bevel: 0.12f, jitter: 0.05f, seed: 8)
            .Paint(DarkSteel).Cylinder(0.35f, 0.6f, Place.At(-6.5f, 9.6f, -0.95f).Turned(90f, 0f, 0f), segments: 8)
            .Cylinder(0.35f, 0.6f, Place.At(6.5f, 9.6f, -0.95f).Turned(90f, 0f, 0f), segments: 8)
            .Build());
        var door = new MeshBuilder("Portcullis") { Ambient = AmbientShade.Soft }.Paint(Steel, CastleAtlas.Trim).Tiling(9f, 1);
        // Steps of 1.4 from -7 give eleven bars. The limit is 7.01 and not 7 because repeated
        // float additions can land a hair above 7, and the last bar would then be lost.
        for (var x = -7f; x <= 7.01f; x += 1.4f)
        {
            // The colour set on the builder carries over to what follows, so after the red point
            // it is put back to steel for the next bar.
            door.Box(new Vector3(0.22f, 8.6f, 0.22f), Place.At(x, 4.3f, 0f), bevel: 0.05f)
                .Paint(DangerBright).Cone(0.2f, 0.6f, Place.At(x, -0.2f, 0f).Turned(180f, 0f, 0f), segments: 6).Paint(Steel);
        }

        // Cross bars come at 1.2, 3, 4.8, 6.6 and 8.4. They are 14.6 wide, just inside the posts,
        // whose inner faces are 7.4 from the middle.
        for (var y = 1.2f; y < 8.6f; y += 1.8f)
            door.Paint(DarkSteel).Box(new Vector3(14.6f, 0.26f, 0.3f), Place.At(0f, y, 0f), bevel: 0.05f);
        var leaf = Part("door", root, door.Build());
        leaf.Add<BoxCollider>(c =>
        {
            // A solid box, 7.5 to either side, so it overlaps the posts by 0.1 and leaves no slit
            // to squeeze through.
            c.Size = new Vector3(15f, 8.6f, 0.4f);
            c.Center = new Vector3(0f, 4.3f, 0f);
        });
        // A long zone in front of the gate, from z -35 to -5: it is entered 35 units ahead and
        // left 5 short of the door.
        Trigger(root, new Vector3(16f, 6f, 30f), new Vector3(0f, 3f, -20f));
        root.Add<Game.World.Traps.IronGate>();
        // Set once the component is on the root. The null-forgiving mark only quiets the compiler,
        // since IronGate was added on the line before.
        root.GetComponent<Game.World.Traps.IronGate>()!.door = leaf;
        return root;
    }
}
