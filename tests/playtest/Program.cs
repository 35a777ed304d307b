using System.CommandLine;
using Velmara.Desktop;
using Velmara.Playtest;

// The game starts faster for this, and its screens open more smoothly the first time: so must the game played here.
JitProfile.Start();

var root = new RootCommand("Plays the real game with pointer events alone, and reports in one line of JSON.")
{
    CampaignScenario.Command(),
    MonkeyScenario.Command(),
    BenchScenario.Command(),
    TourScenario.Command(),
    MouseScenario.Command(),
    HostileServerScenario.Command(),
    ExtremesScenario.Command(),
    SecondStartScenario.Command(),
};
return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
