/*
 * Models the road in the wheel's own space, with the axle at the origin, so turning the finished
 * object about x rolls the road. Build lays flat slabs tangent to the circle, has Pillar add one
 * torch pillar per side to the same mesh builder, then adds a glow at each flame position Pillar
 * collected. Stone goes in slot 0 and flames in slot 1, the order in which TitleScene lists its
 * two materials.
 */
using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;

namespace Wembo.Content.Scenes;

/// <summary>
/// One piece of the title's turning road: a 22.5-degree arc of a castle rampart on a great wheel about x, its
/// floor of worn slabs between crenellated parapets, with a torch on a pillar at each side.
/// </summary>
public static class TitleRing
{
    /// <summary>Radius of the road's surface about the wheel's axle, in units.</summary>
    public const float Radius = 60f;

    /// <summary>Angle one piece covers, in degrees.</summary>
    public const float Arc = 22.5f;

    /// <summary>
    /// Clear width between the parapets' inner faces; the parapets stand outside it.
    /// </summary>
    public const float Width = 6f;

    /// <summary>Slabs across one piece's arc.</summary>
    private const int Slabs = 6;

    private const float SlabDepth = 1.2f;
    private const float ParapetHeight = 1.1f;
    private const float ParapetThickness = 0.6f;

    public static Mesh Build(int seed)
    {
        var b = new MeshBuilder("Title road " + seed).Tiling(CastleAtlas.Repeat, cells: 2);
        var step = Arc / Slabs;
        // A 3.75-degree step at radius 60 is about 3.93 units of arc; the extra 0.04 makes
        // neighbouring flat slabs overlap at the road surface instead of leaving a crack.
        var slabLength = (2f * MathF.PI * Radius * step / 360f) + 0.04f;
        for (var i = 0; i < Slabs; i++)
        {
            // Half a step centres each slab in its share, so the six run from 1.875 to 20.625
            // degrees and the piece fills exactly 0 to 22.5.
            var angle = (i + 0.5f) * step;
            b.Group(Place.Origin.Turned(angle, 0f, 0f), g =>
            {
                g.Paint(CastleAtlas.FloorStone, CastleAtlas.Floor)
                    .Box(new Vector3(Width, SlabDepth, slabLength), Place.At(0f, Radius - (SlabDepth / 2f), 0f), bevel: 0.05f, jitter: 0.03f, seed: seed * 31 + i);
                for (var side = -1; side <= 1; side += 2)
                {
                    var x = side * ((Width / 2f) + (ParapetThickness / 2f));
                    // Spans from the slab's underside (58.8) to 1.1 above the road (61.1), hiding
                    // the slab's side.
                    g.Paint(CastleAtlas.Stone, CastleAtlas.Wall)
                        .Box(new Vector3(ParapetThickness, ParapetHeight + SlabDepth, slabLength), Place.At(x, Radius + (ParapetHeight - SlabDepth) / 2f, 0f), bevel: 0.06f, jitter: 0.03f, seed: seed * 17 + i + side)
                        .Paint(CastleAtlas.TrimStone, CastleAtlas.Trim);
                    // Merlons stand on even slabs; with an even slab count the rhythm carries on
                    // into the next piece.
                    if (i % 2 == 0)
                        g.Box(new Vector3(ParapetThickness + 0.1f, 0.5f, slabLength * 0.55f), Place.At(x, Radius + ParapetHeight + 0.25f, 0f), bevel: 0.05f, jitter: 0.03f, seed: seed + i);
                }
            });
        }

        var torches = new List<Vector3>();
        // The left pillar stands at 5.625 degrees and the right at 16.875, so torches pass
        // alternately.
        for (var side = -1; side <= 1; side += 2)
            Pillar(b, side, Arc * (side < 0 ? 0.25f : 0.75f), seed + side, torches);
        foreach (var flame in torches)
            b.AddGlow(flame, 4.5f, CastleAtlas.Flame);
        return b.Build();
    }

    /// <summary>A tall pillar standing on the parapet with a torch on its inner face.</summary>
    private static void Pillar(MeshBuilder b, int side, float angle, int seed, List<Vector3> torches)
    {
        const float height = 4.2f;
        var x = side * ((Width / 2f) + (ParapetThickness / 2f));
        var turn = Rotation.Euler(angle, 0f, 0f);
        b.Group(Place.Origin.Turned(angle, 0f, 0f), g =>
        {
            var foot = Radius + ParapetHeight;
            g.Paint(CastleAtlas.TrimStone, CastleAtlas.Trim)
                .Box(new Vector3(1f, 0.4f, 1f), Place.At(x, foot + 0.2f, 0f), bevel: 0.08f, taper: 0.12f, seed: seed)
                .Box(new Vector3(1f, 0.35f, 1f), Place.At(x, foot + height - 0.2f, 0f), bevel: 0.08f, taper: -0.2f, seed: seed + 1)
                .Paint(CastleAtlas.Stone, CastleAtlas.Wall)
                .Box(new Vector3(0.7f, height - 0.6f, 0.7f), Place.At(x, foot + (height / 2f), 0f).Turned(0f, seed * 7f, 1f), bevel: 0.07f, jitter: 0.03f, seed: seed + 2);
            // At 2.75 from the middle, the flame hangs 0.2 clear of the shaft's inner face; the
            // iron bracket bridges that gap.
            var flame = new Vector3(x - (side * 0.55f), foot + 2.6f, 0f);
            g.Paint(CastleAtlas.Iron)
                .Box(new Vector3(0.4f, 0.08f, 0.08f), Place.At(flame + new Vector3(side * 0.2f, -0.35f, 0f)), bevel: 0.02f)
                .Lathe([new(0.06f, 0f), new(0.16f, 0.14f), new(0.18f, 0.2f)], Place.At(flame - new Vector3(0f, 0.2f, 0f)), segments: 7, smooth: false)
                .Slot(1)
                .Paint(CastleAtlas.Flame)
                .Lathe([new(0.15f, 0f), new(0.17f, 0.12f), new(0.09f, 0.32f), new(0f, 0.5f)], Place.At(flame - new Vector3(0f, 0.04f, 0f)), segments: 6, smooth: false)
                .Paint(CastleAtlas.FlameCore)
                .Lathe([new(0.08f, 0f), new(0.09f, 0.08f), new(0f, 0.3f)], Place.At(flame), segments: 5, smooth: false)
                .Slot(0);
            // The group turns only the geometry, so the glow point needs the same turn by hand
            // before Build uses it outside the group.
            torches.Add(turn.Rotate(flame + new Vector3(0f, 0.15f, 0f)));
        });
    }
}
