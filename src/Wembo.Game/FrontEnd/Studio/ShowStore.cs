namespace Wembo.Game.FrontEnd;

/// <summary>A developer's button that brings up the store's object.</summary>
[Kept(nameof(ShowStore), Framework.StudioAid.TestBehaviour + ": a button that shows the store")]
public sealed class ShowStore : Component
{
    public SceneObject? store;

    /// <summary>Where the button sits, in units from the top left.</summary>
    public Rect Area = new(10f, 10f, 200f, 200f);

    protected override void OnOverlay()
    {
        if (Overlay.Button(Area, "Store"))
            store?.SetActive(true);
    }
}
