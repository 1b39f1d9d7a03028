using Wembo.Engine.Storage;

namespace Wembo.Tests.Engine.Storage;

/// <summary>
/// Fails, or cuts the power before, every single file operation of a save and of a load in
/// turn, and checks that the player's data always comes back whole: as it was, or as it became.
/// </summary>
public sealed class StoreFaultTests
{
    public enum Fault { Fail, Crash }

    public static TheoryData<int, bool, Fault> FlushCases()
    {
        var cases = new TheoryData<int, bool, Fault>();
        foreach (var saved in new[] { 0, 1, 2 })
            foreach (var reopened in new[] { false, true })
                foreach (var fault in new[] { Fault.Fail, Fault.Crash })
                    cases.Add(saved, reopened, fault);
        return cases;
    }

    [Theory]
    [MemberData(nameof(FlushCases))]
    public void A_save_hit_at_any_operation_leaves_the_old_save_or_the_new_one(int saved, bool reopened, Fault fault)
    {
        var (_, _, cleanOk, operations) = SaveNext(saved, reopened, fault, at: 0);
        Assert.True(cleanOk);
        Assert.True(operations >= 5, $"a save took only {operations} operations");

        for (var at = 1; at <= operations; at++)
        {
            var (disk, store, ok, _) = SaveNext(saved, reopened, fault, at);
            var trace = string.Join("; ", disk.Trace);
            Assert.False(ok, $"a save hit at operation {at} said it succeeded: {trace}");

            if (fault == Fault.Crash)
            {
                disk.Restart();
                var afterCrash = KeyValueStore.Open(Saves.Path, disk);
                Saves.Which(afterCrash, saved, saved + 1);

                // The next run saves on top of whatever it found.
                Saves.Fill(afterCrash, saved + 2);
                Assert.True(afterCrash.FlushNow(), trace);
                Saves.Which(KeyValueStore.Open(Saves.Path, disk), saved + 2);
            }
            else
            {
                disk.FailAt = 0;
                Saves.Which(KeyValueStore.Open(Saves.Path, disk), saved, saved + 1);

                // Still running, the game saves again and this time it lands.
                Assert.True(store.FlushNow(), trace);
                Saves.Which(KeyValueStore.Open(Saves.Path, disk), saved + 1);
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_hit_at_any_operation_gives_a_whole_save_and_loses_no_file(bool currentDamaged)
    {
        var operations = LoadWithFault(currentDamaged, at: 0).disk.Operations - BaseOperations(currentDamaged);
        Assert.True(operations >= 2);

        for (var at = 1; at <= operations; at++)
        {
            var (disk, store, before) = LoadWithFault(currentDamaged, at);
            var trace = string.Join("; ", disk.Trace);
            Saves.Which(store, currentDamaged ? [1] : [1, 2]);

            // Nothing on disk was lost, only perhaps renamed.
            var after = disk.Contents().Values;
            foreach (var bytes in before.Values)
                Assert.Contains(after, kept => kept.AsSpan().SequenceEqual(bytes));

            // A save interrupted just before its last step must still find a whole one, so a
            // damaged file that could not be set aside never pushes the good previous one out.
            disk.FailAt = 0;
            Saves.Fill(store, 3);
            disk.CrashBeforeMoveTo = Saves.Path;
            Assert.False(store.FlushNow());
            disk.Restart();
            Saves.Which(KeyValueStore.Open(Saves.Path, disk), currentDamaged ? [1, 3] : [1, 2, 3]);
        }
    }

    // Saves 1 to `saved` cleanly, then save `saved + 1` with operation `at` of that save failing
    // (0: none). Returns the disk, the store that saved, whether it said the save landed, and
    // how many operations the save took.
    private static (FakeDisk disk, KeyValueStore store, bool ok, int operations) SaveNext(int saved, bool reopened, Fault fault, int at)
    {
        var disk = new FakeDisk();
        var store = KeyValueStore.Open(Saves.Path, disk);
        for (var save = 1; save <= saved; save++)
        {
            Saves.Fill(store, save);
            Assert.True(store.FlushNow());
        }

        if (reopened)
            store = KeyValueStore.Open(Saves.Path, disk);

        Saves.Fill(store, saved + 1);
        var start = disk.Operations;
        if (fault == Fault.Fail)
            disk.FailAt = at == 0 ? 0 : start + at;
        else
            disk.CrashAt = at == 0 ? 0 : start + at;
        var ok = store.FlushNow();
        return (disk, store, ok, disk.Operations - start);
    }

    private static int BaseOperations(bool currentDamaged) => Prepare(currentDamaged).Operations;

    private static FakeDisk Prepare(bool currentDamaged)
    {
        var disk = Saves.DiskWith(2);
        if (currentDamaged)
            disk.Put(Saves.Path, [1, 2, 3, 4, 5]);
        return disk;
    }

    private static (FakeDisk disk, KeyValueStore store, Dictionary<string, byte[]> before) LoadWithFault(bool currentDamaged, int at)
    {
        var disk = Prepare(currentDamaged);
        var before = disk.Contents();
        if (at > 0)
            disk.FailAt = disk.Operations + at;
        return (disk, KeyValueStore.Open(Saves.Path, disk), before);
    }
}
