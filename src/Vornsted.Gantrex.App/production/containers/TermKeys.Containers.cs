/*
 * Holds the text keys that the collect dialog and the barrel catalogue look up. The collect keys
 * are used directly by CollectOilDialog when it builds its template. The barrel keys have to agree
 * with HomeContainerInfoSetups, which does not read these constants but joins its own prefixes to
 * the enum member's name.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the oil containers: the collect dialog and the barrels' catalogue texts.</summary>
public static partial class TermKeys
{
    /// <summary>
    /// The title goes to the title band, the hint to a TermLabel and the last one to the OK button.
    /// </summary>
    public const string CollectOilTitle = "collect_oil_title";
    public const string CollectOilVideoHint = "collect_oil_video_hint";
    public const string CollectOilOk = "collect_oil_ok";

    /// <summary>
    /// One name and one description for each row of the barrel table; NONE has no row and so no
    /// pair. Renaming an enum member changes the key the catalogue asks for, so the string here
    /// must change with it.
    /// </summary>
    public const string BarrelNameNormal = "barrel_name_NORMAL";
    public const string BarrelDescriptionNormal = "barrel_desc_NORMAL";
    public const string BarrelNameZombie = "barrel_name_ZOMBIE";
    public const string BarrelDescriptionZombie = "barrel_desc_ZOMBIE";
    public const string BarrelNameGirl = "barrel_name_GIRL";
    public const string BarrelDescriptionGirl = "barrel_desc_GIRL";
    public const string BarrelNameAccelerometer = "barrel_name_ACCELEROMETER";
    public const string BarrelDescriptionAccelerometer = "barrel_desc_ACCELEROMETER";
    public const string BarrelNameClick = "barrel_name_CLICK";
    public const string BarrelDescriptionClick = "barrel_desc_CLICK";
    public const string BarrelNameBlack = "barrel_name_BLACK";
    public const string BarrelDescriptionBlack = "barrel_desc_BLACK";
    public const string BarrelNameBronze = "barrel_name_BRONZE";
    public const string BarrelDescriptionBronze = "barrel_desc_BRONZE";
    public const string BarrelNameSilver = "barrel_name_SILVER";
    public const string BarrelDescriptionSilver = "barrel_desc_SILVER";
    public const string BarrelNameGold = "barrel_name_GOLD";
    public const string BarrelDescriptionGold = "barrel_desc_GOLD";
    public const string BarrelNameCowboy = "barrel_name_COWBOY";
    public const string BarrelDescriptionCowboy = "barrel_desc_COWBOY";
    public const string BarrelNameCactus = "barrel_name_CACTUS";
    public const string BarrelDescriptionCactus = "barrel_desc_CACTUS";
    public const string BarrelNameAuto = "barrel_name_AUTO";
    public const string BarrelDescriptionAuto = "barrel_desc_AUTO";
    public const string BarrelNameFinger = "barrel_name_FINGER";
    public const string BarrelDescriptionFinger = "barrel_desc_FINGER";
    /// <summary>
    /// The part after the prefix keeps the member's capitals and underscore: NORMAL_DOUBLE gives
    /// "barrel_name_NORMAL_DOUBLE", whatever the constant itself is called.
    /// </summary>
    public const string BarrelNameNormalDouble = "barrel_name_NORMAL_DOUBLE";
    public const string BarrelDescriptionNormalDouble = "barrel_desc_NORMAL_DOUBLE";
    public const string BarrelNameBronzeDouble = "barrel_name_BRONZE_DOUBLE";
    public const string BarrelDescriptionBronzeDouble = "barrel_desc_BRONZE_DOUBLE";
    public const string BarrelNameSilverDouble = "barrel_name_SILVER_DOUBLE";
    public const string BarrelDescriptionSilverDouble = "barrel_desc_SILVER_DOUBLE";
    public const string BarrelNameGoldDouble = "barrel_name_GOLD_DOUBLE";
    public const string BarrelDescriptionGoldDouble = "barrel_desc_GOLD_DOUBLE";
}
