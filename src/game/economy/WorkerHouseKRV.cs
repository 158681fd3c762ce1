using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Data;

namespace Headhunt.Game.Economy;

/// <summary>
/// A house of the world. Every house starts a world empty; then one becomes the player's and the others go to
/// rivals. Its label says whose it is.
/// </summary>
public sealed class WorkerHouseKRV : Component
{
    public const string PlayerHouseLabel = "YOUR HOUSE";

    /// <summary>Open only for the player's house: what it switches is the scene's choice.</summary>
    public required TogglerGroup toggler;

    public required WorldText nameText;

    /// <summary>Where the house's owner starts.</summary>
    public required Transform StartPoint;

    public HouseType type { get; private set; } = HouseType.Empty;

    public void Empty()
    {
        nameText.Text = "";
        type = HouseType.Empty;
        toggler.SetState(false);
    }

    public void InitPlayerHouse()
    {
        nameText.Text = PlayerHouseLabel;
        type = HouseType.Player;
        toggler.SetState(true);
    }

    public void SetName(string name) => nameText.Text = name;
}
