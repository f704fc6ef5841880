/*
 * Holds scene addresses as constants; SceneLoader finds the main scene by one of them.
 */
namespace QZLib;

/// <summary>The addresses of the scenes.</summary>
public static class SceneName
{
    public const string MAIN_SCENE = "MainScene";
    public const string VORTEX_MAP = "VortexMap";
    public const string ARENA_MAP = "ArenaMap";
    public const string MAP_01 = "Map01";
    public const string MAP_02 = "Map02";
}
