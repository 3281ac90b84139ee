using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>The start-up object in scene 0 and every location scene after it, as the game registers them.</summary>
public sealed class LocationGame : IDisposable
{
    /// <param name="firstPlay">Whether the first play guides this game (else it counts as played, as for a returning player).</param>
    public LocationGame(TempFolder? folder = null, bool firstPlay = false)
    {
        Game = new GameHost(folder, registerScenes: () =>
        {
            int index = 1;
            foreach (var location in LocationsContainer.GetAll())
            {
                var type = location.LocationType;
                if (type == LocationType.HOME) HomeScene.Register(index++);
                else Scenes.Register(index++, location.SceneName, () => LocationScene.Build(type));
            }
            Scenes.Register(index, WithButtonScene, () =>
            {
                LocationScene.Build(LocationType.DESERT);
                new GameObject("WorldButton").AddComponent<Library.UI.SpriteButton>();
            });
        });
        if (!firstPlay) FirstPlay.Skip();
    }

    /// <summary>The desert with a world button in it.</summary>
    public const string WithButtonScene = "desert_with_button";

    public GameHost Game { get; }
    public HeadlessHost Host => Game.Host;

    /// <summary>Loads a location's scene and runs its first frame.</summary>
    public CommonLocationController Enter(LocationType location)
    {
        Game.Load(LocationsContainer.Get(location).SceneName);
        return CommonLocationController.Current!;
    }

    public void Dispose() => Game.Dispose();
}
