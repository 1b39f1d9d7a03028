namespace Wembo.Game.Hero;

/// <summary>Something the hero carries (wings, a jetpack) that shows while his body is hidden during a blink, and
/// settles when the blink ends.</summary>
public interface IBlinkCompanion
{
    void SetVisibility(bool visible);

    void OnBlinkEnd();
}
