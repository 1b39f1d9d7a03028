namespace Wembo.Game.Framework;

/// <summary>Holds a blob-shadow projector at one world orientation, whatever the body it hangs on is doing.</summary>
public sealed class BlobPrjHands : Component
{
    private static readonly Quaternion Fixed = Rotation.Euler(0f, 180f, 0f);

    protected override void OnLateFrame() => Transform.Rotation = Fixed;
}
