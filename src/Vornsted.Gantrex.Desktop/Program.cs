using Vornsted.Gantrex.App;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Desktop;
using Vornsted.Gantrex.Engine.Backend.Raylib;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Services;

HostOptions options;
HomeSceneOptions game;
DemoSceneOptions demo;
DemoOptions dialogDemos;
OpenOptions open;
bool looking;
PlayOptions play;
PresetOptions preset;
DevActOptions acts;
string? bankMapDemo;
string? casinoDemo;
CloudDirOption cloud;
string? labDemo;
bool startupScreen;
try
{
    cloud = CloudDirOption.Split(args);
    var casino = CasinoDemoOptions.Split(cloud.Rest);
    casinoDemo = casino.Demo;
    var lab = LabDemoOptions.Split(casino.Rest);
    labDemo = lab.Demo;
    var bankMap = BankMapDemoOptions.Split(lab.Rest);
    bankMapDemo = bankMap.Demo;
    open = OpenOptions.Split(bankMap.Rest);
    dialogDemos = DemoOptions.Split(open.Rest);
    demo = DemoSceneOptions.Split(dialogDemos.Rest);
    play = PlayOptions.Split(demo.Rest);
    preset = PresetOptions.Split(play.Rest);
    acts = DevActOptions.Split(preset.Rest);
    game = HomeSceneOptions.Split(acts.Rest);
    // Demos and screens opened to look at write to a folder of their own unless one is given.
    looking = dialogDemos.Demo is not null || dialogDemos.Scenery is not null || dialogDemos.Mine is not null || open.Open is not null || bankMapDemo is not null || labDemo is not null || casinoDemo is not null;
    options = HostOptions.Parse(looking ? DemoOptions.WithOwnDataFolder(game.HostArgs) : game.HostArgs, "Oil Gantrex");
    // The plain start opens on the start-up screen: its pictures are painted while the window opens.
    startupScreen = !looking && !options.Demo && demo.Scene is null && game.StartScene is null;
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 64;
}

PumpDemoDriver.Requested = game.PumpDemo;
if (game.Balances.Count > 0) DevBalances.Requested = game.Balances;
play.Request();
preset.Request();
acts.Request();
// Demos, screens opened to look at and the pump demo show what they are, without the first play's faces over them.
Vornsted.Gantrex.App.Screens.TutorialChain.Off = looking || game.PumpDemo;
return RaylibHost.Run(options, world =>
{
    // Notices due while the game runs or is minimised go to the desktop; with no bus they wait for the game.
    if (FreedesktopNoticeSender.ForSessionBus(options.Title) is { } notices) world.SetService<INoticeSender>(notices);
    // The preferences are open by now; the setting stays for later runs.
    if (dialogDemos.Videos is { } videos) SponsorBreakAds.Mode = videos;
    if (cloud.Folder is { } cloudFolder) SavingHelper.CloudFolder = cloudFolder;
    if (dialogDemos.Demo is { } economyDemo && EconomyDemos.Names.Contains(economyDemo)) { EconomyDemos.Register(0, economyDemo); return; }
    if (dialogDemos.Demo is { } chestDemo && ChestDemos.Names.Contains(chestDemo)) { ChestDemos.Register(0, chestDemo); return; }
    if (dialogDemos.Demo is { } dialogDemo) { DialogDemos.Register(0, dialogDemo); return; }
    if (dialogDemos.Mine is { } mine) { Vornsted.Gantrex.App.Minigames.Mine.MineDemos.Register(0, mine); return; }
    if (dialogDemos.Scenery is { } scenery) { SceneryDemo.Register(0, scenery.Location, scenery.Upgraded); return; }
    if (bankMapDemo is not null) { BankMapDemos.Register(bankMapDemo); return; }
    if (labDemo is not null) { LabDemos.Register(labDemo); return; }
    if (casinoDemo is not null) { CasinoDemos.Register(casinoDemo); return; }
    if (open.Register()) return;
    if (demo.Register()) return;
    if (options.Demo) DemoScene.Register(0);
    else GameScenes.Register(game.StartScene);
}, startupScreen ? StartupScene.Prepare : null);
