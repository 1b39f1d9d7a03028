/*
 * Exercises KeyValueStore in memory, on a FakeDisk whose syncs and failures the test controls, and
 * in a real temporary folder. Saves fills a store with a numbered save and later tells which whole
 * save a freshly opened store holds, so each check goes through the file and not the memory of the
 * store that wrote it. Flush returns before the disk is done, while FlushNow waits and reports
 * whether the save landed.
 */
using System.Diagnostics;
using Wembo.Engine.Storage;

namespace Wembo.Tests.Engine.Storage;

/// <summary>The store as the game uses it: typed reads with defaults, and saving that never holds up a tick.</summary>
public sealed class KeyValueStoreTests
{
    [Fact]
    public void Reads_give_the_default_for_a_missing_key_or_another_kind()
    {
        var store = new KeyValueStore();
        store.SetInt("coins", 7);
        store.SetString("name", "Bo");
        Assert.Equal(7, store.GetInt("coins"));
        Assert.Equal(2.5f, store.GetFloat("coins", 2.5f));
        Assert.Equal("none", store.GetString("coins", "none"));
        // Keys are case-sensitive, so "Coins" is missing and gives the default.
        Assert.Equal(-1, store.GetInt("Coins", -1));

        // A key holds one value of one kind: the float replaces the int, and GetInt goes back to
        // its default of 0.
        store.SetFloat("coins", 1.5f);
        Assert.Equal(0, store.GetInt("coins"));
        Assert.Equal(1.5f, store.GetFloat("coins"));

        store.DeleteKey("coins");
        Assert.False(store.HasKey("coins"));
        store.DeleteAll();
        Assert.Equal(0, store.Count);
    }

    [Fact]
    public void A_save_in_progress_does_not_hold_up_the_game_and_later_saves_coalesce()
    {
        var disk = new FakeDisk { SyncGate = new ManualResetEventSlim(false) };
        var store = KeyValueStore.Open(Saves.Path, disk);

        Saves.Fill(store, 1);
        var clock = Stopwatch.StartNew();
        store.Flush();
        // Save 1 must be inside its sync before the others arrive, or it could be merged with them
        // and the count of creates below would change.
        Assert.True(disk.SyncWaiting.Wait(TimeSpan.FromSeconds(10)));
        for (var save = 2; save <= 4; save++)
        {
            Saves.Fill(store, save);
            store.Flush();
        }

        // The disk has not finished a single sync, yet every flush has returned.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(1), $"flushing took {clock.Elapsed}");

        disk.SyncGate.Set();
        Assert.True(store.FlushNow());
        Saves.Which(KeyValueStore.Open(Saves.Path, disk), 4);
        // Four flushes create two files: one for save 1 and one for the newest state, save 4.
        Assert.Equal(2, disk.Creates);
    }

    [Fact]
    public void Flushing_an_unchanged_store_writes_nothing_but_a_failed_save_is_retried()
    {
        var disk = new FakeDisk();
        var store = KeyValueStore.Open(Saves.Path, disk);
        Saves.Fill(store, 1);
        // FailAt is a position in the disk's running count of operations, so this hits the first
        // operation of the next save.
        disk.FailAt = disk.Operations + 1;
        Assert.False(store.FlushNow());

        Assert.True(store.FlushNow());
        var written = disk.Operations;
        Assert.True(store.FlushNow());
        Assert.Equal(written, disk.Operations);
        Saves.Which(KeyValueStore.Open(Saves.Path, disk), 1);
    }

    [Fact]
    public void Saves_to_a_real_folder_and_keeps_the_previous_file()
    {
        var folder = Directory.CreateTempSubdirectory("wembo-store-");
        try
        {
            var path = Path.Combine(folder.FullName, KeyValueStore.FileName);
            var store = KeyValueStore.Open(path);
            Saves.Fill(store, 1);
            Assert.True(store.FlushNow());
            Saves.Fill(store, 2);
            Assert.True(store.FlushNow());

            Saves.Which(KeyValueStore.Open(path), 2);
            // Putting the kept file in place of the current one shows that it is save 1, still
            // whole.
            File.Move(path + ".prev", path, overwrite: true);
            Saves.Which(KeyValueStore.Open(path), 1);
            Assert.False(File.Exists(path + ".new"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
