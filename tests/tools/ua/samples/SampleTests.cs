/*
 * Runs two sample components in the engine and checks what they visibly do: the trail mover's
 * positions, and the log entry from the tweak menu sample's button.
 */
using UaMenu.Example;
using UaMenu.V2;

namespace Velmara.Tools.Ua.Tests;

public sealed class SampleTests : MenuFixture
{
    [Fact]
    public void The_trail_mover_rests_between_hops_inside_its_circle()
    {
        var mover = Scene.Create("Mover").Add<TrailMover>().Owner;
        var places = new HashSet<Vector3>();
        for (var i = 0; i < 20; i++)
        {
            Engine.Run(0.1f);
            places.Add(mover.Position);
        }

        // Twenty samples over two seconds fall on three distinct places, so the mover stands still
        // between hops; steady movement would give many more.
        Assert.Equal(3, places.Count);
        Assert.All(places, place => Assert.True(place.Z == 0 && place.Length() <= 1.2f));
    }

    [Fact]
    public void The_tweak_menu_sample_logs_its_button_on_the_second_tab()
    {
        Scene.Create("Sample").Add<TestDevContent>();
        Engine.Step(2);
        Menu.SetActive(true);
        // Tab indexes start at 0, so this is the second tab.
        Menu.tabs.SelectTab(1);
        Engine.Step(2);
        Click(Scene.Find<ButtonView>()!.button);

        Assert.Contains(Engine.Entries, entry => entry.Message == "Button click");
        Assert.Empty(Engine.Errors);
    }
}
