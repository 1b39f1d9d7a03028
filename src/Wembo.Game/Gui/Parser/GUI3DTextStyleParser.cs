using System.Collections;

namespace Wembo.Game.Gui.Parser;

/// <summary>
/// Text style settings read from a brace-block text into one flat map of lower-cased names: groups only organise
/// the file, so a later value of a name replaces an earlier one wherever it stands.
/// </summary>
public sealed class GUI3DTextStyleParser : ParserBase
{
    /// <summary>Lower-cased name to value: a bool, a float or a string.</summary>
    public readonly Dictionary<string, object> property = new(StringComparer.Ordinal);

    /// <exception cref="KeyNotFoundException">No value has that name (also logged).</exception>
    /// <exception cref="InvalidCastException">The value is not a number.</exception>
    public float GetValueAsFloat(string varName) => (float)Get(varName);

    /// <summary>The number under the name, truncated toward zero.</summary>
    /// <inheritdoc cref="GetValueAsFloat"/>
    public int GetValueAsInt(string varName) => (int)GetValueAsFloat(varName);

    /// <exception cref="KeyNotFoundException">No value has that name (also logged).</exception>
    /// <exception cref="InvalidCastException">The value is not a string.</exception>
    public string GetValueAsString(string varName) => (string)Get(varName);

    public void SetValue(string varName, int value) => property[Key(varName)] = (float)value;

    public void SetValue(string varName, float value) => property[Key(varName)] = value;

    public void SetValue(string varName, string value) => property[Key(varName)] = value;

    /// <summary>Writes every value to a file; false, with an error logged, when it cannot be written.</summary>
    public bool Write(string filename) => Write(filename, (IDictionary)property);

    protected override void OnOpenGroup(string group)
    {
        // Groups are not kept: every name lives in the one map.
    }

    protected override void OnCloseGroup(string group)
    {
    }

    protected override void OnAssign(string varName, bool value) => property[Key(varName)] = value;

    protected override void OnAssign(string varName, string value) => property[Key(varName)] = value;

    protected override void OnAssign(string varName, float value) => property[Key(varName)] = value;

    protected override void OnError(string error) => Log.Error(error);

    private object Get(string varName)
    {
        if (property.TryGetValue(Key(varName), out var value))
            return value;
        Log.Error("Error: " + varName + " doesn't exist.");
        throw new KeyNotFoundException($"No text style value named '{varName}'");
    }

    private static string Key(string varName) => varName.ToLowerInvariant();
}
