using System.Numerics;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Locations;

public sealed class ReflectionsTests
{
    [Fact]
    public void A_reflection_is_strongest_at_the_waterline_gone_at_the_top_and_takes_the_waters_colour()
    {
        var red = new Color(200, 0, 0);
        var source = new Sprite("post", new Texture("post", 2, 5, Enumerable.Repeat(red, 10).ToArray()), pivot: new Vector2(0.5f, 0f), pixelsPerUnit: 50);
        var water = new Color(0, 0, 200);
        var r = Reflections.Faded(source, "post_water", 0.5f, water, tintAmount: 0.5f);

        // Row 0 is the top of the source picture, the last row the waterline once turned upside down.
        Assert.Equal(0, r.Texture.GetPixel(0, 0).A);
        Assert.Equal(127, r.Texture.GetPixel(1, 4).A);
        var mid = r.Texture.GetPixel(0, 2).A;
        Assert.InRange(mid, 1, 126);
        Assert.Equal(new Color(100, 0, 100, 127), r.Texture.GetPixel(0, 4));
        // Same size, pivot and scale, so it lines up with what it mirrors.
        Assert.Equal(source.Pivot, r.Pivot);
        Assert.Equal(source.WorldSize, r.WorldSize);
        Assert.Equal(red, source.Texture.GetPixel(0, 0));  // the source is left as it was
    }
}
