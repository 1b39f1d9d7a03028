<<<<<<< HEAD
using Wembo.Content.Characters;
using Wembo.Content.Gallery;
using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Play;
=======
using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Engine.Physics;
>>>>>>> traps1
using Wembo.Game.PlayerData;

namespace Wembo.Content.Traps;

/// <summary>
<<<<<<< HEAD
/// What every trap, booster, critter and prop template is built from: the palette that says what hurts (red and
/// bright steel) and what helps (green and cyan), one lit material on the castle atlas, parts with meshes, trigger
/// volumes on the traps layer, flames and puffs, a machine's own voice, and the registration that puts each
/// template in the gallery as it will be cloned into a level.
/// </summary>
public static class TrapKit
{
    public static readonly Color Danger = Color.Hex("#B5283A");
    public static readonly Color DangerBright = Color.Hex("#E0413F");
    public static readonly Color Steel = Color.Hex("#D5DCE6");
    public static readonly Color DarkSteel = Color.Hex("#6B7080");
    public static readonly Color Help = Color.Hex("#5DBB3F");
    public static readonly Color HelpBright = Color.Hex("#8BE05F");
    public static readonly Color Cyan = Color.Hex("#4DE3C1");
    public static readonly Color Wood = Color.Hex("#9A6638");
    public static readonly Color DarkWood = Color.Hex("#5E3B22");
    public static readonly Color Brass = Color.Hex("#D9A441");
    public static readonly Color Fire = Color.Hex("#FF6A2B");
    public static readonly Color FireCore = Color.Hex("#FFE7A3");
    public static readonly Color Frost = Color.Hex("#9FE8FF");
    public static readonly Color Bone = Color.Hex("#EDE3C8");
    public static readonly Color RockGrey = Color.Hex("#7A6E68");

    private static Material? lit;

    /// <summary>The one lit material every trap shares, on the castle atlas.</summary>
    public static Material Lit => lit ??= new Material(Shader.Lit, "Traps") { MainTexture = Resources.Load<Texture>(CastleAtlas.Texture) };

    private static Material? plain;

    /// <summary>The lit material without the atlas, for critters and props painted in vertex colour alone.</summary>
    public static Material Plain => plain ??= new Material(Shader.Lit, "Critters");

    /// <summary>A new model builder with the soft shade that moving things get.</summary>
    public static MeshBuilder Model(string name) => new(name) { Ambient = AmbientShade.Soft };

    /// <summary>A child object drawing <paramref name="mesh"/> at a local position.</summary>
    public static SceneObject Part(string name, SceneObject? parent, Mesh? mesh, Vector3 at = default, Material? material = null)
    {
        var part = new SceneObject(name, parent);
        part.Transform.LocalPosition = at;
        if (mesh != null)
        {
            part.Add<MeshHolder>(h => h.Mesh = mesh);
            part.Add<MeshRenderer>(r => r.SharedMaterial = material ?? Lit);
        }

        return part;
    }

    /// <summary>A trap's root: tagged for streaming, on the traps layer.</summary>
    public static SceneObject Root(string name, string tag = Tag.TAG_TRAP) => new(name) { Tag = tag, Layer = Layer.TrapsNum };

    public static BoxCollider Trigger(SceneObject on, Vector3 size, Vector3 center = default) =>
        on.Add<BoxCollider>(c =>
=======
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
>>>>>>> traps1
        {
            c.Size = size;
            c.Center = center;
            c.IsTrigger = true;
        });
<<<<<<< HEAD

    /// <summary>A soft-edged particle emitter: flames, frost, dust, straw, smoke.</summary>
    public static ParticleSystem Puffs(SceneObject parent, string name, Color from, Color to, Vector3 speed, Vector3 spread, float size,
        float life, int count, Vector3 area = default, Vector3 force = default, bool oneShot = false, Vector3 at = default)
    {
        var holder = new SceneObject(name, parent);
        holder.Transform.LocalPosition = at;
        return holder.Add<ParticleSystem>(p =>
        {
            p.ImageMaterial = EffectAssets.ParticleMaterial(name);
            p.Colors = [from, to];
            p.Speed = speed;
            p.RndSpeed = spread;
            p.Force = force;
            p.StartArea = area;
            p.Scale = Vector3.One * size;
            p.ScaleSpeed = Vector3.One * size * 0.6f;
            p.LifeTime = life;
            p.RndLifeTime = life * 0.3f;
            p.MaxParticlesCount = count;
            p.OneShot = oneShot;
            p.SpeedSimulatedInWorldSpace = false;
        });
    }

    /// <summary>Gives an object its own sound source, dressed from the global sound list's entry of <paramref name="id"/>.</summary>
    public static SoundSource Voice(SceneObject on, SndId id, bool loop = false)
    {
        var source = on.Add<SoundSource>(s => s.Loop = loop);
        on.Add<SMAudioSourceGlobal>(s => s.sndId = id);
        return source;
    }

    /// <summary>Registers a template under <paramref name="path"/> and shows a clone of it in the gallery.</summary>
    public static void Template(string path, string title, Func<SceneObject> build, params float[] views)
    {
        Templates.Register(path, build);
        Showcase.Model(title, () => Still(SceneObject.Instantiate(Templates.Get(path)!)), views.Length == 0 ? [30f, 150f] : views);
    }

    /// <summary>A clone for the gallery's sheets: its flames and clips play, but with no hero about its trap
    /// behaviours, voices and fades stay switched off, so that nothing aims at or waits for someone who is not there.</summary>
    private static SceneObject Still(SceneObject clone)
    {
        foreach (var trap in clone.GetComponentsInChildren<Game.World.Traps.HeroTrap>(includeInactive: true))
        {
            // The air ring is stood up by its own spin; it waits for nobody.
            if (trap is not Game.World.Traps.AerealAccelerator)
                trap.IsEnabled = false;
        }

        foreach (var voice in clone.GetComponentsInChildren<SMAudioSource>(includeInactive: true))
            voice.IsEnabled = false;
        // The ice block hides until a frozen hero needs it; on the sheet it stands as it looks at the end of its fade.
        foreach (var ice in clone.GetComponentsInChildren<Game.World.IceBlock>(includeInactive: true))
            ice.IsEnabled = false;
        return clone;
    }
=======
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
                Place.At(centre.X - size.X / 2f + width * (i + 0.5f), centre.Y, centre.Z), bevel: 0.02f);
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
>>>>>>> traps1
}
