namespace Wembo.Game.FrontEnd;

/// <summary>Lets the title camera drift within five degrees of where it was placed, gliding to a new aim every
/// fraction of a second, so the title scene never stands still.</summary>
public sealed class MainMenuCameraNoise : Component
{
    /// <summary>Largest drift on each axis, degrees.</summary>
    private const float Reach = 5f;

    /// <summary>Seconds to glide most of the way to a new aim.</summary>
    private const float SmoothTime = 0.5f;

    private readonly LowFrequencyRandom rand = new(0.15f);
    private Vector3 originalRot;
    private Vector3 rotVel;

    protected override void OnStart() => originalRot = Transform.LocalEulerAngles;

    protected override void OnFrame()
    {
        var dt = Clock.DeltaTime;
        rand.Step(dt);
        var target = originalRot + (Reach * rand.EulerRot);
        var now = Transform.LocalEulerAngles;
        var x = Axis(now.X, target.X, ref rotVel.X, dt);
        var y = Axis(now.Y, target.Y, ref rotVel.Y, dt);
        var z = Axis(now.Z, target.Z, ref rotVel.Z, dt);
        Transform.LocalEulerAngles = new Vector3(x, y, z);
    }

    private static float Axis(float current, float target, ref float velocity, float dt) =>
        Mathx.SmoothDamp(current, current + Mathx.DeltaAngle(current, target), ref velocity, SmoothTime, dt);
}
