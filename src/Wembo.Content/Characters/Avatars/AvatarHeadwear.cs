/*
 * Builds the meshes of everything worn on the head, from hats and helmets to hair and masks, as
 * chains of painted shapes around the skull's centre. AvatarAssets reads the Pieces table and has
 * each builder's mesh made in normal colours and again charred, with ink supplying the colours.
 * Most hats start with Dome, which covers the crown but sets no colour, so Paint has to come
 * before it. Bands, brims and ornaments are then fitted to the dome's size and must be checked
 * again when its lift, push back or scale changes.
 */
using Wembo.Content.Kit;

namespace Wembo.Content.Characters;

/// <summary>
/// What the avatars wear on their heads: hats, helmets, hoods, hair and masks, each about the head bone's rest
/// position. They are big and tall on purpose: from behind, at speed, the head is what tells one avatar from another.
/// </summary>
public static class AvatarHeadwear
{
    /// <summary>The skull's centre above the neck, as the body piece has it.</summary>
    private static readonly Vector3 C = new(0f, 0.4f, 0.03f);

    /// <summary>
    /// All of these ride on the head bone, so their burnt look goes by the name charredHead.
    /// AvatarAssets registers them in the same folder as the AvatarGear pieces, so a name should be
    /// unique across both tables.
    /// </summary>
    public static readonly AvatarPiece[] Pieces =
    [
        new("bobbleHat", "head", BobbleHat),
        new("backwardCap", "head", BackwardCap),
        new("topHat", "head", TopHat),
        new("convictCap", "head", ConvictCap),
        new("raiderBandana", "head", RaiderBandana),
        new("desertTurban", "head", DesertTurban),
        new("armyHelmet", "head", ArmyHelmet),
        new("quiffHair", "head", QuiffHair),
        new("bigHeadphones", "head", BigHeadphones),
        new("propellerCap", "head", PropellerCap),
        new("ninjaWrap", "head", NinjaWrap),
        new("footballHelmet", "head", FootballHelmet),
        new("spikyHair", "head", SpikyHair),
        new("punkCrest", "head", PunkCrest),
        new("pumpkinHead", "head", PumpkinHead),
        new("cyborgRig", "head", CyborgRig),
        new("baseballCap", "head", BaseballCap),
        new("showerCap", "head", ShowerCap),
        new("ponytail", "head", Ponytail),
        new("crestHelmet", "head", CrestHelmet),
        new("visorSet", "head", VisorSet),
        new("floppyHat", "head", FloppyHat),
        new("tricorn", "head", Tricorn),
        new("dragonHood", "head", DragonHood),
        new("hornHelmet", "head", HornHelmet),
        new("flyingCap", "head", FlyingCap),
        new("ironHelm", "head", IronHelm),
        new("eyeStalks", "head", EyeStalks),
        new("rocketHelmet", "head", RocketHelmet),
    ];

    /// <summary>
    /// Measures from the skull's centre, so At(0, 0.2, -0.05) is (0, 0.6, -0.02) from the head
    /// bone. Tube and AddGlow take bare points, and there C is added by hand; without it a shape
    /// would sit 0.4 too low, at the neck.
    /// </summary>
    private static Place At(float x, float y, float z) => Place.At(C + new Vector3(x, y, z));

    /// <summary>A dome over the crown, pushed back so the eyes still look out under its front.</summary>
    private static MeshBuilder Dome(MeshBuilder b, float lift, float back, float scale = 1f) =>
        b.Sphere(new Vector3(0.45f, 0.34f, 0.45f) * scale, At(0f, lift, -back), segments: 14, rings: 8);

    private static void BobbleHat(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#C83A3A"));
        // With a scale of 1.02 the dome is about 0.46 wide and 0.35 high in radius. Its front
        // reaches 0.41 ahead of the skull's centre at a height of 0.2 and curves away below that,
        // which leaves the eyes free.
        Dome(b, 0.2f, 0.05f, 1.02f);
        // The turn of -10 degrees lifts the front of a ring and lowers its back: at a radius of
        // 0.43 that is about 0.07 either way, so the brim clears the brow and covers the nape. The
        // same tilt on the upper stripe keeps the two parallel.
        b.Paint(ink("#F5E6C8")).Ring(0.43f, 0.07f, At(0f, 0.16f, -0.04f).Turned(-10f, 0f, 0f), segments: 14)
            .Paint(ink("#8E2430")).Ring(0.36f, 0.03f, At(0f, 0.36f, -0.06f).Turned(-10f, 0f, 0f), segments: 14)
            .Paint(ink("#F5E6C8")).Sphere(0.15f, At(0f, 0.58f, -0.12f), segments: 9, rings: 6);
    }

    private static void BackwardCap(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#3A5A9E"));
        // Drawn at the default scale, so its top is at 0.2 + 0.34 = 0.54, which is where the
        // button goes.
        Dome(b, 0.2f, 0.04f);
        // The peak is at negative z, behind him. It spans about -0.4 to -0.72 and so starts inside
        // the dome, whose back is at -0.49, and no gap opens when it is tilted.
        b.Paint(ink("#F0B02A")).Box(new Vector3(0.42f, 0.04f, 0.32f), At(0f, 0.2f, -0.56f).Turned(-22f, 0f, 0f), bevel: 0.015f, taper: 0.1f)
            .Sphere(0.05f, At(0f, 0.54f, -0.06f), segments: 6, rings: 4)
            .Paint(ink("#1B1426")).Box(new Vector3(0.16f, 0.05f, 0.03f), At(0f, 0.2f, -0.44f), bevel: 0.01f);
    }

    private static void TopHat(MeshBuilder b, Ink ink)
    {
        // Brim, crown and band are drawn upright in this frame, then set back and tipped sideways
        // as one. The rim's centre is the origin, so the hat turns about its brim.
        var tilt = At(0.04f, 0.36f, -0.04f).Turned(-8f, 0f, -6f);
        // The dark paint is set before the group and still holds inside it for the brim and crown.
        // After the group the frame is the head's again, so the monocle does not tilt with the
        // hat.
        b.Paint(ink("#1E1A22"))
            .Group(tilt, s => s
                .Cylinder(0.44f, 0.04f, Place.Origin, segments: 16, bevel: 0.015f)
                .Lathe([new(0.27f, 0f), new(0.25f, 0.3f), new(0.29f, 0.6f)], Place.Origin, segments: 14)
                .Paint(ink("#B5283A")).Cylinder(0.265f, 0.08f, Place.At(0f, 0.07f, 0f), segments: 14))
            // A monocle on a gold ring in front of his right eye.
            .Paint(ink("#FFC933")).Ring(0.075f, 0.014f, At(0.145f, 0.06f, 0.41f).Turned(90f, 20f, 0f), segments: 10, sides: 4);
    }

    private static void ConvictCap(MeshBuilder b, Ink ink)
    {
        // The stripe is a second cylinder in the same place with the same tilt, only 0.005 wider.
        // It shows as a band round the cap as long as both placements stay equal. The short peak
        // is at positive z, in front.
        b.Paint(ink("#EDE4D0")).Cylinder(0.4f, 0.16f, At(0f, 0.34f, -0.04f).Turned(-10f, 0f, 0f), segments: 14, bevel: 0.04f)
            .Paint(ink("#2A2436")).Cylinder(0.405f, 0.05f, At(0f, 0.34f, -0.04f).Turned(-10f, 0f, 0f), segments: 14)
            .Paint(ink("#EDE4D0")).Box(new Vector3(0.3f, 0.03f, 0.16f), At(0f, 0.27f, 0.4f).Turned(-8f, 0f, 0f), bevel: 0.012f);
    }

    private static void RaiderBandana(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#B5283A"));
        // Sits lower than most caps, with a lift of 0.17, as cloth tied close to the head.
        Dome(b, 0.17f, 0.04f);
        // The knot is at the back of the head and both tails start from it. Their lengths (0.34
        // and 0.28) and rolls (14 and -22 degrees) differ so that they hang loosely and not as a
        // matched pair.
        b.Paint(ink("#F5E6C8")).Sphere(0.035f, At(0.2f, 0.38f, 0.2f), segments: 5, rings: 3).Sphere(0.035f, At(-0.18f, 0.4f, 0.1f), segments: 5, rings: 3)
            .Paint(ink("#B5283A")).Sphere(0.08f, At(0f, 0.08f, -0.47f), segments: 7, rings: 4)
            .Box(new Vector3(0.1f, 0.34f, 0.03f), At(0.07f, -0.1f, -0.52f).Turned(-20f, 0f, 14f), bevel: 0.012f, taper: -0.3f)
            .Box(new Vector3(0.1f, 0.28f, 0.03f), At(-0.08f, -0.07f, -0.5f).Turned(-24f, 0f, -22f), bevel: 0.012f, taper: -0.3f);
    }

    private static void DesertTurban(MeshBuilder b, Ink ink)
    {
        // The two wraps are thick enough to overlap: the lower spans heights 0.11 to 0.37 and the
        // upper 0.26 to 0.5, so no skull shows between them, and the flattened sphere closes the
        // hole on top. Their tilts differ slightly, which makes the cloth look wound by hand. The
        // jewel at z 0.44 is half sunk in the front of the lower wrap.
        b.Paint(ink("#F0E2C0")).Ring(0.34f, 0.13f, At(0f, 0.24f, -0.02f).Turned(-8f, 0f, 0f), segments: 14)
            .Paint(ink("#E0D0A8")).Ring(0.28f, 0.12f, At(0f, 0.38f, -0.05f).Turned(-6f, 0f, 4f), segments: 14)
            .Paint(ink("#F0E2C0")).Sphere(new Vector3(0.3f, 0.2f, 0.3f), At(0f, 0.46f, -0.06f), segments: 12, rings: 6)
            .Paint(ink("#FFC933")).Sphere(0.06f, At(0f, 0.3f, 0.44f), segments: 6, rings: 4)
            .Paint(ink("#B5283A")).Cone(0.05f, 0.3f, At(0f, 0.6f, -0.1f).Turned(-30f, 0f, 0f), segments: 6)
            // The loose end hangs down his back.
            .Paint(ink("#E0D0A8")).Box(new Vector3(0.2f, 0.5f, 0.04f), At(-0.08f, -0.08f, -0.45f).Turned(-14f, 0f, -6f), bevel: 0.015f, taper: -0.2f);
    }

    private static void ArmyHelmet(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#59663A"));
        // The scale of 1.08 gives a radius of about 0.49, wide enough to stand off the head as a
        // hard shell.
        Dome(b, 0.2f, 0.06f, 1.08f);
        // The rim has a radius of 0.47, close to the shell's own, and the strap above it is
        // smaller since the dome narrows towards the top. Both would float or sink if the dome's
        // scale changed alone.
        b.Paint(ink("#4E5A2A")).Ring(0.47f, 0.04f, At(0f, 0.12f, -0.06f).Turned(-6f, 0f, 0f), segments: 16)
            .Paint(ink("#3A3A2A")).Ring(0.38f, 0.025f, At(0f, 0.32f, -0.06f).Turned(-6f, 0f, 0f), segments: 14, sides: 4)
            .Paint(ink("#C9B48A")).Box(new Vector3(0.1f, 0.07f, 0.05f), At(0.2f, 0.34f, -0.38f), bevel: 0.015f);
    }

    /// <summary>
    /// Each tube pairs its points with its radii by position. The first runs from the back of the
    /// crown up and over to the brow, thinning from 0.22 to 0.03 for the curl; the second goes down
    /// the nape. The flat sphere covers the scalp and hides where the two begin.
    /// </summary>
    private static void QuiffHair(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#C2612C"))
            .Tube([C + new Vector3(0f, 0.3f, -0.2f), C + new Vector3(0f, 0.48f, 0.05f), C + new Vector3(0f, 0.6f, 0.3f), C + new Vector3(0f, 0.52f, 0.5f)],
                [0.22f, 0.2f, 0.14f, 0.03f], sides: 9)
            .Tube([C + new Vector3(-0.05f, 0.3f, -0.32f), C + new Vector3(-0.05f, 0.12f, -0.46f), C + new Vector3(0f, -0.04f, -0.44f)],
                [0.2f, 0.14f, 0.04f], sides: 8)
            .Sphere(new Vector3(0.4f, 0.16f, 0.38f), At(0f, 0.27f, -0.08f), segments: 12, rings: 5);

    private static void BigHeadphones(MeshBuilder b, Ink ink)
    {
        // The headband's tube ends at x -0.47 and 0.47, the centres of the ear cups drawn below,
        // so the cups hide its open ends.
        b.Paint(ink("#3A2A24")).Sphere(new Vector3(0.38f, 0.14f, 0.36f), At(0f, 0.3f, -0.08f), segments: 12, rings: 5)
            .Tube([C + new Vector3(-0.47f, 0.02f, 0f), C + new Vector3(-0.4f, 0.4f, 0f), C + new Vector3(0f, 0.54f, 0f),
                C + new Vector3(0.4f, 0.4f, 0f), C + new Vector3(0.47f, 0.02f, 0f)], [0.045f, 0.05f, 0.055f, 0.05f, 0.045f], sides: 6);
        for (var side = -1f; side <= 1f; side += 2f)
        {
            // Cylinders stand upright, and the roll of 90 degrees lays them to face sideways. The
            // pink pad ends at 0.55 and the cup at 0.53, so 0.02 of the pad stands out.
            b.Paint(ink("#F5E6C8")).Cylinder(0.17f, 0.12f, At(side * 0.47f, 0f, 0f).Turned(0f, 0f, 90f), segments: 12, bevel: 0.03f)
                .Paint(ink("#B84A6A")).Cylinder(0.1f, 0.14f, At(side * 0.48f, 0f, 0f).Turned(0f, 0f, 90f), segments: 10);
        }
    }

    private static void PropellerCap(MeshBuilder b, Ink ink)
    {
        for (var i = 0; i < 4; i++)
        {
            b.Paint(ink(i % 2 == 0 ? "#C83A3A" : "#3A5A9E"))
                .Sphere(new Vector3(0.44f, 0.33f, 0.44f), At(0f, 0.2f, -0.04f).Turned(0f, i * 90f, 0f).Scaled(new Vector3(i % 2 == 0 ? 1f : 0.995f, 1f, i % 2 == 0 ? 0.995f : 1f)),
                    segments: 8, rings: 6);
        }

        // The stalk covers heights 0.5 to 0.7. Its foot is 0.03 inside the cap, whose top is at
        // 0.53, and the blade is centred on its upper end with the red knob over the joint.
        // Changing the stalk's length means moving both.
        b.Paint(ink("#1E5A3A")).Box(new Vector3(0.36f, 0.03f, 0.22f), At(0f, 0.17f, 0.42f).Turned(-10f, 0f, 0f), bevel: 0.012f)
            .Paint(ink("#8A8496")).Cylinder(0.025f, 0.2f, At(0f, 0.6f, -0.04f), segments: 6)
            .Paint(ink("#FFD84A")).Box(new Vector3(0.8f, 0.025f, 0.12f), At(0f, 0.7f, -0.04f).Turned(0f, 30f, 6f), bevel: 0.01f, taper: 0f)
            .Paint(ink("#C83A3A")).Sphere(0.045f, At(0f, 0.72f, -0.04f), segments: 6, rings: 4);
    }

    private static void NinjaWrap(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#2A2A3A"));
        // Lifted by 0.24 and pushed back, so that at eye height, about 0.06, its front reaches
        // only about 0.33 while the face there is at about 0.41.
        Dome(b, 0.24f, 0.06f, 1.02f);
        // The lower half of the wrap takes the dome's paint. It ends at a height of 0.02 (-0.2 +
        // 0.22), just under the eyes, and the bare strip up to the dome is the slit he looks
        // through; raise it and he is blindfolded.
        b.Sphere(new Vector3(0.44f, 0.22f, 0.43f), At(0f, -0.2f, 0.0f), segments: 14, rings: 6)
            .Paint(ink("#B5283A")).Ring(0.44f, 0.045f, At(0f, 0.24f, -0.03f).Turned(-8f, 0f, 0f), segments: 16)
            .Sphere(0.07f, At(0f, 0.22f, -0.47f), segments: 6, rings: 4)
            .Box(new Vector3(0.08f, 0.55f, 0.025f), At(0.08f, -0.02f, -0.55f).Turned(-30f, 0f, 18f), bevel: 0.01f, taper: -0.4f)
            .Box(new Vector3(0.08f, 0.45f, 0.025f), At(-0.09f, 0.02f, -0.53f).Turned(-38f, 0f, -26f), bevel: 0.01f, taper: -0.4f);
    }

    private static void FootballHelmet(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#2E5AAE"));
        // The largest dome scale here, 1.14, with the biggest push back but for its equal on the
        // dragon's hood: the shell is bulky while the face stays open for the cage.
        Dome(b, 0.14f, 0.1f, 1.14f);
        // The two bars of the cage are tubes of even thickness bent round the face, the upper
        // through five points and the lower through three. Their ends lie well back at the sides,
        // so they seem to come out of the shell.
        b.Paint(ink("#F5E6C8")).Box(new Vector3(0.12f, 0.06f, 0.9f), At(0f, 0.5f, -0.1f).Turned(-8f, 0f, 0f), bevel: 0.02f)
            .Paint(ink("#F5E6C8"))
            .Tube([C + new Vector3(-0.36f, -0.02f, 0.22f), C + new Vector3(-0.2f, -0.22f, 0.43f), C + new Vector3(0f, -0.26f, 0.49f),
                C + new Vector3(0.2f, -0.22f, 0.43f), C + new Vector3(0.36f, -0.02f, 0.22f)], [0.025f, 0.025f, 0.025f, 0.025f, 0.025f], sides: 5)
            .Tube([C + new Vector3(-0.38f, -0.12f, 0.16f), C + new Vector3(0f, -0.36f, 0.43f), C + new Vector3(0.38f, -0.12f, 0.16f)],
                [0.022f, 0.022f, 0.022f], sides: 5);
        for (var side = -1f; side <= 1f; side += 2f)
            b.Paint(ink("#F5E6C8")).Cylinder(0.09f, 0.05f, At(side * 0.5f, 0.04f, -0.06f).Turned(0f, 0f, 90f), segments: 8);
    }

    private static void SpikyHair(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#E07A2A")).Sphere(new Vector3(0.4f, 0.16f, 0.4f), At(0f, 0.27f, -0.08f), segments: 12, rings: 5);
        // Seven spikes fan out from -72 to 72 degrees in steps of 24, with the fourth in the
        // middle.
        for (var i = 0; i < 7; i++)
        {
            var a = (i - 3) * 24f;
            // The middle spike is pitched the most, -55 degrees, and each step outwards takes off
            // 6, so the outermost have -37.
            var dir = Rotation.Euler(-55f + MathF.Abs(i - 3) * 6f, a, 0f);
            // The spike's centre is moved from a common root in the same direction it is turned,
            // so the spikes spread at the base as well as at the tips.
            var at = C + new Vector3(0f, 0.3f, -0.1f) + Vector3.Transform(new Vector3(0f, 0.12f, -0.06f), dir);
            // A further -30 degrees is applied in the spike's own frame. For the middle one that
            // makes -85, so it points almost straight back, while the outer ones keep more of an
            // upward slant.
            b.Cone(0.1f, 0.42f, new Place(at, dir * Rotation.Euler(-30f, 0f, 0f), Vector3.One), segments: 6);
        }

        b.Paint(ink("#F5E6C8")).Ring(0.43f, 0.05f, At(0f, 0.16f, -0.03f).Turned(-8f, 0f, 0f), segments: 16)
            .Paint(ink("#3FA0D8")).Ring(0.435f, 0.02f, At(0f, 0.16f, -0.03f).Turned(-8f, 0f, 0f), segments: 16, sides: 4);
    }

    private static void PunkCrest(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#1B1426")).Sphere(new Vector3(0.36f, 0.12f, 0.4f), At(0f, 0.3f, -0.08f), segments: 12, rings: 5);
        // Nine spikes from the brow over the crown to the nape, each standing straight out of the skull.
        for (var i = 0; i < 9; i++)
        {
            // The angle is measured from straight up towards the back: the first spike leans 35
            // degrees forward and the last, at -35 + 8 * 19 = 117, points back and slightly down.
            var t = (-35f + i * 19f) * Mathx.Deg2Rad;
            var dir = new Vector3(0f, MathF.Cos(t), -MathF.Sin(t));
            // The first and last are shorter, so the crest tapers off at brow and nape.
            var length = i is 0 or 8 ? 0.3f : 0.46f;
            // A cone is placed by its middle, so adding half its length keeps each base 0.34 from
            // the centre whatever the length. A long spike is centred at 0.57 and ends at 0.8; a
            // short one is centred at 0.49 and ends at 0.64.
            b.Paint(ink(i % 2 == 0 ? "#E0309A" : "#F05AB4"))
                .Cone(0.1f, length, new Place(C + new Vector3(0f, 0.02f, -0.03f) + dir * (0.34f + length * 0.5f),
                    Rotation.FromToRotation(Vector3.UnitY, dir), Vector3.One), segments: 5);
        }

        // An earring, stood on edge by the roll, on his right side only.
        b.Paint(ink("#C9C2D0")).Ring(0.05f, 0.012f, At(0.42f, -0.12f, -0.02f).Turned(0f, 0f, 90f), segments: 8, sides: 4);
    }

    private static void PumpkinHead(MeshBuilder b, Ink ink)
    {
        // Each flattened sphere goes right through the head and makes two opposite ribs, so six
        // turns of 30 degrees give all twelve. The colours still alternate at the join, where the
        // sixth, an odd index, lies next to the far end of the first.
        for (var i = 0; i < 6; i++)
        {
            var turn = i * 30f;
            b.Paint(ink(i % 2 == 0 ? "#E07A2A" : "#C8601A"))
                .Sphere(new Vector3(0.3f, 0.46f, 0.52f), At(0f, 0.02f, -0.02f).Turned(0f, turn, 0f), segments: 10, rings: 7);
        }

        // The face is not cut out: eyes and mouth are dark plates at z 0.49 and 0.5, where the
        // pumpkin's front reaches 0.5, and are 0.06 thick so that they show despite its curve. The
        // eyes are turned 18 degrees outwards to follow it. A wider pumpkin would swallow them.
        b.Paint(ink("#3A5A2A")).Cylinder(0.06f, 0.2f, At(0.02f, 0.5f, -0.04f).Turned(0f, 0f, -14f), segments: 6)
            .Box(new Vector3(0.22f, 0.03f, 0.1f), At(0.12f, 0.5f, -0.04f).Turned(0f, 30f, -20f), bevel: 0.01f)
            .Paint(ink("#2A140A"))
            .Extrude([new(-0.09f, -0.06f), new(0.09f, -0.06f), new(0f, 0.08f)], 0.06f, At(-0.16f, 0.1f, 0.49f).Turned(0f, -18f, 0f), bevel: 0.01f)
            .Extrude([new(-0.09f, -0.06f), new(0.09f, -0.06f), new(0f, 0.08f)], 0.06f, At(0.16f, 0.1f, 0.49f).Turned(0f, 18f, 0f), bevel: 0.01f)
            .Extrude([new(-0.2f, 0.02f), new(-0.1f, -0.04f), new(-0.05f, 0.02f), new(0f, -0.05f), new(0.05f, 0.02f), new(0.1f, -0.04f),
                new(0.2f, 0.02f), new(0.1f, -0.1f), new(-0.1f, -0.1f)], 0.06f, At(0f, -0.12f, 0.5f), bevel: 0.01f)
            .Paint(ink("#FFB347")).AddGlow(C + new Vector3(0f, 0f, 0.5f), 0.3f, ink("#FFB347"));
    }

    private static void CyborgRig(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#8C96A8"));
        Dome(b, 0.24f, 0.08f, 1.02f);
        // Ring, lens and glow share x 0.145 and height 0.06, in front of his right eye, and step
        // forward in that order. The aerial's lean puts its upper end near (-0.29, 0.86, -0.19),
        // which is where the ball sits; a new angle or length means moving the ball.
        b.Paint(ink("#5A6478")).Box(new Vector3(0.12f, 0.36f, 0.5f), At(0.42f, 0.04f, -0.02f).Turned(0f, 0f, -6f), bevel: 0.03f)
            .Paint(ink("#2A2E3A")).Ring(0.09f, 0.025f, At(0.145f, 0.06f, 0.41f).Turned(90f, 20f, 0f), segments: 10, sides: 4)
            .Paint(ink("#4DE3C1")).Sphere(new Vector3(0.07f, 0.07f, 0.03f), At(0.145f, 0.06f, 0.42f), segments: 8, rings: 4)
            .Paint(ink("#5A6478")).Cylinder(0.022f, 0.5f, At(-0.22f, 0.62f, -0.14f).Turned(-12f, 0f, 16f), segments: 6)
            .Paint(ink("#4DE3C1")).Sphere(0.065f, At(-0.29f, 0.87f, -0.2f), segments: 8, rings: 5)
            .Paint(ink("#3A3A4A")).Box(new Vector3(0.5f, 0.06f, 0.06f), At(0f, 0.32f, -0.4f).Turned(30f, 0f, 0f), bevel: 0.015f)
            .AddGlow(C + new Vector3(0.145f, 0.06f, 0.45f), 0.15f, ink("#4DE3C1"));
    }

    private static void BaseballCap(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#B5283A"));
        Dome(b, 0.2f, 0.04f);
        // Here the peak is in front, at positive z. The button is at height 0.54 and z -0.04,
        // exactly the top of a dome lifted by 0.2 and pushed back by 0.04, so it has to follow
        // those two numbers.
        b.Paint(ink("#2A3A6A")).Box(new Vector3(0.42f, 0.035f, 0.34f), At(0f, 0.2f, 0.5f).Turned(-14f, 0f, 0f), bevel: 0.015f, taper: 0.1f)
            .Paint(ink("#F0EEE6")).Sphere(0.05f, At(0f, 0.54f, -0.04f), segments: 6, rings: 4)
            .Box(new Vector3(0.2f, 0.12f, 0.03f), At(0f, 0.2f, -0.46f).Turned(20f, 0f, 0f), bevel: 0.01f);
    }

    private static void ShowerCap(MeshBuilder b, Ink ink)
    {
        // Draws its own sphere instead of calling Dome, for a fuller, puffed shape: 0.5 wide and
        // 0.4 high in radius. The frill is a thick ring tipped up at the front.
        b.Paint(ink("#F4A8C8")).Sphere(new Vector3(0.5f, 0.4f, 0.5f), At(0f, 0.2f, -0.08f), segments: 14, rings: 8)
            .Paint(ink("#FFFDF6")).Ring(0.46f, 0.06f, At(0f, 0.14f, -0.06f).Turned(-10f, 0f, 0f), segments: 18, sides: 5);
        for (var i = 0; i < 6; i++)
        {
            var a = i * 60f * Mathx.Deg2Rad;
            // Six puffs stand on a circle of radius 0.3, moved back by 0.1 to suit the cap. The
            // doubled angle makes the height rise twice per round: 0.5 at front and back, 0.41 at
            // the four between.
            b.Paint(ink("#FFFDF6")).Sphere(0.06f, At(MathF.Sin(a) * 0.3f, 0.44f + 0.06f * MathF.Cos(a * 2f), MathF.Cos(a) * 0.3f - 0.1f), segments: 6, rings: 4);
        }
    }

    /// <summary>
    /// The tail leaves from behind the green tie at z -0.44, which covers its start. It swells from
    /// 0.1 to 0.12 before thinning to 0.03, and swings slightly to one side so it does not hang as
    /// a straight rod.
    /// </summary>
    private static void Ponytail(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#D9961A")).Sphere(new Vector3(0.42f, 0.18f, 0.42f), At(0f, 0.26f, -0.06f), segments: 12, rings: 5)
            .Paint(ink("#2E8A4A")).Ring(0.43f, 0.04f, At(0f, 0.18f, -0.03f).Turned(-10f, 0f, 0f), segments: 16)
            .Sphere(0.07f, At(0f, 0.3f, -0.44f), segments: 6, rings: 4)
            .Paint(ink("#D9961A"))
            .Tube([C + new Vector3(0f, 0.3f, -0.46f), C + new Vector3(0f, 0.26f, -0.66f), C + new Vector3(0.04f, 0.05f, -0.78f), C + new Vector3(0.02f, -0.3f, -0.72f)],
                [0.1f, 0.12f, 0.09f, 0.03f], sides: 8);

    private static void CrestHelmet(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#C08A3A"));
        Dome(b, 0.18f, 0.08f, 1.1f);
        // The crest is drawn flat with its length along x, from -0.5 to 0.5, and the turn of 90
        // degrees makes that length run from front to back; the first point of the outline ends up
        // at the brow. The cheek guards are a mirrored pair, with x and yaw of opposite sign.
        b.Paint(ink("#8A5E22")).Box(new Vector3(0.12f, 0.34f, 0.06f), At(0f, -0.02f, 0.44f), bevel: 0.02f, taper: 0.3f)
            .Box(new Vector3(0.2f, 0.4f, 0.1f), At(0.4f, -0.1f, 0.1f).Turned(0f, 70f, 0f), bevel: 0.03f, taper: -0.2f)
            .Box(new Vector3(0.2f, 0.4f, 0.1f), At(-0.4f, -0.1f, 0.1f).Turned(0f, -70f, 0f), bevel: 0.03f, taper: -0.2f)
            // The crest runs from brow to nape, tall and red: his outline from behind and from the side.
            .Paint(ink("#B5283A"))
            .Extrude([new(-0.5f, 0f), new(-0.46f, 0.22f), new(-0.3f, 0.4f), new(0f, 0.5f), new(0.3f, 0.42f), new(0.46f, 0.2f), new(0.5f, 0f)],
                0.1f, At(0f, 0.46f, -0.12f).Turned(0f, 90f, 0f), bevel: 0.03f)
            .Paint(ink("#8A5E22")).Box(new Vector3(0.06f, 0.06f, 1.0f), At(0f, 0.48f, -0.12f), bevel: 0.02f);
    }

    private static void VisorSet(MeshBuilder b, Ink ink)
    {
        // The light strip's outer face is at 0.535 and the visor's at 0.52, so the strip is not
        // hidden. The glow is placed a little further out, at 0.55. The cable starts within the
        // thickness of the headband at the back and hangs down to the neck.
        b.Paint(ink("#1E1A2A")).Box(new Vector3(0.56f, 0.24f, 0.2f), At(0f, 0.08f, 0.42f), bevel: 0.05f)
            .Paint(ink("#4DE3C1")).Box(new Vector3(0.48f, 0.12f, 0.02f), At(0f, 0.08f, 0.525f), bevel: 0.005f)
            .Paint(ink("#E0309A")).Ring(0.43f, 0.04f, At(0f, 0.08f, 0f), segments: 16, sides: 5)
            .Tube([C + new Vector3(0f, 0.08f, -0.44f), C + new Vector3(0f, -0.2f, -0.5f), C + new Vector3(0f, -0.45f, -0.44f)],
                [0.03f, 0.03f, 0.03f], sides: 5)
            .AddGlow(C + new Vector3(0f, 0.08f, 0.55f), 0.2f, ink("#4DE3C1"));
    }

    /// <summary>
    /// The whole hat is one tube that narrows from 0.46 at the brow to 0.04, bending over backwards
    /// as it goes. The yellow ball is placed just below the last point, so it must move with it,
    /// and the red ring covers the open lower edge.
    /// </summary>
    private static void FloppyHat(MeshBuilder b, Ink ink) =>
        b.Paint(ink("#3FA04A"))
            .Tube([C + new Vector3(0f, 0.1f, -0.02f), C + new Vector3(0f, 0.45f, -0.1f), C + new Vector3(0f, 0.78f, -0.3f),
                C + new Vector3(0.05f, 0.86f, -0.6f), C + new Vector3(0.1f, 0.6f, -0.8f)], [0.46f, 0.34f, 0.18f, 0.09f, 0.04f], sides: 12)
            .Paint(ink("#C83A3A")).Ring(0.44f, 0.06f, At(0f, 0.14f, -0.02f).Turned(-6f, 0f, 0f), segments: 16)
            .Paint(ink("#FFC933")).Sphere(0.1f, At(0.1f, 0.54f, -0.82f), segments: 8, rings: 5);

    private static void Tricorn(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#1B1426"));
        // Slightly smaller than the standard dome, since the three flaps are to stand outside it.
        Dome(b, 0.22f, 0.04f, 0.98f);
        for (var i = 0; i < 3; i++)
        {
            // The flaps are a third of a turn apart, with the first in front.
            var y = i * 120f;
            var dir = Rotation.Euler(0f, y, 0f);
            // Each flap is first pitched by -20 degrees, which leans its top inwards, and then
            // turned to its side, so all three lean towards the crown. The distance of 0.38 is
            // turned by the same dir.
            b.Box(new Vector3(0.66f, 0.24f, 0.06f), new Place(C + new Vector3(0f, 0.34f, -0.04f) + Vector3.Transform(new Vector3(0f, 0f, 0.38f), dir),
                dir * Rotation.Euler(-20f, 0f, 0f), Vector3.One), bevel: 0.025f, taper: -0.25f);
        }

        // Three segments turn the ring into a triangle, to go with the three flaps. The patch is
        // at x -0.145, the mirror of where other pieces put the right eye, and its band is rolled
        // -22 degrees to run aslant.
        b.Paint(ink("#FFC933")).Ring(0.47f, 0.018f, At(0f, 0.24f, -0.04f), segments: 3, sides: 4)
            .Paint(ink("#F5E6C8")).Sphere(new Vector3(0.08f, 0.07f, 0.03f), At(0f, 0.38f, 0.36f), segments: 7, rings: 4)
            // A patch over his left eye on a thin band.
            .Paint(ink("#1B1426")).Sphere(new Vector3(0.11f, 0.12f, 0.04f), At(-0.145f, 0.05f, 0.4f).Turned(-8f, -20f, 0f), segments: 8, rings: 4)
            .Ring(0.43f, 0.015f, At(0f, 0.1f, 0.01f).Turned(0f, 0f, -22f), segments: 16, sides: 4);
    }

    private static void DragonHood(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#4FA83A"));
        Dome(b, 0.18f, 0.1f, 1.12f);
        // The horns are written out twice with x reversed, so a change to one must be made to the
        // other. Their last radius of 0.01 brings them to a point. The green at the end of the
        // chain is for the spines in the loop that follows.
        b.Paint(ink("#F0D060"))
            .Tube([C + new Vector3(-0.25f, 0.4f, -0.1f), C + new Vector3(-0.32f, 0.6f, -0.25f), C + new Vector3(-0.3f, 0.68f, -0.45f)], [0.08f, 0.05f, 0.01f], sides: 6)
            .Tube([C + new Vector3(0.25f, 0.4f, -0.1f), C + new Vector3(0.32f, 0.6f, -0.25f), C + new Vector3(0.3f, 0.68f, -0.45f)], [0.08f, 0.05f, 0.01f], sides: 6)
            .Paint(ink("#3A7E2A"));
        // Going down the back of the hood, each spine is 0.13 lower, 0.1 further back and tipped
        // 20 degrees more, from -40 to -100, so that they keep standing off the curve.
        for (var i = 0; i < 4; i++)
            b.Cone(0.07f, 0.2f, At(0f, 0.5f - i * 0.13f, -0.3f - i * 0.1f).Turned(-40f - i * 20f, 0f, 0f), segments: 5);
        // The hood's brow: a row of round teeth over his eyes.
        b.Paint(ink("#FFFDF6"));
        // A half turn about x points the cones downwards. Five of them stand 0.1 apart, from -0.2
        // to 0.2, centred over the face.
        for (var i = -2; i <= 2; i++)
            b.Cone(0.04f, 0.08f, At(i * 0.1f, 0.2f, 0.45f).Turned(180f, 0f, 0f), segments: 5);
    }

    private static void HornHelmet(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#8A8496"));
        Dome(b, 0.2f, 0.06f, 1.06f);
        // Both horns are the same tube with x reversed and must be changed as a pair. They begin
        // at 0.4, inside a dome about 0.48 wide, so their thick ends are hidden, and go outwards
        // before they turn up.
        b.Paint(ink("#5A5466")).Ring(0.47f, 0.045f, At(0f, 0.14f, -0.05f).Turned(-6f, 0f, 0f), segments: 16)
            .Box(new Vector3(0.08f, 0.3f, 0.08f), At(0f, 0.02f, 0.45f), bevel: 0.02f, taper: 0.4f)
            .Paint(ink("#F5E6C8"))
            .Tube([C + new Vector3(0.4f, 0.24f, -0.05f), C + new Vector3(0.62f, 0.36f, -0.05f), C + new Vector3(0.72f, 0.62f, -0.1f), C + new Vector3(0.64f, 0.82f, -0.14f)],
                [0.1f, 0.08f, 0.05f, 0.01f], sides: 7)
            .Tube([C + new Vector3(-0.4f, 0.24f, -0.05f), C + new Vector3(-0.62f, 0.36f, -0.05f), C + new Vector3(-0.72f, 0.62f, -0.1f), C + new Vector3(-0.64f, 0.82f, -0.14f)],
                [0.1f, 0.08f, 0.05f, 0.01f], sides: 7);
    }

    private static void FlyingCap(MeshBuilder b, Ink ink)
    {
        b.Paint(ink("#7A4A2A"));
        Dome(b, 0.18f, 0.06f, 1.04f);
        // The ear flaps come before the next Paint and so share the cap's leather brown. Their
        // roll changes sign with the side.
        b.Box(new Vector3(0.1f, 0.34f, 0.22f), At(0.44f, -0.14f, 0f).Turned(0f, 0f, 6f), bevel: 0.04f)
            .Box(new Vector3(0.1f, 0.34f, 0.22f), At(-0.44f, -0.14f, 0f).Turned(0f, 0f, -6f), bevel: 0.04f)
            .Paint(ink("#C9B48A")).Ring(0.46f, 0.035f, At(0f, 0.1f, -0.06f).Turned(-8f, 0f, 0f), segments: 16)
            .Paint(ink("#5A5A3A")).Ring(0.46f, 0.03f, At(0f, 0.32f, -0.02f).Turned(-18f, 0f, 0f), segments: 16, sides: 4);
        for (var side = -1f; side <= 1f; side += 2f)
        {
            // Frame and lens have the same place and turn. The lens's radius of 0.08 lies between
            // the frame's inner edge at 0.06 and its outer at 0.12, so it fills the hole and its
            // rim is hidden. At a height of 0.36 the goggles are pushed up on the brow, clear of
            // the eyes.
            b.Paint(ink("#C9A24A")).Ring(0.09f, 0.03f, At(side * 0.13f, 0.36f, 0.34f).Turned(60f, side * 18f, 0f), segments: 10, sides: 5)
                .Paint(ink("#6AC8E8")).Cylinder(0.08f, 0.02f, At(side * 0.13f, 0.36f, 0.34f).Turned(60f, side * 18f, 0f), segments: 10);
        }
    }

    private static void IronHelm(MeshBuilder b, Ink ink)
    {
        // The shell is one turned profile of radius and height, open at the neck with 0.44 and
        // closed to 0.02 at the top. The slit is no hole but a dark box reaching 0.48, just
        // outside the shell's 0.47, and the upright bar at 0.49 passes in front and divides it.
        b.Paint(ink("#9AA2B0")).Lathe([new(0.44f, -0.36f), new(0.47f, -0.1f), new(0.47f, 0.15f), new(0.4f, 0.34f), new(0.22f, 0.46f), new(0.02f, 0.5f)],
                At(0f, 0.02f, 0f), segments: 16)
            .Paint(ink("#1B1426")).Box(new Vector3(0.56f, 0.06f, 0.1f), At(0f, 0.08f, 0.43f), bevel: 0.015f)
            .Box(new Vector3(0.06f, 0.3f, 0.1f), At(0f, -0.1f, 0.44f), bevel: 0.015f)
            .Paint(ink("#6A7282")).Box(new Vector3(0.08f, 0.7f, 0.08f), At(0f, 0.06f, 0.45f), bevel: 0.02f)
            .Ring(0.46f, 0.03f, At(0f, -0.3f, 0f), segments: 16, sides: 4)
            // A red plume from the crown, swept back.
            .Paint(ink("#B5283A"))
            .Tube([C + new Vector3(0f, 0.5f, -0.02f), C + new Vector3(0f, 0.72f, -0.15f), C + new Vector3(0f, 0.7f, -0.4f), C + new Vector3(0f, 0.45f, -0.6f)],
                [0.08f, 0.12f, 0.1f, 0.03f], sides: 8);
    }

    private static void EyeStalks(MeshBuilder b, Ink ink)
    {
        for (var side = -1f; side <= 1f; side += 2f)
        {
            // Stalk, eyeball and pupil are all placed from this one point, so the eye stays on its
            // stalk when it is moved.
            var tip = C + new Vector3(side * 0.3f, 0.78f, -0.05f);
            // The pupil is 0.09 ahead of the eyeball's centre and 0.03 deep, so it reaches 0.12
            // against the eyeball's radius of 0.1 and shows as a dark cap on the front.
            b.Paint(ink("#8CCB5E"))
                .Tube([C + new Vector3(side * 0.16f, 0.3f, -0.02f), C + new Vector3(side * 0.2f, 0.55f, -0.1f), tip], [0.07f, 0.05f, 0.045f], sides: 7)
                .Paint(ink("#FFFDF6")).Sphere(0.1f, Place.At(tip + new Vector3(0f, 0.06f, 0.02f)), segments: 9, rings: 6)
                .Paint(ink("#1B1426")).Sphere(new Vector3(0.045f, 0.05f, 0.03f), Place.At(tip + new Vector3(0f, 0.06f, 0.11f)), segments: 6, rings: 3);
        }

        // Lumps of uneven size are scattered without symmetry over the back of the head, the side
        // seen most.
        b.Paint(ink("#5DBB3F")).Sphere(0.09f, At(0.2f, 0.3f, -0.3f), segments: 7, rings: 5).Sphere(0.07f, At(-0.25f, 0.18f, -0.36f), segments: 7, rings: 5)
            .Sphere(0.06f, At(0.05f, 0.38f, -0.2f), segments: 6, rings: 4);
    }

    private static void RocketHelmet(MeshBuilder b, Ink ink)
    {
        // The profile closes to 0.01 at a height of 0.72, and the nose cone begins at 0.68, so it
        // sits over the tip without a gap. The last Paint colours nothing in this chain; it is
        // there for the three fins below.
        b.Paint(ink("#F0EEE6")).Lathe([new(0.46f, -0.2f), new(0.48f, 0.05f), new(0.42f, 0.3f), new(0.26f, 0.5f), new(0.08f, 0.64f), new(0.01f, 0.68f)],
                At(0f, 0.04f, -0.02f), segments: 16)
            .Paint(ink("#E07A2A")).Ring(0.47f, 0.04f, At(0f, 0.12f, -0.02f), segments: 16)
            .Cone(0.09f, 0.16f, At(0f, 0.76f, -0.02f), segments: 8)
            .Paint(ink("#2E5AAE")).Sphere(new Vector3(0.34f, 0.2f, 0.1f), At(0f, 0.05f, 0.42f), segments: 12, rings: 5)
            .Paint(ink("#E07A2A"));
        for (var side = -1f; side <= 1f; side += 2f)
        {
            // The outline's edge at x 0 is the root of the fin. Angles of -60 and -120 degrees are
            // mirror images of each other, so one outline serves both sides.
            b.Extrude([new(0f, 0f), new(0.3f, -0.2f), new(0.3f, -0.42f), new(0f, -0.2f)], 0.05f,
                At(side * 0.3f, 0.4f, -0.32f).Turned(0f, side > 0 ? -60f : -120f, 0f), bevel: 0.015f);
        }

        // The middle fin has a slightly larger outline of its own. Its turn of 90 degrees makes it
        // run straight back, from z -0.38 to -0.72.
        b.Extrude([new(0f, 0f), new(0.34f, -0.2f), new(0.34f, -0.46f), new(0f, -0.24f)], 0.05f, At(0f, 0.46f, -0.38f).Turned(0f, 90f, 0f), bevel: 0.015f);
    }
}
