namespace Wembo.Game.Gui;

/// <summary>A component below the GUI manager that wants one call once the manager is made, before any start.</summary>
public interface IGUI3DInit
{
    void Init();
}
