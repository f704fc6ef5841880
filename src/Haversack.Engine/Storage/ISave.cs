namespace Haversack.Engine.Storage;

/// <summary>Where the preferences are kept between runs.</summary>
internal interface ISave
{
    /// <summary>The values that the last run left, as a copy that the caller owns.</summary>
    SavedValues Load();

    /// <summary>Called at the end of every frame with its changes, which are kept together or not at all. Null deletes a key.</summary>
    void Commit(Dictionary<string, object?> changes);

    /// <summary>Returns once everything committed is kept, or cannot be.</summary>
    void Close();
}
