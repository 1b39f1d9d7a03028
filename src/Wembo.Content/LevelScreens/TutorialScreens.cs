using Wembo.Content.Screens;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Play;

namespace Wembo.Content.LevelScreens;

/// <summary>
/// The tutorial's screens: its HUD, with the reaper who tells the lessons in the bottom corner, a picture of the keys
/// each lesson needs, the hint to press Space, and the pause button; and the screen at its end.
/// </summary>
internal static class TutorialScreens
{
    /// <summary>The desktop picture shown with each dialog; an empty entry shows none. Each key is shown once, with
    /// the dialog that first needs it: the dialogs a failed lesson repeats (1, 2, 5, 8 and 11) show none, so a retry
    /// is not taught the keys again.</summary>
    private static readonly string[] DialogPictures =
    [
        "tut_steer", "", "", "tut_pause", "", "", "", "tut_jump", "", "", "", "", "", "tut_sprint", "", "", "",
    ];

    /// <summary>The keys on a picture, by their table entries, and where their caps' centres stand across it.</summary>
    private static (string Cap, float X)[] Caps(string picture) => picture switch
    {
        "tut_steer" => [("KeyA", -78f), ("KeyD", 78f)],
        "tut_jump" => [("KeySpace", 0f)],
        "tut_sprint" => [("KeyShift", -28f)],
        "tut_pause" => [("KeyEscape", 0f)],
        _ => [],
    };

    /// <summary>The lesson's picture, the lesson under it and the "go on" line under that, stacked from the middle
    /// of the screen down so that none covers another: centres and heights, in units.</summary>
    private const float PictureY = 32f, PictureHeight = 192f, HintHeight = 80f;

    public const float LessonHeight = 176f;

    /// <summary>Seconds the "go on" line is shown, then hidden, as it blinks.</summary>
    private const float HintBlink = 0.6f;

    /// <summary>The lesson's banner at the top: the phase's title pops in exactly over it, so the two read as one.</summary>
    public const float BannerY = 232f, BannerWidth = 960f, BannerHeight = 112f;
    public const float LessonY = PictureY - (PictureHeight / 2f) - (LessonHeight / 2f);
    private const float HintY = LessonY - (LessonHeight / 2f) - ScreenKit.Spacing - (HintHeight / 2f);

    public static void Build(ScreenSet ui, GUI3D pauseMenu)
    {
        var tutorial = ui.Screen(Game.FrontEnd.ScreenNames.Tutorial, visible: false);
        var table = tutorial.Table;

        var teller = tutorial.Panel("Teller", -ScreenKit.Width / 2f + ScreenKit.Margin + 80f, -ScreenKit.Height / 2f + ScreenKit.Margin + 80f, 160f, 160f, Entrance.SlideFromLeft);
        ScreenParts.Picture(teller.Panel.Object, "Reaper", 0f, 0f, "icon_reaper", 112f, 112f);
        var tellerSlide = teller.Panel.GetComponent<GUI3DTransition>()!;
        tellerSlide.StartOnEnable = true;

        // It pops rather than slides, so that leaving under the title it never shows beside it.
        var backdrop = tutorial.Panel("Lesson", 0f, BannerY, BannerWidth, BannerHeight, Entrance.Pop);
        ScreenParts.Label(backdrop.Panel.Object, table, "Lesson", 0f, 0f, BannerWidth - (2f * ScreenKit.Margin), TextSize.Medium, GUI3DTextJustify.JustifyCenter);
        // The banner belongs to the reaper's frame: it comes in with him for the dialogs and leaves with him while
        // the lesson is run, when the phase's title takes its place.
        var bannerPop = backdrop.Panel.GetComponent<GUI3DTransition>()!;
        bannerPop.StartOnEnable = true;

        var pictures = new GUI3DTransition?[DialogPictures.Length];
        for (var i = 0; i < DialogPictures.Length; i++)
        {
            if (DialogPictures[i].Length == 0)
                continue;
            var card = tutorial.Panel("Picture " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 0f, PictureY, 320f, PictureHeight, Entrance.Pop);
            var keys = ScreenParts.Picture(card.Panel.Object, "Keys", 0f, 0f, DialogPictures[i], 256f, 128f);
            // The steering keys rock from side to side, as the hero will.
            if (DialogPictures[i] == "tut_steer")
                keys.Object.Add<SteerObject>(s => s.MaxAngle = 8f);
            // The key caps are drawn blank; their names are set in the game's own type.
            foreach (var (cap, x) in Caps(DialogPictures[i]))
                ScreenParts.Label(keys.Object, table, cap, x, 4f, 120f, TextSize.Small, GUI3DTextJustify.JustifyCenter, colour: Color.Hex("#2A1B3D")).Transform.LocalPosition += new Vector3(0f, 0f, -1f);
            var pop = card.Panel.GetComponent<GUI3DTransition>()!;
            pop.StartOnEnable = false;
            pictures[i] = pop;
        }

        // The line blinks whole, its plate with its words, never leaving an empty plate behind.
        var hint = tutorial.Panel("PressSpace", 0f, HintY, 432f, HintHeight, Entrance.Pop);
        ScreenParts.Label(hint.Panel.Object, table, "PressSpace", 0f, 0f, 384f, TextSize.Medium, GUI3DTextJustify.JustifyCenter).Object.Add<BlinkingGUI>(b => b.Timer = HintBlink);
        hint.Panel.Transform.Find("Backdrop")!.Object.Add<BlinkingGUI>(b => b.Timer = HintBlink);
        var hintPop = hint.Panel.GetComponent<GUI3DTransition>()!;
        hintPop.StartOnEnable = false;

        var pause = tutorial.Panel("Pause", ScreenKit.Width / 2f - ScreenKit.Margin - 48f, ScreenKit.Height / 2f - ScreenKit.Margin - 48f, 96f, 96f, Entrance.Slide);
        HudScreen.PauseIn(pause.Panel.Object, pauseMenu);

        tutorial.Gui.Object.Add<TutorialManager>(t =>
        {
            t.ReaperTransition = tellerSlide;
            t.BackgroundTransition = bannerPop;
            t.DialogImgTransDesktop = pictures;
            t.DialogImgTransitions = pictures;
            t.PressSpaceTransition = hintPop;
            t.TapScreenTransition = hintPop;
            t.TryAgainText = Game.Gui.Text.GUI3DLocalization.Instance.GetText(table, "TryAgain", ScreenText.Missing);
        });

        var done = ui.Screen(LevelScreenNames.TutorialComplete, visible: false);
        var end = done.Panel("Done", 0f, 0f, 640f, 448f, Entrance.Bounce)
            .Title("Heading")
            .Text("Line", TextSize.Medium, lines: 2)
            .Button("Play", ButtonLook.Main)
            .Button("Again");
        ScreenParts.ButtonOf(end, "Play").Object.Add<PlayGameAfterTutorial>();
        ScreenParts.ButtonOf(end, "Again").Object.Add<RetryTutorial>();
    }
}
