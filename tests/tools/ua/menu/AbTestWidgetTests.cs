/*
 * Tests the widget that forces an A/B test group, using the real service for storage and a wrapper
 * that controls when the remote manifest arrives. The constructor registers the wrapper with the
 * service locator, where the view's model can find it. Tests pick groups in the dropdown and then
 * read the stored state back through Stored, which loads it anew each time.
 */
using AbTest;
using AbTest.ApiClient.V2;
using Modules.General.Abstraction;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using UaMenu.V2;
using Locator = Modules.General.Services;

namespace Velmara.Tools.Ua.Tests;

public sealed class AbTestWidgetTests : MenuFixture
{
    readonly Service service = new();

    public AbTestWidgetTests() => Locator.CreateServiceSingleton<IAbTestService, Service>(service);

    static IAbTestManifestModel Manifest =>
        JsonConvert.DeserializeObject<AbTestManifestModel>("""{"ab_test":{"data":{"easy":{},"hard":{}}}}""")!;

    IAbTestManifestInfo? Stored => service.LoadServiceData().GetManifestInfo();

    [Fact]
    public void Forcing_a_group_erases_every_preference_but_the_channel()
    {
        // The state starts in group easy with an ETag, so the test can tell that forcing a group
        // changes the name and keeps the tag.
        service.SetManifest(Manifest, "easy", [], "tag");
        service.ShouldUseTestUrl = true;
        Preferences.SetInt("money", 5);
        var groups = Show<AbTestView>(new AbTestModel()).groupsDropdown.dropdown;
        // Until a manifest arrives, the list offers only the hardcoded entry.
        Assert.Equal(["hardcoded"], groups.Options);

        service.RemoteManifestModel = Manifest;
        Engine.Step();
        // The arrival of the manifest selects the stored group without erasing anything; only a
        // choice does that.
        Assert.Equal(("easy", true), (groups.Caption.Text, Preferences.Has("money")));

        // Row 1 is easy and row 2 is hard, as the tests' choices show.
        Choose(groups, 2);
        Assert.Equal(("hard", "tag"), (Stored!.AbTestGroupName, Stored.ETag));
        Assert.Equal((false, true), (Preferences.Has("money"), service.ShouldUseTestUrl));
    }

    [Fact]
    public void A_dismissed_notice_stays_away_for_groups_but_not_for_a_reset()
    {
        service.RemoteManifestModel = Manifest;
        var view = Show<AbTestView>(new AbTestModel());
        Choose(view.groupsDropdown.dropdown, 1);
        // The notice is dismissed during the first choice, so the second must not raise it, while
        // a reset still must.
        Click(Menu.popup.dontShowTumbler.button);
        Menu.popup.Hide();

        Choose(view.groupsDropdown.dropdown, 2);
        Assert.False(Menu.popup.Owner.IsActive);
        Click(view.resetButton.button);
        Assert.True(Menu.popup.Owner.IsActive);
        Assert.Null(Stored);
    }

    [Fact]
    public void A_corrupt_stored_state_is_set_aside_and_the_list_still_works()
    {
        File.WriteAllText(AbTestService.GetServiceDataPath(), "{ broken");
        service.RemoteManifestModel = Manifest;
        var view = Show<AbTestView>(new AbTestModel());
        // Showing the view is enough to move the unreadable file out of the way.
        Assert.False(File.Exists(AbTestService.GetServiceDataPath()));

        Choose(view.groupsDropdown.dropdown, 1);
        Assert.Equal("easy", Stored!.AbTestGroupName);
    }

    /// <summary>The real service, with a manifest that arrives when the test says so.</summary>
    sealed class Service : IAbTestService
    {
        readonly AbTestService real = new();

        public IReadOnlyDictionary<Type, IAbTestData> TestsData { get; set; } = new Dictionary<Type, IAbTestData>();
        /// <summary>
        /// Kept in the wrapper and not passed to the real service; null means that no manifest has
        /// arrived.
        /// </summary>
        public IAbTestManifestModel? RemoteManifestModel { get; set; }

        public bool ShouldUseTestUrl
        {
            get => real.ShouldUseTestUrl;
            set => real.ShouldUseTestUrl = value;
        }

        public string GetDefaultGroupName() => real.GetDefaultGroupName();

        public T GetTestData<T>()
            where T : IAbTestData => real.GetTestData<T>();

        public IAbTestServiceData LoadServiceData() => real.LoadServiceData();

        public void SetManifest(IAbTestManifestModel model, string groupName, JObject? groupData, string? eTag) =>
            real.SetManifest(model, groupName, groupData, eTag);

        public void ResetAbTestData() => real.ResetAbTestData();
    }
}
