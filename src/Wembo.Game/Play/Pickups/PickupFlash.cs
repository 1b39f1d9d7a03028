namespace Wembo.Game.Play;

/// <summary>The half second between a pickup being taken, when its flash goes off, and its object switching off:
/// coins, gifts and chests alike.</summary>
internal struct PickupFlash
{
    private const float Seconds = 0.5f;

    private bool on;
    private float time;

    public void Start()
    {
        time = 0f;
        on = true;
    }

    /// <summary>Counts <paramref name="dt"/> seconds of a flash under way; true on the frame it ends.</summary>
    public bool Ends(float dt)
    {
        if (!on)
            return false;
        time += dt;
        if (time <= Seconds)
            return false;
        on = false;
        return true;
    }
}
