/*
 * Selects an element's configuration; GraphicAnim treats every value except Visible as hidden.
 */
namespace ZTExtension.GUI;

public enum GraphicState
{
    Visible = 0,
    Hidden = 1,
}
