namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the oil containers: the collect dialog and the barrels' catalogue texts.</summary>
public static partial class TermKeys
{
    public const string CollectOilTitle = "collect_oil_title";
    public const string CollectOilVideoHint = "collect_oil_video_hint";
    public const string CollectOilOk = "collect_oil_ok";
}
