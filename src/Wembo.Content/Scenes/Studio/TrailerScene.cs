using Wembo.Engine.Physics;
using Wembo.Game.Play;

namespace Wembo.Content.Scenes.Studio;

/// <summary>
/// The trailer's camera work on the castle's first level: a camera that follows Wembo from straight behind takes
/// over from the chase camera, and a little way in a trigger freezes the run in a dramatic zoom, holds it, and lets
/// it go again.
/// </summary>
public static class TrailerScene
{
    public const string Name = "TrailerCameras";

    /// <summary>Where along the track the cut and the zoom come, in units.</summary>
    public const float CutAt = 24f;
    public const float ZoomAt = 70f;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var rig = new SceneObject("Trailer rig");
        var follow = new SceneObject("Follow camera", rig);
        follow.Add<Camera>(c =>
        {
            c.Depth = 10f;
            c.FieldOfView = 50f;
            c.FarClip = 400f;
            c.ClearMode = CameraClearMode.Skybox;
        });
        follow.Add<FollowWemboForTrailer>(f => f.distance = 9f);
        follow.Add<HeroFinder>();
        follow.SetActive(false);

        var zoom = new SceneObject("Zoom camera", rig);
        zoom.Transform.Position = new Vector3(6f, 3f, ZoomAt + 14f);
        zoom.Add<Camera>(c =>
        {
            c.Depth = 20f;
            c.FieldOfView = LookAtPlayerForTrailer.WideAngle;
            c.FarClip = 400f;
            c.ClearMode = CameraClearMode.Skybox;
        });
        zoom.Add<LookAtPlayerForTrailer>();
        zoom.SetActive(false);

        Trigger(rig, "Cut to the follow camera", CutAt).Add<CameraSwitch>(s => s.enableCam = follow);
        var zoomTrigger = Trigger(rig, "Dramatic zoom", ZoomAt);
        zoomTrigger.Add<CameraSwitch>(s =>
        {
            s.enableCam = zoom;
            s.disableCam = follow;
        });
        zoomTrigger.Add<CameraStartZoom>(s => s.cam = zoom);
        StudioLevelBoot.Build(rig);
    }

    private static SceneObject Trigger(SceneObject rig, string name, float z)
    {
        var trigger = new SceneObject(name, rig);
        trigger.Transform.Position = new Vector3(0f, 2f, z);
        trigger.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(40f, 8f, 1f);
            b.IsTrigger = true;
        });
        return trigger;
    }

    /// <summary>Gives the follow camera the hero once "CharCreator" has made him.</summary>
    private sealed class HeroFinder : Component
    {
        protected override void OnFrame()
        {
            var follow = GetComponent<FollowWemboForTrailer>();
            if (follow != null && !follow.player.IsLive())
                follow.player = SceneObject.FindWithTag("Player");
        }
    }
}
