using Wembo.Content.Levels;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Tests.Content.LevelScreens;

/// <summary>The tutorial from its first dialog to its end screen, with the steering lesson failed once, driven by
/// its doors and the Space key as the player meets them.</summary>
[Collection("Runtime")]
public sealed class TutorialFlowTests : LevelScreensField
{
    private readonly LevelTutorialManager track;

    public TutorialFlowTests() : base(LevelKind.Tutorial, PlayerAccount.GameMode.Adventure)
    {
        // The menu's play button sends the tutorial through the loader, which the pause button asks.
        VantorelLoadLevel.Instance!.load = VantorelLoadLevel.TutorialLoaderScene;
        track = new SceneObject("Tutorial track").Add<LevelTutorialManager>();
        GUI3DManager.Instance.Activate(ScreenNames.Tutorial, false, false);
    }

    private static string Dialog(int number) => GUI3DLocalization.Instance.GetText(TutorialManager.TableName, "TutorialDialogDesktop" + number, "?");

    private static string Title(int number) => GUI3DLocalization.Instance.GetText(TutorialManager.TableName, "TutorialTitle" + number, "?");

    private string? Showing => Popups.CurrentPopup is { IsShowing: true } popup ? popup.TextField?.Text : null;

    private void Expect(string popup, string text) =>
        Assert.True(Until(() => PopupName == popup && Showing == text, 300), $"expected {popup} \"{text}\", saw {PopupName} \"{Showing}\"");

    /// <summary>The hero reaches a door that holds him for a lesson.</summary>
    private void Door()
    {
        var door = new SceneObject("Door").Add<TutorialDoor>();
        GameEventDispatcher.Dispatch(door, new OnTutorialPause(door));
    }

    /// <summary>Reads the dialog for a moment, then presses Space.</summary>
    private void Dismiss()
    {
        Ticks(40);
        Tap(Key.Space);
    }

    /// <summary>At a door: the dialogs from <paramref name="first"/> to <paramref name="last"/> one after the other.</summary>
    private void Lesson(int first, int last)
    {
        for (var n = first; n <= last; n++)
        {
            Expect("Dialog", Dialog(n));
            Dismiss();
        }
    }

    [Fact]
    public void A_door_that_holds_him_before_the_tutorial_wakes_is_heard_when_it_does()
    {
        var tutorial = SceneObject.FindObjectOfType<TutorialManager>()!;
        tutorial.IsEnabled = false;
        var held = new SceneObject("First door");
        held.Transform.Position = new Vector3(0f, 0f, 3f);
        held.Add<Wembo.Engine.Physics.BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(16f, 6f, 1f);
            c.Center = new Vector3(0f, 3f, 0f);
        });
        var door = held.Add<TutorialDoor>(d => d.pauseBeforeOpen = true);
        TutorialDoor? announced = null;
        GameEventDispatcher.AddListener(OnTutorialPause.NAME, (_, e) => announced = ((OnTutorialPause)e).door);
        Walk(new Vector3(0f, 0f, 6f));
        Assert.NotNull(TutorialDoor.Waiting);
        // The pause names the door that holds the run.
        Assert.Same(door, announced);

        tutorial.IsEnabled = true;
        Expect("Dialog", Dialog(0));
        Dismiss();
        Expect("Dialog", Dialog(1));
    }

    /// <summary>The reaper's frame, him and the lesson banner over him, is in for the dialogs and out for the run.</summary>
    private void Frame(bool shown)
    {
        var tutorial = SceneObject.FindObjectOfType<TutorialManager>()!;
        var state = shown ? Wembo.Game.Gui.Transitions.GUI3DTransition.States.Show : Wembo.Game.Gui.Transitions.GUI3DTransition.States.Hide;
        Assert.True(Until(() => tutorial.ReaperTransition!.CurrentState == state && tutorial.BackgroundTransition!.CurrentState == state, 120),
            $"the reaper {tutorial.ReaperTransition!.CurrentState} and the banner {tutorial.BackgroundTransition!.CurrentState}, not both {state}");
    }

    [Fact]
    public void Every_dialog_is_shown_once_in_order_and_a_failed_lesson_is_taught_again()
    {
        Expect("Dialog", Dialog(0));
        Frame(shown: true);
        Assert.False(PrefsWrapper.GetTutorial());
        Door();
        Lesson(1, 2);
        Expect("Title", Title(0));
        Frame(shown: false);
        Assert.Equal(LevelTutorialState.PHASE_1, track.tutState);

        // Steering failed: at the next door, try again, and the lesson's dialogs once more.
        GameEventDispatcher.Dispatch(null, new OnTutorialObjectiveFail(LevelTutorialObjectiveType.STEERING));
        Door();
        Expect("Dialog", GUI3DLocalization.Instance.GetText("Level_Tutorial", "TryAgain", "?"));
        Frame(shown: true);
        Dismiss();
        // The lesson again, without its key cards: those came once, with the first go.
        var cards = SceneObject.FindObjectOfType<TutorialManager>()!.DialogImgTransDesktop;
        for (var n = 1; n <= 2; n++)
        {
            Expect("Dialog", Dialog(n));
            Ticks(30);
            foreach (var card in cards)
                Assert.True(card == null || card.CurrentState == Wembo.Game.Gui.Transitions.GUI3DTransition.States.Hide, $"a key card shows with dialog {n} of the retry");
            Dismiss();
        }

        Expect("Title", Title(0));

        var phases = new[] { LevelTutorialState.PHASE_2, LevelTutorialState.PHASE_3, LevelTutorialState.PHASE_4 };
        for (var phase = 0; phase < phases.Length; phase++)
        {
            Door();
            Lesson(3 + (3 * phase), 5 + (3 * phase));
            Expect("Title", Title(phase + 1));
            Assert.Equal(phases[phase], track.tutState);
        }

        Door();
        Lesson(12, 16);
        Assert.True(Until(() => track.tutState == LevelTutorialState.ENDER, 120));
        // The last stretch is run with nothing of the frame left up.
        Frame(shown: false);

        GameEventDispatcher.Dispatch(null, new OnLevelComplete());
        Assert.True(Until(() => Shown(LevelScreenNames.TutorialComplete), 60));
    }

    [Fact]
    public void A_dialog_waits_half_a_second_and_stands_still_while_the_game_is_paused()
    {
        Expect("Dialog", Dialog(0));
        Door();
        Expect("Dialog", Dialog(1));
        Tap(Key.Space);
        Ticks(10);
        Assert.Equal(Dialog(1), Showing);
        Ticks(40);
        Clock.TimeScale = 0f;
        Tap(Key.Space);
        Ticks(20);
        Assert.Equal(Dialog(1), Showing);
        Clock.TimeScale = 1f;
        Tap(Key.Space);
        Expect("Dialog", Dialog(2));
    }
    [Fact]
    public void Pausing_keeps_the_lesson_open_under_the_menu_and_its_go_on_line_comes_back_after()
    {
        var hint = SceneObject.FindObjectOfType<TutorialManager>()!.PressSpaceTransition!;
        Expect("Dialog", Dialog(0));
        Door();
        Expect("Dialog", Dialog(1));
        var lesson = Popups.CurrentPopup;
        Assert.True(Until(() => hint.CurrentState == Wembo.Game.Gui.Transitions.GUI3DTransition.States.Show, 400), "the go-on line never came");
        // It blinks whole, its plate with its words: never an empty plate.
        var blinking = hint.Object.GetComponentsInChildren<BlinkingGUI>();
        Assert.Equal(2, blinking.Count);
        var seen = new HashSet<bool>();
        for (var i = 0; i < 90; i++)
        {
            Ticks(1);
            var plate = blinking[0].Object.GetComponent<MeshRenderer>()!.IsVisible;
            Assert.Equal(plate, blinking[1].Object.GetComponent<MeshRenderer>()!.IsVisible);
            seen.Add(plate);
        }

        Assert.Equal(2, seen.Count);

        Tap(Key.Escape);
        Assert.True(Until(() => Shown(LevelScreenNames.TutorialMenu), 60), "the tutorial's menu never showed");
        Assert.True(Until(() => hint.CurrentState == Wembo.Game.Gui.Transitions.GUI3DTransition.States.Hide, 60), $"the go-on line stayed beside the menu: {hint.CurrentState}");
        Ticks(60);
        // The lesson is the one it was, still up, and drawn under the menu.
        Assert.Same(lesson, Popups.CurrentPopup);
        Assert.Equal(Dialog(1), Showing);
        var menuDepth = Screen(LevelScreenNames.TutorialMenu).Object.GetComponentInChildren<Camera>()!.Depth;
        Assert.True(Popups.Object.GetComponentInChildren<Camera>()!.Depth < menuDepth, "the lesson draws over the menu");

        Tap(Key.Escape);
        Assert.True(Until(() => Clock.TimeScale == 1f && !Shown(LevelScreenNames.TutorialMenu), 60), "the game never ran on");
        Assert.Same(lesson, Popups.CurrentPopup);
        Assert.Equal(Dialog(1), Showing);
        Assert.True(Until(() => hint.CurrentState == Wembo.Game.Gui.Transitions.GUI3DTransition.States.Show, 400), "the go-on line never came back");
        Dismiss();
        Expect("Dialog", Dialog(2));
    }

    [Fact]
    public void The_pads_start_opens_the_menu_over_the_open_lesson()
    {
        Expect("Dialog", Dialog(0));
        Door();
        Expect("Dialog", Dialog(1));
        Pads.FeedConnected(0, true);
        try
        {
            Pads.Feed(0, PadButton.Start, true);
            Ticks(1);
            Pads.Feed(0, PadButton.Start, false);
            Assert.True(Until(() => Shown(LevelScreenNames.TutorialMenu), 120), "Start never opened the menu");
            Assert.Equal(0f, Clock.TimeScale);
            Assert.Equal(Dialog(1), Showing);
        }
        finally
        {
            Pads.FeedConnected(0, false);
        }
    }

    [Fact]
    public void Escape_in_a_lesson_opens_the_tutorial_menu_and_again_runs_the_lesson_on()
    {
        Expect("Dialog", Dialog(0));
        Door();
        Lesson(1, 2);
        Expect("Title", Title(0));

        Tap(Key.Escape);
        Assert.True(Until(() => Shown(LevelScreenNames.TutorialMenu), 60), "the tutorial's menu never showed");
        Assert.Equal(0f, Clock.TimeScale);
        Assert.Equal("Title", PopupName);
        // The lesson it opened over stays behind it: the menu's camera draws after every other shown screen's.
        var menuDepth = Screen(LevelScreenNames.TutorialMenu).Object.GetComponentInChildren<Camera>()!.Depth;
        foreach (var eye in Camera.AllEnabled)
        {
            if (eye.Object.GetComponentInParent<GUI3D>() is { } screen && screen.Name != LevelScreenNames.TutorialMenu)
                Assert.True(eye.Depth < menuDepth, $"{screen.Name} draws over the menu");
        }

        // Once the menu has come in, Escape again resumes, and the lesson's title is back.
        Ticks(60);
        Tap(Key.Escape);
        Assert.True(Until(() => Clock.TimeScale == 1f && !Shown(LevelScreenNames.TutorialMenu), 60), $"time {Clock.TimeScale}, menu {Shown(LevelScreenNames.TutorialMenu)}, tutorial {Shown("Tutorial")}, popup {PopupName}");
        Expect("Title", Title(0));
        Door();
        Lesson(3, 5);
        Expect("Title", Title(1));
    }
}
