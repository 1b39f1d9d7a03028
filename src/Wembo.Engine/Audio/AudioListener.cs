namespace Wembo.Engine.Audio;

/// <summary>The ears of the game, usually on the camera: sources with a spatial blend fade with distance from it.
/// With several, the last one enabled listens.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => AudioSystem.Current?.AddListener(this);

    protected internal override void OnDisable() => AudioSystem.Current?.RemoveListener(this);
}
