using Wembo.Engine.Storage;

namespace Wembo.Tests.Engine.Storage;

/// <summary>
/// Numbered saves whose keys all differ from one save to the next, so a store that mixed two of
/// them, or lost some keys, is told apart from every whole one. Save 0 is the empty store.
/// </summary>
public static class Saves
{
    public const string Path = "data/wembo.store";

    public static void Fill(KeyValueStore store, int save)
    {
        store.DeleteAll();
        if (save == 0)
            return;
        store.SetInt("save", save);
        store.SetInt("coins", save * 100);
        store.SetFloat("best", save + 0.1f);
        store.SetString("name", $"run {save}");
        store.SetString($"only in {save}", "");
    }

    /// <summary>Which whole save <paramref name="store"/> holds; fails unless it is one of <paramref name="allowed"/>.</summary>
    public static int Which(KeyValueStore store, params int[] allowed)
    {
        var save = store.Count == 0 ? 0 : store.GetInt("save", -1);
        Assert.Contains(save, allowed);
        if (save == 0)
            return 0;
        Assert.Equal(5, store.Count);
        Assert.Equal(save * 100, store.GetInt("coins", -1));
        Assert.Equal(save + 0.1f, store.GetFloat("best", -1f));
        Assert.Equal($"run {save}", store.GetString("name", "?"));
        Assert.True(store.HasKey($"only in {save}"));
        return save;
    }

    /// <summary>A disk holding saves 1 to <paramref name="count"/>, each written by a clean flush.</summary>
    public static FakeDisk DiskWith(int count)
    {
        var disk = new FakeDisk();
        var store = KeyValueStore.Open(Path, disk);
        for (var save = 1; save <= count; save++)
        {
            Fill(store, save);
            Assert.True(store.FlushNow());
        }

        return disk;
    }
}
