namespace Wembo.Game.Framework;

/// <summary>One sound of a sound list: which clip it plays, whether it is an effect or music, how hard it holds on
/// to a channel, and how loud, high and wide it sounds.</summary>
public sealed class SoundProp
{
    public const string DEF_NAME = "";
    public const int DEF_PRIORITY = 128;
    public const int DEF_VOLUME = 100;
    public const SndType DEF_SND_TYPE = SndType.SND_FX;
    public const bool DEF_LOOP_VALUE = false;
    public const float DEF_PITCH = 1f;
    public const float DEF_PAN = 0f;
    public const float DEF_MIN_DISTANCE = 1f;
    public const float DEF_MAX_DISTANCE = 200f;

    /// <summary>Slot × 1000 + index in its list.</summary>
    public int id;

    /// <summary>The clip's resource name, also the key for binding clips and for look-ups by name.</summary>
    public string? name;

    public SndType type = DEF_SND_TYPE;

    /// <summary>A larger number takes a channel from a smaller one.</summary>
    public int priority = DEF_PRIORITY;

    /// <summary>Bound when the list starts; null until then, or when the resource is missing.</summary>
    public AudioClip? audioClip;

    public bool loop = DEF_LOOP_VALUE;

    /// <summary>Percentage of the category volume; 100 is full.</summary>
    public int volume = DEF_VOLUME;

    public float pitch = DEF_PITCH;
    public float pan = DEF_PAN;
    public float minDistance = DEF_MIN_DISTANCE;
    public float maxDistance = DEF_MAX_DISTANCE;

    public SoundProp()
    {
    }

    public SoundProp(int sndId, string name, int priority)
        : this(sndId, name, priority, DEF_LOOP_VALUE, DEF_SND_TYPE, DEF_VOLUME)
    {
    }

    public SoundProp(int sndId, string name, int priority, int volume)
        : this(sndId, name, priority, DEF_LOOP_VALUE, DEF_SND_TYPE, volume)
    {
    }

    public SoundProp(int sndId, string name, int priority, bool loop, SndType type)
        : this(sndId, name, priority, loop, type, DEF_VOLUME)
    {
    }

    public SoundProp(int sndId, string name, int priority, bool loop, SndType type, int volume)
    {
        id = sndId;
        this.name = name;
        this.priority = priority;
        this.loop = loop;
        this.type = type;
        this.volume = volume;
    }

    /// <summary>The share of its category volume this sound plays at, 0..1.</summary>
    internal float VolumeFactor => volume / 100f;

    public override string ToString() => $"{id} {name}";
}
