/*
 * Keeps lists of body pieces, one per skin plus the gore stumps, and switches them as sets.
 * OnCreate builds the name indexes and makes hidden decal and spurt copies that later wounds
 * reuse. Dismember and ApplyDamageTo choose splats, stump, decal and spurt point by bone name, and
 * Dismember also tears the bone loose and makes the hero go limp. OnFrame drives the two timed
 * effects, the blink and the fading of the spurt, each behind its own flag. RefreshIndexes must
 * run again after the normal or gore list changes, since stumps and leg meshes are found through
 * the indexes.
 */
using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>
/// The hero's visible body: which set of pieces he shows (normal, charred and the rest), the blink after a hit or a
/// respawn, and the cartoon gore: tearing off a part with a ham-bone stump, a wound decal and a spurt of round red
/// drops, the piercing hit, and the wound a snapped joint leaves. With gore off none of the blood shows.
/// </summary>
public sealed class CharSkin : Component
{
    /// <summary>How often a blinking body flips, in seconds.</summary>
    private const float BlinkFlip = 0.05f;

    /// <summary>How long a torso spurt takes to dry up, in seconds.</summary>
    private const float SpurtFade = 1f;

    /// <summary>
    /// Upper end of each push component drawn by RandomForce. A torn leg gets 50 to 200 on each
    /// axis; the head passes -200 as its least x push, so it can fly to either side.
    /// </summary>
    private const float TearForceMax = 200f;
    private const float TearForceMin = 50f;
    /// <summary>
    /// Used in both directions: the spin about each axis is drawn from -180 to 180.
    /// </summary>
    private const float TearTorque = 180f;
    private const float TrunkPush = 200f;
    /// <summary>
    /// Used as a range from zero, so SetGore draws 0 to 360 on each axis and the spin never turns
    /// the other way.
    /// </summary>
    private const float LegsOffTorque = 360f;

    public const string BloodDamagePath = "Prefabs/BloodDamage";
    public const string BloodSpurtPath = "Prefabs/BloodSpurrParticle";

    /// <summary>
    /// DismemberRandom draws an index into this list, so each name needs a case in Dismember. The
    /// hands and torso2 are absent, but Dismember treats them just like their arm and torso1.
    /// </summary>
    private static readonly string[] RandomParts =
        ["head", "leftLeg1", "rightLeg1", "torso1", "leftArm1", "rightArm1", "leftLeg2", "rightLeg2"];

    /// <summary>
    /// Looked up in normalDic by exact name, so a renamed mesh would stay visible when SetGore
    /// takes the legs off.
    /// </summary>
    private static readonly string[] LegMeshes =
        ["meshRightFoot", "meshLeftFoot", "meshRightLeg2", "meshLeftLeg2", "meshRightLeg1", "meshLeftLeg1"];

    public CharSkinType defSkin = CharSkinType.NORMAL;

    public List<SceneObject> normal = [];
    public List<SceneObject> skinned = [];
    public List<SceneObject> charred = [];
    public List<SceneObject> bones = [];
    public List<SceneObject> gore = [];

    public string? matName;

    /// <summary>
    /// The set that SetSkin hides at the next change and that Blink flickers, so it has to name the
    /// set on show.
    /// </summary>
    public CharSkinType curSkin;

    /// <summary>True while the body blinks; traps leave the hero alone meanwhile.</summary>
    public bool isBlinking;

    /// <summary>
    /// Gathered once per Blink call, so StepBlink need not search the pieces at each flip.
    /// </summary>
    private readonly List<MeshRenderer> blinkObjs = [];
    private CharProps? props;
    private Wings? wings;
    private Jetpack? jetpack;
    private float timeToBlink;
    /// <summary>
    /// Time since the blink began; accumTime below counts only since the last flip.
    /// </summary>
    private float accumTimeBlinking;
    private float accumTime;

    /// <summary>
    /// Lookups by exact name into the normal and gore lists. They hold what the lists held at the
    /// last RefreshIndexes, not what was added since.
    /// </summary>
    private Dictionary<string, SceneObject> normalDic = [];
    private Dictionary<string, SceneObject> goreDic = [];

    /// <summary>
    /// Decal copies are moved from wound to wound, not created anew: bloodDmg marks the torn or
    /// damaged bone, bloodDmg2 the trunk it belonged to.
    /// </summary>
    private SceneObject? bloodDmg;
    private SceneObject? bloodDmg2;
    private SceneObject? bloodDmg3;
    private SceneObject? bloodSpurr;

    /// <summary>
    /// Emitters of the running fade; speedAtStartOfDeactivation holds, at the same index, the speed
    /// each one fades from.
    /// </summary>
    private readonly List<ParticleSystem> particles = [];
    private readonly List<Vector3> speedAtStartOfDeactivation = [];
    /// <summary>
    /// The spurt's emitters, paired by index with their own speeds in spurtSpeeds. Both are filled
    /// once in OnCreate, before a fade can change a speed, and must stay the same length and order.
    /// </summary>
    private readonly List<ParticleSystem> spurtEmitters = [];
    private readonly List<Vector3> spurtSpeeds = [];
    private bool deactivateParticles;
    private float accumTimePartDeactivation;

    /// <summary>The wound decals and the spurt, for those who check what the gore left showing.</summary>
    public SceneObject? WoundDecal => bloodDmg;

    public SceneObject? Spurt => bloodSpurr;

    public bool IsBlinking() => isBlinking;

    protected override void OnCreate()
    {
        isBlinking = false;
        RefreshIndexes();
        Show(SetOf(defSkin), true);
        Show(gore, false);
        // Separate copies of one template let the torn part and the trunk be marked at the same
        // time. If the template does not load, the fields stay null and ShowDecal returns early.
        var decal = Resources.Load<SceneObject>(BloodDamagePath);
        if (decal != null)
        {
            bloodDmg = Hidden(decal);
            bloodDmg2 = Hidden(decal);
            bloodDmg3 = Hidden(decal);
        }

        var spurt = Resources.Load<SceneObject>(BloodSpurtPath);
        if (spurt != null)
        {
            bloodSpurr = Hidden(spurt);
            // The spurt's own speeds, put back at each start: a fade leaves its emitters still.
            bloodSpurr.GetComponentsInChildren(spurtEmitters, includeInactive: true);
            foreach (var emitter in spurtEmitters)
                spurtSpeeds.Add(emitter.Speed);
        }
    }

    /// <summary>
    /// The copies are made without the hero as their parent, so they are destroyed here by hand and
    /// do not rely on going with him.
    /// </summary>
    protected override void OnDestroy()
    {
        SceneObject.Destroy(bloodDmg);
        SceneObject.Destroy(bloodDmg2);
        SceneObject.Destroy(bloodDmg3);
        SceneObject.Destroy(bloodSpurr);
    }

    private static SceneObject Hidden(SceneObject template)
    {
        var copy = SceneObject.Instantiate(template);
        copy.SetActive(false);
        return copy;
    }

    /// <summary>Builds the name indexes of the normal and gore sets from what they hold now.</summary>
    public void RefreshIndexes()
    {
        normalDic = Index(normal);
        goreDic = Index(gore);
    }

    /// <summary>
    /// Case matters in these keys. When two live pieces share a name the first one in the list is
    /// kept, since TryAdd ignores the second where Add would throw.
    /// </summary>
    private static Dictionary<string, SceneObject> Index(List<SceneObject> set)
    {
        var index = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var piece in set)
        {
            if (piece.IsLive())
                index.TryAdd(piece.Name, piece);
        }

        return index;
    }

    /// <summary>Sorts the hero's body pieces into the five sets by the definition's piece names, and shows the normal set.</summary>
    public void GetReferences(CharDef def)
    {
        // Fresh lists replace the old ones, so normalDic and goreDic go on pointing at the earlier
        // pieces until RefreshIndexes is called.
        normal = [];
        skinned = [];
        charred = [];
        bones = [];
        gore = [];
        var parts = Names(def.parts);
        var skinnedNames = Names(def.skinned);
        var charredNames = Names(def.charred);
        var bonesNames = Names(def.bones);
        var goreNames = Names(def.gore);
        var renderers = new List<MeshRenderer>();
        Object.GetComponentsInChildren(renderers);
        foreach (var renderer in renderers)
        {
            var piece = renderer.Object;
            var name = piece.Name;
            // The first match takes the piece, so a name listed under both parts and gore counts
            // as normal. The "mesh" test heeds case, the list tests do not. A piece that matches
            // nothing joins no set and keeps its present visibility.
            if (name.Contains("mesh", StringComparison.Ordinal) || Contains(parts, name))
                normal.Add(piece);
            else if (Contains(skinnedNames, name))
                skinned.Add(piece);
            else if (Contains(charredNames, name))
                charred.Add(piece);
            else if (Contains(bonesNames, name))
                bones.Add(piece);
            else if (Contains(goreNames, name))
                gore.Add(piece);
        }

        curSkin = CharSkinType.NORMAL;
        Show(normal, true);
        Show(skinned, false);
        Show(charred, false);
        Show(bones, false);
        Show(gore, false);
    }

    /// <summary>
    /// Reduces each entry to its file name, cut at the first underscore: head_burnt gives head, and
    /// a name without an underscore stays whole.
    /// </summary>
    private static List<string> Names(List<string> entries)
    {
        var names = new List<string>(entries.Count);
        foreach (var entry in entries)
        {
            var file = FileNameUtil.GetFileName(entry);
            var cut = file.IndexOf('_');
            names.Add(cut < 0 ? file : file[..cut]);
        }

        return names;
    }

    /// <summary>
    /// Ignores case, unlike the indexes, so a definition entry Head matches a piece named head.
    /// </summary>
    private static bool Contains(List<string> names, string name)
    {
        foreach (var candidate in names)
        {
            if (string.Equals(candidate, name, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }

    public void SetSkin(CharSkinType skin) => SetSkin(skin, false);

    /// <summary>Shows one set of pieces, hiding the one shown (or, with <paramref name="cleanAll"/>, every set) and
    /// every gore stump.</summary>
    public void SetSkin(CharSkinType skin, bool cleanAll)
    {
        // Hiding only the set in curSkin is enough while curSkin names what is showing; cleanAll
        // also clears sets that were made visible some other way.
        if (cleanAll)
        {
            Show(normal, false);
            Show(skinned, false);
            Show(charred, false);
            Show(bones, false);
        }
        else
        {
            Show(SetOf(curSkin), false);
        }

        // Hiding comes before showing, so choosing the skin he already wears leaves it visible.
        // The stumps go at each change, and a wound shown before it needs ShowGore again.
        Show(gore, false);
        curSkin = skin;
        Show(SetOf(skin), true);
    }

    /// <summary>
    /// Touches the normal set only, so the other skins keep their materials. Destroyed pieces and
    /// those without a renderer are passed over.
    /// </summary>
    public void ApplyMaterialToNormal(Material mat)
    {
        foreach (var piece in normal)
        {
            var renderer = piece.IsLive() ? piece.GetComponent<MeshRenderer>() : null;
            if (renderer != null)
                renderer.SharedMaterial = mat;
        }
    }

    /// <summary>
    /// Hands out the list itself, not a copy. NORMAL and any value without an arm of its own give
    /// the normal set.
    /// </summary>
    private List<SceneObject> SetOf(CharSkinType skin) => skin switch
    {
        CharSkinType.SKINNED => skinned,
        CharSkinType.CHARRED => charred,
        CharSkinType.BONES => bones,
        _ => normal,
    };

    /// <summary>
    /// A piece may have been destroyed since its list was filled, so each is checked before it is
    /// switched.
    /// </summary>
    private static void Show(List<SceneObject> set, bool visible)
    {
        foreach (var piece in set)
        {
            if (piece.IsLive())
                piece.SetActive(visible);
        }
    }

    /// <summary>Makes the body flicker for <paramref name="time"/> seconds; what he carries shows while he is hidden.</summary>
    public void Blink(float time)
    {
        // A call during a blink starts the time over with the new length; it does not add to what
        // is left.
        timeToBlink = time;
        isBlinking = true;
        accumTimeBlinking = 0f;
        blinkObjs.Clear();
        foreach (var piece in SetOf(curSkin))
        {
            var renderer = piece.IsLive() ? piece.GetComponent<MeshRenderer>() : null;
            if (renderer != null)
                blinkObjs.Add(renderer);
        }

        props ??= Object.GetComponent<CharProps>();
        var machine = Object.GetComponent<CharStateMachine>();
        // The wings are fetched from the state machine only while he has them and no live
        // reference is cached; without a machine the field is null and the blink leaves them
        // alone. The jetpack follows the same rule.
        if (props is { HasWings: true } && !wings.IsLive())
            wings = machine?.wings.IsLive() == true ? machine.wings!.GetComponent<Wings>() : null;
        if (props is { HasJetpack: true } && !jetpack.IsLive())
            jetpack = machine?.jetpack.IsLive() == true ? machine.jetpack!.GetComponent<Jetpack>() : null;
    }

    protected override void OnFrame()
    {
        if (isBlinking)
            StepBlink();
        if (deactivateParticles)
            StepSpurtFade();
    }

    private void StepBlink()
    {
        accumTimeBlinking += Clock.DeltaTime;
        accumTime += Clock.DeltaTime;
        // The flip waits for the first frame past the limit, and the surplus is dropped. With
        // frames of 0.02 seconds the sum reaches 0.06 on the third, so the body flips every 0.06
        // seconds, not every 0.05.
        if (accumTime > BlinkFlip)
        {
            foreach (var renderer in blinkObjs)
            {
                if (renderer.IsLive())
                    renderer.IsVisible = !renderer.IsVisible;
            }

            // What he carries shows while his body is hidden, and hides while it shows.
            if (blinkObjs.Count > 0)
            {
                // The renderers flip together, so the first one stands for the whole body.
                var bodyShown = blinkObjs[0].IsVisible;
                if (CarriedWings() is { } w)
                    w.SetVisibility(!bodyShown);
                if (CarriedJetpack() is { } j)
                    j.SetVisibility(!bodyShown);
            }

            accumTime = 0f;
        }

        // The blink ends once its total passes timeToBlink, so a time of zero ends it on the first
        // frame with any elapsed time. The renderers are then forced visible, because an odd
        // number of flips would leave the body hidden.
        if (accumTimeBlinking <= timeToBlink)
            return;
        isBlinking = false;
        foreach (var renderer in blinkObjs)
        {
            if (renderer.IsLive())
                renderer.IsVisible = true;
        }

        // With no renderers the flips never touched the wings or the jetpack, so there is nothing
        // to put back.
        if (blinkObjs.Count == 0)
            return;
        if (CarriedWings() is { } folded)
        {
            folded.SetVisibility(true);
            folded.Fold();
        }

        CarriedJetpack()?.SetVisibility(true);
    }

    /// <summary>
    /// Asks the props on each call, so wings lost in mid-blink are no longer toggled even if their
    /// object still lives.
    /// </summary>
    private Wings? CarriedWings() => props is { HasWings: true } && wings.IsLive() ? wings : null;

    private Jetpack? CarriedJetpack() => props is { HasJetpack: true } && jetpack.IsLive() ? jetpack : null;

    private void StepSpurtFade()
    {
        accumTimePartDeactivation += Clock.DeltaTime;
        var t = accumTimePartDeactivation;
        // A straight ramp from full speed to nothing over one second, the length of SpurtFade: an
        // emitter that started at 4 runs at 3 after 0.25 seconds. The clamp keeps a long frame
        // from turning the speed negative.
        var left = MathF.Max(0f, 1f - t);
        for (var i = 0; i < particles.Count; i++)
        {
            if (particles[i].IsLive())
                particles[i].Speed = speedAtStartOfDeactivation[i] * left;
        }

        // The loop above has already set the speeds to zero on this frame, and they stay so until
        // RestoreSpurtSpeeds.
        if (t >= SpurtFade)
            deactivateParticles = false;
    }

    /// <summary>Tears off one part at random; without gore it only says so.</summary>
    public void DismemberRandom()
    {
        if (!ConfigParams.useGore)
        {
            Log.Warn("DismemberRandom was called but useGore is false");
            return;
        }

        Dismember(RandomParts[Rng.Shared.Range(0, RandomParts.Length)]);
    }

    /// <summary>Tears off the named part (exact name): blood, the stump, the part flung away, the hero gone limp.</summary>
    public void Dismember(string part)
    {
        if (!ConfigParams.useGore)
            return;
        var splat = Object.GetComponent<CharBloodSplat>();
        // A name without a case, such as leftFoot, tears nothing off but still reaches
        // PlayTearSound at the end.
        switch (part)
        {
            case "head":
                splat?.SplatOn(BodyDamage.HEAD_OFF, 0);
                splat?.SplatOn(BodyDamage.HEAD, 10);
                splat?.SplatOn(BodyDamage.TORSO, 10);
                ShowGore("goreHead");
                // Asked before TearOff changes the skeleton; without a head bone there is no neck
                // spurt.
                var hadHead = Find("head") != null;
                TearOff("head", -TearForceMax);
                GoLimp();
                if (hadHead)
                    PlaceSpurrOn(Find("torso1"), "bloodSpurrNeck");
                break;
            case "leftLeg1":
            case "rightLeg1":
                var left = part == "leftLeg1";
                splat?.SplatOn(left ? BodyDamage.LEFT_LEG_OFF : BodyDamage.RIGHT_LEG_OFF, 0);
                splat?.SplatOn(left ? BodyDamage.LEFT_LEG : BodyDamage.RIGHT_LEG, 10);
                ShowGore(left ? "goreLeftLeg1" : "goreRightLeg1");
                var hadLeg = Find(part) != null;
                TearOff(part, TearForceMin);
                GoLimp();
                PushTrunk(decalTwo: true);
                if (hadLeg || !left)
                    PlaceSpurrOn(Find("torso2"), left ? "bloodSpurrLeftLeg1" : "bloodSpurrRightLeg1");
                break;
            case "torso1":
            case "torso2":
                splat?.SplatOn(BodyDamage.HALF_BODY_OFF, 0);
                splat?.SplatOn(BodyDamage.TORSO, 10);
                ShowGore("goreTorso");
                // torso2 comes this way too: the chest is the part flung, and the hips get a push
                // of their own below.
                TearOff("torso1", TearForceMin);
                // Starts the fade before PlaceSpurrOn below moves the spurt to its marker. That
                // call restores the speeds but leaves the fade running, so the torso spurt still
                // dries up.
                AttachSpurtFade();
                GoLimp();
                var hips = Find("torso2");
                var hipsBody = hips?.Object.GetComponent<Wembo.Engine.Physics.Rigidbody>();
                if (hipsBody != null)
                {
                    // A kinematic body does not answer to forces, so it is freed before the push.
                    hipsBody.IsKinematic = false;
                    hipsBody.AddForce(new Vector3(RandomForce(TearForceMin), RandomForce(TearForceMin), RandomForce(TearForceMin)));
                    hipsBody.AddTorque(RandomTorque(TearTorque));
                    ShowDecal(bloodDmg2, hips);
                }

                PlaceSpurrOn(Find("torso1"), "bloodSpurrTorso1");
                break;
            case "leftArm1":
            case "leftHand":
            case "rightArm1":
            case "rightHand":
                // Naming a hand costs the whole arm: leftHand tears at leftArm1 and shows
                // goreLeftArm1.
                var leftArm = part.StartsWith("left", StringComparison.Ordinal);
                splat?.SplatOn(leftArm ? BodyDamage.LEFT_ARM_OFF : BodyDamage.RIGHT_ARM_OFF, 0);
                ShowGore(leftArm ? "goreLeftArm1" : "goreRightArm1");
                splat?.SplatOn(BodyDamage.TORSO, 10);
                splat?.SplatOn(leftArm ? BodyDamage.LEFT_ARM : BodyDamage.RIGHT_ARM, 10);
                TearOff(leftArm ? "leftArm1" : "rightArm1", TearForceMin);
                GoLimp();
                PushTrunk(decalTwo: false);
                PlaceSpurrOn(Find("torso1"), leftArm ? "bloodSpurrLeftArm" : "bloodSpurrRightArm");
                break;
            case "leftLeg2":
            case "rightLeg2":
                // The lower leg shares its stump with the whole leg but has its own splat and
                // spurt point.
                var leftShin = part == "leftLeg2";
                splat?.SplatOn(leftShin ? BodyDamage.LEFT_LEG_2_OFF : BodyDamage.RIGHT_LEG_2_OFF, 0);
                splat?.SplatOn(leftShin ? BodyDamage.LEFT_LEG : BodyDamage.RIGHT_LEG, 10);
                ShowGore(leftShin ? "goreLeftLeg1" : "goreRightLeg1");
                TearOff(part, TearForceMin);
                GoLimp();
                PushTrunk(decalTwo: true);
                PlaceSpurrOn(Find("torso2"), leftShin ? "bloodSpurrLeftLeg" : "bloodSpurrRightLeg");
                break;
        }

        PlayTearSound();
    }

    /// <summary>The wound a joint snapped by physics leaves: the same blood and stump as a tear, nothing flung.</summary>
    public void ApplyDamageTo(string part)
    {
        if (!ConfigParams.useGore)
            return;
        var splat = Object.GetComponent<CharBloodSplat>();
        // Lower-cased so that the name of a joint's object matches in any case. As in Dismember, a
        // name without a case brings only the sound.
        switch (part.ToLowerInvariant())
        {
            case "head":
                splat?.SplatOn(BodyDamage.HEAD_OFF, 0);
                splat?.SplatOn(BodyDamage.HEAD, 10);
                splat?.SplatOn(BodyDamage.TORSO, 10);
                ShowGore("goreHead");
                ShowDecal(bloodDmg, Find("head"));
                PlaceSpurrOn(Find("torso1"), "bloodSpurrNeck");
                break;
            case "leftleg1":
            case "rightleg1":
            case "leftleg2":
            case "rightleg2":
                var left = part.StartsWith("left", StringComparison.OrdinalIgnoreCase);
                // The last character tells the two leg bones apart: leftLeg1 gives LEFT_LEG_OFF
                // and bloodSpurrLeftLeg1, leftLeg2 gives LEFT_LEG_2_OFF and bloodSpurrLeftLeg.
                var upper = part.EndsWith('1');
                splat?.SplatOn(upper ? (left ? BodyDamage.LEFT_LEG_OFF : BodyDamage.RIGHT_LEG_OFF)
                    : (left ? BodyDamage.LEFT_LEG_2_OFF : BodyDamage.RIGHT_LEG_2_OFF), 0);
                splat?.SplatOn(left ? BodyDamage.LEFT_LEG : BodyDamage.RIGHT_LEG, 10);
                ShowGore(left ? "goreLeftLeg1" : "goreRightLeg1");
                ShowDecal(bloodDmg, Find(CanonicalBone(part)));
                ShowDecal(bloodDmg2, Find("torso1"));
                PlaceSpurrOn(Find("torso2"), upper ? (left ? "bloodSpurrLeftLeg1" : "bloodSpurrRightLeg1")
                    : (left ? "bloodSpurrLeftLeg" : "bloodSpurrRightLeg"));
                break;
            case "torso1":
            case "torso2":
                splat?.SplatOn(BodyDamage.HALF_BODY_OFF, 0);
                splat?.SplatOn(BodyDamage.TORSO, 10);
                ShowGore("goreTorso");
                ShowDecal(bloodDmg, Find("torso1"));
                AttachSpurtFade();
                ShowDecal(bloodDmg2, Find("torso2"));
                PlaceSpurrOn(Find("torso1"), "bloodSpurrTorso1");
                break;
            case "leftarm1":
            case "lefthand":
            case "rightarm1":
            case "righthand":
                var leftArm = part.StartsWith("left", StringComparison.OrdinalIgnoreCase);
                splat?.SplatOn(leftArm ? BodyDamage.LEFT_ARM_OFF : BodyDamage.RIGHT_ARM_OFF, 0);
                ShowGore(leftArm ? "goreLeftArm1" : "goreRightArm1");
                splat?.SplatOn(BodyDamage.TORSO, 10);
                splat?.SplatOn(leftArm ? BodyDamage.LEFT_ARM : BodyDamage.RIGHT_ARM, 10);
                ShowDecal(bloodDmg, Find(leftArm ? "leftArm1" : "rightArm1"));
                PlaceSpurrOn(Find("torso1"), leftArm ? "bloodSpurrLeftArm" : "bloodSpurrRightArm");
                break;
        }

        PlayTearSound();
    }

    /// <summary>
    /// Turns a name in any case back into the spelling BoneNames uses before it goes to Find; an
    /// unknown name comes back unchanged.
    /// </summary>
    private static string CanonicalBone(string part)
    {
        foreach (var name in CharBuilderHelper.BoneNames)
        {
            if (string.Equals(name, part, StringComparison.OrdinalIgnoreCase))
                return name;
        }

        return part;
    }

    /// <summary>A spike through the hero: he goes limp where he is pierced, bleeding a pool under him.</summary>
    public void Pierced(Vector3 piercePoint)
    {
        // The event, the limp fall, the sound and the shake come with gore off too; only the pool
        // and the spurt depend on useGore.
        GameEventDispatcher.Dispatch(null, new PlayerWasPierced());
        GoLimp();
        if (ConfigParams.useGore)
        {
            Object.GetComponent<CharBloodPS>()?.StartPoolCreationOn("torso1");
            var chest = Find("torso1");
            // The spurt starts at the pierced point but takes the chest as its parent, so it moves
            // with the falling body.
            if (chest != null)
                PlaceSpurrOn(chest, piercePoint, Quaternion.Identity);
        }

        SoundManager.PlaySound(Transform.Position, (int)SndId.SND_GORE_IMPACT_GENERIC);
        ScreenShaker.Instance?.StartShake(0.5f, 8f);
    }

    /// <summary>Both legs off at the knees and up in a burst of gore.</summary>
    [Kept(nameof(bodyPart), "the legs always go, whatever part is named")]
    public void SetGore(string bodyPart)
    {
        _ = bodyPart;
        Object.GetComponent<CharBloodSplat>()?.SplatOn(BodyDamage.LEGS_OFF, 0);
        foreach (var mesh in LegMeshes)
        {
            // The meshes are hidden, not destroyed, so a later SetSkin to NORMAL shows them again.
            if (normalDic.TryGetValue(mesh, out var piece) && piece.IsLive())
                piece.SetActive(false);
        }

        ShowGore("goreRightLeg1");
        ShowGore("goreLeftLeg1");
        GoLimp();
        foreach (var shin in new[] { "leftLeg2", "rightLeg2" })
        {
            var bone = Find(shin);
            if (bone == null)
                continue;
            // Detach also makes the body non-kinematic, so the spin that follows takes hold. A
            // missing shin is skipped and the other still goes.
            Detach(bone);
            bone.Object.GetComponent<Wembo.Engine.Physics.Rigidbody>()?.AddTorque(RandomTorque(0f, LegsOffTorque));
        }

        var chest = Find("torso1")?.Object.GetComponent<Wembo.Engine.Physics.Rigidbody>();
        if (chest != null)
        {
            // Up and towards positive z, where PushTrunk pushes up and towards negative z.
            chest.AddForce(new Vector3(0f, TrunkPush, TrunkPush));
            chest.AddTorque(RandomTorque(0f, LegsOffTorque));
        }

        ExplosionManager.Fire2(Transform.Position);
        SoundManager.PlaySound(Transform.Position, (int)SndId.SND_FLOOR_IMPACT);
    }

    /// <summary>Hides the spurt, at a respawn.</summary>
    public void ClearBloodSpurrs()
    {
        if (bloodSpurr.IsLive())
            bloodSpurr.SetActive(false);
        // Otherwise OnFrame would go on fading a hidden spurt. Speeds already lowered are put back
        // at the next start.
        deactivateParticles = false;
    }

    /// <summary>Starts the spurt at the named spurt point under <paramref name="basePart"/>.</summary>
    public void PlaceSpurrOn(Transform? basePart, string subPartName)
    {
        if (basePart == null)
            return;
        var markers = new List<BloodSpurrPoint>();
        basePart.Object.GetComponentsInChildren(markers);
        // Only the first marker with the name is used, compared without case. If there is none,
        // neither the spurt nor its sound starts.
        foreach (var marker in markers)
        {
            if (string.Equals(marker.Object.Name, subPartName, StringComparison.OrdinalIgnoreCase))
            {
                PlaceSpurrOn(marker.Transform, marker.Transform.Position, marker.Transform.Rotation);
                return;
            }
        }
    }

    /// <summary>Starts the spurt at a place, riding on <paramref name="parent"/>.</summary>
    public void PlaceSpurrOn(Transform parent, Vector3 pos, Quaternion rot)
    {
        if (!bloodSpurr.IsLive())
            return;
        // Activated first, because the search for emitters below does not ask for inactive ones.
        bloodSpurr.SetActive(true);
        bloodSpurr.Transform.Position = pos;
        bloodSpurr.Transform.Rotation = rot;
        bloodSpurr.Transform.SetParent(parent, true);
        RestoreSpurtSpeeds();
        var emitters = new List<ParticleSystem>();
        bloodSpurr.GetComponentsInChildren(emitters);
        foreach (var emitter in emitters)
            emitter.Emit = true;
        SoundManager.PlaySound(pos, (int)SndId.SND_GORE_SPURR);
    }

    /// <summary>A fade ends with the emitters still: every start gives them their own speeds back.</summary>
    private void RestoreSpurtSpeeds()
    {
        for (var i = 0; i < spurtEmitters.Count; i++)
        {
            if (spurtEmitters[i].IsLive())
                spurtEmitters[i].Speed = spurtSpeeds[i];
        }
    }

    private void AttachSpurtFade()
    {
        var chest = Find("torso1");
        if (!bloodSpurr.IsLive() || chest == null)
            return;
        bloodSpurr.SetActive(true);
        bloodSpurr.Transform.SetParent(chest, true);
        bloodSpurr.Transform.Position = chest.Position;
        bloodSpurr.Transform.LocalRotation = Rotation.Euler(0f, 180f, 90f);
        // The speeds are restored before they are recorded. If an earlier fade had brought an
        // emitter from 4 down to 1, the new fade would otherwise start from 1.
        RestoreSpurtSpeeds();
        particles.Clear();
        speedAtStartOfDeactivation.Clear();
        bloodSpurr.GetComponentsInChildren(particles);
        foreach (var emitter in particles)
            speedAtStartOfDeactivation.Add(emitter.Speed);
        accumTimePartDeactivation = 0f;
        deactivateParticles = true;
    }

    /// <summary>
    /// Looks on the hero first and then asks the builder, so a later wound can still find a bone
    /// that Detach has taken out of the skeleton.
    /// </summary>
    private Transform? Find(string bone) => CharBuilderHelper.GetTransformByName(Object, bone) ?? DetachedBone(bone);

    /// <summary>A bone already torn off has left the hero; the builder still knows it.</summary>
    private static Transform? DetachedBone(string bone)
    {
        var known = CharBuilderHelper.Bone(bone);
        // A bone that is switched off counts as gone, so no blood is placed on it.
        return known.IsLive() && known.Object.ActiveSelf ? known : null;
    }

    /// <summary>
    /// A stump missing from goreDic is skipped silently, and the rest of the wound goes on without
    /// it.
    /// </summary>
    private void ShowGore(string name)
    {
        if (goreDic.TryGetValue(name, out var piece) && piece.IsLive())
            piece.SetActive(true);
    }

    /// <summary>
    /// The decal is moved but not parented, so it stays where the bone was at that moment. Using
    /// the same decal again takes it away from the wound it marked before.
    /// </summary>
    private static void ShowDecal(SceneObject? decal, Transform? at)
    {
        if (!decal.IsLive() || at == null)
            return;
        decal.Transform.Position = at.Position;
        decal.SetActive(true);
    }

    /// <summary>Tears a bone off its joint and flings it; <paramref name="xMin"/> is the least sideways push.</summary>
    private void TearOff(string name, float xMin)
    {
        var bone = Find(name);
        if (bone == null)
            return;
        var joint = bone.Object.GetComponent<Wembo.Engine.Physics.Joint>();
        // A joint shows that the bone is still attached; leftLeg2 is flung even without one. Once
        // torn, a head has no joint left, so a second tear only moves the decal to it.
        if (joint != null || name == "leftLeg2")
        {
            Detach(bone);
            var body = bone.Object.GetComponent<Wembo.Engine.Physics.Rigidbody>();
            body?.AddForce(new Vector3(RandomForce(xMin), RandomForce(TearForceMin), RandomForce(TearForceMin)));
            body?.AddTorque(RandomTorque(TearTorque));
            ShowDecal(bloodDmg, bone);
        }
        else if (name is "head" or "leftLeg1" or "rightLeg1" or "torso1")
        {
            ShowDecal(bloodDmg, bone);
        }
    }

    /// <summary>Frees a bone from its joint and the skeleton, falling on its own.</summary>
    private static void Detach(Transform bone)
    {
        var joint = bone.Object.GetComponent<Wembo.Engine.Physics.Joint>();
        if (joint != null)
        {
            joint.ConnectedBody = null;
            // Destroyed at once, so the joint is gone before the caller pushes or spins the bone
            // and cannot hold it back.
            SceneObject.DestroyImmediate(joint);
        }

        bone.SetParent(null, true);
        var body = bone.Object.GetComponent<Wembo.Engine.Physics.Rigidbody>();
        if (body != null)
            body.IsKinematic = false;
        var collider = bone.Object.GetComponent<Wembo.Engine.Physics.Collider>();
        // A trigger lets other bodies pass through, so the loose part needs a solid collider to
        // land on the ground.
        if (collider != null)
            collider.IsTrigger = false;
    }

    /// <summary>
    /// The decal here is bloodDmg2 because TearOff uses bloodDmg for the torn part; the arm tears
    /// pass false and leave the trunk unmarked.
    /// </summary>
    private void PushTrunk(bool decalTwo)
    {
        var chest = Find("torso1");
        if (chest == null)
            return;
        chest.Object.GetComponent<Wembo.Engine.Physics.Rigidbody>()?.AddForce(new Vector3(0f, TrunkPush, -TrunkPush));
        if (decalTwo)
            ShowDecal(bloodDmg2, chest);
    }

    /// <summary>Switches him to the limp death, also out of another death (burnt, frozen); a bare body with no
    /// state machine falls limp by itself.</summary>
    private void GoLimp()
    {
        var machine = Object.GetComponent<CharStateMachine>();
        if (machine != null)
            machine.SwitchTo(ActionCode.RAGDOLL);
        else
            CharBuilderHelper.SetRagdollActive(true);
    }

    /// <summary>
    /// The draw gives 0 or 1, so a tear sounds either like ripping or like a cry of pain.
    /// </summary>
    private void PlayTearSound() =>
        SoundManager.PlaySound(Transform.Position, Rng.Shared.Range(0, 2) == 0 ? (int)SndId.SND_GORE_TEAR : (int)SndId.SND_GENERIC_PAIN);

    /// <summary>
    /// Both bounds are cast to int, so the push is drawn in whole numbers and a fraction in min
    /// would be lost.
    /// </summary>
    private static float RandomForce(float min) => Rng.Shared.Range((int)min, (int)TearForceMax);

    private static Vector3 RandomTorque(float limit) => RandomTorque(-limit, limit);

    private static Vector3 RandomTorque(float low, float high) =>
        new(Rng.Shared.Range(low, high), Rng.Shared.Range(low, high), Rng.Shared.Range(low, high));
}
