using Wembo.Game.Gui.Controls;
using Wembo.Game.Hero;

namespace Wembo.Game.Play;

/// <summary>The jetpack's fuel bar: it follows the fuel, rounded up, while the hero flies the jetpack.</summary>
public sealed class JetpackPowerBar : HeroStateMeter
{
    public GUI3DProgressBar? JetpackProgressBar;

    protected override void OnEnable()
    {
        if (charProps.IsLive() || !FindHero())
            return;
        Show();
        IsEnabled = false;
    }

    protected override void OnFixedStep()
    {
        if (charProps.IsLive())
            Show();
        else if (FindHero())
            IsEnabled = false;
    }

    protected override void OnState(ActionCode state) => IsEnabled = state is ActionCode.JETPACK or ActionCode.JETPACK_SPRINT;

    private void Show() => SetBar(JetpackProgressBar, charProps!.JetPackFuelLeft, charProps.MaxJetPackFuel);
}
