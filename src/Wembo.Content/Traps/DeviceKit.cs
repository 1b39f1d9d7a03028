using Wembo.Content.Characters;
using Wembo.Content.Gallery;
using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Content.Traps;

/// <summary>
/// What the obstacle, booster, fire, critter and prop templates add to the traps' kit: the rest of the palette
/// (bright red, green and cyan for what helps, fire and frost), one lit material on the castle atlas and one without
/// it, parts with meshes, roots on the traps layer, flames and puffs, a machine's own voice, and the registration that
/// puts each template in the gallery as it will be cloned into a level.
/// </summary>
public static class DeviceKit
{
    public static readonly Color DangerBright = Color.Hex("#E0413F");
    public static readonly Color DarkSteel = Color.Hex("#6B7080");
    public static readonly Color Help = Color.Hex("#5DBB3F");
    public static readonly Color HelpBright = Color.Hex("#8BE05F");
    public static readonly Color Cyan = Color.Hex("#4DE3C1");
    public static readonly Color DarkWood = Color.Hex("#5E3B22");
    public static readonly Color Fire = Color.Hex("#FF6A2B");
    public static readonly Color FireCore = Color.Hex("#FFE7A3");
    public static readonly Color Frost = Color.Hex("#9FE8FF");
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

    /// <summary>A trap's root: tagged for streaming, on the traps layer, and marked as a trap of the level.</summary>
    public static SceneObject Root(string name, string tag = Tag.TAG_TRAP)
    {
        var root = new SceneObject(name) { Tag = tag, Layer = Layer.TrapsNum };
        if (tag == Tag.TAG_TRAP)
            root.Add<LevelTrap>();
        return root;
    }

    /// <summary>A trigger volume that leaves its object's layer alone, for what is not a trap: a critter's ring of
    /// alarm, the fall below the track.</summary>
    public static BoxCollider Sensor(SceneObject on, Vector3 size, Vector3 center) =>
        on.Add<BoxCollider>(c =>
        {
            c.Size = size;
            c.Center = center;
            c.IsTrigger = true;
        });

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
    public static SceneObject Still(SceneObject clone)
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
}
