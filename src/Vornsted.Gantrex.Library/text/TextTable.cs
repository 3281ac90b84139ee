namespace Vornsted.Gantrex.Library.Text;

/// <summary>The two kinds of text table a key can name: the terms, or the locale texts of <see cref="LocaleHelper"/>.</summary>
public enum TextTable
{
    Terms,
    Locale,
}
