/*
 * Plays both the consent service and the form that it loads, so LoadForm answers with this same
 * object. The settable properties decide what each step reports, and they are read when the answer
 * is given, not when the request is made.
 */
namespace Haversack.Services;

/// <summary>Stands in for a consent service. It draws its own form, and can be told to fail at each step.</summary>
public sealed class HouseConsent : IConsentService, IConsentForm
{
    public bool HasForm { get; set; } = true;

    public ConsentStatus Status { get; set; } = ConsentStatus.Required;

    public ConsentError? UpdateError { get; set; }

    public ConsentError? LoadError { get; set; }

    public ConsentError? DismissalError { get; set; }

    public void UpdateInformation(ConsentRequest request, Action<ConsentError?> answer) => StandIns.Later(() => answer(UpdateError));

    public void LoadForm(Action<IConsentForm?, ConsentError?> answer) =>
        StandIns.Later(() => answer(LoadError is null ? this : null, LoadError));

    public void Show(Action<ConsentError?> onDismissed)
    {
        var form = StandIns.ShowOverGame(ConsentFormTemplate.Build(out var agree));
        // The form goes before the callback runs. With a DismissalError, Status stays as it was.
        agree.Clicked.AddListener(() =>
        {
            form.Destroy();
            Status = DismissalError is null ? ConsentStatus.Obtained : Status;
            onDismissed(DismissalError);
        });
    }
}
