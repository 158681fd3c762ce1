using Headhunt.Engine;

namespace Headhunt.Game.Player;

/// <summary>Several areas that make one region: crossing from one into an overlapping one is neither a leave nor an entry.</summary>
public sealed class GroupPlayerTriggerAreaKRV : Component
{
    public List<PlayerTriggerAreaKRV> areas = [];

    public Action<PlayerKRV>? OnPlayerEnterGroup;
    public Action<PlayerKRV>? OnPlayerExitGroup;

    private int count;

    /// <summary>How many of the areas the player is in.</summary>
    public int Count => count;

    protected override void OnFirstFrame()
    {
        foreach (var area in areas)
        {
            area.OnPlayerEnterEvent += Entered;
            area.OnPlayerExitEvent += Left;
        }
    }

    private void Entered(PlayerKRV player)
    {
        if (count <= 0) OnPlayerEnterGroup?.Invoke(player);
        count++;
    }

    private void Left(PlayerKRV player)
    {
        count--;
        if (count <= 0) OnPlayerExitGroup?.Invoke(player);
    }
}
