/*
 * Replays a level from a medal screen by covering the view, then loading once covered. The
 * tutorial goes back to its own loader scene; other levels go through the character creator scene,
 * with adventure first undoing its level selection.
 */
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>The medal screens' retry button: plays the level just left again, not the one the finish unlocked.</summary>
public sealed class RetryButton : ButtonBehaviour
{
    /// <summary>
    /// True lets Start or A press the button; false leaves only B.
    /// </summary>
    public bool EnableOnButtonA = true;

    protected override bool PadPressed() => EnableOnButtonA
        ? Pads.WasPressed(PadButton.Start) || Pads.WasPressed(PadButton.A)
        : Pads.WasPressed(PadButton.B);

    protected override void OnRelease()
    {
        IsEnabled = false;
        SceneExit.Cover(OnCovered);
    }

    private void OnCovered()
    {
        IsEnabled = true;
        Clock.TimeScale = 1f;
        SoundManager.StopAll();
        if (SceneManager.ActiveScene?.Name == VantorelLoadLevel.TutorialLoaderScene)
        {
            SceneExit.Load(VantorelLoadLevel.TutorialLoaderScene);
            return;
        }

        // Must come before the load, or the level the finish selected would be played instead.
        var account = PlayerAccount.Instance;
        if (account != null && account.currentGameMode == PlayerAccount.GameMode.Adventure)
            account.UndoLevelSelect();
        SceneExit.Load(VantorelLoadLevel.CharCreatorScene);
    }
}
