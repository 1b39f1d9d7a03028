/*
 * Asks the overlay for its button on each overlay pass and, when the button reports a press, hands
 * 1 to its own tracker.
 */
namespace Wembo.Game.Play;

/// <summary>A developer's analytics button, which tracks nothing yet.</summary>
[Kept(nameof(StatsTester), Framework.StudioAid.TestStub + ": an analytics button with no effect")]
public sealed class StatsTester : Component
{
    private readonly StatsTracker tracker = new();

    protected override void OnOverlay()
    {
        if (Overlay.Button(new Rect(48f, Screen.Height - 112f, 300f, 64f), "Track Event 1"))
            tracker.Track(1);
    }
}
