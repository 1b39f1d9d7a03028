using System.Globalization;
using Wembo.Game.Framework;
using Wembo.Game.Gui.Text;
using Wembo.Game.Hero;

namespace Wembo.Game.Play;

/// <summary>
/// The count both run-end screens run: a row (the adventure's silver, survival's metres) shown, then the skullies
/// picked up, then the row changed into skullies one <see cref="Rate"/> at a time, then the skullies ticked into the
/// total; each step a pause apart. The screen feeds it the row and the skullies each frame and decides what a skip
/// shows and where leaving goes.
/// </summary>
public sealed class ResultsTally
{
    /// <summary>The steps, in the order the screens' own state lists give them.</summary>
    public enum Phase { CountRow = 0, Wait1 = 1, CountGold = 2, Wait2 = 3, ConvertRow = 4, Wait3 = 5, CountTotal = 6, Wait4 = 7, End = 8 }

    /// <summary>What a frame of the count asks of its screen.</summary>
    public enum Outcome { Counting, Skipped, Leave }

    public int Row, Rate, Gold, Total, LastTotal;
    public Phase State;

    private readonly TallyStep clock = new();
    private GUI3DText? rowText, goldText, totalText;

    public void Bind(GUI3DText? row, GUI3DText? gold, GUI3DText? total)
    {
        rowText = row;
        goldText = gold;
        totalText = total;
    }

    /// <summary>Every figure cleared and the total set to what the player holds.</summary>
    public void Clear(int held)
    {
        Total = LastTotal = held;
        Show(rowText, 0);
        Show(goldText, 0);
        ShowTotal();
    }

    /// <summary>From the first step again, counting on from what the player held before the run.</summary>
    public void Restart(int previousTotal)
    {
        State = Phase.CountRow;
        clock.Restart();
        Total = LastTotal = previousTotal;
        ShowTotal();
    }

    /// <summary>One frame of the count; a jump asks for the skip, or leaves once the count is done.</summary>
    public Outcome Step(int row, int gold, float between, float every, float linger)
    {
        switch (State)
        {
            case Phase.CountRow:
                Row = row;
                Show(rowText, Row);
                State = Phase.Wait1;
                break;
            case Phase.Wait1 when clock.Wait(between):
                State = Phase.CountGold;
                break;
            case Phase.CountGold:
                Gold = gold;
                Show(goldText, Gold);
                State = Phase.Wait2;
                break;
            case Phase.Wait2 when clock.Wait(between):
                State = Phase.ConvertRow;
                break;
            case Phase.ConvertRow:
                ConvertRow(every);
                break;
            case Phase.Wait3 when clock.Wait(between):
                State = Phase.CountTotal;
                break;
            case Phase.CountTotal:
                CountTotal(every);
                break;
            case Phase.Wait4 when clock.Wait(linger):
                return Outcome.Leave;
        }

        if (!InputManager.GetJumpKeyDown())
            return Outcome.Counting;
        return State == Phase.Wait4 ? Outcome.Leave : Outcome.Skipped;
    }

    /// <summary>The final figures at once: the row down to what is left short of a step, the skullies and the total
    /// as the screen reckons them.</summary>
    public void ShowFinal(int row, int gold, int shownGold, int total)
    {
        Row = row;
        Gold = gold;
        Total = total;
        Show(goldText, shownGold);
        Show(rowText, Rate > 0 ? row % Rate : row);
        ShowTotal();
        clock.ClearWait();
        State = Phase.Wait4;
    }

    public void ShowTotal(int total) => totalText?.SetDynamicText(StringUtil.FormatNumbers(total));

    private void ShowTotal() => ShowTotal(Total);

    private void ConvertRow(float every)
    {
        // Only a whole step buys a skully; what is left short of one stays on its row rather than ticking away for
        // nothing, so every step down is a skully up.
        if (Row <= 0 || Rate <= 0 || Row < Rate)
        {
            State = Phase.Wait3;
            return;
        }

        if (!clock.Tick(every))
            return;
        SoundManager.PlaySound((int)SndId.SND_PICKUP_SILVER);
        Row -= Rate;
        Gold++;
        Show(goldText, Gold);
        Show(rowText, Row);
    }

    private void CountTotal(float every)
    {
        if (Gold <= 0)
        {
            State = Phase.Wait4;
            return;
        }

        if (!clock.Tick(every))
            return;
        SoundManager.PlaySound((int)SndId.SND_PICKUP_GOLD);
        Gold--;
        if (Gold < 0)
        {
            Gold = 0;
        }
        else
        {
            Total++;
            ShowTotal();
        }

        Show(goldText, Gold);
    }

    private static void Show(GUI3DText? text, int value) => text?.SetDynamicText(value.ToString(CultureInfo.InvariantCulture));
}
