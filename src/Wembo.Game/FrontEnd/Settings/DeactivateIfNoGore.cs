using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Hides the gore option in a build without gore.</summary>
public sealed class DeactivateIfNoGore : OptionHider
{
    protected override bool Hidden => ConfigParams.DeactivateGore;
}
