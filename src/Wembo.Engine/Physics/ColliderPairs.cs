using System.Runtime.InteropServices;

namespace Wembo.Engine.Physics;

/// <summary>
/// The collider pairs a tracker keeps from step to step: one entry a pair whichever side found the other, the lower
/// id as A, with the step it was last seen in. The contact and trigger trackers keep their touches here and ask it
/// which pairs have parted.
/// </summary>
internal sealed class ColliderPairs
{
    public struct Pair
    {
        public Collider A;
        public Collider B;
        public int Stamp;
    }

    private readonly Dictionary<long, Pair> pairs = [];
    private readonly List<long> stale = [];
    private readonly List<Pair> parted = [];

    /// <summary>The step being tracked; a pair seen in it carries it as its stamp.</summary>
    public int Stamp { get; private set; }

    public void NextStep() => Stamp++;

    public bool Contains(Collider first, Collider second) => pairs.ContainsKey(PhysicsSystem.PairKey(first.Id, second.Id));

    public bool SeenThisStep(Collider first, Collider second) =>
        pairs.TryGetValue(PhysicsSystem.PairKey(first.Id, second.Id), out var known) && known.Stamp == Stamp;

    /// <summary>The pair of the two, added when new (its stamp left for the caller to set).</summary>
    public ref Pair Meet(Collider first, Collider second, out bool exists)
    {
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, PhysicsSystem.PairKey(first.Id, second.Id), out exists);
        if (!exists)
        {
            pair.A = first.Id < second.Id ? first : second;
            pair.B = first.Id < second.Id ? second : first;
        }

        return ref pair;
    }

    /// <summary>Takes out the pairs not seen for more than <paramref name="steps"/> steps and lists them, until the
    /// next call.</summary>
    public List<Pair> Parted(int steps)
    {
        parted.Clear();
        foreach (var (key, pair) in pairs)
        {
            if (Stamp - pair.Stamp > steps)
                stale.Add(key);
        }

        foreach (var key in stale)
        {
            pairs.Remove(key, out var pair);
            parted.Add(pair);
        }

        stale.Clear();
        return parted;
    }

    /// <summary>Takes out every pair of <paramref name="collider"/>, copied out so that an exit hook may take another
    /// collider out of the world meanwhile.</summary>
    public Pair[] Drop(Collider collider)
    {
        foreach (var (key, pair) in pairs)
        {
            if (pair.A == collider || pair.B == collider)
                stale.Add(key);
        }

        if (stale.Count == 0)
            return [];
        var ended = new Pair[stale.Count];
        for (var i = 0; i < stale.Count; i++)
            pairs.Remove(stale[i], out ended[i]);
        stale.Clear();
        return ended;
    }
}
