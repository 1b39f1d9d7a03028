using Wembo.Desktop;
using Wembo.Playtest.Input;
using Wembo.Tests.Desktop;

namespace Wembo.Tests.Playtest;

/// <summary>Keys and clicks sent through the X server reach the game's window, and its ticks, as a player's do: each
/// press an edge of its own, however close together the changes came.</summary>
[Collection("Runtime")]
public sealed class XInputTests
{
    private const string SceneName = "Tests/KeysThroughX";

    [DisplayFact]
    public void Presses_sent_through_the_server_reach_the_ticks_even_when_two_changes_fall_between_polls()
    {
        SceneManager.Register(SceneName, static () => new SceneObject("Counter").Add<InputCounter>());
        InputCounter.Clear();
        Hand.UseX();
        var host = DesktopHost.Open(new DesktopOptions { Scene = SceneName, WindowSize = (683, 384), VSync = false }, SceneName);
        try
        {
            Hand.Into(host);
            host.RunTicks(2);
            InputCounter.Clear();

            // Each row: what is sent between two ticks, then the presses, releases and held ticks counted so far.
            (Action Send, (int, int, int) Counted)[] steps =
            [
                (() => Hand.Key(Key.Space, true), (1, 0, 1)),
                (() => { }, (1, 0, 2)),
                // Let go and pressed again before the window looked: a fresh press, not a key held on.
                (() => { Hand.Key(Key.Space, false); Hand.Key(Key.Space, true); }, (2, 1, 3)),
                (() => Hand.Key(Key.Space, false), (2, 2, 3)),
                // Down and up before the window looked: held for one tick all the same.
                (() => { Hand.Key(Key.Space, true); Hand.Key(Key.Space, false); }, (3, 2, 4)),
                (() => { }, (3, 3, 4)),
            ];
            foreach (var (send, counted) in steps)
            {
                send();
                Hand.Settle();
                host.RunTicks(1);
                Assert.Equal(counted, (InputCounter.Presses, InputCounter.Releases, InputCounter.HeldTicks));
            }

            // A click where the hand points lands on the logical point it was aimed at.
            Hand.Point(new Vector2(200f, 100f));
            Hand.Button(MouseButton.Left, true);
            Hand.Settle();
            host.RunTicks(1);
            Hand.Button(MouseButton.Left, false);
            Hand.Settle();
            host.RunTicks(1);
            Assert.Equal(1, InputCounter.Clicks);
            Assert.InRange(Vector2.Distance(new Vector2(200f, 100f), InputCounter.ClickedAt), 0f, 2f);
        }
        finally
        {
            Hand.UseEngine();
            host.Close();
        }
    }

    /// <summary>Counts Space's presses, releases and held ticks, and the left button's presses and where.</summary>
    private sealed class InputCounter : Component
    {
        public static int Presses, Releases, HeldTicks, Clicks;
        public static Vector2 ClickedAt;

        public static void Clear()
        {
            Presses = Releases = HeldTicks = Clicks = 0;
            ClickedAt = default;
        }

        protected override void OnFrame()
        {
            Presses += Keyboard.WasPressed(Key.Space) ? 1 : 0;
            Releases += Keyboard.WasReleased(Key.Space) ? 1 : 0;
            HeldTicks += Keyboard.IsDown(Key.Space) ? 1 : 0;
            if (Mouse.WasPressed(MouseButton.Left))
            {
                Clicks++;
                ClickedAt = Mouse.Position;
            }
        }
    }
}
