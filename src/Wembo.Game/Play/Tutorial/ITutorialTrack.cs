namespace Wembo.Game.Play;

/// <summary>The tutorial's track builder as its lessons drive it, a component of the tutorial scene: each phase
/// appends its stretch of track.</summary>
public interface ITutorialTrack
{
    /// <summary>Appends the stretch of <paramref name="phase"/>: 1 to 4 the lessons, 5 the way to the end.</summary>
    void SetState(int phase);
}
