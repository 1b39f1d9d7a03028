/*
 * Keeps fingers in a fixed table of slots between ticks and turns that table into the touch points
 * that Count and Get expose. Feed finds a finger's slot by id or claims a free one, and only
 * records state. BeginTick, reached through InputSystem, then works out each finger's movement and
 * phase, and frees the slot once the end has been reported. Several feeds between two ticks
 * collapse into one point holding the last position.
 */
namespace Wembo.Engine.Input;

/// <summary>
/// Fingers on the screen, for touch platforms and tests; the desktop feeds none. A finger that touches and lifts
/// before a tick reads as began on that tick and ended on the next.
/// </summary>
public static class Touch
{
    /// <summary>Fingers told apart at once.</summary>
    public const int MaxTouches = 10;

    private static readonly Device device = new();

    static Touch() => InputSystem.Register(device);

    /// <summary>Fingers this tick, ended ones included.</summary>
    public static int Count { get; private set; }

    public static TouchPoint Get(int index) =>
        (uint)index < (uint)Count ? device.Current[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>A finger's state now: down at a logical point, or lifted.</summary>
    public static void Feed(int id, Vector2 position, bool down)
    {
        var slot = device.Find(id);
        if (slot < 0)
        {
            // A lift for an id that holds no slot is dropped, so it can't create a finger that was
            // never down.
            if (!down)
                return;
            slot = device.FreeSlot();
            // With all ten slots in use a further finger is ignored, and its later moves try again
            // for a slot.
            if (slot < 0)
                return;
            device.Slots[slot] = new Finger { Id = id, InUse = true, Position = position, Began = true };
            return;
        }

        // Finger is a struct, so the ref is what makes these writes land in the table and not in a
        // copy.
        ref var finger = ref device.Slots[slot];
        finger.Position = position;
        if (!down)
            finger.Lifted = true;
    }

    private struct Finger
    {
        public int Id;
        public bool InUse;
        public bool Began;
        public bool Lifted;
        public Vector2 Position;
        public Vector2 Previous;
    }

    private sealed class Device : IInputDevice
    {
        public readonly Finger[] Slots = new Finger[MaxTouches];
        public readonly TouchPoint[] Current = new TouchPoint[MaxTouches];

        public int Find(int id)
        {
            for (var i = 0; i < MaxTouches; i++)
            {
                if (Slots[i].InUse && Slots[i].Id == id)
                    return i;
            }

            return -1;
        }

        public int FreeSlot()
        {
            for (var i = 0; i < MaxTouches; i++)
            {
                if (!Slots[i].InUse)
                    return i;
            }

            return -1;
        }

        public void BeginTick(bool fixedStepRuns)
        {
            var count = 0;
            for (var i = 0; i < MaxTouches; i++)
            {
                ref var finger = ref Slots[i];
                if (!finger.InUse)
                    continue;
                TouchPhase phase;
                var delta = finger.Began ? Vector2.Zero : finger.Position - finger.Previous;
                // Began is tested before Lifted so that a quick tap is reported as Began now;
                // Lifted stays set and gives Ended on the next tick.
                if (finger.Began)
                    phase = TouchPhase.Began;
                else if (finger.Lifted)
                    phase = TouchPhase.Ended;
                else
                    phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
                // Points are packed to the front, so a finger's index can shift when a lower slot
                // empties; follow a finger by its Id.
                Current[count++] = new TouchPoint(finger.Id, finger.Position, delta, phase);
                finger.Previous = finger.Position;
                // The point is already copied to Current, so Ended stays readable through Get
                // while the slot is free for a new finger.
                if (phase == TouchPhase.Ended)
                    finger = default;
                finger.Began = false;
            }

            Count = count;
        }

        public void EndTick()
        {
        }

        public void Reset()
        {
            Array.Clear(Slots);
            Count = 0;
        }
    }
}
