using static Velmara.Content.Boats;
using static Velmara.Content.Breakables;
using static Velmara.Content.Buildings;
using static Velmara.Content.Cargo;
using static Velmara.Content.Explosives;
using static Velmara.Content.Harbour;
using static Velmara.Content.Keys;
using static Velmara.Content.Nature;
using static Velmara.Content.Paint;
using static Velmara.Content.People;
using static Velmara.Content.Rigging;
using static Velmara.Content.Street;
using static Velmara.Content.Structures;

namespace Velmara.Content;

// Levels 16 to 20.
static partial class Group2
{
    // The barrel is a trap: it stands beside the fishmonger. The fish is not.
    static Segment FishMarket() =>
        new(distance: 20)
        {
            Paving((0, 1), 18, 10, Concrete),
            Warehouse((-4.6, 9.4), Teal, 3),
            Warehouse((-0.2, 9), Plaster),
            Warehouse((4.2, 9.4), Coral, 3),
            Stall((-4, 2.6), Slate),
            FishTray((-3.8, -3.2)),
            FishTray((3.4, -3.6)).Turned(-15),
            Civilian((-4.4, 0.4)),
            Barrel((-3, 0)),
            Enemy((-1.6, 0.6)),
            Gantry((3, 0.6), width: 4.8, height: 7.4),
            Hanging(Tuna((3, 4.3, 0.6)), rope: 1.8).Intended(takes: 2),
            Enemy((2.3, 0.6)),
            Enemy((3.7, 0.6)),
        };

    // A passer-by keeps crossing the line of fire, and a hostage leaves only a head to aim at.
    static Segment HumanShield() =>
        new(distance: 19, height: 3.8)
        {
            Basin((0, 9.5), depth: 11),
            Trawler((-3, 7), Plum),
            Freighter((2.4, 12.6)),
            Paving((0, 0), 18, 6, Plaster),
            Lamp((-5.2, 3)),
            Bench((0, 3)),
            Bollard((-3.4, -4)),
            Parasol((5.6, 2.6), Teal),
            Civilian((-2.4, -0.4)),
            Enemy((-2.9, 0.8)),
            Enemy((2.8, 1.4)),
            Civilian((0.6, -1)).Patrolling(to: (4.4, -1), speed: 0.9),
        };

    // Prizes aloft: pop the right balloons and they deliver themselves.
    static Segment Regatta() =>
        new(distance: 22)
        {
            Basin((0, 5), depth: 19),
            Galleon((0, 12)),
            Bunting((0, 6), width: 15),
            BellBuoy((-0.4, -3)),
            Dinghy((4.2, -3), Coral).Turned(-20),
            Ballooned(SeaMine((-3.6, 4.6, 0)), color: 2).Intended(takes: 2),
            Dinghy((-5, 1.7), Mustard).Carrying(Enemy()),
            Dinghy((-1.6, 1.7), Teal).Carrying(Enemy()),
            BalloonRaft((3.8, 4.4, 1)).Intended(2, takes: 2).Carrying(Enemy((-0.6, 0)), Enemy((0.6, 0))),
            FreeKey((-1.5, 8, 1)),
        };

    // One tank among the stilts brings the whole street down.
    static Segment StiltVillage() =>
        new(distance: 23, height: 5)
        {
            Basin((0, 4.5), depth: 20),
            Jetty((-5, 9), width: 5, height: 3.4, depth: 3.4).Carrying(BeachHut(default, Mustard)),
            Jetty((0.4, 11), width: 4, height: 5, depth: 3.4).Carrying(BeachHut(default, Plum)),
            Jetty((5.6, 9), width: 5, height: 2.6, depth: 3.4).Carrying(BeachHut(default, Teal)),
            Dinghy((-3.6, -3.4), Slate).Turned(15),
            BellBuoy((4.2, -3.2)),
            Tower((-3.9, 1), height: 3.6).Carrying(Enemy((-0.5, 0)), Enemy((0.7, 0))),
            Tower((3.9, 1), height: 4.4).Carrying(Enemy((-0.7, 0)), Enemy((0.5, 0))),
            Jetty((0, 0.4), width: 3.6, height: 0.6, depth: 2).Carrying(GasTank().Intended(takes: 4)),
        };

    // The docker is caught in the middle: the faster one first, or the pair by the dynamite?
    static Segment BothEndsOfTheQuay() =>
        new(distance: 23, height: 5)
        {
            Basin((0, 11.5), depth: 7),
            Trawler((2, 11), Teal),
            Paving((0, 1), 20, 11, Concrete),
            Container((-5, 6), Plum).Carrying(Container((-0.4, 0), Slate, 4)),
            Crane((7.4, 6.4), reach: 8, height: 9).Turned(180),
            Casks((-0.8, 5.4)),
            Bollard((3.6, -4.4)),
            FishTray((-3.6, -4)),
            Civilian((0, -2.4)),
            Dynamite((-4.6, 0.4)).Intended(takes: 2),
            Zombie((-4.4, 2)).WalkingTo((0, -2.4), 0.25),
            Zombie((-5.6, 1.8)).WalkingTo((0, -2.2), 0.2),
            Zombie((5.4, 3)).WalkingTo((0, -2.4), 0.45),
        };

    // Drop the container as the crowd passes under it, before they reach the ferry queue. The last one, with the key,
    // keeps to the front of the quay, where the container, dropped early or late, neither hides nor stops him.
    static Segment LastFerry() =>
        new(distance: 23, height: 5)
        {
            Basin((0, 9.5), depth: 10),
            Trawler((4.4, 6.6), Teal),
            Lighthouse((-1, 13), 6),
            Road((0, 0)),
            Lamp((6.4, 2.8)),
            FishTray((4.4, -4)),
            Bollard((2, -4)),
            Gantry((-2.4, 0), width: 7.4, height: 9.4, Slate),
            Hanging(LooseContainer((-2.4, 4.6, 0), Coral, 5.5), rope: 2.5).Intended(crowd: 3, reach: 2.3),
            Civilian((5.2, -0.5)),
            Civilian((5.9, 0.7)),
            Zombie((-3.2, -0.5)).WalkingTo((5.2, -0.5), 0.35),
            Zombie((-4, 0.5)).WalkingTo((5.9, 0.7), 0.35),
            Zombie((-4.9, -0.3)).WalkingTo((5.2, -0.3), 0.35),
            Zombie((-6.8, -3.3)).WithKey().WalkingTo((5.2, -1), 0.3),
        };

    // Two ride up and down over the water while a third guards the tank.
    static Segment AirLift() =>
        new(distance: 23, height: 5)
        {
            Basin((0, 6.5), depth: 16),
            Freighter((0, 11), Brick.Darker(0.15f)).Carrying(Container((1, 0), Slate, 6)),
            Bollard((-3.8, -2.6)),
            Casks((4.4, -3.6)),
            BellBuoy((-6, 5)),
            Jetty((0, 1), width: 7).Carrying(Enemy((-2.6, 0)), GasTank().Intended(takes: 3), Enemy((2.6, 0))),
            Hoverpad((-3, 5.4, 1.4), drop: 2, seconds: 6).Carrying(Enemy()),
            Hoverpad((4.4, 7.6, 3), drop: 1.6).Carrying(Enemy()),
        };

    // Dynamite behind the window, an anchor over the gate.
    static Segment CustomsHouse() =>
        new(distance: 21)
        {
            Paving((0, 1), 18, 10, Concrete),
            Block((-3, 8), 7, 3, Plaster),
            Warehouse((3.4, 9), Straw, 3),
            CoconutPalm((7.6, 7), 1.4).Turned(180),
            Fence((-4.4, -4), 4, Steel),
            TrafficCone((2, -3.6)),
            Bollard((4, -4)),
            Booth((-3.2, 1), width: 4.4, Slate)
                .With(
                    Glass((0, -1.15), 3.9, 2.55),
                    Enemy((-1.3, 0.2)),
                    Dynamite((0, -0.3)).Intended(takes: 2),
                    Enemy((1.3, 0.2))
                ),
            Gantry((3.2, 0.5), width: 4.6, height: 8.2, Slate),
            Hanging(ShipsAnchor((3.2, 4.2, 0.5)), rope: 1.8).Intended(2, takes: 2),
            Enemy((2.4, 0.5)),
            Enemy((4, 0.5)),
            Enemy((-1.4, 8.4, 6.8)),
        };

    // The admiral keeps his powder too close.
    static Segment SeaFort() =>
        new(distance: 22, height: 5.5)
        {
            Basin((0, -1.6), depth: 6),
            Bastion((0, 4), height: 3, width: 6.6).Carrying(Boss((-0.6, 0)), Barrel((1.6, -0.5)).Intended(takes: 1)),
            Bastion((-5.4, 4), height: 4.8).Carrying(Enemy((0, -0.4))),
            Bastion((5.4, 4), height: 4.8).Carrying(Enemy((0, -0.4))),
            Lighthouse((0, 12), 8),
            CoconutPalm((-6, 11), 1.7),
            CoconutPalm((6.4, 11), 1.8).Turned(180),
            Dinghy((-3.2, -1.6), Teal),
            BellBuoy((3.6, -2)),
        };

    // He paces the yard; the mine on the hook is worth two bullets when he is under it.
    static Segment DryDock() =>
        new(distance: 22, height: 5)
        {
            Paving((0, 3), 20, 14, Concrete),
            Jetty((0, 8), width: 10, height: 1.6).Carrying(Submarine((0, 0.9, 0))),
            Casks((5.6, 3.6)),
            TrafficCone((0.4, -4)),
            Crane((-6.6, 1), reach: 8, height: 9.4),
            Hanging(SeaMine((-0.6, 5.6, 1)), rope: 2.6).Intended(crowd: 1, reach: 1.6),
            Boss((3.6, 2.4)).Patrolling(to: (-2.4, 2.4), speed: 0.8),
            Sandbags((-3.8, -2.8)),
            Enemy((-3.8, -1.9)),
            Sandbags((4.2, -2.8)),
            Enemy((4.2, -1.9)),
        };

    // Three bullets will not do it: one of them has to be a blast.
    static Segment Flagship() =>
        new(distance: 23, height: 5.5)
        {
            Basin((0, 4.5), depth: 20),
            Cliff((-6.6, 12), 6, 4).Carrying(CoconutPalm(default, 1.2)),
            Bastion((6.4, 12), height: 5),
            Rocks((-4.6, -3.6)),
            Dinghy((3.6, -2.8), Slate).Carrying(Enemy()),
            Galleon((-0.4, 2.4))
                .Carrying(Boss((0.4, -0.6)), Barrel((2.5, -0.6)).Intended(takes: 1))
                .With(Enemy((-4, 3.4, -0.4)), Enemy((0.6, 8, 0.6))),
        };
}
