/*
 * Scans the researches in container order and ends at the first that is running or unlocked,
 * starting it only in the latter case, with one log line for each outcome.
 */
using System.Collections;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>"--act research": the first research that may be started runs (one already running is left so).</summary>
public static class ResearchAct
{
    /// <summary>
    /// There is no yield return, so the whole scan completes in the routine's first step.
    /// </summary>
    public static IEnumerator Run()
    {
        foreach (var research in ResearchesContainer.GetAll())
        {
            var state = ResearchUtils.GetAndUpdateState(research);
            if (state == ResearchState.IN_RESEARCH)
            {
                DevActs.Say($"research {research.Type} running since {ResearchUtils.GetResearchStartTime(research)}");
                yield break;
            }
            // Neither running nor startable: look further; if every research ends here, the line
            // after the loop reports it.
            if (state != ResearchState.UNLOCKED) continue;
            ResearchUtils.StartResearch(research);
            DevActs.Say($"research {research.Type} started {ResearchUtils.GetResearchStartTime(research)}");
            yield break;
        }
        DevActs.Say("research none to start");
    }
}
