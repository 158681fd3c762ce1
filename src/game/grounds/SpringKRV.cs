using ZTExtension.Audio;
using ZTExtension.Animation;
using Headhunt.Engine;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using ZTExtension;

namespace Headhunt.Game.Grounds;

/// <summary>A spring pad: landing on it or running into its trigger throws the player up with <see cref="force"/>.</summary>
public class SpringKRV : Component, IGroundObjectKRV, IPlayerEnterTriggerKRV
{
    public float force;
    public SpringAnimation? anim;

    protected override void OnInit() => Setup();

    protected virtual void Setup() => anim = Get<SpringAnimation>();

    public virtual void OnPlayerLanded(PlayerKRV player) => Spring(player);
    public bool IsSkipPlayerLanded(PlayerKRV player) => true;
    public void OnPlayerStanding(PlayerKRV player) { }
    public void OnPlayerEnter(PlayerKRV player) => Spring(player);

    /// <summary>Throws the player; the pad pops only if he went, but the spring always sounds.</summary>
    protected void Spring(PlayerKRV player)
    {
        if (player.SpringJump(force)) anim?.Play(null);
        AudioManager.Ins?.PlaySFX(GameplayManagerKRV.Ins?.Configs.Audio.Spring);
    }
}
