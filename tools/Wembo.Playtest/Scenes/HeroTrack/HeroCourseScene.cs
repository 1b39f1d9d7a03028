using Wembo.Content.Characters;
using Wembo.Content.Kit;
using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Playtest.Scenes.HeroTrack;

/// <summary>
/// A proving course for everything the hero does on his own feet: a run-up for jumps and flaps, a corridor of side
/// walls to jump between, a wall-run strip, a climbable step wall onto a balance beam, a surf slope and a sideways
/// slope, drops that make him roll, dive and trip, wings and a jetpack to pick up, a sprint straight and a drop
/// that kills him. Each station lies along +z at the place <see cref="Station"/> names, so a driver can press keys
/// by where he is.
/// </summary>
public static class HeroCourseScene
{
    public const string LevelName = "HeroCourse";

    /// <summary>Where the stations start along the course, in units of z.</summary>
    public static class Station
    {
        public const float Jumps = 8f;
        public const float WallJumps = 110f;
        public const float WallJumpsEnd = 170f;
        public const float WallRun = 200f;
        public const float WallRunEnd = 270f;
        public const float Climb = 300f;
        public const float Beam = 380f;
        public const float BeamEnd = 430f;
        public const float Surf = 450f;
        public const float SideSurf = 540f;
        public const float SideSurfEnd = 570f;
        public const float RollDrop = 620f;
        public const float Dive = 688f;
        public const float DiveDrop = 700f;
        public const float TripDrop = 780f;
        public const float Wings = 860f;
        public const float WingsDrop = 900f;
        public const float WingsOff = 1000f;
        public const float Jetpack = 1080f;
        public const float Sprint = 1250f;
        public const float DeathDrop = 1450f;
        public const float End = 1500f;
    }

    /// <summary>Floor heights of the course's levels, from the run-up down to the killing floor. The ledge lies
    /// below the sideways slope's low edge, so he steps off it wherever it has carried him.</summary>
    private const float Upper = 4f;
    private const float SurfFoot = -16f;
    private const float Ledge = -22f;
    private const float RollFloor = -37f;
    private const float DiveFloor = -51f;
    private const float TripFloor = -78f;
    private const float WingsFloor = -98f;
    private const float DeathFloor = -141f;

    /// <summary>Width of the ordinary track, and of the balance beam, in units.</summary>
    private const float Width = 16f;
    private const float BeamWidth = 1.4f;

    /// <summary>The sideways slope is wide, since it carries him across as he runs down it.</summary>
    private const float SideSurfWidth = 40f;

    /// <summary>Side walls of the wall-jump corridor stand this far either side of the middle.</summary>
    public const float CorridorHalfWidth = 2.5f;

    /// <summary>The wall-run strip's inner face, to the right of the middle.</summary>
    public const float WallRunX = 3f;

    private const float SurfDegrees = 35f;
    private const float SideSurfDegrees = 15f;

    private static readonly Color Stone = Color.Hex("#8A8496");
    private static readonly Color DarkStone = Color.Hex("#5E586B");
    private static readonly Color Helps = Color.Hex("#3FA08C");
    private static readonly Color Timber = Color.Hex("#8B5A3C");

    public static void Register()
    {
        CharCreatorScene.Register();
        SceneManager.Register(LevelName, Build);
    }

    private static void Build()
    {
        var material = new Material(Shader.Lit, "Course");

        Floor(material, "Run-up", 0f, -20f, Station.Climb, Stone);
        Wall(material, "Left wall", -CorridorHalfWidth - 0.5f, Station.WallJumps, Station.WallJumpsEnd, Layer.LeftWallNum);
        Wall(material, "Right wall", CorridorHalfWidth + 0.5f, Station.WallJumps, Station.WallJumpsEnd, Layer.RightWallNum);
        WallRunStrip(material);
        StepWall(material);
        Floor(material, "Upper floor", Upper, Station.Climb, Station.Beam, DarkStone);
        Beam(material);
        Floor(material, "Beam's net", 0f, Station.Beam, Station.BeamEnd + 10f, Stone);
        Floor(material, "Beam's end", Upper, Station.BeamEnd, Station.Surf, DarkStone);
        SurfSlope(material);
        Floor(material, "Surf's foot", SurfFoot, SurfEnd, Station.SideSurf, Stone);
        SideSlope(material);
        Floor(material, "Roll ledge", Ledge, Station.SideSurfEnd, Station.RollDrop, Stone, SideSurfWidth);
        Floor(material, "Roll floor", RollFloor, Station.RollDrop, Station.DiveDrop, DarkStone);
        Trigger<DiveTrigger>("Dive", new Vector3(0f, RollFloor + 2f, Station.Dive), new Vector3(Width, 4f, 2f));
        Floor(material, "Dive floor", DiveFloor, Station.DiveDrop, Station.TripDrop, Stone);
        Floor(material, "Trip floor", TripFloor, Station.TripDrop, Station.WingsDrop, DarkStone);
        Put(PowerAssets.WingsPickup, new Vector3(0f, TripFloor, Station.Wings));
        Floor(material, "Wings floor", WingsFloor, Station.WingsDrop, Station.DeathDrop, Stone);
        var wingsOff = new SceneObject("Wings off");
        wingsOff.Transform.Position = new Vector3(0f, WingsFloor, Station.WingsOff);
        wingsOff.Add<NoWings>();
        Put(PowerAssets.JetpackPickup, new Vector3(0f, WingsFloor, Station.Jetpack));
        Floor(material, "Killing floor", DeathFloor, Station.DeathDrop, Station.End + 200f, DarkStone);

        HeroTrackScene.Surroundings(LevelName);
        new SceneObject("Level start").Add<HeroCourseStart>();
        // The screen the boot opens; the course shows nothing on it.
    }

    /// <summary>Where the surf slope comes down to its foot.</summary>
    private static float SurfEnd => Station.Surf + (Upper - SurfFoot) / MathF.Tan(SurfDegrees * MathF.PI / 180f);

    /// <summary>A level stretch of floor from <paramref name="z0"/> to <paramref name="z1"/>, its top at <paramref name="top"/>.</summary>
    private static void Floor(Material material, string name, float top, float z0, float z1, Color colour, float width = Width) =>
        Slab(material, name, new Vector3(0f, top, (z0 + z1) / 2f), Quaternion.Identity, width, z1 - z0, colour);

    /// <summary>A platform slab whose origin is its top face's centre; floor rays read the surface height from it.</summary>
    private static SceneObject Slab(Material material, string name, Vector3 top, Quaternion turn, float width, float length, Color colour)
    {
        var slab = new SceneObject(name) { Tag = Tag.TAG_PLATFORM, Layer = Layer.PlatformNum };
        slab.Transform.Position = top;
        slab.Transform.Rotation = turn;
        slab.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(width, 1f, length);
            c.Center = new Vector3(0f, -0.5f, 0f);
        });
        Show(slab, material, new MeshBuilder(name).Paint(colour)
            .Box(new Vector3(width, 1f, length), Place.At(0f, -0.5f, 0f), bevel: 0.1f)
            .Paint(Color.Hex("#E8E2C8")).Box(new Vector3(width - 0.6f, 0.02f, 0.4f), Place.At(0f, 0.01f, -length / 2f + 0.5f))
            .Build());
        return slab;
    }

    private static void Wall(Material material, string name, float x, float z0, float z1, int layer)
    {
        var wall = new SceneObject(name) { Layer = layer };
        wall.Transform.Position = new Vector3(x, 4f, (z0 + z1) / 2f);
        var size = new Vector3(1f, 8f, z1 - z0);
        wall.Add<BoxCollider>(c => c.Size = size);
        Show(wall, material, new MeshBuilder(name).Paint(DarkStone).Box(size, Place.Origin, bevel: 0.15f).Build());
    }

    private static void WallRunStrip(Material material)
    {
        var strip = new SceneObject("Wall-run strip") { Tag = Tag.TAG_WALL_RUN, Layer = Layer.WallRunNum };
        strip.Transform.Position = new Vector3(WallRunX + 0.25f, 2.5f, (Station.WallRun + Station.WallRunEnd) / 2f);
        var size = new Vector3(0.5f, 5f, Station.WallRunEnd - Station.WallRun);
        strip.Add<BoxCollider>(c => c.Size = size);
        Show(strip, material, new MeshBuilder("Wall-run strip").Paint(Helps).Box(size, Place.Origin, bevel: 0.1f).Build());
    }

    private static void StepWall(Material material)
    {
        var wall = new SceneObject("Step wall") { Tag = Tag.TAG_STAIRS, Layer = Layer.FloorWallNum };
        wall.Transform.Position = new Vector3(0f, Upper / 2f, Station.Climb);
        var size = new Vector3(Width, Upper, 0.5f);
        wall.Add<BoxCollider>(c => c.Size = size);
        wall.Add<LevelFrontalWall>(w =>
        {
            w.climb = true;
            w.segmentLen = 1;
        });
        Show(wall, material, new MeshBuilder("Step wall").Paint(Timber).Box(size, Place.Origin, bevel: 0.08f).Build());
    }

    private static void Beam(Material material)
    {
        var beam = Slab(material, "Balance beam", new Vector3(0f, Upper, (Station.Beam + Station.BeamEnd) / 2f), Quaternion.Identity,
            BeamWidth, Station.BeamEnd - Station.Beam, Timber);
        beam.Add<LevelPlatform>(p => p.platformType = FloorType.BALANCE_BEAM);
    }

    private static void SurfSlope(Material material)
    {
        var run = SurfEnd - Station.Surf;
        var length = run / MathF.Cos(SurfDegrees * MathF.PI / 180f);
        // Positive x turns the far end down: the slope falls away along +z.
        Slab(material, "Surf slope", new Vector3(0f, (Upper + SurfFoot) / 2f, Station.Surf + run / 2f), Rotation.Euler(SurfDegrees, 0f, 0f),
            Width, length, Stone);
    }

    private static void SideSlope(Material material) =>
        Slab(material, "Sideways slope", new Vector3(0f, SurfFoot, (Station.SideSurf + Station.SideSurfEnd) / 2f),
            Rotation.Euler(0f, 0f, SideSurfDegrees), SideSurfWidth, Station.SideSurfEnd - Station.SideSurf, DarkStone);

    private static void Trigger<T>(string name, Vector3 centre, Vector3 size)
        where T : Component, new()
    {
        var trigger = new SceneObject(name);
        trigger.Transform.Position = centre;
        trigger.Add<BoxCollider>(c =>
        {
            c.Size = size;
            c.IsTrigger = true;
        });
        trigger.Add<T>();
    }

    private static void Put(string template, Vector3 at) =>
        SceneObject.Instantiate(Templates.Get(template) ?? throw new InvalidOperationException(template + " is not made."), at, Quaternion.Identity);

    private static void Show(SceneObject thing, Material material, Mesh mesh)
    {
        thing.Add<MeshHolder>(h => h.Mesh = mesh);
        thing.Add<MeshRenderer>(r => r.SharedMaterial = material);
    }

    /// <summary>Once the level is up: the hero takes his extras, and the account three afterburners to sprint with.</summary>
    private sealed class HeroCourseStart : Component
    {
        private const int Afterburners = 3;

        protected override void OnStart()
        {
            Store.Instance.AddItem((int)ShopItemId.Afterburner, Afterburners);
            var machine = CharHelper.GetCharStateMachine();
            if (machine == null)
            {
                Log.Error("The hero course has no hero to start.");
                return;
            }

            machine.LoadAndAttachExtras();
        }
    }
}
