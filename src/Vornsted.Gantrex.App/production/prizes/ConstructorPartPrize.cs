using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// How a won constructor part is credited. The constructor screens put their item dialog here (it
/// stores a new part as it shows and pays a duplicate's ruby when it closes); until then a new part
/// is stored at once and a duplicate pays its ruby at once, so no part prize is ever lost.
/// </summary>
public static class ConstructorPartPrize
{
    /// <summary>The save key of a held part (the constructor's own key, shared with its screens).</summary>
    public const string HAVE_PART_ = "ConstructorUtils.HAVE_PART_";
    /// <summary>What a part already held is worth, in rubies.</summary>
    public const long DuplicateRubies = 1;

    public delegate void PartCredit(ConstructorType constructor, ConstructorPartType part, Sprite? icon, ConstructorPlace place);

    public static PartCredit Credit { get; set; } = StoreAtOnce;

    public static string PartKey(ConstructorType constructor, ConstructorPartType part) => HAVE_PART_ + constructor + "_" + part;

    public static bool IsHeld(ConstructorType constructor, ConstructorPartType part) => Context.DataHelper.GetLong(PartKey(constructor, part)) > 0;

    public static void StoreAtOnce(ConstructorType constructor, ConstructorPartType part, Sprite? icon, ConstructorPlace place)
    {
        if (IsHeld(constructor, part)) PlayerState.AppendRubiesCount(DuplicateRubies, place.ToString(), 0f);
        else Context.DataHelper.SetLong(PartKey(constructor, part), 1);
    }
}
