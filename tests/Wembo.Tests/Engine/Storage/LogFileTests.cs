/*
 * Checks LogFile at its two limits: a file that reaches its size cap and a path that cannot be
 * opened. The first test writes from several threads, then reads the current file and the rolled
 * one, named with ".1", after the log is disposed. The second passes a writer for complaints and
 * counts what arrives there.
 */
using Wembo.Engine.Storage;

namespace Wembo.Tests.Engine.Storage;

public sealed class LogFileTests
{
    [Fact]
    public void Rolls_over_at_the_cap_and_keeps_the_newest_lines()
    {
        var root = Directory.CreateTempSubdirectory("wembo-log-");
        try
        {
            var path = Path.Combine(root.FullName, LogFile.FileName);
            using (var log = new LogFile(path))
            {
                var line = new string('x', 200);
                // Each line has over 200 characters, so 12,000 of them pass 2.4 million, enough to
                // roll over.
                Parallel.For(0, 12_000, i => log.Write(LogLevel.Info, $"{i} {line}"));
                log.Write(LogLevel.Error, "the last line");
                Assert.True(log.IsWorking);
            }

            Assert.InRange(new FileInfo(path).Length, 1, LogFile.MaxBytes);
            Assert.InRange(new FileInfo(path + ".1").Length, LogFile.MaxBytes / 2, LogFile.MaxBytes);
            var lines = File.ReadAllLines(path);
            // Written after the parallel loop has ended, so it must be the last line of the
            // current file.
            Assert.EndsWith("ERROR the last line", lines[^1]);
            Assert.All(lines, l => Assert.True(l.EndsWith('x') || l.EndsWith("line"), l));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_log_that_cannot_be_written_complains_once_and_never_throws()
    {
        var root = Directory.CreateTempSubdirectory("wembo-log-");
        try
        {
            var complaints = new StringWriter();
            // The log's path is a folder, so opening it fails.
            using var log = new LogFile(root.FullName, complaints);
            for (var i = 0; i < 3; i++)
                log.Write(LogLevel.Warning, "lost");
            Assert.False(log.IsWorking);
            var said = complaints.ToString().Trim();
            Assert.StartsWith("wembo: could not write the log", said);
            // Three writes failed, and after trimming a single line is left, so only one complaint
            // was made.
            Assert.DoesNotContain('\n', said);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
