namespace Headhunt.Engine.Animation;

/// <summary>A state of a controller: it plays one clip or a blend tree, and leaves by its transitions.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorController controller;
    private readonly List<AnimatorTransition> transitions = [];

    internal AnimatorState(AnimatorController controller, string name, AnimationClip? clip, BlendTree? blend)
    {
        this.controller = controller;
        Name = name;
        Hash = Animator.Hash(name);
        Clip = clip;
        Blend = blend;
    }

    public string Name { get; }
    public int Hash { get; }
    public AnimationClip? Clip { get; }
    public BlendTree? Blend { get; }

    /// <summary>How fast the state plays, on top of the animator's own speed.</summary>
    public float Speed { get; set; } = 1f;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>Loops when its clip does; a blend tree loops when its first clip does.</summary>
    public bool Loop => Clip?.Loop ?? Blend!.Children[0].Clip.Loop;

    /// <summary>The clips it plays, fixed once the controller is in use.</summary>
    internal AnimationClip[] Clips { get; set; } = [];
    internal AnimatorTransition[] TransitionArray { get; private set; } = [];

    /// <summary>Index of each clip's tracks in the controller's bone list, by clip and track.</summary>
    internal int[][] TrackBones { get; set; } = [];

    public AnimatorTransition To(AnimatorState destination, float duration)
    {
        controller.CheckEditable();
        var t = new AnimatorTransition(controller, destination, duration);
        transitions.Add(t);
        TransitionArray = [.. transitions];
        return t;
    }

    public override string ToString() => Name;
}
