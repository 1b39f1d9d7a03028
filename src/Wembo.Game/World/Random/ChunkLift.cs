namespace Wembo.Game.World;

/// <summary>
/// Raising a chunk's pieces so its floor meets the one before: the random and the tutorial builders both chain
/// chunks this way. A random unit's traps, decorations and platforms also move their alternative places along, and a
/// trap missing from its list is worth a warning there.
/// </summary>
internal static class ChunkLift
{
    public static void Lift(SceneObject o, float dy)
    {
        var at = o.Transform.Position;
        o.Transform.Position = at with { Y = at.Y + dy };
    }

    /// <summary>The chunk's traps, decorations, platforms and pickups, each raised by <paramref name="dy"/>.</summary>
    public static void Contents(LevelFloorBase chunk, float dy, bool randomUnit)
    {
        All(chunk, chunk.traps, dy, placer: randomUnit, warnMissing: randomUnit);
        All(chunk, chunk.decorations, dy, placer: randomUnit, warnMissing: false);
        All(chunk, chunk.platforms, dy, placer: randomUnit, warnMissing: false);
        All(chunk, chunk.pickups, dy, placer: false, warnMissing: false);
    }

    private static void All(LevelFloorBase chunk, List<SceneObject>? list, float dy, bool placer, bool warnMissing)
    {
        if (list == null)
            return;
        foreach (var o in list)
        {
            if (!o.IsLive())
            {
                if (warnMissing)
                    Log.Warn($"Trap is null. At: {chunk.Name}");
                continue;
            }

            Lift(o, dy);
            if (placer)
                o.GetComponent<LevelRandomObjectPlacer>()?.locateObj(dy);
        }
    }
}
