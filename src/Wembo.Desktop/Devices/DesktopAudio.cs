using Raylib_cs;

namespace Wembo.Desktop.Devices;

/// <summary>
/// Sound output: plays what the engine's sound sources ask for, or stays silent with no device. Each wave file is
/// loaded once as a sound; every voice plays it through an alias of its own, and looping voices (music, hums)
/// stream from the file so that they go round without a gap.
/// </summary>
public static class DesktopAudio
{
    private static Output? output;

    /// <summary>Call once the window is open.</summary>
    public static void Open()
    {
        if (output != null)
            return;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            // Play state is kept by the engine, so the game runs the same, only silent.
            Log.Warn("No audio device: the game runs without sound.");
            return;
        }

        output = new Output();
        // Setting the output first also gives the engine's own wave loader its turn, so this one stays on top.
        AudioSystem.Output = output;
        Resources.RegisterLoader(output.Load, ".wav");
    }

    public static void Close()
    {
        if (output == null)
            return;
        AudioSystem.Output = null;
        WaveFile.Install();
        output.Dispose();
        output = null;
        Raylib.CloseAudioDevice();
    }

    /// <summary>A loaded wave: its file, for streaming, and its samples, for aliases.</summary>
    private sealed class NativeSound(string file, Sound sound)
    {
        public string File { get; } = file;

        public Sound Sound { get; } = sound;
    }

    /// <summary>What one voice number plays through now.</summary>
    private struct Channel
    {
        public NativeSound? Source;
        public Sound Alias;
        public bool HasAlias;
        public Music Stream;
        public bool Streaming;
    }

    private sealed class Output : IAudioOutput, IDisposable
    {
        private readonly List<NativeSound> loaded = [];
        private Channel[] channels = new Channel[32];

        public AudioClip Load(string path, string file)
        {
            var clip = WaveFile.ReadClip(path, file);
            var sound = Raylib.LoadSound(file);
            if (Raylib.IsSoundValid(sound))
            {
                var native = new NativeSound(file, sound);
                loaded.Add(native);
                clip.Native = native;
            }
            else
            {
                Log.Warn($"Could not decode {file}; it will be silent.");
            }

            return clip;
        }

        public void Start(int voice, AudioClip clip, bool loop, float volume, float pitch, float pan)
        {
            if (clip.Native is not NativeSound native)
                return;
            if (voice >= channels.Length)
                Array.Resize(ref channels, Math.Max(voice + 1, channels.Length * 2));
            ref var channel = ref channels[voice];
            Release(ref channel);
            channel.Source = native;
            if (loop)
            {
                channel.Stream = Raylib.LoadMusicStream(native.File);
                channel.Stream.Looping = true;
                channel.Streaming = Raylib.IsMusicValid(channel.Stream);
                if (!channel.Streaming)
                    return;
                Apply(ref channel, volume, pitch, pan);
                Raylib.PlayMusicStream(channel.Stream);
                return;
            }

            channel.Alias = Raylib.LoadSoundAlias(native.Sound);
            channel.HasAlias = true;
            Apply(ref channel, volume, pitch, pan);
            Raylib.PlaySound(channel.Alias);
        }

        public void Update(int voice, float volume, float pitch, float pan)
        {
            if (voice < channels.Length)
                Apply(ref channels[voice], volume, pitch, pan);
        }

        public void Pause(int voice)
        {
            if (voice >= channels.Length)
                return;
            ref var channel = ref channels[voice];
            if (channel.Streaming)
                Raylib.PauseMusicStream(channel.Stream);
            else if (channel.HasAlias)
                Raylib.PauseSound(channel.Alias);
        }

        public void Resume(int voice)
        {
            if (voice >= channels.Length)
                return;
            ref var channel = ref channels[voice];
            if (channel.Streaming)
                Raylib.ResumeMusicStream(channel.Stream);
            else if (channel.HasAlias)
                Raylib.ResumeSound(channel.Alias);
        }

        public void Stop(int voice)
        {
            if (voice < channels.Length)
                Release(ref channels[voice]);
        }

        public void EndTick()
        {
            for (var i = 0; i < channels.Length; i++)
            {
                if (channels[i].Streaming)
                    Raylib.UpdateMusicStream(channels[i].Stream);
            }
        }

        public void Dispose()
        {
            for (var i = 0; i < channels.Length; i++)
                Release(ref channels[i]);
            foreach (var native in loaded)
                Raylib.UnloadSound(native.Sound);
            loaded.Clear();
        }

        /// <summary>The engine's pan runs -1 (left) to 1 (right); the window's runs 1 (left) to 0 (right), 0.5 centred.</summary>
        private static void Apply(ref Channel channel, float volume, float pitch, float pan)
        {
            var windowPan = 0.5f - pan * 0.5f;
            if (channel.Streaming)
            {
                Raylib.SetMusicVolume(channel.Stream, volume);
                Raylib.SetMusicPitch(channel.Stream, pitch);
                Raylib.SetMusicPan(channel.Stream, windowPan);
            }
            else if (channel.HasAlias)
            {
                Raylib.SetSoundVolume(channel.Alias, volume);
                Raylib.SetSoundPitch(channel.Alias, pitch);
                Raylib.SetSoundPan(channel.Alias, windowPan);
            }
        }

        private static void Release(ref Channel channel)
        {
            if (channel.Streaming)
            {
                Raylib.StopMusicStream(channel.Stream);
                Raylib.UnloadMusicStream(channel.Stream);
            }

            if (channel.HasAlias)
            {
                Raylib.StopSound(channel.Alias);
                Raylib.UnloadSoundAlias(channel.Alias);
            }

            channel = default;
        }
    }
}
