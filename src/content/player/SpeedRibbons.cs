using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Characters;

namespace Headhunt.Content.Player;

/// <summary>Lets the speed ribbons stream while the speed streaks are wanted, and fade out once they are not.</summary>
public sealed class SpeedRibbons : Component
{
    public required ParticlePlayerKRV player;

    public required IReadOnlyList<TrailRenderer> ribbons;

    protected override void OnLateFrame()
    {
        // Indexed: a foreach over the interface would make an enumerator every frame.
        for (var i = 0; i < ribbons.Count; i++) ribbons[i].Emitting = player.IsPlaying;
    }
}
