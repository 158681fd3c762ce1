/*
 * Checks how a BigNumber is kept in preferences as "mantissa|exponent" text: what reads back, what
 * falls back to the default, and that the round trip loses nothing. Each test opens its own host
 * with preferences and goes through PlayerPrefsExtension, sometimes writing the raw text to the
 * store first. The constructor switches the thread to a German culture and Dispose restores the
 * one captured in the field.
 */
using System.Globalization;
using Headhunt.Engine.Storage;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Framework.Tests.Core;

public sealed class BigNumberStorageTests : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    // A decimal comma is where a stored number written in the local culture would stop reading back.
    public BigNumberStorageTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

    public void Dispose() => CultureInfo.CurrentCulture = culture;

    /// <summary>
    /// Left unnormalised on purpose: a default that had been normalised on the way out would read
    /// 1.5|1 and fail the tests that expect 1500|0.
    /// </summary>
    private static readonly BigNumber Fallback = new() { baseValue = 1500, exponent = 0 };

    /// <summary>
    /// 1500|0 takes one step down to 1.5|1, and 0.002|2 one step up to 2|1. Zero drops its
    /// exponent, while 7|-2 stays because its mantissa already lies between 1 and 1000.
    /// </summary>
    [Theory]
    [InlineData("1.5|3", 1.5, 3)]
    [InlineData("1500|0", 1.5, 1)]
    [InlineData("0.002|2", 2, 1)]
    [InlineData("0|9", 0, 0)]
    [InlineData("7|-2", 7, -2)]
    public void A_stored_text_reads_back_normalised(string text, double mantissa, int exponent)
    {
        using var host = new TestHost().WithPreferences();
        Preferences.Store.SetString("money", text);
        var read = PlayerPrefsExtension.GetBigNumber("money", Fallback);
        Assert.Equal(exponent, read.exponent);
        Assert.Equal(mantissa, read.baseValue, 9);
    }

    /// <summary>
    /// "1,5|3" would parse under the German culture set here, so its refusal shows that reading
    /// ignores the culture. 99999999999 is too large for an int exponent, and 1e999 is beyond the
    /// range of a double.
    /// </summary>
    [Theory]
    [InlineData("1.5")]
    [InlineData("1.5|3|0")]
    [InlineData("|3")]
    [InlineData("1.5|")]
    [InlineData("x|3")]
    [InlineData("1,5|3")]
    [InlineData("1.5|3.0")]
    [InlineData("1.5|99999999999")]
    [InlineData("-1|2")]
    [InlineData("Infinity|0")]
    [InlineData("1e999|0")]
    [InlineData("NaN|1")]
    [InlineData("")]
    public void A_stored_text_that_does_not_read_gives_the_default_as_it_stands(string text)
    {
        using var host = new TestHost().WithPreferences();
        Preferences.Store.SetString("money", text);
        var read = PlayerPrefsExtension.GetBigNumber("money", Fallback);
        Assert.Equal((1500.0, 0), (read.baseValue, read.exponent));
    }

    [Fact]
    public void A_missing_key_or_a_number_in_its_place_gives_the_default()
    {
        using var host = new TestHost().WithPreferences();
        Assert.Equal(1500.0, PlayerPrefsExtension.GetBigNumber("money", Fallback).baseValue);
        // The key now exists but holds an int, which must not be taken as an amount of 12.
        Preferences.Store.SetInt("money", 12);
        Assert.Equal(1500.0, PlayerPrefsExtension.GetBigNumber("money", Fallback).baseValue);
    }

    [Fact]
    public void Stored_amounts_read_back_exactly_across_a_relaunch_whatever_the_culture()
    {
        using var host = new TestHost().WithPreferences();
        var random = new Random(7);
        var values = new List<BigNumber>();
        for (var i = 0; i < 300; i++)
        {
            var value = new BigNumber(random.NextDouble() * 1000, random.Next(0, 60));
            values.Add(value);
            PlayerPrefsExtension.SetBigNumber("money_" + i, value);
        }
        PlayerPrefsExtension.SetBigNumber("third", new BigNumber(1000.0 / 3));
        // The point in the text, under a culture that writes a comma, shows that writing ignores
        // the culture too.
        Assert.Equal("333.3333333333333|0", Preferences.Store.GetString("third"));

        host.Step();
        host.Relaunch();
        for (var i = 0; i < values.Count; i++)
        {
            var read = PlayerPrefsExtension.GetBigNumber("money_" + i, Fallback);
            // Comparing bits leaves no tolerance, so a text form that dropped even the last digit
            // would fail.
            Assert.Equal(BitConverter.DoubleToInt64Bits(values[i].baseValue), BitConverter.DoubleToInt64Bits(read.baseValue));
            Assert.Equal(values[i].exponent, read.exponent);
        }
    }
}
