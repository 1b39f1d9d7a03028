using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The survival chapter screen's header: the chapter's picture, name and description, and the chosen
/// difficulty's name and icon on its button.</summary>
public sealed class SelectChapterSurvivalEx : ChapterHeader
{
    public static SelectChapterSurvivalEx? Instance;

    public GUI3DText? DifficultyButtonText;
    public GUI3DObject? DifficultyButtonIcon;

    protected override void OnCreate() => Instance = this;

    protected override void ShowChoice(PlayerAccount account)
    {
        var level = account.CurrentLevelNum;
        if (SurvivalDifficulty.NameKey(level) is { } name)
            DifficultyButtonText?.SetDynamicText(MenuTexts.Get(name));
        if (!DifficultyButtonIcon.IsLive())
            return;
        if (SurvivalDifficulty.Icon(level) is { } icon)
            DifficultyButtonIcon!.TextureName = icon;
        CurrentLevelInfo.Rebuild(DifficultyButtonIcon!);
    }
}
