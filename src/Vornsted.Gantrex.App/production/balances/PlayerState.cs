using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The player's balances. Every change goes through an append, which stores the new total and
/// announces it, so counters and listeners have seen it before the append returns.
/// </summary>
public static class PlayerState
{
    public const string MONEY = "PlayerState.MONEY";
    public const string MONEY_MAX = "PlayerState.MONEY_MAX_";
    public const string PRODUCTS = "PlayerState.PRODUCTS";
    public const string DIAMONDS = "PlayerState.DIAMONDS";
    public const string RUBIES = "PlayerState.RUBIES";
    public const string TAX = "PlayerState.TAX";
    public const string DETAILS = "PlayerState.DETAILS";
    public const string MINED_RUBIES = "PlayerState_mined_rubies";

    public const string SOUND_GAIN = "money_up";
    public const string SOUND_SPEND = "buy";
    public const float SOUND_VOLUME = 0.4f;

    /// <summary>Where the balance sounds go (name, volume): production's sound effects, like every other game sound.</summary>
    internal static Action<string, float> PlaySound { get; set; } = static (name, volume) => GameSound.Play(name, volume);

    public static double GetMoneyCount() => Context.DataHelper.GetDouble(MONEY);

    /// <summary>Adds money (negative to spend). A gain may raise the highest money reached; a spend never lowers it.</summary>
    public static double AppendMoneyCount(double count, string channel, float delay)
    {
        double total = Context.DataHelper.AppendDouble(MONEY, count);
        if (count >= 0)
        {
            if (total > Context.DataHelper.GetDouble(MONEY_MAX)) Context.DataHelper.SetDouble(MONEY_MAX, total);
            PlaySound(SOUND_GAIN, SOUND_VOLUME);
        }
        else PlaySound(SOUND_SPEND, SOUND_VOLUME);
        Announce(MessengerKeys.MONEY_CHANGED, total, count, delay);
        return total;
    }

    public static double GetProductsCount() => Context.DataHelper.GetDouble(PRODUCTS);

    public static double AppendProductsCount(double count, float delay)
    {
        double total = Context.DataHelper.AppendDouble(PRODUCTS, count);
        Announce(MessengerKeys.PRODUCTS_CHANGED, total, count, delay);
        return total;
    }

    public static double GetDiamondsCount() => Context.DataHelper.GetDouble(DIAMONDS);

    public static double AppendDiamondsCount(double count, string channel, float delay)
    {
        double total = Context.DataHelper.AppendDouble(DIAMONDS, count);
        PlaySound(count < 0 ? SOUND_SPEND : SOUND_GAIN, SOUND_VOLUME);
        Announce(MessengerKeys.DIAMONDS_CHANGED, total, count, delay);
        return total;
    }

    public static double GetRubiesCount() => Context.DataHelper.GetDouble(RUBIES);

    public static double AppendRubiesCount(double count, string channel, float delay)
    {
        double total = Context.DataHelper.AppendDouble(RUBIES, count);
        Announce(MessengerKeys.RUBIES_CHANGED, total, count, delay);
        return total;
    }

    /// <summary>Always 0: the tax balance is kept but never paid out.</summary>
    public static double GetTaxCount() => 0;

    public static double AppendTaxCount(double count, float delay)
    {
        double total = Context.DataHelper.AppendDouble(TAX, count);
        Announce(MessengerKeys.TAX_CHANGED, total, count, delay);
        return total;
    }

    public static double GetDetailsCount() => Context.DataHelper.GetDouble(DETAILS);

    /// <summary>Details show their change at once (delay 0).</summary>
    public static double AppendDetailsCount(double count)
    {
        double total = Context.DataHelper.AppendDouble(DETAILS, count);
        Announce(MessengerKeys.DETAILS_VALUE_CHANGED, total, count, 0f);
        return total;
    }

    public static double GetMinedRubiesCount() => Context.DataHelper.GetDouble(MINED_RUBIES);

    public static double AppendMinedRubiesCount(double count)
    {
        double total = Context.DataHelper.AppendDouble(MINED_RUBIES, count);
        Messenger.Broadcast(MessengerKeys.MINED_RUBIES_VALUE_CHANGED);
        return total;
    }

    private static void Announce(string key, double total, double change, float delay)
        => Messenger.Broadcast(key, new Bundle()
            .Set(MessengerKeys.UPDATED_VALUE, total)
            .Set(MessengerKeys.CHANGE_VALUE, change)
            .Set(MessengerKeys.DELAY_VALUE, delay));
}
