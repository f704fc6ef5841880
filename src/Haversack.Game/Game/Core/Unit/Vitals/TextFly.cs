/*
 * Shows one text per hit: Spawn takes an instance from the pool, and Init places it, styles it by
 * type and starts its rise. When the rise is done, Vanish hides the text and puts it back at its
 * starting point. The end of the battle stops a running rise and returns the object to the pool.
 */
namespace Haversack.Game.Core;

/// <summary>The pooled number or word that rises from a unit that was hit. Its parent must stand at the world's origin.</summary>
public sealed class TextFly : Component
{
    public required RichText text;
    public TextOutline? outline;

    /// <summary>The deep blue of reflected damage is unreadable inside a dark outline.</summary>
    public TextOutline? reflectedOutline;

    private Tween? _tween;
    private Vector3 _pos;

    public static void Spawn(string dmg, Transform posSpawn, TextFlyType type) =>
        QZPool.Spawn(GameController.Ins.textFly, GameController.Ins.textFlyHolder).Init(dmg, posSpawn, type);

    public void Init(string dmg, Transform posSpawn, TextFlyType type)
    {
        Transform.Position = _pos = posSpawn.Position;
        (text.Bold, text.Color, text.Text) = type switch
        {
            TextFlyType.NormalDmg => SetTypeNormalDmg(dmg),
            TextFlyType.CritDmg => SetTypeCritDmg(dmg),
            TextFlyType.Dodge => SetTypeDodge(),
            TextFlyType.ShieldBoostDmg => SetTypeShieldBoost(dmg),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        text.Outline = type == TextFlyType.ShieldBoostDmg ? reflectedOutline : outline;
        this.Show();
        Effect();
    }

    protected override void OnEnabled() => Listen(GameSignal.Battle.OnEndBattle, OnEndBattle);

    /// <summary>
    /// The minus sign is added here, so callers pass the bare amount.
    /// </summary>
    private static Look SetTypeNormalDmg(string dmg) => new(IsBold: false, Color.White, "-" + dmg);

    private static Look SetTypeCritDmg(string dmg) => new(IsBold: true, new Color(1, 0, 0), "-" + dmg);

    private static Look SetTypeDodge() => new(IsBold: true, new Color(1, 0.92156863f, 0.015686275f), "Dodge");

    private static Look SetTypeShieldBoost(string dmg) => new(IsBold: true, new Color(0, 0, 1), "<size=5><sprite index=0></size>" + dmg);

    private void Effect()
    {
        var rise = new Vector3(Chance.Range(-0.2f, 0.2f), Chance.Range(0.5f, 1), 0);
        // A reused text may still carry its last tween, which would pull it towards the old spot
        // and hide it early.
        _tween?.Kill();
        // The world position serves as a local one here, hence the rule about the parent: under a
        // parent at (5, 0, 0) the text would drift 5 units aside.
        _tween = Transform.TweenLocalPosition(_pos + rise, Chance.Range(0.75f, 1.2f)).WhenDone(Vanish);
    }

    private void Vanish()
    {
        this.Hide();
        Transform.Position = _pos;
    }

    private void OnEndBattle()
    {
        _tween?.Kill();
        QZPool.DeSpawn(this);
    }

    private readonly record struct Look(bool IsBold, Color Color, string Text);
}
