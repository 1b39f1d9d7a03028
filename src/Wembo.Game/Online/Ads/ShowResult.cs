namespace Wembo.Game.Online;

/// <summary>How a shown ad ended; only <see cref="Finished"/> earns a reward.</summary>
public enum ShowResult { Failed = 0, Skipped = 1, Finished = 2 }
