namespace Wembo.Content.Kit.Track;

/// <summary>One point of a chunk's safe route, relative to the chunk's floor object: sideways x, height above the
/// floor's centre, and z along the chunk.</summary>
public readonly record struct RouteMark(Vector3 At, RouteMove Move);
