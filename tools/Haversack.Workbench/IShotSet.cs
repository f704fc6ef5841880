namespace Haversack.Workbench;

/// <summary>A group of pictures. The shots command finds every class that implements this.</summary>
public interface IShotSet
{
    void Take(Album album);
}
