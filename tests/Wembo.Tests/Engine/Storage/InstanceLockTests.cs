/*
 * Checks that a data folder has one holder at a time, first within one process through
 * InstanceLock.TryTake, then across processes by starting the game's own assembly on a folder the
 * test already holds. Each test works in its own temporary directory. The locks are declared with
 * using inside the try block, so they are let go before the finally block deletes the directory.
 */
using System.Diagnostics;
using Wembo.Engine.Storage;

namespace Wembo.Tests.Engine.Storage;

public sealed class InstanceLockTests
{
    [Fact]
    public void A_folder_has_one_holder_at_a_time_and_is_free_again_once_let_go()
    {
        var root = Directory.CreateTempSubdirectory("wembo-lock-");
        try
        {
            var folder = DataFolder.Open(root.FullName);
            var first = InstanceLock.TryTake(folder);
            Assert.NotNull(first);
            Assert.Null(InstanceLock.TryTake(folder));
            first!.Dispose();
            using var again = InstanceLock.TryTake(folder);
            Assert.NotNull(again);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task A_second_copy_of_the_game_says_so_and_leaves_the_save_and_log_alone()
    {
        var root = Directory.CreateTempSubdirectory("wembo-lock-");
        try
        {
            var folder = DataFolder.Open(root.FullName);
            var store = KeyValueStore.Open(folder);
            store.SetInt("coins", 1234);
            Assert.True(store.FlushNow());
            // Read only after FlushNow has returned true, so the later comparison is with a
            // finished save.
            var saved = File.ReadAllBytes(folder.File(KeyValueStore.FileName));
            using var running = InstanceLock.TryTake(folder);
            Assert.NotNull(running);

            // The real executable: the lock is checked before any window opens, so no display is needed.
            var game = Path.Combine(AppContext.BaseDirectory, "Wembo.Desktop.dll");
            var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var arg in (string[])[game, "--data-dir", folder.Path])
                start.ArgumentList.Add(arg);
            using var second = Process.Start(start)!;
            // Reading starts before the wait, since a child that fills the error pipe would block
            // and run into the timeout.
            var said = second.StandardError.ReadToEndAsync();
            if (!second.WaitForExit(30_000))
            {
                second.Kill(entireProcessTree: true);
                Assert.Fail("The second copy kept running.");
            }

            // Being turned away counts as a normal exit, with the reason on standard error.
            Assert.Equal(0, second.ExitCode);
            Assert.Contains("already running", await said);
            Assert.Equal(saved, File.ReadAllBytes(folder.File(KeyValueStore.FileName)));
            // The test itself opens no log in this folder, so a log file could only come from the
            // second copy.
            Assert.False(File.Exists(folder.File(LogFile.FileName)));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
