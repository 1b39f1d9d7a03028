/*
 * Draws the bar when FindHero first takes the hero's record, tried on enable and then at fixed
 * steps, and again at each change to SUPER_SPRINT.
 */
using Wembo.Game.Gui.Controls;
using Wembo.Game.Hero;

namespace Wembo.Game.Play;

/// <summary>The super sprints left, as a bar that drops at each sprint.</summary>
public sealed class SuperSprintGUI : HeroStateMeter
{
    public GUI3DProgressBar? SprintBar;

    protected override void OnEnable()
    {
        SprintBar ??= GetComponent<GUI3DProgressBar>();
        if (FindHero())
            Show();
    }

    /// <summary>
    /// Forgetting the record makes the next enable look it up and redraw; changes heard meanwhile
    /// are ignored by OnState.
    /// </summary>
    protected override void OnDisable() => charProps = null;

    protected override void OnFixedStep()
    {
        if (FindHero())
            Show();
    }

    protected override void OnState(ActionCode state)
    {
        if (state != ActionCode.SUPER_SPRINT || !charProps.IsLive())
            return;
        Log.Info("Super Sprints left: " + charProps!.SuperSprintsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Show();
        if (SprintBar.IsLive())
            Log.Info("SprintBar.Progress: " + SprintBar!.Progress.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// SetBar rounds up, so 1 sprint of 3 shows 34.
    /// </summary>
    private void Show() => SetBar(SprintBar, charProps!.SuperSprintsLeft, charProps.MaxSuperSprintsCount);
}
