using Wembo.Content.Kit;
using Wembo.Content.Traps;
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Characters;

/// <summary>
/// The effect managers every level holds for the hero: the burst when he explodes (a splash that spreads on the
/// floor or a wall, his shoes, scarf and jumper flung about, a spray of round red drops), the screen splats,
/// the ice block of a frozen death, the pad's rumble, and the pool every emitter draws its particles from.
/// </summary>
public static class HeroEffects
{
    public const string BloodSplatPool = "BloodSplatPool";

    public const string BillboardPool = "BillboardPool";

    /// <summary>Screen splats made ahead: the most one hit can throw.</summary>
    private const int ScreenSplats = 7;

    /// <summary>Particles made ahead for every emitter of the level together: each is a draw of its own, so this
    /// also caps what the level's effects can add to a frame's draws.</summary>
    private const int Billboards = 160;

    /// <summary>Mass of each flung piece, in the physics' units; light, so the burst's push throws it far.</summary>
    private const float PieceMass = 0.6f;

    /// <summary>Puts the managers in the scene being built, under one object, with the level's one pool register:
    /// its screen splats and the particles of every emitter.</summary>
    public static SceneObject AddTo()
    {
        var root = new SceneObject("Hero effects");
        root.Add<HapticsManager>();
        root.Add<IceManager>();

        var pools = new SceneObject("Effect pools", root);
        var splats = new SceneObject(BloodSplatPool, pools);
        var pool = splats.Add<Pool>(p =>
        {
            p.Template = Templates.Get(BloodAssets.SplatDecalPath);
            p.Count = ScreenSplats;
        });
        var billboards = new SceneObject(BillboardPool, pools).Add<Pool>(p =>
        {
            p.Template = Templates.Get(EffectAssets.BillboardPath);
            p.Count = Billboards;
        });
        pools.Add<PoolManager>(m => m.Pool = [pool, billboards]);
        root.Add<BloodSplatManager>(m => m.PoolName = BloodSplatPool);

        var splash = Splash(root, "Blood explosion");
        var splashDown = Splash(root, "Blood explosion on a wall");
        root.Add<ExplosionManager>(m =>
        {
            m.plane = Templates.Get("Prefabs/bloodSplatter1");
            m.bloodMaterials = [Blood("Blood"), Blood("Dark blood", WemboGoreLook.MeatRim)];
            m.bodyParts = Pieces();
            m.bloodExplosion = splash;
            m.bloodExplosionDown = splashDown;
            m.bloodExplosionPS = Drops();
        });
        // One bang made ahead, so the first blast of a level costs no build.
        root.Add<DetonatorManager>(d => d.explosionTemplate = Templates.Get(ObstacleTemplates.BarrelExplosion));
        return root;
    }

    private static Material Blood(string name, Color? colour = null) =>
        new(Shader.Lit, name) { Color = colour ?? WemboGoreLook.Meat };

    /// <summary>A splash lying flat: three lobed splats that the manager stretches as it spreads.</summary>
    private static SceneObject Splash(SceneObject parent, string name)
    {
        var splash = new SceneObject(name, parent);
        var material = new Material(Shader.Lit, name);
        for (var i = 0; i < 3; i++)
        {
            var lobe = new SceneObject("Splat", splash);
            lobe.Transform.LocalPosition = new Vector3((i - 1) * 0.6f, 0.002f * i, i * 0.4f);
            lobe.Transform.LocalScale = new Vector3(1.4f - 0.3f * i, 1f, 2f);
            lobe.Add<MeshHolder>(h => h.Mesh = WemboGoreLook.Splat(name, 5 + i * 3, 5 + i));
            lobe.Add<MeshRenderer>(r => r.SharedMaterial = material);
        }

        splash.SetActive(false);
        return splash;
    }

    /// <summary>What flies off him: the bits of his outfit, cartoon-sized, each a body that tumbles and lands.</summary>
    private static SceneObject[] Pieces()
    {
        var look = WemboPalette.Classic;
        var shoe = look.Leather;
        var jumper = look.Jumper;
        var scarf = look.Scarf;
        return
        [
            Piece("Shoe", shoe, new Vector3(0.34f, 0.26f, 0.6f)),
            Piece("Jumper scrap", jumper, new Vector3(0.5f, 0.12f, 0.4f)),
            Piece("Scarf end", scarf, new Vector3(0.16f, 0.1f, 0.7f)),
            Piece("Tuft", look.Tuft, new Vector3(0.3f, 0.3f, 0.3f)),
            Piece("Jumper sleeve", jumper, new Vector3(0.24f, 0.24f, 0.5f)),
            Piece("Scarf knot", scarf, new Vector3(0.28f, 0.2f, 0.28f)),
            Piece("Sock", look.Sock, new Vector3(0.16f, 0.06f, 0.16f)),
            Piece("Other shoe", shoe, new Vector3(0.34f, 0.26f, 0.6f)),
            Piece("Jumper hem", jumper, new Vector3(0.6f, 0.1f, 0.3f)),
        ];
    }

    private static SceneObject Piece(string name, Color colour, Vector3 size)
    {
        var template = Templates.Build(() =>
        {
            var piece = new SceneObject(name) { Layer = Layer.DecorationsNum };
            piece.Add<MeshHolder>(h => h.Mesh = new MeshBuilder(name).Paint(colour)
                .Box(size, Place.Origin, bevel: MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.3f, taper: 0.1f, jitter: 0.02f, seed: name.Length)
                .Build());
            piece.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Lit, name));
            piece.Add<BoxCollider>(c => c.Size = size);
            piece.Add<Rigidbody>(b => b.Mass = PieceMass);
            return piece;
        });
        return template;
    }

    /// <summary>A one-off spray of round red drops that fall back under gravity.</summary>
    private static SceneObject Drops() => Templates.Build(() =>
    {
        var root = new SceneObject("Blood drops");
        root.Add<ParticleSystem>(p =>
        {
            p.ImageMaterial = EffectAssets.ParticleMaterial("Blood drops");
            p.Colors = [WemboGoreLook.Meat, WemboGoreLook.MeatRim with { A = 0f }];
            p.Speed = new Vector3(0f, 5f, 0f);
            p.RndSpeed = new Vector3(4f, 2f, 4f);
            p.Force = new Vector3(0f, -8.8f, 0f);
            p.Scale = Vector3.One * 0.3f;
            p.LifeTime = 1.1f;
            p.RndLifeTime = 0.3f;
            p.MaxParticlesCount = 16;
            p.OneShot = true;
        });
        return root;
    });
}
