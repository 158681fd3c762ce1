using Headhunt.Engine;

namespace ZTExtension;

/// <summary>Keeps the whole hierarchy it sits in, from its root down, alive across world loads.</summary>
public sealed class DontDestroyTag : Component
{
    protected override void OnInit() => SceneObject.KeepAcrossLoads();
}
