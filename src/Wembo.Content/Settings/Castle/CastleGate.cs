/*
 * Builds the castle's level end as scene objects and supplies two meshes that CastleLook caches.
 * CastleLook passes its stone and glow materials to End, which hangs the gatehouse and the door on
 * one ender and hands the door to its LevelCastleEnd. Nothing is kept here, so each call builds
 * its meshes anew. The mesh methods chain calls on a builder whose paint and slot stay set until
 * changed, so the order of calls matters.
 */
using Wembo.Content.Kit;
using Wembo.Content.Kit.Track;
using Wembo.Engine.Physics;
using Wembo.Game.World;

namespace Wembo.Content.Settings.Castle;

/// <summary>
/// The castle's level end: a gatehouse across the track with a portcullis that rises 12 units in 3 s once the hero
/// reaches the goal, the goal trigger 20 units before the goal point, and the stopper beyond it. Also the
/// checkpoint's green-bannered arch.
/// </summary>
public static class CastleGate
{
    /// <summary>Where the gate stands and the stopper waits, past the goal point, in units.</summary>
    private const float GateBeyond = 7f;

    private const float StopperBeyond = 4f;

    /// <summary>
    /// Sizes both the door's collider and its grid. The gatehouse does not follow it: the block
    /// over the opening has its underside fixed at 15.5 - 3.5 = 12.
    /// </summary>
    private const float GateHeight = 12f;

    public static SceneObject End(SceneObject parent, Material stone, Material glow)
    {
        var (ender, end) = LevelEndParts.Ender<LevelCastleEnd>(parent);

        var house = LevelEndParts.At(ender, "gatehouse", LevelEndParts.GoalBefore + GateBeyond);
        var look = Gatehouse();
        house.Add<MeshHolder>(h => h.Mesh = look);
        // The order must match the builder's slots: stone is slot 0, and glow is slot 1, which
        // only the windows use.
        house.Add<MeshRenderer>(r => r.SharedMaterials = [stone, glow]);

        var door = LevelEndParts.At(ender, "door", LevelEndParts.GoalBefore + GateBeyond);
        door.Add<MeshHolder>(h => h.Mesh = Portcullis());
        door.Add<MeshRenderer>(r => r.SharedMaterial = stone);
        // Raised by half its height, the box spans 0 to 12 above the door's origin, as the mesh
        // stands on its foot rather than its middle.
        door.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(12f, GateHeight, 0.6f);
            c.Center = new Vector3(0f, GateHeight * 0.5f, 0f);
        });
        end.door = door;

        LevelEndParts.Stopper(ender, StopperBeyond);
        return ender;
    }

    private static Mesh Gatehouse()
    {
        var b = new MeshBuilder("Castle gatehouse").Tiling(2f, 1).Paint(CastlePaint.Stone, CastlePaint.WallStone);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(5f, 20f, 6f), Place.At(side * 9f, 10f, 0f), bevel: 0.2f, taper: 0.05f, jitter: 0.06f, seed: side + 4);
            // Offsets of -1.8, 0 and 1.8 centre three blocks on each tower; at 20.7 their feet
            // rest on its top at 20.
            for (var m = 0; m < 3; m++)
                b.Box(new Vector3(1.3f, 1.4f, 1.3f), Place.At(side * 9f + (m - 1) * 1.8f, 20.7f, -2.4f), bevel: 0.12f, seed: m + side * 7);
            // Slot and paint are put back afterwards, or the second tower would be built in the
            // glow slot.
            b.Slot(1).Paint(CastlePaint.GlassGold)
                .Box(new Vector3(0.8f, 2f, 0.1f), Place.At(side * 9f, 14f, -3.05f), bevel: 0f)
                .Slot(0).Paint(CastlePaint.Stone, CastlePaint.WallStone);
        }

        b.Box(new Vector3(13f, 7f, 5f), Place.At(0f, 15.5f, 0f), bevel: 0.2f, jitter: 0.05f, seed: 9)
            .Paint(CastlePaint.Banner, CastlePaint.Plain)
            .Box(new Vector3(3f, 4.5f, 0.1f), Place.At(0f, 15.2f, -2.6f), bevel: 0.02f, taper: 0.1f)
            .Paint(CastlePaint.Gold, CastlePaint.Plain)
            .Box(new Vector3(1.2f, 1.2f, 0.12f), Place.At(0f, 15.6f, -2.66f).Turned(0f, 0f, 45f), bevel: 0.04f);
        b.AddGlow(new Vector3(-9f, 14f, -3.5f), 6f, CastlePaint.Flame).AddGlow(new Vector3(9f, 14f, -3.5f), 6f, CastlePaint.Flame);
        return b.Build();
    }

    /// <summary>An iron grid with steel spikes along its foot, standing on its bottom edge.</summary>
    private static Mesh Portcullis()
    {
        var b = new MeshBuilder("Castle portcullis") { Ambient = AmbientShade.Soft }.Paint(CastlePaint.Iron, CastlePaint.Plain);
        // Nine bars from -5.5 to 5.5; the limit sits just above 5.5 so that the last one is kept.
        for (var x = -5.5f; x <= 5.6f; x += 1.375f)
        {
            b.Box(new Vector3(0.22f, GateHeight, 0.22f), Place.At(x, GateHeight * 0.5f + 0.3f, 0f), bevel: 0.05f);
            b.Paint(CastlePaint.Steel, CastlePaint.Plain).Cone(0.16f, 0.6f, Place.At(x, 0f, 0f).Turned(180f, 0f, 0f).Scaled(1f), segments: 5)
                .Paint(CastlePaint.Iron, CastlePaint.Plain);
        }

        // Seven crossbars, from 1.2 to 10.8; the next, at 12.4, would pass the gate's height.
        for (var y = 1.2f; y < GateHeight; y += 1.6f)
            b.Box(new Vector3(11.6f, 0.2f, 0.3f), Place.At(0f, y, 0f), bevel: 0.04f);
        return b.Build();
    }

    /// <summary>A door leaf of iron-banded planks with a ring handle.</summary>
    public static Mesh DoorLeaf()
    {
        var b = new MeshBuilder("Castle door leaf").Tiling(4f, 1).Paint(CastlePaint.Timber, CastlePaint.Planks)
            .Box(new Vector3(7.8f, 8f, 0.5f), Place.At(0f, 4f, 0f), bevel: 0.08f, jitter: 0.03f, seed: 21)
            .Paint(CastlePaint.Iron, CastlePaint.Plain);
        // Slightly wider and deeper than the planks, so the bands stand out on both faces.
        foreach (var y in new[] { 1.2f, 4f, 6.8f })
            b.Box(new Vector3(7.9f, 0.35f, 0.62f), Place.At(0f, y, 0f), bevel: 0.04f);
        b.Ring(0.35f, 0.08f, Place.At(0f, 3.4f, -0.35f).Turned(90f, 0f, 0f), segments: 8);
        return b.Build();
    }

    /// <summary>Two posts with green banners under a lintel: where the hero comes back after a fall.</summary>
    public static Mesh CheckpointArch()
    {
        var b = new MeshBuilder("Castle checkpoint").Tiling(2f, 2);
        for (var side = -1; side <= 1; side += 2)
        {
            // Paint is set again for each side because the previous pass ends on gold. The quarter
            // turn sets the banner's 1.4 width across the track, from 5.3 to 6.7, so it shows
            // inside the post's inner face at 6.1.
            b.Paint(CastlePaint.Trim, CastlePaint.Tiles)
                .Box(new Vector3(1f, 7f, 1f), Place.At(side * 6.6f, 3.5f, 0f), bevel: 0.12f, taper: 0.1f, jitter: 0.03f, seed: side)
                .Paint(CastlePaint.Safe, CastlePaint.Plain)
                .Box(new Vector3(0.08f, 3.2f, 1.4f), Place.At(side * 6f, 4.6f, 0f).Turned(0f, 90f, 0f), bevel: 0.02f, taper: 0.1f)
                .Paint(CastlePaint.Gold, CastlePaint.Plain)
                .Sphere(0.35f, Place.At(side * 6.6f, 7.4f, 0f), segments: 8, rings: 5);
        }

        // Spans 7.1 to each side, flush with the posts' outer faces (6.6 + 0.5).
        b.Paint(CastlePaint.Wood, CastlePaint.Planks)
            .Box(new Vector3(14.2f, 0.6f, 0.8f), Place.At(0f, 6.9f, 0f), bevel: 0.1f, jitter: 0.03f, seed: 5)
            .Paint(CastlePaint.Safe, CastlePaint.Plain)
            .Box(new Vector3(4f, 1f, 0.15f), Place.At(0f, 6.9f, -0.45f), bevel: 0.04f);
        return b.Build();
    }
}
