using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The header of the avatar screen: the chosen Wembo's portrait, name and description under the mode's
/// title; it follows every choice made on the screen.</summary>
public sealed class SelectAvatarEx : Component
{
    public const string ScreenName = "SelectAvatarEx";

    public GUI3DObject? Picture;
    public GUI3DText? Title;
    public GUI3DText? Description;
    public GUI3DText? MenuTitle;

    protected override void OnEnable()
    {
        var account = Accounts.Current;
        if (account?.CurrentAvatarInfo is { } avatar)
            Show(avatar);
        if (account != null)
            MenuTitle?.SetDynamicText(MenuTexts.Get(account.currentGameMode == PlayerAccount.GameMode.Adventure ? "Adventure" : "Survival"));
    }

    /// <summary>Shows <paramref name="avatar"/> in the header.</summary>
    public void Show(ItemInfo avatar)
    {
        if (Picture.IsLive() && !string.IsNullOrEmpty(avatar.Picture))
        {
            Picture.Transform.LocalScale = Vector3.One;
            Picture.TextureName = avatar.Picture;
            Picture.CreateOwnMesh = true;
            Picture.CreateMesh();
        }

        Title?.SetDynamicText(avatar.Name);
        Description?.SetDynamicText(avatar.Description);
    }
}
