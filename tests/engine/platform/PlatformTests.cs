namespace Velmara.Engine.Tests;

public sealed class PlatformTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose()
    {
        UrlOpener.Launcher = null;
        engine.Dispose();
    }

    [Theory]
    [InlineData("https://example.com/terms", true, true)]
    [InlineData("https://example.com/terms", false, true)]
    [InlineData("market://details?id=x", true, false)]
    [InlineData("/bin/sh", true, false)]
    [InlineData("", true, false)]
    public void Only_web_pages_open_and_otherwise_the_focus_blinks_later(
        string address,
        bool hasBrowser,
        bool isLaunched
    )
    {
        var (launched, focus) = (false, new List<bool>());
        UrlOpener.Launcher = _ => (launched = true) && hasBrowser;
        App.FocusChanged += focus.Add;

        UrlOpener.Open(address);
        Assert.Empty(focus);
        engine.Step(3);

        Assert.Equal(isLaunched, launched);
        Assert.Equal(isLaunched && hasBrowser ? [] : [false, true], focus);
    }

    [Fact]
    public void The_device_keeps_its_identifier_across_a_restart()
    {
        var id = Device.UniqueId;
        engine.Restart();
        Assert.Equal(id, Device.UniqueId);
    }

    [Fact]
    public void Native_calls_need_a_known_class_method_and_argument_types()
    {
        NativeBridge.Register("com.test.Echo", new Echo());
        var echo = NativeBridge.FindClass("com.test.Echo");

        Assert.Equal(("number", "text"), (echo.Call<string>("Kind", 1), echo.Call<string>("Kind", [null])));
        Assert.Throws<MissingMethodException>(() => echo.Call("Kind", 1f));
        Assert.Throws<MissingMethodException>(() => echo.Call("Other"));
        Assert.Throws<MissingFieldException>(() => echo.GetField<string>("Other"));
        Assert.Throws<TypeLoadException>(() => NativeBridge.FindClass("com.test.Other"));
    }

    sealed class Echo
    {
        public string Kind(int value) => "number";

        public string Kind(string? value) => "text";
    }
}
