namespace Wembo.Game.FrontEnd;

/// <summary>A marker the test scenes carry where the game services are tried; it does nothing by itself.</summary>
[Kept(nameof(SocialTest), Framework.StudioAid.TestBehaviour + ", with no behaviour")]
public sealed class SocialTest : Component;
