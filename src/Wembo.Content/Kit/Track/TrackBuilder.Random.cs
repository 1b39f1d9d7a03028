using Wembo.Game.World;

namespace Wembo.Content.Kit.Track;

// What varies an endless track's unit from one meeting to the next: traps that may be missing, wrecking balls that
// turn either way, and layouts that slide traps along their chunks. None of it moves a trap onto the safe route.
public sealed partial class TrackBuilder
{
    private readonly List<SceneObject> placed = [];

    /// <summary>The template placed last shows up only with <paramref name="chance"/> (0 to 1) each time the unit is
    /// laid.</summary>
    public TrackBuilder Sometimes(float chance)
    {
        if (placed.Count > 0)
            Placer(placed[^1]).chanceToAppear = Math.Clamp(chance, 0f, 1f);
        return this;
    }

    /// <summary>The wrecking ball placed last whirls one way or the other, drawn each time the unit is laid; the
    /// route past it keeps clear of its whole circle either way.</summary>
    public TrackBuilder EitherWay()
    {
        if (placed.Count > 0)
            Placer(placed[^1]).randomizeWreckBall = true;
        return this;
    }

    /// <summary>Layouts for the last <paramref name="count"/> templates placed: each layout slides them all along
    /// their chunks by one of <paramref name="shifts"/> (in units of z), one layout drawn each time the unit is laid.
    /// Only for traps passed on a lane held over their whole chunk, so every layout leaves the route safe.</summary>
    public TrackBuilder Layouts(int count, params float[] shifts)
    {
        if (!unit || shifts.Length == 0)
            return this;
        count = Math.Min(count, placed.Count);
        var set = root.GetComponent<LevelRandomSet>() ?? root.Add<LevelRandomSet>();
        var first = placed.Count - count;
        var variants = Math.Max(shifts.Length, set.objPos.Count);
        for (var v = 0; v < variants; v++)
        {
            var shift = v < shifts.Length ? shifts[v] : 0f;
            var positions = new List<Vector3>();
            var rotations = new List<Quaternion>();
            var scales = new List<Vector3>();
            for (var i = 0; i < set.chunkObjects.Count; i++)
            {
                var kept = set.chunkObjects[i]!;
                positions.Add(set.objPos.TryGetValue(v, out var p) && i < p.Count ? p[i] : kept.Transform.LocalPosition);
                rotations.Add(kept.Transform.LocalRotation);
                scales.Add(kept.Transform.LocalScale);
            }

            for (var i = first; i < placed.Count; i++)
            {
                var o = placed[i];
                var along = Math.Clamp(o.Transform.LocalPosition.Z + shift, -ChunkShape.Half + 1f, ChunkShape.Half - 1f);
                positions.Add(o.Transform.LocalPosition with { Z = along });
                rotations.Add(o.Transform.LocalRotation);
                scales.Add(o.Transform.LocalScale);
            }

            set.objPos[v] = positions;
            set.objRot[v] = rotations;
            set.objScale[v] = scales;
        }

        for (var i = first; i < placed.Count; i++)
            set.chunkObjects.Add(placed[i]);
        set.EncodeData();
        return this;
    }

    private static LevelRandomObjectPlacer Placer(SceneObject o) => o.GetComponent<LevelRandomObjectPlacer>() ?? o.Add<LevelRandomObjectPlacer>();
}
