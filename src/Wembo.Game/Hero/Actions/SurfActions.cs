using Wembo.Engine.Physics;
using Wembo.Game.Play;

namespace Wembo.Game.Hero;

// Sliding down steep slopes, forward and sideways.

/// <summary>The hero slides down a steep forward slope on his backside, steering as he goes.</summary>
public sealed class ActSurf : IAction
{
    /// <summary>Share of gravity pressing him onto the slope.</summary>
    private const float GravityK = 5f;

    private HeldSound dragSound = new();

    public ActSurf(SceneObject hero) : base(hero, ActionCode.SURF)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        accumTime = 1f;
        CharAnimManager.Surf();
        dragSound.Play(SndId.SND_WEMBO_DRAG);
        CharHelper.GetEffects()?.EnableDragParticles();
    }

    public override void GetOut()
    {
        dragSound.Stop();
        CharHelper.GetEffects()?.DisableDragParticles();
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation, false);
        steerCharacter();
        sm.AccumAccel = 1f;
        sm.MoveDirection = new Vector3(sm.SteerDirection, Physics.Gravity.Y * GravityK * dt, 1f);
        applyMove();
    }
}

/// <summary>The hero slides down a sideways slope toward its low side, slowly forward.</summary>
public sealed class ActSurfSide : IAction
{
    private const float GravityK = 5f;

    /// <summary>Tilt, in degrees, past which the slope falls to the left.</summary>
    private const float LeftTilt = -10f;

    private const float SideShare = 0.2f;
    private const float Forward = 0.55f;

    private bool moveToLeft = true;
    private HeldSound dragSound = new();

    public ActSurfSide(SceneObject hero) : base(hero, ActionCode.SURF_SIDE)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        accumTime = 1f;
        moveToLeft = sm.FloorZAngle < LeftTilt;
        CharAnimManager.Surf();
        dragSound.Play(SndId.SND_WEMBO_DRAG);
        CharHelper.GetEffects()?.EnableDragParticles();
    }

    public override void GetOut()
    {
        dragSound.Stop();
        CharHelper.GetEffects()?.DisableDragParticles();
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation, false);
        var x = sm.SteerDirection * SideShare + (moveToLeft ? -SideShare : SideShare);
        sm.SteerDirection = x;
        sm.AccumAccel = Forward;
        sm.MoveDirection = new Vector3(x, Physics.Gravity.Y * GravityK * dt, Forward);
        applyMove();
        playerT.Rotation = Rotation.LookRotation(new Vector3(sm.MoveDirection.X, 0f, sm.MoveDirection.Z));
    }
}
