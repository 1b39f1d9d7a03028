/*
 * Builds the helpful and neutral devices of the levels and registers each under a template key.
 * Register pairs every key with a maker method, and each maker returns a root object with its
 * meshes, colliders and the game component that gives it its behaviour. Meshes are put together by
 * chained calls on one model builder that changes in place, so loops can add to it before Build
 * turns it into a mesh. The catapult also shares one animation clip, which finds its moving part
 * by object name. Devices are modelled around their root, mostly with the ground or walking
 * surface at y 0, so mesh, collider and trigger numbers have to be changed together.
 */
using Wembo.Content.Gallery;
using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Engine.Animation;
using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;
using Wembo.Game.World;
using Wembo.Game.World.Traps;
using static Wembo.Content.Traps.DeviceKit;
using static Wembo.Content.Traps.TrapKit;

namespace Wembo.Content.Traps;

/// <summary>
/// The helpful and neutral devices, green and cyan so they read as friends: a speed pad with glowing chevrons, an
/// air ring, a wing gate, a spring bouncer, a catapult, a pair of teleporter arches, swinging doors, a rotten plank,
/// a balance beam, a suit of armour, a moving platform, a cave shaft's rim and the dark of a fall.
/// </summary>
public static class BoosterTemplates
{
    /// <summary>
    /// These keys are what the templates are registered and fetched by. Some differ from what is
    /// built: Portal is the swinging doors, Teleporter the pair of arches, and Stick the balance
    /// beam.
    /// </summary>
    public const string Accelerator = "Traps/Accelerator";
    public const string AerealAccelerator = "Traps/AerealAccelerator";
    public const string WingsActivator = "Traps/WingsActivator";
    public const string Bouncer = "Traps/Bouncer";
    public const string Catapult = "Traps/Catapult";
    public const string Teleporter = "Traps/Teleporter";
    public const string Portal = "Traps/Portal";
    public const string Plank = "Traps/Plank";
    public const string Stick = "Traps/Stick";
    public const string Armor = "Traps/Armor";
    public const string MoveablePlatform = "Traps/MoveablePlatform";
    public const string VerticalCaveTrigger = "Traps/VerticalCaveTrigger";
    public const string FallTrigger = "Traps/FallTrigger";

    /// <summary>The catapult's throw: the board snaps up past upright in a blink and sags back a little.</summary>
    private static readonly AnimationClip Throw = MakeThrow();

    /// <summary>
    /// Hands over the maker methods themselves, not finished objects, so each key stays tied to its
    /// own maker.
    /// </summary>
    public static void Register()
    {
        Template(Accelerator, "Speed pad", MakeAccelerator, 20f);
        Template(AerealAccelerator, "Air ring", MakeRing, 60f);
        Template(WingsActivator, "Wing gate", MakeWingGate, 40f);
        Template(Bouncer, "Bouncer", MakeBouncer, 30f);
        Template(Catapult, "Catapult", MakeCatapult, 80f, 30f);
        // The lambda looks the template up when it is called, not here, and plays on an instance,
        // so the registered catapult is not the one shown.
        Showcase.Clip("Catapult throw", () => SceneObject.Instantiate(Templates.Get(Catapult)!), Throw);
        Template(Teleporter, "Teleporter", MakeTeleporter, 30f);
        Template(Portal, "Swinging doors", MakePortal, 20f);
        Template(Plank, "Rotten plank", MakePlank, 40f);
        Template(Stick, "Balance beam", MakeBeam, 40f);
        Template(Armor, "Suit of armour", MakeArmor, 160f, 30f);
        Template(MoveablePlatform, "Moving platform", MakePlatform, 30f);
        Template(VerticalCaveTrigger, "Cave shaft", MakeShaft, 30f);
        Template(FallTrigger, "Fall", MakeFall, 30f);
    }

    private static SceneObject MakeAccelerator()
    {
        var root = Root("Speed pad");
        var b = Model("Speed pad").Paint(DarkSteel, CastleAtlas.Trim)
            .Box(new Vector3(4f, 0.16f, 6f), Place.At(0f, 0.08f, 0f), bevel: 0.06f)
            .Paint(Help).Box(new Vector3(3.6f, 0.06f, 5.6f), Place.At(0f, 0.17f, 0f), bevel: 0.02f);
        for (var i = 0; i < 3; i++)
        {
            // Three chevrons at z -1.8, 0 and 1.8. Each is two bars 1.6 long turned 40 degrees
            // opposite ways; half a bar reaches 0.8 * cos 40 = 0.61 sideways, so with centres at
            // 0.62 the inner ends meet at the middle. Their undersides sit slightly inside the
            // green panel, whose top is at 0.2, so no gap shows.
            var z = -1.8f + 1.8f * i;
            b.Paint(Cyan)
                .Box(new Vector3(1.6f, 0.05f, 0.4f), Place.At(-0.62f, 0.22f, z).Turned(0f, -40f, 0f), bevel: 0.02f)
                .Box(new Vector3(1.6f, 0.05f, 0.4f), Place.At(0.62f, 0.22f, z).Turned(0f, 40f, 0f), bevel: 0.02f)
                .AddGlow(new Vector3(0f, 0.25f, z), 1.6f, Cyan);
        }

        Part("Pad", root, b.Build());
        Puffs(root, "Sparkle", Cyan, Help with { A = 0f }, new Vector3(0f, 1.5f, 2f), new Vector3(0.6f, 0.6f, 0.6f), 0.25f, 0.8f, 16,
            area: new Vector3(3.4f, 0f, 5.4f), at: new Vector3(0f, 0.3f, 0f));
        // The box covers the whole pad and reaches from the ground to 1.5.
        Trigger(root, new Vector3(4f, 1.5f, 6f), new Vector3(0f, 0.75f, 0f));
        root.Add<Game.World.Traps.Accelerator>();
        return root;
    }

    private static SceneObject MakeRing()
    {
        var root = Root("Air ring", Tag.TAG_AEREAL_ACCELERATOR);
        // Stood up as its spin will hold it: its axis, the way it throws, along the track.
        root.Transform.Rotation = Rotation.Euler(0f, -90f, -90f);
        // The ring is modelled lying flat, with y as its axis; the root's rotation is what stands
        // it up. The second, flattened ring is a little thicker and shows as a green band round
        // the first.
        var b = Model("Air ring").Paint(Cyan).Ring(2.6f, 0.28f, segments: 20, sides: 8)
            .Paint(Help).Ring(2.6f, 0.33f, Place.At(0f, 0f, 0f).Scaled(new Vector3(1f, 0.25f, 1f)), segments: 20, sides: 8);
        for (var i = 0; i < 4; i++)
        {
            // Quarter turns, which put the four studs on the ring at x and z of plus or minus 2.6.
            var a = i * MathF.PI / 2f;
            b.Paint(HelpBright).Box(new Vector3(0.4f, 0.6f, 0.4f), Place.At(2.6f * MathF.Cos(a), 0f, 2.6f * MathF.Sin(a)), bevel: 0.1f);
        }

        b.AddGlow(Vector3.Zero, 3f, Cyan);
        Part("Ring", root, b.Build());
        // The radius of 2.3 keeps the trigger inside the ring's 2.6, so passing through the
        // opening sets it off rather than brushing the outside. Direction 1 picks the y axis, the
        // ring's own, and the collider turns with the root.
        root.Add<CapsuleCollider>(c =>
        {
            c.Radius = 2.3f;
            c.Height = 4.6f;
            c.Direction = 1;
            c.IsTrigger = true;
        });
        root.Add<Game.World.Traps.AerealAccelerator>();
        return root;
    }

    private static SceneObject MakeWingGate()
    {
        var root = Root("Wing gate");
        // Turned 90 degrees about x so that the flat ring stands upright, facing along z.
        var b = Model("Wing gate").Paint(Help).Ring(2.8f, 0.22f, Place.At(0f, 0f, 0f).Turned(90f, 0f, 0f), segments: 20);
        for (var i = 0; i < 10; i++)
        {
            // Ten feathers, 36 degrees apart, in alternating colours, set just outside the ring at
            // radius 3.1.
            var a = i * MathF.Tau / 10f;
            var at = new Vector3(3.1f * MathF.Cos(a), 3.1f * MathF.Sin(a), 0f);
            // The factor 57.29578 turns radians into degrees. A feather is longest along its own
            // y, so 90 is taken off to point it outwards: the first, at angle 0, is turned by -90
            // and lies along x.
            b.Paint(i % 2 == 0 ? Bone : Cyan)
                .Sphere(new Vector3(0.22f, 0.7f, 0.08f), Place.At(at).Turned(0f, 0f, a * 57.29578f - 90f), segments: 6, rings: 4);
        }

        b.AddGlow(Vector3.Zero, 3f, Cyan);
        var look = Part("Gate", root, b.Build());
        // The gate is modelled round its centre and lifted here. The trigger below uses the same
        // 3.5, so the two must move together; it covers heights 1 to 6.
        look.Transform.LocalPosition = new Vector3(0f, 3.5f, 0f);
        Trigger(root, new Vector3(5f, 5f, 1f), new Vector3(0f, 3.5f, 0f));
        root.Add<Game.World.Traps.WingsActivator>();
        return root;
    }

    private static SceneObject MakeBouncer()
    {
        var root = Root("Bouncer", "Bouncer");
        var b = Model("Bouncer").Paint(DarkSteel, CastleAtlas.Trim).Cylinder(1.4f, 0.3f, Place.At(0f, 0.15f, 0f), segments: 14, bevel: 0.08f);
        // Four coils stand in for the spring, each 0.25 higher and 0.05 narrower than the last:
        // from radius 0.9 at height 0.45 to radius 0.75 at height 1.2, just under the pad, whose
        // underside is at 1.35.
        for (var i = 0; i < 4; i++)
            b.Paint(Steel).Ring(0.9f - 0.05f * i, 0.09f, Place.At(0f, 0.45f + 0.25f * i, 0f), segments: 12);
        b.Paint(Help).Cylinder(1.5f, 0.3f, Place.At(0f, 1.5f, 0f), segments: 14, bevel: 0.1f)
            .Paint(HelpBright).Cylinder(1.1f, 0.06f, Place.At(0f, 1.67f, 0f), segments: 14)
            .Paint(Cyan).Ring(0.6f, 0.05f, Place.At(0f, 1.7f, 0f), segments: 12)
            .AddGlow(new Vector3(0f, 1.7f, 0f), 1.2f, Cyan);
        Part("Spring", root, b.Build());
        // Reaches from 1.3 to 2.3, so it takes in the pad's top at 1.65 and the space just over
        // it.
        Trigger(root, new Vector3(2.8f, 1f, 2.8f), new Vector3(0f, 1.8f, 0f));
        root.Add<Game.World.Traps.Bouncer>();
        return root;
    }

    private static SceneObject MakeCatapult()
    {
        var root = Root("Catapult");
        Part("Frame", root, Model("Catapult frame").Paint(DarkWood, CastleAtlas.Planks).Tiling(1f)
            .Box(new Vector3(3.2f, 0.4f, 4.5f), Place.At(0f, 0.2f, 0f), bevel: 0.08f)
            .Box(new Vector3(0.35f, 2f, 0.35f), Place.At(-1.4f, 1.2f, 1.4f), bevel: 0.05f)
            .Box(new Vector3(0.35f, 2f, 0.35f), Place.At(1.4f, 1.2f, 1.4f), bevel: 0.05f)
            .Paint(Help).Box(new Vector3(3.2f, 0.3f, 0.3f), Place.At(0f, 2.2f, 1.4f), bevel: 0.05f)
            .Paint(DarkSteel).Cylinder(0.2f, 3.2f, Place.At(0f, 0.55f, -1.6f).Turned(0f, 0f, 90f), segments: 8)
            .Build());
        // The clip turns the object called "platform", so this name must match the track in
        // MakeThrow.
        var arm = new SceneObject("platform", root);
        // The arm's origin is the hinge, on the steel axle of the frame. The board is modelled
        // from z 0 to 3.2 ahead of it, so turning the arm swings the board about its rear edge.
        arm.Transform.LocalPosition = new Vector3(0f, 0.55f, -1.6f);
        Part("Board", arm, Model("Catapult board").Paint(Wood, CastleAtlas.Planks).Tiling(1f)
            .Box(new Vector3(2.4f, 0.2f, 3.2f), Place.At(0f, 0.15f, 1.6f), bevel: 0.05f)
            .Paint(Help).Box(new Vector3(2f, 0.06f, 2.2f), Place.At(0f, 0.28f, 1.9f), bevel: 0.02f)
            .Paint(Cyan).Box(new Vector3(0.3f, 0.05f, 1.6f), Place.At(0f, 0.32f, 1.9f), bevel: 0.01f)
            .AddGlow(new Vector3(0f, 0.3f, 1.9f), 1.2f, Cyan)
            .Build());
        // The player sits on the root, the parent of the arm, because the track names the arm from
        // there. The clip is one shared instance, so a change to it reaches every catapult.
        root.Add<ClipPlayer>().AddClip(Throw);
        // The launch trigger is a child of the root and not of the arm, so it stays level while
        // the board is thrown up.
        var pad = new SceneObject("Launch pad", root) { Tag = Tag.TAG_TRAP, Layer = Layer.TrapsNum };
        Trigger(pad, new Vector3(2.4f, 1f, 3f), new Vector3(0f, 1f, 0f));
        pad.Add<Game.World.Traps.Catapult>(c =>
        {
            c.platform = arm;
            c.angle = 50f;
        });
        return root;
    }

    /// <summary>
    /// Keys the arm's rotation only: level at 0, -55 degrees about x at 0.08 seconds, then back to
    /// -40 at 0.3. ClampForever holds that last pose, so the board stays raised after the throw.
    /// </summary>
    private static AnimationClip MakeThrow()
    {
        // The type is written out in full because the plain name Catapult in an expression here
        // means the template key, a string.
        var clip = new AnimationClip(Game.World.Traps.Catapult.ClipName, 0.3f) { Wrap = WrapMode.ClampForever };
        clip.Track("platform").Rotations =
            [new(0f, Quaternion.Identity), new(0.08f, Rotation.Euler(-55f, 0f, 0f)), new(0.3f, Rotation.Euler(-40f, 0f, 0f))];
        return clip;
    }

    private static SceneObject MakeTeleporter()
    {
        // The root only groups the two arches. Moving it moves both, and they stay 30 units apart
        // along z unless the exit is moved by itself.
        var root = new SceneObject("Teleporters") { Tag = Tag.TAG_TRAP, Layer = Layer.TrapsNum };
        var entry = Arch(root, "Teleporter", Vector3.Zero);
        var exit = Arch(root, "Destination", new Vector3(0f, 0f, 30f));
        // Only the entry gets a trigger and the component, so travel goes one way. The box is 4
        // wide to fit the 4.1 between the posts' inner faces.
        Trigger(entry, new Vector3(4f, 4.5f, 1f), new Vector3(0f, 2.5f, 0f));
        entry.Add<Game.World.Traps.Teleporter>(t => t.destinationPortal = exit);
        return root;
    }

    /// <summary>
    /// Both arches come from here and look alike; the name serves for the object and its mesh. The
    /// thin disc of radius 2.15 fills the upright ring of 2.3 as the glowing surface, and the swirl
    /// is a child of the arch, so it moves with it.
    /// </summary>
    private static SceneObject Arch(SceneObject parent, string name, Vector3 at)
    {
        var arch = Part(name, parent, Model(name).Paint(CastleAtlas.TrimStone, CastleAtlas.Wall)
            .Box(new Vector3(0.9f, 5f, 0.9f), Place.At(-2.5f, 2.5f, 0f), bevel: 0.1f, jitter: 0.04f, seed: 1)
            .Box(new Vector3(0.9f, 5f, 0.9f), Place.At(2.5f, 2.5f, 0f), bevel: 0.1f, jitter: 0.04f, seed: 2)
            .Paint(Cyan).Ring(2.3f, 0.18f, Place.At(0f, 2.6f, 0f).Turned(90f, 0f, 0f), segments: 18)
            .Paint(Color.Hex("#2E8F86")).Cylinder(2.15f, 0.05f, Place.At(0f, 2.6f, 0f).Turned(90f, 0f, 0f), segments: 18)
            .Paint(Help).Box(new Vector3(6f, 0.7f, 1f), Place.At(0f, 5.3f, 0f), bevel: 0.1f)
            .AddGlow(new Vector3(0f, 2.6f, 0f), 2.6f, Cyan)
            .Build(), at);
        Puffs(arch, "Swirl", Cyan, Help with { A = 0f }, new Vector3(0f, 0.6f, 0f), new Vector3(1.5f, 1.5f, 0.2f), 0.35f, 1f, 24,
            area: new Vector3(3.6f, 3.6f, 0.1f), at: new Vector3(0f, 2.6f, 0f));
        return arch;
    }

    private static SceneObject MakePortal()
    {
        var root = Root("Swinging doors");
        Part("Frame", root, Model("Door frame").Paint(CastleAtlas.TrimStone, CastleAtlas.Wall).Tiling(3f, 1)
            .Box(new Vector3(1.2f, 7f, 1.2f), Place.At(-7.4f, 3.5f, 0f), bevel: 0.1f)
            .Box(new Vector3(1.2f, 7f, 1.2f), Place.At(7.4f, 3.5f, 0f), bevel: 0.1f)
            .Box(new Vector3(16f, 1.2f, 1.4f), Place.At(0f, 7.4f, 0f), bevel: 0.1f).Build());
        // Leaves hang from their hinge posts, modelled with their height along local z: the door's open poses are
        // written for such leaves.
        var left = Leaf(root, "Left leaf", -6.8f, 1f);
        // The hinges at 6.8 are the inner faces of the posts, 7.4 less half of their 1.2 width.
        // The side is the direction in which the leaf grows from its hinge: 1 for the left, -1 for
        // the right, so both reach towards the middle.
        var right = Leaf(root, "Right leaf", 6.8f, -1f);
        Trigger(root, new Vector3(14f, 6f, 1.5f), new Vector3(0f, 3f, 0f));
        root.Add<Game.World.Traps.Portal>(p =>
        {
            p.leftSheet = left;
            p.rightSheet = right;
        });
        return root;
    }

    /// <summary>
    /// Builds one leaf from its hinge at local x 0, multiplying each x by side to mirror it. The
    /// mesh is mirrored by position instead of by a negative scale.
    /// </summary>
    private static SceneObject Leaf(SceneObject parent, string name, float hingeX, float side)
    {
        var b = Model(name).Paint(Wood, CastleAtlas.Planks).Tiling(3f, 1);
        // Four planks 1.62 wide at steps of 1.65, so thin gaps show. The last is centred at 5.8
        // and ends at 6.61, which leaves 0.19 between each closed leaf and the middle of the
        // doorway.
        for (var i = 0; i < 4; i++)
            b.Box(new Vector3(1.62f, 0.22f, 6.2f), Place.At(side * (0.85f + 1.65f * i), 0f, 3.1f), bevel: 0.05f, jitter: 0.03f, seed: i);
        b.Paint(DarkSteel).Box(new Vector3(6.6f, 0.3f, 0.3f), Place.At(side * 3.3f, -0.08f, 1.2f), bevel: 0.04f)
            .Box(new Vector3(6.6f, 0.3f, 0.3f), Place.At(side * 3.3f, -0.08f, 5f), bevel: 0.04f)
            .Paint(Help).Box(new Vector3(0.4f, 0.35f, 0.8f), Place.At(side * 6f, -0.15f, 3.1f), bevel: 0.08f);
        // Raised by 0.4 to clear the ground; with planks 6.2 high the top comes to 6.6, under the
        // lintel at 6.8.
        var leaf = Part(name, parent, b.Build(), new Vector3(hingeX, 0.4f, 0f));
        // Turns local z, the leaf's height, to point up. Any code that sets this rotation has to
        // keep the -90 about x or the leaf falls flat.
        leaf.Transform.LocalRotation = Rotation.Euler(-90f, 0f, 0f);
        return leaf;
    }

    private static SceneObject MakePlank()
    {
        var root = Root("Rotten plank", Tag.TAG_PLATFORM);
        root.Layer = Layer.PlatformNum;
        // The whole plank's top is at y 0, level with the root, so the root's height is the
        // walking height.
        var normal = Part("normal", root, Model("Plank").Paint(Wood, CastleAtlas.Planks).Tiling(1.5f)
            .Box(new Vector3(4f, 0.3f, 12f), Place.At(0f, -0.15f, 0f), bevel: 0.06f, jitter: 0.04f, seed: 3)
            .Paint(Color.Hex("#6E8A3A")).Box(new Vector3(1.4f, 0.05f, 2f), Place.At(0.8f, 0.02f, 2f), bevel: 0.01f)
            .Paint(DarkWood).Box(new Vector3(0.5f, 0.06f, 1.2f), Place.At(-0.9f, 0.02f, -1f).Turned(0f, 20f, 0f), bevel: 0.01f)
            .Build());
        // Two pieces 4.5 long centred 3.75 either side of the middle, so about 3 units are missing
        // between them, and each is tilted to look snapped. Both looks are handed to the Plank
        // component below.
        var broken = Part("broken", root, Model("Broken plank").Paint(Wood, CastleAtlas.Planks)
            .Box(new Vector3(4f, 0.3f, 4.5f), Place.At(0f, -0.15f, -3.75f).Turned(-12f, 0f, 0f), bevel: 0.06f, jitter: 0.1f, seed: 4)
            .Box(new Vector3(4f, 0.3f, 4.5f), Place.At(0f, -0.15f, 3.75f).Turned(14f, 0f, 0f), bevel: 0.06f, jitter: 0.1f, seed: 5)
            .Build());
        // Matches the whole plank's box. As a trigger it reports contact without blocking
        // anything.
        root.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(4f, 0.3f, 12f);
            c.Center = new Vector3(0f, -0.15f, 0f);
            c.IsTrigger = true;
        });
        root.Add<LevelPlatform>(p =>
        {
            p.isStatic = false;
            p.platformType = FloorType.PLATFORM;
            p.isBreakable = true;
        });
        root.Add<Game.World.Traps.Plank>(p =>
        {
            p.normal = normal;
            p.broken = broken;
        });
        return root;
    }

    private static SceneObject MakeBeam()
    {
        var root = Root("Balance beam", Tag.TAG_PLATFORM);
        root.Layer = Layer.PlatformNum;
        // The beam runs from z 0 to 24, so the root marks its near end and not its middle. The
        // posts are 6 high with their tops at -0.4, meeting its underside.
        Part("Beam", root, Model("Balance beam").Paint(Wood, CastleAtlas.Planks).Tiling(2f)
            .Box(new Vector3(0.5f, 0.4f, 24f), Place.At(0f, -0.2f, 12f), bevel: 0.08f, jitter: 0.03f, seed: 2)
            .Paint(DarkWood).Box(new Vector3(0.8f, 6f, 0.8f), Place.At(0f, -3.4f, 1f), bevel: 0.08f, taper: -0.1f)
            .Box(new Vector3(0.8f, 6f, 0.8f), Place.At(0f, -3.4f, 23f), bevel: 0.08f, taper: -0.1f)
            .Paint(Help).Box(new Vector3(0.56f, 0.06f, 1f), Place.At(0f, 0.02f, 0.5f), bevel: 0.02f)
            .Build());
        // Solid, unlike the plank's, and only 0.5 wide like the beam itself, with its top at y 0.
        root.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.5f, 0.4f, 24f);
            c.Center = new Vector3(0f, -0.2f, 12f);
        });
        root.Add<LevelPlatform>(p =>
        {
            p.isStatic = false;
            p.platformType = FloorType.BALANCE_BEAM;
        });
        // A separate child, since the root already carries the platform tag and layer and the
        // trigger needs those of a trap. It covers the first 1.5 units and is wider than the beam,
        // so a step on slightly off centre still counts.
        var start = new SceneObject("Beam start", root) { Tag = Tag.TAG_TRAP, Layer = Layer.TrapsNum };
        Trigger(start, new Vector3(1.2f, 2f, 1.5f), new Vector3(0f, 1f, 0.75f));
        start.Add<Game.World.Traps.Stick>();
        return root;
    }

    /// <summary>
    /// The suit is built from loose pieces, each an object with its own body, so that they can come
    /// apart. The plinth is a plain part with no body; its top is at y 0, where the greaves stand.
    /// </summary>
    private static SceneObject MakeArmor()
    {
        var root = Root("Suit of armour");
        var steel = Steel;
        Piece(root, "Greaves", Model("Greaves").Paint(steel, CastleAtlas.Trim)
            .Box(new Vector3(0.35f, 1.1f, 0.4f), Place.At(-0.25f, 0.55f, 0f), bevel: 0.08f, taper: 0.1f)
            .Box(new Vector3(0.35f, 1.1f, 0.4f), Place.At(0.25f, 0.55f, 0f), bevel: 0.08f, taper: 0.1f)
            .Paint(DarkSteel).Box(new Vector3(0.4f, 0.2f, 0.6f), Place.At(-0.25f, 0.1f, 0.1f), bevel: 0.05f)
            .Box(new Vector3(0.4f, 0.2f, 0.6f), Place.At(0.25f, 0.1f, 0.1f), bevel: 0.05f).Build(), new Vector3(0.9f, 1.1f, 0.6f), 0.55f);
        // The boxes of the greaves, breastplate and helm stack without overlapping: 0 to 1.1, 1.1
        // to 2.2 and 2.2 to 3.0. Overlapping boxes would push each other apart once the bodies are
        // free to move.
        Piece(root, "Breastplate", Model("Breastplate").Paint(steel, CastleAtlas.Trim)
            .Box(new Vector3(1.1f, 1.1f, 0.7f), Place.At(0f, 1.65f, 0f), bevel: 0.2f, taper: -0.15f)
            .Sphere(new Vector3(0.3f, 0.22f, 0.3f), Place.At(-0.62f, 2.1f, 0f), segments: 7, rings: 4)
            .Sphere(new Vector3(0.3f, 0.22f, 0.3f), Place.At(0.62f, 2.1f, 0f), segments: 7, rings: 4)
            .Paint(Danger).Box(new Vector3(0.2f, 0.8f, 0.05f), Place.At(0f, 1.65f, 0.36f), bevel: 0.02f)
            .Box(new Vector3(0.6f, 0.2f, 0.05f), Place.At(0f, 1.85f, 0.36f), bevel: 0.02f).Build(), new Vector3(1.2f, 1.1f, 0.8f), 1.65f);
        Piece(root, "Helm", Model("Helm").Paint(steel, CastleAtlas.Trim)
            .Sphere(new Vector3(0.34f, 0.4f, 0.36f), Place.At(0f, 2.6f, 0f), segments: 10, rings: 6)
            .Paint(Color.Hex("#1B1426")).Box(new Vector3(0.45f, 0.06f, 0.1f), Place.At(0f, 2.62f, 0.33f), bevel: 0.01f)
            .Paint(Danger).Box(new Vector3(0.08f, 0.35f, 0.55f), Place.At(0f, 3.05f, -0.05f), bevel: 0.03f).Build(), new Vector3(0.7f, 0.8f, 0.7f), 2.6f);
        Piece(root, "Shield", Model("Shield").Paint(Danger, CastleAtlas.Planks)
            .Box(new Vector3(0.1f, 1.1f, 0.9f), Place.At(-0.8f, 1.4f, 0.2f), bevel: 0.05f, taper: 0.1f)
            .Paint(Brass).Box(new Vector3(0.12f, 0.15f, 0.7f), Place.At(-0.82f, 1.5f, 0.2f), bevel: 0.03f)
            .Box(new Vector3(0.12f, 0.7f, 0.15f), Place.At(-0.82f, 1.45f, 0.2f), bevel: 0.03f).Build(), new Vector3(0.2f, 1.1f, 0.9f), 1.4f);
        Part("Plinth", root, Model("Plinth").Shade(AmbientShade.Standing).Paint(CastleAtlas.TrimStone, CastleAtlas.Wall)
            .Box(new Vector3(1.6f, 0.3f, 1.3f), Place.At(0f, -0.15f, 0f), bevel: 0.06f).Build());
        Trigger(root, new Vector3(1.6f, 3f, 1.4f), new Vector3(0f, 1.5f, 0f));
        root.Add<Game.World.Traps.Armor>();
        return root;
    }

    /// <summary>
    /// Adds one piece whose mesh is modelled at its height in the suit, while its object stays at
    /// the suit's origin. That is why the collider's centre has to be raised by centreY, as with
    /// 2.6 for the helm.
    /// </summary>
    private static void Piece(SceneObject root, string name, Mesh mesh, Vector3 size, float centreY)
    {
        var piece = Part(name, root, mesh);
        piece.Layer = Layer.DecorationsNum;
        piece.Add<BoxCollider>(c =>
        {
            c.Size = size;
            c.Center = new Vector3(0f, centreY, 0f);
        });
        piece.Add<Rigidbody>(r =>
        {
            // Kinematic bodies ignore gravity and knocks, so the suit stands still until something
            // clears this.
            r.IsKinematic = true;
            r.Mass = 0.6f;
        });
    }

    /// <summary>Length of the moving platform's slab along the track, in units.</summary>
    public const float PlatformLength = 16f;

    /// <summary>Width of the moving platform's slab, in units.</summary>
    public const float PlatformWidth = 8f;

    /// <summary>How far the moving platform slides to its right from where it is placed, and back.</summary>
    public const float PlatformTravel = 4f;

    private static SceneObject MakePlatform()
    {
        var root = new SceneObject("Moving platform") { Tag = Tag.TAG_PLATFORM, Layer = Layer.PlatformNum };
        var size = new Vector3(PlatformWidth, 0.8f, PlatformLength);
        // The corner posts are set in from the edges: 8 / 2 - 0.4 = 3.6 across and 16 / 2 - 0.6 =
        // 7.4 along. Both follow the slab's constants.
        var side = PlatformWidth * 0.5f - 0.4f;
        var end = PlatformLength * 0.5f - 0.6f;
        var slab = Part("Slab", root, Model("Moving platform").Shade(AmbientShade.Standing).Paint(CastleAtlas.Stone, CastleAtlas.Floor).Tiling(2f)
            .Box(size, Place.At(0f, -0.4f, 0f), bevel: 0.12f, jitter: 0.04f, seed: 7)
            .Paint(Help).Box(new Vector3(PlatformWidth + 0.1f, 0.16f, PlatformLength + 0.1f), Place.At(0f, -0.02f, 0f), bevel: 0.04f)
            .Paint(DarkSteel).Box(new Vector3(PlatformWidth + 0.3f, 0.5f, 0.5f), Place.At(0f, -0.6f, -end), bevel: 0.06f)
            .Box(new Vector3(PlatformWidth + 0.3f, 0.5f, 0.5f), Place.At(0f, -0.6f, end), bevel: 0.06f)
            .Cylinder(0.12f, 2f, Place.At(-side, 1f, -end), segments: 6).Cylinder(0.12f, 2f, Place.At(side, 1f, -end), segments: 6)
            .Cylinder(0.12f, 2f, Place.At(-side, 1f, end), segments: 6).Cylinder(0.12f, 2f, Place.At(side, 1f, end), segments: 6)
            .Paint(Cyan).Sphere(0.2f, Place.At(-side, 2.1f, -end), segments: 6, rings: 4).Sphere(0.2f, Place.At(side, 2.1f, -end), segments: 6, rings: 4)
            .Sphere(0.2f, Place.At(-side, 2.1f, end), segments: 6, rings: 4).Sphere(0.2f, Place.At(side, 2.1f, end), segments: 6, rings: 4)
            .Build());
        // The slab is what he stands on, so it is the platform the hero's feet find.
        slab.Tag = Tag.TAG_PLATFORM;
        slab.Layer = Layer.PlatformNum;
        // Uses the same size and centre as the stone box, so its top is at y 0, where feet meet
        // the slab; the posts and lamps have no collider.
        slab.Add<BoxCollider>(c =>
        {
            c.Size = size;
            c.Center = new Vector3(0f, -0.4f, 0f);
        });
        slab.Add<LevelPlatform>(p => p.isStatic = false);
        // A child of the root and not of the slab, so the target stays put while the slab slides
        // towards it. Its local x is PlatformTravel, so turning the root turns the direction of
        // travel.
        var destination = new SceneObject("Destination", root);
        destination.Transform.LocalPosition = new Vector3(PlatformTravel, 0f, 0f);
        slab.Add<Game.World.Traps.MoveablePlatform>(m =>
        {
            m.dstGO = destination;
            m.endBehaviour = Game.World.Traps.MoveablePlatform.EndBehaviour.RETURN_TO_INITIAL_POS;
            m.movSpeed = 0.35f;
        });
        return root;
    }

    private static SceneObject MakeShaft()
    {
        var root = Root("Cave shaft");
        var b = Model("Cave shaft rim").Shade(AmbientShade.Standing).Paint(Color.Hex("#7A5C48"), CastleAtlas.Wall).Tiling(2f);
        for (var i = 0; i < 10; i++)
        {
            // Ten stones, 36 degrees apart, in a circle of radius 6. Their yaw keeps the long side
            // along the circle: the first, at x 6, is turned by 90 so that its 2.4 lies along z.
            // The loop index is also the jitter seed, so the stones differ but come out the same
            // on each build.
            var a = i * MathF.Tau / 10f;
            b.Box(new Vector3(2.4f, 1f, 1.2f), Place.At(6f * MathF.Cos(a), 0.5f, 6f * MathF.Sin(a)).Turned(0f, -a * 57.29578f + 90f, 0f),
                bevel: 0.15f, jitter: 0.08f, seed: i);
        }

        // The beams are 13 long, a little more than the circle's 12 across, so their ends rest
        // over the rim. The dark disc just below hides the ground inside it.
        b.Paint(DarkWood).Box(new Vector3(0.5f, 0.5f, 13f), Place.At(-2f, 1.2f, 0f), bevel: 0.06f)
            .Box(new Vector3(0.5f, 0.5f, 13f), Place.At(2f, 1.2f, 0f), bevel: 0.06f)
            .Paint(Color.Hex("#0B2430")).Cylinder(5.5f, 0.05f, Place.At(0f, -0.5f, 0f), segments: 16)
            .Paint(Color.Hex("#4DE3C1")).Sphere(0.3f, Place.At(5.5f, 1.2f, 2f), segments: 6, rings: 4)
            .AddGlow(new Vector3(5.5f, 1.2f, 2f), 2f, Cyan);
        Part("Rim", root, b.Build());
        // As wide as the dark disc, and centred 15 down, half its height of 30, so it lies below
        // the rim and is met by going down the shaft and not by standing beside it.
        root.Add<CapsuleCollider>(c =>
        {
            c.Radius = 5.5f;
            c.Height = 30f;
            c.Direction = 1;
            c.Center = new Vector3(0f, -15f, 0f);
            c.IsTrigger = true;
        });
        root.Add<Game.World.Traps.VerticalCaveTrigger>();
        return root;
    }

    private static SceneObject MakeFall()
    {
        // Made directly and not through Root, because a fall has a layer of its own.
        var root = new SceneObject("Fall") { Layer = Layer.FallTriggerNum };
        // Ambient shading is off, so the pit keeps its flat dark colour. The lighter strip marks
        // the edge at z -8 and stands slightly above the dark surface, so the two do not flicker
        // in the same plane.
        Part("Dark", root, Model("Fall").Shade(AmbientShade.None)
            .Tiling(16f, 1).Paint(Color.Hex("#0E0A1A")).Box(new Vector3(16f, 0.2f, 16f), Place.At(0f, -0.1f, 0f), bevel: 0f)
            .Paint(Color.Hex("#2B2150")).Box(new Vector3(16.4f, 0.1f, 0.4f), Place.At(0f, 0.02f, -8f), bevel: 0f)
            .Build());
        Puffs(root, "Mist", Color.Hex("#3A2E6A"), Color.Hex("#2B2150") with { A = 0f }, new Vector3(0f, 0.6f, 0f), new Vector3(0.4f, 0.3f, 0.4f),
            2.2f, 3f, 14, area: new Vector3(14f, 0f, 14f), at: new Vector3(0f, 0.4f, 0f));
        // Covers the full 16 by 16 of the dark patch from its surface up to 4, so size changes
        // must be made in both.
        Sensor(root, new Vector3(16f, 4f, 16f), new Vector3(0f, 2f, 0f));
        root.Add<Game.World.Traps.FallTrigger>();
        return root;
    }
}
