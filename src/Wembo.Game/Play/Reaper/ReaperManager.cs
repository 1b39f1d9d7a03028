using Wembo.Game.Framework;
using Wembo.Game.Hero;

namespace Wembo.Game.Play;

/// <summary>
/// How far behind the hero the reaper is, as a number: it shrinks while he dawdles and grows while he sprints.
/// When it falls into sight the reaper's own loop starts and the visible reaper comes on; when the hero pulls away
/// again it goes. The number never kills; only the scythe does.
/// </summary>
public sealed class ReaperManager : Component
{
    public const string ReaperTemplate = "Reaper/CuteReaper";

    /// <summary>Distance lost per second while the hero stands, goes back or drops.</summary>
    public float SpeedWhilePlayerStill = 12f;

    /// <summary>Distance lost per second while the hero runs below sprint speed.</summary>
    public float Speed = 1f;

    /// <summary>Distance lost per second at sprint speed; negative, so he wins ground.</summary>
    public float SpeedWhilePlayerSprint = -2f;

    public float SpeedWhilePlayerMegaSprint = -4f;

    /// <summary>Units a second along +z from which the sprint rate applies.</summary>
    public float PlayerSprintSpeed = 25f;

    public float PlayerMegaSprintSpeed = 30f;

    /// <summary>The distance at the start and after every reset, and its ceiling.</summary>
    public float MaxDistance = 100f;

    /// <summary>At or below this the reaper is in sight.</summary>
    public float VisibleDistance = 20f;

    public float CurrentDistance = 100f;

    private SceneObject? player;
    private Vector3 lastPosition;
    private Vector3 playerSpeed;
    private bool reaperIsVisible;
    private readonly ReaperIsCloseToPlayer reaperCloseEvent = new();
    private readonly ReaperIsFarFromPlayer reaperFarEvent = new();
    private readonly OnGameEvent onReset;

    private static ReaperManager? instance;

    public ReaperManager() => onReset = ResetDistance;

    public static ReaperManager? Instance => instance.IsLive() ? instance : null;

    /// <summary>0 caught up to 100 as far as can be.</summary>
    public float Distance => MaxDistance <= 0f ? 0f : CurrentDistance / MaxDistance * 100f;

    public bool IsReaperVisible => reaperIsVisible;

    public Vector3 PlayerSpeed => playerSpeed;

    protected override void OnCreate()
    {
        instance = this;
        GameEventDispatcher.AddListener(OnPlayerRespawningNow.NAME, onReset);
        GameEventDispatcher.AddListener(OnEndLessReset.NAME, onReset);
        GameEventDispatcher.AddListener(OnEndLessResurrect.NAME, onReset);
        CurrentDistance = MaxDistance;
        if (Templates.Get(ReaperTemplate) is { } template)
        {
            // Under the manager, so that he belongs to the level and goes with it.
            var reaper = SceneObject.Instantiate(template, Object);
            reaper.Name = template.Name;
        }
    }

    protected override void OnStart()
    {
        player = CharHelper.GetPlayer();
        if (player != null)
            lastPosition = player.Transform.Position;
    }

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnFixedStep()
    {
        if (GameManager.wemboIsDead)
            return;
        if (!player.IsLive())
        {
            player = CharHelper.GetPlayer();
            if (player == null)
                return;
            lastPosition = player.Transform.Position;
        }

        var dt = Clock.FixedDeltaTime;
        var position = player.Transform.Position;
        var v = (position - lastPosition) / dt;
        playerSpeed = v;
        float? rate = v.Z >= PlayerMegaSprintSpeed ? SpeedWhilePlayerMegaSprint
            : v.Z >= PlayerSprintSpeed ? SpeedWhilePlayerSprint
            : v.Z > 0f ? Speed
            : v.Z == 0f && v.Y > 0f ? null
            : SpeedWhilePlayerStill;
        if (rate is { } r)
            CurrentDistance = Math.Clamp(CurrentDistance - r * dt, 0f, MaxDistance);
        lastPosition = position;

        if (!reaperIsVisible && CurrentDistance <= VisibleDistance)
        {
            SoundManager.BackgroundVolume = 0f;
            SoundManager.PlayBackground((int)SndId.SND_REAPER_NEAR);
            reaperIsVisible = true;
            GameEventDispatcher.Dispatch(this, reaperCloseEvent);
        }
        else if (reaperIsVisible && CurrentDistance > VisibleDistance)
        {
            reaperIsVisible = false;
            GameEventDispatcher.Dispatch(this, reaperFarEvent);
        }
    }

    private void ResetDistance(object? sender, GameEvent e) => CurrentDistance = MaxDistance;
}
