namespace Wembo.Game.Framework;

/// <summary>
/// What one scene leaves for the next: typed values by key, and a stack of return marks (as a rule the names of
/// the screens to show when the player comes back). One per process, untouched by scene loads.
/// </summary>
public sealed class SceneParamsManager
{
    private static SceneParamsManager? instance;

    private readonly List<object?> queue = [];
    private readonly Dictionary<string, object?> dic = new(StringComparer.Ordinal);
    private bool locked;

    private SceneParamsManager()
    {
    }

    public static SceneParamsManager Instance => instance ??= new SceneParamsManager();

    /// <summary>True when no return mark is waiting.</summary>
    public bool IsEmpty => queue.Count == 0;

    /// <summary>Puts a return mark on top; refused with a log line while locked.</summary>
    public void Push(object? param)
    {
        if (locked)
        {
            Log.Warn("Locked: " + param);
            return;
        }

        queue.Add(param);
    }

    /// <summary>Takes the top return mark. The stack must not be empty: ask <see cref="IsEmpty"/> first.</summary>
    public object? Pop()
    {
        if (queue.Count == 0)
            throw new InvalidOperationException("No return mark to pop; ask IsEmpty first.");
        var top = queue[^1];
        queue.RemoveAt(queue.Count - 1);
        return top;
    }

    /// <summary>Drops every return mark; the values stay.</summary>
    public void Purge() => queue.Clear();

    public void Lock() => locked = true;

    public void Unlock() => locked = false;

    public void SetInt(string key, int val) => dic[key] = val;

    public void SetFloat(string key, float val) => dic[key] = val;

    public void SetString(string key, string? val) => dic[key] = val;

    public void SetBool(string key, bool val) => dic[key] = val;

    public void SetObject(string key, object? val) => dic[key] = val;

    public int GetInt(string key, int defValue, bool clearValue = false) =>
        Take(key, out var value, clearValue) ? (int)value! : defValue;

    public float GetFloat(string key, float defValue, bool clearValue = false) =>
        Take(key, out var value, clearValue) ? (float)value! : defValue;

    public bool GetBool(string key, bool defValue, bool clearValue = false) =>
        Take(key, out var value, clearValue) ? (bool)value! : defValue;

    /// <summary>The stored text, the default when the key is absent, or null when the key holds something else.</summary>
    public string? GetString(string key, string? defValue, bool clearValue = false) =>
        Take(key, out var value, clearValue) ? value as string : defValue;

    public object? GetObject(string key, object? defValue, bool clearValue = false) =>
        Take(key, out var value, clearValue) ? value : defValue;

    private bool Take(string key, out object? value, bool clearValue)
    {
        if (!dic.TryGetValue(key, out value))
            return false;
        if (clearValue)
            dic.Remove(key);
        return true;
    }
}
