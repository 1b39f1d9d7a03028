namespace Wembo.Game.FrontEnd;

/// <summary>Shows its object as soon as it is made: marks the ad offers, authored hidden.</summary>
public sealed class AdsEnabler : Component
{
    protected override void OnCreate() => Object.SetActive(true);
}
