using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// The common message dialog: a title, a message and up to three buttons, each running its handlers
/// and then closing the dialog. Setup calls return the dialog so a show operation chains them.
/// </summary>
public class ThreeButtonDialog : Dialog
{
    public TermLabel? _txtTitle;
    public TermLabel? _txtMessage;
    public Button? _negativeButton;
    public Button? _neutralButton;
    public Button? _positiveButton;

    public event PositiveHandler? OnPositive;
    public event NeutralHandler? OnNeutral;
    public event NegativeHandler? OnNegative;

    public TermLabel? TxtTitle => _txtTitle;
    public TermLabel? TxtMessage => _txtMessage;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_positiveButton is not null) _positiveButton.OnClick += OnPositiveClicked;
        if (_neutralButton is not null) _neutralButton.OnClick += OnNeutralClicked;
        if (_negativeButton is not null) _negativeButton.OnClick += OnNegativeClicked;
    }

    public ThreeButtonDialog SetTitle(string textKey)
    {
        _txtTitle?.SetTerm(textKey);
        return this;
    }

    public ThreeButtonDialog SetMessage(string textKey)
    {
        _txtMessage?.SetTerm(textKey);
        return this;
    }

    /// <summary>A message term with {name} places filled in.</summary>
    public ThreeButtonDialog SetMessage(string textKey, params TermParam[] parameters)
    {
        _txtMessage?.SetTerm(textKey, parameters);
        return this;
    }

    public ThreeButtonDialog SetPositiveEnabled(bool buttonEnabled) => SetButtonActive(_positiveButton, buttonEnabled);
    public ThreeButtonDialog SetNeutralEnabled(bool buttonEnabled) => SetButtonActive(_neutralButton, buttonEnabled);
    public ThreeButtonDialog SetNegativeEnabled(bool buttonEnabled) => SetButtonActive(_negativeButton, buttonEnabled);

    private ThreeButtonDialog SetButtonActive(Button? button, bool active)
    {
        button?.GameObject.SetActive(active);
        return this;
    }

    public ThreeButtonDialog AddPositiveHandler(PositiveHandler positiveHandler) { OnPositive += positiveHandler; return this; }
    public ThreeButtonDialog RemovePositiveHandler(PositiveHandler positiveHandler) { OnPositive -= positiveHandler; return this; }
    public ThreeButtonDialog AddNeutralHandler(NeutralHandler neutralHandler) { OnNeutral += neutralHandler; return this; }
    public ThreeButtonDialog RemoveNeutralHandler(NeutralHandler neutralHandler) { OnNeutral -= neutralHandler; return this; }
    public ThreeButtonDialog AddNegativeHandler(NegativeHandler negativeHandler) { OnNegative += negativeHandler; return this; }
    public ThreeButtonDialog RemoveNegativeHandler(NegativeHandler negativeHandler) { OnNegative -= negativeHandler; return this; }

    /// <summary>Only the buttons close the dialog.</summary>
    public ThreeButtonDialog RemoveHideArea()
    {
        DisableHideArea();
        return this;
    }

    // The handlers run before Hide: a dialog a handler opens shows while this one still counts as open.
    public virtual void OnPositiveClicked()
    {
        Log.Info("[CommonDialogController] OnPositiveClicked");
        OnPositive?.Invoke();
        Hide();
    }

    public void OnNeutralClicked()
    {
        Log.Info("[CommonDialogController] OnNeutralClicked");
        OnNeutral?.Invoke();
        Hide();
    }

    public void OnNegativeClicked()
    {
        Log.Info("[CommonDialogController] OnNegativeClicked");
        OnNegative?.Invoke();
        Hide();
    }
}
