using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Engine.Animation;
using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;
using static Wembo.Content.Traps.TrapKit;

namespace Wembo.Content.Traps;

/// <summary>The models of the traps that cut, pin and trip from the floor: each stands with its floor at y = 0, its
/// middle on the track's centre line, the hero coming from -z.</summary>
public static class SpikeTraps
{
    /// <summary>How far ahead of a dart tosser its wake volume lies, in units. A track's traps come on about 46 ahead,
    /// so the hero is still short of the volume when it appears; and a trap passed just before stands 48 back, so
    /// its machinery is well clear of the volume, which the first thing to enter uses up.</summary>
    private const float TosserWakeReach = 42f;

    /// <summary>How high the launcher hangs, in units: low enough that darts thrown from that near drop into a
    /// hero running at it, and clear of his head (2.1) as he runs under.</summary>
    private const float TosserHeight = 2.7f;

    public const string TrapTag = Tag.TAG_TRAP;

    /// <summary>Pit: 16 wide and 6 long, its spike bed 3 down.</summary>
    public static SceneObject AbyssSpikes()
    {
        var root = new SceneObject("AbyssSpikes") { Tag = TrapTag };
        Look(root, b =>
        {
            b.Shade(AmbientShade.Standing);
            // The pit's dark walls and floor, then its edge stones, marked red on the near lip.
            b.AsTextured(Color.Hex("#4A4258"), CastleAtlas.Wall).Box(new Vector3(16f, 3.4f, 0.5f), Place.At(0f, -1.7f, -3.25f), bevel: 0.05f)
                .Box(new Vector3(16f, 3.4f, 0.5f), Place.At(0f, -1.7f, 3.25f), bevel: 0.05f);
            b.AsMetal(Pit).Box(new Vector3(16f, 0.3f, 6.5f), Place.At(0f, -3.3f, 0f), bevel: 0.02f);
            b.AsTextured(CastleAtlas.TrimStone, CastleAtlas.Trim).Box(new Vector3(16f, 0.3f, 0.7f), Place.At(0f, -0.15f, -3.45f), bevel: 0.08f, jitter: 0.03f, seed: 2)
                .Box(new Vector3(16f, 0.3f, 0.7f), Place.At(0f, -0.15f, 3.45f), bevel: 0.08f, jitter: 0.03f, seed: 5);
            b.Hazard(new Vector3(15.6f, 0.06f, 0.3f), new Vector3(0f, 0.02f, -3.55f), 13);
            for (var x = -7.5f; x <= 7.51f; x += 5f)
                b.Stake(new Vector3(x, 0f, -3.6f));
            for (var x = -7f; x <= 7.01f; x += 2f)
            {
                for (var z = -2f; z <= 2.01f; z += 2f)
                    b.Spike(new Vector3(x + z * 0.25f, -3.2f, z), Vector3.UnitY, 1.9f, 0.28f);
            }
        });
        Trigger(root, new Vector3(16f, 3f, 6f), new Vector3(0f, -1.6f, 0f));
        Kinematic(root);
        root.Add<AbyssSpikes>();
        for (var x = -7f; x <= 7.01f; x += 2f)
        {
            for (var z = -2f; z <= 2.01f; z += 2f)
                Marker(root, new Vector3(x + z * 0.25f, -1.3f, z));
        }

        return root;
    }

    /// <summary>Jaws 1.6 across; they swing up from lying open to meet over the plate.</summary>
    public static SceneObject BearTrap()
    {
        var root = new SceneObject("BearTrap") { Tag = TrapTag };
        Look(root, b =>
        {
            b.AsMetal(Iron).Cylinder(0.9f, 0.12f, Place.At(0f, 0.06f, 0f), segments: 12, bevel: 0.03f);
            b.AsMetal(Danger).Cylinder(0.35f, 0.1f, Place.At(0f, 0.15f, 0f), segments: 10, bevel: 0.02f);
            b.AsMetal(IronLight).Box(new Vector3(1.9f, 0.12f, 0.16f), Place.At(0f, 0.12f, 0f), bevel: 0.03f);
            // Chained to a stake at its side, as a trapper leaves it.
            for (var i = 0; i < 4; i++)
                b.AsMetal(SteelShade).Ring(0.1f, 0.03f, Place.At(1.05f + i * 0.17f, 0.06f, 0f).Turned(0f, 0f, i % 2 == 0 ? 90f : 0f), segments: 6);
            b.Stake(new Vector3(1.75f, 0f, 0f));
        });
        Trigger(root, new Vector3(1.4f, 0.8f, 1.2f), new Vector3(0f, 0.4f, 0f));
        var front = Jaw(root, "part1", 0.45f, 1f);
        var back = Jaw(root, "part2", -0.45f, -1f);
        var trap = root.Add<BearTrap>(t =>
        {
            t.part1 = front;
            t.part2 = back;
        });
        var detector = Node("Dodge", root, Vector3.Zero);
        Trigger(detector, new Vector3(3f, 4f, 3f), new Vector3(0f, 4.5f, 0.5f));
        detector.Add<BearTrapDodgeDetector>(d => d.bearTrap = trap);
        return root;
    }

    /// <summary>One toothed jaw hinged at <paramref name="z"/>, lying open away from the plate; its teeth point
    /// along <paramref name="side"/> × its local y.</summary>
    private static SceneObject Jaw(SceneObject root, string name, float z, float side)
    {
        var jaw = Node(name, root, new Vector3(0f, 0.14f, z));
        // Set half open, so the teeth stand up where the hero can see them coming.
        jaw.Transform.LocalRotation = Rotation.Euler(side > 0f ? 55f : 125f, 0f, 0f);
        Look(jaw, b =>
        {
            var arc = new List<Vector2>();
            const int Teeth = 7;
            for (var i = 0; i <= Teeth * 2; i++)
            {
                var a = MathF.PI * i / (Teeth * 2);
                var r = i % 2 == 1 ? 1.15f : 0.9f;
                arc.Add(new Vector2(-MathF.Cos(a) * r, MathF.Sin(a) * r * 0.9f));
            }

            for (var i = Teeth * 2; i >= 0; i--)
            {
                var a = MathF.PI * i / (Teeth * 2);
                arc.Add(new Vector2(-MathF.Cos(a) * 0.7f, MathF.Sin(a) * 0.6f));
            }

            var outline = arc.ToArray();
            if (side < 0f)
            {
                for (var i = 0; i < outline.Length; i++)
                    outline[i].Y = -outline[i].Y;
            }

            b.AsMetal(Steel).Extrude(outline, 0.16f, bevel: 0.03f);
            b.AsMetal(Danger).Cylinder(0.07f, 1.9f, Place.At(0f, 0f, 0f).Turned(0f, 0f, 90f), segments: 6);
        });
        return jaw;
    }

    /// <summary>A mound of old bones 3 across; the pieces are loose bodies resting on it.</summary>
    public static SceneObject Bones()
    {
        var root = new SceneObject("Bones") { Tag = TrapTag };
        Look(root, b => b.AsTextured(Color.Hex("#6E5A4A"), CastleAtlas.Floor).Sphere(new Vector3(1.6f, 0.18f, 0.9f), Place.At(0f, 0f, 0f), segments: 10, rings: 4));
        Trigger(root, new Vector3(3f, 0.7f, 1.6f), new Vector3(0f, 0.35f, 0f));
        var mound = Node("Mound", root, Vector3.Zero);
        Solid(mound, new Vector3(3.2f, 0.2f, 1.8f), new Vector3(0f, 0.02f, 0f), Layer.DecorationsNum);
        var pieces = new List<Transform>();
        var dice = new Rng(11);
        for (var i = 0; i < 7; i++)
        {
            var at = new Vector3(dice.Range(-1.2f, 1.2f), 0.32f + i * 0.02f, dice.Range(-0.5f, 0.5f));
            var piece = Node(i == 3 ? "Skull" : "Bone", root, at);
            piece.Transform.LocalRotation = Rotation.Euler(0f, dice.Range(0f, 180f), dice.Range(-10f, 10f));
            piece.Layer = Layer.DecorationsNum;
            if (i == 3)
            {
                Look(piece, b => b.AsMetal(Bone).Sphere(new Vector3(0.26f, 0.22f, 0.3f), Place.At(0f, 0.05f, 0f), segments: 8, rings: 6)
                    .AsMetal(Pit).Sphere(0.06f, Place.At(-0.09f, 0.09f, -0.24f), segments: 6, rings: 4)
                    .Sphere(0.06f, Place.At(0.09f, 0.09f, -0.24f), segments: 6, rings: 4));
                piece.Add<SphereCollider>(c => c.Radius = 0.25f);
            }
            else
            {
                Look(piece, b => b.AsMetal(Bone).Limb(new Vector3(-0.45f, 0f, 0f), new Vector3(0.45f, 0f, 0f), 0.06f, 0.06f, sides: 6)
                    .Sphere(0.1f, Place.At(-0.48f, 0f, 0f), segments: 6, rings: 4).Sphere(0.1f, Place.At(0.48f, 0f, 0f), segments: 6, rings: 4));
                piece.Add<BoxCollider>(c => c.Size = new Vector3(1.1f, 0.18f, 0.18f));
            }

            piece.Add<Rigidbody>(r => r.Mass = 0.3f);
            pieces.Add(piece.Transform);
        }

        root.Add<Bones>(t => t.bones = pieces);
        return root;
    }

    /// <summary>A patch of iron caltrops 4 across on a red-stained board.</summary>
    public static SceneObject Carltrop()
    {
        var root = new SceneObject("Carltrop") { Tag = TrapTag };
        Look(root, b =>
        {
            b.AsTextured(Color.Hex("#8E3A3A"), CastleAtlas.Planks).Box(new Vector3(4.4f, 0.08f, 2.4f), Place.At(0f, 0.04f, 0f), bevel: 0.03f, jitter: 0.02f);
            var dice = new Rng(5);
            for (var i = 0; i < 16; i++)
            {
                var at = new Vector3(dice.Range(-1.9f, 1.9f), 0.1f, dice.Range(-1f, 1f));
                var turn = dice.Range(0f, 360f);
                foreach (var leg in new[] { new Vector3(0f, 1f, 0f), new Vector3(0.94f, -0.33f, 0f), new Vector3(-0.47f, -0.33f, 0.82f), new Vector3(-0.47f, -0.33f, -0.82f) })
                {
                    var direction = Rotation.Euler(0f, turn, 0f).Rotate(leg);
                    b.AsMetal(SteelShade).Cone(0.06f, 0.32f,
                        Place.Origin with { Position = at + new Vector3(0f, 0.1f, 0f) + direction * 0.16f, Turn = Rotation.FromToRotation(Vector3.UnitY, direction) }, segments: 4);
                }
            }
        });
        Trigger(root, new Vector3(4f, 0.5f, 2.2f), new Vector3(0f, 0.25f, 0f));
        Look(Node("Stakes", root, Vector3.Zero), b => b.Stake(new Vector3(-2.3f, 0f, -1.3f)).Stake(new Vector3(2.3f, 0f, -1.3f)));
        root.Add<Carltrop>();
        return root;
    }

    /// <summary>A trapdoor across the whole track, 16 wide and 3 long, over a spike bed 2.8 down, to be set in a gap
    /// 3 long in the floor; its two leaves carry him until they drop. A decoy volume 7 before it, switched off here,
    /// opens it early.</summary>
    public static SceneObject Holer()
    {
        const float Half = 8f;
        var root = new SceneObject("Holer") { Tag = TrapTag };
        Look(root, b =>
        {
            b.Shade(AmbientShade.Standing);
            b.AsTextured(CastleAtlas.TrimStone, CastleAtlas.Trim).Box(new Vector3(2f * Half, 0.2f, 0.4f), Place.At(0f, -0.1f, -1.7f), bevel: 0.05f, jitter: 0.02f, seed: 1)
                .Box(new Vector3(2f * Half, 0.2f, 0.4f), Place.At(0f, -0.1f, 1.7f), bevel: 0.05f, jitter: 0.02f, seed: 2);
            b.Hazard(new Vector3(2f * Half - 0.4f, 0.04f, 0.16f), new Vector3(0f, 0.01f, -1.85f), 15);
            b.AsTextured(Color.Hex("#3C344A"), CastleAtlas.Wall, 4f).Tiling(4f, 1).Box(new Vector3(2f * Half, 2.8f, 0.2f), Place.At(0f, -1.6f, -1.5f))
                .Box(new Vector3(2f * Half, 2.8f, 0.2f), Place.At(0f, -1.6f, 1.5f));
            b.AsMetal(Pit).Box(new Vector3(2f * Half, 0.2f, 3f), Place.At(0f, -2.9f, 0f));
            for (var x = -6f; x <= 6.01f; x += 4f)
                b.Stake(new Vector3(x, 0f, -1.95f));
        });
        Trigger(root, new Vector3(2f * Half - 0.4f, 1f, 2.8f), new Vector3(0f, 0.3f, 0f));
        var door = Node("Door", root, Vector3.Zero);
        var left = Leaf(door, "LeafL", -Half);
        var right = Leaf(door, "LeafR", Half);
        var bed = Node("Bed", door, new Vector3(0f, -2.8f, 0f));
        Look(bed, b =>
        {
            for (var x = -7f; x <= 7.01f; x += 1.4f)
            {
                foreach (var z in new[] { -0.6f, 0.6f })
                    b.Spike(new Vector3(x + z * 0.5f, 0f, z), Vector3.UnitY, 1.3f, 0.22f);
            }
        });
        var clips = door.Add<ClipPlayer>();
        clips.AddClip(DoorClip(HolerSpikes.OpenClip, open: true, left.Name, right.Name, bed.Name));
        clips.AddClip(DoorClip(HolerSpikes.CloseClip, open: false, left.Name, right.Name, bed.Name));
        var spikes = door.Add<HolerSpikes>();
        root.Add<Holer>(h => h.spikes = spikes);
        var decoy = Node("Decoy", root, new Vector3(0f, 0f, -7f));
        Trigger(decoy, new Vector3(2f * Half, 2f, 1f), new Vector3(0f, 1f, 0f));
        decoy.Add<HolerFakeTrigger>();
        decoy.SetActive(false);
        return root;
    }

    /// <summary>The holer with its decoy switched on: the door drops open in front of the hero as a warning.</summary>
    public static SceneObject HolerWarned()
    {
        var root = Holer();
        root.Name = "HolerWarned";
        root.Transform.Find("Decoy")!.Object.SetActive(true);
        return root;
    }

    /// <summary>One leaf of the trapdoor, hinged at <paramref name="hingeX"/> and reaching to the middle: planks on
    /// iron straps, solid floor until it drops.</summary>
    private static SceneObject Leaf(SceneObject door, string name, float hingeX)
    {
        var leaf = Node(name, door, new Vector3(hingeX, 0f, 0f));
        var inward = -MathF.Sign(hingeX);
        var width = MathF.Abs(hingeX);
        Look(leaf, b =>
        {
            b.AsTextured(Wood, CastleAtlas.Planks, 3f).Tiling(3f, 1).Box(new Vector3(width - 0.02f, 0.14f, 2.96f), Place.At(inward * width / 2f, -0.07f, 0f), bevel: 0.03f);
            b.AsMetal(IronLight).Box(new Vector3(width - 0.4f, 0.05f, 0.16f), Place.At(inward * width / 2f, 0.01f, -0.9f), bevel: 0.01f)
                .Box(new Vector3(width - 0.4f, 0.05f, 0.16f), Place.At(inward * width / 2f, 0.01f, 0.9f), bevel: 0.01f);
        });
        Solid(leaf, new Vector3(width, 0.3f, 3f), new Vector3(inward * width / 2f, -0.15f, 0f), Layer.FloorNum);
        return leaf;
    }

    /// <summary>Both leaves swinging down 100 degrees (open) or back up (shut), the spike bed rising a little.</summary>
    private static AnimationClip DoorClip(string name, bool open, string left, string right, string bed)
    {
        var length = open ? 0.3f : 1.4f;
        var clip = new AnimationClip(name, length);
        Quaternion Down(float side) => Rotation.Euler(0f, 0f, side * 100f);
        var shutL = Quaternion.Identity;
        var shutR = Quaternion.Identity;
        clip.Track(left).Rotations = open ? [new(0f, shutL), new(length, Down(-1f))] : [new(0f, Down(-1f)), new(length, shutL)];
        clip.Track(right).Rotations = open ? [new(0f, shutR), new(length, Down(1f))] : [new(0f, Down(1f)), new(length, shutR)];
        var low = new Vector3(0f, -2.8f, 0f);
        var high = new Vector3(0f, -2.3f, 0f);
        clip.Track(bed).Positions = open ? [new(0f, low), new(length, high)] : [new(0f, high), new(length, low)];
        return clip;
    }

    /// <summary>A grate 3 across over five spikes sunk 4 below the floor; the spikes thrust up to stand 1.6 tall and
    /// stay up as a spiked barrier.</summary>
    public static SceneObject SpikeFive()
    {
        var root = new SceneObject("SpikeFive") { Tag = TrapTag };
        Look(root, b =>
        {
            b.AsMetal(IronLight).Box(new Vector3(3.4f, 0.08f, 1.4f), Place.At(0f, 0.02f, 0f), bevel: 0.03f);
            for (var i = 0; i < 5; i++)
                b.AsMetal(Pit).Box(new Vector3(0.3f, 0.02f, 0.5f), Place.At(-1.2f + i * 0.6f, 0.065f, 0f), bevel: 0f);
            b.Hazard(new Vector3(3.4f, 0.04f, 0.16f), new Vector3(0f, 0.07f, -0.62f), 7);
            b.Stake(new Vector3(-1.9f, 0f, -0.7f)).Stake(new Vector3(1.9f, 0f, -0.7f));
        });
        Trigger(root, new Vector3(3.2f, 1f, 1.6f), new Vector3(0f, 0.5f, 0f));
        Kinematic(root);
        var spikesObject = Node("Spikes", root, new Vector3(0f, -4f, 0f));
        Look(spikesObject, b =>
        {
            b.AsMetal(Iron).Box(new Vector3(3.2f, 0.3f, 0.6f), Place.At(0f, -0.15f, 0f), bevel: 0.05f);
            for (var i = 0; i < 5; i++)
                b.Spike(new Vector3(-1.2f + i * 0.6f, 0f, 0f), Vector3.UnitY, 1.6f, 0.14f);
        });
        // The risen spikes are a barrier to jump: a wall reaction under the floor until they rise.
        Solid(spikesObject, new Vector3(3.2f, 1.5f, 0.4f), new Vector3(0f, 0.75f, 0f));
        spikesObject.Add<ObstacleFallBack>();
        for (var i = 0; i < 5; i++)
            Marker(spikesObject, new Vector3(-1.2f + i * 0.6f, 4.3f, 0f));
        var spikes = spikesObject.Add<SpikeFiveSpikes>();
        root.Add<SpikeFive>(t => t.spikes = spikes);
        var decoy = Node("Decoy", root, new Vector3(0f, 0f, -9f));
        Trigger(decoy, new Vector3(4f, 2f, 1f), new Vector3(0f, 1f, 0f));
        decoy.Add<SpikeFiveFakeDetector>(d => d.spikes = spikes);
        decoy.SetActive(false);
        return root;
    }

    /// <summary>The rising spikes with their decoy switched on: they shoot up 9 units early, and he must jump them.</summary>
    public static SceneObject SpikeFiveWarned()
    {
        var root = SpikeFive();
        root.Name = "SpikeFiveWarned";
        root.Transform.Find("Decoy")!.Object.SetActive(true);
        return root;
    }

    /// <summary>A log 10 long across the track, studded with spikes, spun by the rotor it sits on.</summary>
    public static SceneObject SpikeRoll()
    {
        var root = new SceneObject("SpikeRoll") { Tag = TrapTag };
        Look(root, b =>
        {
            b.AsMetal(Iron).Box(new Vector3(0.4f, 1.2f, 0.8f), Place.At(-5.4f, 0.6f, 0f), bevel: 0.06f).Box(new Vector3(0.4f, 1.2f, 0.8f), Place.At(5.4f, 0.6f, 0f), bevel: 0.06f);
            b.AsMetal(Brass).Cylinder(0.2f, 0.3f, Place.At(-5.15f, 0.95f, 0f).Turned(0f, 0f, 90f), segments: 8).Cylinder(0.2f, 0.3f, Place.At(5.15f, 0.95f, 0f).Turned(0f, 0f, 90f), segments: 8);
        }, AmbientShade.Standing);
        // The log rides a rotor turning about the track's cross axis, its top rolling toward the hero.
        var roller = Node("Roller", root, new Vector3(0f, 0.95f, 0f));
        roller.Add<SoundSource>(s => s.Loop = true);
        roller.Add<Vent>(v =>
        {
            v.spinAxis = Vent.SpinAxis.RIGHT;
            v.spinDir = Vent.SpinDir.CCW;
            v.spinSpeed = 300f;
        });
        var log = Node("Log", roller, Vector3.Zero);
        Look(log, b =>
        {
            b.AsTextured(Wood, CastleAtlas.Planks, 1.5f).Cylinder(0.42f, 10f, Place.Origin.Turned(0f, 0f, 90f), segments: 10, bevel: 0.06f, smooth: false);
            b.AsMetal(DangerDark).Ring(0.43f, 0.06f, Place.At(-4.6f, 0f, 0f).Turned(0f, 0f, 90f), segments: 10)
                .Ring(0.43f, 0.06f, Place.At(4.6f, 0f, 0f).Turned(0f, 0f, 90f), segments: 10);
            for (var i = 0; i < 9; i++)
            {
                for (var k = 0; k < 4; k++)
                {
                    var a = (k * 90f + i * 45f) * Mathx.Deg2Rad;
                    var out_ = new Vector3(0f, MathF.Cos(a), MathF.Sin(a));
                    b.Spike(new Vector3(-4f + i, 0f, 0f) + out_ * 0.36f, out_, 0.55f, 0.1f);
                }
            }
        });
        log.Layer = Layer.TrapsNum;
        log.Add<CapsuleCollider>(c =>
        {
            c.Radius = 0.9f;
            c.Height = 10f;
            c.Direction = 0;
            c.IsTrigger = true;
        });
        Kinematic(log);
        for (var i = 0; i < 9; i++)
        {
            for (var k = 0; k < 4; k++)
            {
                var a = (k * 90f + i * 45f) * Mathx.Deg2Rad;
                Marker(log, new Vector3(-4f + i, MathF.Cos(a) * 0.9f, MathF.Sin(a) * 0.9f));
            }
        }

        log.Add<SpikeRoll>();
        return root;
    }

    /// <summary>A cleaver 4 wide and 3 tall stuck edge-down in the floor, red along its bite.</summary>
    public static SceneObject StaticBlade()
    {
        var root = new SceneObject("StaticBlade") { Tag = TrapTag };
        Look(root, b =>
        {
            Vector2[] blade = [new(-2f, 0f), new(2f, 0f), new(2.1f, 2.4f), new(1.6f, 2.9f), new(-1.8f, 2.7f), new(-2.1f, 1.2f)];
            b.AsMetal(Steel).Extrude(blade, 0.16f, bevel: 0.05f);
            Vector2[] bite = [new(-2f, 0f), new(2f, 0f), new(2.02f, 0.35f), new(-2.02f, 0.35f)];
            b.AsMetal(Danger).Extrude(bite, 0.2f, bevel: 0.03f);
            b.AsMetal(Iron).Box(new Vector3(0.5f, 0.5f, 0.3f), Place.At(1.6f, 2.75f, 0f), bevel: 0.06f);
            b.AsTextured(Wood, CastleAtlas.Planks).Limb(new Vector3(1.7f, 2.9f, 0f), new Vector3(2.6f, 4.4f, 0f), 0.16f, 0.13f, sides: 7);
            b.AsTextured(CastleAtlas.Stone, CastleAtlas.Floor).Box(new Vector3(4.6f, 0.16f, 1f), Place.At(0f, 0.02f, 0f), bevel: 0.05f, jitter: 0.04f, seed: 4);
        });
        Trigger(root, new Vector3(4.2f, 3f, 0.8f), new Vector3(0f, 1.5f, 0f));
        root.Add<StaticBladeTrigger>();
        return root;
    }

    /// <summary>A dart launcher hung from a gantry over the middle of the track, facing the hero; it wakes
    /// when he is <see cref="TosserWakeReach"/> away, turns on him and throws six darts.</summary>
    public static SceneObject ToothPickTosser()
    {
        var root = new SceneObject("ToothPickTosserGantry") { Tag = TrapTag };
        Look(root, b =>
        {
            b.AsTextured(CastleAtlas.Stone, CastleAtlas.Wall).Box(new Vector3(0.8f, 4.4f, 0.8f), Place.At(-3.4f, 2.2f, 0f), bevel: 0.08f, taper: 0.08f, jitter: 0.03f, seed: 1)
                .Box(new Vector3(0.8f, 4.4f, 0.8f), Place.At(3.4f, 2.2f, 0f), bevel: 0.08f, taper: 0.08f, jitter: 0.03f, seed: 2);
            b.AsTextured(Wood, CastleAtlas.Planks, 1.5f).Box(new Vector3(7.8f, 0.5f, 0.7f), Place.At(0f, 4.5f, 0f), bevel: 0.08f, jitter: 0.03f, seed: 3);
            b.AsMetal(IronLight).Box(new Vector3(0.3f, 1.4f, 0.3f), Place.At(0f, 3.55f, 0f), bevel: 0.04f);
        }, AmbientShade.Standing);
        var head = Node("Tosser", root, new Vector3(0f, TosserHeight, 0f));
        head.Transform.LocalRotation = Rotation.Euler(0f, 180f, 0f);
        Look(head, b =>
        {
            b.AsMetal(Iron).Box(new Vector3(0.9f, 0.5f, 0.9f), Place.At(0f, 0f, 0f), bevel: 0.08f);
            b.AsMetal(Danger).Box(new Vector3(0.95f, 0.12f, 0.95f), Place.At(0f, 0.2f, 0f), bevel: 0.03f);
        });
        Trigger(head, new Vector3(14f, 7f, 4f), new Vector3(0f, -1.4f, TosserWakeReach));
        var lid = Node("baseSpikes", head, new Vector3(0f, 0.3f, 0f));
        Look(lid, b =>
        {
            var turn = Place.Origin.Turned(120f, 0f, 0f);
            b.Group(turn, g =>
            {
                g.AsMetal(IronLight).Box(new Vector3(1f, 0.6f, 1.2f), Place.At(0f, 0f, 0.3f), bevel: 0.08f);
                g.AsMetal(Pit).Box(new Vector3(0.8f, 0.4f, 0.05f), Place.At(0f, 0f, 0.92f), bevel: 0f);
            });
        });
        var spikes = new List<ToothPickSpike>();
        for (var i = 0; i < 6; i++)
        {
            var local = Rotation.Euler(120f, 0f, 0f).Rotate(new Vector3(-0.25f + (i % 3) * 0.25f, i < 3 ? 0.1f : -0.1f, 0.7f));
            var dart = Node("Dart", lid, local);
            dart.Transform.LocalRotation = Rotation.Euler(120f, 0f, 0f);
            Look(dart, b =>
            {
                b.AsMetal(Steel).Limb(new Vector3(0f, 0f, -0.5f), new Vector3(0f, 0f, 0.45f), 0.04f, 0.035f, sides: 5);
                b.Spike(new Vector3(0f, 0f, 0.45f), Vector3.UnitZ, 0.3f, 0.07f);
                b.AsMetal(Danger).Extrude([new(-0.12f, -0.1f), new(0f, 0.12f), new(0.12f, -0.1f)], 0.02f, Place.At(0f, 0f, -0.45f).Turned(90f, 0f, 0f), bevel: 0f);
            });
            dart.Layer = Layer.TrapsNum;
            dart.Add<BoxCollider>(c =>
            {
                c.Size = new Vector3(0.25f, 0.25f, 1.2f);
                c.IsTrigger = true;
            });
            dart.Add<Rigidbody>(r =>
            {
                r.IsKinematic = true;
                r.ContinuousDetection = true;
            });
            spikes.Add(dart.Add<ToothPickSpike>());
        }

        head.Add<ToothPickTosser>(t =>
        {
            t.baseSpikes = lid;
            t.spikes = spikes;
        });
        return root;
    }
}
