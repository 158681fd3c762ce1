using System.Text;

namespace ZTExtension;

public static class StringExtension
{
    /// <summary><paramref name="str"/> repeated <paramref name="loop"/> times; empty for none.</summary>
    public static string Loop(this string str, int loop)
    {
        if (loop <= 0) return "";
        var sb = new StringBuilder(str.Length * loop);
        for (var i = 0; i < loop; i++) sb.Append(str);
        return sb.ToString();
    }

    /// <summary>
    /// Puts <paramref name="fill"/> before the text once for each character it falls short of
    /// <paramref name="maxLength"/>; longer text stays as it is.
    /// </summary>
    public static string FillBefore(this string str, string fill, int maxLength) => fill.Loop(maxLength - str.Length) + str;

    public static string FillAfter(this string str, string fill, int maxLength) => str + fill.Loop(maxLength - str.Length);
}
