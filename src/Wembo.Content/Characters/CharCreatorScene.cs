using Wembo.Content.LevelScreens;
using Wembo.Content.Play;
using Wembo.Content.Screens;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Content.Characters;

/// <summary>
/// The scene every level boots through: the popup queue first, holding every popup a level opens, and the store; the
/// gift manager, which takes over the gift won in the last level before the hero is made (an extra life is his from
/// the start); then the boot that makes the hero and loads the level beside it, whose screens join this scene's
/// registry when it starts. The tutorial's boot has no gifts: it pays nothing and its end shows no results.
/// </summary>
public static class CharCreatorScene
{
    public const string Name = Wembo.Game.Framework.VantorelLoadLevel.CharCreatorScene;

    /// <summary>The in-level store's screens are made in one tick and the hero in the next, as the scene goes live.</summary>
    public static void Register() => SceneManager.RegisterStaged(Name, () => Build(Name));

    /// <summary>A boot scene of that name: the tutorial's boot is this one under its own name.</summary>
    public static void Build(string name)
    {
        var screens = ScreenKit.Begin(name);
        // No glass in a level: a run's busiest frames, with the resurrection offer over the hero's death, have no
        // draw to spare for it.
        var popups = screens.Popups(veil: false);
        LevelPopups.Declare(popups);
        // A survival run changes its difficulty from the pause menu, where a locked one offers its unlock.
        if (name == Name)
            Menus.MenuKit.Dialog(popups, Wembo.Game.FrontEnd.SelectDifficultyButtonSelectScreen.UnlockPopup, priced: true, height: 464f);
        BackToTheRun(Shop.StoreScreens.Build(screens, popups, Wembo.Game.FrontEnd.ScreenNames.Hud));
        if (name == Name)
            new SceneObject("Gifts").Add<GiftManager>(g => g.GiftTemplate = Templates.Get(PlayAssets.MysteryBox));
        new SceneObject(name).Add<CharCreator>(c => c.defLevel = Levels.Castle.CastleLevel1.Scene);
    }

    /// <summary>In a level the store's back button goes back to the screens it was opened over, or, when it was
    /// opened from the resurrection offer, back to that offer, so that a purchase made there still brings him back;
    /// opened for skullies from a screen that left its mark (the pause menu's difficulties), back to that screen.</summary>
    private static void BackToTheRun(Shop.StoreScreen store)
    {
        var button = store.Back.Object.GetComponent<GUI3DButton>()!;
        var leave = store.Back.Transition;
        SceneObject.DestroyImmediate(store.Back);
        // The store's buttons leave their actions to their components; this one's own release plays the way out.
        button.ActivateTransition = leave;
        button.CancelActions = false;
        button.Object.Add<BackToLastGUIButton>(b =>
        {
            b.button = button;
            b.Transition = leave;
            b.ReturnsToMarks = true;
        });
    }
}
