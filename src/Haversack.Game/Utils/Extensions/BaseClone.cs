namespace QZLib;

/// <summary>An element that can copy itself.</summary>
public interface BaseClone<out T>
{
    T GetClone();
}
