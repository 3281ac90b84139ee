using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The big city's marker picture grows with the city's three levels (farm, city, boats) summed.</summary>
public class BigCityMapMapController : Behaviour
{
    public const string FARM_LEVEL = "Current_farm_upgrade_id";
    public const string CITY_LEVEL = "Current_city_upgrade_id";
    public const string BOAT_LEVEL = "Current_boat_upgrade_id";

    public Sprite? lvl_1;
    public Sprite? lvl_2;
    public Sprite? lvl_3;
    public Image? _image;
    /// <summary>The height the grown city's picture stands at (its place on this map).</summary>
    public float _lvl3Y;

    /// <summary>The three stored levels summed in 32 bits, as the city keeps them.</summary>
    public static int LevelSum() => unchecked((int)Context.DataHelper.GetLong(FARM_LEVEL) + (int)Context.DataHelper.GetLong(CITY_LEVEL)
        + (int)Context.DataHelper.GetLong(BOAT_LEVEL));

    protected override void OnFirstFrame()
    {
        if (_image is null) return;
        int level = LevelSum();
        if (level <= 100) _image.Sprite = lvl_1;
        else if (level <= 200) _image.Sprite = lvl_2;
        else if (level <= 300)
        {
            _image.Sprite = lvl_3;
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X, _lvl3Y, p.Z);
        }
    }
}
