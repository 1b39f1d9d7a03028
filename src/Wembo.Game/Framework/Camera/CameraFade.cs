namespace Wembo.Game.Framework;

/// <summary>
/// Covers and uncovers the whole screen with a flat colour: a fade-out darkens it to solid, a fade-in reveals what
/// lies behind. Scene changes and respawns hide behind it. There is one per process, made on demand by
/// <see cref="Instance"/> and kept through scene loads. It runs on the wall clock, so it goes on while the game is paused.
/// </summary>
public sealed class CameraFade : Component
{
    private static CameraFade? instance;

    /// <summary>Length of the fades that are given no duration, in seconds.</summary>
    public float fadeDuration = 1f;

    /// <summary>Overlay depth of the cover; lower lies on top, and this lies above every screen.</summary>
    public int guiDepth = -1000;

    /// <summary>Starts a fade-in from solid whenever the component is enabled.</summary>
    public bool fadeIntoScene = true;

    /// <summary>The cover's colour; its alpha is replaced by the current opacity.</summary>
    public Color alphaColor = new(0f, 0f, 0f, 0f);

    /// <summary>Opacity of the cover, 0 (clear) to 1 (solid).</summary>
    private float currentAlpha = 1f;

    /// <summary>Length of the running fade, in seconds.</summary>
    private float currentDuration;

    /// <summary>+1 while covering, -1 while uncovering.</summary>
    private int fadeDirection = -1;

    private float targetAlpha;

    /// <summary>Opacity change over a whole <see cref="currentDuration"/>.</summary>
    private float alphaDifference;

    private FadeDone? fadeDone;

    /// <summary>The last reading of the clock's fraction of a second; 0 means no reading yet.</summary>
    private float lastTime;

    private bool fadeIsDone = true;

    /// <summary>The cover in use, made (black, 1 s fades, kept through scene loads) when there is none.</summary>
    public static CameraFade? Instance
    {
        get
        {
            if (!instance.IsLive())
            {
                new SceneObject("CameraFade").Add<CameraFade>();
                if (!instance.IsLive())
                    Log.Error("No FadeInOut attached to the main camera.");
            }

            return instance.IsLive() ? instance : null;
        }
    }

    /// <summary>The cover's opacity now, 0 (clear) to 1 (solid).</summary>
    public float Opacity => currentAlpha;

    /// <summary>True while no fade is running.</summary>
    public bool IsDone => fadeIsDone;

    public static void FadeInMain() => Instance?.FadeIn();

    public static void FadeInMain(float duration) => Instance?.FadeIn(duration);

    /// <summary>A partial reveal: from 1 - <paramref name="to"/> down to <paramref name="to"/>. One that stops short
    /// of clear never reports an end.</summary>
    public static void FadeInMain(float duration, float to) => Instance?.FadeIn(duration, to);

    public static void FadeOutMain() => Instance?.FadeOut();

    public static void FadeOutMain(float duration) => Instance?.FadeOut(duration);

    /// <summary>A partial cover: from 1 - <paramref name="to"/> up to <paramref name="to"/>.</summary>
    public static void FadeOutMain(float duration, float to) => Instance?.FadeOut(duration, to);

    /// <summary>Snaps to solid and reveals over <see cref="fadeDuration"/>; drops a pending callback.</summary>
    public void FadeIn() => FadeIn(fadeDuration, (FadeDone?)null);

    public void FadeIn(FadeDone? cbFn) => FadeIn(fadeDuration, cbFn);

    public void FadeIn(float duration) => FadeIn(duration, (FadeDone?)null);

    /// <summary>Snaps to solid and reveals over <paramref name="duration"/> seconds, then calls <paramref name="cbFn"/>.</summary>
    public void FadeIn(float duration, FadeDone? cbFn)
    {
        Begin(-1, 1f, 0f, 1f, duration);
        fadeDone = cbFn;
    }

    /// <summary>Snaps to clear and covers over <see cref="fadeDuration"/>. A callback left pending by an earlier
    /// fade stays and is called when this one ends.</summary>
    public void FadeOut() => Begin(+1, 0f, 1f, 1f, fadeDuration);

    public void FadeOut(FadeDone? cbFn) => FadeOut(fadeDuration, cbFn);

    public void FadeOut(float duration) => FadeOut(duration, (FadeDone?)null);

    /// <summary>Snaps to clear and covers over <paramref name="duration"/> seconds, then calls <paramref name="cbFn"/>.</summary>
    public void FadeOut(float duration, FadeDone? cbFn)
    {
        Begin(+1, 0f, 1f, 1f, duration);
        fadeDone = cbFn;
    }

    private void FadeIn(float duration, float to) =>
        Begin(-1, 1f - to, to, Mathx.Clamp01(1f - to - to), duration);

    private void FadeOut(float duration, float to) =>
        Begin(+1, 1f - to, to, Mathx.Clamp01(to - (1f - to)), duration);

    protected override void OnCreate()
    {
        var earlier = instance;
        instance = this;
        SceneObject.DontDestroyOnLoad(Object);
        if (earlier.IsLive() && earlier != this)
            earlier!.RetireIfSuperseded();
    }

    protected override void OnEnable()
    {
        lastTime = 0f;
        if (fadeIntoScene)
            FadeIn();
    }

    protected override void OnFrame()
    {
        if (fadeIsDone)
            return;
        // The fraction of the wall clock's current second: it moves while the game's time stands still. A frame
        // that crosses a whole second reads as going backwards and adds nothing.
        var t = Clock.Now.Millisecond / 1000f;
        if (lastTime == 0f)
        {
            lastTime = t;
            return;
        }

        var delta = t - lastTime;
        lastTime = t;
        if (delta <= 0f)
            return;
        var moving = (fadeDirection == +1 && currentAlpha < targetAlpha) || (fadeDirection == -1 && currentAlpha > targetAlpha);
        if (!moving)
            return;
        // Not limited to the target: a full fade runs into the clamp, and a zero duration ends at once.
        currentAlpha = Mathx.Clamp01(currentAlpha + alphaDifference * fadeDirection * delta / currentDuration);
        if (currentAlpha is 0f or 1f)
        {
            fadeIsDone = true;
            // Cleared before the call, so a callback may start a fade with a callback of its own.
            var done = fadeDone;
            fadeDone = null;
            done?.Invoke();
            RetireIfSuperseded();
        }
    }

    protected override void OnOverlay()
    {
        if (currentAlpha <= 0f)
            return;
        var depth = Overlay.Depth;
        Overlay.Depth = guiDepth;
        Overlay.Box(new Rect(0f, 0f, Screen.Width, Screen.Height), alphaColor with { A = currentAlpha });
        Overlay.Depth = depth;
    }

    /// <summary>
    /// Every scene that brings an overlay of its own keeps it through loads, so one that a newer overlay has taken
    /// over goes, with its object when it is alone there, once it is clear and can no longer be seen.
    /// </summary>
    private void RetireIfSuperseded()
    {
        if (instance == this || currentAlpha > 0f || !fadeIsDone)
            return;
        if (Object.Transform.ChildCount == 0 && Object.Components.Count == 1)
            SceneObject.Destroy(Object);
    }

    private void Begin(int direction, float from, float to, float difference, float duration)
    {
        lastTime = 0f;
        fadeIsDone = false;
        fadeDirection = direction;
        currentAlpha = from;
        targetAlpha = to;
        alphaDifference = difference;
        currentDuration = duration;
    }
}
