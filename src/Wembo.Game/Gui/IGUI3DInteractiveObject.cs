namespace Wembo.Game.Gui;

/// <summary>A control that the pointer can roll over, press, click and drag. Positions are panel-local.</summary>
public interface IGUI3DInteractiveObject
{
    bool CheckEventsEnabled();

    bool IsDraggeable();

    void OnMouseOver();

    void OnMouseOut();

    void OnClick(Vector3 position);

    void OnDrag(Vector3 relativePosition, Vector3 position);

    void OnCancelDrag();

    void OnPress(Vector3 position);

    void OnRelease();

    void OnSelected();

    void OnUnselected();

    Vector3 RealPosition();

    Vector3 Size();

    void CleanTextures();

    void ShowTextures();

    bool IsRolledOver();

    /// <summary>True when the control, its panel and its screen all take input and it is seen.</summary>
    bool IsEnabled();
}
