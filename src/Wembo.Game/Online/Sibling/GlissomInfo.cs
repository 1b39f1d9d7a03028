using System.Text.Json;

namespace Wembo.Game.Online;

/// <summary>The answer of a sibling-game info request: success, and the record on success.</summary>
public delegate void GlissomInfoRes(bool res, GlissomInfo? info);

/// <summary>What the main service says of the sibling game Glissom: whether it is out, its store page and picture.</summary>
public sealed class GlissomInfo
{
    public bool Available;
    public string? StoreLink;
    public string? ImageLink;

    /// <summary>Reads the record; throws <see cref="FormatException"/> unless it is an object with a boolean "Available".</summary>
    public static GlissomInfo FromJson(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object || !json.TryGetProperty("Available", out var available) ||
            available.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
            throw new FormatException("The sibling game's info has no boolean Available.");
        return new GlissomInfo
        {
            Available = available.GetBoolean(),
            StoreLink = Text(json, "StoreLink"),
            ImageLink = Text(json, "ImageLink"),
        };
    }

    private static string? Text(JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
