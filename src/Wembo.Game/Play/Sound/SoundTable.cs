using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>
/// A sound list whose entries are a fixed table written in code: the sounds of play, or one scene's music and
/// effects. An entry's place in the table is its id less <paramref name="firstId"/>, so tables list their
/// sounds in id order.
/// </summary>
public abstract class SoundTable(int firstId) : SoundList
{
    /// <summary>What most entries use: a playing effect of lower priority gives way to a new one.</summary>
    protected const int Priority = 1;

    /// <summary>Music plays at this share of the music volume, in percent, so effects stay on top.</summary>
    protected const int MusicVolume = 35;

    /// <summary>The table, never missing.</summary>
    public abstract override SoundProp[] GetSoundProps();

    public sealed override int GetFirstIdNum() => firstId;

    public sealed override int GetByName(string soundName)
    {
        foreach (var prop in GetSoundProps())
        {
            if (string.Equals(prop.name, soundName, StringComparison.OrdinalIgnoreCase))
                return prop.id;
        }

        return -1;
    }

    /// <summary>An effect, heard from "Sounds/{name}".</summary>
    protected static SoundProp Effect(int id, string name, int volume = SoundProp.DEF_VOLUME, bool loop = false, int priority = Priority) =>
        new(id, name, priority, loop, SndType.SND_FX, volume);

    /// <summary>A music track, heard from "Music/{name}".</summary>
    protected static SoundProp Music(int id, string name, bool loop, int volume = MusicVolume) =>
        new(id, name, Priority, loop, SndType.SND_MUSIC, volume);
}
