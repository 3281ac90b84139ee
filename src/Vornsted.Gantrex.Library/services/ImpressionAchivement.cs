using System.Globalization;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>A one-time milestone of the player's ad revenue, average revenue per thousand impressions, or impression count.</summary>
public sealed class ImpressionAchivement
{
    public ImpressionAchivement(ImpressionAchivementType type, float value, int numberOfAchivement)
    {
        Type = type;
        Value = value;
        NumberOfAchivement = numberOfAchivement;
    }

    public ImpressionAchivementType Type { get; }
    public float Value { get; }
    public int NumberOfAchivement { get; }
    public bool Achived { get; set; }

    public string PrefName => ImpressionAchivements.ACHIEVEMENT_PREFIX + NumberOfAchivement.ToString(CultureInfo.InvariantCulture);

    public string ValueString => Value.ToString(CultureInfo.CurrentCulture);

    /// <summary>The value's text without commas or points (0.5 gives 05).</summary>
    public string ValueWithoutComma() => ValueString.Replace(",", "").Replace(".", "");
}
