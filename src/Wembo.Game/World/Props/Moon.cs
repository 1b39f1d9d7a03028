namespace Wembo.Game.World;

/// <summary>The moon over the level: it keeps its height and distance from the camera, so the hero never runs
/// toward it, and always shows the camera its face.</summary>
public sealed class Moon : Component
{
    /// <summary>Height above the camera, in units.</summary>
    private const float Height = 15f;

    /// <summary>Distance ahead of the camera along +z, in units; beyond the fog, inside the far plane.</summary>
    private const float Distance = 400f;

    public Transform? cameraT;

    protected override void OnLateFrame()
    {
        if (!cameraT.IsLive())
            return;
        var eye = cameraT.Position;
        Transform.Position = new Vector3(Transform.Position.X, eye.Y + Height, eye.Z + Distance);
        Transform.Rotation = Rotation.LookRotation(eye - Transform.Position, Vector3.UnitY);
    }
}
