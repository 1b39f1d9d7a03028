using System.Collections;
using System.Globalization;
using System.Text;

namespace Wembo.Game.Gui.Parser;

/// <summary>
/// Reads and writes a small brace-block settings text: named groups in braces holding assignments of quoted strings,
/// booleans and decimal numbers, each ended by ";". A subclass says what to do with each group and value; numbers
/// read and write the same whatever the host's culture.
/// </summary>
/// <example><code>button { font = "fontMedium"; size = 1.5; shadow = true; }</code></example>
public abstract class ParserBase
{
    public enum State
    {
        None = 0,
        Group = 1,
        Assign = 2,
        Error = 3,
    }

    protected Tokenizer? tokenizer;
    protected string text = "";
    protected State state;
    protected Stack<string> groupStack = new();
    protected string groupName = "";
    protected string varName = "";
    protected bool ready;

    /// <summary>The last parse read the whole text without an error.</summary>
    public bool IsReady => ready;

    protected abstract void OnOpenGroup(string group);

    protected abstract void OnCloseGroup(string group);

    protected abstract void OnAssign(string varName, bool value);

    protected abstract void OnAssign(string varName, string value);

    protected abstract void OnAssign(string varName, float value);

    protected abstract void OnError(string error);

    /// <summary>Reads the text resource <paramref name="filename"/>; false, with an error, when there is none.</summary>
    public bool LoadFile(string filename)
    {
        var loaded = Resources.LoadText(filename);
        if (loaded == null)
        {
            OnError("Error opening file: " + filename);
            return false;
        }

        text = loaded;
        return true;
    }

    /// <summary>Reads the resource and parses it.</summary>
    public bool ParseFile(string filename) => LoadFile(filename) && Parse(text);

    /// <summary>Parses the text loaded last.</summary>
    public bool Parse() => Parse(text);

    /// <summary>Parses <paramref name="source"/>; true, and ready, when all of it was read without an error. Hooks
    /// already called before an error keep their effect.</summary>
    public bool Parse(string source)
    {
        text = source;
        tokenizer = new Tokenizer(source);
        state = State.None;
        ready = false;
        while (state != State.Error)
        {
            var token = tokenizer.GetNextToken();
            switch (token.Type)
            {
                case Tokenizer.TokenType.Eof:
                    ready = true;
                    return true;
                case Tokenizer.TokenType.Invalid:
                    Fail("Tokenizer error: invalid token!");
                    break;
                case Tokenizer.TokenType.Ident:
                    Name(token.Value);
                    break;
                case Tokenizer.TokenType.Assign:
                    Assign();
                    break;
                case Tokenizer.TokenType.OpenBracket:
                    groupStack.Push(groupName);
                    OnOpenGroup(groupName);
                    if (tokenizer.PeekNextToken().Type != Tokenizer.TokenType.Ident)
                        Fail("Parser error: Identifier expected!");
                    break;
                case Tokenizer.TokenType.CloseBracket:
                    Close();
                    break;
                default:
                    // A stray ";" or value where an item could start is passed over.
                    break;
            }
        }

        return false;
    }

    /// <summary>Empties the parser for another text.</summary>
    public void Reset()
    {
        text = "";
        state = State.None;
        groupStack = new Stack<string>();
        groupName = "";
        varName = "";
        ready = false;
    }

    /// <summary>Writes <paramref name="data"/> in the brace-block form to a file, made anew, with a line end behind.
    /// False, with an error logged, when the file cannot be written.</summary>
    public static bool Write(string filename, IDictionary data)
    {
        try
        {
            File.WriteAllText(filename, Format(data) + "\n");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {filename}: {e.Message}");
            return false;
        }
    }

    /// <summary>The brace-block text of a map: a key and its value on each line, nested maps in braces one tab deeper.</summary>
    public static string Format(IDictionary data)
    {
        var result = new StringBuilder();
        Write(data, result, 0);
        return result.ToString();
    }

    private static void Write(IDictionary data, StringBuilder result, int indent)
    {
        foreach (DictionaryEntry entry in data)
        {
            result.Append('\t', indent).Append(entry.Key);
            switch (entry.Value)
            {
                case IDictionary nested:
                    result.Append('\n').Append('\t', indent).Append("{\n");
                    Write(nested, result, indent + 1);
                    result.Append('\t', indent).Append('}');
                    break;
                case string s:
                    result.Append(" = \"").Append(s).Append("\";");
                    break;
                case bool b:
                    result.Append(" = ").Append(b ? "True" : "False").Append(';');
                    break;
                case float or double or int or long:
                    result.Append(" = ").Append(((IFormattable)entry.Value).ToString(null, CultureInfo.InvariantCulture)).Append(';');
                    break;
            }

            result.Append('\n');
        }
    }

    private void Name(string name)
    {
        switch (tokenizer!.PeekNextToken().Type)
        {
            case Tokenizer.TokenType.Assign:
                varName = name;
                state = State.Assign;
                break;
            case Tokenizer.TokenType.OpenBracket:
                groupName = name;
                state = State.Group;
                break;
            default:
                Fail("Parser error: Open bracket or assignment expected!");
                break;
        }
    }

    private void Assign()
    {
        var value = tokenizer!.GetNextToken();
        switch (value.Type)
        {
            case Tokenizer.TokenType.String:
                OnAssign(varName, value.Value);
                break;
            case Tokenizer.TokenType.Number:
                OnAssign(varName, Tokenizer.ToNumber(value.Value));
                break;
            case Tokenizer.TokenType.Boolean:
                OnAssign(varName, value.Value == "true");
                break;
            default:
                Fail("Parser error: a number or a string was expected.");
                return;
        }

        if (tokenizer.GetNextToken().Type != Tokenizer.TokenType.Semicolon)
            Fail("Parser error: Semicolon expected!");
    }

    private void Close()
    {
        if (groupStack.Count == 0)
        {
            Fail("Parser error: Closing a non existent block!");
            return;
        }

        groupName = groupStack.Pop();
        OnCloseGroup(groupName);
        var next = tokenizer!.PeekNextToken().Type;
        // A second "}" is checked for its own open group when it is read.
        if (next is not (Tokenizer.TokenType.Ident or Tokenizer.TokenType.CloseBracket or Tokenizer.TokenType.Eof))
            Fail("Parser error: Identifier expected!");
    }

    private void Fail(string error)
    {
        state = State.Error;
        OnError(error);
    }
}
