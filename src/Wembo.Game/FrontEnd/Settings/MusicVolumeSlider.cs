using Wembo.Game.Framework;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The music's volume, heard at once as the slider moves.</summary>
public class MusicVolumeSlider : Component
{
    public GUI3DSlider? slider;

    protected override void OnEnable()
    {
        slider ??= GetComponent<GUI3DSlider>();
        if (slider.IsLive())
            slider!.SliderValueChangedEvent += OnSliderChange;
    }

    protected override void OnDisable()
    {
        if (slider.IsLive())
            slider!.SliderValueChangedEvent -= OnSliderChange;
    }

    protected override void OnStart()
    {
        if (slider.IsLive())
            slider!.Progress = Percent(Stored);
    }

    /// <summary>The volume's setting, 0 to 1.</summary>
    protected virtual float Stored => ConfigParams.musicVolume;

    /// <summary>A volume as the slider shows it: whole percent, cut off rather than rounded.</summary>
    public static int Percent(float volume) => (int)(volume * 100f);

    public virtual void OnSliderChange(GUI3DOnSliderValueChangedEvent evt) => SoundManager.MusicVolume = evt.Value / 100f;
}
