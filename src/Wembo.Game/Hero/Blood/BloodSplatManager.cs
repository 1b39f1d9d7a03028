using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>Throws a burst of blood splats across the screen, more and bigger the harder the hit. With gore off
/// there is none.</summary>
public sealed class BloodSplatManager : Component
{
    private static BloodSplatManager? instance;

    public string PoolName = "BloodSplatPool";
    public Vector3 MaxScale = new(7f, 1f, 7f);
    public float MaxMovement = 10f;
    public int MaxDecalsCount = 7;
    public float MaxForce = 40f;
    public float MinForce = 25f;
    public float ScaleFactor = 0.7f;

    private Pool? pool;

    /// <summary>The enabled manager, or null.</summary>
    public static BloodSplatManager? Instance => instance.IsLive() ? instance : null;

    protected override void OnEnable()
    {
        FindPool();
        instance = this;
    }

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }

    private void FindPool()
    {
        var registry = PoolManager.Instance;
        if (registry != null && pool == null)
        {
            foreach (var candidate in registry.Pool)
            {
                if (candidate.IsLive() && candidate.Name == PoolName)
                    pool = candidate;
            }
        }
    }

    /// <summary>A burst for a hit of <paramref name="impactForce"/>: none up to <see cref="MinForce"/> and a
    /// little over, the most at <see cref="MaxForce"/> and beyond.</summary>
    public void Create(float impactForce)
    {
        if (!ConfigParams.useGore)
            return;
        if (pool == null)
            FindPool();
        if (pool == null)
            return;
        var span = MaxForce - MinForce;
        var r = MathF.Min(impactForce - MinForce, span) / span;
        var n = (int)MathF.Floor(r * MaxDecalsCount);
        if (n <= 0)
            return;
        var scale = r * MaxScale;
        var distance = MaxMovement;
        for (var i = 0; i < n; i++)
        {
            var decal = pool.Create();
            if (decal == null)
                continue;
            var rng = Rng.Shared;
            var direction = new Vector3(rng.Value - rng.Value, rng.Value - rng.Value, 0f).Normalized();
            var turn = decal.Transform;
            turn.LocalScale = scale;
            turn.Position = direction * distance;
            turn.Rotation *= Rotation.AngleAxis(rng.Value * 360f, Vector3.UnitZ);
            scale *= ScaleFactor;
            distance *= ScaleFactor;
        }
    }
}
