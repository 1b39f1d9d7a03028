namespace Wembo.Game.Play;

/// <summary>A trailer camera that follows Wembo straight from behind, a fixed distance back along the track.</summary>
[Kept(nameof(FollowWemboForTrailer), Framework.StudioAid.TrailerCamera)]
public sealed class FollowWemboForTrailer : Component
{
    public SceneObject? player;

    /// <summary>Units behind the hero along z.</summary>
    public float distance = 20f;

    protected override void OnFrame()
    {
        if (player.IsLive())
            Transform.Position = player!.Transform.Position - new Vector3(0f, 0f, distance);
    }
}
