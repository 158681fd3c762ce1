/*
 * Adds the anchored position that GraphicMove gives its rectangle in one state.
 */
using System.Numerics;

namespace ZTExtension.GUI;

public class MoveConfigs : GraphicAnimConfigs
{
    public Vector2 AnchorPosition;
}
