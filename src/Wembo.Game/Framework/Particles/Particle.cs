namespace Wembo.Game.Framework;

/// <summary>One particle's motion, life and colour, owned and reused by its <see cref="ParticleSystem"/>.</summary>
public sealed class Particle
{
    /// <summary>The rotation given at birth, applied after turning toward the camera.</summary>
    public Quaternion InitialRotation = Quaternion.Identity;

    /// <summary>Growth of the scale, per second.</summary>
    public Vector3 ScaleSpeed;

    /// <summary>Velocity, in units per second.</summary>
    public Vector3 Speed;

    /// <summary>Spin about the quad's forward axis, in degrees per second.</summary>
    public float RotationSpeed;

    /// <summary>Seconds left to live.</summary>
    public float CurrentLifeTime;

    /// <summary>Index of the colour being left, or -1 for no colour ramp.</summary>
    public int CurrentColorId = -1;

    public Color CurrentColor;
    public Color FromColor;
    public Color ToColor;

    /// <summary>Seconds spent in the current colour segment.</summary>
    public float ColorTime;

    /// <summary>Seconds per colour segment.</summary>
    public float ColorFactor;

    /// <summary>This particle's own random push at a bounce, in units per second.</summary>
    public Vector3 BounceNoise;
}
