namespace Wembo.Game.FrontEnd;

/// <summary>One loading hint: the key of its text in the proxy's table, its icon and the icon's scale.</summary>
public sealed record Hint(string HintId, string Icon, float IconScale = 1f);
