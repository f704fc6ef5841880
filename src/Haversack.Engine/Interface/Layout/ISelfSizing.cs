namespace Haversack.Engine.Interface;

/// <summary>A component that may size its rectangle to its content. A layout group asks it before it measures the object.</summary>
public interface ISelfSizing
{
    void FitSize();
}
