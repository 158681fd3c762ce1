using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Worlds;

/// <summary>
/// Keeps both faces of a house's name board lettered: the inside face repeats the name for whoever stands in
/// the house, and a board with no name on it (nobody lives there) reads "Vacant" in faint paint on both sides
/// rather than standing blank.
/// </summary>
public sealed class NameBoardFaces : Component
{
    public required WorldText name;
    public required WorldText inside;
    public required WorldText vacantFront;
    public required WorldText vacantBack;

    protected override void OnLateFrame()
    {
        var empty = string.IsNullOrEmpty(name.Text);
        inside.Text = name.Text;
        inside.Enabled = !empty;
        vacantFront.Enabled = empty;
        vacantBack.Enabled = empty;
    }
}
