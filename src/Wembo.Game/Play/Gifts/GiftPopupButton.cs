using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.Play;

/// <summary>The button on the <see cref="LevelScreenNames.Gift"/> screen: on to the idol unlock when the idol goal was just reached, else to
/// the results.</summary>
public sealed class GiftPopupButton : Component
{
    public GUI3DInteractiveObject? button;

    protected override void OnEnable()
    {
        button ??= GetComponent<GUI3DInteractiveObject>();
        if (button != null)
            button.ReleaseEvent += OnRelease;
    }

    protected override void OnDisable()
    {
        if (button != null)
            button.ReleaseEvent -= OnRelease;
    }

    private void OnRelease(GUI3DOnReleaseEvent evt)
    {
        if (GrimmyIdol.shouldShowUnlock)
        {
            GrimmyIdol.shouldShowUnlock = false;
            GUI3DManager.Instance.Activate("IronWemboUnlocked", true, true);
        }
        else
        {
            GUI3DManager.Instance.Activate(LevelScreenNames.Results, false, false);
        }
    }
}
