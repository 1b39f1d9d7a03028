using Wembo.Game.Framework;

namespace Wembo.Game.Online;

/// <summary>Where a video-placement manager would sit in a scene; findable, with nothing to do while none is connected.</summary>
public sealed class VideoAdManager : SceneSingleton<VideoAdManager>;
