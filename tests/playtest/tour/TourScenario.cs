/*
 * Walks through the game in a series of separate sittings and saves what it sees as single
 * pictures and contact sheets. `Run` fixes the order, and `Visit` gives each part a fresh game
 * that has been played as far as the menu. The parts share the album, which keeps a screen from
 * being pictured twice, and the sum of errors, which decides the result. Saved games written as
 * JSON put a visit straight at a theme, a scope or a stage of the shelter.
 */
using System.CommandLine;
using System.Text.Json;

namespace Velmara.Playtest;

/// <summary>Pictures everything that a player can come across, in a real window.</summary>
sealed class TourScenario(Album album)
{
    const int LevelsPerGroup = 10;
    /// <summary>
    /// The wait before a screen is captured; opening the shelter takes twice this, 5.2 seconds.
    /// </summary>
    const float SettleSeconds = 2.6f;

    static readonly (int, int) PortraitCell = (270, 480);
    static readonly (int, int) IconCell = (200, 200);

    /// <summary>
    /// Summed over the visits, as each sitting's own count is gone once it is disposed.
    /// </summary>
    int errors;

    public static Command Command()
    {
        var folder = new Option<string>("--out") { Required = true, HelpName = "DIR" };
        var command = new Command("tour", "Picture every screen, segment, theme, character and item") { folder };
        command.SetAction(given => new TourScenario(new Album(given.GetRequiredValue(folder))).Run());
        return command;
    }

    /// <summary>
    /// The button is looked up anew at each try, because its screen may not be there yet; a null
    /// counts as not pressed. After 15 seconds the exception ends the tour, as nothing in this
    /// class catches it.
    /// </summary>
    static void Press(Sitting sitting, Func<Button?> button)
    {
        if (!sitting.TryWaitUntil(() => sitting.TryClick(button()), seconds: 15))
            throw new StallException($"A button of {Sight.Screen?.Owner.Name} cannot be pressed.");
    }

    /// <summary>
    /// `Except` works as a set, so two names for one value would give one entry.
    /// </summary>
    static IEnumerable<T> AllBut<T>(T none)
        where T : struct, Enum => Enum.GetValues<T>().Except([none]);

    /// <summary>
    /// The sittings follow one another, each closed before the next opens. The first plays the
    /// whole campaign, so most screens are pictured on the way there and skipped later.
    /// </summary>
    int Run()
    {
        Visit(new SittingOptions(), PlayTheCampaign);
        Visit(
            new SittingOptions { RemoteValues = "\"isUnlimitedAmmo\": false", HasConsentServer = true },
            OpenSettingsAndLose
        );
        Visit(new SittingOptions(), (_, _) => PictureTheCast());
        PictureTheThemes();
        PictureTheScopes();
        PictureTheShelter();
        Visit(new SittingOptions(), (sitting, _) =>
            album.AddSheet("developer-menus", columns: 4, (405, 720), ToolPhotos.Take(sitting))
        );
        return Report.Finish(errors == 0, new { pictures = album.Count, errors });
    }

    /// <summary>
    /// The window is forced on, whatever the options say, because the pictures are taken from it.
    /// `Looking` is hooked before the first move, so that screens on the way to the menu are
    /// pictured too. The errors are added at the end, after all that the visit did.
    /// </summary>
    void Visit(SittingOptions options, Action<Sitting, Player> visit)
    {
        using var sitting = new Sitting(options with { HasWindow = true });
        var player = new Player(sitting, options.Seed);
        player.Looking += name => PictureOnce(sitting, name);
        player.PlayUntil(() => Sight.Screen is MenuScreen);
        sitting.Wait(1);
        visit(sitting, player);
        errors += sitting.Errors;
    }

    /// <summary>
    /// The name is checked before the wait, so a screen that the album has costs no time, in this
    /// visit or a later one.
    /// </summary>
    void PictureOnce(Sitting sitting, string name)
    {
        if (album.Has("screen-" + name))
            return;

        sitting.Wait(SettleSeconds);
        album.Add("screen-" + name, sitting.Window!.Capture());
    }

    void PlayTheCampaign(Sitting sitting, Player player)
    {
        var segments = new List<(string, Texture)>();
        LevelSegment? pictured = null;
        player.Sniper.Raising += () =>
        {
            // The scope goes up many times in one segment, and a picture is taken at the first.
            // `pictured` is set inside the caption, so the next raise finds it equal. With no
            // level won yet the caption starts with 1, the level being played.
            if (pictured != Sight.Segment)
                segments.Add(
                    ($"{Sight.LevelsWon + 1} {(pictured = Sight.Segment)!.Owner.Name}", sitting.Window!.Capture())
                );
        };
        // Whole groups are played: 45 levels would make 4 sheets and end at 40 wins.
        for (var group = 1; group <= Campaign.Levels.Count / LevelsPerGroup; group++)
        {
            // The goal is the total of wins, so group 3 ends at 30.
            player.PlayUntil(() => Sight.LevelsWon >= group * LevelsPerGroup);
            album.AddSheet($"segments-{group}", columns: 8, PortraitCell, segments);
            // The list can be emptied at once, as the sheet has been drawn and saved by now.
            segments.Clear();
        }
    }

    /// <summary>
    /// Relies on the visit's options: unlimited ammunition is switched off there, so that shooting
    /// at nothing can lose the level.
    /// </summary>
    void OpenSettingsAndLose(Sitting sitting, Player player)
    {
        Press(sitting, () => (Sight.Screen as MenuScreen)?.settingsButton);
        PictureOnce(sitting, UiPopupType.Settings);
        // Kept to tell this popup from the one that the privacy link opens over it.
        var settings = (SettingsPopup)Sight.Popup!;

        // The consent server names no terms page, so the privacy link says that something went wrong, or that there is
        // no network.
        foreach (var reach in Enum.GetValues<Connection>())
        {
            Connectivity.Forced = reach;
            Press(sitting, () => settings.privacyButton);
            // The answer is not needed: if no other popup comes within 5 seconds, the settings are
            // still on top and `PlayUntil` has nothing to do.
            sitting.TryWaitUntil(() => Sight.Popup != settings, seconds: 5);
            player.PlayUntil(() => Sight.Popup == settings);
        }
        Press(sitting, () => settings.closeButton);
        Press(sitting, () => (Sight.Screen as MenuScreen)?.startLevelButton);

        var skyHigh = new Vector2(Display.Width - 40, Display.Height * 0.7f);
        // Ends when no shot has been possible for 4 seconds, which is how the loop learns that the
        // level is over.
        while (sitting.TryWaitUntil(() => Sight.CanShoot, seconds: 4))
        {
            sitting.Click(skyHigh);
            sitting.Wait(1);
        }
        PictureOnce(sitting, UiScreenType.ResultLose);
    }

    /// <summary>
    /// Captions are the names of characters and pendants, but the numbers of avatars, weapons and
    /// scopes.
    /// </summary>
    void PictureTheCast()
    {
        album.AddSheet(
            "characters",
            columns: 6,
            IconCell,
            CastSkins.Types.Select(type =>
                ($"{type}", ModelIcon.Of(Catalogue.Load<SceneObject>(CastSkins.PathOf(type))!))
            )
        );
        album.AddSheet(
            "avatars",
            columns: 8,
            IconCell,
            AllBut(PlayerSkinType.None).Select(skin => ($"{(int)skin}", Avatars.Icon(skin).Texture))
        );
        album.AddSheet(
            "weapons",
            columns: 7,
            IconCell,
            AllBut(WeaponType.None).Select(weapon => ($"{(int)weapon}", ItemIcons.Of(weapon).Texture))
        );
        album.AddSheet(
            "scopes",
            columns: 9,
            IconCell,
            AllBut(ScopeType.None).Select(scope => ($"{(int)scope}", ItemIcons.Of(scope).Texture))
        );
        album.AddSheet(
            "pendants",
            columns: 6,
            IconCell,
            AllBut(PendantType.None).Select(pendant => ($"{pendant}", ItemIcons.Of(pendant).Texture))
        );
    }

    void PictureTheThemes()
    {
        var themes = new List<(string, Texture)>();
        // The saved game holds the theme's place in the list without `None`, not its enumeration
        // value; the scopes below are saved by value.
        foreach (var (index, theme) in AllBut(ThemeType.None).Index())
        {
            var saved = $$"""{ "{{PrefsKeys.SelectedItemsPrefsKeys.CurrentThemeIndex}}": {{index}} }""";
            // `Visit` has already reached the menu, so the capture shows the menu in this theme.
            Visit(new SittingOptions { SavedGame = saved }, (sitting, _) =>
                themes.Add(($"{theme}", sitting.Window!.Capture()))
            );
        }
        album.AddSheet("themes", columns: 5, PortraitCell, themes);
    }

    // Each scope as it is seen in play, raised at the first level's stand.
    void PictureTheScopes()
    {
        var views = new List<(string, Texture)>();
        foreach (var scope in AllBut(ScopeType.None))
        {
            var saved = $$"""{ "{{PrefsKeys.SelectedItemsPrefsKeys.CurrentScope}}": {{(int)scope}} }""";
            Visit(new SittingOptions { SavedGame = saved }, (sitting, _) =>
            {
                Press(sitting, () => (Sight.Screen as MenuScreen)?.startLevelButton);
                if (!sitting.TryWaitUntil(() => Sight.CanShoot, seconds: 15))
                    throw new StallException("The first level cannot be shot in.");

                // The press is held through the capture, since the scope is up while the player
                // aims; the release comes after the picture.
                sitting.Hand.Press(Display.Centre);
                if (!sitting.TryWaitUntil(() => Sight.State == GameStateType.Aiming, seconds: 2))
                    throw new StallException("The scope does not come up.");

                sitting.Wait(0.5f);
                views.Add(($"{(int)scope}", sitting.Window!.Capture()));
                sitting.Hand.Release(Display.Centre);
            });
        }
        album.AddSheet("scope-views", columns: 9, PortraitCell, views);
    }

    // A room is bare in the saved game that has just reached it, and furnished in the one that has finished the house:
    // once with the first design of each step, and once with the premium one.
    void PictureTheShelter()
    {
        (int Floor, int Upgrades)[] roomStarts = [(0, 0), (1, 0), (1, 4), (2, 0), (3, 0), (3, 4)];
        var rooms = new List<(string, Texture)>();
        var premium = "";
        // One index serves twice: start 2 is floor 1 with 4 upgrades, and the room just reached
        // there is room 2.
        foreach (var (index, start) in roomStarts.Index())
            VisitShelter(start, _ => rooms.Add(("bare", RoomPhoto.Of(index))));
        VisitShelter((3, 8), sitting =>
        {
            // `AddRange` walks the lazy photos here, while the shelter is open; `RoomPhoto` needs
            // an active one.
            rooms.AddRange(PhotosOfAll("furnished"));
            album.Add("shelter-finished", sitting.Window!.Capture());
            Press(sitting, () => (Sight.Screen as ShelterScreen)?.buttonOutfits);
            PictureOnce(sitting, UiScreenType.Skins);
            // Read while this game runs, and handed to the next visit as its saved choices.
            premium = PremiumEverywhere();
        });
        VisitShelter(
            (3, 8),
            sitting =>
            {
                rooms.AddRange(PhotosOfAll("premium"));
                album.Add("shelter-premium", sitting.Window!.Capture());
            },
            premium
        );
        // The rooms were added as six bare, six furnished and six premium, so six columns give
        // three rows with one room to a column.
        album.AddSheet("rooms", roomStarts.Length, (RoomPhoto.Side, RoomPhoto.Side), rooms);

        IEnumerable<(string, Texture)> PhotosOfAll(string caption) =>
            Enumerable.Range(0, roomStarts.Length).Select(index => (caption, RoomPhoto.Of(index)));
    }

    /// <summary>The saved choices of a house in which every step took its premium design.</summary>
    static string PremiumEverywhere()
    {
        // Gives one list of indexes per floor: a floor of two steps whose premium designs stand
        // third and first becomes [2,0]. A step without a premium design gives -1.
        var floors = Data.Shelter.shelterFloorInfos.Select(floor =>
            floor
                .rooms.SelectMany(Data.Shelter.GetRoomUpgradesByType)
                .Select(step => step.GetAsset().variants.FindIndex(variant => variant.isPremium))
        );
        return JsonSerializer.Serialize(floors);
    }

    void VisitShelter((int Floor, int Upgrades) progress, Action<Sitting> look, string variants = "")
    {
        // The choices are JSON kept as a text inside JSON, so they are serialized a second time to
        // escape their quotes. An empty text leaves the key out, and the house shows its first
        // designs.
        var choices =
            variants == "" ? "" : $", \"{PrefsKeys.Shelter.UpgradesVariants}\": {JsonSerializer.Serialize(variants)}";
        var saved = $$"""
            { "{{PrefsKeys.Shelter.IsAppearShelter}}": 1, "{{PrefsKeys.Shelter.WasShelterAppearAnimationShown}}": 1,
              "{{PrefsKeys.Shelter.CurrentFloor}}": {{progress.Floor}}, "{{PrefsKeys.Shelter.CurrentFloorUpgrades}}": {{progress.Upgrades}}{{choices}} }
            """;
        // The outfits are switched on for each shelter visit, because the finished one presses
        // their button.
        Visit(
            new SittingOptions { SavedGame = saved, RemoteValues = "\"areEnabledOutfitsInShelter\": true" },
            (sitting, _) =>
            {
                Press(sitting, () => (Sight.Screen as MenuScreen)?.openShelterButton);
                sitting.Wait(2 * SettleSeconds);
                look(sitting);
            }
        );
    }
}
