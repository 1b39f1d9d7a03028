using Wembo.Game.Framework;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>The click a menu button makes when let go.</summary>
public sealed class ButtonSound : ButtonHandler
{
    /// <summary>The menu table's click, id 2.</summary>
    public int Click = 2;

    public override void OnRelease(GUI3DOnReleaseEvent? evt) => SoundManager.PlaySound(Click);
}
