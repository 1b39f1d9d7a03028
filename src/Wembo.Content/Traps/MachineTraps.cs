/*
 * Builds seven moving traps as trees of scene objects, one static method to a trap, with meshes,
 * colliders and game components put together in code. A method makes a root tagged as a trap,
 * draws the parts that stand still, then hangs a child node for the part that moves. The moving
 * part's mesh and trigger sit on that child, so what the player sees and what touches him turn or
 * slide together. The motion itself is left to the components and, for the pendulum, to the clip
 * that SwingClip makes. No state is kept between calls. Where a component is handed another part,
 * such as a blade, collider or puncher, that part has to be built first.
 */
using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Engine.Animation;
using Wembo.Engine.Physics;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;
using static Wembo.Content.Traps.TrapKit;

namespace Wembo.Content.Traps;

/// <summary>The models of the moving machines that swing, spin, slide and punch: floor at y = 0, centred on the
/// track, the hero coming from -z.</summary>
public static class MachineTraps
{
    /// <summary>
    /// Taken from SpikeTraps instead of spelled out again, so a change of the tag there reaches
    /// these machines too.
    /// </summary>
    private const string TrapTag = SpikeTraps.TrapTag;

    /// <summary>A crescent blade 4 wide on a 7-long arm, swinging 55 degrees either side under a timber gantry.</summary>
    public static SceneObject Pendulum()
    {
        var root = new SceneObject("PendulumFrame") { Tag = TrapTag };
        Look(root, b =>
        {
            b.AsTextured(Wood, CastleAtlas.Planks, 1.5f).Box(new Vector3(0.6f, 9f, 0.6f), Place.At(-7.2f, 4.5f, 0f), bevel: 0.08f, taper: 0.08f, jitter: 0.04f, seed: 1)
                .Box(new Vector3(0.6f, 9f, 0.6f), Place.At(7.2f, 4.5f, 0f), bevel: 0.08f, taper: 0.08f, jitter: 0.04f, seed: 2)
                .Box(new Vector3(15.4f, 0.7f, 0.8f), Place.At(0f, 9.1f, 0f), bevel: 0.1f, jitter: 0.04f, seed: 3);
            // The axle is turned 90 degrees about x to lie along z, the axis SwingClip turns
            // about, and shares the height 8.5 with the pivot node. Move one and the other must
            // follow.
            b.AsMetal(Iron).Cylinder(0.35f, 1f, Place.At(0f, 8.5f, 0f).Turned(90f, 0f, 0f), segments: 10, bevel: 0.05f);
        }, AmbientShade.Standing);
        var pivot = Node("Pendulum", root, new Vector3(0f, 8.5f, 0f));
        Look(pivot, b =>
        {
            b.AsMetal(Iron).Limb(new Vector3(0f, 0f, 0f), new Vector3(0f, -6.6f, 0f), 0.16f, 0.13f, sides: 7);
            b.AsMetal(Brass).Sphere(0.32f, Place.At(0f, -3.3f, 0f), segments: 8, rings: 5);
            // The crescent is one closed outline of 26 points. This first pass runs left to right
            // along the lower, outer arc: the angle goes from 0.1 pi to 0.9 pi, so x runs from
            // about -2.09 to 2.09, and y dips from -6.76 at the ends to -7.8 in the middle.
            var outline = new List<Vector2>();
            for (var i = 0; i <= 12; i++)
            {
                var a = MathF.PI * (0.1f + 0.8f * i / 12f);
                outline.Add(new Vector2(-MathF.Cos(a) * 2.2f, -6.3f - MathF.Sin(a) * 1.5f));
            }

            // The inner arc is walked backwards, from right to left, so the outline closes on
            // itself without crossing. Counting up here would join the right tip to the left one
            // and twist the shape.
            for (var i = 12; i >= 0; i--)
            {
                var a = MathF.PI * (0.1f + 0.8f * i / 12f);
                outline.Add(new Vector2(-MathF.Cos(a) * 1.1f, -6.3f - MathF.Sin(a) * 0.5f));
            }

            b.AsMetal(Steel).Extrude(outline.ToArray(), 0.14f, bevel: 0.05f);
            // The red cutting edge follows the same angles in a thin band: just outside the steel
            // (2.22 against 2.2) and back along radius 2. It is extruded deeper than the blade,
            // 0.18 against 0.14, so it is not buried in the steel.
            var edge = new List<Vector2>();
            for (var i = 0; i <= 12; i++)
            {
                var a = MathF.PI * (0.1f + 0.8f * i / 12f);
                edge.Add(new Vector2(-MathF.Cos(a) * 2.22f, -6.3f - MathF.Sin(a) * 1.52f));
            }

            for (var i = 12; i >= 0; i--)
            {
                var a = MathF.PI * (0.1f + 0.8f * i / 12f);
                edge.Add(new Vector2(-MathF.Cos(a) * 2f, -6.3f - MathF.Sin(a) * 1.26f));
            }

            b.AsMetal(Danger).Extrude(edge.ToArray(), 0.18f, bevel: 0.02f);
            b.AsMetal(Iron).Box(new Vector3(0.6f, 0.7f, 0.3f), Place.At(0f, -6.4f, 0f), bevel: 0.06f);
        });
        // Covers the blade only, from 6.65 to 7.95 below the pivot, so the arm above it does not
        // set it off. With the pivot at 8.5, the box hangs 0.55 above the floor at the bottom of
        // the swing.
        Trigger(pivot, new Vector3(3.8f, 1.3f, 0.5f), new Vector3(0f, -7.3f, 0f));
        var clips = pivot.Add<ClipPlayer>();
        clips.AddClip(SwingClip());
        pivot.Add<Pendulum>();
        return root;
    }

    /// <summary>Side to side across the track and back in 2 seconds, easing at each end.</summary>
    public static AnimationClip SwingClip()
    {
        const float Length = 2f;
        // An odd number of keys gives 16 equal steps of 0.125 seconds and puts a key exactly on
        // both ends and on the middle of the swing.
        const int Keys = 17;
        // The type is named in full because inside this class, in an expression, Pendulum means
        // the method above. The clip takes its name from the component's own constant, so the two
        // cannot drift apart.
        var clip = new AnimationClip(Game.World.Traps.Pendulum.SwingClip, Length) { Wrap = WrapMode.Loop };
        var keys = new Keyframe<Quaternion>[Keys];
        for (var i = 0; i < Keys; i++)
        {
            var t = Length * i / (Keys - 1);
            // The angle follows a cosine over the whole length: 55 degrees at 0 s, 0 at 0.5 s, -55
            // at 1 s and 55 again at 2 s. First and last keys match, so the loop has no jump, and
            // the cosine is what slows the blade at each end.
            keys[i] = new Keyframe<Quaternion>(t, Rotation.Euler(0f, 0f, 55f * MathF.Cos(MathF.PI * 2f * t / Length)));
        }

        clip.Track("").Rotations = keys;
        return clip;
    }

    /// <summary>A spiked ball 2 across whirled on a 5-long chain round a post at the left of the track.</summary>
    public static SceneObject WrackBall()
    {
        var root = new SceneObject("WrackBallPost") { Tag = TrapTag };
        Look(root, b =>
        {
            b.AsTextured(CastleAtlas.Stone, CastleAtlas.Wall).Box(new Vector3(1.2f, 2.6f, 1.2f), Place.At(0f, 1.3f, 0f), bevel: 0.1f, taper: 0.12f, jitter: 0.04f, seed: 6);
            b.AsMetal(Iron).Cylinder(0.25f, 0.6f, Place.At(0f, 2.9f, 0f), segments: 10, bevel: 0.04f);
        }, AmbientShade.Standing);
        var pivot = Node("WrackBall", root, new Vector3(0f, 3.1f, 0f));
        Look(pivot, b => b.AsMetal(IronLight).Cylinder(0.45f, 0.35f, Place.Origin, segments: 10, bevel: 0.05f));
        // Distance from the post to the ball's centre. The links are spaced from it, so the chain
        // stretches or shrinks with it.
        var ballOut = 5.2f;
        for (var i = 0; i < 6; i++)
        {
            // Each link goes 0.25 lower and about 0.73 further out than the one before: z runs
            // 0.5, 1.23 and on to 4.17, y from -0.3 to -1.55. That slopes the chain down to the
            // ball at -1.9 and 5.2.
            var link = Node("Link", pivot, new Vector3(0f, -0.3f - i * 0.25f, 0.5f + i * (ballOut - 0.8f) / 6f));
            // Every other link is turned a quarter round, as neighbours in a real chain are.
            link.Transform.LocalRotation = Rotation.Euler(i % 2 == 0 ? 0f : 90f, 0f, 90f);
            Look(link, b => b.AsMetal(SteelShade).Ring(0.22f, 0.06f, Place.Origin.Scaled(new Vector3(1f, 1f, 1.6f)), segments: 8));
            link.Add<Rigidbody>(r => r.Mass = 0.5f);
            link.Add<SphereCollider>(c => c.Radius = 0.2f);
            link.Layer = Layer.DecorationsNum;
        }

        // With the pivot at 3.1 the ball's centre rides 1.2 above the floor, so the ball of radius
        // 1 clears it by 0.2.
        var ball = Node("Ball", pivot, new Vector3(0f, -1.9f, ballOut));
        Look(ball, b =>
        {
            b.AsMetal(SteelShade).Sphere(1f, Place.Origin, segments: 10, rings: 7, smooth: false);
            // Six spikes along the axes and six towards corners of a cube. The corner directions
            // are normalized so that every base sits at the same depth, 0.88, a little inside the
            // ball, whose flat facets would otherwise leave gaps under the spikes.
            foreach (var direction in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ,
                         Vector3.Normalize(new Vector3(1f, 1f, 1f)), Vector3.Normalize(new Vector3(-1f, 1f, -1f)), Vector3.Normalize(new Vector3(1f, -1f, -1f)),
                         Vector3.Normalize(new Vector3(-1f, -1f, 1f)), Vector3.Normalize(new Vector3(1f, 1f, -1f)), Vector3.Normalize(new Vector3(-1f, 1f, 1f)) })
                b.Spike(direction * 0.88f, direction, 0.7f, 0.17f);
            b.AsMetal(Danger).Ring(1.02f, 0.1f, Place.Origin, segments: 12).Ring(0.9f, 0.08f, Place.At(0f, 0.45f, 0f), segments: 12);
        });
        ball.Layer = Layer.TrapsNum;
        ball.Add<Rigidbody>(r => r.Mass = 4f);
        ball.Add<SphereCollider>(c =>
        {
            // Wider than the ball's 1, so the trigger takes in the lower part of the spikes as
            // well as the iron.
            c.Radius = 1.3f;
            c.IsTrigger = true;
        });
        ball.Add<WrackBallTrigger>();
        pivot.Add<WrackBall>();
        return root;
    }

    /// <summary>A saw 2.4 across, half out of a slotted rail 10.6 long, sliding from side to side every 2 seconds.</summary>
    public static SceneObject HallSaw()
    {
        var root = new SceneObject("HallSaw") { Tag = TrapTag };
        // The rail is modelled upright along y and laid across the track by its node's turn. The
        // saw hangs from the root, not from the rail, so it does not inherit that turn.
        var rail = Node("Rail", root, new Vector3(0f, 0f, 0f));
        rail.Transform.LocalRotation = Rotation.Euler(0f, 0f, 90f);
        Look(rail, b =>
        {
            b.AsMetal(Iron).Box(new Vector3(0.3f, 11.4f, 0.9f), Place.At(0.05f, 0f, 0f), bevel: 0.05f);
            b.AsMetal(Pit).Box(new Vector3(0.1f, 10.8f, 0.2f), Place.At(-0.12f, 0f, 0f), bevel: 0f);
            for (var i = 0; i < 12; i++)
                b.AsMetal(i % 2 == 0 ? Danger : Brass).Box(new Vector3(0.06f, 0.4f, 0.9f), Place.At(-0.11f, -5.5f + i, 0.36f), bevel: 0.01f);
        });
        // The centre sits only 0.5 up while the teeth reach 1.2, so 0.7 of the wheel is below the
        // floor and 1.7 shows above it.
        var saw = Node("Saw", root, new Vector3(0f, 0.5f, 0f));
        Look(saw, b =>
        {
            var teeth = new List<Vector2>();
            const int Teeth = 20;
            for (var i = 0; i < Teeth; i++)
            {
                // Each of the 20 teeth takes 18 degrees and two points: a tip at radius 1.2, then
                // a notch at 1.02 after 70 per cent of the step. For the first that is 0 and 12.6
                // degrees, with the next tip at 18, so the teeth lean one way.
                var a = MathF.PI * 2f * i / Teeth;
                teeth.Add(new Vector2(MathF.Cos(a) * 1.2f, MathF.Sin(a) * 1.2f));
                var b2 = a + MathF.PI * 2f / Teeth * 0.7f;
                teeth.Add(new Vector2(MathF.Cos(b2) * 1.02f, MathF.Sin(b2) * 1.02f));
            }

            b.AsMetal(Steel).Extrude(teeth.ToArray(), 0.08f, bevel: 0.015f);
            b.AsMetal(Danger).Cylinder(0.7f, 0.1f, Place.Origin.Turned(90f, 0f, 0f), segments: 14);
            b.AsMetal(IronLight).Cylinder(0.25f, 0.22f, Place.Origin.Turned(90f, 0f, 0f), segments: 8, bevel: 0.03f);
            for (var i = 0; i < 4; i++)
            {
                var a = MathF.PI * 0.5f * i;
                // Position and turn use the same angle, so the long side of each bar lies across
                // the radius and the four make a square round the hub.
                b.AsMetal(Steel).Box(new Vector3(0.1f, 0.5f, 0.12f), Place.At(MathF.Cos(a) * 0.45f, MathF.Sin(a) * 0.45f, 0f).Turned(0f, 0f, i * 90f), bevel: 0.02f);
            }
        });
        saw.Layer = Layer.TrapsNum;
        saw.Add<SphereCollider>(c =>
        {
            // Slightly inside the tooth tips at 1.2, so a bare graze of the points does not count
            // as a touch.
            c.Radius = 1.15f;
            c.IsTrigger = true;
        });
        saw.Add<SoundSource>(s => s.Loop = true);
        saw.Add<HallSawWheel>(w =>
        {
            w.baseW = rail;
            w.moveTranslate = true;
            w.speed = 0.5f;
        });
        return root;
    }

    /// <summary>A long axe standing in the middle of the track that topples toward the hero as he comes within 10.</summary>
    public static SceneObject LongAxe()
    {
        var root = new SceneObject("LongAxe") { Tag = TrapTag };
        Look(root, b => b.AsTextured(CastleAtlas.Stone, CastleAtlas.Wall).Box(new Vector3(1.4f, 0.5f, 1f), Place.At(0f, 0.25f, 0f), bevel: 0.1f, jitter: 0.04f, seed: 8), AmbientShade.Standing);
        // The sensing zone is on the root, which stays put, and covers z -10 to -9. The blade has
        // a trigger of its own on the axe node, so the two contacts stay separate.
        Trigger(root, new Vector3(14f, 4f, 1f), new Vector3(0f, 2f, -9.5f));
        var axe = Node("Axe", root, new Vector3(0f, 0.5f, 0f));
        Look(axe, b =>
        {
            b.AsTextured(Wood, CastleAtlas.Planks, 1.5f).Limb(new Vector3(0f, 0f, 0f), new Vector3(0f, 7.2f, 0f), 0.2f, 0.17f, sides: 8);
            b.AsMetal(Iron).Ring(0.22f, 0.07f, Place.At(0f, 1.2f, 0f), segments: 8).Ring(0.2f, 0.07f, Place.At(0f, 5.6f, 0f), segments: 8);
            Vector2[] head = [new(0f, 5.8f), new(1.9f, 5.3f), new(2.3f, 6.4f), new(1.9f, 7.6f), new(0f, 7.1f)];
            b.AsMetal(Steel).Extrude(head, 0.22f, Place.Origin, bevel: 0.06f);
            // The left half is the right one with x negated and the points listed in reverse.
            // Negating x alone would flip the winding from counter-clockwise to clockwise, so keep
            // the order when changing a corner; the red edges below are paired the same way.
            Vector2[] mirror = [new(0f, 5.8f), new(0f, 7.1f), new(-1.9f, 7.6f), new(-2.3f, 6.4f), new(-1.9f, 5.3f)];
            b.AsMetal(Steel).Extrude(mirror, 0.22f, Place.Origin, bevel: 0.06f);
            Vector2[] bite = [new(1.95f, 5.2f), new(2.45f, 6.4f), new(1.95f, 7.7f), new(1.75f, 7.5f), new(2.15f, 6.4f), new(1.75f, 5.35f)];
            b.AsMetal(Danger).Extrude(bite, 0.26f, Place.Origin, bevel: 0.02f);
            Vector2[] bite2 = [new(-1.75f, 5.35f), new(-2.15f, 6.4f), new(-1.75f, 7.5f), new(-1.95f, 7.7f), new(-2.45f, 6.4f), new(-1.95f, 5.2f)];
            b.AsMetal(Danger).Extrude(bite2, 0.26f, Place.Origin, bevel: 0.02f);
        });
        axe.Layer = Layer.TrapsNum;
        // Reaches from 5.1 to 7.7 up the shaft and 2.5 to either side, which takes in both red
        // edges and leaves the lower shaft out. It belongs to the axe node, so it falls with it.
        axe.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(5f, 2.6f, 1.2f);
            c.Center = new Vector3(0f, 6.4f, 0f);
            c.IsTrigger = true;
        });
        axe.Add<TriggerLongAxeBlade>();
        root.Add<TriggerLongAxe>(t => t.trapBlade = axe);
        return root;
    }

    /// <summary>An iron block 3 across under a gantry, slamming 4 down onto the track every 2.5 seconds.</summary>
    public static SceneObject Crusher()
    {
        var root = new SceneObject("CrusherFrame") { Tag = TrapTag };
        Look(root, b =>
        {
            b.AsTextured(CastleAtlas.Stone, CastleAtlas.Wall).Box(new Vector3(0.8f, 7f, 0.8f), Place.At(-2.4f, 3.5f, 0f), bevel: 0.1f, taper: 0.06f, jitter: 0.04f, seed: 1)
                .Box(new Vector3(0.8f, 7f, 0.8f), Place.At(2.4f, 3.5f, 0f), bevel: 0.1f, taper: 0.06f, jitter: 0.04f, seed: 2)
                .Box(new Vector3(5.8f, 0.8f, 1.2f), Place.At(0f, 7.2f, 0f), bevel: 0.1f, jitter: 0.04f, seed: 3);
            b.Hazard(new Vector3(4f, 0.05f, 0.3f), new Vector3(0f, 0.02f, -1.8f), 8);
        }, AmbientShade.Standing);
        // The lowest plate ends 4.2 below this node, so at rest there are 2.6 units of room under
        // the block.
        var block = Node("Crusher", root, new Vector3(0f, 6.8f, 0f));
        Look(block, b =>
        {
            b.AsMetal(IronLight).Box(new Vector3(0.5f, 3f, 0.5f), Place.At(0f, -0.9f, 0f), bevel: 0.05f);
            b.AsMetal(SteelShade).Box(new Vector3(3.2f, 1.6f, 2.4f), Place.At(0f, -3.2f, 0f), bevel: 0.14f);
            b.AsMetal(Danger).Box(new Vector3(3.26f, 0.3f, 2.46f), Place.At(0f, -3.55f, 0f), bevel: 0.04f);
            b.AsMetal(Steel).Box(new Vector3(3.3f, 0.3f, 2.5f), Place.At(0f, -4.05f, 0f), bevel: 0.06f);
            b.Hazard(new Vector3(3.25f, 0.35f, 0.05f), new Vector3(0f, -2.6f, -1.22f), 8);
        });
        // The trigger and the solid box share their footprint and their lower face, 4.2 below the
        // node. Change the block's size and both have to change with it.
        Trigger(block, new Vector3(3.2f, 1.2f, 2.4f), new Vector3(0f, -3.6f, 0f));
        Solid(block, new Vector3(3.2f, 1.8f, 2.4f), new Vector3(0f, -3.3f, 0f));
        block.Add<ObstacleFallBack>();
        block.Add<Puncher>(p =>
        {
            p.dmgType = Puncher.DamageType.HIT;
            // Takes the lower face from 2.6 to -0.1, a touch into the floor, so no gap shows at
            // the end of the stroke.
            p.targetOffsetPosition = new Vector3(0f, -2.7f, 0f);
            p.speedOnActivation = 5f;
            p.speedOnDeactivation = 0.8f;
            p.selfResetTimerSecs = 0.4f;
            p.autoMove = true;
            p.activateTimer = 1f;
            p.hitSoundId = SndId.SND_CRUSHER;
            p.shakeScreenOnHit = true;
            p.shakeScreenOnDistanceToPlayerMinorThan = 30f;
        });
        return root;
    }

    /// <summary>A spiked plate in the right wall that thrusts 7.5 across the track as the hero passes its trigger, 9
    /// before it, and impales him (gore on) on the nearest spike.</summary>
    public static SceneObject SpikeWall()
    {
        var root = new SceneObject("SpikeWall") { Tag = TrapTag };
        Look(root, b => b.AsTextured(CastleAtlas.Stone, CastleAtlas.Wall).Box(new Vector3(1f, 4.4f, 4.4f), Place.At(7.9f, 2.2f, 0f), bevel: 0.1f, jitter: 0.04f, seed: 4), AmbientShade.Standing);
        var plate = Node("Plate", root, new Vector3(7f, 0f, 0f));
        Look(plate, b =>
        {
            b.AsMetal(Iron).Box(new Vector3(0.5f, 3.6f, 3.6f), Place.At(0.25f, 1.9f, 0f), bevel: 0.1f);
            b.AsMetal(Danger).Box(new Vector3(0.1f, 3.7f, 3.7f), Place.At(0f, 1.9f, 0f), bevel: 0.03f);
            for (var y = 0; y < 3; y++)
            {
                // Three rows at heights 0.8, 1.9 and 3, each with spikes at z -1.1, 0 and 1.1,
                // pointing to -x, out over the track.
                for (var z = 0; z < 3; z++)
                    b.Spike(new Vector3(-0.05f, 0.8f + y * 1.1f, -1.1f + z * 1.1f), -Vector3.UnitX, 0.9f, 0.16f);
            }
        });
        Trigger(plate, new Vector3(1.4f, 3.6f, 3.6f), new Vector3(-0.5f, 1.9f, 0f));
        // Only the plate itself is solid, not the spikes in front of it. The collider is kept
        // because the puncher below needs it for its list of colliders to switch off on a pierce.
        var solid = Solid(plate, new Vector3(0.5f, 3.6f, 3.6f), new Vector3(0.25f, 1.9f, 0f));
        // One marker near the tip of each spike. The heights and depths repeat the spike loop
        // above, so the two loops must be changed together.
        for (var y = 0; y < 3; y++)
        {
            for (var z = 0; z < 3; z++)
                Marker(plate, new Vector3(-0.9f, 0.8f + y * 1.1f, -1.1f + z * 1.1f));
        }

        // A child of the plate, so it travels with the thrust; it is what the puncher gets as its
        // joint object. Being kinematic, it is not dragged off by whatever is joined to it.
        var pin = Node("Pin", plate, new Vector3(-0.8f, 1.9f, 0f));
        Kinematic(pin);
        var puncher = plate.Add<Puncher>(p =>
        {
            p.dmgType = Puncher.DamageType.PIERCE;
            p.targetOffsetPosition = new Vector3(-7.5f, 0f, 0f);
            p.speedOnActivation = 2.2f;
            p.speedOnDeactivation = 0.6f;
            p.selfResetTimerSecs = 1f;
            p.fixedJointGO = pin;
            p.colliderToDeactiveOnPierce = [solid];
            p.activateSoundId = SndId.SND_METAL_TRIGGER;
            p.hitSoundId = SndId.SND_TRAP_METAL_SNAP;
        });
        // Hung from the root and not from the plate, so the zone stays 9 in front of the trap
        // while the plate moves. It comes last because it needs the finished puncher.
        var trigger = Node("PlateTrigger", root, new Vector3(0f, 0f, -9f));
        Trigger(trigger, new Vector3(16f, 4f, 1f), new Vector3(0f, 2f, 0f));
        trigger.Add<PuncherTrigger>(t => t.punchers = [puncher]);
        return root;
    }

    /// <summary>A rotor of four red-edged arms 3.2 long across the track, its hub 3.6 up between two stone posts.</summary>
    public static SceneObject Vent()
    {
        var root = new SceneObject("VentFrame") { Tag = TrapTag };
        Look(root, b =>
        {
            // Posts and beam stand at z 0.6, behind the rotor as the hero sees it, so the arms
            // sweep in front of them.
            b.AsTextured(CastleAtlas.Stone, CastleAtlas.Wall).Box(new Vector3(0.9f, 5f, 0.9f), Place.At(-4.8f, 2.5f, 0.6f), bevel: 0.1f, taper: 0.08f, jitter: 0.04f, seed: 7)
                .Box(new Vector3(0.9f, 5f, 0.9f), Place.At(4.8f, 2.5f, 0.6f), bevel: 0.1f, taper: 0.08f, jitter: 0.04f, seed: 8);
            b.AsMetal(Iron).Box(new Vector3(10f, 0.4f, 0.4f), Place.At(0f, 3.6f, 0.6f), bevel: 0.06f);
        }, AmbientShade.Standing);
        // The blades reach 3.42 from the hub, so at 3.6 up their tips pass about 0.18 above the
        // floor.
        var rotor = Node("Vent", root, new Vector3(0f, 3.6f, 0f));
        Look(rotor, b =>
        {
            b.AsMetal(IronLight).Cylinder(0.55f, 0.5f, Place.Origin.Turned(90f, 0f, 0f), segments: 10, bevel: 0.06f);
            b.AsMetal(Brass).Sphere(0.28f, Place.At(0f, 0f, -0.3f), segments: 8, rings: 5);
        });
        rotor.Add<SoundSource>(s => s.Loop = true);
        for (var i = 0; i < 4; i++)
        {
            var arm = Node("Blade", rotor, Vector3.Zero);
            // Every arm is modelled pointing straight up and then turned by its node to 0, 90, 180
            // or 270 degrees. Mesh and trigger are both on the arm, so one set of numbers serves
            // all four.
            arm.Transform.LocalRotation = Rotation.Euler(0f, 0f, i * 90f);
            Look(arm, b =>
            {
                b.AsMetal(Iron).Box(new Vector3(0.25f, 1.6f, 0.2f), Place.At(0f, 1.1f, 0f), bevel: 0.04f);
                Vector2[] blade = [new(-0.5f, 1.6f), new(0.25f, 1.6f), new(0.55f, 3.4f), new(-0.3f, 3.25f)];
                b.AsMetal(Steel).Extrude(blade, 0.1f, bevel: 0.03f);
                Vector2[] edge = [new(0.2f, 1.6f), new(0.3f, 1.6f), new(0.6f, 3.42f), new(0.48f, 3.4f)];
                b.AsMetal(Danger).Extrude(edge, 0.14f, bevel: 0.01f);
            });
            // Covers 1.55 to 3.45 from the hub, which is the blade; the iron bar nearer the hub is
            // mostly outside it.
            Trigger(arm, new Vector3(0.9f, 1.9f, 0.6f), new Vector3(0f, 2.5f, 0f));
            arm.Add<VentBlade>();
        }

        rotor.Add<Vent>(v =>
        {
            // The enums are written with the full type name since Vent alone, in an expression
            // here, would mean this method.
            v.dmgType = Game.World.Traps.Vent.DamageType.DISMEMBER;
            v.spinAxis = Game.World.Traps.Vent.SpinAxis.FORWARD;
            v.spinDir = Game.World.Traps.Vent.SpinDir.CW;
            v.spinSpeed = 110f;
        });
        return root;
    }
}
