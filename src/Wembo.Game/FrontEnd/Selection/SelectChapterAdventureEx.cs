using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The chapter screen's header: the chosen chapter's picture, name, description and level.</summary>
public sealed class SelectChapterAdventureEx : ChapterHeader
{
    /// <summary>The header made last; level buttons refresh it.</summary>
    public static SelectChapterAdventureEx? Instance;

    public GUI3DText? CurrentLevel;

    protected override void OnCreate() => Instance = this;

    protected override void ShowChoice(PlayerAccount account) =>
        CurrentLevel?.SetDynamicText(MenuTexts.Format("Level2", account.CurrentLevelNum));
}
