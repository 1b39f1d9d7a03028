using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Traps;

/// <summary>
/// The shared look and parts of the trap models: what hurts is bright steel with blood-red edges and bands, what
/// holds it is dark iron and castle wood or stone. Each model is one mesh in two slots, painted stone and wood on the
/// castle texture, metal plain, so a trap costs two draws.
/// </summary>
public static class TrapKit
{
    public static readonly Color Steel = Color.Hex("#E4EAF0");
    public static readonly Color SteelShade = Color.Hex("#9AA6B4");
    public static readonly Color Iron = Color.Hex("#3F3A48");
    public static readonly Color IronLight = Color.Hex("#5E5868");
    public static readonly Color Danger = Color.Hex("#E0263C");
    public static readonly Color DangerDark = Color.Hex("#9A1628");
    public static readonly Color Wood = Color.Hex("#B07A4C");
    public static readonly Color Bone = Color.Hex("#F0E6CC");
    public static readonly Color Brass = Color.Hex("#E8B44A");
    public static readonly Color Pit = Color.Hex("#1A1224");

    /// <summary>The slot painted on the castle texture.</summary>
    public const int TexturedSlot = 0;

    /// <summary>The slot of plain painted metal.</summary>
    public const int MetalSlot = 1;

    private static Material? textured;
    private static Material? metal;

    /// <summary>Stone and wood on the castle texture.</summary>
    public static Material Textured => textured ??= new Material(Shader.Lit, "Trap stone and wood")
    {
        MainTexture = Resources.Load<Texture>(CastleAtlas.Texture),
    };

    /// <summary>Bright metal with no texture, its shade baked into the vertices.</summary>
    public static Material Metal => metal ??= new Material(Shader.Lit, "Trap metal");

    /// <summary>An empty object under <paramref name="parent"/> at a local position.</summary>
    public static SceneObject Node(string name, SceneObject? parent, Vector3 local)
    {
        var node = new SceneObject(name, parent);
        node.Transform.LocalPosition = local;
        return node;
    }

    /// <summary>Gives <paramref name="on"/> the mesh that <paramref name="build"/> makes, drawn with the two trap
    /// materials. The builder starts on the metal slot.</summary>
    public static SceneObject Look(SceneObject on, Action<MeshBuilder> build, AmbientShade? shade = null)
    {
        var builder = new MeshBuilder(on.Name) { Ambient = shade ?? AmbientShade.Soft };
        builder.Slot(MetalSlot);
        build(builder);
        var mesh = builder.Build();
        on.Add<MeshHolder>(h => h.Mesh = mesh);
        on.Add<MeshRenderer>(r => r.SharedMaterials = [Textured, Metal]);
        return on;
    }

    /// <summary>Paints the following shapes as metal.</summary>
    public static MeshBuilder AsMetal(this MeshBuilder b, Color color) => b.Slot(MetalSlot).Paint(color);

    /// <summary>Paints the following shapes on a region of the castle texture.</summary>
    public static MeshBuilder AsTextured(this MeshBuilder b, Color color, AtlasRegion region, float repeat = 2f) =>
        b.Slot(TexturedSlot).Paint(color, region).Tiling(repeat);

    /// <summary>A trigger volume on <paramref name="on"/> (traps layer).</summary>
    public static BoxCollider Trigger(SceneObject on, Vector3 size, Vector3 center)
    {
        on.Layer = Layer.TrapsNum;
        return on.Add<BoxCollider>(c =>
        {
            c.Size = size;
            c.Center = center;
            c.IsTrigger = true;
        });
    }

    /// <summary>A solid block on <paramref name="on"/> on <paramref name="layer"/>.</summary>
    public static BoxCollider Solid(SceneObject on, Vector3 size, Vector3 center, int layer = Layer.TrapsNum)
    {
        on.Layer = layer;
        return on.Add<BoxCollider>(c =>
        {
            c.Size = size;
            c.Center = center;
        });
    }

    public static Rigidbody Kinematic(SceneObject on) => on.Add<Rigidbody>(r => r.IsKinematic = true);

    /// <summary>A steel spike from <paramref name="foot"/> along <paramref name="up"/>, <paramref name="length"/>
    /// long, with a red collar at its foot.</summary>
    public static MeshBuilder Spike(this MeshBuilder b, Vector3 foot, Vector3 up, float length, float radius)
    {
        var turn = Rotation.FromToRotation(Vector3.UnitY, Vector3.Normalize(up));
        var collar = length * 0.16f;
        b.AsMetal(DangerDark).Cylinder(radius * 1.25f, collar, Place.Origin with { Position = foot + up * (collar * 0.5f), Turn = turn }, segments: 6);
        b.AsMetal(Steel).Cone(radius, length - collar,
            Place.Origin with { Position = foot + up * (collar + (length - collar) * 0.5f), Turn = turn }, segments: 6);
        return b;
    }

    /// <summary>A hazard band: alternating red and dark stripes along x on a bar of <paramref name="size"/>.</summary>
    public static MeshBuilder Hazard(this MeshBuilder b, Vector3 size, Vector3 centre, int stripes)
    {
        var width = size.X / stripes;
        for (var i = 0; i < stripes; i++)
        {
            b.AsMetal(i % 2 == 0 ? Danger : Iron).Box(new Vector3(width, size.Y, size.Z),
                Place.At(centre.X - size.X / 2f + width * (i + 0.5f), centre.Y, centre.Z), bevel: 0f);
        }

        return b;
    }

    /// <summary>A warning stake 0.9 high with a red cap, planted at the edge of a hazard that lies on the floor so it
    /// can be seen from far off.</summary>
    public static MeshBuilder Stake(this MeshBuilder b, Vector3 foot)
    {
        b.AsMetal(Iron).Cylinder(0.09f, 0.7f, Place.At(foot + new Vector3(0f, 0.35f, 0f)), segments: 6);
        return b.AsMetal(Danger).Cone(0.16f, 0.3f, Place.At(foot + new Vector3(0f, 0.85f, 0f)), segments: 6);
    }

    /// <summary>A spike-tip marker the trap pins the hero on.</summary>
    public static void Marker(SceneObject parent, Vector3 local) => Node("point", parent, local);
}
