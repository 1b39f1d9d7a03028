namespace Wembo.Game.FrontEnd;

/// <summary>A developer's button that brings up the store's object.</summary>
public sealed class ShowStore : Component
{
    public SceneObject? store;

    protected override void OnOverlay()
    {
        if (Overlay.Button(new Rect(10f, 10f, 200f, 200f), "Store"))
            store?.SetActive(true);
    }
}
