using Wembo.Content.Gallery;
using Wembo.Content.Kit;
using Wembo.Content.Traps;
using Wembo.Game.World.Traps;

namespace Wembo.Content.Settings.Rooftop;

/// <summary>
/// The rooftops' own dress for the obstacles that would look like castle stone up here: a chimney stack of sooty
/// brick with its pots and a red-banded foot, solid as the stone wall it stands in for, that he bounces off (and
/// leaves a splat on).
/// </summary>
public static class RooftopTraps
{
    public const string ChimneyStack = "Traps/ChimneyStack";

    /// <summary>The stack's size across, up and along, in units: the stone wall's.</summary>
    private static readonly Vector3 StackSize = new(5f, 3.2f, 1.1f);

    private static Material? brick;

    private static Material Brick => brick ??= new Material(Shader.Lit, "Rooftop trap brick")
    {
        MainTexture = Resources.Load<Texture>(RooftopAtlas.Texture),
    };

    public static void Register()
    {
        Templates.Register(ChimneyStack, MakeStack);
        Showcase.Model("Chimney stack", () => SceneObject.Instantiate(Templates.Get(ChimneyStack)!), 200f, 150f);
    }

    private static SceneObject MakeStack()
    {
        var root = new SceneObject("ChimneyStack") { Tag = SpikeTraps.TrapTag };
        var b = new MeshBuilder("Chimney stack") { Ambient = AmbientShade.Standing }.Tiling(RooftopAtlas.Repeat, cells: 1)
            .Paint(RooftopAtlas.Stone, RooftopAtlas.Brick)
            .Box(StackSize, Place.At(0f, StackSize.Y * 0.5f, 0f).Turned(0f, 0f, 0.8f), bevel: 0.05f, taper: 0.03f, jitter: 0.04f, seed: 5)
            .Paint(RooftopAtlas.SootyBrick, RooftopAtlas.Brick)
            .Box(new Vector3(StackSize.X + 0.1f, 0.35f, StackSize.Z + 0.1f), Place.At(0f, StackSize.Y - 0.5f, 0f), bevel: 0.03f)
            .Paint(RooftopAtlas.Sandstone, RooftopAtlas.Flags)
            .Box(new Vector3(StackSize.X + 0.3f, 0.18f, StackSize.Z + 0.3f), Place.At(0f, StackSize.Y + 0.05f, 0f), bevel: 0.04f);
        for (var k = 0; k < 4; k++)
        {
            var tall = 0.55f + 0.12f * (k % 3);
            b.Paint(Color.Lerp(RooftopAtlas.RoofTile, RooftopAtlas.SootyBrick, 0.15f * k), RooftopAtlas.Tiles)
                .Lathe([new(0.22f, 0f), new(0.17f, tall * 0.6f), new(0.21f, tall), new(0.14f, tall + 0.05f)],
                    Place.At(-1.8f + 1.2f * k, StackSize.Y + 0.14f, 0f), segments: 5);
        }

        // What hurts is red: a striped band along the foot facing him.
        b.Slot(TrapKit.MetalSlot).Hazard(new Vector3(StackSize.X, 0.25f, 0.06f), new Vector3(0f, 0.15f, -StackSize.Z * 0.5f - 0.03f), 9);
        var mesh = b.Build();
        root.Add<MeshHolder>(h => h.Mesh = mesh);
        root.Add<MeshRenderer>(r => r.SharedMaterials = [Brick, TrapKit.Metal]);
        TrapKit.Solid(root, StackSize, new Vector3(0f, StackSize.Y * 0.5f, 0f));
        root.Add<ObstacleFallBack>(o =>
        {
            o.bloodSplat = Templates.Get(WallTraps.BloodSplatPath);
            o.canWalkOver = false;
        });
        return root;
    }
}
