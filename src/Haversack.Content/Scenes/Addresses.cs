/*
 * Fills a new catalogue on each call. The main scene is handed over as a build method, so
 * registering it does not build it here.
 */
namespace Haversack.Content.Scenes;

/// <summary>Everything that the game loads by address.</summary>
public static class Addresses
{
    public static AssetCatalogue Catalogue()
    {
        var catalogue = new AssetCatalogue();
        catalogue.AddScene(SceneName.MAIN_SCENE, MainScene.Build);
        catalogue.AddScreens(ScreenList.All);
        catalogue.AddPopups(PopupList.All);
        StartUpScene.AddTo(catalogue);
        Sounds.AddTo(catalogue);
        return catalogue;
    }
}
