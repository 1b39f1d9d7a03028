using Wembo.Game.Hero;

namespace Wembo.Game.FrontEnd;

/// <summary>Hides the vibration option on a device that cannot vibrate.</summary>
public sealed class DeactivateIfNoHaptics : OptionHider
{
    protected override bool Hidden => !HapticsManager.IsSupported;
}
