using System.Globalization;
using System.Runtime.CompilerServices;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Framework;

/// <summary>
/// Plays every sound of the game by id (list slot × 1000 + index in the list): effects on a bank of channels shared
/// out by priority, one music track (alone, or an intro that hands over to its loop when it really ends) and one
/// background track, with fades on real time that call back when done, pausing, stopping and the player's volume
/// settings. One sits on an object of every scene that makes sound, with that scene's sound lists beside it; all its
/// operations are static, so any code plays a sound without holding a reference. Its channels are not positional:
/// every sound is heard at full volume wherever it was played.
/// </summary>
public sealed class SoundManager : Component
{
    /// <summary>Effect channels. Channel 0 is never handed out, so at most 15 effects sound at once.</summary>
    public const int CHANNELS = 16;

    /// <summary>How long the current music fades out when a new track asks to fade it, in seconds.</summary>
    private const float MusicChangeFadeSeconds = 1f;

    private static readonly SoundSource?[] fx = new SoundSource?[CHANNELS];

    /// <summary>The sound last put on each effect channel, so a new sound can weigh its priority against it.</summary>
    private static readonly SoundProp?[] fxSounds = new SoundProp?[CHANNELS];

    private static readonly List<FadeAudioSource> fades = [];
    private static readonly List<SoundList> foundLists = [];
    private static readonly SoundManagerCallback startMusicAfterFade = playMusicAfterFadeOut;

    private static SoundManager? instance;
    private static SoundSource? music;
    private static SoundSource? musicIntro;
    private static SoundSource? background;
    private static SoundList?[]? soundList;
    private static SoundManagerCallback? fadeOutAllSoundsCallback;
    private static bool fadingAllSounds;
    private static SoundProp? currentBackgroundSndProp;
    private static SoundProp? currentMusicSndProp;

    /// <summary>Raised once a run, at the first start of any sound manager.</summary>
    public static event Action? callbackOnInitialized;

    /// <summary>True while an intro is marked as playing ahead of its loop.</summary>
    public static bool playingIntro { get; private set; }

    /// <summary>True once a sound manager has had its first start.</summary>
    public static bool initialized { get; private set; }

    public static float MasterVolume
    {
        get => ConfigParams.masterVolume;
        set => ConfigParams.masterVolume = value;
    }

    /// <summary>Also sets the background channel's volume at once.</summary>
    public static float BackgroundVolume
    {
        get => ConfigParams.backgroundVolume;
        set
        {
            ConfigParams.backgroundVolume = value;
            if (background.IsLive())
                background.Volume = ConfigParams.masterVolume * value * (currentBackgroundSndProp?.VolumeFactor ?? 1f);
        }
    }

    /// <summary>Also sets the music and intro channels' volume at once.</summary>
    public static float MusicVolume
    {
        get => ConfigParams.musicVolume;
        set
        {
            ConfigParams.musicVolume = value;
            var volume = ConfigParams.masterVolume * value * (currentMusicSndProp?.VolumeFactor ?? 1f);
            if (music.IsLive())
                music.Volume = volume;
            if (musicIntro.IsLive())
                musicIntro.Volume = volume;
        }
    }

    /// <summary>Also sets every effect channel to the new level at once, whatever sound it holds.</summary>
    public static float FxVolume
    {
        get => ConfigParams.fxVolume;
        set
        {
            ConfigParams.fxVolume = value;
            foreach (var channel in fx)
            {
                if (channel.IsLive())
                    channel.Volume = ConfigParams.masterVolume * value;
            }
        }
    }

    /// <summary>Writes every effect played to the log, by id, name and channel, for checking what a screen plays.</summary>
    public static bool LogEffects;

    /// <summary>The list slot of a sound id: the id over 1000, truncated.</summary>
    public static int SlotOf(int sndId) => (int)(sndId / 1000f);

    /// <summary>Plays an effect where the main camera is; the channel, or -1 when nothing played.</summary>
    public static int PlaySound(int sndId)
    {
        var camera = Camera.Main;
        return camera.IsLive() ? PlaySound(camera.Transform.Position, sndId) : -1;
    }

    /// <summary>Plays an effect named by a value of an id enumeration.</summary>
    public static int PlaySound<T>(T sndId) where T : struct, Enum => PlaySound(ToId(sndId));

    /// <summary>Plays an effect on a free channel, or on one holding a sound of lower priority, then equal priority;
    /// the channel (1..15), or -1 when nothing played.</summary>
    public static int PlaySound(Vector3 position, int sndId)
    {
        if (!ChannelsExist())
            return -1;
        var prop = GetSoundProp(sndId);
        if (prop == null)
            return -1;
        if (prop.type != SndType.SND_FX)
        {
            Log.Info($"Trying to play a sound that is not a FX ({prop.name})");
            return -1;
        }

        var channel = getChannelIdx(prop);
        if (channel < 0)
        {
            Log.Info("All audiosource are busy. Cannot play sound: " + prop.name);
            return -1;
        }

        playThisSoundOnSource(channel, prop, position);
        if (LogEffects)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Sound {0} ({1}) on channel {2}", sndId, prop.name, channel));
        return channel;
    }

    /// <summary>Stops an effect channel; an index outside 0..15, such as a failed play's -1, does nothing.</summary>
    public static void StopSound(int channelIdx)
    {
        if (channelIdx is >= 0 and < CHANNELS && fx[channelIdx].IsLive() && fx[channelIdx]!.Clip != null)
            fx[channelIdx]!.Stop();
    }

    public static void FadeOutSound(int channelIdx, float inSecs, SoundManagerCallback? cbfn)
    {
        if (channelIdx is >= 0 and < CHANNELS && fx[channelIdx].IsLive())
            StartFade(fx[channelIdx]!, 0f, inSecs, cbfn);
    }

    /// <summary>Starts an effect silently and fades it up to its volume.</summary>
    public static void FadeInSound(int sndId, float inSecs, SoundManagerCallback? cbfn)
    {
        if (!ChannelsExist())
            return;
        var prop = GetSoundProp(sndId);
        if (prop == null)
            return;
        var index = getChannelIdx(prop);
        if (index < 0)
            return;
        var channel = fx[index]!;
        fxSounds[index] = prop;
        StartSilently(channel, prop);
        StartFade(channel, ConfigParams.fxVolume * ConfigParams.masterVolume * prop.VolumeFactor, inSecs, cbfn);
    }

    public static void PlayMusic(int sndId) => PlayMusic(sndId, false);

    /// <summary>Starts a music track, after a one-second fade of the current one when asked and music sounds.</summary>
    public static void PlayMusic(int sndId, bool fadeOutCurrent)
    {
        if (!ConfigParams.useGameMusic || !instance.IsLive())
            return;
        var prop = GetSoundProp(sndId);
        if (prop == null)
            return;
        currentMusicSndProp = prop;
        if (fadeOutCurrent && music.IsLive() && music.IsPlaying)
            FadeOutMusic(MusicChangeFadeSeconds, startMusicAfterFade);
        else
            playMusicAfterFadeOut();
    }

    /// <summary>Plays an intro, then its loop from the moment the intro has really ended.</summary>
    public static void PlayMusic(int introId, int loopId)
    {
        if (!music.IsLive())
            return;
        PlayMusic(loopId);
        music.Pause();
        PlayMusic(introId, loopId, false);
    }

    /// <summary>Starts an intro on the intro channel and marks it as playing; the loop id is not used here.</summary>
    [Kept(nameof(loopId), "the loop after the intro, which the two-id form starts beforehand")]
    public static void PlayMusic(int introId, int loopId, bool fadeOutCurrent)
    {
        _ = loopId;
        if (!ConfigParams.useGameMusic || !instance.IsLive())
            return;
        var intro = GetSoundProp(introId);
        playingIntro = true;
        if (intro == null)
            return;
        PlayMusic(introId, fadeOutCurrent);
    }

    /// <summary>Fades the intro while one plays, else the music.</summary>
    public static void FadeOutMusic(float inSecs, SoundManagerCallback? cbfn)
    {
        var channel = playingIntro ? musicIntro : music;
        if (channel.IsLive())
            StartFade(channel, 0f, inSecs, cbfn);
    }

    /// <summary>Starts a music track silently on the music channel and fades it up.</summary>
    public static void FadeInMusic(int sndId, float inSecs, SoundManagerCallback? cbfn)
    {
        if (!ConfigParams.useGameMusic || !music.IsLive())
            return;
        var prop = GetSoundProp(sndId);
        if (prop == null)
            return;
        currentMusicSndProp = prop;
        StartSilently(music, prop);
        StartFade(music, ConfigParams.musicVolume * ConfigParams.masterVolume * prop.VolumeFactor, inSecs, cbfn);
    }

    /// <summary>Stops the intro and the music, and forgets the intro.</summary>
    public static void StopMusic()
    {
        playingIntro = false;
        if (music.IsLive())
            music.Stop();
        if (musicIntro.IsLive())
            musicIntro.Stop();
    }

    public static bool IsPlayingMusic() => music.IsLive() && music.IsPlaying;

    /// <summary>Pauses the intro and the music, or goes on with whichever of them had started.</summary>
    public static void PauseMusic(bool pauseThem)
    {
        if (pauseThem)
        {
            PauseChannel(music);
            PauseChannel(musicIntro);
        }
        else
        {
            ResumeMusicChannels();
        }
    }

    public static void PlayBackground(int sndId)
    {
        if (!ConfigParams.useGameMusic || !background.IsLive())
            return;
        var prop = GetSoundProp(sndId);
        if (prop == null)
            return;
        currentBackgroundSndProp = prop;
        PlaceAtCamera(background);
        StartOn(background, prop, prop.VolumeFactor * ConfigParams.backgroundVolume * ConfigParams.masterVolume);
    }

    public static void StopBackground()
    {
        if (background.IsLive())
            background.Stop();
    }

    public static void FadeOutBackground(float inSecs, SoundManagerCallback? cbfn)
    {
        if (background.IsLive())
            StartFade(background, 0f, inSecs, cbfn);
    }

    /// <summary>Pauses every channel and ends the running fades at their targets, without their callbacks; or goes
    /// on with every channel that had started.</summary>
    public static void PauseAll(bool pauseThem)
    {
        if (pauseThem)
        {
            PauseChannel(background);
            PauseChannel(music);
            PauseChannel(musicIntro);
            foreach (var channel in fx)
                PauseChannel(channel);
            CompleteFadesSilently();
            return;
        }

        if (background.IsLive() && background.Time > 0f)
            background.Play();
        ResumeMusicChannels();
        foreach (var channel in fx)
        {
            if (channel.IsLive() && channel.Time > 0f)
                channel.Play();
        }
    }

    /// <summary>Stops every channel, drops the fades without their callbacks, and forgets the intro.</summary>
    public static void StopAll()
    {
        playingIntro = false;
        if (background.IsLive())
            background.Stop();
        if (music.IsLive())
            music.Stop();
        if (musicIntro.IsLive())
            musicIntro.Stop();
        foreach (var channel in fx)
        {
            if (channel.IsLive())
                channel.Stop();
        }

        fades.Clear();
    }

    /// <summary>Fades every channel to silence, then calls back once, in the first frame after the last fade.</summary>
    public static void FadeOutAll(float inSecs, SoundManagerCallback? cbfn)
    {
        CompleteFadesSilently();
        FadeOutMusic(inSecs, null);
        FadeOutBackground(inSecs, null);
        for (var i = 0; i < CHANNELS; i++)
        {
            if (fx[i].IsLive() && fx[i]!.IsPlaying)
                FadeOutSound(i, inSecs, null);
        }

        fadingAllSounds = true;
        fadeOutAllSoundsCallback += cbfn;
    }

    /// <summary>The registered sound of an id, or null for a negative id, an empty slot, a list that has not had its
    /// first frame, or an index beyond its table.</summary>
    public static SoundProp? GetSoundProp(int sndId)
    {
        if (soundList == null)
            GetSoundList();
        if (soundList == null || sndId < 0)
            return null;
        var slot = SlotOf(sndId);
        if (slot >= soundList.Length)
            return null;
        var list = soundList[slot];
        return list.IsLive() ? list.GetSoundProp(sndId) : null;
    }

    /// <summary>Rebuilds the registry from the lists beside the manager, each in its slot, and returns it.</summary>
    public static SoundList?[]? GetSoundList()
    {
        if (!instance.IsLive())
            return soundList;
        foundLists.Clear();
        instance.Object.GetComponents(foundLists);
        if (foundLists.Count == 0)
            Log.Error("No sound lists found!");
        if (soundList == null || soundList.Length != foundLists.Count)
            soundList = new SoundList?[foundLists.Count];
        else
            Array.Clear(soundList);
        foreach (var list in foundLists)
        {
            var slot = list.Slot;
            if (slot >= 0 && slot < soundList.Length)
                soundList[slot] = list;
            else
                Log.Error($"The sound list {list} starts at {list.GetFirstIdNum()}, beyond the {soundList.Length} slots of its manager.");
        }

        foundLists.Clear();
        return soundList;
    }

    /// <summary>Effect channel <paramref name="id"/>, or null outside 0..15.</summary>
    public static SoundSource? GetChannelById(int id) => id is >= 0 and < CHANNELS ? fx[id] : null;

    protected override void OnCreate()
    {
        instance = this;
        GetSoundList();
        music = Object.Add<SoundSource>();
        musicIntro = Object.Add<SoundSource>();
        background = Object.Add<SoundSource>();
        for (var i = 0; i < CHANNELS; i++)
        {
            fx[i] = Object.Add<SoundSource>();
            fxSounds[i] = null;
        }
    }

    protected override void OnEnable() => instance = this;

    protected override void OnDisable() => StopAll();

    protected override void OnStart()
    {
        MasterVolume = MasterVolume;
        BackgroundVolume = BackgroundVolume;
        MusicVolume = MusicVolume;
        FxVolume = FxVolume;
        var musicLevel = ConfigParams.musicVolume * ConfigParams.masterVolume;
        if (music.IsLive())
            music.Volume = musicLevel;
        if (musicIntro.IsLive())
            musicIntro.Volume = musicLevel;
        if (background.IsLive())
            background.Volume = ConfigParams.backgroundVolume * ConfigParams.masterVolume;
        fadingAllSounds = false;
        if (!initialized)
        {
            initialized = true;
            callbackOnInitialized?.Invoke();
        }
    }

    protected override void OnFrame()
    {
        HandOverToLoop();
        if (soundList == null)
            GetSoundList();
        var camera = Camera.Main;
        if (camera.IsLive() && music.IsLive() && background.IsLive())
            Transform.Position = camera.Transform.Position;
        StepFades();
    }

    /// <summary>Starts the paused loop once the intro has ended. A paused intro has not ended, and neither has one
    /// whose channel is merely held by a pause of all sound.</summary>
    private static void HandOverToLoop()
    {
        if (!playingIntro || !musicIntro.IsLive() || musicIntro.IsPlaying || musicIntro.IsPaused)
            return;
        playingIntro = false;
        if (music.IsLive())
            music.Play();
    }

    /// <summary>Advances the fades, oldest first; at most one ends a frame, and its callback ends the step.</summary>
    private static void StepFades()
    {
        var now = Clock.RealTime;
        for (var i = 0; i < fades.Count; i++)
        {
            var fade = fades[i];
            fade.accumTime = (float)(now - fade.initialTime);
            var live = fade.audioSrc.IsLive();
            if (live && fade.fadeInSecs > 0f)
                fade.audioSrc.Volume = fade.initialVolume + (fade.targetVolume - fade.initialVolume) * fade.accumTime / fade.fadeInSecs;
            if (fade.accumTime < fade.fadeInSecs)
                continue;
            if (live)
                fade.audioSrc.Volume = fade.targetVolume;
            fades.RemoveAt(i);
            fade.fnCb?.Invoke();
            return;
        }

        if (fadingAllSounds && fades.Count == 0 && fadeOutAllSoundsCallback != null)
        {
            // Taken before the call, so a callback that fades everything out again keeps its own callback.
            var callback = fadeOutAllSoundsCallback;
            fadeOutAllSoundsCallback = null;
            callback();
        }
    }

    private static void StartFade(SoundSource channel, float targetVolume, float inSecs, SoundManagerCallback? cbfn)
    {
        fades.Add(new FadeAudioSource
        {
            targetVolume = targetVolume,
            initialVolume = channel.Volume,
            fadeInSecs = inSecs,
            initialTime = Clock.RealTime,
            audioSrc = channel,
            fnCb = cbfn,
        });
    }

    private static void CompleteFadesSilently()
    {
        foreach (var fade in fades)
        {
            if (fade.audioSrc.IsLive())
                fade.audioSrc.Volume = fade.targetVolume;
        }

        fades.Clear();
    }

    /// <summary>A free channel from 1 up, else the first holding a sound of lower priority, else of equal priority.</summary>
    private static int getChannelIdx(SoundProp prop)
    {
        for (var i = 1; i < CHANNELS; i++)
        {
            if (fx[i]!.Clip == null || !fx[i]!.IsPlaying)
                return i;
        }

        for (var i = 0; i < CHANNELS; i++)
        {
            if (HeldPriority(i) is { } held && held < prop.priority)
            {
                Log.Info("Returning a used channel");
                return i;
            }
        }

        for (var i = 0; i < CHANNELS; i++)
        {
            if (HeldPriority(i) == prop.priority)
                return i;
        }

        return -1;
    }

    /// <summary>The priority of the registered sound whose clip a channel holds, found by that sound's name.</summary>
    private static int? HeldPriority(int channel)
    {
        if (fx[channel]!.Clip == null || fxSounds[channel]?.name is not { } name)
            return null;
        return getSoundPropByName(name)?.priority;
    }

    private static SoundProp? getSoundPropByName(string name)
    {
        if (soundList == null)
            GetSoundList();
        if (soundList == null)
            return null;
        foreach (var list in soundList)
        {
            if (list.IsLive() && list.getSoundPropByName(name) is { } found)
                return found;
        }

        return null;
    }

    private static void playThisSoundOnSource(int index, SoundProp prop, Vector3 position)
    {
        var channel = fx[index]!;
        fxSounds[index] = prop;
        // Every channel sits on the manager's object; the channels are not positional, so this only moves the object.
        channel.Transform.Position = position;
        StartOn(channel, prop, prop.VolumeFactor * ConfigParams.fxVolume * ConfigParams.masterVolume);
    }

    /// <summary>Starts the current music on the intro channel while an intro is marked, else on the music channel.</summary>
    private static void playMusicAfterFadeOut()
    {
        var channel = playingIntro ? musicIntro : music;
        var prop = currentMusicSndProp;
        if (!channel.IsLive() || prop == null)
            return;
        PlaceAtCamera(channel);
        StartOn(channel, prop, ConfigParams.musicVolume * ConfigParams.masterVolume * prop.VolumeFactor);
    }

    /// <summary>Puts a sound on a channel from its start; a stop first, so a paused channel does not resume its old clip.</summary>
    private static void StartOn(SoundSource channel, SoundProp prop, float volume)
    {
        channel.Stop();
        channel.Clip = prop.audioClip;
        channel.Loop = prop.loop;
        channel.Volume = volume;
        channel.Play();
    }

    private static void StartSilently(SoundSource channel, SoundProp prop)
    {
        PlaceAtCamera(channel);
        StartOn(channel, prop, 0f);
    }

    private static void ResumeMusicChannels()
    {
        if (musicIntro.IsLive() && musicIntro.Time > 0f)
            musicIntro.Play();
        else if (music.IsLive() && music.Time > 0f)
            music.Play();
    }

    private static void PauseChannel(SoundSource? channel)
    {
        if (channel.IsLive())
            channel.Pause();
    }

    private static void PlaceAtCamera(SoundSource channel)
    {
        var camera = Camera.Main;
        if (camera.IsLive())
            channel.Transform.Position = camera.Transform.Position;
    }

    private static bool ChannelsExist()
    {
        foreach (var channel in fx)
        {
            if (!channel.IsLive())
                return false;
        }

        return true;
    }

    private static int ToId<T>(T value) where T : struct, Enum =>
        Unsafe.SizeOf<T>() == sizeof(int) ? Unsafe.As<T, int>(ref value) : Convert.ToInt32(value, CultureInfo.InvariantCulture);
}
