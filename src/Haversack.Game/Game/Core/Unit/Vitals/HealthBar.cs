/*
 * Draws a unit's health and shield from the stats passed to it, and keeps no stat of its own. Both
 * clips store the share cut off the bar, so 0 is full and 1 is empty. A health update sets fill at
 * once and lets fillTransition slide after it.
 */
namespace Haversack.Game.Core;

/// <summary>The bar over a unit: its health with a trail that follows each loss, its shield and its elite mark.</summary>
public sealed class HealthBar : Component
{
    private const float TrailSeconds = 0.2f;

    public required SpriteClip fill;
    public required SpriteClip fillTransition;
    public required SceneObject shieldObj;
    public required SceneObject eliteEmbodyIcon;
    public required RichText txtCurrentShield;
    public required RichText txtCurrentHealth;

    private Tween? _trail;

    public void Setup(BaseStat health, BaseStat shield, bool isAutoActive, bool isShowTxtHealth)
    {
        fill.Right = fillTransition.Right = 0;
        Object.SetActive(isAutoActive);
        UpdateShield(shield);
        UpdateHealthBar(health);
        txtCurrentHealth.Object.SetActive(isShowTxtHealth);
        ActiveEliteEmbodyIcon(false);
    }

    public void UpdateHealthBar(BaseStat stat)
    {
        this.Show();
        var health = stat.currentValue;
        // A trail still running would go on writing to the same clip. The new one starts from the
        // previous fill.
        _trail?.Kill();
        fillTransition.Right = fill.Right;
        // Health of 30 out of 120 cuts off 0.75. The clamp covers health below zero or above the
        // initial value.
        fill.Right = Maths.Clamp01(1 - (health / stat.initValue));
        _trail = Tween.Value(() => fillTransition.Right, clip => fillTransition.Right = clip, fill.Right, TrailSeconds)
            .WithEase(Ease.InQuad);
        // A living unit does not read 0: health of 0.3 shows 1, and -4 shows 0.
        txtCurrentHealth.Text = health <= QZNumber.Zero ? "0" : health <= QZNumber.One ? "1" : health.ToString();
    }

    public void UpdateShield(BaseStat stat)
    {
        shieldObj.SetActive(stat.currentValue > QZNumber.Zero);
        txtCurrentShield.Text = "<size=4><sprite index=0></size>" + stat.currentValue.ToString();
    }

    /// <summary>Mirrors the shield's text back on a unit that is itself mirrored.</summary>
    public void UpdateTextScaleFlip(float direction)
    {
        // Taking the absolute value first keeps repeated calls from flipping back and forth: a
        // scale of -2 with direction 1 gives 2.
        var size = Math.Abs(txtCurrentShield.Transform.LocalScale.X);
        txtCurrentShield.Transform.LocalScale = new Vector3(size * direction, size, size);
    }

    public void ActiveEliteEmbodyIcon(bool active) => eliteEmbodyIcon.SetActive(active);
}
