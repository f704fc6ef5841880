namespace Haversack.Content.Templates;

/// <summary>The popups that stay open under ordinary ones. A popup closes those whose priority is not lower than its own.</summary>
internal static class PopupPriority
{
    public const int Result = 0;
    public const int BuffShop = 5;
}
