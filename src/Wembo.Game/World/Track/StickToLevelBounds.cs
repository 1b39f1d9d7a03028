using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World;

/// <summary>
/// A designer's helper on a prop: while the level is laid out it snaps the prop down onto the floor or sideways onto
/// the nearest side wall. In play it switches itself off on its first frame, so props stand where they were left.
/// </summary>
[Kept(nameof(StickToLevelBounds), "snaps props in the editor while a level is laid out, inert at play time")]
public sealed class StickToLevelBounds : Component
{
    /// <summary>Degrees a radian; the floor normal's slope is read back in degrees.</summary>
    private const float Degrees = 57.29578f;

    public bool stickToFloor = true;
    public bool stickToWall;
    public float offsetX;
    public float offsetY;

    /// <summary>Extra turn after the snap, in degrees.</summary>
    public Vector3 offsetAngle;

    /// <summary>How far away the snapping rays start, in units.</summary>
    public float rayOrigin = 100f;

    public bool useFloorNormal;

    protected override void OnStart() => IsEnabled = false;

    /// <summary>One snap, as the level editor runs it every frame.</summary>
    public void Snap()
    {
        var collider = Object.GetComponent<Collider>();
        var wasOn = collider != null && collider.IsEnabled;
        if (collider != null)
            collider.IsEnabled = false;
        var p = Transform.Position;
        if (stickToFloor && Physics.Raycast(new Vector3(p.X, p.Y + rayOrigin, p.Z), -Vector3.UnitY, out var floor, float.PositiveInfinity,
                Layer.Floor | Layer.Platform))
        {
            Transform.Position = p with { Y = floor.Point.Y + offsetY };
            if (useFloorNormal)
                Transform.LocalRotation = Rotation.Euler(offsetAngle.X + (floor.Normal.Z * Degrees) - 90f, offsetAngle.Y, offsetAngle.Z);
        }

        p = Transform.Position;
        if (stickToWall)
        {
            var left = p.X < 0f;
            var from = new Vector3(left ? rayOrigin : -rayOrigin, p.Y, p.Z);
            var way = left ? -Vector3.UnitX : Vector3.UnitX;
            if (Physics.Raycast(from, way, out var wall, float.PositiveInfinity, left ? Layer.LeftWall : Layer.RightWall))
            {
                var angles = Transform.EulerAngles;
                Transform.Position = p with { X = left ? wall.Point.X + offsetX : wall.Point.X - offsetX };
                Transform.Rotation = Rotation.Euler(angles.X + offsetAngle.X, (left ? 180f : 0f) + offsetAngle.Y, angles.Z + offsetAngle.Z);
            }
        }

        if (collider != null)
            collider.IsEnabled = wasOn;
    }
}
