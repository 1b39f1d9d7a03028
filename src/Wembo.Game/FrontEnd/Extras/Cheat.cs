using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The credits' hidden reset: four taps on the screen's quarters in a set order wipe every bit of the player's
/// data. Every press counts wherever it lands, over the credits' panel too: the order is long enough that pressing
/// buttons never wipes a save by chance.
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
        if (!Mouse.WasPressed(MouseButton.Left))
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
}
