/*
 * Supplies a fixed list of forty short names as a data object and registers it under one resource
 * path.
 */
using Headhunt.Engine;
using Headhunt.Game.Data;

namespace Headhunt.Content.Data;

/// <summary>The names that rivals and their houses go by.</summary>
public static class RivalNames
{
    public const string Path = "Datas/Names";

    public static NameDatas Build() => new()
    {
        Names =
        [
            "Noodle", "Pip", "Biscuit", "Ziggy", "Mango", "Waffles", "Pickle", "Dusty", "Juno", "Rocco",
            "Tilly", "Bongo", "Fizz", "Marlo", "Pepper", "Sprout", "Cosmo", "Nibbles", "Ruby", "Tango",
            "Olive", "Bruno", "Kiki", "Mochi", "Gizmo", "Lulu", "Rex", "Poppy", "Taco", "Misty",
            "Benny", "Coco", "Dash", "Pudding", "Scout", "Toffee", "Wiggles", "Zara", "Hazel", "Button",
        ],
    };

    /// <summary>
    /// Called from WorldCatalogue.Register; each call builds a new list and registers that one.
    /// </summary>
    public static void Register() => Resources.Register(Path, Build());
}
