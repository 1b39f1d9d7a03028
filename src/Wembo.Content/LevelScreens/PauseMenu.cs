using Wembo.Content.Levels;
using Wembo.Content.Screens;
using Wembo.Game.Gui;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Content.LevelScreens;

/// <summary>The in-game menu the pause button opens: resume (Escape again), start the run over (in survival also at
/// another difficulty), or leave.</summary>
internal static class PauseMenu
{
    public static GUI3D Build(ScreenSet ui, LevelPlan plan)
    {
        var name = plan.Kind switch
        {
            LevelKind.Survival => LevelScreenNames.SurvivalPauseMenu,
            LevelKind.Tutorial => LevelScreenNames.TutorialMenu,
            _ => LevelScreenNames.PauseMenu,
        };
        // The menu opens over the screens of the run it pauses; the tutorial's over its lesson too, which stays open
        // under it.
        var menu = plan.Kind == LevelKind.Tutorial ? ui.ScreenOverPopups(name, visible: false) : ui.Screen(name, visible: false, overOthers: true);
        // The tutorial's lesson banner stays in view at the top, so its menu sits below it.
        var y = plan.Kind == LevelKind.Tutorial ? -80f : 0f;
        // The survival menu also changes the difficulty, which starts the run again at it.
        var survival = plan.Kind == LevelKind.Survival;
        var panel = menu.Panel("Menu", 0f, y, 512f, survival ? 576f : 480f, Entrance.Bounce)
            .Title("Paused")
            .Text("Hint", TextSize.Small)
            .Button("Resume", ButtonLook.Main);
        // The adventure's menu also pauses a challenge, which it marks with the challenge's card in the corner.
        if (plan.Kind != LevelKind.Survival && plan.Kind != LevelKind.Tutorial)
        {
            ScreenParts.Picture(panel.Panel.Object, "Challenge", -256f + ScreenKit.Margin + 32f, 240f - ScreenKit.Margin - 32f, "StoreItem_Challenge", 64f, 64f)
                .Object.Add<EnableIfGameMode>(e => e.GameModes = [PlayerAccount.GameMode.Challenge]);
        }

        var resume = ScreenParts.ButtonOf(panel, "Resume");
        resume.IsBackButton = true;
        resume.Object.Add<ResumeGame>(r => r.button = resume);
        if (plan.Kind == LevelKind.Tutorial)
        {
            panel.Button("Skip").Button("Again");
            ScreenParts.ButtonOf(panel, "Skip").Object.Add<PlayGameAfterTutorial>();
            ScreenParts.ButtonOf(panel, "Again").Object.Add<RetryTutorial>(r => r.IsInGameMenu = true);
        }
        else
        {
            panel.Button("Restart");
            if (survival)
                Menus.MenuKit.Opens(panel.Button("Difficulty"), "Difficulty", Menus.OlderSelectionScreens.Difficulties);
            panel.Button("Menu");
            RunEndScreens.RestartOn(ScreenParts.ButtonOf(panel, "Restart"), inMenu: true);
            ScreenParts.ButtonOf(panel, "Menu").Object.Add<BackToMenuButton>();
        }

        return menu.Gui;
    }
}
