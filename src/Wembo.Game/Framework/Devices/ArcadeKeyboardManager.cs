namespace Wembo.Game.Framework;

/// <summary>Switches an arcade cabinet's keyboard mode on and off for the settings screen's option. A desktop
/// keyboard needs no switching, so on the desktop both do nothing.</summary>
public static class ArcadeKeyboardManager
{
    public static void EnableArcadeKeyboard()
    {
    }

    public static void DisableArcadeKeyboard()
    {
    }
}
