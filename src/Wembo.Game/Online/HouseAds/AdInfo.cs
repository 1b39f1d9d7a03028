using System.Text.Json;

namespace Wembo.Game.Online;

/// <summary>One house ad of the schedule: its picture, where a tap leads, and its weight in the pick.</summary>
public sealed class AdInfo
{
    public int Id;
    public string? Message;

    /// <summary>The picture's file name on the service, which is also its name in the cache.</summary>
    public string? ImageURL;

    /// <summary>What a tap on the ad opens.</summary>
    public string? LinkURL;

    /// <summary>The ad's weight; weights are not normalised.</summary>
    public double Probability;

    /// <summary>The weights summed up to and including this ad, in schedule order.</summary>
    public double ProbabilityAccum;

    public int ImageWidth;
    public int ImageHeight;
    public Texture? Image;

    /// <summary>Reads one schedule entry; throws <see cref="FormatException"/> on an entry without a numeric weight.</summary>
    public static AdInfo FromJson(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object)
            throw new FormatException("A schedule entry is not an object.");
        if (!entry.TryGetProperty("Probability", out var weight) || weight.ValueKind != JsonValueKind.Number)
            throw new FormatException("A schedule entry has no numeric Probability.");
        var ad = new AdInfo { Probability = weight.GetDouble() };
        if (entry.TryGetProperty("Id", out var id) && id.ValueKind == JsonValueKind.Number && id.TryGetDouble(out var number))
            ad.Id = (int)Math.Clamp(Math.Round(number), int.MinValue, int.MaxValue);
        ad.Message = Text(entry, "Message");
        ad.ImageURL = Text(entry, "ImageURL");
        ad.LinkURL = Text(entry, "LinkURL");
        return ad;
    }

    /// <summary>Fetches the ad's picture through the picture cache.</summary>
    public void LoadImage(OnImageLoadedRes cb)
    {
        if (AdImageCacheManager.Instance.IsLive())
            AdImageCacheManager.Instance!.LoadImage(ImageURL ?? "", cb);
        else
            Log.Error("AdImageCacheManager.Instance is null");
    }

    private static string? Text(JsonElement entry, string name) =>
        entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
