namespace Wembo.Content.Characters;

/// <summary>The colours one look of Wembo is painted in: his own, or burnt to a crisp.</summary>
public sealed record WemboPalette(Color Skin, Color Cheek, Color Jumper, Color JumperRib, Color Scarf, Color ScarfStripe,
    Color Tuft, Color Trousers, Color Sock, Color Leather, Color Sole, Color EyeWhite, Color Pupil)
{
    public static readonly WemboPalette Classic = new(
        Skin: Color.Hex("#F2BE94"), Cheek: Color.Hex("#E89A86"), Jumper: Color.Hex("#1FA39A"), JumperRib: Color.Hex("#167C76"),
        Scarf: Color.Hex("#E2A72E"), ScarfStripe: Color.Hex("#B97F17"), Tuft: Color.Hex("#7B3B7A"), Trousers: Color.Hex("#3B3656"),
        Sock: Color.Hex("#F5E6C8"), Leather: Color.Hex("#C2612C"), Sole: Color.Hex("#F5E6C8"), EyeWhite: Color.Hex("#FFFDF6"),
        Pupil: Color.Hex("#1B1426"));

    /// <summary>Soot all over, with the whites of his eyes left blinking out of it: a cartoon scorch.</summary>
    public static readonly WemboPalette Charred = new(
        Skin: Color.Hex("#2E2628"), Cheek: Color.Hex("#5A2A22"), Jumper: Color.Hex("#2B2A2A"), JumperRib: Color.Hex("#1E1C1D"),
        Scarf: Color.Hex("#4A3A2A"), ScarfStripe: Color.Hex("#7A3A1A"), Tuft: Color.Hex("#1A1416"), Trousers: Color.Hex("#1E1A1E"),
        Sock: Color.Hex("#3A3434"), Leather: Color.Hex("#2B2020"), Sole: Color.Hex("#443C3A"), EyeWhite: Color.Hex("#FFFDF6"),
        Pupil: Color.Hex("#1B1426"));
}
