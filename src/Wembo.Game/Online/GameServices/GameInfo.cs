namespace Wembo.Game.Online;

/// <summary>What the game tells a back end when it signs in; none here.</summary>
public class GameInfo : Component
{
    public virtual string[]? GetGameInfo() => null;
}
