
/*
 * Stores the idol flags behind the base record's fields, so reading and writing must both handle
 * the base part first. A version-1 save comes in through OnConvert, which decodes it as a plain
 * GameData and copies it over.
 */
namespace Wembo.Game.PlayerData;

/// <summary>The plain saved game with idols and no achievements: a format the game reads but never makes.</summary>
public class GameData_v2 : GameData
{
    public new const byte VERSION = 2;
    public const int TOTAL_LEVEL_COUNT = 40;

    public bool[] grimmyIdols = new bool[TOTAL_LEVEL_COUNT];

    public GameData_v2()
    {
        Version = VERSION;
    }

    protected override GameDataBase CreateBlank() => new GameData_v2();

    protected override void OnWrite(BinaryWriter w)
    {
        base.OnWrite(w);
        IdolFlags.Write(w, grimmyIdols);
    }

    protected override void OnRead(BinaryReader r)
    {
        base.OnRead(r);
        IdolFlags.Read(r, grimmyIdols);
    }

    protected override bool OnConvert(string base64, int version)
    {
        Log.Info("GameData conversion from GameData to GameData_v2");
        // Only version 1's layout can be decoded below; refusing others here leaves this record
        // untouched.
        if (version != GameData.VERSION)
        {
            Log.Warn($"[GameData:Convert] A save of format {version} is not one this game reads.");
            return false;
        }

        var old = new GameData();
        if (!old.DecodeFromBase64(base64))
            return false;
        // The old record has no idols, so CopyFrom leaves this array as it was and the next line
        // clears it.
        CopyFrom(old);
        Array.Clear(grimmyIdols);
        return true;
    }

    protected internal override void CopyFrom(GameDataBase source)
    {
        base.CopyFrom(source);
        if (source is GameData_v2 s)
            grimmyIdols = (bool[])s.grimmyIdols.Clone();
    }
}
