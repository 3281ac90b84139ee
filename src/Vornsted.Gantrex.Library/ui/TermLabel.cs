/*
 * Keeps a text label in step with a term and the current language. SetTerm, enabling and a
 * language change all lead to Apply, which fetches the term's coloured runs and joins them into
 * rich text.
 */
using System.Text;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Sets the label on its object from a term of the term tables, with parameters and colour spans,
/// and follows a change of language.
/// </summary>
public class TermLabel : Behaviour
{
    public string _term = "";
    /// <summary>
    /// Held so that a language change can fill the term again without the caller.
    /// </summary>
    private TermParam[] _parameters = Array.Empty<TermParam>();
    private bool _listening;

    public string Term => _term;

    public Engine.Text? Label => GetComponent<Engine.Text>();

    public TermLabel SetTerm(string term, params TermParam[] parameters)
    {
        _term = term ?? "";
        _parameters = parameters;
        Apply();
        return this;
    }

    protected override void OnEnable()
    {
        // Catches up with a language change that happened while the label was disabled and not
        // listening.
        Apply();
        if (_listening) return;
        _listening = true;
        Terms.LanguageChanged += Apply;
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroyed() => StopListening();

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        Terms.LanguageChanged -= Apply;
    }

    protected override void OnCloned(Component original, CloneMap map)
    {
        // The clone itself is not subscribed; a copied true would make its OnEnable skip
        // subscribing.
        _listening = false;
        _parameters = (TermParam[])_parameters.Clone();
    }

    private void Apply()
    {
        if (Label is not { } label) return;
        label.Value = _term.Length == 0 ? "" : ToRichText(Terms.GetRuns(_term, _parameters));
    }

    private static string ToRichText(IReadOnlyList<TextRun> runs)
    {
        if (runs.Count == 1 && runs[0].Color is null) return runs[0].Text;
        var sb = new StringBuilder();
        foreach (var run in runs)
        {
            // Two hex digits per channel keep the code at six: 255, 128, 0 becomes FF8000. Alpha
            // is not written.
            if (run.Color is { } c) sb.Append("<color=#").Append(c.R.ToString("X2")).Append(c.G.ToString("X2")).Append(c.B.ToString("X2")).Append('>');
            sb.Append(run.Text);
            if (run.Color is not null) sb.Append("</color>");
        }
        return sb.ToString();
    }
}
