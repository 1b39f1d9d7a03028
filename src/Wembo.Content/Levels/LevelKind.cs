namespace Wembo.Content.Levels;

/// <summary>The four ways a level is played; each gets its own managers and screens.</summary>
public enum LevelKind
{
    Adventure,
    Survival,
    Challenge,
    Tutorial,
}
