namespace ZTExtension.GUI;

/// <summary>Puts a screen's template in a sub-folder of the screen templates.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class GUISubPathAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
