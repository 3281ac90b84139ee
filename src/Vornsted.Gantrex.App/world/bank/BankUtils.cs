using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Locations.Bank;

/// <summary>The bank's one stored flag, and the money a sale pays.</summary>
public static class BankUtils
{
    public const string BRIBED = "BankUtils.BRIBED";

    public static bool IsBribed() => Context.DataHelper.GetLong(BRIBED) == 1;

    public static void SetBribed(bool bribed) => Context.DataHelper.SetLong(BRIBED, bribed ? 1 : 0);

    /// <summary>Money for <paramref name="count"/> units at <paramref name="rate"/> cents a unit, not rounded.</summary>
    public static double CalcMoney(float rate, double count) => rate * count / 100.0;
}
