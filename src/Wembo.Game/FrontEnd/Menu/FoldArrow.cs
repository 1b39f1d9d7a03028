using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The fold arrow on the title's menu points the way the menu will go when pressed: towards the screen's edge while
/// the menu is out, back into the screen while it is folded away, so the one arrow left in view says how to bring
/// the menu back.
/// </summary>
public sealed class FoldArrow : Component
{
    /// <summary>The menu's slide, whose state the arrow follows.</summary>
    public GUI3DMenuSlideTransition? Menu;

    /// <summary>Turn about the screen's normal while the menu is out, in degrees.</summary>
    public float OpenTurn = -90f;

    /// <summary>Turn while the menu is folded or folding, in degrees.</summary>
    public float FoldedTurn = 90f;

    private bool folded;

    protected override void OnEnable() => Point(Folded());

    protected override void OnFrame()
    {
        var now = Folded();
        if (now != folded)
            Point(now);
    }

    private bool Folded() => Menu.IsLive() && Menu!.CurrentState is GUI3DTransition.States.Collapsing or GUI3DTransition.States.Collapsed;

    private void Point(bool isFolded)
    {
        folded = isFolded;
        Transform.LocalRotation = Rotation.Euler(0f, 0f, isFolded ? FoldedTurn : OpenTurn);
    }
}
