using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>
/// A spiked iron ball on a chain, whirled round its post at 400 degrees a second. The first time it meets the hero
/// it smashes him down the track (or, with the vest, knocks him back), and the whole thing falls apart in a heap,
/// shaking the screen.
/// </summary>
public sealed class WrackBall : Component
{
    private const float DegreesPerSecond = 400f;
    private const float CrushSide = 10f;
    private const int CrushForwardNear = -40;
    private const int CrushForwardFar = -80;

    public bool clockWise = true;
    public float angle;
    public bool collide;

    public List<Rigidbody> rbs = [];

    protected override void OnStart()
    {
        collide = false;
        rbs = Object.GetComponentsInChildren<Rigidbody>();
        foreach (var body in rbs)
        {
            body.UseGravity = false;
            body.IsKinematic = true;
        }

        foreach (var trigger in Object.GetComponentsInChildren<WrackBallTrigger>(includeInactive: true))
            trigger.SetParent(this);
    }

    protected override void OnFrame()
    {
        if (collide)
            return;
        var step = DegreesPerSecond * Clock.DeltaTime;
        angle = (clockWise ? angle - step : angle + step) % 360f;
        Transform.LocalRotation = Rotation.Euler(0f, 180f - angle, 0f);
    }

    /// <summary>The ball has met the hero; only the first meeting counts.</summary>
    [Kept(nameof(hittedObj), "the ball finds the hero itself")]
    public void OnCollide(SceneObject? hittedObj)
    {
        _ = hittedObj;
        if (collide)
            return;
        var hero = CharHelper.GetCharStateMachine();
        if (hero != null)
        {
            if (TrapHarm.VestTakesBlow(hero))
            {
                TrapFeedback.LightPulse();
            }
            else
            {
                var dice = Rng.Shared;
                var side = dice.Range(-(int)CrushSide, (int)CrushSide);
                var forward = dice.Range(CrushForwardNear, CrushForwardFar);
                TrapHarm.Crush(hero, new Vector3(-side, -0f, -forward));
                TrapFeedback.HeavyPulse();
            }
        }

        foreach (var body in rbs)
        {
            if (!body.IsLive())
                continue;
            body.UseGravity = true;
            body.IsKinematic = false;
        }

        TrapFeedback.Shake(0.5f, 8f);
        collide = true;
    }
}
