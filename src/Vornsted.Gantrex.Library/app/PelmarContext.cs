using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.Library.App;

/// <summary>
/// The game's application object context: the frame rate, when to offer the rate prompt, and the
/// tear-down a cloud load asks for.
/// </summary>
public class PelmarContext : Context
{
    public const string RATE_US_SHOW_TIME = "rate_us_shown_time";

    /// <summary>The tutorial's last step; the prompt waits until it has been shown.</summary>
    public const string RATE_TUTORIAL_FLAG = "PREF_SHOWN_PREFIX" + "HELP_17_6";

    public const float RATE_DELAY_SECONDS = 300f;
    public const long ONE_DAY_TICKS = 864_000_000_000;

    /// <summary>How far ahead "Later" stores the next moment the prompt may come: three days.</summary>
    public const long RATE_LATER_TICKS = 2_592_000_000_000;

    public static new PelmarDataHelper DataHelper { get; private set; } = null!;

    /// <summary>Seconds of pause after which a new session starts.</summary>
    public float SecondsBetweenSessions = 1800f;

    private bool _rateShown;
    private bool _listenerAdded;
    private bool _eliminateListenerAdded;

    protected override void OnCreate()
    {
        GameTime.TargetFrameRate = 60;
        _rateShown = false;
        base.OnCreate();
        if (!Redundant) DataHelper = GetComponent<PelmarDataHelper>()!;
    }

    protected override void OnEnable()
    {
        if (Redundant || _listenerAdded) return;
        _listenerAdded = true;
        Messenger.AddListener(MessengerKeys.HELP_COMPLETE, OnHelpComplete);
        if (!_eliminateListenerAdded)
        {
            _eliminateListenerAdded = true;
            Messenger.AddListener(MessengerKeys.ELIMINATE_CONTEXT, Eliminate);
        }
    }

    protected override void OnDisable()
    {
        if (!_listenerAdded) return;
        _listenerAdded = false;
        Messenger.RemoveListener(MessengerKeys.HELP_COMPLETE, OnHelpComplete);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Redundant) return;
        if (CheckRateDialogNeedsToShown()) ScheduleRateDialog();
    }

    protected override void OnDestroyed()
    {
        if (_eliminateListenerAdded)
        {
            _eliminateListenerAdded = false;
            Messenger.RemoveListener(MessengerKeys.ELIMINATE_CONTEXT, Eliminate);
        }
        base.OnDestroyed();
    }

    private void ScheduleRateDialog() => Schedule(nameof(ShowRateDialog), RATE_DELAY_SECONDS, ShowRateDialog);

    private void OnHelpComplete()
    {
        if (!_rateShown && TutorialFinished() && CheckRateDialogNeedsToShown()) ScheduleRateDialog();
    }

    /// <summary>
    /// Never shown; or a whole day or more after the stored moment; or the stored moment over three days
    /// ahead, which "Later" never stores (the clock was set back). Up to three days ahead is a "Later".
    /// </summary>
    public bool CheckRateDialogNeedsToShown()
    {
        long stored = DataHelper.GetLong(RATE_US_SHOW_TIME);
        if (stored == 0) return true;
        Int128 since = (Int128)Clock.LocalTicks - stored;
        return since >= ONE_DAY_TICKS || -since > RATE_LATER_TICKS;
    }

    /// <summary>Opens the rate prompt through the scene's dialog host, if the moment is right; not retried.</summary>
    public void ShowRateDialog()
    {
        var host = FindObjectOfType<IRatePromptHost>();
        if (host is null || _rateShown || host.IsDialogOpen || !TutorialFinished()) return;
        _rateShown = true;
        host.ShowRate();
        DataHelper.SetLong(RATE_US_SHOW_TIME, Clock.LocalTicks);
    }

    private static bool TutorialFinished() => DataHelper.GetLong(RATE_TUTORIAL_FLAG) != 0;

    // Switched off at once, not only at the end of the frame: the services and the companions under the
    // object must not run another update or timed call on a store that was just replaced.
    private void Eliminate()
    {
        EliminateInstance();
        GameObject.SetActive(false);
        Destroy(GameObject);
    }
}
