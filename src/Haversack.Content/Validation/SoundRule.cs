/*
 * Reads the entries from the audio player as it is built and looks up each clip's address in the
 * asset catalogue.
 */
namespace Haversack.Content.Validation;

/// <summary>Every sound has one entry, and clips that can be loaded.</summary>
internal sealed class SoundRule : ContentRule
{
    protected override void Check()
    {
        var entries = Sounds.Player().Get<AudioManager>().audioInfos;
        var assets = Addresses.Catalogue().Assets;
        RequireEachOnce("the sound list", entries.Select(entry => entry.type));
        foreach (var entry in entries)
        {
            // This needs its own check, because TrueForAll below holds for an empty list.
            Require(entry.clipReferences.Count > 0, $"{entry.type} has no clip");
            Require(
                entry.clipReferences.TrueForAll(clip => assets.ContainsKey(clip.Address)),
                $"{entry.type} names a clip that is not there");
        }
    }
}
