/*
 * Builds the meshes for gear worn on the chest, hips and left leg out of simple painted shapes.
 * AvatarAssets walks the Pieces table, puts a holder at the named bone's rest position and asks
 * each entry for its mesh twice, once in its own colours and once charred, so the builders take
 * their colours through ink instead of fixing them. The builder carries state: a Paint call
 * colours the shapes after it until the next Paint, so the order within a chain matters. Positions
 * are either relative to the bone, with Place.At, or to the middle of the back, with At.
 */
using Wembo.Content.Kit;

namespace Wembo.Content.Characters;

/// <summary>
/// What the avatars carry on their bodies: packs, capes, shields, prints on the back of a shirt, pads, tails and
/// rings, each about its bone's rest position. Most of it sits on his back, which is the side we see.
/// </summary>
public static class AvatarGear
{
    /// <summary>The middle of his back, on the chest bone: the jumper's surface is about here.</summary>
    private static readonly Vector3 Back = new(0f, 0.22f, -0.24f);

    /// <summary>
    /// Each entry gives a name, the bone it rides on and the method that draws it. The bone must be
    /// one that AvatarAssets.CharredName knows (head, torso1, torso2, leftLeg2 or rightLeg2), since
    /// it throws an ArgumentException for others when the attachment is built. A builder's
    /// coordinates only make sense about its own bone, so moving an entry to another bone means
    /// placing its shapes anew.
    /// </summary>
    public static readonly AvatarPiece[] Pieces =
    [
        new("slingshot", "torso2", Slingshot),
        new("tailCoat", "torso2", TailCoat),
        new("convictStripes", "torso1", ConvictStripes),
        new("ballChain", "leftLeg2", BallChain),
        new("raiderPack", "torso1", RaiderPack),
        new("desertCape", "torso1", DesertCape),
        new("armyPack", "torso1", ArmyPack),
        new("ladderPrint", "torso1", LadderPrint),
        new("ghostHood", "torso1", GhostHood),
        new("heartPrint", "torso1", HeartPrint),
        new("arrowPrint", "torso1", ArrowPrint),
        new("trainingStaff", "torso1", TrainingStaff),
        new("shoulderPads", "torso1", ShoulderPads),
        new("raceBib", "torso1", RaceBib),
        new("spikeCollar", "torso1", SpikeCollar),
        new("toyAxe", "torso1", ToyAxe),
        new("powerCells", "torso1", PowerCells),
        new("batSling", "torso1", BatSling),
        new("duckFloat", "torso2", DuckFloat),
        new("numberTen", "torso1", NumberTen),
        new("roundShield", "torso1", RoundShield),
        new("cableBox", "torso1", CableBox),
        new("leafCollar", "torso1", LeafCollar),
        new("pirateSash", "torso1", PirateSash),
        new("parrot", "torso1", Parrot),
        new("dragonWings", "torso1", DragonWings),
        new("dragonTail", "torso2", DragonTail),
        new("greatSword", "torso1", GreatSword),
        new("longScarf", "torso1", LongScarf),
        new("pauldrons", "torso1", Pauldrons),
        new("growths", "torso1", Growths),
        new("suitCollar", "torso1", SuitCollar),
    ];

    /// <summary>
    /// Measures from Back instead of from the bone, with negative z leading out of his back. At(0,
    /// 0.02, -0.14), for instance, lands at (0, 0.24, -0.38) from the chest bone. Swapping it with
    /// Place.At shifts a shape by 0.22 in height and 0.24 in depth.
    /// </summary>
    private static Place At(float x, float y, float z) => Place.At(Back + new Vector3(x, y, z));

    /// <summary>
    /// Rides on the hips, so it is placed from the bone and not through At. Both prongs start at
    /// (0.14, 0.3, -0.3), exactly where the handle ends, and spread 0.08 to either side; the red
    /// band joins them 0.01 below their tips. Move the fork and those three shared points must move
    /// together. The pocket spans heights 0.04 to 0.2 and so hides the handle's foot at 0.05.
    /// </summary>
    private static void Slingshot(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#8A5A2E"))
            .Limb(new Vector3(0.14f, 0.05f, -0.25f), new Vector3(0.14f, 0.3f, -0.3f), 0.03f, 0.03f, sides: 5)
            .Limb(new Vector3(0.14f, 0.3f, -0.3f), new Vector3(0.06f, 0.46f, -0.32f), 0.028f, 0.025f, sides: 5)
            .Limb(new Vector3(0.14f, 0.3f, -0.3f), new Vector3(0.22f, 0.46f, -0.32f), 0.028f, 0.025f, sides: 5)
            .Paint(ink("#C83A3A")).Limb(new Vector3(0.06f, 0.45f, -0.33f), new Vector3(0.22f, 0.45f, -0.33f), 0.012f, 0.012f, sides: 4)
            .Paint(ink("#3A5A9E")).Box(new Vector3(0.2f, 0.16f, 0.04f), Place.At(0.14f, 0.12f, -0.24f), bevel: 0.02f);

    private static void TailCoat(MeshBuilder b, Ink ink)
    {
        // Stepping by 2 from -1 gives just the two values -1 and 1, which serve as the sign of x
        // for the left and the right side.
        for (var side = -1f; side <= 1f; side += 2f)
        {
            // The roll changes sign along with x, which makes the tails mirror images. At 0.2 wide
            // and 0.11 from the middle, their inner edges start 0.01 from the centre line, leaving
            // a slit of 0.02 before the taper and the turn.
            b.Paint(ink("#1E1A22")).Box(new Vector3(0.2f, 0.62f, 0.05f), Place.At(side * 0.11f, -0.06f, -0.27f).Turned(-14f, 0f, side * -6f),
                bevel: 0.02f, taper: 0.35f);
        }

        b.Paint(ink("#FFC933")).Sphere(0.03f, Place.At(0.08f, 0.22f, -0.3f), segments: 5, rings: 3).Sphere(0.03f, Place.At(-0.08f, 0.22f, -0.3f), segments: 5, rings: 3);
    }

    private static void ConvictStripes(MeshBuilder b, Ink ink)
    {
        // Squeezes the round stripes to the oval of his chest: a radius of 0.28 becomes about
        // 0.235 deep, close to the 0.24 at which Back puts the jumper's surface.
        var flat = new Vector3(1f, 1f, 0.84f);
        // The stripes sit at heights 0.14, 0.215 and 0.29 and shrink from 0.28 to 0.264. Being
        // 0.045 tall and 0.075 apart, they leave 0.03 of the shirt showing between them.
        for (var i = 0; i < 3; i++)
            b.Paint(ink("#2A2436")).Cylinder(0.28f - i * 0.008f, 0.045f, Place.At(0f, 0.14f + i * 0.075f, 0f).Scaled(flat), segments: 14);
        // The label's outer face is 0.015 behind Back and the dark bar's is 0.023, so the bar
        // stands 0.008 proud. Were the two faces level, they would flicker against each other.
        b.Paint(ink("#EDE4D0")).Box(new Vector3(0.16f, 0.08f, 0.02f), At(0f, 0.08f, -0.005f), bevel: 0.01f)
            .Paint(ink("#2A2436")).Box(new Vector3(0.12f, 0.03f, 0.01f), At(0f, 0.08f, -0.018f), bevel: 0f);
    }

    private static void BallChain(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#5A5466")).Ring(0.075f, 0.02f, Place.At(0f, -0.16f, 0f), segments: 10, sides: 4);
        // The links take the cuff's grey, as nothing repaints before them. Each is turned a
        // quarter further than the last so that neighbours cross like a real chain. The fourth
        // lies at (-0.195, -0.29, -0.16), about 0.09 from the ball's centre and so inside its
        // radius of 0.13, which closes the chain without a gap.
        for (var i = 0; i < 4; i++)
            b.Ring(0.03f, 0.01f, Place.At(-0.06f - i * 0.045f, -0.2f - i * 0.03f, -0.04f - i * 0.04f).Turned(90f, i * 90f, 0f), segments: 6, sides: 3);
        // The small pale sphere is a painted highlight. Its centre is about 0.115 from the ball's,
        // so with a radius of 0.03 it breaks the surface by roughly 0.015; a larger ball would
        // swallow it.
        b.Paint(ink("#2A2436")).Sphere(0.13f, Place.At(-0.26f, -0.3f, -0.22f), segments: 10, rings: 7)
            .Paint(ink("#8A8496")).Sphere(0.03f, Place.At(-0.22f, -0.24f, -0.13f), segments: 5, rings: 3);
    }

    /// <summary>
    /// The pack is 0.24 deep and centred 0.12 behind Back, which puts its inner face right on the
    /// jumper. Cylinders and rings stand along y, so the bedroll and its two straps share a roll of
    /// 90 degrees to lie across. AddGlow takes a bare point and not a Place, hence Back is added by
    /// hand; keep its offset equal to that of the lantern box.
    /// </summary>
    private static void RaiderPack(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#6B4A2E")).Box(new Vector3(0.44f, 0.5f, 0.24f), At(0f, -0.04f, -0.12f), bevel: 0.07f, taper: 0.12f)
            .Paint(ink("#8A6A3E")).Box(new Vector3(0.3f, 0.16f, 0.1f), At(0f, -0.12f, -0.26f), bevel: 0.04f)
            .Paint(ink("#3FA08C")).Cylinder(0.1f, 0.56f, At(0f, 0.27f, -0.12f).Turned(0f, 0f, 90f), segments: 10, bevel: 0.03f)
            .Paint(ink("#C9B48A")).Ring(0.1f, 0.015f, At(0.16f, 0.27f, -0.12f).Turned(0f, 0f, 90f), segments: 10, sides: 3)
            .Ring(0.1f, 0.015f, At(-0.16f, 0.27f, -0.12f).Turned(0f, 0f, 90f), segments: 10, sides: 3)
            .Paint(ink("#FFB347")).Box(new Vector3(0.1f, 0.14f, 0.1f), At(0.27f, -0.1f, -0.1f), bevel: 0.02f)
            .AddGlow(Back + new Vector3(0.27f, -0.1f, -0.1f), 0.15f, ink("#FFB347"));

    /// <summary>
    /// Hangs from the neck and is placed from the bone throughout. The gold hem is a separate box
    /// that repeats the cape's turn of -10 degrees, so change the tilt of both or they come apart.
    /// </summary>
    private static void DesertCape(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#FFC933")).Ring(0.17f, 0.07f, Place.At(0f, 0.36f, 0f), segments: 12, sides: 5)
            .Paint(ink("#B5283A")).Box(new Vector3(0.56f, 0.95f, 0.04f), Place.At(0f, -0.1f, -0.32f).Turned(-10f, 0f, 0f), bevel: 0.015f, taper: -0.35f)
            .Paint(ink("#FFC933")).Box(new Vector3(0.78f, 0.04f, 0.05f), Place.At(0f, -0.56f, -0.4f).Turned(-10f, 0f, 0f), bevel: 0.01f);

    /// <summary>
    /// The strap is a whole box around the pack, 0.04 wider and 0.02 deeper, so it shows on the
    /// sides and the back without being built from pieces. The canteen's radius of 0.07 at x -0.28
    /// reaches 0.02 into the pack's side at -0.23 and so looks fastened to it.
    /// </summary>
    private static void ArmyPack(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#4E5A2A")).Box(new Vector3(0.46f, 0.46f, 0.22f), At(0f, -0.02f, -0.1f), bevel: 0.06f)
            .Paint(ink("#3A3A2A")).Box(new Vector3(0.5f, 0.06f, 0.24f), At(0f, 0.1f, -0.1f), bevel: 0.02f)
            .Paint(ink("#59663A")).Cylinder(0.1f, 0.52f, At(0f, 0.28f, -0.1f).Turned(0f, 0f, 90f), segments: 10, bevel: 0.03f)
            .Paint(ink("#8A8496")).Cylinder(0.07f, 0.2f, At(-0.28f, -0.08f, -0.1f), segments: 8, bevel: 0.02f);

    private static void LadderPrint(MeshBuilder b, Ink ink)
    {
        // Five figures from a crouch to upright: the print on the back of the shirt.
        for (var i = 0; i < 5; i++)
        {
            // Height grows from 0.08 for the first figure to 0.16 for the last.
            var h = 0.08f + i * 0.02f;
            // Adding half the height keeps the feet level at -0.02 however tall the figure is. The
            // lean eases from -48 degrees to 0, while the head, set 0.02 above the body's height,
            // is shifted by 0.04 down to 0 to go with it.
            b.Paint(ink("#F5E6C8")).Box(new Vector3(0.05f, h, 0.012f), At(-0.18f + i * 0.09f, -0.02f + h * 0.5f, -0.01f).Turned(0f, 0f, (4 - i) * -12f), bevel: 0.005f)
                .Sphere(0.025f, At(-0.18f + i * 0.09f + (4 - i) * 0.01f, 0.0f + h, -0.012f), segments: 5, rings: 3);
        }

        // The ground line's top is at -0.024, just under the feet, and its width of 0.46 reaches
        // past the outer figures at 0.18 on either side.
        b.Paint(ink("#1E5A3A")).Box(new Vector3(0.46f, 0.012f, 0.012f), At(0f, -0.03f, -0.012f), bevel: 0f);
    }

    /// <summary>
    /// Two frames meet here: the hood lies around the neck and is placed from the bone, while the
    /// ghost is a print and goes through At. The eyes are centred 0.015 further out than the
    /// ghost's outline, or they would sink into it.
    /// </summary>
    private static void GhostHood(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#3E2766")).Sphere(new Vector3(0.28f, 0.22f, 0.16f), Place.At(0f, 0.36f, -0.28f).Turned(-20f, 0f, 0f), segments: 12, rings: 6)
            .Paint(ink("#2A1B3D")).Sphere(new Vector3(0.2f, 0.14f, 0.08f), Place.At(0f, 0.4f, -0.2f).Turned(-20f, 0f, 0f), segments: 10, rings: 4)
            .Paint(ink("#F5E6C8"))
            .Extrude([new(-0.12f, -0.12f), new(-0.06f, -0.08f), new(0f, -0.12f), new(0.06f, -0.08f), new(0.12f, -0.12f), new(0.12f, 0.04f),
                new(0.07f, 0.12f), new(0f, 0.14f), new(-0.07f, 0.12f), new(-0.12f, 0.04f)], 0.02f, At(0f, -0.02f, -0.01f), bevel: 0.005f)
            .Paint(ink("#1B1426")).Sphere(new Vector3(0.025f, 0.035f, 0.01f), At(-0.045f, 0.03f, -0.025f), segments: 5, rings: 3)
            .Sphere(new Vector3(0.025f, 0.035f, 0.01f), At(0.045f, 0.03f, -0.025f), segments: 5, rings: 3);

    /// <summary>
    /// The outline starts at the lower point and runs round to the notch between the lobes at (0,
    /// 0.07). The crack is a thin box laid 0.012 further out, so it reads as a line across the
    /// heart and cuts nothing away.
    /// </summary>
    private static void HeartPrint(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#F5E6C8"))
            .Extrude([new(0f, -0.14f), new(0.15f, 0.02f), new(0.12f, 0.1f), new(0.06f, 0.12f), new(0f, 0.07f), new(-0.06f, 0.12f),
                new(-0.12f, 0.1f), new(-0.15f, 0.02f)], 0.02f, At(0f, 0f, -0.01f), bevel: 0.005f)
            .Paint(ink("#B84A6A")).Box(new Vector3(0.03f, 0.22f, 0.012f), At(0.01f, -0.01f, -0.022f).Turned(0f, 0f, 14f), bevel: 0f);

    /// <summary>
    /// The outline points towards positive x, his right. The half turn about y makes it point to
    /// his left, which is also the left for someone looking at his back.
    /// </summary>
    private static void ArrowPrint(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#C83A3A"))
            .Extrude([new(-0.16f, -0.035f), new(0.04f, -0.035f), new(0.04f, -0.09f), new(0.16f, 0f), new(0.04f, 0.09f), new(0.04f, 0.035f),
                new(-0.16f, 0.035f)], 0.02f, At(0f, 0f, -0.01f).Turned(0f, 180f, 0f), bevel: 0.005f);

    /// <summary>
    /// The strap is rolled -38 degrees against the staff's 38, so the two cross. It lies nearer the
    /// body: its outer face is at z -0.245 while the staff's near side is at -0.265, which keeps
    /// them 0.02 apart.
    /// </summary>
    private static void TrainingStaff(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#8A5A2E")).Cylinder(0.035f, 1.2f, At(0f, 0.06f, -0.06f).Turned(0f, 0f, 38f), segments: 7)
            .Paint(ink("#B5283A")).Cylinder(0.045f, 0.08f, At(0.12f, 0.2f, -0.06f).Turned(0f, 0f, 38f), segments: 7)
            .Cylinder(0.045f, 0.08f, At(-0.12f, -0.09f, -0.06f).Turned(0f, 0f, 38f), segments: 7)
            .Paint(ink("#2A2A3A")).Box(new Vector3(0.06f, 0.5f, 0.03f), At(0f, 0.0f, 0.01f).Turned(0f, 0f, -38f), bevel: 0.01f);

    private static void ShoulderPads(MeshBuilder b, Ink ink)
    {
        for (var side = -1f; side <= 1f; side += 2f)
        {
            // The sign of side goes into both the offset and the roll, so the pads slope outwards
            // on both shoulders. The pale stripe repeats the pad's roll and would cut through it
            // at another angle.
            b.Paint(ink("#2E5AAE")).Sphere(new Vector3(0.22f, 0.12f, 0.24f), Place.At(side * 0.24f, 0.34f, 0f).Turned(0f, 0f, side * -18f), segments: 10, rings: 5)
                .Paint(ink("#F5E6C8")).Box(new Vector3(0.05f, 0.04f, 0.42f), Place.At(side * 0.26f, 0.43f, 0f).Turned(0f, 0f, side * -18f), bevel: 0.01f);
        }

        // Adds the same number that the numberTen piece wears, into this same mesh; a change to
        // that method alters both pieces.
        NumberTen(b, ink);
    }

    /// <summary>
    /// The bib's outer face is 0.015 behind Back. The dark bars run from 0.013 to 0.023, so they
    /// are rooted in the bib and still stand out by 0.008. The pins in the upper corners are
    /// low-detail spheres, as they are tiny.
    /// </summary>
    private static void RaceBib(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#F5E6C8")).Box(new Vector3(0.3f, 0.22f, 0.02f), At(0f, 0f, -0.005f), bevel: 0.008f)
            .Paint(ink("#1B1426")).Box(new Vector3(0.04f, 0.12f, 0.01f), At(-0.06f, 0f, -0.018f), bevel: 0f)
            .Box(new Vector3(0.1f, 0.03f, 0.01f), At(0.06f, 0.045f, -0.018f), bevel: 0f)
            .Box(new Vector3(0.1f, 0.03f, 0.01f), At(0.06f, -0.045f, -0.018f), bevel: 0f)
            .Box(new Vector3(0.03f, 0.12f, 0.01f), At(0.095f, 0f, -0.018f), bevel: 0f)
            .Paint(ink("#B5283A")).Sphere(0.015f, At(-0.13f, 0.09f, -0.015f), segments: 4, rings: 2).Sphere(0.015f, At(0.13f, 0.09f, -0.015f), segments: 4, rings: 2);

    private static void SpikeCollar(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#1B1426")).Ring(0.16f, 0.06f, Place.At(0f, 0.37f, 0f), segments: 12, sides: 5);
        for (var i = 0; i < 8; i++)
        {
            // Eight spikes 45 degrees apart close the full circle.
            var a = i * 45f;
            var dir = Rotation.Euler(0f, a, 0f);
            // A cone points up its own y axis, so it is first tipped by 90 degrees to point
            // forward and then turned by dir to point outwards; the other order would not spread
            // the spikes. The centre is 0.22 out, the collar's outer edge (0.16 + 0.06), so half
            // of the 0.12 length is buried and the tip reaches 0.28.
            b.Paint(ink("#C9C2D0")).Cone(0.035f, 0.12f, new Place(new Vector3(0f, 0.37f, 0f) + Vector3.Transform(new Vector3(0f, 0f, 0.22f), dir),
                dir * Rotation.Euler(90f, 0f, 0f), Vector3.One), segments: 5);
        }

        for (var side = -1f; side <= 1f; side += 2f)
        {
            // Three more per shoulder step outwards and down, from (0.16, 0.38) to (0.26, 0.33),
            // following the slope, and lean away from the neck on both sides.
            for (var i = 0; i < 3; i++)
                b.Paint(ink("#C9C2D0")).Cone(0.03f, 0.1f, Place.At(side * (0.16f + i * 0.05f), 0.38f - i * 0.025f, -0.05f).Turned(0f, 0f, side * -20f), segments: 5);
        }
    }

    /// <summary>
    /// The blade's outline is drawn from x 0 outwards. The added 180 degrees flips it to the other
    /// side of its origin while keeping the lean of -30 that shaft and binding have, so a new lean
    /// must be written in three places.
    /// </summary>
    private static void ToyAxe(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#8A5A2E")).Cylinder(0.04f, 0.9f, At(0f, 0.04f, -0.06f).Turned(0f, 0f, -30f), segments: 7)
            .Paint(ink("#C9C2D0"))
            .Extrude([new(0f, -0.08f), new(0.2f, -0.16f), new(0.24f, 0f), new(0.2f, 0.16f), new(0f, 0.08f)], 0.05f,
                At(-0.26f, 0.43f, -0.06f).Turned(0f, 0f, -30f + 180f), bevel: 0.015f)
            .Paint(ink("#B5283A")).Box(new Vector3(0.12f, 0.05f, 0.06f), At(-0.15f, 0.27f, -0.06f).Turned(0f, 0f, -30f), bevel: 0.015f);

    private static void PowerCells(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#5A6478")).Box(new Vector3(0.44f, 0.4f, 0.14f), At(0f, 0f, -0.07f), bevel: 0.04f);
        for (var i = -1; i <= 1; i++)
        {
            // The cells are 0.13 apart, twice their radius of 0.065, so they just touch. The
            // bright core is thinner but set 0.03 further back: it reaches -0.25 against the
            // casing's -0.235, and that strip is what glows.
            b.Paint(ink("#2A2E3A")).Cylinder(0.065f, 0.48f, At(i * 0.13f, 0.02f, -0.17f), segments: 8, bevel: 0.02f)
                .Paint(ink("#4DE3C1")).Cylinder(0.05f, 0.3f, At(i * 0.13f, 0.02f, -0.2f), segments: 8);
        }

        // One glow in the middle serves all three cells. It takes a bare point, so Back is added
        // here.
        b.AddGlow(Back + new Vector3(0f, 0.02f, -0.22f), 0.3f, ink("#4DE3C1"))
            .Paint(ink("#8C96A8")).Cylinder(0.02f, 0.3f, At(0.18f, 0.35f, -0.1f), segments: 5);
    }

    /// <summary>
    /// The bat is a turned profile of radius and height, from the knob at -0.42 to the rounded end
    /// at 0.45. The strap leans 40 degrees the other way and lies closer to the body, so the bat
    /// passes over it.
    /// </summary>
    private static void BatSling(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#C9A24A")).Lathe([new(0.03f, -0.42f), new(0.045f, -0.4f), new(0.03f, -0.36f), new(0.035f, -0.1f), new(0.07f, 0.2f), new(0.075f, 0.4f), new(0.05f, 0.45f)],
                At(0.02f, 0.08f, -0.08f).Turned(0f, 0f, -28f), segments: 9)
            .Paint(ink("#2A3A6A")).Box(new Vector3(0.06f, 0.7f, 0.02f), At(0f, 0.02f, 0.01f).Turned(0f, 0f, 40f), bevel: 0.008f);

    /// <summary>
    /// The float circles the hips, so it is placed from the bone. Head, beak and eyes are in front
    /// at positive z. The tail sits at z -0.46, the ring's outer edge (0.36 + 0.1), and its tilt of
    /// -60 points it back and upwards.
    /// </summary>
    private static void DuckFloat(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#FFD84A")).Ring(0.36f, 0.1f, Place.At(0f, 0.14f, 0f), segments: 16, sides: 8)
            .Paint(ink("#FFD84A")).Sphere(0.12f, Place.At(0f, 0.3f, 0.4f), segments: 9, rings: 6)
            .Paint(ink("#E07A2A")).Box(new Vector3(0.1f, 0.03f, 0.1f), Place.At(0f, 0.28f, 0.52f), bevel: 0.012f, taper: 0.3f)
            .Paint(ink("#1B1426")).Sphere(0.02f, Place.At(0.07f, 0.34f, 0.48f), segments: 4, rings: 2).Sphere(0.02f, Place.At(-0.07f, 0.34f, 0.48f), segments: 4, rings: 2)
            .Paint(ink("#FFD84A")).Cone(0.08f, 0.16f, Place.At(0f, 0.2f, -0.46f).Turned(-60f, 0f, 0f), segments: 6);

    /// <summary>
    /// Read from behind, his left is on the left, so the one stands at negative x and the zero at
    /// positive x. The ring is stood upright by a quarter turn; its own z axis becomes the height,
    /// which is why z is stretched by 1.3 and x narrowed to 0.8. ShoulderPads draws this too.
    /// </summary>
    private static void NumberTen(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#F5E6C8")).Box(new Vector3(0.035f, 0.16f, 0.012f), At(-0.07f, 0f, -0.01f), bevel: 0f)
            .Ring(0.06f, 0.018f, At(0.05f, 0f, -0.01f).Turned(90f, 0f, 0f).Scaled(new Vector3(0.8f, 1f, 1.3f)), segments: 10, sides: 4);

    /// <summary>
    /// The cape is placed from the bone and the shield from Back. A quarter turn makes the disc
    /// face backwards, with its outer face 0.17 behind Back; rim, boss and dark bar are centred at
    /// 0.18 so that they show on it.
    /// </summary>
    private static void RoundShield(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#B5283A")).Box(new Vector3(0.5f, 0.95f, 0.04f), Place.At(0f, -0.1f, -0.3f).Turned(-8f, 0f, 0f), bevel: 0.015f, taper: -0.4f)
            .Paint(ink("#C08A3A")).Cylinder(0.34f, 0.06f, At(0f, 0.02f, -0.14f).Turned(90f, 0f, 0f), segments: 16, bevel: 0.02f)
            .Paint(ink("#8A5E22")).Ring(0.3f, 0.02f, At(0f, 0.02f, -0.18f).Turned(90f, 0f, 0f), segments: 16, sides: 4)
            .Paint(ink("#F0D060")).Sphere(new Vector3(0.08f, 0.08f, 0.05f), At(0f, 0.02f, -0.18f), segments: 8, rings: 4)
            .Paint(ink("#1B1426")).Box(new Vector3(0.04f, 0.4f, 0.01f), At(0f, 0.02f, -0.18f).Turned(0f, 0f, 45f), bevel: 0f);

    /// <summary>
    /// The bright strips stand 0.015 proud of the box. The aerial covers heights 0.15 to 0.49, so
    /// its foot is 0.03 inside the box, whose top is at 0.18, and its tip ends within the small
    /// ball.
    /// </summary>
    private static void CableBox(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#1E1A2A")).Box(new Vector3(0.34f, 0.28f, 0.14f), At(0f, 0.04f, -0.07f), bevel: 0.04f)
            .Paint(ink("#E0309A")).Box(new Vector3(0.26f, 0.04f, 0.02f), At(0f, 0.1f, -0.145f), bevel: 0.005f)
            .Paint(ink("#4DE3C1")).Box(new Vector3(0.26f, 0.04f, 0.02f), At(0f, 0.02f, -0.145f), bevel: 0.005f)
            .Paint(ink("#8A8496")).Cylinder(0.015f, 0.34f, At(0.12f, 0.32f, -0.07f), segments: 5)
            .Paint(ink("#4DE3C1")).Sphere(0.03f, At(0.12f, 0.5f, -0.07f), segments: 5, rings: 3)
            .AddGlow(Back + new Vector3(0f, 0.06f, -0.16f), 0.2f, ink("#4DE3C1"));

    private static void LeafCollar(MeshBuilder b, Ink ink)
    {
        // Ten leaves of 36 degrees make the full circle, and an even count keeps the two greens
        // alternating where the last leaf meets the first.
        for (var i = 0; i < 10; i++)
        {
            var dir = Rotation.Euler(0f, i * 36f, 0f);
            // The leaf is longest along z, so dir points it outwards from the neck. The pitch of
            // 30 is applied before that turn and makes the outer end droop at every angle.
            b.Paint(ink(i % 2 == 0 ? "#2A7A34" : "#5DBB3F")).Sphere(new Vector3(0.06f, 0.025f, 0.14f),
                new Place(new Vector3(0f, 0.35f, 0f) + Vector3.Transform(new Vector3(0f, 0f, 0.2f), dir), dir * Rotation.Euler(30f, 0f, 0f), Vector3.One),
                segments: 6, rings: 3);
        }

        b.Paint(ink("#7A4A2A")).Ring(0.25f, 0.03f, Place.At(0f, 0.15f, 0f).Scaled(new Vector3(1.1f, 1f, 0.92f)), segments: 14, sides: 4)
            .Paint(ink("#FFC933")).Box(new Vector3(0.07f, 0.06f, 0.02f), At(0f, -0.07f, 0.03f), bevel: 0.01f);
    }

    /// <summary>
    /// Scabbard and hilt share a roll of -60 degrees. The hilt is offset by (0.17, 0.1), about 0.2
    /// along that slanted axis and so half the scabbard's 0.4 length: it starts at the mouth.
    /// Changing the angle means working out that offset again.
    /// </summary>
    private static void PirateSash(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#B5283A")).Box(new Vector3(0.1f, 0.78f, 0.56f), Place.At(0f, 0.2f, 0f).Turned(0f, 90f, 38f).Scaled(new Vector3(1f, 1f, 1f)), bevel: 0.03f)
            .Paint(ink("#5A3A1E")).Ring(0.275f, 0.035f, Place.At(0f, 0.05f, 0f).Scaled(new Vector3(1.02f, 1f, 0.86f)), segments: 14, sides: 4)
            .Paint(ink("#FFC933")).Box(new Vector3(0.09f, 0.07f, 0.03f), Place.At(0f, 0.05f, 0.24f), bevel: 0.01f)
            .Paint(ink("#8A5A2E")).Cylinder(0.05f, 0.4f, At(0.16f, -0.12f, -0.05f).Turned(0f, 0f, -60f), segments: 7, bevel: 0.015f)
            .Paint(ink("#2A2436")).Cylinder(0.03f, 0.18f, At(0.33f, -0.02f, -0.05f).Turned(0f, 0f, -60f), segments: 6);

    /// <summary>A parrot on his left shoulder, looking back the way he came: a bright lump on his outline from behind.</summary>
    private static void Parrot(MeshBuilder b, Ink ink)
    {
        // The bird is drawn upright and facing forward about its feet; this frame sets it on the
        // shoulder. The turn of 160 degrees points the beak back and a little inwards, and the
        // scale of 1.35 puts the head, drawn at 0.26, about 0.35 above the perch.
        var perch = new Place(new Vector3(-0.42f, 0.36f, -0.04f), Rotation.Euler(0f, 160f, 0f), new Vector3(1.35f));
        b.Group(perch, s => s
            .Paint(ink("#3FA04A")).Sphere(new Vector3(0.1f, 0.14f, 0.11f), Place.At(0f, 0.1f, 0f).Turned(-15f, 0f, 0f), segments: 9, rings: 6)
            .Paint(ink("#C83A3A")).Sphere(0.08f, Place.At(0f, 0.26f, 0.04f), segments: 8, rings: 5)
            .Paint(ink("#FFC933")).Cone(0.035f, 0.08f, Place.At(0f, 0.24f, 0.13f).Turned(100f, 0f, 0f), segments: 5)
            .Paint(ink("#FFFDF6")).Sphere(0.025f, Place.At(0.05f, 0.28f, 0.08f), segments: 5, rings: 3).Sphere(0.025f, Place.At(-0.05f, 0.28f, 0.08f), segments: 5, rings: 3)
            .Paint(ink("#1B1426")).Sphere(0.012f, Place.At(0.06f, 0.285f, 0.1f), segments: 4, rings: 2).Sphere(0.012f, Place.At(-0.06f, 0.285f, 0.1f), segments: 4, rings: 2)
            .Paint(ink("#2E5AAE")).Box(new Vector3(0.06f, 0.18f, 0.03f), Place.At(0.09f, 0.1f, -0.02f).Turned(-10f, 0f, 12f), bevel: 0.012f, taper: 0.3f)
            .Box(new Vector3(0.06f, 0.18f, 0.03f), Place.At(-0.09f, 0.1f, -0.02f).Turned(-10f, 0f, -12f), bevel: 0.012f, taper: 0.3f)
            .Paint(ink("#C83A3A")).Box(new Vector3(0.07f, 0.22f, 0.025f), Place.At(0f, -0.08f, -0.1f).Turned(30f, 0f, 0f), bevel: 0.01f, taper: -0.3f));
    }

    private static void DragonWings(MeshBuilder b, Ink ink)
    {
        for (var side = -1f; side <= 1f; side += 2f)
        {
            // One outline, drawn towards positive x, serves both wings. The left uses 200 degrees,
            // which is 180 less -20, and so mirrors the right one without a negative scale.
            b.Paint(ink("#3A7E2A"))
                .Extrude([new(0f, 0f), new(0.22f, 0.3f), new(0.5f, 0.36f), new(0.42f, 0.12f), new(0.5f, -0.02f), new(0.3f, -0.08f), new(0.3f, -0.22f), new(0.1f, -0.12f)],
                    0.03f, At(side * 0.06f, 0.06f, -0.04f).Turned(0f, side > 0 ? -20f : 200f, 0f), bevel: 0.01f);
        }

        b.Paint(ink("#F0D060"));
        // The paint set just before holds for all three spines. A pitch of -90 lays the cones down
        // to point straight out of his back.
        for (var i = 0; i < 3; i++)
            b.Cone(0.06f, 0.16f, At(0f, 0.14f - i * 0.14f, -0.02f).Turned(-90f, 0f, 0f), segments: 5);
    }

    /// <summary>
    /// The tube takes five points and five radii that pair up by position, so add or remove them
    /// together. The fin sits 0.02 beyond the last point, and its inner corner at (0.03, 0) gives
    /// it an arrow's notch.
    /// </summary>
    private static void DragonTail(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#4FA83A"))
            .Tube([new Vector3(0f, 0.12f, -0.22f), new Vector3(0f, 0f, -0.48f), new Vector3(0.08f, -0.22f, -0.7f), new Vector3(0.2f, -0.38f, -0.8f), new Vector3(0.32f, -0.42f, -0.9f)],
                [0.11f, 0.09f, 0.07f, 0.05f, 0.03f], sides: 8)
            .Paint(ink("#F0D060"))
            .Extrude([new(0f, 0.1f), new(0.14f, 0f), new(0f, -0.1f), new(0.03f, 0f)], 0.04f, Place.At(0.34f, -0.42f, -0.92f).Turned(0f, -40f, 0f), bevel: 0.01f);

    private static void GreatSword(MeshBuilder b, Ink ink)
    {
        // All parts are drawn in this one slanted frame, so along its y axis they simply stack:
        // blade to 0.315, guard at 0.33, grip from 0.35 to 0.57, pommel at 0.59. Change the lean
        // here and the sword stays whole.
        var slant = At(0f, 0.06f, -0.08f).Turned(0f, 0f, 24f);
        b.Group(slant, s => s
            .Paint(ink("#C9D2DE")).Box(new Vector3(0.13f, 0.95f, 0.04f), Place.At(0f, -0.16f, 0f), bevel: 0.015f, taper: -0.2f)
            .Paint(ink("#8A8496")).Box(new Vector3(0.03f, 0.8f, 0.05f), Place.At(0f, -0.16f, 0f), bevel: 0.005f)
            .Paint(ink("#E0A040")).Box(new Vector3(0.4f, 0.06f, 0.08f), Place.At(0f, 0.33f, 0f), bevel: 0.02f)
            .Paint(ink("#6A4A2E")).Cylinder(0.04f, 0.22f, Place.At(0f, 0.46f, 0f), segments: 7)
            .Paint(ink("#E0A040")).Sphere(0.06f, Place.At(0f, 0.59f, 0f), segments: 7, rings: 4));
    }

    /// <summary>
    /// The streaming end starts inside the thickness of the neck ring, so no seam shows. The darker
    /// end piece is centred just past the tube's last point and has to follow it if the scarf is
    /// made longer.
    /// </summary>
    private static void LongScarf(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#F5E6C8")).Ring(0.16f, 0.08f, Place.At(0f, 0.37f, 0f).Turned(-6f, 0f, 0f), segments: 12, sides: 6)
            // The long end streams out behind him and off to one side, as if he were always flying.
            .Tube([new Vector3(0.08f, 0.34f, -0.2f), new Vector3(0.22f, 0.26f, -0.36f), new Vector3(0.42f, 0.12f, -0.46f), new Vector3(0.6f, 0.06f, -0.6f),
                new Vector3(0.78f, -0.06f, -0.7f)], [0.075f, 0.075f, 0.07f, 0.065f, 0.06f], sides: 6)
            .Paint(ink("#D8CCB0")).Box(new Vector3(0.2f, 0.16f, 0.06f), Place.At(0.84f, -0.12f, -0.72f).Turned(0f, 30f, -30f), bevel: 0.02f, taper: -0.2f);

    private static void Pauldrons(MeshBuilder b, Ink ink)
    {
        for (var side = -1f; side <= 1f; side += 2f)
        {
            for (var i = 0; i < 3; i++)
            {
                // Each lower plate is 0.02 narrower but set 0.04 further out, so before the roll
                // the outer edges fall at 0.45, 0.47 and 0.49 and every plate peeps out from under
                // the one above.
                b.Paint(ink(i % 2 == 0 ? "#9AA2B0" : "#6A7282"))
                    .Sphere(new Vector3(0.2f - i * 0.02f, 0.08f, 0.2f - i * 0.01f), Place.At(side * (0.25f + i * 0.04f), 0.36f - i * 0.07f, 0f).Turned(0f, 0f, side * -22f),
                        segments: 10, rings: 5);
            }
        }

        // The collar is a turned profile squeezed to 0.86 in depth, since the chest is flatter
        // than it is wide.
        b.Paint(ink("#B5283A")).Box(new Vector3(0.54f, 0.8f, 0.03f), Place.At(0f, -0.02f, -0.28f).Turned(-8f, 0f, 0f), bevel: 0.012f, taper: -0.3f)
            .Paint(ink("#9AA2B0")).Lathe([new(0.28f, 0.14f), new(0.285f, 0.24f), new(0.24f, 0.33f)], Place.Origin.Scaled(new Vector3(1f, 1f, 0.86f)), segments: 14);
    }

    /// <summary>
    /// The lumps are centred only just behind Back, so a good part of each is sunk in the body and
    /// they seem to grow from it. The torn band has a ragged edge from jitter; the fixed seed goes
    /// with it so that the normal and the charred mesh are ragged in the same way.
    /// </summary>
    private static void Growths(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#5DBB3F")).Sphere(0.12f, At(0.1f, 0.08f, -0.04f), segments: 8, rings: 5)
            .Sphere(0.09f, At(-0.12f, 0.16f, -0.02f), segments: 8, rings: 5)
            .Sphere(0.07f, At(-0.05f, -0.08f, -0.02f), segments: 7, rings: 4)
            .Paint(ink("#E0309A")).Sphere(0.04f, At(0.14f, 0.14f, -0.14f), segments: 5, rings: 3).Sphere(0.03f, At(-0.14f, 0.2f, -0.1f), segments: 5, rings: 3)
            .Paint(ink("#4A2466")).Box(new Vector3(0.5f, 0.06f, 0.46f), Place.At(0f, 0.16f, 0f).Turned(0f, 0f, 8f), bevel: 0.02f, jitter: 0.03f, seed: 31);

    /// <summary>
    /// The grey band's radius of 0.28 is squeezed to about 0.24 in depth, the distance Back gives
    /// for the jumper. The patch is on the front of his chest, at positive z, hence Place.At.
    /// </summary>
    private static void SuitCollar(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#E07A2A")).Ring(0.18f, 0.07f, Place.At(0f, 0.36f, 0f), segments: 12, sides: 6)
            .Paint(ink("#5A6272")).Cylinder(0.28f, 0.06f, Place.At(0f, 0.13f, 0f).Scaled(new Vector3(1f, 1f, 0.86f)), segments: 14)
            .Paint(ink("#E07A2A")).Box(new Vector3(0.14f, 0.1f, 0.02f), Place.At(0.12f, 0.25f, 0.22f), bevel: 0.01f);
}
