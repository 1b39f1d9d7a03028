namespace Wembo.Game.World;

/// <summary>The unit templates of a random track: connectors, and groups 0 to 9 from easy to hard.</summary>
public sealed class LevelRandomAssets : Component
{
    public const int GroupCount = 10;

    public SceneObject?[] connectors = [];

    /// <summary>group0 to group9, by number.</summary>
    public SceneObject?[][] groups = NewGroups();

    private static SceneObject?[][] NewGroups()
    {
        var groups = new SceneObject?[GroupCount][];
        for (var i = 0; i < GroupCount; i++)
            groups[i] = [];
        return groups;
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

        return Make(groups[groupNum], dice, "group", groupNum);
    }

    /// <summary>A fresh copy of group 0's tenth template, the unit kept for trying out connections.</summary>
    public SceneObject? GetConnectorTest()
    {
        const int TestUnit = 9;
        if (groups[0].Length <= TestUnit || groups[0][TestUnit] is not { } template)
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
