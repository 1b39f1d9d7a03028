namespace Wembo.Playtest.Scenes.Play;

/// <summary>
/// The bot's hand on the keyboard. The bot says which keys it wants down; each change reaches the game
/// <c>delay</c> ticks later, where the delay is the bot's look-ahead plus a seeded draw in [-jitter, jitter]. The
/// bot decides for where the hero will be a look-ahead on, so with a look-ahead equal to the jitter every press and
/// release comes up to that many ticks early or late. With no jitter each change is fed at once. A key's changes
/// keep their order.
/// </summary>
public sealed class BotKeys
{
    private readonly int jitter;
    private readonly Dictionary<Key, bool> wanted = [];
    private readonly Dictionary<Key, bool> fed = [];
    private readonly Dictionary<Key, int> lastDue = [];
    private readonly List<(int Due, Key Key, bool Down)> pending = [];
    private ulong state;
    private int now;

    public BotKeys(int jitter, ulong seed)
    {
        this.jitter = Math.Max(jitter, 0);
        state = seed * 0x9E3779B97F4A7C15UL + 0x2545F4914F6CDD1DUL;
    }

    /// <summary>Every change fed so far, as (tick, key, down), oldest first; kept for checking the timing.</summary>
    public List<(int Tick, Key Key, bool Down)> Fed { get; } = [];

    /// <summary>Moves the hand on to <paramref name="tick"/> and feeds every change that is due.</summary>
    public void Tick(int tick)
    {
        now = tick;
        for (var i = 0; i < pending.Count; i++)
        {
            var (due, key, down) = pending[i];
            if (due > now)
                continue;
            Feed(key, down);
            pending.RemoveAt(i--);
        }
    }

    /// <summary>Asks for <paramref name="key"/> to be down or up.</summary>
    public void Want(Key key, bool down)
    {
        if (wanted.GetValueOrDefault(key) == down)
            return;
        wanted[key] = down;
        if (jitter == 0)
        {
            Feed(key, down);
            return;
        }

        var due = now + jitter + Draw();
        // A key cannot go down again before it went up: its changes keep their order.
        due = Math.Max(due, lastDue.GetValueOrDefault(key, int.MinValue) + 1);
        due = Math.Max(due, now);
        lastDue[key] = due;
        if (due <= now)
            Feed(key, down);
        else
            pending.Add((due, key, down));
    }

    /// <summary>Lets go of <paramref name="key"/> now, dropping any change of it still on its way: a hand snatched
    /// back, as on stepping onto a balance beam.</summary>
    public void LetGo(Key key)
    {
        pending.RemoveAll(p => p.Key == key);
        wanted[key] = false;
        lastDue.Remove(key);
        Feed(key, false);
    }

    /// <summary>Lets go of every key now.</summary>
    public void ReleaseAll()
    {
        pending.Clear();
        foreach (var key in new List<Key>(fed.Keys))
        {
            wanted[key] = false;
            Feed(key, false);
        }
    }

    private void Feed(Key key, bool down)
    {
        if (fed.GetValueOrDefault(key) == down)
            return;
        fed[key] = down;
        Fed.Add((now, key, down));
        Input.Hand.Key(key, down);
    }

    /// <summary>An even draw in [-jitter, jitter], from a small generator of our own so that a seed repeats.</summary>
    private int Draw()
    {
        state ^= state << 13;
        state ^= state >> 7;
        state ^= state << 17;
        return (int)(state % (ulong)(2 * jitter + 1)) - jitter;
    }
}
