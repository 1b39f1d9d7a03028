namespace Wembo.Game.Gui;

/// <summary>Anything a panel can hold: it knows its panel, where it is and how big it is.</summary>
public interface IGUI3DObject
{
    GUI3DPanel? GetPanel();

    void SetPanel(GUI3DPanel? panel);

    /// <summary>World position; zero once destroyed.</summary>
    Vector3 RealPosition();

    /// <summary>Hit size in world units.</summary>
    Vector3 Size();

    /// <summary>Authored size in local units, z 0.</summary>
    Vector3 GetObjectSize();

    void CleanTextures();

    void ShowTextures();
}
