using Vornsted.Gantrex.App;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.Engine.Backend.Raylib;

HostOptions options;
try
{
    options = HostOptions.Parse(args, "Oil Gantrex");
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 64;
}

return RaylibHost.Run(options, _ =>
{
    if (options.Demo) DemoScene.Register(0);
    else GameScenes.Register();
});
