using Headhunt.Game.Data;
using ZTExtension.UI;

namespace Headhunt.Game.Screens;

/// <summary>The world cards of world selection, one to a world, in catalogue order.</summary>
public sealed class ModeItemList : ListItemView<ModeItem, WorldDataKRV>
{
}
