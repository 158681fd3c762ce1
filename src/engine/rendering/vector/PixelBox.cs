namespace Headhunt.Engine.Rendering;

/// <summary>The pixels a fill touches: columns and rows from the first to before the last.</summary>
internal readonly record struct PixelBox(int XFrom, int YFrom, int XTo, int YTo);
