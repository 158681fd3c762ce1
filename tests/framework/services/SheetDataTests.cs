/*
 * Tests how SheetData looks up cells by the key in a row's first cell, using one shared sheet with
 * untrimmed cells, repeated keys, a row without values and a null row.
 */
namespace Headhunt.Framework.Tests.Services;

public sealed class SheetDataTests
{
    private static readonly SheetData sheet = new()
    {
        values =
        [
            [" speed ", "  5 "],
            ["speed", "7"],
            ["colours", " red", "blue "],
            ["colours", "green"],
            ["colours", "pink", "grey", " white "],
            ["lonely"],
            null,
            [null, "x"],
        ],
    };

    /// <summary>
    /// Keys are trimmed before they are compared, but case counts: "Speed" does not find "speed".
    /// The second "speed" row is never reached.
    /// </summary>
    [Theory]
    [InlineData("speed", "5")]
    [InlineData("colours", "red")]
    [InlineData("lonely", "")]
    [InlineData("Speed", "")]
    [InlineData("", "x")]
    public void GetValue_is_the_trimmed_second_cell_of_the_first_row_keyed_so(string key, string value) =>
        Assert.Equal(value, sheet.GetValue(key));

    /// <summary>
    /// The "green" row holds a single value and is skipped, as are both "speed" rows, so that key
    /// gives an empty list. A sheet without any rows gives empty results too.
    /// </summary>
    [Fact]
    public void GetValues_gathers_the_cells_after_the_key_of_rows_with_at_least_two_values()
    {
        Assert.Equal(["red", "blue", "pink", "grey", "white"], sheet.GetValues("colours"));
        Assert.Empty(sheet.GetValues("speed"));
        Assert.Empty(new SheetData().GetValues("speed"));
        Assert.Equal("", new SheetData().GetValue("speed"));
    }
}
