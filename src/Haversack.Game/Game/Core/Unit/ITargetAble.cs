namespace Haversack.Game.Core;

/// <summary>A unit that can be aimed at and hurt.</summary>
public interface ITargetAble
{
    Transform MyTransform { get; }

    /// <summary>The point that shots aim at.</summary>
    Transform PosByBullets { get; }

    TeamId Team { get; set; }

    QZNumber CurrentHp { get; }

    void TakenDamage(QZNumber damage, bool bypassShield);

    void OnFreeze(float duration);

    void OnSlow(float duration);

    void OnPoison(QZNumber dmg, float duration);

    bool IsDie();

    void Die();
}
