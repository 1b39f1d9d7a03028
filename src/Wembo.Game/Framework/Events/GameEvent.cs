namespace Wembo.Game.Framework;

/// <summary>Something that happened in the game, raised on the bus under its name; some kinds carry a payload.
/// Raisers often keep one event object and raise it again and again.</summary>
public class GameEvent
{
    /// <summary>The bus key, set once by the constructor of each kind.</summary>
    protected string name;

    public GameEvent() => name = "";

    public GameEvent(string name) => this.name = name;

    public string Name => name;
}
