/*
 * Picks a sprite for each balance, by resource name or from DialogIconArt; nothing is stored here,
 * so every read asks the source again.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The pictures of the balances, shared by the panels and the lists.</summary>
public static class HudIcons
{
    public static Sprite Money => Resources.LoadSprite("banknotes");
    public static Sprite Diamonds => Resources.LoadSprite("gem");
    public static Sprite Rubies => DialogIconArt.Ruby();
    public static Sprite Products => Resources.LoadSprite("oil_drum");
    /// <summary>
    /// The settings and constructor buttons load "gear" too, so replacing that picture changes them
    /// as well.
    /// </summary>
    public static Sprite Details => Resources.LoadSprite("gear");
    public static Sprite Tax => Resources.LoadSprite("bank");
    public static Sprite SilverTokens => DialogIconArt.SilverCoin();
    public static Sprite GoldTokens => DialogIconArt.GoldCoin();
}
