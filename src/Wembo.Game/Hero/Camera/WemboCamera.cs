using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;

namespace Wembo.Game.Hero;

/// <summary>
/// The level's follow camera: it chases the hero from behind and above, aimed at a point ahead of him, rising
/// where the track falls away and sinking where it climbs. A climb pulls it further back, a dive puts it over
/// him looking down; mode changes blend over about a second. At the goal it rises and stops; while he is dead it
/// only tracks the bone a trap pinned him by, sideways. Running off an edge into a pit it keeps its height, so the
/// level stays in the picture as he drops away; over a lower floor it follows him down. It never stands inside the
/// level: it keeps clear of the side walls and the furniture along them, and in front of a step wall or a floor
/// between it and him.
/// </summary>
public sealed class WemboCamera : Component
{
    public enum Mode
    {
        NORMAL = 0,
        DIVE = 1,
        GLIDE = 2,
        CLIMB = 3,
    }

    public enum ModeSwitch
    {
        NONE = 0,
        TO_NORMAL = 1,
        TO_DIVE = 2,
        TO_GLIDE = 3,
        TO_CLIMB = 4,
    }

    /// <summary>Distance behind the target in the normal and climbing modes, in units.</summary>
    public const float NormalDistance = 6f;

    public const float ClimbDistance = 12f;

    /// <summary>The camera stands this far behind the target before the distance is taken off, in units.</summary>
    private const float TargetLead = 10f;

    /// <summary>Extra height while diving, in units.</summary>
    private const float DiveHeight = 4f;

    /// <summary>Most the camera rises over a falling track and sinks over a climbing one, in units.</summary>
    private const float RiseOverFall = 10f;

    private const float SinkOverClimb = 5f;

    /// <summary>How far the smoothed trend moves each frame, toward the track's slope.</summary>
    private const float TrendStep = 0.002f;

    /// <summary>How much the camera looks up where the track climbs, in units.</summary>
    private const float LookUpOverClimb = 10f;

    /// <summary>The rise at the goal, in units, over one second.</summary>
    private const float GoalRise = 10f;

    private const float ZeroLength = 1e-5f;

    /// <summary>Least distance from a side wall's face, in units: the furniture along the walls (pillars, armour,
    /// torches) stands up to 1.5 out from it, and the view needs a little room besides.</summary>
    private const float WallClearance = 2.3f;

    /// <summary>The point on the hero the camera keeps a clear line of sight to, in units above his feet, and how far
    /// in front of what blocks that line it stands.</summary>
    private const float SightHeight = 1.5f;

    private const float SightMargin = 0.3f;

    /// <summary>How far under him a drop is looked into for a fall volume or a floor, in units.</summary>
    private const float DropProbe = 200f;

    /// <summary>What blocks the camera's view of him: floors, step walls and platforms.</summary>
    private const int SightMask = Layer.Floor | Layer.FloorWall | Layer.Platform;

    public float distance = NormalDistance;
    public float height = 4f;
    public float heightDamping = 5f;
    public float rotationDamping = 3f;
    public Mode mode = Mode.NORMAL;
    public SceneObject? shadowPlane;

    /// <summary>How far ahead (z) of the camera the shadow plane stands.</summary>
    public float distanceToShadowPlane = 100f;

    public Transform? player;
    public SceneObject? cameraTarget;
    public Transform? cameraTargetT;
    public bool cameraCanMove = true;
    public float currentCameraZPos;
    public float cameraZPos;
    public Vector3 targetPointNormal = new(0f, 0f, 10f);
    public Vector3 targetPointDive = new(0f, -10f, 1f);
    public Vector3 targetPointGlide = new(0f, 0f, 10f);
    public Vector3 targetPointCurrent;
    public Vector3 targetPoint;
    public float accumTime;
    public ModeSwitch modeSwitch = ModeSwitch.NONE;
    public float currentDistance;
    public float toDistance;
    public bool fixXToPlayer;
    public Transform? fixedToTransformPos;
    public Vector3 targetVelocity;

    /// <summary>The smoothed vertical trend of the track, −1 (falling) to 1 (climbing).</summary>
    public float targetVerticalVelocitySmoothed;

    public float accumTimeReachGoal;
    public float goalMoveToYPos;
    public Vector3 reachGoalCameraPos;

    private float dt;

    /// <summary>The hero's action in the last frame, and whether the drop he went over an edge on ends in a pit.</summary>
    private ActionCode lastState = ActionCode.STOPPED;

    private bool dropOverPit;

    static WemboCamera() => ExecutionOrder.Set<WemboCamera>(CameraExecutionOrder.FollowCamera);

    protected override void OnEnable()
    {
        GameEventDispatcher.AddListener(PlayerReachGoal.NAME, onPlayerReachGoal);
        GameEventDispatcher.AddListener(PlayerDieFalling.NAME, OnPlayerDieFalling);
        GameEventDispatcher.AddListener(OnPlayerRespawningNow.NAME, OnPlayerRespawn);
        GameEventDispatcher.AddListener(OnEndLessReset.NAME, EndLessReset);
    }

    protected override void OnDisable()
    {
        GameEventDispatcher.RemoveListener(PlayerReachGoal.NAME, onPlayerReachGoal);
        GameEventDispatcher.RemoveListener(PlayerDieFalling.NAME, OnPlayerDieFalling);
        GameEventDispatcher.RemoveListener(OnPlayerRespawningNow.NAME, OnPlayerRespawn);
        GameEventDispatcher.RemoveListener(OnEndLessReset.NAME, EndLessReset);
    }

    protected override void OnStart()
    {
        cameraCanMove = true;
        cameraTarget = new SceneObject("CameraTarget");
        cameraTargetT = cameraTarget.Transform;
        player = CharHelper.GetPlayerTransform();
        updateCameraTargetPos();
        targetPoint = targetPointNormal;
    }

    private void updateCameraTargetPos()
    {
        if (player == null || !player.Object.IsLive() || cameraTargetT == null)
            return;
        var old = cameraTargetT.Position;
        cameraTargetT.Position = player.Position + targetPoint;
        targetVelocity = dt > 0f ? (cameraTargetT.Position - old) / dt : Vector3.Zero;
    }

    private bool FindPlayer()
    {
        if (player == null || !player.Object.IsLive())
            player = CharHelper.GetPlayerTransform();
        return player != null;
    }

    protected override void OnLateFrame()
    {
        dt = Clock.DeltaTime;
        accumTime += dt;
        if (GameManager.wemboIsDead)
        {
            if (fixXToPlayer && fixedToTransformPos != null && fixedToTransformPos.Object.IsLive())
                Transform.Position = KeepOffWalls(Transform.Position.WithX(fixedToTransformPos.Position.X));
            return;
        }

        if (Clock.TimeScale == 0f || !FindPlayer() || cameraTargetT == null)
            return;
        updateCameraTargetPos();
        var hero = player!.Position;

        var state = CharHelper.GetCharStateMachine()?.GetCurrentState() ?? ActionCode.STOPPED;
        var trend = 0f;
        if (state is ActionCode.RUNNING or ActionCode.SURF or ActionCode.SUPER_SPRINT or ActionCode.MEGA_SPRINT)
            trend = targetVelocity.Length() > ZeroLength ? Vector3.Normalize(targetVelocity).Y : 0f;
        var s = targetVerticalVelocitySmoothed;
        s = MathF.Abs(trend - s) > TrendStep ? s + MathF.Sign(trend - s) * TrendStep : trend;
        targetVerticalVelocitySmoothed = s;

        var y = hero.Y + height + (mode == Mode.DIVE ? DiveHeight : 0f)
                + (s <= 0f ? RiseOverFall * MathF.Min(-s, 1f) : 0f)
                + (s >= 0f ? -SinkOverClimb * MathF.Min(s, 1f) : 0f);

        // Off an edge into a pit it stays at the edge rather than sink into the pit with him, also once he lies dead
        // at its bottom; over a floor below it follows him down. What lies below is looked at as he goes over the
        // edge: once in the pit's fall volume he is under it, and a look down from there finds only the pit's bottom.
        if (state == ActionCode.DRAMATIC_JUMP && lastState != ActionCode.DRAMATIC_JUMP)
            dropOverPit = DropEndsInPit(hero);
        else if (state != ActionCode.DRAMATIC_JUMP && !ActRagdollBase.IsDeath(state))
            dropOverPit = false;
        lastState = state;
        if (dropOverPit)
            y = MathF.Max(y, Transform.Position.Y);

        var e = Transform.EulerAngles.Y;
        var yaw = e + Mathx.DeltaAngle(e, 0f) * Mathx.Clamp01(rotationDamping * dt);
        if (accumTime < 1f)
        {
            var c = Transform.Position.Y;
            y = c + (y - c) * Mathx.Clamp01(accumTime * heightDamping);
        }

        var placed = cameraTargetT.Position + new Vector3(0f, 0f, -TargetLead) - Rotation.Euler(0f, yaw, 0f).Rotate(Vectors.Forward) * distance;
        UpdateDistanceVars(placed.Z, hero.Z);
        var position = new Vector3(placed.X, y, mode == Mode.CLIMB ? placed.Z : cameraZPos);

        if (!cameraCanMove)
        {
            accumTimeReachGoal += dt;
            var rise = Mathx.Lerp(reachGoalCameraPos.Y, goalMoveToYPos, accumTimeReachGoal);
            position = new Vector3(reachGoalCameraPos.X, rise, reachGoalCameraPos.Z);
        }

        Transform.Position = KeepInside(position, hero);
        Transform.LookAt(cameraTargetT.Position + new Vector3(0f, LookUpOverClimb * Mathx.Clamp01(s), 0f));
        if (shadowPlane.IsLive())
            shadowPlane!.Transform.Position = new Vector3(0f, 0f, position.Z + distanceToShadowPlane);
    }

    private void UpdateDistanceVars(float cameraZ, float heroZ)
    {
        var t1 = Mathx.Clamp01(accumTime);
        var t2 = Mathx.Clamp01(2f * accumTime);
        switch (modeSwitch)
        {
            case ModeSwitch.NONE:
                cameraZPos = mode == Mode.DIVE ? heroZ : cameraZ;
                return;
            case ModeSwitch.TO_NORMAL:
                targetPoint = SlerpOffset(targetPointCurrent, targetPointNormal, t2);
                cameraZPos = currentCameraZPos + (cameraZ - currentCameraZPos) * t2;
                distance = currentDistance + (toDistance - currentDistance) * t1;
                break;
            case ModeSwitch.TO_DIVE:
                targetPoint = SlerpOffset(targetPointCurrent, targetPointDive, t1);
                cameraZPos = currentCameraZPos + (heroZ - currentCameraZPos) * t1;
                break;
            case ModeSwitch.TO_GLIDE:
                targetPoint = SlerpOffset(targetPointCurrent, targetPointGlide, t2);
                cameraZPos = currentCameraZPos + (cameraZ - currentCameraZPos) * t2;
                break;
            case ModeSwitch.TO_CLIMB:
                distance = currentDistance + (toDistance - currentDistance) * t1;
                break;
        }

        if (accumTime >= 1f)
            modeSwitch = ModeSwitch.NONE;
    }

    /// <summary>Spherical interpolation of two offsets as vectors: direction turns, length goes linearly.</summary>
    public static Vector3 SlerpOffset(Vector3 from, Vector3 to, float t)
    {
        t = Mathx.Clamp01(t);
        var a = from.Length();
        var b = to.Length();
        if (a <= ZeroLength || b <= ZeroLength)
            return Vector3.Lerp(from, to, t);
        var turn = Rotation.Slerp(Quaternion.Identity, Rotation.FromToRotation(from / a, to / b), t);
        return turn.Rotate(from / a) * Mathx.Lerp(a, b, t);
    }

    /// <summary>Starts a blend to <paramref name="m"/>; nothing when it is the current mode.</summary>
    public void SwitchMode(Mode m)
    {
        if (m == mode)
            return;
        targetPointCurrent = targetPoint;
        currentCameraZPos = cameraZPos;
        mode = m;
        accumTime = 0f;
        switch (m)
        {
            case Mode.NORMAL:
                modeSwitch = ModeSwitch.TO_NORMAL;
                currentDistance = distance;
                toDistance = NormalDistance;
                break;
            case Mode.DIVE:
                modeSwitch = ModeSwitch.TO_DIVE;
                break;
            case Mode.GLIDE:
                modeSwitch = ModeSwitch.TO_GLIDE;
                break;
            case Mode.CLIMB:
                modeSwitch = ModeSwitch.TO_CLIMB;
                currentDistance = distance;
                toDistance = ClimbDistance;
                break;
        }
    }

    /// <summary>Puts the camera behind the hero at once, as after a respawn.</summary>
    public void ChangeCameraPosNow()
    {
        if (!FindPlayer() || cameraTargetT == null)
            return;
        updateCameraTargetPos();
        var position = cameraTargetT.Position + new Vector3(0f, 0f, -TargetLead - distance);
        currentCameraZPos = cameraZPos = position.Z;
        Transform.Position = KeepInside(new Vector3(position.X, player!.Position.Y + height, position.Z), player.Position);
        Transform.LookAt(cameraTargetT.Position);
    }

    /// <summary>True when the first thing under <paramref name="hero"/> is a fall volume rather than a floor: the
    /// drop he is on ends in a pit.</summary>
    private static bool DropEndsInPit(Vector3 hero) =>
        Physics.Raycast(hero, Vectors.Down, out var hit, DropProbe, Layer.FallTrigger | Layer.Floor | Layer.Platform)
        && hit.Collider.GetComponent<FallTrigger>() != null;

    /// <summary>The camera's <paramref name="wanted"/> place moved out of the level: clear of the side walls, and in
    /// front of any floor or step wall between it and the hero at <paramref name="hero"/>.</summary>
    private static Vector3 KeepInside(Vector3 wanted, Vector3 hero)
    {
        var position = KeepOffWalls(wanted);
        var eye = hero + new Vector3(0f, SightHeight, 0f);
        var line = position - eye;
        var length = line.Length();
        if (length > ZeroLength && Physics.Raycast(eye, line / length, out var hit, length + SightMargin, SightMask))
            position = eye + line / length * MathF.Max(hit.Distance - SightMargin, 0f);
        return position;
    }

    /// <summary><paramref name="wanted"/> moved sideways to keep <see cref="WallClearance"/> from both side walls;
    /// in a hall narrower than twice that, half way between them.</summary>
    private static Vector3 KeepOffWalls(Vector3 wanted)
    {
        var x = wanted.X;
        var reach = WallClearance * 4f;
        var left = Physics.Raycast(wanted, Vectors.Left, out var l, reach, Layer.LeftWall) ? l.Point.X : float.NegativeInfinity;
        var right = Physics.Raycast(wanted, Vectors.Right, out var r, reach, Layer.RightWall) ? r.Point.X : float.PositiveInfinity;
        if (right - left < 2f * WallClearance)
            return wanted.WithX((left + right) * 0.5f);
        x = MathF.Max(x, left + WallClearance);
        x = MathF.Min(x, right - WallClearance);
        return wanted.WithX(x);
    }

    /// <summary>While the hero is dead, follow the torso a trap pinned him by, sideways.</summary>
    public void SetXPosToPlayer()
    {
        fixXToPlayer = true;
        fixedToTransformPos = CharHelper.GetTransformByName(CharHelper.TorsoBone) ?? CharHelper.GetPlayerTransform();
    }

    public void SetDistanceToShadowPlane(float val) => distanceToShadowPlane = val;

    private void onPlayerReachGoal(object? sender, GameEvent e)
    {
        cameraCanMove = false;
        accumTimeReachGoal = 0f;
        reachGoalCameraPos = Transform.Position;
        goalMoveToYPos = reachGoalCameraPos.Y + GoalRise;
    }

    private void OnPlayerDieFalling(object? sender, GameEvent e)
    {
    }

    private void OnPlayerRespawn(object? sender, GameEvent e)
    {
        fixXToPlayer = false;
        cameraZPos = Transform.Position.Z;
    }

    private void EndLessReset(object? sender, GameEvent e)
    {
        if (mode != Mode.NORMAL)
            SwitchMode(Mode.NORMAL);
        fixXToPlayer = false;
    }
}
