using Wembo.Engine.Physics;

namespace Wembo.Game.Play;

/// <summary>A trailer cut: whatever enters the trigger switches from one camera to another.</summary>
[Kept(nameof(CameraSwitch), Framework.StudioAid.TrailerCamera)]
public sealed class CameraSwitch : Component
{
    public SceneObject? disableCam;
    public SceneObject? enableCam;

    protected override void OnTriggerEnter(Collider other)
    {
        enableCam?.SetActive(true);
        if (disableCam.IsLive() && disableCam!.GetComponent<Camera>() is { } camera)
            camera.IsEnabled = false;
    }
}
