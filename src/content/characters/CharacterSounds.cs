using Headhunt.Content.Audio;
using Headhunt.Engine;
using Headhunt.Engine.Audio;

namespace Headhunt.Content.Characters;

/// <summary>
/// The sounds a character makes, by their resource paths. They are looked up when a model is built, so a
/// sound that is not registered leaves the character silent rather than broken.
/// </summary>
public static class CharacterSounds
{
    public const string FootstepsFolder = AudioContent.FootstepsFolder;
    public const string VoicesFolder = AudioContent.VoicesFolder;
    public const string JumpPath = AudioContent.JumpPath;
    public const string LandPath = AudioContent.LandPath;
    public const string HardLandPath = AudioContent.HardLandPath;
    public const string DiePath = AudioContent.DiePath;

    public static List<AudioClip> Footsteps => Resources.LoadAll<AudioClip>(FootstepsFolder);
    public static List<AudioClip> Voices => Resources.LoadAll<AudioClip>(VoicesFolder);
    public static AudioClip? Jump => Resources.Load<AudioClip>(JumpPath);
    public static AudioClip? Land => Resources.Load<AudioClip>(LandPath);
    public static AudioClip? HardLand => Resources.Load<AudioClip>(HardLandPath);
    public static AudioClip? Die => Resources.Load<AudioClip>(DiePath);
}
