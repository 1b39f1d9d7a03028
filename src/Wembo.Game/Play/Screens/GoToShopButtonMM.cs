namespace Wembo.Game.Play;

/// <summary>Marks the main menu's store button; the button's own screen switch opens the store, so its release
/// asks nothing more.</summary>
public sealed class GoToShopButtonMM : ButtonBehaviour
{
    protected override void OnRelease()
    {
    }
}
