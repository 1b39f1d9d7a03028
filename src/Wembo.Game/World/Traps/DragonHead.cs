namespace Wembo.Game.World.Traps;

/// <summary>A stone dragon's head on the wall that sweeps its fiery breath to and fro across the track.</summary>
public sealed class DragonHead : Component
{
    public bool rotateHorizontally;
    public float horizontalSpeed = 3f;
    public bool rotateVertically;
    public float verticalSpeed = 3f;

    /// <summary>The sweep about local z (<see cref="xAngle1"/> to <see cref="xAngle2"/>) and about local x
    /// (<see cref="yAngle1"/> to <see cref="yAngle2"/>), in degrees.</summary>
    public float xAngle1 = 230f;

    public float xAngle2 = 320f;
    public float yAngle1 = 280f;
    public float yAngle2 = 320f;
    public float accumTimeH;
    public float accumTimeV;
    public bool dirPosH = true;
    public bool dirPosV = true;

    protected override void OnStart() => accumTimeH = accumTimeV = 0.5f;

    protected override void OnFrame()
    {
        if (!rotateHorizontally && !rotateVertically)
            return;
        var dt = Clock.DeltaTime;
        accumTimeH += dt;
        accumTimeV += dt;
        var current = Transform.LocalEulerAngles;
        var ex = rotateVertically ? Sweep(yAngle1, yAngle2, accumTimeV * verticalSpeed, dirPosV) : current.X;
        var ez = rotateHorizontally ? Sweep(xAngle1, xAngle2, accumTimeH * horizontalSpeed, dirPosH) : current.Z;
        Transform.LocalEulerAngles = new Vector3(ex, current.Y, ez);
        if (accumTimeH * horizontalSpeed >= 1f)
        {
            accumTimeH = 0f;
            dirPosH = !dirPosH;
        }

        if (accumTimeV * verticalSpeed >= 1f)
        {
            accumTimeV = 0f;
            dirPosV = !dirPosV;
        }
    }

    private static float Sweep(float from, float to, float progress, bool forward) =>
        from + (to - from) * Mathx.Clamp01(forward ? progress : 1f - progress);
}
