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
        UrlOpener.Launcher = _ =>
        {
            launched = true;
            return hasBrowser ? null : "no browser";
        };
        App.FocusChanged += focus.Add;

        UrlOpener.Open(address);
        Assert.Empty(focus);
        engine.Step(3);

        Assert.Equal(isLaunched, launched);
        Assert.Equal(isLaunched && hasBrowser ? [] : [false, true], focus);
    }

    [Theory]
    [InlineData(false, new[] { false, true })]
    [InlineData(true, new[] { false })]
    public void A_browser_that_leaves_the_focus_with_the_game_is_counted_as_read_after_a_while(
        bool takesFocus,
        bool[] heard
    )
    {
        var focus = new List<bool>();
        UrlOpener.Launcher = _ =>
        {
            if (takesFocus)
                App.SetFocus(false);
            return null;
        };
        App.FocusChanged += focus.Add;

        UrlOpener.Open("https://example.com/terms");
        engine.Run(UrlOpener.FocusWaitSeconds - 0.5f);
        Assert.Equal(takesFocus ? [false] : [], focus);
        engine.Run(1);

        Assert.Equal(heard, focus);
    }

    [Theory]
    [InlineData("page.html", "", true)]
    [InlineData("page.html", "?token=1", false)]
    [InlineData("page.html", "%00.txt", false)]
    [InlineData("page.html", "#top", false)]
    [InlineData("missing.html", "", false)]
    [InlineData("../page.html", "", false)]
    [InlineData("../assets-other/page.html", "", false)]
    public void Of_files_only_a_page_that_ships_with_the_game_opens(string name, string query, bool isLaunched)
    {
        // The pages exist, so that only where they lie decides.
        var shipped = Folders.ReadOnly;
        string[] pages = [Path.Combine(shipped, "page.html"), Path.Combine(shipped, "..", "page.html")];
        pages = [.. pages, Path.Combine(shipped, "..", "assets-other", "page.html")];
        foreach (var page in pages)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(page)!);
            File.WriteAllText(page, "<html></html>");
        }
        var launched = new List<string>();
        UrlOpener.Launcher = address =>
        {
            launched.Add(address);
            return null;
        };

        try
        {
            UrlOpener.Open(new Uri(Path.Combine(shipped, name)).AbsoluteUri + query);
        }
        finally
        {
            foreach (var page in pages)
                File.Delete(page);
        }

        Assert.Equal(isLaunched ? [WebAddress.OfShipped("page.html")] : [], launched);
    }

    // Each link lies among the shipped files; where it leads, from the folder above them, decides. The browser is
    // handed the file that was checked, not the link, which may be changed after the check.
    [Theory]
    [InlineData("linked.html", "outside/page.html", "linked.html", null)]
    [InlineData("linked", "outside", "linked/page.html", null)]
    [InlineData("linked", "assets/inner", "linked/page.html", "inner/page.html")]
    [InlineData("linked.html", "assets/inner/page.html", "linked.html", "inner/page.html")]
    [InlineData("linked.html", "assets/linked.html", "linked.html", null)]
    public void A_link_among_the_shipped_files_opens_only_what_ships(
        string link,
        string target,
        string opened,
        string? handed
    )
    {
        var above = Path.GetFullPath(Path.Combine(Folders.ReadOnly, ".."));
        string[] pages =
        [
            Path.Combine(above, "outside", "page.html"),
            Path.Combine(Folders.ReadOnly, "inner", "page.html"),
        ];
        foreach (var page in pages)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(page)!);
            File.WriteAllText(page, "<html></html>");
        }
        var linkPath = Path.Combine(Folders.ReadOnly, link);
        if (Path.HasExtension(link))
            File.CreateSymbolicLink(linkPath, Path.Combine(above, target));
        else
            Directory.CreateSymbolicLink(linkPath, Path.Combine(above, target));
        var launched = new List<string>();
        UrlOpener.Launcher = address =>
        {
            launched.Add(address);
            return null;
        };

        try
        {
            UrlOpener.Open(new Uri(Path.Combine(Folders.ReadOnly, opened)).AbsoluteUri);
        }
        finally
        {
            File.Delete(linkPath);
            foreach (var page in pages)
                File.Delete(page);
        }

        Assert.Equal(handed != null ? [WebAddress.OfShipped(handed)] : [], launched);
    }

    // A name may hold what an address escapes. The browser reads the address it is handed the way the check read its
    // own, so each must name the same file: "p%41.html" is not "pA.html", which ships beside it here.
    [Theory]
    [InlineData("p%41.html")]
    [InlineData("p%2541.html")]
    [InlineData("100%.html")]
    [InlineData("a%2Fb.html")]
    [InlineData("a b#1?.html")]
    [InlineData("é%C3%A9.html")]
    public void A_shipped_page_is_handed_over_under_the_very_name_that_was_checked(string name)
    {
        Directory.CreateDirectory(Folders.ReadOnly);
        var path = Path.Combine(Folders.ReadOnly, name);
        var unescaped = Uri.UnescapeDataString(name);
        string[] pages = unescaped.Contains('/') ? [path] : [path, Path.Combine(Folders.ReadOnly, unescaped)];
        foreach (var page in pages)
            File.WriteAllText(page, "<html></html>");
        var address = $"{new Uri(Folders.ReadOnly).AbsoluteUri}/{Uri.EscapeDataString(name)}";
        var launched = new List<string>();
        UrlOpener.Launcher = address =>
        {
            launched.Add(address);
            return null;
        };

        try
        {
            UrlOpener.Open(address);
        }
        finally
        {
            foreach (var page in pages)
                File.Delete(page);
        }

        Assert.Equal(path, new Uri(Assert.Single(launched)).LocalPath);
        Assert.Equal(path, new Uri(WebAddress.OfShipped(name)).LocalPath);
    }

    [Theory]
    [InlineData(UrlOpener.MaxAddressChars, true)]
    [InlineData(UrlOpener.MaxAddressChars + 1, false)]
    [InlineData(300_000, false)]
    public void An_overlong_address_is_not_handed_to_the_browser_and_says_so(int length, bool isLaunched)
    {
        const string Start = "https://example.com/terms?id=";
        var launched = new List<string>();
        UrlOpener.Launcher = address =>
        {
            launched.Add(address);
            return null;
        };

        UrlOpener.Open(Start + new string('a', length - Start.Length));

        Assert.Equal(isLaunched ? 1 : 0, launched.Count);
        var refusals = engine.Entries.Where(entry => entry.Message.Contains($"it is {length} characters long"));
        Assert.Equal(isLaunched ? 0 : 1, refusals.Count());
    }

    // A headless run has no launcher.
    const string NoLauncher = "(none)";

    public static TheoryData<string, string?, string?> Refusals =>
        new()
        {
            // address, what the launcher says (null: it took the address), what the log says
            { "https://example.com/terms", null, null },
            {
                "https://example.com/terms",
                "xdg-open is not installed",
                "The link \"https://example.com/terms\" was not opened: xdg-open is not installed."
            },
            {
                "https://example.com/terms",
                NoLauncher,
                "The link \"https://example.com/terms\" was not opened: the game runs without a window here"
            },
            {
                "market://details?id=com.vexmoor.other",
                null,
                "The link \"market://details?…\" was not opened: only a web page, or a page that ships"
            },
            { "", null, "The link \"\" was not opened: only a web page" },
            // The address comes from a settings file or a consent server, and either can give it a credential.
            {
                "https://player:hunter2@terms.invalid/page?token=s3cret&dev=true",
                "no browser",
                "The link \"https://terms.invalid/page?…\" was not opened: no browser."
            },
            // A name longer than a log entry would leave no room for the reason.
            {
                LongPage,
                null,
                $"The link \"{LongPage[..WebAddress.MostNamedChars]}…\" was not opened: it is {LongPage.Length} characters long"
            },
            {
                EmojiAtCut,
                "no browser",
                $"The link \"{EmojiAtCut[..(WebAddress.MostNamedChars - 1)]}…\" was not opened: no browser."
            },
        };

    static readonly string LongPage = "https://example.com/" + new string('a', 300_000);

    // Its cut would fall between the halves of the emoji.
    static readonly string EmojiAtCut =
        "https://example.com/" + new string('a', WebAddress.MostNamedChars - 21) + "😀/b";

    [Theory]
    [MemberData(nameof(Refusals))]
    public void An_address_that_does_not_open_is_named_once_with_the_reason(
        string address,
        string? launcherSays,
        string? logged
    )
    {
        UrlOpener.Launcher = launcherSays == NoLauncher ? null : _ => launcherSays;

        UrlOpener.Open(address);
        engine.Step(3);

        var warnings = engine.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message);
        if (logged == null)
            Assert.Empty(warnings);
        else
            Assert.StartsWith(logged, Assert.Single(warnings));
    }

    [Theory]
    [InlineData("https://user:pass@example.com/terms", "https://example.com/terms")]
    [InlineData("HTTPS://User:Pass@Example.com:8443/a/b", "HTTPS://Example.com:8443/a/b")]
    [InlineData("https://pass@@example.com/terms#pass", "https://example.com/terms#…")]
    [InlineData("https://example.com/terms?pass=1#top", "https://example.com/terms?…")]
    [InlineData("https:\\\\user:pass@example.com\\terms", "https:\\\\example.com\\terms")]
    [InlineData("http:/user:pass@example.com/terms", "example.com/terms")]
    [InlineData("user:pass@example.com", "example.com")]
    [InlineData("//user:pass@example.com/terms", "example.com/terms")]
    [InlineData("https://user:pa/ss@example.com/terms", "https://example.com/terms")]
    [InlineData("file:///opt/velmara/assets/terms.html", "file:///opt/velmara/assets/terms.html")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void The_name_of_an_address_in_the_log_holds_no_credential_nor_query(string? address, string named)
    {
        Assert.Equal(named, WebAddress.Redacted(address));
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
