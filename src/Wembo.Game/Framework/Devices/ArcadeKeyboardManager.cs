namespace Wembo.Game.Framework;

/// <summary>Switches an arcade cabinet's keyboard mode on and off for the settings screen's option. It sits on the
/// settings screen, reachable through <see cref="instance"/> while enabled. A desktop keyboard needs no switching,
/// so on the desktop both switches do nothing.</summary>
public sealed class ArcadeKeyboardManager : Component
{
    /// <summary>The enabled manager, or null.</summary>
    public static ArcadeKeyboardManager? instance;

    public static void EnableArcadeKeyboard()
    {
    }

    public static void DisableArcadeKeyboard()
    {
    }

    protected override void OnEnable() => instance = this;

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }
}
