namespace Wembo.Game.FrontEnd;

/// <summary>Removes the own-music options on every platform but the phone that offers them.</summary>
public sealed class CheckForiPodSettings : Component
{
    public List<SceneObject> iPodObjects = [];

    protected override void OnEnable()
    {
        if (Runtime.Platform == PlatformKind.Ios)
            return;
        foreach (var o in iPodObjects)
        {
            if (o.IsLive())
                SceneObject.DestroyImmediate(o);
        }

        iPodObjects.Clear();
    }
}
