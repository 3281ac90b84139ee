/*
 * Maps a dialog style to its icons and colours. Default creates one shared table on first use by
 * running CreateRows through the constructor, and BeautifulThreeButtonDialog reads it through Get.
 * A new style value needs a row here, or showing a dialog with it throws.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The style table of the styled message dialog; <see cref="Get"/> gives the first row of a style.</summary>
public sealed class BeautifulThreeButtonDialogStyleSetups
{
    /// <summary>
    /// Order matters if a style appears twice: Get takes the earlier row.
    /// </summary>
    private readonly BeautifulThreeButtonDialogStyleSetup[] _rows;

    /// <summary>
    /// ToArray runs the sequence once and keeps the result, so the sprites are loaded or baked
    /// during construction and not on each lookup.
    /// </summary>
    public BeautifulThreeButtonDialogStyleSetups(IEnumerable<BeautifulThreeButtonDialogStyleSetup> rows) => _rows = rows.ToArray();

    public IReadOnlyList<BeautifulThreeButtonDialogStyleSetup> Rows => _rows;

    /// <summary>The row of <paramref name="style"/>; a style without a row throws (no matching element).</summary>
    public BeautifulThreeButtonDialogStyleSetup Get(BeautifulThreeButtonDialogStyle style) => _rows.First(r => r.Style == style);

    /// <summary>The game's styles: one row for every style.</summary>
    public static BeautifulThreeButtonDialogStyleSetups Default => _default ??= new(CreateRows());
    private static BeautifulThreeButtonDialogStyleSetups? _default;

    /// <summary>
    /// As an iterator this does nothing until enumerated, which the constructor does straight away.
    /// </summary>
    private static IEnumerable<BeautifulThreeButtonDialogStyleSetup> CreateRows()
    {
        var title = Color.White;
        var money = Palette.Hex("#2E9A2E");
        var blueTitle = Palette.SkyBottom;
        var red = Palette.Hex("#D8283C");
        var diamond = Palette.Hex("#1F8FD6");
        var ink = Palette.Ink;
        Sprite Icon(string name) => Resources.LoadSprite(name);
        // Needed although it has no icons: the dialog fetches the row before it checks for NONE.
        yield return new(BeautifulThreeButtonDialogStyle.NONE, null, title, null, ink);
        yield return new(BeautifulThreeButtonDialogStyle.MONEY, Icon("money_bag"), title, Icon("banknotes"), money);
        yield return new(BeautifulThreeButtonDialogStyle.WHITE_TITLE_MONEY, Icon("money_bag"), Color.White, Icon("banknotes"), money);
        yield return new(BeautifulThreeButtonDialogStyle.PRODUCT, Icon("oil_drum"), title, Icon("oil_drum"), ink);
        yield return new(BeautifulThreeButtonDialogStyle.DIAMONDS, Icon("gem"), title, Icon("gem"), diamond);
        // The four case styles differ in the tint of the chest. The tint is part of the baked
        // sprite's name, so each colour gets its own picture.
        yield return new(BeautifulThreeButtonDialogStyle.BRONZE_CASE, DialogIconArt.Chest(Palette.Hex("#CD7F32")), title, Icon("gem"), diamond);
        yield return new(BeautifulThreeButtonDialogStyle.SILVER_CASE, DialogIconArt.Chest(Palette.Hex("#C9D3DD")), title, Icon("gem"), diamond);
        yield return new(BeautifulThreeButtonDialogStyle.GOLD_CASE, DialogIconArt.Chest(Palette.Gold), title, Icon("gem"), diamond);
        yield return new(BeautifulThreeButtonDialogStyle.DIAMOND_CASE, DialogIconArt.Chest(Palette.Hex("#7FD8FF")), title, Icon("gem"), diamond);
        yield return new(BeautifulThreeButtonDialogStyle.ALARM_MESSAGE, Icon("warning"), Palette.Hex("#FFE27A"), Icon("alarm_clock"), red);
        yield return new(BeautifulThreeButtonDialogStyle.RED_TEXT_BLUE_TITLE_MONEY, Icon("money_bag"), blueTitle, Icon("banknotes"), red);
        // Both calls give the same baked sprite, as it is registered under a fixed name.
        yield return new(BeautifulThreeButtonDialogStyle.RUBIES, DialogIconArt.Ruby(), title, DialogIconArt.Ruby(), red);
    }
}
