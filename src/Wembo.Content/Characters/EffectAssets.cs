using Wembo.Content.Kit;
using Wembo.Game.Framework;
using Wembo.Game.Hero;

namespace Wembo.Content.Characters;

/// <summary>The hero's puffs and bursts as particle templates: dust, flames, glows and feathers.</summary>
public static class EffectAssets
{
    private const float Gravity = -8.8f;

    /// <summary>The pooled picture every emitter draws its particles with.</summary>
    public const string BillboardPath = "Prefabs/Billboard";

    /// <summary>Rim points of the round particle.</summary>
    private const int BillboardSides = 12;

    public static Material ParticleMaterial(string name)
    {
        var material = new Material(Shader.Find(Shader.ParticlesName), name);
        material.SetColor("_TintColor", new Color(0.5f, 0.5f, 0.5f, 0.5f));
        return material;
    }

    public static void Register()
    {
        Templates.Register(BillboardPath, static () =>
        {
            var quad = new SceneObject("Billboard");
            quad.Add<MeshHolder>(h => h.Mesh = RoundBillboard());
            quad.Add<MeshRenderer>(r => r.SharedMaterial = ParticleMaterial("Billboard"));
            return quad;
        });
        var dust = Color.Hex("#C9B79C");
        Burst("Prefabs/GroundImpact", dust, speed: 2.5f, up: 1.2f, size: 0.45f, count: 14, life: 0.7f, gravity: 0f);
        Burst("Prefabs/HardLandingParticles", dust, speed: 3.5f, up: 0.8f, size: 0.35f, count: 10, life: 0.5f, gravity: 0f);
        Burst("Prefabs/PlayerImpact", Color.Hex("#F5E6C8"), speed: 5f, up: 3f, size: 0.3f, count: 16, life: 0.6f, gravity: Gravity);
        Templates.Register("Prefabs/BurningPlayerParticles", Traps.FireLook.Burning);
        Burst("Prefabs/PlayerRespawn", Color.Hex("#4DE3C1"), speed: 1.2f, up: 2.5f, size: 0.35f, count: 18, life: 0.9f, gravity: 0f, oneShot: false);
        Burst("Prefabs/PlayerUseProtectiveVest", Color.Hex("#5DBB3F"), speed: 4f, up: 2f, size: 0.3f, count: 16, life: 0.6f, gravity: 0f);
        Burst("Prefabs/PlayerBounceSpring", Color.Hex("#4DE3C1"), speed: 3f, up: 4f, size: 0.3f, count: 14, life: 0.6f, gravity: Gravity);
        Burst("Prefabs/PlayerAccelerate", Color.Hex("#FFC933"), speed: 1f, up: 0.5f, size: 0.5f, count: 20, life: 0.5f, gravity: 0f, oneShot: false);
        Burst("Prefabs/PlayerDragParticles", dust, speed: 1.5f, up: 1f, size: 0.3f, count: 16, life: 0.5f, gravity: 0f, oneShot: false);
        Burst("Prefabs/WingsExplosion", Color.Hex("#F5E6C8"), speed: 4f, up: 2f, size: 0.25f, count: 20, life: 1.2f, gravity: -3f);
    }

    private static void Burst(string path, Color color, float speed, float up, float size, int count, float life, float gravity,
        Color? fadeTo = null, bool oneShot = true)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        Templates.Register(path, () =>
        {
            var root = new SceneObject(name);
            root.Add<ParticleSystem>(p =>
            {
                p.ImageMaterial = ParticleMaterial(name);
                p.Colors = [color, (fadeTo ?? color) with { A = 0f }];
                p.Speed = new Vector3(0f, up, 0f);
                p.RndSpeed = new Vector3(speed, up * 0.5f, speed);
                p.Force = new Vector3(0f, gravity, 0f);
                p.Scale = Vector3.One * size;
                p.ScaleSpeed = Vector3.One * size;
                p.LifeTime = life;
                p.RndLifeTime = life * 0.3f;
                p.MaxParticlesCount = count;
                p.OneShot = oneShot;
            });
            return root;
        });
    }

    /// <summary>
    /// A round particle of unit width in x and y about its centre, which the emitter scales and tints: a full centre
    /// fading a little toward a soft rim, so drops, sparks and puffs read as round. Both faces, as a billboard turns
    /// its back or its front to the camera depending on how it was aimed.
    /// </summary>
    private static Mesh RoundBillboard() => DiscShape.Make("Billboard", BillboardSides, Color.White, new Color(1f, 1f, 1f, 0.55f));
}
