using Vornsted.Gantrex.App;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.Engine.Backend.Raylib;

HostOptions options;
HomeSceneOptions game;
try
{
    game = HomeSceneOptions.Split(args);
    options = HostOptions.Parse(game.HostArgs, "Oil Gantrex");
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 64;
}

PumpDemoDriver.Requested = game.PumpDemo;
return RaylibHost.Run(options, _ =>
{
    if (options.Demo) DemoScene.Register(0);
    else GameScenes.Register(game.StartScene);
});
