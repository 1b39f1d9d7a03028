namespace Wembo.Game.Framework;

/// <summary>
/// Dresses a scene object's own sound source from the sound list entry of an id (clip, looping, pitch, pan,
/// distances and the effects volume) on the first frame after each enabling. It never starts or stops the source;
/// the source's own settings decide when it sounds.
/// </summary>
public abstract class SMAudioSource : Component
{
    /// <summary>The id it applied last.</summary>
    public int sndIdInt;

    /// <summary>The sound manager's registry as it last read it.</summary>
    public SoundList?[]? soundList;

    /// <summary>The source must be dressed on the next frame.</summary>
    public bool refreshSoundProps;

    /// <summary>The sound id to apply.</summary>
    public abstract int getSndIdInt();

    /// <summary>Applies the entry of <see cref="getSndIdInt"/> to the source beside this component.</summary>
    public void RefreshSoundPropProperties()
    {
        soundList ??= SoundManager.GetSoundList();
        if (soundList == null)
        {
            Log.Error("The soundList returned is null.");
            return;
        }

        sndIdInt = getSndIdInt();
        var prop = Find(soundList, sndIdInt);
        if (prop == null)
        {
            Log.Error($"Cannot find sndId: {sndIdInt}");
            return;
        }

        var source = GetComponent<SoundSource>();
        if (source == null)
            return;
        source.Clip = prop.audioClip;
        source.Loop = prop.loop;
        source.Pitch = prop.pitch;
        source.Pan = prop.pan;
        source.MinDistance = prop.minDistance;
        source.MaxDistance = prop.maxDistance;
        source.Volume = prop.VolumeFactor * PlayerData.ConfigParams.fxVolume * PlayerData.ConfigParams.masterVolume;
    }

    protected override void OnEnable() => refreshSoundProps = true;

    protected override void OnFrame()
    {
        if (!refreshSoundProps)
            return;
        soundList = SoundManager.GetSoundList();
        RefreshSoundPropProperties();
        refreshSoundProps = false;
    }

    private static SoundProp? Find(SoundList?[] lists, int sndId)
    {
        if (sndId < 0)
            return null;
        var slot = SoundManager.SlotOf(sndId);
        return slot < lists.Length && lists[slot].IsLive() ? lists[slot]!.GetSoundProp(sndId) : null;
    }
}
