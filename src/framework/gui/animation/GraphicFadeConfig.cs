/*
 * Adds the canvas group alpha that GraphicFade shows for one state.
 */
namespace ZTExtension.GUI;

public class GraphicFadeConfig : GraphicAnimConfigs
{
    public float Alpha;
}
