/*
 * Fixes the exact results of small value helpers: time text, calendar comparison, padding, colour
 * codes, angles, sizes, ranges, random chance and rotation blends. The theories list inputs beside
 * expected outputs and compare them exactly, with a tolerance or a count range only for rotation
 * angles and random draws. The tests need no running host, because the helpers are called straight
 * on plain values. The chance test is the exception to pure input and output: it draws from the
 * shared Rng, so it reseeds before each batch to make the counts repeatable.
 */
using Headhunt.Engine;
using ZTExtension;

namespace Headhunt.Framework.Tests.Extensions;

public class ValueExtensionTests
{
    /// <summary>
    /// 754 is 12 * 60 + 34, giving 12:34. 6000 is 100 full minutes, and the minutes field grows to
    /// three digits instead of rolling over into hours.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(60, "01:00")]
    [InlineData(754, "12:34")]
    [InlineData(6000, "100:00")]
    public void Minute_format_pads_both_fields_and_never_caps_the_minutes(int seconds, string expected) =>
        Assert.Equal(expected, seconds.GetMinuteFormat());

    [Theory]
    [InlineData(59, "00:00:59")]
    [InlineData(3661, "01:01:01")]
    [InlineData(25 * 3600, "25:00:00")]
    [InlineData(100 * 3600 + 59, "100:00:59")]
    public void Hour_format_pads_every_field_and_never_caps_the_hours(int seconds, string expected)
    {
        // 3661 is 3600 + 60 + 1, so each field shows 1, padded to two digits.
        Assert.Equal(expected, seconds.GetHourFormat());
        // The float overload must drop the fraction and match the int one: 59.5 still reads
        // 00:00:59.
        Assert.Equal(expected, (seconds + 0.5f).GetHourFormat());
    }

    /// <summary>
    /// 59.9 is the telling row: rounding would give 01:00, a minute that has not been reached yet.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(60f, "01:00")]
    [InlineData(0.4f, "00:00")]
    public void Minute_format_of_fractional_seconds_truncates(float seconds, string expected) =>
        Assert.Equal(expected, seconds.ToMinuteFormat());

    /// <summary>
    /// The rows separate a date comparison from shortcuts. Ten minutes across midnight is a later
    /// day, while 23 h 59 min within one date is not. January 2025 against June 2024 has the
    /// smaller month and day but the later year, so comparing the day of the year alone would fail.
    /// </summary>
    [Theory]
    [InlineData("2025-01-01T00:05", "2024-12-31T23:55", true)]
    [InlineData("2024-12-31T23:55", "2025-01-01T00:05", false)]
    [InlineData("2024-03-01T00:00", "2024-02-29T12:00", true)]
    [InlineData("2024-02-29T12:00", "2024-03-01T00:00", false)]
    [InlineData("2025-01-15T08:00", "2024-06-20T08:00", true)]
    [InlineData("2024-06-21T00:00", "2024-06-20T23:59", true)]
    [InlineData("2024-06-20T23:59", "2024-06-20T00:00", false)]
    [InlineData("2024-06-20T00:00", "2024-06-20T23:59", false)]
    public void A_day_after_goes_by_the_calendar_date_alone(string current, string compare, bool expected) =>
        Assert.Equal(expected, DateTime.Parse(current).IsDayAfter(DateTime.Parse(compare)));

    /// <summary>
    /// The fill is repeated once per missing character, not cut to fit: empty text with length 2
    /// lacks two characters, so "ab" goes in twice and the result is four characters long. The
    /// length is therefore exact only for one-character fills.
    /// </summary>
    [Theory]
    [InlineData("7", "0", 2, "07", "70")]
    [InlineData("123", "0", 2, "123", "123")]
    [InlineData("", "ab", 2, "abab", "abab")]
    [InlineData("x", "-", 4, "---x", "x---")]
    public void Fills_pad_to_the_length_and_leave_longer_text_alone(string text, string fill, int length, string before, string after)
    {
        Assert.Equal(before, text.FillBefore(fill, length));
        Assert.Equal(after, text.FillAfter(fill, length));
    }

    /// <summary>
    /// A negative count gives empty text like zero does, so callers need not clamp it first.
    /// </summary>
    [Theory]
    [InlineData(3, "ababab")]
    [InlineData(0, "")]
    [InlineData(-2, "")]
    public void Loop_repeats_or_gives_nothing(int times, string expected) => Assert.Equal(expected, "ab".Loop(times));

    [Fact]
    public void Colours_write_eight_hex_digits_and_read_back()
    {
        Assert.Equal("#FF0000FF", Color.Red.ToHexaCode());
        // The digits run red, green, blue, alpha, which the four distinct bytes show; swapping any
        // two would change the text.
        Assert.Equal("#3366CC80", Color.FromBytes(0x33, 0x66, 0xCC, 0x80).ToHexaCode());
        var c = Color.FromBytes(12, 200, 7, 99);
        // Black is passed as the fallback, so a failed parse would come back as black and not
        // equal c.
        Assert.Equal(c, c.ToHexaCode().ToColor(Color.Black));
        // Six digits without alpha are accepted too and read as the same value as Color.Green.
        Assert.Equal(Color.Green, "#00FF00".ToColor(Color.Black));
    }

    /// <summary>
    /// Magenta matches none of the texts, so getting it back proves the fallback was used. Null is
    /// a valid receiver for an extension method, and four digits or a colour name count as
    /// unreadable.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#GG0000FF")]
    [InlineData("#FF00")]
    [InlineData("red")]
    public void Unreadable_colour_text_gives_the_default(string? text) =>
        Assert.Equal(Color.Magenta, text.ToColor(Color.Magenta));

    [Fact]
    public void Colours_are_the_same_when_their_hex_codes_are()
    {
        // 0.5 * 255 is 127.5 and 0.5005 * 255 is about 127.6, which end in the same byte, so the
        // colours match although their floats differ.
        Assert.True(new Color(0.5f, 0f, 0f).SameHexaCode(new Color(0.5005f, 0f, 0f)));
        // Alpha takes part in the comparison: 0.9 and 1 give different last digits.
        Assert.False(new Color(0.5f, 0f, 0f).SameHexaCode(new Color(0.5f, 0f, 0f, 0.9f)));
    }

    /// <summary>
    /// The sign tells which way to turn from source to other. From 350 to 10 is 20 degrees forward
    /// through zero, so the result is 1 although 10 is the smaller number. At exactly 180 both ways
    /// are equally short, and the sign follows the plain difference.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 1f)]
    [InlineData(10f, 350f, -1f)]
    [InlineData(0f, 90f, 1f)]
    [InlineData(90f, 0f, -1f)]
    [InlineData(45f, 45f, 0f)]
    [InlineData(0f, 180f, 1f)]
    [InlineData(180f, 0f, -1f)]
    public void Angles_compare_the_short_way_round(float source, float other, float expected) =>
        Assert.Equal(expected, source.CompareAngle(other));

    /// <summary>
    /// 1048576 is 1024 * 1024. One byte more already counts as a second megabyte, while zero bytes
    /// stay zero.
    /// </summary>
    [Theory]
    [InlineData(0L, 0)]
    [InlineData(1L, 1)]
    [InlineData(1048576L, 1)]
    [InlineData(1048577L, 2)]
    [InlineData(5L * 1048576, 5)]
    public void Megabytes_round_up(long bytes, int expected) => Assert.Equal(expected, bytes.GetMbSize());

    [Theory]
    [InlineData(1f, true)]
    [InlineData(3f, true)]
    [InlineData(0.999f, false)]
    [InlineData(3.001f, false)]
    public void Number_ranges_include_both_ends(float value, bool expected) => Assert.Equal(expected, value.InRange(1f, 3f));

    [Fact]
    public void A_chance_never_drops_to_nothing_nor_rises_past_certainty()
    {
        Rng.Seed(21);
        var hitsAtZero = Enumerable.Range(0, 200_000).Count(_ => 0f.Bool());
        // At least one hit in 200,000 draws shows that a chance of 0 is raised to a small positive
        // one; at most 60 keeps it below about 0.03 percent.
        Assert.InRange(hitsAtZero, 1, 60);

        Rng.Seed(22);
        var atTwo = Enumerable.Range(0, 1000).Select(_ => 2f.Bool()).ToList();
        // Restarting from the same seed gives both batches the same random numbers, so equal lists
        // mean a chance of 2 is treated just like 1.
        Rng.Seed(22);
        var atOne = Enumerable.Range(0, 1000).Select(_ => 1f.Bool()).ToList();
        Assert.Equal(atOne, atTwo);

        Rng.Seed(23);
        // 3000 hits are expected with a standard deviation of about 46, so the margin of 200 is
        // wide.
        Assert.InRange(Enumerable.Range(0, 10_000).Count(_ => 0.3f.Bool()), 2800, 3200);
    }

    [Fact]
    public void Rotation_blends_are_clamped()
    {
        var a = System.Numerics.Quaternion.Identity;
        // The two rotations are 90 degrees apart, so a factor of 2 must stop at b, -1 must stay at
        // a, and 0.5 must land 45 degrees from a.
        var b = Euler.ToQuaternion(0f, 90f, 0f);
        Assert.Equal(0f, Rotations.Angle(b, a.Lerp(b, 2f)), 0.01f);
        Assert.Equal(0f, Rotations.Angle(a, a.Lerp(b, -1f)), 0.01f);
        Assert.Equal(45f, Rotations.Angle(a, a.Lerp(b, 0.5f)), 0.01f);
    }

    [Fact]
    public void Time_constants_agree_with_each_other()
    {
        // The constants are checked against products of each other, so changing one without its
        // partners fails here.
        Assert.Equal(TimeConst.SECONDS_PER_DAY, TimeConst.HOURS_PER_DAY * TimeConst.SECONDS_PER_HOUR);
        Assert.Equal(TimeConst.MINUTES_PER_DAY, TimeConst.HOURS_PER_DAY * TimeConst.MINUTES_PER_HOUR);
        Assert.Equal(TimeConst.SECONDS_PER_HOUR, TimeConst.MINUTES_PER_HOUR * TimeConst.SECOND_PER_MINUTE);
    }
}
