using Wembo.Game.Framework;
using Wembo.Game.Gui.Controls;

namespace Wembo.Game.Play;

/// <summary>The wings' tick box on the HUD's wings panel; it notes in the log each time the wings open and fold,
/// and leaves the box as it was set.</summary>
public sealed class WingsUnfoldCheckbox : Component
{
    public GUI3DCheckbox? checkbox;

    private readonly OnGameEvent onUnfold;
    private readonly OnGameEvent onFold;

    public WingsUnfoldCheckbox()
    {
        onUnfold = OnWingsUnfold;
        onFold = OnWingsFold;
    }

    protected override void OnEnable()
    {
        checkbox = GetComponent<GUI3DCheckbox>();
        GameEventDispatcher.AddListener(Framework.OnWingsUnfold.NAME, onUnfold);
        GameEventDispatcher.AddListener(Framework.OnWingsFold.NAME, onFold);
    }

    protected override void OnDisable()
    {
        GameEventDispatcher.RemoveListener(Framework.OnWingsUnfold.NAME, onUnfold);
        GameEventDispatcher.RemoveListener(Framework.OnWingsFold.NAME, onFold);
    }

    private void OnWingsUnfold(object? sender, GameEvent e) => Log.Info("Unfold");

    private void OnWingsFold(object? sender, GameEvent e) => Log.Info("Fold");
}
