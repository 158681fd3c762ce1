/*
 * Gathers the start-up registration of the game's content in one call, which sets the default font
 * and then has each content area register itself, ending with the start-up scene and the two
 * worlds.
 */
using Headhunt.Content.Art;
using Headhunt.Content.Audio;
using Headhunt.Content.Boosters;
using Headhunt.Content.Characters;
using Headhunt.Content.Screens;
using Headhunt.Content.Screens.Boosters;
using Headhunt.Content.Screens.Hud;
using Headhunt.Content.Screens.Money;
using Headhunt.Content.Screens.Skins;
using Headhunt.Content.Session;
using Headhunt.Content.Worlds;
using Headhunt.Engine;

namespace Headhunt.Content;

/// <summary>Everything the game is made of, handed to the engine at start.</summary>
public static class GameContent
{
    /// <summary>The scene the game opens on.</summary>
    public const string FirstScene = StartUpScene.Scene;

    public static void Register()
    {
        // Reading Rounded loads the font on first use and throws if its resource is missing, in
        // which case none of the registrations below is reached.
        Font.Default = Fonts.Rounded;
        AudioContent.Register();
        CharacterContent.Register();
        BoosterContent.Register();
        ScreenTemplates.Register();
        HudScreens.Register();
        BoosterScreens.Register();
        SkinScreens.Register();
        MoneyScreens.Register();
        StartUpScene.Register();
        PlazaWorld.Register();
        DocksWorld.Register();
    }
}
