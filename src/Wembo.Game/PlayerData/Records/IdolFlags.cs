
namespace Wembo.Game.PlayerData;

/// <summary>The idol flags' place in the payload: a count, then always 40 flags when it is above 0.</summary>
internal static class IdolFlags
{
    public static void Write(BinaryWriter w, bool[]? flags)
    {
        w.Write(flags?.Length ?? 0);
        if (flags == null)
            return;
        foreach (var flag in flags)
            w.Write(flag);
    }

    public static void Read(BinaryReader r, bool[] flags)
    {
        Array.Clear(flags);
        if (r.ReadInt32() <= 0)
            return;
        for (var i = 0; i < flags.Length; i++)
            flags[i] = r.ReadByte() != 0;
    }
}
