/*
 * Gives animation tests a small hierarchy to drive: an animator and an event log share the root
 * object, and the clips address the arm below it. A test passes a controller in, lets the engine
 * run, then reads ArmYaw, the arm's transform or the events heard.
 */
using System.Numerics;
using Headhunt.Engine.Animation;

namespace Headhunt.Engine.Tests.Animation;

/// <summary>A tiny rig, Body/Arm, with clips that hold the arm still at a turn about y and a height.</summary>
internal sealed class Rig
{
    public Rig(AnimatorController controller, AnimatorUpdateMode mode = AnimatorUpdateMode.Normal)
    {
        Root = new SceneObject("Hero");
        // These names and this nesting must match the "Body/Arm" path that Hold writes into its
        // clips.
        var body = new SceneObject("Body", Root.Transform);
        Arm = new SceneObject("Arm", body.Transform).Transform;
        Events = Root.Add(new EventLog());
        Animator = Root.Add(new Animator { Controller = controller, UpdateMode = mode });
    }

    public SceneObject Root { get; }
    public Transform Arm { get; }
    public Animator Animator { get; }
    public EventLog Events { get; }

    public float ArmYaw => Euler.FromQuaternion(Arm.LocalRotation).Y;

    /// <summary>
    /// The keys sit at time 0, so the length has to be given and cannot come from the last key.
    /// </summary>
    public static AnimationClip Hold(string name, float yaw, float height = 0f, float length = 1f, bool loop = true) =>
        new ClipBuilder(name, length, loop)
            .Rotate("Body/Arm", 0f, new Vector3(0, yaw, 0))
            .Move("Body/Arm", 0f, new Vector3(0, height, 0))
            .Build();

    public sealed class EventLog : Component, IAnimationEventReceiver
    {
        public List<(string Function, string? Text, float Time)> Heard { get; } = [];

        /// <summary>
        /// Stamps the game time of arrival, not the event's place in its clip.
        /// </summary>
        public void OnAnimationEvent(AnimationEvent e) => Heard.Add((e.Function, e.Text, Engine.Time.GameTime));
    }
}
