namespace Headhunt.Engine.Audio;

/// <summary>
/// One sound that plays now, as the game thread hands it to the audio thread. An id is never reused: a
/// restart, a seek or an unpause gets a new one, and the audio thread starts a new id at its position.
/// </summary>
internal readonly record struct Voice(int Id, AudioClip Clip, float GainLeft, float GainRight, float Pitch, bool Loop, double StartSeconds);
