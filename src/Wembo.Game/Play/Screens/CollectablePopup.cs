/*
 * Fills the texts and picture from the selected challenge each time the component is enabled.
 */
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Game.Play;

/// <summary>A won challenge's collectable: its picture and name on the challenge's congratulations.</summary>
public sealed class CollectablePopup : Component
{
    public GUI3DText? Description1, Description2;
    public GUI3DObject? Picture;

    protected override void OnEnable()
    {
        var challenge = ChallengesManager.Instance?.SelectedChallenge;
        // Name and picture are needed together: if either is empty, or no challenge is selected,
        // the texts and picture all keep what they had.
        if (challenge == null || string.IsNullOrEmpty(challenge.CollectName) || string.IsNullOrEmpty(challenge.CollectPicture))
            return;
        Description1?.SetDynamicText(ScreenText.Get("CollectableUnlocked"));
        Description2?.SetDynamicText(challenge.CollectName);
        if (!Picture.IsLive())
            return;
        Picture.TextureName = challenge.CollectPicture;
        Picture.RefreshMaterial(challenge.CollectPicture);
    }
}
