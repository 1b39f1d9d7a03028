/*
 * Exercises KeyValueStore, InstanceLock and LogFile on a real temporary folder. The tests first
 * write two saves with different coin counts, then tamper with the folder and open it again; the
 * count that comes back tells which save was loaded. xUnit builds a new instance for each test
 * case, so every case gets its own folder, and Dispose deletes it afterwards.
 */
using System.Diagnostics;
using System.Text;
using Wembo.Engine.Storage;

namespace Wembo.Tests.Engine.Storage;

/// <summary>
/// A data folder that someone or something has tampered with, on the real disk: files that are not saves in the
/// save's place, links planted where the game writes, and every set-aside name taken. No start hangs, nothing is
/// written outside the folder, and no damaged save is ever written over.
/// </summary>
public sealed class HostileFolderTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("wembo-hostile-");

    public void Dispose()
    {
        // A pipe left in the folder would make a stray reader wait; remove it first.
        foreach (var entry in root.EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
            entry.Attributes = FileAttributes.Normal;
        root.Delete(recursive: true);
    }

    private string Folder => root.FullName;

    private string StorePath => Path.Combine(Folder, KeyValueStore.FileName);

    /// <summary>A save with 1 coin, then one with 2; returns the path of the outside file a test aims links at.</summary>
    private string TwoSavesAndAnOutsideFile()
    {
        // The second flush is what gives the store a previous save to fall back on. A later
        // reading of 2 means the newest save was used, and 1 means the one before it.
        var store = KeyValueStore.Open(StorePath);
        store.SetInt("coins", 1);
        Assert.True(store.FlushNow());
        store.SetInt("coins", 2);
        Assert.True(store.FlushNow());
        // Lies beside the test's folder and not in it, so deleting the folder does not remove it;
        // the GUID keeps parallel runs apart.
        var outside = Path.Combine(Path.GetTempPath(), "wembo-outside-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(outside, "a system file");
        return outside;
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to /dev/zero")]
    [InlineData("100 MB")]
    [InlineData("a directory")]
    public async Task Anything_but_a_save_file_in_its_place_is_kept_aside_and_the_previous_save_loads(string what)
    {
        TwoSavesAndAnOutsideFile();
        // The name must be free first, since a pipe, link or directory cannot be created over an
        // existing file.
        File.Delete(StorePath);
        switch (what)
        {
            // With no writer at the other end, a blocking open would never return.
            case "a pipe":
                Process.Start("mkfifo", StorePath).WaitForExit();
                break;
            // This source never ends, so reading up to the end of the file would not finish.
            case "a link to /dev/zero":
                File.CreateSymbolicLink(StorePath, "/dev/zero");
                break;
            case "100 MB":
                // Setting the length makes the file big without writing its content from here.
                using (var big = File.Create(StorePath))
                    big.SetLength(100L * 1024 * 1024);
                break;
            default:
                Directory.CreateDirectory(StorePath);
                break;
        }

        // Opened on another thread, so that a hang shows up as a failed assertion once Patience
        // runs out.
        var opening = Task.Run(() => KeyValueStore.Open(StorePath));
        Assert.True(await Task.WhenAny(opening, Task.Delay(Patience)) == opening, $"opening a store with {what} in its place never ended");
        // The save with 2 coins was deleted above, so 1 can only come from the previous save.
        Assert.Equal(1, (await opening).GetInt("coins"));
        // For a directory only the loaded value is checked, not where the directory went.
        if (what != "a directory")
            Assert.True(Path.Exists(StorePath + ".damaged-1"), $"{what} was not set aside");
    }

    [Theory]
    [InlineData(KeyValueStore.FileName + ".new")]
    [InlineData(InstanceLock.FileName)]
    [InlineData(LogFile.FileName)]
    public void A_link_planted_where_the_game_writes_is_replaced_never_written_through(string name)
    {
        var outside = TwoSavesAndAnOutsideFile();
        try
        {
            var planted = Path.Combine(Folder, name);
            File.CreateSymbolicLink(planted, outside);
            var folder = DataFolder.Open(Folder);
            // Each case drives the part of the game that writes to the planted name: taking the
            // lock, logging a line, or flushing a save, which goes by way of the ".new" file.
            switch (name)
            {
                case InstanceLock.FileName:
                    using (var held = InstanceLock.TryTake(folder))
                        Assert.NotNull(held);
                    break;
                case LogFile.FileName:
                    using (var log = new LogFile(folder))
                        log.Write(LogLevel.Info, "a line of the game's log");
                    break;
                default:
                    var store = KeyValueStore.Open(folder);
                    store.SetInt("coins", 3);
                    Assert.True(store.FlushNow());
                    // Opens a second store, so the 3 is read back from disk and not from the first
                    // store's memory.
                    Assert.Equal(3, KeyValueStore.Open(folder).GetInt("coins"));
                    break;
            }

            Assert.Equal("a system file", File.ReadAllText(outside));
            // LinkTarget is null for an ordinary file and also when nothing is there, so the check
            // holds even if the planted name is gone by now.
            Assert.Null(new FileInfo(planted).LinkTarget);
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void A_damaged_save_is_kept_even_when_a_thousand_set_aside_names_are_taken()
    {
        TwoSavesAndAnOutsideFile();
        // Takes the names from .damaged-1 to .damaged-1000 with empty files, which cannot be
        // mistaken for the damaged save when contents are compared below.
        for (var k = 1; k <= 1000; k++)
            File.WriteAllBytes($"{StorePath}.damaged-{k}", []);
        var damaged = Encoding.ASCII.GetBytes("not a save of ours, but the player's all the same");
        File.WriteAllBytes(StorePath, damaged);

        var store = KeyValueStore.Open(StorePath);
        Assert.Equal(1, store.GetInt("coins"));
        // Saving again matters: this write goes to the place where the damaged file was, and would
        // destroy it had it not been kept elsewhere.
        store.SetInt("coins", 4);
        Assert.True(store.FlushNow());

        // Searches by content, because the test does not fix the name under which the damaged file
        // is kept. Exactly one match means it was neither lost nor duplicated.
        var kept = 0;
        foreach (var file in Directory.GetFiles(Folder))
            kept += File.ReadAllBytes(file).AsSpan().SequenceEqual(damaged) ? 1 : 0;
        Assert.Equal(1, kept);
        Assert.Equal(4, KeyValueStore.Open(StorePath).GetInt("coins"));
    }
}
