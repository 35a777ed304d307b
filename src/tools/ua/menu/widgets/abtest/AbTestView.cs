using AbTest;
using Modules.General;
using Modules.General.Abstraction;
using Newtonsoft.Json.Linq;
using UaMenu.Constants;

namespace UaMenu.V2;

/// <summary>Forces an A/B group. Like a reset, that erases every preference, to stand for a fresh install.</summary>
public sealed class AbTestView : WidgetView
{
    public TumblerView testUrlTumbler = null!;
    public DropdownView groupsDropdown = null!;
    public ButtonView resetButton = null!;

    readonly TumblerModel testUrlModel = new() { Label = Labels.UseTestUrl };
    readonly DropdownModel groupsModel = new() { Label = Labels.AbTestGroup };
    readonly ButtonModel resetModel = new() { Label = Labels.ResetAbTest, Button = Labels.Reset };
    bool groupsInitialized;
    string? localManifestETag;
    bool dontShowTestUrlNotification;
    bool dontShowGroupNotification;
    AbTestModel? abTestModel;

    IAbTestService AbTestServiceInstance => field ??= Services.AbTestService ?? AbTestService.Instance;

    public override void Init(WidgetModel model)
    {
        abTestModel = model as AbTestModel;
        testUrlModel.Value = AbTestServiceInstance.ShouldUseTestUrl;
        testUrlTumbler.Bind(testUrlModel).onChange = SwitchChannel;
        groupsModel.Options = [AbTestServiceInstance.GetDefaultGroupName()];
        groupsDropdown.Bind(groupsModel);
        resetButton.Bind(resetModel).onClick = Reset;
    }

    protected override void WhenEnabled() => FillGroups();

    protected override void EachFrame() => FillGroups();

    static void AskForRestart(Action<bool>? rememberChoice) =>
        DevContent.Instance.popup.Show(Labels.ReloadMessage, rememberChoice);

    void FillGroups()
    {
        // On an open tab the view is enabled before Init.
        var isBound = groupsModel.widgetInstance is not null;
        if (groupsInitialized || !isBound || AbTestServiceInstance.RemoteManifestModel is not { } manifest)
            return;

        groupsInitialized = true;
        var groups = manifest.AbTest?.Data?.Properties().Select(group => group.Name) ?? [];
        groupsModel.Options = [AbTestServiceInstance.GetDefaultGroupName(), .. groups];
        ShowStoredGroup(groupsModel.Options);
        groupsModel.onChange = ForceGroup;
    }

    void ShowStoredGroup(string[] groups)
    {
        try
        {
            if (AbTestServiceInstance.LoadServiceData().GetManifestInfo() is not { } info)
                return;

            localManifestETag = info.ETag;
            groupsModel.Value = Array.IndexOf(groups, info.AbTestGroupName);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Log.Error("Failed to parse AB Test manifest.");
        }
    }

    void ForceGroup(int index, string name)
    {
        var manifest = AbTestServiceInstance.RemoteManifestModel!;
        var groupData = index > 0 ? manifest.AbTest?.Data?[name] as JObject : null;
        AbTestServiceInstance.SetManifest(manifest, name, groupData, localManifestETag);
        CustomPrefs.DeleteAll();
        RestoreChannel();
        abTestModel?.onGroupChanged?.Invoke();
        if (!dontShowGroupNotification)
            AskForRestart(dontShow => dontShowGroupNotification = dontShow);
    }

    void SwitchChannel(bool usesTestUrl)
    {
        AbTestServiceInstance.ShouldUseTestUrl = usesTestUrl;
        if (!dontShowTestUrlNotification)
            AskForRestart(dontShow => dontShowTestUrlNotification = dontShow);
    }

    void Reset()
    {
        AbTestServiceInstance.ResetAbTestData();
        RestoreChannel();
        abTestModel?.onReset?.Invoke();
        AskForRestart(rememberChoice: null);
    }

    // The choice of channel is a preference too, and has just been erased.
    void RestoreChannel() => AbTestServiceInstance.ShouldUseTestUrl = testUrlModel.Value;
}
