namespace Haversack.Game.Core;

/// <summary>A pooled battle background. Its layers return to their places whenever it is reused.</summary>
public sealed class BgListObj : Component
{
    public required Transform[] backgrounds;

    private readonly List<Vector3> _backgroundsPos = [];

    protected override void OnCreated() => _backgroundsPos.AddRange(backgrounds.Select(layer => layer.LocalPosition));

    protected override void OnEnabled()
    {
        for (var i = 0; i < backgrounds.Length; i++)
        {
            backgrounds[i].LocalPosition = _backgroundsPos[i];
        }
    }
}
