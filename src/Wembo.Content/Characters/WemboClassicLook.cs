using Wembo.Content.Kit;

namespace Wembo.Content.Characters;

/// <summary>
/// Wembo Classic's thirteen body pieces, modelled about each bone's rest position with world axes: a big round head
/// with wide worried eyes and a plum tuft that sweeps back, a teal jumper with a striped band, a mustard scarf whose
/// two ends hang down his back, short dark trousers, cream socks and oversized shoes. We mostly see his back, so the
/// tuft, the scarf ends and the shoes are what carry his outline from behind.
/// </summary>
public static class WemboClassicLook
{
    /// <summary>Each piece's object name and the bone it rides on.</summary>
    public static readonly (string Piece, string Bone)[] Pieces =
    [
        ("meshHead", "head"), ("meshTorso", "torso1"), ("meshHips", "torso2"),
        ("meshLeftArm1", "leftArm1"), ("meshRightArm1", "rightArm1"), ("meshLeftHand", "leftHand"), ("meshRightHand", "rightHand"),
        ("meshLeftLeg1", "leftLeg1"), ("meshRightLeg1", "rightLeg1"), ("meshLeftLeg2", "leftLeg2"), ("meshRightLeg2", "rightLeg2"),
        ("meshLeftFoot", "leftFoot"), ("meshRightFoot", "rightFoot"),
    ];

    /// <summary>The piece's mesh in the given colours, about its bone's rest position. An avatar under a hat goes
    /// without the tuft's licks, and one with a collar or cape of his own without the scarf.</summary>
    public static Mesh Build(string piece, WemboPalette palette, string name, bool tuft = true, bool scarf = true)
    {
        var b = new MeshBuilder(name) { Ambient = AmbientShade.Soft };
        switch (piece)
        {
            case "meshHead": Head(b, palette, tuft); break;
            case "meshTorso": Chest(b, palette, scarf); break;
            case "meshHips": Hips(b, palette); break;
            case "meshLeftArm1": UpperArm(b, palette, -1f); break;
            case "meshRightArm1": UpperArm(b, palette, 1f); break;
            case "meshLeftHand": Forearm(b, palette, -1f); break;
            case "meshRightHand": Forearm(b, palette, 1f); break;
            case "meshLeftLeg1": case "meshRightLeg1": Thigh(b, palette); break;
            case "meshLeftLeg2": case "meshRightLeg2": Shin(b, palette); break;
            case "meshLeftFoot": Shoe(b, palette, -1f); break;
            case "meshRightFoot": Shoe(b, palette, 1f); break;
            default: throw new ArgumentException($"Wembo has no piece called {piece}.", nameof(piece));
        }

        return b.Build();
    }

    private static void Head(MeshBuilder b, WemboPalette p, bool tuft)
    {
        // The skull's centre sits 0.4 above the neck: the head collider's centre.
        var c = new Vector3(0f, 0.4f, 0.03f);
        b.Paint(p.Skin)
            .Cylinder(0.1f, 0.16f, Place.At(0f, 0.04f, 0f), segments: 8)
            .Sphere(new Vector3(0.42f, 0.385f, 0.4f), Place.At(c), segments: 14, rings: 9)
            // Ears stick out a little, so the round head still has a shape from behind.
            .Sphere(new Vector3(0.05f, 0.09f, 0.06f), Place.At(c + new Vector3(0.41f, -0.02f, -0.02f)).Turned(0f, 0f, -12f), segments: 6, rings: 4)
            .Sphere(new Vector3(0.05f, 0.09f, 0.06f), Place.At(c + new Vector3(-0.41f, -0.02f, -0.02f)).Turned(0f, 0f, 12f), segments: 6, rings: 4)
            .Sphere(new Vector3(0.065f, 0.06f, 0.07f), Place.At(c + new Vector3(0f, -0.08f, 0.39f)), segments: 7, rings: 4)
            .Paint(p.Cheek)
            .Sphere(new Vector3(0.07f, 0.04f, 0.03f), Place.At(c + new Vector3(0.23f, -0.12f, 0.31f)).Turned(0f, 36f, 0f), segments: 6, rings: 3)
            .Sphere(new Vector3(0.07f, 0.04f, 0.03f), Place.At(c + new Vector3(-0.23f, -0.12f, 0.31f)).Turned(0f, -36f, 0f), segments: 6, rings: 3)
            // A small wobbly "o" of a mouth: he is always a little alarmed.
            .Paint(p.Pupil)
            .Sphere(new Vector3(0.055f, 0.04f, 0.03f), Place.At(c + new Vector3(0.01f, -0.2f, 0.35f)).Turned(-25f, 0f, 8f), segments: 7, rings: 3);
        for (var side = -1; side <= 1; side += 2)
        {
            // Wide eyes set high, pupils drifting up and in, brows lifted at their inner ends: worried.
            b.Paint(p.EyeWhite)
                .Sphere(new Vector3(0.12f, 0.15f, 0.07f), Place.At(c + new Vector3(side * 0.145f, 0.05f, 0.33f)).Turned(-8f, side * 20f, 0f),
                    segments: 8, rings: 5)
                .Paint(p.Pupil)
                .Sphere(new Vector3(0.05f, 0.06f, 0.03f), Place.At(c + new Vector3(side * 0.12f, 0.075f, 0.395f)).Turned(-8f, side * 20f, 0f),
                    segments: 6, rings: 3)
                .Paint(p.EyeWhite)
                .Sphere(new Vector3(0.016f, 0.016f, 0.01f), Place.At(c + new Vector3(side * 0.105f + 0.02f, 0.1f, 0.42f)), segments: 4, rings: 2)
                .Paint(p.Tuft)
                .Box(new Vector3(0.15f, 0.032f, 0.045f), Place.At(c + new Vector3(side * 0.16f, 0.245f, 0.32f)).Turned(-12f, side * 20f, side * -18f),
                    bevel: 0.012f);
        }

        b.Paint(p.Tuft)
            .Sphere(new Vector3(0.25f, 0.11f, 0.27f), Place.At(c + new Vector3(0f, 0.31f, -0.07f)).Turned(-18f, 0f, 0f), segments: 10, rings: 5);
        if (!tuft)
            return;

        // The tuft: a plum cap and five fat licks that rise and sweep backward, the biggest curling high over the
        // back of his head, so his outline from behind is his own.
        b.Tube([c + new Vector3(0f, 0.38f, 0.06f), c + new Vector3(0.01f, 0.56f, 0f), c + new Vector3(0.03f, 0.66f, -0.13f),
                c + new Vector3(0.05f, 0.62f, -0.29f), c + new Vector3(0.06f, 0.5f, -0.36f)], [0.15f, 0.125f, 0.09f, 0.055f, 0.015f], sides: 8)
            .Tube([c + new Vector3(-0.1f, 0.37f, 0f), c + new Vector3(-0.2f, 0.5f, -0.08f), c + new Vector3(-0.3f, 0.5f, -0.2f)],
                [0.1f, 0.075f, 0.015f], sides: 7)
            .Tube([c + new Vector3(0.11f, 0.37f, 0.01f), c + new Vector3(0.21f, 0.49f, -0.05f), c + new Vector3(0.31f, 0.47f, -0.16f)],
                [0.095f, 0.07f, 0.015f], sides: 7)
            .Tube([c + new Vector3(0.02f, 0.36f, 0.16f), c + new Vector3(0.06f, 0.47f, 0.25f), c + new Vector3(0.13f, 0.46f, 0.33f)],
                [0.08f, 0.06f, 0.012f], sides: 6)
            .Tube([c + new Vector3(-0.03f, 0.24f, -0.32f), c + new Vector3(-0.08f, 0.18f, -0.44f), c + new Vector3(-0.03f, 0.08f, -0.47f)],
                [0.075f, 0.055f, 0.012f], sides: 6);
    }

    private static void Chest(MeshBuilder b, WemboPalette p, bool scarf)
    {
        var flat = new Vector3(1f, 1f, 0.84f);
        b.Paint(p.Jumper)
            .Lathe([new(0.27f, 0.12f), new(0.275f, 0.2f), new(0.25f, 0.3f), new(0.19f, 0.36f), new(0.1f, 0.39f)],
                Place.Origin.Scaled(flat), segments: 14)
            .Paint(p.JumperRib).Cylinder(0.276f, 0.05f, Place.At(0f, 0.19f, 0f).Scaled(flat), segments: 14)
            .Paint(p.Sock).Cylinder(0.279f, 0.025f, Place.At(0f, 0.19f, 0f).Scaled(flat), segments: 14);
        if (!scarf)
            return;

        // The scarf: a fat ring round the neck and two striped ends down his back, the longer one blown aside.
        b.Paint(p.Scarf).Ring(0.15f, 0.085f, Place.At(0f, 0.37f, 0f).Turned(-6f, 0f, 0f), segments: 12, sides: 6)
            .Box(new Vector3(0.15f, 0.38f, 0.05f), Place.At(0.07f, 0.17f, -0.27f).Turned(-14f, 0f, 9f), bevel: 0.022f, taper: -0.12f)
            .Box(new Vector3(0.13f, 0.27f, 0.05f), Place.At(-0.07f, 0.22f, -0.25f).Turned(-16f, -8f, -6f), bevel: 0.022f, taper: -0.18f)
            .Paint(p.ScarfStripe)
            .Box(new Vector3(0.165f, 0.05f, 0.06f), Place.At(0.046f, 0.03f, -0.305f).Turned(-14f, 0f, 9f), bevel: 0f)
            .Box(new Vector3(0.165f, 0.04f, 0.06f), Place.At(0.058f, 0.11f, -0.285f).Turned(-14f, 0f, 9f), bevel: 0f)
            .Box(new Vector3(0.145f, 0.045f, 0.06f), Place.At(-0.078f, 0.12f, -0.28f).Turned(-16f, -8f, -6f), bevel: 0f)
            .Paint(p.Scarf)
            .Sphere(new Vector3(0.05f, 0.03f, 0.04f), Place.At(0.03f, -0.03f, -0.315f), segments: 5, rings: 3)
            .Sphere(new Vector3(0.045f, 0.03f, 0.04f), Place.At(-0.085f, 0.07f, -0.29f), segments: 5, rings: 3);
    }

    private static void Hips(MeshBuilder b, WemboPalette p)
    {
        var flat = new Vector3(1f, 1f, 0.84f);
        b.Paint(p.Trousers)
            .Sphere(new Vector3(0.25f, 0.15f, 0.2f), Place.At(0f, 0.01f, 0f), segments: 12, rings: 6)
            .Paint(p.Jumper)
            .Lathe([new(0.25f, 0.03f), new(0.275f, 0.12f), new(0.285f, 0.24f), new(0.275f, 0.34f)],
                Place.Origin.Scaled(flat), segments: 14)
            .Paint(p.JumperRib).Cylinder(0.262f, 0.08f, Place.At(0f, 0.05f, 0f).Scaled(flat), segments: 14, bevel: 0.015f);
    }

    private static void UpperArm(MeshBuilder b, WemboPalette p, float side)
    {
        var d = HeroRig.ArmDirection(side);
        b.Paint(p.Jumper)
            .Sphere(0.09f, Place.At(0f, 0.01f, 0f), segments: 7, rings: 4)
            .Limb(Vector3.Zero, d * (HeroRig.UpperArmLength + 0.02f), 0.088f, 0.078f, sides: 8);
    }

    private static void Forearm(MeshBuilder b, WemboPalette p, float side)
    {
        var d = HeroRig.ArmDirection(side);
        var palm = d * 0.31f;
        b.Paint(p.Jumper).Limb(Vector3.Zero, d * 0.2f, 0.078f, 0.07f, sides: 8)
            .Paint(p.JumperRib).Limb(d * 0.19f, d * 0.24f, 0.074f, 0.072f, sides: 8)
            // Big mitten hands with a thumb forward: readable at speed from behind.
            .Paint(p.Skin)
            .Sphere(new Vector3(0.08f, 0.095f, 0.075f), Place.At(palm), segments: 7, rings: 5)
            .Sphere(new Vector3(0.032f, 0.05f, 0.032f), Place.At(palm + new Vector3(-side * 0.05f, 0.02f, 0.05f)).Turned(25f, 0f, side * 25f),
                segments: 5, rings: 3);
    }

    private static void Thigh(MeshBuilder b, WemboPalette p) =>
        b.Paint(p.Trousers).Limb(new Vector3(0f, 0.04f, 0f), new Vector3(0f, -HeroRig.ThighLength - 0.01f, 0f), 0.1f, 0.088f, sides: 8);

    private static void Shin(MeshBuilder b, WemboPalette p) =>
        b.Paint(p.Trousers).Limb(Vector3.Zero, new Vector3(0f, -0.09f, 0f), 0.088f, 0.092f, sides: 8)
            .Paint(p.JumperRib).Cylinder(0.094f, 0.025f, Place.At(0f, -0.095f, 0f), segments: 8)
            .Paint(p.Sock).Limb(new Vector3(0f, -0.1f, 0f), new Vector3(0f, -HeroRig.ShinLength, 0f), 0.058f, 0.056f, sides: 7)
            .Paint(p.Jumper).Cylinder(0.06f, 0.025f, Place.At(0f, -0.14f, 0f), segments: 7);

    private static void Shoe(MeshBuilder b, WemboPalette p, float side)
    {
        // Oversized: near half a unit long, the round toe well ahead of the ankle, the sole on the ground at rest.
        var sole = -HeroRig.LegSocketHeight + HeroRig.ThighLength + HeroRig.ShinLength;
        b.Paint(p.Leather)
            .Box(new Vector3(0.2f, 0.14f, 0.3f), Place.At(0f, sole + 0.1f, 0.03f), bevel: 0.05f, taper: 0.22f)
            .Sphere(new Vector3(0.14f, 0.1f, 0.15f), Place.At(side * 0.01f, sole + 0.09f, 0.2f).Turned(0f, side * 6f, 0f), segments: 8, rings: 5)
            // A pale welt over a dark rubber tread and a chunky heel, so that a sole kicked up at the camera reads
            // as the underside of a shoe, not as a pale card.
            .Paint(p.Sole)
            .Box(new Vector3(0.245f, 0.028f, 0.49f), Place.At(side * 0.005f, sole + 0.046f, 0.1f), bevel: 0.012f, taper: -0.04f)
            .Paint(p.Trousers)
            .Box(new Vector3(0.23f, 0.034f, 0.47f), Place.At(side * 0.005f, sole + 0.017f, 0.1f), bevel: 0.016f, taper: -0.04f)
            .Box(new Vector3(0.2f, 0.05f, 0.13f), Place.At(side * 0.005f, sole + 0.01f, -0.08f), bevel: 0.02f)
            .Paint(p.Sole)
            .Box(new Vector3(0.15f, 0.022f, 0.045f), Place.At(0f, sole + 0.17f, 0.1f).Turned(-28f, 0f, 0f), bevel: 0f)
            .Box(new Vector3(0.15f, 0.022f, 0.045f), Place.At(0f, sole + 0.155f, 0.15f).Turned(-28f, 0f, 0f), bevel: 0f)
            .Paint(p.Leather).Cylinder(0.075f, 0.06f, Place.At(0f, sole + 0.19f, -0.01f), segments: 8);
    }
}
