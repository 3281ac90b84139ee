using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>One style of the styled message dialog: its title icon and colour, its value icon and colour.</summary>
public sealed record BeautifulThreeButtonDialogStyleSetup(
    BeautifulThreeButtonDialogStyle Style,
    Sprite? TitleIcon,
    Color TitleTextColor,
    Sprite? ValueIcon,
    Color ValueTextColor);
