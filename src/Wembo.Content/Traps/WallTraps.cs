using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;
using static Wembo.Content.Traps.TrapKit;

namespace Wembo.Content.Traps;

/// <summary>The solid obstacles the hero runs into, and the pot he kicks away: floor at y = 0, facing -z.</summary>
public static class WallTraps
{
    private const string TrapTag = SpikeTraps.TrapTag;
    public const string BloodSplatPath = "Traps/BloodSplat";

    /// <summary>A stone wall 5 wide and 3.2 high with a red-banded foot: he bounces off it (and leaves a splat).</summary>
    public static SceneObject StoneWall()
    {
        var root = new SceneObject("StoneWall") { Tag = TrapTag };
        Look(root, b =>
        {
            b.Shade(AmbientShade.Standing);
            for (var row = 0; row < 4; row++)
            {
                for (var col = 0; col < 3; col++)
                {
                    var offset = row % 2 == 0 ? 0f : 0.8f;
                    var x = -1.6f + col * 1.6f + offset;
                    var width = x > 1.7f ? 1.4f : 1.56f;
                    b.AsTextured(CastleAtlas.Stone, CastleAtlas.Wall).Box(new Vector3(width, 0.78f, 1.1f), Place.At(MathF.Min(x, 1.8f), 0.4f + row * 0.8f, 0f),
                        bevel: 0.08f, jitter: 0.04f, seed: row * 3 + col);
                }
            }

            b.AsTextured(CastleAtlas.TrimStone, CastleAtlas.Trim).Box(new Vector3(5.2f, 0.3f, 1.3f), Place.At(0f, 3.3f, 0f), bevel: 0.08f, jitter: 0.03f, seed: 9);
            b.Hazard(new Vector3(5f, 0.25f, 0.06f), new Vector3(0f, 0.15f, -0.58f), 9);
        });
        Solid(root, new Vector3(5f, 3.2f, 1.1f), new Vector3(0f, 1.6f, 0f));
        root.Add<ObstacleFallBack>(o =>
        {
            o.bloodSplat = Templates.Get(BloodSplatPath);
            o.canWalkOver = false;
        });
        return root;
    }

    /// <summary>A banded crate 0.8 high that trips him.</summary>
    public static SceneObject LowCrate()
    {
        var root = new SceneObject("LowCrate") { Tag = TrapTag };
        Look(root, b =>
        {
            b.AsTextured(Wood, CastleAtlas.Planks, 1.2f).Box(new Vector3(3f, 0.8f, 1f), Place.At(0f, 0.4f, 0f), bevel: 0.07f, jitter: 0.03f, seed: 2);
            b.AsMetal(Iron).Box(new Vector3(3.06f, 0.12f, 1.06f), Place.At(0f, 0.7f, 0f), bevel: 0.02f).Box(new Vector3(3.06f, 0.12f, 1.06f), Place.At(0f, 0.1f, 0f), bevel: 0.02f);
            b.AsMetal(Danger).Box(new Vector3(0.5f, 0.4f, 0.04f), Place.At(0f, 0.4f, -0.52f), bevel: 0.01f);
        }, AmbientShade.Standing);
        Solid(root, new Vector3(3f, 0.8f, 1f), new Vector3(0f, 0.4f, 0f));
        root.Add<ObstacleFallBack>(o => o.canWalkOver = false);
        return root;
    }

    /// <summary>A square pillar 1.6 across on the platform layer: he bounces off its face, and slides round it after.</summary>
    public static SceneObject ColumnWall()
    {
        var root = new SceneObject("ColumnWall") { Tag = TrapTag };
        Look(root, b =>
        {
            b.AsTextured(CastleAtlas.TrimStone, CastleAtlas.Trim).Box(new Vector3(2f, 0.5f, 2f), Place.At(0f, 0.25f, 0f), bevel: 0.1f, jitter: 0.03f);
            b.AsTextured(CastleAtlas.Stone, CastleAtlas.Wall).Box(new Vector3(1.6f, 5f, 1.6f), Place.At(0f, 3f, 0f), bevel: 0.12f, taper: 0.05f, jitter: 0.05f, seed: 3);
            b.AsTextured(CastleAtlas.TrimStone, CastleAtlas.Trim).Box(new Vector3(2.1f, 0.5f, 2.1f), Place.At(0f, 5.7f, 0f), bevel: 0.1f);
            b.Hazard(new Vector3(1.6f, 0.2f, 0.05f), new Vector3(0f, 0.7f, -0.82f), 4);
        }, AmbientShade.Standing);
        // Round to the hero, so that running on into it once bounced, he slides off to the side he meets it on
        // instead of standing pressed against a flat face.
        root.Layer = Layer.PlatformNum;
        root.Add<CapsuleCollider>(c =>
        {
            c.Radius = 0.9f;
            c.Height = 6f;
            c.Center = new Vector3(0f, 3f, 0f);
        });
        root.Add<ColumnFallBack>(c => c.bloodSplat = Templates.Get(BloodSplatPath));
        return root;
    }

    /// <summary>A broken column leaning over the track: passing under it, he is shoved aside and staggers.</summary>
    public static SceneObject Column()
    {
        var root = new SceneObject("Column") { Tag = TrapTag };
        Look(root, b =>
        {
            b.AsTextured(CastleAtlas.TrimStone, CastleAtlas.Trim).Box(new Vector3(1.8f, 0.4f, 1.8f), Place.At(-5f, 0.2f, 0f), bevel: 0.1f);
            b.Group(Place.At(-5f, 0.4f, 0f).Turned(0f, 0f, -28f), g =>
            {
                g.AsTextured(CastleAtlas.Stone, CastleAtlas.Wall).Lathe([new(0.6f, 0f), new(0.55f, 2f), new(0.5f, 4.5f), new(0.52f, 5.2f)], Place.At(0f, 0f, 0f), segments: 9);
                g.AsMetal(Danger).Ring(0.56f, 0.06f, Place.At(0f, 2.2f, 0f), segments: 9);
            });
        }, AmbientShade.Standing);
        Trigger(root, new Vector3(3f, 3f, 1.6f), new Vector3(-2.2f, 1.5f, 0f));
        root.Add<Column>();
        return root;
    }

    /// <summary>A clay pot 0.8 high that he kicks tumbling away.</summary>
    public static SceneObject KickPot()
    {
        var root = new SceneObject("KickPot") { Tag = TrapTag };
        Look(root, b =>
        {
            b.AsMetal(Color.Hex("#C2703E")).Lathe([new(0.18f, 0f), new(0.34f, 0.2f), new(0.38f, 0.42f), new(0.22f, 0.68f), new(0.26f, 0.8f)], Place.Origin, segments: 10);
            b.AsMetal(Color.Hex("#5DBB3F")).Ring(0.36f, 0.035f, Place.At(0f, 0.4f, 0f), segments: 10);
        }, AmbientShade.Standing);
        root.Layer = Layer.DecorationsNum;
        root.Add<CapsuleCollider>(c =>
        {
            c.Radius = 0.38f;
            c.Height = 0.8f;
            c.Center = new Vector3(0f, 0.4f, 0f);
            c.IsTrigger = true;
        });
        root.Add<Rigidbody>(r =>
        {
            r.IsKinematic = true;
            r.Mass = 2f;
        });
        root.Add<CommonRigidbodyReaction>();
        return root;
    }

    /// <summary>The round red splat a hard bounce leaves on a wall's face.</summary>
    public static SceneObject BloodSplat()
    {
        var root = new SceneObject("BloodSplat");
        Look(root, b =>
        {
            var red = Color.Hex("#B0102A");
            b.AsMetal(red).Sphere(new Vector3(0.32f, 0.3f, 0.04f), Place.Origin, segments: 10, rings: 4);
            var dice = new Rng(3);
            for (var i = 0; i < 6; i++)
            {
                var a = i * MathF.PI / 3f + dice.Range(-0.3f, 0.3f);
                var r = dice.Range(0.35f, 0.55f);
                b.AsMetal(red).Sphere(new Vector3(0.07f, 0.07f, 0.03f), Place.At(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f), segments: 6, rings: 3);
            }
        }, AmbientShade.None);
        return root;
    }
}
