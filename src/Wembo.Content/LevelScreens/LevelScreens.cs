using Wembo.Content.Levels;
using Wembo.Content.Screens;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Content.LevelScreens;

/// <summary>
/// Every screen a level scene holds, for its kind of play: the HUD, the pause menu, the run-end screens with the
/// switches that bring them up, the intro's title and set in the first adventure level, and the tutorial's own screens. The
/// level builder calls <see cref="Build"/> once; the popups live in the boot scene (<see cref="CharCreatorScene"/>).
/// </summary>
public static class LevelScreens
{
    /// <summary>The scene part of the screens' table names: "Level_Hud", "Level_Results" and so on.</summary>
    public const string Tables = "Level";

    /// <summary>The level's screens stand in a row of their own, clear of the boot scene's, which start at 0.</summary>
    private const float RowY = -4 * ScreenKit.ScreenSpacing;

    /// <summary>Builds the level's screens; returns the transition of the screen that congratulates a won
    /// adventure level, which the challenge offer waits for, or null where a level has none.</summary>
    public static GUI3DTransition? Build(LevelPlan plan)
    {
        // The screens are declared under a registry that never wakes, then handed to a plain holder: when the level
        // starts they join the registry that is live, the boot's, so that the boot's screens (the store) and the
        // level's can switch to each other. A level loaded on its own gets a registry made on demand.
        var dormant = new SceneObject("Level screens (declared)");
        dormant.SetActive(false);
        var ui = new ScreenSet(Tables, dormant.Add<GUI3DManager>());
        var congratulations = Declare(ui, plan);
        var holder = new SceneObject("Level screens");
        holder.Transform.Position = new Vector3(0f, RowY, 0f);
        while (dormant.Transform.ChildCount > 0)
            dormant.Transform.GetChild(0).SetParent(holder.Transform, false);
        SceneObject.DestroyImmediate(dormant);
        return congratulations;
    }

    private static GUI3DTransition? Declare(ScreenSet ui, LevelPlan plan)
    {
        var menu = PauseMenu.Build(ui, plan);
        if (plan.Kind == LevelKind.Tutorial)
        {
            TutorialScreens.Build(ui, menu);
            return null;
        }

        GUI3DTransition? congratulations = null;

        var hud = HudScreen.Build(ui, plan, menu);
        switch (plan.Kind)
        {
            case LevelKind.Adventure:
                congratulations = RunEndScreens.BuildAdventure(ui);
                ShowOn(ui, LevelScreenNames.Results, PlayerAccount.GameMode.Adventure);
                if (plan.Intro)
                    CinematicSet.Build(ui);
                break;
            case LevelKind.Survival:
                RunEndScreens.BuildSurvival(ui);
                Menus.OlderSelectionScreens.DifficultyScreen(ui, next: menu.Object.Name, back: menu.Object.Name);
                ShowOn(ui, LevelScreenNames.SurvivalResults, PlayerAccount.GameMode.Survival);
                // A restart in place takes the run-end screens down and brings the HUD back.
                hud.Object.Add<ActivateOnGameEvent>(a =>
                {
                    a.ActivateGUI = hud;
                    a.Event = OnEndLessReset.NAME;
                    a.DeactivateAllOthers = true;
                    a.GameMode = PlayerAccount.GameMode.Survival;
                });
                break;
            case LevelKind.Challenge:
                RunEndScreens.BuildChallenge(ui);
                ShowOn(ui, LevelScreenNames.ChallengeLost, PlayerAccount.GameMode.Challenge);
                break;
        }

        return congratulations;
    }

    /// <summary>The scene data that shows a run-end screen when the run is lost, in one mode of play.</summary>
    private static void ShowOn(ScreenSet ui, string screen, PlayerAccount.GameMode mode)
    {
        var gui = ui.Manager.Transform.Find(screen)!.Object.GetComponent<GUI3D>()!;
        gui.Object.Add<ActivateOnGameEvent>(a =>
        {
            a.ActivateGUI = gui;
            a.Event = OnPlayerDead.NAME;
            a.DeactivateAllOthers = true;
            a.GameMode = mode;
        });
    }
}
