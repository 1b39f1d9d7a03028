namespace Wembo.Game.Gui.Text;

/// <summary>
/// The translators' marker on a menu scene: the application id their tools file strings under, and a switch for
/// showing their controls. The game itself reads neither, so a player never sees a difference.
/// </summary>
public sealed class GUI3DLocalizationDebug : Component
{
    /// <summary>The id the translators' tools know the game by; empty when none is set.</summary>
    public string applicationId = "";

    /// <summary>Whether the translators' controls show; off in every edition a player gets.</summary>
    public static bool debugShowControls;
}
