namespace Wembo.Game.FrontEnd;

/// <summary>An object that exists only on the platforms it lists: elsewhere it is gone before anything sees it.</summary>
public sealed class ActivateByDevices : Component
{
    public PlatformKind[] Platforms = [];

    protected override void OnCreate()
    {
        if (Array.IndexOf(Platforms, Runtime.Platform) < 0)
            SceneObject.DestroyImmediate(Object);
    }
}
