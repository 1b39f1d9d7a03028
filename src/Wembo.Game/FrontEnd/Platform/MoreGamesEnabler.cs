namespace Wembo.Game.FrontEnd;

/// <summary>The way to the more-games screen, there only when a page of the studio's other games has been set.</summary>
public sealed class MoreGamesEnabler : Component
{
    protected override void OnCreate()
    {
        if (!MoreGamesLinks.AnySet)
            Object.SetActive(false);
    }
}
