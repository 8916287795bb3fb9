/*
 * Draws a set of city pictures, one per private method, each filling the Scene it is given.
 * Compositions hands the methods out as delegates, which is how code outside the class reaches
 * them. A method lays regions such as sky, far towers, ground and water from far to near, then
 * puts things into them by x, foot y and size, and ends by calling FillSky or scattering its own
 * fliers. Towers and X build the skylines; Deck and Suspend serve the bridge. Variation comes from
 * the scene's dice and palette, and the class keeps no state between pictures.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// Coordinates run with y growing downwards, so a larger y is lower in the picture and nearer the
/// viewer. The dice are drawn in statement order, so adding, removing or moving a draw can change
/// what later draws give in the same picture.
/// </summary>
internal sealed class CitySkyline : Theme
{
    public override int Rank => 26;

    public override IReadOnlyList<Palette> Lights =>
        [Palettes.Dusk, Palettes.Noon, TownLights.Neon, Palettes.Golden, TownLights.BlueHour, Palettes.Dawn, TownLights.Apricot];

    /// <summary>
    /// The methods are private, so a new picture can be chosen only once it is listed here. Each
    /// entry must take a Scene and return nothing. The list is built afresh on every read.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Waterfront, Avenue, GreatBridge, RoofGarden, ParkLake, GlassTower, SkatingRink, AboveTheFog, ParadeDay, StoopSummer, ElevatedLine, LibrarySteps];

    /// <summary>The towers across the river, seen from a promenade.</summary>
    private static void Waterfront(Scene s)
    {
        // The shoreline is drawn first because the sky, bank, river and towers are all placed
        // relative to it. Things on the river and promenade use fixed y values instead, so
        // widening the 770 to 810 range moves the shore but not them.
        var (d, shore) = (s.Dice, s.Dice.Between(770, 810));
        var sky = s.Sky(shore - 240);
        s.FarTowers(shore, 400, 0.7f);
        var bank = s.Masonry(Box(0, shore, Scene.Width, 34), Steel);
        var river = s.Sea(shore + 30).Reflecting(shore + 30);
        var promenade = s.Pavement(1215, Peach.Darker(0.15f));
        promenade.Pen.Railing(1218, 70, Ink);

        // The chosen plot gets height 0 in the rank below, which makes Towers skip it, and the
        // SpireTower is then put at the centre of that same plot. The count of 10 must match in
        // both calls or the spire will miss its gap.
        var peak = d.Count(4, 6);
        // Operators run left to right, so this is ((i * 7) % 10) * 36. As 7 and 10 share no
        // factor, the ten plots get ten different steps from 0 to 9, giving heights from 250 to
        // 574 before Towers varies them. Plot 3 gives 21 % 10 = 1, so 286.
        Towers(bank, shore + 2, 10, 100, i => i == peak ? 0 : 250 + i * 7 % 10 * 36);
        bank.Put(new SpireTower(), X(peak, 10), shore + 3, 720);
        bank.Put(new RadioTower(), 922, shore + 1, 560);
        foreach (var x in new[] { 110, 310, 720 })
        {
            bank.Put(new Tree(), d.Near(x, 16), shore + 6, 84);
        }

        river.Put(new Tugboat(), d.Between(620, 700), 1100, 270, flip: true);
        river.Put(new Steamer(), d.Between(220, 300), 950, 280);
        river.Put(new Sailboat(), 850, 960, 160, flip: true);
        river.Put(new Buoy(), d.Between(330, 400), 1090, 90);
        promenade.Put(new StreetLamp(), 75, 1300, 380);
        promenade.Put(new ParkBench(), 215, 1305, 180);
        promenade.Put(new Stroller(), 400, 1320, 185);
        promenade.Put(new Dachshund(), 510, 1322, 105);
        promenade.Put(new Stroller(Carrying.Balloon, child: true), 625, 1325, 180, flip: true);
        promenade.Put(new Spyglass(), 760, 1315, 165, flip: true);
        promenade.Put(new FlowerUrn(), 955, 1328, 150);
        promenade.Put(new Pigeon(), 865, 1325, 66);
        promenade.Put(new StandingGull(), 880, 1147, 72, flip: true);
        river.Put(new Rowboat(), 500, 900, 100);
        river.Put(new Kayaker(), 190, 1090, 130);
        FillSky(sky);
    }

    /// <summary>Traffic and shops at the foot of the towers.</summary>
    private static void Avenue(Scene s)
    {
        var (d, street) = (s.Dice, s.Dice.Between(880, 910));
        var sky = s.Sky(480);
        var blocks = s.FarTowers(street, 620, 0.7f);
        var shops = s.Pavement(street, Steel.Mix(Peach, 0.5f));
        var road = s.Roadway(street + 52, 1235, d.Between(480, 560));
        var kerb = s.Pavement(1235, Steel.Mix(Peach, 0.5f));

        var peak = d.Count(2, 4);
        // The same scheme with 3 and 7: each plot has its own step, so heights run from 380 to 680
        // without a repeat; plot 5 gives 15 % 7 = 1, so 430. A multiplier sharing a factor with
        // the count would bring repeats.
        Towers(blocks.Hazy(0.16f), street - 170, 7, 136, i => i == peak ? 0 : 380 + i * 3 % 7 * 50);
        blocks.Hazy(0.1f).Put(new SpireTower(), X(peak, 7), street - 150, 720);
        // Seven colours are shuffled for six houses, so no two houses share one and a different
        // colour can be left out each time. The list must keep at least six entries for the loop
        // below.
        var paints = d.Shuffled<Colour>(Brick, Gold, Teal, Pink, Blue.Lighter(0.1f), Orange, Plum.Lighter(0.1f));
        for (var i = 0; i < 6; i++)
        {
            var house = shops.Put(new Brownstone(paints[i]), X(i, 6), street + 6, 300);
            // The house is put at size 300 first because its width can be read only from the
            // placed piece. The size is then scaled so that the width becomes 182: with bounds 210
            // wide, the factor is about 0.87 and the size about 260.
            house.Size *= 182 / house.Bounds.Width;
            // Only the third house is left as a full piece of the picture; the five others, which
            // differ from it in colour and place, are marked as scenery.
            if (i != 2)
            {
                house.AsScenery();
            }
        }

        shops.Put(new Busker(), d.Between(300, 360), street + 44, 130);
        sky.Put(new BalloonBunch(), d.Between(120, 200), 330, 120);
        sky.Put(new Gull(), d.Between(700, 800), 250, 100);

        shops.Put(new Stroller(Carrying.Basket), d.Between(520, 570), street + 42, 100);
        shops.Put(new Stroller(Carrying.Umbrella), d.Between(600, 640), street + 42, 125, flip: true);
        // Either vehicle takes the same place and size, so both have to fit this spot in front of
        // the shops.
        road.Put(d.Chance() ? new DoubleDecker() : new Tramcar(), 225, street + 165, 380, flip: true);
        road.Put(new Motorcar(d.Count(1, 3)), 850, street + 150, 230, flip: true);
        road.Put(new Motorcar(0), 720, 1212, 280);
        road.Put(new Motorcar(d.Count(1, 2)), 255, 1210, 235);
        road.Put(new Roadster(ridden: true), 500, street + 200, 150);
        kerb.Put(new TrafficLight(), 945, 1315, 330, flip: true);
        kerb.Put(new StreetLamp(), 62, 1315, 350);
        kerb.Put(new Hydrant(), 840, 1325, 95);
        kerb.Put(new Stroller(Carrying.Suitcase), 440, 1330, 175);
        kerb.Put(new Stroller(child: true), 545, 1332, 120, flip: true);
        kerb.Put(new Dachshund(), 665, 1326, 110, flip: true);
        kerb.Put(new FlowerUrn(), 150, 1332, 105);
        kerb.Put(new Pigeon(), 290, 1325, 70);
        shops.Put(new Topiary(), 700, street + 36, 75);
        kerb.Put(new MenuBoard(), 755, 1325, 85);
        road.Put(new Moped(), 930, 1222, 110);
        FillSky(sky);
    }

    /// <summary>A suspension bridge that strides over the bay towards the city.</summary>
    private static void GreatBridge(Scene s)
    {
        // The bank, its towers and the end of the sky follow the drawn shore, while the pylons,
        // deck and boats stand at fixed places.
        var (d, shore) = (s.Dice, s.Dice.Between(690, 720));
        var sky = s.Sky(shore - 130);
        s.FarTowers(shore, 220, 0.72f);
        var bank = s.Masonry(Box(0, shore, Scene.Width, 20), Steel, 0.2f);
        var bay = s.Sea(shore + 18);
        var deck = s.Front();
        var park = s.Meadow(Below(-40, 1300, 300, 1280, 620, 1215, 1060, 1160));

        // Plots 2 and 9 are 150 high, plot 6 is left free for the spire, and of the rest the odd
        // ones are 330 and the even ones 250. Since heights repeat, the backdrop test leaves just
        // one tower of each height out of the scenery: plot 1 for 330, plot 2 for 150 and plot 4
        // for 250.
        Towers(bank.Hazy(0.14f), shore + 2, 11, 84, i => i is 2 or 9 ? 150 : i == 6 ? 0 : 250 + i % 2 * 80, i => i is not (1 or 2 or 4));
        bank.Hazy(0.14f).Put(new SpireTower(), X(6, 11), shore + 3, 470);
        // Coral stands in the list twice, so an even pick lands on it half the time and on Red or
        // Orange a quarter each.
        var steel = d.Pick(Coral, Red, Coral, Orange);
        // Spot returns the point on the placed pylon where the cable hangs, so both pylons must be
        // put before Suspend can be called. Moving or resizing a pylon carries the cable with it,
        // but not the deck, which comes from the fixed line in Deck.
        var near = bay.Put(new BridgePylon(steel), 235, 1110, 900).Spot(0, -290);
        var far = bay.Put(new BridgePylon(steel.Darker(0.08f)), 880, 905, 500).Spot(0, -290);
        Suspend(deck.Pen, near, far, steel);
        for (var i = 0; i < 4; i++)
        {
            var x = new[] { 85, 400, 580, 740 }[i];
            // The vehicles shrink by 12 from one to the next as the bridge recedes, and the bus
            // gets 50 more: 140, 178, 116 and 104. The foot y comes from Deck so that the wheels
            // meet the road, and the turn of -7.4 degrees is the angle of Deck's slope, the
            // arctangent of 0.13. Change the slope and the angle together.
            deck.Put(i == 1 ? new DoubleDecker() : new Motorcar(i), x, Deck(x) + 1, 140 - i * 12 + (i == 1 ? 50 : 0)).Turned(-7.4f);
        }

        bay.Put(new Sailboat(), d.Between(500, 560), 1160, 260);
        bay.Put(new Tugboat(), 790, 1060, 190, flip: true);
        bay.Put(new Buoy(), 90, 1230, 100);
        bay.Put(new Rowboat(), 310, 1225, 130);
        park.Put(new Tree(), 945, 1260, 250);
        park.Put(new ParkBench(), 790, 1300, 160);
        park.Put(new Stroller(), 650, 1320, 160, flip: true);
        park.Put(new Dachshund(), 545, 1325, 95, flip: true);
        park.Put(new Flowers(), 950, 1335, 95);
        park.Put(new Bush(), 420, 1338, 110);
        bay.Put(new Kayaker(), 720, 1150, 115);
        bay.Put(new MuteSwan(), 440, 1235, 75);
        park.Put(new Songbird(), 860, 1335, 68, flip: true);
        FillSky(sky);
    }

    /// <summary>A terrace among the tops of the towers.</summary>
    private static void RoofGarden(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(700);
        s.FarTowers(1060, 480, 0.75f);
        var blocks = s.FarTowers(1060, 300, 0.5f);
        var parapet = s.Masonry(Box(0, 1020, Scene.Width, 104), Brick.Lighter(0.1f));
        var roof = s.Boards(1120, Wood.Mix(Plum, 0.15f));

        // Plots 0 and 1 stay free, leaving the left quarter open behind the WaterTank, and plot 5
        // is kept for the spire. The others alternate: 400 for plots 2, 4 and 6, and 530 for plots
        // 3 and 7.
        Towers(blocks.Hazy(0.1f), 1050, 8, 122, i => i == 5 ? 0 : i < 2 ? 0 : 400 + i % 2 * 130);
        blocks.Hazy(0.05f).Put(new SpireTower(), X(5, 8), 1052, 890);
        roof.Put(new WaterTank(), 165, 1190, d.Between(640, 690));
        parapet.Put(new Cat(), d.Between(520, 560), 1024, 135);
        parapet.Put(new Pigeon(), 385, 1023, 78);
        parapet.Put(new Lantern(), 660, 1024, 85);
        roof.Put(new CafeTable(), 815, 1255, 350);
        roof.Put(new Spyglass(), 500, 1290, 220);
        roof.Put(new Stroller(child: true), 365, 1300, 180);
        roof.Put(new FlowerUrn(), 80, 1332, 190);
        roof.Put(new FlowerUrn(), 215, 1330, 130);
        roof.Put(new PottedFern(), 955, 1338, 150);
        roof.Put(new Dachshund(), 680, 1326, 130, flip: true);
        roof.Put(new Bucket(), 830, 1332, 75);
        parapet.Put(new Geranium(), 745, 1024, 85);
        parapet.Put(new PottedLavender(), 965, 1024, 95);
        roof.Put(new GardenCan(), 560, 1335, 80);
        roof.Put(new TallSunflower(), 345, 1160, 190);
        roof.Put(new Topiary(), 625, 1170, 125);
        roof.Put(new CurledCat(), 170, 1240, 100);
        roof.Put(new ProduceCrate(), 480, 1165, 85);
        parapet.Put(new Songbird(), 455, 1023, 64);
        FillSky(sky);
    }

    /// <summary>A lake and a bandstand in the park, with the towers standing round its trees.</summary>
    private static void ParkLake(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.FarTowers(700, 420, 0.7f);
        var blocks = s.FarTowers(720, 240, 0.45f);
        var trees = s.Meadow(s.Slope(700, 690, 10), haze: 0.2f);
        // The outline starts at -60 and reaches 1100, beyond both sides, so the lake looks cut by
        // the frame and no shore shows at the left or right edge.
        var lake = s.Water(Blob(-60, 800, 300, 760, 700, 770, 1100, 800, 1100, 1010, 640, 1060, 200, 1040, -60, 1000));
        var lawn = s.Meadow(Below(-40, 1080, 300, 1030, 700, 1060, 1064, 1040));

        var peak = d.Count(5, 7);
        // With 4 and 9 sharing no factor, the heights run from 200 to 472 without a repeat; plot 7
        // gives 28 % 9 = 1, so 234.
        Towers(blocks.Hazy(0.12f), 712, 9, 110, i => i == peak ? 0 : 200 + i * 4 % 9 * 34);
        blocks.Hazy(0.08f).Put(new SpireTower(), X(peak, 9), 714, 560);
        trees.Put(new SpreadingOak(), 120, 760, 300);
        trees.Put(new SilverBirch(), 900, 760, 280);
        trees.Put(new Tree(), 330, 730, 180);
        trees.Put(new Pine(), 710, 730, 170);
        trees.Put(new PopcornCart(), 560, 740, 130);
        trees.Put(new StreetLamp(), 440, 740, 160);
        lake.Put(new Rowboat(), d.Between(300, 380), 900, 200);
        lake.Put(new MuteSwan(), 640, 960, 170, flip: true);
        lake.Put(new PondDuck(), 820, 880, 100);
        lake.Put(new PondYacht(), 140, 910, 130);
        lake.Put(new PaperBoat(), 520, 1010, 100);
        lake.Put(new PondChick(cygnet: true), 760, 990, 80);
        lawn.Put(new ParkBandstand(), d.Between(660, 720), 1250, 470);
        lawn.Put(new BandstandPlayer(1), 560, 1300, 190);
        lawn.Put(new PromBench(couple: true), 210, 1180, 240);
        lawn.Put(new GelatoCart(), 110, 1320, 230);
        lawn.Put(new Stroller(Carrying.Balloon, child: true), 370, 1320, 200, flip: true);
        lawn.Put(new PicnicMat(), 330, 1120, 190);
        lawn.Put(new RedSquirrel(), 960, 1150, 120, flip: true);
        lawn.Put(new Dachshund(), 470, 1330, 110);
        lawn.Put(new Juggler(), 960, 1320, 200, flip: true);
        lawn.Put(new Flowers(), 40, 1120, 110);
        lawn.Put(new Pigeon(), 880, 1330, 90);
        lawn.Put(new BeachBall(), 500, 1160, 90);
        lawn.Put(new Bush(), 1000, 1080, 140);
        trees.Rows(720, 780).Scatter(4, 100, 120, new Bush(), new Flowers(), new Stroller(Carrying.Umbrella), new ParkBench());
        sky.Put(new Kite(), 250, 220, 180);
        sky.Put(new BalloonBunch(), 820, 420, 130);
        FillSky(sky);
    }

    /// <summary>Window cleaners in their cradle halfway down a glass tower that mirrors the sky, high over the old roofs.</summary>
    private static void GlassTower(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(1150);
        s.FarTowers(1344, 480, 0.6f);
        // This x divides the picture into old roofs on the left and glass on the right. Nearly
        // everything below is measured from it, so the two halves shift together.
        var edge = d.Between(360, 420);
        // The roofs reach x = edge + 30, passing 30 behind the glass that is laid next, so no
        // strip of sky opens between them.
        var roofs = s.Masonry(Box(-10, 1080, edge + 40, 300), Brick.Lighter(0.1f));
        // The pane runs 10 past the top, right and bottom of the scene, which keeps those borders
        // out of view and leaves only the left edge to be drawn.
        var glass = s.Land(Box(edge, -10, Scene.Width - edge + 10, Scene.Height + 20));
        // These are the y values of twelve floor lines, 112 apart, from 60 to 1292. They serve
        // both as the lines drawn on the glass and as ledges for the plants and animals, so valid
        // indexes are 0 to 11.
        var (palette, floors) = (s.Palette, Enumerable.Range(0, 12).Select(i => 60 + i * 112f).ToArray());
        // The fill takes its colours partly from the palette, so the glass mirrors the light of
        // the sky. Over it go cloud puffs, then five slanting gleams, each 60 wide and leaning 240
        // to the right from bottom to top, and last the floor lines and uprights, which must stay
        // on top of the reflections.
        glass.Pen.Fill(glass.Land.Outline, Down(Blue.Mix(palette.Zenith, 0.3f), Azure.Mix(palette.Sky, 0.3f), Teal.Mix(palette.Glow, 0.35f)))
            .With(Many(6, i => Puff(edge + d.Between(80, 560), d.Between(80, 1200), d.Between(60, 120), 28, 7, d)), White.Alpha(0.3f))
            .With(Many(5, i => Poly(edge + i * 150, 1400, edge + i * 150 + 60, 1400, edge + i * 150 + 300, -10, edge + i * 150 + 240, -10)), White.Alpha(0.12f))
            .Lines(Many(floors.Length, i => Line(edge, floors[i], Scene.Width, floors[i])), Slate.Lighter(0.2f), 10)
            .Lines(Many(6, i => Line(edge + 20 + i * 110, -10, edge + 20 + i * 110, 1400)), Slate.Lighter(0.3f), 5).Shade(0.15f);
        glass.Pen.Fill(Box(edge - 14, -10, 26, Scene.Height + 20), Steel).Round();
        var x = d.Between(edge + 220, edge + 300);
        // The two ropes hang at equal distances from the x given to the cradle, so they move with
        // it. The offset of 202 and the lower end at 360 are fixed numbers that suit a cradle of
        // size 500 with its foot at 820; they do not follow if either is changed.
        glass.Pen.Stroke(Many(Line(x - 202, -10, x - 202, 360), Line(x + 202, -10, x + 202, 360)), Cream.Darker(0.1f), 4);

        glass.Put(new WindowCradle(), x, 820, 500);
        // Adding 2 to the floor line sets the foot slightly into the ledge, so no gap shows
        // beneath it.
        glass.Put(new Geranium(), edge + 90, floors[2] + 2, 120);
        glass.Put(new PottedLavender(), Scene.Width - 80, floors[4] + 2, 120);
        glass.Put(new PottedFern(), edge + 120, floors[9] + 2, 130);
        glass.Put(new Pigeon(), Scene.Width - 120, floors[8] + 2, 100);
        glass.Put(new CurledCat(), Scene.Width - 120, floors[10] + 2, 140);
        glass.Put(new Songbird(), x + 150, floors[11] + 2, 100);
        glass.Put(new StandingGull(), edge + 80, floors[6] + 2, 110);
        roofs.Put(new WaterTank(), d.Between(130, 190), 1110, 430);
        roofs.Put(new Cat(), edge - 60, 1090, 130, flip: true);
        roofs.Put(new RadioTower(), 40, 1100, 300);
        roofs.Put(new Pennants(), 160, 1200, 260);
        roofs.Put(new FlowerUrn(), edge - 40, 1330, 160);
        roofs.Put(new Spyglass(), 260, 1320, 190);
        sky.Put(new Helicopter(), d.Between(130, 220), 260, 260);
        sky.Put(new Blimp(), 170, 560, 230);
        sky.Put(new Floatplane(flying: true), 200, 820, 180);
        // The columns stop 60 short of the glass, which keeps the scattered fliers to the open
        // strip of sky.
        sky.Rows(60, 1000).Columns(0, edge - 60).Scatter(8, 100, 130, new HotAirBalloon(), new Kite(), new Gull(), new Swift(), new PaperDart(), new SoaringHawk(), new FlyingRook(), new BalloonBunch(), new WildGoose(), new FlyingCrane());
        sky.Scatter(2, 170, 150, new Cloud());
    }

    /// <summary>A skating rink sunk in the plaza at the towers' feet in winter, under the great lit fir.</summary>
    private static void SkatingRink(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(420);
        s.FarTowers(700, 520, 0.7f);
        var blocks = s.FarTowers(720, 300, 0.45f);
        var plaza = s.Pavement(700, Steel.Mix(Cream, 0.4f));
        // The ice spans y from 880 to 1210, exactly where the front pavement begins. Changing one
        // without the other would leave a gap or an overlap.
        var rink = s.Land(Box(-10, 880, Scene.Width + 20, 330));
        rink.Pen.Fill(rink.Land.Outline, Down(White, Azure.Lighter(0.55f), Azure.Lighter(0.35f)))
            .Lines(Many(Curve(40, 960, 300, 1010, 600, 950, 900, 1020), Curve(80, 1110, 400, 1060, 700, 1130, 1000, 1080), Oval(520, 1040, 260, 60)), White.Alpha(0.8f), 4)
            .With(Box(-10, 880, Scene.Width + 20, 16), Gold.Darker(0.2f)).Shine(0.1f);
        var front = s.Pavement(1210, Steel.Mix(Peach, 0.4f));
        front.Pen.Railing(1214, 60, Ink);

        var middle = d.Count(3, 5);
        // The plot drawn as middle is left free for the spire. The others run from 260 to 540
        // without a repeat, as 3 and 8 share no factor; plot 3, when it is not the free one, gives
        // 9 % 8 = 1, so 300.
        Towers(blocks.Hazy(0.1f), 712, 8, 128, i => i == middle ? 0 : 260 + i * 3 % 8 * 40);
        blocks.Hazy(0.06f).Put(new SpireTower(), X(middle, 8), 714, 660);
        plaza.Put(new FestiveFir(), d.Near(512, 20), 880, 560);
        plaza.Put(new WinterBooth(d.Count(0, 2)), 150, 860, 260);
        plaza.Put(new ChestnutCart(), 880, 870, 220, flip: true);
        plaza.Put(new WreathedLamp(), 330, 860, 240);
        plaza.Put(new Pennants(7), 780, 760, 300);
        plaza.Put(new Stroller(Carrying.Umbrella), 700, 840, 150);
        plaza.Put(new GiftParcel(), 420, 870, 90);
        plaza.Rows(720, 800).Scatter(3, 90, 110, new Pigeon(), new Stroller(Carrying.Basket), new Bush());
        rink.Put(new IceSkater(), d.Between(220, 300), 1120, 250);
        rink.Put(new IceSkater(), 760, 1000, 170, flip: true);
        rink.Put(new SnowKid(d.Count(0, 2)), 560, 1150, 170);
        rink.Put(new Snowman(), 940, 1140, 210);
        rink.Put(new Snowballer(), 90, 1030, 150, flip: true);
        front.Put(new StreetLamp(), 60, 1320, 340);
        front.Put(new CocoaMug(), 250, 1320, 110);
        front.Put(new Stroller(Carrying.Flag, child: true), 390, 1330, 190);
        front.Put(new Dachshund(), 530, 1332, 110, flip: true);
        front.Put(new Stroller(Carrying.Suitcase), 680, 1334, 200, flip: true);
        front.Put(new IceSkates(), 830, 1330, 120);
        front.Put(new FlowerUrn(), 960, 1334, 150);
        sky.Put(new Blimp(), d.Between(180, 280), 200, 230);
        sky.Put(new Helicopter(), 820, 150, 190, flip: true);
        sky.Scatter(2, 230, 150, new Cloud());
        sky.Rows(60, 400).Scatter(3, 100, 120, new HotAirBalloon(), new Gull(), new Floatplane(flying: true));
    }

    /// <summary>The tops of the tallest towers standing out of a morning fog that hides the streets, with the fliers that pass them.</summary>
    private static void AboveTheFog(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(1100);
        s.Billows(960, 60, haze: 0.6f);
        // This region has the sky's outline but is made after the first fog bank and before the
        // next two. That order lets the towers stand in front of the far fog while the nearer
        // banks cover their feet, which lie between y 1080 and 1130.
        var tops = s.Land(sky.Land.Outline);
        s.Billows(1080, 110, haze: 0.3f);
        s.Billows(1230, 140);

        var spire = d.Between(300, 380);
        tops.Put(new SpireTower(), spire, 1130, 880);
        tops.Put(new RadioTower(), 830, 1080, 640);
        // The upper bound is Count - 1 so that the index stays inside the list. The two
        // skyscrapers draw separately and may get the same cladding. The first argument is height
        // over width, as in Towers, so this one is slender at 2.6 and the next squat at 1.4.
        tops.Put(new Skyscraper(2.6f, Skyscraper.Claddings[d.Count(0, Skyscraper.Claddings.Count - 1)]), 640, 1100, 560);
        tops.Put(new Skyscraper(1.4f, Skyscraper.Claddings[d.Count(0, Skyscraper.Claddings.Count - 1)]), 100, 1080, 380);
        tops.Put(new WaterTank(), 980, 1090, 260);
        tops.Put(new Blimp(), d.Between(640, 720), 300, 330, flip: true);
        tops.Put(new Helicopter(), 150, 560, 230);
        tops.Put(new HotAirBalloon(), 120, 260, 220);
        tops.Put(new Floatplane(flying: true), 560, 560, 200);
        tops.Rows(60, 900).Scatter(18, 100, 130, new Kite(), new Gull(), new Swift(), new PaperDart(), new SoaringHawk(), new FlyingRook(), new BalloonBunch(), new WildGoose(), new FlyingCrane(), new IslandGull(gliding: true),
            new Dirigible(), new ToyBiplane(), new AirParcel(), new FishKite(), new SwallowKite(), new GlidingOwl(), new FlyingLetters(), new FlyingHat(), new VineSwallow(), new Lorikeet());
        tops.Rows(60, 700).Scatter(2, 200, 160, new Cloud());
    }

    /// <summary>Parade day on the avenue: a giant puppy balloon floats between the towers on its guide ropes, ahead of the band and the stilt walkers.</summary>
    private static void ParadeDay(Scene s)
    {
        var (d, street) = (s.Dice, s.Dice.Between(850, 880));
        var sky = s.Sky(440);
        var blocks = s.FarTowers(street, 560, 0.6f);
        // No plot is left free here, as there is no spire. The heights run from 330 to 660 without
        // a repeat; plot 3 gives 15 % 7 = 1, so 385.
        Towers(blocks.Hazy(0.12f), street - 10, 7, 140, i => 330 + i * 5 % 7 * 55);
        // A second region over the sky, made after the towers, lets the balloons float in front of
        // them. The rows end 40 above the street so that no flier is scattered down among the
        // crowd.
        var air = s.Land(sky.Land.Outline).Rows(60, street - 40);
        var far = s.Pavement(street, Steel.Mix(Peach, 0.5f));
        var road = s.Roadway(street + 50, 1180, d.Between(460, 560));
        var kerb = s.Pavement(1180, Steel.Mix(Peach, 0.5f));

        air.Put(new ParadeBalloon(), d.Near(520, 30), 470, 620);
        air.Put(new ParadeBalloon(1), 870, 260, 300);
        air.Put(new Blimp(), 170, 150, 220);
        air.Put(new Helicopter(), 140, 560, 150);
        far.Put(new Pennants(11), 512, street + 4, 900).AsScenery();
        far.Rows(street + 20, street + 50).Scatter(6, 90, 110, new Stroller(Carrying.Umbrella), new Stroller(Carrying.Basket), new Stroller(child: true), new Busker(), new Dachshund(), new PopcornCart());
        road.Put(new CrownLineCrew(), 360, 1020, 180);
        road.Put(new RopeHauler(), 640, 1010, 190, flip: true);
        road.Put(new BrigadeBandsman(drum: true), 190, 1150, 230);
        road.Put(new CircusBandsman(1), 470, 1160, 210);
        road.Put(new StiltWalker(), 780, 1140, 300);
        road.Put(new Unicyclist(), 960, 1050, 170, flip: true);
        road.Put(new ClownCar(), 900, 1170, 190, flip: true);
        kerb.Put(new StreetLamp(), 60, 1320, 360);
        kerb.Put(new TrafficLight(), 960, 1320, 300, flip: true);
        kerb.Put(new Stroller(Carrying.Balloon, child: true), 300, 1330, 180);
        kerb.Rows(1250, 1335).Scatter(6, 100, 140, new Hydrant(), new Dachshund(), new ConfettiBucket(), new CameraVisitor(), new Pigeon(), new FlowerUrn(), new Juggler());
        air.Scatter(14, 90, 120, new Gull(), new BalloonBunch(), new Kite(), new PaperDart(), new FlyingHat(), new Swift(), new HotAirBalloon(), new Dirigible(), new Floatplane(flying: true),
            new FishKite(), new SwallowKite(), new AirParcel(), new SoaringHawk(), new WishLantern());
        air.Rows(60, 400).Scatter(2, 200, 160, new Cloud());
    }

    /// <summary>A hot afternoon on the stoop of a row house: the hydrant is open, children run through its spray and the ice-cream truck has pulled up.</summary>
    private static void StoopSummer(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.FarTowers(770, 520, 0.6f);
        var park = s.Pavement(770, Steel.Mix(Lime, 0.4f));
        var road = s.Roadway(830, 1140, d.Between(760, 860));
        var (width, door, foot) = (d.Between(360, 400), 760f, 1150f);
        var house = s.RowHouseStoop(width, door, foot);
        var kerb = s.Pavement(1140, Steel.Mix(Peach, 0.5f));
        // The drop from door to pavement is split into seven equal steps: (1150 - 760) / 7 is
        // about 55.7.
        var rise = (foot - door) / 7;

        kerb.Put(new HydrantSpray(), width + 140, 1210, 440);
        road.Put(new IceCreamTruck(), 880, 1020, 340, flip: true);
        road.Put(new Motorcar(d.Count(0, 3)), 920, 880, 190, flip: true);
        park.Put(new Roadster(ridden: true), 820, 800, 130);
        house.Put(new TerraceGeraniums(trough: true), 105, 392, 130);
        house.Put(new PorchCat(), 295, 582, 110);
        // The seat is the middle of step n, at x = width + 20 + (n + 0.5) * 48 and y = door + n *
        // rise, with 4 more to settle the figure. For width 380 the child on step 1 is at about
        // (472, 820), and the cat on step 4 at about (616, 987). These numbers have to agree with
        // the steps of the stoop itself.
        house.Put(new ReadingChild(), width + 20 + 1.5f * 48, door + rise + 4, 150);
        house.Put(new IslandCat(), width + 20 + 4.5f * 48, door + 4 * rise + 4, 110);
        house.Put(new TerraceGeraniums(), width - 20, door + 4, 120);
        house.Put(new WashingLine(), 200, 200, 300).AsScenery();
        park.Put(new Tree(), 640, 800, 170);
        park.Put(new Tree(), 960, 790, 130);
        park.Rows(790, 820).Columns(500, 1000).Scatter(3, 90, 110, new ParkBench(), new Stroller(Carrying.Basket), new Dachshund());
        kerb.Put(new StreetLamp(), 980, 1320, 340, flip: true);
        kerb.Put(new IslandChild(2), 150, 1320, 190);
        kerb.Rows(1240, 1335).Scatter(7, 100, 140, new Stroller(Carrying.Candyfloss), new BeachBall(), new SwimRing(), new Dachshund(), new Pigeon(), new FlowerUrn(), new Moped());
        sky.Scatter(10, 90, 130, new Gull(), new BalloonBunch(), new Helicopter(), new Blimp(), new Kite(), new PaperDart(), new Swift(), new HotAirBalloon(), new FlyingHat(), new Floatplane(flying: true));
        sky.Rows(60, 400).Scatter(2, 200, 160, new Cloud());
    }

    /// <summary>A train rattling along the elevated line over a busy street, its iron columns striding between the cabs, with the newsstand on the corner below.</summary>
    private static void ElevatedLine(Scene s)
    {
        var (d, street) = (s.Dice, s.Dice.Between(880, 900));
        var sky = s.Sky(560);
        var blocks = s.FarTowers(street, 560, 0.6f);
        // Odd plots give 460, 540 and 620, and even plots stay free. The spire takes plot 2 and
        // the raised WaterTank plot 0, while plot 4 remains open sky.
        Towers(blocks.Hazy(0.12f), street - 10, 6, 160, i => i % 2 == 0 ? 0 : 420 + i * 40);
        blocks.Hazy(0.1f).Put(new SpireTower(), X(2, 6), street - 8, 640);
        blocks.Hazy(0.1f).Put(new WaterTank(), X(0, 6), street - 200, 160);
        var air = s.Land(sky.Land.Outline).Rows(60, 560);
        var far = s.Pavement(street, Steel.Mix(Peach, 0.5f));
        var road = s.Roadway(street + 60, 1180, d.Between(300, 420));
        var (left, right) = (d.Between(590, 620), d.Between(680, 720));
        // The viaduct is laid after the road and before the kerb, so its columns come in front of
        // the traffic but behind the people on the near pavement.
        var line = s.ElevatedViaduct(left, right, 1160);
        var kerb = s.Pavement(1180, Steel.Mix(Peach, 0.5f));
        // This local function hides the class's own Deck, which belongs to the bridge. It runs
        // straight from left at x = -40 to right at x = Scene.Width + 40, so with 600 and 700 the
        // middle of the scene gives 650. It must use the same two values as the viaduct for the
        // train to stay on the rails.
        float Deck(float x) => left + (right - left) * (x + 40) / (Scene.Width + 80);

        // The x is drawn once and kept because the train's height on the sloping line depends on
        // it.
        var at = d.Near(480, 40);
        line.Put(new ElTrain(), at, Deck(at) - 4, 700);
        line.Put(new Pigeon(), 900, Deck(900) - 2, 80);
        far.Rows(street + 20, street + 55).Scatter(5, 90, 120, new Stroller(Carrying.Basket), new Busker(), new Stroller(child: true), new CafeTable(), new FlowerUrn());
        road.Put(new Motorcar(0), 260, 1080, 250);
        road.Put(new DoubleDecker(), 760, 1060, 330, flip: true);
        road.Put(new Motorcar(d.Count(1, 3)), 520, 1150, 200, flip: true);
        road.Put(new Roadster(ridden: true), 940, 1160, 150, flip: true);
        kerb.Put(new NewsKiosk(), 180, 1320, 300);
        kerb.Put(new TrafficLight(), 960, 1320, 320, flip: true);
        kerb.Put(new StreetLamp(), 380, 1320, 330);
        kerb.Put(new Stroller(Carrying.Umbrella), 560, 1330, 190);
        kerb.Put(new PopcornCart(), 760, 1325, 190, flip: true);
        kerb.Rows(1260, 1335).Scatter(7, 90, 120, new Hydrant(), new Dachshund(), new Pigeon(), new MenuBoard(), new Moped(), new FlowerBucket(), new Stroller(Carrying.Suitcase));
        air.Put(new Helicopter(), 820, 180, 190);
        air.Put(new Blimp(), 230, 200, 220);
        air.Scatter(10, 90, 120, new Gull(), new BalloonBunch(), new Kite(), new PaperDart(), new Swift(), new HotAirBalloon(), new FlyingHat(), new Floatplane(flying: true), new SoaringHawk(), new Dirigible(),
            new FishKite(), new SwallowKite(), new AirParcel(), new WishLantern(), new GumballBalloon(), new FlyingCrane());
        air.Rows(60, 360).Scatter(2, 200, 160, new Cloud());
    }

    /// <summary>The broad steps of the great library between the towers, where the whole city sits in the sun: a gold living statue, the chess players and the fountain.</summary>
    private static void LibrarySteps(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        var blocks = s.FarTowers(820, 620, 0.6f);
        // Plots 2 to 5 stay free so that no tower rises behind the portico. The rest give 380,
        // 530, 480 and 630 for plots 0, 1, 6 and 7.
        Towers(blocks.Hazy(0.12f), 830, 8, 128, i => i is > 1 and < 6 ? 0 : 380 + i * 3 % 8 * 50);
        var air = s.Land(sky.Land.Outline).Rows(60, 420);
        var (left, right) = (d.Between(220, 250), d.Between(780, 810));
        var steps = s.Portico(left, right, 380, 1060);
        // The type argument is needed: without it the bare numbers would be taken as integers and
        // not turned into Colour.
        var plaza = s.Pavement(1060, d.Pick<Colour>(0xC9B8A6, 0xBFB4AC));

        plaza.Put(new TownFountain(), d.Near(512, 20), 1250, 330);
        plaza.Put(new GoldStatue(), 150, 1200, 270);
        plaza.Put(new ChessTable(), 850, 1190, 270);
        plaza.Put(new FlowerCart(), 880, 1330, 230, flip: true);
        plaza.Put(new StreetLamp(), 40, 1330, 330);
        plaza.Put(new IceCreamLady(), 300, 1320, 200);
        plaza.Rows(1270, 1335).Scatter(6, 100, 140, new SoapBubbles(), new Stroller(Carrying.Balloon, child: true), new Dachshund(), new Pigeon(), new ParkBench(), new Roadster());
        // This figure and the next are set from the portico's drawn edges and move with them.
        // Those at 470 and 640 are fixed, and lie between the edges for every draw, since left is
        // at most about 250 and right at least about 780.
        steps.Put(new ReadingChild(), left + 40, 960, 140);
        steps.Put(new CameraVisitor(), right - 60, 1010, 170, flip: true);
        steps.Put(new BackpackChild(), 470, 930, 130);
        steps.Put(new Stroller(Carrying.Suitcase), 640, 990, 160, flip: true);
        steps.Rows(900, 1050).Scatter(4, 90, 110, new Pigeon(), new PorchCat(), new MapVisitor(), new FlowerUrn());
        air.Put(new Blimp(), 180, 160, 220);
        air.Put(new Helicopter(), 860, 240, 170, flip: true);
        air.Scatter(10, 90, 120, new Gull(), new BalloonBunch(), new Kite(), new PaperDart(), new Swift(), new HotAirBalloon(), new FlyingHat(), new Floatplane(flying: true), new SoaringHawk(), new AirParcel());
        air.Rows(60, 300).Scatter(2, 200, 160, new Cloud());
    }

    /// <summary>
    /// Gives the middle of one of count equal plots across the scene: X(0, 4) is an eighth of the
    /// width and X(3, 4) seven eighths. Index runs from 0 to count - 1. The 0.5f makes the sum a
    /// float, so the division keeps its fraction.
    /// </summary>
    private static float X(int index, int count) => (index + 0.5f) * Scene.Width / count;

    /// <summary>A rank of towers from edge to edge; a height of 0 leaves the plot free.</summary>
    /// <param name="backdrop">Towers that stay scenery, where a rank repeats a height.</param>
    private static void Towers(Region land, float foot, int count, float width, Func<int, float> height, Func<int, bool>? backdrop = null)
    {
        // Colours are looked up by plot number, free plots included, so there must be at least as
        // many claddings as plots. The largest rank here has 11. Shuffling once gives each tower
        // its own entry.
        var paints = land.Scene.Dice.Shuffled<Colour>(Skyscraper.Claddings);
        // The height function is called here and again in the loop, so it must give the same
        // answer for the same plot; random variation belongs in the factor below. A negative
        // height leaves the plot free just as 0 does.
        foreach (var i in Enumerable.Range(0, count).Where(i => height(i) > 0))
        {
            var tall = height(i) * land.Scene.Dice.Near(1, 0.1f);
            var tower = land.Put(new Skyscraper(tall / width, paints[i]), X(i, count), foot, tall);
            // The ratio passed in shapes the tower, but its real bounds may differ from width, so
            // the size is corrected afterwards. With tall 420, width 100 and bounds 105 wide, the
            // size becomes 400. Height shrinks in step, so the final size need not equal tall.
            tower.Size *= width / tower.Bounds.Width;
            // Without a backdrop function the call yields null, which is not equal to true, so no
            // tower is marked as scenery.
            if (backdrop?.Invoke(i) == true)
            {
                tower.AsScenery();
            }
        }
    }

    /// <summary>
    /// The top of the bridge's road at a given x: 925 at the left edge, rising to about 792 at x =
    /// 1024. Suspend and the vehicles both use it, which keeps cable, truss and traffic in line.
    /// </summary>
    private static float Deck(float x) => 925 - x * 0.13f;

    /// <summary>
    /// Near must lie to the left of far, as Cable divides by the distance between them. The hangers
    /// are drawn first, then the main cable, the deck and the bulbs, so each covers the ends of
    /// what came before.
    /// </summary>
    private static void Suspend(Pen p, SKPoint near, SKPoint far, Colour steel)
    {
        p.Stroke(Many(42, i => Line(i * 25, Cable(i * 25), i * 25, Deck(i * 25))), steel.Lighter(0.15f), 2.4f);
        // Points every 5 from x = -5 to 1030 are flattened into x, y pairs, close enough for the
        // line to look curved and long enough to leave the picture at both sides.
        p.Stroke(Line([.. Enumerable.Range(-1, 208).SelectMany(i => new[] { i * 5f, Cable(i * 5) })]), steel, 8);
        // The deck is 48 deep at the left and 24 at the right, which gives it perspective. The
        // truss zigzags across that depth: even points lie on the top edge and odd ones on the
        // bottom, and taking 0.56 per step of 24 follows the taper, leaving about 23.9 at point
        // 43.
        p.Fill(Poly(0, Deck(0), 1024, Deck(1024), 1024, Deck(1024) + 24, 0, Deck(0) + 48), steel.Darker(0.45f))
            .Lines(Line([.. Enumerable.Range(0, 44).SelectMany(i => new[] { i * 24f, Deck(i * 24) + i % 2 * (48 - i * 0.56f) })]), steel, 5)
            .Lines(Poly(-20, Deck(-20), 1044, Deck(1044), 1044, Deck(1044) + 24, -20, Deck(-20) + 48), steel.Lighter(0.1f), 15);
        // The count of 42 and spacing of 25 repeat those of the hangers, so that a bulb sits at
        // the head of each one.
        p.LightBulbs(42, 3.4f, i => [i * 25, Cable(i * 25)]);

        float Cable(float x)
        {
            // Position along the main span: 0 at the near pylon, 1 at the far one, below 0 or
            // above 1 on the side spans.
            var along = (x - near.X) / (far.X - near.X);
            // Each branch gives near.Y at 0 and far.Y at 1, so the cable has no break at a pylon.
            // The main span adds a sag to the straight line between the tops, 375 at its middle
            // (1500 * 0.5 * 0.5). The side spans fall away from the pylons, but their squared term
            // would turn them upwards again past about 0.72 before near or 0.61 after far; the
            // pylons' present places stay well short of that.
            return along switch
            {
                < 0 => near.Y - along * 1300 - along * along * 900,
                > 1 => far.Y + (along - 1) * 1100 - (along - 1) * (along - 1) * 900,
                _ => near.Y + (far.Y - near.Y) * along + 1500 * along * (1 - along),
            };
        }
    }

    private static void FillSky(Region sky)
    {
        sky.Scatter(3, 190, 130, new Blimp(), new Helicopter(), new HotAirBalloon(), new Floatplane(flying: true));
        sky.Scatter(3, 230, 150, new Cloud());
        // The choice is made once per call, so both pieces are of one kind: fireworks under a dark
        // palette, gulls under any other.
        sky.Scatter(2, 90, 80, sky.Scene.Palette.IsDark ? new Firework() : new Gull());
    }
}
