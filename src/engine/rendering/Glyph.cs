namespace Headhunt.Engine.Rendering;

/// <summary>
/// One glyph of a font, measured for a font size of 1: its advance, and its quad from the pen on the
/// baseline (y up), padding of the distance field included, with its place in the atlas.
/// </summary>
internal readonly record struct Glyph(float Advance, Rect Quad, Rect Uv)
{
    public bool IsEmpty => Quad.Width <= 0f;
}
