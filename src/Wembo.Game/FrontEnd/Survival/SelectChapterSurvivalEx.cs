using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The survival chapter screen's header: the chapter's picture, name and description, and the chosen
/// difficulty's name and icon on its button.</summary>
public sealed class SelectChapterSurvivalEx : Component
{
    public static SelectChapterSurvivalEx? Instance;

    public GUI3DObject? Picture;
    public GUI3DText? Title;
    public GUI3DText? Description;
    public GUI3DText? DifficultyButtonText;
    public GUI3DObject? DifficultyButtonIcon;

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
        var level = account!.CurrentLevelNum;
        if (SurvivalDifficulty.NameKey(level) is { } name)
            DifficultyButtonText?.SetDynamicText(MenuTexts.Get(name));
        if (!DifficultyButtonIcon.IsLive())
            return;
        if (SurvivalDifficulty.Icon(level) is { } icon)
            DifficultyButtonIcon!.TextureName = icon;
        CurrentLevelInfo.Rebuild(DifficultyButtonIcon!);
    }
}
