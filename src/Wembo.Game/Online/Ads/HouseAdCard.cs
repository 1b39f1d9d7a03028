using Wembo.Game.Gui;
using Wembo.Game.Gui.Atlas;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Online;

/// <summary>
/// The house ad as the player sees it: a full-screen card in the game's plum and bone with the five seconds
/// counting down in gold. While it shows, no screen takes a click or a key; a click, Escape, Enter, Space or a pad's A, B
/// or Start leaves it early (skipped, so no reward), and the show still ends with one result.
/// </summary>
public sealed class HouseAdCard : Component
{
    private const string Table = "Ads";
    private const float CardWidth = 760f, CardHeight = 440f, Edge = 6f;
    private const float WellSize = 128f, PictureSize = 128f;

    private static readonly Color Shade = new(0.07f, 0.04f, 0.11f, 0.94f);
    private static readonly Color Plum = Color.Hex("#2A1B3D");
    private static readonly Color Bone = Color.Hex("#F5E6C8");
    private static readonly Color Gold = Color.Hex("#FFC933");
    private static readonly Color Muted = Color.Hex("#B8B0C4");
    private static readonly Color Ink = Color.Hex("#1A1026");

    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5"];

    private readonly List<(GUI3D Screen, bool Active)> silenced = [];
    private NetworkAdsPlatform? platform;
    private long shownSince = -1;
    private string title = "", line = "", hint = "", seconds = "";

    /// <summary>True from the tick the card took over the screens until it gave them back.</summary>
    public bool Covering => shownSince >= 0;

    protected override void OnStart()
    {
        platform = GetComponent<NetworkAdsPlatform>();
        var localization = GUI3DLocalization.Instance;
        localization.Load(Table);
        title = localization.GetText(Table, "Title", GUI3DText.BadText);
        line = localization.GetText(Table, "Line", GUI3DText.BadText);
        hint = localization.GetText(Table, "Skip", GUI3DText.BadText);
        seconds = localization.GetText(Table, "Seconds", GUI3DText.BadText);
    }

    protected override void OnFrame()
    {
        if (platform == null)
            return;
        if (!platform.IsShowing)
        {
            if (Covering)
                GiveBack();
            return;
        }

        if (!Covering)
        {
            // The click that started the show was released in this tick; it must not also end it.
            TakeOver();
            return;
        }

        if (LeaveAsked())
            platform.Close();
    }

    protected override void OnDisable()
    {
        if (Covering)
            GiveBack();
    }

    protected override void OnOverlay()
    {
        if (platform == null || !platform.IsShowing)
            return;
        var depth = Overlay.Depth;
        Overlay.Depth = -1000f;
        Overlay.Box(new Rect(0f, 0f, 1366f, 768f), Shade);
        var card = new Rect((1366f - CardWidth) / 2f, (768f - CardHeight) / 2f, CardWidth, CardHeight);
        Overlay.Box(new Rect(card.X - Edge, card.Y - Edge, card.Width + (2f * Edge), card.Height + (2f * Edge)), Bone);
        Overlay.Box(card, Plum);
        Overlay.Label(new Rect(card.X + 32f, card.Y + 32f, card.Width - 64f, 56f), title, Bone, 44f, TextAnchor.UpperCenter);
        // The advertiser's mascot beside the pitch.
        Piece("icon_ghost", new Rect(card.X + 48f, card.Y + 120f, PictureSize, PictureSize));
        Overlay.TextArea(new Rect(card.X + 64f + PictureSize, card.Y + 112f, card.Width - 128f - PictureSize - WellSize, 176f), line, 26f);

        // The seconds left, big and gold on a dark well.
        var well = new Rect(card.XMax - 48f - WellSize, card.Y + 104f, WellSize, WellSize + 40f);
        Overlay.Box(well, Ink);
        var left = platform.SecondsLeft;
        var whole = Math.Clamp((int)MathF.Ceiling(left), 0, Digits.Length - 1);
        Overlay.Label(new Rect(well.X, well.Y + 4f, well.Width, well.Height - 56f), Digits[whole], Gold, 96f, TextAnchor.MiddleCenter);
        Overlay.Label(new Rect(well.X, well.YMax - 36f, well.Width, 32f), seconds, Muted, 22f, TextAnchor.UpperCenter);

        // The bar empties with the countdown.
        var bar = new Rect(card.X + 48f, card.YMax - 120f, card.Width - 96f, 24f);
        Overlay.Box(bar, Ink);
        var share = Math.Clamp(left / NetworkAdsPlatform.ShowSeconds, 0f, 1f);
        Overlay.Box(new Rect(bar.X + 4f, bar.Y + 4f, (bar.Width - 8f) * share, bar.Height - 8f), Gold);
        Overlay.Label(new Rect(card.X + 32f, card.YMax - 76f, card.Width - 64f, 40f), hint, Muted, 24f, TextAnchor.UpperCenter);
        Overlay.Depth = depth;
    }

    /// <summary>A click, Escape, Enter, Space or a pad's A, B or Start let go of this tick.</summary>
    private static bool LeaveAsked() =>
        Mouse.WasReleased(MouseButton.Left) || GUI3DEscape.Take() || Keyboard.WasReleased(Key.Enter) || Keyboard.WasReleased(Key.Space)
        || Pads.WasReleased(PadButton.A) || Pads.WasReleased(PadButton.B) || Pads.WasReleased(PadButton.Start);

    private void TakeOver()
    {
        shownSince = Clock.TickCount;
        silenced.Clear();
        if (!GUI3DManager.Exists)
            return;
        foreach (var screen in GUI3DManager.Instance.Screens)
            Silence(screen);
        if (GUI3DPopupManager.Instance is { } popups)
            Silence(popups);
    }

    private void Silence(GUI3D screen)
    {
        if (!screen.IsLive())
            return;
        silenced.Add((screen, screen.CheckEvents));
        screen.SetActive(false);
    }

    private void GiveBack()
    {
        shownSince = -1;
        foreach (var (screen, active) in silenced)
        {
            if (screen.IsLive())
                screen.SetActive(active);
        }

        silenced.Clear();
    }

    /// <summary>Draws a piece of the screens' atlases; nothing when it is not to be had.</summary>
    private static void Piece(string name, Rect at)
    {
        var registry = GUI3DGlobalParameters.Instance;
        registry.GetMaterial(name);
        var atlas = registry.FindAtlas(name);
        if (atlas?.Texture != null && atlas.TexCoords.TryGetValue(name, out var rect))
            Overlay.Texture(at, atlas.Texture, new Rect(rect.Offset.X, rect.Offset.Y, rect.Size.X, rect.Size.Y), Color.White);
    }
}
