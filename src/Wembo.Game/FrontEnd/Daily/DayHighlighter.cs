/*
 * Labels the daily reward's plates with the PlayerAccount earnings amounts once, on creation, and
 * on each enable restyles the plate that the current account's streak picks.
 */
using System.Globalization;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The daily reward's four plates, 10, 20, 40 and 80 skullies, with today's streak day lit.</summary>
public sealed class DayHighlighter : Component
{
    public const string LitLeft = "btn_gold_hover_l", LitMiddle = "btn_gold_hover_m";

    public GUI3DObject?[] Days = new GUI3DObject?[4];
    public GUI3DText?[] DayTexts = new GUI3DText?[4];

    private static readonly int[] Amounts = [PlayerAccount.Earnings1, PlayerAccount.Earnings2, PlayerAccount.Earnings3, PlayerAccount.Earnings4];

    protected override void OnCreate()
    {
        // Stops at the shorter array, and an unset text is skipped, so a plate may go without a
        // label.
        for (var i = 0; i < DayTexts.Length && i < Amounts.Length; i++)
            DayTexts[i]?.SetDynamicText(Amounts[i].ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnEnable()
    {
        var account = Accounts.Current;
        // The streak is a zero-based index: 0 lights the first plate, 3 the fourth, and anything
        // outside that lights none.
        if (account == null || account.DaysInARow is < 0 or > 3)
            return;
        var plate = Days[account.DaysInARow];
        if (!plate.IsLive())
            return;
        plate!.StartSegmentTexName = LitLeft;
        plate.TextureName = LitMiddle;
        plate.CreateOwnMesh = true;
        plate.CreateMesh();
    }
}
