namespace Wembo.Engine.Rendering;

/// <summary>A straight line between two world points, in one colour, for the cameras that see its layer.</summary>
public readonly record struct LineItem(Vector3 From, Vector3 To, Color Color, int Layer);
