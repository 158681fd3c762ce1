using System.Numerics;
using System.Runtime.CompilerServices;

namespace Headhunt.Engine.Input;

/// <summary>
/// Something the player does, such as "Jump", read the same whether it came from keys or a gamepad. Of its
/// bindings the strongest one this frame gives the value. Values are taken once a frame, in the input phase.
/// </summary>
public sealed class InputAction(string name, params InputBinding[] bindings)
{
    private Vector2 value;
    private float strength;

    public string Name { get; } = name;

    /// <summary>Content may add, remove or replace bindings at any time; the next frame reads the new ones.</summary>
    public List<InputBinding> Bindings { get; } = [.. bindings];

    /// <summary>How strong the input must be to count as pressed: a stick pushed at least half way.</summary>
    public float PressPoint { get; set; } = 0.5f;

    public bool IsPressed { get; private set; }
    public bool WasPressedThisFrame { get; private set; }
    public bool WasReleasedThisFrame { get; private set; }

    /// <summary>
    /// The value as a <see cref="Vector2"/> (a direction; a button reads (1, 0)) or a <see cref="float"/> (how
    /// strong, from 0: a held button is 1, a stick its length).
    /// </summary>
    public T ReadValue<T>() where T : struct
    {
        if (typeof(T) == typeof(Vector2)) return Unsafe.As<Vector2, T>(ref value);
        if (typeof(T) == typeof(float)) return Unsafe.As<float, T>(ref strength);
        throw new NotSupportedException($"Input action '{Name}' reads as Vector2 or float, not {typeof(T).Name}.");
    }

    public float ReadFloat() => strength;

    internal void Update()
    {
        value = Vector2.Zero;
        var best = 0f;
        foreach (var binding in Bindings)
        {
            var v = binding.Read();
            var s = v.LengthSquared();
            if (s <= best) continue;
            best = s;
            value = v;
        }
        strength = MathF.Sqrt(best);
        var was = IsPressed;
        IsPressed = strength >= PressPoint;
        WasPressedThisFrame = IsPressed && !was;
        WasReleasedThisFrame = !IsPressed && was;
    }
}
