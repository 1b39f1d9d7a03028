using Wembo.Content.Kit;
using Wembo.Game.Framework;
using Wembo.Game.World.Traps;

namespace Wembo.Content.Traps;

/// <summary>
/// How fire looks wherever it burns, on a trap or on the hero: soft puffs that start white-hot, go yellow, orange
/// and red as they rise and shrink, so that many of them make licking tongues; sparks that leap higher; a plum
/// smoke that rolls off the top; and the warm light the flames cast about them.
/// </summary>
public static class FireLook
{
    public static readonly Color WhiteHot = Color.Hex("#FFF6D0");
    public static readonly Color Yellow = Color.Hex("#FFD24A");
    public static readonly Color Orange = Color.Hex("#FF7A1F");
    public static readonly Color Red = Color.Hex("#D2302A");
    public static readonly Color Smoke = Color.Hex("#3B2B45");
    public static readonly Color IceWhite = Color.Hex("#E8FBFF");
    public static readonly Color Ice = Color.Hex("#9FE8FF");
    public static readonly Color DeepIce = Color.Hex("#3FA8E0");

    /// <summary>Side of the soft puff picture, in pixels.</summary>
    private const int PuffPixels = 32;

    /// <summary>Rings and sides of the glow's disc.</summary>
    private const int GlowSides = 16;

    private static Texture? puff;
    private static Mesh? glow;

    /// <summary>A round puff with no edge: full in the middle and thinning to nothing at the rim.</summary>
    public static Texture Puff => puff ??= MakePuff();

    /// <summary>A particle material that draws the soft puff.</summary>
    public static Material Material(string name)
    {
        var material = new Material(Shader.Find(Shader.ParticlesName), name) { MainTexture = Puff };
        material.SetColor("_TintColor", new Color(0.5f, 0.5f, 0.5f, 0.5f));
        return material;
    }

    /// <summary>
    /// Fire along <paramref name="velocity"/> (units a second in the parent's frame) from a patch of
    /// <paramref name="area"/>: a hot core, the tongues about it, sparks and, unless <paramref name="smoke"/> is off,
    /// smoke. <paramref name="size"/> is the width of a tongue at its root; a jet (<paramref name="jet"/>) opens up
    /// as it leaves its nozzle where a rising flame tapers. With <paramref name="worldUp"/> the flames rise up the world
    /// whatever way the parent turns, as on a body. Gives every emitter, to be lit and put out together.
    /// </summary>
    public static ParticleSystem[] Flames(SceneObject parent, string name, Vector3 velocity, float size, float life, Vector3 at = default,
        Vector3 area = default, int count = 40, bool smoke = true, bool inWorld = true, bool jet = false, bool worldUp = false)
    {
        var taper = jet ? 1f : -1f;
        var side = new Vector3(MathF.Abs(velocity.Y) + MathF.Abs(velocity.Z), MathF.Abs(velocity.X) + MathF.Abs(velocity.Z),
            MathF.Abs(velocity.X) + MathF.Abs(velocity.Y)) * 0.12f;
        var list = new List<ParticleSystem>
        {
            Emitter(parent, name + " core", at, area * 0.6f, velocity * 0.8f, side * 0.6f, size * 0.55f, taper * size * 0.5f, life * 0.6f, count / 2,
                [WhiteHot with { A = 0.8f }, Yellow with { A = 0.75f }, Orange with { A = 0.5f }, Red with { A = 0f }], inWorld, worldUp),
            Emitter(parent, name + " tongues", at, area, velocity, side, size, taper * size * 0.8f, life, count,
                [Yellow with { A = 0.85f }, Orange with { A = 0.8f }, Red with { A = 0.55f }, Red with { A = 0f }], inWorld, worldUp),
            Emitter(parent, name + " sparks", at, area, velocity * 1.6f, side * 2f, size * 0.12f, 0f, life * 1.4f, count / 4,
                [WhiteHot, Yellow, Orange with { A = 0f }], inWorld, worldUp),
        };
        if (smoke)
        {
            list.Add(Emitter(parent, name + " smoke", at + velocity * life * 0.6f, area, velocity * 0.5f, side, size * 0.8f, size * 1.2f, life * 1.3f,
                count / 4, [Smoke with { A = 0f }, Smoke with { A = 0.45f }, Smoke with { A = 0f }], inWorld, worldUp));
        }

        return [.. list];
    }

    /// <summary>
    /// Frost burning along <paramref name="velocity"/> from a patch of <paramref name="area"/>: soft round puffs that
    /// start white, turn icy blue and thin to nothing as they rise and spread, and glittering flakes that leap above
    /// them. <paramref name="size"/> is a puff's width at its root.
    /// </summary>
    public static ParticleSystem[] FrostFlames(SceneObject parent, string name, Vector3 velocity, float size, float life, Vector3 at,
        Vector3 area, int count)
    {
        var side = new Vector3(MathF.Abs(velocity.Y), MathF.Abs(velocity.X), MathF.Abs(velocity.Y)) * 0.12f;
        return
        [
            Emitter(parent, name + " mist", at, area, velocity, side, size, size * 0.7f, life, count,
                [IceWhite with { A = 0.85f }, Ice with { A = 0.7f }, DeepIce with { A = 0.4f }, DeepIce with { A = 0f }], inWorld: true, worldUp: false),
            Emitter(parent, name + " flakes", at, area, velocity * 1.5f, side * 2f, size * 0.14f, 0f, life * 1.3f, Math.Max(count / 3, 1),
                [IceWhite, Ice, Ice with { A = 0f }], inWorld: true, worldUp: false),
        ];
    }

    /// <summary>
    /// The light of a fire at <paramref name="at"/> in the parent's frame: a glow of <paramref name="radius"/> that
    /// faces the camera and a pool on the floor below, twice as wide.
    /// </summary>
    public static FlameLight Light(SceneObject parent, Vector3 at, float radius, Color colour, bool lit = true)
    {
        var holder = new SceneObject("Light", parent);
        holder.Transform.LocalPosition = at;
        var glowPart = Disc(holder, "Glow", radius);
        var poolPart = Disc(holder, "Pool", radius * 2f);
        return holder.Add<FlameLight>(l =>
        {
            l.Glow = glowPart;
            l.Pool = poolPart;
            l.Colour = colour;
            l.Lit = lit;
        });
    }

    /// <summary>The flames of a burning body: they wrap him from the hips to over his head and go where he goes.</summary>
    public static SceneObject Burning()
    {
        var root = new SceneObject("BurningPlayerParticles");
        // Mostly on his back, which is what the camera sees, and wide of him, so that they lick out round him.
        Flames(root, "Burning", new Vector3(0f, 3f, 0f), 1.1f, 0.55f, at: new Vector3(0f, 0.1f, -0.4f), area: new Vector3(0.6f, 0.7f, 0.3f),
            count: 20, inWorld: false, worldUp: true);
        return root;
    }

    /// <summary>
    /// Standing tongues of flame across <paramref name="width"/> (units, along x, centred), up to
    /// <paramref name="height"/>: soft sheets, white-hot at the root and red and thin at the tip, an outer tongue
    /// with a paler one inside. They stand in a few clumps, each flickering and swaying on its own, and give a wall of
    /// fire its body, which the puffs alone would cost too many draws to fill.
    /// </summary>
    public static void Tongues(SceneObject parent, float width, float height, int count, Vector3 at = default, int clumps = 4)
    {
        var material = Material("Flame tongues");
        var perClump = Math.Max(1, count / clumps);
        var step = width / (perClump * clumps);
        var clumpWidth = step * perClump;
        for (var c = 0; c < clumps; c++)
        {
            var clump = new SceneObject("Tongues", parent);
            clump.Transform.LocalPosition = at + new Vector3(-width / 2f + clumpWidth * (c + 0.5f), 0f, 0f);
            var builder = new TongueBuilder();
            for (var i = 0; i < perClump; i++)
            {
                var n = c * perClump + i;
                var tall = height * (0.75f + 0.25f * MathF.Abs(MathF.Sin(n * 1.7f)));
                var x = -clumpWidth / 2f + step * (i + 0.5f);
                builder.Add(x, step * 1.8f, tall, 0f, OuterRamp);
                builder.Add(x, step, tall * 0.6f, -0.05f, CoreRamp);
            }

            var mesh = builder.Build("Flame tongues " + c);
            clump.Add<MeshHolder>(h => h.Mesh = mesh);
            clump.Add<MeshRenderer>(r => r.SharedMaterial = material);
            clump.Add<FlameFlicker>(f => f.Seed = c * 1.37f);
        }
    }

    private static readonly Color[] OuterRamp =
        [Yellow with { A = 0.9f }, Orange with { A = 0.85f }, Orange with { A = 0.7f }, Red with { A = 0.5f }, Red with { A = 0.2f }, Red with { A = 0f }];

    private static readonly Color[] CoreRamp =
        [WhiteHot with { A = 0.95f }, WhiteHot with { A = 0.85f }, Yellow with { A = 0.7f }, Yellow with { A = 0.35f }, Orange with { A = 0.1f }, Orange with { A = 0f }];

    /// <summary>Flame outlines in the xy plane (both faces), root on y = 0, each coloured from root to tip.</summary>
    private sealed class TongueBuilder
    {
        // Half-widths from the root up, as shares of a tongue's width: full low down, then licking in to the tip.
        private static readonly float[] Half = [0.32f, 0.5f, 0.42f, 0.28f, 0.14f, 0.02f];

        private readonly List<Vector3> vertices = [];
        private readonly List<Color> colours = [];
        private readonly List<int> triangles = [];

        public void Add(float x, float width, float height, float z, Color[] ramp)
        {
            var first = vertices.Count;
            for (var l = 0; l < Half.Length; l++)
            {
                var y = (float)l / (Half.Length - 1);
                // A crooked tip: the flame leans a little as it rises.
                var lean = 0.12f * y * y * width;
                vertices.Add(new Vector3(x + lean - Half[l] * width, y * height, z));
                vertices.Add(new Vector3(x + lean + Half[l] * width, y * height, z));
                colours.Add(ramp[l]);
                colours.Add(ramp[l]);
            }

            for (var l = 0; l < Half.Length - 1; l++)
            {
                int a = first + l * 2, b = a + 1, c = a + 2, d = a + 3;
                triangles.AddRange([a, c, b, b, c, d, a, b, c, b, d, c]);
            }
        }

        public Mesh Build(string name)
        {
            var uv = new Vector2[vertices.Count];
            Array.Fill(uv, new Vector2(0.5f, 0.5f));
            var mesh = new Mesh(name) { Vertices = [.. vertices], Uv = uv, Colors = [.. colours], SubMeshes = [[.. triangles]] };
            mesh.RecalculateNormals();
            mesh.RecalculateBounds();
            return mesh;
        }
    }

    private static MeshRenderer Disc(SceneObject parent, string name, float radius)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalScale = Vector3.One * radius * 2f;
        o.Add<MeshHolder>(h => h.Mesh = glow ??= MakeGlow());
        return o.Add<MeshRenderer>(r => r.SharedMaterial = Material(parent.Parent?.Name + " " + name));
    }

    private static ParticleSystem Emitter(SceneObject parent, string name, Vector3 at, Vector3 area, Vector3 speed, Vector3 spread,
        float size, float grow, float life, int count, Color[] colours, bool inWorld, bool worldUp)
    {
        var holder = new SceneObject(name, parent);
        holder.Transform.LocalPosition = at;
        // The particle shader doubles its tint, so a colour is given at half to show as itself rather than
        // burn out to a flat white-yellow.
        var ramp = new Color[colours.Length];
        for (var i = 0; i < colours.Length; i++)
            ramp[i] = colours[i] * 0.5f;
        return holder.Add<ParticleSystem>(p =>
        {
            p.ImageMaterial = Material(name);
            p.Colors = ramp;
            p.Speed = speed;
            p.RndSpeed = spread;
            p.StartArea = area;
            p.Scale = Vector3.One * size;
            p.ScaleSpeed = Vector3.One * grow / life;
            p.RndScaleSpeed = Vector3.One * MathF.Abs(grow) * 0.3f / life;
            p.LifeTime = life;
            p.RndLifeTime = life * 0.35f;
            p.MaxParticlesCount = Math.Max(count, 1);
            p.RndRotation = new Vector3(180f, 0f, 0f);
            p.SpeedSimulatedInWorldSpace = worldUp;
            p.SimulateInWorldSpace = inWorld;
        });
    }

    private static Texture MakePuff()
    {
        var pixels = new byte[PuffPixels * PuffPixels * 4];
        for (var y = 0; y < PuffPixels; y++)
        {
            for (var x = 0; x < PuffPixels; x++)
            {
                var dx = (x + 0.5f) / PuffPixels * 2f - 1f;
                var dy = (y + 0.5f) / PuffPixels * 2f - 1f;
                var r2 = MathF.Min(1f, dx * dx + dy * dy);
                var fall = (1f - r2) * (1f - r2);
                var i = (y * PuffPixels + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(255f * fall);
            }
        }

        return new Texture("Soft puff", PuffPixels, PuffPixels) { Pixels = pixels, Repeat = false };
    }

    /// <summary>A disc of unit width facing +z (both faces), its picture spread over it.</summary>
    private static Mesh MakeGlow() => DiscShape.Make("Glow", GlowSides, Color.White, Color.White);
}
