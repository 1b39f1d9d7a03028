using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The daily sale's panel on the main menu: it slides in while there is a sale, and stays out of sight
/// while there is none.</summary>
public sealed class DailyButtonPanelEnabler : Component
{
    public GUI3DTransition? transition;

    private SalesManager? sales;

    protected override void OnStart()
    {
        sales = SalesManager.IsAvailable() ? SalesManager.Instance : null;
        if (sales != null)
            sales.OnSaleRequest += OnSale;
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (sales.IsLive())
            sales!.OnSaleRequest -= OnSale;
    }

    /// <summary>Holds the panel out of sight and asks the sales manager for the current sale.</summary>
    public void Refresh()
    {
        transition ??= GetComponent<GUI3DTransition>();
        if (transition != null)
        {
            transition.Enabled = false;
            transition.StartOnEnable = true;
            // Back out of sight, should the screen have started the panel's entrance already.
            transition.Reset();
            transition.IsEnabled = false;
        }

        // This edition runs no sale, so the answer never comes and the panel stays out of sight.
        sales?.GetCurrentSale();
    }

    public void OnSale(OnSale? sale)
    {
        transition ??= GetComponent<GUI3DTransition>();
        if (transition == null)
            return;
        if (sale != null)
        {
            transition.Enabled = true;
            transition.StartOnEnable = true;
            transition.IsEnabled = true;
            // Switching the transition on may have started its entrance already; a second start would turn it back.
            transition.StartIntroTransition();
        }
        else
        {
            transition.Enabled = false;
            transition.IsEnabled = true;
        }
    }
}
