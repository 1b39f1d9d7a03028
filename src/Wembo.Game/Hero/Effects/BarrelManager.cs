/*
 * Fills two pools of switched-off barrel pieces at start and lends them out a set at a time, so no
 * piece is instantiated per request. CreateIfNecessary adds the manager to the managers object;
 * GetParts1 and GetParts2 then rely on OnCreate having set the shared instance and OnStart having
 * filled the pools.
 */
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>The pieces exploding barrels fly apart into, three sets of each kind handed out in turn.</summary>
public sealed class BarrelManager : Component
{
    public const int barrelPartInstanceCount = 3;
    public int barrelPartsToCache = 3;

    private static BarrelManager? instance;

    public SceneObject?[][] barrelParts1 = [];
    public SceneObject?[][] barrelParts2 = [];
    public int part1Ret;
    public int part2Ret;

    public static BarrelManager? Instance => instance.IsLive() ? instance : null;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // Leaves the reference alone when another manager has since taken it over.
        if (instance == this)
            instance = null;
    }

    protected override void OnStart()
    {
        barrelParts1 = Sets("Traps/BarrelPiece1", 3);
        barrelParts2 = Sets("Traps/BarrelPiece2", 2);
        part1Ret = part2Ret = 0;
    }

    private static SceneObject?[][] Sets(string path, int perSet)
    {
        var template = Resources.Load<SceneObject>(path);
        var sets = new SceneObject?[barrelPartInstanceCount][];
        for (var s = 0; s < sets.Length; s++)
        {
            sets[s] = new SceneObject?[perSet];
            // With no template the slots stay null, so users of a set must allow for null entries.
            for (var i = 0; i < perSet && template != null; i++)
            {
                var piece = SceneObject.Instantiate(template);
                piece.SetActive(false);
                sets[s][i] = piece;
            }
        }

        return sets;
    }

    public static void CreateIfNecessary()
    {
        var managers = SceneObject.FindWithTag(Tag.TAG_MANAGERS);
        if (managers.IsLive() && managers.GetComponent<BarrelManager>() == null)
            managers.Add<BarrelManager>();
    }

    public static SceneObject?[] GetParts1()
    {
        var manager = instance!;
        var set = manager.barrelParts1[manager.part1Ret];
        // The index runs 0, 1, 2, 0, so a fourth call returns the first set again, whatever state
        // its pieces are in.
        manager.part1Ret = (manager.part1Ret + 1) % barrelPartInstanceCount;
        return set;
    }

    public static SceneObject?[] GetParts2()
    {
        var manager = instance!;
        var set = manager.barrelParts2[manager.part2Ret];
        // Advances separately from part1Ret.
        manager.part2Ret = (manager.part2Ret + 1) % barrelPartInstanceCount;
        return set;
    }
}
