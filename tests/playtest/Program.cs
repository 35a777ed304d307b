using System.CommandLine;
using Velmara.Playtest;

var root = new RootCommand("Plays the real game with pointer events alone, and reports in one line of JSON.")
{
    CampaignScenario.Command(),
    MonkeyScenario.Command(),
    BenchScenario.Command(),
    TourScenario.Command(),
    MouseScenario.Command(),
};
return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
