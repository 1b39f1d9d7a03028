/*
 * Takes the current avatar from the account when enabled, then listens for changes until disabled.
 * Both routes store the item in avatarInfo and call Refresh, which writes it to the text and
 * picture found among the children.
 */
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Shows the chosen avatar's name and portrait, and follows every new choice.</summary>
public sealed class CurrentSelectedAvatar : Component
{
    private ItemInfo? avatarInfo;
    private PlayerAccount? account;

    protected override void OnEnable()
    {
        account = PlayerAccount.Instance;
        if (account == null)
            return;
        account.AvatarChangeEvent += OnAvatarChange;
        avatarInfo = account.CurrentAvatarInfo;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (account != null)
            account.AvatarChangeEvent -= OnAvatarChange;
    }

    public void OnAvatarChange(ItemInfo avatar)
    {
        avatarInfo = avatar;
        Refresh();
    }

    public void Refresh()
    {
        // With no avatar known, the name and portrait stay as they are.
        if (avatarInfo == null)
            return;
        var text = GetComponentInChildren<GUI3DText>(includeInactive: true);
        if (!text.IsLive())
        {
            Log.Error("Avatar text doesn't exist.");
            return;
        }

        // Both children are looked up before either is written, so a missing one leaves the old
        // name and portrait together.
        var picture = GetComponentInChildren<GUI3DObject>(includeInactive: true);
        if (!picture.IsLive())
        {
            Log.Error("Avatar picture doesn't exist.");
            return;
        }

        text!.SetDynamicText(avatarInfo.Name);
        picture!.TextureName = avatarInfo.Picture ?? "";
        CurrentLevelInfo.Rebuild(picture);
    }
}
