namespace Wembo.Engine.Input;

/// <summary>One finger on the screen this tick, in logical units with y up.</summary>
public readonly record struct TouchPoint(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
