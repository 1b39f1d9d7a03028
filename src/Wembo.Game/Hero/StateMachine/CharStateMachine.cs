using Wembo.Engine.Physics;
using Wembo.Game.Framework;

namespace Wembo.Game.Hero;

/// <summary>
/// The hero's behaviour: one action per <see cref="ActionCode"/>, exactly one current. Each fixed step, once he is
/// on the floor, the current action moves him and the current action's row of the transition table is polled; a
/// condition that holds, toward an action that accepts him, switches him. Everything else in the game changes his
/// state only through <see cref="SwitchTo(ActionCode, object[])"/> or <see cref="Hit"/>. The fields carry the motion
/// and floor state that actions, conditions, traps and screens share.
/// </summary>
public sealed partial class CharStateMachine : Component, IRagdollSwitch
{
    /// <summary>Seconds between samples of <see cref="inertia"/>.</summary>
    private const float InertiaSampleSeconds = 0.25f;

    /// <summary>The forward factor the hero starts with.</summary>
    private const float StartAccel = 0.7f;

    /// <summary>Scale of a crushing blow's push on the hips.</summary>
    private const float HitForceScale = 25f;

    /// <summary>Every code's name, made once so asking for it each frame builds no string.</summary>
    private static readonly string[] ActionNames = Enum.GetNames<ActionCode>();

    public IAction? currentAction;

    /// <summary>The action left at the last switch.</summary>
    public ActionCode prevActionState;

    /// <summary>One action per code, index = code; null until the first frame.</summary>
    public IAction?[]? actions;

    /// <summary>Every condition of the table, row by row, column by column, in cell order.</summary>
    public IEvent[] events;

    /// <summary>The transition table: rows for codes 0 to 37, each indexed by target code; a cell is the conditions
    /// tried in order, or null.</summary>
    public IEvent[]?[][] evnMatrix;

    public CharacterController? cc;

    private readonly CharChangeState charChangeStateEvent = new();

    /// <summary>False until the hero has been put on the floor; the fixed-step work waits for it.</summary>
    public bool characterPlaced;

    public float accumTimeInertia;
    public Vector3 prevPos;

    /// <summary>The hero's displacement over the last quarter second.</summary>
    public Vector3 inertia;

    private Transform? playerTransform;

    /// <summary>The velocity, in forward-factor units, the actions move the controller with.</summary>
    public Vector3 MoveDirection;

    public int ConsecutiveJumpCounter;
    public int ConsecutiveWallJumpCounter;

    /// <summary>Sideways steering, positive toward +x.</summary>
    public float SteerDirection;

    public float SteerDirectionUpDown;

    /// <summary>The forward factor.</summary>
    public float AccumAccel = StartAccel;

    /// <summary>A jump or spring is pushing him upward.</summary>
    public bool IsGoingUp;

    public int SafetySpringUseCountInThisMatch;
    public int ProtectiveVestUseCountInThisMatch;

    /// <summary>Times the afterburner was offered in this life with none left.</summary>
    public int AfterBurnerDisplayCount;

    public CharStateMachine()
    {
        evnMatrix = TransitionTable.Build();
        events = TransitionTable.Flatten(evnMatrix);
    }

    /// <summary>The hero's transform, looked up again if it went missing.</summary>
    public Transform playerT => playerTransform ??= Transform;

    protected override void OnCreate()
    {
        // A clone starts as a copy of its template's fields, and the conditions keep timers, latches and what they
        // looked up (the store's afterburner, say): each hero gets his own, or one level's hero reads the last one's.
        evnMatrix = TransitionTable.Build();
        events = TransitionTable.Flatten(evnMatrix);
        playerTransform = Transform;
        cc = GetComponent<CharacterController>();
        AccumAccel = StartAccel;
        OnCreateBody();
    }

    // The hero's parts kept in the static look-ups would keep him, and the level he ran in, in memory at the menu.
    protected override void OnDestroy() => CharHelper.Forget(Object);

    protected override void OnStart()
    {
        if (CharHelper.GetTransformByName(Object, "torso1") != null)
            CharBuilderHelper.Adopt(Object);
        var built = new IAction?[ActionCodes.Count];
        for (var code = 0; code < ActionCodes.Count; code++)
        {
            built[code] = ActionCatalog.Create((ActionCode)code, Object);
            if (built[code] == null)
                Log.Error($"No action serves {(ActionCode)code} on {Object.Path}.");
        }

        actions = built;
        foreach (var condition in events)
            condition.SetStateMachineRef(this);
        currentAction = built[(int)ActionCode.RUNNING];
        currentAction?.GetIn([]);
        OnStartExtras();
    }

    protected override void OnFixedStep()
    {
        if (!characterPlaced)
            return;
        var dt = Clock.FixedDeltaTime;
        accumTimeInertia += dt;
        if (accumTimeInertia >= InertiaSampleSeconds)
        {
            inertia = playerT.Position - prevPos;
            prevPos = playerT.Position;
            accumTimeInertia = 0f;
        }

        currentAction?.Update(dt);
        ScanRow(GetCurrentState());
    }

    /// <summary>
    /// Polls one row of the table. After a switch the scan goes on along the same, old row: later conditions still
    /// run with their side effects and may switch again, the last switch winning.
    /// </summary>
    private void ScanRow(ActionCode row)
    {
        if ((int)row >= ActionCodes.RowCount)
            return;
        var cells = evnMatrix[(int)row];
        for (var target = 0; target < cells.Length; target++)
        {
            var cell = cells[target];
            if (cell == null)
                continue;
            foreach (var condition in cell)
            {
                if (condition.Check() && CanSwitchTo((ActionCode)target))
                {
                    SwitchTo((ActionCode)target);
                    break;
                }
            }
        }
    }

    protected override void OnLateFrame() => SenseFloor();

    protected override void OnOverlay() => currentAction?.OnGUI();

    /// <summary>Whether the action under <paramref name="toState"/> would accept a table-driven switch now.</summary>
    public bool CanSwitchTo(ActionCode toState) => actions?[(int)toState]?.CanGetIn() ?? false;

    public void SwitchTo(ActionCode toState) => SwitchTo(toState, null);

    /// <summary>
    /// The forced switch: the current action's exit, every condition of the table reset, the new action's entry
    /// with <paramref name="list"/>, then "CharChangeState". The target is not asked; switching to the current
    /// state runs its exit and entry again.
    /// </summary>
    public void SwitchTo(ActionCode toState, object?[]? list)
    {
        if (actions == null)
        {
            Log.Error("actions is null");
            return;
        }

        var next = actions[(int)toState];
        if (next == null)
        {
            Log.Error($"No action serves {toState}; the hero stays {GetCurrentState()}.");
            return;
        }

        currentAction?.GetOut();
        prevActionState = GetCurrentState();
        currentAction = next;
        foreach (var condition in events)
            condition.StateChange();
        next.GetIn(list);
        charChangeStateEvent.CurrentState = next;
        GameEventDispatcher.Dispatch(this, charChangeStateEvent);
    }

    /// <summary>A crushing blow: the ragdoll death, its hips pushed by <paramref name="hit"/> × 25.</summary>
    public void Hit(Vector3 hit)
    {
        SwitchTo(ActionCode.RAGDOLL);
        var hips = CharHelper.GetTransformByName(Object, "torso2");
        if (hips != null)
            hips.Object.GetComponent<Rigidbody>()?.AddForce(hit * HitForceScale);
        // Raised again after the ragdoll's own: the game flow takes the first death of a life and ignores the rest.
        GameEventDispatcher.Dispatch(null, new PlayerWasCrushed());
        DisableBlob();
    }

    /// <summary>The current action's code, or <see cref="ActionCode.STOPPED"/> when there is none.</summary>
    public ActionCode GetCurrentState() => currentAction?.stateName ?? ActionCode.STOPPED;

    public IAction? GetCurrentAction() => currentAction;

    /// <summary>The current action's code by name, for the portrait's face.</summary>
    public string CurrentActionName => ActionNames[(int)GetCurrentState()];

    public ActionCode GetPrevActionState() => prevActionState;

    public bool IsCharacterPlaced() => characterPlaced;
}
