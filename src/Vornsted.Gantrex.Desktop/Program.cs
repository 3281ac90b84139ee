using Vornsted.Gantrex.App;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.Engine.Backend.Raylib;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Services;

HostOptions options;
HomeSceneOptions game;
DemoSceneOptions demo;
DemoOptions dialogDemos;
CloudDirOption cloud;
try
{
    cloud = CloudDirOption.Split(args);
    dialogDemos = DemoOptions.Split(cloud.Rest);
    demo = DemoSceneOptions.Split(dialogDemos.Rest);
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
    // The preferences are open by now; the setting stays for later runs.
    if (dialogDemos.Videos is { } videos) SponsorBreakAds.Mode = videos;
    if (cloud.Folder is { } cloudFolder) SavingHelper.CloudFolder = cloudFolder;
    if (dialogDemos.Demo is { } dialogDemo) { DialogDemos.Register(0, dialogDemo); return; }
    if (demo.Register()) return;
    if (options.Demo) DemoScene.Register(0);
    else GameScenes.Register(game.StartScene);
});
