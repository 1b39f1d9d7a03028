using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui;

/// <summary>
/// A dialog: a panel below the popup manager, hidden until the manager shows it by name. It closes through its
/// OK (yes), Close (no) and Cancel (cancel) buttons, Escape, a timer or a call from code, and reports the result to
/// the manager. A popup that carries a transition plays its outro first and reports when that ends; one whose
/// transition is switched off counts as arrived and reports at once. Screens subclass it for dialogs of their own.
/// </summary>
public class GUI3DPopup : GUI3DPanel
{
    public GUI3DText? Title;

    public GUI3DText? TextField;

    public GUI3DObject? Icon;

    public GUI3DInteractiveObject? OkButton;

    public GUI3DInteractiveObject? CancelButton;

    public GUI3DInteractiveObject? CloseButton;

    /// <summary>Seconds of game time after which the popup cancels itself; 0 = never.</summary>
    public float Timer;

    public bool CancelOnEscapeButton = true;

    /// <summary>The pad's A and B buttons close the popup.</summary>
    public bool AllowCloseWithButtons = true;

    /// <summary>A screen that switches in over the popup leaves it open beneath, drawn over by that screen, as a
    /// lesson stays under the pause menu; any other popup is cancelled by the switch.</summary>
    public bool StaysUnderScreens;

    protected Action<GUI3DPopupManager.PopupResult>? callback;
    protected GUI3DPopupManager.PopupResult popupResult = GUI3DPopupManager.PopupResult.Cancel;
    protected bool closing;
    protected float time;
    protected GUI3DText? okText;
    protected GUI3DText? cancelText;
    protected GUI3DText? closeText;
    protected object? customData;

    /// <summary>The transition on the popup's own object, found at creation.</summary>
    protected GUI3DTransition? activateTransition;

    /// <summary>The line a price is written into when the popup shows one; none in a plain popup.</summary>
    public virtual GUI3DText? PriceText => null;

    /// <summary>True while the popup is the one the manager shows and its object is active.</summary>
    public bool IsShowing
    {
        get
        {
            var manager = GUI3DPopupManager.Instance;
            return manager.IsLive() && manager.CurrentPopup == this && Object.ActiveInHierarchy;
        }
    }

    /// <summary>Caller data given with the show; screens read it back.</summary>
    public object? CustomData
    {
        get => customData;
        set => customData = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        okText = Subscribe(OkButton);
        cancelText = Subscribe(CancelButton);
        closeText = Subscribe(CloseButton);
        activateTransition = GetComponent<GUI3DTransition>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        time = Clock.Time;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        closing = false;
        if (activateTransition != null)
            activateTransition.TransitionEndEvent -= OnEndTransition;
    }

    protected override void OnDestroy()
    {
        if (activateTransition != null)
            activateTransition.TransitionEndEvent -= OnEndTransition;
        Unsubscribe(OkButton);
        Unsubscribe(CancelButton);
        Unsubscribe(CloseButton);
    }

    protected override void OnFrame()
    {
        if (AllowCloseWithButtons && IsShowing && Pads.IsConnected)
        {
            if (Pads.WasPressed(PadButton.A))
                GUI3DPopupManager.Instance?.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Yes, false);
            else if (Pads.WasPressed(PadButton.B))
                GUI3DPopupManager.Instance?.CloseCurrentPopup(GUI3DPopupManager.PopupResult.No, false);
        }

        if (Timer != 0f && !closing && Clock.Time - time >= Timer)
        {
            Close(GUI3DPopupManager.PopupResult.Cancel);
            time = Clock.Time;
        }

        if (CancelOnEscapeButton && IsShowing && GUI3DEscape.Take())
            Close(GUI3DPopupManager.PopupResult.Cancel);
    }

    public void SetOkText(string text) => okText?.SetDynamicText(text);

    public void SetCancelText(string text) => cancelText?.SetDynamicText(text);

    public void SetCloseText(string text) => closeText?.SetDynamicText(text);

    /// <summary>A button of the popup was released: OK gives yes, Cancel cancel, Close no.</summary>
    public void OnClick(GUI3DOnReleaseEvent evt)
    {
        if (evt.Target == OkButton)
            Close(GUI3DPopupManager.PopupResult.Yes);
        else if (evt.Target == CancelButton)
            Close(GUI3DPopupManager.PopupResult.Cancel);
        else
            Close(GUI3DPopupManager.PopupResult.No);
    }

    /// <summary>Closes with a result, reported to the manager when the outro ends, or at once without a working
    /// transition. Ignored while a close is under way and on a popup that is not showing.</summary>
    public virtual void Close(GUI3DPopupManager.PopupResult result)
    {
        if (closing || !IsShowing)
            return;
        popupResult = result;

        // A switched-off transition never moves and never ends, so it must not hold the result back.
        if (!activateTransition.IsLive() || !activateTransition.Enabled)
        {
            InvokeCallback();
            return;
        }

        closing = true;
        activateTransition.TransitionEndEvent -= OnEndTransition;
        activateTransition.TransitionEndEvent += OnEndTransition;
        activateTransition.StartTransition();
    }

    /// <summary>Closes with no outro, so that whatever the result sets off happens now: a screen switching in over
    /// the popup must not have the popup's close hand the screens back after it has come in.</summary>
    public void CloseAtOnce(GUI3DPopupManager.PopupResult result)
    {
        if (!IsShowing && !closing)
            return;
        if (activateTransition != null)
        {
            activateTransition.TransitionEndEvent -= OnEndTransition;
            activateTransition.Reset();
        }

        closing = false;
        popupResult = result;
        InvokeCallback();
    }

    /// <summary>The outro has ended: the result goes to the manager.</summary>
    public void OnEndTransition(GUI3DOnTransitionEndEvent evt)
    {
        if (!closing)
            return;
        if (activateTransition != null)
            activateTransition.TransitionEndEvent -= OnEndTransition;
        closing = false;
        InvokeCallback();
    }

    public void InvokeCallback() => callback?.Invoke(popupResult);

    public void AddOnCloseCallback(Action<GUI3DPopupManager.PopupResult> close) => callback = close;

    public void RemoveOnCloseCallback() => callback = null;

    public object? GetCustomData() => customData;

    public void SetCustomData(object? data) => customData = data;

    private GUI3DText? Subscribe(GUI3DInteractiveObject? button)
    {
        if (!button.IsLive())
            return null;
        button.ReleaseEvent += OnClick;
        return button.Object.GetComponentInChildren<GUI3DText>(includeInactive: true);
    }

    private void Unsubscribe(GUI3DInteractiveObject? button)
    {
        if (button != null)
            button.ReleaseEvent -= OnClick;
    }
}
