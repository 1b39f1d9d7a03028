using Wembo.Engine.Physics;

namespace Wembo.Game.Play;

/// <summary>A trailer moment: whatever enters the trigger starts the dramatic zoom of its camera.</summary>
[Kept(nameof(CameraStartZoom), Framework.StudioAid.TrailerCamera)]
public sealed class CameraStartZoom : Component
{
    public SceneObject? cam;

    protected override void OnTriggerEnter(Collider other) => cam?.GetComponent<LookAtPlayerForTrailer>()?.StartZoom();
}
