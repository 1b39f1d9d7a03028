
/*
 * Saves the unlocked achievements after the base record's fields, as a count byte and one id byte
 * each. An id is a name's position in one fixed table, which the constructor turns into the
 * name-to-id map that writing uses, while reading indexes a copy of the table. OnWrite and OnRead
 * must keep the same field order, base part first.
 */
namespace Wembo.Game.PlayerData;

/// <summary>The saved game with the player's unlocked achievements, which travel as one-byte ids.</summary>
public class GameDataExtended : GameData
{
    /// <summary>
    /// The order is part of the save format: "closecall1" is id 3 because it stands fourth. Append
    /// new names at the end, since moving or removing one changes what stored ids mean.
    /// </summary>
    private static readonly string[] Names =
    [
        "distancerunner", "distancerunner2", "distancerunner3", "closecall1", "closecall2", "closecall3",
        "adeptmanorsurvivalist", "expertmanorsurvivalist", "mastermanorsurvivalist", "beginnermanorrunner",
        "adeptmanorrunner", "expertmanorrunner", "mastermanorrunner", "adeptcavesurvivalist",
        "expertcavesurvivalist", "mastercavesurvivalist", "beginnercavesurvivalist", "adeptcaverunner",
        "expertcaverunner", "mastercaverunner",
    ];

    /// <summary>Names of unlocked achievements, in unlock order.</summary>
    public List<string> Achievements = [];

    /// <summary>Achievement name to its id.</summary>
    public readonly Dictionary<string, byte> AchievementsId = new(StringComparer.Ordinal);

    /// <summary>Achievement names by id.</summary>
    public readonly string[] AchievementsStrId = (string[])Names.Clone();

    public GameDataExtended()
    {
        for (var i = 0; i < Names.Length; i++)
            AchievementsId[Names[i]] = (byte)i;
    }

    protected override GameDataBase CreateBlank() => new GameDataExtended();

    protected override void OnWrite(BinaryWriter w)
    {
        base.OnWrite(w);
        var ids = new List<byte>(Achievements.Count);
        foreach (var name in Achievements)
        {
            if (AchievementsId.TryGetValue(name, out var id))
                ids.Add(id);
            else
                Log.Warn($"Cannot find key: {name}");
        }

        // Counted after unknown names are dropped, so the count byte matches the ids that follow;
        // beyond 255 only the first are written.
        var n = Math.Min(ids.Count, byte.MaxValue);
        w.Write((byte)n);
        for (var i = 0; i < n; i++)
            w.Write(ids[i]);
    }

    protected override void OnRead(BinaryReader r)
    {
        base.OnRead(r);
        Achievements.Clear();
        var n = r.ReadByte();
        for (var i = 0; i < n; i++)
        {
            var id = r.ReadByte();
            // With 20 names the valid ids are 0 to 19.
            if (id >= AchievementsStrId.Length)
                throw new InvalidDataException($"Achievement id {id}.");
            Achievements.Add(AchievementsStrId[id]);
        }
    }

    protected internal override void CopyFrom(GameDataBase source)
    {
        base.CopyFrom(source);
        // The list is copied so that the two records don't share one; a source without
        // achievements leaves the current ones alone.
        if (source is GameDataExtended s)
            Achievements = [.. s.Achievements];
    }
}
