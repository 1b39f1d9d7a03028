using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The chapter screen's header: the chosen chapter's picture, name, description and level.</summary>
public sealed class SelectChapterAdventureEx : Component
{
    /// <summary>The header made last; level buttons refresh it.</summary>
    public static SelectChapterAdventureEx? Instance;

    public GUI3DObject? Picture;
    public GUI3DText? Title;
    public GUI3DText? Description;
    public GUI3DText? CurrentLevel;

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => RefreshSelection();

    public void RefreshSelection()
    {
        var account = PlayerAccount.Instance;
        var chapter = account?.CurrentChapterInfo;
        if (chapter == null)
            return;
        if (Picture.IsLive())
        {
            Picture!.TextureName = chapter.Picture ?? "";
            CurrentLevelInfo.Rebuild(Picture);
        }

        Title?.SetDynamicText(chapter.Name);
        Description?.SetDynamicText(chapter.Description);
        CurrentLevel?.SetDynamicText(MenuTexts.Format("Level2", account!.CurrentLevelNum));
    }
}
