namespace QZLib;

/// <summary>Something that must be started and may take some frames to become ready.</summary>
public interface IInitial
{
    bool Initialized { get; set; }

    void Initialize();
}
