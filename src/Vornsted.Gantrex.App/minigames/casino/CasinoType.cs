namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>The casino's games; the member name travels as the "type" of "bar_game_start".</summary>
public enum CasinoType
{
    Roulette = 0,
    Slots = 1,
    Bugs = 2,
    Wheel = 3,
}
