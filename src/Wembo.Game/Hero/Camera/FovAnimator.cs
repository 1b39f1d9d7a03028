/*
 * FovIn and FovOut only record a start angle and a direction through Begin; OnFrame then moves the
 * camera's angle through Animate until the target is reached. The state decides which requests
 * count: FovIn acts from NORMAL or FOV_OUT, FovOut from FOV_IN or NORMAL_FOV_IN. Other requests
 * are ignored, so repeating one doesn't restart the blend.
 */
using Wembo.Game.Framework;

namespace Wembo.Game.Hero;

/// <summary>Widens the main camera's view to 90° over a second for sprints and flight, and narrows it back to 60°
/// over half a second; a reversal midway starts from the current angle.</summary>
public sealed class FovAnimator : SceneSingleton<FovAnimator>
{
    public const float NORMAL_FOV = 60f;
    public const float MAX_FOV = 90f;
    /// <summary>
    /// Speeds are blends per second, so 2 means half a second.
    /// </summary>
    public const float FOV_IN_SPEED = 1f;
    public const float FOV_OUT_SPEED = 2f;

    public enum FovState
    {
        FOV_IN = 0,
        NORMAL = 1,
        FOV_OUT = 2,
        /// <summary>
        /// Holds the wide angle, with no work per frame, until FovOut.
        /// </summary>
        NORMAL_FOV_IN = 3,
    }

    public float accumTimeFOV;
    public FovState fovState = FovState.NORMAL;
    public Camera? cam;
    public float iniFOV;

    protected override void OnStart()
    {
        cam = Camera.Main;
        fovState = FovState.NORMAL;
    }

    protected override void OnFrame()
    {
        // With no live camera the blend's time stands still, and it resumes once one is found.
        if (!cam.IsLive())
            cam = Camera.Main;
        if (fovState == FovState.NORMAL || !cam.IsLive())
            return;
        if (fovState == FovState.FOV_IN)
            Animate(FOV_IN_SPEED, MAX_FOV, FovState.NORMAL_FOV_IN);
        else if (fovState == FovState.FOV_OUT)
            Animate(FOV_OUT_SPEED, NORMAL_FOV, FovState.NORMAL);
    }

    private void Animate(float speed, float target, FovState end)
    {
        accumTimeFOV += Clock.DeltaTime;
        // Narrowing from 75°, after 0.25 s t is 0.5 and the angle 67.5°.
        var t = accumTimeFOV * speed;
        if (t < 1f)
        {
            cam!.FieldOfView = iniFOV + t * (target - iniFOV);
            return;
        }

        // Lands exactly on the target, since a frame can step past t = 1.
        cam!.FieldOfView = target;
        accumTimeFOV = 0f;
        fovState = end;
    }

    public void FovIn()
    {
        if (fovState == FovState.NORMAL)
            Begin(NORMAL_FOV, FovState.FOV_IN);
        else if (fovState == FovState.FOV_OUT)
            Begin(cam.IsLive() ? cam!.FieldOfView : NORMAL_FOV, FovState.FOV_IN);
    }

    public void FovOut()
    {
        // A reversal takes the full half second, however little angle is left.
        if (fovState == FovState.FOV_IN)
            Begin(cam.IsLive() ? cam!.FieldOfView : MAX_FOV, FovState.FOV_OUT);
        else if (fovState == FovState.NORMAL_FOV_IN)
            Begin(MAX_FOV, FovState.FOV_OUT);
    }

    private void Begin(float from, FovState state)
    {
        accumTimeFOV = 0f;
        iniFOV = from;
        fovState = state;
    }
}
