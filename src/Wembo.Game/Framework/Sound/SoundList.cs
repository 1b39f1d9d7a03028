namespace Wembo.Game.Framework;

/// <summary>
/// The sounds of one id range, beside the sound manager of a scene: the global sounds of play, or a scene's own
/// music and effects. On its first frame it loads each sound's clip from "Sounds/" or "Music/" and binds it by name;
/// until then the manager finds none of its sounds.
/// </summary>
public abstract class SoundList : Component
{
    /// <summary>The clips to bind; made from the resources at start when <see cref="loadedFromResources"/> is set.</summary>
    public AudioClip?[]? soundClips;

    public bool loadedFromResources = true;

    private SoundProp[]? sounds;

    /// <summary>The list's table from its first frame on; null before.</summary>
    public SoundProp[]? Sounds => sounds;

    /// <summary>The table, in id order: entry k has the id <see cref="GetFirstIdNum"/> + k.</summary>
    public abstract SoundProp[]? GetSoundProps();

    /// <summary>The id of the first sound of that name, ignoring case, or -1.</summary>
    public abstract int GetByName(string soundName);

    /// <summary>The first id of the range, a multiple of 1000; the list's slot is this over 1000.</summary>
    public abstract int GetFirstIdNum();

    /// <summary>The slot this list registers in.</summary>
    public int Slot => SoundManager.SlotOf(GetFirstIdNum());

    /// <summary>The entry at the id's index in this list, or null when the table is missing or too short.</summary>
    public SoundProp? GetSoundProp(int sndId)
    {
        var index = sndId % 1000;
        return sounds != null && index >= 0 && index < sounds.Length ? sounds[index] : null;
    }

    /// <summary>The first entry of that name, ignoring case.</summary>
    public SoundProp? getSoundPropByName(string name)
    {
        if (sounds == null)
            return null;
        foreach (var sound in sounds)
        {
            if (string.Equals(sound.name, name, StringComparison.OrdinalIgnoreCase))
                return sound;
        }

        return null;
    }

    /// <summary>Runs <see cref="LoadSounds"/>; a subclass with its own start calls that from there.</summary>
    protected override void OnStart() => LoadSounds();

    /// <summary>Takes the table and binds its clips.</summary>
    protected void LoadSounds()
    {
        sounds = GetSoundProps();
        if (sounds == null)
        {
            Log.Info("[ERROR] You should define a SoundProp vector at SoundList... class.");
            return;
        }

        if (loadedFromResources)
        {
            soundClips = new AudioClip?[sounds.Length];
            for (var i = 0; i < sounds.Length; i++)
            {
                var folder = sounds[i].type == SndType.SND_MUSIC ? "Music/" : "Sounds/";
                soundClips[i] = Resources.Load<AudioClip>(folder + sounds[i].name);
            }
        }

        if (soundClips == null)
            return;
        foreach (var clip in soundClips)
        {
            if (clip == null)
                continue;
            var name = ClipName(clip);
            var sound = getSoundPropByName(name);
            if (sound != null)
                sound.audioClip = clip;
            else
                Log.Warn($"Cannot find the sound {name} on the array list of sounds.");
        }
    }

    /// <summary>A clip's own name: a loaded clip is named by its resource path, which the table does not hold.</summary>
    private static string ClipName(AudioClip clip)
    {
        var slash = clip.Name.LastIndexOf('/');
        return slash < 0 ? clip.Name : clip.Name[(slash + 1)..];
    }
}
