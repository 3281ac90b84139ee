/*
 * Checks that enum text parses only when it is the name of a member, with letter case ignored on
 * request. Numbers, padded text, lists, empty text and null fail and leave NONE in the out value.
 */
using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Tests.Pump;

public class EnumNamesTests
{
    [Theory]
    [InlineData("GOLD", true, true, MachineType.GOLD)]
    [InlineData("gold", true, true, MachineType.GOLD)]
    [InlineData("gold", false, false, MachineType.NONE)]
    [InlineData("1", true, false, MachineType.NONE)]      // a number is not a member name
    [InlineData("-1", true, false, MachineType.NONE)]
    [InlineData(" GOLD", true, false, MachineType.NONE)]
    [InlineData("GOLD,SILVER", true, false, MachineType.NONE)]
    [InlineData("", true, false, MachineType.NONE)]
    [InlineData(null, true, false, MachineType.NONE)]
    public void ParsesMemberNamesOnly(string? text, bool ignoreCase, bool ok, MachineType expected)
    {
        Assert.Equal(ok, EnumNames.TryParse<MachineType>(text, ignoreCase, out var v));
        Assert.Equal(expected, v);
        // Input that TryParse refuses with false makes Parse throw, so the two must agree on every
        // row.
        if (!ok) Assert.Throws<ArgumentException>(() => EnumNames.Parse<MachineType>(text, ignoreCase));
    }
}
