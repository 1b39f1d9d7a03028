namespace Wembo.Game.FrontEnd;

/// <summary>Says in the log each time its object is switched on.</summary>
public sealed class EnablerNotifier : Component
{
    protected override void OnEnable() => Log.Info("------------ Enabled");
}
