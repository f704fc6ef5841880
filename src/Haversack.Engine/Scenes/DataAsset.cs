namespace Haversack.Engine.Scenes;

/// <summary>A table or other piece of content that lives outside the scene tree.</summary>
public abstract class DataAsset;
