namespace Haversack.Game.Tests.Services;

public sealed class ConsentTests : ServicesTest
{
    private const string Agree = "I agree";

    private int _passes;

    [Fact]
    public void TheFormHoldsTheGameUntilItIsAnsweredAndIsNotShownOnLaterStarts()
    {
        Check();
        Assert.Equal((0, 0), (Time.Scale, _passes));

        Game.Tap(Agree);
        Assert.Equal((1, 1), (Time.Scale, _passes));

        Restart();
        Check();
        Assert.Equal((1, 2), (Time.Scale, _passes));
        Assert.False(Game.Sees(Agree));
    }

    [Theory]
    [InlineData(true, ConsentStatus.Obtained, 0, false, false, true)]
    [InlineData(true, ConsentStatus.NotRequired, 0, false, false, true)]
    [InlineData(false, ConsentStatus.NotRequired, 0, false, false, true)]
    [InlineData(true, ConsentStatus.Unknown, 0, false, false, false)]
    [InlineData(true, ConsentStatus.Required, 1, false, false, false)]
    [InlineData(true, ConsentStatus.Required, 2, false, false, true)]
    [InlineData(true, ConsentStatus.Required, 0, true, false, true)]
    [InlineData(true, ConsentStatus.Required, 0, false, true, false)]
    public void NoOutcomeLeavesTheGameStopped(
        bool hasForm, ConsentStatus status, int updateError, bool loadFails, bool dismissalFails, bool passes)
    {
        Services.Consent.HasForm = hasForm;
        Services.Consent.Status = status;
        Services.Consent.UpdateError = updateError == 0 ? null : new("No update", updateError);
        Services.Consent.LoadError = loadFails ? new("No form", 1) : null;
        Services.Consent.DismissalError = dismissalFails ? new("No answer", 1) : null;
        Game.ExpectErrors(() =>
        {
            Check();
            if (dismissalFails)
            {
                Game.Tap(Agree);
            }
        });

        Assert.Equal((1, passes ? 1 : 0, passes), (Time.Scale, _passes, CmpWrapper.IsGdprShown.Value));
        Assert.False(Game.Sees(Agree));
    }

    private void Check()
    {
        CmpWrapper.Instance.ShowConsentPopup(() => _passes++);
        Game.Frames(10);
    }
}
