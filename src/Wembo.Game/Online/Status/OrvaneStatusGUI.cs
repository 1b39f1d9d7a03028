using Wembo.Game.Framework;
namespace Wembo.Game.Online;

/// <summary>The status panel finished sliding in or out.</summary>
public delegate void OrvaneStatusNotifier();

/// <summary>
/// The game services' notice: a panel that slides up from the bottom edge with one status text and, if asked, an
/// achievement icon, then slides away on command or after a while. It runs on real time, so it moves in a pause too.
/// </summary>
[Kept(nameof(OrvaneStatusGUI), "the online services' notice panel: nothing loads its texts and nothing shows it")]
public sealed class OrvaneStatusGUI : Component
{
    public enum State { HIDDEN = 0, SHOWED = 1, SHOWING = 2, HIDING = 3, WAITING = 4, SHOWING_AUTO_HIDE = 5, WAITING_TO_HIDE = 6 }

    /// <summary>Overlay depth: above the rest of the overlay.</summary>
    public const float PanelDepth = -5f;

    private static readonly Color TextColour = Color.Hex("#F5E6C8");
    private static readonly Color ShadowColour = Color.Hex("#120A1C");

    /// <summary>The icon's distance from the panel's left edge, in screen units.</summary>
    private const float IconInset = 16f;

    public Texture? texNotificationPanel;
    public Texture[] achievementsIcons = [];

    /// <summary>Text size, in logical units.</summary>
    public float textSize = 24f;

    /// <summary>Seconds of each slide without a time of its own, and of every slide-out after a wait.</summary>
    public float defTime = 2f;

    private State state = State.HIDDEN;
    private float accumTime;
    private float movingTime;
    private float showTime;
    private StringConsts msg;
    private OrvaneStatusNotifier? cbFn;
    private int texIcon = -1;

    public State CurrentState => state;

    public StringConsts Message => msg;

    /// <summary>The panel's top edge, in logical units from the top of the screen; the screen's height when hidden.</summary>
    public float Top { get; private set; } = Screen.Height;

    public void ShowImmediate(StringConsts message) => Begin(message, null, -1, 0f, State.SHOWING);

    public void Show(StringConsts message, float time, OrvaneStatusNotifier? cb) => Begin(message, cb, -1, time, State.SHOWING);

    public void Show(StringConsts message) => Begin(message, null, -1, defTime, State.SHOWING);

    public void Show(StringConsts message, OrvaneStatusNotifier? cb) => Begin(message, cb, -1, defTime, State.SHOWING);

    public void ShowFor(StringConsts message, float time)
    {
        Begin(message, null, -1, defTime, State.SHOWING_AUTO_HIDE);
        showTime = time;
    }

    public void ShowForWithIcon(StringConsts message, float time, int icon)
    {
        Begin(message, null, icon, defTime, State.SHOWING_AUTO_HIDE);
        showTime = time;
    }

    public void HideImmediate() => Leave(null, 0f, State.HIDING);

    public void Hide(float time, OrvaneStatusNotifier? cb) => Leave(cb, time, State.HIDING);

    public void Hide() => Leave(null, defTime, State.HIDING);

    public void Hide(OrvaneStatusNotifier? cb) => Leave(cb, defTime, State.HIDING);

    [Kept(nameof(message), "the panel leaves without a word")]
    public void HideIn(StringConsts message)
    {
        _ = message;
        Leave(null, defTime, State.WAITING);
    }

    [Kept(nameof(message), "the panel leaves without a word")]
    public void HideIn(StringConsts message, float time)
    {
        _ = message;
        Leave(null, time, State.WAITING);
    }

    protected override void OnOverlay()
    {
        if (state == State.HIDDEN || texNotificationPanel == null)
            return;
        Step(Clock.UnscaledDeltaTime);
        if (state == State.HIDDEN)
            return;
        var w = texNotificationPanel.Width;
        var h = texNotificationPanel.Height;
        var left = MathF.Floor(Screen.Width / 2f) - MathF.Floor(w / 2f);
        Overlay.Depth = PanelDepth;
        var panel = new Rect(left, Top, w, h);
        Overlay.Texture(panel, texNotificationPanel);
        var words = panel;
        if (texIcon >= 0 && texIcon < achievementsIcons.Length)
        {
            var icon = achievementsIcons[texIcon];
            Overlay.Texture(new Rect(left + IconInset, Top + 8f, icon.Width, icon.Height), icon);
            // The words are centred in what the icon leaves free, so a long notice never runs under it.
            var taken = IconInset + icon.Width;
            words = new Rect(left + taken, Top, MathF.Max(0f, w - taken - IconInset), h);
        }

        // A notice too long for its room is set smaller rather than spilling over the frame.
        var size = textSize;
        var room = words.Width - 2f * IconInset;
        var need = Overlay.MeasureText(Strings.Get(msg), size).X;
        if (need > room && room > 0f)
            size *= room / need;
        StringUtil.DrawLabel(words, msg, new LabelStyle(TextColour, size, TextAnchor.MiddleCenter),
            new LabelStyle(ShadowColour, size, TextAnchor.MiddleCenter));

        Overlay.Depth = 0f;
    }

    /// <summary>Moves the panel on by <paramref name="dt"/> seconds; the overlay pass calls it every tick.</summary>
    public void Step(float dt)
    {
        var h = texNotificationPanel?.Height ?? 0f;
        var shown = Screen.Height - h;
        switch (state)
        {
            case State.SHOWING:
            case State.SHOWING_AUTO_HIDE:
                accumTime += dt;
                Top = Screen.Height - (h * Progress());
                if (accumTime >= movingTime)
                {
                    if (state == State.SHOWING)
                    {
                        state = State.SHOWED;
                        Notify();
                    }
                    else
                    {
                        state = State.WAITING_TO_HIDE;
                    }
                }

                break;
            case State.HIDING:
                accumTime += dt;
                Top = shown + (h * Progress());
                if (accumTime >= movingTime)
                {
                    state = State.HIDDEN;
                    Top = Screen.Height;
                    Notify();
                }

                break;
            case State.WAITING:
            case State.WAITING_TO_HIDE:
                accumTime += dt;
                Top = shown;
                if (accumTime >= (state == State.WAITING ? movingTime : showTime))
                {
                    state = State.HIDING;
                    accumTime = 0f;
                    movingTime = defTime;
                }

                break;
            case State.SHOWED:
                Top = shown;
                break;
        }
    }

    private float Progress() => movingTime <= 0f ? 1f : Math.Clamp(accumTime / movingTime, 0f, 1f);

    private void Begin(StringConsts message, OrvaneStatusNotifier? cb, int icon, float time, State next)
    {
        accumTime = 0f;
        msg = message;
        cbFn = cb;
        texIcon = icon;
        movingTime = time;
        state = next;
    }

    private void Leave(OrvaneStatusNotifier? cb, float time, State next)
    {
        accumTime = 0f;
        cbFn = cb;
        movingTime = time;
        state = next;
    }

    private void Notify()
    {
        var cb = cbFn;
        cbFn = null;
        cb?.Invoke();
    }
}
