/*
 * Carries one host event of any kind in shared fields: Code is a key, mouse button or pad id, and
 * Id a finger, pad button or axis.
 */
using System.Numerics;

namespace Headhunt.Engine.Input;

/// <summary>A host event waiting for the next input phase.</summary>
internal readonly record struct InputEvent(InputEvent.Kind Type, int Code = 0, long Id = 0, bool Down = false, Vector2 Vector = default, float Value = 0f)
{
    public enum Kind : byte
    {
        Key, MouseMove, MouseButton, MouseWheel,
        TouchDown, TouchMove, TouchUp,
        GamepadConnected, GamepadDisconnected, GamepadButton, GamepadAxis,
        ReleaseAll,
    }
}
