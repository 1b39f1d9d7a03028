/*
 * Runs a small state machine for the face. Game events reach OnChangeState, which finds the hero's
 * action name, and React turns that into a state. OnFrame then carries the state on: Fear and
 * Terror draw a new looping clip every Timer seconds, Pain falls back to Fear and Dying turns to
 * Dead once their clips have ended. OnFrame also looks for the hero until he exists and then puts
 * his material on the head.
 */
using Wembo.Engine.Animation;
using Wembo.Game.Framework;

namespace Wembo.Game.Hero;

/// <summary>
/// The portrait of the hero's head beside the HUD, whose face follows what happens to him: fear while running,
/// terror in dangerous moves, pain when hit, then a dying and a dead face. It wears his material and his hats.
/// </summary>
public sealed class CharHead : Component
{
    /// <summary>The face moves on to another idle expression this often, in seconds.</summary>
    public float Timer = 2f;

    public float PainTimer = 1f;

    public string[] FearAnimations = [];
    public string[] TerrorAnimations = [];
    public string[] PainAnimations = [];
    public string DyingAnimation = "";
    public string DeadAnimation = "";

    public State state = State.Fear;
    /// <summary>
    /// The Clock.Time at which the last idle face was drawn, not a count of seconds.
    /// </summary>
    public float timer;
    public bool setHeadMaterial;
    public SceneObject? player;

    private ClipPlayer? clips;
    private OnGameEvent? onChangeState;

    public enum State
    {
        Fear = 0,
        Pain = 1,
        Terror = 2,
        Dying = 3,
        Dead = 4,
    }

    protected override void OnCreate()
    {
        state = State.Fear;
        CharHeadHelper.headGO = Object;
        clips = Object.GetComponentInChildren<ClipPlayer>(includeInactive: true);
        // Kept in a field so that OnDisable removes the very delegate that OnEnable added.
        onChangeState = OnChangeState;
    }

    protected override void OnEnable() => GameEventDispatcher.AddListener(CharChangeState.NAME, onChangeState!);

    protected override void OnDisable() => GameEventDispatcher.RemoveListener(CharChangeState.NAME, onChangeState!);

    protected override void OnStart() => FindPlayer();

    // Kept after the hero has gone, the head would keep him and his level in memory.
    protected override void OnDestroy()
    {
        // Cleared only if it is still this head, so one registered later is left alone.
        if (CharHeadHelper.headGO == Object)
            CharHeadHelper.headGO = null;
    }

    private void FindPlayer()
    {
        player = CharHelper.GetPlayerTransform()?.Object;
        if (player.IsLive())
            CharHeadHelper.SyncHeadAttachs(player.Name, player.GetComponent<CharBloodSplat>()?.characterMaterial);
    }

    protected override void OnFrame()
    {
        if (!player.IsLive())
            FindPlayer();
        // Tried on each frame until the hero's newCharMaterial exists, then the flag ends it.
        if (!setHeadMaterial && player.IsLive())
        {
            var splat = player.GetComponent<CharBloodSplat>();
            if (splat != null && splat.newCharMaterial != null)
            {
                splat.SetCharacterMaterialToHead(Object);
                setHeadMaterial = true;
            }
        }

        switch (state)
        {
            case State.Pain:
            case State.Dying:
            case State.Dead:
                // A one-shot face is left to finish. Without a ClipPlayer there is nothing to wait
                // for and the state moves on at once.
                if (clips != null && clips.IsAnyPlaying)
                    return;
                if (state == State.Dying)
                {
                    state = State.Dead;
                    Play(DeadAnimation, WrapMode.ClampForever, fade: false);
                }
                else if (state == State.Pain)
                {
                    // No clip is started here; the next frame takes the idle branch. Pain does not
                    // touch timer, so a new face comes at once if Timer seconds have already
                    // passed since the last one.
                    state = State.Fear;
                }

                break;
            default:
                if (Clock.Time - timer < Timer)
                    return;
                var set = state == State.Fear ? FearAnimations : TerrorAnimations;
                if (set.Length > 0)
                    Play(set[Rng.Shared.Range(0, set.Length)], WrapMode.Loop, fade: true);
                // Moved on even when the set is empty, so the next try is again Timer seconds
                // away.
                timer = Clock.Time;
                break;
        }
    }

    /// <summary>Picks the face for the hero's new action.</summary>
    public void OnChangeState(object? sender, GameEvent e)
    {
        // The sender is asked first, then the hero himself; if neither can tell, the empty name is
        // treated by React as an ordinary action.
        var code = (sender as IRagdollSwitch)?.CurrentActionName
            ?? CharHelper.GetPlayerTransform()?.Object.GetComponent<IRagdollSwitch>()?.CurrentActionName ?? "";
        React(code);
    }

    /// <summary>The face for an action, by its code's name.</summary>
    public void React(string code)
    {
        switch (code)
        {
            case "RAGDOLL" or "EXPLODE" or "DIE_IMPCT" or "FROZEN" or "EXPLODE_ON_WALL":
                state = State.Dying;
                Play(DyingAnimation, WrapMode.Once, fade: false);
                return;
            case "DRAMATIC_JUMP" or "MEGA_SPRINT" or "BURNT":
                // Only the state changes here; the face follows when OnFrame next draws a clip, up
                // to Timer seconds later.
                state = State.Terror;
                return;
        }

        // Death and terror above cut pain short; any other action, even a second knock, waits
        // until the pain clip has ended.
        if (state == State.Pain)
            return;
        if (code is "STAGGER" or "BOUNCE" or "CARLTROP")
        {
            state = State.Pain;
            if (PainAnimations.Length > 0)
                Play(PainAnimations[Rng.Shared.Range(0, PainAnimations.Length)], WrapMode.Once, fade: false);
            return;
        }

        // This also leads out of Dying, Dead and Terror, so the face recovers when an ordinary
        // action follows.
        state = State.Fear;
    }

    private void Play(string clip, WrapMode wrap, bool fade)
    {
        // A clip name that is not found is skipped silently and the face stays as it is; the state
        // set by the caller still holds.
        if (clips == null || clips[clip] is not { } found)
            return;
        found.Wrap = wrap;
        if (fade)
            clips.CrossFade(clip, CharAnimManager.FadeSeconds);
        else
            clips.Play(clip);
    }
}
