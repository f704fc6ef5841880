namespace Haversack.Game.Audio;

/// <summary>Plays the click when the button on its object is clicked.</summary>
public sealed class ClickSound : Component
{
    protected override void OnEnabled() => Listen(Object.Get<Button>().Clicked, () => AudioManager.Ins.PlayAudio(AudioType.ButtonClick));
}
