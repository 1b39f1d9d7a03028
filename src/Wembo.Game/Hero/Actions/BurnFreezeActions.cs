/*
 * Plays out two ways for the hero to be lost, each as a small state machine stepped by Update.
 * ActBurnt lets him run on in flames, then plays the collapse clip in place and hands over to the
 * RAGDOLL action, sooner if he loses the ground. ActFrozen lets him slide while the freeze clip
 * plays, then shows an ice block on him, starts its material animation one step later and rests in
 * DEATH. In both, GetIn resets state and timer before it sends the event, and accumTime is the
 * phase clock as well as a ref argument of CheckMoveActions.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Game.Hero;

// Burning and freezing: the hero runs on for a moment, then collapses or stands frozen in a block of ice.

/// <summary>The hero catches fire, runs on in flames, then collapses limp; with gore on he is charred.</summary>
public sealed class ActBurnt : IAction
{
    /// <summary>Phase marks on the doubled timer, in seconds: falling off an edge turns limp after the first, the
    /// collapse starts after the second.</summary>
    private const float EdgeLimpSeconds = 0.5f;

    /// <summary>
    /// Reaching this mark also sets the timer back to 0, because the next phase measures the
    /// collapse clip with it.
    /// </summary>
    private const float CollapseSeconds = 1.5f;
    private const float SizzleFadeSeconds = 2f;

    private static readonly MoveStep Step = new(1f, 0.55f, 1f, 0.55f, MoveForm.Plain) { GroundReset = true };

    public enum State
    {
        RUN_BURN = 0,
        DIE_BURN = 1,
        /// <summary>
        /// Update has no case for this value, so once it is set the action does nothing more.
        /// </summary>
        RAGDOLL = 2,
    }

    public State state;
    /// <summary>
    /// Read once in the constructor; DIE_BURN lasts this long if he stays on the ground.
    /// </summary>
    private readonly float burnEndAnimLength;
    private HeldSound sndCrispy = new();

    public ActBurnt(SceneObject hero) : base(hero, ActionCode.BURNT) => burnEndAnimLength = CharAnimManager.GetBurnEndLength();

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        // Only the charred skin and the two voice sounds depend on the gore setting; the sizzle,
        // particles and haptics come either way.
        if (ConfigParams.useGore)
            playerT.Object.GetComponent<CharSkin>()?.SetSkin(CharSkinType.CHARRED);
        CharAnimManager.Burnt();
        accumTime = 0f;
        state = State.RUN_BURN;
        sndCrispy.Play(SndId.SND_GORE_CRISPY);
        // The fade starts along with the sound, so it dies out by itself and GetOut has nothing to
        // stop.
        sndCrispy.FadeOut(SizzleFadeSeconds);
        CharHelper.GetEffects()?.EnableBurnParticles();
        HapticsManager.Instance?.LightImpact();
        if (ConfigParams.useGore)
            SoundManager.PlaySound((int)SndId.SND_WEMBO_EXTREME_PAIN);
        GameEventDispatcher.Dispatch(null, new PlayerWasBurnt());
    }

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        switch (state)
        {
            case State.RUN_BURN:
                accumTime += dt;
                // Losing the ground within the first half second is let pass, so a short hop as he
                // catches fire does not turn him limp.
                if (accumTime > EdgeLimpSeconds && !sm.IsGrounded)
                {
                    sm.SwitchTo(ActionCode.RAGDOLL);
                    state = State.RAGDOLL;
                }

                if (accumTime > CollapseSeconds)
                {
                    accumTime = 0f;
                    CharAnimManager.BurnEnd();
                    state = State.DIE_BURN;
                }

                MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
                steerCharacter();
                moveCharacter(Step);
                break;
            case State.DIE_BURN:
                // During the collapse there is no such grace time: losing the ground turns him
                // limp at once. The motion is cleared before the switch so that no run speed is
                // left in sm.
                if (!sm.IsGrounded)
                {
                    sm.MoveDirection = Vector3.Zero;
                    sm.SwitchTo(ActionCode.RAGDOLL);
                    state = State.RAGDOLL;
                }

                accumTime += dt;
                if (accumTime > burnEndAnimLength)
                {
                    if (ConfigParams.useGore)
                        SoundManager.PlaySound((int)SndId.SND_WEMBO_FINAL_GASP);
                    sm.MoveDirection = Vector3.Zero;
                    sm.SwitchTo(ActionCode.RAGDOLL);
                    state = State.RAGDOLL;
                }

                break;
        }
    }
}

/// <summary>The hero freezes: he slides to a stop and stands in a block of ice.</summary>
public sealed class ActFrozen : IAction
{
    private const float GravityK = 0.55f;

    /// <summary>The slide dies away by this factor a step.</summary>
    private const float SlideDecay = 0.95f;

    /// <summary>Where the ice block sits on him, in his own frame.</summary>
    private static readonly Vector3 BlockOffset = new(0f, -0.2f, -0.2f);

    public enum State
    {
        START_FREEZE = 0,
        START_ICE_COLOR_ANIM = 1,
        DEATH = 2,
    }

    public State state;
    private readonly float freezeAnimLength;
    /// <summary>
    /// Kept between freezes and parented to the hero, so a later freeze shows the same block again.
    /// </summary>
    private IceBlock? iceBlock;

    public ActFrozen(SceneObject hero) : base(hero, ActionCode.FROZEN) => freezeAnimLength = CharAnimManager.GetFreezeLength();

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        CharAnimManager.Freeze();
        accumTime = 0f;
        state = State.START_FREEZE;
        SoundManager.PlaySound((int)SndId.SND_FREEZE);
        GameEventDispatcher.Dispatch(null, new PlayerFrozen());
    }

    public override void GetOut()
    {
        // The block is hidden, not destroyed, which lets ShowIceBlock reuse it.
        if (iceBlock.IsLive())
            iceBlock!.Object.SetActive(false);
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        switch (state)
        {
            case State.START_FREEZE:
                accumTime += dt;
                // He slides only until the freeze clip ends; the later states do not call
                // moveCharacter, so he then stays where he is.
                if (accumTime > freezeAnimLength)
                {
                    accumTime = 0f;
                    ShowIceBlock();
                    state = State.START_ICE_COLOR_ANIM;
                }

                MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
                steerCharacter();
                moveCharacter();
                break;
            case State.START_ICE_COLOR_ANIM:
                // A state of its own, so the animation starts the step after the block was shown
                // and reset. Without a block it is skipped and the state still goes on to DEATH.
                if (iceBlock.IsLive())
                    iceBlock!.StartMaterialAnim();
                state = State.DEATH;
                break;
        }
    }

    private void ShowIceBlock()
    {
        // A block is fetched and attached only when none is live. If the manager has none the
        // method returns early, iceBlock stays null, and the other uses check for that.
        if (!iceBlock.IsLive())
        {
            iceBlock = IceManager.GetIceBlock();
            if (iceBlock == null)
            {
                Log.Warn("No ice block to freeze the hero in; he freezes bare.");
                return;
            }

            iceBlock.Transform.SetParent(playerT, keepWorldPose: false);
            // Set after parenting, since the offset is measured in the hero's frame.
            iceBlock.Transform.LocalPosition = BlockOffset;
            iceBlock.Object.Name = "IceBlock";
        }

        iceBlock!.Object.SetActive(true);
        iceBlock.ResetBlock();
    }

    /// <summary>The frozen slide: no steering gain and no slope, the forward factor dying away.</summary>
    private void moveCharacter()
    {
        // Y is cleared on the ground so that gravity from earlier steps does not pile up; without
        // a live controller it keeps adding.
        if (cc.IsLive() && cc!.IsGrounded)
            sm.MoveDirection = new Vector3(sm.SteerDirection, 0f, 0f);
        // The decay is counted in steps, not seconds: about 14 steps halve the slide, so its
        // length depends on the step rate.
        sm.AccumAccel *= SlideDecay;
        sm.MoveDirection = new Vector3(sm.SteerDirection, sm.MoveDirection.Y + Physics.Gravity.Y * GravityK * dt, sm.AccumAccel);
        applyMove();
    }
}
