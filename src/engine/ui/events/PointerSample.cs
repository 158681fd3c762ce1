using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>One pointer as this frame's input has it.</summary>
internal readonly record struct PointerSample(int Id, Vector2 Position, PointerPhase Phase, Vector2 Scroll = default);
