namespace Vornsted.Gantrex.Library.Audio;

/// <summary>
/// The sound names the game plays. Code names a sound through a constant here, a SOUND_ constant of
/// its own, or a literal in PlaySound("...") / PlayMusic("..."); a test checks each one has a clip.
/// </summary>
public static class SoundNames
{
    public const string BarrelDrop = "barrel_drop";
    public const string ButtonClick = "button_click";
    public const string Buy = "buy";
    public const string CasinoLoss = "casino_loss";
    public const string CasinoRouletteFinish = "casino_roulette_finish";
    public const string CasinoRouletteProcess = "casino_roulette_process";
    public const string CasinoVictory = "casino_victory";
    public const string Click = "click";
    public const string DialogClose = "dialog_close";
    public const string DialogOpen = "dialog_open";
    public const string Diamond = "diamond";
    public const string Drop = "drop";
    public const string DropBox = "drop_box";
    public const string Fortune2 = "fortune_2";
    public const string MineCrash = "mine_crash";
    public const string MineWeaponBigDynamite = "mine_weapon_big_dynamite";
    public const string MineWeaponBomb = "mine_weapon_bomb";
    public const string MineWeaponPick = "mine_weapon_pick";
    public const string MineWeaponSmallDynamite = "mine_weapon_small_dynamite";
    public const string MoneyUp = "money_up";
    public const string OpenBox = "open_box";
    public const string Pump = "pump";
    public const string Win = "win";

    /// <summary>Volume of most sounds; a few callers ask for louder (clamped to full volume).</summary>
    public const float DefaultVolume = 0.4f;
}
