namespace Wembo.Game.World;

/// <summary>The unit templates of a random track: connectors, and groups 0 to 9 from easy to hard.</summary>
public sealed class LevelRandomAssets : Component
{
    public const int GroupCount = 10;

    public SceneObject?[] connectors = [];

    public SceneObject?[] group0 = [];
    public SceneObject?[] group1 = [];
    public SceneObject?[] group2 = [];
    public SceneObject?[] group3 = [];
    public SceneObject?[] group4 = [];
    public SceneObject?[] group5 = [];
    public SceneObject?[] group6 = [];
    public SceneObject?[] group7 = [];
    public SceneObject?[] group8 = [];
    public SceneObject?[] group9 = [];

    /// <summary>The templates of group <paramref name="groupNum"/>, 0 to 9.</summary>
    public ref SceneObject?[] Group(int groupNum)
    {
        switch (groupNum)
        {
            case 0: return ref group0;
            case 1: return ref group1;
            case 2: return ref group2;
            case 3: return ref group3;
            case 4: return ref group4;
            case 5: return ref group5;
            case 6: return ref group6;
            case 7: return ref group7;
            case 8: return ref group8;
            case 9: return ref group9;
            default: throw new ArgumentOutOfRangeException(nameof(groupNum), groupNum, "Groups run from 0 to 9.");
        }
    }

    /// <summary>A fresh copy of a connector drawn at random; null, logged, when the drawn template is missing.</summary>
    public SceneObject? GetConnector(int connNum, Rng dice)
    {
        _ = connNum;
        return Make(connectors, dice, "connectors", -1);
    }

    /// <summary>A fresh copy of a template of group <paramref name="groupNum"/> drawn at random.</summary>
    public SceneObject? GetGroupChunk(int groupNum, Rng dice)
    {
        if (groupNum < 0 || groupNum >= GroupCount)
        {
            Log.Error($"Error. Cannot find: Group: {groupNum} Idx: -1");
            return null;
        }

        return Make(Group(groupNum), dice, "group", groupNum);
    }

    /// <summary>A fresh copy of group 0's tenth template, the unit kept for trying out connections.</summary>
    public SceneObject? GetConnectorTest()
    {
        const int TestUnit = 9;
        if (group0.Length <= TestUnit || group0[TestUnit] is not { } template)
        {
            Log.Error($"Error. Cannot find: Group: 0 Idx: {TestUnit}");
            return null;
        }

        return SceneObject.Instantiate(template);
    }

    private static SceneObject? Make(SceneObject?[] from, Rng dice, string what, int groupNum)
    {
        if (from.Length == 0)
        {
            Log.Error($"Error. Cannot find: Group: {groupNum} Idx: 0 ({what} is empty)");
            return null;
        }

        var idx = dice.Range(0, from.Length);
        var template = from[idx];
        if (template == null)
        {
            Log.Error($"Error. Cannot find: Group: {groupNum} Idx: {idx}");
            return null;
        }

        return SceneObject.Instantiate(template);
    }
}
