using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The constructors over the save store: the parts held (each stored once, duplicates are not
/// counted), whether a pump was bought in the catalogue, whether its compensation was received, and
/// the forge's price of the next part.
/// </summary>
public static class ConstructorUtils
{
    public const string HAVE_PART_ = ConstructorPartPrize.HAVE_PART_;
    public const string CONSTRUCTOR_OWNED_ = "ConstructorUtils.CONSTRUCTOR_OWNED_";
    public const string IS_COMPENSATION_RECEIVED_ = "ConstructorUtils.IS_COMPENSATION_RECEIVED_";
    public const string IS_INIT_CHECK_COMPLETED = "ConstructorUtils.IS_INIT_CHECK_COMPLETED";

    private static DataHelper Data => Context.DataHelper;

    public static MachineConstructorAttribute Get(ConstructorType type)
        => ConstructorSetup.Constructors.TryGetValue(type, out var c) ? c : throw new KeyNotFoundException(type.ToString());

    public static MachineType GetMachineType(ConstructorType type) => Get(type).MachineType;
    public static ConstructorHandsType GetHandsType(ConstructorType type) => Get(type).HandsType;
    public static int GetBasePrice(ConstructorType type) => Get(type).BasePrice;
    public static IReadOnlyList<ConstructorPartType> GetPartType(ConstructorType type) => Get(type).PartType;
    public static int GetPartsCount(ConstructorType type) => Get(type).PartType.Count;

    /// <summary>The constructor that builds a pump kind, or none for a pump that is not assembled.</summary>
    public static ConstructorType? ForMachine(MachineType machine)
    {
        foreach (var (type, c) in ConstructorSetup.Constructors)
            if (c.MachineType == machine) return type;
        return null;
    }

    /// <summary>The part's place in the constructor's grid (its position in the part list); 0 when absent.</summary>
    public static int GetPartIndex(ConstructorType constructor, ConstructorPartType part)
    {
        int i = 0;
        foreach (var p in GetPartType(constructor))
        {
            if (p == part) return i;
            i++;
        }
        return 0;
    }

    public static long GetPartCount(ConstructorType constructor, ConstructorPartType part) => Data.GetLong(ConstructorPartPrize.PartKey(constructor, part));

    public static void SetPartCount(ConstructorType constructor, ConstructorPartType part, long count) => Data.SetLong(ConstructorPartPrize.PartKey(constructor, part), count);

    public static bool IsPartOwned(ConstructorType constructor, ConstructorPartType part) => GetPartCount(constructor, part) > 0;

    public static int GetOwnedPartsCount(ConstructorInfoSetup setup) => GetOwnedParts(setup).Count;

    /// <summary>The previews of the held parts, in preview order.</summary>
    public static List<ConstructorPartInfoSetup> GetOwnedParts(ConstructorInfoSetup setup)
        => setup.ConsctructorParts.Where(p => IsPartOwned(setup.Constructor, p.PartType)).ToList();

    /// <summary>The previews of the missing parts, in preview order.</summary>
    public static List<ConstructorPartInfoSetup> GetNotOwnedParts(ConstructorInfoSetup setup)
        => setup.ConsctructorParts.Where(p => !IsPartOwned(setup.Constructor, p.PartType)).ToList();

    /// <summary>Stores every missing part (a pump bought whole holds all its parts).</summary>
    public static void SetAllPartsOwned(ConstructorInfoSetup setup)
    {
        foreach (var part in GetNotOwnedParts(setup)) SetPartCount(setup.Constructor, part.PartType, 1);
    }

    public static bool IsConstructorOwned(ConstructorType type) => Data.GetLong(CONSTRUCTOR_OWNED_ + type) > 0;

    /// <summary>The pump was bought in the catalogue (each purchase adds 1).</summary>
    public static void SetConstructorOwned(ConstructorType type) => Data.AppendLong(CONSTRUCTOR_OWNED_ + type, 1);

    public static bool IsCompensationReceived(ConstructorType type) => Data.GetLong(IS_COMPENSATION_RECEIVED_ + type) > 0;

    public static void SetCompensationReceived(ConstructorType type, bool received) => Data.SetLong(IS_COMPENSATION_RECEIVED_ + type, received ? 1 : 0);

    /// <summary>The rubies paid for a constructor completed while its pump was owned: base price × 7.5, truncated.</summary>
    public static long GetCompensation(ConstructorType type) => (long)(GetBasePrice(type) * ConstructorSetup.CompensationPerBasePrice);

    /// <summary>
    /// Pays a constructor's compensation once: the flag and the rubies land in the save together. Returns
    /// the rubies paid, 0 when it was received before.
    /// </summary>
    public static long GrantCompensation(ConstructorType type)
    {
        if (IsCompensationReceived(type)) return 0;
        long rubies = GetCompensation(type);
        Data.RunBatch(() =>
        {
            SetCompensationReceived(type, true);
            PlayerState.AppendRubiesCount(rubies, "compensation", 0);
        });
        return rubies;
    }

    /// <summary>All the constructor's parts are held.</summary>
    public static bool IsComplete(ConstructorInfoSetup setup) => GetOwnedPartsCount(setup) >= GetPartsCount(setup.Constructor);

    public static double GetExtractionMultipliyer(ConstructorType type) => MachinesContainer.Get(GetMachineType(type)).ExtractionMultiplier;

    /// <summary>How much more often the pump drops a gem than the normal pump.</summary>
    public static double GetDiamondChance(ConstructorType type)
        => (double)MachinesContainer.Get(MachineType.NORMAL).DiamondMaxRandom / MachinesContainer.Get(GetMachineType(type)).DiamondMaxRandom;

    /// <summary>The diamonds of forging one more part: free for the first, then base × ⌊1.5^n⌋ with n parts held.</summary>
    public static long GetPartPrice(ConstructorInfoSetup setup) => GetPartPrice(setup.Constructor, GetOwnedPartsCount(setup));

    public static long GetPartPrice(ConstructorType type, int owned)
    {
        if (owned <= 0) return 0;
        return GetBasePrice(type) * (long)Math.Pow(ConstructorSetup.PartPriceGrowth, owned);
    }

    /// <summary>
    /// The one-time check run as the save loads: a pump that was owned along with its bought constructor
    /// before compensations existed counts as compensated. Runs once; later purchases are not marked.
    /// </summary>
    public static void CheckCompensation() => CheckCompensation(Data);

    public static void CheckCompensation(DataHelper data)
    {
        if (data.GetLong(IS_INIT_CHECK_COMPLETED) > 0) return;
        foreach (var type in Enum.GetValues<ConstructorType>())
        {
            var pump = GetMachineType(type);
            bool pumpOwned = data.GetLong(MachineUtils.MACHINE_OWNED_ + pump) > 0;
            if (pumpOwned && data.GetLong(CONSTRUCTOR_OWNED_ + type) > 0) data.SetLong(IS_COMPENSATION_RECEIVED_ + type, 1);
        }
        data.AppendLong(IS_INIT_CHECK_COMPLETED, 1);
    }
}
