using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Settings;

/// <summary>The statistics dialog over a real save at home: container rows, the two figures and the dials.</summary>
public sealed class StatisticsDialogTests : IDisposable
{
    private readonly HomeField _field = new();

    public void Dispose() => _field.Dispose();

    private StatisticsDialog Open()
    {
        var dialog = OilDialogsContainer.Find()!.ShowStatisticsDialog();
        _field.Host.Step(2);
        return dialog;
    }

    [Fact]
    public void Debug_open()
    {
        var d = Open();
        Assert.True(d.TimersSetUp);
        foreach (var r in d._locations) Console.WriteLine($"{r.type} cap='{r.capacityText!.Value}' pct='{r.collectedPercent!.Value}' spd='{r.speedText!.Value}' active={r.capacityText.GameObject.ActiveInHierarchy}");
        Assert.Fail("show");
    }
}
