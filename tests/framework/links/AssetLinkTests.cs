/*
 * Tests links to assets that are found by catalogue path, by GUID or as a read-only file, along
 * with some path helpers. The engine field registers the crate through its load hook and is
 * disposed after the test. Asynchronous answers may need the engine to be stepped first, and
 * ReadOnlyFile puts a file in place and deletes it again.
 */
namespace Velmara.Framework.Tests;

public sealed class AssetLinkTests : IDisposable
{
    const string CratePath = "Props/Crate.v2";

    readonly TestEngine engine = new(loadHooks: () =>
        Catalogue.Add(CratePath, () => new SceneObject("Crate").Add<Holder>())
    );

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_link_to_the_catalogue_loads_copies_unloads_and_survives_its_owner_being_copied()
    {
        // The test works on the link inside the copied Holder, so a copy that lost its path would
        // fail at the first load.
        var link = Template.Copy(new SceneObject().Add(new Holder { link = AssetLink.To(CratePath) })).link!;
        var template = link.GetAsset();

        Assert.Same(Catalogue.Load(CratePath), template);
        Assert.Same(template, link.GetAsset<Holder>()!.Owner);
        Assert.True(link.GetInstance() is SceneObject { IsInScene: true });
        link.Unload();
        Assert.False(link.IsLoaded);
        Assert.NotSame(template, link.GetAsset());
    }

    [Theory]
    [InlineData("""{"abc":"Assets/Game/Resources/Levels/Level1.asset"}""", "Levels/Level1", "Level1")]
    [InlineData("""{"abc":"Assets/Resources/NoExtension"}""", "", "")]
    [InlineData("""{"abc":12}""", "", "")]
    [InlineData("[", "", "")]
    public void Guids_come_from_the_file_and_from_the_catalogue(string file, string resourcePath, string name)
    {
        using var guids = new ReadOnlyFile("guids", file);
        var link = new AssetLink { assetGUID = "abc" };

        Assert.Equal((resourcePath, name), (link.ResourcePath, link.Name));
        // Whatever the file holds, even broken text, a GUID from the catalogue must still resolve.
        Assert.NotNull(new AssetLink { assetGUID = GUIDMapper.GuidOf(CratePath) }.GetAsset());
    }

    [Fact]
    public void Asynchronous_getters_always_answer()
    {
        var answers = new List<bool>();
        var link = AssetLink.To(CratePath);
        link.GetAssetAsync(asset => answers.Add(asset is not null));
        AssetLink.To("Missing").GetInstanceAsync(asset => answers.Add(asset is not null));
        // The first answers wait for the engine. Once the crate is loaded, or when the GUID is
        // unknown, they come within the call, which is why no step precedes the last assertion.
        Assert.Empty(answers);
        engine.Step(2);

        link.GetAssetAsync(asset => answers.Add(asset is not null));
        new AssetLink { assetGUID = "dead" }.GetAssetAsync(asset => answers.Add(asset is not null));

        Assert.Equal([true, false, true, false], answers);
    }

    [Fact]
    public void Overlapping_readers_of_a_file_both_get_it_finished()
    {
        using var file = new ReadOnlyFile("notes/a.txt", "hello");
        var link = new AssetLink("Assets/StreamingAssets/notes/a.txt");
        var texts = new List<string?>();

        link.GetWWWAsync(read => texts.Add(read?.Text));
        link.GetWWWAsync(read => texts.Add(read?.Text));
        engine.RunUntil(() => texts.Count == 2);

        Assert.Equal(["hello", "hello"], texts);
        Assert.Null(link.GetAsset());
        // A pattern may start with a separator, use backslashes and hold a wildcard; the full path
        // comes back, or an empty string when nothing matches.
        Assert.Equal(file.FullPath, PathUtils.FindPathByPattern("\\notes\\a.*", PathPatternType.File));
        Assert.Equal("", PathUtils.FindPathByPattern("other/a.txt", PathPatternType.File));
    }

    [Fact]
    public void A_failed_read_is_logged_and_tried_again()
    {
        using var loader = new AssetStreaming("late.txt");
        Assert.Null(loader.GetWWW());
        Assert.Single(engine.Logged("AssetLink Error WWW :: "));

        using var file = new ReadOnlyFile("late.txt", "here");
        // The same loader is asked again, so a failed read must not be kept as its result.
        Assert.Equal("here", loader.GetWWW()?.Text);
    }

    /// <summary>
    /// An empty result means there was no extension or nothing in front of it, so abc does not come
    /// back unchanged. For a.b. both the last dot and .b go, which leaves a.
    /// </summary>
    [Theory]
    [InlineData("a.b.c", "a.b")]
    [InlineData("a.b.", "a")]
    [InlineData(".hidden", "")]
    [InlineData("abc", "")]
    [InlineData("", "")]
    public void Without_an_extension_to_remove_nothing_is_left(string path, string rest) =>
        Assert.Equal(rest, PathUtils.RemovePathExtension(path));

    sealed class Holder : Component
    {
        public AssetLink? link;
    }
}
