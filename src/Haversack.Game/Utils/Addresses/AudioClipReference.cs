namespace QZLib;

/// <summary>The address of a sound clip.</summary>
public sealed class AudioClipReference(string address) : AssetReference<SoundClip>(address);
