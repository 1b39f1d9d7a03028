using Wembo.Game.Framework;
using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The effects' volume, with a click at the new volume as the slider moves.</summary>
public sealed class FXVolumeSlider : MusicVolumeSlider
{
    /// <summary>The sound played on each change; -1 plays none.</summary>
    public int Click = -1;

    protected override float Stored => ConfigParams.fxVolume;

    public override void OnSliderChange(GUI3DOnSliderValueChangedEvent evt)
    {
        SoundManager.FxVolume = evt.Value / 100f;
        if (Click >= 0)
            SoundManager.PlaySound(Click);
    }
}
