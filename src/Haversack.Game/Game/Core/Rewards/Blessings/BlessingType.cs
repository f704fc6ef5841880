namespace Haversack.Game.Core;

/// <summary>The number under which a blessing is saved. The content chooses the values.</summary>
public enum BlessingType;
