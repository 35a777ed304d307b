using System.CommandLine;

namespace Velmara.Playtest;

/// <summary>
/// Every remote member that has a range, first all at their least values and then all at their greatest, served as
/// remote configuration with limited ammunition: the first level and a zombie level must still be won with each.
/// </summary>
static class ExtremesScenario
{
    // The first level with zombies, counted from 1.
    const int ZombieLevel = 14;

    public static Command Command()
    {
        var member = new Option<string>("--member") { Description = "Set only this member, to find which one fails" };
        var command = new Command("extremes", "Win the first level and a zombie level with every range at its ends")
        {
            member,
        };
        command.SetAction(given => Play(given.GetValue(member)));
        return command;
    }

    static int Play(string? only)
    {
        var failed = new List<string>();
        foreach (var greatest in new[] { false, true })
        {
            var members = RemoteExtremes.Members(greatest, only);
            foreach (var level in new[] { 1, ZombieLevel })
            {
                var name = $"{(greatest ? "greatest" : "least")} values, level {level}";
                Console.WriteLine($"{name}: {members}");
                var options = new SittingOptions { RemoteValues = $"{members}, \"isUnlimitedAmmo\": false" }.FromLevel(
                    level
                );
                if (CampaignScenario.Play(options, levels: 1, isAmmoLimited: true) != 0)
                    failed.Add(name);
            }
        }
        return Report.Finish(failed.Count == 0, new { members = RemoteExtremes.Names, failed });
    }
}
