
namespace Wembo.Game.PlayerData;

/// <summary>Hides its object on a device below the class it needs.</summary>
public sealed class ProfileDependantGO : Component
{
    public PerformanceScore minPerformance;

    protected override void OnStart()
    {
        if (Profile.LessThan(minPerformance))
            Object.SetActive(false);
    }
}
