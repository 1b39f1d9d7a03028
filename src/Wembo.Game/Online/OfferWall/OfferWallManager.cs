using Wembo.Game.Framework;

namespace Wembo.Game.Online;

/// <summary>Where an offer wall's manager would sit in a scene; findable, with nothing to do while none is connected.</summary>
public sealed class OfferWallManager : SceneSingleton<OfferWallManager>;
