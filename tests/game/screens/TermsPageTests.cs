using Modules.Privacy;
using Modules.UiKit;
using Velmara.Content;
using Velmara.Plugin;

namespace Velmara.Game.Tests;

/// <summary>Where "Terms of Use" in the first consent dialog and PRIVACY in the settings lead.</summary>
public sealed class TermsPageTests : IDisposable
{
    readonly List<string> opened = [];

    public TermsPageTests() =>
        UrlOpener.Launcher = address =>
        {
            opened.Add(address);
            return null;
        };

    public void Dispose() => UrlOpener.Launcher = null;

    [Fact]
    public void Without_a_settings_file_both_links_open_the_page_that_ships_with_the_game()
    {
        using (var engine = new TestEngine(loadHooks: [DesktopPlugin.Install, .. GameContent.LoadHooks]))
        {
            engine.PressInDialog("Terms of Use");
            engine.RunUntil(() => opened.Count == 1);
            // The player reads it in the browser and comes back.
            App.SetFocus(false);
            App.SetFocus(true);
            engine.PressInDialog("ACCEPT");
            engine.PressInDialog("ACCEPT");
        }
        using var game = new RunningGame();
        OpenPrivacy(game);

        Assert.Equal(2, opened.Count);
        Assert.Single(opened.Distinct());
        var page = new Uri(opened[0]);
        Assert.True(page.IsFile);
        Assert.Contains("<title>Velmara: terms of use and privacy</title>", File.ReadAllText(page.LocalPath));
        Assert.Equal<UiPopup>([Scene.Find<SettingsPopup>()!], GameUi.Popups.ActiveItems);
    }

    [Fact]
    public void A_player_id_from_a_consent_server_since_unset_still_leads_to_the_page_that_ships()
    {
        using var game = new RunningGame();
        PrivacyPrefs.UserId = "player-7";

        OpenPrivacy(game);

        Assert.Equal([WebAddress.OfShipped("terms.html")], opened);
        Assert.Equal<UiPopup>([Scene.Find<SettingsPopup>()!], GameUi.Popups.ActiveItems);
    }

    [Theory]
    [InlineData("")]
    [InlineData("player-7")]
    public void A_consent_server_without_its_terms_page_says_something_went_wrong(string userId)
    {
        using var server = new LoopbackServer();
        using var game = new RunningGame();
        PrivacyPrefs.UserId = userId;
        game.RestartWith($$"""{ "privacy": { "endpoint": "{{server.Address}}/api", "secret": "s" } }""");

        OpenPrivacy(game);
        game.Engine.RunUntil(() => GameUi.Popups.ActiveItem is UiPopupMessage);

        Assert.Empty(opened);
        Assert.Equal(UiPopupMessage.DefaultMessage, ((UiPopupMessage)GameUi.Popups.ActiveItem!).messageLabel.Text);
    }

    [Theory]
    [InlineData("consent dialog")]
    [InlineData("menu")]
    [InlineData("pause")]
    public void A_link_that_the_system_cannot_open_is_named_once_with_the_reason_from_every_way_in(string wayIn)
    {
        const string NoBrowser = "xdg-open, which hands it to the browser, is not installed";
        UrlOpener.Launcher = address =>
        {
            opened.Add(address);
            return NoBrowser;
        };

        var warning = Assert.Single(FollowTerms(wayIn), IsAboutLink);

        Assert.Single(opened);
        var page = WebAddress.OfShipped("terms.html");
        Assert.Equal($"The link \"{page}\" was not opened: {NoBrowser}.", warning.Message);
    }

    [Fact]
    public void A_link_with_a_credential_and_a_token_is_named_without_them()
    {
        using var server = new LoopbackServer();
        server.On("/api/user/token/player-7", LoopbackReply.Ok("T0k3n"));
        UrlOpener.Launcher = address =>
        {
            opened.Add(address);
            return "no browser";
        };
        using var game = new RunningGame();
        PrivacyPrefs.UserId = "player-7";
        var terms = $"{server.Address.Replace("://", "://player:hunter2@")}/terms";
        game.RestartWith($$"""{ "privacy": { "endpoint": "{{server.Address}}/api", "termsOfUse": "{{terms}}" } }""");

        OpenPrivacy(game);

        Assert.StartsWith($"{terms}?token=T0k3n", Assert.Single(opened));
        var warning = Assert.Single(game.Engine.Entries, IsAboutLink);
        Assert.Equal($"The link \"{server.Address}/terms?…\" was not opened: no browser.", warning.Message);
        Assert.DoesNotContain(game.Engine.Entries, entry =>
            entry.Message.Contains("hunter2") || entry.Message.Contains("T0k3n")
        );
    }

    // The settings tell the player with their "Message" popup, and the log says which address it was, as the consent
    // dialog's link does.
    [Theory]
    [InlineData("", "")]
    [InlineData("ftp://player:hunter2@terms.example/page?token=T0k3n", "ftp://terms.example/page?…")]
    [InlineData("javascript:alert(1)", "javascript:alert(1)")]
    [InlineData("terms.html", "terms.html")]
    public void A_terms_address_that_is_no_page_is_named_once_from_the_settings(string terms, string named)
    {
        using var game = new RunningGame();
        game.RestartWith($$"""{ "privacy": { "termsOfUse": "{{terms}}" } }""");

        OpenPrivacy(game);

        Assert.Empty(opened);
        Assert.Equal(UiPopupMessage.DefaultMessage, ((UiPopupMessage)GameUi.Popups.ActiveItem!).messageLabel.Text);
        var warning = Assert.Single(game.Engine.Entries, IsAboutLink);
        Assert.Equal(
            $"The link \"{named}\" was not opened: only a web page, or a page that ships with the game, is opened.",
            warning.Message
        );
    }

    /// <summary>Follows the link to the terms from the first consent dialog, or from the settings that the menu or the
    /// HUD opens, and gives what the run logged.</summary>
    IReadOnlyList<LogEntry> FollowTerms(string wayIn)
    {
        if (wayIn == "consent dialog")
        {
            using var engine = new TestEngine(loadHooks: [DesktopPlugin.Install, .. GameContent.LoadHooks]);
            engine.PressInDialog("Terms of Use");
            engine.RunUntil(() => opened.Count == 1);
            // The dialog comes back, as when the player returns from the page.
            engine.PressInDialog("ACCEPT");
            return engine.Entries;
        }

        using var game = new RunningGame();
        if (wayIn == "menu")
            OpenPrivacy(game);
        else
        {
            game.Press(game.Pause(game.StartLevel()).privacyButton!);
            game.Engine.Run(1);
        }
        return game.Engine.Entries;
    }

    // What a run writes, in the data folder and beside the executable.
    [Theory]
    [InlineData("preferences.json", "data folder")]
    [InlineData("velmara.log", "data folder")]
    [InlineData(".jitprofile", "Beside the game itself")]
    public void The_page_names_each_file_the_game_keeps_where_it_lies(string name, string place)
    {
        var page = File.ReadAllText(new Uri(WebAddress.OfShipped("terms.html")).LocalPath);
        var mention = page.IndexOf($"<code>{name}</code>", StringComparison.Ordinal);

        Assert.True(mention >= 0, $"{name} is not named");
        Assert.Contains(place, page[..mention][^400..]);
    }

    // The game warns of other things on its way, such as an ad placement that its settings leave out.
    static bool IsAboutLink(LogEntry entry) =>
        entry.Level >= LogLevel.Warning && entry.Message.Contains("link", StringComparison.OrdinalIgnoreCase);

    static void OpenPrivacy(RunningGame game)
    {
        game.Press(game.Await<MenuScreen>().settingsButton);
        game.Press(Scene.Find<SettingsPopup>()!.privacyButton!);
        game.Engine.Run(1);
    }
}
