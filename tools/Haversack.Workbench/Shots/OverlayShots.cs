/*
 * Adds each overlay to the FlashPanelMediator's object in one running game, lets it play for a set
 * time and saves it. The local Save does the common part, and its waits keep one overlay from
 * running into the next.
 */
namespace Haversack.Workbench;

/// <summary>The transitions, the tutorial focus and the frame-rate counter, each half-way through its run over the real game.</summary>
internal sealed class OverlayShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new GameSession();
        var holder = FlashPanelMediator.Ins.Object;

        holder.Add(Covers.Transition()).Get<UITransition>().Transition(null, () => true);
        Save("transition", after: 0.36);

        holder.Add(LoadingOverlays.Spinner());
        Loading.Open(isAutoClose: false);
        Save("spinner", after: 0.5, Loading.Close);

        holder.Add(LoadingOverlays.Doors()).Get<LoadingScreen>().Open().StartShowShortTime();
        game.Wait(0.17);
        album.Save(game, "overlay-doors-closing");
        Save("doors-locked", after: 0.62);

        var step = holder.Add(TutorialFocus.Build("Set out", "Press the big button to begin your first battle.")).Get<TutorialFocusItem>();
        step.ShowViews(new Vector3(0, -4, 0), new Vector2(620, 260), [new(-1.5f, -4.2f, 0), new(1.5f, -4.2f, 0)]);
        Save("tutorial", after: 1.6, step.CloseCompleteStep);

        var counter = holder.Add(new FPS_Counter { isShowFPS = true });
        Save("frame-rate", after: 2, () => counter.Enabled = false);

        UITestScreen.OpenViewAsync();
        Save("test-screen", after: 0.5);
        foreach (var (index, material) in FlashPanelMediator.Ins.imMats.Index())
        {
            // With a single material left to choose from, the next flash must use this one. The
            // loop still walks the collection it began with, as only the reference is replaced.
            FlashPanelMediator.Ins.imMats = [material];
            game.Tap("Next");
            Save($"flash-{index + 1}", after: 0.3);
        }

        void Save(string name, double after, Action? end = null)
        {
            game.Wait(after);
            album.Save(game, $"overlay-{name}");
            // The overlay is ended only after its picture is taken, and three seconds then pass
            // before the next one starts.
            end?.Invoke();
            game.Wait(3);
        }
    }
}
