namespace Haversack.Game.Core;

/// <summary>The tray under the loot row and the chest. It fades away for the length of a wave.</summary>
public sealed class LootTray : Component
{
    private const float FadeSeconds = 0.3f;

    public required SpriteRenderer picture;

    private Tween? _fade;

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnBeginBattle, _ => FadeTo(1));
        Listen(GameSignal.Battle.OnContinueBattle, () => FadeTo(0));
        Listen(GameSignal.Battle.OnCheckSlotOpen, () => FadeTo(1));
        Listen(GameSignal.Battle.OnEndBattle, () => FadeTo(0));
    }

    private void FadeTo(float alpha)
    {
        _fade?.Kill();
        _fade = picture.TweenAlpha(alpha, FadeSeconds);
    }
}
