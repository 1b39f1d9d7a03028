namespace Wembo.Game.Hero;

/// <summary>Which set of body pieces the hero shows.</summary>
public enum CharSkinType
{
    NORMAL = 0,
    SKINNED = 1,
    CHARRED = 2,
    BONES = 3,
}
