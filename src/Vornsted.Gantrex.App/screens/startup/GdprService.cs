using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The consent gate: keeps the player's answer per consent version in the device preferences, shows the
/// consent dialog while no answer of this version is stored (or the last one was a refusal), and reports
/// the answer through <see cref="Accepted"/> and <see cref="Declined"/>.
/// </summary>
public sealed class GdprService
{
    public const string PrefPrefix = "GdprService.";
    public const string MissingRectError = "The consent dialog's parent must carry a UI rectangle (RectTransform) component.";

    private readonly GdprConfig _config;
    private readonly Transform? _parent;
    private bool _rememberChoose = true;
    private GdprView? _view;

    public event Action? Accepted;
    public event Action? Declined;

    public GdprService(GdprConfig config, Transform? dialogParent)
    {
        _config = config;
        _parent = dialogParent;
    }

    public string PrefKey => PrefPrefix + _config.GetVersion();

    /// <summary>The stored answer of this consent version as it is in the preferences (missing reads as waiting).</summary>
    public int StoredValue => Preferences.GetInt(PrefKey, (int)GdprState.WAITING_TO_ACCEPT);

    public GdprState State
    {
        get => (GdprState)StoredValue;
        set
        {
            Preferences.SetInt(PrefKey, (int)value);
            // The answer must survive a crash right after it.
            Preferences.Save();
        }
    }

    /// <summary>The open dialog, if any.</summary>
    public GdprView? View => EngineObject.IsAlive(_view) ? _view : null;

    public void ShowGdpr(bool remember)
    {
        _rememberChoose = remember;
        if (_parent is not RectTransform parent) throw new InvalidOperationException(MissingRectError);
        int stored = StoredValue;
        switch (stored)
        {
            case (int)GdprState.ACCEPTED:
                Accepted?.Invoke();
                return;
            case (int)GdprState.WAITING_TO_ACCEPT:
            case (int)GdprState.DECLINED:
                break;
            default:
                // A damaged value is no answer: ask again rather than leave the player on the start-up screen.
                Log.Warning($"[GdprService] stored answer {stored} under '{PrefKey}' is unknown; asking again");
                break;
        }
        OpenDialog(parent);
    }

    private void OpenDialog(RectTransform parent)
    {
        if (View is not null) return;
        var go = EngineObject.Instantiate(GdprView.Template, parent);
        _view = go.GetComponent<GdprView>()!;
        _view.Gdpr.Accepted += OnAccepted;
        _view.Gdpr.Decline += OnDeclined;
    }

    private void OnAccepted()
    {
        var view = _view;
        if (view is not null)
        {
            view.Gdpr.Accepted -= OnAccepted;
            view.CloseGdpr();
        }
        _view = null;
        if (_rememberChoose) State = GdprState.ACCEPTED;
        Accepted?.Invoke();
    }

    private void OnDeclined()
    {
        var view = _view;
        if (view is not null)
        {
            view.Gdpr.Decline -= OnDeclined;
            view.CloseGdpr();
        }
        _view = null;
        State = GdprState.DECLINED;
        Declined?.Invoke();
    }
}
