namespace Wembo.Game.Framework;

/// <summary>Called when a sound fade ends; several can be combined and run in the order they were added.</summary>
public delegate void SoundManagerCallback();
