/*
 * Builds street scenes of an old town by placing motifs in the layers of a Scene handed in by the
 * caller. A scene method rolls or fixes a ground line first, opens regions such as sky, roofs and
 * paving from the far distance forwards, and then puts motifs into them by x, row and size. Most
 * rows are written as offsets from the rolled ground line, so that houses, people and props move
 * with it; rows given as plain numbers rely on the roll being narrow. The class keeps no state:
 * everything lives in the Scene, including the dice that the scenes and both helpers draw from.
 * Some scenes end in FillSky, and the others fill the sky region themselves.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class OldTown : Theme
{
    public override int Rank => 20;

    /// <summary>
    /// The expression body builds a new list on each read, so a caller should not compare two reads
    /// by reference. InSpring is taken from the Morning palette, so that entry follows any change
    /// to Morning.
    /// </summary>
    public override IReadOnlyList<Palette> Lights =>
        [TownLights.Apricot, Palettes.Sunset, TownLights.BlueHour, Palettes.Noon, Palettes.Golden, Palettes.Dusk, Palettes.Morning.InSpring];

    /// <summary>
    /// The scene methods are private and are reached through this list alone, so a new scene must
    /// be added here to be drawn. The entries are method groups, which means that each method has
    /// to keep the shape of Action&lt;Scene&gt;: one Scene in, nothing out.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [ClockSquare, HillTown, StoneBridge, Lane, MarketDay, SignLane, Rooftops, TownHallFestival, CathedralWedding, WallGate, ClockStrikes, WashHouse];

    /// <summary>The clock tower over a square with a fountain and a café.</summary>
    private static void ClockSquare(Scene s)
    {
        // The street roll sets the whole depth of the scene. With 900 the sky ends at 640, the
        // cobbles start at 890 and the tower stands at 904. The loose props below use fixed rows
        // of 935 and more, which lie under the latest possible cobble edge of 910.
        var (d, street) = (s.Dice, s.Dice.Between(880, 920));
        var sky = s.Sky(street - 260);
        s.FarRoofs(street, 400, 0.6f);
        var square = s.Cobbled(Box(0, street - 10, Scene.Width, 500), Paving(s));
        // The four houses are placed from this x and not from 512, so that the gaps beside the
        // tower stay the same wherever it lands. At exactly 512 the inner pair stands at 326 and
        // 698, the outer pair at 110 and 914.
        var tower = d.Near(512, 12);
        square.Put(new ClockTower(), tower, street + 4, d.Between(810, 860));
        square.Put(new TimberHouse(), tower - 186, street + 8, d.Between(370, 390));
        square.Put(new ShutteredHouse(), tower + 186, street + 8, d.Between(300, 320));
        // The outer pair stands 26 rows lower than the inner pair and is much larger, 510 to 540
        // against 370 to 390 for the timber houses. Lower and larger together read as nearer, so
        // change the two values together.
        square.Put(new TimberHouse(), tower - 402, street + 34, d.Between(510, 540));
        square.Put(new TownHouse(), tower + 402, street + 34, d.Between(470, 500), flip: true);

        square.Put(new TownFountain(), d.Between(370, 410), 1200, 350);
        square.Put(new CafeTable(), 835, 1250, 300);
        square.Put(new StreetLamp(), 85, 1290, 440);
        square.Put(new FlowerUrn(), 165, 1325, 135);
        square.Put(new Geranium(), 965, 1332, 180);
        square.Put(new Stroller(Carrying.Basket), 640, 1110, 185, flip: true);
        square.Put(new Stroller(Carrying.Balloon, child: true), 580, 1300, 215, flip: true);
        square.Put(new Dachshund(), 700, 1318, 115, flip: true);
        square.Put(new Roadster(ridden: true), 735, 975, 130, flip: d.Chance());
        square.Put(new Moped(), 215, 1020, 115);
        square.Put(new Busker(), 585, 975, 135);
        square.Put(new Stroller(Carrying.Umbrella), 945, 1050, 170, flip: true);
        // Rows and Columns narrow the area before Scatter fills it, here to a patch near the front
        // left. The first number of Scatter is how many to place, the next two are sizes.
        square.Rows(1260, 1330).Columns(230, 520).Scatter(3, 95, 110, new Pigeon(), new CurledCat(), new Cat());
        square.Put(new MenuBoard(), 640, 1205, 115);
        square.Put(new ProduceCrate(), 365, 950, 100);
        square.Put(new Topiary(), 450, 935, 110);
        square.Put(new Barrel(), 880, 990, 95);
        square.Put(new Lantern(), 300, 1160, 95);
        square.Rows(980, 1130).Scatter(4, 95, 125, new Pigeon(), new GardenCan(), new BaguetteBasket(), new Songbird());
        // The sky region was opened first but is filled last, which is why its handle is kept in a
        // local.
        FillSky(sky);
    }

    /// <summary>Houses stacked up a hill to their church, seen from a terrace.</summary>
    private static void HillTown(Scene s)
    {
        var d = s.Dice;
        // Sky, mountains and sea share the row 620, which makes it the horizon. Moving one of them
        // alone would open a gap or an overlap at the skyline.
        var sky = s.Sky(620);
        s.Mountains(620, 150, right: 480);
        var sea = s.Sea(620);
        // The pairs trace the top edge of the hill from low on the left, 1130, to a crest near 410
        // at x 660, then slightly down again. The low left side leaves the sea in view, and the
        // boats depend on it: the rowboat at x 60 and row 890 is above the edge there.
        var hill = s.Meadow(Below(-40, 1130, 110, 960, 270, 740, 430, 520, 660, 410, 880, 420, 1060, 500), haze: 0.08f);
        // The rail starts at 1085 and is 125 high, so it ends at 1210, exactly where the terrace
        // floor begins. Change one of these numbers and the other has to follow.
        s.Balustrade(1085, 125, Fittings.Sandstone);
        var terrace = s.Cobbled(Box(0, 1210, Scene.Width, 140), Fittings.Terracotta.Lighter(0.2f));

        // The church stands at 480, some 60 to 70 rows below the crest of the hill in this
        // stretch, so its foot is on the ground and its body rises over the skyline.
        hill.Put(new Basilica(), d.Between(680, 740), 480, d.Between(380, 410));
        hill.Stand(new Cypress(), 490, 170, 30);
        hill.Stand(new Cypress(), 960, 190, 30);
        // Each row of houses a size of its own, so that no two rows hold twins; the kinds take turns along a row.
        float[] sizes = [120, 172, 245, 330];
        // The bound must match the length of sizes, since row is used as an index into it.
        for (var row = 0; row < 4; row++)
        {
            // Each row starts 112 further left and 158 lower than the one above: left runs 480,
            // 368, 256, 144 and y runs 625, 783, 941, 1099. The leftward step follows the slope of
            // the hill, which widens downwards.
            var (left, y, size) = (480 - row * 112, 625 + row * 158, sizes[row]);
            // Starting the counter at the row number shifts the cycle, so that rows next to each
            // other begin with different houses: shuttered, town house, cottage, then shuttered
            // again.
            var kind = row;
            // The step is a share of the house size, rolled anew after each house, so small houses
            // stand closer together. From x 480 the top row of size 120 moves 94 to 103 at a time
            // and gets five or six houses; the bottom row of 330 starts at 144 and gets three or
            // four.
            for (var x = left + d.Near(0, 14); x < 990; x += size * d.Between(0.78f, 0.86f))
            {
                // The switch creates different classes, and the declared type Motif gives its arms
                // a common type. The increment comes after the value is read, so the first house
                // uses the starting kind.
                Motif house = (kind++ % 3) switch { 0 => new ShutteredHouse(), 1 => new TownHouse(), _ => new StoneCottage() };
                hill.Put(house, x, y + d.Near(0, 20), size * d.Between(0.96f, 1.04f), d.Chance());
            }

            // One tree closes each row at its open left end, 92 before the first house. Even rows
            // get a Tree and odd rows a Cypress, growing from 140 to 230 as the rows come nearer.
            hill.Put(row % 2 == 0 ? new Tree() : new Cypress(), left - 92, y + 20, 140 + row * 30);
        }

        sea.Put(new Sailboat(), d.Between(80, 130), 800, 160);
        sea.Put(new Sailboat(), 220, 672, 105, flip: true);
        terrace.Put(new CafeTable(), 215, 1315, 340);
        terrace.Put(new FlowerUrn(), 930, 1330, 250);
        terrace.Put(new FlowerUrn(), 800, 1325, 150);
        // Rows from 1088 to 1098 lie just under the top of the rail at 1085, so the motifs given
        // these rows sit on the rail; those at 1260 and below stand on the terrace floor.
        terrace.Put(new Cat(), 670, 1090, 125, flip: true);
        terrace.Put(new Stroller(), 500, 1300, 260);
        terrace.Put(new Dachshund(), 640, 1322, 135, flip: true);
        terrace.Put(new Pigeon(), 400, 1088, 100);
        terrace.Put(new Geranium(), 790, 1090, 125);
        terrace.Put(new GardenCan(), 715, 1260, 100);
        terrace.Put(new Songbird(), 890, 1088, 95, flip: true);
        terrace.Put(new Lantern(), 560, 1088, 110);
        terrace.Put(new Busker(), 390, 1330, 200, flip: true);
        terrace.Put(new CurledCat(), 990, 1098, 110);
        sea.Put(new Rowboat(), 60, 890, 115);
        FillSky(sky);
    }

    /// <summary>A bridge with houses on its back, mirrored in the river.</summary>
    private static void StoneBridge(Scene s)
    {
        // The deck is the road on top of the bridge, and the water lines are measured from it.
        // With a deck of 600 the far water starts at 770, the arches reach from 600 to 862 and the
        // near river starts at 860.
        var (d, deck) = (s.Dice, s.Dice.Between(590, 630));
        var sky = s.Sky(deck - 100);
        s.Mountains(deck - 20, 300);
        s.FarRoofs(deck + 170, 130, 0.5f);
        // This first stretch of water starts on the same row as the far roofs and 92 above the
        // foot of the arches, so that water and not bare ground lies behind the openings.
        s.Sea(deck + 170);
        // The arches end at deck + 262, two rows below the start of the river, so that no seam
        // shows between stone and water.
        var bridge = s.Arches(deck, deck + 262, 3, d.Pick(Fittings.Sandstone, Brick.Lighter(0.3f)));
        // The mirror line is the same row as the water's edge. If the two differ, the reflections
        // no longer meet the things they reflect.
        var river = s.Sea(deck + 260).Reflecting(deck + 260);
        var quay = s.Cobbled(Below(-40, 1230, 300, 1215, 640, 1160, 1060, 1120), Paving(s));
        // The kerb is stroked along the same points that bound the quay above. They are written
        // out twice, so a change to the quay's edge has to be made in both places.
        quay.Pen.Stroke(Curve(-40, 1230, 300, 1215, 640, 1160, 1060, 1120), Fittings.Sandstone.Lighter(0.3f), 18);

        bridge.Put(new TownGate(), d.Between(500, 524), deck + 2, d.Between(410, 440));
        // The houses leave the middle free for the gate, which stands between 500 and 524. They go
        // on deck + 1, so that they sink slightly into the road instead of floating on its edge.
        bridge.Put(new TimberHouse(), 82, deck + 1, d.Between(330, 350));
        bridge.Put(new TownHouse(), 250, deck + 1, d.Between(250, 265));
        bridge.Put(new ShutteredHouse(), 772, deck + 1, d.Between(240, 255));
        bridge.Put(new TimberHouse(), 942, deck + 1, d.Between(250, 260), flip: true);

        // The river starts no lower than 890 for any roll of the deck, so the fixed rows of the
        // boats and birds, from 940 down, are below its edge. The small rowboat further on is
        // closer to the bridge and is therefore tied to the deck.
        river.Put(new Sailboat(), d.Between(190, 260), 1130, 320);
        river.Put(new Rowboat(), d.Between(520, 580), 1040, 200);
        river.Put(new Rowboat(), 730, deck + 320, 130, flip: true);
        quay.Put(new StreetLamp(), 930, 1250, 440);
        quay.Put(new ParkBench(), 760, 1265, 200);
        quay.Put(new Stroller(Carrying.Umbrella), 570, 1310, 250, flip: true);
        quay.Put(new Stroller(child: true), 475, 1315, 140, flip: true);
        quay.Put(new Roadster(), 150, 1325, 200);
        quay.Put(new FlowerUrn(), 965, 1334, 130);
        // The cat is put first, then the dog as the argument, and only then does Over receive the
        // dog's placement. Both are in the quay even though the line reads as one call.
        quay.Put(new Cat(), 790, 1226, 100).Over(quay.Put(new Dachshund(), 345, 1320, 125));
        quay.Rows(1310, 1332).Columns(640, 900).Scatter(2, 95, 105, new Pigeon(), new Songbird());
        river.Put(new MuteSwan(), 440, 1160, 125, flip: true);
        river.Put(new PondDuck(), 640, 1115, 95);
        river.Put(new Dabbler(), 470, 940, 95);
        river.Put(new Kayaker(), 800, 1050, 150, flip: true);
        river.Put(new PaperBoat(), 900, 1180, 100);
        river.Put(new Canoe(), 330, 1000, 190, flip: true);
        quay.Put(new Geranium(), 660, 1215, 100);
        quay.Put(new Angler(), 40, 1220, 170);
        quay.Put(new Lantern(), 270, 1332, 100);
        river.Put(new Buoy(), 60, 960, 100);
        FillSky(sky);
    }

    /// <summary>A lane that climbs between tall houses, under the washing.</summary>
    private static void Lane(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.FarRoofs(780, 260, 0.55f);
        var lane = s.Cobbled(Box(0, 770, Scene.Width, 580), Paving(s));
        // The gaps between the steps grow towards the viewer: the rows are 800, 822, 848, 878, 912
        // and 950, and the bands thicken from 7 to 12. The uneven spacing is what makes the flat
        // cobbles seem to climb.
        for (var step = 0; step < 6; step++)
        {
            lane.Pen.Fill(Box(0, 800 + step * (20 + step * 2), Scene.Width, 7 + step), s.Palette.Shadow.Exact.Alpha(0.22f));
        }

        // Either building closes the lane at its far end. Both get the same place and size, so the
        // houses at the sides fit whichever the roll picks.
        lane.Put(d.Chance() ? new ClockTower() : new Basilica(), 512, 778, 470);
        // The loop mirrors three houses around x 512: far ones at 277 and 747, middle ones at 222
        // and 802, near ones at 34 and 990. On each side they go in from far to near, lower and
        // larger each time.
        foreach (var side in new[] { -1, 1 })
        {
            // The last argument is the flip flag given by position, so the left house is turned
            // and the right one is not.
            lane.Put(new ShutteredHouse(), 512 + side * 235, 815, 270, side < 0);
            lane.Put(new TimberHouse(), 512 + side * 290, 930, d.Between(480, 520));
            lane.Put(new TimberHouse(), 512 + side * 478, 1090, d.Between(850, 900));
        }

        lane.Put(new FlowerUrn(), 312, 965, 100);
        lane.Put(new Geranium(), 712, 965, 110);
        lane.Put(new Topiary(), 192, 1125, 150);
        lane.Put(new FlowerUrn(), 832, 1125, 140);
        lane.Put(new FlowerUrn(), 72, 1335, 200);
        lane.Put(new Geranium(), 952, 1335, 260);

        // Washing and pennants hang across the lane, so they get a region of their own from Front
        // instead of joining the motifs that stand on the cobbles.
        var air = s.Front();
        air.Put(new WashingLine(), 512, 590, 400);
        // This is the one place where Pennants is also told whether the palette is dark, so the
        // look of the string here can depend on the light chosen for the scene.
        air.Put(new Pennants(11, s.Palette.IsDark), 512, 395, 680);
        lane.Put(new Stroller(), 470, 850, 100);
        lane.Put(new Stroller(Carrying.Basket), 590, 990, 160, flip: true);
        lane.Put(new Stroller(Carrying.Balloon, child: true), 420, 1060, 170);
        lane.Put(new Roadster(ridden: true), 660, 1250, 270, flip: true);
        lane.Put(new Moped(), 270, 1270, 220);
        lane.Put(new Cat(), 70, 1130, 110);
        lane.Put(new Dachshund(), 460, 1180, 125);
        lane.Put(new Barrel(), 940, 1125, 110);
        lane.Rows(1290, 1332).Columns(360, 860).Scatter(3, 95, 110, new Pigeon(), new Songbird(), new CurledCat());
        lane.Put(new MenuBoard(), 285, 1120, 125);
        lane.Put(new ProduceCrate(), 745, 1075, 100);
        lane.Put(new BaguetteBasket(), 850, 1190, 120);
        lane.Put(new Busker(), 560, 870, 110, flip: true);
        lane.Put(new Lantern(), 380, 960, 95);
        lane.Put(new GardenCan(), 165, 1180, 100);
        lane.Put(new Stroller(Carrying.Umbrella), 790, 1010, 190, flip: true);
        lane.Put(new WreathedLamp(), 250, 960, 150);
        FillSky(sky);
    }

    /// <summary>Market day: striped stalls fill the square, a donkey brings the melons, the houses look on.</summary>
    private static void MarketDay(Scene s)
    {
        // The two paved strips are measured from this roll. With 700 the houses stand on 690 to
        // 810 and the square starts at 800, ten rows earlier, so that the strips overlap and leave
        // no gap.
        var (d, street) = (s.Dice, s.Dice.Between(700, 730));
        var sky = s.Sky(street - 180);
        s.FarRoofs(street - 20, 260, 0.5f);
        // Paving rolls a colour on each call, so this strip and the square may differ in hue, not
        // only by the slight darkening.
        var houses = s.Cobbled(Box(0, street - 10, Scene.Width, 120), Paving(s).Darker(0.05f));
        var square = s.Cobbled(Box(0, street + 100, Scene.Width, 700), Paving(s));
        // Two faint bands cross the paving at street + 180 and street + 440, each falling 10 rows
        // from left to right. They are drawn with the pen on the square itself.
        for (var row = 0; row < 2; row++)
        {
            square.Pen.Stroke(Line(0, street + 180 + row * 260, Scene.Width, street + 190 + row * 260), Fittings.Sandstone.Alpha(0.35f), 12);
        }

        houses.Put(new TownHouse(), 80, street + 10, 330);
        houses.Put(new TimberHouse(), 265, street + 14, 420);
        houses.Put(new ShutteredHouse(), 475, street + 10, 250);
        houses.Put(new TimberHouse(), 690, street + 12, 330, flip: true);
        houses.Put(new StoneCottage(), 920, street + 10, 240);
        houses.Put(new ShopSign(ShopSign.Key), 330, street - 200, 130);
        houses.Put(new StreetLamp(), 580, street + 90, 260);

        square.Put(new MarketStall(), d.Between(250, 290), street + 420, d.Between(480, 520));
        square.Put(new MarketStall(), d.Between(760, 800), street + 330, d.Between(360, 380), flip: true);
        square.Put(new FishStall(), 150, street + 200, 270);
        square.Put(new PackDonkey(), 620, street + 470, 300, flip: true);
        square.Put(new MelonPile(), 770, street + 600, 200);
        square.Put(new CheeseBarrow(), 920, street + 520, 190, flip: true);
        square.Put(new Stroller(Carrying.Basket), 520, street + 300, 200);
        square.Put(new Stroller(Carrying.Balloon, child: true), 960, street + 625, 230, flip: true);
        square.Put(new Fishmonger(), 330, street + 240, 170);
        square.Put(new ProduceCrate(), 90, street + 610, 150);
        square.Put(new BaguetteBasket(), 420, street + 620, 140);
        square.Put(new Barrel(), 600, street + 240, 110);
        square.Put(new Dachshund(), 250, street + 600, 120, flip: true);
        square.Put(new Busker(), 930, street + 200, 160, flip: true);
        square.Put(new Stroller(Carrying.Umbrella), 440, street + 160, 160, flip: true);
        square.Put(new ShopSign(ShopSign.Teacup), 745, street - 170, 110, flip: true);
        houses.Put(new Geranium(), 390, street + 40, 100);
        houses.Put(new Cat(), 820, street + 40, 95);
        houses.Put(new FlowerUrn(), 160, street + 60, 110);
        houses.Put(new Moped(), 1000, street + 80, 120, flip: true);
        houses.Put(new Stroller(child: true), 560, street + 70, 120);
        sky.Put(new Kite(), 860, 200, 140);
        // No Columns call narrows this scatter, unlike the one in the clock square, so just the
        // rows are bounded. They are tied to the street and follow the stalls.
        square.Rows(street + 180, street + 640).Scatter(9, 95, 140,
            new Pigeon(), new Cat(), new Moped(), new FlowerUrn(), new GardenCan(), new Songbird(), new Geranium(), new Lantern(), new Stroller());
        // One cloud fewer than the default is asked for, since this sky already holds a kite.
        FillSky(sky, clouds: 2);
    }

    /// <summary>A row of shopfronts seen straight on, their iron signs hung out over the pavement.</summary>
    private static void SignLane(Scene s)
    {
        var d = s.Dice;
        // The sun is left to chance here. The ground line is not rolled: the shop signs further
        // down are set at fixed heights against these house fronts, so moving the houses means
        // moving the signs.
        var sky = s.Sky(760, sun: d.Chance());
        // The region of the far roofs is kept because the shopfronts go into it too. Its line at
        // 1064 and the houses at 1068 fall just under the pavement's edge at 1060, which closes
        // the joint.
        var row = s.FarRoofs(1064, 520, 0.5f);
        var pavement = s.Pavement(1060, Fittings.Sandstone.Lighter(0.2f));
        pavement.Pen.Fill(Box(0, 1060, Scene.Width, 16), Fittings.Sandstone.Darker(0.15f));
        // The road covers 1250 to 1350. Motifs on the pavement stay at 1240 or above and those on
        // the road stand at 1335, so the two groups do not mix.
        var street = s.Cobbled(Box(0, 1250, Scene.Width, 100), Paving(s));

        row.Put(new TimberHouse(), 140, 1068, d.Between(700, 740));
        row.Put(new TownHouse(), 440, 1068, 620);
        row.Put(new ShutteredHouse(), 700, 1068, 470);
        row.Put(new TimberHouse(), 930, 1068, 560, flip: true);
        var signs = s.Front();
        signs.Put(new ShopSign(ShopSign.Pretzel), 290, 900, 250);
        signs.Put(new ShopSign(ShopSign.Boot), 585, 960, 200);
        signs.Put(new ShopSign(ShopSign.Teacup), 840, 880, 300, flip: true);
        signs.Put(new ShopSign(ShopSign.Scissors), 20, 990, 150);
        signs.Put(new Pennants(9), 512, 420, 560);

        pavement.Put(new CafeTable(), 820, 1230, 260);
        pavement.Put(new MenuBoard(), 640, 1225, 160);
        pavement.Put(new StreetLamp(), 985, 1240, 430);
        pavement.Put(new Stroller(Carrying.Umbrella), 470, 1230, 250);
        pavement.Put(new Stroller(Carrying.Basket, child: true), 300, 1240, 170, flip: true);
        pavement.Put(new BaguetteBasket(), 380, 1230, 110);
        pavement.Put(new Geranium(), 60, 1230, 190);
        pavement.Put(new FlowerUrn(), 160, 1230, 130);
        pavement.Put(new Cat(), 720, 1230, 100);
        street.Put(new Roadster(ridden: true), 250, 1335, 240, flip: true);
        street.Put(new Moped(), 620, 1335, 200);
        street.Put(new Dachshund(), 840, 1335, 120);
        street.Put(new Pigeon(), 950, 1335, 95);
        street.Put(new Songbird(), 420, 1335, 100);
        pavement.Rows(1100, 1220).Scatter(4, 95, 120, new Barrel(), new GardenCan(), new ProduceCrate(), new Topiary());
        // Rows from 520 to 900 are far above the ground line at 1068, so these pots and animals
        // sit up on the house fronts and not on the pavement.
        row.Put(new Geranium(), 250, 860, 110);
        row.Put(new FlowerUrn(), 700, 900, 100);
        row.Put(new Cat(), 520, 560, 100, flip: true);
        row.Put(new Pigeon(), 900, 620, 95);
        row.Put(new Songbird(), 120, 520, 95, flip: true);
        signs.Put(new WashingLine(), 600, 560, 300);
        pavement.Put(new Busker(), 560, 1235, 150, flip: true);
        street.Put(new Lantern(), 40, 1335, 110);
        // The balloon is placed by hand and FillSky is not called, because that helper would add
        // its own roll of a balloon and a fixed set of clouds and swifts.
        sky.Put(new HotAirBalloon(), d.Between(760, 860), 230, 180);
        sky.Put(new Kite(), 150, 200, 140);
        sky.Scatter(2, 200, 160, new Cloud());
        sky.Scatter(3, 110, 95, new Swift());
    }

    /// <summary>Up on the roofs at dusk: the sweep on the ridge between chimney stacks, the town below.</summary>
    private static void Rooftops(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(640);
        // This calls the Rooftops method of the scene, not the composition it stands in, so there
        // is no recursion.
        var town = s.Rooftops(930, 300, 0.4f);
        town.Put(new Basilica(), d.Between(660, 760), 900, 420);
        town.Put(new ClockTower(), 180, 900, 380);
        town.Put(new Cypress(), 520, 905, 200);
        town.Put(new TownHouse(), 960, 910, 220);
        town.Put(new StreetLamp(), 410, 920, 160);
        // Both roofs and nearly all that stands on them are measured from this row. The town
        // behind keeps fixed rows of 900 to 920, which lie above even the highest ridge roll of
        // 1000.
        var ridge = d.Between(1000, 1040);
        // The upper edge climbs from ridge - 60 at the left to ridge - 120 at x 430. The right
        // side slants out to x 560 at the bottom, past the left side of the front roof at 380, so
        // no gap opens between the two.
        var back = s.ScallopRoof(Poly(-40, 1400, -40, ridge - 60, 430, ridge - 120, 560, 1400), d.Pick(Slate, Teal.Darker(0.3f)));
        // This edge climbs to the right, from ridge + 60 at x 380 to ridge - 10 at x 1064. A motif
        // moved sideways must change its row as well: at x 640 the edge is near ridge + 33, and
        // the waving sweep stands at ridge + 62.
        var roof = s.ScallopRoof(Poly(380, 1400, 380, ridge + 60, 1064, ridge - 10, 1064, 1400), d.Pick(Brick, Fittings.Terracotta.Darker(0.1f)));

        back.Put(new ChimneyStack(), 110, ridge + 10, 300);
        // For x from 250 to 300 the roof's edge lies between ridge - 97 and ridge - 103, so at
        // ridge - 84 the feet are just inside the tiles.
        back.Put(new ChimneySweep(), d.Between(250, 300), ridge - 84, d.Between(430, 460));
        back.Put(new Weathervane(), 420, ridge - 110, 260);
        back.Put(new Cat(), 60, ridge + 140, 130);
        back.Put(new Pigeon(), 180, ridge + 190, 100, flip: true);
        back.Put(new Songbird(), 330, ridge + 150, 95);
        roof.Put(new ChimneyStack(), 880, ridge + 40, 230);
        roof.Put(new ChimneySweep(waving: true), 640, ridge + 62, 250, flip: true);
        roof.Put(new CurledCat(), 770, ridge + 150, 150);
        roof.Put(new FlowerUrn(), 980, ridge + 170, 140);
        roof.Put(new Pigeon(), 520, ridge + 230, 120);
        roof.Put(new Lantern(), 460, ridge + 100, 110);
        roof.Put(new Geranium(), 590, ridge + 230, 160);
        roof.Put(new StandingGull(), 1000, ridge - 20, 120, flip: true);
        roof.Put(new Songbird(), 850, ridge + 240, 100);
        back.Put(new GardenCan(), 250, ridge + 250, 110);
        back.Put(new PaperFlags(), 200, ridge - 240, 300);
        back.Put(new ChimneyStack(), 500, ridge - 60, 150);
        roof.Put(new FlowerUrn(), 700, ridge + 250, 120);
        roof.Put(new Pigeon(), 930, ridge + 230, 140, flip: true);
        back.Put(new Cat(), 130, ridge + 270, 180, flip: true);
        town.Put(new Swift(), 300, 700, 120);
        var air = s.Front();
        air.Put(new WashingLine(), 700, ridge - 290, 360).Turned(-6);
        sky.Put(new HotAirBalloon(), d.Between(780, 880), 340, 190);
        sky.Put(new Kite(), 130, 380, 150);
        sky.Scatter(3, 240, 180, new Cloud());
        // Swift is named twice and so fills two of the four places in the list.
        sky.Scatter(6, 110, 150, new Swift(), new Gull(), new Swift(), new FlyingCrane());
    }

    /// <summary>The town hall on its festival day: bunting, balloons and the whole town in the square below.</summary>
    private static void TownHallFestival(Scene s)
    {
        var (d, street) = (s.Dice, s.Dice.Between(930, 960));
        var sky = s.Sky(street - 220);
        s.FarRoofs(street - 40, 240, 0.5f);
        var square = s.Cobbled(Box(0, street - 10, Scene.Width, 600), Paving(s));
        // The pale oval is half transparent, so the cobbles stay visible through it. It is drawn
        // before the motifs are put in the square.
        square.Pen.Fill(Oval(512, street + 190, 380, 90), Fittings.Sandstone.Alpha(0.5f));

        square.Put(new TownHall(), d.Near(512, 10), street + 4, d.Between(700, 740));
        square.Put(new TimberHouse(), 60, street + 20, 420);
        square.Put(new TownHouse(), 970, street + 20, 330, flip: true);
        var air = s.Front();
        air.Put(new Pennants(11), 512, street - 300, 900);
        // The second string is tilted by turning the placement that Put returns; the first one
        // above it hangs level.
        air.Put(new Pennants(7), 250, street - 120, 420).Turned(8);

        square.Put(new StreetLamp(), 200, street + 150, 330);
        square.Put(new Busker(), 820, street + 150, 200, flip: true);
        square.Put(new Stroller(Carrying.Flag), 420, street + 200, 220);
        square.Put(new Stroller(Carrying.Balloon, child: true), 560, street + 230, 230, flip: true);
        square.Put(new Stroller(Carrying.Candyfloss), 700, street + 330, 290, flip: true);
        square.Put(new Stroller(Carrying.Balloon), 150, street + 380, 330);
        square.Put(new CafeTable(), 920, street + 360, 260);
        square.Put(new Dachshund(), 360, street + 385, 140);
        square.Put(new FlowerUrn(), 40, street + 395, 170);
        square.Put(new MenuBoard(), 520, street + 385, 130);
        square.Put(new Geranium(), 300, street + 120, 120);
        square.Put(new Stroller(Carrying.Umbrella), 660, street + 130, 170);
        square.Put(new TownFountain(), 120, street + 130, 180);
        square.Put(new Roadster(ridden: true), 780, street + 390, 200, flip: true);
        square.Put(new Moped(), 980, street + 160, 130, flip: true);
        square.Put(new Cat(), 470, street + 395, 110);
        square.Put(new Pigeon(), 610, street + 395, 100);
        square.Rows(street + 80, street + 390).Scatter(8, 95, 130,
            new Pigeon(), new Cat(), new Songbird(), new Lantern(), new BaguetteBasket(), new Stroller(), new Topiary(), new GardenCan());
        // The balloons keep to the left and right, 120 to 220 and 820 to 900, so the space above
        // the town hall near x 512 stays open.
        sky.Put(new HotAirBalloon(), d.Between(120, 220), 300, 220);
        sky.Put(new HotAirBalloon(), d.Between(820, 900), 200, 150);
        sky.Scatter(3, 240, 170, new Cloud());
        sky.Scatter(5, 110, 140, new Kite(), new Swift(), new Swift());
    }

    /// <summary>A wedding on the cathedral steps: the couple under the roses, the guests cheering, the car waiting below.</summary>
    private static void CathedralWedding(Scene s)
    {
        // Three grounds follow one another from this roll: the close from foot - 10, the steps
        // from foot + 6 to foot + 190, and the square from foot + 186. The square thus starts at
        // 1096 at the latest, which is why the motifs on it can use fixed rows from 1110 on.
        var (d, foot) = (s.Dice, s.Dice.Between(890, 910));
        var sky = s.Sky(foot - 280);
        s.FarRoofs(foot, 320, 0.55f);
        var close = s.Cobbled(Box(0, foot - 10, Scene.Width, 460), Paving(s).Darker(0.06f));
        var stone = d.Pick(Fittings.Sandstone.Lighter(0.15f), Peach.Mix(Cream, 0.4f));
        // The outline widens from 250 to 774 at the top to 114 to 910 at the bottom. The loop
        // below fills exactly this shape, so the points and the loop's numbers belong together.
        var steps = s.Land(Poly(250, foot + 6, 774, foot + 6, 910, foot + 190, 114, foot + 190));
        // Seven steps of 26.3 make 184.1, the height of the outline.
        for (var k = 0; k < 7; k++)
        {
            var (top, bottom) = (foot + 6 + k * 26.3f, foot + 6 + (k + 1) * 26.3f);
            // Both values widen the step, at 0.74 to each side per row. For k = 1 the left edge
            // goes from about 230.5 at the top to 211.1 at the bottom; after the last step it is
            // at 113.8, which meets the outline's 114.
            var (inset, outset) = ((top - foot - 6) * 0.74f, (bottom - foot - 6) * 0.74f);
            // Each step is 0.02 darker than the one above, and a darker strip of 8 rows along its
            // lower edge sets it off from the next.
            steps.Pen.Fill(Poly(250 - inset, top, 774 + inset, top, 774 + outset, bottom, 250 - outset, bottom), stone.Darker(k * 0.02f))
                .With(Box(0, bottom - 8, Scene.Width, 8), stone.Darker(0.22f));
        }

        // The carpet is painted after the loop, or the steps would cover it. It widens from 64 to
        // 176 as it comes down, and the slight transparency lets the step edges show through.
        steps.Pen.Fill(Poly(480, foot + 6, 544, foot + 6, 600, foot + 190, 424, foot + 190), d.Pick(Red, Plum).Alpha(0.85f));
        var square = s.Cobbled(Box(0, foot + 186, Scene.Width, 300), Paving(s));

        close.Put(new GothicCathedral(), d.Near(512, 8), foot + 4, d.Between(760, 790));
        close.Put(new TimberHouse(), 105, foot + 10, d.Between(500, 530));
        close.Put(new TownHouse(), 925, foot + 10, d.Between(420, 440), flip: true);
        close.Put(new StreetLamp(), 215, foot + 24, 250);
        close.Put(new Topiary(), 790, foot + 8, 130);
        close.Put(new Cat(), 40, foot + 30, 100);
        close.Put(new FlowerUrn(), 990, foot + 40, 120);

        steps.Put(new RoseArchway(), 512, foot + 66, 300);
        // The pair stands 54 rows lower than the rose arch and around the same x, so they are in
        // front of it and framed by it. Move both if the middle of the steps is moved.
        steps.Put(new BridalPair(), d.Near(512, 6), foot + 120, d.Between(290, 310), flip: d.Chance());
        steps.Put(new Stroller(Carrying.Flag), 340, foot + 90, 190);
        steps.Put(new Stroller(Carrying.Balloon, child: true), 690, foot + 110, 175, flip: true);
        steps.Put(new Stroller(Carrying.Umbrella), 815, foot + 175, 230, flip: true);
        steps.Put(new Stroller(Carrying.Basket, child: true), 260, foot + 175, 140);
        steps.Put(new Pigeon(), 610, foot + 185, 95);
        steps.Put(new Songbird(), 420, foot + 186, 90, flip: true);

        square.Put(new RibbonedCar(), d.Between(740, 780), 1300, d.Between(400, 430), flip: true);
        square.Put(new WeddingPhotographer(), 215, 1325, 310);
        square.Put(new StreetLamp(), 62, 1320, 430);
        square.Put(new FlowerUrn(), 975, 1335, 180);
        square.Put(new Geranium(), 430, 1336, 150);
        square.Put(new Busker(), 575, 1180, 190, flip: true);
        square.Put(new Dachshund(), 500, 1300, 120);
        square.Put(new Stroller(), 395, 1200, 210, flip: true);
        square.Put(new Stroller(Carrying.Candyfloss, child: true), 940, 1150, 160, flip: true);
        square.Put(new Moped(), 100, 1170, 130);
        square.Put(new MenuBoard(), 985, 1205, 110);
        square.Rows(1110, 1330).Columns(280, 700).Scatter(6, 95, 125,
            new Pigeon(), new CurledCat(), new Lantern(), new GardenCan(), new BaguetteBasket(), new Barrel());
        close.Put(new Geranium(), 330, foot + 14, 110);
        close.Put(new WreathedLamp(), 720, foot + 4, 170);
        square.Put(new ParkBench(), 640, 1336, 170);
        square.Put(new ProduceCrate(), 60, 1230, 110);
        var air = s.Front();
        air.Put(new Pennants(9), 512, 380, 620);
        sky.Put(new HotAirBalloon(), d.Between(110, 170), 230, 170);
        sky.Put(new Kite(), 900, 190, 130);
        sky.Scatter(2, 220, 160, new Cloud());
        sky.Scatter(4, 100, 130, new Swift(), new Gull());
    }

    /// <summary>At the town wall: the carter drives in through the gate, geese on the verge, the watch on the walk.</summary>
    private static void WallGate(Scene s)
    {
        var (d, foot) = (s.Dice, s.Dice.Between(900, 920));
        var sky = s.Sky(620);
        // The church and the clock tower go in at foot - 205, which is 45 rows below the wall's
        // top. The wall is opened later and covers their feet, so only the upper parts look over
        // it.
        var roofs = s.FarRoofs(foot - 200, 300, 0.5f);
        roofs.Put(new Basilica(), d.Between(780, 840), foot - 205, 330);
        roofs.Put(new ClockTower(), d.Between(150, 200), foot - 205, 380);
        var stone = d.Pick(Fittings.Sandstone, Straw.Mix(Peach, 0.5f), Brick.Lighter(0.35f));
        var top = foot - 250;
        // The battlements are thirteen blocks, 46 wide and 84 apart, from x -10 to 1044, which
        // leaves gaps of 38. They reach 4 rows down into the wall, so that the union is one piece
        // without a seam.
        var wall = s.Masonry(Box(-20, top, Scene.Width + 40, 260) | Many(13, i => Box(-10 + i * 84, top - 30, 46, 34)), stone);
        var fields = s.Meadow(Below(-40, foot, 300, foot - 6, 700, foot + 4, 1064, foot - 4));
        // The track is 84 wide at the gate, from 470 to 554, and opens to 270 and 700 at the
        // bottom. Its middle at the top is 512, the x around which the gate is placed. The type
        // argument of Pick turns the hex literals into colours.
        fields.Trail(Svg($"M470 {foot}C440 {foot + 120} 330 {foot + 240} 270 1380H700C660 {foot + 240} 580 {foot + 120} 554 {foot}Z"), d.Pick<Colour>(0xD9B07E, 0xC9A27A));

        wall.Put(new TownGate(), d.Near(512, 6), foot + 4, d.Between(560, 590));
        // Motifs on the wall walk take their row from top, those at its base from foot. Both end
        // up in the wall region.
        wall.Put(new GateWatchman(), 250, top + 6, 180);
        wall.Put(new GateWatchman(), 800, top + 6, 125, flip: true);
        wall.Put(new Cat(), 120, top + 4, 100);
        wall.Put(new Pigeon(), 930, top + 4, 95, flip: true);
        wall.Put(new FlowerUrn(), 660, top + 6, 100);
        wall.Put(new StreetLamp(), 340, foot + 2, 260);
        wall.Put(new Geranium(), 700, foot + 4, 130);
        wall.Put(new Barrel(), 90, foot + 2, 110);
        wall.Put(new Topiary(), 940, foot + 4, 150);

        fields.Put(new CarterCart(), d.Between(560, 600), d.Between(1190, 1220), d.Between(440, 470), flip: d.Chance());
        fields.Put(new PackPedlar(), 175, foot + 170, 220);
        fields.Put(new Stroller(Carrying.Suitcase), 620, foot + 70, 150, flip: true);
        fields.Put(new Roadster(ridden: true), 450, foot + 40, 130);
        fields.Put(new WalkingGoose(), 800, 1290, 200, flip: true);
        fields.Put(new WalkingGoose(grazing: true), 905, 1160, 140, flip: true);
        fields.Put(new WalkingGoose(), 730, 1120, 100);
        fields.Put(new Stroller(Carrying.Basket, child: true), 975, 1320, 190, flip: true);
        fields.Put(new Tree(), 55, foot + 70, 300);
        fields.Put(new Cypress(), 870, foot + 60, 260);
        fields.Put(new Dachshund(), 350, 1300, 140);
        fields.Put(new ProduceCrate(), 160, 1320, 150);
        fields.Put(new MelonPile(), 250, 1230, 150);
        fields.Put(new Lantern(), 470, 1320, 100);
        fields.Put(new Busker(), 300, foot + 45, 170);
        fields.Put(new Moped(), 760, foot + 90, 120, flip: true);
        // The scatter is split into a left and a right band, 0 to 260 and 720 to 1024. The track
        // is never wider than 270 to 700, so the extras stay off it and leave the cart free.
        fields.Rows(foot + 40, 1330).Columns(0, 260).Scatter(3, 95, 120, new Songbird(), new GardenCan(), new CurledCat());
        fields.Rows(foot + 40, 1330).Columns(720, 1024).Scatter(3, 95, 120, new Pigeon(), new BaguetteBasket(), new Geranium());
        sky.Put(new HotAirBalloon(), d.Between(760, 880), 240, 190);
        sky.Put(new Kite(), 140, 210, 130);
        sky.Scatter(3, 230, 170, new Cloud());
        sky.Scatter(4, 110, 140, new Swift(), new Gull());
    }

    /// <summary>The hour strikes on the old astronomical clock: the saints file past, the cockerel crows, the square looks up.</summary>
    private static void ClockStrikes(Scene s)
    {
        var (d, foot) = (s.Dice, s.Dice.Between(1000, 1020));
        var sky = s.Sky(620);
        var roofs = s.FarRoofs(foot - 60, 420, 0.5f);
        var stone = d.Pick(Fittings.Sandstone.Darker(0.05f), Brick.Lighter(0.3f), Straw.Mix(Coral, 0.25f));
        // The gable shares its corners with the wall: 190 + 644 = 834, with the peak at 512 in the
        // middle, and it dips 2 rows into the box to avoid a seam. The height of foot - 140 from
        // row 150 puts the wall's base at foot + 10, below the start of the square.
        var wall = s.Masonry(Box(190, 150, 644, foot - 140) | Poly(190, 152, 512, 40, 834, 152), stone);
        // Each turn draws a left ledge at y and a right one 140 higher, so the left ledges are at
        // 470 and 610 and the right ones at 330 and 470. The rooster, watchman, pigeon and urn
        // below are given exactly these rows and would float if the ledges moved.
        foreach (var y in new[] { 470f, 610f })
        {
            wall.Pen.Fill(Box(210, y, 150, 16, 4) | Box(664, y - 140, 150, 16, 4), stone.Lighter(0.3f)).Cast(Box(210, y + 16, 150, 8));
        }

        // The remainder picks the side and the integer division picks the window within it. The
        // four are at x 226, 746, 266 and 786, the last two 6 rows lower, which makes a pair on
        // each side of the dial.
        wall.Pen.Glazing(Many(4, i => Arch(226 + i % 2 * 520 + i / 2 * 40, 760 + i / 2 * 6, 30, 60)));
        var square = s.Cobbled(Box(0, foot - 4, Scene.Width, 360), Paving(s));

        wall.Put(new AstronomicalDial(), d.Near(512, 4), foot - 70, d.Between(620, 650));
        wall.Put(new ClockApostles(), 512, 300, 320);
        wall.Put(new GildedRooster(), 740, 470, 170, flip: true);
        wall.Put(new GateWatchman(), 280, 610, 190);
        wall.Put(new Pigeon(), 300, 470, 95);
        wall.Put(new FlowerUrn(), 745, 330, 110);
        // These go into the roofs region, which was opened before the wall, and flank it: the wall
        // covers 190 to 834.
        roofs.Put(new Basilica(), 100, foot - 60, 300);
        roofs.Put(new Cypress(), 960, foot - 60, 280);
        roofs.Put(new StoneCottage(), 930, foot - 50, 230);

        square.Put(new TimberHouse(), 70, foot + 30, d.Between(460, 480));
        square.Put(new ShutteredHouse(), 960, foot + 30, d.Between(400, 420), flip: true);
        square.Put(new TouristSnapper(), 410, foot + 140, 210);
        square.Put(new TouristSnapper(), 700, 1325, 300, flip: true);
        square.Put(new Stroller(Carrying.Flag), 560, foot + 100, 220, flip: true);
        square.Put(new Stroller(Carrying.Balloon, child: true), 300, 1290, 200);
        square.Put(new Stroller(Carrying.Umbrella), 850, foot + 170, 240, flip: true);
        square.Put(new Stroller(Carrying.Suitcase), 150, 1325, 270);
        square.Put(new Busker(), 960, 1330, 210, flip: true);
        square.Put(new CafeTable(), 230, foot + 120, 250);
        square.Put(new MenuBoard(), 350, foot + 40, 110);
        square.Put(new StreetLamp(), 775, foot + 60, 330);
        square.Put(new Dachshund(), 520, 1320, 130, flip: true);
        square.Put(new Roadster(ridden: true), 600, foot + 200, 200);
        square.Put(new Moped(), 60, foot + 190, 140);
        square.Put(new Geranium(), 460, foot + 30, 120);
        square.Put(new FlowerUrn(), 1000, foot + 190, 150);
        square.Rows(foot + 60, 1330).Scatter(7, 95, 125,
            new Pigeon(), new Cat(), new Songbird(), new Lantern(), new BaguetteBasket(), new CurledCat(), new GardenCan());
        sky.Put(new HotAirBalloon(), d.Between(80, 120), 250, 160);
        sky.Put(new Kite(), 930, 240, 130);
        sky.Scatter(2, 200, 150, new Cloud());
        sky.Scatter(4, 100, 130, new Swift(), new Gull());
    }

    /// <summary>Washday at the old washhouse: the women at the basin, the brook running past, the sheets out to dry.</summary>
    private static void WashHouse(Scene s)
    {
        // The roll is only 10 wide because the brook is fixed at 1086. The washerwomen and tubs
        // stand at most 48 below foot, so at 1084 in the extreme case, still on the bank.
        var (d, foot) = (s.Dice, s.Dice.Between(1026, 1036));
        var sky = s.Sky(560);
        s.FarRoofs(760, 380, 0.5f);
        var street = s.Cobbled(Box(0, 750, Scene.Width, 160), Paving(s).Darker(0.08f));
        var yard = s.Cobbled(Box(0, 900, Scene.Width, 450), Paving(s));
        var brook = s.Land(Box(0, 1086, Scene.Width, 52));
        // The water runs from blue to teal, and nine ripples from x 40 to 984 alternate between
        // rows 1110 and 1120. The two stone edges cover the first and last 8 rows, 1086 to 1094
        // and 1130 to 1138, so the ducks and the boat at 1122 to 1124 float between them.
        brook.Pen.Fill(Box(0, 1086, Scene.Width, 52), Down(Azure, Teal)).With(Many(9, i => Oval(40 + i * 118, 1110 + i % 2 * 10, 30, 3)), White.Alpha(0.5f))
            .With(Box(0, 1086, Scene.Width, 8), Fittings.Sandstone.Darker(0.2f)).With(Box(0, 1130, Scene.Width, 8), Fittings.Sandstone.Lighter(0.1f));
        // This strip begins at 1134, under the brook's lower edge at 1138, so the two overlap by 4
        // rows. The yard and the street overlap by 10 in the same way.
        var front = s.Cobbled(Box(0, 1134, Scene.Width, 214), Paving(s).Lighter(0.05f));

        street.Put(new TimberHouse(), 110, 790, d.Between(560, 580));
        street.Put(new TownHouse(), 930, 790, d.Between(450, 470), flip: true);
        yard.Put(new WashHouseRoof(), d.Near(512, 6), foot, d.Between(780, 810));
        yard.Put(new Washerwoman(), 330, foot + 44, 200);
        yard.Put(new Washerwoman(wringing: true), 690, foot + 48, 220, flip: true);
        yard.Put(new LinenBasket(), 130, foot + 46, 210);
        yard.Put(new ZincWashtub(), 895, foot + 48, 190);
        yard.Put(new Cat(), 510, foot + 46, 105);
        yard.Put(new StreetLamp(), 30, foot + 30, 330);
        yard.Put(new Geranium(), 975, foot + 40, 140);
        brook.Put(new PondDuck(), 420, 1122, 100);
        brook.Put(new Dabbler(), 830, 1124, 95, flip: true);
        brook.Put(new PaperBoat(), 600, 1124, 100);

        front.Put(new LinenMangle(), 190, 1320, 300);
        front.Put(new Stroller(Carrying.Basket), 400, 1310, 270);
        front.Put(new Stroller(Carrying.Balloon, child: true), 560, 1330, 190, flip: true);
        front.Put(new Dachshund(), 680, 1325, 130, flip: true);
        front.Put(new Moped(), 890, 1310, 210, flip: true);
        front.Put(new Roadster(ridden: true), 720, 1230, 200);
        front.Put(new FlowerUrn(), 70, 1335, 180);
        front.Put(new Barrel(), 990, 1200, 120);
        front.Put(new Busker(), 560, 1205, 170);
        front.Put(new Stroller(Carrying.Umbrella), 300, 1215, 200, flip: true);
        front.Put(new Stroller(Carrying.Suitcase, child: true), 860, 1215, 170, flip: true);
        front.Put(new MenuBoard(), 990, 1290, 120);
        front.Put(new ProduceCrate(), 460, 1330, 120);
        front.Rows(1170, 1330).Scatter(6, 95, 125,
            new Pigeon(), new Songbird(), new GardenCan(), new Lantern(), new BaguetteBasket(), new CurledCat());
        yard.Put(new Topiary(), 220, foot + 20, 130);
        yard.Put(new Songbird(), 800, foot + 30, 95);
        var air = s.Front();
        air.Put(new WashingLine(), 512, 330, 640);
        air.Put(new WashingLine(), 170, 520, 260).Turned(-6);
        sky.Put(new HotAirBalloon(), d.Between(120, 180), 200, 160);
        sky.Put(new Kite(), 880, 150, 130);
        sky.Scatter(2, 220, 150, new Cloud());
        sky.Scatter(4, 100, 130, new Swift(), new Gull());
    }

    /// <summary>
    /// A fresh colour is rolled on each call, so a scene that needs one colour for two areas has to
    /// keep the result in a local. The explicit type argument lets the hex literals convert to
    /// Colour.
    /// </summary>
    private static Colour Paving(Scene s) => s.Dice.Pick<Colour>(0xD9AE8C, 0xB9A2B4, 0xDDA58E);

    /// <summary>
    /// Takes only the sky region and reaches the dice through its scene, so it draws from the same
    /// dice as the composition that calls it.
    /// </summary>
    private static void FillSky(Region sky, int clouds = 3)
    {
        // The count itself is rolled between 0 and 1, so a balloon may be missing.
        sky.Scatter(sky.Scene.Dice.Count(0, 1), 150, 130, new HotAirBalloon());
        // The larger size comes first here, while the scatters on the ground give the smaller one
        // first, such as 95 and 125. Keep the order when changing the values.
        sky.Scatter(clouds, 250, 170, new Cloud());
        sky.Scatter(3, 110, 90, new Swift());
    }
}
