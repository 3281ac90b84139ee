using Vornsted.Gantrex.App;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.Engine.Backend.Raylib;
using Vornsted.Gantrex.Library.Services;

HostOptions options;
HomeSceneOptions game;
DemoSceneOptions demo;
DemoOptions dialogDemos;
PlayOptions play;
try
{
    dialogDemos = DemoOptions.Split(args);
    demo = DemoSceneOptions.Split(dialogDemos.Rest);
    play = PlayOptions.Split(demo.Rest);
    game = HomeSceneOptions.Split(play.Rest);
    options = HostOptions.Parse(game.HostArgs, "Oil Gantrex");
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 64;
}

PumpDemoDriver.Requested = game.PumpDemo;
if (game.Balances.Count > 0) DevBalances.Requested = game.Balances;
play.Request();
return RaylibHost.Run(options, _ =>
{
    // The preferences are open by now; the setting stays for later runs.
    if (dialogDemos.Videos is { } videos) SponsorBreakAds.Mode = videos;
    if (dialogDemos.Demo is { } dialogDemo) { DialogDemos.Register(0, dialogDemo); return; }
    if (demo.Register()) return;
    if (options.Demo) DemoScene.Register(0);
    else GameScenes.Register(game.StartScene);
});
