
namespace Wembo.Game.PlayerData;

/// <summary>The saved game in use: achievements and the 40 collectable idols, one per level id.</summary>
public class GameDataExtended_v2 : GameDataExtended
{
    public new const byte VERSION = 2;
    public const int TOTAL_LEVEL_COUNT = 40;

    /// <summary>Element i: the idol of the level whose level id is i was collected.</summary>
    public bool[] grimmyIdols = new bool[TOTAL_LEVEL_COUNT];

    public GameDataExtended_v2()
    {
        Version = VERSION;
    }

    protected override GameDataBase CreateBlank() => new GameDataExtended_v2();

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

    /// <summary>A version-1 save is taken over with its idols cleared. A format this build does not know fails,
    /// so that a newer game's save is never read as an empty one and overwritten.</summary>
    protected override bool OnConvert(string base64, int version)
    {
        Log.Info("GameData conversion from GameDataExtended to GameDataExtended_v2");
        if (version != GameData.VERSION)
        {
            Log.Warn($"[GameData:Convert] A save of format {version} is not one this game reads.");
            return false;
        }

        var old = new GameDataExtended();
        if (!old.DecodeFromBase64(base64))
            return false;
        CopyFrom(old);
        Array.Clear(grimmyIdols);
        return true;
    }

    protected internal override void CopyFrom(GameDataBase source)
    {
        base.CopyFrom(source);
        if (source is GameDataExtended_v2 s)
            grimmyIdols = (bool[])s.grimmyIdols.Clone();
    }
}
