using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Content.Scenes.Studio;

/// <summary>
/// The trailer's camera work on the castle's first level: a camera that follows Wembo from straight behind takes
/// over from the chase camera, a little way in a trigger freezes the run in a dramatic zoom, holds it, and lets
/// it go again, and then a loose, damped camera hangs back above him for the long run.
/// </summary>
public static class TrailerScene
{
    public const string Name = "TrailerCameras";

    /// <summary>Where along the track the cut and the zoom come, in units.</summary>
    public const float CutAt = 6f;
    public const float ZoomAt = 22f;
    public const float LooseAt = 48f;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var rig = new SceneObject("Trailer rig");
        var follow = new SceneObject("Follow camera", rig);
        follow.Add<FollowWemboForTrailer>(f => f.distance = 9f);
        follow.Add<HeroFinder>();
        // The lens rides above the point that follows his feet, looking a little down the track.
        var lens = new SceneObject("Lens", follow);
        lens.Transform.LocalPosition = new Vector3(0f, 3.4f, 0f);
        lens.Transform.LocalRotation = Rotation.Euler(10f, 0f, 0f);
        lens.Add<Camera>(c =>
        {
            c.Depth = 10f;
            c.FieldOfView = 50f;
            c.FarClip = 400f;
            c.ClearMode = CameraClearMode.Skybox;
        });
        follow.SetActive(false);

        var zoom = new SceneObject("Zoom camera", rig);
        zoom.Transform.Position = new Vector3(1.2f, 9f, ZoomAt + 0.5f);
        zoom.Add<Camera>(c =>
        {
            c.Depth = 20f;
            c.FieldOfView = LookAtPlayerForTrailer.WideAngle;
            c.FarClip = 400f;
            c.ClearMode = CameraClearMode.Skybox;
        });
        zoom.Add<LookAtPlayerForTrailer>();
        zoom.SetActive(false);

        // The long shot: it eases its height and heading after him instead of riding at his heels.
        var loose = new SceneObject("Loose camera", rig);
        loose.Add<Camera>(c =>
        {
            c.Depth = 30f;
            c.FieldOfView = 55f;
            c.FarClip = 400f;
            c.ClearMode = CameraClearMode.Skybox;
        });
        loose.Add<SmoothFollowPlayer>(f =>
        {
            f.distance = 12f;
            f.height = 5.5f;
        });
        loose.SetActive(false);
        Trigger(rig, "Cut to the loose camera", LooseAt).Add<CameraSwitch>(s =>
        {
            s.enableCam = loose;
            s.disableCam = zoom;
        });

        Trigger(rig, "Cut to the follow camera", CutAt).Add<CameraSwitch>(s => s.enableCam = follow);
        var zoomTrigger = Trigger(rig, "Dramatic zoom", ZoomAt);
        zoomTrigger.Add<CameraSwitch>(s =>
        {
            s.enableCam = zoom;
            s.disableCam = lens;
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

    /// <summary>Gives the follow camera the hero once <see cref="CharCreatorScene"/> has made him.</summary>
    private sealed class HeroFinder : Component
    {
        protected override void OnFrame()
        {
            var follow = GetComponent<FollowWemboForTrailer>();
            if (follow != null && !follow.player.IsLive())
                follow.player = SceneObject.FindWithTag(CharHelper.PlayerTag);
        }
    }
}
