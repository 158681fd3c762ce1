using System.Text;

namespace API.LogEvent;

public static class FirebaseAnaliticsExtension
{
    /// <summary>
    /// The text as an analytics event name: every run of characters that are not ASCII letters or digits (an
    /// underscore among them) becomes one "_", and the whole is lower case.
    /// </summary>
    public static string ToFireBaseEvent(this string text)
    {
        var name = new StringBuilder(text.Length);
        var inRun = false;
        foreach (var c in text)
        {
            if (char.IsAsciiLetterOrDigit(c))
            {
                name.Append(char.ToLowerInvariant(c));
                inRun = false;
            }
            else if (!inRun)
            {
                name.Append('_');
                inRun = true;
            }
        }
        return name.ToString();
    }
}
