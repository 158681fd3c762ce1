namespace Headhunt.Engine;

/// <summary>A named factory of a hierarchy whose root carries a component of type T.</summary>
public interface ITemplate
{
    string Name { get; }
    Component InstantiateUntyped(Transform? parent);
}
