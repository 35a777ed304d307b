/*
 * Checks that scheduled notifications reach the native side with the right values, by reading the
 * native manager's list of them through the bridge. The first test starts an engine with the
 * desktop plug-in, registers a settings object, and schedules once before and once after
 * initialisation to show when the settings take effect. The second needs no engine, as it only
 * exercises the builder.
 */
using Modules.LocalNotifications;
using Velmara.Plugin;

namespace Velmara.DeviceTests;

public sealed class NotificationTests
{
    static ScheduledNotification[] Scheduled =>
        NativeBridge
            .FindClass("com.vexmoor.VxNotificationManager.VxNotificationManager")
            .GetField<ScheduledNotification[]>("Scheduled");

    [Fact]
    public void Notifications_are_scheduled_with_the_settings_look_and_cancelled_by_key()
    {
        using var engine = new TestEngine(loadHooks: DesktopPlugin.Install);
        var date = new DateTime(2030, 1, 2, 15, 4, 5);
        Catalogue.Add(VxNotificationSettings.FileName, () => new VxNotificationSettings
            {
                viewIconTexture = new Texture(1, 1) { Name = "bell" },
                titleColor = new Color32(255, 0, 0, 0),
            });

        // Scheduled before Init, so the title colour from the settings is not applied and stays 0.
        VxNotificationManager.ScheduleLocalNotification("early", "0", "Title", null, date, 0);
        Assert.Equal(0, Scheduled[0].TextColor);
        VxNotificationManager.Init();
        VxNotificationManager.ScheduleLocalNotification(
            new NotificationDataBuilder()
                .SetKey("daily")
                .SetId("1")
                .SetTitle("Gift")
                .SetDescription("Come back")
                .SetFireDate(date)
                .SetCustomViewFactoryClassName("View")
                .Build()
        );
        VxNotificationManager.CancelAllLocalNotification("early");

        // The expected value borrows left.Pictures, which takes the array out of this comparison;
        // its contents are checked separately. The colours are signed ARGB integers: 16711680 is
        // 0x00FF0000, the red with alpha 0 from the settings, and -16777216 is 0xFF000000, opaque
        // black.
        var left = Assert.Single(Scheduled);
        Assert.Equal(
            new(
                "daily",
                "1",
                left.Pictures,
                "Gift",
                16711680,
                "Come back",
                -16777216,
                "01/02/2030 15:04:05",
                1,
                "View"
            ),
            left
        );
        // The commas show three entries with the icon in the middle and nothing on either side.
        Assert.Equal(",bell,", string.Join(',', left.Pictures));
    }

    [Fact]
    public void The_builder_names_the_first_missing_value_and_builds_copies()
    {
        var builder = new NotificationDataBuilder().SetKey("");
        // An empty key counts as given, so the missing id is the first to be reported.
        Assert.Throws<ArgumentNullException>("Id", builder.Build);

        var first = builder.SetId("a").SetTitle("").Build();
        builder.SetId("b");
        Assert.Equal("a", first.Id);
    }
}
