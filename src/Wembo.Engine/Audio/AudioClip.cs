namespace Wembo.Engine.Audio;

/// <summary>A sound or piece of music. Its length is known without an audio device, so play state is the same everywhere.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float lengthSeconds)
    {
        Name = name;
        Length = lengthSeconds;
    }

    public string Name { get; }

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    /// <summary>The sound back end's own object, when there is one.</summary>
    public object? Native { get; set; }

    public override string ToString() => $"{Name} ({Length:0.00} s)";
}
