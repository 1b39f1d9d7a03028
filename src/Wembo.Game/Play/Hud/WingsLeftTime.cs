using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>Called when the wings countdown runs out.</summary>
public delegate void OnTimerFinish();

/// <summary>The HUD's wings countdown: a dial that sweeps round in 1.8 s after the hero passes the no-wings marker,
/// then takes the wings away.</summary>
public sealed class WingsLeftTime : Component
{
    /// <summary>Degrees a second the dial turns.</summary>
    private const float Speed = 100f;

    private const float FullSweep = 180f;

    public static WingsLeftTime? Instance { get; private set; }

    public GUI3DSlideTransition? transition;
    public OnTimerFinish? onFinish;
    public float angle;
    public bool rotateBar;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void StartWingsOutTimer(OnTimerFinish finish)
    {
        onFinish = finish;
        angle = 0f;
        rotateBar = true;
        if (transition.IsLive())
            transition.StartIntroTransition();
    }

    public void ForceCloseWingsOutTimer()
    {
        rotateBar = false;
        if (transition.IsLive())
            transition.StartOutroTransition();
    }

    protected override void OnFrame()
    {
        if (!rotateBar)
            return;
        angle += Speed * Clock.DeltaTime;
        Transform.LocalRotation = Rotation.Euler(0f, 0f, -angle);
        if (angle < FullSweep)
            return;
        rotateBar = false;
        if (transition.IsLive())
            transition.StartOutroTransition();
        onFinish?.Invoke();
    }
}
