/*
 * Keeps timed actions in one list until Run, which first moves the due ones to a second list and
 * then calls them. That split lets an action add or cancel delays without changing the list being
 * walked.
 */
namespace Wembo.Engine.Scenes;

/// <summary>Calls waiting on game time, each owned by a component and dropped when it is destroyed.</summary>
internal static class DelayedCalls
{
    private struct Pending
    {
        public Component Owner;
        public Action Action;
        public float Due;
        public long NotBeforeTick;
    }

    private static readonly List<Pending> pending = [];
    private static readonly List<Pending> firing = [];

    public static void Add(Component owner, float seconds, Action action)
    {
        // At tick 100 and time 5, a delay of 0 or less gives Due 5 and NotBeforeTick 101, so a Run
        // later in tick 100 leaves it waiting.
        pending.Add(new Pending
        {
            Owner = owner,
            Action = action,
            Due = Clock.Time + MathF.Max(0f, seconds),
            NotBeforeTick = Clock.TickCount + 1,
        });
    }

    public static void Cancel(Component owner) => pending.RemoveAll(p => p.Owner == owner);

    public static bool HasPending(Component owner)
    {
        foreach (var p in pending)
        {
            if (p.Owner == owner)
                return true;
        }

        return false;
    }

    /// <summary>Fires every call that is due, in the order they were made.</summary>
    public static void Run()
    {
        if (pending.Count == 0)
            return;
        firing.Clear();
        for (var i = 0; i < pending.Count; i++)
        {
            var p = pending[i];
            if (p.Owner.Destroyed)
            {
                // Stepping i back makes the loop check the entry that slides into the freed slot.
                pending.RemoveAt(i--);
                continue;
            }

            if (p.Due <= Clock.Time && p.NotBeforeTick <= Clock.TickCount)
            {
                firing.Add(p);
                pending.RemoveAt(i--);
            }
        }

        foreach (var p in firing)
        {
            // An earlier action in this pass may have destroyed the owner.
            if (!p.Owner.Destroyed)
                HookRunner.Guard(p.Owner, "delayed call", p.Action);
        }

        firing.Clear();
    }

    public static void Clear() => pending.Clear();
}
