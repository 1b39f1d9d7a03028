using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Transitions;
using Wembo.Playtest.Scenes.Showcase;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Opens the screen kit's showcase and clicks every control with the mouse as a player would, works through the
/// popup queue, travels out through the loading proxy and back, and reports which controls answered and which
/// panels and popups arrived by which transition.
/// </summary>
public sealed class ShowcaseVerb : Verb
{
    /// <summary>Ticks for the panels to slide, bounce and pop into place.</summary>
    private const int SettleTicks = 150;

    /// <summary>Ticks to leave through the proxy with both fades and come back.</summary>
    private const int TravelTicks = 420;

    /// <summary>Controls that must not answer a click.</summary>
    private static readonly string[] Silent = ["Locked", "Online"];

    public override string Name => "showcase";

    public override string Usage => "showcase [--shots DIR] [--interactive]   every control, popup and transition of the screens, clicked";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        ShowcaseScene.Register();
        ShowcaseScene.Answers.Clear();
        using var run = GameRun.Open(options, ShowcaseScene.Name, dataDir);
        var ok = true;
        var keeper = new SceneObject("Loader");
        keeper.Add<VantorelLoadLevel>();
        SceneObject.DontDestroyOnLoad(keeper);
        if (options.Interactive)
        {
            run.PlayByHand();
            return true;
        }

        var shots = new JsonArray();
        void Shot(string name)
        {
            if (run.Shot(name) is { } path)
                shots.Add(path);
        }

        run.Step(SettleTicks);
        Shot("01-menu");
        var entrances = new JsonObject();
        var screen = GUI3DManager.Instance.GetGUI3DByName(ShowcaseScene.Name)!;
        foreach (var transition in screen.Object.GetComponentsInChildren<GUI3DTransition>())
            ok &= Arrived(entrances, transition);

        var answered = new JsonObject();
        var controls = Controls();
        foreach (var (name, control) in controls)
        {
            // These two open the popup queue and leave the scene; they are clicked on their own below.
            if (name is "Popups" or "Travel")
                continue;
            // The list and the pages are dragged, not clicked, below.
            if (control is GUI3DListSlider or GUI3DPageSlider)
                continue;
            var heard = 0;
            void Count(Wembo.Game.Gui.Events.GUI3DOnReleaseEvent _) => heard++;
            Subscribe(control, Count, true);
            MenuDriver.Press(run, MenuDriver.LogicalOf(control), name == "Scroll" ? new Vector2(0f, -120f) : Vector2.Zero);
            Subscribe(control, Count, false);
            if (name == "Pages")
                continue;
            var expected = Array.IndexOf(Silent, name) < 0;
            answered[name] = heard > 0;
            ok &= (heard > 0) == expected;
            if (name == "Volume")
                Shot("02-controls-used");
        }

        var dragged = new JsonObject();
        foreach (var (name, control) in controls)
        {
            if (control is GUI3DListSlider list)
            {
                var before = list.Transform.LocalPosition.X;
                MenuDriver.Press(run, MenuDriver.LogicalOf(list), new Vector2(-120f, 0f));
                var moved = list.Transform.LocalPosition.X != before;
                dragged[name] = moved;
                ok &= moved;
            }
            else if (control is GUI3DPageSlider pages)
            {
                var before = pages.CurrentPage;
                MenuDriver.Press(run, MenuDriver.LogicalOf(pages), new Vector2(-200f, 0f));
                // The row eases onto the new page.
                run.Step(60);
                var turned = pages.CurrentPage != before;
                dragged[name] = turned;
                ok &= turned;
            }
        }

        Shot("02-sliders-dragged");

        // The popup queue: three requests, answered with OK, No and Cancel.
        ClickNamed(run, "Popups");
        run.Step(40);
        ok &= PopupArrived(entrances);
        Shot("03-popup-ask");
        ClickPopupButton(run, "Ok");
        run.Step(40);
        ok &= PopupArrived(entrances);
        Shot("04-popup-priced");
        ClickPopupButton(run, "Close");
        // The last one drops in with a bounce, which settles within about a second.
        run.StepUntil(() => GUI3DPopupManager.Instance?.CurrentPopup?.GetComponent<GUI3DTransition>()?.CurrentState == GUI3DTransition.States.Show, 240);
        ok &= PopupArrived(entrances);
        ClickPopupButton(run, "Cancel");
        // A bounce leaves by falling upwards from rest, which takes it about a second and a half off the screen.
        run.StepUntil(() => ShowcaseScene.Answers.ContainsKey("Notice:Cancel"), 240);
        var queue = new JsonArray();
        foreach (var key in new[] { "Ask:Yes", "Buy:No", "Notice:Cancel" })
        {
            var got = ShowcaseScene.Answers.ContainsKey(key);
            queue.Add(key + (got ? "" : " (missing)"));
            ok &= got;
        }

        var music = SoundManager.IsPlayingMusic();
        ClickNamed(run, "Travel");
        run.Step(30);
        Shot("05-fading-out");
        run.Step(TravelTicks);
        Shot("06-back");
        var back = SceneManager.ActiveScene?.Name == ShowcaseScene.Name && GUI3DManager.Instance.IsLive();

        report.Set("answered", answered);
        report.Set("dragged", dragged);
        report.Set("popups", queue);
        report.Set("entrances", entrances);
        report.Set("musicPlaying", music);
        report.Set("travelledAndBack", back);
        report.Set("shots", shots);
        return ok && back;
    }

    /// <summary>The showcase screen's controls by name, in the order they are declared.</summary>
    private static List<(string, Component)> Controls()
    {
        var found = new List<(string, Component)>();
        var screen = GUI3DManager.Instance.GetGUI3DByName(ShowcaseScene.Name)!;
        foreach (var control in screen.Object.GetComponentsInChildren<Component>())
        {
            if (control is GUI3DInteractiveObject or GUI3DSlider && control is not GUI3DTabControl)
                found.Add((control.Object.Name, control));
        }

        return found;
    }

    /// <summary>Notes under the panel's name its transition and whether it stands in its shown pose.</summary>
    private static bool Arrived(JsonObject entrances, GUI3DTransition transition)
    {
        var arrived = transition.CurrentState is GUI3DTransition.States.Show or GUI3DTransition.States.Expanded;
        entrances[transition.Object.Name] = transition.GetType().Name + (arrived ? "" : " (not arrived)");
        return arrived;
    }

    private static bool PopupArrived(JsonObject entrances)
    {
        var popup = GUI3DPopupManager.Instance?.CurrentPopup;
        var transition = popup.IsLive() ? popup.GetComponent<GUI3DTransition>() : null;
        if (transition.IsLive())
            return Arrived(entrances, transition);
        entrances["popup"] = "none showing";
        return false;
    }

    private static void Subscribe(Component control, Wembo.Game.Gui.Events.OnReleaseEvent count, bool on)
    {
        if (control is GUI3DInteractiveObject i)
        {
            if (on)
                i.ReleaseEvent += count;
            else
                i.ReleaseEvent -= count;
        }
        else if (control is GUI3DSlider s)
        {
            if (on)
                s.ReleaseEvent += count;
            else
                s.ReleaseEvent -= count;
        }
    }

    private static void ClickNamed(GameRun run, string name)
    {
        foreach (var (each, control) in Controls())
        {
            if (each == name)
                MenuDriver.Press(run, MenuDriver.LogicalOf(control));
        }
    }

    private static void ClickPopupButton(GameRun run, string name)
    {
        var popup = GUI3DPopupManager.Instance?.CurrentPopup;
        var button = popup.IsLive() ? popup.Object.Transform.Find(name)?.Object : null;
        if (button.IsLive())
            MenuDriver.Press(run, MenuDriver.LogicalOf(button.GetComponent<GUI3DInteractiveObject>()!));
    }
}
