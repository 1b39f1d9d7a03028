using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui.Transitions;

/// <summary>
/// How a panel or picture comes into view and leaves it. The base starts, delays, times and ends a movement and
/// keeps the panel deaf to the pointer while something moves; each kind says where the object rests and how it
/// moves a frame. Buttons act when it ends, popups report their result when their outro ends.
/// </summary>
public abstract class GUI3DTransition : Component
{
    /// <summary>Where a transition stands; other code compares these by number.</summary>
    public enum States
    {
        Intro = 0,
        Outro = 1,
        Collapsing = 2,
        Expanding = 3,
        Collapsed = 4,
        Expanded = 5,
        Hide = 6,
        Show = 7,
    }

    public delegate void OnTransitionStartEvent(GUI3DOnTransitionStartEvent evt);

    public delegate void OnTransitionEndEvent(GUI3DOnTransitionEndEvent evt);

    /// <summary>The present state; its value at creation is the initial state.</summary>
    public States CurrentState = States.Hide;

    /// <summary>Play the intro whenever the object is enabled.</summary>
    public bool StartOnEnable = true;

    /// <summary>Start delay, in seconds; 0 for none.</summary>
    public float TimerToStart;

    /// <summary>Seconds after a start at which the outro starts by itself; 0 for never.</summary>
    public float TimerToEnd;

    /// <summary>Delay only the first start of the component's life.</summary>
    public bool DelayOnce;

    /// <summary>Master switch: while false every start does nothing.</summary>
    public bool Enabled = true;

    /// <summary>Carried for the designers; nothing reads it.</summary>
    public bool ExecOutro = true;

    /// <summary>Return to the initial state and pose whenever the object is enabled or disabled.</summary>
    public bool ResetOnEnable;

    /// <summary>The panel kept deaf while this moves; the panel on the same object when unset.</summary>
    protected GUI3DPanel? panel;

    /// <summary>This frame's step, in seconds.</summary>
    protected float deltaTime;

    private readonly GUI3DOnTransitionStartEvent onTransitionStartEvent = new();
    private readonly GUI3DOnTransitionEndEvent onTransitionEndEvent = new();
    private readonly List<GUI3DTransition> otherTransitions = [];
    private bool start;
    private float currentTimer;
    private float currentEndTimer;
    private bool firstTime = true;
    private bool end;
    private bool checkEvents;
    private States startState;

    static GUI3DTransition() => GUI3DExecutionOrder.Apply();

    public event OnTransitionStartEvent? TransitionStartEvent;

    public event OnTransitionEndEvent? TransitionEndEvent;

    /// <summary>The panel whose input this transition blocks, if any.</summary>
    public GUI3DPanel? Panel
    {
        get => panel;
        set => panel = value;
    }

    /// <summary>True while an intro or outro (or a menu's fold) is under way.</summary>
    public bool IsMoving => CurrentState is States.Intro or States.Outro or States.Collapsing or States.Expanding;

    protected override void OnCreate()
    {
        startState = CurrentState;
        onTransitionStartEvent.Target = this;
        onTransitionEndEvent.Target = this;
        Object.GetComponents(otherTransitions);
        if (!panel.IsLive())
            panel = GetComponent<GUI3DPanel>();
        if (panel != null)
            checkEvents = panel.CheckEvents;
        deltaTime = 0f;
        CurrentState = startState;
        OnResetTransition();
    }

    protected override void OnEnable()
    {
        if (!panel.IsLive())
            panel = GetComponent<GUI3DPanel>();
        var reset = false;
        if (ResetOnEnable)
        {
            CurrentState = startState;
            OnResetTransition();
            reset = true;
        }

        if (StartOnEnable && Enabled && CurrentState is States.Hide or States.Outro)
        {
            if (!reset)
                OnResetTransition();
            if (TimerToStart == 0f || (DelayOnce && !firstTime))
                StartIntroTransition(false);
            else
            {
                currentTimer = TimerToStart;
                start = true;
            }
        }

        deltaTime = 0f;
    }

    protected override void OnDisable()
    {
        end = false;
        deltaTime = 0f;
        if (panel.IsLive() && CurrentState == States.Hide)
        {
            if (SiblingStillShown())
                return;
            panel.CheckEvents = false;
        }

        if (ResetOnEnable)
        {
            CurrentState = startState;
            OnResetTransition();
        }
    }

    protected override void OnFrame()
    {
        deltaTime = GUI3DFrameDelta.Seconds;
        if (start)
        {
            currentTimer -= deltaTime;
            if (currentTimer <= 0f)
            {
                start = false;
                currentTimer = TimerToStart;
                StartIntroTransition(false);
            }
        }
        else if (end)
        {
            currentEndTimer -= deltaTime;
            if (currentEndTimer <= 0f)
            {
                currentEndTimer = TimerToEnd;
                StartOutroTransition();
            }
        }

        // A listener of a start above may have switched the object off, which clears the step.
        if (deltaTime != 0f)
            OnUpdate();
    }

    /// <summary>Starts the movement the kind picks from the state: the outro when shown, the intro when hidden.</summary>
    public void StartTransition()
    {
        if (!Enabled)
            return;
        IsEnabled = true;
        if (ArmDelay())
            return;
        StartSequence();
    }

    public void StartIntroTransition() => StartIntroTransition(false);

    /// <summary>Plays the intro from hidden or leaving; <paramref name="force"/> first counts the object as hidden.</summary>
    public void StartIntroTransition(bool force)
    {
        if (Enabled)
            IsEnabled = true;
        if (force)
            CurrentState = States.Hide;
        if (!Enabled || CurrentState is not (States.Hide or States.Outro))
            return;
        if (ArmDelay())
            return;
        StartSequence();
    }

    /// <summary>Plays the outro at once. From hidden it only reports the end, as nothing has to move.</summary>
    public void StartOutroTransition()
    {
        if (!Enabled)
            return;
        IsEnabled = true;
        if (CurrentState == States.Outro)
            return;
        if (CurrentState == States.Hide)
        {
            RaiseEnd();
            return;
        }

        StartSequence();
    }

    /// <summary>Called by a kind in the frame its movement arrives, before the state is settled.</summary>
    public void StopTransition()
    {
        if (panel.IsLive() && CurrentState is not (States.Outro or States.Hide))
            panel.CheckEvents = checkEvents;
        OnStopTransition();
        deltaTime = 0f;
        if (CurrentState == States.Hide && SiblingStillShown())
            return;
        RaiseEnd();
    }

    /// <summary>Kept for kinds that might show or hide their renderers with the move; no kind does, so it changes
    /// nothing.</summary>
    [Kept(nameof(enable), "no kind of transition shows or hides its renderers")]
    public void EnableRenderers(bool enable)
    {
        _ = enable;
    }

    /// <summary>Back to the initial state and pose.</summary>
    public void Reset()
    {
        CurrentState = startState;
        OnResetTransition();
    }

    /// <summary>Puts the object in the pose the state implies.</summary>
    protected virtual void OnResetTransition()
    {
    }

    /// <summary>Picks the direction, sets the state and puts the object at the movement's start.</summary>
    protected virtual void OnStartTransition()
    {
    }

    /// <summary>Settles the final state and puts the object exactly at rest.</summary>
    protected virtual void OnStopTransition()
    {
    }

    /// <summary>Advances the movement by <see cref="deltaTime"/>; calls <see cref="StopTransition"/> on arrival.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Puts the object at <paramref name="at"/>, rounded to whole units when asked, so pictures stay sharp.</summary>
    protected void PlaceAt(Vector3 at, bool round) => Transform.LocalPosition = round ? Motion.Round(at) : at;

    /// <summary>A transition's rest on reset, as a pose (a position or a scale): a shown one stays at
    /// <paramref name="end"/>, any other hides at <paramref name="start"/>.</summary>
    protected void RestOnReset(ref Vector3 position, Vector3 start, Vector3 end)
    {
        if (CurrentState == States.Show)
            position = end;
        else
        {
            position = start;
            CurrentState = States.Hide;
        }
    }

    /// <summary>A transition's rest when it stops, as a pose: an outro hides at <paramref name="start"/>, an intro
    /// shows at <paramref name="end"/>.</summary>
    protected void RestOnStop(ref Vector3 position, Vector3 start, Vector3 end)
    {
        if (CurrentState == States.Outro)
        {
            position = start;
            CurrentState = States.Hide;
        }
        else if (CurrentState == States.Intro)
        {
            position = end;
            CurrentState = States.Show;
        }
    }

    private bool ArmDelay()
    {
        if (TimerToStart == 0f || currentTimer != 0f || (DelayOnce && !firstTime))
            return false;
        currentTimer = TimerToStart;
        start = true;
        return true;
    }

    private void StartSequence()
    {
        if (panel.IsLive())
            panel.CheckEvents = false;
        OnStartTransition();
        if (TransitionStartEvent != null)
            TransitionStartEvent(onTransitionStartEvent);
        firstTime = false;
        if (TimerToEnd != 0f)
        {
            currentEndTimer = TimerToEnd;
            end = !end;
        }
    }

    private void RaiseEnd()
    {
        if (TransitionEndEvent != null)
            TransitionEndEvent(onTransitionEndEvent);
    }

    /// <summary>True when another transition on the object is still shown or coming in.</summary>
    private bool SiblingStillShown()
    {
        foreach (var other in otherTransitions)
        {
            if (other != this && other.IsLive() && other.CurrentState is not (States.Hide or States.Outro))
                return true;
        }

        return false;
    }
}
