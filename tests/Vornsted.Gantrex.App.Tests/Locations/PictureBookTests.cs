/*
 * Scans the pixels of each picture in five picture books for two faults, too little paint and
 * paint that runs into the canvas edge, and checks how a book hands out its pictures. The theory
 * passes a book's name, which Book turns into the book itself.
 */
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Locations;

/// <summary>The painted pictures of the sea floor, taiga, cavern, red planet and island, baked as the scenes bake them.</summary>
public sealed class PictureBookTests
{
    public static TheoryData<string> Books => new() { "underwater", "siberia", "cave", "mars", "island" };

    private static PictureBook Book(string name) => name switch
    {
        "underwater" => UnderwaterPictures.Book,
        "siberia" => SiberiaPictures.Book,
        "cave" => CavePictures.Book,
        "mars" => MarsPictures.Book,
        "island" => IslandPictures.Book,
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    [Theory]
    [MemberData(nameof(Books))]
    public void Every_picture_is_painted_whole_inside_its_canvas(string book)
    {
        var faults = new List<string>();
        foreach (var name in Book(book).Names)
        {
            var sprite = Book(book).Get(name);
            var t = sprite.Texture;
            int opaque = 0, edge = 0;
            var sides = new HashSet<string>();
            for (int y = 0; y < t.Height; y++)
                for (int x = 0; x < t.Width; x++)
                {
                    byte a = t.GetPixel(x, y).A;
                    if (a > 0) opaque++;
                    bool border = x == 0 || y == 0 || x == t.Width - 1 || y == t.Height - 1;
                    // Border pixels with alpha up to 24 are tolerated, so a faint soft rim passes
                    // while 25 counts as a cut.
                    if (!border || a <= 24) continue;
                    edge++;
                    // A corner pixel is listed once, under top or bottom, because y is tested
                    // first.
                    sides.Add(y == 0 ? "top" : y == t.Height - 1 ? "bottom" : x == 0 ? "left" : "right");
                }
            // At least a fiftieth of the canvas must have some alpha: a 100 by 100 picture needs
            // 200 such pixels.
            if (opaque < t.Width * t.Height / 50) faults.Add($"{name} is nearly empty");
            if (edge > 0) faults.Add($"{name} is cut at its canvas edge ({edge} pixels, {string.Join("/", sides)})");
        }
        // Faults are collected first, so one failure names each bad picture in the book.
        Assert.True(faults.Count == 0, book + ": " + string.Join("; ", faults));
    }

    [Fact]
    public void A_picture_is_painted_once_and_an_unknown_name_says_which()
    {
        var book = new PictureBook(("dot", () => new Vornsted.Gantrex.Engine.Art.ArtCanvas(2, 2).ToSprite("dot")));
        Assert.Same(book.Get("dot"), book.Get("dot"));
        var e = Assert.Throws<KeyNotFoundException>(() => book.Get("dash"));
        Assert.Contains("dash", e.Message);
    }
}
