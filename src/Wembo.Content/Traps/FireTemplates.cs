/*
 * Builds trap templates in code. Register ties a path to a builder through Template, which also
 * shows a clone in the gallery. A builder starts from a tagged object, hangs meshes on it with
 * Part, adds flames from FireLook or Puffs and a trigger volume, then adds the game behaviour and
 * sets its fields. Parts that move or hurt apart from the rest, such as the dragon's breath, the
 * fire ball and the bolt, are child objects with their own trigger. Flame reach and trigger size
 * are separate numbers that nothing ties together, so a change to one calls for a change to the
 * other.
 */
using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.World.Traps;
using static Wembo.Content.Traps.DeviceKit;
using static Wembo.Content.Traps.TrapKit;

namespace Wembo.Content.Traps;

/// <summary>
/// The traps that burn, freeze and shoot: a grate that roars up a wall of fire, its frosty blue twin, a brass fire
/// blower on a wall bracket, a stone dragon's head that sweeps its breath, a molten fire ball leaping from its pit,
/// and a ballista with its steel-tipped bolt.
/// </summary>
public static class FireTemplates
{
    public const string FlameWall = "Traps/FlameWall";
    public const string IceFlameWall = "Traps/IceFlameWall";
    public const string FireBlower = "Traps/FireBlower";
    public const string DragonHead = "Traps/DragonHead";
    public const string FireBall = "Traps/FireBall";
    public const string Ballista = "Traps/Ballista";
    /// <summary>
    /// Used twice: Register stores the bolt under this path, and MakeBallista fetches it from there
    /// to load the bow.
    /// </summary>
    public const string BallistaArrow = "Traps/BallistaArrow";

    public static void Register()
    {
        // Both walls come from one builder, so a change to the grate or the trigger in Wall
        // reaches fire and frost alike.
        Template(FlameWall, "Flame wall", () => Wall("Flame wall", Fire, FireCore, frost: false), 20f);
        Template(IceFlameWall, "Frost flame wall", () => Wall("Frost flame wall", Frost, Color.White, frost: true), 20f);
        Template(FireBlower, "Fire blower", MakeBlower, 60f, 120f);
        Template(DragonHead, "Dragon head", MakeDragon, 60f, 120f);
        Template(FireBall, "Fire ball", MakeFireBall, 30f);
        // The bolt is registered ahead of the ballista, whose builder asks Templates for it and
        // relies on getting one.
        Template(BallistaArrow, "Ballista bolt", MakeArrow, 90f);
        Template(Ballista, "Ballista", MakeBallista, 150f, 60f);
    }

    /// <summary>
    /// The flag picks the bars' colour, the flames and the behaviour. The two colours always tint
    /// the grate's strip and glows, but they reach the standing tongues only in frost: the fire
    /// tongues and all the puffs take their colours from FireLook, so a new flame colour passed
    /// here leaves a burning wall's flames as they were.
    /// </summary>
    private static SceneObject Wall(string name, Color flame, Color core, bool frost)
    {
        var root = Root(name);
        var grate = Model(name + " grate").Paint(DarkSteel, CastleAtlas.Trim).Tiling(8f, 1)
            .Box(new Vector3(16f, 0.3f, 1.6f), Place.At(0f, 0.15f, 0f), bevel: 0.08f);
        // Sixteen bars, one unit apart, from -7.5 to 7.5. The limit is a hair over 7.5 so that
        // rounding in the running sum cannot drop the last bar.
        for (var x = -7.5f; x <= 7.51f; x += 1f)
            grate.Paint(frost ? Steel : Danger).Box(new Vector3(0.18f, 0.34f, 1.3f), Place.At(x, 0.2f, 0f), bevel: 0.04f);
        // The glowing strip lies between the grate's top at 0.3 and the bars' tops at 0.37:
        // centred at 0.33 and 0.05 thick, it ends at about 0.355, so the bars still stand proud of
        // it.
        grate.Paint(core).Box(new Vector3(15.6f, 0.05f, 0.9f), Place.At(0f, 0.33f, 0f), bevel: 0f)
            .AddGlow(new Vector3(-5f, 0.3f, 0f), 3f, flame).AddGlow(new Vector3(0f, 0.3f, 0f), 3f, flame).AddGlow(new Vector3(5f, 0.3f, 0f), 3f, flame);
        Part("Grate", root, grate.Build());
        if (frost)
        {
            FrostTongues(root, name, flame, core);
            // As with fire, the tongues give the wall its body and a few puffs of frost rise from among them.
            FireLook.FrostFlames(root, "Flames", new Vector3(0f, 5f, 0f), 1.3f, 0.8f, at: new Vector3(0f, 0.5f, 0f), area: new Vector3(7.5f, 0.2f, 0.4f),
                count: 16);
        }
        else
        {
            // Tongues give the wall its body, so it reads from far off with no gap to run through; puffs, sparks
            // and smoke rise from among them.
            FireLook.Tongues(root, 15.5f, 4.2f, 12, new Vector3(0f, 0.3f, 0f));
            // Every puff is a draw of its own: a few do, as the tongues already fill the wall.
            FireLook.Flames(root, "Flames", new Vector3(0f, 5.5f, 0f), 1.3f, 0.7f, at: new Vector3(0f, 0.5f, 0f), area: new Vector3(7.5f, 0.2f, 0.4f),
                count: 16);
            // A wall of fire lights the corridor round it: a broad glow over the grate and a pool across the floor.
            FireLook.Light(root, new Vector3(0f, 2f, 0f), 6f, FireLook.Orange with { A = 0.5f });
        }

        // Centred at half its height, the volume runs from the floor up to 5, above the tallest
        // frost tongue (0.3 + 4 = 4.3). It is a little narrower than the 16 by 1.6 grate, so the
        // grate's rim lies outside it.
        Trigger(root, new Vector3(15.5f, 5f, 1.2f), new Vector3(0f, 2.5f, 0f));
        if (frost)
            root.Add<Game.World.Traps.IceFlameWall>();
        else
            root.Add<Game.World.Traps.FlameWall>();
        return root;
    }

    /// <summary>Standing tongues of frost, so the frost wall reads from far off between its puffs: fat at the root,
    /// licking up to a crooked tip, a pale core inside each.</summary>
    private static void FrostTongues(SceneObject root, string name, Color flame, Color core)
    {
        // Made directly rather than through Model, which would give the tongues the soft ambient
        // shade; with none, their colours are not darkened towards the root.
        var tongues = new MeshBuilder(name + " tongues") { Ambient = AmbientShade.None };
        for (var i = 0; i < 15; i++)
        {
            // Fifteen tongues stand at -7 to 7, one unit apart. Each is up to 1.1 wide at its
            // belly, so neighbours overlap there and leave no gap low down.
            var x = -7f + i;
            // The sine gives uneven heights between 2.4 and 4 that are the same on every build:
            // 2.4 for the first tongue, about 3.99 for the second and 2.81 for the third.
            var tall = 2.4f + 1.6f * MathF.Abs(MathF.Sin(i * 1.7f));
            // Leans run -8, 0, 8 degrees and repeat every three tongues.
            var lean = (i % 3 - 1) * 8f;
            // The core is set 0.35 towards -z, which brings its front to about -0.65, past the
            // outer tongue's widest -0.55, so it shows on that side instead of being buried. It
            // takes the same lean as its tongue and must keep it, or the two would part towards
            // the tip.
            tongues.Paint(flame)
                .Lathe([new(0.05f, 0f), new(0.5f, tall * 0.15f), new(0.55f, tall * 0.35f), new(0.32f, tall * 0.65f), new(0.12f, tall * 0.88f),
                    new(0f, tall)], Place.At(x, 0.3f, 0f).Turned(0f, i * 23f, lean), segments: 7, smooth: true)
                .Paint(core)
                .Lathe([new(0.05f, 0f), new(0.3f, tall * 0.12f), new(0.28f, tall * 0.3f), new(0.1f, tall * 0.5f), new(0f, tall * 0.6f)],
                    Place.At(x, 0.32f, -0.35f).Turned(0f, 0f, lean), segments: 6, smooth: true);
        }

        // Plain replaces Part's default of Lit because these tongues are coloured by vertex alone
        // and want no atlas picture over them.
        Part("Tongues", root, tongues.Build(), material: Plain);
    }

    private static SceneObject MakeBlower()
    {
        var root = Root("Fire blower");
        // The blower fires along +x. The plate fills x from -0.4 to 0, and the turn of -90 about z
        // lays the lathe's upright profile along +x, with its mouth at 1.55.
        Part("Nozzle", root, Model("Fire blower")
            .Paint(DarkSteel, CastleAtlas.Trim).Box(new Vector3(0.4f, 1.8f, 1.8f), Place.At(-0.2f, 0f, 0f), bevel: 0.1f)
            .Paint(Brass).Lathe([new(0.55f, 0f), new(0.5f, 0.5f), new(0.35f, 1.1f), new(0.42f, 1.4f), new(0.45f, 1.55f)],
                Place.At(0f, 0f, 0f).Turned(0f, 0f, -90f), segments: 12)
            .Paint(Danger).Ring(0.45f, 0.07f, Place.At(1.5f, 0f, 0f).Turned(0f, 0f, 90f), segments: 12)
            .Paint(Steel).Ring(0.5f, 0.06f, Place.At(0.4f, 0f, 0f).Turned(0f, 0f, 90f), segments: 12)
            .Paint(FireCore).Cylinder(0.3f, 0.05f, Place.At(1.56f, 0f, 0f).Turned(0f, 0f, 90f), segments: 10)
            .AddGlow(new Vector3(1.6f, 0f, 0f), 1.2f, Fire)
            .Build());
        // The jet starts just beyond the mouth. At 12 units a second for about 0.55 seconds a
        // tongue travels some 6.6 units, to around x = 8.2, and as a jet it widens on the way.
        var jet = FireLook.Flames(root, "Jet", new Vector3(12f, 0.6f, 0f), 0.7f, 0.55f, at: new Vector3(1.6f, 0f, 0f), count: 40, jet: true);
        // Its light swells and sinks with each burst: on the wall round the nozzle and on the floor under the jet.
        FireLook.Light(root, new Vector3(3.5f, 0f, 0f), 3.2f, FireLook.Orange with { A = 0.55f });
        // Seven long and centred on 5, the volume covers x from 1.5 to 8.5, which matches the
        // reach of the tongues. Moving the nozzle or changing the jet's speed or life means moving
        // this too.
        Trigger(root, new Vector3(7f, 1.8f, 1.8f), new Vector3(5f, 0f, 0f));
        Voice(root, SndId.SND_FIRE_BLOWER, loop: true);
        root.Add<Game.World.Traps.FireBlower>(f =>
        {
            // Written with its namespace because in an expression the bare name FireBlower means
            // the path constant of this class, not the behaviour.
            f.mode = Game.World.Traps.FireBlower.Mode.BURSTS;
            f.activeTime = 1.5f;
            f.notActiveTime = 1.5f;
            // Flames returns four emitters here (core, tongues, sparks and smoke), and the
            // behaviour gets the whole array so that they can be switched as one.
            f.flameParticleSystem = jet;
        });
        return root;
    }

    private static SceneObject MakeDragon()
    {
        // The head hangs on the left wall breathing across the track: its mouth points along the root's local +y,
        // which the sweep's angles (about z between 230 and 320, pitched at 300 about x) swing to and fro along it.
        var root = Root("Dragon head");
        // The 275 about z is the midpoint of the sweep from 230 to 320, so the template rests with
        // its head in the middle of its swing.
        root.Transform.LocalRotation = Rotation.Euler(300f, 0f, 275f);
        var stone = Color.Hex("#6E6878");
        // With no mesh, Part adds neither holder nor renderer, so this is a bare pivot. Its turn
        // of -90 about x carries the model's +z onto the root's +y, which lets the head and breath
        // below be laid out along +z.
        var head = Part("Head", root, null);
        head.Transform.LocalRotation = Rotation.Euler(-90f, 0f, 0f);
        Part("Head look", head, Model("Dragon head")
            .Paint(stone, CastleAtlas.Wall).Tiling(1.5f)
            .Box(new Vector3(1.8f, 1.6f, 2.4f), Place.At(0f, 0f, 0.4f), bevel: 0.2f, taper: 0.15f, jitter: 0.06f, seed: 3)
            .Box(new Vector3(1.3f, 0.5f, 1.8f), Place.At(0f, 0.3f, 2.1f), bevel: 0.12f, taper: 0.2f)
            .Box(new Vector3(1.2f, 0.35f, 1.6f), Place.At(0f, -0.45f, 1.9f).Turned(12f, 0f, 0f), bevel: 0.1f)
            .Paint(Color.Hex("#5A5464")).Cone(0.25f, 1.2f, Place.At(0.55f, 1.1f, -0.3f).Turned(-40f, 0f, -15f), segments: 6)
            .Cone(0.25f, 1.2f, Place.At(-0.55f, 1.1f, -0.3f).Turned(-40f, 0f, 15f), segments: 6)
            .Paint(Steel).Cone(0.08f, 0.3f, Place.At(0.4f, 0.0f, 2.8f).Turned(180f, 0f, 0f), segments: 5)
            .Cone(0.08f, 0.3f, Place.At(-0.4f, 0.0f, 2.8f).Turned(180f, 0f, 0f), segments: 5)
            .Paint(DangerBright).Sphere(0.16f, Place.At(0.62f, 0.55f, 1.3f), segments: 6, rings: 4)
            .Sphere(0.16f, Place.At(-0.62f, 0.55f, 1.3f), segments: 6, rings: 4)
            .AddGlow(new Vector3(0f, 0f, 2.9f), 1.3f, Fire)
            .Build());
        // The breath has its own trap tag and layer because it, and not the root, holds the
        // trigger. As a child of the head it swings with the sweep, and it sits at z = 3, where
        // the snout ends.
        var breath = new SceneObject("Breath", head) { Tag = Game.PlayerData.Tag.TAG_TRAP, Layer = Game.PlayerData.Layer.TrapsNum };
        breath.Transform.LocalPosition = new Vector3(0f, 0f, 3f);
        FireLook.Flames(breath, "Breath flames", new Vector3(0f, 0f, 12f), 0.9f, 0.55f, count: 28, jet: true);
        // The volume begins at the mouth and runs 7 units out, just past the 6.6 or so that a
        // tongue covers (12 units a second for 0.55 seconds).
        Trigger(breath, new Vector3(2f, 2f, 7f), new Vector3(0f, 0f, 3.5f));
        breath.Add<Game.World.Traps.DragonHeadCollider>();
        root.Add<Game.World.Traps.DragonHead>(d =>
        {
            d.rotateHorizontally = true;
            d.horizontalSpeed = 0.5f;
        });
        return root;
    }

    private static SceneObject MakeFireBall()
    {
        var root = Root("Fire ball");
        Part("Pit", root, Model("Fire pit")
            .Shade(AmbientShade.Standing)
            .Paint(Color.Hex("#3A3340"), CastleAtlas.Wall).Ring(1.6f, 0.35f, segments: 14)
            .Paint(Fire).Cylinder(1.4f, 0.08f, Place.At(0f, 0.05f, 0f), segments: 14)
            .AddGlow(Vector3.Zero, 2f, Fire).Build());
        // The ball is a separate child so that it can leap while the pit stays on the floor; the
        // trail, trigger and behaviour sit on it and travel along.
        var ball = new SceneObject("Ball", root) { Tag = Game.PlayerData.Tag.TAG_TRAP, Layer = Game.PlayerData.Layer.TrapsNum };
        // The pale core and the red lump are set off centre so that they break through the 0.85
        // shell. The core, for one, reaches z = -0.95; centred, it would be hidden inside.
        Part("Ball look", ball, Model("Fire ball")
            .Paint(Fire).Sphere(0.85f, segments: 10, rings: 7)
            .Paint(FireCore).Sphere(0.55f, Place.At(0f, 0.1f, -0.4f), segments: 8, rings: 5)
            .Paint(Danger).Sphere(new Vector3(0.3f, 0.25f, 0.3f), Place.At(0.5f, -0.4f, 0.3f), segments: 6, rings: 4)
            .AddGlow(Vector3.Zero, 1.2f, FireCore).Build());
        Puffs(ball, "Trail", Fire, Danger with { A = 0f }, new Vector3(0f, -1f, 0f), new Vector3(0.6f, 0.6f, 0.6f), 0.8f, 0.6f, 30,
            area: new Vector3(0.5f, 0.5f, 0.5f), oneShot: false);
        ball.Add<SphereCollider>(c =>
        {
            // Equal to the radius of the ball's outer sphere, so the two should change together.
            c.Radius = 0.85f;
            c.IsTrigger = true;
        });
        ball.Add<Game.World.Traps.FireBall>(f =>
        {
            f.maxHeight = 7f;
            f.dmgType = Game.World.Traps.FireBall.DamageType.FIRE;
        });
        return root;
    }

    /// <summary>
    /// Modelled along z with the tip at +z; the capsule in MakeArrow and the bolt's place on the
    /// bow both count on that axis. The second fin is the first turned half round the shaft.
    /// </summary>
    private static Mesh ArrowMesh() => Model("Ballista bolt")
        .Paint(Wood, CastleAtlas.Planks).Limb(new Vector3(0f, 0f, -1.4f), new Vector3(0f, 0f, 1.1f), 0.07f, 0.06f)
        .Paint(Steel, CastleAtlas.Trim).Cone(0.18f, 0.55f, Place.At(0f, 0f, 1.35f).Turned(90f, 0f, 0f), segments: 6)
        .Paint(DangerBright).Extrude([new(0f, 0f), new(0.3f, -0.1f), new(0.28f, -0.5f), new(0f, -0.35f)], 0.02f,
            Place.At(0f, 0f, -1.05f).Turned(90f, 0f, 0f))
        .Extrude([new(0f, 0f), new(0.3f, -0.1f), new(0.28f, -0.5f), new(0f, -0.35f)], 0.02f,
            Place.At(0f, 0f, -1.05f).Turned(90f, 0f, 180f))
        .Build();

    private static SceneObject MakeArrow()
    {
        // Tag and layer are set by hand because Root is not used, so unlike the other templates
        // here the bolt gets no LevelTrap.
        var arrow = new SceneObject("arrow") { Tag = Game.PlayerData.Tag.TAG_TRAP, Layer = Game.PlayerData.Layer.TrapsNum };
        arrow.Add<MeshHolder>(h => h.Mesh = ArrowMesh());
        arrow.Add<MeshRenderer>(r => r.SharedMaterial = Lit);
        arrow.Add<CapsuleCollider>(c =>
        {
            c.Radius = 0.2f;
            c.Height = 2.8f;
            // Axis 2 is z, which lays the capsule along the shaft.
            c.Direction = 2;
            c.IsTrigger = true;
        });
        arrow.Add<Rigidbody>(r =>
        {
            // A kinematic body is moved by code, not by gravity or forces, so the mass has no
            // effect while this holds.
            r.IsKinematic = true;
            r.Mass = 1f;
            r.ContinuousDetection = true;
        });
        arrow.Add<Game.World.Traps.BallistaArrow>();
        return arrow;
    }

    private static SceneObject MakeBallista()
    {
        var root = Root("Ballista");
        // The half turn makes the bow, modelled to shoot along its own +z, face the world's -z.
        root.Transform.Rotation = Rotation.Euler(0f, 180f, 0f);
        Part("Frame", root, Model("Ballista")
            .Paint(DarkWood, CastleAtlas.Planks).Tiling(1f)
            .Box(new Vector3(0.5f, 1.4f, 0.5f), Place.At(0f, 0.7f, 0f), bevel: 0.06f, taper: 0.2f)
            .Box(new Vector3(1.6f, 0.2f, 1.6f), Place.At(0f, 0.1f, 0f), bevel: 0.06f)
            .Paint(Wood).Box(new Vector3(0.5f, 0.35f, 3.2f), Place.At(0f, 1.55f, 0f), bevel: 0.06f)
            .Paint(Wood).Limb(new Vector3(0f, 1.6f, 1.4f), new Vector3(1.8f, 1.6f, 0.6f), 0.12f, 0.07f)
            .Limb(new Vector3(0f, 1.6f, 1.4f), new Vector3(-1.8f, 1.6f, 0.6f), 0.12f, 0.07f)
            .Paint(Bone).Limb(new Vector3(1.8f, 1.6f, 0.6f), new Vector3(0f, 1.7f, -1.2f), 0.025f, 0.025f)
            .Limb(new Vector3(-1.8f, 1.6f, 0.6f), new Vector3(0f, 1.7f, -1.2f), 0.025f, 0.025f)
            .Paint(Danger).Box(new Vector3(0.56f, 0.12f, 0.6f), Place.At(0f, 1.76f, 1.2f), bevel: 0.03f)
            .Paint(Steel).Cylinder(0.2f, 0.7f, Place.At(0f, 1.55f, -1.4f).Turned(0f, 0f, 90f), segments: 8)
            .Build());
        // A clone of the registered bolt, parented to the bow so that it takes on the half turn.
        var arrow = SceneObject.Instantiate(Templates.Get(BallistaArrow)!, root);
        // Rests the bolt just over the stock, whose top is at about 1.73. Its tail comes to z =
        // -1.1, close to where the two halves of the string meet at -1.2.
        arrow.Transform.LocalPosition = new Vector3(0f, 1.85f, 0.3f);
        Trigger(root, new Vector3(2f, 2f, 3.4f), new Vector3(0f, 1f, 0f));
        root.Add<Rigidbody>(r =>
        {
            r.IsKinematic = true;
            r.Mass = 5f;
        });
        root.Add<Game.World.Traps.Ballista>(b =>
        {
            // The behaviour is given the clone on this bow, not the shared template.
            b.arrow = arrow;
            b.respawnArrowAfterThrow = true;
        });
        return root;
    }
}
