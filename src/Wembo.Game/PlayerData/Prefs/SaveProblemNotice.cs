using Wembo.Engine.Storage;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Game.PlayerData;

/// <summary>
/// Tells the player once, in a plum banner at the top of the screen, that the game can't save (a full disk, a
/// read-only data folder), and keeps trying in the background: the banner comes back only after saving has worked
/// again and failed anew.
/// </summary>
public sealed class SaveProblemNotice : Component
{
    private const string Table = "Saves";

    /// <summary>How long the banner stays, in seconds of real time, and how long it takes to fade in or out.</summary>
    private const float ShowSeconds = 8f, FadeSeconds = 0.4f;

    /// <summary>Seconds of real time between tries while saving fails, whether or not anything changed.</summary>
    private const float RetrySeconds = 10f;

    // The banner's layout, in overlay units: it fits its longer line with 40 on the left (past the warning stripe)
    // and 32 on the right, and sits 16 below the top edge, over whatever the screen shows there.
    private const float Height = 96f, Top = 16f, Edge = 4f, TextLeft = 40f, TextRight = 32f;
    private const float ProblemSize = 26f, HintSize = 20f;

    private static readonly Color Plum = Color.Hex("#2A1B3D");
    private static readonly Color Bone = Color.Hex("#F5E6C8");
    private static readonly Color Muted = Color.Hex("#C9BFD6");
    private static readonly Color Warn = Color.Hex("#FFB347");

    private string problem = "", hint = "";
    private string shown = "";
    private bool told;
    private long toldAfter;
    private float showing = -1f;
    private float sinceTry;
    private float width;

    /// <summary>True while the banner is on screen.</summary>
    public bool Showing => showing >= 0f;

    /// <summary>What the banner says, once it has been shown.</summary>
    public string Text => shown;

    protected override void OnStart()
    {
        var localization = GUI3DLocalization.Instance;
        localization.Load(Table);
        problem = localization.GetText(Table, "Problem", GUI3DText.BadText);
        hint = localization.GetText(Table, "Hint", GUI3DText.BadText);
    }

    protected override void OnFrame()
    {
        var store = KeyValueStore.Default;
        var reason = store.SaveProblem;
        if (showing >= 0f)
        {
            showing += Clock.UnscaledDeltaTime;
            if (showing >= ShowSeconds)
                showing = -1f;
        }

        if (reason == null)
        {
            told = false;
            sinceTry = 0f;
            return;
        }

        // A save that went through since the last telling makes this a new run of failures, however briefly it worked.
        if (!told || store.SavesWritten != toldAfter)
        {
            told = true;
            toldAfter = store.SavesWritten;
            showing = 0f;
            shown = string.Format(System.Globalization.CultureInfo.InvariantCulture, problem, reason);
            var longest = MathF.Max(Overlay.MeasureText(shown, ProblemSize).X, Overlay.MeasureText(hint, HintSize).X);
            width = MathF.Min(longest + TextLeft + TextRight, 1366f - 64f);
        }

        sinceTry += Clock.UnscaledDeltaTime;
        if (sinceTry >= RetrySeconds)
        {
            sinceTry = 0f;
            store.Flush();
        }
    }

    protected override void OnOverlay()
    {
        if (showing < 0f)
            return;
        var fade = Math.Clamp(MathF.Min(showing, ShowSeconds - showing) / FadeSeconds, 0f, 1f);
        var depth = Overlay.Depth;
        var tint = Overlay.Tint;
        Overlay.Depth = -2000f;
        Overlay.Tint = new Color(1f, 1f, 1f, fade);
        var banner = new Rect((1366f - width) / 2f, Top - (1f - fade) * 24f, width, Height);
        Overlay.Box(new Rect(banner.X - Edge, banner.Y - Edge, banner.Width + (2f * Edge), banner.Height + (2f * Edge)), Bone);
        Overlay.Box(banner, Plum);
        Overlay.Box(new Rect(banner.X, banner.Y, 12f, banner.Height), Warn);
        Overlay.Label(new Rect(banner.X + TextLeft, banner.Y + 16f, banner.Width - TextLeft - TextRight, 36f), shown, Bone, ProblemSize);
        Overlay.Label(new Rect(banner.X + TextLeft, banner.Y + 56f, banner.Width - TextLeft - TextRight, 28f), hint, Muted, HintSize);
        Overlay.Depth = depth;
        Overlay.Tint = tint;
    }
}
