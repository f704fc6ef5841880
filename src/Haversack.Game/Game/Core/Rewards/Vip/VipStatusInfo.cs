namespace Haversack.Game.Core;

/// <summary>A value that follows the VIP level.</summary>
public sealed class VipStatusInfo
{
    public required List<float> vipBuffStatus;

    private PlayerVipInfo? _playerVipInfo;

    public float OwnedEffectValue => _playerVipInfo is null ? 0 : vipBuffStatus[_playerVipInfo.level];

    public void UpdateVipInfo(PlayerVipInfo info) => _playerVipInfo = info;

    /// <summary>Empty, since a rank promises no effect.</summary>
    public string OwnedDescription() => "";
}
