using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// One card of the collectables screen: face up, with its picture and caption, once its challenge is beaten;
/// face down and marked locked until then.
/// </summary>
public sealed class CollectableItem : Component
{
    public const string CardBack = "Collectibles/DeathcardBack";

    public ChallengeItemInfo? ItemInfo;
    public Color UnlockedTextColor = Color.White;
    public Color LockedTextColor = new(0.72f, 0.69f, 0.77f, 1f);

    public GUI3DObject? guiObject;
    public GUI3DText? text;
    public string cardName = "";
    public Color textColor = Color.White;

    /// <summary>Whether the card shows its face.</summary>
    public bool FaceUp { get; private set; }

    protected override void OnCreate()
    {
        guiObject ??= GetComponent<GUI3DObject>();
        text ??= Object.GetComponentInChildren<GUI3DText>(includeInactive: true);
    }

    protected override void OnStart()
    {
        if (text == null)
            return;
        text.Color = textColor;
        text.SetDynamicText(cardName);
    }

    /// <summary>Turns the card face up or down by whether its challenge is beaten.</summary>
    public void Refresh()
    {
        guiObject ??= GetComponent<GUI3DObject>();
        if (ItemInfo == null || guiObject == null)
            return;
        FaceUp = Accounts.Current is { } account && account.IsChallengeUnlocked(ItemInfo.Id);
        if (FaceUp)
        {
            guiObject.TextureName = ItemInfo.CollectPicture ?? CardBack;
            cardName = ItemInfo.CollectName ?? "";
            textColor = UnlockedTextColor;
            Log.Info("item unlocked!");
        }
        else
        {
            guiObject.TextureName = CardBack;
            cardName = MenuTexts.Get("Locked");
            textColor = LockedTextColor;
        }

        guiObject.CreateOwnMesh = true;
        guiObject.CreateMesh();
    }
}
