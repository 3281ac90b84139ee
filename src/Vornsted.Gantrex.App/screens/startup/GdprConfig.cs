namespace Vornsted.Gantrex.App.Screens;

/// <summary>Which consent version the player is asked for; the stored answer belongs to that version only.</summary>
public sealed class GdprConfig
{
    public int _globalVersionIndex = GdprInfoSetup.VersionIndex;
    public int _globalMajorIndex = GdprInfoSetup.MajorIndex;
    public int _globalMinorIndex = GdprInfoSetup.MinorIndex;

    public bool IsEnabled { get; set; } = true;

    public string GetVersion() => string.Format(System.Globalization.CultureInfo.InvariantCulture,
        "GDPR:{0}.{1}.{2}", _globalVersionIndex, _globalMajorIndex, _globalMinorIndex);
}
