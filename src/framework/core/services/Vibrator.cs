using Headhunt.Engine.Input;
using ZTExtension;

/// <summary>The only way the game reaches haptics, which on this device are the gamepad's rumble.</summary>
public static class Vibrator
{
    /// <summary>Plays the haptic whatever the player's vibration setting.</summary>
    public static void Vibrate(HapticType type)
    {
        switch (type)
        {
            case HapticType.SoftImpact: Gamepad.Rumble(0.25f, 0.1f, 0.05f); break;
            case HapticType.MediumImpact: Gamepad.Rumble(0.5f, 0.35f, 0.08f); break;
        }
    }

    public static void SoftVibrate()
    {
        if (PlayerDatas.CanVibrate) Vibrate(HapticType.SoftImpact);
    }

    public static void MediumVibrate()
    {
        if (PlayerDatas.CanVibrate) Vibrate(HapticType.MediumImpact);
    }
}
