using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The top of a chapter screen: the chosen chapter's picture, name and description, shown afresh whenever
/// the screen opens, and below them whatever the kind of play adds.</summary>
public abstract class ChapterHeader : Component
{
    public GUI3DObject? Picture;
    public GUI3DText? Title;
    public GUI3DText? Description;

    protected override void OnEnable() => RefreshSelection();

    public void RefreshSelection()
    {
        var account = PlayerAccount.Instance;
        var chapter = account?.CurrentChapterInfo;
        if (account == null || chapter == null)
            return;
        if (Picture.IsLive())
        {
            Picture!.TextureName = chapter.Picture ?? "";
            CurrentLevelInfo.Rebuild(Picture);
        }

        Title?.SetDynamicText(chapter.Name);
        Description?.SetDynamicText(chapter.Description);
        ShowChoice(account);
    }

    /// <summary>What this kind of play shows of the player's choice within the chapter.</summary>
    protected abstract void ShowChoice(PlayerAccount account);
}
