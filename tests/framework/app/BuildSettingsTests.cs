/*
 * Checks the settings used at build time: lines added to Gradle templates, values written into a
 * manifest and the lookup of build information. The tests that need a file put it at the path the
 * tested code uses before they call that code.
 */
namespace Velmara.Framework.Tests;

public sealed class BuildSettingsTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_line_goes_above_its_tag_in_its_own_template_once()
    {
        using var main = new ReadOnlyFile(AndroidGradleUtilities.MainTemplateFilePath, "**CUSTOMDEPENDENCIES**");
        using var project = new ReadOnlyFile(
            AndroidGradleUtilities.BaseProjectTemplateFilePath,
            "**CUSTOMREPOSITORIES**"
        );
        var settings = new AndroidBuildSettings();
        // Lines are trimmed before they are compared, so " first " and "first" count as one and
        // the earlier place is kept.
        settings.AddGradleElements(AndroidGradleTagType.Dependencies, [" first ", "second", "first"]);
        settings.AddGradleElements(AndroidGradleTagType.Repositories, ["third"]);

        AndroidSettingUtils.AddGradleElements(settings.AndroidGradleElements);

        Assert.Equal("first\nsecond\n**CUSTOMDEPENDENCIES**", File.ReadAllText(main.FullPath));
        Assert.Equal("third\n**CUSTOMREPOSITORIES**", File.ReadAllText(project.FullPath));
    }

    [Fact]
    public void A_manifest_escapes_values_of_digits_only()
    {
        var element = new AndroidManifestElement { contentFormat = "{0} {1}" };
        element.SetValues(["12", "1a"]);
        // An empty list of values leaves the earlier content standing.
        element.SetValues([]);
        Assert.Equal(@"\u0031\u0032 1a", element.Content);
    }

    [Fact]
    public void Build_information_is_optional()
    {
        // Without the file, a lookup gives an empty string instead of failing.
        Assert.Equal("", BuildInfo.GetInfoByKey(BuildInfo.BuildNumberKey));
        using var file = new ReadOnlyFile(BuildInfo.BuildInfoFilePath, """{"BuildNumber":"77"}""");
        // The first lookup was answered without the file, so the engine restarts before the
        // second.
        engine.Restart();
        Assert.Equal("77", BuildInfo.GetInfoByKey(BuildInfo.BuildNumberKey));
    }
}
