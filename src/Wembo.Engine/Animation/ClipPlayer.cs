namespace Wembo.Engine.Animation;

/// <summary>
/// Plays clips on the object it sits on and the transforms below it: plays, cross-fades, blends and queues them,
/// and writes the blended pose once a tick after the frame hooks, on scaled time (a paused game freezes the pose).
/// With nothing playing it writes nothing, so a ragdoll or code can pose the same transforms.
/// </summary>
public sealed class ClipPlayer : Component
{
    private List<ClipState> states = [];
    private Dictionary<string, ClipState> byName = [];
    private List<ClipState> queue = [];
    private List<Binding> bindings = [];
    private Dictionary<Transform, int> bindingIndex = [];

    /// <summary>The states, in the order their clips were added.</summary>
    public Scenes.ListView<ClipState> States => new(Own().states);

    /// <summary>True while any clip plays.</summary>
    public bool IsAnyPlaying
    {
        get
        {
            Own();
            foreach (var state in states)
            {
                if (state.IsPlaying)
                    return true;
            }

            return false;
        }
    }

    /// <summary>The state of that name, or null.</summary>
    public ClipState? this[string name] => Own().byName.GetValueOrDefault(name);

    /// <summary>Adds a clip under its own name or another; a clip added again under a taken name replaces it.</summary>
    public ClipState AddClip(AnimationClip clip, string? name = null)
    {
        Own();
        name ??= clip.Name;
        var state = new ClipState(this, name, clip);
        if (byName.TryGetValue(name, out var old))
        {
            states[states.IndexOf(old)] = state;
            queue.Remove(old);
        }
        else
        {
            states.Add(state);
        }

        byName[name] = state;
        return state;
    }

    public bool IsPlaying(string name) => Own().byName.TryGetValue(name, out var state) && state.IsPlaying;

    /// <summary>Plays a clip at full weight at once and stops every other; a clip already playing goes on from where it is.</summary>
    public bool Play(string name)
    {
        if (!TryGet(name, out var target))
            return false;
        foreach (var state in states)
        {
            if (state != target)
                state.Halt();
        }

        if (!target.IsPlaying)
            Start(target);
        target.Weight = 1f;
        target.Fading = target.StopWhenFaded = false;
        return true;
    }

    /// <summary>Fades a clip in to full weight over the given seconds while every other fades out and then stops.</summary>
    public bool CrossFade(string name, float seconds = 0.3f)
    {
        if (!TryGet(name, out var target))
            return false;
        if (seconds <= 0f)
            return Play(name);
        foreach (var state in states)
        {
            if (state != target && state.IsPlaying)
                state.FadeTo(0f, seconds, stopWhenFaded: true);
        }

        if (!target.IsPlaying)
            Start(target);
        target.FadeTo(1f, seconds, stopWhenFaded: false);
        return true;
    }

    /// <summary>Moves one clip's weight toward a target (clamped to 0..1) over the given seconds, leaving the others
    /// alone. Safe to ask every step: the same target keeps its fade going. A clip blended to 0 keeps playing.</summary>
    public bool Blend(string name, float targetWeight = 1f, float seconds = 0.3f)
    {
        if (!TryGet(name, out var target))
            return false;
        if (!target.IsPlaying)
            Start(target);
        target.FadeTo(targetWeight, seconds, stopWhenFaded: false);
        return true;
    }

    /// <summary>Plays a clip from its start once every clip playing now has come to its end (a looping one, to the end
    /// of its current pass); at once if none plays.</summary>
    public bool PlayQueued(string name)
    {
        if (!TryGet(name, out var target))
            return false;
        if (!IsAnyPlaying)
        {
            Play(name);
            return true;
        }

        foreach (var state in states)
            state.PassDone = false;
        queue.Add(target);
        return true;
    }

    /// <summary>Stops every clip and forgets the queue; the transforms keep the last pose written.</summary>
    public void Stop()
    {
        Own();
        foreach (var state in states)
            state.Halt();
        queue.Clear();
    }

    /// <summary>Stops one clip, rewound; the transforms keep the last pose written.</summary>
    public void Stop(string name)
    {
        if (Own().byName.TryGetValue(name, out var state))
            state.Halt();
    }

    /// <summary>Rewinds a clip to its start without stopping it.</summary>
    public void Rewind(string name)
    {
        if (Own().byName.TryGetValue(name, out var state))
            state.Time = 0f;
    }

    protected internal override void OnCreate() => Adopt();

    protected internal override void OnEnable() => ClipSystem.Current?.Add(this);

    protected internal override void OnDisable() => ClipSystem.Current?.Remove(this);

    /// <summary>Advances every playing state by <paramref name="dt"/> scaled seconds and writes the blended pose.</summary>
    internal void Sample(float dt)
    {
        var any = false;
        foreach (var state in states)
        {
            if (!state.IsPlaying)
                continue;
            Advance(state, dt);
            any |= state.IsPlaying;
        }

        if (!any)
            return;

        foreach (var binding in bindings)
            binding.Clear();
        foreach (var state in states)
        {
            if (state.IsPlaying && state.Weight > 0f)
                Accumulate(state);
        }

        foreach (var binding in bindings)
            binding.Write();

        foreach (var state in states)
        {
            // A clip played once stops at its end, having posed its last frame.
            if (state.IsPlaying && state.Wrap == WrapMode.Once && state.PastEnd)
                state.Halt();
        }

        StartQueuedWhenDone();
    }

    private static void Advance(ClipState state, float dt)
    {
        state.AdvanceTime(dt);
        if (!state.Fading)
            return;
        state.Weight = Mathx.MoveTowards(state.Weight, state.FadeTarget, state.FadeSpeed * dt);
        if (state.Weight != state.FadeTarget)
            return;
        state.Fading = false;
        if (state.StopWhenFaded)
            state.Halt();
    }

    private void StartQueuedWhenDone()
    {
        if (queue.Count == 0)
            return;
        foreach (var state in states)
        {
            if (state.IsPlaying && !state.LetsQueueStart)
                return;
        }

        var next = queue[0];
        queue.RemoveAt(0);
        foreach (var state in states)
            state.Halt();
        Start(next);
        next.Weight = 1f;
    }

    private void Start(ClipState state)
    {
        state.IsPlaying = true;
        state.Time = 0f;
        state.Weight = 0f;
        state.Fading = state.StopWhenFaded = state.PassDone = false;
        state.TrackBindings ??= Bind(state.Clip);
    }

    private bool TryGet(string name, out ClipState state)
    {
        if (Own().byName.TryGetValue(name, out state!))
            return true;
        Log.Warn($"{Object.Path} has no clip \"{name}\" to play.");
        return false;
    }

    private void Accumulate(ClipState state)
    {
        var map = state.TrackBindings!;
        var tracks = state.Clip.Tracks;
        var t = state.SampleTime;
        var weight = state.Weight;
        for (var i = 0; i < map.Length && i < tracks.Count; i++)
        {
            if (map[i] < 0)
                continue;
            var track = tracks[i];
            var binding = bindings[map[i]];
            if (track.Positions.Length > 0)
                binding.AddPosition(Keys.Sample(track.Positions, t), weight);
            if (track.Rotations.Length > 0)
                binding.AddRotation(Keys.Sample(track.Rotations, t), weight);
            if (track.Scales.Length > 0)
                binding.AddScale(Keys.Sample(track.Scales, t), weight);
        }
    }

    /// <summary>Finds each track's transform once, by its path below this object, and notes its rest pose.</summary>
    private int[] Bind(AnimationClip clip)
    {
        var map = new int[clip.Tracks.Count];
        for (var i = 0; i < map.Length; i++)
        {
            var path = clip.Tracks[i].Path;
            var target = path.Length == 0 ? Transform : Transform.Find(path);
            if (target == null)
            {
                Log.Warn($"Clip \"{clip.Name}\" on {Object.Path}: no transform at \"{path}\".");
                map[i] = -1;
                continue;
            }

            if (!bindingIndex.TryGetValue(target, out var index))
            {
                index = bindings.Count;
                bindings.Add(new Binding(target));
                bindingIndex[target] = index;
            }

            map[i] = index;
        }

        return map;
    }

    /// <summary>
    /// This player, owning its states. A clone starts with the template's states and caches, and takes copies of its
    /// own at its creation, or sooner if it is played first: a clone in a scene still being built is played before
    /// its creation comes, and must not play its template's states, which every other clone would then share.
    /// </summary>
    private ClipPlayer Own()
    {
        if (states.Count > 0 && states[0].Owner != this)
            Adopt();
        return this;
    }

    /// <summary>Takes copies of the template's states and binds afresh.</summary>
    private void Adopt()
    {
        var foreign = false;
        foreach (var state in states)
            foreign |= state.Owner != this;
        if (!foreign)
            return;
        var copies = new List<ClipState>(states.Count);
        var copiedByName = new Dictionary<string, ClipState>();
        foreach (var state in states)
        {
            var copy = state.CopyFor(this);
            copies.Add(copy);
            copiedByName[copy.Name] = copy;
        }

        var copiedQueue = new List<ClipState>(queue.Count);
        foreach (var queued in queue)
            copiedQueue.Add(copiedByName[queued.Name]);
        states = copies;
        byName = copiedByName;
        queue = copiedQueue;
        bindings = [];
        bindingIndex = [];
        foreach (var state in states)
        {
            if (state.IsPlaying)
                state.TrackBindings = Bind(state.Clip);
        }
    }

    /// <summary>One animated transform: its rest pose, and the weighted sum of this tick's clips.</summary>
    private sealed class Binding(Transform target)
    {
        private readonly Transform? parent = target.Parent;
        private readonly Vector3 restPosition = target.LocalPosition;
        private readonly Quaternion restRotation = target.LocalRotation;
        private readonly Vector3 restScale = target.LocalScale;
        private float positionWeight, rotationWeight, scaleWeight;
        private Vector3 position, scale;
        private Quaternion rotation;

        public void Clear()
        {
            positionWeight = rotationWeight = scaleWeight = 0f;
            position = scale = Vector3.Zero;
            rotation = Quaternion.Identity;
        }

        public void AddPosition(Vector3 value, float weight)
        {
            position += value * weight;
            positionWeight += weight;
        }

        public void AddScale(Vector3 value, float weight)
        {
            scale += value * weight;
            scaleWeight += weight;
        }

        public void AddRotation(Quaternion value, float weight)
        {
            // A running average on the sphere: each clip pulls by its share of the weight so far.
            rotation = rotationWeight == 0f ? value : Rotation.Slerp(rotation, value, weight / (rotationWeight + weight));
            rotationWeight += weight;
        }

        /// <summary>Writes the blend; where the weights sum under 1 the rest pose fills the remainder. A transform torn
        /// off its parent since it was bound (a limb of a ragdoll) is left to whoever took it.</summary>
        public void Write()
        {
            if (target.Object.IsDestroyed || target.Parent != parent)
                return;
            var hasPosition = positionWeight > 0f;
            var hasRotation = rotationWeight > 0f;
            if (hasPosition || hasRotation)
            {
                var p = hasPosition ? Blend(position, positionWeight, restPosition) : target.LocalPosition;
                var r = !hasRotation ? target.LocalRotation
                    : rotationWeight >= 1f ? rotation
                    : Rotation.Slerp(restRotation, rotation, rotationWeight);
                target.SetLocalPose(p, r);
            }

            if (scaleWeight > 0f)
                target.LocalScale = Blend(scale, scaleWeight, restScale);
        }

        private static Vector3 Blend(Vector3 sum, float weight, Vector3 rest) =>
            weight >= 1f ? sum / weight : sum + rest * (1f - weight);
    }
}
