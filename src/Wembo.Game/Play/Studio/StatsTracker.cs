namespace Wembo.Game.Play;

/// <summary>Where a developer's tracked events would go; none go anywhere yet.</summary>
public sealed class StatsTracker
{
    [Kept(nameof(var), "a developer's tracked value, which goes nowhere yet")]
    public void Track(int var)
    {
        _ = var;
    }
}
