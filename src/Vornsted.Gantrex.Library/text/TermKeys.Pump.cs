/*
 * Holds the keys under which the term tables store the pump texts. A key passed to Terms.Get is
 * looked up in the current language's table, then in the fallback language's, and comes back as
 * itself when neither has it. The tables compare keys ordinally, so a change of case or of one
 * underscore is a different term. Changing a value here therefore means changing the same key in
 * the language files.
 */
namespace Vornsted.Gantrex.Library.Text;

/// <summary>Terms of the home pump: pump kinds, pump upgrades and the combo-bar help.</summary>
public static partial class TermKeys
{
    public const string HelpHomeComboBar = "help_home_combo_bar";

    /// <summary>
    /// Pump kinds come as pairs: "pump_name_" and "pump_desc_" followed by the same upper-case
    /// suffix, so NORMAL gives pump_name_NORMAL and pump_desc_NORMAL. A new kind needs both
    /// constants, and both keys in the tables; a missing one would put the raw key on screen.
    /// </summary>
    public const string PumpNameNormal = "pump_name_NORMAL";
    public const string PumpDescriptionNormal = "pump_desc_NORMAL";
    public const string PumpNameZombie = "pump_name_ZOMBIE";
    public const string PumpDescriptionZombie = "pump_desc_ZOMBIE";
    public const string PumpNameGirl = "pump_name_GIRL";
    public const string PumpDescriptionGirl = "pump_desc_GIRL";
    public const string PumpNameAccelerometer = "pump_name_ACCELEROMETER";
    public const string PumpDescriptionAccelerometer = "pump_desc_ACCELEROMETER";
    public const string PumpNameClick = "pump_name_CLICK";
    public const string PumpDescriptionClick = "pump_desc_CLICK";
    public const string PumpNameBlack = "pump_name_BLACK";
    public const string PumpDescriptionBlack = "pump_desc_BLACK";
    public const string PumpNameBronze = "pump_name_BRONZE";
    public const string PumpDescriptionBronze = "pump_desc_BRONZE";
    public const string PumpNameSilver = "pump_name_SILVER";
    public const string PumpDescriptionSilver = "pump_desc_SILVER";
    public const string PumpNameGold = "pump_name_GOLD";
    public const string PumpDescriptionGold = "pump_desc_GOLD";
    public const string PumpNameCowboy = "pump_name_COWBOY";
    public const string PumpDescriptionCowboy = "pump_desc_COWBOY";
    public const string PumpNameCactus = "pump_name_CACTUS";
    public const string PumpDescriptionCactus = "pump_desc_CACTUS";
    public const string PumpNameAuto = "pump_name_AUTO";
    public const string PumpDescriptionAuto = "pump_desc_AUTO";
    public const string PumpNameFinger = "pump_name_FINGER";
    public const string PumpDescriptionFinger = "pump_desc_FINGER";
    /// <summary>
    /// The _DOUBLE suffix makes separate terms: pump_name_NORMAL_DOUBLE does not fall back to
    /// pump_name_NORMAL, because the lookup matches whole keys. Here only NORMAL, BRONZE, SILVER
    /// and GOLD have a double form.
    /// </summary>
    public const string PumpNameNormalDouble = "pump_name_NORMAL_DOUBLE";
    public const string PumpDescriptionNormalDouble = "pump_desc_NORMAL_DOUBLE";
    public const string PumpNameBronzeDouble = "pump_name_BRONZE_DOUBLE";
    public const string PumpDescriptionBronzeDouble = "pump_desc_BRONZE_DOUBLE";
    public const string PumpNameSilverDouble = "pump_name_SILVER_DOUBLE";
    public const string PumpDescriptionSilverDouble = "pump_desc_SILVER_DOUBLE";
    public const string PumpNameGoldDouble = "pump_name_GOLD_DOUBLE";
    public const string PumpDescriptionGoldDouble = "pump_desc_GOLD_DOUBLE";

    /// <summary>
    /// Upgrades follow the same pairing with "upgrade_name_" and "upgrade_desc_", and their suffix
    /// starts with PUMP_. PumpWorker thus becomes upgrade_name_PUMP_WORKER, unlike the pump kinds,
    /// whose suffix has no such start.
    /// </summary>
    public const string UpgradeNamePumpWorker = "upgrade_name_PUMP_WORKER";
    public const string UpgradeDescriptionPumpWorker = "upgrade_desc_PUMP_WORKER";
    public const string UpgradeNamePumpNewParts = "upgrade_name_PUMP_NEW_PARTS";
    public const string UpgradeDescriptionPumpNewParts = "upgrade_desc_PUMP_NEW_PARTS";
    public const string UpgradeNamePumpHydraulics = "upgrade_name_PUMP_HYDRAULICS";
    public const string UpgradeDescriptionPumpHydraulics = "upgrade_desc_PUMP_HYDRAULICS";
    public const string UpgradeNamePumpClean = "upgrade_name_PUMP_CLEAN";
    public const string UpgradeDescriptionPumpClean = "upgrade_desc_PUMP_CLEAN";
    public const string UpgradeNamePumpImprovement = "upgrade_name_PUMP_IMPROVEMENT";
    public const string UpgradeDescriptionPumpImprovement = "upgrade_desc_PUMP_IMPROVEMENT";
    public const string UpgradeNamePumpExpert = "upgrade_name_PUMP_EXPERT";
    public const string UpgradeDescriptionPumpExpert = "upgrade_desc_PUMP_EXPERT";
    public const string UpgradeNamePumpHole = "upgrade_name_PUMP_HOLE";
    public const string UpgradeDescriptionPumpHole = "upgrade_desc_PUMP_HOLE";
    public const string UpgradeNamePumpCompetitor = "upgrade_name_PUMP_COMPETITOR";
    public const string UpgradeDescriptionPumpCompetitor = "upgrade_desc_PUMP_COMPETITOR";
    public const string UpgradeNamePumpNanotechnology = "upgrade_name_PUMP_NANOTECHNOLOGY";
    public const string UpgradeDescriptionPumpNanotechnology = "upgrade_desc_PUMP_NANOTECHNOLOGY";
    /// <summary>
    /// Each word of the constant's name is split off by an underscore in the key: PumpAirOnOil
    /// becomes PUMP_AIR_ON_OIL.
    /// </summary>
    public const string UpgradeNamePumpAirOnOil = "upgrade_name_PUMP_AIR_ON_OIL";
    public const string UpgradeDescriptionPumpAirOnOil = "upgrade_desc_PUMP_AIR_ON_OIL";
}
