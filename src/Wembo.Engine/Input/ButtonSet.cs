namespace Wembo.Engine.Input;

/// <summary>
/// Held, pressed and released for a fixed set of buttons, turned over once a tick from what was fed before it.
/// A press released again before the tick still reads as pressed and held for that tick, and released on the next.
/// Edges have two views: outside a fixed step they are this tick's; inside one they also hold the edges of the
/// ticks that ran no fixed step since the last one did, so a slowed game never misses a press.
/// </summary>
internal sealed class ButtonSet(int count) : IInputDevice
{
    private readonly bool[] fedDown = new bool[count];
    private readonly bool[] fedPress = new bool[count];
    private readonly bool[] fedRelease = new bool[count];
    private readonly bool[] held = new bool[count];
    private readonly bool[] pressed = new bool[count];
    private readonly bool[] released = new bool[count];
    private readonly bool[] stepPressed = new bool[count];
    private readonly bool[] stepReleased = new bool[count];
    private readonly bool[] releaseDue = new bool[count];
    private bool fixedStepRuns = true;
    private bool anyPressed;
    private bool anyStepPressed;

    public int Count => count;

    /// <summary>The button's state now; a change from the last fed state is an edge for the next tick.</summary>
    public void Feed(int index, bool down)
    {
        if ((uint)index >= (uint)count || fedDown[index] == down)
            return;
        fedDown[index] = down;
        if (down)
            fedPress[index] = true;
        else
            fedRelease[index] = true;
    }

    public bool IsDown(int index) => (uint)index < (uint)count && held[index];

    public bool WasPressed(int index) =>
        (uint)index < (uint)count && (Clock.InFixedStep ? stepPressed[index] : pressed[index]);

    public bool WasReleased(int index) =>
        (uint)index < (uint)count && (Clock.InFixedStep ? stepReleased[index] : released[index]);

    public bool AnyPressed => Clock.InFixedStep ? anyStepPressed : anyPressed;

    /// <summary>Lets every held button go, as when a pad is unplugged.</summary>
    public void ReleaseAll()
    {
        for (var i = 0; i < count; i++)
            Feed(i, false);
    }

    public void BeginTick(bool fixedStepRuns)
    {
        this.fixedStepRuns = fixedStepRuns;
        anyPressed = false;
        for (var i = 0; i < count; i++)
        {
            var wasHeld = held[i] || releaseDue[i];
            var goesUp = fedRelease[i] || releaseDue[i];
            bool down, press, release = false;
            if (wasHeld)
            {
                release = goesUp;
                // Let go and pressed again before this tick: both edges, and held.
                press = goesUp && fedPress[i];
                down = !goesUp || press;
                releaseDue[i] = press && !fedDown[i];
            }
            else
            {
                press = fedPress[i];
                down = press;
                // A click shorter than a tick is held for this one and let go on the next.
                releaseDue[i] = press && !fedDown[i];
            }

            held[i] = down;
            pressed[i] = press;
            released[i] = release;
            stepPressed[i] |= press;
            stepReleased[i] |= release;
            anyPressed |= press;
            anyStepPressed |= press;
            fedPress[i] = fedRelease[i] = false;
        }
    }

    public void EndTick()
    {
        if (!fixedStepRuns)
            return;
        Array.Clear(stepPressed);
        Array.Clear(stepReleased);
        anyStepPressed = false;
    }

    public void Reset()
    {
        Array.Clear(fedDown);
        Array.Clear(fedPress);
        Array.Clear(fedRelease);
        Array.Clear(held);
        Array.Clear(pressed);
        Array.Clear(released);
        Array.Clear(stepPressed);
        Array.Clear(stepReleased);
        Array.Clear(releaseDue);
        anyPressed = anyStepPressed = false;
        fixedStepRuns = true;
    }
}
