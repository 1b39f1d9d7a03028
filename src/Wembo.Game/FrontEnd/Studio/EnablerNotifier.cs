namespace Wembo.Game.FrontEnd;

/// <summary>Says in the log each time its object is switched on.</summary>
[Kept(nameof(EnablerNotifier), Framework.StudioAid.TestBehaviour + ": logs when it is switched on")]
public sealed class EnablerNotifier : Component
{
    protected override void OnEnable() => Log.Info("------------ Enabled");
}
