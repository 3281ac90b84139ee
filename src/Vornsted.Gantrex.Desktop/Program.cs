using Vornsted.Gantrex.App;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.Engine.Backend.Raylib;
using Vornsted.Gantrex.Library.Services;

HostOptions options;
HomeSceneOptions game;
DemoSceneOptions demo;
DemoOptions dialogDemos;
try
{
    dialogDemos = DemoOptions.Split(args);
    demo = DemoSceneOptions.Split(dialogDemos.Rest);
    game = HomeSceneOptions.Split(demo.Rest);
    options = HostOptions.Parse(game.HostArgs, "Oil Gantrex");
    // A scenery or mine demo writes upgrades: it gets a folder of its own unless one is given.
    if ((dialogDemos.Scenery is not null || dialogDemos.Mine is not null) && !args.Contains("--data-dir"))
        options.DataFolder = Path.Combine(Path.GetTempPath(), "gantrex-scenery-" + Guid.NewGuid().ToString("N"));
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 64;
}

PumpDemoDriver.Requested = game.PumpDemo;
if (game.Balances.Count > 0) DevBalances.Requested = game.Balances;
return RaylibHost.Run(options, _ =>
{
    // The preferences are open by now; the setting stays for later runs.
    if (dialogDemos.Videos is { } videos) SponsorBreakAds.Mode = videos;
    if (dialogDemos.Demo is { } economyDemo && EconomyDemos.Names.Contains(economyDemo)) { EconomyDemos.Register(0, economyDemo); return; }
    if (dialogDemos.Demo is { } dialogDemo) { DialogDemos.Register(0, dialogDemo); return; }
    if (dialogDemos.Mine is { } mine) { Vornsted.Gantrex.App.Minigames.Mine.MineDemos.Register(0, mine); return; }
    if (dialogDemos.Scenery is { } scenery) { SceneryDemo.Register(0, scenery.Location, scenery.Upgraded); return; }
    if (demo.Register()) return;
    if (options.Demo) DemoScene.Register(0);
    else GameScenes.Register(game.StartScene);
});
