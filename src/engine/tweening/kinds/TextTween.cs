using System.Text;

namespace Headhunt.Engine.Tweening;

/// <summary>
/// Types a text out one character at a time, from empty to whole. Rich-text tags such as
/// "&lt;color=#FF0000&gt;" count as no characters and are never cut: a tag appears whole with the first
/// character after it, and a tag still open where the typing has got to is closed, so that every string
/// set is well formed. A tag never closed in the text (a picture, say) stands on its own.
/// </summary>
internal sealed class TextTween : Tween
{
    private readonly Action<string> setter;
    private readonly string text;
    private readonly List<int> visibleEnds = [];
    private readonly List<Pair> pairs = [];
    private readonly StringBuilder builder = new();
    private int shown = -1;

    internal TextTween(Action<string> setter, string text, float duration) : base(duration)
    {
        this.setter = setter;
        this.text = text;
        Parse();
    }

    private protected override void Startup() => shown = -1;

    private protected override float Distance() => visibleEnds.Count;

    private protected override void Apply(float eased, int cycle)
    {
        var total = visibleEnds.Count;
        var n = eased >= 1f ? total : Math.Clamp((int)(eased * total), 0, total);
        if (n == shown) return;
        shown = n;
        setter(Typed(n));
    }

    private string Typed(int characters)
    {
        if (characters == visibleEnds.Count) return text;
        if (characters == 0) return "";
        var cut = visibleEnds[characters - 1];
        builder.Clear().Append(text, 0, cut);
        // The latest opened tag is the innermost, so it closes first.
        for (var i = pairs.Count - 1; i >= 0; i--)
            if (pairs[i].Open < cut && pairs[i].Close >= cut) builder.Append(text, pairs[i].Close, pairs[i].CloseLength);
        return builder.ToString();
    }

    private void Parse()
    {
        var open = new List<(int at, string name)>();
        for (var i = 0; i < text.Length;)
        {
            var length = TagLength(i);
            if (length == 0)
            {
                i++;
                visibleEnds.Add(i);
                continue;
            }
            var closing = text[i + 1] == '/';
            var name = TagName(i + (closing ? 2 : 1));
            if (closing)
            {
                var match = open.FindLastIndex(o => o.name == name);
                if (match >= 0)
                {
                    pairs.Add(new Pair(open[match].at, i, length));
                    open.RemoveRange(match, open.Count - match);
                }
            }
            else if (text[i + length - 2] != '/') open.Add((i, name));
            i += length;
        }
        pairs.Sort(static (a, b) => a.Open.CompareTo(b.Open));
    }

    /// <summary>The length of the tag at <paramref name="at"/>, or 0 when no tag starts there.</summary>
    private int TagLength(int at)
    {
        if (text[at] != '<') return 0;
        var first = at + 1 < text.Length && text[at + 1] == '/' ? at + 2 : at + 1;
        if (first >= text.Length || !char.IsLetter(text[first])) return 0;
        for (var i = first + 1; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '>') return i - at + 1;
            if (c == '<' || c == '\n') return 0;
        }
        return 0;
    }

    private string TagName(int first)
    {
        var i = first;
        while (i < text.Length && (char.IsLetterOrDigit(text[i]) || text[i] == '-' || text[i] == '_')) i++;
        return text[first..i];
    }

    private readonly record struct Pair(int Open, int Close, int CloseLength);
}
