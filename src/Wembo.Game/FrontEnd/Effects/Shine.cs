/*
 * Runs a two-state timer in the fixed step that makes a sparkle appear and vanish. Enabling hides
 * it and draws a wait; when that runs out, one step draws a life, size and spin, and the next
 * begins to grow it. The end of a life draws a new wait, so the cycle repeats.
 */
using Wembo.Game.Gui;

namespace Wembo.Game.FrontEnd;

/// <summary>A sparkle that flashes now and then on the logo: it waits a while, grows to a random size in half its
/// short life while it spins, then shrinks away.</summary>
public sealed class Shine : Component
{
    public enum States { Showing = 0, Hidden = 1 }

    public float MinWaitTime = 1f, MaxWaitTime = 3f;
    public float MinLifeTime = 0.1f, MaxLifeTime = 0.5f;

    /// <summary>Spin, degrees per second.</summary>
    public float MinSpeed = 50f, MaxSpeed = 100f;

    public Vector3 MinScale = new(0.2f, 0.2f, 1f);
    public Vector3 MaxScale = Vector3.One;

    private States state;
    /// <summary>
    /// Seconds left in the current state: of the wait while Hidden, of the life while Showing.
    /// </summary>
    private float currentTime;
    private Vector3 currentScale;
    private Vector3 targetScale;
    /// <summary>
    /// Scale change per second, negated at the peak. A 0.4 s life and a target of 0.8 give 4 per
    /// second, so the peak comes after 0.2 s.
    /// </summary>
    private Vector3 scaleFactor;
    private float speed;

    public States State => state;

    protected override void OnEnable()
    {
        currentTime = Rng.Shared.Range(MinWaitTime, MaxWaitTime);
        state = States.Hidden;
        currentScale = new Vector3(0f, 0f, 1f);
        Transform.LocalScale = currentScale;
    }

    protected override void OnFixedStep()
    {
        if (state == States.Hidden)
        {
            currentTime -= GUI3DManager.Exists ? GUI3DManager.Instance.DeltaTime : Clock.FixedDeltaTime;
            if (currentTime > 0f)
                return;
            var rng = Rng.Shared;
            currentTime = rng.Range(MinLifeTime, MaxLifeTime);
            targetScale = new Vector3(rng.Range(MinScale.X, MaxScale.X), rng.Range(MinScale.Y, MaxScale.Y), 1f);
            // Reaches its size in half its life.
            scaleFactor = new Vector3(2f * targetScale.X / currentTime, 2f * targetScale.Y / currentTime, 0f);
            speed = rng.Range(MinSpeed, MaxSpeed);
            state = States.Showing;
            return;
        }

        var dt = Clock.FixedDeltaTime;
        currentTime -= dt;
        if (currentTime <= 0f)
        {
            currentTime = Rng.Shared.Range(MinWaitTime, MaxWaitTime);
            currentScale = new Vector3(0f, 0f, 1f);
            Transform.LocalScale = currentScale;
            state = States.Hidden;
        }

        currentScale.X += scaleFactor.X * dt;
        currentScale.Y += scaleFactor.Y * dt;
        // Both axes peak together, as each rate is proportional to its target. Clamping before the
        // reversal puts the next step below the target, so the rate flips once per life.
        if (currentScale.X > targetScale.X || currentScale.Y > targetScale.Y)
        {
            currentScale = new Vector3(targetScale.X, targetScale.Y, 1f);
            scaleFactor = -scaleFactor;
        }
        else if (currentScale.X < 0f || currentScale.Y < 0f)
        {
            // Stops the shrink at zero, where a negative scale would mirror the sparkle.
            currentScale = new Vector3(0f, 0f, 1f);
        }

        Transform.LocalScale = currentScale;
        Transform.LocalRotation *= Rotation.Euler(0f, 0f, speed * dt);
    }
}
