using System.Reflection;

namespace Haversack.Services;

/// <summary>The composition root. Every host makes a run with <see cref="Configure"/>, then calls <see cref="Start"/>.</summary>
public static class GameLauncher
{
    private static readonly string BuildCatalogueUrl = typeof(GameLauncher).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "CatalogueUrl").Value ?? "";

    /// <summary>Adds the game's own settings to the host's.</summary>
    public static RunSettings Configure(RunSettings host) => host with
    {
        Assets = Addresses.Catalogue(),
        CatalogueUrl = host.CatalogueUrl.Length > 0 ? host.CatalogueUrl : BuildCatalogueUrl,
        IsStoredValueReadable = (_, text) => LocalStorageUtils.IsReadable(text),
    };

    /// <summary>Prepares art and code on other threads. A host that draws every frame calls this first of all.</summary>
    public static void WarmUp()
    {
        Task.Run(() => Log.Guard(ArtWarmUp.Run));
        foreach (var layer in new[] { typeof(Runtime), typeof(GameController), typeof(MainScene) })
        {
            Task.Run(() => Log.Guard(layer.Assembly, CodeWarmUp.Run));
        }
    }

    /// <summary>Starts the services in the current run and opens a scene, by default the one that the game begins with.</summary>
    public static StandIns Start(string scene = StartUpScene.Address)
    {
        var services = new StandIns(Runtime.Current.Settings.DataFolder);
        services.Install();
        AssetLoader.LoadScene(scene);
        return services;
    }
}
