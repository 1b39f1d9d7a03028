using Wembo.Content.Kit;
using Wembo.Content.Kit.Track;
using Wembo.Game.World;

namespace Wembo.Content.Settings.Rooftop;

/// <summary>
/// The rooftops' level end: the bell tower across the roof, its doorway open on warm light, the goal trigger 20 units
/// before the goal point, a gate trigger at the point itself and the stopper in the doorway. Also the checkpoint, two
/// chimney posts strung with green pennants, and a door leaf of painted boards.
/// </summary>
public static class RooftopTower
{
    /// <summary>Where the tower's doorway stands and the stopper waits, past the goal point, in units.</summary>
    private const float TowerBeyond = 5f;

    private const float StopperBeyond = 4f;

    private static readonly Color Safe = Color.Hex("#5DBB3F");

    public static SceneObject End(SceneObject parent, Material stone, Material glow)
    {
        var (ender, end) = LevelEndParts.Ender<LevelRooftopEnd>(parent);

        var tower = RooftopFurniture.BellTower(1);
        var house = LevelEndParts.At(ender, "bell tower", LevelEndParts.GoalBefore + TowerBeyond);
        var mesh = MeshCombiner.Combine([(RooftopPaint.Lit(tower.Mesh), Matrix4x4.Identity), (RooftopPaint.Glowing(tower.Mesh)!, Matrix4x4.Identity)],
            mergeSubMeshes: false, name: "Rooftop bell tower");
        house.Add<MeshHolder>(h => h.Mesh = mesh);
        house.Add<MeshRenderer>(r => r.SharedMaterials = [stone, glow]);

        var gate = LevelEndParts.At(ender, "close gate", LevelEndParts.GoalBefore);
        LevelEndParts.Across(gate, depth: 1f);
        gate.Add<LevelEndCloseGate>(g => g.roofTopEnd = end);

        LevelEndParts.Stopper(ender, StopperBeyond);
        return ender;
    }

    /// <summary>Two brick chimney posts under sandstone caps, a line between them hung with green and bone pennants
    /// and a green board in the middle: where the hero comes back after a fall.</summary>
    public static Mesh CheckpointArch()
    {
        const float post = 6.6f;
        const float height = 6.2f;
        var b = new MeshBuilder("Rooftop checkpoint").Tiling(RooftopAtlas.Repeat, cells: 1);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Paint(RooftopAtlas.Stone, RooftopAtlas.Brick)
                .Box(new Vector3(1.1f, height, 1.1f), Place.At(side * post, height * 0.5f, 0f), bevel: 0.06f, taper: 0.05f, jitter: 0.03f, seed: side + 2)
                .Paint(RooftopAtlas.Sandstone, RooftopAtlas.Flags)
                .Box(new Vector3(1.5f, 0.22f, 1.5f), Place.At(side * post, height + 0.1f, 0f), bevel: 0.05f)
                .Paint(RooftopAtlas.RoofTile, RooftopAtlas.Tiles)
                .Lathe([new(0.24f, 0f), new(0.19f, 0.5f), new(0.23f, 0.75f), new(0.16f, 0.8f)], Place.At(side * post, height + 0.2f, 0f), segments: 7)
                .Paint(Safe, RooftopPaint.Plain)
                .Sphere(0.3f, Place.At(side * post, height + 1.3f, 0f), segments: 8, rings: 5);
        }

        const int points = 9;
        var line = new Vector3[points];
        var radii = new float[points];
        for (var k = 0; k < points; k++)
        {
            var t = k / (float)(points - 1);
            line[k] = new Vector3(-post + 2f * post * t, height - 0.2f - 4f * t * (1f - t) * 0.7f, 0f);
            radii[k] = 0.04f;
        }

        b.Paint(RooftopAtlas.Bone, RooftopPaint.Plain).Tube(line, radii, sides: 4);
        for (var k = 0; k < 12; k++)
        {
            var t = (k + 0.5f) / 12f;
            var at = new Vector3(-post + 2f * post * t, height - 0.2f - 4f * t * (1f - t) * 0.7f, 0f);
            b.Paint(k % 2 == 0 ? Safe : RooftopAtlas.Bone, RooftopPaint.Plain)
                .Extrude([new(-0.4f, 0f), new(0.4f, 0f), new(0f, -0.9f)], 0.04f, Place.At(at), bevel: 0f);
        }

        b.Paint(Safe.Shade(0.8f), RooftopAtlas.Boards)
            .Box(new Vector3(3.6f, 1f, 0.16f), Place.At(0f, height - 1.4f, 0f), bevel: 0.05f)
            .Paint(RooftopAtlas.Bone, RooftopPaint.Plain)
            .Box(new Vector3(2.6f, 0.14f, 0.05f), Place.At(0f, height - 1.4f, -0.1f), bevel: 0f);
        return b.Build();
    }

    /// <summary>A leaf of painted boards with two iron bands and a ring, 8 wide and 8 high.</summary>
    public static Mesh DoorLeaf()
    {
        var b = new MeshBuilder("Rooftop door leaf").Tiling(RooftopAtlas.Repeat * 2f, cells: 1);
        for (var k = 0; k < 5; k++)
        {
            b.Paint(k % 2 == 0 ? RooftopAtlas.Copper : RooftopAtlas.Copper.Shade(0.85f), RooftopAtlas.Boards)
                .Box(new Vector3(1.56f, 8f, 0.45f), Place.At(-3.2f + 1.6f * k, 4f, 0f), bevel: 0.05f, jitter: 0.03f, seed: k + 21);
        }

        b.Paint(RooftopAtlas.Iron, RooftopPaint.Plain);
        foreach (var y in new[] { 1.4f, 6.6f })
            b.Box(new Vector3(7.9f, 0.35f, 0.58f), Place.At(0f, y, 0f), bevel: 0.04f);
        b.Ring(0.35f, 0.08f, Place.At(0f, 3.6f, -0.33f).Turned(90f, 0f, 0f), segments: 8);
        return b.Build();
    }
}
