/*
 * Checks how the item list loader tells a record type it can't build, which gives null and a log
 * line, from broken XML, which throws.
 */
using System.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.PlayerData;

[Collection("Runtime")]
public sealed class ItemsLoaderTests
{
    private const string List = """<itemslist><items><item id="101" price="50" /></items></itemslist>""";

    [Fact]
    public void A_record_kind_xml_cannot_fill_gives_none_with_a_plain_log_line_and_a_real_one_loads()
    {
        var lines = new List<(LogLevel, string)>();
        void Sink(LogLevel level, string message) => lines.Add((level, message));
        Log.AddSink(Sink);
        try
        {
            // An interface can't be instantiated, so no deserializer can be made for it, however
            // good the XML is.
            Assert.Null(ItemsLoader.Load<IDisposable>(Encoding.UTF8.GetBytes(List)));
            Assert.Contains((LogLevel.Info, "Couldn't create deserializer..."), lines);
            Assert.Equal(101, Assert.Single(ItemsLoader.Load<ItemInfo>(Encoding.UTF8.GetBytes(List))!).Id);
            Assert.Throws<InvalidOperationException>(() => ItemsLoader.Load<ItemInfo>(Encoding.UTF8.GetBytes("<itemslist><items>")));
        }
        finally
        {
            // The log is static: a sink left behind would go on collecting lines from later tests.
            Log.RemoveSink(Sink);
        }
    }
}
