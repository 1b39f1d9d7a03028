using System.Text;
using Wembo.Engine.Storage;

namespace Wembo.Tests.Game.Online;

/// <summary>A run of the engine whose maker's services all point at one loopback server, with a fresh store.</summary>
public abstract class OnlineRun : FreshRun
{
    protected OnlineRun() : base(7)
    {
        KeyValueStore.Default = new KeyValueStore();
        var host = Server.Host;
        GameSettings.Current = GameSettings.Parse(Encoding.UTF8.GetBytes(
            $$"""{"mainHost": "{{host}}", "dailyOfferHost": "{{host}}", "cloudHost": "{{host}}"}"""), "settings.json");
    }

    protected MakerServer Server { get; } = new();

    /// <summary>Ticks, a millisecond of real time apart so the loopback can answer, until <paramref name="done"/>
    /// holds; returns the ticks it took, or fails past <paramref name="maxTicks"/>.</summary>
    protected static int TickUntil(Func<bool> done, int maxTicks = 4000)
    {
        for (var ticks = 0; ticks < maxTicks; ticks++)
        {
            if (done())
                return ticks;
            Runtime.Tick();
            Thread.Sleep(1);
        }

        Assert.Fail($"Nothing came within {maxTicks} ticks.");
        return maxTicks;
    }

    public override void Dispose()
    {
        GameSettings.Current = GameSettings.Empty;
        Server.Dispose();
        base.Dispose();
    }
}
