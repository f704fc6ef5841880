/*
 * Runs the consent check as a chain of callbacks: ShowConsentPopup asks the service for an update,
 * and the answer either ends the check or leads to loading, showing and dismissing a form. A
 * remembered pass skips that chain. Loading a form sets the time scale to 0, so each way out after
 * that has to set it back to 1, through PassConsentCheck or TrySkipConsentCheck. Only
 * PassConsentCheck runs the caller's callback and saves the pass.
 */
namespace Haversack.Game.SDK;

/// <summary>The privacy-consent check. It holds the game still while its form is pending, and remembers a pass.</summary>
public sealed class CmpWrapper : Singleton<CmpWrapper>
{
    private const string TrackingAllowedKey = "allow_att";

    private static readonly RunStatic<BooleanVar> Shown = new(() => new BooleanVar("CMDShown", false));
    private static readonly RunStatic<IConsentService> InstalledService =
        new(() => throw new InvalidOperationException("The host has set no consent service."));

    public Action? _onConsentFormLoaded;

    private Action? _onConsentCheckPassed;
    private bool _consentCheckPassed;
    private bool _finishedCheckConsentInfo;
    private IConsentForm? _consentForm;

    /// <summary>The check was passed on this or an earlier start.</summary>
    public static BooleanVar IsGdprShown => Shown.Value;

    /// <summary>Set by the host before the check is started.</summary>
    public static IConsentService Service
    {
        get => InstalledService.Value;
        set => InstalledService.Value = value;
    }

    public bool ConsentCheckPassed => _consentCheckPassed;

    public void ShowConsentPopup(Action? onConsentCheckPassed)
    {
        // Stored first, because a remembered pass invokes the callback before this method returns.
        _onConsentCheckPassed = onConsentCheckPassed;
        if (IsGdprShown.Value)
        {
            PassConsentCheck();
        }
        else
        {
            CheckConsentInformation();
        }
    }

    public void CheckConsentInformation()
    {
        Service.UpdateInformation(new ConsentRequest(IsUnderAge: false, DebugGeography: "EEA", TestDevices: []), OnConsentInfoUpdated);
        Log.Info("[CMP] Updating consent info...");
    }

    public void OnConsentInfoUpdated(ConsentError? error)
    {
        if (error is not null)
        {
            Report(error);
            // Codes 2 and 3 pass the check despite the error; any other code is only reported, and
            // the callback does not run.
            if (error.Code is 2 or 3)
            {
                PassConsentCheck();
            }

            return;
        }

        _finishedCheckConsentInfo = true;
        // A form with consent obtained, or no form where none is required, ends the check here.
        // Other pairs go on to LoadConsentForm, such as no form with status Unknown.
        switch (Service.HasForm, Service.Status)
        {
            case (true, ConsentStatus.Obtained):
                PassConsentCheck();
                return;
            case (false, ConsentStatus.NotRequired):
                PassConsentCheck();
                Log.Info("[CMP] Consent form not required");
                return;
            case (true, _):
                Log.Info($"[CMP] Consent form available, consent {(_consentCheckPassed ? "" : "not ")}obtained");
                break;
        }

        LoadConsentForm();
    }

    public void TryLoadConsentForm()
    {
        if (_finishedCheckConsentInfo)
        {
            LoadConsentForm();
        }
    }

    public void LoadConsentForm()
    {
        // On iOS, a saved tracking flag other than 1 passes the check without a form; on other
        // platforms only an earlier pass does.
        if (!IsAttAllowed() || _consentCheckPassed)
        {
            PassConsentCheck();
            return;
        }

        Time.Scale = 0;
        Log.Info("[CMP] Setting time scale to 0 to wait for form completion.");
        // The answer may come on another thread, so it is queued for the main thread before it
        // touches the form or the time scale.
        Service.LoadForm((form, error) => ExecuteOnMainThread.RunOnMainThread.Enqueue(() => OnLoadConsentForm(form, error)));
        Log.Info("[CMP] Loading consent form...");
    }

    public void OnLoadConsentForm(IConsentForm? form, ConsentError? error)
    {
        if (error is not null)
        {
            Report(error);
            TrySkipConsentCheck();
            return;
        }

        Log.Info("[CMP] Consent form loaded");
        // Kept before the status is examined, because TrySkipConsentCheck passes the check only
        // while no form is stored.
        _consentForm = form;
        if (Service.Status == ConsentStatus.Required && form is not null)
        {
            form.Show(OnFormDismissed);
            _onConsentFormLoaded?.Invoke();
            Log.Info("[CMP] Consent form required, showing form");
        }
        else if (Service.Status is ConsentStatus.NotRequired or ConsentStatus.Obtained)
        {
            PassConsentCheck();
            Log.Info("[CMP] Consent form either completed or not required");
        }
        else
        {
            // Status Required with a null form passes the check here, while a loaded form with
            // status Unknown only sets time running again.
            TrySkipConsentCheck();
        }
    }

    public void OnFormDismissed(ConsentError? error)
    {
        if (error is not null)
        {
            Report(error);
            // The form is already stored by now, so this restores the time scale without running
            // the callback.
            TrySkipConsentCheck();
            return;
        }

        PassConsentCheck();
        Log.Info($"[CMP] Consent check passed. Status: {Service.Status}");
    }

    public void TrySkipConsentCheck()
    {
        Log.Info("[CMP] Trying to skip consent check...");
        if (_consentCheckPassed || _consentForm is not null)
        {
            // No answer is coming, so the game goes on; an unpassed check asks again the next time.
            Time.Scale = 1;
            return;
        }

        PassConsentCheck();
        Log.Info("[CMP] Consent check skipped");
    }

    /// <summary>
    /// Runs the callback on each call and saves the pass afterwards, so on a first pass the
    /// callback still reads IsGdprShown as false.
    /// </summary>
    public void PassConsentCheck()
    {
        Time.Scale = 1;
        _consentCheckPassed = true;
        Log.Info("[CMP] Setting time scale to 1 as consent check has been passed.");
        _onConsentCheckPassed?.Invoke();
        IsGdprShown.Value = true;
    }

    public bool IsAttAllowed() => !GameUtils.IsIOS() || Preferences.GetInt(TrackingAllowedKey, 0) == 1;

    private static void Report(ConsentError error) => Log.Error($"[CMP] {error.Message}. Code: {error.Code}");
}
