namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// A chest that was opened and whose prizes are not yet credited: its kind and its rolled set, stored as
/// text ("GOLD|Picks:1|Oil:1500|...") from the moment it is rolled until it is credited.
/// </summary>
public sealed record OpenedChest(ChestType Kind, IReadOnlyList<PrizeRoll> Prizes)
{
    public string Encode() => Kind + "|" + string.Join("|", Prizes.Select(p => p.ToString()));

    /// <summary>Reads what <see cref="Encode"/> wrote; none for anything else.</summary>
    public static OpenedChest? Decode(string text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var fields = text.Split('|');
        if (!Enum.TryParse<ChestType>(fields[0], out var kind) || kind == ChestType.NONE || !Enum.IsDefined(kind)) return null;
        if (fields.Length - 1 != ChestPrizes.TileCount(kind)) return null;
        var prizes = new PrizeRoll[fields.Length - 1];
        for (int i = 1; i < fields.Length; i++)
            if (!PrizeRoll.TryParse(fields[i], out prizes[i - 1])) return null;
        return new OpenedChest(kind, prizes);
    }
}
