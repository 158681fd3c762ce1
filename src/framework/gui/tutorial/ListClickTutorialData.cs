/*
 * Holds a list of UI rectangle placements, empty until filled.
 */
namespace ZTExtension.GUI;

public sealed class ListClickTutorialData
{
    public List<ClickTutorialData> Steps = [];
}
