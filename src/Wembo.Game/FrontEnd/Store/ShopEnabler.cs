namespace Wembo.Game.FrontEnd;

/// <summary>Shows its object as soon as it is made: marks store parts that are authored hidden.</summary>
public sealed class ShopEnabler : Component
{
    protected override void OnCreate() => Object.SetActive(true);
}
