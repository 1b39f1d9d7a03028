namespace Wembo.Game.FrontEnd;

/// <summary>A marker the test scenes carry where the game services are tried; it does nothing by itself.</summary>
public sealed class SocialTest : Component;
