using Wembo.Game.Hero;

namespace Wembo.Content.Levels;

/// <summary>
/// Everything a level scene holds besides its track: the camera that follows the hero, input, light, and the
/// managers, screens and wiring of its kind of play. A level's own file builds only the track and calls this first.
/// </summary>
public static class LevelShell
{
    /// <summary>Far plane of the level camera, in units: beyond the moon, which rides 400 ahead.</summary>
    private const float FarClip = 460f;

    public static void Dress(LevelSpec spec)
    {
        new SceneObject("Input").Add<InputManager>();
        var camera = new SceneObject("Main camera") { Tag = Camera.MainCameraTag };
        camera.Add<Camera>(c =>
        {
            c.FieldOfView = 60f;
            c.FarClip = FarClip;
        });
        camera.Add<AudioListener>();
        camera.Add<FovAnimator>();
        camera.Add<WemboCamera>();
    }
}
