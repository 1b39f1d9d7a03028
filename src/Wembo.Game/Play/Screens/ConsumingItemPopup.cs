using System.Globalization;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// The notice that a consumable fired (vest, safety spring, afterburner): it shows the uses there were, a second
/// later the uses left, and closes itself. The use is spent when it happens, through <see cref="Spend"/>, so a
/// pause that sweeps the notice away or a second use while it shows can neither skip nor repeat the charge.
/// </summary>
public sealed class ConsumingItemPopup : Component
{
    private const float ShowOldSeconds = 1f;
    private const float ShowLeftSeconds = 2f;

    public enum State { NONE = 0, SHOWING_OLD = 1, SHOWING_LEFT = 2 }

    public ShopItemId itemId;
    public GUI3DText? consLeftCount;

    public State state = State.NONE;
    public float time;

    private ItemInfo? ii;
    private PopupOpening? link;
    private GUI3DPopup? popup;
    private int shownBefore;
    private bool readBefore;

    /// <summary>Spends one use of the item, when there is one, and shows its notice; true when a use was spent.</summary>
    public static bool Spend(ShopItemId id, string popupName)
    {
        var item = Store.Instance.GetItem((int)id);
        var before = item?.Count ?? 0;
        var spent = before > 0;
        if (spent)
            Store.Instance.ConsumeItem((int)id);
        GUI3DPopupManager.Instance?.ShowPopup(popupName, null, null, null, null, false, before);
        return spent;
    }

    protected override void OnCreate()
    {
        popup = GetComponent<GUI3DPopup>();
        ii ??= Store.Instance.GetItem((int)itemId);
        ShowUses(ii?.Count ?? 0);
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
        time = Clock.Time;
        state = State.SHOWING_OLD;
        // The count before the use comes with the request, which the popup holds only once it is fully shown.
        readBefore = true;
    }

    protected override void OnFrame()
    {
        if (readBefore && state == State.SHOWING_OLD)
        {
            readBefore = false;
            shownBefore = popup?.GetCustomData() is int before ? before : ii?.Count ?? 0;
            ShowUses(shownBefore);
        }

        switch (state)
        {
            case State.SHOWING_OLD when Clock.Time - time >= ShowOldSeconds:
                if (shownBefore <= 0)
                {
                    Close();
                    return;
                }

                ShowUses(ii?.Count ?? 0);
                state = State.SHOWING_LEFT;
                break;
            case State.SHOWING_LEFT when Clock.Time - time >= ShowLeftSeconds:
                Close();
                break;
        }
    }

    private void Close()
    {
        state = State.NONE;
        time = Clock.Time;
        popup?.Close(GUI3DPopupManager.PopupResult.Yes);
    }

    private void ShowUses(int count) =>
        consLeftCount?.SetDynamicText(string.Format(CultureInfo.InvariantCulture, ScreenText.Get("UsesLeft"), count));
}
