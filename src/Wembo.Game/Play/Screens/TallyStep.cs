using Wembo.Game.Gui;

namespace Wembo.Game.Play;

/// <summary>
/// The run-end tallies' clock: pauses between steps and the ticks of a count, on the toolkit's time (real, capped at
/// 0.025 s), so a tally runs while the game is paused. At most one tick a frame; the surplus carries over.
/// </summary>
public sealed class TallyStep
{
    private float timeAccum;
    private float counterTimer;

    public void Restart()
    {
        timeAccum = 0f;
        counterTimer = 0f;
    }

    public void ClearWait() => timeAccum = 0f;

    /// <summary>True once <paramref name="seconds"/> have passed; a pause of 0 ends at once.</summary>
    public bool Wait(float seconds)
    {
        if (timeAccum >= seconds)
            return true;
        timeAccum += Delta;
        if (timeAccum < seconds)
            return false;
        timeAccum = 0f;
        return true;
    }

    /// <summary>True on the frame a tick of <paramref name="every"/> seconds falls.</summary>
    public bool Tick(float every)
    {
        counterTimer += Delta;
        if (counterTimer < every)
            return false;
        counterTimer -= every;
        return true;
    }

    private static float Delta => GUI3DManager.Exists ? GUI3DManager.Instance.DeltaTime : 0f;
}
