using Wembo.Engine.Physics;
using Wembo.Game.Play;

namespace Wembo.Game.Hero;

// Sliding down steep slopes, forward and sideways.

/// <summary>The base of the slides: he drops onto the slope to the scrape of the drag sound and its dust, and each
/// step reads the move keys before the slide carries him.</summary>
public abstract class SlideAction(SceneObject hero, ActionCode code) : IAction(hero, code)
{
    /// <summary>Share of gravity pressing him onto the slope.</summary>
    protected const float GravityK = 5f;

    private HeldSound dragSound = new();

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
        Slide();
    }

    /// <summary>One step of the slide, <see cref="IAction.dt"/> long.</summary>
    protected abstract void Slide();
}

/// <summary>The hero slides down a steep forward slope on his backside, steering as he goes.</summary>
public sealed class ActSurf(SceneObject hero) : SlideAction(hero, ActionCode.SURF)
{
    protected override void Slide()
    {
        steerCharacter();
        sm.AccumAccel = 1f;
        sm.MoveDirection = new Vector3(sm.SteerDirection, Physics.Gravity.Y * GravityK * dt, 1f);
        applyMove();
    }
}

/// <summary>The hero slides down a sideways slope toward its low side, slowly forward.</summary>
public sealed class ActSurfSide(SceneObject hero) : SlideAction(hero, ActionCode.SURF_SIDE)
{
    /// <summary>Tilt, in degrees, past which the slope falls to the left.</summary>
    private const float LeftTilt = -10f;

    private const float SideShare = 0.2f;
    private const float Forward = 0.55f;

    private bool moveToLeft = true;

    public override void GetIn(object?[]? list)
    {
        moveToLeft = sm.FloorZAngle < LeftTilt;
        base.GetIn(list);
    }

    protected override void Slide()
    {
        var x = sm.SteerDirection * SideShare + (moveToLeft ? -SideShare : SideShare);
        sm.SteerDirection = x;
        sm.AccumAccel = Forward;
        sm.MoveDirection = new Vector3(x, Physics.Gravity.Y * GravityK * dt, Forward);
        applyMove();
        playerT.Rotation = Rotation.LookRotation(new Vector3(sm.MoveDirection.X, 0f, sm.MoveDirection.Z));
    }
}
