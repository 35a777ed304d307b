/*
 * Works the developer menu of a running game through its own widgets and checks what each one does
 * to the clock, levels, shelter, theme colours, interface and player data. xUnit makes a new
 * instance for each test, so each starts with its own game and a freshly attached panel. Find and
 * Click look widgets up by their Russian captions, which must match the menu's text exactly;
 * ChooseEach goes through a drop-down list and runs a check after each choice. The tests then read
 * the outcome from the game's services and scene, not from the menu.
 */
using Modules.UiKit;
using UaMenu.V2;

namespace Velmara.Game.Tests;

public sealed class CapturePanelTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the game is already running when the panel
    /// is attached to it.
    /// </summary>
    readonly RunningGame game = new();
    readonly UaPanelObject panel = CapturePanel.Attach();

    static DevContent Menu => DevContent.Instance;
    static PlayerDataService Player => Services.PlayerData;
    static GameStateType State => GameManager.Instance.CurrentGameStateType;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_key_opens_a_menu_that_freezes_the_game_and_swallows_shots_until_it_is_closed()
    {
        game.StartLevel();
        game.Engine.Run(1);
        Keyboard.Press(KeyboardKey.F1);
        Keyboard.Release(KeyboardKey.F1);
        game.Engine.Step(4);
        Assert.Equal((0, 0), (Clock.Scale, Menu.menuObject.Alpha));

        Pointer.Press(new(200, 100));
        game.Engine.Run(0.5f);
        // The pointer is still held here, so an unchanged state means that the press did not start
        // an aim behind the menu.
        Assert.Equal(GameStateType.ShootDefault, State);
        Pointer.Release(new(200, 100));

        game.Press(Menu.Owner.FindDeep("Close")!.Require<Button>());
        Assert.Equal((1, GameStateType.ShootDefault), (Clock.Scale, State));
    }

    [Fact]
    public void Every_entry_of_every_list_can_be_chosen_in_a_level()
    {
        game.StartLevel();
        foreach (var tumbler in new[] { "Персонаж убежища вкл/выкл", "Тип полёта пули" })
            Find<TumblerModel>(tumbler).Value = true;

        // The entries have no check of their own: the test rests on the engine having logged no
        // error by the end.
        foreach (var list in Menu.Widgets.OfType<DropdownModel>())
            ChooseEach(list, () => { });
        Assert.Empty(game.Engine.Errors);
    }

    [Fact]
    public void Every_level_of_the_list_loads()
    {
        var list = Find<DropdownModel>("Уровень");
        ChooseEach(list, () =>
        {
            Assert.Equal(list.Options![list.Value], $"{panel.CurrentLevelType}");
            Services.Level.PreloadLevel();
        });
    }

    [Fact]
    public void Every_skin_and_every_upgrade_can_be_chosen_in_the_shelter()
    {
        OpenShelter();
        Find<TumblerModel>("Персонаж убежища вкл/выкл").Value = true;
        var skins = Find<DropdownModel>("Персонаж убежища");
        // This holds both ways: "None" must leave the shelter without a character, and every other
        // entry must give it one.
        ChooseEach(skins, () =>
            Assert.Equal(skins.Options![skins.Value] != "None", Services.Ua.TryGetShelterCharacter(out _))
        );

        var upgrades = Find<DropdownModel>("Улучшить");
        ChooseEach(upgrades, () =>
        {
            // The list runs through the steps of all floors in one row. If floors 0 and 1 had 3
            // and 4 steps, entry 5 would be floor 1 with 2 upgrades: 3 + 2.
            var stepsAbove = Enumerable.Range(0, Player.CurrentFloor).Sum(Data.Shelter.CountSteps);
            Assert.Equal(upgrades.Value, stepsAbove + Player.CurrentFloorUpgrades);
            // Choosing an entry also leaves the player with exactly the hammers that the next step
            // costs.
            Assert.Equal(Data.Shelter.GetNextUpgradePrice(), Player.Hammers);
        });
    }

    [Fact]
    public void The_shelter_buttons_act_only_there_and_keep_the_variants_that_stay_built()
    {
        // Full upgrade is clicked outside the shelter first, where it must change nothing.
        Click("Полное улучшение");
        Assert.Equal(0, Player.CurrentFloor);

        (Player.CurrentFloor, Player.CurrentFloorUpgrades, Player.UpgradesVariants) = (
            1,
            2,
            [
                [1, 2, 0, 1],
                [2, 1],
            ]
        );
        // Floor 1 holds variants [2, 1] and goes to one upgrade, then to three. The 2 stays built,
        // the 1 beyond the cut does not come back, and the added steps get 0. Floor 0 is left as
        // it was.
        panel.SetShelterUpgrades(1, 1);
        panel.SetShelterUpgrades(1, 3);
        Assert.Equal(
            [
                [1, 2, 0, 1],
                [2, 0, 0],
            ],
            Player.UpgradesVariants
        );

        OpenShelter();
        Click("Полное улучшение");
        Assert.True(Services.Shelter.IsFullyUpgraded);

        // Hammers are asked for just before the reset, which must bring their count to 0 along
        // with the upgrades.
        Click("Молотки");
        Click("Сбросить улучшения");
        Assert.Equal((false, 0, 0), (Services.Shelter.IsFullyUpgraded, Player.CurrentFloorUpgrades, Player.Hammers));
    }

    [Fact]
    public void Sky_and_ground_colours_outlast_disabling_and_a_new_level_and_revert_to_the_theme()
    {
        var sky = GameRoots.GameCamera.Owner.Require<Sky>();
        // Each caption belongs to both a colour and a switch, which Find tells apart by the
        // widget's type.
        foreach (var label in new[] { "Цвет бэкграунда", "Цвет земли" })
        {
            // The alpha of 0.3 must not reach the materials, which are compared with plain red
            // below.
            Find<ColorModel>(label).Value = Color.Red.WithAlpha(0.3f);
            Find<TumblerModel>(label).Value = true;
        }
        Services.Level.PreloadLevel();
        game.Engine.Step();

        var ground = Scene.Find("GroundTop")!.Require<MeshView>();
        // A tuple assigns from left to right, so each painter is disabled and then enabled again
        // in one statement.
        foreach (
            var painter in new Component[] { ground.Owner.Require<UaMeshColor>(), sky.Owner.Require<UaSkyboxColor>() }
        )
            (painter.Enabled, painter.Enabled) = (false, true);
        foreach (var material in new[] { ground.Material, sky.Material })
        {
            Assert.True(material.IsAlive());
            // The product of both colours is compared, so the red may sit in either one as long as
            // the other leaves it unchanged.
            Assert.Equal(Color.Red, material.Color * material.GetColor(Material.MainColorName));
        }

        Find<TumblerModel>("Цвет бэкграунда").Value = Find<TumblerModel>("Цвет земли").Value = false;
        // The sky must get the theme's own material back, not a copy with the same look; for the
        // ground only the colour is compared.
        Assert.Same(Data.Themes.CurrentThemeInfo.skyBoxMaterial, sky.Material);
        Assert.Equal(Data.Themes.CurrentThemeInfo.groundColorTop, ground.Material.GetColor(Material.MainColorName));
    }

    [Fact]
    public void With_the_interface_off_a_won_level_leads_straight_into_the_next()
    {
        game.StartLevel();
        Find<TumblerModel>("Видимость UI").Value = false;
        Assert.Equal(0, Scene.Find<UaGuiRootSwitch>()!.guiRoot.Alpha);

        Click("Выиграть");
        // No button is pressed between the win and the next level, so a screen that waited for one
        // would keep this from ending.
        game.Await<GameScreen>();
        Assert.Equal((1, GameStateType.ShootDefault), (Player.CurrentLevelIndex, State));
    }

    [Fact]
    public void The_cheats_set_the_money_and_unlock_every_item()
    {
        // Starting from 7 shows that the 50000 comes from the click. It is read after everything
        // is unlocked, so unlocking must cost nothing.
        Player.Money = 7;
        Click("Motherlode");
        Click("Получить все");
        Assert.Equal(50000, Player.Money);
        // Except leaves the gifts the player still lacks; owning weapons outside the sequence does
        // no harm.
        Assert.Empty(
            Data.Collections.GetSequenceUnlockGifts<WeaponType>(GiftType.Weapon)!.Except(Player.UnlockedWeapons)
        );
        Assert.Empty(
            Data.SpecialGifts.GetSequenceUnlockGifts<PendantType>(GiftType.Pendant)!.Except(Player.UnlockedPendants)
        );
    }

    [Fact]
    public void A_cross_follows_the_held_pointer()
    {
        Find<TumblerModel>("Крест").Value = true;
        Pointer.Press(new(100, 900));
        // The pointer moves after the press, so a cross that merely appeared where it was pressed
        // would fail.
        Pointer.Move(new(300, 1000));
        game.Engine.Step(3);
        Assert.InRange(Vector2.Distance(new(300, 1000), UiRect.Of(Scene.Find("Ua_cross")!).ScreenCentre), 0, 1);

        // The pointer is still held, so the cross must go because of the switch and not because of
        // a release.
        Find<TumblerModel>("Крест").Value = false;
        game.Engine.Step();
        Assert.Null(Scene.Find("Ua_cross"));
    }

    /// <summary>
    /// Single throws unless exactly one widget of that type has the label.
    /// </summary>
    static T Find<T>(string label)
        where T : WidgetModel => Menu.Widgets.OfType<T>().Single(model => model.widgetInstance!.label!.Text == label);

    /// <summary>
    /// Runs the action of every button with the caption, without a pointer press; unlike Find, it
    /// accepts several matches or none.
    /// </summary>
    void Click(string caption)
    {
        foreach (var button in Menu.Widgets.OfType<ButtonModel>().Where(model => model.Button == caption))
            button.onClick!();
        game.Engine.Step(2);
    }

    // Ends on the first entry, which the list starts on and so could not be chosen first.
    void ChooseEach(DropdownModel list, Action check)
    {
        foreach (var index in Enumerable.Range(0, list.Options!.Length).Reverse())
        {
            ((DropdownView)list.widgetInstance!).dropdown.Value = index;
            // The check comes before the next frame, so a choice must take effect at once.
            check();
            game.Engine.Step();
        }
    }

    void OpenShelter()
    {
        Services.Shelter.ShowShelter(isForcibly: false);
        game.Await<ShelterScreen>();
    }
}
