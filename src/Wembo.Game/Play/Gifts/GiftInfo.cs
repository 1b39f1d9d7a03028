using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>One kind of gift in the gift list: what the box may hold, and how likely it is.</summary>
public sealed class GiftInfo : ICatalogueEntry
{
    public string? Name { get; set; }

    public string? Description { get; set; }

    public string? Picture { get; set; }

    /// <summary>Weight in the draw.</summary>
    public int Probability { get; set; }

    public int Id { get; set; }

    /// <inheritdoc/>
    public void Read(string name, string value)
    {
        switch (name)
        {
            case "name":
                Name = value;
                break;
            case "description":
                Description = value;
                break;
            case "picture":
                Picture = value;
                break;
            case "probability":
                Probability = ItemsLoader.Int(value);
                break;
            case "id":
                Id = ItemsLoader.Int(value);
                break;
        }
    }
}
