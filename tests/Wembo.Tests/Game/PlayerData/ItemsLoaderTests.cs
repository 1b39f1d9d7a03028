using System.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.PlayerData;

/// <summary>A catalogue list reads into its records field by field, as the store and the bake both read it.</summary>
public sealed class ItemsLoaderTests
{
    private static T[]? Read<T>(string xml) where T : ICatalogueEntry, new() => ItemsLoader.Load<T>(Encoding.UTF8.GetBytes(xml));

    [Fact]
    public void Each_item_takes_its_own_fields_and_its_base_records_and_passes_over_the_rest()
    {
        var avatars = Read<AvatarItemInfo>("""
            <?xml version="1.0" encoding="utf-8"?>
            <!-- the store's heroes -->
            <itemslist>
              <items>
                <item id="3" tag="Sir_Wembo" type="avatar" enabled="true" price=" 500 " picture="Avatar_Sir_Wembo"
                      avatar_prefab="Sir Wembo" coin_type="grimmies" upgradeable="2" consumable="1" colour="plum" />
                <note>not an item</note>
                <item id="4" />
              </items>
            </itemslist>
            """)!;

        Assert.Equal(2, avatars.Length);
        var sir = avatars[0];
        Assert.Equal((3, "Sir_Wembo", "avatar", true, 500, "Avatar_Sir_Wembo"), (sir.Id, sir.Tag, sir.Type, sir.Enabled, sir.Price, sir.Picture));
        Assert.Equal(("Sir Wembo", "grimmies", 2, true), (sir.AvatarPrefab, sir.CoinType, sir.Upgradeable, sir.Consumable));
        var bare = avatars[1];
        Assert.Equal((4, false, 0, null), (bare.Id, bare.Enabled, bare.Price, bare.AvatarPrefab));
    }

    [Theory]
    [InlineData("<itemslist/>", -1)]
    [InlineData("<itemslist><other/></itemslist>", -1)]
    [InlineData("<itemslist><items/></itemslist>", 0)]
    [InlineData("<itemslist><items></items></itemslist>", 0)]
    public void A_list_with_no_items_gives_none_or_an_empty_list(string xml, int count) =>
        Assert.Equal(count, Read<ItemInfo>(xml)?.Length ?? -1);

    [Theory]
    [InlineData("<items><item id=\"1\"/></items>")]
    [InlineData("<itemslist><items><item id=\"one\"/></items></itemslist>")]
    [InlineData("<itemslist><items><item enabled=\"yes\"/></items></itemslist>")]
    [InlineData("<itemslist><items><item price=\"99999999999\"/></items></itemslist>")]
    [InlineData("<itemslist><items><item id=\"1\"></items></itemslist>")]
    [InlineData("<!DOCTYPE itemslist [<!ENTITY x \"1\">]><itemslist><items><item id=\"&x;\"/></items></itemslist>")]
    public void A_list_that_does_not_read_throws_with_the_place_of_the_fault(string xml)
    {
        var fault = Assert.Throws<InvalidOperationException>(() => Read<ItemInfo>(xml));
        Assert.StartsWith("There is an error in XML document (", fault.Message, StringComparison.Ordinal);
        Assert.NotNull(fault.InnerException);
    }
}
