namespace Wembo.Content.Screens;

/// <summary>The three sizes of type on the screens; the smallest is still 22 units tall.</summary>
public enum TextSize
{
    Small,
    Medium,
    Large,
}
