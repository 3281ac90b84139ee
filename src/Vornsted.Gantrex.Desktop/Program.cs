using Vornsted.Gantrex.App;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.Engine.Backend.Raylib;

HostOptions options;
HomeSceneOptions game;
DemoSceneOptions demo;
try
{
    demo = DemoSceneOptions.Split(args);
    game = HomeSceneOptions.Split(demo.Rest);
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
    if (demo.Register()) return;
    if (options.Demo) DemoScene.Register(0);
    else GameScenes.Register(game.StartScene);
});
