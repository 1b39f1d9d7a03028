namespace Wembo.Engine.Physics;

/// <summary>
/// The physics world as the game asks it: rays and sweeps, overlap tests, which layers meet and which collider
/// pairs ignore each other. Every query first brings the world up to date with the scene, so it sees moves and
/// activations made earlier in the same call. With no physics system running, nothing is ever hit.
/// </summary>
public static class Physics
{
    /// <summary>A mask with every layer.</summary>
    public const int AllLayers = -1;

    /// <summary>The running world, or null.</summary>
    public static PhysicsSystem? System => PhysicsSystem.Current;

    /// <summary>Units a second squared; (0, -8.8, 0) at the start of a run.</summary>
    public static Vector3 Gravity
    {
        get => System?.Gravity ?? new Vector3(0f, -PhysicsSystem.DefaultGravity, 0f);
        set
        {
            if (System != null)
                System.Gravity = value;
        }
    }

    /// <summary>
    /// The nearest collider along a ray within <paramref name="maxDistance"/> (inclusive, unlimited by default) on the
    /// layers in <paramref name="layerMask"/>. Triggers are hit; a collider the ray starts inside is not.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers)
    {
        hit = default;
        var system = Ready();
        return system != null && system.Queries.Raycast(origin, direction, out hit, maxDistance, layerMask);
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Raycast(origin, direction, out _, maxDistance, layerMask);

    /// <summary>Every collider along a ray, near to far, one hit each, into <paramref name="results"/>; gives the count.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, List<RaycastHit> results, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers)
    {
        var system = Ready();
        if (system != null)
            return system.Queries.RaycastAll(origin, direction, results, maxDistance, layerMask);
        results.Clear();
        return 0;
    }

    /// <summary>Sweeps a ball along a ray; colliders it starts overlapping are not hit.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        var system = Ready();
        return system != null && system.Queries.SphereCast(origin, radius, direction, out hit, maxDistance, layerMask);
    }

    /// <summary>Sweeps a capsule whose cap centres are <paramref name="point1"/> and <paramref name="point2"/>.</summary>
    public static bool CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        var system = Ready();
        return system != null && system.Queries.CapsuleCast(point1, point2, radius, direction, out hit, maxDistance, layerMask);
    }

    /// <summary>Every collider touching a ball, triggers included, into <paramref name="results"/>; gives the count.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = AllLayers)
    {
        var system = Ready();
        if (system != null)
            return system.Queries.OverlapSphere(center, radius, results, layerMask, false);
        results.Clear();
        return 0;
    }

    /// <summary>True when any collider touches the ball.</summary>
    public static bool CheckSphere(Vector3 center, float radius, int layerMask = AllLayers)
    {
        var system = Ready();
        return system != null && system.Queries.OverlapSphere(center, radius, null, layerMask, true) > 0;
    }

    /// <summary>Makes two colliders pass through each other, and stop reporting triggers, until told otherwise.
    /// The choice survives disabling, trigger and kinematic switches.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (a.Id == 0 || b.Id == 0)
            throw new InvalidOperationException("Only colliders that have been live can ignore each other.");
        System?.SetIgnored(a, b, ignore);
    }

    public static bool GetIgnoreCollision(Collider a, Collider b) => System?.IsIgnored(a, b) ?? false;

    /// <summary>Sets whether objects on two layers (0 to 31) touch and trigger each other. All meet at first.</summary>
    public static void SetLayersCollide(int layerA, int layerB, bool collide)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        System?.SetLayersCollide(layerA, layerB, collide);
    }

    public static bool GetLayersCollide(int layerA, int layerB)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        return System?.LayersCollide(layerA, layerB) ?? true;
    }

    /// <summary>The layers a layer meets, as a mask for queries.</summary>
    public static int LayersMetBy(int layer)
    {
        CheckLayer(layer);
        return System?.MaskFor(layer) ?? AllLayers;
    }

    private static PhysicsSystem? Ready()
    {
        var system = System;
        system?.Sync();
        return system;
    }

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or > 31)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
    }
}
