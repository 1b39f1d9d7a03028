using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui;

/// <summary>
/// Shows one dialog at a time, by name, over the other screens. Requests made while one shows, or while the
/// manager is locked, wait in order with everything they asked for. Showing saves every screen's state and as a
/// rule switches off their input; closing restores it, tells the callers the result, and shows the next request.
/// </summary>
public class GUI3DPopupManager : GUI3D
{
    private static GUI3DPopupManager? instance;

    private readonly Dictionary<string, GUI3DPopup> popups = new(StringComparer.Ordinal);
    private readonly List<OnCloseCallback?> onCloseCallback = [];
    private readonly Queue<PopupQueue> popupQueue = new();
    private bool showingPopup;
    private GUI3DPopup? currentPopup;
    private bool locked;

    static GUI3DPopupManager() => GUI3DExecutionOrder.Apply();

    public enum PopupResult
    {
        Yes = 0,
        No = 1,
        Cancel = 2,
    }

    /// <summary>A caller's close listener.</summary>
    public delegate void OnCloseCallback(PopupResult positive);

    /// <summary>One waiting request, with all it asked for.</summary>
    public sealed record PopupQueue(string PopupType, string? Text, string? Title, string? Icon, OnCloseCallback? Callback, string? Price, object? CustomData);

    /// <summary>Raised after a popup has been shown.</summary>
    public event Action? OnShowPopup;

    /// <summary>Dark glass over the other screens, shown with a popup that takes their input away and hidden when it
    /// closes, so that what lies under the popup reads as held still behind it.</summary>
    public SceneObject? Veil;

    public static GUI3DPopupManager? Instance => instance.IsLive() ? instance : null;

    /// <summary>The popup being shown, or null.</summary>
    public GUI3DPopup? CurrentPopup => currentPopup;

    public bool IsShowingPopup => showingPopup;

    public bool IsLocked => locked;

    /// <summary>Requests waiting, oldest first.</summary>
    public int QueuedCount => popupQueue.Count;

    public string CurrentPopupName() => currentPopup.IsLive() ? currentPopup.Object.Name : "";

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        instance = this;
        base.OnEnable();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (instance == this)
            instance = null;
    }

    // Replaces the screen's start: the popup manager is not registered with the GUI manager.
    protected override void OnStart()
    {
        foreach (var popup in Object.GetComponentsInChildren<GUI3DPopup>())
            popups[popup.Object.Name] = popup;
        foreach (var popup in popups.Values)
            popup.Object.SetActive(false);
        if (Veil.IsLive())
            Veil.SetActive(false);
    }

    public GUI3DPopup? GetPopupByName(string popupType)
    {
        showingPopup = true;
        return popups.GetValueOrDefault(popupType);
    }

    public void ShowPopup(string popupType) => ShowPopup(popupType, null, null, null, null, true, null);

    public void ShowPopup(string popupType, OnCloseCallback? callback) => ShowPopup(popupType, null, null, null, callback, true, null);

    public void ShowPopup(string popupType, OnCloseCallback? callback, bool disableGUI) =>
        ShowPopup(popupType, null, null, null, callback, disableGUI, null);

    public void ShowPopup(string popupType, string? text) => ShowPopup(popupType, text, null, null, null, true, null);

    public void ShowPopup(string popupType, string? text, bool disableGUI) => ShowPopup(popupType, text, null, null, null, disableGUI, null);

    public void ShowPopup(string popupType, string? text, string? title) => ShowPopup(popupType, text, title, null, null, true, null);

    public void ShowPopup(string popupType, string? text, string? title, bool disableGUI) =>
        ShowPopup(popupType, text, title, null, null, disableGUI, null);

    public void ShowPopup(string popupType, string? text, string? title, string? icon) => ShowPopup(popupType, text, title, icon, null, true, null);

    public void ShowPopup(string popupType, string? text, string? title, string? icon, object? customData) =>
        ShowPopup(popupType, text, title, icon, null, true, customData);

    public void ShowPopup(string popupType, string? text, string? title, string? icon, bool disableGUI) =>
        ShowPopup(popupType, text, title, icon, null, disableGUI, null);

    public void ShowPopup(string popupType, string? text, OnCloseCallback? onClose) => ShowPopup(popupType, text, null, null, onClose, true, null);

    public void ShowPopup(string popupType, string? text, OnCloseCallback? onClose, bool disableGUI) =>
        ShowPopup(popupType, text, null, null, onClose, disableGUI, null);

    public void ShowPopup(string popupType, string? text, string? title, OnCloseCallback? onClose) =>
        ShowPopup(popupType, text, title, null, onClose, true, null);

    public void ShowPopup(string popupType, string? text, string? title, OnCloseCallback? onClose, bool disableGUI) =>
        ShowPopup(popupType, text, title, null, onClose, disableGUI, null);

    public void ShowPopup(string popupType, string? text, string? title, string? icon, OnCloseCallback? onClose) =>
        ShowPopup(popupType, text, title, icon, onClose, true, null);

    public void ShowPopup(string popupType, string? text, string? title, string? icon, OnCloseCallback? onClose, bool disableGUI) =>
        ShowPopup(popupType, text, title, icon, onClose, disableGUI, null);

    /// <summary>Shows a popup with a price line (a buy-item popup); a request that waits keeps its price.</summary>
    public void ShowPopup(string popupType, string? text, string? title, string? icon, string? price, OnCloseCallback? onClose) =>
        Show(popupType, text, title, icon, onClose, true, null, price);

    /// <summary>Shows the popup named <paramref name="popupType"/>, or queues the request while one shows or the manager is locked.</summary>
    public void ShowPopup(string popupType, string? text, string? title, string? icon, OnCloseCallback? onClose, bool disableGUI, object? customData) =>
        Show(popupType, text, title, icon, onClose, disableGUI, customData, null);

    public void CloseCurrentPopup(PopupResult result) => CloseCurrentPopup(result, false);

    /// <summary>Closes the popup shown, first dropping every waiting request when asked.</summary>
    public void CloseCurrentPopup(PopupResult result, bool purgeQueue)
    {
        if (purgeQueue)
            popupQueue.Clear();
        if (currentPopup.IsLive())
            currentPopup.Close(result);
    }

    /// <summary>Drops every waiting request and closes the popup shown at once, with <paramref name="result"/>.
    /// True when one was shown.</summary>
    public bool SweepCurrentPopup(PopupResult result)
    {
        if (!currentPopup.IsLive())
            return false;
        popupQueue.Clear();
        currentPopup.CloseAtOnce(result);
        return true;
    }

    /// <summary>Holds every request in the queue while locked; unlocking shows the oldest.</summary>
    public void Lock(bool value)
    {
        if (value == locked)
            return;
        locked = value;
        if (!value && !showingPopup)
            CheckQueue();
    }

    /// <summary>Runs at the next close.</summary>
    public void AddClosePopUpCallback(OnCloseCallback callback) => onCloseCallback.Add(callback);

    /// <summary>The manager's end of a close: hide, restore the screens, tell the callers, show the next request.</summary>
    public void OnClosePopup(PopupResult result)
    {
        showingPopup = false;
        if (currentPopup.IsLive())
            currentPopup.Object.SetActive(false);
        currentPopup = null;
        if (Veil.IsLive())
            Veil.SetActive(false);
        GUI3DManager.Instance.RestoreLastState();
        if (onCloseCallback.Count != 0)
        {
            var callbacks = onCloseCallback.ToArray();
            onCloseCallback.Clear();
            foreach (var callback in callbacks)
                callback?.Invoke(result);
        }

        CheckQueue();
    }

    /// <summary>Shows the oldest waiting request; one naming no popup is passed over with a warning. When a close
    /// callback has just shown a popup of its own, the request taken out waits again at the end of the queue.</summary>
    private void CheckQueue()
    {
        if (locked)
            return;
        while (popupQueue.Count != 0)
        {
            var next = popupQueue.Dequeue();
            Show(next.PopupType, next.Text, next.Title, next.Icon, next.Callback, true, next.CustomData, next.Price);
            if (showingPopup)
                return;
        }
    }

    private void Show(string popupType, string? text, string? title, string? icon, OnCloseCallback? onClose, bool disableGUI, object? customData, string? price)
    {
        if (showingPopup || locked)
        {
            popupQueue.Enqueue(new PopupQueue(popupType, text, title, icon, onClose, price, customData));
            return;
        }

        if (!popups.TryGetValue(popupType, out var popup) || !popup.IsLive())
        {
            Log.Warn("Warning: " + popupType + " is not a valid Popup name!");
            return;
        }

        var gui = GUI3DManager.Instance;
        gui.SaveCurrentState();
        gui.Activate(this, disableGUI, false);
        if (Veil.IsLive())
            Veil.SetActive(disableGUI);
        foreach (var each in popups.Values)
        {
            if (each.IsLive())
                each.Object.SetActive(false);
        }

        showingPopup = true;
        if (text != null && popup.TextField.IsLive())
            popup.TextField.SetDynamicText(text);
        if (title != null && popup.Title.IsLive())
            popup.Title.SetDynamicText(title);
        if (icon != null && popup.Icon.IsLive())
        {
            popup.Icon.ObjectSize = Vector2.Zero;
            popup.Icon.RefreshMaterial(icon);
        }

        if (price != null && popup.PriceText.IsLive())
            popup.PriceText.SetDynamicText(price);
        popup.Visible = true;

        // Activation plays the intro of a transition that starts on enable; one that does not is started here.
        var transition = popup.GetComponent<GUI3DTransition>();
        if (transition.IsLive() && transition.Enabled && transition.CurrentState == GUI3DTransition.States.Hide)
            transition.StartIntroTransition();
        onCloseCallback.Add(onClose);
        popup.AddOnCloseCallback(OnClosePopup);
        popup.SetCustomData(customData);
        currentPopup = popup;
        OnShowPopup?.Invoke();
    }
}
