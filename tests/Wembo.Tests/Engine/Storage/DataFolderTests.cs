/*
 * Checks how DataFolder turns command-line arguments into a folder on the real disk and how it
 * reports failure. Tests that touch the disk work under a fresh temporary directory and delete it
 * in a finally block. Failures are expected as a StorageException whose message is a single line.
 */
using Wembo.Engine.Storage;

namespace Wembo.Tests.Engine.Storage;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_data_dir_option_picks_and_creates_the_folder(bool joined)
    {
        var root = Directory.CreateTempSubdirectory("wembo-data-");
        try
        {
            // Neither "nested" nor "data" exists yet, so the missing parent has to be created as
            // well.
            var wanted = Path.Combine(root.FullName, "nested", "data");
            // Covers the value joined by an equals sign after another option, and the value as a
            // separate argument before one.
            string[] args = joined ? ["--windowed", $"--data-dir={wanted}"] : ["--data-dir", wanted, "--windowed"];
            var folder = DataFolder.FromArgs(args);
            Assert.Equal(wanted, folder.Path);
            Assert.True(Directory.Exists(wanted));
            Assert.Empty(Directory.GetFileSystemEntries(wanted));
            Assert.Equal(Path.Combine(wanted, "wembo.store"), folder.File(KeyValueStore.FileName));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void Without_the_option_the_folder_is_the_per_user_one()
    {
        // Only the last part is compared, because what precedes it depends on the user and the
        // platform.
        Assert.EndsWith(Path.DirectorySeparatorChar + "Wembo", DataFolder.DefaultPath());
        // With the option as the last argument there is no value to take; that is an error, not a
        // reason to use the default folder.
        var missing = Assert.Throws<StorageException>(() => DataFolder.FromArgs(["--data-dir"]));
        Assert.Equal("--data-dir needs a folder after it.", missing.Message);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_gives_one_clear_line()
    {
        var root = Directory.CreateTempSubdirectory("wembo-data-");
        try
        {
            // A file where a folder should go cannot be made into one, whoever runs the test.
            var blocker = Path.Combine(root.FullName, "taken");
            File.WriteAllText(blocker, "");
            var error = Assert.Throws<StorageException>(() => DataFolder.Open(Path.Combine(blocker, "data")));
            Assert.StartsWith("Could not create the data folder ", error.Message);
            Assert.DoesNotContain('\n', error.Message);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
