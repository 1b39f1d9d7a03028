namespace Wembo.Game.PlayerData;

/// <summary>A record of a catalogue list, filled from the attributes of its "item" element one at a time.</summary>
public interface ICatalogueEntry
{
    /// <summary>Takes the attribute <paramref name="name"/>; one it does not know is left alone. A value that does
    /// not read as its field's kind throws <see cref="FormatException"/> or <see cref="OverflowException"/>.</summary>
    void Read(string name, string value);
}
