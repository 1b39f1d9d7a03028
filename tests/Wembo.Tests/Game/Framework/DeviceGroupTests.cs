/*
 * Pins GroupOf to the identifier modulo four, so 12345 gives 1 and 7 gives 3, with group 0 for
 * text, negative, empty or too large input.
 */
using Wembo.Game.Framework;

namespace Wembo.Tests.Game.Framework;

public sealed class DeviceGroupTests
{
    [Theory]
    [InlineData("12345", 1)]
    [InlineData("8", 0)]
    [InlineData("7", 3)]
    [InlineData("A1B2", 0)]
    [InlineData("-5", 0)]
    [InlineData("", 0)]
    [InlineData("99999999999999999999999", 0)]
    public void A_device_falls_into_one_of_four_groups_by_its_identifier(string identifier, long group) =>
        Assert.Equal(group, DeviceGroup.GroupOf(identifier));
}
