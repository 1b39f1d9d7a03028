using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Shows the cloud-saving option only where a cloud back end is there to save to.</summary>
public sealed class EnableIfICloudAvailable : OptionHider
{
    protected override bool Hidden => !WebDataStore.IsBackEndAvailable();
}
