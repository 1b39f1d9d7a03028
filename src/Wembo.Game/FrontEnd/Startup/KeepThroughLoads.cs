namespace Wembo.Game.FrontEnd;

/// <summary>Keeps its object, and everything on it, through every later scene load. It acts once the scene that
/// made the object has come up, so the object's own components are created and started as usual.</summary>
public sealed class KeepThroughLoads : Component
{
    protected override void OnCreate() => SceneObject.DontDestroyOnLoad(Object);
}
