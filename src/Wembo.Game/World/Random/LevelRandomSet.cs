namespace Wembo.Game.World;

/// <summary>
/// A unit's layout variants: the same objects placed, turned and sized differently. Applying the set moves its
/// objects to one variant, fixed or drawn at random; data that do not fit the objects leave the authored poses.
/// </summary>
public sealed class LevelRandomSet : Component
{
    public List<SceneObject?> chunkObjects = [];
    public Dictionary<int, List<Vector3>> objPos = [];
    public Dictionary<int, List<Quaternion>> objRot = [];
    public Dictionary<int, List<Vector3>> objScale = [];

    /// <summary>The variant to apply; -1 draws one.</summary>
    public int AlwaysUseSet = -1;

    public string trapsPosEncoded = "";
    public string objRotEncoded = "";
    public string objScaleEncoded = "";

    private bool applied;

    protected override void OnStart()
    {
        if (!applied)
            RandomizeSet(Rng.Shared);
    }

    /// <summary>Rebuilds the three maps from the stored strings; unreadable data give an empty map.</summary>
    public bool DecodeData()
    {
        var positions = LevelLayoutBlock.Read(trapsPosEncoded, 3);
        var rotations = LevelLayoutBlock.Read(objRotEncoded, 4);
        var scales = LevelLayoutBlock.Read(objScaleEncoded, 3);
        objPos = ToVectors(positions);
        objRot = [];
        if (rotations != null)
        {
            for (var v = 0; v < rotations.Length; v++)
            {
                var list = new List<Quaternion>(rotations[v].Count);
                foreach (var r in rotations[v])
                    list.Add(new Quaternion(r[0], r[1], r[2], r[3]));
                objRot[v] = list;
            }
        }

        objScale = ToVectors(scales);
        return positions != null && rotations != null && scales != null;
    }

    /// <summary>Applies a variant to every object. A variant missing from any kind, or with fewer entries than
    /// objects, is logged and the authored poses are kept.</summary>
    public void RandomizeSet(Rng dice)
    {
        applied = true;
        if (!DecodeData())
        {
            Log.Error($"The layouts of {Object.Path} cannot be read; the authored poses stay.");
            return;
        }

        var v = AlwaysUseSet;
        if (v == -1)
        {
            if (objPos.Count == 0)
                return;
            v = dice.Range(0, objPos.Count);
        }

        if (!Fits(objPos, v) || !Fits(objRot, v) || !Fits(objScale, v))
        {
            Log.Error($"The layout {v} of {Object.Path} does not fit its {chunkObjects.Count} objects; the authored poses stay.");
            return;
        }

        for (var i = 0; i < chunkObjects.Count; i++)
        {
            var o = chunkObjects[i];
            if (!o.IsLive())
                continue;
            o!.Transform.LocalPosition = objPos[v][i];
            o.Transform.LocalRotation = objRot[v][i];
            o.Transform.LocalScale = objScale[v][i];
        }
    }

    /// <summary>The authoring side: the three strings from the three maps. A kind with no variants writes no block:
    /// its positions or turns are emptied, and its sizes keep what they held.</summary>
    public void EncodeData()
    {
        if (objPos.Count == 0)
        {
            trapsPosEncoded = "";
        }
        else
        {
            trapsPosEncoded = Encode(objPos, 3, static p => [p.X, p.Y, p.Z]);
            Log.Info($"SetNum: {objPos.Count} ObjNum: {(objPos.TryGetValue(0, out var first) ? first.Count : 0)}");
        }

        objRotEncoded = objRot.Count == 0 ? "" : Encode(objRot, 4, static q => [q.X, q.Y, q.Z, q.W]);
        if (objScale.Count != 0)
            objScaleEncoded = Encode(objScale, 3, static s => [s.X, s.Y, s.Z]);
    }

    /// <summary>Writes the positions of every variant to the log, for checking a unit's layouts.</summary>
    public void ShowArrayPos()
    {
        if (objPos.Count == 0)
        {
            Log.Info("trapsPos is null");
            return;
        }

        Log.Info($"setNumCount: {objPos.Count} trapNumCount: {(objPos.TryGetValue(0, out var first) ? first.Count : 0)}");
        foreach (var (variant, positions) in objPos)
        {
            foreach (var position in positions)
                Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "setNum: {0} pos: {1}", variant, position));
        }
    }

    private bool Fits<T>(Dictionary<int, List<T>> map, int v) => map.TryGetValue(v, out var list) && list.Count >= chunkObjects.Count;

    private static Dictionary<int, List<Vector3>> ToVectors(List<float[]>[]? block)
    {
        var map = new Dictionary<int, List<Vector3>>();
        if (block == null)
            return map;
        for (var v = 0; v < block.Length; v++)
        {
            var list = new List<Vector3>(block[v].Count);
            foreach (var r in block[v])
                list.Add(new Vector3(r[0], r[1], r[2]));
            map[v] = list;
        }

        return map;
    }

    private static string Encode<T>(Dictionary<int, List<T>> map, int floats, Func<T, float[]> flatten)
    {
        var variants = new List<IReadOnlyList<float[]>>();
        for (var v = 0; v < map.Count; v++)
        {
            var records = new List<float[]>();
            if (map.TryGetValue(v, out var list))
            {
                foreach (var item in list)
                    records.Add(flatten(item));
            }

            variants.Add(records);
        }

        return LevelLayoutBlock.Write(variants, floats);
    }
}
