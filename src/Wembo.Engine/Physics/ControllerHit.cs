namespace Wembo.Engine.Physics;

/// <summary>Something a character controller ran into during a move.</summary>
public readonly record struct ControllerHit(CharacterController Controller, Collider Collider, Vector3 Point, Vector3 Normal,
    Vector3 MoveDirection, float MoveLength);
