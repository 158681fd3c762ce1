/*
 * Checks that typed text grows by one visible character at a time, with rich-text tags kept whole.
 * A test host steps frames by hand while the tween hands its text to a callback, whose values are
 * compared with the expected prefixes. Linear easing makes characters land evenly in time.
 */
using Headhunt.Engine.Tweening;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Tweening;

public sealed class TextTypingTests
{
    // Half a character's time per frame, so each check lands between two characters.
    private const float PerCharacter = 0.125f;
    private const float Frame = PerCharacter / 2f;

    [Theory]
    [InlineData("<color=#FF0000>Hi</color> <b>you</b>", new[]
    {
        "<color=#FF0000>H</color>", "<color=#FF0000>Hi</color>", "<color=#FF0000>Hi</color> ",
        "<color=#FF0000>Hi</color> <b>y</b>", "<color=#FF0000>Hi</color> <b>yo</b>", "<color=#FF0000>Hi</color> <b>you</b>",
    })]
    [InlineData("<b>a<i>b</i></b>c", new[] { "<b>a</b>", "<b>a<i>b</i></b>", "<b>a<i>b</i></b>c" })]
    [InlineData("a < b", new[] { "a", "a ", "a <", "a < ", "a < b" })]
    [InlineData("<sprite=1>ok", new[] { "<sprite=1>o", "<sprite=1>ok" })]
    public void Typing_reveals_one_character_at_a_time_and_never_half_a_tag(string text, string[] expected)
    {
        using var host = new TestHost();
        var shown = new List<string>();
        // Duration is one slot per visible character, so after 1 + 2n frames the time stands at n
        // + 0.5 characters.
        Tweens.TypeText(shown.Add, text, PerCharacter * expected.Length).WithEase(Ease.Linear);
        host.Step(1, Frame);
        Assert.Equal([""], shown);
        for (var i = 0; i < expected.Length; i++)
        {
            host.Step(2, Frame);
            Assert.Equal(expected[i], shown[^1]);
        }
        // More frames than texts have run, so this also demands that the callback is not called
        // again for an unchanged text.
        Assert.Equal(expected.Length + 1, shown.Count);
    }

    [Fact]
    public void A_line_break_counts_as_a_character_and_the_line_ends_on_time()
    {
        using var host = new TestHost();
        var text = "";
        var done = false;
        Tweens.TypeText(s => text = s, "Hello\nworld", 0.05f * 11).WithEase(Ease.Linear).OnDone(() => done = true);
        // 0.32 s at 0.05 s a character is 6.4 characters, so the break is the sixth; the next run
        // stops at 0.54 s, just short of 0.55 s.
        host.Run(0.32f, 0.01f);
        Assert.Equal("Hello\n", text);
        host.Run(0.22f, 0.01f);
        Assert.False(done);
        host.Step(2, 0.01f);
        Assert.True(done);
        Assert.Equal("Hello\nworld", text);
    }
}
