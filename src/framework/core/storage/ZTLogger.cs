using Headhunt.Engine;

namespace ZTExtension;

/// <summary>The framework's and the services' coloured log line.</summary>
public sealed class ZTLogger : Component
{
    /// <summary>Writes the content wrapped in a colour tag of the colour's red, green and blue; alpha is ignored.</summary>
    public static void Log(string content, Color color) => Headhunt.Engine.Log.Info(ColorTags.Wrap(content, color));
}
