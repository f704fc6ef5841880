namespace Haversack.Engine.Assets;

/// <summary>How code that needs an atlas reaches whoever loads them.</summary>
public static class AtlasRequests
{
    private static readonly RunStatic<Signal<string, Action<SpriteAtlas?>>> Requests = new(() => new());

    /// <summary>Carries the atlas's name and the callback that takes it, or null when it cannot be loaded.</summary>
    public static Signal<string, Action<SpriteAtlas?>> Raised => Requests.Value;

    public static void Request(string name, Action<SpriteAtlas?> callback) => Raised.Dispatch(name, callback);
}
