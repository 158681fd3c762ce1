/*
 * Pins down BigNumber, a mantissa times a power of 1000, in its normal form, display, comparison
 * and arithmetic. Fixed tables cover the edges, and a seeded random run compares each operation
 * with ExactValue, which computes the same result in whole-number fractions. Tests that need an
 * operand out of normal form build it with Raw, since the constructors normalise. Expected texts
 * use a decimal point, so the constructor sets the invariant culture and Dispose restores the
 * previous one.
 */
using System.Globalization;
using System.Numerics;

namespace Headhunt.Framework.Tests.Core;

public sealed class BigNumberTests : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public BigNumberTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = culture;

    /// <summary>
    /// Sets the two fields directly, so 1500|0 stays as it is instead of becoming 1.5|1.
    /// </summary>
    private static BigNumber Raw(double mantissa, int exponent) => new() { baseValue = mantissa, exponent = exponent };

    /// <summary>
    /// Below a thousand the text has no decimals and midpoints go to the even neighbour: 2.5 shows
    /// 2 and 3.5 shows 4. Rounding touches only the text, so 999.5 shows 1000 while its exponent
    /// stays 0. With a suffix, two decimals appear unless the mantissa is whole.
    /// </summary>
    [Theory]
    [InlineData(1500, 1.5, 1, "1.50K")]
    [InlineData(1000, 1, 1, "1K")]
    [InlineData(2000000, 2, 2, "2M")]
    [InlineData(0.5, 0.5, 0, "0")]
    [InlineData(2.5, 2.5, 0, "2")]
    [InlineData(3.5, 3.5, 0, "4")]
    [InlineData(999.5, 999.5, 0, "1000")]
    [InlineData(12.7, 12.7, 0, "13")]
    [InlineData(0, 0, 0, "0")]
    [InlineData(123456789, 123.456789, 2, "123.46M")]
    public void A_plain_amount_is_normalised_and_shown_with_its_suffix(double value, double mantissa, int exponent, string text)
    {
        var n = new BigNumber(value);
        Assert.Equal(exponent, n.exponent);
        Assert.Equal(mantissa, n.baseValue, 12);
        Assert.Equal(text, n.ToString());
    }

    /// <summary>
    /// The first argument is the exponent plus one, so 2 means exponent 1 and K. The "1" given for
    /// exponent 0 is not expected in the text. From exponent 12 on, the suffix is e and three times
    /// the exponent: 12 gives e36.
    /// </summary>
    [Theory]
    [InlineData(1, "1"), InlineData(2, "K"), InlineData(3, "M"), InlineData(4, "B"), InlineData(5, "T"), InlineData(6, "P")]
    [InlineData(7, "E"), InlineData(8, "aa"), InlineData(9, "bb"), InlineData(10, "dd"), InlineData(11, "ee"), InlineData(12, "ff")]
    [InlineData(13, "e36"), InlineData(14, "e39")]
    public void Each_power_of_a_thousand_has_its_suffix_and_there_is_no_cc(int exponentPlusOne, string suffix)
    {
        var exponent = exponentPlusOne - 1;
        Assert.Equal(exponent == 0 ? "7" : "7" + suffix, new BigNumber(7, exponent).ToString());
        if (exponent > 0) Assert.Equal("2.50" + suffix, new BigNumber(2.5, exponent).ToString());
    }

    [Fact]
    public void Negative_amounts_are_refused_with_the_games_own_message()
    {
        Assert.Equal("Số tiền không thể âm", Assert.Throws<ArgumentException>(() => new BigNumber(-0.01)).Message);
        Assert.Equal("Số tiền không thể âm", Assert.Throws<ArgumentException>(() => new BigNumber(5) + -1).Message);
    }

    /// <summary>
    /// Subtraction stops at zero and division by zero gives zero. 1M - 1 is 999.999K, which two
    /// decimals round to 1000.00K without moving on to M. Clamping 1500|0 to 1K..2K must normalise
    /// before comparing, because as it stands it ranks below 1K and would come out as 1K. The
    /// two-argument constructor accepts a negative mantissa, unlike the one-argument one.
    /// </summary>
    public static TheoryData<string, BigNumber, string> Edges => new()
    {
        { "1M - 1 rounds up in two decimals", new BigNumber(1, 2) - new BigNumber(1), "1000.00K" },
        { "5K - 6K", new BigNumber(5000) - new BigNumber(6000), "0" },
        { "1K - 1M", new BigNumber(1000) - new BigNumber(1, 2), "0" },
        { "1K - an unnormalised 0.0005M", new BigNumber(1000) - Raw(0.0005, 2), "500" },
        { "1K / 0", new BigNumber(1000) / new BigNumber(0), "0" },
        { "0 + an unnormalised 1500", new BigNumber(0) + Raw(1500, 0), "1.50K" },
        { "unnormalised 1500 + 0", Raw(1500, 0) + new BigNumber(0), "1.50K" },
        { "500 + 0.5K", new BigNumber(500) + Raw(0.5, 1), "1K" },
        { "clamp 5K to 1K..2K", BigNumber.Clamp(new BigNumber(5000), new BigNumber(1000), new BigNumber(2000)), "2K" },
        { "clamp 500 to 1K..2K", BigNumber.Clamp(new BigNumber(500), new BigNumber(1000), new BigNumber(2000)), "1K" },
        { "clamp an unnormalised 1500 inside", BigNumber.Clamp(Raw(1500, 0), new BigNumber(1000), new BigNumber(2000)), "1.50K" },
        { "diff 1K 3K", new BigNumber(1000).Diff(new BigNumber(3000)), "2K" },
        { "diff 3K 1K", new BigNumber(3000).Diff(new BigNumber(1000)), "2K" },
        { "diff of an unnormalised 1500 and 1K", Raw(1500, 0).Diff(new BigNumber(1000)), "500" },
        { "2K x 0", new BigNumber(2000) * 0.0, "0" },
        { "2K x 0.25f", new BigNumber(2000) * 0.25f, "500" },
        { "2K x 2K", new BigNumber(2000) * new BigNumber(2000), "4M" },
        { "1K / 1M", new BigNumber(1000) / new BigNumber(1, 2), "0" },
        { "999 / 1K", new BigNumber(999) / new BigNumber(1000), "1" },
        { "1M pow 1.5", new BigNumber(1, 2).Pow(1.5f), "1B" },
        { "1K pow -1", new BigNumber(1000).Pow(-1f), "0" },
        { "0 pow 2", new BigNumber(0).Pow(2f), "0" },
        { "2.5 at 12", new BigNumber(2.5, 12), "2.50e36" },
        { "-2.5 unchecked", new BigNumber(-2.5, 0), "-2" },
    };

    [Theory]
    [MemberData(nameof(Edges))]
    public void Edge_cases_of_the_arithmetic(string name, BigNumber result, string text)
    {
        // The raw fields go into the message because different values can share one text.
        Assert.True(text == result.ToString(), $"{name}: {result} ({result.baseValue}|{result.exponent})");
    }

    [Fact]
    public void Comparison_looks_at_the_exponent_first_and_takes_operands_as_they_stand()
    {
        // Worth 1500 against 1000, yet it ranks lower because exponent 0 is below exponent 1.
        // Callers must normalise first, as the copying constructor does further down.
        var unnormalised = Raw(1500, 0);
        var oneK = Raw(1, 1);
        Assert.True(unnormalised < oneK);
        Assert.True(unnormalised <= oneK);
        Assert.False(unnormalised > oneK);
        Assert.False(unnormalised >= oneK);
        Assert.True(new BigNumber(unnormalised) > oneK);
        Assert.True(new BigNumber(3) >= new BigNumber(3) && new BigNumber(3) <= new BigNumber(3));
        Assert.False(new BigNumber(3) < new BigNumber(3));
    }

    [Fact]
    public void Normalising_keeps_the_exponent_at_or_above_zero_and_a_negative_mantissa_alone()
    {
        // One step multiplies the mantissa by 1000 and lowers the exponent: 0.002|2 becomes 2|1.
        // The result is rounded before comparing because 0.002 has no exact binary form.
        var small = Raw(0.002, 2);
        small.Normalize();
        Assert.Equal((2.0, 1), (Math.Round(small.baseValue, 9), small.exponent));
        // Raising 0.5 to 500 would need exponent -1, so it stays below one.
        var under = Raw(0.5, 0);
        under.Normalize();
        Assert.Equal((0.5, 0), (under.baseValue, under.exponent));
        var zero = Raw(0, 7);
        zero.Normalize();
        Assert.Equal((0.0, 0), (zero.baseValue, zero.exponent));
        var negative = Raw(-5000, 1);
        negative.Normalize();
        Assert.Equal((-5000.0, 1), (negative.baseValue, negative.exponent));
    }

    /// <summary>
    /// Values that could trap a loop or overflow the exponent. Infinity divided by 1000 is still
    /// infinity, so dividing until the mantissa is under 1000 would not end. 1e308 needs about 102
    /// steps, which would carry an exponent of int.MaxValue - 2 past the int range.
    /// </summary>
    public static TheoryData<double, int> Malformed => new()
    {
        { double.PositiveInfinity, 0 },
        { double.NegativeInfinity, 3 },
        { double.NaN, 1 },
        { -7.5, 2 },
        { 1e308, 0 },
        { 1e308, int.MaxValue - 2 },
        { double.Epsilon, 40 },
        { 5, -3 },
        { 500, int.MinValue },
        { 2, int.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public async Task No_value_hangs_or_throws_when_normalised_shown_stored_or_used(double mantissa, int exponent)
    {
        // Runs on another thread so that an endless loop becomes a failed assertion after five
        // seconds instead of a stuck test run.
        var work = Task.Run(() =>
        {
            var n = new BigNumber(mantissa, exponent);
            var other = new BigNumber(1234.5);
            _ = n.ToString() + n.ValueString() + n.ToFloat() + n.ToDouble();
            foreach (var r in new[] { n + other, other + n, n - other, other - n, n * other, n * 3.0, n / other, other / n, n.Pow(1.5f), n.Pow(-2f), n.Diff(other) })
                _ = r.ToString() + r.ValueString();
        });
        Assert.True(await Task.WhenAny(work, Task.Delay(TimeSpan.FromSeconds(5))) == work, "a value never finished normalising");
        // WhenAny also returns when the work has thrown, so awaiting it here is what brings the
        // exception out.
        await work;
    }

    [Fact]
    public void A_value_below_one_at_a_negative_exponent_shows_as_what_it_is_worth()
    {
        // 999|-1 is 0.999 and rounds to 1, while 1|-1 is 0.001 and rounds to 0.
        Assert.Equal("1", new BigNumber(999, -1).ToString());
        Assert.Equal("0", new BigNumber(1, -1).ToString());
        Assert.Equal("0", new BigNumber(7, -5000).ToString());
    }

    [Fact]
    public void The_arithmetic_agrees_with_exact_arithmetic_on_random_values()
    {
        // A double holds about 16 digits; the steps of a thousand lose a few ulps on the way.
        const double Precision = 1e-13;
        // The fixed seed gives the same values on each run, so a failure can be repeated.
        var random = new Random(20240611);
        for (var i = 0; i < 4000; i++)
        {
            var a = RandomValue(random);
            // In about one case of four, b lies within a millionth of a. Subtraction then cancels
            // most leading digits and comparisons have to separate near neighbours, which
            // independent random values would hardly ever test.
            var b = random.Next(4) == 0 ? new BigNumber(a.baseValue * (1 + random.NextDouble() * 1e-6), a.exponent) : RandomValue(random);
            ExactValue ea = ExactValue.Of(a), eb = ExactValue.Of(b);
            // Errors in sums and differences are measured against the larger operand. When a and b
            // nearly cancel, the result is tiny and the rounding already in the operands would
            // exceed a tolerance relative to it.
            var larger = ExactValue.Max(ea, eb);

            Check("+", a + b, ea + eb, larger);
            var difference = ea - eb;
            // BigNumber subtraction stops at zero, so a negative exact difference is replaced by
            // zero.
            Check("-", a - b, difference.Sign > 0 ? difference : ExactValue.Of(0, 0), larger);
            Check("x", a * b, ea * eb, ea * eb);
            if (!b.IsZero()) Check("/", a / b, ea / eb, ea / eb);
            var m = random.NextDouble() * 50;
            Check("x double", a * m, ea * ExactValue.Of(m, 0), ea * ExactValue.Of(m, 0));
            Check("pow 2", a.Pow(2f), ea * ea, ea * ea);
            Check("pow 3", a.Pow(3f), ea * ea * ea, ea * ea * ea);
            // A square root is seldom a fraction ExactValue can hold, so the root is squared and
            // compared with a itself.
            Check("pow 0.5 squared", a.Pow(0.5f) * a.Pow(0.5f), ea, ea);

            var compared = (ea - eb).Sign;
            // Comparison gets no tolerance: both operands are in normal form, where the order of
            // exponent and then mantissa is the order of worth.
            Assert.True((a < b) == (compared < 0) && (a > b) == (compared > 0) && (a <= b) == (compared <= 0), $"compare {a.ValueString()} {b.ValueString()}");
            Check("diff", a.Diff(b), (ea - eb).Abs(), larger);
            AssertNormal(a + b);
            AssertNormal(a - b);
            AssertNormal(a * b);
        }

        // The scale is what the allowed error is a fraction of. If it is zero, as when multiplying
        // by zero, the result must match exactly.
        void Check(string op, BigNumber result, ExactValue expected, ExactValue scale)
        {
            Assert.True(ExactValue.Of(result).IsNear(expected, scale, Precision), $"{op}: got {result.ValueString()}, exact {expected}");
        }
    }

    [Fact]
    public void The_display_follows_the_players_culture()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal("1,50K", new BigNumber(1500).ToString());
    }

    /// <summary>
    /// One draw in twenty is zero, and one is a plain amount that may be below one. The rest have
    /// mantissas from 1 to just under 1000, already normal, with exponents 0 to 39.
    /// </summary>
    private static BigNumber RandomValue(Random random) => random.Next(20) switch
    {
        0 => new BigNumber(0),
        1 => new BigNumber(random.NextDouble() * 999.999),
        _ => new BigNumber(1 + random.NextDouble() * 998.999, random.Next(0, 40)),
    };

    private static void AssertNormal(BigNumber n)
    {
        // Normal form means zero has exponent 0, and otherwise the mantissa is below 1000 and
        // reaches 1 unless the exponent is already 0.
        var ok = n.IsZero() ? n.exponent == 0 : n.exponent >= 0 && n.baseValue < 1000 && (n.baseValue >= 1 || n.exponent == 0);
        Assert.True(ok, $"not normal: {n.ValueString()}");
    }
}
