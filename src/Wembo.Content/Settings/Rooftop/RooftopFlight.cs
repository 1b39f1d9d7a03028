namespace Wembo.Content.Settings.Rooftop;

/// <summary>
/// The line a hero on wings takes over a street, as the coins show it and the route asks for it, with heights from
/// the take-off. Off a roof's edge he falls until his wings open; out of a wing gate he is thrown up along the gate's
/// axis for a second and a half; an air ring carries him on level for as long. Otherwise he glides down toward the
/// far roof, holding the glide out (down) or diving (up) to keep to the line.
/// </summary>
/// <param name="Gate">Whether a wing gate throws him at the take-off.</param>
/// <param name="Drop">How far the far roof lies under the take-off, in units.</param>
/// <param name="Length">From the take-off to the far roof's edge, in units.</param>
/// <param name="Ring">How far past the take-off an air ring hangs, or 0 for none, in units.</param>
public readonly record struct RooftopFlight(bool Gate, float Drop, float Length, float Ring = 0f)
{
    /// <summary>Height of a wing gate's ring centre above its foot, in units.</summary>
    public const float GateCentre = 3.5f;

    /// <summary>How far a wing gate is tipped toward the track, in degrees.</summary>
    public const float GateTilt = 60f;

    /// <summary>Off an edge his wings open this far on and this far under it, in units, as he falls from a run.</summary>
    public const float OpenAlong = 9f;

    public const float OpenBelow = 6f;

    /// <summary>How far past the gate's centre he is when his jump meets the ring and the throw begins, in units.</summary>
    public const float BoostStart = 8f;

    /// <summary>The throw of a wing gate so tipped: how far on and how high it carries him, in units.</summary>
    public const float BoostLength = 97f;

    public const float BoostRise = 27f;

    /// <summary>How far an air ring carries him on level, in units.</summary>
    public const float RingLength = 104f;

    /// <summary>The glides a flight may ask for, in units sunk per unit flown: held out at the least, diving at the
    /// most, with room to spare both ways.</summary>
    public const float LeastSink = 0.16f;

    public const float MostSink = 0.32f;

    /// <summary>How far he must glide after a ring before the far roof, in units: out of the ring's rush a steep
    /// line cannot be kept to.</summary>
    public const float GlideAfterRing = 24f;

    /// <summary>How high over the far roof's edge the line arrives, in units.</summary>
    public const float Clearance = 4.5f;

    /// <summary>Where the glide starts: how far past the take-off, and how far above or below it.</summary>
    private (float Along, float Rise) Launch => Gate ? (BoostStart + BoostLength, GateCentre + BoostRise) : (OpenAlong, -OpenBelow);

    /// <summary>The glide's sink, in units a unit: the same before and after the ring.</summary>
    public float Sink
    {
        get
        {
            var (along, rise) = Launch;
            var gliding = Length - along - (Ring > 0f ? RingLength : 0f);
            return (rise + Drop - Clearance) / MathF.Max(gliding, 1f);
        }
    }

    /// <summary>True when wings can keep to this flight, and a ring, if any, hangs on the glide.</summary>
    public bool Flyable => Sink >= LeastSink && Sink <= MostSink && (Ring <= 0f || (Ring >= Launch.Along && Ring + RingLength + GlideAfterRing <= Length));

    /// <summary>Where his glide begins, past the take-off: at the top of a gate's throw, or where his wings open.</summary>
    public float GlideFrom => Launch.Along;

    /// <summary>True where his wings carry him: all the way out of a gate, once they have opened off an edge.</summary>
    public bool Gliding(float along) => Gate || along >= OpenAlong;

    /// <summary>His height <paramref name="along"/> units past the take-off.</summary>
    public float HeightAt(float along)
    {
        var (start, rise) = Launch;
        if (along <= start)
        {
            // Into a gate he jumps up to its ring's centre, and out of it he rises along its axis.
            if (Gate)
                return along < BoostStart ? GateCentre * along / BoostStart : GateCentre + BoostRise * (along - BoostStart) / BoostLength;
            // He falls faster the longer he falls: a parabola from the edge.
            var t = along / start;
            return rise * t * t;
        }

        var glided = along - start;
        if (Ring > 0f && along > Ring)
            glided = along > Ring + RingLength ? glided - RingLength : Ring - start;
        return rise - glided * Sink;
    }
}
