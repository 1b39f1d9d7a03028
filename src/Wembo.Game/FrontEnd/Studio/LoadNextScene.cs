namespace Wembo.Game.FrontEnd;

/// <summary>A marker the test scenes carry where a scene would follow; it does nothing by itself.</summary>
[Kept(nameof(LoadNextScene), Framework.StudioAid.TestBehaviour + ", with no behaviour")]
public sealed class LoadNextScene : Component;
