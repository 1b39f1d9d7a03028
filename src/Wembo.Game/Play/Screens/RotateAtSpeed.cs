namespace Wembo.Game.Play;

/// <summary>Turns its object steadily on real time, so it keeps turning while the game is paused.</summary>
public sealed class RotateAtSpeed : Component
{
    /// <summary>Degrees a second about the local axes.</summary>
    public Vector3 Speed = new(0f, 0f, 100f);

    private float lastTime;
    private float deltaTime;

    protected override void OnEnable() => lastTime = 0f;

    protected override void OnFrame()
    {
        var now = (float)Clock.RealTime;
        if (lastTime != 0f)
            deltaTime = now - lastTime;
        lastTime = now;
        var turn = Speed * deltaTime;
        Transform.LocalRotation *= Rotation.Euler(turn.X, turn.Y, turn.Z);
    }
}
