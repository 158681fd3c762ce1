using Headhunt.Content.Art.Characters;
using Headhunt.Engine;

namespace Headhunt.Content.Characters;

/// <summary>Hands the characters' models, the skin catalogue, the jetpack and the game's configuration to the resources.</summary>
public static class CharacterContent
{
    /// <summary>After the sounds are registered, since the models and the configuration pick theirs up here.</summary>
    public static void Register()
    {
        foreach (var look in CharacterLooks.LineUp)
            Resources.Register(CharacterModels.PathOf(look), CharacterModels.Template(look));
        Resources.Register(Skins.CataloguePath, Skins.Build());
        Resources.Register(GameConfigs.Path, GameConfigs.Build());
        Vehicles.Register();
    }
}
