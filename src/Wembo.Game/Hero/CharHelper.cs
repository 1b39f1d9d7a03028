namespace Wembo.Game.Hero;

/// <summary>Static ways in to the hero, for the parts of the game that react to him.</summary>
public static class CharHelper
{
    public const string PlayerTag = "Player";

    private static Transform? playerTransform;

    /// <summary>The hero's transform, the object tagged "Player"; found once and kept, looked for again while
    /// there is none. Null when there is no hero.</summary>
    public static Transform? GetPlayerTransform()
    {
        if (playerTransform != null && !playerTransform.Object.IsLive())
            playerTransform = null;
        playerTransform ??= SceneObject.FindWithTag(PlayerTag)?.Transform;
        return playerTransform;
    }
}
