namespace Wembo.Engine.Maths;

/// <summary>The engine's dice. One seeded stream per run keeps a headless run exactly repeatable.</summary>
public sealed class Rng
{
    private ulong state;

    /// <summary>The stream game code draws from; the runtime reseeds it at start-up.</summary>
    public static Rng Shared { get; private set; } = new(1);

    public Rng(ulong seed) => Seed(seed);

    public static void ReseedShared(ulong seed) => Shared = new Rng(seed);

    public void Seed(ulong seed) => state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    /// <summary>The next raw 64 bits (xorshift64*).</summary>
    public ulong NextULong()
    {
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return state * 0x2545F4914F6CDD1DUL;
    }

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => (NextULong() >> 40) / (float)((1 << 24) - 1);

    /// <summary>An integer from min up to but excluding max; reversed bounds work, and an empty range gives min.</summary>
    public int Range(int min, int max)
    {
        if (min == max)
            return min;
        var (low, high) = min < max ? (min, max) : (max + 1, min + 1);
        var span = (ulong)((long)high - low);
        return (int)(low + (long)(NextULong() % span));
    }

    /// <summary>A float between min and max, both ends included, in either order.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A point inside the unit sphere.</summary>
    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
                return p;
        }
    }

    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var p = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
                return p;
        }
    }

    /// <summary>A uniformly random rotation.</summary>
    public Quaternion RotationUniform()
    {
        var u1 = Value;
        var u2 = Value * MathF.Tau;
        var u3 = Value * MathF.Tau;
        var a = MathF.Sqrt(1f - u1);
        var b = MathF.Sqrt(u1);
        return new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3));
    }
}
