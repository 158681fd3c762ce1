using System.Numerics;

namespace Headhunt.Engine.Cameras;

/// <summary>
/// Hand-held shake for the virtual camera on the same object: smooth, seeded noise on position and angles.
/// Shakes turn <see cref="AmplitudeGain"/> up and tween it back to 0.
/// </summary>
public sealed class CameraNoise : Component
{
    /// <summary>Largest offset in world units, per axis, at a gain of 1.</summary>
    public Vector3 PositionAmplitude = new(0.05f, 0.05f, 0f);

    /// <summary>Largest turn in degrees (pitch, yaw, roll) at a gain of 1.</summary>
    public Vector3 RotationAmplitude = new(1f, 1f, 0.5f);

    /// <summary>Wobbles per second at a gain of 1.</summary>
    public float Frequency = 1f;

    public float AmplitudeGain = 1f;
    public float FrequencyGain = 1f;
    public int Seed = 1;

    private float phase;

    /// <summary>Moves the noise on by a frame and applies it to a camera state.</summary>
    public CameraState Apply(in CameraState state, float deltaTime)
    {
        phase += deltaTime * Frequency * FrequencyGain;
        if (AmplitudeGain == 0f) return state;
        var p = new Vector3(Smooth(0), Smooth(1), Smooth(2)) * PositionAmplitude * AmplitudeGain;
        var r = new Vector3(Smooth(3), Smooth(4), Smooth(5)) * RotationAmplitude * AmplitudeGain * (MathF.PI / 180f);
        var turn = Quaternion.CreateFromYawPitchRoll(r.Y, r.X, r.Z);
        return state with { Position = state.Position + Vector3.Transform(p, state.Rotation), Rotation = state.Rotation * turn };
    }

    // Value noise in -1..1, smoothly interpolated between seeded values one unit of phase apart.
    private float Smooth(int channel)
    {
        var i = MathF.Floor(phase);
        var f = phase - i;
        f = f * f * (3f - 2f * f);
        var a = Hash((int)i, channel);
        var b = Hash((int)i + 1, channel);
        return a + (b - a) * f;
    }

    private float Hash(int i, int channel)
    {
        var h = (uint)(i * 374761393 + channel * 668265263 + Seed * 1274126177);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return h / (float)uint.MaxValue * 2f - 1f;
    }
}
