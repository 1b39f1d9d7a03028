namespace Wembo.Content.Characters;

/// <summary>
/// An avatar's base model: Wembo's body in the avatar's own colours, with or without the tuft's licks (hidden under a
/// hat or helmet) and his scarf (given up for a collar, a cape or a scarf of the avatar's own).
/// </summary>
public sealed record AvatarLook(string Avatar, string Base, WemboPalette Palette, bool Tuft = true, bool Scarf = true);
