using Wembo.Content.Kit;
using Wembo.Content.Kit.Track;
using Wembo.Game.World;

namespace Wembo.Content.Settings.Caves;

/// <summary>
/// The mine's timberwork for the track: the way out at the level's end (a rock face with a lit adit that the hero
/// runs into, the goal trigger 20 units before it and the stopper inside it), the checkpoint's frame hung with green
/// crystal lamps, a plank door, and the rope-railed plank walkways that serve as beams.
/// </summary>
public static class CavesGate
{
    /// <summary>Where the rock face stands and the stopper waits, past the goal point, in units.</summary>
    private const float ExitBeyond = 1f;

    private const float StopperBeyond = 3.5f;

    /// <summary>What helps is green: the checkpoint's lamps.</summary>
    private static readonly Color Safe = Color.Hex("#5DE08A");

    public static SceneObject End(SceneObject parent, Material stone, Material glow)
    {
        var (ender, _) = LevelEndParts.Ender<LevelCaveEnd>(parent);

        var exit = CavesFurniture.MineExit(11);
        var face = LevelEndParts.At(ender, "mine exit", LevelEndParts.GoalBefore + ExitBeyond);
        face.Add<MeshHolder>(h => h.Mesh = exit.Mesh);
        face.Add<MeshRenderer>(r => r.SharedMaterials = [stone, glow]);

        LevelEndParts.Stopper(ender, StopperBeyond);
        return ender;
    }

    /// <summary>A fresh mine frame across the track with a lamp of green crystal on each post: where the hero comes
    /// back after a fall.</summary>
    public static Mesh CheckpointArch()
    {
        const float postX = 6.8f;
        const float beamY = 6.2f;
        var b = new MeshBuilder("Caves checkpoint").Tiling(CavesAtlas.Repeat, cells: 1);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Paint(CavesAtlas.Wood.Shade(1.15f), CavesAtlas.Timber)
                .Box(new Vector3(0.6f, beamY, 0.6f), Place.At(side * postX, beamY * 0.5f, 0f).Turned(0f, 0f, side * 1.5f), bevel: 0.07f, taper: 0.06f,
                    jitter: 0.04f, seed: 3 + side)
                .Box(new Vector3(0.36f, 2.4f, 0.34f), Place.At(side * (postX - 0.9f), beamY - 0.8f, 0f).Turned(0f, 0f, side * 45f), bevel: 0.04f,
                    jitter: 0.03f, seed: 7 + side)
                .Paint(CavesAtlas.Iron, CavesAtlas.Ore)
                .Box(new Vector3(0.7f, 0.1f, 0.7f), Place.At(side * postX, 3.9f, 0f), bevel: 0.02f)
                .Paint(Safe, CavesAtlas.Ore)
                .Lathe([new(0.3f, 0f), new(0.26f, 0.7f), new(0f, 1.15f)], Place.At(side * postX, 4f, 0f), segments: 6, smooth: false)
                .Paint(CavesAtlas.CrystalCore, CavesAtlas.Ore)
                .Lathe([new(0.14f, 0f), new(0.12f, 0.4f), new(0f, 0.7f)], Place.At(side * postX + side * 0.25f, 4f, 0.1f).Turned(0f, 0f, side * -25f),
                    segments: 5, smooth: false);
        }

        b.Paint(CavesAtlas.Wood.Shade(1.15f), CavesAtlas.Timber)
            .Box(new Vector3(2f * postX + 1.3f, 0.6f, 0.7f), Place.At(0f, beamY + 0.2f, 0f), bevel: 0.08f, jitter: 0.04f, seed: 11)
            // A green board across the cap: the mark of a safe spot, seen down the tunnel.
            .Paint(Safe, CavesAtlas.Timber)
            .Box(new Vector3(3.6f, 0.9f, 0.12f), Place.At(0f, beamY + 0.2f, -0.42f), bevel: 0.03f, jitter: 0.02f, seed: 13);
        b.AddGlow(new Vector3(-postX, 4.5f, 0f), 2.5f, Safe).AddGlow(new Vector3(postX, 4.5f, 0f), 2.5f, Safe);
        return b.Build();
    }

    /// <summary>A door leaf of rough planks on iron straps, 8 wide and 8 high, standing on its bottom edge's centre.</summary>
    public static Mesh DoorLeaf()
    {
        var b = new MeshBuilder("Caves door leaf").Tiling(CavesAtlas.Repeat, cells: 1);
        for (var i = 0; i < 5; i++)
        {
            b.Paint(i % 2 == 0 ? CavesAtlas.Wood : CavesAtlas.DarkWood, CavesAtlas.Timber)
                .Box(new Vector3(1.55f, 8f - (i % 2) * 0.2f, 0.45f), Place.At(-3.1f + i * 1.55f, 4f, 0f), bevel: 0.06f, jitter: 0.04f, seed: 30 + i);
        }

        b.Paint(CavesAtlas.Iron, CavesAtlas.Ore);
        foreach (var y in new[] { 1.3f, 6.7f })
            b.Box(new Vector3(7.9f, 0.4f, 0.58f), Place.At(0f, y, 0f), bevel: 0.04f);
        b.Box(new Vector3(0.35f, 7.6f, 0.55f), Place.At(0f, 4f, 0f).Turned(0f, 0f, 38f), bevel: 0.04f);
        return b.Build();
    }

    /// <summary>A walkway of planks across two stringers, <paramref name="size"/> in units, its top at the origin,
    /// with rope rails on short posts along both sides.</summary>
    public static Mesh Walkway(Vector3 size)
    {
        var b = new MeshBuilder("Caves walkway").Tiling(CavesAtlas.Repeat, cells: 1);
        var half = size.Z * 0.5f;
        b.Paint(CavesAtlas.DarkWood, CavesAtlas.Timber);
        for (var side = -1; side <= 1; side += 2)
            b.Box(new Vector3(0.35f, size.Y, size.Z), Place.At(side * (size.X * 0.5f - 0.25f), -size.Y * 0.5f - 0.08f, 0f), bevel: 0.05f);
        var planks = (int)(size.Z / 0.6f);
        for (var i = 0; i < planks; i++)
        {
            var z = -half + (i + 0.5f) * size.Z / planks;
            b.Paint(i % 3 == 1 ? CavesAtlas.DarkWood : CavesAtlas.Wood, CavesAtlas.Timber)
                .Box(new Vector3(size.X + ChunkNoise.Hash(i, 3, 1) * 0.15f, 0.14f, 0.52f), Place.At(0f, -0.07f, z).Turned(0f, ChunkNoise.Hash(i, 5, 2) * 2.5f, 0f),
                    bevel: 0f, jitter: 0.015f, seed: i);
        }

        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * (size.X * 0.5f + 0.05f);
            b.Paint(CavesAtlas.DarkWood, CavesAtlas.Timber);
            for (var z = -half + 0.3f; z < half; z += 4f)
                b.Box(new Vector3(0.2f, 1.2f, 0.2f), Place.At(x, 0.5f, z), bevel: 0.03f, taper: 0.1f);
            b.Paint(CavesAtlas.Rope, CavesAtlas.Timber).Limb(new Vector3(x, 1.05f, -half + 0.3f), new Vector3(x, 1.05f, half - 0.3f), 0.05f, 0.05f, sides: 4);
        }

        return b.Build();
    }
}
