namespace Wembo.Content.Kit.Track;

/// <summary>What the safe route asks of the hero at a mark: run there, take off there, or run off a drop there.</summary>
public enum RouteMove
{
    Run,
    Jump,
    Drop,
}
