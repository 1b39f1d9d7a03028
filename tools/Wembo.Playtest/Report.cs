using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wembo.Playtest;

/// <summary>What a verb found, printed as one line of JSON at the end of the run.</summary>
public sealed class Report
{
    private readonly JsonObject fields = [];

    public void Set(string key, JsonNode? value) => fields[key] = value;

    public JsonNode? Get(string key) => fields[key];

    public string ToJson() => fields.ToJsonString(new JsonSerializerOptions { WriteIndented = false });
}
