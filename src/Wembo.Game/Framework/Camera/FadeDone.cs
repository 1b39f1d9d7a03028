namespace Wembo.Game.Framework;

/// <summary>Called once when a fade has fully covered or fully uncovered the screen.</summary>
public delegate void FadeDone();
