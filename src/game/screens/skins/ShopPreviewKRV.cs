using Headhunt.Engine;
using Headhunt.Game.Data;

namespace Headhunt.Game.Screens.Skins;

/// <summary>Shows a shop item picked in a shop list.</summary>
public abstract class ShopPreviewKRV : Component
{
    public virtual void Preview(ShopDataKRV data, bool renew) { }
}
