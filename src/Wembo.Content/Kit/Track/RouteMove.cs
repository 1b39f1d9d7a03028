namespace Wembo.Content.Kit.Track;

/// <summary>What the safe route asks of the hero at a mark: run there, or take off there.</summary>
public enum RouteMove
{
    Run,
    Jump,
}
