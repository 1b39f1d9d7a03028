namespace Wembo.Game.Framework;

/// <summary>
/// Jolts the camera sideways on impacts: a rock landing, a puncher's blow, the hero's dive. Each 0.05 s it picks a
/// random target up to the shake's force away and eases a little toward it, so the picture trembles rather than
/// jumps. It runs after the follow camera, offsetting wherever that put the camera in the same frame.
/// </summary>
public sealed class ScreenShaker : SceneSingleton<ScreenShaker>
{
    /// <summary>Seconds between two shake targets.</summary>
    public const float TIME_BETWEEN_SHAKES = 0.05f;

    /// <summary>The camera to shake; none means the main camera.</summary>
    public Camera? cameraToShake;

    /// <summary>Kept for the scene data; only the x axis is ever moved.</summary>
    public bool shakeXAxis = true;

    /// <summary>Kept for the scene data; only the x axis is ever moved.</summary>
    public bool shakeYAxis;

    /// <summary>Kept for the scene data; only the x axis is ever moved.</summary>
    public bool shakeZAxis = true;

    private bool isShaking;

    /// <summary>Seconds since the shake started.</summary>
    private float accumTime;

    /// <summary>Length of the shake in seconds: above 0 it ends by time, below 0 it runs until <see cref="StopShake"/>.</summary>
    private float shakeForSeconds;

    /// <summary>Largest x offset of one shake target, in world units.</summary>
    private float shakeForce;

    /// <summary>Seconds since the current target was chosen.</summary>
    private float accumTime2;

    private Transform? camTransf;
    private float shakeFromPosX;
    private float shakeToPosX;

    static ScreenShaker() => CameraExecutionOrder.Apply();

    public bool IsShaking => isShaking;

    /// <summary>Starts or restarts a shake of <paramref name="timeInSeconds"/> (below 0: until stopped) and
    /// <paramref name="force"/> world units.</summary>
    public void StartShake(float timeInSeconds, float force)
    {
        isShaking = true;
        accumTime = 0f;
        accumTime2 = 0f;
        shakeForSeconds = timeInSeconds;
        shakeForce = force;
        if (camTransf != null && camTransf.Object.IsLive())
            PickTarget();
    }

    /// <summary>Ends an endless shake; a timed one runs on to its end.</summary>
    public void StopShake()
    {
        if (shakeForSeconds < 0f)
            isShaking = false;
    }

    protected override void OnStart() => FindCamera();

    protected override void OnLateFrame()
    {
        if (!FindCamera())
            return;
        if (!isShaking)
            return;
        var dt = Clock.DeltaTime;
        accumTime += dt;
        accumTime2 += dt;
        if (accumTime2 > TIME_BETWEEN_SHAKES)
        {
            PickTarget();
            accumTime2 %= TIME_BETWEEN_SHAKES;
        }

        // The factor is the time into the segment in seconds, never above 0.05: each segment eases only 5 % of the
        // way to its target before the next starts from where the camera is. That is what keeps the shake a tremble.
        var x = shakeFromPosX + (shakeToPosX - shakeFromPosX) * Mathx.Clamp01(accumTime2);
        camTransf!.Position = camTransf.Position.WithX(x);
        if (accumTime >= shakeForSeconds && shakeForSeconds > 0f)
            isShaking = false;
    }

    private void PickTarget()
    {
        shakeFromPosX = camTransf!.Position.X;
        shakeToPosX = shakeFromPosX + Rng.Shared.Range(-shakeForce, shakeForce);
    }

    /// <summary>True once a camera to shake is known; retried every frame until one is.</summary>
    private bool FindCamera()
    {
        if (camTransf != null && camTransf.Object.IsLive())
            return true;
        var camera = cameraToShake.IsLive() ? cameraToShake : Camera.Main;
        camTransf = camera.IsLive() ? camera.Transform : null;
        return camTransf != null;
    }
}
