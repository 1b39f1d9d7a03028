using System.Globalization;

namespace Wembo.Game.PlayerData;

/// <summary>A developer's row of six purchase buttons for the store's paid options; none is wired to a shop in this
/// edition, and a purchase's answer is only logged.</summary>
[Kept(nameof(StoreTest), "the store's test component: six paid-option buttons that do nothing, which the game does not use")]
public sealed class StoreTest : Component
{
    private const float Left = 48f, Top = 648f, Width = 196f, Height = 56f, Gap = 12f, TextSize = 20f;

    private static readonly string[] Labels =
        ["Buy Option 1d", "Buy Option 2", "Buy Option 3", "Buy Option 4", "Buy Option 5", "Buy Option 6"];

    /// <summary>Where a purchase's answer goes.</summary>
    public void PurchaseRes(bool res) => Log.Info(string.Format(CultureInfo.InvariantCulture, "PurchaseRes. res: {0}", res));

    protected override void OnOverlay()
    {
        for (var i = 0; i < Labels.Length; i++)
            Overlay.Button(new Rect(Left + (i * (Width + Gap)), Top, Width, Height), Labels[i], TextSize);
    }
}
