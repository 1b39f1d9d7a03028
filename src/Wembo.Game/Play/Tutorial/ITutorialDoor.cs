namespace Wembo.Game.Play;

/// <summary>A door of the tutorial that holds the hero for a lesson; it raises "OnTutorialPause" as its sender.</summary>
public interface ITutorialDoor
{
    /// <summary>Lets the waiting hero run on and slides the door open.</summary>
    void OpenDoor();
}
