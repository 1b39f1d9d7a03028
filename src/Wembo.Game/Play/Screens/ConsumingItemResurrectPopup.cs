using System.Globalization;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>The resurrection offer's count of resurrect items held ("Uses left: None" when there are none).</summary>
public sealed class ConsumingItemResurrectPopup : Component
{
    public Gui.Text.GUI3DText? consLeftCount;

    private ItemInfo? ii;
    private GUI3DPopup? popup;
    private PopupOpening? link;

    protected override void OnCreate()
    {
        popup = GetComponent<GUI3DPopup>();
        link = new PopupOpening(GetComponent<GUI3DTransition>(), OnIntro);
    }

    // The first opening enables the popup only after its transition has started, so the opening is also read here.
    protected override void OnEnable()
    {
        if (GetComponent<GUI3DTransition>() is { CurrentState: GUI3DTransition.States.Intro })
            OnIntro();
    }

    protected override void OnDestroy() => link?.Drop();

    private void OnIntro()
    {
        ii ??= Store.Instance.GetItem((int)ShopItemId.Resurrect);
        var count = ii?.Count ?? 0;
        var uses = count <= 0 ? "None" : count.ToString(CultureInfo.InvariantCulture);
        consLeftCount?.SetDynamicText(string.Format(CultureInfo.InvariantCulture, ScreenText.Get("UsesLeft"), uses));
        popup?.SetOkText(ScreenText.Get("Yes"));
    }
}
