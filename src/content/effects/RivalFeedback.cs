using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Characters;
using StealBot;
using ZTExtension;

namespace Headhunt.Content.Effects;

/// <summary>A rival's swing is heard and seen where he stands, and stars burst over his head when the player's spin bowls him over.</summary>
public sealed class RivalFeedback : Component
{
    public required PlayerBot bot;

    public Template<RecyclableObject>? swingPuff;
    public Template<RecyclableObject>? knockOutPuff;
    public AudioClip? swingSound;

    private static readonly Vector3 OverHead = new(0f, 2.3f, 0f);

    private bool knockedOut;
    private bool swinging;

    protected override void OnLateFrame()
    {
        if (bot.isKnockedOut && !knockedOut) Feedback.Puff(knockOutPuff, bot.Transform, OverHead);
        var swing = bot.graphic.Model?.Animator is { IsDoingAction: true, ActioningType: ActionType.Attack };
        if (swing && !swinging)
        {
            Feedback.Puff(swingPuff, bot.Transform, Vector3.Zero);
            Feedback.SoundAt(swingSound, bot.Transform.Position);
        }
        knockedOut = bot.isKnockedOut;
        swinging = swing;
    }
}
