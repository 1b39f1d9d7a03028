namespace Wembo.Game.Framework;

/// <summary>A listener of the bus. Two listeners are the same when they call the same method on the same object.</summary>
public delegate void OnGameEvent(object? sender, GameEvent e);
