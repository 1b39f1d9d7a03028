namespace Wembo.Game.Gui;

/// <summary>What a screen's pointer loop tells the panel under the pointer. Positions are panel-local.</summary>
public interface IGUI3DPanel
{
    void OnMouseIn(Vector3 position);

    void OnMouseRelease();

    void OnMouseReleaseOutside();

    void OnMouseOut();
}
