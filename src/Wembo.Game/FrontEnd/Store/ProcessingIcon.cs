using Wembo.Game.Gui;

namespace Wembo.Game.FrontEnd;

/// <summary>A spinner that turns in steps while the player waits, on the screens' clock so it turns during a pause.</summary>
public sealed class ProcessingIcon : Component
{
    /// <summary>Degrees turned per step.</summary>
    public float Angles = 1f;

    /// <summary>Seconds between steps.</summary>
    public float Timer = 0.3f;

    private float timer;

    protected override void OnFrame()
    {
        timer -= GUI3DManager.Exists ? GUI3DManager.Instance.DeltaTime : 0f;
        if (timer > 0f)
            return;
        Transform.LocalRotation *= Rotation.Euler(0f, 0f, -Angles);
        timer = Timer;
    }
}
