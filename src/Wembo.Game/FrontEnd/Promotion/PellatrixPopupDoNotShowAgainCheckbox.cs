namespace Wembo.Game.FrontEnd;

/// <summary>The "don't show this again" box of the "PellatrixPopup" promotion.</summary>
public sealed class PellatrixPopupDoNotShowAgainCheckbox : DoNotShowAgainCheckbox
{
    public const string ShowCount = "PellatrixPopupShowCount";

    /// <summary>The player's last choice in any such box this run; the popup's manager reads it.</summary>
    public static bool DoNotShowAgainValue;

    protected override string ShowCountKey => ShowCount;

    protected override void Publish(bool value) => DoNotShowAgainValue = value;
}
