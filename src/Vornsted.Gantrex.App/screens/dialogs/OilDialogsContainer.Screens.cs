/*
 * Opens the settings and statistics dialogs, each built from its template, shown and sized to its
 * parent in one step, with no data passed in.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The settings and the statistics.</summary>
public partial class OilDialogsContainer
{
    public Template _settingsDialogTemplate = SettingsTemplate.Template;
    public Template _statisticsDialogTemplate = StatisticsTemplate.Template;

    public SettingsDialog ShowSettingsDialog() => ShowStretched(CreateDialog<SettingsDialog>(_settingsDialogTemplate));

    public StatisticsDialog ShowStatisticsDialog() => ShowStretched(CreateDialog<StatisticsDialog>(_statisticsDialogTemplate));
}
