namespace Wembo.Game.Hero;

/// <summary>
/// One playable avatar as the character definition text describes it: its name, base model, body material, the
/// attachments that set its outline apart, the pieces it hides, and the damage pieces every avatar shares.
/// </summary>
public sealed class CharDef
{
    /// <summary>The avatar's name; the built hero object and its complete template carry it.</summary>
    public string? charName;

    /// <summary>The base model, "Characters/OriginalMeshes/" + this.</summary>
    public string? basePrefab;

    /// <summary>The body material, "Characters/Materials/" + this.</summary>
    public string? matName;

    /// <summary>The damage pieces' material, "Characters/Materials/" + this.</summary>
    public string? matGoreName;

    /// <summary>Attachments under "Characters/Prefabs/", each named piece_bone.</summary>
    public List<string> parts = [];

    /// <summary>Damage pieces; these four lists are shared by every record of one parse.</summary>
    public List<string> skinned = [];

    public List<string> charred = [];

    public List<string> bones = [];

    public List<string> gore = [];

    /// <summary>Objects of the built hero removed once the attachments are on.</summary>
    public List<string> hideParts = [];
}
