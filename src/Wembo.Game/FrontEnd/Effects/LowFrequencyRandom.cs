namespace Wembo.Game.FrontEnd;

/// <summary>Random values that change only every <see cref="frequency"/> seconds, for slow, calm wandering.</summary>
public sealed class LowFrequencyRandom
{
    /// <summary>Seconds between draws.</summary>
    public readonly float frequency;

    private float timeCounter;

    public LowFrequencyRandom(float frequency = 1f) => this.frequency = frequency;

    public float Value { get; private set; }

    public Vector3 InsideSphere { get; private set; }

    /// <summary>Each axis in [-1, 1].</summary>
    public Vector3 EulerRot { get; private set; }

    /// <summary>Advances by <paramref name="delta"/> seconds, drawing anew once the period has passed.</summary>
    public void Step(float delta)
    {
        if (timeCounter <= frequency)
        {
            timeCounter += delta;
            return;
        }

        var rng = Rng.Shared;
        Value = rng.Value;
        InsideSphere = rng.InsideUnitSphere();
        EulerRot = new Vector3(2f * (rng.Value - 0.5f), 2f * (rng.Value - 0.5f), 2f * (rng.Value - 0.5f));
        timeCounter = 0f;
    }
}
