namespace Wembo.Game.Online;

/// <summary>The game's achievements for the game services: their ids, set on the object, with the live state of each.</summary>
public sealed class GameAchievements : Component
{
    /// <summary>The ids the game and the back end use.</summary>
    public string[] achievementsIds = [];

    /// <summary>The same achievements' numeric ids, for a store that needs them.</summary>
    public string[] achievementsNumericIds = [];

    private readonly List<OrvaneAchievementInfo> ordered = [];
    private readonly Dictionary<string, OrvaneAchievementInfo> achList = new(StringComparer.Ordinal);

    /// <summary>The table made last.</summary>
    public static GameAchievements? instance { get; private set; }

    /// <summary>The records in table order.</summary>
    public IReadOnlyList<OrvaneAchievementInfo> All => ordered;

    public string GetAchievementIdByIdx(int idx) => achievementsIds[idx];

    public int GetAchievementIdx(string id) => Array.IndexOf(achievementsIds, id);

    public OrvaneAchievementInfo? GetAchievementById(string id) => achList.GetValueOrDefault(id);

    public OrvaneAchievementInfo? GetAchievementByIdx(int idx) => GetAchievementById(achievementsIds[idx]);

    public int GetCount() => ordered.Count;

    public int GetUnlockedCount()
    {
        var count = 0;
        foreach (var a in ordered)
        {
            if (a.completed)
                count++;
        }

        return count;
    }

    public static string? GetAchievementNumericId(string strId)
    {
        var table = instance;
        if (table.IsLive())
        {
            for (var i = 0; i < table!.achievementsIds.Length; i++)
            {
                Log.Info("Id: " + strId + " - " + table.achievementsIds[i]);
                if (table.achievementsIds[i] == strId && i < table.achievementsNumericIds.Length)
                {
                    Log.Info("Id: " + strId + " - " + table.achievementsNumericIds[i]);
                    return table.achievementsNumericIds[i];
                }
            }
        }

        Log.Info("Id: " + strId + " not found!!!");
        return null;
    }

    protected override void OnCreate()
    {
        instance = this;
        ordered.Clear();
        achList.Clear();
        foreach (var id in achievementsIds)
        {
            if (achList.ContainsKey(id))
                continue;
            var record = new OrvaneAchievementInfo(id);
            achList[id] = record;
            ordered.Add(record);
        }
    }
}
