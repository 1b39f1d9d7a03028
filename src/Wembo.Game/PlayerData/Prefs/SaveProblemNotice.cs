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

    private const float Width = 900f, Height = 112f, Top = 32f, Edge = 4f;

    private static readonly Color Plum = Color.Hex("#2A1B3D");
    private static readonly Color Bone = Color.Hex("#F5E6C8");
    private static readonly Color Muted = Color.Hex("#C9BFD6");
    private static readonly Color Warn = Color.Hex("#FFB347");

    private string problem = "", hint = "";
    private string shown = "";
    private bool told;
    private float showing = -1f;
    private float sinceTry;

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

        if (!told)
        {
            told = true;
            showing = 0f;
            shown = string.Format(System.Globalization.CultureInfo.InvariantCulture, problem, reason);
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
        var banner = new Rect((1366f - Width) / 2f, Top - (1f - fade) * 24f, Width, Height);
        Overlay.Box(new Rect(banner.X - Edge, banner.Y - Edge, banner.Width + (2f * Edge), banner.Height + (2f * Edge)), Bone);
        Overlay.Box(banner, Plum);
        Overlay.Box(new Rect(banner.X, banner.Y, 12f, banner.Height), Warn);
        Overlay.Label(new Rect(banner.X + 40f, banner.Y + 18f, banner.Width - 64f, 40f), shown, Bone, 28f);
        Overlay.Label(new Rect(banner.X + 40f, banner.Y + 64f, banner.Width - 64f, 32f), hint, Muted, 22f);
        Overlay.Depth = depth;
        Overlay.Tint = tint;
    }
}
