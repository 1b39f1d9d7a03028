namespace Wembo.Content.Kit.Architecture;

/// <summary>
/// A torchlit castle hall, 52 units long along +z, for proving the engine: a flat run, a step up of 0.3, a 15 degree
/// ramp up to a landing, and a wall across the landing to run into, between stone walls lined with pillars.
/// </summary>
public static class ProvingCorridor
{
    public const float Width = 6f;
    public const float WallHeight = 4.5f;
    public const float WallThickness = 0.6f;
    public const float StepHeight = 0.3f;
    public const float SlopeDegrees = 15f;

    /// <summary>Where the floor changes along z, in units.</summary>
    public const float StepAt = 20f;
    public const float SlopeStart = 32f;
    public const float SlopeEnd = 40f;
    public const float End = 52f;

    /// <summary>The wall across the landing: its near face, height and thickness.</summary>
    public const float BarrierAt = 47f;
    public const float BarrierHeight = 2.2f;
    public const float BarrierThickness = 0.8f;

    public const float PillarSpacing = 6f;
    public const float TorchHeight = 2.3f;
    public const float TorchGlowRadius = 4.5f;

    /// <summary>Depth of the floor slabs below the lowest floor.</summary>
    private const float Foundation = 0.5f;

    public static float LandingHeight => StepHeight + (SlopeEnd - SlopeStart) * MathF.Tan(SlopeDegrees * Mathx.Deg2Rad);

    /// <summary>The height of the floor's surface at a distance along the hall.</summary>
    public static float FloorHeight(float z) =>
        z < StepAt ? 0f
        : z < SlopeStart ? StepHeight
        : z < SlopeEnd ? StepHeight + (z - SlopeStart) * MathF.Tan(SlopeDegrees * Mathx.Deg2Rad)
        : LandingHeight;

    public static CorridorBuild Build()
    {
        var solids = new List<SolidBox>();
        var torches = new List<Vector3>();
        var b = new MeshBuilder("ProvingCorridor").Tiling(CastleAtlas.Repeat, cells: 2);

        void Block(Vector3 size, Vector3 centre, float bevel, float jitter = 0f, int seed = 0, float taper = 0f)
        {
            b.Box(size, Place.At(centre), bevel, taper, jitter, seed);
            solids.Add(new SolidBox(centre, size, Quaternion.Identity));
        }

        var halfWidth = Width * 0.5f;
        var bottom = -Foundation;
        b.Paint(CastleAtlas.FloorStone, CastleAtlas.Floor);
        Block(new Vector3(Width, Foundation, StepAt), new Vector3(0f, bottom * 0.5f, StepAt * 0.5f), 0.03f);
        var stepDepth = SlopeEnd - StepAt;
        Block(new Vector3(Width, StepHeight + Foundation, stepDepth), new Vector3(0f, (StepHeight + bottom) * 0.5f, StepAt + stepDepth * 0.5f), 0.03f);
        var landing = LandingHeight;
        Block(new Vector3(Width, landing + Foundation, End - SlopeEnd), new Vector3(0f, (landing + bottom) * 0.5f, (SlopeEnd + End) * 0.5f), 0.03f);

        // The ramp is drawn as a wedge; it stands solid as a box turned so that its top is the ramp.
        var rise = landing - StepHeight;
        var run = SlopeEnd - SlopeStart;
        b.Wedge(new Vector3(Width, rise, run), Place.At(0f, StepHeight + rise * 0.5f, SlopeStart + run * 0.5f));
        const float rampThickness = 0.5f;
        var tilt = Rotation.Euler(-SlopeDegrees, 0f, 0f);
        var rampTop = new Vector3(0f, StepHeight + rise * 0.5f, SlopeStart + run * 0.5f);
        var rampLength = MathF.Sqrt(rise * rise + run * run);
        solids.Add(new SolidBox(rampTop - tilt.Rotate(Vector3.UnitY) * (rampThickness * 0.5f), new Vector3(Width, rampThickness, rampLength), tilt));

        // Walls are cut into whole repeats: their foot shade comes from height, not from cell size.
        b.Paint(CastleAtlas.Stone, CastleAtlas.Wall).Tiling(CastleAtlas.Repeat, cells: 1);
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * (halfWidth + WallThickness * 0.5f);
            Block(new Vector3(WallThickness, WallHeight + Foundation, End), new Vector3(x, (WallHeight + bottom) * 0.5f, End * 0.5f), 0.06f);
        }

        Block(new Vector3(Width, BarrierHeight, BarrierThickness),
            new Vector3(0f, landing + BarrierHeight * 0.5f, BarrierAt + BarrierThickness * 0.5f), 0.1f, jitter: 0.04f, seed: 11);
        b.Tiling(CastleAtlas.Repeat, cells: 2).Paint(CastleAtlas.TrimStone, CastleAtlas.Trim)
            .Box(new Vector3(Width + 0.1f, 0.25f, BarrierThickness + 0.2f),
                Place.At(0f, landing + BarrierHeight + 0.1f, BarrierAt + BarrierThickness * 0.5f), bevel: 0.06f, jitter: 0.02f, seed: 12);

        var index = 0;
        for (var z = PillarSpacing * 0.5f; z < End; z += PillarSpacing, index++)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var torch = index % 2 == (side > 0 ? 1 : 0);
                Pillar(b, solids, torches, side, z, index * 2 + (side > 0 ? 1 : 0), torch);
            }
        }

        foreach (var torch in torches)
            b.AddGlow(torch, TorchGlowRadius, CastleAtlas.Flame);
        return new CorridorBuild(b.Build(), solids, torches);
    }

    /// <summary>A pillar set into a wall: plinth, a slightly crooked shaft, a capital, and maybe a torch on its face.</summary>
    private static void Pillar(MeshBuilder b, List<SolidBox> solids, List<Vector3> torches, int side, float z, int seed, bool torch)
    {
        const float shaft = 0.7f;
        const float depth = 0.5f;
        var face = side * (Width * 0.5f - depth);
        var x = side * (Width * 0.5f - depth * 0.5f);
        // Pillars on the ramp stand on its lowest point under them, so none floats.
        var foot = MathF.Min(FloorHeight(z - shaft), FloorHeight(z + shaft));
        var height = WallHeight - foot;
        var plinth = new Vector3(depth + 0.25f, 0.45f, shaft + 0.3f);
        var capital = plinth with { Y = 0.4f };
        var trimX = x - side * 0.12f;
        var lean = Place.At(x, foot + height * 0.5f - 0.1f, z).Turned(0f, (seed % 3 - 1) * 1.5f, (seed % 5 - 2) * 0.4f);
        b.Paint(CastleAtlas.TrimStone, CastleAtlas.Trim)
            .Box(plinth, Place.At(trimX, foot + 0.2f, z), bevel: 0.08f, taper: 0.12f, jitter: 0.02f, seed: seed)
            .Box(capital, Place.At(trimX, WallHeight - 0.35f, z), bevel: 0.08f, taper: -0.2f, jitter: 0.02f, seed: seed + 100)
            .Paint(CastleAtlas.Stone, CastleAtlas.Wall)
            .Box(new Vector3(depth, height - 0.7f, shaft), lean, bevel: 0.07f, jitter: 0.03f, seed: seed + 200);
        solids.Add(new SolidBox(new Vector3(trimX, foot + height * 0.5f, z), plinth with { Y = height }, Quaternion.Identity));
        if (!torch)
            return;

        var mount = new Vector3(face, foot + TorchHeight, z);
        var flame = mount + new Vector3(-side * 0.32f, 0.42f, 0f);
        b.Paint(CastleAtlas.Iron)
            .Box(new Vector3(0.3f, 0.08f, 0.08f), Place.At(mount + new Vector3(-side * 0.15f, 0f, 0f)), bevel: 0.02f)
            .Box(new Vector3(0.06f, 0.3f, 0.06f), Place.At(mount + new Vector3(-side * 0.3f, 0.1f, 0f)), bevel: 0.015f)
            .Lathe([new(0.06f, 0f), new(0.16f, 0.14f), new(0.18f, 0.2f)], Place.At(flame - new Vector3(0f, 0.2f, 0f)),
                segments: 7, smooth: false)
            .Slot(1)
            .Paint(CastleAtlas.Flame)
            .Lathe([new(0.15f, 0f), new(0.17f, 0.12f), new(0.09f, 0.32f), new(0f, 0.5f)],
                Place.At(flame - new Vector3(0f, 0.04f, 0f)).Turned(0f, seed * 37f, 4f), segments: 6, smooth: false)
            .Paint(CastleAtlas.FlameCore)
            .Lathe([new(0.08f, 0f), new(0.09f, 0.08f), new(0f, 0.3f)], Place.At(flame), segments: 5, smooth: false)
            .Slot(0);
        torches.Add(flame + new Vector3(0f, 0.15f, 0f));
    }
}
