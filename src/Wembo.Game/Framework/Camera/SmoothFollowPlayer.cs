using Wembo.Game.Hero;

namespace Wembo.Game.Framework;

/// <summary>
/// A damped chase camera: it hangs behind and above the hero, swings its yaw back to straight down the track,
/// rises and sinks with him a little late, and looks at a point ahead of him. It rolls with the hero's tilt steering.
/// </summary>
public sealed class SmoothFollowPlayer : Component
{
    /// <summary>How far ahead of the hero the camera looks, along the track, in world units.</summary>
    private const float LookAhead = 10f;

    /// <summary>Distance behind the hero, in world units.</summary>
    public float distance = 10f;

    /// <summary>Height above the look-at point, in world units.</summary>
    public float height = 5f;

    /// <summary>How fast the height catches up, per second.</summary>
    public float heightDamping = 2f;

    /// <summary>How fast the yaw returns to straight ahead, per second.</summary>
    public float rotationDamping = 3f;

    private Transform? player;
    private SceneObject? cameraTarget;
    private Transform? cameraTargetT;

    static SmoothFollowPlayer() => CameraExecutionOrder.Apply();

    protected override void OnStart()
    {
        cameraTarget = new SceneObject("CameraTarget");
        cameraTargetT = cameraTarget.Transform;
        FindPlayer();
        PlaceTarget();
    }

    protected override void OnLateFrame()
    {
        if (!cameraTarget.IsLive())
            return;
        if (player == null || !player.Object.IsLive())
            FindPlayer();
        if (player == null)
            return;
        PlaceTarget();
        var dt = Clock.DeltaTime;
        var target = cameraTargetT!.Position;
        var wantedHeight = target.Y + height;
        var currentHeight = Transform.Position.Y;
        var currentYaw = Transform.EulerAngles.Y;
        currentYaw += Mathx.DeltaAngle(currentYaw, 0f) * Mathx.Clamp01(rotationDamping * dt);
        currentHeight += (wantedHeight - currentHeight) * Mathx.Clamp01(heightDamping * dt);
        var behind = Vector3.Transform(Vectors.Forward, Rotation.Euler(0f, currentYaw, 0f)) * distance;
        var position = target - new Vector3(0f, 0f, LookAhead) - behind;
        Transform.Position = position.WithY(currentHeight);
        Transform.LookAt(target);
        var look = Transform.EulerAngles;
        Transform.Rotation = Rotation.Euler(look.X, look.Y, -MovementHelper.rotAngleAccum);
    }

    private void FindPlayer()
    {
        var hero = SceneObject.FindWithTag(CharHelper.PlayerTag);
        player = hero?.Transform;
    }

    private void PlaceTarget()
    {
        if (player != null && cameraTargetT != null)
            cameraTargetT.Position = player.Position + new Vector3(0f, 0f, LookAhead);
    }
}
