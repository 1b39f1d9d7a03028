using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Hero;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// From start-up on, presses random keys, clicks (mostly on what can be clicked), and works a plugged-in pad, for
/// the given minutes of game time. It fails on a logged error, a NaN in the camera or the hero, or a state that
/// offers no way on: nothing to click, no popup and no level running, for half a minute.
/// </summary>
public sealed class MonkeyVerb : Verb
{
    private const int TicksPerMinute = 3600;

    /// <summary>Game time with no way on before the run fails, in ticks.</summary>
    private const int StuckTicks = 1800;

    /// <summary>How often the state is checked, in ticks.</summary>
    private const int CheckEvery = 30;

    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Space, Key.Enter, Key.Left, Key.Right, Key.Up, Key.Down,
        Key.A, Key.D, Key.W, Key.S, Key.X, Key.Z, Key.LeftShift, Key.P,
    ];

    private static readonly PadButton[] PadButtons =
    [
        PadButton.A, PadButton.B, PadButton.X, PadButton.Start, PadButton.Back,
        PadButton.DPadUp, PadButton.DPadDown, PadButton.DPadLeft, PadButton.DPadRight,
    ];

    public override string Name => "monkey";

    public override string Usage => "monkey [--seed N] [--minutes M]   random keys, clicks and pad input from start-up";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        using var run = GameRun.Open(options, WemboContent.FirstScene, dataDir);
        // Its own dice, apart from the game's, so the game's draws stay as a player's run would make them.
        var dice = new Rng(options.Seed * 7919UL + 17UL);
        var ticks = (int)((options.Minutes ?? 1.0) * TicksPerMinute);
        Pads.FeedConnected(0, true);
        var scenes = new JsonObject();
        // Each scene change asked for, by its target, and how many checks found a hero running.
        var changes = new JsonObject();
        var lastTarget = "";
        var heroChecks = 0;
        var stuckFor = 0;
        var clicks = 0;
        var keys = 0;
        string? failure = null;
        for (var tick = 0; tick < ticks && failure == null; tick++)
        {
            var roll = dice.Value;
            if (roll < 0.04f)
            {
                ClickSomewhere(run, dice);
                clicks++;
            }
            else if (roll < 0.06f)
            {
                Tap(run, Keys[dice.Range(0, Keys.Length)]);
                keys++;
            }
            else if (roll < 0.065f)
            {
                var button = PadButtons[dice.Range(0, PadButtons.Length)];
                Pads.Feed(0, button, true);
                run.Tick(3);
                Pads.Feed(0, button, false);
            }
            else
            {
                run.Tick();
            }

            if (tick % CheckEvery != 0)
                continue;
            var scene = SceneManager.ActiveScene?.Name ?? "(none)";
            scenes[scene] = (scenes[scene]?.GetValue<int>() ?? 0) + 1;
            var target = VantorelLoadLevel.IsAvailable() ? VantorelLoadLevel.Instance!.GetLevel() : "";
            if (target != lastTarget && target.Length > 0)
                changes[target] = (changes[target]?.GetValue<int>() ?? 0) + 1;
            lastTarget = target;
            if (CharHelper.GetCharStateMachine().IsLive())
                heroChecks++;
            if (HasNaN())
                failure = $"a NaN in {scene}";
            stuckFor = WayOn() ? 0 : stuckFor + CheckEvery;
            if (stuckFor >= StuckTicks)
                failure = $"no way on in {scene} for {StuckTicks / 60} s";
            // The game asked to quit: a player would start it again, so the run goes on from the menu.
            if (Runtime.QuitRequested)
                report.Set("quitAsked", true);
        }

        report.Set("ticks", ticks);
        report.Set("clicks", clicks);
        report.Set("keys", keys);
        report.Set("scenes", scenes);
        report.Set("changes", changes);
        report.Set("heroSeconds", heroChecks * CheckEvery / 60);
        if (failure != null)
            report.Set("failure", failure);
        return failure == null;
    }

    /// <summary>Something to click, a popup to answer, a level running, or a scene change under way.</summary>
    private static bool WayOn()
    {
        var popups = GUI3DPopupManager.Instance;
        if (popups != null && popups.IsShowingPopup)
            return true;
        if (CharHelper.GetCharStateMachine().IsLive())
            return true;
        // The portal edition's preloader runs before start-up has made the loader.
        var loader = VantorelLoadLevel.IsAvailable() ? VantorelLoadLevel.Instance : null;
        if (loader != null && loader.GetCurrentScene() != SceneManager.ActiveScene?.Name)
            return true;
        if (!GUI3DManager.Exists)
            return false;
        foreach (var screen in GUI3DManager.Instance.Screens)
        {
            if (!screen.IsLive() || !screen.Visible || !screen.CheckEvents)
                continue;
            foreach (var control in screen.Object.GetComponentsInChildren<GUI3DInteractiveObject>())
            {
                if (control.TakesInput())
                    return true;
            }
        }

        return false;
    }

    private static bool HasNaN()
    {
        var eye = Camera.Main;
        if (eye.IsLive() && !Finite(eye!.Transform.Position))
            return true;
        var hero = CharHelper.GetCharStateMachine();
        return hero.IsLive() && !Finite(hero!.Transform.Position);
    }

    private static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>Clicks a control that takes input three times in four, else anywhere.</summary>
    private static void ClickSomewhere(GameRun run, Rng dice)
    {
        var at = new Vector2(dice.Range(0f, 1366f), dice.Range(0f, 768f));
        if (dice.Value < 0.75f && GUI3DManager.Exists)
        {
            var live = new List<GUI3DInteractiveObject>();
            foreach (var screen in GUI3DManager.Instance.Screens)
            {
                if (!screen.IsLive() || !screen.Visible)
                    continue;
                foreach (var control in screen.Object.GetComponentsInChildren<GUI3DInteractiveObject>())
                {
                    if (control.TakesInput())
                        live.Add(control);
                }
            }

            if (live.Count > 0)
                at = MenuDriver.LogicalOf(live[dice.Range(0, live.Count)]);
        }

        Mouse.FeedPosition(at);
        run.Tick(2);
        Mouse.Feed(MouseButton.Left, true);
        run.Tick(dice.Range(1, 8));
        Mouse.Feed(MouseButton.Left, false);
        run.Tick();
    }

    private static void Tap(GameRun run, Key key)
    {
        Keyboard.Feed(key, true);
        run.Tick(3);
        Keyboard.Feed(key, false);
        run.Tick();
    }
}
