using Wembo.Game.Gui.Atlas;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui;

/// <summary>
/// The screens of the current scene by name: switches between them, saves and restores which were shown and
/// taking input (popups and back buttons lean on that), and keeps the toolkit's own clock, the real time each
/// tick stands for whatever the time scale, capped, so that transitions run on while the game is paused and keep
/// to the ticks however the window draws them.
/// </summary>
public sealed class GUI3DManager : Component
{
    /// <summary>Frames a deferred activation waits, so a popup's close has settled first.</summary>
    private const int DeferredActivationFrames = 10;

    private static GUI3DManager? instance;

    public float ReferenceScreenWidth = 1024f;

    public float ReferenceScreenHeight = 768f;

    /// <summary>Upper bound of <see cref="DeltaTime"/>, in seconds.</summary>
    public float MaxDeltaTime = 0.025f;

    /// <summary>Atlas pictures loaded when the manager is made.</summary>
    public string[] PreloadAtlas = [];

    private readonly Stack<List<GUIStates>> lastStates = new();
    private readonly List<GUI3D> GUI3DList = [];
    private readonly Dictionary<string, GUI3D> GUI3DsByName = new(StringComparer.Ordinal);
    private GUI3D[] GUI3Ds = [];
    private float lastTime;
    private float deltaTime;
    private int callActivate;
    private string _guiName = "";
    private bool _disableOthers;
    private bool _hideOthers;

    static GUI3DManager() => GUI3DExecutionOrder.Apply();

    /// <summary>One screen's saved state: input on, and shown.</summary>
    public sealed record GUIStates(GUI3D Gui, bool Active, bool Visible);

    /// <summary>The live manager, else the scene's, else a new one.</summary>
    public static GUI3DManager Instance
    {
        get
        {
            if (instance.IsLive())
                return instance;
            instance = SceneObject.FindObjectOfType<GUI3DManager>();
            if (instance.IsLive())
                return instance;
            return new SceneObject("GUI3DManager").Add<GUI3DManager>();
        }
    }

    /// <summary>True when a manager is live, without making one.</summary>
    public static bool Exists => instance.IsLive();

    /// <summary>Unscaled seconds of the tick since the last frame, capped at <see cref="MaxDeltaTime"/>; 0 on the first frame after enabling.</summary>
    public float DeltaTime => deltaTime;

    /// <summary>Registered screens in registration order.</summary>
    public IReadOnlyList<GUI3D> Screens => GUI3Ds;

    /// <summary>How many saved states wait on the stack.</summary>
    public int SavedStateCount => lastStates.Count;

    protected override void OnCreate()
    {
        instance = this;
        foreach (var atlas in PreloadAtlas)
            GUI3DGlobalParameters.Instance.PreloadAtlas(atlas);
        foreach (var init in Object.GetComponentsInChildren<IGUI3DInit>())
            init.Init();
    }

    protected override void OnEnable()
    {
        lastTime = 0f;
        deltaTime = 0f;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        // Real time as the ticks count it, unscaled: a window that draws slower than it ticks runs two to four ticks
        // back to back, and the machine's clock would give all but the first of them no time, so that a pop-in
        // never settles and its popup never takes the pointer. A tick's own length is exact where a difference of
        // two running sums would round.
        var now = Clock.UnscaledTime;
        if (lastTime != 0f)
            deltaTime = Clock.UnscaledDeltaTime;
        if (deltaTime >= MaxDeltaTime)
            deltaTime = MaxDeltaTime;
        lastTime = now;

        if (callActivate > 0)
        {
            callActivate--;
            if (callActivate == 0)
                ActivateByName(_guiName, _disableOthers, _hideOthers);
        }
    }

    /// <summary>Registers a screen by its object's name and adopts it as a child; hides it when it is not to be shown.</summary>
    public void AddGUI3D(GUI3D g)
    {
        var name = g.Object.Name;
        if (GUI3DsByName.ContainsKey(name))
            Log.Error("Another GUI with the same name already exists!");
        if (GUI3DList.Contains(g))
            return;
        GUI3DList.Add(g);
        GUI3Ds = [.. GUI3DList];
        GUI3DsByName[name] = g;
        g.Transform.SetParent(Transform, true);
        if (g is not GUI3DPopupManager && !g.Visible)
            g.SetVisible(false);
    }

    /// <summary>
    /// Activates a screen by name. While a popup shows, the popup is cancelled, the queue dropped, and the switch
    /// made ten frames later; the call then gives null.
    /// </summary>
    public GUI3D? Activate(string guiName, bool disableOthers, bool hideOthers)
    {
        if (ClosePopupShown())
        {
            _guiName = guiName;
            _disableOthers = disableOthers;
            _hideOthers = hideOthers;
            callActivate = DeferredActivationFrames;
            return null;
        }

        return ActivateByName(guiName, disableOthers, hideOthers);
    }

    /// <summary>Activates a screen at once, cancelling a popup that shows.</summary>
    public void Activate(GUI3D gui, bool disableOthers, bool hideOthers)
    {
        SweepPopup();
        ActivateScreen(gui, disableOthers, hideOthers);
    }

    public GUI3D? GetGUI3DByName(string guiName) => GUI3DsByName.GetValueOrDefault(guiName);

    /// <summary>True when the screen is registered and shown.</summary>
    public bool IsActive(string guiName)
    {
        if (GUI3DsByName.TryGetValue(guiName, out var gui))
            return gui.Visible;
        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Cannot find: {0}", guiName));
        return false;
    }

    /// <summary>Pushes the input and shown state of every screen but popup managers.</summary>
    public void SaveCurrentState()
    {
        var states = new List<GUIStates>(GUI3Ds.Length);
        foreach (var gui in GUI3Ds)
        {
            if (gui is not GUI3DPopupManager && gui.IsLive())
                states.Add(new GUIStates(gui, gui.CheckEvents, gui.Visible));
        }

        lastStates.Push(states);
    }

    /// <summary>Saves the screens for the way back, once a popup that shows has been swept away and has given back
    /// the screens it saved: the way back is to the screens under it.</summary>
    public void SaveWayBack()
    {
        SweepPopup();
        SaveCurrentState();
    }

    /// <summary>Pops the newest saved state and gives every screen in it back its visibility, then its input.</summary>
    public void RestoreLastState()
    {
        if (lastStates.Count == 0)
            return;
        foreach (var state in lastStates.Pop())
        {
            if (!state.Gui.IsLive())
                continue;
            state.Gui.SetVisible(state.Visible);
            state.Gui.SetActive(state.Active);
        }
    }

    private static bool ClosePopupShown()
    {
        var popups = GUI3DPopupManager.Instance;
        if (!popups.IsLive() || popups.CurrentPopup is null or { StaysUnderScreens: true })
            return false;
        popups.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Cancel, true);
        return true;
    }

    /// <summary>Cancels the popup that shows, and every waiting request, at once: the screens it saved are given back
    /// now, before a screen that switches in is shown or the screens are saved for a way back. A popup that stays
    /// under screens is left as it is.</summary>
    public static bool SweepPopup()
    {
        var popups = GUI3DPopupManager.Instance;
        return popups.IsLive() && popups.CurrentPopup is not { StaysUnderScreens: true } && popups.SweepCurrentPopup(GUI3DPopupManager.PopupResult.Cancel);
    }

    private GUI3D? ActivateByName(string guiName, bool disableOthers, bool hideOthers)
    {
        if (!GUI3DsByName.TryGetValue(guiName, out var gui))
        {
            Log.Error("There's no GUI3D called \"" + guiName + "\"!");
            return null;
        }

        ActivateScreen(gui, disableOthers, hideOthers);
        return gui;
    }

    private void ActivateScreen(GUI3D? gui, bool disableOthers, bool hideOthers)
    {
        if (gui.IsLive())
        {
            gui.SetActive(true);
            gui.SetVisible(true);
            // The log tells which screen a player was on when something went wrong.
            Log.Info("Screen " + gui.Object.Name + " takes input");
        }

        if (!disableOthers && !hideOthers)
            return;
        foreach (var other in GUI3Ds)
        {
            if (other == gui || other is GUI3DPopupManager || !other.IsLive())
                continue;
            if (disableOthers)
                other.SetActive(false);
            if (hideOthers && !other.AlwaysVisible)
                other.SetVisible(false);
        }
    }
}
