using Wembo.Playtest.Scenes.Play;

namespace Wembo.Tests.Playtest;

/// <summary>The bot's hand: with jitter every key change comes within that many ticks of its time, in order, and a
/// seed repeats it.</summary>
[Collection("Runtime")]
public sealed class BotKeysTests() : FreshRun(3)
{
    /// <summary>A script of wanted changes, by tick: a jump held 8 ticks every 20, and a sidestep held 8 every 16.
    /// Each key's changes lie further apart than twice the jitter, as a person's presses do.</summary>
    private static List<(int Tick, Key Key, bool Down)> Play(int jitter, ulong seed)
    {
        var keys = new BotKeys(jitter, seed);
        for (var tick = 1; tick <= 400; tick++)
        {
            keys.Tick(tick);
            // The bot decides a look-ahead early, so a change meant for tick T is asked at T - jitter.
            var meant = tick + jitter;
            keys.Want(Key.Space, meant % 20 >= 10 && meant % 20 < 18);
            keys.Want(Key.Left, meant % 16 >= 8);
        }

        return keys.Fed;
    }

    [Theory]
    [InlineData(3, 1UL)]
    [InlineData(3, 7UL)]
    [InlineData(1, 2UL)]
    public void Each_key_change_comes_at_most_the_jitter_early_or_late_and_in_order(int jitter, ulong seed)
    {
        var onTime = Play(0, seed);
        var jittered = Play(jitter, seed);
        foreach (var key in (Key[])[Key.Space, Key.Left])
        {
            var a = onTime.FindAll(f => f.Key == key);
            var b = jittered.FindAll(f => f.Key == key);
            // The last changes may still be on their way when the script ends.
            Assert.InRange(a.Count - b.Count, 0, 2);
            var offsets = new HashSet<int>();
            for (var i = 0; i < b.Count; i++)
            {
                Assert.Equal(a[i].Down, b[i].Down);
                Assert.InRange(b[i].Tick - a[i].Tick, -jitter, jitter);
                offsets.Add(b[i].Tick - a[i].Tick);
                if (i > 0)
                    Assert.True(b[i].Tick > b[i - 1].Tick, "a key's changes keep their order");
            }

            Assert.True(offsets.Count > 1, "the jitter varies");
        }

        Assert.Equal(jittered, Play(jitter, seed));
    }
}
