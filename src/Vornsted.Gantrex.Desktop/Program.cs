using Vornsted.Gantrex.App;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.Engine.Backend.Raylib;
using Vornsted.Gantrex.Library.Services;

HostOptions options;
HomeSceneOptions game;
DemoSceneOptions demo;
DemoOptions dialogDemos;
string? bankMapDemo;
try
{
    var bankMap = BankMapDemoOptions.Split(args);
    bankMapDemo = bankMap.Demo;
    dialogDemos = DemoOptions.Split(bankMap.Rest);
    demo = DemoSceneOptions.Split(dialogDemos.Rest);
    game = HomeSceneOptions.Split(demo.Rest);
    options = HostOptions.Parse(game.HostArgs, "Oil Gantrex");
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 64;
}

// The bank, map and container demos seed a save of their own.
if (bankMapDemo is not null) options.DataFolder = BankMapDemos.FreshDataFolder();

PumpDemoDriver.Requested = game.PumpDemo;
if (game.Balances.Count > 0) DevBalances.Requested = game.Balances;
return RaylibHost.Run(options, _ =>
{
    // The preferences are open by now; the setting stays for later runs.
    if (dialogDemos.Videos is { } videos) SponsorBreakAds.Mode = videos;
    if (dialogDemos.Demo is { } dialogDemo) { DialogDemos.Register(0, dialogDemo); return; }
    if (bankMapDemo is not null) { BankMapDemos.Register(bankMapDemo); return; }
    if (demo.Register()) return;
    if (options.Demo) DemoScene.Register(0);
    else GameScenes.Register(game.StartScene);
});
