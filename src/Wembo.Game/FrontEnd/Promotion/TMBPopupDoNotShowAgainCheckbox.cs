namespace Wembo.Game.FrontEnd;

/// <summary>The "don't show this again" box of the "TumbrellePopup" promotion, read by the "GlissomPopup" one too.</summary>
public sealed class TMBPopupDoNotShowAgainCheckbox : DoNotShowAgainCheckbox
{
    public const string ShowCount = "TMBPopupShowCount";

    /// <summary>The player's last choice in any such box this run; the popups' managers read it.</summary>
    public static bool DoNotShowAgainValue;

    protected override string ShowCountKey => ShowCount;

    protected override void Publish(bool value) => DoNotShowAgainValue = value;
}
