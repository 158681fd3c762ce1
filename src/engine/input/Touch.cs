using System.Numerics;

namespace Headhunt.Engine.Input;

/// <summary>One finger as seen in this frame. Positions are screen pixels from the lower left.</summary>
public readonly struct Touch(int fingerId, Vector2 position, Vector2 delta, Vector2 startPosition, TouchPhase phase, int startFrame,
    bool liftedThisFrame = false)
{
    /// <summary>0 for the mouse acting as a finger, 1 and up for real fingers, the lowest free one first.</summary>
    public int FingerId { get; } = fingerId;

    public Vector2 Position { get; } = position;

    /// <summary>How far the finger moved since the previous frame.</summary>
    public Vector2 Delta { get; } = delta;

    public Vector2 StartPosition { get; } = startPosition;
    public TouchPhase Phase { get; } = phase;

    /// <summary>The frame (<see cref="Time.FrameCount"/>) in which the finger came down.</summary>
    public int StartFrame { get; } = startFrame;

    public bool BeganThisFrame => StartFrame == Time.FrameCount;

    /// <summary>
    /// Came down and was lifted within this frame: it reads as Began now and Ended next frame, so that game code
    /// sees it held for a frame, while a widget may treat it as a whole tap at once.
    /// </summary>
    public bool LiftedThisFrame { get; } = liftedThisFrame;
}
