using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>
/// A stalactite hanging over the track, with a red warning mark on the floor below it. Set off, it drops like a
/// stone; whoever it meets hanging or falling goes down in a heap, and once it has smashed into the floor (dust, a
/// cracked floor, a shake) it lies there as an obstacle to run round.
/// </summary>
public sealed class Stalactite : HeroTrap
{
    /// <summary>Floor and platform layers, for the drop ray and the landing.</summary>
    private const int GroundMask = Layer.Floor | Layer.Platform;

    /// <summary>Height of the warning mark above the floor, in units.</summary>
    private const float WarningLift = 0.1f;

    /// <summary>The dust that bursts out on landing.</summary>
    public ParticleSystem?[] ps = [];

    /// <summary>Drop speed, in units a second.</summary>
    public float FallingSpeed = 50f;

    public SceneObject? warningPoint;
    public SceneObject? brokenFloor;
    public bool rayCastForPlaceWarningPoint = true;

    /// <summary>Its own wall reaction, which makes the landed stalactite an obstacle; switched off until it lands.</summary>
    private ObstacleFallBack? fallBack;

    public bool collideFloor;
    public bool fallingDown;

    protected override void OnStart()
    {
        fallBack = GetComponent<ObstacleFallBack>();
        if (fallBack.IsLive())
            fallBack.IsEnabled = false;
        foreach (var dust in ps)
            dust?.Object.SetActive(false);
        brokenFloor?.SetActive(false);
        if (!Physics.Raycast(Transform.Position, -Vector3.UnitY, out var hit, float.PositiveInfinity, GroundMask))
            return;
        var floorY = hit.Transform.Position.Y;
        if (rayCastForPlaceWarningPoint && warningPoint.IsLive())
        {
            var at = warningPoint.Transform.Position;
            warningPoint.Transform.Position = new Vector3(at.X, floorY + WarningLift, at.Z);
        }

        if (brokenFloor.IsLive())
        {
            var at = brokenFloor.Transform.Position;
            brokenFloor.Transform.Position = new Vector3(at.X, floorY, at.Z);
        }
    }

    public void Trigger() => fallingDown = true;

    protected override void Step(float dt)
    {
        if (fallingDown)
            Transform.Position += new Vector3(0f, -1f, 0f) * dt * FallingSpeed;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var layer = other.Object.Layer;
        if (!collideFloor && (layer == Layer.FloorNum || layer == Layer.PlatformNum))
            Land();
        Meet(other);
    }

    /// <summary>A stalactite kills only before it lands.</summary>
    protected override bool PassesPreFilter(Collider other) => !collideFloor;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (!vest)
            hero.SwitchTo(ActionCode.RAGDOLL);
    }

    private void Land()
    {
        TrapFeedback.Play(Play.SndId.SND_LOG_IMPACT);
        TrapFeedback.Shake(0.6f, 8f);
        foreach (var dust in ps)
        {
            if (!dust.IsLive())
                continue;
            dust.Object.SetActive(true);
            dust.Emit = true;
        }

        collideFloor = true;
        fallingDown = false;
        if (fallBack.IsLive())
            fallBack.IsEnabled = true;
        warningPoint?.SetActive(false);
        if (brokenFloor.IsLive())
        {
            brokenFloor.SetActive(true);
            if (brokenFloor.GetComponent<MeshRenderer>() is { } look)
                look.IsEnabled = true;
        }

        GetComponent<SoundSource>()?.Play();
    }
}
