using System.Globalization;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>One level entry in a row of the level-selection panel.</summary>
public class SelectLevelItem : Component
{
    public required Text levelText;

    public void SetUp(SelectLevelItemData data) => levelText.Value = data.id.ToString(CultureInfo.InvariantCulture);
}
