namespace Headhunt.Engine.Cameras;

/// <summary>A blend time for going from one virtual camera to another, by object name; a null name stands for any.</summary>
public readonly record struct CameraBlend(string? From, string? To, float Seconds);
