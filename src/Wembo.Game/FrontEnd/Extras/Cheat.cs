using Wembo.Game.Gui;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The credits' hidden reset: four taps on the screen's quarters in a set order wipe every bit of the player's
/// data. Only taps on open screen count; a click on a button or a panel never does, so nobody wipes a save by
/// pressing buttons.
/// </summary>
public sealed class Cheat : Component
{
    public enum Quadrant { First = 0, Second = 1, Third = 2, Fourth = 3 }

    public enum CheatMode { None = 0, DeleteAll = 1 }

    public Quadrant[] deleteAllCheat = [Quadrant.Second, Quadrant.Fourth, Quadrant.First, Quadrant.Second];

    private CheatMode mode;
    private int id;

    public CheatMode Mode => mode;

    protected override void OnFrame()
    {
        if (!Mouse.WasPressed(MouseButton.Left) || OverPanel())
            return;
        var p = Mouse.Position;
        Tap(QuadrantOf(p.X, p.Y, (int)Screen.Width, (int)Screen.Height));
    }

    /// <summary>The quarter a point falls in, y from the bottom; the centre lines count to the right and upper halves.</summary>
    public static Quadrant QuadrantOf(float x, float y, int width, int height)
    {
        var right = x >= width / 2;
        var upper = y >= height / 2;
        return (right, upper) switch
        {
            (true, true) => Quadrant.First,
            (true, false) => Quadrant.Fourth,
            (false, true) => Quadrant.Second,
            _ => Quadrant.Third,
        };
    }

    /// <summary>One tap on open screen; true when it completed the sequence and the data were wiped.</summary>
    public bool Tap(Quadrant quadrant)
    {
        if (mode == CheatMode.None)
        {
            id = 0;
            if (quadrant == deleteAllCheat[0])
            {
                mode = CheatMode.DeleteAll;
                id = 1;
            }

            return false;
        }

        if (quadrant == deleteAllCheat[id])
        {
            id++;
            if (id < deleteAllCheat.Length)
                return false;
            PlayerAccount.Instance?.DeleteAll();
            id = 0;
            mode = CheatMode.None;
            return true;
        }

        mode = CheatMode.None;
        return false;
    }

    private static bool OverPanel()
    {
        if (!GUI3DManager.Exists)
            return false;
        foreach (var screen in GUI3DManager.Instance.Screens)
        {
            if (screen.IsLive() && screen.Visible && screen.CurrentPanel != null)
                return true;
        }

        return false;
    }
}
