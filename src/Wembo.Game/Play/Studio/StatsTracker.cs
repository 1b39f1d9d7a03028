namespace Wembo.Game.Play;

/// <summary>Where a developer's tracked events would go; none go anywhere yet.</summary>
public sealed class StatsTracker
{
    public void Track(int var)
    {
    }
}
