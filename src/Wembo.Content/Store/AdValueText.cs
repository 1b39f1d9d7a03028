using System.Globalization;

using Wembo.Game.Gui.Text;
using Wembo.Game.Online;

namespace Wembo.Content.Shop;

/// <summary>Writes a wording with the skullies one watched ad pays in place of "{0}", each time it shows, so the offer
/// never promises another amount than the ads manager pays.</summary>
internal sealed class AdValueText : Component
{
    /// <summary>The wording, with "{0}" for the amount.</summary>
    public string Format = "{0}";

    protected override void OnEnable()
    {
        var value = AdsManager.IsAvailable() ? AdsManager.Instance!.adValueInCurrency : 0;
        GetComponent<GUI3DText>()?.SetDynamicText(string.Format(CultureInfo.InvariantCulture, Format, value));
    }
}
