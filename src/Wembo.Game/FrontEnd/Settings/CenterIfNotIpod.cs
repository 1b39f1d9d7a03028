namespace Wembo.Game.FrontEnd;

/// <summary>Centres an object across its parent where the phone-only options beside it are not shown.</summary>
public sealed class CenterIfNotIpod : Component
{
    protected override void OnCreate()
    {
        if (Runtime.Platform == PlatformKind.Ios)
            return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(0f, p.Y, p.Z);
    }
}
