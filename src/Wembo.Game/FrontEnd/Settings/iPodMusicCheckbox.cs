using Wembo.Game.Framework;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// On the iPhone, the player's own music in place of the game's: ticked, the game's music stops; unticked, the menu
/// music starts again. Elsewhere the box changes nothing (and its row is taken away).
/// </summary>
public sealed class iPodMusicCheckbox : Component
{
    public GUI3DCheckbox? checkbox;

    protected override void OnCreate()
    {
        checkbox ??= GetComponent<GUI3DCheckbox>();
        ShowSetting();
    }

    protected override void OnEnable()
    {
        ShowSetting();
        if (checkbox.IsLive())
            checkbox!.CheckboxChangeEvent += OnChange;
    }

    protected override void OnDisable()
    {
        if (checkbox.IsLive())
            checkbox!.CheckboxChangeEvent -= OnChange;
    }

    // Ticked means his own music, so the box starts as the inverse of the game's music.
    private void ShowSetting()
    {
        if (checkbox.IsLive())
            checkbox!.StartCheckStatus = !ConfigParams.useGameMusic;
    }

    public void OnChange(GUI3DOnCheckboxChangeEvent evt)
    {
        // Only where the box and the setting disagree is there anything to change.
        if (Runtime.Platform != PlatformKind.Ios || evt.Checked != ConfigParams.useGameMusic)
            return;
        var wasOn = ConfigParams.useGameMusic;
        ConfigParams.useGameMusic = !wasOn;
        if (wasOn)
            SoundManager.StopMusic();
        else
            SoundManager.PlayMusic((int)SndIdMenu.SND_MENU_MUSIC_INTRO, (int)SndIdMenu.SND_MENU_MUSIC_LOOP);
    }
}
