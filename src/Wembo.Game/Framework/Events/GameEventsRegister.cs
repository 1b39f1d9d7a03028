namespace Wembo.Game.Framework;

/// <summary>Marks a level's managers as the place its game events are raised from. The event kinds need no setting
/// up, so it does nothing.</summary>
public sealed class GameEventsRegister : Component
{
    protected override void OnCreate()
    {
    }
}
