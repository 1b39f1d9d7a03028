/*
 * Drives the reaper as a small state machine, stepped in OnFixedStep and started and stopped by
 * game events. Appear places him behind the hero in Following; Follow closes in, crossfades the
 * sound and begins a swing; Slice ends in the kill, a panic power's rescue or a return to
 * Following. A kill or EndChase sends him through FaceCamera to GoAway, while Vanish and
 * ResetReaper switch him off. Distances to the hero are compared as squares.
 */
using Wembo.Engine.Animation;
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// The little reaper himself: he pops up behind a dawdling hero, trots after him while the music gives way to his
/// own tune, and swings his big scythe when he catches up, throwing the hero forward in a heap, unless a panic
/// power sends the hero sprinting off instead. When the run ends he turns round and ambles away.
/// </summary>
public sealed class Reaper : Component
{
    /// <summary>
    /// Following and Slicing alternate while the chase lasts. FaceCamera turns him half round and
    /// leads to GoAway, where he stays until an event changes the state.
    /// </summary>
    public enum States { None = 0, Following = 1, Slicing = 2, FaceCamera = 3, GoAway = 4 }

    public const string MoveClip = "Move";
    public const string SliceClip = "Slice1";

    /// <summary>Units a second the sliced hero's torso is flung forward.</summary>
    private const float FlingSpeed = 100f;

    /// <summary>
    /// Units a second gained each second while he walks away, starting from rest.
    /// </summary>
    public float GoAwayAccel = 3f;

    /// <summary>Units a second while following.</summary>
    public float Speed = 22f;

    /// <summary>The scythe's reach, in units.</summary>
    public float SitheDistance = 2f;

    /// <summary>Game seconds from the start of a swing to the kill.</summary>
    public float SliceTimer = 0.5f;

    /// <summary>Degrees a second while he turns away.</summary>
    public float RotationSpeed = 80f;

    /// <summary>
    /// Degrees turned so far in FaceCamera, from 0 to 180.
    /// </summary>
    private float currentAngle;
    private SceneObject? player;
    private States currentState;
    private CharStateMachine? stateMachine;
    private Rigidbody? playerRigidBody;
    /// <summary>
    /// The clock time at which the current swing began, not a countdown; SliceTimer is the length
    /// it is measured against.
    /// </summary>
    private float sliceTimer;
    private float goAwaySpeed;
    private ItemInfo? panicPower;
    /// <summary>
    /// Limits the rescue to one panic power per appearance; Vanish and ResetReaper clear it.
    /// </summary>
    private bool panicUsed;
    /// <summary>
    /// The normal volumes, read once on creation. Follow uses them as upper limits for its
    /// crossfade and Vanish puts them back.
    /// </summary>
    private float backgroundVolume;
    private float musicVolume;
    private ClipPlayer? clips;

    // Made on creation, not construction: a clone of the template must listen with its own methods.
    private OnGameEvent onClose = null!;
    private OnGameEvent onFar = null!;
    private OnGameEvent onChaseEnd = null!;
    private OnGameEvent onReset = null!;

    public States State => currentState;

    protected override void OnCreate()
    {
        onClose = Appear;
        onFar = Vanish;
        onChaseEnd = EndChase;
        onReset = ResetReaper;
        // OnDisable writes both values back to ConfigParams, so they must be read before the
        // object is switched off below, or zeros would be written there.
        backgroundVolume = ConfigParams.backgroundVolume;
        musicVolume = ConfigParams.musicVolume;
        clips = GetComponentInChildren<ClipPlayer>(true);
        // The listeners are held by the dispatcher, so Appear can still be called, and switch him
        // on, while his object is inactive.
        Subscribe();
        currentState = States.None;
        Object.SetActive(false);
        panicPower = Store.Instance.GetItem((int)ShopItemId.Panic_Power);
        panicUsed = false;
    }

    /// <summary>
    /// Called on creation, and again by ResetReaper to bring back the four chase listeners that
    /// EndChase removes.
    /// </summary>
    private void Subscribe()
    {
        GameEventDispatcher.AddListener(ReaperIsCloseToPlayer.NAME, onClose);
        GameEventDispatcher.AddListener(ReaperIsFarFromPlayer.NAME, onFar);
        GameEventDispatcher.AddListener(OnHideGUIEvent.NAME, onChaseEnd);
        GameEventDispatcher.AddListener(PlayerReachGoal.NAME, onChaseEnd);
        GameEventDispatcher.AddListener(OnPlayerRespawningNow.NAME, onReset);
        GameEventDispatcher.AddListener(OnEndLessReset.NAME, onReset);
    }

    protected override void OnDisable()
    {
        ConfigParams.backgroundVolume = backgroundVolume;
        ConfigParams.musicVolume = musicVolume;
    }

    private void Play(string clip)
    {
        if (clips == null)
            return;
        // Rewound first, so that a clip stopped partway starts from its beginning.
        clips.Rewind(clip);
        clips.Play(clip);
    }

    private void Appear(object? sender, GameEvent e)
    {
        player = CharHelper.GetPlayer();
        if (player != null)
        {
            // The hero's state machine and torso body are looked up once and then kept.
            stateMachine ??= CharHelper.GetCharStateMachine();
            playerRigidBody ??= CharHelper.GetTransformByName(CharHelper.TorsoBone)?.Object.GetComponent<Rigidbody>();
            var visible = ReaperManager.Instance?.VisibleDistance ?? 20f;
            // With the hero at z 100 and a visible distance of 20, he starts at z 80, facing up
            // the track. Without a hero he is still switched on, but OnFixedStep leaves him
            // standing.
            Transform.Position = player.Transform.Position - Vector3.UnitZ * visible;
            Transform.Rotation = Quaternion.Identity;
        }

        Object.SetActive(true);
        currentState = States.Following;
        Play(MoveClip);
    }

    private void Vanish(object? sender, GameEvent e)
    {
        SoundManager.StopBackground();
        // The chase may have left the music faded down, so both volumes return to normal here.
        SoundManager.MusicVolume = musicVolume;
        SoundManager.BackgroundVolume = backgroundVolume;
        Object.SetActive(false);
        panicUsed = false;
        currentState = States.None;
    }

    private void EndChase(object? sender, GameEvent e)
    {
        // With these off, a change of distance cannot restart the chase or hide him while he walks
        // away. The reset listeners stay, since they begin the next run.
        GameEventDispatcher.RemoveListener(ReaperIsCloseToPlayer.NAME, onClose);
        GameEventDispatcher.RemoveListener(ReaperIsFarFromPlayer.NAME, onFar);
        GameEventDispatcher.RemoveListener(OnHideGUIEvent.NAME, onChaseEnd);
        GameEventDispatcher.RemoveListener(PlayerReachGoal.NAME, onChaseEnd);
        SoundManager.StopBackground();
        goAwaySpeed = 0f;
        // The angle is kept: if he had already turned fully after a kill, the next step clamps it
        // to 180 and returns him to GoAway.
        currentState = States.FaceCamera;
    }

    private void ResetReaper(object? sender, GameEvent e)
    {
        Subscribe();
        currentState = States.None;
        Object.SetActive(false);
        panicUsed = false;
        // Without this the next turn would begin at the old angle and end at once.
        currentAngle = sliceTimer = goAwaySpeed = 0f;
    }

    protected override void OnFixedStep()
    {
        if (!player.IsLive())
            return;
        var dt = Clock.FixedDeltaTime;
        switch (currentState)
        {
            case States.Following:
                Follow(dt);
                break;
            case States.Slicing:
                Slice(dt);
                break;
            case States.FaceCamera:
                // Waits for a running clip, so a swing that has just killed plays to its end
                // before he walks.
                if (clips != null && !clips.IsAnyPlaying)
                    Play(MoveClip);
                // At 80 degrees a second the half turn takes 2.25 seconds.
                currentAngle += RotationSpeed * dt;
                if (currentAngle >= 180f)
                {
                    currentAngle = 180f;
                    currentState = States.GoAway;
                }

                Transform.Rotation = Rotation.AngleAxis(currentAngle, Vector3.UnitY);
                break;
            case States.GoAway:
                if (clips != null && !clips.IsAnyPlaying)
                    Play(MoveClip);
                // At the default 3, he moves at 6 units a second after two seconds.
                goAwaySpeed += GoAwayAccel * dt;
                Transform.Position += Transform.Forward * goAwaySpeed * dt;
                break;
        }
    }

    /// <summary>
    /// Moves him one step toward the hero and returns the squared distance left after the move.
    /// </summary>
    private float Chase(float dt)
    {
        var target = player!.Transform.Position;
        // Aims at a point at his own height, so he stays upright and level when the hero jumps;
        // the returned distance does include the height.
        Transform.LookAt(target with { Y = Transform.Position.Y });
        Transform.Position += Transform.Forward * Speed * dt;
        return Vector3.DistanceSquared(target, Transform.Position);
    }

    /// <summary>
    /// Sets him exactly one scythe's reach behind the hero along his own facing, undoing a step
    /// that brought him too near.
    /// </summary>
    private void HoldInReach()
    {
        var forward = Transform.Forward;
        Transform.Position = player!.Transform.Position - forward * SitheDistance;
    }

    private void Follow(float dt)
    {
        var d2 = Chase(dt);
        var s2 = SitheDistance * SitheDistance;
        var visible = ReaperManager.Instance?.VisibleDistance ?? 20f;
        // For 20 visible and a reach of 2, k is 18 times 18, or 324. At 2 units the squared gap is
        // 4, the quotient 0, the music silent and his tune full; from a squared gap of 328, about
        // 18 units, the music is full again.
        var k = (visible - SitheDistance) * (visible - SitheDistance);
        // Guards the division when the visible distance equals the reach.
        if (k > 0f)
        {
            SoundManager.BackgroundVolume = Math.Clamp(backgroundVolume - (d2 - s2) / k, 0f, backgroundVolume);
            SoundManager.MusicVolume = Math.Clamp(musicVolume * (d2 - s2) / k, 0f, musicVolume);
        }

        var action = stateMachine?.GetCurrentState();
        // A hero in a super sprint or an after-burner jump is not swung at, even within reach.
        if (d2 > s2 || action is ActionCode.SUPER_SPRINT or ActionCode.AFTER_BURNER_JUMP)
            return;
        HoldInReach();
        currentState = States.Slicing;
        Play(SliceClip);
        sliceTimer = Clock.Time;
    }

    private void Slice(float dt)
    {
        var d2 = Chase(dt);
        // HoldInReach left him exactly at reach, so a hero running straight escapes by covering
        // more than Speed times dt in a step: over 0.44 units at 22 units a second and a step of
        // 0.02 seconds.
        if (d2 > SitheDistance * SitheDistance)
        {
            currentState = States.Following;
            Play(MoveClip);
            return;
        }

        // Tested before the timer, so a panic power held is spent on the first step of the swing,
        // ahead of the blow. The sprint it starts also keeps Follow from swinging again while it
        // lasts.
        if (panicPower is { Count: >= 1 } && !panicUsed)
        {
            SoundManager.PlaySound((int)SndId.SND_REAPER_SWING);
            Store.Instance.ConsumeItem(panicPower.Id);
            stateMachine?.SwitchTo(ActionCode.SUPER_SPRINT);
            currentState = States.Following;
            panicUsed = true;
            return;
        }

        // With the default 0.5, a swing begun at 10 seconds kills on the first step at or after
        // 10.5.
        if (Clock.Time - sliceTimer >= SliceTimer)
        {
            SoundManager.PlaySound((int)SndId.SND_REAPER_SWING);
            stateMachine?.SwitchTo(ActionCode.RAGDOLL);
            // Faces him straight up the track, the direction that angle 0 stands for, so the turn
            // in FaceCamera starts without a jump.
            Transform.LookAt(Transform.Position + Vector3.UnitZ);
            currentState = States.FaceCamera;
            if (playerRigidBody.IsLive())
                playerRigidBody.Velocity = new Vector3(0f, 0f, FlingSpeed);
            return;
        }

        HoldInReach();
    }
}
